using Quillane.Art.Brushes;
using Quillane.Art.Wardrobe.Jewellery;
using Quillane.Engine.Drawing;
using SkiaSharp;

namespace Quillane.Art.Wardrobe.Earrings;

/// <summary>Paints earrings: each cut is drawn once, hanging from the lobe at its origin, and worn mirrored on the
/// other ear, so the pair always matches.</summary>
internal sealed class EarringsArt() : PieceArt(Category.Earrings, Cut<JewelKit>.Names(All), JewelKit.Finishes, JewelKit.Palettes)
{
    /// <summary>Where the hook passes through the viewer's left earlobe; the right is its mirror.</summary>
    public static readonly SKPoint Lobe = new(-74, 240);

    private static readonly Cut<JewelKit>[] All =
    [
        new("stud", new SKRect(-13, -11, 13, 15), Stud),
        new("drop", new SKRect(-11, -6, 11, 44), Drop),
        new("chandelier", new SKRect(-22, -6, 22, 72), Chandelier),
        new("jhumka", new SKRect(-20, -13, 20, 64), Jhumka),
        new("chandbali", new SKRect(-27, -6, 27, 56), Chandbali),
        new("hoop", new SKRect(-20, -5, 20, 37), Hoop),
    ];

    /// <inheritdoc />
    protected override WornArt Wear(ItemLook look, string key)
    {
        var cut = Cut<JewelKit>.Find(All, look.Cut);
        var kit = JewelKit.Of(look);
        var left = cut.Bounds;
        left.Offset(Lobe);
        var right = new SKRect(-left.Right, left.Top, -left.Left, left.Bottom);
        return new WornArt(
            new Artwork(key + "/left", left, c => Hang(c, cut, kit, Lobe.X, 1)),
            Second: new Artwork(key + "/right", right, c => Hang(c, cut, kit, -Lobe.X, -1)));
    }

    /// <inheritdoc />
    protected override void PaintIcon(SKCanvas canvas, ItemLook look)
    {
        var cut = Cut<JewelKit>.Find(All, look.Cut);
        var kit = JewelKit.Of(look);
        // The pair side by side, the left one a little higher, as they lie in a jeweller's box.
        var box = cut.Bounds;
        box.Inflate(2, 2);
        Fit(canvas, box, new SKRect(10, 10, 100, 182), c => cut.Paint(c, kit));
        Fit(canvas, box, new SKRect(100, 20, 190, 192), c =>
        {
            c.Scale(-1, 1, box.MidX, 0);
            cut.Paint(c, kit);
        });
    }

    private static void Hang(SKCanvas canvas, Cut<JewelKit> cut, JewelKit kit, float x, float side)
    {
        canvas.Save();
        canvas.Translate(x, Lobe.Y);
        canvas.Scale(side, 1);
        cut.Paint(canvas, kit);
        canvas.Restore();
    }

    private static SKPath Line(float x0, float y0, float x1, float y1) => SKPath.ParseSvgPathData($"M{x0},{y0} L{x1},{y1}");

    private static void Stud(SKCanvas c, JewelKit k)
    {
        // A cluster: six stones round a larger one, on a metal seat that shows between them.
        using (var builder = new SKPathBuilder())
        {
            builder.AddCircle(0, 2, 9.5f);
            using var seat = builder.Detach();
            k.MetalShape(c, seat, 0.8f);
        }

        Jewel.Rosette(c, new SKPoint(0, 2), 13.5f, 6, (at, r) => k.Gem(c, at, r * 0.9f), (at, r) => k.Gem(c, at, r * 1.05f, 1));
    }

    private static void Drop(SKCanvas c, JewelKit k)
    {
        k.Gem(c, new SKPoint(0, 1), 4.2f);
        using (var link = Line(0, 5, 0, 11))
            k.Wire(c, link, 1.1f);
        k.Bead(c, new SKPoint(0, 12), 2.4f);
        using (var cap = SKPath.ParseSvgPathData("M-3.6,16.5 Q0,13 3.6,16.5 L2.2,19 L-2.2,19 Z"))
            k.MetalShape(c, cap, 0.6f);
        k.Drop(c, new SKPoint(0, 15), 27, 16);
    }

    private static void Chandelier(SKCanvas c, JewelKit k)
    {
        k.Gem(c, new SKPoint(0, 1), 4.2f);
        using (var link = Line(0, 5, 0, 10))
            k.Wire(c, link, 1.1f);
        // An arch of metal set with stones, a bar across its foot, and strands falling from the bar, longest in the middle.
        using var arch = SKPath.ParseSvgPathData("M-18,25 C-18,12 -8,8 0,8 C8,8 18,12 18,25 L14.5,25 C14.5,15 7,12 0,12 C-7,12 -14.5,15 -14.5,25 Z");
        k.MetalShape(c, arch, 0.9f);
        using (var crown = SKPath.ParseSvgPathData("M-16.2,24 C-16.2,14 -8,10 0,10 C8,10 16.2,14 16.2,24"))
            Strand.Each(crown, 7, (at, _, i) => k.Bead(c, at, 1.5f, i));
        using var lower = SKPath.ParseSvgPathData("M-17,25.5 Q0,29 17,25.5");
        k.Wire(c, lower, 1.3f);
        k.Gem(c, new SKPoint(0, 9), 3.4f);
        var stops = Strand.Stops(lower, 5);
        float[] lengths = [14, 24, 32, 24, 14];
        for (int i = 0; i < stops.Length; i++)
        {
            var at = stops[i].At;
            float len = lengths[i];
            int beads = (int)(len / 9);
            for (int b = 0; b < beads; b++)
                k.Bead(c, new SKPoint(at.X, at.Y + 3 + (b * 5)), 2, i + b);
            k.Drop(c, new SKPoint(at.X, at.Y + 1 + (beads * 5)), len - (beads * 5) + 10, i == 2 ? 11 : 8, i);
        }
    }

    private static void Jhumka(SKCanvas c, JewelKit k)
    {
        // The top: a small flower stud.
        Jewel.Rosette(c, new SKPoint(0, 2), 13, 8, (at, r) => k.Gem(c, at, r * 0.95f, 1), (at, r) => k.Gem(c, at, r * 1.1f));
        using (var link = Line(0, 10, 0, 17))
            k.Wire(c, link, 1.4f);
        k.Bead(c, new SKPoint(0, 15), 2.2f);

        // The bell: a dome of metal with a band of stones and a scalloped rim.
        using var bell = SKPath.ParseSvgPathData("M-2.5,18 C-10,19 -15,29 -16,43 Q0,49 16,43 C15,29 10,19 2.5,18 Z");
        k.MetalShape(c, bell);
        using (var shade = Paints.Stroke(k.Metal.Shade, 1.2f, 0.8f))
        {
            using var ridge = SKPath.ParseSvgPathData("M-9.5,27 Q0,31 9.5,27 M-14,37 Q0,42 14,37");
            c.DrawPath(ridge, shade);
        }

        using (var band = SKPath.ParseSvgPathData("M-12,32.5 Q0,37 12,32.5"))
            Strand.Each(band, 6, (at, _, i) => k.Gem(c, at, 1.9f, i));
        // The clapper, then the fringe of beads under the rim.
        k.Drop(c, new SKPoint(0, 44), 11, 6);
        using var rim = SKPath.ParseSvgPathData("M-16,44 Q0,51 16,44");
        Strand.Each(rim, 9, (at, _, i) =>
        {
            k.Bead(c, new SKPoint(at.X, at.Y + 3.5f), 2.1f, i);
            if (i % 2 == 0)
                k.Bead(c, new SKPoint(at.X, at.Y + 8.5f), 1.8f, i + 1);
        });
        using (var lip = SKPath.ParseSvgPathData("M-16.5,43 Q0,50 16.5,43 L16.5,45.5 Q0,52.5 -16.5,45.5 Z"))
            k.MetalShape(c, lip, 0.7f);
    }

    private static void Chandbali(SKCanvas c, JewelKit k)
    {
        k.Gem(c, new SKPoint(0, 1), 4.2f);
        using (var link = Line(0, 5, 0, 13))
            k.Wire(c, link, 1.2f);
        // A crescent with its horns up, the outer circle less an inner one.
        using var outer = new SKPathBuilder();
        outer.AddCircle(0, 26, 21);
        using var inner = new SKPathBuilder();
        inner.AddCircle(0, 17, 17);
        using var o = outer.Detach();
        using var i = inner.Detach();
        using var moon = o.Op(i, SKPathOp.Difference) ?? new SKPath(o);
        k.MetalShape(c, moon);
        using (var arc = SKPath.ParseSvgPathData("M-14.5,21 Q-12,40.5 0,41.5 Q12,40.5 14.5,21"))
            Strand.Each(arc, 7, (at, _, n) => k.Gem(c, at, n % 2 == 0 ? 2.6f : 2, n));
        // A flower sits in the hollow of the moon, and the fringe hangs from its outer edge.
        Jewel.Rosette(c, new SKPoint(0, 16), 9, 6, (at, r) => k.Bead(c, at, r, 1), (at, r) => k.Gem(c, at, r * 1.1f));
        using var edge = SKPath.ParseSvgPathData("M-20.5,30 Q-16,47.5 0,48 Q16,47.5 20.5,30");
        Strand.Each(edge, 11, (at, _, n) =>
        {
            k.Bead(c, new SKPoint(at.X, at.Y + 1.5f), 2, n);
            if (n % 2 == 1)
                k.Bead(c, new SKPoint(at.X, at.Y + 6), 1.7f, n + 1);
        });
    }

    private static void Hoop(SKCanvas c, JewelKit k)
    {
        using var ring = new SKPathBuilder();
        ring.AddCircle(0, 16, 15);
        using var hoop = ring.Detach();
        if (k.Plain)
        {
            // A broad polished hoop with a line of granulation along it.
            k.Wire(c, hoop, 3.6f);
            using var half = SKPath.ParseSvgPathData("M-13,23.5 Q-10,31 0,31 Q10,31 13,23.5");
            Strand.Each(half, 7, (at, _, n) => k.Filigree(c, at, 1.8f));
            Shine.Glint(c, new SKPoint(-11, 7), 3.4f);
            return;
        }

        k.Wire(c, hoop, 1.3f);
        using var lowerHalf = SKPath.ParseSvgPathData("M-14.2,11 C-16,26 -9,31 0,31 C9,31 16,26 14.2,11");
        Strand.Beads(lowerHalf, 2.8f, 0.3f, (at, r, n) => k.Bead(c, at, r, n));
    }
}
