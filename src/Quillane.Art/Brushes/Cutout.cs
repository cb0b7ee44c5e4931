using SkiaSharp;

namespace Quillane.Art.Brushes;

/// <summary>Keeps what is painted inside (or outside) a shape by painting it on a layer and erasing the rest when it is done.</summary>
/// <remarks>Under an antialiased clip every draw is blended through the clip's mask, which on a large piece of cloth
/// with many folds and motifs costs several times the drawing itself. A layer costs one pass over its pixels and one
/// erase, however much is painted on it, and its edge is as smooth as the clip's.</remarks>
public readonly ref struct Cutout
{
    private readonly SKCanvas canvas;
    private readonly SKPath erase;

    private Cutout(SKCanvas canvas, SKRect bounds, SKPath erase)
    {
        this.canvas = canvas;
        this.erase = erase;
        bounds.Inflate(2, 2);
        canvas.SaveLayer(bounds, null);
    }

    /// <summary>Starts a layer over <paramref name="shape"/>'s bounds; disposing the result erases everything
    /// painted outside <paramref name="shape"/> and lays the layer down.</summary>
    public static Cutout Inside(SKCanvas canvas, SKPath shape)
    {
        var outside = new SKPath(shape)
        {
            FillType = shape.FillType is SKPathFillType.EvenOdd or SKPathFillType.InverseEvenOdd ? SKPathFillType.InverseEvenOdd : SKPathFillType.InverseWinding,
        };
        return new Cutout(canvas, shape.Bounds, outside);
    }

    /// <summary>Starts a layer over <paramref name="bounds"/>; disposing the result erases everything painted inside
    /// <paramref name="hole"/> (the arms a dress leaves bare) and lays the layer down.</summary>
    public static Cutout Outside(SKCanvas canvas, SKPath hole, SKRect bounds) => new(canvas, bounds, new SKPath(hole));

    /// <summary>Erases what lies beyond the shape and lays the layer down.</summary>
    public void Dispose()
    {
        using (var clear = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear })
            canvas.DrawPath(erase, clear);
        erase.Dispose();
        canvas.Restore();
    }
}
