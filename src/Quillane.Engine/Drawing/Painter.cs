using System.Numerics;
using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;
using SkiaSharp;

namespace Quillane.Engine.Drawing;

/// <summary>Puts a stage's graphics in drawing order, draws them letterboxed into a surface, and finds what a
/// pointer hits.</summary>
/// <remarks>Sprites sort by their order; a canvas sorts as a whole among them, or above all of them when it is an
/// overlay; inside a canvas graphics draw in tree order.</remarks>
public sealed class Painter
{
    private static readonly Comparison<Item> ByOrder = static (a, b) =>
        a.Group != b.Group ? a.Group.CompareTo(b.Group) : a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Seq.CompareTo(b.Seq);

    private readonly List<(SpriteMask Mask, Matrix3x2 World)> masks = [];
    private SKPath? maskPath;
    private Item[] items = new Item[256];
    private int count;

    /// <summary>The colour of the bars beside the letterboxed interface.</summary>
    public SKColor Backdrop { get; set; } = new(0x3a, 0x1f, 0x3d);

    /// <summary>Graphics drawn in the last frame.</summary>
    public int Count => count;

    /// <summary>The transform from interface units (y up, origin in the middle) to the pixels of a surface.</summary>
    public static Matrix3x2 ViewFor(int width, int height)
    {
        float s = ScaleFor(width, height);
        return Matrix3x2.CreateScale(s, -s) * Matrix3x2.CreateTranslation(width / 2f, height / 2f);
    }

    /// <summary>Pixels per interface unit for a surface of that size.</summary>
    public static float ScaleFor(int width, int height) => Math.Min(width / Stage.Width, height / Stage.Height);

    /// <summary>Maps a pixel of a surface to interface units.</summary>
    public static Vector2 ToInterface(Vector2 pixel, int width, int height)
    {
        float s = ScaleFor(width, height);
        return new Vector2((pixel.X - (width / 2f)) / s, -(pixel.Y - (height / 2f)) / s);
    }

    /// <summary>Draws the stage into <paramref name="canvas"/>, a surface of <paramref name="width"/> x <paramref name="height"/> pixels.</summary>
    public void Draw(Stage stage, SKCanvas canvas, int width, int height) => Draw(stage, canvas, width, height, stage.Art);

    /// <summary>Draws the stage as <see cref="Draw(Stage, SKCanvas, int, int)"/> does, with pictures from <paramref name="cache"/>.</summary>
    internal void Draw(Stage stage, SKCanvas canvas, int width, int height, ArtCache cache)
    {
        Collect(stage);
        var view = ViewFor(width, height);
        canvas.ResetMatrix();
        canvas.Clear(Backdrop);
        float s = ScaleFor(width, height);
        var letterbox = SKRect.Create((width - (Stage.Width * s)) / 2, (height - (Stage.Height * s)) / 2, Stage.Width * s, Stage.Height * s);
        canvas.Save();
        canvas.ClipRect(letterbox);
        var flip = Matrix3x2.CreateScale(1, -1);
        for (int i = 0; i < count; i++)
        {
            ref var item = ref items[i];
            var g = item.Graphic;
            var m = flip * item.World * view;
            float ppu = MathF.Sqrt(MathF.Abs(m.GetDeterminant()));
            if (ppu < 1e-4f)
            {
                continue;
            }

            canvas.Save();
            if (item.HasClip)
            {
                canvas.ResetMatrix();
                canvas.ClipRect(ToPixels(item.Clip, view));
            }

            if (g.MaskInteraction != MaskInteraction.None && masks.Count > 0)
            {
                canvas.ResetMatrix();
                maskPath ??= BuildMaskPath(view);
                canvas.ClipPath(maskPath, g.MaskInteraction == MaskInteraction.VisibleInside ? SKClipOperation.Intersect : SKClipOperation.Difference, true);
            }

            canvas.SetMatrix(ToSk(m));
            var (min, max) = g.Node.LocalRect;
            var rect = new SKRect(min.X, -max.Y, max.X, -min.Y);
            try
            {
                g.Draw(canvas, new DrawArgs(rect, item.Alpha, ppu, cache));
            }
            catch (Exception e)
            {
                stage.Log.Exception(e, $"drawing {g.Node.Name}");
            }

            canvas.Restore();
        }

        if (stage.Takeover is { } cover)
        {
            // The outside view covers the frozen game, inside the same letterbox.
            canvas.Translate(letterbox.Left, letterbox.Top);
            canvas.Scale(s);
            try
            {
                cover.Draw(canvas);
            }
            catch (Exception e)
            {
                stage.Log.Exception(e, "drawing the takeover");
            }
        }

        canvas.Restore();
        canvas.ResetMatrix();
    }

    /// <summary>Draws the stage into a new raster image; with <paramref name="settle"/> it first waits for every
    /// picture on screen to be painted at its shown size (tools only: it blocks).</summary>
    public SKImage Capture(Stage stage, int width, int height, bool settle)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        for (int pass = 0; pass < 3; pass++)
        {
            // Drawing asks for pictures at their shown size; paint those and draw again.
            Draw(stage, surface.Canvas, width, height);
            if (!settle || (stage.Art.Pending == 0 && pass > 0))
            {
                break;
            }

            stage.Art.Settle(TimeSpan.FromSeconds(10));
        }

        surface.Canvas.Flush();
        return surface.Snapshot();
    }

    /// <summary>Writes an image to a PNG file.</summary>
    public static void SavePng(SKImage image, string path)
    {
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    /// <summary>The topmost graphic that catches a hit at <paramref name="point"/> (interface units), and whether its
    /// canvas group lets it be used.</summary>
    public Graphic? HitTest(Stage stage, Vector2 point, out bool interactable)
    {
        Collect(stage);
        return HitTestCollected(point, out interactable, out _);
    }

    /// <summary>As <see cref="HitTest"/>, on the graphics as last collected; also gives the graphic's place in the
    /// drawing order.</summary>
    internal Graphic? HitTestCollected(Vector2 point, out bool interactable, out int index)
    {
        for (int i = count - 1; i >= 0; i--)
        {
            ref var item = ref items[i];
            var g = item.Graphic;
            if (!g.RaycastTarget || !item.Blocks)
            {
                continue;
            }

            if (item.HasClip && !item.Clip.Contains(point.X, point.Y))
            {
                continue;
            }

            if (g.Node.TryWorldToLocal(point, out var local) && g.HitTest(local))
            {
                interactable = item.Interactable;
                index = i;
                return g;
            }
        }

        interactable = false;
        index = -1;
        return null;
    }

    /// <summary>The graphics a player can see, in drawing order, each with its place in that order: those drawn at a
    /// size, with some opacity, and at least partly inside the screen.</summary>
    public List<(Graphic Graphic, int Drawn)> Seen(Stage stage)
    {
        Collect(stage);
        return SeenCollected();
    }

    /// <summary>As <see cref="Seen"/>, on the graphics as last collected.</summary>
    internal List<(Graphic Graphic, int Drawn)> SeenCollected()
    {
        var seen = new List<(Graphic, int)>();
        var screen = new SKRect(-Stage.Width / 2, -Stage.Height / 2, Stage.Width / 2, Stage.Height / 2);
        for (int i = 0; i < count; i++)
        {
            ref var item = ref items[i];
            if (item.Alpha * item.Graphic.Alpha < 0.02f || MathF.Abs(item.World.GetDeterminant()) < 1e-6f)
            {
                continue;
            }

            var (min, max) = item.Graphic.Node.LocalRect;
            var a = Vector2.Transform(min, item.World);
            var b = Vector2.Transform(max, item.World);
            var bounds = new SKRect(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Max(a.X, b.X), Math.Max(a.Y, b.Y));
            if (item.HasClip)
            {
                bounds.Intersect(item.Clip);
            }

            if (bounds.IntersectsWith(screen))
            {
                seen.Add((item.Graphic, i));
            }
        }

        return seen;
    }

    /// <summary>Every graphic in drawing order as last collected, for tools that list what is on screen.</summary>
    public IEnumerable<Graphic> Graphics(Stage stage)
    {
        Collect(stage);
        var list = new List<Graphic>(count);
        for (int i = 0; i < count; i++)
        {
            list.Add(items[i].Graphic);
        }

        return list;
    }

    /// <summary>Puts the stage's graphics in drawing order, for the queries on what was collected.</summary>
    internal void Gather(Stage stage) => Collect(stage);

    /// <summary>The graphic at a place in the drawing order as last collected.</summary>
    internal Graphic GraphicAt(int index) => items[index].Graphic;

    private static SKRect ToPixels(SKRect r, Matrix3x2 view)
    {
        var a = Vector2.Transform(new Vector2(r.Left, r.Top), view);
        var b = Vector2.Transform(new Vector2(r.Right, r.Bottom), view);
        return new SKRect(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Max(a.X, b.X), Math.Max(a.Y, b.Y));
    }

    private static SKMatrix ToSk(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    private SKPath BuildMaskPath(Matrix3x2 view)
    {
        using var builder = new SKPathBuilder();
        foreach (var (mask, world) in masks)
        {
            var (min, max) = mask.Node.LocalRect;
            var r = new SKRect(min.X, min.Y, max.X, max.Y);
            using var shape = new SKPathBuilder();
            if (mask.Shape == MaskShape.Ellipse)
            {
                shape.AddOval(r);
            }
            else
            {
                shape.AddRect(r);
            }

            using var path = shape.Detach();
            builder.AddPath(path, ToSk(world * view));
        }

        return builder.Detach();
    }

    private void Collect(Stage stage)
    {
        int before = count;
        count = 0;
        masks.Clear();
        maskPath?.Dispose();
        maskPath = null;
        int seq = 0;
        Visit(stage.Root, new Context(0, 0, false, 1, true, true, false, default), ref seq);
        items.AsSpan(0, count).Sort(ByOrder);

        // Items past the count would otherwise keep the graphics of a scene already gone.
        if (count < before)
        {
            items.AsSpan(count, before - count).Clear();
        }
    }

    private void Visit(Node node, Context ctx, ref int seq)
    {
        if (!node.ActiveSelf || node.IsDestroyed)
        {
            return;
        }

        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas { Enabled: true } canvas:
                    if (!ctx.InCanvas || canvas.OverrideSorting)
                    {
                        ctx = ctx with { Group = canvas.Overlay ? 1 : 0, Order = canvas.SortingOrder };
                    }

                    ctx = ctx with { InCanvas = true };
                    break;
                case CanvasGroup { Enabled: true } group:
                    ctx = ctx with
                    {
                        Alpha = ctx.Alpha * group.Alpha,
                        Interactable = ctx.Interactable && group.Interactable,
                        Blocks = ctx.Blocks && group.BlocksRaycasts,
                    };
                    break;
                case SpriteMask { Enabled: true } mask:
                    masks.Add((mask, node.WorldMatrix));
                    break;
            }
        }

        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { Enabled: true } g)
            {
                if (count == items.Length)
                {
                    Array.Resize(ref items, items.Length * 2);
                }

                items[count++] = new Item
                {
                    Graphic = g,
                    World = node.WorldMatrix,
                    Alpha = ctx.Alpha,
                    Group = ctx.InCanvas ? ctx.Group : 0,
                    Order = ctx.InCanvas ? ctx.Order : g.SortingOrder,
                    Seq = seq++,
                    Clip = ctx.Clip,
                    HasClip = ctx.HasClip,
                    Interactable = ctx.Interactable,
                    Blocks = ctx.Blocks,
                };
            }
        }

        if (node.Get<ClipRect>() is { Enabled: true })
        {
            var (min, max) = node.LocalRect;
            var m = node.WorldMatrix;
            var a = Vector2.Transform(min, m);
            var b = Vector2.Transform(max, m);
            var r = new SKRect(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Max(a.X, b.X), Math.Max(a.Y, b.Y));
            if (ctx.HasClip)
            {
                r.Intersect(ctx.Clip);
            }

            ctx = ctx with { Clip = r, HasClip = true };
        }

        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            Visit(children[i], ctx, ref seq);
        }
    }

    private readonly record struct Context(int Group, int Order, bool InCanvas, float Alpha, bool Interactable, bool Blocks, bool HasClip, SKRect Clip);

    private struct Item
    {
        public Graphic Graphic;
        public Matrix3x2 World;
        public float Alpha;
        public int Group;
        public int Order;
        public int Seq;
        public SKRect Clip;
        public bool HasClip;
        public bool Interactable;
        public bool Blocks;
    }
}
