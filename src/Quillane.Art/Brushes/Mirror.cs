using Quillane.Engine.Drawing;
using SkiaSharp;

namespace Quillane.Art.Brushes;

/// <summary>Builds symmetric shapes from their right half (x &gt; 0), reflecting in the figure's middle line x = 0.</summary>
public static class Mirror
{
    /// <summary>Reflects a point in x = 0.</summary>
    public static SKPoint Point(SKPoint p) => new(-p.X, p.Y);

    /// <summary>The reflection matrix in x = 0.</summary>
    public static SKMatrix Matrix => SKMatrix.CreateScale(-1, 1);

    /// <summary>A copy of <paramref name="path"/> reflected in x = 0.</summary>
    public static SKPath Flip(SKPath path)
    {
        var flipped = new SKPath(path);
        flipped.Transform(Matrix);
        return flipped;
    }

    /// <summary>The path and its reflection, as one path.</summary>
    public static SKPath Both(SKPath half)
    {
        using var both = new SKPathBuilder(half);
        using var flipped = Flip(half);
        both.AddPath(flipped, SKPathAddMode.Append);
        return both.Detach();
    }

    /// <summary>A closed symmetric outline from its right half: a chain of curves that starts and ends on x = 0.</summary>
    public static SKPath Outline(IReadOnlyList<Cubic> rightHalf)
    {
        using var path = new SKPathBuilder();
        for (int i = 0; i < rightHalf.Count; i++)
            rightHalf[i].AppendTo(path, start: i == 0);
        for (int i = rightHalf.Count - 1; i >= 0; i--)
            rightHalf[i].Reversed.Mirrored.AppendTo(path);
        path.Close();
        return path.Detach();
    }

    /// <summary>A closed symmetric outline from the SVG path data of its right half, which starts and ends on x = 0.</summary>
    public static SKPath Outline(string rightHalfSvg)
    {
        // Each half is closed against the middle line, so their union is the whole shape.
        using var builder = new SKPathBuilder(SKPath.ParseSvgPathData(rightHalfSvg));
        builder.Close();
        using var half = builder.Detach();
        using var flipped = Flip(half);
        return half.Op(flipped, SKPathOp.Union) ?? new SKPath(half);
    }

    /// <summary>Paints <paramref name="draw"/> once as it is and once reflected in x = 0.</summary>
    public static void Twice(SKCanvas canvas, Action<SKCanvas> draw)
    {
        draw(canvas);
        canvas.Save();
        canvas.Scale(-1, 1);
        draw(canvas);
        canvas.Restore();
    }

    /// <summary>The left piece of a pair: <paramref name="right"/> reflected in x = 0, under its own cache key.</summary>
    public static Artwork Left(Artwork right, string key)
    {
        var b = right.Bounds;
        return new Artwork(key, new SKRect(-b.Right, b.Top, -b.Left, b.Bottom), canvas =>
        {
            canvas.Save();
            canvas.Scale(-1, 1);
            right.Paint(canvas);
            canvas.Restore();
        });
    }
}
