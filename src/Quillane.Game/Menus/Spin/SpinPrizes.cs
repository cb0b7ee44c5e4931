namespace Quillane.Game.Menus.Spin;

/// <summary>One segment of the wheel: what it pays, and whether only after a rewarded ad.</summary>
/// <param name="Coins">Coins paid.</param>
/// <param name="Gems">Gems paid.</param>
/// <param name="AfterAd">Paid only when a further rewarded ad completes.</param>
public readonly record struct Prize(int Coins, int Gems, bool AfterAd = false);

/// <summary>The wheel's prize table and its geometry: which roll gives which segment, and where each segment lies.</summary>
/// <remarks>The wheel turns anticlockwise in steps of half a segment. Segment g spans the clockwise angles
/// (g − 1) × 45° to g × 45° from the top of the picture, so after (2g − 1) steps its middle stands under the pointer.</remarks>
public static class SpinPrizes
{
    /// <summary>The number of segments.</summary>
    public const int Segments = 8;

    /// <summary>One step of the wheel: half a segment.</summary>
    public const float StepDegrees = 22.5f;

    /// <summary>Steps in a full turn.</summary>
    public const int StepsPerTurn = 16;

    /// <summary>The segment whose prize is paid only after a rewarded ad.</summary>
    public const int Jackpot = 8;

    private static readonly (int MaxRoll, Prize Prize)[] Table =
    [
        (17, new Prize(1000, 0)),
        (32, new Prize(0, 5)),
        (46, new Prize(1500, 0)),
        (56, new Prize(0, 10)),
        (64, new Prize(2000, 0)),
        (70, new Prize(0, 15)),
        (75, new Prize(2000, 15)),
        (100, new Prize(1500, 5, AfterAd: true)),
    ];

    /// <summary>The segment (1-8) that a roll of 1 to 100 gives.</summary>
    public static int SegmentFor(int roll)
    {
        for (int i = 0; i < Table.Length; i++)
        {
            if (roll <= Table[i].MaxRoll)
            {
                return i + 1;
            }
        }

        return Segments;
    }

    /// <summary>What segment <paramref name="segment"/> (1-8) pays.</summary>
    public static Prize PrizeOf(int segment) => Table[Math.Clamp(segment, 1, Segments) - 1].Prize;

    /// <summary>Steps from the start position to rest with segment <paramref name="segment"/> under the pointer.</summary>
    public static int StepsToRest(int segment) => (2 * segment) - 1;

    /// <summary>Steps that take the wheel from rest on <paramref name="segment"/> back to its start position.</summary>
    public static int StepsBack(int segment) => StepsPerTurn + 1 - (2 * segment);

    /// <summary>The clockwise angle from the top at which segment <paramref name="segment"/> begins in the picture.</summary>
    public static float StartAngle(int segment) => (segment - 1) * 360f / Segments;

    /// <summary>The segment under the pointer when the wheel is turned <paramref name="rotation"/> degrees anticlockwise.</summary>
    public static int UnderPointer(float rotation)
    {
        float a = ((rotation % 360) + 360) % 360;
        return Math.Clamp((int)MathF.Floor(a / (360f / Segments)) + 1, 1, Segments);
    }
}
