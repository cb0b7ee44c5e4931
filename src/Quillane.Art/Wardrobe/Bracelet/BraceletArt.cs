using Quillane.Art.Brushes;
using Quillane.Art.Wardrobe.Jewellery;
using Quillane.Engine.Drawing;
using SkiaSharp;

namespace Quillane.Art.Wardrobe.Bracelet;

/// <summary>Paints bracelets on both wrists in one picture, and in the icon as the same bracelet lying free.</summary>
/// <remarks>A cut is drawn in wrist units: x across the forearm, y along it (toward the hand), origin at the wrist.
/// On the arm only the near half of each ring shows; in the icon the far half shows too, so the same code gives a
/// bangle on the wrist and a bangle in the hand.</remarks>
internal sealed class BraceletArt() : PieceArt(Category.Bracelet, Cut<(JewelKit Kit, Arm Arm)>.Names(All), JewelKit.Finishes, JewelKit.Palettes)
{
    /// <summary>The forearm leans out from the vertical by this much at the wrist (its hand end further out).</summary>
    private const float ForearmLean = 18.6f;

    private static readonly SKPoint Wrist = new(190, 757);

    private static readonly Cut<(JewelKit Kit, Arm Arm)>[] All =
    [
        new("tennis", new SKRect(-18, -6, 18, 6), (c, p) => Tennis(c, p.Kit, p.Arm)),
        new("cuff", new SKRect(-18, -20, 18, 6), (c, p) => Cuff(c, p.Kit, p.Arm)),
        new("bangles", new SKRect(-18, -42, 18, 6), (c, p) => Bangles(c, p.Kit, p.Arm)),
        new("kada", new SKRect(-19, -34, 19, 8), (c, p) => Kada(c, p.Kit, p.Arm)),
        new("strands", new SKRect(-18, -20, 18, 8), (c, p) => Strands(c, p.Kit, p.Arm)),
        new("chain", new SKRect(-18, -6, 18, 20), (c, p) => Chain(c, p.Kit, p.Arm)),
    ];

    /// <inheritdoc />
    protected override WornArt Wear(ItemLook look, string key)
    {
        var kit = JewelKit.Of(look);
        var cut = Cut<(JewelKit, Arm)>.Find(All, look.Cut);
        var box = new SKRect(-Wrist.X - 40, Wrist.Y - 70, Wrist.X + 40, Wrist.Y + 30);
        return new WornArt(new Artwork(key, box, c =>
        {
            foreach (float side in (ReadOnlySpan<float>)[1, -1])
            {
                c.Save();
                c.Scale(side, 1);
                c.Translate(Wrist.X, Wrist.Y);
                c.RotateDegrees(-ForearmLean);
                cut.Paint(c, (kit, Arm.OnWrist));
                c.Restore();
            }
        }));
    }

    /// <inheritdoc />
    protected override void PaintIcon(SKCanvas canvas, ItemLook look)
    {
        var kit = JewelKit.Of(look);
        var cut = Cut<(JewelKit, Arm)>.Find(All, look.Cut);
        float half = Arm.Free.Across(0) + 6;
        var box = new SKRect(-half, cut.Bounds.Top - (half * Arm.Free.Tilt), half, cut.Bounds.Bottom + (half * Arm.Free.Tilt));
        Fit(canvas, box, new SKRect(14, 18, 186, 182), c => cut.Paint(c, (kit, Arm.Free)));
    }

    /// <summary>How rings are seen: on the wrist (near halves, narrowing to the wrist) or lying free (whole rings, tilted towards the viewer).</summary>
    private readonly record struct Arm(bool Whole, float Tilt)
    {
        /// <summary>On the figure's wrist, seen from the front and a little above.</summary>
        public static readonly Arm OnWrist = new(false, 0.3f);

        /// <summary>Lying free in an icon, tipped towards the viewer so its far side shows.</summary>
        public static readonly Arm Free = new(true, 0.45f);

        /// <summary>Half the width of a ring that fits the arm at <paramref name="y"/> (negative up the forearm).</summary>
        public float Across(float y) => Whole ? 15 : 13 - (0.03f * y);

        /// <summary>The oval of the ring at <paramref name="y"/>, <paramref name="extra"/> wider than the arm.</summary>
        public SKRect Oval(float y, float extra = 0)
        {
            float rx = Across(y) + extra, ry = rx * Tilt;
            return new SKRect(-rx, y - ry, rx, y + ry);
        }

        /// <summary>The near half of a ring (the far half when <paramref name="far"/>), left to right under the arm.</summary>
        public SKPath Half(float y, float extra = 0, bool far = false)
        {
            using var builder = new SKPathBuilder();
            builder.AddArc(Oval(y, extra), far ? 180 : 0, 180);
            return builder.Detach();
        }

        /// <summary>Points round a ring: the near half, then (when whole) the far half, with how much each faces the viewer (1 nearest, below 0 behind).</summary>
        public IEnumerable<(SKPoint At, float Facing)> Round(float y, int nearCount, float extra = 0)
        {
            var oval = Oval(y, extra);
            int count = Whole ? nearCount * 2 : nearCount;
            for (int i = 0; i < count; i++)
            {
                // The near half runs from one edge (0) to the other (pi); the far half is drawn first when whole.
                int j = Whole ? (i + nearCount) % count : i;
                float t = Whole ? j * 2 * MathF.PI / count : (i + 0.5f) * MathF.PI / nearCount;
                yield return (new SKPoint(oval.MidX + (MathF.Cos(t) * oval.Width / 2), oval.MidY + (MathF.Sin(t) * oval.Height / 2)), MathF.Sin(t));
            }
        }

        /// <summary>The front face of a band from <paramref name="top"/> down to <paramref name="bottom"/>.</summary>
        public SKPath Face(float top, float bottom, float extra, bool far = false)
        {
            var a = Oval(top, extra);
            var b = Oval(bottom, extra);
            using var builder = new SKPathBuilder();
            builder.ArcTo(a, far ? 180 : 0, 180, true);
            builder.ArcTo(b, far ? 0 : 180, far ? 180 : -180, false);
            builder.Close();
            return builder.Detach();
        }
    }

    /// <summary>A round bangle of <paramref name="thickness"/> at <paramref name="y"/>, its far half darker behind the near one when whole.</summary>
    private static void Tube(SKCanvas c, Arm arm, float y, float thickness, Material m, float extra = 1.5f)
    {
        if (arm.Whole)
        {
            using var far = arm.Half(y, extra, far: true);
            Jewel.Wire(c, far, Shaded(m), thickness);
        }

        using var near = arm.Half(y, extra);
        Jewel.Wire(c, near, m, thickness);
        var oval = arm.Oval(y, extra);
        Shine.Glint(c, new SKPoint(oval.Left + (oval.Width * 0.22f), oval.MidY + (oval.Height * 0.36f)), thickness * 0.9f, 0.85f);
    }

    /// <summary>A band's face from <paramref name="top"/> to <paramref name="bottom"/>, with the inside of its far wall when whole.</summary>
    private static void Band(SKCanvas c, Arm arm, float top, float bottom, Material m, float extra = 2)
    {
        if (arm.Whole)
        {
            using var inside = arm.Face(top, bottom, extra, far: true);
            using var fill = Paints.Fill(Shaded(m).Base);
            c.DrawPath(inside, fill);
            using var line = Paints.Outline(m, 1);
            c.DrawPath(inside, line);
        }

        using var face = arm.Face(top, bottom, extra);
        var box = face.Bounds;
        using (var shader = SKShader.CreateLinearGradient(
            new SKPoint(box.Left, 0), new SKPoint(box.Right, 0),
            [m.Shade, m.Light, m.Base, m.Shade, m.Line], [0f, 0.28f, 0.55f, 0.9f, 1f], SKShaderTileMode.Clamp))
        using (var fill = Paints.Fill(shader))
            c.DrawPath(face, fill);
        using (var outline = Paints.Outline(m, 1))
            c.DrawPath(face, outline);
        Shine.Glint(c, new SKPoint(box.Left + (box.Width * 0.28f), box.MidY + (box.Height * 0.1f)), MathF.Min(box.Height * 0.4f, 4.5f));
    }

    /// <summary>The same material a step darker, for the far side of a ring seen through its middle.</summary>
    private static Material Shaded(Material m) => new(m.Base, m.Shade, m.Line, m.Line);

    private static void Stones(SKCanvas c, Arm arm, float y, int count, float r, float extra, Action<SKPoint, float, int> stone)
    {
        int i = 0;
        foreach (var (at, facing) in arm.Round(y, count, extra))
        {
            // Stones turn away at the edges and behind, and shrink as they go.
            if (facing > -0.2f || arm.Whole)
                stone(at, r * (0.72f + (0.28f * MathF.Max(0, facing))) * (facing < 0 ? 0.85f : 1), i);
            i++;
        }
    }

    private static void Tennis(SKCanvas c, JewelKit k, Arm arm)
    {
        Tube(c, arm, 0, 1.2f, k.Metal, 2.2f);
        Stones(c, arm, 0, 9, 3.1f, 2.4f, (at, r, i) => k.Gem(c, at, r, i));
    }

    private static void Cuff(SKCanvas c, JewelKit k, Arm arm)
    {
        switch (k.Finish)
        {
            case "pearl" or "beaded" or "coral":
                // Rows of beads on a fine frame.
                Tube(c, arm, -15.5f, 1.2f, k.Metal, 2.5f);
                Tube(c, arm, 0.5f, 1.2f, k.Metal, 2.5f);
                for (int row = 0; row < 4; row++)
                    Stones(c, arm, -12 + (row * 4.1f), 11, 2.2f, 2.5f, (at, r, i) => k.Bead(c, at, r, row + (i % 3 == 1 ? 1 : 0)));
                break;
            default:
                // A broad metal cuff with a raised rim and a row of stones or granulation.
                Band(c, arm, -16, 0, k.Metal, 2.5f);
                using (var ridge = arm.Half(-13.5f, 2.6f))
                using (var line = Paints.Stroke(k.Metal.Shade, 1.1f, 0.8f))
                    c.DrawPath(ridge, line);
                using (var ridge = arm.Half(-2.5f, 2.6f))
                using (var line = Paints.Stroke(k.Metal.Shade, 1.1f, 0.8f))
                    c.DrawPath(ridge, line);
                Stones(c, arm, -8, 7, 2.5f, 2.8f, (at, r, i) =>
                {
                    if (k.Plain)
                        k.Filigree(c, at, r);
                    else
                        k.Gem(c, at, r, i);
                });
                break;
        }
    }

    private static void Bangles(SKCanvas c, JewelKit k, Arm arm)
    {
        // A stack from the wrist up the forearm: glass in the stone's colour with gold between, or all metal.
        float y = 1;
        for (int n = 0; n < 9; n++)
        {
            bool gold = k.Plain || n % 3 == 0;
            float thick = gold ? (k.Plain && n % 2 == 1 ? 2.4f : 3.4f) : 3.8f;
            var m = gold ? k.Metal : n % 3 == 2 && k.Beads.Length > 1 ? k.Beads[1] : k.Stone;
            Tube(c, arm, y - (thick / 2), thick, m);
            if (gold && !k.Plain && n % 6 == 0)
                Stones(c, arm, y - (thick / 2), 9, 1.1f, 1.5f, (at, r, i) => Jewel.Bead(c, at, r, Metals.Gold));
            y -= thick + 0.9f;
        }
    }

    private static void Kada(SKCanvas c, JewelKit k, Arm arm)
    {
        // Two heavy carved bangles between thin gold ones.
        Tube(c, arm, 2, 2.6f, k.Metal, 2.5f);
        for (int n = 0; n < 2; n++)
        {
            float top = -7 - (n * 12.5f);
            Band(c, arm, top - 4, top + 5, k.Metal, 3.5f);
            Stones(c, arm, top + 0.5f, 8, 2.9f, 3.8f, (at, r, i) =>
            {
                if (k.Plain)
                    k.Filigree(c, at, r);
                else if (i % 2 == 0)
                    Jewel.Set(c, at, r, r * 1.15f, k.Stone, k.Metal);
                else
                    Jewel.Pearl(c, at, r * 0.65f, Metals.Pearl);
            });
        }

        Tube(c, arm, -29.5f, 2.6f, k.Metal, 2.5f);
    }

    private static void Strands(SKCanvas c, JewelKit k, Arm arm)
    {
        // Strands of beads that lie together, with a metal spacer bead for coral.
        for (int row = 0; row < 4; row++)
        {
            float y = 2 - (row * 5.6f);
            Stones(c, arm, y, 10, 2.8f, 2, (at, r, i) =>
            {
                if (k.Finish == "coral" && i == 4 && row % 2 == 0)
                    Jewel.Bead(c, at, r * 1.1f, k.Metal);
                else
                    k.Bead(c, at, r, row + i);
            });
        }
    }

    private static void Chain(SKCanvas c, JewelKit k, Arm arm)
    {
        if (arm.Whole)
        {
            using var far = arm.Half(0, 2, far: true);
            Strand.Chain(c, far, Shaded(k.Metal), 2.4f);
        }

        using var near = arm.Half(0, 2);
        Strand.Chain(c, near, k.Metal, 2.4f);
        // Charms hang straight down from the near half.
        int i = 0;
        foreach (var (at, facing) in arm.Round(0, 5, 2))
        {
            if (facing > 0.1f)
            {
                if (k.Finish == "cowrie")
                    Jewel.Cowrie(c, new SKPoint(at.X, at.Y + 6), 10, 0, k.Stone);
                else
                    k.Drop(c, new SKPoint(at.X, at.Y + 1), 10, 6.5f, i);
            }

            i++;
        }
    }
}
