using SkiaSharp;

namespace Quillane.Art.Wardrobe.Makeup;

/// <summary>Mascara: lashes along the upper lash line (and for the fuller looks the lower one), longest at the outer corner.</summary>
internal sealed class LashArt() : FacePainter<LashArt.Shape, LashArt.Finish>(Colours)
{
    /// <summary>How many lashes, how long and how full.</summary>
    public enum Shape
    {
        /// <summary>Fine, separated lashes.</summary>
        Natural,

        /// <summary>Thick lashes on a dark lash line.</summary>
        Volume,

        /// <summary>Long, curled lashes, with lower lashes too.</summary>
        Dramatic,

        /// <summary>A dense strip of crossing lashes, with lower lashes.</summary>
        FalseLash,
    }

    /// <summary>How the colour is laid on.</summary>
    public enum Finish
    {
        /// <summary>One colour from root to tip.</summary>
        Classic,

        /// <summary>The accent colour on the tips.</summary>
        Tipped,
    }

    private static readonly Dictionary<string, Tint> Colours = new()
    {
        ["black"] = Tint.Of("#140e14"),
        ["brown"] = Tint.Of("#3e2418"),
        ["navy"] = Tint.Of("#22409e"),
        ["plum"] = Tint.Of("#7a2a72"),
        ["emerald"] = Tint.Of("#12845a"),
        ["burgundy"] = Tint.Of("#5a1424"),
        ["blue-tips"] = Tint.Of("#140e14", "#2f7ee0"),
        ["violet-tips"] = Tint.Of("#140e14", "#9a4ae0"),
        ["gold-tips"] = Tint.Of("#140e14", "#e6b440"),
        ["pink-tips"] = Tint.Of("#140e14", "#f0609e"),
        ["teal-tips"] = Tint.Of("#140e14", "#1fb0b0"),
    };

    /// <inheritdoc />
    public override Category Category => Category.Mascara;

    /// <inheritdoc />
    protected override SKRect Area => new(6, 168, 84, 232);

    /// <inheritdoc />
    protected override bool Paired => true;

    /// <inheritdoc />
    protected override CloseUp.Part Shown => CloseUp.Part.BareLashes;

    /// <inheritdoc />
    protected override void Paint(SKCanvas canvas, Shape cut, Finish finish, Tint tint)
    {
        var (count, length, width, from) = cut switch
        {
            Shape.Natural => (11, 8.5f, 1.1f, 0.18f),
            Shape.Volume => (11, 9.5f, 3.1f, 0.16f),
            Shape.Dramatic => (14, 17, 1.6f, 0.12f),
            _ => (28, 13.5f, 1.1f, 0.1f),
        };

        using var lashes = new SKPathBuilder();
        using var tips = new SKPathBuilder();
        var lid = Features.UpperLid;
        for (int i = 0; i < count; i++)
        {
            float t = from + (1 - from) * (i + (cut == Shape.FalseLash ? Ink.Noise(i) * 0.8f : 0.5f)) / count;
            float sway = cut == Shape.FalseLash ? (i % 2 == 0 ? -8 : 8) : 0;
            var normal = Ink.Normal(lid, t);
            var root = Ink.At(lid, t) + Ink.Scale(normal, 0.5f);

            // A lash leaves the lid leaning outwards and curls back up towards its tip.
            // Natural lashes are an even fringe; the fuller looks grow longest at the outer corner.
            float growth = cut == Shape.Natural ? 0.75f + 0.25f * t : 0.4f + 0.6f * MathF.Pow(t, 0.9f);
            float reach = length * growth * (0.9f + 0.2f * Ink.Noise(i + 40));
            var bend = root + Ink.Scale(Ink.Turn(normal, 22 + 48 * t + sway), reach * 0.55f);
            var tip = bend + Ink.Scale(Ink.Turn(normal, -12 + 30 * t + sway), reach * 0.55f);
            Ink.Hair(lashes, root, bend, tip, width);
            Ink.Hair(tips, Ink.Lerp(root, bend, 0.55f), Ink.Lerp(bend, tip, 0.3f), tip, width * 0.85f);
        }

        if (cut == Shape.FalseLash)
        {
            // A strip lash runs on past the outer corner in a winged flick.
            var corner = Features.OuterCorner;
            var outward = Ink.Normal(lid, 1);
            for (int i = 0; i < 5; i++)
            {
                var root = corner + Ink.Scale(Ink.Along(lid, 1), -1.5f * i);
                var bend = root + Ink.Scale(Ink.Turn(outward, 62 + 6 * i), 8 - i);
                Ink.Hair(lashes, root, bend, bend + Ink.Scale(Ink.Turn(outward, 50 + 8 * i), 8 - i), 1.2f);
            }
        }

        if (cut is Shape.Dramatic or Shape.FalseLash)
        {
            var lower = Features.LowerLid;
            for (int i = 0; i < 7; i++)
            {
                float t = 0.35f + 0.6f * i / 6f;
                var root = Ink.At(lower, t) - Ink.Scale(Ink.Normal(lower, t), 0.3f);
                var direction = Ink.Turn(Ink.Scale(Ink.Normal(lower, t), -1), -(10 + 35 * t));
                float reach = (cut == Shape.Dramatic ? 4.5f : 3) + 2.5f * t;
                Ink.Hair(lashes, root, root + Ink.Scale(direction, reach * 0.5f), root + Ink.Scale(Ink.Turn(direction, 12), reach), 0.7f);
            }
        }

        var m = tint.Main;
        using var paint = Ink.Fill(m.Base);
        canvas.DrawPath(lashes.Detach(), paint);
        if (finish == Finish.Tipped)
        {
            // Each lash's outer half is dipped in the accent, brightest at the very tip.
            var a = tint.Accent;
            using var dipped = Ink.Fill(a.Base);
            dipped.Shader = SKShader.CreateRadialGradient(Features.Iris, 30, [a.Shade, a.Base, a.Light], [0.3f, 0.6f, 1], SKShaderTileMode.Clamp);
            canvas.DrawPath(tips.Detach(), dipped);
        }
        if (cut is Shape.Volume or Shape.FalseLash)
        {
            using var band = Ink.Ribbon(lid, t => (cut == Shape.Volume ? 1.2f : 0.6f) + 1.4f * t, _ => -0.3f);
            using var ink = Ink.Fill(m.Base);
            canvas.DrawPath(band, ink);
        }
    }
}
