using Quillane.Art.Brushes;
using SkiaSharp;

namespace Quillane.Art.Figure;

/// <summary>Paints eyes (open and closed), the default iris and pupil, the default brows and the natural lips.</summary>
/// <remarks>Each eye piece is painted as the right one (x &gt; 0); the left is its mirror, so both eyes match.</remarks>
internal static class EyeArt
{
    // The lash line: a crescent lying on the top edge of the eye opening, flicking out at the outer corner.
    private static readonly SKPath LashLine = SKPath.ParseSvgPathData(
        "M13,212 C17,191 43,184 59,199 C62,198 65,196 67,192 C66,200 63,204 58,205 C44,191 20,195 14,212 Z");

    private static readonly SKPath Lashes = SKPath.ParseSvgPathData(
        "M52,194 Q57,191 58,185 M46,191 Q50,187 50,182 M57,199 Q63,196 65,190");

    private static readonly SKPath LowerLash = SKPath.ParseSvgPathData("M57,205 C52,216 36,222 22,217");
    private static readonly SKPath Crease = SKPath.ParseSvgPathData("M17,197 C25,184 45,181 57,190");
    private static readonly SKPath LidArea = SKPath.ParseSvgPathData("M10,213 C14,186 44,176 64,196 C62,206 56,214 46,218 C34,224 20,222 10,213 Z");
    private static readonly SKPath ClosedLid = SKPath.ParseSvgPathData("M13,211 C19,214 40,220 59,203");
    private static readonly SKPath ClosedLashes = SKPath.ParseSvgPathData(
        "M50,212 Q54,217 53,222 M42,216 Q44,221 42,226 M33,217 Q33,222 30,226 M56,208 Q61,212 62,217");

    /// <summary>The open right eye: lid shadow, the white, the lash line and a few natural lashes.</summary>
    public static void Open(SKCanvas canvas, Complexion c)
    {
        Soft.Spot(canvas, new SKRect(12, 182, 64, 210), c.Skin.Shade, 0.55f);
        using (var crease = Paints.Stroke(c.Skin.Line, 1.2f, 0.5f))
            canvas.DrawPath(Crease, crease);
        using (var white = Paints.Fill(Paints.Down(SKColor.Parse("#eadfe4"), SKColor.Parse("#fffbfa"), 196, 214)))
            canvas.DrawPath(Outlines.EyeRight, white);
        using (var lash = Paints.Fill(c.Lash))
            canvas.DrawPath(LashLine, lash);
        using (var lashes = Paints.Stroke(c.Lash, 1.5f))
            canvas.DrawPath(Lashes, lashes);
        using var lower = Paints.Stroke(c.Lash, 1.1f, 0.55f);
        canvas.DrawPath(LowerLash, lower);
    }

    /// <summary>The closed right eye: the lid drawn down over the opening and a curve of lashes.</summary>
    public static void Closed(SKCanvas canvas, Complexion c)
    {
        using (var lid = Paints.Fill(Paints.Down(c.Skin.Shade, c.Skin.Base, 188, 216)))
            canvas.DrawPath(LidArea, lid);
        using (var crease = Paints.Stroke(c.Skin.Line, 1.2f, 0.5f))
            canvas.DrawPath(Crease, crease);
        using var line = Paints.Stroke(c.Lash, 2.6f);
        canvas.DrawPath(ClosedLid, line);
        using var lashes = Paints.Stroke(c.Lash, 1.4f);
        canvas.DrawPath(ClosedLashes, lashes);
    }

    /// <summary>The default iris and pupil of the right eye, clipped to its opening, with the shadow of the upper lid.</summary>
    public static void Lens(SKCanvas canvas, Material iris)
    {
        canvas.Save();
        canvas.ClipPath(Outlines.EyeRight, antialias: true);
        var o = Outlines.IrisRight;
        float r = Outlines.IrisRadius;
        using (var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, o.Y - r), new SKPoint(0, o.Y + r), [iris.Line, iris.Shade, iris.Base, iris.Light], [0f, 0.3f, 0.62f, 1f], SKShaderTileMode.Clamp))
        using (var fill = Paints.Fill(shader))
            canvas.DrawCircle(o, r, fill);
        using (var fibres = Paints.Stroke(iris.Light, 0.7f, 0.35f))
        {
            for (int k = 0; k < 16; k++)
            {
                float a = k * MathF.PI / 8;
                canvas.DrawLine(o.X + (MathF.Cos(a) * 6.5f), o.Y + (MathF.Sin(a) * 6.5f), o.X + (MathF.Cos(a) * 11), o.Y + (MathF.Sin(a) * 11), fibres);
            }
        }

        using (var rim = Paints.Stroke(iris.Line, 1.3f))
            canvas.DrawCircle(o, r, rim);
        using (var pupil = Paints.Fill(SKColor.Parse("#1a0d12")))
            canvas.DrawCircle(o, 5.4f, pupil);
        using (var lid = Paints.Fill(Paints.Down(SKColor.Parse("#2a1420").WithAlpha(110), SKColor.Parse("#2a1420").WithAlpha(0), 192, 203)))
            canvas.DrawRect(10, 185, 54, 20, lid);
        using (var glint = Paints.Fill(SKColors.White))
            canvas.DrawCircle(o.X - 4.5f, o.Y - 4.5f, 3.3f, glint);
        using (var small = Paints.Fill(SKColors.White, 0.8f))
            canvas.DrawCircle(o.X + 5, o.Y + 5, 1.6f, small);
        canvas.Restore();
    }

    /// <summary>The right eyebrow in the style's own shape.</summary>
    public static void Brow(SKCanvas canvas, Ethnicity style, Material brow)
    {
        string shape = style switch
        {
            Ethnicity.Indian => "M12,186 C15,176 24,170 36,168 C48,166 60,169 69,180 C58,174 46,173 35,175 C26,177 18,181 12,186 Z",
            Ethnicity.African => "M12,184 C16,175 26,172 38,171 C50,170 60,172 68,180 C58,177 47,177 37,178 C27,179 18,181 12,184 Z",
            _ => "M14,184 C17,177 25,173 35,171 C46,169 57,171 66,180 C56,175 45,175 35,177 C27,178 20,181 14,184 Z",
        };
        using var path = SKPath.ParseSvgPathData(shape);
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(12, 0), new SKPoint(68, 0), [brow.Shade, brow.Base, brow.Light], SKShaderTileMode.Clamp))
        using (var fill = Paints.Fill(shader))
            canvas.DrawPath(path, fill);
        using var hairs = Paints.Stroke(brow.Line, 0.8f, 0.6f);
        for (int i = 0; i < 9; i++)
        {
            float x = 16 + (i * 5.6f);
            canvas.DrawLine(x, 183 - (i * 0.9f), x + 4, 176 - (i * 0.4f), hairs);
        }
    }

    /// <summary>The natural lips: a soft colour in the shared lip shape, a darker mouth line and a gloss on the lower lip.</summary>
    public static void Lips(SKCanvas canvas, Material lips)
    {
        using (var upper = Paints.Fill(Paints.Down(lips.Shade, lips.Base, 257, 268)))
            canvas.DrawPath(Outlines.UpperLip, upper);
        using (var lower = Paints.Fill(Paints.Down(lips.Base, lips.Shade, 268, 283)))
            canvas.DrawPath(Outlines.LowerLip, lower);
        using (var line = Paints.Stroke(lips.Line, 1.3f))
            canvas.DrawPath(Outlines.MouthLine, line);
        Soft.Spot(canvas, new SKRect(-10, 272, 6, 278), SKColors.White, 0.55f);
        Soft.Spot(canvas, new SKRect(-12, 260, -3, 264), SKColors.White, 0.35f);
    }
}
