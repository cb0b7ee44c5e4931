/*
 * Paints the reward icons onto the caller's canvas in the coordinates of a 200-unit square, and
 * offers two helpers, Emboss for raised marks and HeartShape for a heart of any size, which the
 * menu icons also use. An icon method builds its shapes, lets Body or Shade give them volume, then
 * adds details from back to front. Details that run over an outline are clipped to the shape, and
 * the outline is stroked again after them. The class holds no state, so the icons can be painted
 * in any order.
 */
using SkiaSharp;
using static Quillane.Art.Icons.IconColours;
using static Quillane.Art.Icons.IconKit;

namespace Quillane.Art.Icons;

/// <summary>The icons of things a player earns and spends: coins, gems, stars, trophies, gifts.</summary>
internal static class RewardIcons
{
    public static void Coin(SKCanvas c)
    {
        using var disc = Circle(100, 94, 78);
        Body(c, disc, Gold);
        using var rim = Circle(100, 94, 58);
        Stroke(c, rim, Gold.Shade, 6);
        // The same circle moved 2 units right and down. With the inside of the rim clipped away,
        // its stroke survives only towards the lower right, as a thin light along the groove.
        using var rimLight = Circle(102, 96, 58);
        c.Save();
        c.ClipPath(rim, SKClipOperation.Difference, true);
        Stroke(c, rimLight, Gold.Light, 4);
        c.Restore();
        Emboss(c, StarShape(100, 96, 34, 15, 5, 4), Gold);
        Sparkle(c, 150, 40, 16);
    }

    /// <summary>A raised mark on metal: shade below right, light above left, then the face.</summary>
    public static void Emboss(SKCanvas c, SKPath mark, Brushes.Material m)
    {
        // The two copies must come before the face, which covers all but a 3-unit edge at the
        // lower right and a 2-unit edge at the upper left.
        using (var low = Moved(mark, 3, 3))
            Fill(c, low, m.Line, 0.6f);
        using (var high = Moved(mark, -2, -2))
            Fill(c, high, m.Light);
        Fill(c, mark, m.Base);
        Stroke(c, mark, m.Shade, 2);
        // Emboss takes ownership of the mark, which is why callers can pass a new StarShape
        // inline. A path handed in here must not be used or disposed by the caller afterwards.
        mark.Dispose();
    }

    public static void Gem(SKCanvas c)
    {
        var m = Violet;
        ReadOnlySpan<SKPoint> outline = [new(60, 34), new(140, 34), new(178, 76), new(100, 172), new(22, 76)];
        using var gem = Polygon(outline, 6);
        Body(c, gem, m, gloss: false);
        c.Save();
        // The facets have sharp corners while the gem's are rounded, so the clip keeps them from
        // showing outside it.
        c.ClipPath(gem, SKClipOperation.Intersect, true);
        // These five facets leave out the middle one below the waist, (80, 76), (120, 76), (100,
        // 172), where the shading from Body shows through as the middle tone.
        Facet(c, m.Light, 0.9f, (60, 34), (80, 76), (22, 76));
        Facet(c, m.Light, 0.55f, (60, 34), (140, 34), (120, 76), (80, 76));
        Facet(c, m.Shade, 0.8f, (140, 34), (178, 76), (120, 76));
        Facet(c, m.Light, 0.45f, (22, 76), (80, 76), (100, 172));
        Facet(c, m.Shade, 0.9f, (120, 76), (178, 76), (100, 172));
        c.Restore();
        using var facets = Svg("M22,76 H178 M80,76 L60,34 M120,76 L140,34 M80,76 L100,172 M120,76 L100,172");
        Stroke(c, facets, m.Line, 3.5f, 0.7f);
        // The facets have tinted the inner half of the outline, so it is drawn again at full
        // strength.
        Stroke(c, gem, m.Line, Line);
        Sparkle(c, 66, 56, 18);
        Sparkle(c, 150, 118, 10, 0.8f);
    }

    private static void Facet(SKCanvas c, SKColor color, float opacity, params (float X, float Y)[] corners)
    {
        using var b = new SKPathBuilder();
        // At least one corner is required, as the first is read without a check. Close adds the
        // side from the last corner back to the first.
        b.MoveTo(corners[0].X, corners[0].Y);
        foreach (var (x, y) in corners[1..])
            b.LineTo(x, y);
        b.Close();
        using var path = b.Detach();
        Fill(c, path, color, opacity);
    }

    public static void Trophy(SKCanvas c)
    {
        using var cup = Svg("M46,24 H154 V64 C154,106 130,126 100,128 C70,126 46,106 46,64 Z");
        using var left = Svg("M50,38 C14,36 12,96 62,104 L64,90 C34,84 34,54 50,54 Z");
        using var right = Svg("M150,38 C186,36 188,96 138,104 L136,90 C166,84 166,54 150,54 Z");
        using var stem = Svg("M88,124 H112 C112,138 118,146 124,150 H76 C82,146 88,138 88,124 Z");
        // Cup, handles and stem overlap, so the union gives them a single outline with no lines at
        // the joins.
        using var gold = Union(cup, left, right, stem);
        using var plinth = Box(58, 146, 142, 178, 10);
        Body(c, plinth, Plum);
        using var plate = Box(80, 155, 120, 168, 4);
        Fill(c, plate, Gold.Base);
        Stroke(c, plate, Gold.Line, 2.5f);
        // Painted after the plinth, whose top is at 146, so that the stem's foot at 150 overlaps
        // it and the cup appears to stand on it.
        Body(c, gold, Gold, lip: false);
        using var band = Svg("M56,40 H144");
        Stroke(c, band, Gold.Shade, 5);
        Emboss(c, StarShape(100, 80, 26, 12, 5, 3), Gold);
        Sparkle(c, 70, 58, 14);
    }

    public static void Star(SKCanvas c)
    {
        using var star = StarShape(100, 100, 88, 42, 5, 10);
        // The gloss is left out because the facets would darken it; a plain oval of light is added
        // on top once they are done.
        Body(c, star, Gold, gloss: false);
        StarFacets(c, star, 100, 100, 88, 42);
        Stroke(c, star, Gold.Line, Line);
        using var shine = Oval(62, 62, 88, 76);
        Fill(c, shine, SKColors.White, 0.55f);
        Sparkle(c, 150, 38, 14);
    }

    public static void StarEmpty(SKCanvas c)
    {
        using var star = StarShape(100, 100, 88, 42, 5, 10);
        Body(c, star, Grey, gloss: false);
        // The hollow is the same small star drawn twice. This one, 4 units lower, is filled dark;
        // the other is then filled with the base tone inside it, so only a dark strip along the
        // lower edges remains.
        using var well = StarShape(100, 104, 60, 28, 5, 6);
        Fill(c, well, Grey.Shade, 0.8f);
        using var wellLow = StarShape(100, 100, 60, 28, 5, 6);
        c.Save();
        c.ClipPath(well, SKClipOperation.Intersect, true);
        Fill(c, wellLow, Grey.Base);
        c.Restore();
        Stroke(c, star, Grey.Line, Line);
    }

    /// <summary>Darkens every other half-point, so a star looks cut from metal.</summary>
    private static void StarFacets(SKCanvas c, SKPath star, float x, float y, float outer, float inner)
    {
        c.Save();
        c.ClipPath(star, SKClipOperation.Intersect, true);
        using var b = new SKPathBuilder();
        for (int i = 0; i < 5; i++)
        {
            // Point i has its tip at angle a and the next notch 36 degrees clockwise at a2. For i
            // = 0 the tip is straight up, so the right half of the top point is darkened.
            float a = (MathF.PI * 2 * i / 5) - (MathF.PI / 2);
            float a2 = a + (MathF.PI / 5);
            b.MoveTo(x, y);
            // The factor 1.2 pushes the triangle past the star's edge, from 88 to 105.6 at the
            // tip, and the clip trims it, so no light sliver is left along the edge.
            b.LineTo(x + (outer * 1.2f * MathF.Cos(a)), y + (outer * 1.2f * MathF.Sin(a)));
            b.LineTo(x + (inner * 1.2f * MathF.Cos(a2)), y + (inner * 1.2f * MathF.Sin(a2)));
            b.Close();
        }

        using var halves = b.Detach();
        Fill(c, halves, Gold.Shade, 0.45f);
        c.Restore();
    }

    public static void Heart(SKCanvas c)
    {
        using var heart = HeartShape(100, 96, 1);
        // The qualifier is needed, because in this class plain Heart means the method.
        Body(c, heart, IconColours.Heart);
        Sparkle(c, 154, 44, 14);
    }

    /// <summary>A plump heart centred on (x, y), 160 units wide at scale 1.</summary>
    public static SKPath HeartShape(float x, float y, float scale)
    {
        // The heart is drawn around the origin, from -80 to 80 across and -72 to 74 down, so
        // scaling keeps it centred.
        using var unit = Svg("M0,74 C-40,46 -80,20 -80,-22 C-80,-52 -58,-72 -34,-72 C-16,-72 -6,-62 0,-48 C6,-62 16,-72 34,-72 C58,-72 80,-52 80,-22 C80,20 40,46 0,74 Z");
        var placed = new SKPath();
        // Scaling comes first and the move second; the other way round, the position would be
        // scaled too. At scale 0.36 and (100, 128), the lower tip (0, 74) lands at about (100,
        // 154.6). The caller owns the returned path.
        var m = SKMatrix.CreateScale(scale, scale).PostConcat(SKMatrix.CreateTranslation(x, y));
        unit.Transform(in m, placed);
        return placed;
    }

    public static void Crown(SKCanvas c)
    {
        using var crown = Svg("M30,150 L20,62 C20,54 28,52 33,58 L64,94 L94,40 C97,34 103,34 106,40 L136,94 L167,58 C172,52 180,54 180,62 L170,150 Z");
        using var band = Box(28, 136, 172, 172, 10);
        // The points reach down to 150 and the band starts at 136, so they fuse into one body. The
        // band's own outline is then added thinner, as an inner line.
        using var all = Union(crown, band);
        Body(c, all, Gold);
        Stroke(c, band, Gold.Line, 4);
        foreach (var (x, y) in new[] { (20f, 56f), (100f, 32f), (180f, 56f) })
            Brushes.Shine.Bead(c, new SKPoint(x, y), 11, Pearl);
        // The three gems on the band share y = 154, halfway between its edges at 136 and 172, and
        // the outer two mirror each other about x = 100.
        Brushes.Shine.Gem(c, new SKPoint(100, 154), 14, 10, Brushes.Stones.Ruby);
        Brushes.Shine.Gem(c, new SKPoint(58, 154), 9, 7, Brushes.Stones.Sapphire);
        Brushes.Shine.Gem(c, new SKPoint(142, 154), 9, 7, Brushes.Stones.Emerald);
        Brushes.Shine.Gem(c, new SKPoint(100, 104), 12, 15, Brushes.Stones.Pink);
    }

    public static void Gift(SKCanvas c)
    {
        using var box = Box(34, 92, 166, 178, 10);
        using var lid = Box(24, 68, 176, 100, 10);
        Body(c, box, Rose);
        Body(c, lid, Rose, lip: false);
        using var ribbon = Box(86, 68, 114, 178, 3);
        c.Save();
        using (var both = Union(box, lid))
            c.ClipPath(both, SKClipOperation.Intersect, true);
        // The ribbon is as tall as box and lid together, and the clip cuts off the half of its
        // outline that would stick out above and below. It also covers parts of their outlines,
        // which are stroked again after the clip is lifted.
        Shade(c, ribbon, Gold, 4, gloss: false);
        Stroke(c, ribbon, Gold.Line, 4);
        c.Restore();
        Stroke(c, box, Rose.Line, Line);
        Stroke(c, lid, Rose.Line, Line);
        using var loopL = Svg("M100,68 C84,30 40,22 42,48 C44,70 78,72 100,68 Z");
        using var loopR = Svg("M100,68 C116,30 160,22 158,48 C156,70 122,72 100,68 Z");
        using var loops = Union(loopL, loopR);
        Body(c, loops, Gold, lip: false);
        using var inner = Svg("M96,64 C84,44 58,38 58,50 M104,64 C116,44 142,38 142,50");
        Stroke(c, inner, Gold.Shade, 5);
        // The knot goes on last to hide the point (100, 68) where both loops meet.
        using var knot = Box(86, 56, 114, 78, 9);
        Body(c, knot, Gold, lip: false, gloss: false);
        Sparkle(c, 160, 112, 12);
    }

    public static void Lock(SKCanvas c)
    {
        using var shackle = Svg("M54,96 V64 C54,36 74,18 100,18 C126,18 146,36 146,64 V96 H122 V64 C122,50 112,42 100,42 C88,42 78,50 78,64 V96 Z");
        Body(c, shackle, Silver, lip: false);
        // The body starts at y = 84 and the shackle's legs end at 96, so painting the body second
        // hides their cut ends.
        using var body = Box(34, 84, 166, 178, 20);
        Body(c, body, Gold);
        using var hole = Svg("M100,106 C110,106 116,113 116,121 C116,127 113,131 108,134 L112,154 H88 L92,134 C87,131 84,127 84,121 C84,113 90,106 100,106 Z");
        Fill(c, hole, Gold.Line);
        using var holeLight = Svg("M88,154 H112");
        Stroke(c, holeLight, Gold.Light, 3);
    }

    public static void Clock(SKCanvas c)
    {
        using var bellL = Svg("M22,56 C16,28 44,14 64,28 Z");
        using var bellR = Svg("M178,56 C184,28 156,14 136,28 Z");
        Body(c, bellL, Gold, lip: false);
        Body(c, bellR, Gold, lip: false);
        using var legs = Svg("M52,160 L38,180 M148,160 L162,180");
        Stroke(c, legs, Rose.Line, 14);
        using var face = Circle(100, 102, 76);
        Body(c, face, Rose);
        using var dial = Circle(100, 102, 58);
        Shade(c, dial, Paper, 6, gloss: false);
        Stroke(c, dial, Rose.Line, 4);
        for (int i = 0; i < 12; i++)
        {
            float a = MathF.PI * 2 * i / 12;
            // Every third mark, at 12, 3, 6 and 9 o'clock, starts further in and is twice as
            // thick: 8 units long against 4. All marks end at radius 52, inside the dial's edge at
            // 58.
            float r0 = i % 3 == 0 ? 44 : 48;
            Segment(c, 100 + (r0 * MathF.Sin(a)), 102 - (r0 * MathF.Cos(a)), 100 + (52 * MathF.Sin(a)), 102 - (52 * MathF.Cos(a)), Plum.Base, i % 3 == 0 ? 6 : 3);
        }

        Segment(c, 100, 102, 100, 64, Plum.Line, 9);
        // The first hand points straight up and this one about 118 degrees clockwise from the top,
        // close to four o'clock.
        Segment(c, 100, 102, 130, 118, Plum.Line, 9);
        using var pin = Circle(100, 102, 8);
        Body(c, pin, Gold, lip: false, gloss: false, line: 3);
        // Body already put a gloss on the face, but the dial has covered much of it. Repeating it
        // last lays the streak over dial and hands, like glass.
        Gloss(c, face);
    }

    public static void Hint(SKCanvas c)
    {
        foreach (float a in (ReadOnlySpan<float>)[-62, -31, 0, 31, 62])
        {
            // The angles are degrees from straight up, turned into radians for sine and cosine.
            // The rays run from radius 64 to 78 around (100, 90), so the one at 0 goes from (100,
            // 26) to (100, 12).
            float r = MathF.PI * a / 180;
            Segment(c, 100 + (64 * MathF.Sin(r)), 90 - (64 * MathF.Cos(r)), 100 + (78 * MathF.Sin(r)), 90 - (78 * MathF.Cos(r)), Gold.Base, 8);
        }

        using var glass = Svg("M100,28 C132,28 152,52 152,80 C152,100 140,112 130,124 C125,130 124,136 124,142 H76 C76,136 75,130 70,124 C60,112 48,100 48,80 C48,52 68,28 100,28 Z");
        Body(c, glass, Bulb, lip: false);
        using var filament = Svg("M86,140 V112 L78,96 C76,90 84,88 88,94 L100,108 L112,94 C116,88 124,90 122,96 L114,112 V140");
        Stroke(c, filament, Bulb.Line, 5, 0.75f);
        // The screw overlaps the bottom of the glass and the filament's ends at y = 140, so it
        // must be painted after both.
        using var screw = Box(72, 138, 128, 174, 10);
        Body(c, screw, Silver);
        Segment(c, 74, 151, 126, 151, Silver.Line, 4);
        Segment(c, 74, 162, 126, 162, Silver.Line, 4);
        using var tip = Box(88, 172, 112, 184, 6);
        Fill(c, tip, Silver.Line);
    }
}
