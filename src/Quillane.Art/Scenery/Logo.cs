/*
 * Builds one lettering path when the type is initialised, then draws it repeatedly with different
 * paints to get a gold face with coloured edges. Build turns hand-written centre lines into brush
 * outlines and joins them with an underline and a dot; Paint reads the shared result and does not
 * alter it. The layers depend on their order, as wide strokes are laid down first and partly
 * covered by narrower ones.
 */
using Quillane.Art.Brushes;
using SkiaSharp;

namespace Quillane.Art.Scenery;

/// <summary>The game's name lettered with a brush in gold, edged in cream and rose, with sparkles.</summary>
internal static class Logo
{
    /// <summary>The area of the lettering.</summary>
    public static readonly SKRect Bounds = new(0, 0, 900, 300);

    // Centre lines of the script, written as one would write it: a swash capital, then the joined small letters.
    // The letters after the loops of the ls are written further right, so each loop keeps an open eye.
    private static readonly (string Svg, float Shift)[] Script =
    [
        ("M176,58 C112,50 58,98 60,156 C62,206 104,232 148,226 C204,218 236,162 230,110 C226,72 202,52 176,58 " +
         "M132,182 C156,204 186,238 240,230 C258,228 268,220 276,208", 0),
        ("M276,208 C270,186 266,160 268,136 M268,136 C262,170 262,204 280,214 C296,222 312,200 318,176 L322,136 " +
         "M322,136 C316,170 314,204 328,214 C338,220 348,212 356,200", 0),
        ("M356,200 C364,180 368,158 370,138 M370,138 C366,168 362,204 376,214 C386,220 396,212 404,200", 0),
        ("M404,200 C430,170 466,116 470,80 C474,46 446,38 434,62 C420,94 418,160 422,198 C426,220 444,218 456,202", 0),
        ("M404,200 C430,170 466,116 470,80 C474,46 446,38 434,62 C420,94 418,160 422,198 C426,220 444,218 456,202", 52),
        ("M558,150 C546,128 510,132 504,168 C500,200 520,224 540,208 C552,198 558,170 562,140 " +
         "M562,140 C558,172 556,204 568,214 C578,220 590,212 598,202 " +
         "M598,202 C606,180 610,158 612,138 M612,138 C610,164 608,192 606,216 C614,180 630,140 654,138 C674,138 672,170 668,196 C666,214 678,222 698,206 " +
         "M698,206 C712,192 742,176 744,156 C746,134 716,132 704,156 C690,182 700,216 726,220 C752,222 774,206 790,186", 16),
    ];

    private const string Swash = "M236,258 C380,244 610,256 826,226";

    /// <summary>
    /// Static fields are initialised in the order they are written, so this has to stay below
    /// Script: placed above it, Build would loop over a null array. Swash is a constant and has no
    /// such limit.
    /// </summary>
    private static readonly SKPath Letters = Build();

    private static SKPath Build()
    {
        using var builder = new SKPathBuilder();
        foreach (var (svg, shift) in Script)
        {
            using var line = SKPath.ParseSvgPathData(svg);
            using var strokes = Brush.Strokes(line, 32, nibDegrees: -45);
            builder.AddPath(strokes, shift, 0, SKPathAddMode.Append);
        }

        using var swash = SKPath.ParseSvgPathData(Swash);
        using var tail = Brush.Strokes(swash, 16, thinnest: 0.5f);
        builder.AddPath(tail, SKPathAddMode.Append);
        // The dot of the i, which has no stroke in Script. Paint puts a glint on the same point,
        // so move the two together.
        builder.AddCircle(378, 104, 13, SKPathDirection.Clockwise);
        return builder.Detach();
    }

    public static void Paint(SKCanvas c)
    {
        var box = Letters.Bounds;
        using (var shadow = Paints.Stroke(Palette.PlumDeep, 40, 0.35f))
        {
            c.Save();
            c.Translate(0, 12);
            c.DrawPath(Letters, shadow);
            c.Restore();
        }

        // Strokes straddle the outline, so half the width shows outside it: 17 units of rose, of
        // which the 7 of cream cover the inner part, leaving a rose rim of 10. The gold fill then
        // hides the inner half of the cream.
        using (var rose = Paints.Stroke(Palette.RoseDeep, 34))
            c.DrawPath(Letters, rose);
        using (var roseFill = Paints.Fill(Palette.RoseDeep))
            c.DrawPath(Letters, roseFill);
        using (var cream = Paints.Stroke(Palette.Cream, 14))
            c.DrawPath(Letters, cream);
        using (var gold = SKShader.CreateLinearGradient(
                   new SKPoint(0, box.Top), new SKPoint(0, box.Bottom),
                   [Palette.GoldLight, Palette.Gold, Palette.GoldDeep],
                   [0.15f, 0.55f, 1f],
                   SKShaderTileMode.Clamp))
        using (var fill = Paints.Fill(gold))
            c.DrawPath(Letters, fill);

        // A band of light across the upper half of every letter, as on polished metal.
        c.Save();
        // The oval is wider than the lettering and ends 6 units above its middle, so without this
        // clip the band would also show on the background.
        c.ClipPath(Letters, SKClipOperation.Intersect, true);
        using (var band = Paints.Fill(SKColors.White, 0.28f))
            c.DrawOval(new SKRect(box.Left - 40, box.Top - 120, box.Right + 40, box.MidY - 6), band);
        // The glints reach beyond the letters, so the clip has to be gone before they are drawn.
        c.Restore();
        Shine.Glint(c, new SKPoint(120, 72), 26);
        Shine.Glint(c, new SKPoint(378, 104), 14);
        Shine.Glint(c, new SKPoint(816, 170), 22);
        Shine.Glint(c, new SKPoint(856, 206), 11, 0.8f);
        Shine.Glint(c, new SKPoint(540, 40), 12, 0.8f);
    }
}
