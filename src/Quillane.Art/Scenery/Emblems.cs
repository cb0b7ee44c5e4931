/*
 * Holds the painters of several small pictures, each drawn in the coordinates of its own
 * rectangle. Mode builds a gold-rimmed medal and fits a motif from Modes into it by moving and
 * scaling the canvas. Region leaves framing to Thumbnail and supplies a function that centres the
 * view on the focus: a shown length of 400 about 700 starts at 500. The confetti painters go
 * through Flat for open lines or FlatPath for closed shapes, and Sparkle stands alone.
 */
using Quillane.Art.Brushes;
using Quillane.Art.Icons;
using SkiaSharp;

namespace Quillane.Art.Scenery;

/// <summary>The game modes' medallions, the tradition cards of the regions, and the confetti of rewards.</summary>
internal static class Emblems
{
    /// <summary>The area of a mode medallion.</summary>
    public static readonly SKRect Medallion = new(0, 0, 256, 256);

    /// <summary>The area of a region card.</summary>
    public static readonly SKRect Card = new(0, 0, 480, 320);

    /// <summary>The area of one confetti piece.</summary>
    public static readonly SKRect Piece = new(0, 0, 64, 64);

    /// <summary>The area of the sparkle.</summary>
    public static readonly SKRect Spark = new(0, 0, 128, 128);

    /// <summary>
    /// The materials must stay above Modes: static fields are set in the order written, and Modes
    /// would otherwise copy them before they are set.
    /// </summary>
    private static readonly Material Rose = new(SKColor.Parse("#ffb6cf"), SKColor.Parse("#ec6596"), SKColor.Parse("#cc4177"), SKColor.Parse("#86204c"));
    private static readonly Material Plum = new(SKColor.Parse("#c48cbc"), SKColor.Parse("#95538b"), SKColor.Parse("#713668"), SKColor.Parse("#3d1436"));
    private static readonly Material Sky = new(SKColor.Parse("#c6e4ff"), SKColor.Parse("#5da8ec"), SKColor.Parse("#3b82cc"), SKColor.Parse("#1c4784"));

    /// <summary>The modes: classic shows a gown, challenge a trophy against the clock, head-to-head two rivals.</summary>
    public static readonly (string Name, Material Ground, Action<SKCanvas> Motif)[] Modes =
    [
        ("classic", Rose, CategoryIcons.Dress),
        ("challenge", Plum, Challenge),
        ("pvp", Sky, HeadToHead),
    ];

    /// <summary>
    /// As the lookup happens when the painter runs, a bad index throws at that point.
    /// </summary>
    public static Action<SKCanvas> Mode(int index) => c =>
    {
        var (_, ground, motif) = Modes[index];
        // The centre sits 4 above the middle of the box to leave room below: the rim ends at 246
        // and the lip, 6 lower, at 252.
        const float X = 128, Y = 124, R = 108;
        using (var lip = Paints.Fill(Metals.Gold.Line, 0.7f))
            c.DrawCircle(X, Y + 6, R + 14, lip);
        using (var rim = Paints.Fill(Paints.Metal(Metals.Gold, new SKRect(X - R, Y - R, X + R, Y + R))))
            c.DrawCircle(X, Y, R + 14, rim);
        using (var face = Paints.Fill(Paints.Rounded(ground, new SKRect(X - R, Y - R, X + R, Y + R))))
            c.DrawCircle(X, Y, R, face);
        // Rays are 22.5 degrees apart and each is a tenth opaque; where they cross near the middle
        // they add up to a brighter centre.
        for (int i = 0; i < 16; i++)
        {
            // Rays from the middle, as on a struck medal.
            float a = MathF.PI * 2 * i / 16;
            using var ray = Paints.Stroke(SKColors.White, 10, 0.1f);
            c.DrawLine(X, Y, X + (R * MathF.Cos(a)), Y + (R * MathF.Sin(a)), ray);
        }

        // Follows the rays so that the line on radius R covers their outer ends.
        using (var line = Paints.Stroke(Metals.Gold.Line, 3.5f))
        {
            c.DrawCircle(X, Y, R, line);
            c.DrawCircle(X, Y, R + 14, line);
        }

        c.Save();
        // A motif's point p lands at (48, 40) + 0.8p, so its (100, 100) falls on (128, 120), near
        // the medal's centre. Restore is needed before the glints, which are placed in the medal's
        // own coordinates.
        c.Translate(X - 80, Y - 84);
        c.Scale(0.8f);
        motif(c);
        c.Restore();
        Shine.Glint(c, new SKPoint(56, 50), 16);
        Shine.Glint(c, new SKPoint(204, 196), 10);
    };

    private static void Challenge(SKCanvas c)
    {
        RewardIcons.Trophy(c);
        c.Save();
        // The clock comes after the trophy and so in front of it; its (100, 100) lands on (155,
        // 145), to the lower right.
        c.Translate(110, 100);
        c.Scale(0.45f);
        RewardIcons.Clock(c);
        c.Restore();
    }

    private static void HeadToHead(SKCanvas c)
    {
        // Both figures share one outline, scaled about (100, 100) and then shifted, which puts
        // that point at (66, 116) and (134, 116). The second overlaps the first, and the bolt is
        // drawn last over the place where they meet.
        foreach (var (x, m) in new[] { (-34f, Rose), (34f, Plum) })
        {
            c.Save();
            c.Translate(x, 16);
            c.Scale(0.84f, 0.84f, 100, 100);
            using var shoulders = IconKit.Svg("M28,178 C28,136 60,112 100,112 C140,112 172,136 172,178 Z");
            IconKit.Body(c, shoulders, m);
            using var head = IconKit.Circle(100, 66, 44);
            IconKit.Body(c, head, m);
            c.Restore();
        }

        using var bolt = IconKit.Polygon([new(104, 20), new(122, 20), new(108, 70), new(130, 70), new(88, 150), new(98, 90), new(78, 90)], 4);
        IconKit.Body(c, bolt, IconColours.Gold, line: 5);
    }

    /// <summary>A region's card: the heart of its style's first stage in a gold frame.</summary>
    public static Action<SKCanvas> Region(Action<SKCanvas> stage, float focus) =>
        c => Thumbnail.Framed(c, new SKRect(6, 6, 474, 314), 14, 28, 16, new SKPoint(34, 30), 16, stage, shown => focus - (shown / 2));

    /// <summary>Confetti pieces: a ribbon curl, a star, a heart, a disc, a square and a streamer, in party colours.</summary>
    public static readonly Action<SKCanvas>[] Confetti =
    [
        c => Flat(c, "M10,44 C18,20 30,20 32,34 C34,48 46,48 54,22", SKColor.Parse("#ec6596"), stroke: 9),
        c => FlatPath(c, IconKit.StarShape(32, 34, 28, 12, 5, 3), SKColor.Parse("#f4c443")),
        c => FlatPath(c, RewardIcons.HeartShape(32, 34, 0.34f), SKColor.Parse("#f2476f")),
        c => FlatPath(c, IconKit.Circle(32, 32, 22), SKColor.Parse("#5da8ec")),
        c => FlatPath(c, IconKit.Turned(IconKit.Box(14, 14, 50, 50, 4), 20, 32, 32), SKColor.Parse("#45c898")),
        c => Flat(c, "M12,12 L52,52", SKColor.Parse("#b27cf2"), stroke: 10),
    ];

    private static void Flat(SKCanvas c, string svg, SKColor colour, float stroke)
    {
        using var path = SKPath.ParseSvgPathData(svg);
        using var paint = Paints.Stroke(colour, stroke);
        c.DrawPath(path, paint);
        // The highlight is 0.3 of the stroke's width and shifted up and left by 0.15 of it. For a
        // width of 9 that is 2.7 wide and shifted 1.35, which stays within the coloured line.
        using var light = Paints.Stroke(SKColors.White, stroke * 0.3f, 0.5f);
        c.Save();
        c.Translate(-stroke * 0.15f, -stroke * 0.15f);
        c.DrawPath(path, light);
        c.Restore();
    }

    private static void FlatPath(SKCanvas c, SKPath shape, SKColor colour)
    {
        // Takes over the path and disposes it, so a caller must pass a newly made one and not use
        // it afterwards. The confetti entries build theirs on each run.
        using (shape)
        {
            using var fill = Paints.Fill(colour);
            c.DrawPath(shape, fill);
            using var shade = Paints.Stroke(SceneKit.Blend(colour, SKColors.Black, 0.3f), 2.5f);
            c.DrawPath(shape, shade);
            var box = shape.Bounds;
            using var shine = Paints.Fill(SKColors.White, 0.55f);
            // The shine is placed by fractions of the shape's bounds, so it scales with the piece:
            // on the disc, whose bounds run from 10 to 54, it spans about 19 to 30 across and 18
            // to 25 down.
            c.DrawOval(new SKRect(box.Left + (box.Width * 0.2f), box.Top + (box.Height * 0.18f), box.Left + (box.Width * 0.45f), box.Top + (box.Height * 0.34f)), shine);
        }
    }

    /// <summary>A soft four-pointed sparkle with a glow, for rewards and selections.</summary>
    public static void Sparkle(SKCanvas c)
    {
        // Layers go from the glow through the white star and a smaller gold one to a white centre,
        // each leaving the outer part of the last in sight.
        SceneKit.Glow(c, 64, 64, 60, Palette.GoldLight, 0.8f);
        using var star = SKPath.ParseSvgPathData("M64,4 Q70,58 124,64 Q70,70 64,124 Q58,70 4,64 Q58,58 64,4 Z");
        using (var fill = Paints.Fill(SKColors.White))
            c.DrawPath(star, fill);
        using var small = SKPath.ParseSvgPathData("M64,30 Q67,61 98,64 Q67,67 64,98 Q61,67 30,64 Q61,61 64,30 Z");
        using var gold = Paints.Fill(Palette.GoldLight);
        c.DrawPath(small, gold);
        SceneKit.Disc(c, 64, 64, 7, SKColors.White);
    }
}
