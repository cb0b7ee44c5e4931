using Quillane.Art.Wardrobe;
using Quillane.Engine.Scenes;

namespace Quillane.Game.Gameplay.Scoring;

/// <summary>The three groups a look is scored in, in the order they are shown.</summary>
public enum ScoreGroup
{
    /// <summary>Bag, dress and shoes.</summary>
    Main = 1,

    /// <summary>Bracelet, earrings, necklace and veil.</summary>
    Jewellery = 2,

    /// <summary>Eyebrows to mascara, with hair and henna.</summary>
    Makeup = 3,
}

/// <summary>How one category scores: its group, its inclusive range of points and how much its holder grows when
/// it is scored.</summary>
public readonly record struct CategoryScore(ScoreGroup Group, int Min, int Max, float PulseX, float PulseY);

/// <summary>What one side's look scores, group by group, and which holders pulse for it.</summary>
/// <param name="Sums">Points of the main, jewellery and make-up groups, in that order.</param>
/// <param name="Holders">For each group, the categories whose holders pulse, in category order; the make-up group
/// pulses only its first worn category however many are worn.</param>
public sealed record ScoredLook(int[] Sums, List<Category>[] Holders)
{
    /// <summary>Points of all three groups.</summary>
    public int Total => Sums.Sum();
}

/// <summary>The scoring rules of a look: random points within a fixed range per category worn. The item worn plays
/// no part.</summary>
public static class ScoreTable
{
    private static readonly CategoryScore Small = new(ScoreGroup.Main, 3, 5, 0.1f, 0.1f);
    private static readonly CategoryScore Jewel = new(ScoreGroup.Jewellery, 3, 5, 0.1f, 0.1f);
    private static readonly CategoryScore Paint = new(ScoreGroup.Makeup, 2, 3, 0.1f, 0.1f);

    /// <summary>The rule of each category, by category index.</summary>
    public static IReadOnlyList<CategoryScore> Rules { get; } =
    [
        Small, // bag
        Jewel, // bracelet
        new(ScoreGroup.Main, 30, 40, 0.05f, 0.025f), // dress
        Jewel, // earrings
        Paint, // eyebrows
        Paint, // eyeliner
        Paint, // eye shades
        Paint, // make-up
        Paint, // henna
        new(ScoreGroup.Makeup, 10, 20, 0.1f, 0.1f), // hair
        Paint, // lenses
        Paint, // lips
        Paint, // mascara
        Jewel, // necklace
        Small, // shoes
        Jewel, // veil
    ];

    /// <summary>Scores a worn-item array (an item index or -1 per category) with the stage's dice.</summary>
    public static ScoredLook Score(int[] selectedItems, Dice dice)
    {
        var sums = new int[3];
        var holders = new[] { new List<Category>(), new List<Category>(), new List<Category>() };
        bool makeupHolderAdded = false;
        for (int c = 0; c < Rules.Count && c < selectedItems.Length; c++)
        {
            if (selectedItems[c] < 0)
            {
                continue;
            }

            var rule = Rules[c];
            int group = (int)rule.Group - 1;
            sums[group] += dice.Range(rule.Min, rule.Max + 1);
            if (rule.Group != ScoreGroup.Makeup || !makeupHolderAdded)
            {
                holders[group].Add((Category)c);
                makeupHolderAdded |= rule.Group == ScoreGroup.Makeup;
            }
        }

        return new ScoredLook(sums, holders);
    }
}
