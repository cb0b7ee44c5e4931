/*
 * Draws a figure's default hair in two passes that share one space centred on x = 0, so that the
 * head and body can be painted between them. Back and Front each read the style's hair material
 * and switch on the style: one afro routine serves both African passes, while the other styles lay
 * a mass behind and sweeps in front, with a braid or two shoulder locks. The parting given to the
 * mass and to the sweeps has to agree within a style, 0 for Indian and 18 for the default, or the
 * two layers would part in different places.
 */
using Quillane.Art.Brushes;
using SkiaSharp;

namespace Quillane.Art.Figure;

/// <summary>Paints each style's default hair: a back layer that falls behind the body and a front layer over the face.</summary>
internal static class HairArt
{
    /// <summary>The hair behind the head and shoulders.</summary>
    public static void Back(SKCanvas canvas, Ethnicity style)
    {
        var hair = Complexion.For(style).Hair;
        switch (style)
        {
            case Ethnicity.African:
                Afro(canvas, hair, front: false);
                break;
            case Ethnicity.Indian:
                Mass(canvas, hair, IndianBack, 0);
                break;
            default:
                Mass(canvas, hair, WesternBack, 18);
                break;
        }
    }

    /// <summary>The hair that lies over the forehead, the sides of the face and the shoulders.</summary>
    public static void Front(SKCanvas canvas, Ethnicity style)
    {
        var hair = Complexion.For(style).Hair;
        switch (style)
        {
            case Ethnicity.African:
                Afro(canvas, hair, front: true);
                break;
            case Ethnicity.Indian:
                Sweeps(canvas, hair, 0);
                Braid(canvas, hair);
                break;
            default:
                // The locks go down before the sweeps, whose lower ends reach y 218 to 248 and so
                // cover the tops of the locks at y 188 to 196.
                ShoulderLock(canvas, hair, right: true);
                ShoulderLock(canvas, hair, right: false);
                Sweeps(canvas, hair, 18);
                break;
        }
    }

    private static readonly SKPath WesternBack = SKPath.ParseSvgPathData(
        "M0,56 C78,50 124,108 124,196 C124,262 136,300 132,360 C130,410 146,450 134,506 Q124,482 114,500 Q104,478 94,498 " +
        "Q88,470 70,480 L-70,480 Q-88,470 -94,498 Q-104,478 -114,500 Q-124,482 -134,506 C-146,450 -130,410 -132,360 " +
        "C-136,300 -124,262 -124,196 C-124,108 -78,50 0,56 Z");

    private static readonly SKPath IndianBack = SKPath.ParseSvgPathData(
        "M0,62 C74,58 114,110 112,200 C110,250 114,300 106,360 Q60,420 0,420 Q-60,420 -106,360 C-114,300 -110,250 -112,200 C-114,110 -74,58 0,62 Z");

    /// <summary>
    /// Fills the shape with a gradient from its top to its bottom, then combs strands down both
    /// sides from the parting, whose x is given by part.
    /// </summary>
    private static void Mass(SKCanvas canvas, Material hair, SKPath shape, float part)
    {
        var box = shape.Bounds;
        using (var shader = Paints.Down(hair.Base, hair.Shade, box.Top, box.Bottom))
        using (var fill = Paints.Fill(shader))
            canvas.DrawPath(shape, fill);
        canvas.Save();
        canvas.ClipPath(shape, antialias: true);
        for (int side = -1; side <= 1; side += 2)
        {
            // Both guides run 10 units past the shape's lowest point, so the clip decides where
            // strands stop and no loose ends show: the Western shape reaches 506, its strands 516.
            var inner = new Cubic(part, 70, side * 60, 90, side * 96, 300, side * 92, box.Bottom + 10);
            var outer = new Cubic(part, 56, side * 120, 90, side * 140, 330, side * 134, box.Bottom + 10);
            Strands.Lay(canvas, inner, outer, 10, hair, 4);
        }

        // The clip comes off before the outline, which would otherwise lose the outer half of its
        // stroke.
        canvas.Restore();
        using var line = Paints.Outline(hair, 1.4f);
        canvas.DrawPath(shape, line);
    }

    /// <summary>
    /// Only the upper points move with part; the ends stay at x ±77 and ±98, beside the face. With
    /// part at 18 the inner edge crosses 95 units on the far side and 59 on the near side.
    /// </summary>
    private static void Sweeps(SKCanvas canvas, Material hair, float part)
    {
        // Two sweeps from the parting frame the face; the one away from the parting is the fuller.
        var farInner = new Cubic(part, 104, part - 40, 134, -62, 150, -77, 218);
        var farOuter = new Cubic(part, 78, part - 80, 62, -116, 136, -98, 248);
        var nearInner = new Cubic(part, 104, part + 26, 122, 64, 150, 77, 218);
        var nearOuter = new Cubic(part, 78, part + 56, 68, 114, 136, 98, 248);
        // The near sweep goes first so that the fuller far one overlaps it at the parting.
        Strands.Lock(canvas, nearInner, nearOuter, 9, hair);
        Strands.Lock(canvas, farInner, farOuter, 11, hair);
        // A sheen across the crown gives the hair its volume.
        using var sheen = Paints.Stroke(hair.Light, 7, 0.45f);
        sheen.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3);
        // The sheen is two arcs with a gap round the parting: for part 18 the first stops at x 12
        // and the second starts at 30.
        using var arc = SKPath.ParseSvgPathData($"M{part - 70},{118} C{part - 50},{86} {part - 22},{80} {part - 6},{84} M{part + 12},{84} C{part + 34},{82} {part + 58},{92} {part + 72},{116}");
        canvas.DrawPath(arc, sheen);
    }

    /// <summary>
    /// The curves describe the right lock, which tapers from 26 units wide at the top to 8 at the
    /// tip; the left one is their mirror image across x = 0.
    /// </summary>
    private static void ShoulderLock(SKCanvas canvas, Material hair, bool right)
    {
        var inner = new Cubic(70, 196, 98, 260, 64, 330, 94, 446);
        var outer = new Cubic(96, 188, 124, 280, 132, 370, 102, 452);
        if (!right)
        {
            inner = inner.Mirrored;
            outer = outer.Mirrored;
        }

        Strands.Lock(canvas, inner, outer, 6, hair);
    }

    private static void Braid(SKCanvas canvas, Material hair)
    {
        // A long plait over the right shoulder, its sections narrowing to a tasselled end.
        var spine = new Cubic(80, 236, 112, 330, 84, 460, 104, 610);
        using var line = Paints.Outline(hair, 1.2f);
        using var fill = Paints.Fill(hair.Base);
        using var shine = Paints.Fill(hair.Light, 0.6f);
        // Each section is an almond leaning alternately left and right; they overlap like the strands of a plait.
        using var section = SKPath.ParseSvgPathData("M0,-12 C12,-10 18,2 14,12 C6,8 -8,2 -14,-8 C-10,-12 -6,-12 0,-12 Z");
        using var gloss = SKPath.ParseSvgPathData("M-9,-8 C-2,-9 6,-6 10,2 C4,-2 -3,-4 -9,-8 Z");
        const int Sections = 22;
        for (int i = 0; i < Sections; i++)
        {
            // Dividing by Sections stops t at 21/22, which leaves the very end of the spine to the
            // tassel.
            float t = i / (float)Sections;
            var at = spine.At(t);
            // Size falls from 1.25 to about 0.82. A section is 24 units tall before scaling and
            // the steps average about 17, so neighbours still overlap at the narrow end.
            float size = 1.25f - (t * 0.45f);
            canvas.Save();
            canvas.Translate(at.X, at.Y);
            // A negative x scale flips every second section, which makes the plait alternate.
            canvas.Scale(i % 2 == 0 ? size : -size, size);
            canvas.DrawPath(section, fill);
            canvas.DrawPath(gloss, shine);
            canvas.DrawPath(section, line);
            canvas.Restore();
        }

        var end = spine.At(1);
        var gold = Metals.Gold;
        var red = new Material(SKColor.Parse("#f0697a"), SKColor.Parse("#c81e3c"), SKColor.Parse("#8e1029"), SKColor.Parse("#5e0a1c"));
        // The five threads start at one point, so the gold bead has to be drawn after them to hide
        // the knot.
        using (var tassel = Paints.Stroke(red.Base, 3))
        {
            for (int k = -2; k <= 2; k++)
                canvas.DrawLine(end.X, end.Y + 6, end.X + (k * 4), end.Y + 42, tassel);
        }

        Shine.Bead(canvas, new SKPoint(end.X, end.Y + 6), 6, gold);
        for (int k = -2; k <= 2; k++)
            Shine.Bead(canvas, new SKPoint(end.X + (k * 4), end.Y + 44), 2.6f, gold, rim: false);
    }

    private static SKPath Cloud()
    {
        // A rounded natural: soft bumps round an oval, closed behind the jaw.
        using var b = new SKPathBuilder();
        const int Bumps = 26;
        float cx = 0, cy = 158, rx = 114, ry = 120;
        // With y pointing down, these angles run from the lower left over the crown to the lower
        // right, 230.4 degrees in all. They lie evenly about 1.5 pi, so both ends sit at y 209, at
        // x -103 and 103.
        float a0 = MathF.PI * 0.86f, a1 = MathF.PI * 2.14f;
        SKPoint P(float a, float r) => new(cx + (MathF.Cos(a) * rx * r), cy + (MathF.Sin(a) * ry * r));
        b.MoveTo(P(a0, 1));
        for (int i = 0; i < Bumps; i++)
        {
            float a = a0 + ((a1 - a0) * (i + 1) / Bumps);
            // The control point lies halfway between two points of the oval and 7.5% outside it,
            // which swells each step into a bump.
            float m = a0 + ((a1 - a0) * (i + 0.5f) / Bumps);
            b.QuadTo(P(m, 1.075f), P(a, 1));
        }

        // Round under toward the nape, where the neck hides it.
        b.CubicTo(98, 262, 84, 270, 60, 272);
        b.LineTo(-60, 272);
        b.CubicTo(-84, 270, -98, 262, P(a0, 1).X, P(a0, 1).Y);
        b.Close();
        return b.Detach();
    }

    private static readonly SKPath AfroShape = Cloud();

    /// <summary>
    /// Everything above and beside the face: its lower edge arches from the cheeks up to y 128 at
    /// the middle of the forehead.
    /// </summary>
    private static readonly SKPath Hairline = SKPath.ParseSvgPathData(
        "M-140,236 L-76,228 C-80,160 -44,124 0,128 C44,124 80,160 76,228 L140,236 L140,0 L-140,0 Z");

    /// <summary>
    /// Static fields initialise in the order they are written, so this one has to stay below both
    /// AfroShape and Hairline.
    /// </summary>
    private static readonly SKPath AfroFront = AfroShape.Op(Hairline, SKPathOp.Intersect)!;

    /// <summary>
    /// Both passes use the same gradient centre and coil grid, so the front piece lines up with the
    /// hair behind it.
    /// </summary>
    private static void Afro(SKCanvas canvas, Material hair, bool front)
    {
        var shape = front ? AfroFront : AfroShape;
        using (var shader = SKShader.CreateRadialGradient(new SKPoint(-30, 90), 190, [hair.Base, hair.Shade], SKShaderTileMode.Clamp))
        using (var fill = Paints.Fill(shader))
            canvas.DrawPath(shape, fill);
        canvas.Save();
        canvas.ClipPath(shape, antialias: true);
        // Coils on a fixed, staggered grid: light ones toward the upper left, shade ones everywhere.
        using var light = Paints.Stroke(hair.Light, 1.6f, 0.7f);
        using var dark = Paints.Stroke(hair.Line, 1.6f, 0.8f);
        for (int row = 0; row < 27; row++)
        {
            for (int col = 0; col < 28; col++)
            {
                float x = -126 + (col * 9.4f) + (row % 2 * 4.7f);
                float y = 32 + (row * 8.6f);
                // A repeatable scatter from 0 to 16 picks each coil's colour and start angle; real
                // randomness would make the front and back coils disagree.
                int h = ((row * 73) + (col * 151)) % 17;
                float lit = 1 - (MathF.Sqrt(((x + 40) * (x + 40)) + ((y - 80) * (y - 80))) / 150);
                // At (-40, 80) lit is 1 and h from 0 to 9 gives a light coil; 150 units away lit
                // is 0 and only 0 and 1 do; beyond 187.5 none does.
                var paint = h < 8 * lit + 2 ? light : dark;
                canvas.DrawArc(new SKRect(x - 3.6f, y - 3.6f, x + 3.6f, y + 3.6f), h * 21, 230, false, paint);
            }
        }

        canvas.Restore();
        using var line = Paints.Outline(hair, 1.4f);
        canvas.DrawPath(shape, line);
    }
}
