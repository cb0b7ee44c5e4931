/*
 * Looks up a look's cut in the table All, builds a BagKit from the look, and lets that row's
 * painter draw with it. Painters work in palm coordinates, with the palm at (0, 0) and y growing
 * downwards: Wear moves the canvas to Palm, while PaintIcon names a rectangle in the same
 * coordinates to be fitted into the icon. Parts are painted back to front, so the order of calls
 * decides what hides what. Helpers such as Head, Bow, Beadwork and Tassel are told where to draw
 * and keep nothing between calls; the static fields are fixed tables and rectangles.
 */
using Quillane.Art.Brushes;
using Quillane.Engine.Drawing;
using SkiaSharp;

namespace Quillane.Art.Wardrobe.Bag;

/// <summary>Paints what the bride carries in her hand on the viewer's right: bouquets, clutches, potlis and fans.</summary>
/// <remarks>Each cut is drawn round the palm of that hand (its origin), upright as the hand hangs. The picture lies
/// over the dress and the hand, so a handle, a wrap or a cord covers the palm and reads as held.</remarks>
internal sealed class BagArt() : PieceArt(Category.Bag, Cut<BagKit>.Names(All), BagKit.Fabrics, BagKit.Palettes)
{
    /// <summary>The palm of the hand on the viewer's right, where everything is held.</summary>
    public static readonly SKPoint Palm = new(201, 796);

    /// <summary>
    /// A row holds a name, the bounds of the worn picture in palm coordinates, the painter and, for
    /// four cuts, a separate icon frame. A painter that reaches further needs wider bounds here,
    /// because Wear declares them as the picture's box. The separate frames crop long parts: the
    /// sheaf's stops at y 20 although its stems run to 60. The names go to the base constructor as
    /// well, and PaintIcon tests for "fan" by name.
    /// </summary>
    private static readonly Cut<BagKit>[] All =
    [
        new("round", new SKRect(-64, -116, 64, 118), Round, new SKRect(-64, -116, 64, 46)),
        new("cascade", new SKRect(-62, -104, 66, 196), Cascade, new SKRect(-68, -104, 68, 120)),
        new("sheaf", new SKRect(-72, -188, 74, 74), Sheaf, new SKRect(-72, -188, 74, 20)),
        new("clutch", new SKRect(-48, -30, 48, 44), Clutch),
        new("potli", new SKRect(-40, -52, 44, 176), Potli, new SKRect(-52, 40, 56, 176)),
        new("fan", new SKRect(-120, -134, 120, 66), Fan),
    ];

    /// <inheritdoc />
    protected override WornArt Wear(ItemLook look, string key)
    {
        // The box is declared in picture coordinates but the painter draws round the palm, so both
        // need the same shift. For "round", bounds of (-64, -116) to (64, 118) become (137, 680)
        // to (265, 914).
        var cut = Cut<BagKit>.Find(All, look.Cut);
        var kit = BagKit.Of(look);
        var box = cut.Bounds;
        // SKRect is a struct, so this moves a local copy and leaves the table's bounds as they
        // were.
        box.Offset(Palm);
        return new WornArt(new Artwork(key, box, c =>
        {
            // Save and Restore keep the shift to the palm from leaking into whatever is drawn on
            // this canvas next.
            c.Save();
            c.Translate(Palm.X, Palm.Y);
            cut.Paint(c, kit);
            c.Restore();
        }));
    }

    /// <inheritdoc />
    protected override void PaintIcon(SKCanvas canvas, ItemLook look)
    {
        // Three ways to frame an icon: raffia and beaded fans are drawn by Hand and get the
        // narrower HandFan; a cut whose frame equals its bounds is fitted whole; the rest are
        // cropped to their frame, and fade there because the painting carries on past it.
        var cut = Cut<BagKit>.Find(All, look.Cut);
        var into = new SKRect(8, 8, 192, 192);
        if (cut.Name == "fan" && look.Fabric is "raffia" or "beaded")
            Fit(canvas, HandFan, into, c => cut.Paint(c, BagKit.Of(look)));
        else if (cut.Frame == cut.Bounds)
            Fit(canvas, cut.Frame, into, c => cut.Paint(c, BagKit.Of(look)));
        else
            FitFading(canvas, cut.Frame, into, 36, c => cut.Paint(c, BagKit.Of(look)));
    }

    /// <summary>What a round hand fan covers, narrower than a folding fan opened wide.</summary>
    private static readonly SKRect HandFan = new(-66, -134, 66, 66);

    /// <summary>Places of the blooms in a round head, in units of its radius, back (top) to front (bottom).</summary>
    private static readonly (float X, float Y, float Size, bool Second)[] Posy =
    [
        (-0.5f, -0.62f, 0.36f, false), (0.08f, -0.74f, 0.36f, true), (0.6f, -0.5f, 0.36f, false),
        (-0.78f, -0.08f, 0.34f, true), (-0.22f, -0.24f, 0.4f, false), (0.36f, -0.12f, 0.4f, false), (0.84f, 0.08f, 0.32f, true),
        (-0.56f, 0.42f, 0.36f, false), (0.04f, 0.3f, 0.42f, true), (0.58f, 0.5f, 0.34f, false), (-0.08f, 0.8f, 0.3f, false),
    ];

    /// <summary>Three great proteas among roses: a protea is too large to crowd like roses.</summary>
    private static readonly (float X, float Y, float Size, bool Second)[] Crown =
    [
        (-0.3f, -0.6f, 0.32f, true), (0.5f, -0.55f, 0.3f, true), (-0.75f, 0.1f, 0.3f, true), (0.8f, 0.15f, 0.3f, true),
        (-0.38f, -0.18f, 0.5f, false), (0.4f, -0.12f, 0.48f, false), (0, 0.45f, 0.52f, false), (-0.6f, 0.62f, 0.28f, true), (0.62f, 0.64f, 0.28f, true),
    ];

    /// <summary>
    /// Paints a flower head of radius r round a centre. Round and Cascade call it last, so that its
    /// lower blooms and leaves cover the top of the ribbon or the starts of the vines.
    /// </summary>
    private static void Head(SKCanvas c, BagKit k, SKPoint at, float r)
    {
        // Leaves and small white sprigs fan out behind the flowers, then the flowers from the back row forward.
        for (int i = 0; i < 9; i++)
        {
            // Nine leaves 40 degrees apart close the full circle, and at 1.18 times the radius
            // they show past the flowers.
            float a = (i * 40) + 12;
            Blooms.Leaf(c, at, r * 1.18f, a, k.Leaf);
        }

        for (int i = 0; i < 7; i++)
        {
            // Seven sprigs 51 degrees apart cover 357 degrees, near enough to a full ring. The
            // angle is turned into radians for MathF, while the leaves above take degrees.
            float a = ((i * 51) + 30) * MathF.PI / 180;
            Blooms.Filler(c, new SKPoint(at.X + (MathF.Cos(a) * r * 0.9f), at.Y + (MathF.Sin(a) * r * 0.9f)), r * 0.2f, i);
        }

        // The table's order is the painting order, so a later entry overlaps an earlier one.
        // Entries scale with r: at radius 52, (0.04, 0.3, 0.42) becomes a bloom about 2 right of
        // the centre and 15.6 below it, of size 21.8.
        foreach (var (x, y, size, second) in k.Fabric == "protea" ? Crown : Posy)
            k.Bloom(c, new SKPoint(at.X + (x * r), at.Y + (y * r)), size * r, second);
    }

    /// <summary>
    /// Top and bottom are the ends of the ribbon wrap, and width is half its breadth, measured from
    /// x = 0. The stems are narrower, at 0.8 of that, and run 14 further down, so they show below
    /// the wrap alone. Round passes -8, 62 and 10, which ends its stems at 76.
    /// </summary>
    private static void Handle(SKCanvas c, BagKit k, float top, float bottom, float width)
    {
        // The cut stems below the hand, then a satin ribbon wound round them where the hand holds them.
        using (var stems = Paints.Fill(SKShader.CreateLinearGradient(new SKPoint(-width, 0), new SKPoint(width, 0), [k.Leaf.Light, k.Leaf.Base, k.Leaf.Shade], SKShaderTileMode.Clamp)))
            c.DrawRoundRect(new SKRect(-width * 0.8f, top, width * 0.8f, bottom + 14), 3, 3, stems);
        // Five pale ovals straddle the lower end of the stems as cut faces. With a width of 10
        // they sit at x -6, -3, 0, 3 and 6.
        using (var ends = Paints.Fill(k.Leaf.Light))
            for (int i = -2; i <= 2; i++)
                c.DrawOval(new SKRect((i * width * 0.3f) - 2.6f, bottom + 11.5f, (i * width * 0.3f) + 2.6f, bottom + 15.5f), ends);
        var wrap = new SKRect(-width, top, width, bottom);
        using (var satin = Paints.Fill(Paints.Across(k.Second, wrap.Left, wrap.Right)))
            c.DrawRoundRect(wrap, width * 0.4f, width * 0.4f, satin);
        // A turn rises 4 from left to right. Starting 7 below the top and stopping 3 short of the
        // bottom keeps both ends of the slanted lines inside the wrap.
        using (var turns = Paints.Stroke(k.Second.Shade, 1.3f, 0.8f))
            for (float y = top + 7; y < bottom - 3; y += 8)
                c.DrawLine(-width + 1, y, width - 1, y - 4, turns);
        using (var edge = Paints.Outline(k.Second, 1.2f))
            c.DrawRoundRect(wrap, width * 0.4f, width * 0.4f, edge);
        for (int i = 0; i < 3; i++)
            Jewel.Pearl(c, new SKPoint(0, top + 10 + (i * 12)), 2.6f, Metals.Pearl);
        // The bow comes after the wrap and its pearls because its tails hang down over them: at
        // size 15 the longer one reaches 54 below the knot.
        Bow(c, k.Second, new SKPoint(0, top + 2), 15);
    }

    /// <summary>A satin bow with two tails, its knot at <paramref name="at"/>.</summary>
    private static void Bow(SKCanvas c, Material m, SKPoint at, float size)
    {
        // The shape is written in multiples of s, so it scales with size: the left tail falls 3.6
        // s and the right 3.1 s, and the loops spread about 1.2 s to either side.
        float s = size;
        using var tails = SKPath.ParseSvgPathData(
            $"M{at.X - 2},{at.Y + 2} C{at.X - (s * 0.5f)},{at.Y + (s * 1.5f)} {at.X - (s * 0.9f)},{at.Y + (s * 2.5f)} {at.X - (s * 0.7f)},{at.Y + (s * 3.6f)} L{at.X - (s * 0.25f)},{at.Y + (s * 3.3f)} " +
            $"C{at.X - (s * 0.4f)},{at.Y + (s * 2.2f)} {at.X},{at.Y + (s * 1.2f)} {at.X + 1},{at.Y + 2} Z " +
            $"M{at.X + 2},{at.Y + 2} C{at.X + (s * 0.5f)},{at.Y + (s * 1.3f)} {at.X + (s * 0.9f)},{at.Y + (s * 2.1f)} {at.X + (s * 0.85f)},{at.Y + (s * 3.1f)} L{at.X + (s * 0.4f)},{at.Y + (s * 2.9f)} " +
            $"C{at.X + (s * 0.4f)},{at.Y + (s * 2)} {at.X},{at.Y + (s * 1.1f)} {at.X - 1},{at.Y + 2} Z");
        using var loops = SKPath.ParseSvgPathData(
            $"M{at.X},{at.Y} C{at.X - (s * 0.5f)},{at.Y - (s * 0.9f)} {at.X - (s * 1.3f)},{at.Y - (s * 0.6f)} {at.X - (s * 1.2f)},{at.Y} C{at.X - (s * 1.3f)},{at.Y + (s * 0.6f)} {at.X - (s * 0.5f)},{at.Y + (s * 0.7f)} {at.X},{at.Y} Z " +
            $"M{at.X},{at.Y} C{at.X + (s * 0.5f)},{at.Y - (s * 0.9f)} {at.X + (s * 1.3f)},{at.Y - (s * 0.6f)} {at.X + (s * 1.2f)},{at.Y} C{at.X + (s * 1.3f)},{at.Y + (s * 0.6f)} {at.X + (s * 0.5f)},{at.Y + (s * 0.7f)} {at.X},{at.Y} Z");
        // Tails first, then loops, so the loops hide where the tails begin. The shading runs
        // across the bounds of the part being drawn, which gives the narrow tails the full range
        // from light to dark too.
        foreach (var part in new[] { tails, loops })
        {
            var box = part.Bounds;
            using (var fill = Paints.Fill(Paints.Across(m, box.Left, box.Right)))
                c.DrawPath(part, fill);
            using var edge = Paints.Outline(m, 1.1f);
            c.DrawPath(part, edge);
        }

        // The knot goes on last to cover the point where loops and tails meet.
        using var knot = Paints.Fill(m.Shade);
        c.DrawOval(new SKRect(at.X - (s * 0.22f), at.Y - (s * 0.26f), at.X + (s * 0.22f), at.Y + (s * 0.26f)), knot);
    }

    private static void Round(SKCanvas c, BagKit k)
    {
        // The head's circle, centred at -52 with radius 52, ends at the palm, while the wrap
        // starts at -8. The two overlap, so no gap shows between flowers and ribbon.
        Handle(c, k, -8, 62, 10);
        Head(c, k, new SKPoint(0, -52), 52);
    }

    /// <summary>
    /// Builds from the back: vine and ivy, then the falling blooms, the pearl string and finally
    /// the head. The strands start at y -30, -20 and -10, inside the head's circle, which reaches
    /// down to 4, so their upper ends are hidden.
    /// </summary>
    private static void Cascade(SKCanvas c, BagKit k)
    {
        // A waterfall of leaves, buds and pearls falling from the head past the hand.
        using var fall = SKPath.ParseSvgPathData("M0,-30 C18,20 -6,90 16,186");
        using var vine = Paints.Stroke(k.Leaf.Shade, 1.6f);
        c.DrawPath(fall, vine);
        using (var ivy = SKPath.ParseSvgPathData("M-14,-20 C-30,40 -20,110 -30,150"))
        {
            c.DrawPath(ivy, vine);
            // Leaf angles alternate between 150 and 30 degrees, which mirror each other about the
            // vertical, so the leaves fall to both sides of the strand.
            Strand.Each(ivy, 9, (at, deg, i) => Blooms.Leaf(c, at, 13, i % 2 == 0 ? 150 : 30, k.Leaf));
        }

        // The cascade narrows as it falls: two or three blooms abreast at the top, one at the tip, leaves at its edges.
        var stops = Strand.Stops(fall, 11);
        // Runs from the tip upwards so that higher blooms lie over lower ones. Stop 0 is left out
        // because the head covers the start of the vine.
        for (int i = stops.Length - 1; i >= 1; i--)
        {
            var at = stops[i].At;
            // Here t goes from near 0 at the top to 1 at the tip. Halfway, at 0.5, the cascade is
            // 26 wide with two blooms of size 9.5; at the tip it is 6 wide with one bloom of size
            // 6.
            float t = i / (float)(stops.Length - 1), width = 40 * (1 - t) + 6, r = 13 - (7 * t);
            // The two leaf angles add up to 180, so the pair stays symmetrical while i varies its
            // slant. They are drawn before the blooms of the same stop, which cover their bases.
            Blooms.Leaf(c, new SKPoint(at.X - (width / 2), at.Y), r * 1.9f, 150 - (i % 3 * 12), k.Leaf);
            Blooms.Leaf(c, new SKPoint(at.X + (width / 2), at.Y), r * 1.9f, 30 + (i % 3 * 12), k.Leaf);
            int abreast = t < 0.4f ? 3 : t < 0.75f ? 2 : 1;
            for (int j = 0; j < abreast; j++)
            {
                // Spreads the blooms evenly over 0.8 of the width: at width 26 two of them sit at
                // -10.4 and 10.4, and three add one in the middle. A single bloom needs its own
                // case, since dividing by abreast - 1 would give 0 / 0, which is NaN.
                float x = abreast == 1 ? 0 : ((j / (float)(abreast - 1)) - 0.5f) * width * 0.8f;
                // Odd stops move 3 to the right and the middle or second bloom drops by 4, which
                // breaks up the grid. The test on i + j shifts the second kind of bloom from stop
                // to stop instead of stacking it in a column.
                k.Bloom(c, new SKPoint(at.X + x + (i % 2 * 3), at.Y + (j % 2 * 4)), r, (i + j) % 3 == 1);
            }

            // A sprig at every third stop, on alternating edges: stop 3 is odd and gets it on the
            // right, stop 6 on the left.
            if (i % 3 == 0)
                Blooms.Filler(c, new SKPoint(at.X + (i % 2 == 0 ? -width / 2 : width / 2), at.Y - 6), 7, i);
        }

        using (var pearls = SKPath.ParseSvgPathData("M8,-10 C30,40 26,100 36,150"))
            Strand.Beads(pearls, 2.2f, 2.4f, (at, r, i) => Jewel.Pearl(c, at, r, Metals.Pearl));
        Head(c, k, new SKPoint(0, -46), 50);
    }

    /// <summary>
    /// Stems are painted first, then leaves, callas and ribbon, so the flowers sit on their stems
    /// and the ribbon binds everything at the hand. The order of heads also sets the overlap: the
    /// upright middle calla is last and lies in front.
    /// </summary>
    private static void Sheaf(SKCanvas c, BagKit k)
    {
        // Long stems gathered in the hand, the blooms fanned above it and the cut ends below.
        (float X, float Y, float Deg)[] heads = [(-44, -118, -32), (-20, -140, -10), (6, -146, 8), (30, -128, 24), (-34, -84, -40), (40, -94, 38), (-4, -108, 0)];
        using var stem = Paints.Stroke(k.Leaf.Base, 3.2f);
        // Drawn under the 3.2 stem, this wider stroke leaves a dark rim of 0.7 on both sides,
        // which separates stems where they cross.
        using var stemEdge = Paints.Stroke(k.Leaf.Line, 4.6f);
        foreach (var (x, y, _) in heads)
        {
            // The curve pulls each stem in towards the hand: the head at (-44, -118) bends by way
            // of (-11, -35.4) and ends at (-2.2, 60).
            using var s = SKPath.ParseSvgPathData($"M{x},{y} Q{x * 0.25f},{y * 0.3f} {x * 0.05f},60");
            c.DrawPath(s, stemEdge);
            c.DrawPath(s, stem);
        }

        // Two slender leaves sweep up beside the stems.
        Blooms.Leaf(c, new SKPoint(-4, -6), 74, -112, k.Leaf, slender: true);
        Blooms.Leaf(c, new SKPoint(4, -6), 68, -70, k.Leaf, slender: true);
        foreach (var (x, y, deg) in heads)
            Blooms.Calla(c, new SKPoint(x, y), 34, deg, k.Main, k.Leaf);
        using var ribbon = SKPath.ParseSvgPathData("M-11,-14 L11,-14 L12,28 L-12,28 Z");
        using (var satin = Paints.Fill(Paints.Across(k.Second, -12, 12)))
            c.DrawPath(ribbon, satin);
        using (var edge = Paints.Outline(k.Second, 1.2f))
            c.DrawPath(ribbon, edge);
        // The cut faces are centred at y 61, just over the stem ends at 60, so they cap them.
        using (var cut = Paints.Fill(k.Leaf.Light))
            for (int i = -2; i <= 2; i++)
                c.DrawCircle(i * 2.6f, 61, 1.9f, cut);
        Bow(c, k.Second, new SKPoint(0, -12), 14);
    }

    private static void Clutch(SKCanvas c, BagKit k)
    {
        c.Save();
        // Tilts everything up to the Restore by 8 degrees about the palm, right end up. The
        // coordinates below are therefore those of an untilted clutch.
        c.RotateDegrees(-8);
        var body = new SKRect(-44, -16, 44, 34);
        using var shape = new SKPathBuilder();
        shape.AddRoundRect(new SKRoundRect(body, 12, 12));
        using var path = shape.Detach();
        // Whichever case runs has to fill the whole body, because the steps after the switch add
        // just the outline, the frame, the clasp and the brooch.
        switch (k.Fabric)
        {
            case "pearl":
                // A minaudière: a metal box paved with pearls in rows.
                Jewel.Metal(c, path, k.Trim, 1.3f, glint: false);
                c.Save();
                c.ClipPath(path, antialias: true);
                // Odd rows move by 3.7, about half the 7.5 between pearls, so the rows interlock.
                // Their last pearl is centred at x 45.2, beyond the body's edge at 44, hence the
                // clip.
                for (int row = 0; row < 6; row++)
                    for (int col = 0; col < 12; col++)
                        Jewel.Pearl(c, new SKPoint(-41 + (col * 7.5f) + (row % 2 * 3.7f), -11 + (row * 7.8f)), 3.6f, k.Main);
                c.Restore();
                // Drawn once the clip is lifted, so the rim keeps its full width and covers the
                // pearls cut off at the edge.
                using (var rim = Paints.Stroke(k.Trim.Base, 2.6f))
                    c.DrawPath(path, rim);
                break;
            case "beaded":
                Beadwork(c, path, body);
                break;
            default:
                using (var fill = Paints.Fill(Paints.Across(k.Main, body.Left, body.Right)))
                    c.DrawPath(path, fill);
                Surface(c, k, path, body);
                break;
        }

        using (var edge = Paints.Outline(k.Fabric == "pearl" ? k.Trim : k.Main, 1.4f))
            c.DrawPath(path, edge);
        // The frame along the top, the clasp and a brooch.
        using (var frame = SKPath.ParseSvgPathData("M-44,-9 Q-44,-17 -34,-17 L34,-17 Q44,-17 44,-9"))
            Jewel.Wire(c, frame, k.Trim, 3);
        Jewel.Bead(c, new SKPoint(-5, -20), 3.4f, k.Trim);
        Jewel.Bead(c, new SKPoint(5, -20), 3.4f, k.Trim);
        Jewel.Faceted(c, new SKPoint(0, 9), 6.5f, Stones.Diamond);
        c.Restore();
    }

    /// <summary>The pattern on a fabric body: lace, satin pleats, zari embroidery or a flower brooch.</summary>
    private static void Surface(SKCanvas c, BagKit k, SKPath shape, SKRect body)
    {
        // Expects the body to be filled already and adds just the pattern. Pleats and bloom are
        // placed about x = 0, so the body has to be centred there, as the clutch's is.
        c.Save();
        c.ClipPath(shape, antialias: true);
        switch (k.Fabric)
        {
            case "zari":
                using (var band = Paints.Fill(k.Trim.Base, 0.9f))
                {
                    c.DrawRect(new SKRect(body.Left, body.Top, body.Right, body.Top + 8), band);
                    c.DrawRect(new SKRect(body.Left, body.Bottom - 8, body.Right, body.Bottom), band);
                }

                using (var thread = Paints.Stroke(k.Trim.Light, 1.2f))
                {
                    // Five paisleys share the body's width less 10 at either end: on the 88-wide
                    // clutch they stand 17 apart, from -34 to 34, with every other one upside
                    // down.
                    for (int i = 0; i < 5; i++)
                    {
                        var at = new SKPoint(body.Left + 10 + (i * (body.Width - 20) / 4), body.MidY + 2);
                        using var mango = Jewel.PaisleyShape(at, 16, i % 2 == 0 ? 0 : 180);
                        c.DrawPath(mango, thread);
                    }
                }

                using (var dot = Paints.Fill(k.Trim.Light))
                    for (float x = body.Left + 4; x < body.Right; x += 6)
                    {
                        // One row of dots runs along the middle of each 8-high band, the lower row
                        // shifted by half a step.
                        c.DrawCircle(x, body.Top + 4, 1.2f, dot);
                        c.DrawCircle(x + 3, body.Bottom - 4, 1.2f, dot);
                    }

                break;
            case "lace":
                // The loops start before the left edge and run past the right and bottom ones, so
                // the lace is cut by the clip and leaves no bare margin.
                using (var lace = Paints.Stroke(SKColors.White, 1, 0.75f))
                    for (float y = body.Top; y < body.Bottom + 10; y += 9)
                        for (float x = body.Left - 6; x < body.Right + 6; x += 12)
                            Ornament(c, new SKPoint(x + ((int)(y / 9) % 2 * 6), y), 4.5f, lace);
                break;
            default:
                // Satin: soft pleats gathered toward the middle, light on their ridges.
                using (var pleat = Paints.Stroke(k.Main.Shade, 2.2f, 0.5f))
                using (var sheen = Paints.Stroke(k.Main.Light, 1.6f, 0.8f))
                    for (int i = -3; i <= 3; i++)
                    {
                        // A pleat pinches in at the middle: the outermost starts at x 36, narrows
                        // to 9 just below mid-height and opens to 36 again. Clutch later sets its
                        // stone at y 9, over this gather.
                        c.DrawLine(i * 12, body.Top, i * 3, body.MidY + 2, pleat);
                        c.DrawLine((i * 12) + 4, body.Top, (i * 3) + 1.5f, body.MidY + 2, sheen);
                        c.DrawLine(i * 3, body.MidY + 2, i * 12, body.Bottom, pleat);
                    }

                break;
        }

        // The clip ends before the bloom is drawn, so petals may hang over the edge of the bag.
        c.Restore();
        if (k.Fabric is "rose" or "peony" or "marigold" or "protea" or "calla")
            k.Bloom(c, new SKPoint(22, 16), 12);
    }

    /// <summary>
    /// Two rings, the inner at 0.35 of the radius, drawn with the caller's paint. Surface and Fan
    /// pass a stroke, which keeps the motif open like lace.
    /// </summary>
    private static void Ornament(SKCanvas c, SKPoint at, float r, SKPaint paint)
    {
        c.DrawCircle(at, r, paint);
        c.DrawCircle(at, r * 0.35f, paint);
    }

    /// <summary>African beadwork: rows of seed beads in chevrons of colour, on a white ground.</summary>
    private static void Beadwork(SKCanvas c, SKPath shape, SKRect body)
    {
        // Beads have a radius of 2, so at 3.8 apart they just touch along a row, while rows 4.3
        // apart leave a sliver of the ground showing.
        const float pitch = 3.8f, row = 4.3f;
        int colours = BagKit.BeadColours.Length;
        // One repeat of the chevrons: eight beads across, and three rows to each band of colour.
        using var pattern = Pattern.Tile(c, pitch * 8, row * 3 * colours, new SKPoint(body.Left + 2, body.Top + 2), t =>
        {
            using var light = Paints.Fill(SKColors.White, 0.8f);
            for (int r = 0; r < 3 * colours; r++)
            {
                for (int col = 0; col < 8; col++)
                {
                    // Distance from column 4 is added to the row, and three steps make one colour.
                    // In row 0, columns 2 to 6 get colour 0 and columns 0, 1 and 7 colour 1, so
                    // the bands form a V with its point at column 4. The distances 4, 3, 2, 1, 0,
                    // 1, 2, 3 join up with the next tile, and 3 * colours rows bring the colours
                    // round to the first, so no seam shows.
                    var bead = BagKit.BeadColours[(r + Math.Abs(col - 4)) / 3 % colours];
                    using var fill = Paints.Fill(SKShader.CreateLinearGradient(new SKPoint(0, (r * row) - 2), new SKPoint(0, (r * row) + 2), [bead.Light, bead.Base, bead.Shade], SKShaderTileMode.Clamp));
                    // Beads in row 0 and column 0 are centred on the tile's edge, so part of them
                    // belongs on the opposite side. Drawing at the points handed to the callback
                    // puts that part there.
                    Pattern.Wrapped(t, new SKPoint(col * pitch, r * row), 2, pitch * 8, row * 3 * colours, q =>
                    {
                        t.DrawCircle(q, 2, fill);
                        t.DrawCircle(q.X - 0.6f, q.Y - 0.7f, 0.55f, light);
                    });
                }
            }
        });
        // The tile is empty between its beads, so the white has to be laid down first.
        using (var ground = Paints.Fill(Stones.White.Base))
            c.DrawPath(shape, ground);
        using var beads = Paints.Fill(pattern);
        c.DrawPath(shape, beads);
    }

    /// <summary>
    /// Starts with the cord, which the rest covers: its ends stop at y 58, under the frill, and the
    /// frill also hides the flat top of the pouch at 62.
    /// </summary>
    private static void Potli(SKCanvas c, BagKit k)
    {
        // The cord loops over the wrist and its two ends come down to the pouch's gathered neck.
        using (var loop = SKPath.ParseSvgPathData("M-24,-36 C-22,-24 4,-30 14,-44"))
            Jewel.Wire(c, loop, k.Trim, 2.2f);
        using (var cords = SKPath.ParseSvgPathData("M-20,-31 C-16,0 -4,30 -2,58 M12,-40 C18,0 12,30 8,58"))
            Jewel.Wire(c, cords, k.Trim, 2);
        using var pouch = SKPath.ParseSvgPathData("M-10,62 C-30,70 -38,96 -36,124 C-34,152 -14,164 4,164 C22,164 40,152 40,124 C42,96 32,70 14,62 Z");
        var box = pouch.Bounds;
        if (k.Fabric == "beaded")
            Beadwork(c, pouch, box);
        else
        {
            using var velvet = Paints.Fill(Paints.Rounded(k.Main, box));
            c.DrawPath(pouch, velvet);
            c.Save();
            // The 6-wide border follows the outline itself, so the clip leaves its inner 3 as a
            // neat hem.
            c.ClipPath(pouch, antialias: true);
            // Zari work: a border of gold, a great paisley and scattered sequins.
            using (var border = Paints.Stroke(k.Trim.Base, 6))
                c.DrawPath(pouch, border);
            using (var thread = Paints.Stroke(k.Trim.Light, 1.4f))
            {
                using var mango = Jewel.PaisleyShape(new SKPoint(3, 118), 42, 10);
                c.DrawPath(mango, thread);
                using var inner = Jewel.PaisleyShape(new SKPoint(3, 120), 28, 10);
                c.DrawPath(inner, thread);
            }

            using (var sequin = Paints.Fill(k.Trim.Light))
                for (int i = 0; i < 14; i++)
                {
                    // Steps of 2.4 radians, about 137 degrees, put successive sequins far apart,
                    // and the horizontal radius cycles through 26, 29 and 32. Together they look
                    // scattered yet come out the same on each drawing.
                    float a = i * 2.4f;
                    c.DrawCircle(3 + (MathF.Cos(a) * (26 + (i % 3 * 3))), 116 + (MathF.Sin(a) * 34), 1.6f, sequin);
                }

            c.Restore();
            // Set after the clip is lifted and on top of the paisleys, at the point the larger one
            // is placed on.
            Jewel.Set(c, new SKPoint(3, 118), 4, 5, Stones.Ruby, k.Trim);
        }

        using (var edge = Paints.Outline(k.Main, 1.4f))
            c.DrawPath(pouch, edge);
        // The gathered frill at the neck, then tassels.
        using var frill = SKPath.ParseSvgPathData("M-16,62 C-20,50 -8,46 -4,54 C-2,44 10,44 12,54 C16,46 28,50 24,62 C14,68 -6,68 -16,62 Z");
        using (var fill = Paints.Fill(Paints.Across(k.Main, -20, 28)))
            c.DrawPath(frill, fill);
        using (var edge = Paints.Outline(k.Main, 1.2f))
            c.DrawPath(frill, edge);
        using (var tie = SKPath.ParseSvgPathData("M-12,62 Q4,68 20,62"))
            Jewel.Wire(c, tie, k.Trim, 2.6f);
        // The two tassels hang 12 to either side of x 4, the middle of the frill and the tie.
        foreach (float x in (ReadOnlySpan<float>)[-8, 16])
        {
            Jewel.Bead(c, new SKPoint(x, 72), 2.8f, k.Trim);
            Tassel(c, new SKPoint(x, 74), 22, k.Second);
        }

        // Starts 1 above the lowest point of the pouch, at 164, so no gap opens between them.
        Tassel(c, new SKPoint(4, 163), 14, k.Trim);
    }

    /// <summary>
    /// Length is measured from top, and the strands begin 3 below it, so it has to be more than 3.
    /// Seven strands widen from 1.8 to 4.2 on either side, and the bead comes last to cover where
    /// they gather.
    /// </summary>
    private static void Tassel(SKCanvas c, SKPoint top, float length, Material m)
    {
        using var strands = Paints.Stroke(m.Base, 1.2f);
        using var dark = Paints.Stroke(m.Shade, 1);
        for (int i = -3; i <= 3; i++)
            c.DrawLine(top.X + (i * 0.6f), top.Y + 3, top.X + (i * 1.4f), top.Y + length, i % 2 == 0 ? strands : dark);
        Jewel.Bead(c, new SKPoint(top.X, top.Y + 3), 2.6f, m);
    }

    private static void Fan(SKCanvas c, BagKit k)
    {
        if (k.Fabric is "raffia" or "beaded")
        {
            Hand(c, k);
            return;
        }

        // A folding fan opened upwards from its pivot in the palm.
        var pivot = new SKPoint(0, 30);
        // Angles are in degrees, clockwise from the right as Skia measures them. From 200 over 140
        // ends at 340, with the middle at 270, straight up, so the fan opens evenly about the
        // vertical.
        const float inner = 34, outer = 112, from = 200, sweep = 140;
        if (k.Fabric == "feather")
        {
            for (int i = 0; i <= 12; i++)
            {
                // Thirteen plumes, not quite 12 degrees apart, are laid from left to right, with
                // the later ones over the earlier. Plume takes radians.
                float a = (from + (i * sweep / 12)) * MathF.PI / 180;
                Plume(c, pivot, a, outer + 6, k.Main);
            }
        }
        else
        {
            using var leaf = new SKPathBuilder();
            leaf.ArcTo(new SKRect(pivot.X - outer, pivot.Y - outer, pivot.X + outer, pivot.Y + outer), from, sweep, true);
            // The inner arc runs backwards and is joined to the outer one by a straight side;
            // Close adds the other side. This makes a band between the two radii instead of a full
            // wedge.
            leaf.ArcTo(new SKRect(pivot.X - inner, pivot.Y - inner, pivot.X + inner, pivot.Y + inner), from + sweep, -sweep, false);
            leaf.Close();
            using var cloth = leaf.Detach();
            // The first stop, 0.3, is where the cloth begins (34 / 112), so the whole run from
            // shade to light falls on visible cloth.
            using (var fill = Paints.Fill(SKShader.CreateRadialGradient(pivot, outer, [k.Main.Shade, k.Main.Base, k.Main.Light], [0.3f, 0.6f, 1f], SKShaderTileMode.Clamp)))
                c.DrawPath(cloth, fill);
            c.Save();
            c.ClipPath(cloth, antialias: true);
            // Folds alternate light and shade; lace adds rings of flowers and a scalloped edge.
            for (int i = 0; i < 14; i++)
            {
                // Fourteen folds of 10 degrees. The wedges have straight ends, so they reach 1.1
                // times the outer radius to clear the curved edge, and the clip trims them.
                float a0 = (from + (i * sweep / 14)) * MathF.PI / 180, a1 = (from + ((i + 1) * sweep / 14)) * MathF.PI / 180;
                using var fold = SKPath.ParseSvgPathData(
                    $"M{pivot.X},{pivot.Y} L{pivot.X + (MathF.Cos(a0) * outer * 1.1f)},{pivot.Y + (MathF.Sin(a0) * outer * 1.1f)} L{pivot.X + (MathF.Cos(a1) * outer * 1.1f)},{pivot.Y + (MathF.Sin(a1) * outer * 1.1f)} Z");
                using var tone = Paints.Fill(i % 2 == 0 ? k.Main.Shade : k.Main.Light, 0.35f);
                c.DrawPath(fold, tone);
            }

            using (var lace = Paints.Stroke(k.Main.Line, 1, 0.55f))
                for (int ring = 0; ring < 3; ring++)
                {
                    // Rings at radii 52, 74 and 96 carry 8, 11 and 14 motifs, more as the circle
                    // grows. They keep 6 degrees from both sides, and adding the ring to i
                    // alternates flowers and lace circles along a ring.
                    float rr = inner + 18 + (ring * 22);
                    int n = 7 + (ring * 3);
                    for (int i = 0; i <= n; i++)
                    {
                        float a = (from + 6 + (i * (sweep - 12) / n)) * MathF.PI / 180;
                        var at = new SKPoint(pivot.X + (MathF.Cos(a) * rr), pivot.Y + (MathF.Sin(a) * rr));
                        if ((i + ring) % 2 == 0)
                            Ornaments.Flower(c, at, 6 + ring, k.Main.Light, k.Main.Line, k.Main.Shade, 5);
                        else
                            Ornament(c, at, 3 + ring, lace);
                    }
                }

            c.Restore();
            using (var edge = Paints.Outline(k.Main, 1.3f))
                c.DrawPath(cloth, edge);
            // The outer arc is built again by itself because the cloth's path also runs along the
            // sides and the inner edge, where no pearls belong. They are drawn after the clip is
            // lifted, so they stay whole on the rim.
            using var scallops = new SKPathBuilder();
            scallops.ArcTo(new SKRect(pivot.X - outer, pivot.Y - outer, pivot.X + outer, pivot.Y + outer), from, sweep, true);
            using var rimPath = scallops.Detach();
            Strand.Each(rimPath, 29, (at, _, i) => Jewel.Pearl(c, at, 2.8f, Metals.Pearl));
        }

        // The sticks, gathered at a pearl-headed rivet.
        for (int i = 0; i <= 6; i++)
        {
            // Seven sticks reach 6 past the inner radius, so they overlap the cloth or plumes and
            // seem to carry them. The rivet then covers the point where they meet.
            float a = (from + (i * sweep / 6)) * MathF.PI / 180;
            using var stick = SKPath.ParseSvgPathData($"M{pivot.X},{pivot.Y} L{pivot.X + (MathF.Cos(a) * (inner + 6))},{pivot.Y + (MathF.Sin(a) * (inner + 6))}");
            Jewel.Wire(c, stick, k.Trim, 2.4f);
        }

        Jewel.Pearl(c, pivot, 5, Metals.Pearl);
        Tassel(c, new SKPoint(pivot.X, pivot.Y + 5), 26, k.Second);
    }

    private static void Plume(SKCanvas c, SKPoint pivot, float angle, float length, Material m)
    {
        var dir = new SKPoint(MathF.Cos(angle), MathF.Sin(angle));
        var side = new SKPoint(-dir.Y, dir.X);
        // Maps a distance along the plume and one across it to the canvas, so the shape is written
        // once and turned by angle, in radians. Pointing straight up from (0, 30), P(20, 0) is (0,
        // 10).
        SKPoint P(float along, float across) => new(pivot.X + (dir.X * along) + (side.X * across), pivot.Y + (dir.Y * along) + (side.Y * across));
        using var builder = new SKPathBuilder();
        builder.MoveTo(P(20, 0));
        builder.CubicTo(P(40, 14), P(length * 0.8f, 22), P(length, 0));
        builder.CubicTo(P(length * 0.8f, -22), P(40, -14), P(20, 0));
        builder.Close();
        using var plume = builder.Detach();
        // Ostrich plumes are downy: a soft halo of barbs blurs the edge of each.
        using (var down = Paints.Stroke(m.Base, 7, 0.8f))
        {
            // The blurred stroke goes under the fill, so just its outer half remains as a halo.
            down.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.2f);
            c.DrawPath(plume, down);
        }

        using (var fill = Paints.Fill(SKShader.CreateLinearGradient(P(20, 0), P(length, 0), [m.Shade, m.Base, m.Light], [0f, 0.5f, 1f], SKShaderTileMode.Clamp)))
            c.DrawPath(plume, fill);
        using (var edge = Paints.Outline(m, 0.8f, 0.45f))
            c.DrawPath(plume, edge);
        // Fronds: soft barbs off the quill, in the light tone.
        using var barbs = Paints.Stroke(m.Light, 1.2f, 0.9f);
        using var shade = Paints.Stroke(m.Shade, 1, 0.7f);
        for (int i = 0; i < 9; i++)
        {
            // For a length of 118 the barbs start between 34 and about 103 along the quill and
            // lean 8 towards the tip. They reach 15 sideways, past an outline less than 14 wide on
            // a side, which feathers the edge. The two tones swap sides with each pair.
            float along = 34 + (i * (length - 40) / 9);
            c.DrawLine(P(along, 0), P(along + 8, 15), i % 2 == 0 ? barbs : shade);
            c.DrawLine(P(along, 0), P(along + 8, -15), i % 2 == 0 ? shade : barbs);
        }

        using var quill = Paints.Stroke(m.Line, 1, 0.8f);
        c.DrawLine(P(20, 0), P(length * 0.95f, 0), quill);
    }

    /// <summary>A round flat hand fan of woven raffia (or beadwork) on a wrapped handle.</summary>
    private static void Hand(SKCanvas c, BagKit k)
    {
        // The disc covers y -128 to -16 and the handle starts at -20, so painting the disc second
        // hides the joint.
        var centre = new SKPoint(0, -72);
        const float r = 56;
        using (var handle = SKPath.ParseSvgPathData("M-5,-20 L5,-20 L6,58 Q0,64 -6,58 Z"))
        {
            using var wood = Paints.Fill(Paints.Across(Metals.Brass, -6, 6));
            c.DrawPath(handle, wood);
            using var edge = Paints.Outline(Metals.Brass, 1);
            c.DrawPath(handle, edge);
        }

        using (var wraps = Paints.Stroke(k.Second.Base, 3))
            for (int i = 0; i < 8; i++)
                c.DrawLine(-6, -10 + (i * 9), 6, -13 + (i * 9), wraps);
        var disc = new SKRect(centre.X - r, centre.Y - r, centre.X + r, centre.Y + r);
        using var shape = new SKPathBuilder();
        shape.AddCircle(centre.X, centre.Y, r);
        using var path = shape.Detach();
        if (k.Fabric == "beaded")
            Beadwork(c, path, disc);
        else
        {
            // The straw keeps its own colour whatever the palette; the palette shows in the band,
            // the strokes on it, the rim and the handle's wraps.
            var straw = BagKit.Straw;
            using (var fill = Paints.Fill(Paints.Rounded(straw, disc)))
                c.DrawCircle(centre, r, fill);
            // Coiled weave: rings of stitches, with a band of the palette's colour.
            using var coil = Paints.Stroke(straw.Shade, 1.2f, 0.8f);
            for (float rr = 6; rr < r; rr += 5)
                c.DrawCircle(centre, rr, coil);
            using var stitch = Paints.Stroke(straw.Light, 1.4f);
            for (int i = 0; i < 36; i++)
            {
                // Stitches every 10 degrees run from 8 to 54 out from the centre, leaving the
                // middle open and stopping just inside the rim.
                float a = i * MathF.PI / 18;
                c.DrawLine(centre.X + (MathF.Cos(a) * 8), centre.Y + (MathF.Sin(a) * 8), centre.X + (MathF.Cos(a) * (r - 2)), centre.Y + (MathF.Sin(a) * (r - 2)), stitch);
            }

            using var band = Paints.Stroke(k.Main.Base, 7);
            c.DrawCircle(centre, r * 0.62f, band);
            using var zig = Paints.Stroke(k.Second.Base, 2);
            for (int i = 0; i < 24; i++)
            {
                // A stroke covers half of its 15-degree step, running outwards from radius 31.9 to
                // 37.5. That stays within the band, which spans about 31 to 38.
                float a0 = i * MathF.PI / 12, a1 = (i + 0.5f) * MathF.PI / 12;
                c.DrawLine(centre.X + (MathF.Cos(a0) * r * 0.57f), centre.Y + (MathF.Sin(a0) * r * 0.57f), centre.X + (MathF.Cos(a1) * r * 0.67f), centre.Y + (MathF.Sin(a1) * r * 0.67f), zig);
            }
        }

        // The rim spans radii 54 to 58 and covers the edge of the weave or beadwork; the outline
        // at 58 then closes its outer side.
        using (var rim = Paints.Stroke(k.Main.Shade, 4))
            c.DrawCircle(centre, r, rim);
        using (var edge = Paints.Outline(k.Main, 1.2f))
            c.DrawCircle(centre, r + 2, edge);
        // The ends are exactly 2r apart, so the arc is a half circle, and the last flag, 0, sends
        // it below the centre. It sits 6 lower than the disc, so beads and shells hang from the
        // lower rim.
        using var hem = SKPath.ParseSvgPathData($"M{centre.X - r},{centre.Y + 6} A{r},{r} 0 0 0 {centre.X + r},{centre.Y + 6}");
        Strand.Each(hem, 15, (at, _, i) =>
        {
            // Cycles through the first three bead colours, so BeadColours needs at least three
            // entries.
            Jewel.Bead(c, new SKPoint(at.X, at.Y + 4), 2.6f, BagKit.BeadColours[i % 3]);
            Jewel.Cowrie(c, new SKPoint(at.X, at.Y + 11), 8, 0, Stones.Cowrie);
        });
    }
}
