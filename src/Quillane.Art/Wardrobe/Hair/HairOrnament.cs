/*
 * Paints the ornaments that sit on a hair cut, with one named painter for each look. HairArt
 * indexes All by name, then calls the chosen Paint once for each spot on the layer being drawn,
 * after that layer's hair. Painters work in figure sheet units and scale their parts by the spot's
 * Size, so the 1.5 times larger icon spots need no code of their own. Those that turn the canvas
 * restore it before returning, because the next spot is drawn on the same canvas.
 */
using Quillane.Art.Brushes;
using SkiaSharp;

namespace Quillane.Art.Wardrobe.Hair;

/// <summary>What a hair item wears in its cut's ornament spots (look.fabric and tag 3): pearls, flowers, jasmine, gold...</summary>
/// <param name="Name">The ornament's name as authored.</param>
/// <param name="Paint">Paints the ornament at one spot.</param>
internal sealed record HairOrnament(string Name, Action<SKCanvas, HairSpot> Paint)
{
    /// <summary>
    /// Shared by the open flowers and the closed jasmine buds, so a changed tone shows in both.
    /// </summary>
    private static readonly Material Jasmine = new(SKColor.Parse("#ffffff"), SKColor.Parse("#fbf7ee"), SKColor.Parse("#e6dcc6"), SKColor.Parse("#a89c80"));
    private static readonly Material Blossom = new(SKColor.Parse("#fff4f6"), SKColor.Parse("#f7c6d2"), SKColor.Parse("#e597ab"), SKColor.Parse("#b0607a"));
    private static readonly Material Shell = new(SKColor.Parse("#fffdf6"), SKColor.Parse("#f3e8d0"), SKColor.Parse("#d8c7a2"), SKColor.Parse("#9c875e"));
    private static readonly Material Crystal = new(SKColor.Parse("#ffffff"), SKColor.Parse("#e4f1fb"), SKColor.Parse("#a9c6de"), SKColor.Parse("#6d8ba6"));
    private static readonly SKColor Green = SKColor.Parse("#6f9a52"), GreenLine = SKColor.Parse("#3f5f2c");

    /// <summary>
    /// The index is a hash of the spot's position times the array length, cut to a whole number:
    /// 0.6 * 4 gives 2. The hash must stay below 1 to remain in range. Size plays no part in the
    /// key, so a spot at (-44, 40) uses -268 both worn and in the icon.
    /// </summary>
    private static readonly Material[] BeadColours =
    [
        new(SKColor.Parse("#ff9a80"), SKColor.Parse("#e0482c"), SKColor.Parse("#a8301c"), SKColor.Parse("#6e1a0c")),
        new(SKColor.Parse("#9ff0e4"), SKColor.Parse("#2bb3a3"), SKColor.Parse("#197a70"), SKColor.Parse("#0c4a44")),
        Metals.Gold,
        new(SKColor.Parse("#ffffff"), SKColor.Parse("#f4f1ea"), SKColor.Parse("#d6cfc0"), SKColor.Parse("#8e8778")),
    ];

    /// <summary>Every ornament, by name.</summary>
    public static readonly IReadOnlyList<HairOrnament> All =
    [
        new("sleek", (_, _) => { }),
        new("pearls", (c, s) => Shine.Bead(c, s.At, s.Size * 0.55f, Metals.Pearl)),
        new("flowers", (c, s) => Ornaments.Flower(c, s.At, s.Size, Jasmine.Base, Jasmine.Line, SKColor.Parse("#f2c85a"), 5)),
        new("roses", Rose),
        new("jasmine", Bud),
        new("gold", Gold),
        new("cowries", Cowrie),
        new("crystals", (c, s) => Shine.Gem(c, s.At, s.Size * 0.45f, s.Size * 0.45f, Crystal)),
        new("beads", (c, s) => Shine.Bead(c, s.At, s.Size * 0.5f, BeadColours[(int)(Scatter.Hash((int)(s.At.X * 7) + (int)s.At.Y, 3) * BeadColours.Length)])),
    ];

    private static void Rose(SKCanvas canvas, HairSpot s)
    {
        // The leaves go down first so that the rose covers their meeting point; at the default
        // Angle of 90 they get 50 and 140.
        Ornaments.Leaf(canvas, s.At, s.Size * 1.5f, s.Angle - 40, Green, GreenLine);
        Ornaments.Leaf(canvas, s.At, s.Size * 1.3f, s.Angle + 50, Green, GreenLine);
        Ornaments.Rose(canvas, s.At, s.Size, Blossom);
    }

    private static void Bud(SKCanvas canvas, HairSpot s)
    {
        // A jasmine bud cluster: three closed buds fanning from a green calyx, as strung in a gajra.
        for (int k = -1; k <= 1; k++)
        {
            canvas.Save();
            canvas.Translate(s.At.X, s.At.Y);
            // At Angle 90 the buds point to 52, 90 and 128 degrees.
            canvas.RotateDegrees(s.Angle + (k * 38));
            var bud = new SKRect(-s.Size * 0.28f, -s.Size * 0.3f, s.Size * 1.05f, s.Size * 0.3f);
            using (var fill = Paints.Fill(Paints.Rounded(Jasmine, bud)))
                canvas.DrawOval(bud, fill);
            // The 0.5 floor takes over below Size 6.25 and keeps the outline of small buds
            // visible.
            using (var line = Paints.Stroke(Jasmine.Line, MathF.Max(0.5f, s.Size * 0.08f), 0.8f))
                canvas.DrawOval(bud, line);
            canvas.Restore();
        }

        // Drawn last, over the point where the three buds overlap.
        using var calyx = Paints.Fill(Green);
        canvas.DrawCircle(s.At, s.Size * 0.22f, calyx);
    }

    private static void Gold(SKCanvas canvas, HairSpot s)
    {
        // The test sees the enlarged icon size, so a spot of 4 would be a plain bead when worn but
        // a flower at 6 in the icon.
        if (s.Size < 5)
        {
            Shine.Bead(canvas, s.At, s.Size * 0.6f, Metals.Gold);
            return;
        }

        Ornaments.Flower(canvas, s.At, s.Size, Metals.Gold.Base, Metals.Gold.Line, SKColor.Parse("#c81e3c"), 8);
        Shine.Bead(canvas, s.At, s.Size * 0.32f, Metals.Gold);
    }

    private static void Cowrie(SKCanvas canvas, HairSpot s)
    {
        canvas.Save();
        canvas.Translate(s.At.X, s.At.Y);
        canvas.RotateDegrees(s.Angle);
        var shell = new SKRect(-s.Size * 0.75f, -s.Size * 0.5f, s.Size * 0.75f, s.Size * 0.5f);
        using (var fill = Paints.Fill(Paints.Rounded(Shell, shell)))
            canvas.DrawOval(shell, fill);
        using (var line = Paints.Stroke(Shell.Line, MathF.Max(0.5f, s.Size * 0.1f)))
        {
            canvas.DrawOval(shell, line);
            // Runs along the shell's long axis, which the rotation has already turned to Angle.
            canvas.DrawLine(-s.Size * 0.5f, 0, s.Size * 0.5f, 0, line);
        }

        canvas.Restore();
    }
}
