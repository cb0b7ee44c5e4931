/*
 * Builds the list of Western cuts, each pairing a Back painter with a Front painter and a set of
 * spots for ornaments. The painters compose shapes from Parts and Locks, and within each one later
 * calls cover earlier ones, so statement order is layering order. CrownArc guides both the braid
 * and its spots, so moving it moves both.
 */
using Quillane.Art.Brushes;
using SkiaSharp;

namespace Quillane.Art.Wardrobe.Hair;

/// <summary>The Western cuts: long waves, a princess updo with curls, a side-swept bob and a braided crown.</summary>
internal static class WesternHair
{
    private static readonly Cubic CrownArc = new(-88, 214, -106, 20, 106, 20, 88, 214);
    private static readonly Cubic UpdoArc = new(-66, 90, -40, 56, 40, 56, 66, 90);
    /// <summary>
    /// Order matters: later curls overlap earlier ones, so the small one at (0, 66) ends on top.
    /// </summary>
    private static readonly (SKPoint At, float R)[] Curls =
    [
        (new(-50, 58), 21), (new(50, 58), 21), (new(0, 34), 23), (new(-26, 80), 17), (new(26, 80), 17), (new(0, 66), 15),
    ];

    /// <summary>The Western cuts.</summary>
    public static readonly IReadOnlyList<HairCut> All =
    [
        new("waves", Ethnicity.Western, new SKRect(-124, 50, 124, 576), new SKRect(-196, 52, 196, 626), new SKRect(-170, 40, 170, 380))
        {
            // The outer lengths reach 620, the inner pair 600.
            Back = (c, h) => Parts.Length(c, h, 620, 150, 5, 15),
            Front = (c, h) =>
            {
                // Drawn before the parted sweeps, whose right side then hides its root at y 150.
                // The negative amp makes the first bend swing outward, to about x 111.
                Parts.WavedLock(c, h, 100, 150, 84, 570, 5, -14, 12, 34);
                Parts.Parted(c, h, -18, 58, 114, 228);
            },
            Spots = [new(new SKPoint(-96, 120), 8), new(new SKPoint(-104, 140), 6), new(new SKPoint(-90, 102), 6)],
        },
        new("princessupdo", Ethnicity.Western, new SKRect(-96, 6, 96, 252), new SKRect(-94, 56, 94, 246), new SKRect(-150, 10, 150, 310))
        {
            Back = (c, h) => Parts.Nape(c, h, 88, 62, 236),
            Front = (c, h) =>
            {
                // The tendrils go first so the cap covers their roots.
                Mirror.Twice(c, m => Parts.WavedLock(m, h, 72, 136, 68, 246, 3, -4, 9, 7, 3));
                Parts.Sleek(c, h, new SKPoint(0, 50), 72, 90);
                // Pinned curls piled on a bun: each curl's coiled end faces the front.
                Locks.Bun(c, new SKRect(-78, 22, 78, 98), h, 9);
                foreach (var (at, r) in Curls)
                    Locks.Knot(c, at, r, h);
            },
            Spots = [.. Parts.Along(UpdoArc, 7, 7)],
        },
        new("sidebob", Ethnicity.Western, new SKRect(-130, 50, 122, 322), new SKRect(-132, 52, 132, 326), new SKRect(-150, 30, 150, 330))
        {
            Back = (c, h) => Parts.Bob(c, h),
            Front = (c, h) =>
            {
                // The short side goes first, letting the fuller sweep overlap it at the parting, x
                // 34.
                Locks.Lock(c,
                    [new Cubic(34, 100, 50, 124, 64, 142, 73, 176), new Cubic(73, 176, 77, 190, 80, 200, 84, 210)],
                    [new Cubic(34, 60, 76, 56, 112, 92, 116, 150), new Cubic(116, 150, 118, 178, 110, 200, 96, 216)], 9, h);
                Locks.Lock(c,
                    [new Cubic(34, 100, 10, 136, -40, 146, -66, 164), new Cubic(-66, 164, -80, 200, -86, 262, -66, 304)],
                    [new Cubic(34, 60, -30, 44, -118, 84, -124, 160), new Cubic(-124, 160, -128, 230, -118, 300, -74, 316)], 16, h);
            },
            Spots = [new(new SKPoint(60, 80), 8), new(new SKPoint(78, 92), 6)],
        },
        new("crownbraid", Ethnicity.Western, new SKRect(-114, 46, 110, 232), new SKRect(-98, 56, 98, 250), new SKRect(-140, 30, 140, 300))
        {
            Back = (c, h) => Parts.Nape(c, h, 92, 62, 240),
            Front = (c, h) =>
            {
                Parts.Parted(c, h, 0, 78, 100, 222);
                // Laid last, over the parting; the arc peaks near y 68.
                Locks.Plait(c, CrownArc, 30, 24, 22, h);
            },
            Spots = [.. Parts.Along(Part(CrownArc, 0.12f, 0.88f), 9, 8)],
        },
    ];

    /// <summary>The piece of a curve between two parameters.</summary>
    internal static Cubic Part(Cubic c, float from, float to)
    {
        var tail = Folds.Part(c, from);
        // Rescales to the tail's own 0 to 1 range: 0.12 to 0.88 gives 0.76 / 0.88, about 0.86.
        // from must stay below 1, or this divides by zero.
        float t = (to - from) / (1 - from);
        // The first piece of the tail, by the same split the other way round.
        var head = Folds.Part(tail.Reversed, 1 - t).Reversed;
        return head;
    }
}
