/*
 * Paints one shoe from the side for the icon, with one painter per cut looked up by name.
 * ShoesArt.PaintIcon gets the painter from For and runs it twice on a shifted canvas, first for
 * the shaded far shoe and then for the near one, so a painter must draw the same thing each time
 * and leave the canvas state as it found it. Colours and finish come from the ShoeKit; the
 * outlines are fixed here in icon units, with y growing downwards. Painters work back to front, so
 * the order of steps decides which part hides which seam.
 */
using Quillane.Art.Brushes;
using SkiaSharp;

namespace Quillane.Art.Wardrobe.Shoes;

/// <summary>Shoes seen from the side, toe to the right, for the icons: a side view tells a pump from a flat or a
/// wedge at a glance, where the front view on the foot cannot.</summary>
internal static class Profiles
{
    /// <summary>
    /// The keys must match the cut names in ShoesArt.OnFeet. A look is checked against that list
    /// only, so a cut missing here passes the check and then throws from For while the icon is
    /// being painted.
    /// </summary>
    private static readonly Dictionary<string, Action<SKCanvas, ShoeKit>> All = new()
    {
        ["pumps"] = Pump,
        ["sandals"] = Sandal,
        ["flats"] = Flat,
        ["juttis"] = Jutti,
        ["kolhapuri"] = Kolhapuri,
        ["wedges"] = Wedge,
    };

    /// <summary>The side view of <paramref name="cut"/>, in icon units.</summary>
    public static Action<SKCanvas, ShoeKit> For(string cut) => All[cut];

    /// <summary>
    /// The caller owns the new path and disposes it.
    /// </summary>
    private static SKPath Path(string svg) => SKPath.ParseSvgPathData(svg);

    /// <summary>The sole of a high-heeled shoe from the heel seat to the toe, and its stiletto heel.</summary>
    private static void HighSole(SKCanvas c, ShoeKit k)
    {
        using var heel = Path("M40,104 L62,112 C57,132 55,150 57,170 L50,170 C49,150 46,124 40,104 Z");
        k.SolePart(c, heel, 1.2f);
        // The cap starts at y 168, two units above the heel's end at 170, so no gap shows between
        // them.
        using var tip = Path("M49,168 L58,168 L58,173 L49,173 Z");
        using (var cap = Paints.Fill(k.Sole.Line))
            c.DrawPath(tip, cap);
        // Painted after the heel, to cover the joint where the heel meets the seat.
        using var sole = Path("M40,100 C70,104 104,132 134,160 Q154,172 180,166 L181,171 Q154,178 132,166 C104,138 70,110 40,106 Z");
        k.SolePart(c, sole, 1.2f);
    }

    private static void Pump(SKCanvas c, ShoeKit k)
    {
        // The sole goes first because the upper's lower edge follows the sole's top edge and has
        // to cover the seam.
        HighSole(c, k);
        using var upper = Path(
            "M34,68 C31,84 34,96 40,101 C70,105 104,132 134,160 Q154,171 180,166 C190,162 188,148 174,142 " +
            "C158,134 140,126 122,120 C98,110 66,90 34,68 Z");
        k.Upper(c, upper, 4);
        // The lining shows inside the topline.
        using var lining = Path("M36,72 C62,92 96,112 120,121 C98,116 66,100 37,80 Z");
        // Comes after Upper, whose fill would hide it; at partial opacity the finish still shows
        // through.
        using (var fill = Paints.Fill(k.Main.Shade, 0.8f))
            c.DrawPath(lining, fill);
        // Retraces the upper's opening edge in the other direction; Edge sets pearls on it for the
        // pearl finish and draws nothing for others.
        using var topline = Path("M34,68 C66,90 98,110 122,120");
        k.Edge(c, topline, 2.6f);
    }

    private static void Sandal(SKCanvas c, ShoeKit k)
    {
        // The lower edge is the same curve as the top of the sole in HighSole, which is painted
        // next and outlines the join.
        using var insole = Path("M40,100 C70,104 104,132 134,160 Q154,172 180,166 C184,163 182,158 176,158 Q154,162 136,152 C106,126 72,98 42,94 Z");
        using (var fill = Paints.Fill(k.Main.Shade))
            c.DrawPath(insole, fill);
        HighSole(c, k);
        // Straps: the heel strap up to the ankle, the ankle strap, and two crossing over the toes.
        using var straps = Path(
            "M36,96 C32,84 34,70 42,62 L48,66 C42,74 42,86 44,97 Z " +
            "M30,60 C40,52 64,52 74,62 L70,68 C62,60 44,60 34,66 Z " +
            "M128,150 C134,132 150,126 166,140 L160,146 C150,136 140,140 136,154 Z " +
            "M150,160 C150,146 162,140 176,148 L174,156 C166,150 158,154 158,164 Z");
        // All four straps are one path, so Upper takes a single bounding box and the shading runs
        // across the whole shoe instead of restarting on each strap.
        k.Upper(c, straps, 3);
        using (var buckle = Path("M66,58 L74,58 L74,68 L66,68 Z"))
            Jewel.Metal(c, buckle, k.Trim, 1, glint: false);
        // The same three finishes carry a stone in ShoesArt.Sandals; keep the two lists alike so
        // icon and worn picture agree.
        if (k.Fabric is "glitter" or "pearl" or "satin")
            Jewel.Faceted(c, new SKPoint(150, 134), 5, Stones.Diamond);
    }

    /// <summary>A flat sole from heel to toe, <paramref name="thick"/> deep.</summary>
    private static void FlatSole(SKCanvas c, ShoeKit k, float thick)
    {
        // Only the bottom edge moves with thick: the top stays at y 162, so a thick of 3 puts the
        // bottom at 169, seven units lower.
        using var sole = Path($"M28,158 C26,164 30,{166 + thick} 40,{166 + thick} L170,{166 + thick} C182,{166 + thick} 188,160 186,154 Q176,162 160,162 L44,162 C36,162 30,160 28,158 Z");
        k.SolePart(c, sole, 1.2f);
    }

    private static void Flat(SKCanvas c, ShoeKit k)
    {
        FlatSole(c, k, 3);
        using var upper = Path("M30,126 C26,146 30,162 44,162 L160,162 C178,162 190,152 180,142 C164,130 142,124 116,122 C88,120 58,124 30,126 Z");
        k.Upper(c, upper, 4);
        using var lining = Path("M32,128 C60,126 88,122 114,124 C90,130 60,132 33,136 Z");
        using (var fill = Paints.Fill(k.Main.Shade, 0.8f))
            c.DrawPath(lining, fill);
        using var topline = Path("M30,126 C58,124 88,120 116,122");
        k.Edge(c, topline, 2.6f);
        // Both loops start and end at the topline's front end (116,122), where the knot is centred
        // to cover their meeting point.
        using var bow = Path("M116,122 C106,108 94,112 96,122 C94,132 106,134 116,122 C126,134 138,132 136,122 C138,112 126,108 116,122 Z");
        k.Upper(c, bow, 2.2f);
        using var knot = Paints.Fill(k.Main.Shade);
        c.DrawOval(new SKRect(112, 117, 120, 127), knot);
    }

    private static void Jutti(SKCanvas c, ShoeKit k)
    {
        FlatSole(c, k, 2);
        // A closed, embroidered slipper whose pointed toe curls up and back.
        using var upper = Path(
            "M28,118 C24,140 28,162 44,162 L160,162 C176,162 186,150 190,132 C192,120 184,112 176,118 C182,120 184,128 178,134 " +
            "C168,130 150,124 126,120 C96,114 60,114 28,118 Z");
        k.Upper(c, upper, 4.4f);
        using var band = Path("M28,118 C60,114 96,114 126,120");
        // The wire follows the slipper's opening in the trim metal whatever the fabric, where
        // pumps and flats call Edge.
        Jewel.Wire(c, band, k.Trim, 3.4f);
        Jewel.Bead(c, new SKPoint(177, 120), 4, k.Trim);
        using var heelCap = Path("M28,124 C26,140 28,156 38,160 C36,146 36,132 40,122 Z");
        using (var cap = Paints.Fill(k.Trim.Base, 0.85f))
            c.DrawPath(heelCap, cap);
    }

    private static void Kolhapuri(SKCanvas c, ShoeKit k)
    {
        // A thick flat sole, a braided band over the instep, a toe ring, and an anklet laid beside the pair.
        using var sole = Path("M24,150 C20,158 24,170 38,170 L172,170 C186,170 192,160 188,150 Q176,156 160,156 L40,156 C32,156 26,154 24,150 Z");
        k.SolePart(c, sole, 1.2f);
        // Reaches down to y 158, past the sole's upper edge at 156, so the two overlap without a
        // gap.
        using var top = Path("M24,150 Q30,146 44,146 L160,146 Q182,146 188,150 Q176,158 160,158 L40,158 C32,158 26,154 24,150 Z");
        k.Upper(c, top, 3);
        using var band = Path("M92,150 C92,118 128,104 146,118 C154,126 154,140 150,150 L140,150 C142,140 140,130 134,126 C120,118 104,128 104,150 Z");
        k.Upper(c, band, 3.4f);
        using (var braid = Paints.Stroke(k.Main.Shade, 1.4f, 0.9f))
            for (int i = 0; i < 8; i++)
            {
                // Angles run from 200 to 340 degrees, the upper arc since y grows downwards. The
                // first stroke goes from about (103,133) at radius 20 to (98,131) at radius 26.
                float a = (200 + (i * 20)) * MathF.PI / 180;
                c.DrawLine(122 + (MathF.Cos(a) * 20), 140 + (MathF.Sin(a) * 20), 122 + (MathF.Cos(a) * 26), 140 + (MathF.Sin(a) * 26), braid);
            }

        // The dark oval is 4 wide and the lighter one over it 2.4, which leaves a 0.8 outline on
        // each side of the ring.
        using (var toe = Paints.Stroke(k.Main.Line, 4))
            c.DrawOval(new SKRect(160, 134, 174, 150), toe);
        using (var ring = Paints.Stroke(k.Main.Base, 2.4f))
            c.DrawOval(new SKRect(160, 134, 174, 150), ring);
        using var anklet = Path("M22,104 C26,84 86,80 96,96 C100,106 70,114 46,112 C30,110 20,108 22,104 Z");
        Strand.Chain(c, anklet, k.Trim, 3);
        Strand.Each(anklet, 11, (at, _, i) =>
        {
            // Only even positions get a bell, hung 4 units below the chain.
            if (i % 2 == 0)
                Jewel.Bead(c, new SKPoint(at.X, at.Y + 4), 3, k.Trim);
        });
    }

    private static void Wedge(SKCanvas c, ShoeKit k)
    {
        // A deep wedge rising from toe to heel, with broad straps over the top.
        using var wedge = Path("M36,98 C70,104 110,134 142,156 L182,160 C188,162 188,170 182,172 L40,172 C34,172 32,166 32,160 Z");
        // ShoeKit.Of swaps the dark sole for cork on this cut, so the wedge is cork or tan, not a
        // deeper tone of the upper.
        k.SolePart(c, wedge, 1.2f);
        // Thirteen slanted strokes, x 46 to 142, whose tops drop with the slope from y 120 to
        // 153.6. The last starts just above the wedge's edge, and the insole painted next covers
        // that end.
        using (var cork = Paints.Stroke(k.Sole.Shade, 1, 0.6f))
            for (float x = 46; x < 150; x += 8)
                c.DrawLine(x, 120 + ((x - 46) * 0.35f), x + 4, 170, cork);
        using var insole = Path("M36,96 C70,100 110,130 142,152 L184,158 L182,162 L142,158 C108,136 70,106 36,102 Z");
        k.SolePart(c, insole, 0.8f);
        using var straps = Path(
            "M118,138 C124,108 160,104 176,136 L182,156 L168,154 L164,140 C154,120 134,120 130,146 Z " +
            "M34,96 C30,80 34,66 42,58 L50,62 C44,72 44,84 46,98 Z M28,58 C40,48 66,48 76,58 L72,66 C62,58 44,58 32,64 Z");
        // Last, so the strap ends lie over the insole.
        k.Upper(c, straps, 3.4f);
    }
}
