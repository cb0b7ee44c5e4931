using SkiaSharp;

namespace Quillane.Art.Wardrobe.Makeup;

/// <summary>Eyebrows: a shaped brow filled in and drawn over with fine hairs that lie the way brows grow.</summary>
internal sealed class BrowArt() : FacePainter<BrowArt.Shape, BrowArt.Fill>(Colours)
{
    /// <summary>The shape of the brow.</summary>
    public enum Shape
    {
        /// <summary>A gentle curve, highest two thirds along.</summary>
        SoftArch,

        /// <summary>Nearly level, with a short drop at the tail.</summary>
        Straight,

        /// <summary>A lifted, angled peak.</summary>
        HighArch,

        /// <summary>Wide and full from head to tail.</summary>
        Bold,
    }

    /// <summary>How the brow is filled.</summary>
    public enum Fill
    {
        /// <summary>Soft powder, lighter at the head.</summary>
        Powder,

        /// <summary>A crisp filled shape with a clean edge.</summary>
        Defined,

        /// <summary>Hairs brushed upwards over a sheer fill.</summary>
        Feathered,
    }

    private static readonly Dictionary<string, Tint> Colours = new()
    {
        ["blonde"] = Tint.Of("#b89058"),
        ["honey"] = Tint.Of("#9a6634"),
        ["auburn"] = Tint.Of("#8a3e22"),
        ["chestnut"] = Tint.Of("#6e3f24"),
        ["taupe"] = Tint.Of("#6e5a4c"),
        ["brown"] = Tint.Of("#553624"),
        ["espresso"] = Tint.Of("#3c2619"),
        ["soft-black"] = Tint.Of("#2c201e"),
        ["black"] = Tint.Of("#19121a"),
    };

    /// <inheritdoc />
    public override Category Category => Category.Eyebrows;

    /// <inheritdoc />
    protected override SKRect Area => new(8, 150, 72, 192);

    /// <inheritdoc />
    protected override bool Paired => true;

    /// <inheritdoc />
    protected override CloseUp.Part Shown => CloseUp.Part.Brow;

    /// <inheritdoc />
    protected override void Paint(SKCanvas canvas, Shape cut, Fill finish, Tint tint)
    {
        var spine = Spine(cut);
        float head = cut switch { Shape.Bold => 7.8f, Shape.Straight => 6.2f, _ => 5.8f };
        float tail = cut == Shape.Bold ? 2.2f : 1.3f;

        // A rounded head, thickest a little behind it, tapering to a fine tail.
        float Width(float t) => t < 0.16f
            ? head * (0.5f + 0.5f * MathF.Sqrt(t / 0.16f))
            : head + (tail - head) * MathF.Pow((t - 0.16f) / 0.84f, 1.3f);

        var m = tint.Main;
        using var shape = Ink.Band(spine, Width);
        byte body = finish switch { Fill.Powder => 175, Fill.Defined => 245, _ => 110 };
        using (var fill = Ink.Gradient(spine[0] - Ink.Scale(Ink.Along(spine, 0), head * 0.4f), spine[^1],
            [m.Base.WithAlpha((byte)(body * (finish == Fill.Defined ? 0.7f : 0.3f))), m.Base.WithAlpha(body), m.Shade.WithAlpha(body)], [0, 0.28f, 1]))
        {
            canvas.DrawCircle(spine[0], Width(0) / 2, fill);
            if (finish == Fill.Powder)
            {
                fill.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.7f);
            }

            canvas.DrawPath(shape, fill);
        }

        if (finish == Fill.Defined)
        {
            using var edge = Ink.Stroke(m.Line.WithAlpha(200), 0.5f);
            canvas.DrawPath(shape, edge);
        }

        // Hairs stay inside the brow; feathered ones may stray a little beyond its edge.
        canvas.Save();
        using var reach = finish == Fill.Feathered ? Ink.Band(spine, t => Width(t) * 1.45f + 0.8f) : null;
        canvas.ClipPath(reach ?? shape, antialias: true);

        Hairs(canvas, spine, Width, finish, m);
        canvas.Restore();
    }

    private static SKPoint[] Spine(Shape cut) => cut switch
    {
        Shape.Straight => Ink.Through(8, new(14, 181), new(30, 175.5f), new(48, 173), new(58, 174.5f), new(65, 179)),
        Shape.HighArch => Ink.Through(8, new(15, 182), new(28, 172), new(45, 163), new(53, 165.5f), new(64, 177)),
        Shape.Bold => Ink.Through(8, new(13, 180), new(28, 172), new(46, 167), new(56, 170), new(66, 178)),
        _ => Ink.Through(8, new(14, 181), new(28, 172.5f), new(45, 167), new(55, 170), new(64, 178)),
    };

    private static void Hairs(SKCanvas canvas, SKPoint[] spine, Func<float, float> width, Fill finish, Brushes.Material m)
    {
        int count = finish == Fill.Feathered ? 70 : 48;
        using var dark = new SKPathBuilder();
        using var mid = new SKPathBuilder();
        using var light = new SKPathBuilder();
        for (int i = 0; i < count; i++)
        {
            float t = (i + Ink.Noise(i) * 0.8f) / count;
            float across = (Ink.Noise(i + 50) - 0.5f) * (finish == Fill.Feathered ? 0.9f : 0.75f);
            var normal = Ink.Normal(spine, t);
            var root = Ink.At(spine, t) + Ink.Scale(normal, across * width(t));

            // Hairs at the head stand up; further along they lie down towards the tail.
            float rise = finish == Fill.Feathered ? 1.25f : 1;
            var direction = Ink.Unit(Ink.Lerp(normal, Ink.Along(spine, t), Math.Clamp(0.2f + t * 1.5f / rise, 0, 0.9f)));
            float length = (t < 0.18f ? 4f : 6.5f) * (0.8f + 0.4f * Ink.Noise(i + 90));
            var tip = root + Ink.Scale(direction, length);
            var bend = Ink.Lerp(root, tip, 0.5f) + Ink.Scale(normal, 0.6f);
            var target = (i % 5) switch { 0 or 3 => dark, 1 => light, _ => mid };
            Ink.Hair(target, root, bend, tip, 0.75f);
        }

        using var darkPaint = Ink.Fill(m.Line.WithAlpha(230));
        using var midPaint = Ink.Fill(m.Shade.WithAlpha(220));
        using var lightPaint = Ink.Fill(m.Light.WithAlpha(95));
        canvas.DrawPath(mid.Detach(), midPaint);
        canvas.DrawPath(dark.Detach(), darkPaint);
        canvas.DrawPath(light.Detach(), lightPaint);
    }
}
