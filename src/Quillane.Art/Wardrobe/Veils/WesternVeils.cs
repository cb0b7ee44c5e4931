using Quillane.Art.Brushes;
using Quillane.Art.Figure;
using SkiaSharp;

namespace Quillane.Art.Wardrobe.Veils;

/// <summary>The Western veils: a fingertip veil on a comb, a tiara with an elbow veil, and a cathedral veil that trails behind.</summary>
/// <remarks>The front veils hang beside the face and over the shoulders in translucent tulle; nothing crosses the face.</remarks>
internal static class WesternVeils
{
    private static readonly Cubic FingertipInner = new(22, 70, 106, 90, 120, 330, 150, 836);
    private static readonly Cubic FingertipOuter = new(40, 62, 180, 100, 216, 480, 238, 826);
    private static readonly Cubic ElbowInner = new(22, 88, 100, 100, 112, 300, 126, 560);
    private static readonly Cubic ElbowOuter = new(40, 80, 150, 110, 178, 380, 184, 556);
    private static readonly Cubic CathedralEdge = new(30, 60, 172, 120, 272, 760, 344, 1536);
    private static readonly SKPath Comb = SKPath.ParseSvgPathData("M-42,80 Q0,62 42,80");
    private static readonly SKPath Tiara = SKPath.ParseSvgPathData(
        "M-52,100 L-50,76 L-36,84 L-28,60 L-14,74 L0,42 L14,74 L28,60 L36,84 L50,76 L52,100 Q0,74 -52,100 Z");

    private static readonly SKPoint[] TiaraTips = [new(-50, 74), new(-28, 58), new(0, 41), new(28, 58), new(50, 74)];

    /// <summary>The Western cuts.</summary>
    public static readonly IReadOnlyList<VeilCut> All =
    [
        new("fingertip", Ethnicity.Western, new SKRect(-248, 54, 248, 856), SKRect.Empty, new SKRect(-200, 26, 200, 426))
        {
            Front = (c, p) =>
            {
                Panels(c, p, FingertipInner, FingertipOuter, 7);
                // The comb, set in the hair at the crown: a jewelled spine of the trim.
                using (var spine = Paints.Stroke(p.Palette.Trim.Shade, 4))
                    c.DrawPath(Comb, spine);
                VeilFabric.Each(Comb, 9, (at, i) =>
                {
                    if (i % 2 == 0)
                        Shine.Bead(c, at, 4.2f, p.Palette.Trim);
                    else
                        Shine.Gem(c, at, 3, 3, Metals.Silver);
                });
            },
        },
        new("tiara", Ethnicity.Western, new SKRect(-194, 32, 194, 582), SKRect.Empty, new SKRect(-190, 20, 190, 400))
        {
            Front = (c, p) =>
            {
                Panels(c, p, ElbowInner, ElbowOuter, 5);
                PaintTiara(c, p.Palette.Trim);
            },
        },
        new("cathedral", Ethnicity.Western, SKRect.Empty, new SKRect(-354, 50, 354, 1588), new SKRect(-330, 30, 330, 1100))
        {
            Back = (c, p) =>
            {
                var cloth = ClothMap.Symmetric(CathedralEdge, 40);
                Tulle.Drape(c, cloth, 6, 10, p, 0.5f);
            },
        },
    ];

    /// <summary>The two side panels of a front veil, hanging beside the face from a gathering on the crown.</summary>
    /// <remarks>The veil falls behind the shoulders and arms, so the panels leave the body uncovered; an icon has no body.</remarks>
    private static void Panels(SKCanvas canvas, VeilPaint p, Cubic inner, Cubic outer, int folds)
    {
        var right = new ClothMap(inner, outer, 10);
        var left = new ClothMap(outer.Mirrored, inner.Mirrored, 10);
        if (p.Icon)
        {
            Tulle.Drape(canvas, right, folds, 6, p, 0.42f);
            Tulle.Drape(canvas, left, folds, 6, p, 0.42f);
            return;
        }

        using var rightShape = right.Outline(folds, 8);
        using var leftShape = left.Outline(folds, 8);
        var reach = rightShape.Bounds;
        reach.Union(leftShape.Bounds);
        reach.Inflate(12, 12);
        using (Cutout.Outside(canvas, Outlines.Silhouette, reach))
        {
            Tulle.Drape(canvas, right, folds, 6, p, 0.42f);
            Tulle.Drape(canvas, left, folds, 6, p, 0.42f);
        }
    }

    private static void PaintTiara(SKCanvas canvas, Material metal)
    {
        using (var fill = Paints.Fill(Paints.Metal(metal, Tiara.Bounds)))
            canvas.DrawPath(Tiara, fill);
        using (var line = Paints.Outline(metal, 1.2f))
            canvas.DrawPath(Tiara, line);
        foreach (var tip in TiaraTips)
            Shine.Bead(canvas, tip, 4.2f, Metals.Pearl);
        Shine.Gem(canvas, new SKPoint(0, 74), 5, 8, new Material(SKColor.Parse("#e8f6ff"), SKColor.Parse("#bfe3f7"), SKColor.Parse("#7fa6c4"), SKColor.Parse("#4e7394")));
        Shine.Glint(canvas, new SKPoint(-30, 80), 6);
    }
}
