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

    private static readonly Cubic RollTop = new(-64, 254, -34, 236, 34, 236, 64, 254);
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
        new("chignon", null, new SKRect(-104, 66, 104, 232), new SKRect(-104, 64, 104, 306), new SKRect(-140, 40, 140, 330))
        {
            Back = (c, h) =>
            {
                Parts.Nape(c, h, 96, 70, 262);
                Locks.Bun(c, new SKRect(-74, 236, 74, 302), h, 8);
            },
            Front = (c, h) => Parts.Parted(c, h, -28, 72, 98, 214),
            Spots = [.. Parts.Along(RollTop, 7, 6, back: true)],
        },
        new("halfup", null, new SKRect(-144, 40, 144, 488), new SKRect(-166, 56, 166, 530), new SKRect(-170, 40, 170, 420))
        {
            Back = (c, h) =>
            {
                Parts.Length(c, h, 500, 140, 1, 0);
                var dim = Parts.Dim(h);
                foreach (float x in new[] { -146f, 146f, -118f, 118f, -88f, 88f })
                    Locks.Ringlet(c, new Cubic(x * 0.75f, 170, x * 1.05f, 260, x * 0.9f, 400, x, 510), 26, 14, 10, dim);
            },
            Front = (c, h) =>
            {
                Mirror.Twice(c, m =>
                {
                    Locks.Ringlet(m, new Cubic(118, 200, 134, 280, 112, 380, 118, 440), 18, 10, 8, h);
                    Locks.Ringlet(m, new Cubic(100, 210, 114, 300, 86, 380, 96, 476), 22, 12, 9, h);
                });
                Parts.Parted(c, h, 8, 60, 110, 224);
            },
            Spots = [.. Parts.Along(Temple, 3, 9)],
        },
    ];
}
