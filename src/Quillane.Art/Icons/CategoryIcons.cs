/*
 * Paints sixteen small pictures, one static method each, none of which calls another or keeps
 * state; they share only the palette and helpers imported from IconColours and IconKit.
 * Coordinates run from about 0 to 200 round a middle of (100, 100), so any other size needs the
 * canvas scaled beforehand. Call order is the layering: pieces go on back to front, each join is
 * hidden by the next piece, and some outlines are stroked again after details have covered them.
 * Methods that clip or turn the canvas restore it before they return.
 */
using Quillane.Art.Brushes;
using SkiaSharp;
using static Quillane.Art.Icons.IconColours;
using static Quillane.Art.Icons.IconKit;

namespace Quillane.Art.Icons;

/// <summary>The tab icons of the sixteen wardrobe categories.</summary>
internal static class CategoryIcons
{
    public static void Bag(SKCanvas c)
    {
        using var chain = Svg("M50,84 C50,20 150,20 150,84");
        for (int i = 0; i <= 12; i++)
        {
            using var measure = new SKPathMeasure(chain);
            // Positions are distances along the path, so the 13 beads are evenly spaced however
            // the curve bends. The first and last sit at y 84, where the body drawn next covers
            // them.
            measure.GetPosition(measure.Length * i / 12, out var p);
            Shine.Bead(c, p, 6, Gold);
        }

        using var body = Svg("M24,96 C24,84 32,76 44,76 H156 C168,76 176,84 176,96 L168,160 C166,170 158,178 148,178 H52 C42,178 34,170 32,160 Z");
        Body(c, body, Rose);
        using var flap = Svg("M24,96 C24,84 32,76 44,76 H156 C168,76 176,84 176,96 C176,104 170,110 160,114 L100,136 L40,114 C30,110 24,104 24,96 Z");
        // The flap gets no gloss of its own, because one gloss over the whole body follows and
        // runs unbroken across both.
        Shade(c, flap, Blooms.Lighter(Rose), 6, gloss: false);
        Stroke(c, flap, Rose.Line, 5);
        Gloss(c, body);
        // Centred 2 units above the flap's point at y 136, the clasp hides the tip and so has to
        // come after it.
        using var clasp = Circle(100, 134, 13);
        Body(c, clasp, Gold, lip: false, line: 4);
    }

    public static void Bracelet(SKCanvas c)
    {
        using var outer = Oval(18, 50, 182, 170);
        using var inner = Oval(44, 72, 156, 136);
        // Cutting the inner oval out of the outer one leaves a band 22 units deep at the top and
        // 34 at the bottom, which reads as a ring seen from slightly above.
        using var ring = Minus(outer, inner);
        Body(c, ring, Gold);
        Stroke(c, inner, Gold.Line, 4);
        for (int i = 0; i < 7; i++)
        {
            // Angles from 0.15 pi to 0.85 pi have a positive sine, which is downward here, so the
            // stones stay on the front of the band: i = 0 lands near (162, 142) and i = 3 at (100,
            // 159).
            float a = MathF.PI * (0.15f + (0.7f * i / 6));
            var p = new SKPoint(100 + (70 * MathF.Cos(a)), 128 + (31 * MathF.Sin(a)));
            // Even steps give four rubies and odd ones three pearls, with a pearl in the middle
            // and a ruby at each end.
            if (i % 2 == 0)
                Shine.Gem(c, p, 9, 8, Stones.Ruby);
            else
                Shine.Bead(c, p, 7, Pearl);
        }
    }

    public static void Dress(SKCanvas c)
    {
        using var gown = Svg("M76,20 C86,30 114,30 124,20 L132,58 C128,70 122,78 120,86 C150,110 172,148 180,178 H20 C28,148 50,110 80,86 C78,78 72,70 68,58 Z");
        Body(c, gown, Tulle);
        using var folds = Svg("M100,96 V172 M84,96 C70,124 60,150 54,174 M116,96 C130,124 140,150 146,174 M92,96 C88,130 84,150 78,176 M108,96 C112,130 116,150 122,176");
        Stroke(c, folds, Tulle.Shade, 4);
        using var sash = Svg("M78,80 C92,88 108,88 122,80 L122,94 C108,100 92,100 78,94 Z");
        Body(c, sash, Rose, lip: false, gloss: false, line: 3.5f);
        Ornaments.Rose(c, new SKPoint(112, 88), 9, Rose);
        using var neckline = Svg("M70,58 C84,66 92,60 100,54 C108,60 116,66 130,58");
        Stroke(c, neckline, Tulle.Shade, 3.5f);
        // The sash covers the gown's edge at the waist, so the outline is stroked once more on
        // top.
        Stroke(c, gown, Tulle.Line, Line);
    }

    public static void Earrings(SKCanvas c)
    {
        foreach (float x in (ReadOnlySpan<float>)[62, 138])
        {
            using var hook = Svg($"M{x},52 C{x},24 {x + 22},24 {x + 20},42");
            // The wide dark stroke under the narrow light one leaves 1.75 units of dark on each
            // side, which outlines a shape that is itself only a line.
            Stroke(c, hook, Gold.Line, 7);
            Stroke(c, hook, Gold.Base, 3.5f);
            using var stud = Circle(x, 62, 14);
            Body(c, stud, Gold, lip: false, line: 4);
            // The link starts at the stud's lower edge, 62 + 14 = 76, and runs 4 units past the
            // top of the drop, which is painted next and hides the end.
            Segment(c, x, 76, x, 96, Gold.Line, 4);
            using var drop = Jewel.DropShape(new SKPoint(x, 92), 78, 44);
            Body(c, drop, Pearl, line: 5);
            Shine.Gem(c, new SKPoint(x, 62), 7, 7, Stones.Sapphire);
        }
    }

    public static void Eyebrows(SKCanvas c)
    {
        using var brow = Svg("M20,106 C40,56 120,36 180,76 C184,84 178,92 170,90 C124,68 70,72 36,116 C28,122 16,116 20,106 Z");
        // The palette entry needs its class name here, since plain Hair would mean this class's
        // own Hair method; Henna is the same.
        Body(c, brow, IconColours.Hair);
        using var hairs = Svg("M44,98 L58,80 M64,86 L78,68 M86,78 L100,62 M108,74 L120,60 M130,74 L140,64 M150,78 L158,70");
        Stroke(c, hairs, IconColours.Hair.Light, 3, 0.7f);
        using var lid = Svg("M48,150 C76,172 124,172 152,150");
        Stroke(c, lid, Ink.Base, 8);
        using var lashes = Svg("M62,160 L54,174 M82,166 L78,182 M100,168 V184 M118,166 L122,182 M138,160 L146,174");
        Stroke(c, lashes, Ink.Base, 5);
    }

    public static void Eyeliner(SKCanvas c)
    {
        // EyeShape raises the right corner by 0.15 of ry, so this eye runs from (26, 118) to (166,
        // 112.6).
        using var eye = EyeShape(96, 118, 70, 36);
        Body(c, eye, Paper, lip: false);
        using var iris = Circle(96, 118, 24);
        c.Save();
        // Iris, pupil and glint are held inside the eye, so resizing them cannot spill over the
        // lids. The clip has to end before the wing, which reaches x 190, well past the eye's
        // corner.
        c.ClipPath(eye, SKClipOperation.Intersect, true);
        Shade(c, iris, new Material(SKColor.Parse("#c89a70"), SKColor.Parse("#8c5a34"), SKColor.Parse("#6a3e20"), SKColor.Parse("#3a2010")), 5, gloss: false);
        using var pupil = Circle(96, 118, 10);
        Fill(c, pupil, Ink.Line);
        using var glint = Circle(88, 110, 5);
        Fill(c, glint, SKColors.White);
        c.Restore();
        using var wing = Svg("M22,112 C48,72 132,66 162,92 L190,66 C186,94 174,110 160,116 C130,86 60,88 22,112 Z");
        Body(c, wing, Ink, lip: false, gloss: false, line: 3);
        // The wing overlaps the upper lid, so the eye's edge is drawn again over it.
        Stroke(c, eye, Ink.Base, 4);
        using var lower = Svg("M40,128 C70,152 120,154 150,124");
        Stroke(c, lower, Ink.Base, 5);
        Sparkle(c, 170, 38, 14);
    }

    /// <summary>An almond eye opening centred on (x, y).</summary>
    private static SKPath EyeShape(float x, float y, float rx, float ry) =>
        Svg($"M{x - rx},{y} C{x - (rx * 0.5f)},{y - (ry * 1.3f)} {x + (rx * 0.5f)},{y - (ry * 1.3f)} {x + rx},{y - (ry * 0.15f)} C{x + (rx * 0.5f)},{y + (ry * 1.1f)} {x - (rx * 0.5f)},{y + (ry * 1.1f)} {x - rx},{y} Z");

    public static void EyeShades(SKCanvas c)
    {
        using var lid = Box(22, 24, 178, 70, 16);
        Body(c, lid, Plum, lip: false);
        using var mirror = Box(34, 32, 166, 62, 10);
        Shade(c, mirror, Silver, 4, gloss: false);
        using var shine = Svg("M60,58 L80,36 M76,58 L96,36");
        Stroke(c, shine, SKColors.White, 5, 0.8f);
        using var base_ = Box(22, 76, 178, 176, 16);
        Body(c, base_, Plum);
        Material[] pans = [Rose, Violet, Gold, Sky, Mint, IconColours.Heart];
        for (int i = 0; i < pans.Length; i++)
        {
            // The remainder picks the column and whole-number division the row: pan 4 sits at
            // (100, 150). A seventh pan would start a row at y 194, below the case's bottom edge
            // at 176.
            float x = 50 + (i % 3 * 50), y = 106 + (i / 3 * 44);
            using var pan = Circle(x, y, 19);
            Shade(c, pan, pans[i], 4, gloss: false);
            Stroke(c, pan, pans[i].Line, 3.5f);
            using var gleam = Circle(x - 7, y - 7, 4);
            Fill(c, gleam, SKColors.White, 0.7f);
        }
    }

    public static void Makeup(SKCanvas c)
    {
        using var compact = Circle(84, 118, 62);
        Body(c, compact, Gold);
        using var powder = Circle(84, 118, 46);
        Shade(c, powder, Rose, 6, gloss: false);
        Stroke(c, powder, Gold.Line, 4);
        using var pressed = Svg("M56,118 C66,100 100,96 112,112");
        Stroke(c, pressed, Rose.Light, 6, 0.8f);
        using var handle = Polygon([new(168, 14), new(186, 30), new(134, 96), new(118, 82)], 8);
        Body(c, handle, Plum, lip: false, line: 5);
        // The ferrule is turned about its own centre, (120, 88), to lie along the slanting handle.
        // It hides the handle's lower end, and the tuft in turn hides the ferrule's.
        using var ferrule = Turned(Box(104, 78, 136, 98, 4), -48, 120, 88);
        Body(c, ferrule, Gold, lip: false, gloss: false, line: 4);
        using var tuft = Svg("M104,80 C86,78 70,92 70,108 C70,122 84,132 100,120 C112,110 118,98 116,92 Z");
        Body(c, tuft, new Material(SKColor.Parse("#fff0f4"), SKColor.Parse("#f6c4d2"), SKColor.Parse("#e29ab0"), Rose.Line), lip: false, line: 4);
    }

    public static void Henna(SKCanvas c)
    {
        using var palm = Svg("M58,98 C58,88 142,88 142,98 L146,142 C146,168 126,184 100,184 C74,184 56,168 54,142 Z");
        var fingers = new List<SKPath> { palm };
        (float X, float Top)[] tops = [(65, 44), (90, 24), (115, 28), (140, 52)];
        // Fingers run down to y 120, well inside the palm, so the union below has no gaps or seams
        // between them.
        foreach (var (x, top) in tops)
            fingers.Add(Box(x - 10, top, x + 10, 120, 10));
        fingers.Add(Turned(Box(22, 118, 72, 140, 11), -40, 62, 134));
        using var hand = Union([.. fingers]);
        foreach (var f in fingers)
            f.Dispose();
        Body(c, hand, Skin);
        var ink = IconColours.Henna.Base;
        using var ring = Circle(100, 140, 20);
        Stroke(c, ring, ink, 4);
        using var core = Circle(100, 140, 8);
        Fill(c, core, ink);
        for (int i = 0; i < 10; i++)
        {
            // Petals sit 29 units from the centre with a radius of 4, so they begin at 25 and
            // clear the ring, whose stroke ends at 22.
            float a = MathF.PI * 2 * i / 10;
            using var petal = Circle(100 + (29 * MathF.Cos(a)), 140 + (29 * MathF.Sin(a)), 4);
            Fill(c, petal, ink);
        }

        // The marks are measured from each fingertip, so they follow the finger's height: with a
        // top of 24 the bands fall at 54 and 62 and the dot at 76. The clip keeps the dyed tip
        // within the hand.
        foreach (var (x, top) in tops)
        {
            using var tip = Box(x - 10, top, x + 10, top + 14, 10);
            c.Save();
            c.ClipPath(hand, SKClipOperation.Intersect, true);
            Fill(c, tip, ink);
            c.Restore();
            Segment(c, x - 8, top + 30, x + 8, top + 30, ink, 3);
            Segment(c, x - 8, top + 38, x + 8, top + 38, ink, 3);
            using var dot = Circle(x, top + 52, 3.5f);
            Fill(c, dot, ink);
        }

        // The dyed tips reach the hand's edge and cover the inner half of its line, so the line is
        // drawn again.
        Stroke(c, hand, Skin.Line, 4);
    }

    public static void Hair(SKCanvas c)
    {
        var m = IconColours.Hair;
        using var back = Svg("M100,16 C150,16 174,54 170,100 C167,134 176,160 188,180 H12 C24,160 33,134 30,100 C26,54 50,16 100,16 Z");
        Body(c, back, m);
        // The face lies over the back hair, which shows only round it; the fringe then covers the
        // top of the face, so these three have to keep their order.
        using var face = Svg("M100,56 C126,56 138,78 138,104 C138,132 122,150 100,150 C78,150 62,132 62,104 C62,78 74,56 100,56 Z");
        Shade(c, face, Skin, 5, gloss: false);
        Stroke(c, face, Skin.Line, 4);
        using var fringe = Svg("M100,30 C70,30 54,52 58,90 C76,84 94,66 100,50 C110,70 128,82 144,88 C148,54 130,30 100,30 Z");
        Shade(c, fringe, m, 5);
        Stroke(c, fringe, m.Line, 4);
        using var strands = Svg("M44,100 C42,130 40,150 30,172 M156,100 C158,130 160,150 170,172 M80,46 C70,58 64,72 62,86 M120,46 C130,58 138,70 142,84");
        Stroke(c, strands, m.Light, 4, 0.7f);
        using var eyes = Svg("M80,110 C84,114 90,114 94,110 M106,110 C110,114 116,114 120,110");
        Stroke(c, eyes, Ink.Base, 4);
        using var smile = Svg("M92,130 C96,134 104,134 108,130");
        Stroke(c, smile, IconColours.Heart.Shade, 4);
        using var blushL = Circle(78, 124, 7);
        Fill(c, blushL, Rose.Light, 0.7f);
        using var blushR = Circle(122, 124, 7);
        Fill(c, blushR, Rose.Light, 0.7f);
        Ornaments.Rose(c, new SKPoint(144, 50), 13, Rose);
    }

    public static void Lenses(SKCanvas c)
    {
        using var eye = EyeShape(100, 104, 84, 52);
        Body(c, eye, Paper);
        c.Save();
        c.ClipPath(eye, SKClipOperation.Intersect, true);
        using var iris = Circle(100, 104, 40);
        // The stops fall at radii 8, 28 and 40. The pupil, 16 in radius, later hides the innermost
        // colour, so what shows runs from a blend of the first two out to the dark rim.
        using var ring = SKShader.CreateRadialGradient(new SKPoint(100, 104), 40, [SKColor.Parse("#2a7fd0"), SKColor.Parse("#45c8c0"), SKColor.Parse("#1c5a9a")], [0.2f, 0.7f, 1], SKShaderTileMode.Clamp);
        using var irisFill = Paints.Fill(ring);
        c.DrawPath(iris, irisFill);
        Stroke(c, iris, Sky.Line, 4);
        for (int i = 0; i < 16; i++)
        {
            // Spokes run from radius 20 to 34, which keeps them clear of both the pupil and the
            // rim.
            float a = MathF.PI * 2 * i / 16;
            Segment(c, 100 + (20 * MathF.Cos(a)), 104 + (20 * MathF.Sin(a)), 100 + (34 * MathF.Cos(a)), 104 + (34 * MathF.Sin(a)), SKColors.White, 2.5f, 0.45f);
        }

        using var pupil = Circle(100, 104, 16);
        Fill(c, pupil, Ink.Line);
        using var glint = Circle(86, 90, 9);
        Fill(c, glint, SKColors.White);
        c.Restore();
        // This stroke straddles the eye's edge, so it waits until the clip is gone; inside it,
        // only half the width would show.
        Stroke(c, eye, Ink.Base, 6);
        using var lashes = Svg("M34,72 L22,56 M56,56 L48,38 M82,48 L78,28 M110,48 L114,28 M136,54 L146,36 M160,68 L176,52");
        Stroke(c, lashes, Ink.Base, 6);
    }

    public static void Lips(SKCanvas c)
    {
        var m = IconColours.Heart;
        using var upper = Svg("M16,104 C40,84 62,58 84,58 C92,58 96,62 100,68 C104,62 108,58 116,58 C138,58 160,84 184,104 C150,110 130,104 100,110 C70,104 50,110 16,104 Z");
        // The upper edge is the same curve that closes the upper lip, so the two join without a
        // gap. The seam below traces it again, 2 units short of each corner, and all three have to
        // change together.
        using var lower = Svg("M16,104 C50,110 70,104 100,110 C130,104 150,110 184,104 C162,146 132,164 100,164 C68,164 38,146 16,104 Z");
        using var lips = Union(upper, lower);
        Body(c, lips, m, gloss: false);
        using var seam = Svg("M18,104 C50,110 70,104 100,110 C130,104 150,110 182,104");
        Stroke(c, seam, m.Line, 5);
        // Two hand-placed highlights, one on each lip, take the place of the gloss turned off
        // above.
        using var shine = Oval(70, 124, 112, 140);
        Fill(c, shine, SKColors.White, 0.55f);
        using var upperShine = Oval(60, 72, 82, 82);
        Fill(c, upperShine, SKColors.White, 0.5f);
    }

    public static void Mascara(SKCanvas c)
    {
        // Drawn upright in a turned frame: the tube on the right, the wand drawn out beside it.
        c.Save();
        // Turning and shrinking share the pivot (100, 100), so the picture stays centred. The
        // outer Save holds this frame until the last Restore; without that, whatever is drawn next
        // would be tilted too.
        c.RotateDegrees(32, 100, 100);
        c.Scale(0.9f, 0.9f, 100, 100);
        using var tube = Box(108, 66, 150, 184, 18);
        Body(c, tube, Violet);
        using var band = Box(108, 66, 150, 82, 0);
        c.Save();
        // The band has square corners and takes the tube's rounded ones from this clip. Its own
        // Save and Restore drop the clip but keep the turned frame.
        c.ClipPath(tube, SKClipOperation.Intersect, true);
        Fill(c, band, Gold.Base);
        c.Restore();
        // The gold band covers the upper part of the tube's outline, so the line is repeated.
        Stroke(c, tube, Violet.Line, Line);
        using var gleam = Box(118, 96, 126, 168, 4);
        Fill(c, gleam, SKColors.White, 0.45f);
        // The stem runs from y 70 to 126, into the cap's area above and the brush's below; both
        // are painted later and hide its ends.
        Segment(c, 66, 70, 66, 126, Silver.Line, 7);
        using var brush = Box(52, 118, 80, 178, 13);
        Body(c, brush, Ink, lip: false, gloss: false, line: 4);
        for (int i = 0; i < 6; i++)
            Segment(c, 54, 126 + (i * 9), 78, 126 + (i * 9), Ink.Light, 2.5f);
        using var cap = Box(46, 16, 86, 74, 14);
        Body(c, cap, Gold);
        c.Restore();
    }

    public static void Necklace(SKCanvas c)
    {
        using var strand = Svg("M28,30 C30,110 170,110 172,30");
        using var measure = new SKPathMeasure(strand);
        int count = 15;
        for (int i = 0; i < count; i++)
        {
            // Dividing by count - 1 puts beads on both ends of the strand and bead 7 at its lowest
            // point, (100, 90); count has to be at least 2.
            measure.GetPosition(measure.Length * i / (count - 1), out var p);
            Shine.Bead(c, p, 11, Pearl);
        }

        // The link hangs from just below the middle bead and ends 6 units inside the drop, which
        // covers it.
        Segment(c, 100, 96, 100, 112, Gold.Line, 5);
        using var drop = Jewel.DropShape(new SKPoint(100, 106), 78, 56);
        Body(c, drop, Gold, line: 5);
        Shine.Gem(c, new SKPoint(100, 146), 17, 20, Stones.Ruby);
    }

    public static void Shoes(SKCanvas c)
    {
        using var shoe = Svg("M16,142 C14,124 30,118 44,126 C72,142 104,136 124,112 L150,70 C156,60 170,60 176,70 C184,84 186,100 184,116 L176,118 L170,176 H156 L158,124 C140,146 118,164 92,170 C62,176 30,172 20,162 C16,156 16,150 16,142 Z");
        Body(c, shoe, Rose);
        // Repeats the lower edge of the shoe's outline, so the sole has to be moved along with the
        // shoe.
        using var sole = Svg("M20,162 C30,172 62,176 92,170 C118,164 140,146 158,124");
        Stroke(c, sole, Rose.Line, 5);
        using var inside = Svg("M44,126 C72,142 104,136 124,112 C110,132 80,146 50,134 Z");
        Fill(c, inside, Rose.Line, 0.55f);
        // Lies over the slim heel that is already part of the shoe's outline and recolours it
        // gold.
        using var heel = Polygon([new(158, 120), new(180, 116), new(172, 178), new(160, 178)], 3);
        Body(c, heel, Gold, lip: false, gloss: false, line: 4);
        Ornaments.Rose(c, new SKPoint(52, 132), 14, new Material(SKColors.White, Tulle.Base, Tulle.Shade, Tulle.Line));
        // Shares the rose's centre, so it has to be drawn after the flower.
        Shine.Bead(c, new SKPoint(52, 132), 5, Pearl);
    }

    public static void Veil(SKCanvas c)
    {
        using var veil = Svg("M100,30 C60,40 40,90 28,170 C48,182 70,172 82,182 C94,190 106,190 118,182 C130,172 152,182 172,170 C160,90 140,40 100,30 Z");
        // A half-transparent copy shifted by Lip shows under the hem and gives the cloth
        // thickness. The veil is built up step by step so that folds and lace can go between its
        // shading and its outline.
        using (var under = Moved(veil, 0, Lip))
            Fill(c, under, Tulle.Line, 0.5f);
        Shade(c, veil, Tulle, 7, gloss: false);
        using var folds = Svg("M100,44 V176 M90,46 C72,80 62,120 56,170 M110,46 C128,80 138,120 144,170");
        Stroke(c, folds, Tulle.Shade, 4);
        // Retraces the veil's hem point for point, so both need the same edit. The outline comes
        // afterwards because the broad lace stroke would bury it.
        using var lace = Svg("M28,170 C48,182 70,172 82,182 C94,190 106,190 118,182 C130,172 152,182 172,170");
        Stroke(c, lace, Tulle.Shade, 9, 0.7f);
        Stroke(c, veil, Tulle.Line, Line - 1);
        // The tiara goes on last to hide the veil's gathered top at (100, 30), and its stones then
        // lie over the metal.
        using var tiara = Svg("M58,44 C70,34 84,28 100,26 C116,28 130,34 142,44 L132,24 L116,26 L100,6 L84,26 L68,24 Z");
        Body(c, tiara, Silver, lip: false, line: 4);
        Shine.Gem(c, new SKPoint(100, 24), 8, 10, Stones.Diamond);
        Shine.Bead(c, new SKPoint(68, 30), 5, Pearl);
        Shine.Bead(c, new SKPoint(132, 30), 5, Pearl);
    }
}
