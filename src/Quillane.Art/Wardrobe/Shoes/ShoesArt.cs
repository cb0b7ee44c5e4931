using Quillane.Art.Brushes;
using Quillane.Engine.Drawing;
using SkiaSharp;

namespace Quillane.Art.Wardrobe.Shoes;

/// <summary>Paints shoes on the figure's feet, seen from the front, and in the icon as a pair seen from the side.</summary>
/// <remarks>The worn cuts are drawn on the right foot (x &gt; 0), on the foot's own outline, and mirrored onto the
/// left. The feet stand toes toward the viewer, so a heel shows only as a sliver behind the outer side.</remarks>
internal sealed class ShoesArt() : PieceArt(Category.Shoes, Cut<ShoeKit>.Names(OnFeet), ShoeKit.Fabrics, ShoeKit.Palettes)
{
    /// <summary>The right foot's outline below the ankle, slightly larger than the foot so that the shoe covers it.</summary>
    private static readonly SKPath Foot = SKPath.ParseSvgPathData(
        "M16.5,1500 C14.5,1514 12.8,1533 18.5,1548.5 Q30,1556 41.5,1547.5 C49.5,1534 48,1512 41.5,1500 Z");

    private static readonly Cut<ShoeKit>[] OnFeet =
    [
        new("pumps", Box, Pumps),
        new("sandals", Box, Sandals),
        new("flats", Box, Flats),
        new("juttis", Box, Juttis),
        new("kolhapuri", Box, Kolhapuri),
        new("wedges", Box, Wedges),
    ];

    private static SKRect Box => new(8, 1476, 54, 1566);

    /// <inheritdoc />
    protected override WornArt Wear(ItemLook look, string key)
    {
        var cut = Cut<ShoeKit>.Find(OnFeet, look.Cut);
        var kit = ShoeKit.Of(look);
        var bounds = new SKRect(-Box.Right, Box.Top, Box.Right, Box.Bottom);
        return new WornArt(new Artwork(key, bounds, c => Mirror.Twice(c, side => cut.Paint(side, kit))));
    }

    /// <inheritdoc />
    protected override void PaintIcon(SKCanvas canvas, ItemLook look)
    {
        var kit = ShoeKit.Of(look);
        var paint = Profiles.For(look.Cut);
        // The far shoe a little behind and in shade, the near one in full light.
        using (var shade = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(new SKColor(0xFFD6CCD8), SKBlendMode.Modulate) })
        {
            canvas.SaveLayer(shade);
            canvas.Translate(-16, -22);
            paint(canvas, kit);
            canvas.Restore();
        }

        canvas.Save();
        canvas.Translate(4, 6);
        paint(canvas, kit);
        canvas.Restore();
    }

    private static SKPath Path(string svg) => SKPath.ParseSvgPathData(svg);

    /// <summary>The tip of a slim heel, just showing behind the outer side of the foot.</summary>
    private static void Heel(SKCanvas c, ShoeKit k, float width)
    {
        using var heel = Path($"M{42 - width},1538 L{44 + width},1539 L{44.6f + (width * 0.3f)},1556 L{43.4f - (width * 0.3f)},1556 Z");
        k.SolePart(c, heel);
    }

    /// <summary>The sole's top edge: the underside of the foot, so that no gap opens between toes and sole.</summary>
    private const string Tread = "M16.5,1545.5 C17,1547.5 18.5,1548 20,1548 Q30,1555.5 40,1547.5 C42,1547 44,1546.5 45,1545";

    private static void Sole(SKCanvas c, ShoeKit k, float thick)
    {
        using var sole = Path($"{Tread} C46,1552 42,{1557 + thick} 30,{1558 + thick} C18,{1557 + thick} 15,1552 16.5,1545.5 Z");
        k.SolePart(c, sole);
    }

    private static void Pumps(SKCanvas c, ShoeKit k)
    {
        Heel(c, k, 1.6f);
        // The vamp covers the toes and dips low at the throat, baring the instep.
        using var vamp = Path("M16.2,1506 C14.3,1518 13.2,1534 18.5,1548.5 Q30,1556 41.5,1547.5 C49.5,1534 48,1516 42.8,1506 Q30,1537 16.2,1506 Z");
        k.Upper(c, vamp, 2.4f);
        using var throat = Path("M16.2,1506 Q30,1537 42.8,1506");
        k.Edge(c, throat, 1.3f);
        Sole(c, k, 0.5f);
    }

    private static void Flats(SKCanvas c, ShoeKit k)
    {
        Sole(c, k, 1.6f);
        using var vamp = Path("M16,1508 C14.3,1520 13.2,1534 18.5,1548.5 Q30,1556 41.5,1547.5 C49.5,1534 48.2,1518 43,1508 Q30,1522 16,1508 Z");
        k.Upper(c, vamp, 2.4f);
        using var throat = Path("M16,1508 Q30,1522 43,1508");
        using (var binding = Paints.Stroke(k.Main.Shade, 1.3f))
            c.DrawPath(throat, binding);
        k.Edge(c, throat, 1.3f);
        // A little bow at the throat.
        using var bow = Path("M30,1515 C26,1510 21,1511 22,1515.5 C21,1520 26,1520 30,1515 C34,1520 39,1520 38,1515.5 C39,1511 34,1510 30,1515 Z");
        k.Upper(c, bow, 1.2f);
        using var knot = Paints.Fill(k.Main.Shade);
        c.DrawCircle(30, 1515.2f, 1.6f, knot);
        if (k.Fabric == "pearl")
            Jewel.Pearl(c, new SKPoint(30, 1515.2f), 1.8f, Metals.Pearl);
    }

    private static void Sandals(SKCanvas c, ShoeKit k)
    {
        Heel(c, k, 1.4f);
        Sole(c, k, 1);
        // Straps cross the foot between the toes and the ankle, and are clipped to its outline.
        c.Save();
        c.ClipPath(Foot, antialias: true);
        using var straps = Path(
            "M12,1530 Q30,1542 50,1530 L50,1536 Q30,1548 12,1536 Z " +
            "M14,1510 L20,1508 L48,1530 L44,1534 Z M46,1510 L40,1508 L12,1530 L16,1534 Z");
        k.Upper(c, straps, 1.6f);
        c.Restore();
        // The ankle strap, closed with a little buckle on the outer side.
        using var ankle = Path("M17,1494 Q29,1499 42,1494 L42.4,1498.5 Q29,1503.5 16.6,1498.5 Z");
        k.Upper(c, ankle, 1.4f);
        using (var rim = Path("M38.5,1493.5 L43.5,1493 L43.8,1499 L38.8,1499.6 Z"))
            Jewel.Metal(c, rim, k.Trim, 0.5f, glint: false);
        if (k.Fabric is "glitter" or "pearl" or "satin")
            Jewel.Faceted(c, new SKPoint(30, 1521), 2.6f, Stones.Diamond);
    }

    private static void Juttis(SKCanvas c, ShoeKit k)
    {
        // A slipper cut low over the instep, embroidered all over, its toe curling up in front.
        using var upper = Path("M16.4,1503 C14.5,1514 12.8,1533 18.5,1548.5 Q30,1556 41.5,1547.5 C49.5,1534 48,1512 41.8,1503 Q29,1521 16.4,1503 Z");
        k.Upper(c, upper, 2.2f);
        using (var band = Path("M16.4,1503 Q29,1521 41.8,1503"))
            Jewel.Wire(c, band, k.Trim, 1.6f);
        using var curl = Path("M25,1550 C24,1540 28,1532 31,1530 C35,1528 37,1533 34,1535 C32,1536 31,1534 32,1533 C31.5,1538 34,1546 35,1551 Q30,1553 25,1550 Z");
        k.Upper(c, curl, 1.4f);
        Jewel.Bead(c, new SKPoint(33.2f, 1533), 1.4f, k.Trim);
        Sole(c, k, 0.4f);
    }

    private static void Kolhapuri(SKCanvas c, ShoeKit k)
    {
        Anklet(c, k);
        // A flat leather sole round the toes, a broad braided band over the instep and a ring for the big toe.
        Sole(c, k, 2.5f);
        c.Save();
        c.ClipPath(Foot, antialias: true);
        using var band = Path("M12,1511 Q30,1522 50,1511 L50,1520 Q30,1531 12,1520 Z");
        k.Upper(c, band, 1.8f);
        using (var braid = Paints.Stroke(k.Main.Shade, 0.8f, 0.9f))
            for (float x = 14; x < 48; x += 3)
                c.DrawLine(x, 1513 + (MathF.Abs(x - 30) * -0.25f) + 5, x + 2, 1513 + (MathF.Abs(x - 30) * -0.25f) + 9, braid);
        using var toe = Path("M21,1524 C20,1530 20,1536 21,1541 L23.4,1541 C23,1536 23,1530 24,1524 Z");
        k.Upper(c, toe, 1.2f);
        c.Restore();
        using (var ring = Paints.Stroke(k.Main.Line, 1.6f))
            c.DrawOval(new SKRect(18.5f, 1539, 26, 1543.5f), ring);
        Jewel.Bead(c, new SKPoint(30, 1517.5f), 2.2f, k.Fabric == "beaded" ? Stones.Coral : k.Trim);
    }

    /// <summary>An anklet round the leg above the shoe, with little bells hanging from it.</summary>
    private static void Anklet(SKCanvas c, ShoeKit k)
    {
        using var chain = Path("M17.5,1484 Q30,1491 41.5,1484");
        Strand.Chain(c, chain, k.Trim, 1.4f);
        Strand.Each(chain, 6, (at, _, i) =>
        {
            if (i is > 0 and < 5)
                Jewel.Bead(c, new SKPoint(at.X, at.Y + 2.4f), 1.5f, k.Trim);
        });
    }

    private static void Wedges(SKCanvas c, ShoeKit k)
    {
        // A deep wedge sole under the foot, then broad straps over the toes and round the ankle.
        using var wedge = Path($"{Tread} C46.5,1550 46,1554 45,1556 L44.5,1563 Q30,1567 15.5,1563 L15,1556 C14.5,1554 15,1550 16.5,1545.5 Z");
        k.SolePart(c, wedge, 1);
        using (var cork = Paints.Stroke(k.Sole.Shade, 0.6f, 0.7f))
            for (float x = 20; x < 43; x += 3.2f)
                c.DrawLine(x, 1556.5f, x + 0.6f, 1563.5f, cork);
        c.Save();
        c.ClipPath(Foot, antialias: true);
        using var straps = Path("M12,1524 Q30,1536 50,1524 L50,1534 Q30,1546 12,1534 Z M14,1506 Q30,1514 48,1506 L48,1511 Q30,1519 14,1511 Z");
        k.Upper(c, straps, 1.8f);
        c.Restore();
        using var ankle = Path("M17,1493 Q29,1498 42,1493 L42.4,1498 Q29,1503 16.6,1498 Z");
        k.Upper(c, ankle, 1.4f);
    }
}
