using Quillane.Art;
using Quillane.Clients.Ads;
using Quillane.Engine.Drawing;
using Quillane.Engine.Ui;
using Quillane.Game.Data;
using Quillane.Game.Look;
using SkiaSharp;

namespace Quillane.Game.Ads;

/// <summary>Our own advertisements, which the local networks show in place of paid ones: each one tells of a mode of
/// the game with a bride of one tradition, dressed from the wardrobe.</summary>
public static class HouseAdArt
{
    /// <summary>The crown-to-waist part of the figure sheet that a portrait shows.</summary>
    public static readonly SKRect PortraitBounds = new(-250, 0, 250, 600);

    /// <summary>The look of the networks' own pages: the game's wash, cream card, ribbon and button faces.</summary>
    public static PageLook Pages { get; } = new(
        size => Chrome.Wash(size, Palette.Blush, Palette.CreamDeep),
        size => Chrome.Panel(size),
        size => Chrome.Ribbon(size, Tone.Plum),
        (size, main) => Chrome.ButtonFace(size, main ? Tone.Rose : Tone.Plum, ControlState.Normal),
        SKColors.White,
        Palette.RoseDeep,
        Palette.Ink,
        SKColors.White);

    /// <summary>The house ads, one for each mode.</summary>
    public static HouseAds Make(Inventory inventory) => new(
    [
        new HouseAd("Say Yes to the Dress", "Dress a Western bride for her big day", "Play Now",
            Portrait(inventory, Ethnicity.Western, 1, Palette.RoseLight, Palette.Blush), Palette.Rose, Palette.RoseDeep, Palette.Gold),
        new HouseAd("Beat the Clock", "Challenge mode: a bridal look in one minute", "Try It",
            Portrait(inventory, Ethnicity.Indian, 2, Palette.GoldLight, Palette.Gold), Palette.PlumLight, Palette.PlumDeep, Palette.Rose),
        new HouseAd("Runway Face-Off", "Out-style a rival with an African bride", "Compete",
            Portrait(inventory, Ethnicity.African, 0, Palette.Mint, Palette.Sky), Palette.SkyDeep, Palette.PlumDeep, Palette.Mint),
    ]);

    /// <summary>A bride from crown to waist before a soft sunburst in two colours, in a gold ring.</summary>
    public static Artwork Portrait(Inventory inventory, Ethnicity style, int pick, SKColor glow, SKColor rim)
    {
        var bride = Showcase.Bride(inventory, style, pick);
        var b = PortraitBounds;
        return new Artwork($"house-ad:{style}:{pick}", b, canvas =>
        {
            var centre = new SKPoint(b.MidX, b.MidY + 10);
            float radius = (b.Width / 2) - 6;
            using var fill = new SKPaint { IsAntialias = true };
            using (var shader = SKShader.CreateRadialGradient(centre, radius, [SKColors.White, glow, rim], [0, 0.55f, 1], SKShaderTileMode.Clamp))
            {
                fill.Shader = shader;
                canvas.DrawCircle(centre, radius, fill);
            }

            fill.Shader = null;
            fill.Color = SKColors.White.WithAlpha(70);
            for (int ray = 0; ray < 12; ray++)
            {
                using var builder = new SKPathBuilder();
                double a = ray * Math.PI / 6;
                builder.MoveTo(centre);
                builder.LineTo(centre.X + (radius * (float)Math.Cos(a - 0.12)), centre.Y + (radius * (float)Math.Sin(a - 0.12)));
                builder.LineTo(centre.X + (radius * (float)Math.Cos(a + 0.12)), centre.Y + (radius * (float)Math.Sin(a + 0.12)));
                builder.Close();
                using var path = builder.Detach();
                canvas.DrawPath(path, fill);
            }

            canvas.Save();
            using (var builder = new SKPathBuilder())
            {
                // The bride stands in the medallion; above its middle her head may rise past the rim.
                builder.AddCircle(centre.X, centre.Y, radius);
                builder.AddRect(new SKRect(b.Left, b.Top, b.Right, centre.Y));
                using var clip = builder.Detach();
                canvas.ClipPath(clip);
            }

            bride.Paint(canvas);
            canvas.Restore();
            using var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 12, Color = Palette.Gold };
            canvas.DrawArc(new SKRect(centre.X - radius, centre.Y - radius, centre.X + radius, centre.Y + radius), 0, 180, false, ring);
            ring.StrokeWidth = 4;
            ring.Color = Palette.GoldLight;
            canvas.DrawArc(new SKRect(centre.X - radius + 4, centre.Y - radius + 4, centre.X + radius - 4, centre.Y + radius - 4), 10, 160, false, ring);
        });
    }
}
