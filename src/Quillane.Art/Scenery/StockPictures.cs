/*
 * Builds the painters for the polaroid pictures, fifteen in three styles of five. The scenery
 * catalogue walks the table of subjects and asks for one painter per entry; nothing is drawn until
 * that painter is given a canvas. The painter then lays down shadow, card and photo, runs the
 * subject's method inside the photo's clip, and finishes with edge, tape and heart on top. Subject
 * methods work in their own square of about 200 by 200 units and depend on the caller for
 * position, scale, background and clipping. They share only read-only materials, so pictures can
 * be painted in any order and repeatedly.
 */
using Quillane.Art.Brushes;
using Quillane.Art.Icons;
using SkiaSharp;
using static Quillane.Art.Icons.IconKit;

namespace Quillane.Art.Scenery;

/// <summary>The objective pictures: a polaroid of a wedding thing of each style, five a style.</summary>
internal static class StockPictures
{
    /// <summary>The area of a polaroid.</summary>
    public static readonly SKRect Bounds = new(0, 0, 300, 350);

    /// <summary>
    /// The photo's window, 256 by 248. It serves as clip, as origin for the subject's units and as
    /// the rectangle of the inner edge, so the three move together. It leaves 16 units of card at
    /// the sides and 70 below, where the heart goes.
    /// </summary>
    private static readonly SKRect Photo = new(22, 22, 278, 270);

    /// <summary>
    /// These materials are shared by the subject methods. Body takes a whole material, while small
    /// discs, bands and lines pick a single tone from it, such as Light, Base or Line, so changing
    /// one here recolours several pictures.
    /// </summary>
    private static readonly Material Gold = IconColours.Gold;
    private static readonly Material Rose = IconColours.Rose;
    private static readonly Material White = new(SKColor.Parse("#ffffff"), SKColor.Parse("#fbf3f6"), SKColor.Parse("#e6d3df"), SKColor.Parse("#9a7590"));
    private static readonly Material Leaf = IconColours.Leaf;
    private static readonly Material Clay = new(SKColor.Parse("#f0a070"), SKColor.Parse("#c8643a"), SKColor.Parse("#9a4424"), SKColor.Parse("#5a2410"));
    private static readonly Material Wood = IconColours.Wood;
    private static readonly Material Marigold = new(SKColor.Parse("#ffd36a"), SKColor.Parse("#f7a21b"), SKColor.Parse("#d9770c"), SKColor.Parse("#8a4406"));
    private static readonly Material Grey = new(SKColor.Parse("#e8e2ee"), SKColor.Parse("#b8aec6"), SKColor.Parse("#958aa6"), SKColor.Parse("#544a66"));
    private static readonly Material Skin = new(SKColor.Parse("#f0c098"), SKColor.Parse("#d89a70"), SKColor.Parse("#b87a52"), SKColor.Parse("#6e4028"));
    private static readonly Material Henna = IconColours.Henna;
    private static readonly Material Slate = new(SKColor.Parse("#c6d4ee"), SKColor.Parse("#8fa3c8"), SKColor.Parse("#6c80a8"), SKColor.Parse("#3c4a70"));
    private static readonly Material Elephant = new(SKColor.Parse("#d8d0e0"), SKColor.Parse("#a89cb8"), SKColor.Parse("#857a98"), SKColor.Parse("#4a4060"));

    /// <summary>Each style's five subjects with the colour behind them, in picture-number order.</summary>
    public static readonly (string Ground, Action<SKCanvas> Subject)[][] All =
    [
        [("#fde3ec", Bouquet), ("#d8ecf8", Church), ("#f3e6fb", Rings), ("#fff0dc", Cake), ("#e0f0f8", Carriage)],
        [("#5a1438", Diya), ("#fbd9c0", MandapPicture), ("#fff0dc", Mehndi), ("#fde6c8", Marigolds), ("#f6d0c0", ElephantPicture)],
        [("#fbe2c4", Drums), ("#f6b07a", Baobab), ("#fff3e0", Beads), ("#1c1410", KentePicture), ("#f0785e", Sunset)],
    ];

    /// <summary>
    /// Returns a painter that looks its picture up only when it runs, so a style or number out of
    /// range throws at painting time and not here. The style counts from 0 and the number from 1.
    /// </summary>
    public static Action<SKCanvas> Of(int style, int number) => c =>
    {
        // Picture numbers start at 1 and the array at 0: style 1, number 3 reads All[1][2], which
        // is Mehndi.
        var (ground, subject) = All[style][number - 1];
        // The shadow is 2 units narrower than the card at each side and reaches 6 units below it,
        // to 346, which still fits the 350 of Bounds.
        using (var shadow = Paints.Fill(SKColor.Parse("#3d1436"), 0.28f))
            c.DrawRoundRect(new SKRect(8, 14, 292, 346), 10, 10, shadow);
        using (var card = Paints.Fill(SKColor.Parse("#fffdf8")))
            c.DrawRoundRect(new SKRect(6, 6, 294, 340), 10, 10, card);
        using (var edge = Paints.Stroke(SKColor.Parse("#e6d6d0"), 2))
            c.DrawRoundRect(new SKRect(6, 6, 294, 340), 10, 10, edge);
        // Clear fills the current clip, so the clip must be set first; otherwise the ground colour
        // would wipe out the card and shadow already painted.
        c.Save();
        c.ClipRect(Photo);
        c.Clear(SKColor.Parse(ground));
        SceneKit.Disc(c, 90, 80, 110, SKColors.White, 0.22f);
        // From here a subject's point (x, y) lands at (30 + 1.2x, 26 + 1.2y), so (200, 200) falls
        // on (270, 266), just inside the photo. The clip shows about -6.7 to 206.7 across and -3.3
        // to 203.3 down in subject units, which is why hills and ground run past 0 and 200.
        c.Translate(Photo.Left + 8, Photo.Top + 4);
        c.Scale(1.2f);
        subject(c);
        // Ends the clip, shift and scale together. The inner edge below straddles the photo's
        // border, so with the clip still on its outer half would be cut away.
        c.Restore();
        using (var inner = Paints.Stroke(SKColor.Parse("#d8c8c2"), 2))
            c.DrawRect(Photo, inner);
        using (var tape = Paints.Fill(SKColor.Parse("#f7e8b0"), 0.85f))
        {
            // The tilt turns about a point near the tape's middle and lifts its right end to about
            // y = 1.2, still within Bounds. Restoring keeps the tilt off the heart.
            c.Save();
            c.RotateDegrees(-4, 150, 16);
            c.DrawRect(new SKRect(110, 4, 190, 30), tape);
            c.Restore();
        }

        using var heart = RewardIcons.HeartShape(150, 306, 0.12f);
        using var heartFill = Paints.Fill(SKColor.Parse("#ec6596"));
        c.DrawPath(heart, heartFill);
    };

    /// <summary>
    /// Painted back to front: leaves, wrap, ribbon, then the roses.
    /// </summary>
    private static void Bouquet(SKCanvas c)
    {
        // Seven leaves fan out from one point in steps of 27 degrees, from -170 to -8.
        for (int i = 0; i < 7; i++)
            Ornaments.Leaf(c, new SKPoint(100, 96), 66, -170 + (i * 27), SKColor.Parse("#66bd4e"), SKColor.Parse("#1f5420"));
        using var wrap = Svg("M70,120 L100,196 L130,120 Z");
        Body(c, wrap, White, line: 4);
        using var ribbon = Box(84, 134, 116, 150, 6);
        Body(c, ribbon, Rose, lip: false, gloss: false, line: 3);
        (float X, float Y, float R)[] roses = [(100, 66, 24), (70, 82, 22), (130, 82, 22), (84, 50, 18), (118, 48, 18), (100, 96, 20), (56, 58, 14), (146, 58, 14)];
        // The remainder test makes roses 1, 4 and 7 white and the other five pink. Later entries
        // lie over earlier ones, so the order of the list decides the overlaps.
        for (int i = 0; i < roses.Length; i++)
            Blooms.Rose(c, new SKPoint(roses[i].X, roses[i].Y), roses[i].R, i % 3 == 1 ? White : Rose);
        Sparkle(c, 160, 30, 10);
    }

    /// <summary>
    /// The parts overlap slightly so that no ground shows between them: the roof reaches 4 units
    /// down over the walls and the spire 2 over the tower. The tower comes after the roof because
    /// its foot, at y = 100, stands in front of it.
    /// </summary>
    private static void Church(SKCanvas c)
    {
        using var hill = Svg("M-20,200 C40,160 160,160 220,200 Z");
        Fill(c, hill, Leaf.Base);
        using var body = Box(50, 100, 150, 180, 2);
        Body(c, body, White, lip: false, line: 4);
        using var roof = Polygon([new(40, 104), new(100, 60), new(160, 104)], 4);
        Body(c, roof, Slate, lip: false, line: 4);
        using var tower = Box(86, 40, 114, 100, 2);
        Body(c, tower, White, lip: false, gloss: false, line: 4);
        using var spire = Polygon([new(82, 42), new(100, 4), new(118, 42)], 2);
        Body(c, spire, Slate, lip: false, gloss: false, line: 4);
        using var door = Svg("M88,180 V150 C88,136 112,136 112,150 V180 Z");
        Body(c, door, Wood, lip: false, gloss: false, line: 3);
        using var window = Circle(100, 118, 10);
        Body(c, window, Rose, lip: false, gloss: false, line: 3);
        Sparkle(c, 150, 40, 10);
    }

    /// <summary>
    /// The second ring simply lies over the first; they are not interlinked. The stone comes after
    /// both because it covers the top of the left ring, at y = 78.
    /// </summary>
    private static void Rings(SKCanvas c)
    {
        foreach (var (x, y) in new[] { (78f, 120f), (124f, 110f) })
        {
            using var outer = Circle(x, y, 42);
            using var inner = Circle(x, y, 32);
            // Cutting the inner circle out leaves a band 10 units wide with a real hole, through
            // which the ground and the other ring stay visible.
            using var ring = Minus(outer, inner);
            Body(c, ring, Gold, line: 4);
        }

        using var stone = Polygon([new(62, 62), new(94, 62), new(104, 74), new(78, 104), new(52, 74)], 3);
        Body(c, stone, new Material(SKColors.White, SKColor.Parse("#dde9f5"), SKColor.Parse("#9cb4ca"), SKColor.Parse("#5e7890")), lip: false, line: 3);
        Sparkle(c, 70, 72, 12);
        Sparkle(c, 150, 60, 10);
        using var heart = RewardIcons.HeartShape(160, 170, 0.18f);
        Body(c, heart, Rose, lip: false, gloss: false, line: 3);
    }

    private static void Cake(SKCanvas c)
    {
        using var plate = Box(30, 178, 170, 190, 6);
        Body(c, plate, Gold, lip: false, line: 3);
        // Each entry is half the tier's width, its top and its bottom, from the lowest tier up.
        // Each tier reaches 2 units into what lies beneath it, so painting upwards hides the
        // joins.
        foreach (var (w, top, bottom) in new[] { (62f, 130f, 180f), (46f, 88f, 132f), (30f, 52f, 90f) })
        {
            using var tier = Box(100 - w, top, 100 + w, bottom, 8);
            Body(c, tier, White, lip: false, line: 4);
            for (int i = 0; i < 6; i++)
            {
                // Six dots sit at the middles of six equal parts, which keeps them off the
                // corners: for w = 62 they run from about 48.3 to 151.7, some 20.7 apart.
                float x = 100 - w + ((2 * w) * (i + 0.5f) / 6);
                SceneKit.Disc(c, x, top + 4, 4, Rose.Light);
            }

            using var band = Box(100 - w + 2, bottom - 12, 100 + w - 2, bottom - 6, 2);
            Fill(c, band, Rose.Base);
        }

        Blooms.Rose(c, new SKPoint(100, 44), 12, Rose);
        Blooms.Rose(c, new SKPoint(140, 126), 10, Rose);
        Blooms.Rose(c, new SKPoint(62, 172), 10, Rose);
    }

    private static void Carriage(SKCanvas c)
    {
        // The wheels come before the coach, whose curved underside then covers their tops.
        foreach (float x in (ReadOnlySpan<float>)[58, 142])
        {
            using var wheel = Circle(x, 160, 26);
            using var hub = Circle(x, 160, 18);
            using var tyre = Minus(wheel, hub);
            Body(c, tyre, Gold, lip: false, line: 3);
            for (int k = 0; k < 6; k++)
            {
                // Six spokes, 60 degrees apart, each 18 long so that it ends on the tyre's inner
                // edge.
                float a = MathF.PI * k / 3;
                Segment(c, x, 160, x + (18 * MathF.Cos(a)), 160 + (18 * MathF.Sin(a)), Gold.Line, 3);
            }
        }

        using var coach = Svg("M40,130 C30,70 60,40 100,40 C140,40 170,70 160,130 C150,146 50,146 40,130 Z");
        Body(c, coach, White, line: 4);
        using var window = Svg("M76,100 V78 C76,62 124,62 124,78 V100 Z");
        Body(c, window, new Material(SKColor.Parse("#e6f4ff"), SKColor.Parse("#bfe0f4"), SKColor.Parse("#8fc0e0"), SKColor.Parse("#3c6a90")), lip: false, gloss: false, line: 3);
        using var crown = Polygon([new(86, 40), new(88, 24), new(100, 32), new(112, 24), new(114, 40)], 2);
        Body(c, crown, Gold, lip: false, gloss: false, line: 3);
        Stroke(c, Svg("M46,124 C70,134 130,134 154,124"), Gold.Base, 5);
        Sparkle(c, 170, 40, 12);
    }

    /// <summary>
    /// The two glowing discs go first, larger before smaller, so that the flame stands in front of
    /// them.
    /// </summary>
    private static void Diya(SKCanvas c)
    {
        SceneKit.Disc(c, 100, 80, 80, SKColor.Parse("#ffb84a"), 0.25f);
        SceneKit.Disc(c, 100, 80, 46, SKColor.Parse("#ffd27a"), 0.35f);
        using var flame = Svg("M100,30 C118,60 116,92 100,100 C84,92 82,60 100,30 Z");
        Body(c, flame, Marigold, lip: false, line: 3);
        using var core = Svg("M100,58 C108,72 108,90 100,94 C92,90 92,72 100,58 Z");
        Fill(c, core, SKColor.Parse("#fff6c0"));
        using var bowl = Svg("M30,112 H170 C166,150 136,170 100,170 C64,170 34,150 30,112 Z");
        Body(c, bowl, Clay, line: 4);
        for (int i = 0; i < 7; i++)
            SceneKit.Disc(c, 50 + (i * 17), 132, 4, Marigold.Light);
        // Painted after the bowl so that it covers the bowl's flat top edge at y = 112.
        using var rim = Box(26, 106, 174, 118, 6);
        Body(c, rim, Gold, lip: false, gloss: false, line: 3);
        Sparkle(c, 40, 50, 10);
        Sparkle(c, 160, 60, 8);
    }

    private static void MandapPicture(SKCanvas c)
    {
        using var dome = Svg("M40,70 C40,30 160,30 160,70 Z");
        Body(c, dome, Rose, lip: false, line: 4);
        using var canopy = Box(30, 66, 170, 80, 4);
        Body(c, canopy, Gold, lip: false, gloss: false, line: 3);
        foreach (float x in (ReadOnlySpan<float>)[44, 156])
        {
            // The pillars run to 176 while the stage begins at 172 and is painted later, which
            // hides their feet.
            using var pillar = Box(x - 8, 80, x + 8, 176, 3);
            Body(c, pillar, Gold, lip: false, line: 3);
        }

        for (int k = 0; k < 6; k++)
        {
            float x = 60 + (k * 16);
            // The limit is lower towards the middle, so the inner strings hang longer: k = 0 stops
            // before 115 and gets 4 discs, k = 2 stops before 127 and gets 5. Across the six
            // strings that gives 4, 4, 5, 5, 4, 4.
            for (float y = 86; y < 130 - (MathF.Abs(k - 2.5f) * 6); y += 9)
                SceneKit.Disc(c, x, y, 4.5f, k % 2 == 0 ? Marigold.Base : SKColor.Parse("#ffd21f"));
        }

        using var stage = Box(20, 172, 180, 190, 4);
        Body(c, stage, Clay, lip: false, line: 3);
        Sparkle(c, 100, 22, 10);
    }

    private static void Mehndi(SKCanvas c)
    {
        // Draws the henna icon twice, the second time mirrored by a negative x scale.
        foreach (var (dx, flip) in new[] { (58f, 1f), (142f, -1f) })
        {
            c.Save();
            c.Translate(dx, 0);
            c.Scale(flip * 0.62f, 0.62f);
            // The last transform acts first on a point: the icon's x = 100 moves to 0, is scaled
            // or flipped there, and then lands on dx. An icon point (100, 0) ends at (58, 37.2) in
            // the first copy.
            c.Translate(-100, 60);
            CategoryIcons.Henna(c);
            c.Restore();
        }

        Sparkle(c, 100, 40, 12);
    }

    private static void Marigolds(SKCanvas c)
    {
        (float X, float Y, float R)[] blooms = [(70, 70, 30), (130, 64, 32), (100, 118, 34), (52, 138, 26), (150, 136, 28)];
        for (int i = 0; i < blooms.Length; i++)
        {
            // Each leaf goes under its own bloom but over the blooms before it. At 1.6 times the
            // radius it shows beyond the petals, and the 70 degree step turns each one
            // differently.
            Ornaments.Leaf(c, new SKPoint(blooms[i].X, blooms[i].Y), blooms[i].R * 1.6f, 40 + (i * 70), SKColor.Parse("#66bd4e"), SKColor.Parse("#1f5420"));
            Blooms.Marigold(c, new SKPoint(blooms[i].X, blooms[i].Y), blooms[i].R, i % 2 == 0 ? Marigold : new Material(SKColor.Parse("#fff2a0"), SKColor.Parse("#ffd21f"), SKColor.Parse("#e0a80a"), SKColor.Parse("#8a6304")));
        }
    }

    private static void ElephantPicture(SKCanvas c)
    {
        // One outline holds back, head and legs; the notches at the bottom are the gaps between
        // the legs. Trunk, ear and blanket are laid over it.
        using var body = Svg("M40,150 C30,110 50,70 100,70 C130,70 150,84 158,104 C170,108 176,124 172,140 C170,170 172,184 168,190 H150 V162 H120 V190 H100 V160 H70 V190 H50 C46,176 44,164 40,150 Z");
        Body(c, body, Elephant, line: 4);
        using var trunk = Svg("M160,110 C184,120 184,160 176,186 C172,194 162,192 164,184 C170,160 168,138 150,130 Z");
        Body(c, trunk, Elephant, lip: false, line: 4);
        using var ear = Svg("M120,86 C100,80 88,100 94,124 C100,140 126,136 134,120 Z");
        Body(c, ear, Elephant, lip: false, gloss: false, line: 3);
        SceneKit.Disc(c, 146, 104, 4, Elephant.Line);
        using var blanket = Svg("M60,80 C80,72 110,72 118,80 L112,130 C96,138 74,138 58,130 Z");
        Body(c, blanket, Rose, lip: false, gloss: false, line: 3);
        for (int i = 0; i < 5; i++)
            SceneKit.Disc(c, 64 + (i * 12), 132, 4, Gold.Base);
        // Despite its name this is the gold ornament on the forehead; the head itself belongs to
        // the body outline.
        using var head = Svg("M132,82 L152,92 L148,104 L132,96 Z");
        Body(c, head, Gold, lip: false, gloss: false, line: 2);
    }

    private static void Drums(SKCanvas c)
    {
        // Each entry is the drum's centre, half its width at the top, and its height above the
        // foot at y = 186. The first spans 26 to 106 and the second starts at 104, so the second
        // overlaps it slightly.
        foreach (var (x, w, h) in new[] { (66f, 40f, 130f), (138f, 34f, 100f) })
        {
            using var shell = Svg($"M{x - w},{186 - h} H{x + w} C{x + w - 4},{186 - (h * 0.55f)} {x + (w * 0.5f)},{186 - (h * 0.4f)} {x + (w * 0.5f)},{186} H{x - (w * 0.5f)} C{x - (w * 0.5f)},{186 - (h * 0.4f)} {x - w + 4},{186 - (h * 0.55f)} {x - w},{186 - h} Z");
            Body(c, shell, Wood, line: 4);
            // The control points lie 14 above and below the rim, and a cubic curve reaches three
            // quarters of that, so the oval bulges 10.5 units each way.
            using var head = Svg($"M{x - w},{186 - h} C{x - w},{186 - h - 14} {x + w},{186 - h - 14} {x + w},{186 - h} C{x + w},{186 - h + 14} {x - w},{186 - h + 14} {x - w},{186 - h} Z");
            Body(c, head, White, lip: false, gloss: false, line: 3);
            for (int k = 0; k < 5; k++)
            {
                // Runs from 0 to 1 over five cords. They are spread over the full width at the top
                // and half of it at the bottom, following the taper: on the first drum the
                // leftmost goes from (26, 66) to (46, 111.5).
                float t = k / 4f;
                Segment(c, x - w + (2 * w * t), 186 - h + 10, x - (w * 0.5f) + (w * t), 170 - (h * 0.45f), Clay.Line, 2.5f);
            }

            using var band = Box(x - (w * 0.7f), 186 - (h * 0.45f), x + (w * 0.7f), 186 - (h * 0.38f), 2);
            Fill(c, band, Clay.Base);
        }

        Sparkle(c, 170, 40, 10);
    }

    private static void Baobab(SKCanvas c)
    {
        SceneKit.Disc(c, 150, 60, 30, SKColor.Parse("#fff2c4"));
        using var ground = Svg("M-20,190 C40,170 160,170 220,190 V220 H-20 Z");
        Fill(c, ground, SKColor.Parse("#c2603e"));
        using var trunk = Svg("M70,186 C78,150 72,110 80,76 H120 C128,110 122,150 130,186 Z");
        Body(c, trunk, Clay, lip: false, line: 4);
        using var branches = Svg("M82,80 C70,62 54,56 40,58 M90,76 C88,56 80,44 70,36 M110,76 C112,56 120,44 130,36 M118,80 C130,62 146,56 160,58");
        // Stroking the same path at 9 and then at 5 leaves a dark outline 2 units wide on either
        // side. The wide stroke must come first or it would cover the other.
        Stroke(c, branches, Clay.Line, 9);
        Stroke(c, branches, Clay.Base, 5);
        // The tufts come last to cover the branch tips; the fifth, at (100, 40), fills the middle,
        // where no branch ends.
        foreach (var (x, y) in new[] { (40f, 50f), (70f, 30f), (130f, 30f), (160f, 50f), (100f, 40f) })
        {
            using var tuft = Circle(x, y, 16);
            Body(c, tuft, Leaf, lip: false, gloss: false, line: 3);
        }
    }

    private static void Beads(SKCanvas c)
    {
        Material[] colours = [Stones.Coral, Stones.Turquoise, Stones.Yellow, Stones.Blue, Stones.White];
        for (int row = 0; row < 4; row++)
        {
            // Each row starts 16 lower and sags 26 more than the one above, so the gaps widen
            // towards the middle: the rows' lowest points are at 70, 112, 154 and 196. With a
            // radius of 7 the last bead reaches 203, just inside the visible photo.
            float sag = 40 + (row * 26);
            for (int i = 0; i <= 12; i++)
            {
                float t = i / 12f;
                float x = 20 + (160 * t), y = 30 + (row * 16) + (sag * MathF.Sin(MathF.PI * t));
                // Adding the row shifts the colours one place, so neighbouring rows do not start
                // alike.
                Shine.Bead(c, new SKPoint(x, y), 7, colours[(i + row) % colours.Length]);
            }
        }

        using var pendant = Svg("M100,150 L116,172 L100,196 L84,172 Z");
        Body(c, pendant, Gold, lip: false, line: 3);
    }

    private static void KentePicture(SKCanvas c)
    {
        SKColor[] bands = [SKColor.Parse("#f2b72a"), SKColor.Parse("#1f8a4c"), SKColor.Parse("#c8282e"), SKColor.Parse("#1c1410")];
        for (int row = 0; row < 6; row++)
        {
            for (int col = 0; col < 6; col++)
            {
                // Six cells of 36 make 216, past the right and bottom of the photo. The narrow
                // strips left of and above 0 show the ground from the table, the same colour as
                // the fourth band.
                var cell = new SKRect(col * 36, row * 36, (col * 36) + 36, (row * 36) + 36);
                bool across = (row + col) % 2 == 0;
                // Cell grounds use only the first three bands, while stripes also take the dark
                // fourth. The top left cell has band 0 behind stripes of bands 1, 2 and 3.
                SceneKit.Rect(c, cell, bands[(row + col) % 3]);
                for (int k = 0; k < 3; k++)
                {
                    // Stripes are 4 thick and start at 6, 16 and 26, leaving 6 free at both sides
                    // of the cell. Their direction alternates like a chessboard, which gives the
                    // woven look.
                    var stripe = across
                        ? new SKRect(cell.Left, cell.Top + 6 + (k * 10), cell.Right, cell.Top + 10 + (k * 10))
                        : new SKRect(cell.Left + 6 + (k * 10), cell.Top, cell.Left + 10 + (k * 10), cell.Bottom);
                    SceneKit.Rect(c, stripe, bands[(row + col + k + 1) % 4]);
                }
            }
        }
    }

    private static void Sunset(SKCanvas c)
    {
        SceneKit.Sky(c, -10, 150, SKColor.Parse("#b24a7c"), SKColor.Parse("#ffc46e"));
        // The sun reaches down to y = 170; the land, painted next from 140, cuts it off at the
        // horizon.
        SceneKit.Disc(c, 100, 120, 50, SKColor.Parse("#fff2c4"));
        using var land = Svg("M-20,140 H220 V220 H-20 Z");
        Fill(c, land, SKColor.Parse("#c2603e"));
        var dark = SKColor.Parse("#3e1a3c");
        // Trunk, branches and crown outline share one stroked path; the crown is then filled
        // separately, as a stroke alone would leave it hollow.
        using var tree = Svg("M40,140 C44,120 40,110 36,100 M36,100 L20,90 M36,100 L56,88 M0,92 C20,80 70,78 92,92 Z");
        Stroke(c, tree, dark, 5);
        using var crown = Svg("M0,92 C20,76 70,74 92,92 C60,88 30,88 0,92 Z");
        Fill(c, crown, dark);
        using var giraffe = Svg("M140,140 L142,110 C140,100 160,96 166,104 L176,70 L184,70 L172,112 L170,140 H164 L162,118 L150,118 L148,140 Z");
        Fill(c, giraffe, dark);
    }
}
