using Quillane.Art.Brushes;
using SkiaSharp;

namespace Quillane.Art.Wardrobe.Veils;

/// <summary>The Indian veils: a bordered dupatta over the head, a sheer net dupatta with buti, and a heavy silk chunri.</summary>
/// <remarks>Each lies over the hair, high enough on the crown to cover a knot or a bun there, and frames the face: the hood is in front down to the shoulders, and the long fall hangs
/// behind the body. The edge round the face carries the border, where a bride's dupatta is richest.</remarks>
internal static class IndianVeils
{
    /// <summary>One dupatta's shape: the hood's inner edge (round the face) and outer edge, right half from the crown.</summary>
    private sealed record Drape(Cubic[] Inner, Cubic[] Outer, Cubic Fall, float Opacity, float Border);

    private static readonly Drape Dupatta = new(
        [new(0, 86, 62, 86, 98, 140, 104, 222), new(104, 222, 108, 280, 112, 330, 116, 376)],
        [new(0, 38, 86, 38, 134, 112, 140, 230), new(140, 230, 144, 290, 146, 330, 150, 374)],
        new(34, 92, 150, 180, 212, 700, 282, 1140),
        0.8f,
        11);

    private static readonly Drape Net = new(
        [new(0, 74, 66, 74, 104, 126, 110, 214), new(110, 214, 114, 276, 116, 330, 120, 376)],
        [new(0, 36, 90, 36, 140, 108, 146, 230), new(146, 230, 150, 292, 152, 330, 156, 372)],
        new(34, 84, 160, 180, 230, 700, 300, 1160),
        0.5f,
        8);

    private static readonly Drape Chunri = new(
        [new(0, 118, 40, 100, 90, 136, 98, 222), new(98, 222, 102, 280, 108, 330, 112, 378)],
        [new(0, 38, 86, 38, 134, 112, 140, 230), new(140, 230, 144, 290, 148, 330, 154, 372)],
        new(34, 96, 150, 180, 206, 700, 270, 1120),
        0.94f,
        20);

    /// <summary>The Indian cuts.</summary>
    public static readonly IReadOnlyList<VeilCut> All =
    [
        Cut("dupatta", Dupatta),
        Cut("netdupatta", Net),
        Cut("chunri", Chunri),
    ];

    private static VeilCut Cut(string name, Drape d) =>
        new(name, Ethnicity.Indian, new SKRect(-166, 24, 166, 398), new SKRect(-314, 70, 314, 1238), new SKRect(-190, 20, 190, 420))
        {
            Front = (c, p) => Hood(c, d, p),
            Back = (c, p) =>
            {
                var fall = ClothMap.Symmetric(d.Fall, 60);
                using var shape = fall.Outline(9, 8);
                Tulle.Sheet(c, shape, p, d.Opacity, fall, 9);
                Tulle.Edge(c, shape, d.Border, p);
            },
        };

    private static void Hood(SKCanvas canvas, Drape d, VeilPaint p)
    {
        var end = d.Outer[^1].D;
        var start = d.Inner[^1].D;
        Cubic[] half = [.. d.Outer, new Cubic(end, end, start, start), .. d.Inner.Reverse().Select(c => c.Reversed)];
        using var hood = Mirror.Outline(half);
        Tulle.Sheet(canvas, hood, p, d.Opacity);
        // The hood turns away from the light toward its outer edge.
        using (Cutout.Inside(canvas, hood))
        {
            using (var shade = Paints.Stroke(p.Palette.Cloth.Shade, 18, 0.35f))
            using (var outer = Locks(d.Outer, mirrored: true))
                canvas.DrawPath(outer, shade);
        }
        using var face = Locks(d.Inner, mirrored: true);
        Tulle.Edge(canvas, face, d.Border, p);
    }

    /// <summary>An open path along a right-half chain from the crown and, when <paramref name="mirrored"/>, along its mirror too.</summary>
    private static SKPath Locks(Cubic[] chain, bool mirrored)
    {
        using var path = new SKPathBuilder();
        if (mirrored)
        {
            for (int i = chain.Length - 1; i >= 0; i--)
                chain[i].Reversed.Mirrored.AppendTo(path, start: i == chain.Length - 1);
        }

        for (int i = 0; i < chain.Length; i++)
            chain[i].AppendTo(path, start: !mirrored && i == 0);
        return path.Detach();
    }
}
