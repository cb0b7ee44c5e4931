using System.Numerics;
using Quillane.Engine.Drawing;
using Quillane.Engine.Scenes;
using SkiaSharp;

namespace Quillane.Engine.Ui;

/// <summary>A dark layer over its rectangle with a rounded hole; taps inside the hole pass through to what lies
/// below, taps elsewhere stop here.</summary>
public sealed class CutoutMask : Graphic
{
    private readonly SKPaint paint = new() { IsAntialias = true };
    private readonly SKRoundRect round = new();

    /// <summary>Makes a mask that catches the taps outside its hole.</summary>
    public CutoutMask()
    {
        RaycastTarget = true;
        Color = new SKColor(0x1c, 0x0c, 0x1e, 140);
    }

    /// <summary>The hole in the node's own units (centre and size, y up); no hole when the size is zero.</summary>
    public (Vector2 Centre, Vector2 Size) Hole { get; set; }

    /// <summary>Rounding of the hole's corners.</summary>
    public float HoleRadius { get; set; } = 28;

    /// <summary>Fits the hole around <paramref name="target"/>'s rectangle as it stands on screen, with a margin.</summary>
    public void FitTo(Node target, float margin = 12)
    {
        var (min, max) = target.LocalRect;
        var m = target.WorldMatrix;
        var a = Node.WorldToLocal(Vector2.Transform(min, m));
        var b = Node.WorldToLocal(Vector2.Transform(max, m));
        var lo = Vector2.Min(a, b) - new Vector2(margin);
        var hi = Vector2.Max(a, b) + new Vector2(margin);
        Hole = ((lo + hi) / 2, hi - lo);
    }

    /// <summary>True when a point in the node's own units lies in the hole.</summary>
    public bool InHole(Vector2 local)
    {
        var (c, s) = Hole;
        return s.X > 0 && s.Y > 0 && MathF.Abs(local.X - c.X) <= s.X / 2 && MathF.Abs(local.Y - c.Y) <= s.Y / 2;
    }

    /// <inheritdoc/>
    public override bool HitTest(Vector2 local) => base.HitTest(local) && !InHole(local);

    /// <inheritdoc/>
    public override void Draw(SKCanvas canvas, in DrawArgs args)
    {
        paint.Color = Faded(Color, args.Alpha);
        var (c, s) = Hole;
        if (s.X <= 0 || s.Y <= 0)
        {
            canvas.DrawRect(args.Rect, paint);
            return;
        }

        // Drawing units have y down.
        round.SetRect(SKRect.Create(c.X - (s.X / 2), -c.Y - (s.Y / 2), s.X, s.Y), HoleRadius, HoleRadius);
        canvas.Save();
        canvas.ClipRoundRect(round, SKClipOperation.Difference, true);
        canvas.DrawRect(args.Rect, paint);
        canvas.Restore();
    }
}
