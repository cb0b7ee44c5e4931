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
        var (head, tail) = cut switch { Shape.Bold => (10f, 3.2f), Shape.Straight => (6.8f, 2.6f), _ => (5.6f, 1.2f) };

        // A rounded head, thickest a little behind it, tapering to a fine tail.
        float Width(float t) => t < 0.16f
            ? head * (0.5f + 0.5f * MathF.Sqrt(t / 0.16f))
            : head + (tail - head) * MathF.Pow((t - 0.16f) / 0.84f, 1.3f);

        var m = tint.Main;
        using var shape = Ink.Band(spine, Width);
        if (finish == Fill.Defined)
        {
            Lift(canvas, spine, Width);
        }

        // Powder fades in from a sheer head (an ombre brow); a defined brow is one solid colour to its clean edge.
        var (body, headFade, rise) = finish switch
        {
            Fill.Powder => ((byte)215, 0.2f, 0.55f),
            Fill.Defined => ((byte)250, 0.85f, 0.2f),
            _ => ((byte)105, 0.35f, 0.28f),
        };
        using (var fill = Ink.Gradient(spine[0] - Ink.Scale(Ink.Along(spine, 0), head * 0.4f), spine[^1],
            [m.Base.WithAlpha((byte)(body * headFade)), m.Base.WithAlpha(body), m.Shade.WithAlpha(body)], [0, rise, 1]))
        {
            if (finish == Fill.Powder)
            {
                fill.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.1f);
            }

            canvas.DrawCircle(spine[0], Width(0) / 2, fill);
            canvas.DrawPath(shape, fill);
        }

        if (finish == Fill.Defined)
        {
            using var edge = Ink.Stroke(m.Line.WithAlpha(220), 0.7f);
            canvas.DrawPath(shape, edge);
        }

        // Hairs stay inside the brow; feathered ones are brushed up well beyond its upper edge.
        canvas.Save();
        using var reach = finish == Fill.Feathered ? Ink.Ribbon(spine, t => (Width(t) * 1.05f) + 2f, t => -Width(t) / 2 - 0.4f) : null;
        canvas.ClipPath(reach ?? shape, antialias: true);

        Hairs(canvas, spine, Width, finish, m);
        canvas.Restore();
    }

    /// <summary>The pale line a defined brow is finished with under its arch, which sharpens its lower edge.</summary>
    private static void Lift(SKCanvas canvas, SKPoint[] spine, Func<float, float> width)
    {
        var under = new SKPoint[spine.Length];
        for (int i = 0; i < spine.Length; i++)
        {
            float t = i / (float)(spine.Length - 1);
            under[i] = spine[i] - Ink.Scale(Ink.Normal(spine, t), (width(t) / 2) + 1.6f);
        }

        using var line = Ink.Ribbon(under[(under.Length / 4)..], t => 0.7f * MathF.Sin(MathF.PI * t), t => -0.7f * MathF.Sin(MathF.PI * t));
        using var paint = Ink.Fill(SKColors.White.WithAlpha(90));
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.7f);
        canvas.DrawPath(line, paint);
    }

    private static SKPoint[] Spine(Shape cut) => cut switch
    {
        Shape.Straight => Ink.Through(8, new(13, 179), new(30, 176), new(48, 174.5f), new(59, 175), new(66, 177.5f)),
        Shape.HighArch => Ink.Through(8, new(15, 183), new(30, 172), new(47, 160.5f), new(52, 161.5f), new(64, 178)),
        Shape.Bold => Ink.Through(8, new(12, 180), new(28, 171), new(46, 166), new(56, 168.5f), new(67, 177)),
        _ => Ink.Through(8, new(14, 181), new(28, 172.5f), new(45, 167), new(55, 170), new(64, 178)),
    };

    private static void Hairs(SKCanvas canvas, SKPoint[] spine, Func<float, float> width, Fill finish, Brushes.Material m)
    {
        int count = finish switch { Fill.Feathered => 80, Fill.Powder => 26, _ => 48 };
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
            float rise = finish == Fill.Feathered ? 1.6f : 1;
            var direction = Ink.Unit(Ink.Lerp(normal, Ink.Along(spine, t), Math.Clamp(0.2f + t * 1.5f / rise, 0, 0.9f)));
            float length = (t < 0.18f ? 4f : 6.5f) * (finish == Fill.Feathered ? 1.15f : 1) * (0.8f + 0.4f * Ink.Noise(i + 90));
            var tip = root + Ink.Scale(direction, length);
            var bend = Ink.Lerp(root, tip, 0.5f) + Ink.Scale(normal, 0.6f);
            var target = (i % 5) switch { 0 or 3 => dark, 1 => light, _ => mid };
            Ink.Hair(target, root, bend, tip, 0.75f);
        }

        // Powder is mostly colour: its hairs only hint at texture.
        float strength = finish == Fill.Powder ? 0.45f : 1;
        using var darkPaint = Ink.Fill(m.Line.WithAlpha((byte)(230 * strength)));
        using var midPaint = Ink.Fill(m.Shade.WithAlpha((byte)(220 * strength)));
        using var lightPaint = Ink.Fill(m.Light.WithAlpha(95));
        canvas.DrawPath(mid.Detach(), midPaint);
        canvas.DrawPath(dark.Detach(), darkPaint);
        canvas.DrawPath(light.Detach(), lightPaint);
    }
}
