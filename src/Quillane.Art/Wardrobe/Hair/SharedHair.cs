using Quillane.Art.Brushes;
using SkiaSharp;

namespace Quillane.Art.Wardrobe.Hair;

/// <summary>The cuts every tradition wears: a high ponytail, a sleek low chignon and half-up curls.</summary>
internal static class SharedHair
{
    private static readonly Cubic[] TailInner =
    [
        new(4, 58, 18, 14, 86, 2, 114, 60),
        new(114, 60, 134, 110, 122, 200, 130, 300),
        new(130, 300, 136, 360, 120, 420, 126, 474),
    ];

    private static readonly Cubic[] TailOuter =
    [
        new(26, 60, 50, -16, 140, -14, 152, 60),
        new(152, 60, 166, 130, 156, 210, 164, 300),
        new(164, 300, 170, 370, 148, 430, 130, 480),
    ];

    private static readonly Cubic Roll = new(-88, 252, -50, 306, 50, 306, 88, 252);
    private static readonly Cubic RollTop = new(-84, 240, -44, 282, 44, 282, 84, 240);
    private static readonly Cubic Temple = new(-98, 118, -106, 136, -106, 156, -102, 176);

    /// <summary>The shared cuts.</summary>
    public static readonly IReadOnlyList<HairCut> All =
    [
        new("ponytail", null, new SKRect(-96, 60, 96, 216), new SKRect(-100, -12, 176, 488), new SKRect(-130, -20, 190, 340))
        {
            Back = (c, h) =>
            {
                Parts.Nape(c, h, 88, 66, 236);
                Locks.Lock(c, TailInner, TailOuter, 14, h);
                using var tie = Paints.Fill(h.Line);
                c.DrawOval(new SKRect(0, 50, 30, 66), tie);
            },
            Front = (c, h) => Parts.Sleek(c, h, new SKPoint(14, 54), 70, 90),
            Spots = [new(new SKPoint(15, 54), 9, Back: true)],
        },
        new("chignon", null, new SKRect(-104, 66, 104, 222), new SKRect(-112, 64, 112, 318), new SKRect(-140, 40, 140, 330))
        {
            Back = (c, h) =>
            {
                Parts.Nape(c, h, 92, 70, 250);
                // A rolled chignon at the nape: it shows below the jaw on both sides of the neck.
                Locks.Ringlet(c, Roll, 40, 40, 8, h);
            },
            Front = (c, h) => Parts.Parted(c, h, -28, 74, 96, 206),
            Spots = [.. Parts.Along(RollTop, 7, 6, back: true)],
        },
        new("halfup", null, new SKRect(-144, 40, 144, 488), new SKRect(-196, 50, 196, 530), new SKRect(-170, 40, 170, 420))
        {
            Back = (c, h) => Parts.Length(c, h, 520, 146, 7, 12),
            Front = (c, h) =>
            {
                // Tight curls fall from behind the ears, over the shoulders.
                Parts.WavedLock(c, h, 110, 172, 92, 480, 7, -11, 16, 30);
                Parts.WavedLock(c, h, -110, 172, -92, 470, 7, 11, 16, 30);
                Parts.Parted(c, h, 8, 60, 110, 224);
            },
            Spots = [.. Parts.Along(Temple, 3, 9)],
        },
    ];
}
