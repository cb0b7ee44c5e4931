using SkiaSharp;

namespace Quillane.Art.Wardrobe.Makeup;

/// <summary>Eyeliner: a line hugging the upper lash line, with a wing, a flick or a smudge of kohl.</summary>
internal sealed class LinerArt() : FacePainter<LinerArt.Shape, LinerArt.Finish>(Colours)
{
    /// <summary>The shape of the line.</summary>
    public enum Shape
    {
        /// <summary>A fine line along the lashes.</summary>
        Thin,

        /// <summary>A line that thickens outwards into a short wing.</summary>
        Wing,

        /// <summary>A bold line with a long lifted wing and an inner-corner point.</summary>
        CatEye,

        /// <summary>Soft kohl smudged along the upper and lower lash lines.</summary>
        Kohl,

        /// <summary>A wing above and a matching wing along the lower lashes.</summary>
        DoubleWing,
    }

    /// <summary>The surface of the liner.</summary>
    public enum Finish
    {
        /// <summary>Flat colour.</summary>
        Matte,

        /// <summary>Liquid liner with a wet shine along it.</summary>
        Gloss,

        /// <summary>Colour strewn with glitter.</summary>
        Glitter,

        /// <summary>Foil that catches the light.</summary>
        Metallic,
    }

    private static readonly Dictionary<string, Tint> Colours = new()
    {
        ["black"] = Tint.Of("#17111a"),
        ["brown"] = Tint.Of("#4a2a1a"),
        ["navy"] = Tint.Of("#1c2c6e"),
        ["plum"] = Tint.Of("#5c1f58"),
        ["emerald"] = Tint.Of("#0f6e4a"),
        ["teal"] = Tint.Of("#0c7c88"),
        ["cobalt"] = Tint.Of("#1f56c8"),
        ["violet"] = Tint.Of("#6a2ab8"),
        ["gold"] = Tint.Of("#c8962e"),
        ["bronze"] = Tint.Of("#9a5a2a"),
        ["silver"] = Tint.Of("#8e98a8"),
    };

    /// <inheritdoc />
    public override Category Category => Category.Eyeliner;

    /// <inheritdoc />
    protected override SKRect Area => new(6, 176, 82, 226);

    /// <inheritdoc />
    protected override bool Paired => true;

    /// <inheritdoc />
    protected override CloseUp.Part Shown => CloseUp.Part.Eye;

    /// <inheritdoc />
    protected override void Paint(SKCanvas canvas, Shape cut, Finish finish, Tint tint)
    {
        var m = tint.Main;
        if (cut == Shape.Kohl)
        {
            Kohl(canvas, m);
            using var core = Upper(t => 0.8f + 0.9f * t, null, 0);
            using var paint = Ink.Fill(m.Base);
            canvas.DrawPath(core, paint);
            Surface(canvas, finish, m, core);
            return;
        }

        var (width, tip, lift) = cut switch
        {
            Shape.Thin => ((Func<float, float>)(t => 0.75f + 1.2f * t), new SKPoint(63.5f, 198.5f), 0.4f),
            Shape.Wing => (t => 0.9f + 2.7f * MathF.Pow(t, 1.3f), new SKPoint(69.5f, 191), 0.6f),
            Shape.CatEye => (t => 1.3f + 3f * MathF.Pow(t, 1.2f), new SKPoint(73.5f, 185.5f), 0.62f),
            _ => (t => 1f + 2.8f * MathF.Pow(t, 1.3f), new SKPoint(70, 191.5f), 0.6f),
        };

        using var line = Upper(width, tip, lift);
        using (var paint = Ink.Fill(m.Base))
        {
            canvas.DrawPath(line, paint);
        }

        if (cut == Shape.CatEye)
        {
            using var point = new SKPathBuilder();
            point.MoveTo(Features.InnerCorner + new SKPoint(1.5f, -2.2f));
            point.QuadTo(11.5f, 212, 8.5f, 215.5f);
            point.QuadTo(12.5f, 213.5f, 15.5f, 212.2f);
            point.Close();
            using var paint = Ink.Fill(m.Base);
            canvas.DrawPath(point.Detach(), paint);
        }

        if (cut is Shape.CatEye or Shape.DoubleWing)
        {
            using var lower = Lower(cut == Shape.DoubleWing);
            using var paint = Ink.Fill(m.Base);
            canvas.DrawPath(lower, paint);
            Surface(canvas, finish, m, lower);
        }

        Surface(canvas, finish, m, line);
    }

    /// <summary>The upper line: a ribbon along the lashes of <paramref name="width"/>(t), drawn out into a wing ending at
    /// <paramref name="tip"/> (no wing when null); <paramref name="lift"/> is how far along the wing leaves the line.</summary>
    private static SKPath Upper(Func<float, float> width, SKPoint? tip, float lift)
    {
        var lid = Features.UpperLid;
        var points = new List<SKPoint>();
        int n = lid.Length;
        for (int i = 0; i < n; i++)
        {
            float t = i / (float)(n - 1);
            points.Add(lid[i] + Ink.Scale(Ink.Normal(lid, t), width(t)));
        }

        if (tip is { } end)
        {
            // Leave the line where the wing begins and sweep up to the tip, then run back down to the corner
            // along the line the lower lid would take if it went on.
            int from = (int)(n * (1 - lift * 0.35f));
            var start = points[from];
            points.RemoveRange(from + 1, points.Count - from - 1);
            var bend = Ink.Lerp(start, end, 0.55f) + new SKPoint(-0.5f, 1.2f);
            foreach (var p in Ink.Cubic(start, Ink.Lerp(start, bend, 0.7f), Ink.Lerp(bend, end, 0.5f), end, 12).Skip(1))
            {
                points.Add(p);
            }

            // The underside runs back to the corner on a gentle upward bow, so the wing lifts rather than sags.
            var corner = Features.OuterCorner + new SKPoint(-0.8f, 1.1f);
            foreach (var p in Ink.Cubic(end, Ink.Lerp(end, corner, 0.35f) + new SKPoint(-0.4f, -0.6f), Ink.Lerp(end, corner, 0.75f) + new SKPoint(-0.3f, -0.3f), corner, 10).Skip(1))
            {
                points.Add(p);
            }
        }

        for (int i = n - 1; i >= 0; i--)
        {
            points.Add(lid[i] + Ink.Scale(Ink.Normal(lid, i / (float)(n - 1)), -0.6f));
        }

        using var path = new SKPathBuilder();
        Ink.Polygon(path, points.ToArray());
        return path.Detach();
    }

    /// <summary>A line under the outer half of the lower lashes; as a second wing it runs out parallel to the first.</summary>
    private static SKPath Lower(bool wing)
    {
        var lid = Features.LowerLid;
        var outer = lid.Skip(lid.Length / 2).ToArray();

        // The lower lid runs from the inner corner outwards, so its normal points into the eye; offset the other way.
        var points = new List<SKPoint>();
        for (int i = 0; i < outer.Length; i++)
        {
            float t = i / (float)(outer.Length - 1);
            points.Add(outer[i] + Ink.Scale(Ink.Normal(outer, t), -(0.3f + 1.9f * t * t)));
        }

        if (wing)
        {
            points.Add(new SKPoint(68.5f, 197));
            points.Add(new SKPoint(66.5f, 196));
            points.Add(Features.OuterCorner + new SKPoint(1.5f, 1.2f));
        }

        for (int i = outer.Length - 1; i >= 0; i--)
        {
            points.Add(outer[i] + Ink.Scale(Ink.Normal(outer, i / (float)(outer.Length - 1)), 0.5f));
        }

        using var path = new SKPathBuilder();
        Ink.Polygon(path, points.ToArray());
        return path.Detach();
    }

    private static void Kohl(SKCanvas canvas, Brushes.Material m)
    {
        using var smudge = Ink.Soft(m.Base.WithAlpha(140), 1.6f);
        using var upper = Ink.Ribbon(Features.UpperLid, t => 2.2f + 2.8f * t, _ => -0.2f);
        canvas.DrawPath(upper, smudge);
        using var under = Ink.Ribbon(Features.LowerLid, t => -0.2f, t => -(1.2f + 2.4f * MathF.Sin(t * MathF.PI * 0.9f)));
        canvas.DrawPath(under, smudge);
        using var core = Ink.Fill(m.Base.WithAlpha(235));
        using var waterline = Ink.Ribbon(Features.LowerLid, _ => 0.35f, t => -(0.5f + 0.7f * t));
        canvas.DrawPath(waterline, core);

        // Kohl is drawn out a little past the outer corner, where the two lines meet.
        using var meet = new SKPathBuilder();
        meet.MoveTo(Features.OuterCorner + new SKPoint(-2, -1.5f));
        meet.QuadTo(65, 200, 67.5f, 198.5f);
        meet.QuadTo(64, 203, Features.OuterCorner.X - 2, Features.OuterCorner.Y + 2.5f);
        meet.Close();
        canvas.DrawPath(meet.Detach(), core);
    }

    private static void Surface(SKCanvas canvas, Finish finish, Brushes.Material m, SKPath line)
    {
        var bounds = line.Bounds;
        canvas.Save();
        canvas.ClipPath(line, antialias: true);
        switch (finish)
        {
            case Finish.Gloss:
                using (var shine = Ink.Stroke(m.Light.WithAlpha(150), 0.6f))
                {
                    using var streak = new SKPathBuilder();
                    streak.AddPoly(Features.UpperLid.Skip(8).Take(20).Select(p => p + new SKPoint(0, -1.3f)).ToArray(), false);
                    canvas.DrawPath(streak.Detach(), shine);
                }

                break;
            case Finish.Glitter:
                using (var specks = Ink.Fill(m.Light))
                using (var white = Ink.Fill(SKColors.White.WithAlpha(230)))
                {
                    for (int i = 0; i < 90; i++)
                    {
                        var p = new SKPoint(bounds.Left + bounds.Width * Ink.Noise(i), bounds.Top + bounds.Height * Ink.Noise(i + 1000));
                        canvas.DrawCircle(p, 0.28f + 0.3f * Ink.Noise(i + 2000), i % 4 == 0 ? white : specks);
                    }
                }

                break;
            case Finish.Metallic:
                using (var foil = Ink.Gradient(new SKPoint(bounds.Left, bounds.Bottom), new SKPoint(bounds.Right, bounds.Top),
                    [m.Shade, m.Light, m.Base, SKColors.White.WithAlpha(220), m.Base, m.Shade], [0, 0.25f, 0.45f, 0.62f, 0.75f, 1]))
                {
                    canvas.DrawRect(bounds, foil);
                }

                break;
        }

        canvas.Restore();
    }
}
