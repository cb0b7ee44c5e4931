using Quillane.Art.Brushes;
using SkiaSharp;

namespace Quillane.Art.Wardrobe.Hair;

/// <summary>The cuts every tradition wears: a high ponytail, a sleek low chignon and half-up curls.</summary>
internal static class SharedHair
{
    private static readonly Cubic ArchInner = new(4, 58, 18, 20, 110, 10, 122, 70);
    private static readonly Cubic ArchOuter = new(26, 60, 50, -4, 160, -8, 158, 70);

    private static readonly Cubic Roll = new(-66, 246, -40, 296, 40, 296, 66, 246);
    private static readonly Cubic PinsLeft = new(-76, 112, -84, 124, -90, 140, -92, 160);
    private static readonly Cubic PinsRight = new(78, 120, 86, 134, 90, 150, 92, 168);
    private static readonly Cubic Temple = new(-98, 118, -106, 136, -106, 156, -102, 176);

    /// <summary>The shared cuts.</summary>
    public static readonly IReadOnlyList<HairCut> All =
    [
        new("ponytail", null, new SKRect(-106, 64, 96, 214), new SKRect(-94, 6, 170, 482), new SKRect(-130, 0, 190, 340))
        {
            Back = (c, h) =>
            {
                Parts.Nape(c, h, 88, 66, 236);
                // The tail springs up from the tie, arches over and falls in loose waves behind the shoulder.
                var (inner, outer) = Parts.Wave(140, 70, 128, 476, 4, -10, 36, 34);
                Locks.Lock(c, [ArchInner, .. inner], [ArchOuter, .. outer], 12, h);
                using var tie = Paints.Fill(h.Line);
                c.DrawOval(new SKRect(0, 50, 30, 66), tie);
            },
            Front = (c, h) => Parts.Sleek(c, h, new SKPoint(14, 54), 70, 90),
            Spots = [new(new SKPoint(15, 54), 9, Back: true), .. Parts.Along(PinsLeft, 3, 8)],
        },
        new("chignon", null, new SKRect(-106, 66, 106, 216), new SKRect(-98, 64, 98, 308), new SKRect(-140, 40, 140, 330))
        {
            Back = (c, h) =>
            {
                Parts.Nape(c, h, 92, 70, 250);
                // A rolled chignon at the nape: it shows below the jaw on both sides of the neck.
                Locks.Ringlet(c, Roll, 36, 36, 7, h);
            },
            Front = (c, h) => Parts.Parted(c, h, -28, 74, 96, 206),
            Spots = [.. Parts.Along(PinsRight, 3, 8)],
        },
        new("halfup", null, new SKRect(-124, 36, 124, 486), new SKRect(-194, 36, 194, 526), new SKRect(-170, 24, 170, 420))
        {
            Back = (c, h) =>
            {
                Parts.Length(c, h, 520, 146, 7, 12);
                // The top half is swept back into a twisted knot on the crown, which shows above the head.
                Locks.Bun(c, new SKRect(-42, 40, 42, 90), h, 7);
            },
            Front = (c, h) =>
            {
                // Tight curls fall from behind the ears, over the shoulders.
                Parts.WavedLock(c, h, 100, 156, 92, 480, 7, -11, 14, 30);
                Parts.WavedLock(c, h, -100, 156, -92, 470, 7, 11, 14, 30);
                Parts.Sleek(c, h, new SKPoint(0, 56), 66, 104, 110);
            },
            Spots = [.. Parts.Along(Temple, 3, 9)],
        },
    ];
}
