/*
 * Draws the interface's icons from shapes in code and hands them out by name. Get looks a name up
 * in one fixed table and wraps the painter it finds in an artwork, with a key made from the name
 * and the same square bounds for all. The painters work in fixed coordinates within that square,
 * with y growing downwards, and layer their shapes from back to front, so the order of draw calls
 * matters. Fill, Line and Glint give them a common look. The only shared state is the table and
 * the square, neither of which changes after start-up.
 */
using Quillane.Engine.Drawing;
using SkiaSharp;

namespace Quillane.Game.Look;

/// <summary>The drawn icons of the interface, 200 x 200 units each: coins and gems, the marks of buttons, stars and
/// ticks. Outlines take the darkest tone of the icon's colour, light comes from the upper left.</summary>
public static class Glyphs
{
    /// <summary>
    /// The bounds handed to every icon. A painter has to count half a stroke's width beyond its
    /// path when it places shapes near the edge.
    /// </summary>
    private static readonly SKRect Box = new(0, 0, 200, 200);

    /// <summary>
    /// Lookup is by exact case, so "Coin" finds nothing and Get returns null. The entries are set
    /// through the indexer, so a repeated name would silently replace the earlier painter instead
    /// of throwing. One painter may serve several names: Cross draws both "cross" and "close", and
    /// Star takes its colours from the entry. The artwork's key holds only the name, so two looks
    /// need two names.
    /// </summary>
    private static readonly Dictionary<string, Action<SKCanvas>> Painters = new(StringComparer.Ordinal)
    {
        ["coin"] = Coin,
        ["gem"] = Gem,
        ["ad"] = Ad,
        ["pause"] = Pause,
        ["info"] = Info,
        ["star"] = c => Star(c, Palette.GoldLight, Palette.Gold, Palette.GoldDeep),
        ["star-empty"] = c => Star(c, new SKColor(0xe6, 0xdc, 0xe2), Palette.Grey, Palette.GreyDeep),
        ["tick"] = Tick,
        ["cross"] = Cross,
        ["lock"] = Lock,
        ["camera"] = Camera,
        ["home"] = Home,
        ["replay"] = Replay,
        ["next"] = Next,
        ["heart"] = Heart,
        ["trophy"] = Trophy,
        ["dress"] = Gown,
        ["makeup"] = Lipstick,
        ["sparkle"] = Sparkle,
        ["close"] = Cross,
        ["plus"] = Plus,
        ["eye"] = Eye,
    };

    /// <summary>The names of every icon.</summary>
    public static IReadOnlyCollection<string> Names => Painters.Keys;

    /// <summary>The icon called <paramref name="name"/>, or null when there is none.</summary>
    public static Artwork? Get(string name) =>
        Painters.TryGetValue(name, out var paint) ? new Artwork("glyph:" + name, Box, paint) : null;

    /// <summary>
    /// The caller owns the paint and must dispose it. The gradient runs from upper left to lower
    /// right, and y0 and y1 should match the height of the shape. At x 100, a part from 86 to 110
    /// would show only about 0.43 to 0.55 of the default range. The x ends stay at 60 and 140, so a
    /// short span also tilts the gradient sideways.
    /// </summary>
    private static SKPaint Fill(SKColor top, SKColor bottom, float y0 = 20, float y1 = 180) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(new SKPoint(60, y0), new SKPoint(140, y1), [top, bottom], SKShaderTileMode.Clamp),
    };

    /// <summary>
    /// The caller disposes this paint as well. Round caps reach half the width past each end: a
    /// line of width 24 ends 12 units beyond its last point.
    /// </summary>
    private static SKPaint Line(SKColor color, float width) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        Color = color,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>
    /// Draws a four-pointed highlight that reaches r from its centre in each direction; painters
    /// call it last so that it lies on top.
    /// </summary>
    private static void Glint(SKCanvas c, float x, float y, float r)
    {
        using var p = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(200) };
        using var b = new SKPathBuilder();
        b.MoveTo(x, y - r);
        // Each curve has its control point at the centre, which pulls the sides inwards and leaves
        // thin points. The fourth curve returns to the start and closes the shape.
        b.QuadTo(x, y, x + r, y);
        b.QuadTo(x, y, x, y + r);
        b.QuadTo(x, y, x - r, y);
        b.QuadTo(x, y, x, y - r);
        using var path = b.Detach();
        c.DrawPath(path, p);
    }

    private static void Coin(SKCanvas c)
    {
        using var rim = Fill(Palette.Gold, Palette.GoldDeep);
        // The rim lies 6 lower than the face and is wider, so it shows 8 units above the face and
        // 20 below, which gives the coin its thickness.
        c.DrawCircle(100, 104, 84, rim);
        using var face = Fill(Palette.GoldLight, Palette.Gold);
        c.DrawCircle(100, 98, 70, face);
        using var edge = Line(Palette.GoldDeep, 6);
        c.DrawCircle(100, 98, 56, edge);
        using var mark = Line(Palette.GoldDeep, 14);
        using var b = new SKPathBuilder();
        b.MoveTo(100, 62);
        // Two curves mirrored about x 100 join a point at the top, 62, to one at the bottom, 134.
        // The fill is partly see-through, so the face's gradient tints it.
        b.CubicTo(72, 80, 72, 104, 100, 134);
        b.CubicTo(128, 104, 128, 80, 100, 62);
        using var heart = b.Detach();
        using var inner = new SKPaint { IsAntialias = true, Color = Palette.GoldDeep.WithAlpha(180) };
        c.DrawPath(heart, inner);
        Glint(c, 64, 62, 16);
    }

    private static void Gem(SKCanvas c)
    {
        // The same closed outline is filled first and stroked last, so the edge covers the ends of
        // the facet lines.
        SKPoint[] outline = [new(40, 78), new(70, 38), new(130, 38), new(160, 78), new(100, 168)];
        using var b = new SKPathBuilder();
        b.AddPoly(outline, true);
        using var path = b.Detach();
        using var body = Fill(new SKColor(0xff, 0x9e, 0xc8), new SKColor(0xc2, 0x1e, 0x6e));
        c.DrawPath(path, body);
        using var facet = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(90) };
        using var f = new SKPathBuilder();
        // The pale triangle goes on before the lines, which then cover its borders.
        f.AddPoly([new(70, 38), new(100, 78), new(130, 38)], true);
        using var top = f.Detach();
        c.DrawPath(top, facet);
        using var lines = Line(new SKColor(0x8a, 0x10, 0x4c), 5);
        c.DrawLine(40, 78, 160, 78, lines);
        c.DrawLine(70, 38, 100, 78, lines);
        c.DrawLine(130, 38, 100, 78, lines);
        c.DrawLine(100, 78, 100, 168, lines);
        c.DrawPath(path, lines);
        Glint(c, 74, 60, 14);
    }

    private static void Ad(SKCanvas c)
    {
        using var box = Fill(Palette.Mint, Palette.MintDeep);
        c.DrawRoundRect(new SKRect(22, 42, 178, 158), 30, 30, box);
        using var edge = Line(Palette.MintDeep, 6);
        // The edge runs on the box's own outline, half inside and half outside, so the icon
        // reaches 3 units beyond the box.
        c.DrawRoundRect(new SKRect(22, 42, 178, 158), 30, 30, edge);
        using var play = new SKPaint { IsAntialias = true, Color = SKColors.White };
        using var b = new SKPathBuilder();
        b.AddPoly([new(82, 70), new(136, 100), new(82, 130)], true);
        using var tri = b.Detach();
        c.DrawPath(tri, play);
    }

    /// <summary>
    /// Two bars of 32 with a gap of 24, even about x 100. They are plain white with no disc or
    /// outline, so the icon needs a darker ground to show.
    /// </summary>
    private static void Pause(SKCanvas c)
    {
        using var bar = new SKPaint { IsAntialias = true, Color = SKColors.White };
        c.DrawRoundRect(new SKRect(56, 44, 88, 156), 12, 12, bar);
        c.DrawRoundRect(new SKRect(112, 44, 144, 156), 12, 12, bar);
    }

    /// <summary>
    /// The dot ends at 64 and the stem starts at 78, both centred on x 100. It is also plain white
    /// and relies on what lies behind it.
    /// </summary>
    private static void Info(SKCanvas c)
    {
        using var ink = new SKPaint { IsAntialias = true, Color = SKColors.White };
        c.DrawCircle(100, 48, 16, ink);
        c.DrawRoundRect(new SKRect(84, 78, 116, 160), 14, 14, ink);
    }

    private static void Star(SKCanvas c, SKColor light, SKColor mid, SKColor deep)
    {
        using var b = new SKPathBuilder();
        // Ten points, 36 degrees apart, switch between the outer radius of 88 and the inner one of
        // 40. Taking off a quarter turn puts the first at the top: i = 0 gives (100, 20), i = 1
        // about (123.5, 75.6) and i = 2 about (183.7, 80.8).
        for (int i = 0; i < 10; i++)
        {
            float a = (MathF.PI * i / 5) - (MathF.PI / 2);
            float r = i % 2 == 0 ? 88 : 40;
            // The centre is at 108, not 100, because the two lower tips reach less far than the
            // top one. The star then spans about 20 to 179, which looks centred in the square.
            var p = new SKPoint(100 + (r * MathF.Cos(a)), 108 + (r * MathF.Sin(a)));
            if (i == 0)
            {
                b.MoveTo(p);
            }
            else
            {
                b.LineTo(p);
            }
        }

        b.Close();
        using var path = b.Detach();
        using var fill = Fill(light, mid);
        c.DrawPath(path, fill);
        using var edge = Line(deep, 7);
        c.DrawPath(path, edge);
        Glint(c, 82, 84, 14);
    }

    private static void Tick(SKCanvas c)
    {
        using var disc = Fill(new SKColor(0x8e, 0xe0, 0xbf), Palette.Mint);
        c.DrawCircle(100, 100, 86, disc);
        using var edge = Line(Palette.MintDeep, 6);
        c.DrawCircle(100, 100, 86, edge);
        using var mark = Line(SKColors.White, 24);
        // Both strokes are one path, so the corner gets a round join; with the width of 24 the
        // mark reaches 12 beyond these points.
        using var b = new SKPathBuilder();
        b.MoveTo(58, 104);
        b.LineTo(88, 134);
        b.LineTo(144, 72);
        using var path = b.Detach();
        c.DrawPath(path, mark);
    }

    private static void Cross(SKCanvas c)
    {
        using var disc = Fill(Palette.RoseLight, Palette.Rose);
        c.DrawCircle(100, 100, 86, disc);
        using var edge = Line(Palette.RoseDeep, 6);
        c.DrawCircle(100, 100, 86, edge);
        using var mark = Line(SKColors.White, 24);
        // The mark is opaque, so the place where the two lines cross looks no different from the
        // rest.
        c.DrawLine(68, 68, 132, 132, mark);
        c.DrawLine(132, 68, 68, 132, mark);
    }

    private static void Lock(SKCanvas c)
    {
        using var shackle = Line(Palette.GreyDeep, 20);
        // Angles start at the right and grow clockwise, so this goes from the left side over the
        // top to the right. It ends at y 72, where the two straight legs take over.
        c.DrawArc(new SKRect(58, 30, 142, 114), 180, 180, false, shackle);
        c.DrawLine(58, 72, 58, 96, shackle);
        c.DrawLine(142, 72, 142, 96, shackle);
        using var body = Fill(Palette.GoldLight, Palette.Gold);
        // The body starts at 88 and is drawn over the legs, which go down to 96, so their round
        // ends are hidden.
        c.DrawRoundRect(new SKRect(38, 88, 162, 178), 22, 22, body);
        using var edge = Line(Palette.GoldDeep, 6);
        c.DrawRoundRect(new SKRect(38, 88, 162, 178), 22, 22, edge);
        using var hole = new SKPaint { IsAntialias = true, Color = Palette.GoldDeep };
        c.DrawCircle(100, 124, 13, hole);
        // The slot starts at the circle's centre and not at its rim, so the two shapes join
        // without a gap.
        c.DrawRect(new SKRect(94, 124, 106, 152), hole);
    }

    private static void Camera(SKCanvas c)
    {
        using var body = new SKPaint { IsAntialias = true, Color = SKColors.White };
        c.DrawRoundRect(new SKRect(28, 62, 172, 160), 24, 24, body);
        // The hump reaches 12 units into the body; in the same white the two read as one outline.
        c.DrawRoundRect(new SKRect(72, 42, 128, 74), 10, 10, body);
        using var lens = new SKPaint { IsAntialias = true, Color = Palette.Plum };
        // The lens is centred at 111, halfway between the body's top at 62 and its bottom at 160.
        c.DrawCircle(100, 111, 34, lens);
        using var glass = new SKPaint { IsAntialias = true, Color = Palette.PlumLight };
        c.DrawCircle(100, 111, 20, glass);
        Glint(c, 92, 103, 8);
    }

    private static void Home(SKCanvas c)
    {
        using var house = new SKPaint { IsAntialias = true, Color = SKColors.White };
        using var b = new SKPathBuilder();
        // The points run clockwise from the roof's peak. The eaves at 24 and 176 stand 22 units
        // out from the walls at 46 and 154.
        b.AddPoly([new(100, 30), new(176, 96), new(154, 96), new(154, 168), new(46, 168), new(46, 96), new(24, 96)], true);
        using var path = b.Detach();
        c.DrawPath(path, house);
        using var door = new SKPaint { IsAntialias = true, Color = Palette.Plum.WithAlpha(170) };
        // The door ends at 168, level with the walls, and its plum is partly see-through, so the
        // white lightens it.
        c.DrawRoundRect(new SKRect(84, 116, 116, 168), 10, 10, door);
    }

    private static void Replay(SKCanvas c)
    {
        using var arc = Line(SKColors.White, 22);
        // The sweep starts at -60 degrees and goes 290 clockwise, which leaves a gap of 70 degrees
        // at the top.
        c.DrawArc(new SKRect(40, 40, 160, 160), -60, 290, false, arc);
        using var head = new SKPaint { IsAntialias = true, Color = SKColors.White };
        using var b = new SKPathBuilder();
        // The triangle is centred near the arc's starting point, about (130, 48), and covers the
        // round cap there.
        b.AddPoly([new(118, 18), new(168, 52), new(112, 78)], true);
        using var path = b.Detach();
        c.DrawPath(path, head);
    }

    private static void Next(SKCanvas c)
    {
        using var arrow = new SKPaint { IsAntialias = true, Color = SKColors.White };
        using var b = new SKPathBuilder();
        // The arrow is even about y 100: the shaft runs from 78 to 122, the head from 36 to 164,
        // with its tip at (174, 100).
        b.AddPoly([new(30, 78), new(104, 78), new(104, 36), new(174, 100), new(104, 164), new(104, 122), new(30, 122)], true);
        using var path = b.Detach();
        c.DrawPath(path, arrow);
    }

    private static void Heart(SKCanvas c)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(100, 172);
        // The left half; the right half below uses the same points mirrored as 200 minus x, in
        // reverse order. A change to one side needs the matching change on the other.
        b.CubicTo(30, 120, 16, 84, 36, 56);
        b.CubicTo(58, 28, 92, 36, 100, 64);
        b.CubicTo(108, 36, 142, 28, 164, 56);
        b.CubicTo(184, 84, 170, 120, 100, 172);
        b.Close();
        using var path = b.Detach();
        using var fill = Fill(Palette.RoseLight, Palette.Rose);
        c.DrawPath(path, fill);
        using var edge = Line(Palette.RoseDeep, 6);
        c.DrawPath(path, edge);
        Glint(c, 62, 72, 13);
    }

    private static void Trophy(SKCanvas c)
    {
        using var gold = Fill(Palette.GoldLight, Palette.Gold);
        using var edge = Line(Palette.GoldDeep, 6);
        using var handles = Line(Palette.Gold, 14);
        // The handles are the outer halves of two circles and are drawn first, so the cup lies
        // over them where they meet.
        c.DrawArc(new SKRect(22, 44, 82, 104), 90, 180, false, handles);
        c.DrawArc(new SKRect(118, 44, 178, 104), -90, 180, false, handles);
        using var b = new SKPathBuilder();
        b.MoveTo(50, 34);
        b.LineTo(150, 34);
        b.CubicTo(150, 100, 126, 122, 100, 124);
        b.CubicTo(74, 122, 50, 100, 50, 34);
        b.Close();
        using var cup = b.Detach();
        c.DrawPath(cup, gold);
        c.DrawPath(cup, edge);
        // The stem overlaps the cup and the base by 2 units each, which leaves no seam. All three
        // share one gold paint, so the light runs on across the whole trophy.
        c.DrawRect(new SKRect(90, 122, 110, 150), gold);
        c.DrawRoundRect(new SKRect(58, 148, 142, 176), 8, 8, gold);
        c.DrawRoundRect(new SKRect(58, 148, 142, 176), 8, 8, edge);
        Glint(c, 74, 58, 12);
    }

    private static void Gown(SKCanvas c)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(80, 28);
        b.LineTo(120, 28);
        b.LineTo(126, 74);
        b.CubicTo(150, 110, 172, 150, 178, 178);
        b.LineTo(22, 178);
        b.CubicTo(28, 150, 50, 110, 74, 74);
        b.Close();
        using var path = b.Detach();
        using var fill = new SKPaint { IsAntialias = true, Color = SKColors.White };
        c.DrawPath(path, fill);
        using var sash = new SKPaint { IsAntialias = true, Color = Palette.RoseLight };
        // The sash is 2 units wider on each side than the waist at y 74, so it covers the corner
        // where bodice and skirt meet.
        c.DrawRect(new SKRect(72, 70, 128, 82), sash);
    }

    private static void Lipstick(SKCanvas c)
    {
        // Tube, collar and stick each pass their own heights to Fill, so each short part shows
        // most of its gradient. They are drawn from the bottom up, each covering the top 2 units
        // of the part before.
        using var tube = Fill(Palette.PlumLight, Palette.Plum, 108, 180);
        c.DrawRoundRect(new SKRect(66, 108, 134, 180), 10, 10, tube);
        using var edge = Line(Palette.PlumDeep, 5);
        c.DrawRoundRect(new SKRect(66, 108, 134, 180), 10, 10, edge);
        using var collar = Fill(Palette.GoldLight, Palette.Gold, 86, 110);
        c.DrawRect(new SKRect(74, 86, 126, 110), collar);
        using var stick = Fill(Palette.RoseLight, Palette.Rose, 24, 88);
        using var b = new SKPathBuilder();
        // The left side stops at 44 and the right at 24, which makes the slanted tip.
        b.AddPoly([new(80, 88), new(80, 44), new(120, 24), new(120, 88)], true);
        using var path = b.Detach();
        c.DrawPath(path, stick);
    }

    private static void Eye(SKCanvas c)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(18, 100);
        // A curve of this kind goes only halfway to its control point, so the lid peaks at 60, not
        // 20, and the lower one bottoms at 140. The iris, 62 to 138, just fits between them.
        b.QuadTo(100, 20, 182, 100);
        b.QuadTo(100, 180, 18, 100);
        b.Close();
        using var lid = b.Detach();
        using var white = new SKPaint { IsAntialias = true, Color = SKColors.White };
        c.DrawPath(lid, white);
        using var iris = Fill(Palette.SkyDeep, Palette.PlumDeep, 60, 140);
        c.DrawCircle(100, 100, 38, iris);
        using var pupil = new SKPaint { IsAntialias = true, Color = Palette.PlumDeep };
        c.DrawCircle(100, 100, 16, pupil);
        Glint(c, 88, 88, 10);
    }

    private static void Plus(SKCanvas c)
    {
        using var bar = new SKPaint { IsAntialias = true, Color = SKColors.White };
        // The bars are equal and opaque and cross at the centre, so their overlap does not show.
        c.DrawRoundRect(new SKRect(84, 36, 116, 164), 14, 14, bar);
        c.DrawRoundRect(new SKRect(36, 84, 164, 116), 14, 14, bar);
    }

    private static void Sparkle(SKCanvas c)
    {
        // The gradient has faded to nothing at radius 90, where the circle ends, so the glow has
        // no hard edge.
        using var glow = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(100, 100), 90, [SKColors.White, Palette.GoldLight.WithAlpha(160), SKColors.Transparent], [0, 0.3f, 1], SKShaderTileMode.Clamp),
        };
        c.DrawCircle(100, 100, 90, glow);
        using var b = new SKPathBuilder();
        b.MoveTo(100, 8);
        // Control points 8 units off the centre, rather than on it as in Glint, give the arms more
        // body. The tips, at 8 and 192, reach 2 units past the glow.
        b.QuadTo(108, 92, 192, 100);
        b.QuadTo(108, 108, 100, 192);
        b.QuadTo(92, 108, 8, 100);
        b.QuadTo(92, 92, 100, 8);
        using var star = b.Detach();
        using var white = new SKPaint { IsAntialias = true, Color = SKColors.White };
        c.DrawPath(star, white);
    }
}
