using Quillane.Engine.Drawing;
using Quillane.Game.Look;
using SkiaSharp;

namespace Quillane.Game.Gameplay.Versus;

/// <summary>The painted pieces of the matchmaking and versus screens: the two sunburst halves, the gold flash
/// between the rivals, the glowing marker of the chosen country and the soft rays behind the portraits.</summary>
public static class VersusArt
{
    /// <summary>The area of a whole-screen picture, y down.</summary>
    public static readonly SKRect Screen = new(0, 0, 1080, 1920);

    private const int Rays = 28;

    /// <summary>A whole-screen sunburst in one tone, its rays spreading from the middle of the screen, sprinkled with
    /// sparkles; the versus screen shows the left half of the rose one and the right half of the plum one.</summary>
    public static Artwork Burst(Tone tone) => new("versus:burst:" + tone, Screen, c =>
    {
        var (light, mid, deep) = tone == Tone.Plum ? (Palette.PlumLight, Palette.Plum, Palette.PlumDeep) : (Palette.RoseLight, Palette.Rose, Palette.RoseDeep);
        var centre = new SKPoint(540, 960 - PvpAnimationLayout.VsY);
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateRadialGradient(centre, 1300, [light, mid, deep], [0, 0.45f, 1], SKShaderTileMode.Clamp);
        c.DrawRect(Screen, paint);
        paint.Shader = null;
        paint.Color = SKColors.White.WithAlpha(30);
        using var rays = new SKPathBuilder();
        for (int i = 0; i < Rays; i++)
        {
            double a0 = i * 2 * Math.PI / Rays;
            double a1 = a0 + (Math.PI / Rays);
            rays.MoveTo(centre);
            rays.LineTo(centre.X + (float)(Math.Cos(a0) * 2400), centre.Y + (float)(Math.Sin(a0) * 2400));
            rays.LineTo(centre.X + (float)(Math.Cos(a1) * 2400), centre.Y + (float)(Math.Sin(a1) * 2400));
            rays.Close();
        }

        using var rayPath = rays.Detach();
        c.DrawPath(rayPath, paint);

        // Scattered twinkles, placed by a fixed little sequence so that the picture is the same every time.
        uint seed = tone == Tone.Plum ? 7u : 3u;
        for (int i = 0; i < 40; i++)
        {
            seed = (seed * 1103515245) + 12345;
            float x = seed % 1080;
            seed = (seed * 1103515245) + 12345;
            float y = seed % 1920;
            seed = (seed * 1103515245) + 12345;
            float r = 6 + (seed % 14);
            Twinkle(c, new SKPoint(x, y), r, SKColors.White.WithAlpha((byte)(90 + (seed % 120))));
        }

        // Deepen the top and bottom so the portraits and titles stand out from the rays.
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 1920), [deep.WithAlpha(150), deep.WithAlpha(0), deep.WithAlpha(0), deep.WithAlpha(190)], [0, 0.22f, 0.62f, 1], SKShaderTileMode.Clamp);
        c.DrawRect(Screen, paint);
    });

    /// <summary>The gold flash that splits the two rivals: a long tapered blade with a white heart.</summary>
    public static Artwork Flash() => new("versus:flash", new SKRect(-60, -520, 60, 520), c =>
    {
        using var blade = new SKPathBuilder();
        blade.MoveTo(0, -520);
        blade.CubicTo(40, -200, 52, 200, 0, 520);
        blade.CubicTo(-52, 200, -40, -200, 0, -520);
        blade.Close();
        using var path = blade.Detach();
        using var glow = new SKPaint { IsAntialias = true, Color = Palette.GoldLight.WithAlpha(150), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 16) };
        c.DrawPath(path, glow);
        using var gold = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new SKPoint(-40, 0), new SKPoint(40, 0), [Palette.Gold, Palette.GoldLight, Palette.Gold], SKShaderTileMode.Clamp) };
        c.DrawPath(path, gold);
        c.Save();
        c.Scale(0.4f, 0.85f);
        using var heart = new SKPaint { IsAntialias = true, Color = SKColors.White };
        c.DrawPath(path, heart);
        c.Restore();
    });

    /// <summary>The glowing ring that marks the chosen country, sized for a medallion of <paramref name="diameter"/>.</summary>
    public static Artwork Marker(float diameter) => new("versus:marker:" + diameter, new SKRect(0, 0, diameter, diameter), c =>
    {
        float r = diameter / 2;
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke };
        paint.StrokeWidth = 22;
        paint.Color = Palette.GoldLight.WithAlpha(160);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 10);
        c.DrawCircle(r, r, r - 22, paint);
        paint.MaskFilter = null;
        paint.StrokeWidth = 9;
        paint.Shader = SKShader.CreateSweepGradient(new SKPoint(r, r), [Palette.Gold, SKColors.White, Palette.Gold, Palette.GoldLight, Palette.Gold]);
        c.DrawCircle(r, r, r - 20, paint);
        paint.Shader = null;
        paint.Style = SKPaintStyle.Fill;
        for (int i = 0; i < 4; i++)
        {
            double a = (i * Math.PI / 2) - (Math.PI / 4);
            Twinkle(c, new SKPoint(r + (float)(Math.Cos(a) * (r - 20)), r + (float)(Math.Sin(a) * (r - 20))), 16, SKColors.White);
        }
    });

    /// <summary>Soft rays in a circle, turned slowly behind a portrait.</summary>
    public static Artwork Halo(float diameter) => new("versus:halo:" + diameter, new SKRect(0, 0, diameter, diameter), c =>
    {
        float r = diameter / 2;
        var centre = new SKPoint(r, r);
        using var rays = new SKPathBuilder();
        for (int i = 0; i < 16; i++)
        {
            double a0 = i * Math.PI / 8;
            double a1 = a0 + (Math.PI / 16);
            rays.MoveTo(centre);
            rays.LineTo(r + (float)(Math.Cos(a0) * r), r + (float)(Math.Sin(a0) * r));
            rays.LineTo(r + (float)(Math.Cos(a1) * r), r + (float)(Math.Sin(a1) * r));
            rays.Close();
        }

        using var path = rays.Detach();
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(centre, r, [Palette.GoldLight.WithAlpha(200), Palette.GoldLight.WithAlpha(0)], SKShaderTileMode.Clamp),
        };
        c.DrawPath(path, paint);
    });

    /// <summary>A round rose band for a ring that fills, sized <paramref name="diameter"/> across, with a fine white
    /// line along it; rose, so that the fill reads as a dial rather than as another gold frame.</summary>
    public static Artwork Ring(float diameter, float width) => new("versus:ring:" + diameter + ":" + width, new SKRect(0, 0, diameter, diameter), c =>
    {
        float r = diameter / 2;
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = SKStrokeCap.Round };
        paint.Shader = SKShader.CreateSweepGradient(new SKPoint(r, r), [Palette.RoseLight, Palette.Rose, Palette.RoseDeep, Palette.Rose, Palette.RoseLight]);
        c.DrawCircle(r, r, r - (width / 2), paint);
        paint.Shader = null;
        paint.StrokeWidth = 2;
        paint.Color = SKColors.White.WithAlpha(170);
        c.DrawCircle(r, r, r - (width * 0.3f), paint);
    });

    private static void Twinkle(SKCanvas c, SKPoint at, float r, SKColor color)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(at.X, at.Y - r);
        b.QuadTo(at.X, at.Y, at.X + r, at.Y);
        b.QuadTo(at.X, at.Y, at.X, at.Y + r);
        b.QuadTo(at.X, at.Y, at.X - r, at.Y);
        b.QuadTo(at.X, at.Y, at.X, at.Y - r);
        b.Close();
        using var path = b.Detach();
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        c.DrawPath(path, paint);
    }
}
