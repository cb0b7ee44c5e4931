/*
 * Supplies three front-only cuts to VeilArt, which indexes them by name and calls each cut's Front
 * with a canvas and the resolved fabric, palette and icon flag. Painting goes strictly from back
 * to front, since each later layer hides the raw edges of the one before. Colours come from the
 * palette, while pattern and trim come from the fabric, reached directly or through Tulle. The
 * static paths are shared by all paintings and must not be disposed or altered; paths built during
 * a painting belong to the caller.
 */
using Quillane.Art.Brushes;
using SkiaSharp;

namespace Quillane.Art.Wardrobe.Veils;

/// <summary>The African headpieces: a gele folded into a fan of stiff pleats, a wide flat-topped isicholo, and a beaded crown.</summary>
/// <remarks>Each covers the whole head in place of the hair (a level hides the hair under them), from the hairline up, and
/// leaves the ears and earrings clear.</remarks>
internal static class AfricanVeils
{
    private static readonly SKPoint FanCentre = new(8, 150);
    /// <summary>
    /// The top edge lies at y 32, the middle of HatTop, so the oval painted later covers the
    /// straight join.
    /// </summary>
    private static readonly SKPath HatBody = SKPath.ParseSvgPathData("M-80,130 C-98,96 -132,60 -148,32 L148,32 C132,60 98,96 80,130 Q0,114 -80,130 Z");
    private static readonly SKRect HatTop = new(-150, 14, 150, 50);
    private static readonly SKPath HatBand = SKPath.ParseSvgPathData("M-88,114 Q0,96 88,114");
    private static readonly SKPath HatBand2 = SKPath.ParseSvgPathData("M-96,100 Q0,82 96,100");
    private static readonly SKPath Doek = SKPath.ParseSvgPathData(
        "M-80,206 C-88,160 -74,126 -44,118 L44,118 C74,126 88,160 80,206 C70,172 40,150 0,150 C-40,150 -70,172 -80,206 Z");
    private static readonly SKPath Dome = SKPath.ParseSvgPathData(
        "M-82,208 C-90,150 -82,88 -52,60 C-30,40 30,40 52,60 C82,88 90,150 82,208 C70,160 40,138 0,138 C-40,138 -70,160 -82,208 Z");
    /// <summary>
    /// Repeats the lower curve of Dome in the opposite direction; change both together or the trim
    /// leaves the cap's rim.
    /// </summary>
    private static readonly SKPath DomeEdge = SKPath.ParseSvgPathData("M-82,208 C-70,160 -40,138 0,138 C40,138 70,160 82,208");

    /// <summary>The African cuts.</summary>
    public static readonly IReadOnlyList<VeilCut> All =
    [
        new("gele", Ethnicity.African, new SKRect(-138, 2, 154, 216), SKRect.Empty, new SKRect(-160, -10, 170, 300))
        {
            // Back stays null, so Worn makes no back artwork. The front bounds become the
            // artwork's area, so they must grow with anything painted further out.
            Front = Gele,
            OverHair = false,
        },
        new("isicholo", Ethnicity.African, new SKRect(-156, 8, 156, 210), SKRect.Empty, new SKRect(-160, 0, 160, 310))
        {
            Front = Isicholo,
            OverHair = false,
        },
        new("beadcrown", Ethnicity.African, new SKRect(-98, 8, 98, 258), SKRect.Empty, new SKRect(-140, 0, 140, 300))
        {
            Front = BeadCrown,
            OverHair = false,
        },
    ];

    private static void Gele(SKCanvas canvas, VeilPaint p)
    {
        var cloth = p.Palette.Cloth;
        using var pleats = new SKPathBuilder();
        // The taller, deeper ring comes first so the shorter one overlaps it. Both span the same
        // 196 degrees, but 13 and 11 pleats put their inner seams at different angles.
        var rings = new (float R, int N, Material M)[] { (134, 13, Deeper(cloth)), (108, 11, cloth) };
        foreach (var (r, n, m) in rings)
        {
            for (int i = 0; i < n; i++)
            {
                using var pleat = Pleat(r, n, i);
                // One rectangle serves all pleats, so the shading is placed across the whole fan
                // instead of restarting in each pleat.
                using (var fill = Paints.Fill(Paints.Rounded(m, new SKRect(-140, 10, 150, 170))))
                    canvas.DrawPath(pleat, fill);
                // Fabric fields rely on this clip: the bead lattice, for one, fills the path's
                // bounding box and beyond.
                using (Cutout.Inside(canvas, pleat))
                {
                    p.Fabric.Field(canvas, pleat, p);
                }
                using (var light = PleatLight(r, n, i))
                using (var lit = Paints.Fill(m.Light, 0.5f))
                    canvas.DrawPath(light, lit);
                using var line = Paints.Outline(m, 1.2f);
                canvas.DrawPath(pleat, line);
            }
        }

        // The wrap: bands of the same cloth round the head, the lowest across the forehead.
        for (int i = 3; i >= 0; i--)
        {
            // Counting down paints the highest band first. Near the centre band 0 spans about y 88
            // to 146 and band 1 about 81 to 131, so only a strip some 7 units high of band 1 shows
            // above it.
            using var band = SKPath.ParseSvgPathData(
                $"M{-80 - (i * 1.5f)},{204 - (i * 15)} C-84,{130 - (i * 14)} -30,{132 - (i * 15)} 6,{146 - (i * 15)} C40,{126 - (i * 14)} 84,{136 - (i * 14)} {80 + (i * 1.5f)},{204 - (i * 15)} " +
                $"C96,{100 - (i * 8)} 40,{88 - (i * 7)} 0,{88 - (i * 7)} C-40,{88 - (i * 7)} -96,{100 - (i * 8)} {-80 - (i * 1.5f)},{204 - (i * 15)} Z");
            // Alternate bands turn a little away from the light, so the wrap reads as folds of one cloth.
            var fold = i % 2 == 0 ? p : p with { Palette = p.Palette with { Cloth = Deeper(cloth) } };
            Tulle.Sheet(canvas, band, fold, 1);
            Soft.InnerShade(canvas, band, cloth.Shade, 10, 0.6f);
        }

        // Matches the lower edge of band 0 above; move them together.
        using var hem = SKPath.ParseSvgPathData("M-80,204 C-84,130 -30,132 6,146 C40,126 84,136 80,204");
        Tulle.Edge(canvas, hem, 14, p);
    }

    /// <summary>
    /// Builds pleat i of n, counting clockwise from the left. With n = 13 each takes about 15
    /// degrees, so pleat 6 is centred on 270, straight up.
    /// </summary>
    private static SKPath Pleat(float r, int n, int i)
    {
        float a0 = Deg(172 + (i * 196f / n)), a1 = Deg(172 + ((i + 1) * 196f / n)), m = (a0 + a1) / 2;
        using var b = new SKPathBuilder();
        // All pleats meet at (0, 116), above the arc's centre, where the wrap bands later hide the
        // point.
        b.MoveTo(FanCentre.X - 8, FanCentre.Y - 34);
        b.LineTo(Q(a0, r));
        b.QuadTo(Q(m, r + 14), Q(a1, r));
        b.Close();
        return b.Detach();
    }

    private static SKPath PleatLight(float r, int n, int i)
    {
        float a0 = Deg(172 + (i * 196f / n)), a1 = Deg(172 + ((i + 1) * 196f / n)), m = (a0 + a1) / 2;
        using var b = new SKPathBuilder();
        b.MoveTo(FanCentre.X - 8, FanCentre.Y - 34);
        b.LineTo(Q(a0, r));
        // Stops just short of the pleat's middle and inside its bulge: for r = 134 the tip reaches
        // 139, the curve about 140.
        b.LineTo(Q(m - 0.04f, r + 5));
        b.Close();
        return b.Detach();
    }

    /// <summary>
    /// Takes radians. Y grows downward, so angles between 180 and 360 degrees rise above the
    /// centre: 270 degrees at r = 134 gives about (8, 13).
    /// </summary>
    private static SKPoint Q(float a, float r) => new(FanCentre.X + (MathF.Cos(a) * r), FanCentre.Y + (MathF.Sin(a) * r * 1.02f));

    private static float Deg(float d) => d * MathF.PI / 180;

    /// <summary>
    /// Moves each tone one step down: the old base becomes the light, and a mix of base and shade
    /// the new base. Shade and line stay, so outlines still match the cloth.
    /// </summary>
    private static Material Deeper(Material m) => new(m.Base, Hair.Locks.Mix(m.Base, m.Shade, 0.45f), m.Shade, m.Line);

    private static void Isicholo(SKCanvas canvas, VeilPaint p)
    {
        var cloth = p.Palette.Cloth;
        // The wrap under the hat is plain, so the beadwork stays on the hat's band.
        Tulle.Sheet(canvas, Doek, p, 1, pattern: false);
        Soft.InnerShade(canvas, Doek, cloth.Line, 8, 0.5f);
        var hat = Deeper(cloth);
        using (var fill = Paints.Fill(Paints.Across(hat, HatBody.Bounds.Left, HatBody.Bounds.Right)))
            canvas.DrawPath(HatBody, fill);
        using (Cutout.Inside(canvas, HatBody))
        {
            // Woven rows round the crown of the hat.
            using (var weave = Paints.Stroke(hat.Shade, 1.2f, 0.6f))
            {
                // Rows overshoot the hat's sides, which reach 148, and the clip trims them; each
                // climbs 4 units to the right.
                for (float y = 38; y < 130; y += 6)
                    canvas.DrawLine(-160, y, 160, y - 4, weave);
            }
        }
        using (var line = Paints.Outline(hat, 1.4f))
            canvas.DrawPath(HatBody, line);
        using (var top = Paints.Fill(Paints.Rounded(cloth, HatTop)))
            canvas.DrawOval(HatTop, top);
        using (var rim = Paints.Outline(hat, 1.4f))
            canvas.DrawOval(HatTop, rim);
        Tulle.Edge(canvas, HatBand2, 10, p);
        Tulle.Edge(canvas, HatBand, 10, p);
    }

    private static void BeadCrown(SKCanvas canvas, VeilPaint p)
    {
        using (var cap = Paints.Fill(Paints.Rounded(p.Palette.Cloth, Dome.Bounds)))
            canvas.DrawPath(Dome, cap);
        using (Cutout.Inside(canvas, Dome))
        {
            p.Fabric.Field(canvas, Dome, p);
        }
        using (var line = Paints.Outline(p.Palette.Cloth, 1.3f))
            canvas.DrawPath(Dome, line);
        // Strands of beads fall beside the temples, and a crest of larger beads crowns the dome.
        Mirror.Twice(canvas, m =>
        {
            // Only the right-hand strands are described; Mirror.Twice supplies the left.
            for (int k = 0; k < 3; k++)
                p.Fabric.Border(m, Strand(k), 6, p);
        });
        // A solid line under the border fills the gaps that spaced beads would leave, and covers
        // the top of the innermost strand.
        using (var edge = Paints.Stroke(p.Palette.Trim.Shade, 6))
            canvas.DrawPath(DomeEdge, edge);
        p.Fabric.Border(canvas, DomeEdge, 6, p);
        // Beads shrink as they climb, from radius 6.5 at y 40 to 3.5 at y 16. The first overlaps
        // the dome's top at y 45, and the last stays within the front bounds.
        for (int k = 0; k < 4; k++)
            Shine.Bead(canvas, new SKPoint(0, 40 - (k * 8)), 6.5f - k, p.Palette.Trim);
    }

    private static SKPath Strand(int k)
    {
        // Each strand outward starts 6 lower and ends 9 lower, so lengths grow 46, 49, 52; the
        // last ends at y 250, near the bounds' limit of 258.
        float x = 76 + (k * 5);
        return SKPath.ParseSvgPathData($"M{x},{186 + (k * 6)} L{x + 1},{232 + (k * 9)}");
    }
}
