/*
 * Paints the menu icons straight onto the caller's canvas, in the coordinates of a 200-unit
 * square. Every public method stands alone and works from back to front, so the order of its calls
 * decides what hides what: IconKit builds the shapes, Body or Shade gives them volume, and flat
 * details follow. Where a detail runs over an outline already drawn, the outline is stroked again
 * afterwards. Music and sound each have an on and an off icon that share one private painter,
 * which takes a material and a flag. Clips sit between Save and Restore so that they don't reach
 * later drawing.
 */
using Quillane.Art.Brushes;
using SkiaSharp;
using static Quillane.Art.Icons.IconColours;
using static Quillane.Art.Icons.IconKit;

namespace Quillane.Art.Icons;

/// <summary>The icons of the menu's places and switches: the wheel, calendar, tasks, shop, settings and more.</summary>
internal static class MenuIcons
{
    /// <summary>
    /// The four colours run from lightest to darkest, and the last is the line tone, the place
    /// where RoadMap passes Leaf.Line.
    /// </summary>
    private static readonly Material Cloud = new(SKColor.Parse("#ffffff"), SKColor.Parse("#e2f1ff"), SKColor.Parse("#b3d4f2"), SKColor.Parse("#2f5f9a"));
    private static readonly Material Lilac = new(SKColor.Parse("#f6f0ff"), SKColor.Parse("#cdbfe8"), SKColor.Parse("#a896cc"), SKColor.Parse("#4e3f78"));

    public static void Spin(SKCanvas c)
    {
        // The stand goes first because the rim, which reaches down to y = 174, must hide its upper
        // part.
        using var stand = Polygon([new(100, 120), new(140, 184), new(60, 184)], 8);
        Body(c, stand, Plum, lip: false);
        using var rim = Circle(100, 94, 80);
        Body(c, rim, Gold);
        Material[] slices = [Rose, Glyph, Plum, Glyph, Rose, Glyph, Plum, Glyph];
        for (int i = 0; i < slices.Length; i++)
        {
            using var b = new SKPathBuilder();
            b.MoveTo(100, 94);
            // Angles start at three o'clock and grow clockwise, so -90 points up and the extra
            // -22.5 centres slice 0 under the pointer: it runs from -112.5 to -67.5 degrees.
            // Passing false joins the centre to the start of the arc with a line, and Close draws
            // the other side of the wedge. The rectangle is the circle of radius 64 used for the
            // face below.
            b.ArcTo(new SKRect(36, 30, 164, 158), (i * 45) - 90 - 22.5f, 45, false);
            b.Close();
            using var slice = b.Detach();
            Fill(c, slice, slices[i].Base);
            Stroke(c, slice, Gold.Line, 2.5f);
        }

        using var face = Circle(100, 94, 64);
        using var light = Oval(44, 36, 120, 90);
        c.Save();
        // The oval pokes about 3 units past the wheel at its upper left, so without the clip the
        // light would spill onto the gold rim.
        c.ClipPath(face, SKClipOperation.Intersect, true);
        Fill(c, light, SKColors.White, 0.3f);
        c.Restore();
        Stroke(c, face, Gold.Line, 4);
        for (int i = 0; i < 8; i++)
        {
            // Sine for x and minus cosine for y start at the top and go clockwise, so bulb i lines
            // up with the middle of slice i. At radius 72 the bulbs fill the ring between the face
            // at 64 and the rim at 80.
            float a = MathF.PI * 2 * i / 8;
            using var bulb = Circle(100 + (72 * MathF.Sin(a)), 94 - (72 * MathF.Cos(a)), 4.5f);
            Fill(c, bulb, Gold.Light);
        }

        using var hub = Circle(100, 94, 15);
        Body(c, hub, Gold, lip: false, line: 4);
        // Painted last, since it overlaps the rim and the top slice and covers bulb 0 at (100,
        // 22).
        using var pointer = Polygon([new(80, 6), new(120, 6), new(100, 44)], 6);
        Body(c, pointer, Red, lip: false, gloss: false, line: 5);
    }

    public static void Calendar(SKCanvas c)
    {
        using var page = Box(24, 38, 176, 178, 18);
        Body(c, page, Paper);
        using var head = Svg("M24,74 V56 C24,46 32,38 42,38 H158 C168,38 176,46 176,56 V74 Z");
        Shade(c, head, Rose, 6);
        Stroke(c, head, Rose.Line, 4);
        // The header shares the page's top and side edges and has painted over the inner half of
        // that outline, so the page is stroked a second time.
        Stroke(c, page, Paper.Line, Line);
        for (int row = 0; row < 3; row++)
        {
            for (int col = 0; col < 4; col++)
            {
                // Columns start at 42, 73, 104 and 135 and rows at 88, 116 and 144. Each cell is
                // 22 by 20, which leaves gaps of 9 across and 8 down.
                float x = 42 + (col * 31), y = 88 + (row * 28);
                if (row == 1 && col == 2)
                {
                    // The marked day replaces its cell, hence the continue. At scale 0.17 the
                    // heart is about 27 units wide, a little more than a cell, but it stays within
                    // the gaps on both sides.
                    using var heart = RewardIcons.HeartShape(x + 11, y + 11, 0.17f);
                    Body(c, heart, IconColours.Heart, lip: false, gloss: false, line: 2.5f);
                    continue;
                }

                using var day = Box(x, y, x + 22, y + 20, 5);
                Fill(c, day, Rose.Light, 0.7f);
            }
        }

        // A collection expression has no type of its own, so the cast supplies the one foreach
        // needs.
        foreach (float x in (ReadOnlySpan<float>)[62, 138])
        {
            using var ring = Box(x - 8, 20, x + 8, 58, 8);
            Body(c, ring, Silver, lip: false, gloss: false, line: 4);
        }
    }

    public static void Tasks(SKCanvas c)
    {
        using var board = Box(32, 30, 168, 182, 16);
        Body(c, board, Wood);
        using var paper = Box(48, 50, 152, 166, 6);
        Shade(c, paper, Paper, 4, gloss: false);
        Stroke(c, paper, Paper.Line, 3);
        using var clip = Box(70, 18, 130, 52, 12);
        Body(c, clip, Silver, lip: false, line: 5);
        using var hole = Circle(100, 28, 5);
        Fill(c, hole, Silver.Line);
        for (int i = 0; i < 3; i++)
        {
            // Row centres fall at 78, 108 and 138. The first two rows are ticked and the third is
            // left open.
            float y = 78 + (i * 30);
            using var box = Box(58, y - 10, 78, y + 10, 5);
            Fill(c, box, i < 2 ? Mint.Light : Paper.Base);
            Stroke(c, box, i < 2 ? Mint.Line : Paper.Line, 3);
            if (i < 2)
            {
                // The path text is built from y, which is a whole number here. A fraction would be
                // written in the current culture, and a decimal comma would be read as a break
                // between two coordinates.
                using var tick = Svg($"M61,{y} L67,{y + 6} L80,{y - 9}");
                Stroke(c, tick, Mint.Line, 5);
            }

            Segment(c, 90, y, 140, y, Grey.Shade, 7);
        }
    }

    public static void Shop(SKCanvas c)
    {
        using var handle = Svg("M68,78 V60 C68,36 84,24 100,24 C116,24 132,36 132,60 V78");
        // The open line becomes a filled band so that Body can shade and outline it. Its ends stop
        // at y = 78, below the bag's top edge at 66, so the bag painted next hides them, and the
        // eyelets mark the same two points.
        using var loop = Thick(handle, 14);
        Body(c, loop, Plum, lip: false, gloss: false, line: 4);
        using var bag = Polygon([new(34, 66), new(166, 66), new(178, 178), new(22, 178)], 14);
        Body(c, bag, Rose);
        using var fold = Svg("M38,88 H162");
        Stroke(c, fold, Rose.Shade, 4);
        using var heart = RewardIcons.HeartShape(100, 128, 0.36f);
        Body(c, heart, Gold, lip: false, gloss: false, line: 4);
        foreach (float x in (ReadOnlySpan<float>)[68, 132])
        {
            using var eyelet = Circle(x, 78, 6);
            Fill(c, eyelet, Rose.Line);
        }
    }

    public static void Settings(SKCanvas c)
    {
        using var teeth = Cog(100, 96, 62, 84, 8);
        using var hole = Circle(100, 96, 26);
        // Cutting the hole out of the shape, not painting a disc over it, lets the background show
        // through and gives the lip a hole as well.
        using var cog = Minus(teeth, hole);
        Body(c, cog, Lilac);
        using var hub = Circle(100, 96, 26);
        Stroke(c, hub, Lilac.Line, 4);
    }

    /// <summary>A toothed wheel of radius <paramref name="inner"/> with <paramref name="count"/> teeth reaching to <paramref name="outer"/>.</summary>
    private static SKPath Cog(float x, float y, float inner, float outer, int count)
    {
        var parts = new List<SKPath> { Circle(x, y, inner) };
        for (int i = 0; i < count; i++)
        {
            // The tooth's foot goes 8 units inside the disc, so the union has no gap where the
            // disc curves away from the straight tooth. For Settings it spans 84 down to 54 from
            // the centre, against a disc of 62.
            using var tooth = Box(x - 17, y - outer, x + 17, y - inner + 8, 8);
            // Every tooth is built at the top and then swung about the wheel's centre; with 8
            // teeth the step is 45 degrees.
            parts.Add(Turned(tooth, 360f * i / count, x, y));
        }

        var cog = Union([.. parts]);
        // Union returns a path of its own, so the parts can be released here while the caller
        // takes ownership of the result.
        foreach (var p in parts)
            p.Dispose();
        return cog;
    }

    public static void Profile(SKCanvas c)
    {
        using var shoulders = Svg("M28,178 C28,136 60,112 100,112 C140,112 172,136 172,178 Z");
        Body(c, shoulders, Rose);
        // The head comes second so that its lip falls across the top of the shoulders and
        // separates two shapes of the same material.
        using var head = Circle(100, 66, 44);
        Body(c, head, Rose);
    }

    public static void Music(SKCanvas c) => Notes(c, Plum, off: false);

    public static void MusicOff(SKCanvas c) => Notes(c, Grey, off: true);

    private static void Notes(SKCanvas c, Material m, bool off)
    {
        using var beam = Polygon([new(70, 42), new(158, 22), new(158, 52), new(70, 72)], 4);
        using var stems = Svg("M76,56 V142 M152,38 V124");
        // Butt caps stop the stems exactly at their end points, which lie inside the beam and at
        // the centres of the two heads, so no end shows.
        using var stemShape = Thick(stems, 14, SKStrokeCap.Butt);
        using var headL = Turned(Oval(34, 124, 82, 160), -20, 58, 142);
        using var headR = Turned(Oval(110, 106, 158, 142), -20, 134, 124);
        // Merging the parts first gives the note one outline and one lip; painting them singly
        // would draw lines across the joins.
        using var note = Union(beam, stemShape, headL, headR);
        Body(c, note, m);
        if (off)
            Slash(c);
    }

    public static void Sound(SKCanvas c) => Speaker(c, Plum, off: false);

    public static void SoundOff(SKCanvas c) => Speaker(c, Grey, off: true);

    private static void Speaker(SKCanvas c, Material m, bool off)
    {
        using var box = Box(20, 70, 60, 126, 8);
        using var cone = Polygon([new(46, 72), new(104, 30), new(104, 166), new(46, 124)], 8);
        using var speaker = Union(box, cone);
        Body(c, speaker, m);
        if (off)
        {
            // The cross takes the place of the sound waves, hence the early return.
            using var x = ControlIcons.Cross(150, 98, 74, 20);
            Body(c, x, Red, line: 5);
            return;
        }

        foreach (float r in (ReadOnlySpan<float>)[34, 62])
        {
            using var b = new SKPathBuilder();
            // The arc runs from -50 to +50 degrees, opening to the right of the speaker. Thickened
            // to 15, the two waves cover radii 26.5 to 41.5 and 54.5 to 69.5, which leaves room
            // between them for their outlines.
            b.AddArc(new SKRect(106 - r, 98 - r, 106 + r, 98 + r), -50, 100);
            using var arc = b.Detach();
            using var wave = Thick(arc, 15);
            Body(c, wave, m, line: 5);
        }
    }

    /// <summary>The red bar across a switch that is off.</summary>
    private static void Slash(SKCanvas c)
    {
        using var bar = Box(12, 86, 188, 112, 13);
        // The bar is centred on (100, 99) and turns about that point, so it stays in place. A
        // positive angle is clockwise, so it falls from upper left to lower right.
        using var slash = Turned(bar, 45, 100, 99);
        Body(c, slash, Red, line: 5);
    }

    public static void Ad(SKCanvas c)
    {
        using var board = Box(24, 78, 176, 176, 14);
        Body(c, board, Plum);
        // The pivot is close to the bar's lower left corner, so the bar opens like a hinge: its
        // right end rises by about 32 units while the left stays on the board.
        using var clapper = Turned(Box(22, 44, 178, 76, 8), -12, 24, 76);
        Body(c, clapper, Glyph, lip: false, gloss: false, line: 5);
        c.Save();
        c.ClipPath(clapper, SKClipOperation.Intersect, true);
        for (int i = 0; i < 5; i++)
        {
            // Stripes are 16 wide and 36 apart, and lean right by 20. They are laid out without
            // the bar's tilt and run past its edges, so the clip trims them, and the outline they
            // cover is stroked again below.
            float x = 30 + (i * 36);
            using var stripe = Polygon([new(x, 76), new(x + 16, 76), new(x + 36, 20), new(x + 20, 20)], 1);
            Fill(c, stripe, Plum.Line);
        }

        c.Restore();
        Stroke(c, clapper, Plum.Line, 5);
        using var play = Polygon([new(84, 100), new(126, 127), new(84, 154)], 6);
        Body(c, play, Glyph, lip: false, gloss: false, line: 4);
    }

    public static void NoInternet(SKCanvas c)
    {
        using var cloud = CloudShape();
        Body(c, cloud, Cloud);
        using var bar = Box(36, 88, 164, 110, 11);
        using var slash = Turned(bar, 40, 100, 99);
        Body(c, slash, Red, line: 5);
    }

    private static SKPath CloudShape()
    {
        using var a = Circle(70, 104, 38);
        using var b = Circle(112, 82, 48);
        using var d = Circle(148, 114, 32);
        // The box ties the circles into one cloud with a flat base. Its sides at 32 and 180 meet
        // the outer edges of the left and right circles, and its radius is half its height, so the
        // ends are round.
        using var bottom = Box(32, 104, 180, 146, 21);
        return Union(a, b, d, bottom);
    }

    public static void RoadMap(SKCanvas c)
    {
        using var left = Polygon([new(22, 48), new(74, 34), new(74, 164), new(22, 178)], 4);
        using var mid = Polygon([new(74, 34), new(126, 50), new(126, 180), new(74, 164)], 4);
        using var right = Polygon([new(126, 50), new(178, 36), new(178, 166), new(126, 180)], 4);
        // The panels are shaded one by one so that the folds catch light separately, while the lip
        // and the outline use the merged map to avoid doubled lines at the folds.
        using var map = Union(left, mid, right);
        using (var under = Moved(map, 0, Lip))
            Fill(c, under, Leaf.Line, 0.9f);
        Shade(c, left, Leaf, 6, gloss: false);
        Shade(c, mid, new Material(SKColor.Parse("#fff6d8"), SKColor.Parse("#f8e6b0"), SKColor.Parse("#e6cd88"), Leaf.Line), 6, gloss: false);
        Shade(c, right, Leaf, 6, gloss: false);
        using var road = Svg("M40,150 C60,110 100,150 110,110 C118,80 140,90 150,70");
        // Round caps add half the stroke width to both ends of a dash, so a pattern of 2 on and 13
        // off shows as marks 9 long with gaps of 6.
        using var dash = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 7, StrokeCap = SKStrokeCap.Round, Color = Rose.Base, PathEffect = SKPathEffect.CreateDash([2, 13], 0) };
        c.DrawPath(road, dash);
        Stroke(c, map, Leaf.Line, Line);
        Segment(c, 74, 36, 74, 164, Leaf.Line, 4);
        Segment(c, 126, 52, 126, 178, Leaf.Line, 4);
        // The pin's tip is at (150, 92), so its body covers the end of the road at (150, 70).
        using var pin = Svg("M150,92 C136,72 122,60 122,42 C122,26 134,14 150,14 C166,14 178,26 178,42 C178,60 164,72 150,92 Z");
        Body(c, pin, Red, line: 5);
        using var dot = Circle(150, 42, 10);
        Fill(c, dot, Glyph.Light);
        Stroke(c, dot, Red.Line, 3);
    }

    public static void Palette(SKCanvas c)
    {
        using var board = Svg("M100,26 C154,26 186,60 184,100 C182,130 160,140 144,134 C128,128 118,136 122,150 C126,166 112,180 90,178 C46,174 16,142 16,100 C16,58 50,26 100,26 Z");
        using var thumb = Oval(116, 104, 144, 126);
        using var palette = Minus(board, thumb);
        Body(c, palette, Wood);
        Stroke(c, thumb, Wood.Line, 5);
        (float X, float Y, Material M)[] blobs = [(62, 66, Rose), (104, 56, Gold), (146, 76, Sky), (48, 110, Mint), (72, 146, Violet)];
        foreach (var (x, y, m) in blobs)
        {
            using var blob = Circle(x, y, 15);
            Body(c, blob, m, lip: false, gloss: false, line: 3.5f);
            using var shine = Circle(x - 5, y - 5, 4);
            Fill(c, shine, SKColors.White, 0.8f);
        }
    }

    public static void Camera(SKCanvas c)
    {
        using var top = Box(56, 38, 112, 70, 10);
        using var body = Box(20, 58, 180, 172, 22);
        using var camera = Union(top, body);
        Body(c, camera, Plum);
        using var band = Box(20, 98, 180, 136, 0);
        c.Save();
        c.ClipPath(body, SKClipOperation.Intersect, true);
        Fill(c, band, Plum.Shade, 0.6f);
        c.Restore();
        // The band runs to both sides of the body and tints the inner half of the outline, so the
        // outline is restored here before the lens goes on top.
        Stroke(c, camera, Plum.Line, Line);
        using var lens = Circle(104, 116, 44);
        Body(c, lens, Silver, lip: false, line: 5);
        using var glass = Circle(104, 116, 28);
        Shade(c, glass, Sky, 5, gloss: false);
        Stroke(c, glass, Sky.Line, 4);
        using var glint = Oval(88, 100, 104, 112);
        Fill(c, glint, SKColors.White, 0.85f);
        using var flash = Box(140, 72, 166, 88, 4);
        Fill(c, flash, Gold.Light);
        Stroke(c, flash, Gold.Line, 3);
        using var button = Box(130, 30, 158, 46, 6);
        Body(c, button, Red, lip: false, gloss: false, line: 4);
    }
}
