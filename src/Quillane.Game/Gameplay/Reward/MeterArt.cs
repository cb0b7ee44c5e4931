using Quillane.Engine.Drawing;
using SkiaSharp;

namespace Quillane.Game.Gameplay.Reward;

/// <summary>The multiplier meter's dial, zoned 2X 3X 4X 5X 4X 3X 2X between its stops, and its needle.</summary>
public static class MeterArt
{
    private static readonly int[] Zones = [2, 3, 4, 5, 4, 3, 2];

    /// <summary>The dial, 360 x 190 units, its pivot at the bottom middle.</summary>
    public static Artwork Dial(float[] stops) => new("meter:dial", new SKRect(-6, -6, 366, 196), c =>
    {
        var centre = new SKPoint(180, 182);
        var oval = new SKRect(centre.X - 170, centre.Y - 170, centre.X + 170, centre.Y + 170);
        using var paint = new SKPaint { IsAntialias = true };
        for (int z = 0; z < Zones.Length; z++)
        {
            // Node rotations turn anticlockwise from straight up; the canvas measures clockwise from the right.
            float from = -90 - stops[z];
            float to = -90 - stops[z + 1];
            paint.Color = Zones[z] switch
            {
                5 => Palette.Rose,
                4 => Palette.Gold,
                3 => Palette.Mint,
                _ => Palette.Sky,
            };
            c.DrawArc(oval, from, to - from, true, paint);
        }

        paint.Color = Palette.Cream;
        c.DrawCircle(centre, 62, paint);
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 8, Color = Palette.GoldDeep };
        c.DrawArc(oval, 180, 180, false, rim);
    });

    /// <summary>The needle, 24 x 160 units, pointing up from its foot.</summary>
    public static Artwork Needle() => new("meter:needle", new SKRect(-4, -4, 28, 164), c =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.PlumDeep };
        using var b = new SKPathBuilder();
        b.AddPoly([new(12, 0), new(22, 140), new(12, 160), new(2, 140)], true);
        using var path = b.Detach();
        c.DrawPath(path, paint);
        paint.Color = Palette.Gold;
        c.DrawCircle(12, 146, 12, paint);
    });
}
