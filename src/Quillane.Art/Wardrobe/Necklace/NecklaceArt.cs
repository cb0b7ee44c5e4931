using Quillane.Art.Brushes;
using Quillane.Art.Wardrobe.Jewellery;
using Quillane.Engine.Drawing;
using SkiaSharp;

namespace Quillane.Art.Wardrobe.Necklace;

/// <summary>Paints necklaces in figure sheet units, from a choker round the neck to long layers on the chest.</summary>
/// <remarks>Every strand is a loop that leaves the body behind the neck (its ends hide at the sides of the neck) and
/// falls to a lowest point on the middle line; the icon shows the same picture on a velvet display bust.</remarks>
internal sealed class NecklaceArt() : PieceArt(Category.Necklace, Cut<JewelKit>.Names(All), JewelKit.Finishes, JewelKit.Palettes)
{
    private static readonly Cut<JewelKit>[] All =
    [
        new("strand", new SKRect(-48, 320, 48, 440), PaintStrand),
        new("choker", new SKRect(-40, 304, 40, 380), Choker),
        new("layered", new SKRect(-60, 320, 60, 540), Layered),
        new("pendant", new SKRect(-46, 320, 46, 470), Pendant),
        new("coins", new SKRect(-56, 322, 56, 452), Coins),
        new("collar", new SKRect(-104, 310, 104, 462), Collar),
    ];

    private static readonly SKPath Bust = SKPath.ParseSvgPathData(
        "M-27,262 L27,262 C27,300 28,322 33,334 C44,350 74,356 98,366 C112,374 120,388 120,410 L120,560 L-120,560 L-120,410 " +
        "C-120,388 -112,374 -98,366 C-74,356 -44,350 -33,334 C-28,322 -27,300 -27,262 Z");

    /// <inheritdoc />
    protected override WornArt Wear(ItemLook look, string key)
    {
        var cut = Cut<JewelKit>.Find(All, look.Cut);
        var kit = JewelKit.Of(look);
        return new WornArt(new Artwork(key, cut.Bounds, c => cut.Paint(c, kit)));
    }

    /// <inheritdoc />
    protected override void PaintIcon(SKCanvas canvas, ItemLook look)
    {
        var cut = Cut<JewelKit>.Find(All, look.Cut);
        var kit = JewelKit.Of(look);
        var box = cut.Bounds;
        // The piece fills the icon; a choker still shows a little of the neck and shoulders round it.
        var frame = new SKRect(MathF.Min(box.Left, -44), MathF.Min(box.Top, 306), MathF.Max(box.Right, 44), MathF.Max(box.Bottom, 380));
        frame.Inflate(4, 4);
        canvas.Save();
        canvas.ClipRoundRect(new SKRoundRect(new SKRect(8, 8, 192, 192), 26), antialias: true);
        Fit(canvas, frame, new SKRect(8, 8, 192, 192), c =>
        {
            using (var velvet = Paints.Fill(SKShader.CreateRadialGradient(
                new SKPoint(-20, 330), 200, [new SKColor(0xFF8E5A7C), new SKColor(0xFF6A3A5C), new SKColor(0xFF4A2442)], [0f, 0.55f, 1f], SKShaderTileMode.Clamp)))
                c.DrawPath(Bust, velvet);
            using (var rim = Paints.Stroke(new SKColor(0xFF3A1A34), 1.4f, 0.8f))
                c.DrawPath(Bust, rim);
            cut.Paint(c, kit);
        });
        canvas.Restore();
    }

    /// <summary>A strand that comes round from behind the sides of the neck, spreads over the collarbones by
    /// <paramref name="spread"/> and falls to <paramref name="depth"/> on the middle line.</summary>
    /// <remarks>The ends stay on the neck, so that no bead floats above the line of the shoulders.</remarks>
    private static SKPath Loop(float depth, float spread = 1, int layer = 0)
    {
        // Lower layers leave the neck a little further down its slope to the shoulders.
        float x = 27.5f + (2.5f * layer), y = 331 + (3.5f * layer);
        // A cubic's lowest point lies three quarters of the way to its control points.
        float cy = y + ((depth - y) / 0.75f);
        return SKPath.ParseSvgPathData($"M{-x},{y} C{-x * spread},{cy} {x * spread},{cy} {x},{y}");
    }

    private static void Beaded(SKCanvas c, JewelKit k, SKPath loop, float r, int row = 0) =>
        Strand.Beads(loop, r, 0.25f, (at, radius, i) => k.Bead(c, at, radius, i + row));

    private static void PaintStrand(SKCanvas c, JewelKit k)
    {
        using var loop = Loop(392, 1.0f);
        if (k.Plain)
            Strand.Chain(c, loop, k.Metal, 3.2f);
        else
            Beaded(c, k, loop, 3.6f);
        // The pendant: a bail, a stone and a drop under it.
        k.Gem(c, new SKPoint(0, 398), 3.6f);
        k.Drop(c, new SKPoint(0, 402), 26, 14);
    }

    private static void Choker(SKCanvas c, JewelKit k)
    {
        using var top = SKPath.ParseSvgPathData("M-22,313 Q0,330 22,313");
        using var bottom = SKPath.ParseSvgPathData("M-24.5,326 Q0,344 24.5,326");
        if (k.Finish is "kundan" or "meenakari")
        {
            // A band of set stones, framed by lines of small pearls, with pearl drops below.
            using var band = SKPath.ParseSvgPathData("M-22,313 Q0,330 22,313 L24.5,326 Q0,344 -24.5,326 Z");
            k.MetalShape(c, band, 1);
            using var middle = SKPath.ParseSvgPathData("M-23.3,319.5 Q0,337 23.3,319.5");
            Strand.Each(middle, 7, (at, _, i) => Jewel.Set(c, at, i % 2 == 0 ? 4.6f : 3.6f, 4.8f, i % 2 == 0 ? k.Stone : k.Beads[^1], k.Metal));
            Strand.Beads(top, 1.6f, 0.2f, (at, r, i) => Jewel.Pearl(c, at, r, Metals.Pearl));
            Strand.Each(bottom, 9, (at, _, i) =>
            {
                Jewel.Pearl(c, new SKPoint(at.X, at.Y + 3), 2, Metals.Pearl);
                if (i % 2 == 0)
                    k.Drop(c, new SKPoint(at.X, at.Y + 4), 9 + (i == 4 ? 7 : 0), 6);
                else
                    Jewel.Pearl(c, new SKPoint(at.X, at.Y + 7.5f), 2.2f, Metals.Pearl);
            });
            return;
        }

        // A collar of stones: two rows touching, and a fringe of small drops graded to the middle.
        Beaded(c, k, top, 3.2f);
        Beaded(c, k, bottom, 3.6f, 1);
        var stops = Strand.Stops(bottom, 11);
        for (int i = 1; i < stops.Length - 1; i++)
        {
            var at = stops[i].At;
            float len = 8 + (10 * (1 - (MathF.Abs(i - 5) / 5f)));
            k.Drop(c, new SKPoint(at.X, at.Y + 3), len, 6, i);
        }
    }

    private static void Layered(SKCanvas c, JewelKit k)
    {
        switch (k.Finish)
        {
            case "filigree":
                // Fine chains of three lengths, each with a small charm.
                for (int n = 0; n < 3; n++)
                {
                    using var loop = Loop(370 + (n * 30), 1 + (n * 0.2f), n);
                    Strand.Chain(c, loop, k.Metal, 2.9f);
                    float y = 370 + (n * 30);
                    if (n == 1)
                        k.Bead(c, new SKPoint(0, y + 3), 3.2f);
                    else
                        k.Drop(c, new SKPoint(0, y), n == 2 ? 16 : 10, n == 2 ? 10 : 7);
                }

                break;
            case "kundan" or "meenakari":
                // A rani haar: long strands of pearls and gold beads, and a great pendant on the longest.
                for (int n = 0; n < 3; n++)
                {
                    using var loop = Loop(400 + (n * 38), 1.05f + (n * 0.15f), n);
                    Strand.Beads(loop, 2.8f, 0.2f, (at, r, i) =>
                    {
                        if (i % 4 == 0)
                            Jewel.Bead(c, at, r + 0.6f, k.Metal);
                        else
                            Jewel.Pearl(c, at, r, Metals.Pearl);
                    });
                }

                using (var medallion = SKPath.ParseSvgPathData("M0,470 C14,470 22,482 22,496 C22,512 10,524 0,530 C-10,524 -22,512 -22,496 C-22,482 -14,470 0,470 Z"))
                    k.MetalShape(c, medallion);
                Jewel.Rosette(c, new SKPoint(0, 496), 26, 8, (at, r) => k.Gem(c, at, r * 0.8f, 1), (at, r) => Jewel.Set(c, at, r * 0.9f, r * 1.1f, k.Stone, k.Metal));
                using (var fringe = SKPath.ParseSvgPathData("M-18,514 Q0,536 18,514"))
                    Strand.Each(fringe, 7, (at, _, i) => Jewel.Pearl(c, new SKPoint(at.X, at.Y + 3), 2.2f, Metals.Pearl));
                break;
            case "coral":
                // Heavy strands of coral lying close, as an Edo or Yoruba bride wears them.
                for (int n = 0; n < 4; n++)
                {
                    using var loop = Loop(372 + (n * 22), 1.1f + (n * 0.16f), n);
                    Beaded(c, k, loop, 5.2f - (n * 0.2f), n);
                }

                break;
            default:
                for (int n = 0; n < 3; n++)
                {
                    using var loop = Loop(376 + (n * 24), 1 + (n * 0.16f), n);
                    Beaded(c, k, loop, 3.4f - (n * 0.2f), n);
                }

                break;
        }
    }

    private static void Pendant(SKCanvas c, JewelKit k)
    {
        using var loop = Loop(398, 1.0f);
        if (k.Finish is "kundan" or "beaded" or "coral")
            Beaded(c, k, loop, 2.6f);
        else
            Strand.Chain(c, loop, k.Metal, 3f);
        using (var bail = SKPath.ParseSvgPathData("M0,396 L0,406"))
            k.Wire(c, bail, 1.6f);
        switch (k.Finish)
        {
            case "filigree":
                Cross(c, k, new SKPoint(0, 436));
                break;
            case "kundan" or "meenakari":
                using (var mango = Jewel.PaisleyShape(new SKPoint(0, 428), 44, 0))
                    k.MetalShape(c, mango);
                Jewel.Set(c, new SKPoint(0, 433), 8, 10, k.Stone, k.Metal);
                Jewel.Pearl(c, new SKPoint(0.5f, 420), 2.6f, Metals.Pearl);
                using (var fringe = SKPath.ParseSvgPathData("M-13,446 Q0,457 13,446"))
                    Strand.Each(fringe, 5, (at, _, i) => Jewel.Pearl(c, new SKPoint(at.X, at.Y + 2), 2.2f, Metals.Pearl));
                break;
            default:
                // A halo: the drop set inside a ring of small stones.
                using (var halo = Jewel.DropShape(new SKPoint(0, 403), 43, 28))
                    Strand.Each(halo, 17, (at, _, i) => Jewel.Faceted(c, at, 2.3f, Stones.Diamond));
                k.Drop(c, new SKPoint(0, 408), 34, 19);
                break;
        }
    }

    private static SKPath Ring(float x, float y, float r)
    {
        using var builder = new SKPathBuilder();
        builder.AddCircle(x, y, r);
        return builder.Detach();
    }

    /// <summary>An Ethiopian cross: four flared arms ending in trefoils, cut through with openwork.</summary>
    private static void Cross(SKCanvas c, JewelKit k, SKPoint at)
    {
        using var builder = new SKPathBuilder();
        for (int q = 0; q < 4; q++)
        {
            var m = SKMatrix.CreateRotationDegrees(q * 90, 0, 0);
            SKPoint P(float x, float y) => m.MapPoint(new SKPoint(x, y));
            builder.MoveTo(P(-3, -3));
            builder.LineTo(P(-5.5f, -16));
            builder.LineTo(P(5.5f, -16));
            builder.LineTo(P(3, -3));
            builder.Close();
            foreach (var (x, y, r) in new[] { (0f, -22f, 4.2f), (-6.2f, -18f, 3.1f), (6.2f, -18f, 3.1f) })
                builder.AddCircle(P(x, y).X, P(x, y).Y, r);
        }

        builder.AddCircle(0, 0, 6.5f);
        using var loose = builder.Detach();
        using var solid = loose.Simplify() ?? new SKPath(loose);
        var place = SKMatrix.CreateTranslation(at.X, at.Y);
        solid.Transform(in place);
        k.MetalShape(c, solid, 1.1f);
        using var holes = Paints.Fill(k.Metal.Line, 0.85f);
        c.DrawCircle(at, 2.6f, holes);
        for (int q = 0; q < 4; q++)
        {
            var m = SKMatrix.CreateRotationDegrees(q * 90, at.X, at.Y);
            var hole = m.MapPoint(new SKPoint(at.X, at.Y - 12));
            var lobe = m.MapPoint(new SKPoint(at.X, at.Y - 21.5f));
            c.DrawCircle(hole, 1.5f, holes);
            c.DrawCircle(lobe, 1.4f, holes);
        }

        using (var bail = Ring(at.X, at.Y - 28, 2.8f))
            k.Wire(c, bail, 1.2f);
    }

    private static void Coins(SKCanvas c, JewelKit k)
    {
        using var loop = Loop(414, 1.3f);
        Strand.Chain(c, loop, k.Metal, 2.4f);
        // Coins hang straight down from the cord, overlapping like scales, smaller towards the neck, with a bead of
        // the accent (pearl with gold, coral with brass) between each two.
        var stops = Strand.Stops(loop, 13);
        for (int i = 0; i < stops.Length; i++)
        {
            float f = 1 - (MathF.Abs(i - 6) / 6f);
            float r = 5.5f + (3.5f * f);
            var at = stops[i].At;
            Jewel.Coin(c, new SKPoint(at.X, at.Y + r + 2), r, k.Metal);
        }

        for (int i = 0; i < stops.Length - 1; i++)
            Jewel.Bead(c, Cubic.Lerp(stops[i].At, stops[i + 1].At, 0.5f), 3, k.Accent);
    }

    private static void Collar(SKCanvas c, JewelKit k)
    {
        // A flat disc worn on the shoulders, rows of beads in rings out from the neck, with a fringe at the edge.
        using var disc = SKPath.ParseSvgPathData(
            "M-31,326 C-30,342 30,342 31,326 C52,332 96,348 100,372 C92,416 40,446 0,446 C-40,446 -92,416 -100,372 C-96,348 -52,332 -31,326 Z");
        using (var leather = Paints.Fill(k.Stone.Line))
            c.DrawPath(disc, leather);
        for (int row = 0; row < 7; row++)
        {
            float t = row / 6f;
            float x = 31 + (t * 66), y = 330 + (t * 38), depth = 340 + (t * 100);
            using var ring = SKPath.ParseSvgPathData($"M{-x},{y} C{-x * 0.95f},{depth + ((depth - y) * 0.33f)} {x * 0.95f},{depth + ((depth - y) * 0.33f)} {x},{y}");
            int colour = row;
            Strand.Beads(ring, 2.9f, 0.1f, (at, r, i) => k.Bead(c, at, r, (i % 9 == 4 && row % 2 == 1) ? colour + 2 : colour));
        }

        using var edge = SKPath.ParseSvgPathData("M-100,376 C-92,418 -40,450 0,450 C40,450 92,418 100,376");
        Strand.Each(edge, 21, (at, _, i) =>
        {
            for (int b = 0; b < 2; b++)
                k.Bead(c, new SKPoint(at.X, at.Y + 4 + (b * 5)), 2.2f, i + b);
        });
    }
}
