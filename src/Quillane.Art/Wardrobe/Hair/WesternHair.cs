using Quillane.Art.Brushes;
using SkiaSharp;

namespace Quillane.Art.Wardrobe.Hair;

/// <summary>The Western cuts: long waves, a princess updo with curls, a side-swept bob and a braided crown.</summary>
internal static class WesternHair
{
    private static readonly Cubic CrownArc = new(-88, 214, -106, 20, 106, 20, 88, 214);
    private static readonly Cubic UpdoArc = new(-62, 76, -40, 36, 40, 36, 62, 76);

    /// <summary>The Western cuts.</summary>
    public static readonly IReadOnlyList<HairCut> All =
    [
        new("waves", Ethnicity.Western, new SKRect(-124, 48, 150, 590), new SKRect(-186, 50, 186, 640), new SKRect(-170, 40, 170, 380))
        {
            Back = (c, h) => Parts.Length(c, h, 620, 150, 5, 15),
            Front = (c, h) =>
            {
                Parts.WavedLock(c, h, 112, 168, 84, 570, 5, -14, 14, 34);
                Parts.Parted(c, h, -18, 58, 114, 228);
            },
            Spots = [new(new SKPoint(-96, 120), 8), new(new SKPoint(-104, 140), 6), new(new SKPoint(-90, 102), 6)],
        },
        new("princessupdo", Ethnicity.Western, new SKRect(-90, -16, 90, 250), new SKRect(-104, 50, 104, 286), new SKRect(-150, -20, 150, 300))
        {
            Back = (c, h) => Parts.Nape(c, h, 88, 62, 236),
            Front = (c, h) =>
            {
                Parts.Sleek(c, h, new SKPoint(0, 50), 72, 90);
                Locks.Bun(c, new SKRect(-78, 26, -14, 84), h, 7);
                Locks.Bun(c, new SKRect(14, 26, 78, 84), h, 7);
                Locks.Bun(c, new SKRect(-44, -8, 44, 62), h, 9);
                Locks.Bun(c, new SKRect(-28, 42, 28, 86), h, 5);
                Mirror.Twice(c, m => Parts.WavedLock(m, h, 74, 150, 68, 246, 3, -4, 9, 7, 3));
            },
            Spots = [.. Parts.Along(UpdoArc, 7, 7)],
        },
        new("sidebob", Ethnicity.Western, new SKRect(-136, 40, 126, 324), new SKRect(-132, 52, 132, 326), new SKRect(-150, 30, 150, 330))
        {
            Back = (c, h) => Parts.Bob(c, h),
            Front = (c, h) =>
            {
                Locks.Lock(c,
                    [new Cubic(34, 100, 50, 124, 64, 142, 73, 176), new Cubic(73, 176, 77, 190, 80, 200, 84, 210)],
                    [new Cubic(34, 60, 76, 56, 112, 92, 116, 150), new Cubic(116, 150, 118, 178, 110, 200, 96, 216)], 9, h);
                Locks.Lock(c,
                    [new Cubic(34, 100, 10, 136, -40, 146, -66, 164), new Cubic(-66, 164, -80, 200, -86, 262, -66, 304)],
                    [new Cubic(34, 60, -30, 44, -118, 84, -124, 160), new Cubic(-124, 160, -128, 230, -118, 300, -74, 316)], 16, h);
            },
            Spots = [new(new SKPoint(60, 80), 8), new(new SKPoint(78, 92), 6)],
        },
        new("crownbraid", Ethnicity.Western, new SKRect(-112, 44, 112, 236), new SKRect(-104, 56, 104, 286), new SKRect(-140, 30, 140, 300))
        {
            Back = (c, h) => Parts.Nape(c, h, 92, 62, 240),
            Front = (c, h) =>
            {
                Parts.Parted(c, h, 0, 78, 100, 222);
                Locks.Plait(c, CrownArc, 30, 24, 22, h);
            },
            Spots = [.. Parts.Along(Part(CrownArc, 0.12f, 0.88f), 9, 8)],
        },
    ];

    /// <summary>The piece of a curve between two parameters.</summary>
    internal static Cubic Part(Cubic c, float from, float to)
    {
        var tail = Folds.Part(c, from);
        float t = (to - from) / (1 - from);
        // The first piece of the tail, by the same split the other way round.
        var head = Folds.Part(tail.Reversed, 1 - t).Reversed;
        return head;
    }
}
