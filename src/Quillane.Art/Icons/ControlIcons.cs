/*
 * Paints button glyphs in a 200-unit square, with fixed coordinates and no scaling of its own.
 * Each painter builds its paths, joins with Union the parts that should be treated as one shape,
 * and hands the result to Body with a material. No state is kept between calls, but order counts
 * inside a painter, since later shapes cover earlier ones. Paths are released by using when a
 * method ends, except the one Cross returns, which its caller must dispose.
 */
using SkiaSharp;
using static Quillane.Art.Icons.IconColours;
using static Quillane.Art.Icons.IconKit;

namespace Quillane.Art.Icons;

/// <summary>The glyphs of buttons that steer: play, pause, arrows, close, yes and no.</summary>
/// <remarks>Most are cream with a plum line, so they read on a button of any tone.</remarks>
internal static class ControlIcons
{
    public static void Play(SKCanvas c)
    {
        using var play = Polygon([new(56, 30), new(166, 100), new(56, 170)], 16);
        Body(c, play, Glyph);
    }

    public static void Pause(SKCanvas c)
    {
        using var left = Box(46, 32, 88, 168, 16);
        using var right = Box(112, 32, 154, 168, 16);
        Body(c, left, Glyph);
        Body(c, right, Glyph);
    }

    public static void Next(SKCanvas c) => Arrow(c, flip: false);

    public static void Back(SKCanvas c) => Arrow(c, flip: true);

    private static void Arrow(SKCanvas c, bool flip)
    {
        ReadOnlySpan<SKPoint> right = [new(26, 76), new(92, 76), new(92, 30), new(178, 100), new(92, 170), new(92, 124), new(26, 124)];
        Span<SKPoint> points = stackalloc SKPoint[right.Length];
        // Mirroring about x = 100 turns x into 200 - x and keeps y, so the tip at (178, 100) moves
        // to (22, 100).
        for (int i = 0; i < right.Length; i++)
            points[i] = flip ? new SKPoint(200 - right[i].X, right[i].Y) : right[i];
        using var arrow = Polygon(points, 10);
        Body(c, arrow, Glyph);
    }

    public static void Close(SKCanvas c)
    {
        using var x = Cross();
        Body(c, x, Glyph);
    }

    public static void CrossIcon(SKCanvas c)
    {
        using var x = Cross();
        Body(c, x, Red);
    }

    /// <summary>Two rounded bars crossed at the middle.</summary>
    public static SKPath Cross(float x = 100, float y = 96, float length = 150, float width = 44)
    {
        // With the defaults the bar runs from (25, 74) to (175, 118); a corner radius of half the
        // width, 22, makes its ends half circles.
        using var bar = Box(x - (length / 2), y - (width / 2), x + (length / 2), y + (width / 2), width / 2);
        using var a = Turned(bar, 45, x, y);
        using var b = Turned(bar, -45, x, y);
        return Union(a, b);
    }

    public static void Tick(SKCanvas c)
    {
        using var tick = Polygon([new(18, 100), new(48, 70), new(80, 102), new(150, 30), new(182, 60), new(80, 164)], 12);
        Body(c, tick, Mint);
    }

    public static void Plus(SKCanvas c)
    {
        using var across = Box(24, 74, 176, 122, 24);
        using var down = Box(76, 22, 124, 174, 24);
        using var plus = Union(across, down);
        Body(c, plus, Glyph);
    }

    public static void Replay(SKCanvas c)
    {
        using var b = new SKPathBuilder();
        // The circle has centre (100, 102) and radius 60. Sweeping 280 degrees clockwise from -50
        // ends at 230, which leaves an 80-degree gap centred on the top.
        b.AddArc(new SKRect(40, 42, 160, 162), -50, 280);
        using var arc = b.Detach();
        using var ring = Thick(arc, 32, SKStrokeCap.Butt);
        // The head sits on the open end and points back along the ring, the way a replay turns.
        float a = -50 * MathF.PI / 180;
        // Centre and radius must match the arc's rectangle, or the head comes off the ring; here
        // the point is about (138.6, 56).
        var at = new SKPoint(100 + (60 * MathF.Cos(a)), 102 + (60 * MathF.Sin(a)));
        // The unit tangent against the sweep, about (-0.77, -0.64), which points into the gap.
        var along = new SKPoint(MathF.Sin(a), -MathF.Cos(a));
        var outward = new SKPoint(MathF.Cos(a), MathF.Sin(a));
        // The tip reaches 46 units into the gap, near (103, 26), and the base is set 8 back so
        // that it overlaps the ring and the union is one piece.
        using var head = Polygon(
            [at + Scale(along, 46), at + Scale(outward, 44) - Scale(along, 8), at - Scale(outward, 44) - Scale(along, 8)], 8);
        using var all = Union(ring, head);
        Body(c, all, Glyph);
    }

    private static SKPoint Scale(SKPoint p, float k) => new(p.X * k, p.Y * k);

    public static void Home(SKCanvas c)
    {
        using var chimney = Box(132, 30, 156, 80, 4);
        Body(c, chimney, Rose, lip: false, gloss: false);
        using var house = Box(44, 84, 156, 176, 10);
        Body(c, house, Glyph);
        // Painted after the chimney and the house, so it hides the chimney's foot at y = 80 and
        // the top of the wall from 84 to 96.
        using var roof = Polygon([new(100, 22), new(186, 96), new(14, 96)], 14);
        Body(c, roof, Rose);
        using var door = Svg("M84,176 V136 C84,120 116,120 116,136 V176 Z");
        Shade(c, door, Plum, 5, gloss: false);
        Stroke(c, door, Plum.Line, 5);
        using var knob = Circle(108, 154, 4);
        Fill(c, knob, Gold.Base);
    }

    public static void Info(SKCanvas c)
    {
        using var disc = Circle(100, 96, 80);
        Body(c, disc, Sky);
        using var dot = Circle(100, 56, 15);
        using var stem = Box(86, 80, 114, 148, 12);
        using var i = Union(dot, stem);
        Body(c, i, Glyph, lip: false, gloss: false, line: 4);
    }

    public static void Share(SKCanvas c)
    {
        using var links = Svg("M58,100 L142,50 M58,100 L142,150");
        using var bars = Thick(links, 20);
        Body(c, bars, Glyph, lip: false, gloss: false, line: 5);
        foreach (var (x, y) in new[] { (58f, 100f), (142f, 48f), (142f, 150f) })
        {
            // Painted after the bars to cover their ends; the upper node's centre is 2 above its
            // bar's end, well within the radius of 30.
            using var node = Circle(x, y, 30);
            Body(c, node, Glyph);
        }
    }
}
