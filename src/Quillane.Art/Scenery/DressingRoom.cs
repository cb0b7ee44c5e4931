/*
 * Paints the dressing room back to front in one pass. Paint calls the wall, the mirror, the two
 * rails of gowns, the floor, the rug and the furniture in turn, and scattered lights go over
 * everything at the end. Each part covers what was drawn before it, so the order of calls sets the
 * depth. The parts share the height Floor, where wall meets boards, and take the size of the scene
 * and the basic drawing helpers from SceneKit.
 */
using Quillane.Art.Brushes;
using SkiaSharp;
using static Quillane.Art.Scenery.SceneKit;

namespace Quillane.Art.Scenery;

/// <summary>The bride's dressing room: striped walls, a great mirror ringed with bulbs, rails of gowns on both
/// sides, and a soft round rug on a wooden floor.</summary>
internal static class DressingRoom
{
    /// <summary>
    /// Height of the line where wall meets floor, with y growing downwards. The panelling,
    /// skirting, rail posts and boards are measured from it, while the mirror, rug, pouf and plant
    /// are placed by their own numbers and would not move with it.
    /// </summary>
    private const float Floor = 1340;

    public static void Paint(SKCanvas c)
    {
        Walls(c);
        Mirror(c, 540, 250, 640, 1000);
        // The two rails mirror each other: this one runs right from 20 to 320, the next runs left
        // from 1060 to 760. They follow the mirror, so they hang in front of its frame.
        Rail(c, 20, 500, 300, 1, [SKColor.Parse("#fff6f8"), SKColor.Parse("#f9d4e0"), SKColor.Parse("#fbe9c8"), SKColor.Parse("#e9d6f4")]);
        Rail(c, 1060, 500, 300, -1, [SKColor.Parse("#fbe9c8"), SKColor.Parse("#fff6f8"), SKColor.Parse("#d8ecf4"), SKColor.Parse("#f9d4e0")]);
        FloorBoards(c);
        Rug(c);
        Pouf(c, 170, 1560);
        Plant(c, 930, 1500);
        Bokeh(c, new SKRect(0, 0, W, 500), 14, 5, [Palette.GoldLight, SKColors.White], 14, 40, 0.25f);
    }

    /// <summary>
    /// Hands Paint itself to Blurred, so a change to the scene reaches the blurred version too.
    /// </summary>
    public static void PaintBlurred(SKCanvas c) => Blurred(c, Portrait, Paint);

    private static void Walls(SKCanvas c)
    {
        Rect(c, new SKRect(0, 0, W, Floor), SKColor.Parse("#fbe3ea"));
        for (int i = 0; i < 14; i++)
            Rect(c, new SKRect((i * 80) + 10, 0, (i * 80) + 50, Floor), SKColor.Parse("#f6d2de"));
        for (int i = 0; i < 70; i++)
        {
            var (u, v) = Scatter.Spread(i);
            // Snaps each flower to the middle of a plain gap between stripes. Stripes cover 10 to
            // 50 of every 80, so gaps are centred on 70: a u of 0.5 gives 6.75, rounded down to 6,
            // hence x 550, between the stripes ending at 530 and starting at 570. A v of 1 gives y
            // 1000, still above the panelling's top at 1070.
            float x = (MathF.Floor(u * 13.5f) * 80) + 70, y = 60 + (v * (Floor - 400));
            Ornaments.Flower(c, new SKPoint(x, y), 7, SKColor.Parse("#fdf3f6"), SKColors.Transparent, Palette.GoldLight, 5);
        }

        // Comes before the panelling so that it warms just the papered wall.
        Glow(c, 540, 760, 560, SKColor.Parse("#fff3dc"), 0.8f);
        Rect(c, new SKRect(0, Floor - 260, W, Floor), SKColor.Parse("#f3d6df"));
        Rect(c, new SKRect(0, Floor - 270, W, Floor - 252), SKColor.Parse("#fffaf8"));
        Rect(c, new SKRect(0, Floor - 252, W, Floor - 246), SKColor.Parse("#d9aebe"));
        // Panels are 160 wide with gaps of 20, the first from 20 to 180 and the sixth from 920 to
        // 1080.
        for (int i = 0; i < 6; i++)
        {
            var panel = new SKRect(20 + (i * 180), Floor - 226, 180 + (i * 180), Floor - 30);
            using var edge = Paints.Stroke(SKColor.Parse("#fff6f8"), 6);
            c.DrawRoundRect(panel, 10, 10, edge);
        }

        Rect(c, new SKRect(0, Floor - 30, W, Floor), SKColor.Parse("#fffaf8"));
        Rect(c, new SKRect(0, Floor - 6, W, Floor), SKColor.Parse("#d9aebe"));
        Rect(c, new SKRect(0, 0, W, 40), SKColor.Parse("#fffaf8"));
        Rect(c, new SKRect(0, 40, W, 50), SKColor.Parse("#d9aebe"));
    }

    /// <summary>
    /// Corner radii of half the width turn both ends into half circles. At 640 by 1000 that is
    /// radius 320 with straight sides of 360; the height must not be less than the width, or
    /// OnFrame gets a negative straight length.
    /// </summary>
    private static void Mirror(SKCanvas c, float x, float top, float width, float height)
    {
        var outer = new SKRect(x - (width / 2), top, x + (width / 2), top + height);
        using (var frame = Paints.Fill(Paints.Metal(Metals.Gold, outer)))
            c.DrawRoundRect(outer, width / 2, width / 2, frame);
        // The gold frame is 46 wide all round, and the bulbs below sit 23 in, on its middle.
        var glass = SKRect.Inflate(outer, -46, -46);
        using (var shade = Paints.Stroke(Metals.Gold.Line, 4))
        {
            c.DrawRoundRect(outer, width / 2, width / 2, shade);
            c.DrawRoundRect(glass, glass.Width / 2, glass.Width / 2, shade);
        }

        using (var glassFill = Paints.Fill(SKShader.CreateLinearGradient(new SKPoint(glass.Left, glass.Top), new SKPoint(glass.Right, glass.Bottom), [SKColor.Parse("#eaf4fb"), SKColor.Parse("#cfe1ef"), SKColor.Parse("#e9e4f4")], SKShaderTileMode.Clamp)))
            c.DrawRoundRect(glass, glass.Width / 2, glass.Width / 2, glassFill);
        c.Save();
        // The clip keeps the stripes and streaks inside the rounded glass. It is undone by the
        // Restore below, before the rim and the bulbs, which lie outside it.
        using (var clip = new SKPathBuilder())
        {
            clip.AddRoundRect(glass, glass.Width / 2, glass.Width / 2, SKPathDirection.Clockwise);
            using var path = clip.Detach();
            c.ClipPath(path, SKClipOperation.Intersect, false);
        }

        // The room seen in the mirror, pale: the far wall's stripes and a streak of light.
        for (int i = 0; i < 10; i++)
            Rect(c, new SKRect(glass.Left + (i * 70), glass.Top, glass.Left + (i * 70) + 30, glass.Bottom), SKColors.White, 0.18f);
        // Both streaks lean by the same 240 from bottom to top, so they stay parallel; one is 80
        // wide, the other 20.
        Fill(c, $"M{glass.Left + 60},{glass.Bottom} L{glass.Left + 300},{glass.Top} H{glass.Left + 380} L{glass.Left + 140},{glass.Bottom} Z", SKColors.White, 0.35f);
        Fill(c, $"M{glass.Left + 180},{glass.Bottom} L{glass.Left + 420},{glass.Top} H{glass.Left + 440} L{glass.Left + 200},{glass.Bottom} Z", SKColors.White, 0.3f);
        c.Restore();
        // The glass fill covered the inner half of the line drawn earlier on this edge, so the
        // line is drawn again on top.
        using (var rim = Paints.Stroke(Metals.Gold.Line, 4))
            c.DrawRoundRect(glass, glass.Width / 2, glass.Width / 2, rim);

        // Bulbs round the frame, each with a warm halo.
        int bulbs = 22;
        for (int i = 0; i < bulbs; i++)
        {
            // The cast avoids whole-number division, which would give 0 for every bulb. The
            // fraction stops at 21/22, so the last bulb does not land on the first.
            float t = i / (float)bulbs;
            var p = OnFrame(outer, 23, t);
            Disc(c, p.X, p.Y, 36, Palette.GoldLight, 0.22f);
            Disc(c, p.X, p.Y, 16, SKColor.Parse("#fff6d6"));
            Disc(c, p.X - 4, p.Y - 4, 6, SKColors.White);
            using var rim = Paints.Stroke(Metals.Gold.Line, 2, 0.6f);
            c.DrawCircle(p, 16, rim);
        }

        Shine.Glint(c, new SKPoint(glass.Left + 120, glass.Top + 220), 30);
    }

    /// <summary>A point a fraction <paramref name="t"/> of the way round the middle of a round-topped frame's rim.</summary>
    private static SKPoint OnFrame(SKRect outer, float inset, float t)
    {
        // Shrinks the frame to the line to be followed, then measures it as two half circles and
        // two straight sides. For the mirror the radius is 297, each arc about 933, each side 360
        // and the whole way about 2586.
        var r = SKRect.Inflate(outer, -inset, -inset);
        float radius = r.Width / 2;
        float straight = r.Height - (2 * radius);
        float arc = MathF.PI * radius;
        float total = (2 * arc) + (2 * straight);
        float d = t * total;
        // The walk starts where the left side meets the top arc and goes clockwise. Angles from pi
        // to two pi have a negative sine, which is upwards here. For the mirror, t 0 gives (243,
        // 570).
        if (d < arc)
        {
            float a = MathF.PI + (d / radius);
            return new SKPoint(r.MidX + (radius * MathF.Cos(a)), r.Top + radius + (radius * MathF.Sin(a)));
        }

        // What is left of d after each subtraction is the distance into the next section: right
        // side down, bottom arc, then left side up. Halfway round the mirror, d has used up the
        // top arc and the right side and the point is (837, 930).
        d -= arc;
        if (d < straight)
            return new SKPoint(r.Right, r.Top + radius + d);
        d -= straight;
        if (d < arc)
        {
            float a = d / radius;
            return new SKPoint(r.MidX + (radius * MathF.Cos(a)), r.Bottom - radius + (radius * MathF.Sin(a)));
        }

        d -= arc;
        return new SKPoint(r.Left, r.Bottom - radius - d);
    }

    /// <summary>
    /// Draws from x towards x1, to the right when dir is 1 and to the left when it is -1. The list
    /// must hold at least three gowns, as the loop reads three; further ones are ignored.
    /// </summary>
    private static void Rail(SKCanvas c, float x, float y, float length, float dir, SKColor[] gowns)
    {
        var gold = Metals.Gold;
        float x1 = x + (dir * length);
        // With dir -1 the end lies left of the start, so Min and Max keep the rectangle's sides in
        // order.
        Rect(c, new SKRect(MathF.Min(x, x1), y - 8, MathF.Max(x, x1), y + 8), gold.Base);
        Rect(c, new SKRect(MathF.Min(x, x1), y - 8, MathF.Max(x, x1), y - 3), gold.Light);
        Rect(c, new SKRect(x1 - 8, y, x1 + 8, Floor + 40), gold.Shade);
        Rect(c, new SKRect(x1 - 8, y, x1 - 2, Floor + 40), gold.Base);
        Disc(c, x1, Floor + 40, 22, gold.Shade);
        for (int i = 0; i < 3; i++)
        {
            // Gowns hang 50, 150 and 250 along the rail, which suits a length of 300.
            float gx = x + (dir * (50 + (i * 100)));
            Gown(c, gx, y, gowns[i], i);
        }
    }

    private static void Gown(SKCanvas c, float x, float rail, SKColor colour, int salt)
    {
        var m = Tones(colour);
        Stroke(c, $"M{x},{rail + 4} C{x},{rail - 26} {x + 20},{rail - 26} {x + 18},{rail - 8}", Metals.Silver.Line, 4);
        Stroke(c, $"M{x - 40},{rail + 34} L{x},{rail + 6} L{x + 40},{rail + 34}", Metals.Silver.Line, 5);
        // The salt varies the cut: 0, 1 and 2 give hems 640, 690 and 640 below the rail and
        // half-widths of 110, 130 and 150. With the rail at 500 the lowest hem is at 1190, clear
        // of the floor. The outer folds reach 2/2.6 of the half-width plus 10, about 95 of 110.
        float hem = rail + 640 + (salt % 2 * 50);
        float spread = 110 + (salt % 3 * 20);
        using var gown = SKPath.ParseSvgPathData(
            $"M{x - 36},{rail + 30} C{x - 20},{rail + 40} {x + 20},{rail + 40} {x + 36},{rail + 30} L{x + 30},{rail + 210} " +
            $"C{x + 70},{rail + 300} {x + spread},{hem - 120} {x + spread},{hem} C{x + 40},{hem + 20} {x - 40},{hem + 20} {x - spread},{hem} " +
            $"C{x - spread},{hem - 120} {x - 70},{rail + 300} {x - 30},{rail + 210} Z");
        Fill(c, gown, m.Base);
        // Folds and light are laid inside the skirt's own spread, so no clip is needed.
        for (int k = -2; k <= 2; k++)
            Fill(c, $"M{x + (k * 8)},{rail + 220} L{x + (k * 8) + 6},{rail + 220} L{x + (k * (spread / 2.6f)) + 10},{hem + 8} L{x + (k * (spread / 2.6f)) - 6},{hem + 8} Z", m.Shade, 0.45f);
        Fill(c, $"M{x - 26},{rail + 214} L{x - 16},{rail + 214} L{x - spread + 60},{hem} L{x - spread + 24},{hem - 4} Z", SKColors.White, 0.3f);
        // The sash lies over the narrowest point of the outline, 210 below the rail, and hides the
        // join of bodice and skirt.
        Rect(c, new SKRect(x - 31, rail + 196, x + 31, rail + 214), Palette.GoldLight);
        using var edge = Paints.Stroke(m.Line, 3, 0.6f);
        c.DrawPath(gown, edge);
    }

    private static void FloorBoards(SKCanvas c)
    {
        Rect(c, new SKRect(0, Floor, W, H), SKColor.Parse("#e2b48f"));
        for (int i = -12; i <= 12; i++)
        {
            // Board lines are 90 apart at the wall and 260 apart at the bottom, both counted from
            // the middle, so they fan out as if seen in depth.
            float xFar = (W / 2) + (i * 90), xNear = (W / 2) + (i * 260);
            using var line = Paints.Stroke(SKColor.Parse("#b9835e"), 3, 0.6f);
            c.DrawLine(xFar, Floor, xNear, H, line);
        }

        for (int i = 0; i < 10; i++)
        {
            // Squaring t crowds the cross lines near the wall: the first is 1 hundredth of the way
            // down, the second 4, and the tenth reaches the bottom edge.
            float t = (i + 1) / 10f, y = Floor + ((H - Floor) * t * t);
            Stroke(c, $"M0,{y} H{W}", SKColor.Parse("#c99a74"), 2, 0.5f);
        }

        Fill(c, $"M0,{Floor} H{W} V{Floor + 80} H0 Z", SKColors.Black, 0.06f);
        // A pale patch, 400 wide at the wall and 720 at the bottom, spreads along the boards in
        // the same way.
        Fill(c, $"M340,{Floor} H740 L900,{H} H180 Z", SKColors.White, 0.12f);
    }

    private static void Rug(SKCanvas c)
    {
        // The ovals inside are inset less in height than in width, about 3 to 5, which keeps them
        // in proportion to this flattened shape. The stitching, inset by 110, falls between the
        // ring at 60 and the core at 170.
        var rug = new SKRect(150, 1520, 930, 1850);
        using (var shadow = Paints.Fill(SKColors.Black, 0.12f))
            c.DrawOval(new SKRect(rug.Left, rug.Top + 14, rug.Right, rug.Bottom + 14), shadow);
        using (var fill = Paints.Fill(SKColor.Parse("#f7c6d6")))
            c.DrawOval(rug, fill);
        using (var ring = Paints.Fill(SKColor.Parse("#fbe2ea")))
            c.DrawOval(SKRect.Inflate(rug, -60, -36), ring);
        using (var core = Paints.Fill(SKColor.Parse("#f4b2c8")))
            c.DrawOval(SKRect.Inflate(rug, -170, -100), core);
        using var fluff = Paints.Stroke(SKColor.Parse("#fff2f6"), 8, 0.9f);
        fluff.PathEffect = SKPathEffect.CreateDash([6, 10], 0);
        c.DrawOval(SKRect.Inflate(rug, -6, -4), fluff);
        using var stitch = Paints.Stroke(SKColor.Parse("#e794b0"), 4, 0.8f);
        stitch.PathEffect = SKPathEffect.CreateDash([14, 10], 0);
        c.DrawOval(SKRect.Inflate(rug, -110, -66), stitch);
    }

    private static void Pouf(SKCanvas c, float x, float y)
    {
        var velvet = Tones(SKColor.Parse("#b0609a"));
        using (var shadow = Paints.Fill(SKColors.Black, 0.15f))
            c.DrawOval(new SKRect(x - 120, y + 70, x + 120, y + 110), shadow);
        // The side goes first, because its straight upper edge at y is hidden by the seat's oval.
        // The gold trim further down repeats this bottom curve and must change with it.
        Fill(c, $"M{x - 110},{y} V{y + 80} C{x - 110},{y + 110} {x + 110},{y + 110} {x + 110},{y + 80} V{y} Z", velvet.Shade);
        using (var top = Paints.Fill(velvet.Base))
            c.DrawOval(new SKRect(x - 110, y - 30, x + 110, y + 30), top);
        using (var light = Paints.Fill(velvet.Light, 0.5f))
            c.DrawOval(new SKRect(x - 80, y - 22, x + 20, y + 4), light);
        for (int i = 0; i < 4; i++)
            Disc(c, x - 60 + (i * 40), y + 2 + (i % 2 * 6), 5, Palette.GoldLight);
        Stroke(c, $"M{x - 110},{y + 80} C{x - 110},{y + 110} {x + 110},{y + 110} {x + 110},{y + 80}", Palette.Gold, 6);
    }

    private static void Plant(SKCanvas c, float x, float y)
    {
        var leaf = SKColor.Parse("#6fa86a");
        var deep = SKColor.Parse("#4a7f52");
        for (int i = 0; i < 9; i++)
        {
            // Nine leaves fan from -150 to -30 in steps of 15, evenly about -90. They start at y -
            // 10 and come before the pot, whose rim covers their roots.
            float a = -150 + (i * 15);
            Ornaments.Leaf(c, new SKPoint(x, y - 10), 150 + (i % 3 * 30), a, i % 2 == 0 ? leaf : deep, SKColor.Parse("#355e3c"));
        }

        Fill(c, $"M{x - 70},{y - 20} H{x + 70} L{x + 54},{y + 120} H{x - 54} Z", Palette.Cream);
        Fill(c, $"M{x + 10},{y - 20} H{x + 70} L{x + 54},{y + 120} H{x + 6} Z", SKColor.Parse("#ecd6d0"));
        Rect(c, new SKRect(x - 76, y - 30, x + 76, y - 8), Palette.Gold);
    }
}
