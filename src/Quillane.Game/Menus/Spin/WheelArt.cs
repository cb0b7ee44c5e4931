/*
 * Paints the wheel and its pointer in code with Skia. Wheel works from back to front: gold rim,
 * coloured segments with their prize text, seam lines, rim beads and hub, so later shapes cover
 * the edges of earlier ones. Start angles and amounts come from SpinPrizes, so the picture shows
 * the same table that SpinWheelManager pays from. The 45 and 22.5 degree steps are written out
 * here and fit eight segments only.
 */
using Quillane.Engine.Drawing;
using SkiaSharp;

namespace Quillane.Game.Menus.Spin;

/// <summary>The wheel's picture, drawn from the prize table: each segment where <see cref="SpinPrizes"/> puts it,
/// with its coins and gems written on it.</summary>
public static class WheelArt
{
    /// <summary>The picture's box; the wheel's middle is at its centre.</summary>
    public static readonly SKRect Box = new(-400, -400, 400, 400);

    /// <summary>
    /// Segment g takes entry g - 1, so each of the eight segments needs one. The light test in
    /// Wheel names the pale colours, and a new pale one must be added there to get dark text.
    /// </summary>
    private static readonly SKColor[] Fills = [Palette.Rose, Palette.Cream, Palette.Plum, Palette.Blush, Palette.RoseDeep, Palette.Cream, Palette.PlumLight, Palette.Gold];

    /// <summary>The wheel.</summary>
    public static Artwork Wheel() => new("spin-wheel", Box, c =>
    {
        using var p = new SKPaint { IsAntialias = true };
        p.Color = Palette.GoldDeep;
        c.DrawCircle(0, 0, 398, p);
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(-300, -300), new SKPoint(300, 300), [Palette.GoldLight, Palette.Gold, Palette.GoldDeep], SKShaderTileMode.Clamp);
        c.DrawCircle(0, 0, 390, p);
        // A shader takes precedence over the paint's colour, so it must go before the flat segment
        // fills reuse p.
        p.Shader = null;
        var face = new SKRect(-345, -345, 345, 345);
        using var text = new SKPaint { IsAntialias = true };
        using var font = new SKFont(Engine.Ui.Fonts.Get(Engine.Ui.FontWeight.ExtraBold), 46);
        for (int g = 1; g <= SpinPrizes.Segments; g++)
        {
            // Skia's angles run clockwise from the right; the table's run clockwise from the top.
            float start = SpinPrizes.StartAngle(g) - 90;
            p.Color = Fills[g - 1];
            c.DrawArc(face, start, 45, true, p);
            var prize = SpinPrizes.PrizeOf(g);
            bool light = Fills[g - 1] == Palette.Cream || Fills[g - 1] == Palette.Blush || Fills[g - 1] == Palette.Gold;
            c.Save();
            // Turns the canvas until "up" runs through the segment's middle, so the text can be
            // drawn centred at x = 0. Segment 1 starts at -90 and turns by 22.5 degrees; segment 2
            // turns by 67.5.
            c.RotateDegrees(start + 22.5f + 90);
            text.Color = light ? Palette.Plum : SKColors.White;
            string top = (prize.Coins > 0 ? prize.Coins : prize.Gems).ToString(System.Globalization.CultureInfo.InvariantCulture);
            // A prize in both currencies has its coins on top and its gems here: segment 7 reads
            // "2000" and "+15 gems", segment 2 reads "5" and "gems".
            string low = prize.Coins > 0 && prize.Gems > 0 ? "+" + prize.Gems + " gems" : prize.Coins > 0 ? "coins" : "gems";
            c.DrawText(top, 0, -250, SKTextAlign.Center, font, text);
            using var small = new SKFont(Engine.Ui.Fonts.Get(Engine.Ui.FontWeight.Bold), 30);
            c.DrawText(low, 0, -210, SKTextAlign.Center, small, text);
            if (prize.AfterAd)
            {
                using var badge = new SKPaint { IsAntialias = true, Color = Palette.Mint };
                c.DrawRoundRect(new SKRect(-44, -190, 44, -150), 18, 18, badge);
                using var adFont = new SKFont(Engine.Ui.Fonts.Get(Engine.Ui.FontWeight.ExtraBold), 28);
                badge.Color = SKColors.White;
                c.DrawText("AD", 0, -160, SKTextAlign.Center, adFont, badge);
            }

            c.Restore();
        }

        using var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 6, Color = Palette.GoldLight };
        for (int g = 0; g < SpinPrizes.Segments; g++)
        {
            float a = (g * 45 - 90) * MathF.PI / 180;
            c.DrawLine(0, 0, MathF.Cos(a) * 345, MathF.Sin(a) * 345, line);
        }

        for (int k = 0; k < 16; k++)
        {
            // Even beads fall on multiples of 45 degrees, where the seams are, and odd ones on the
            // middles of segments. Radius 368 is about halfway between the face's edge at 345 and
            // the rim's at 390.
            float a = k * 22.5f * MathF.PI / 180;
            p.Color = k % 2 == 0 ? SKColors.White : Palette.GoldLight;
            c.DrawCircle(MathF.Cos(a) * 368, MathF.Sin(a) * 368, 10, p);
        }

        p.Shader = SKShader.CreateRadialGradient(new SKPoint(-20, -20), 110, [Palette.GoldLight, Palette.GoldDeep], SKShaderTileMode.Clamp);
        c.DrawCircle(0, 0, 90, p);
    });

    /// <summary>The pointer that stands over the wheel's top, its tip down.</summary>
    public static Artwork Pointer() => new("spin-pointer", new SKRect(-70, -20, 70, 170), c =>
    {
        using var b = new SKPathBuilder();
        // Starts at the tip, runs up the left side, over the round top and down the right. Skia's
        // y grows downward, so 165 is the lowest point.
        b.MoveTo(0, 165);
        b.CubicTo(-40, 110, -66, 60, -60, 30);
        b.CubicTo(-50, -14, 50, -14, 60, 30);
        b.CubicTo(66, 60, 40, 110, 0, 165);
        b.Close();
        using var path = b.Detach();
        using var p = new SKPaint { IsAntialias = true };
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(-60, 0), new SKPoint(60, 160), [Palette.RoseLight, Palette.Rose, Palette.RoseDeep], SKShaderTileMode.Clamp);
        c.DrawPath(path, p);
        p.Shader = null;
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = 6;
        p.Color = Palette.GoldLight;
        c.DrawPath(path, p);
        // Back to filling, or the dot would come out as a ring.
        p.Style = SKPaintStyle.Fill;
        p.Color = SKColors.White;
        c.DrawCircle(0, 40, 16, p);
    });
}
