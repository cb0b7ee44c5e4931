using Quillane.Game.Data;

namespace Quillane.Game.Gameplay.Levels;

/// <summary>One objective of a Classic or head-to-head level.</summary>
/// <param name="wearAny">Any category may meet it, each matching category counting once.</param>
/// <param name="categoryIndex">The category that meets it, when not <paramref name="wearAny"/>.</param>
/// <param name="property1">The tag the worn item must carry; null when any item of the category will do.</param>
/// <param name="propertyIndex">The position of that tag among the item's tags.</param>
public sealed record Objective(bool wearAny, int categoryIndex, Property? property1, int propertyIndex);

/// <summary>A Classic or head-to-head level: objectives on tags, two alternative dress lists, and the payouts.</summary>
public sealed class Level : LevelBase
{
    /// <summary>The first alternative dress list.</summary>
    public int[] dressesDisplayVar1 = [];

    /// <summary>The second alternative dress list.</summary>
    public int[] dressesDisplayVar2 = [];

    /// <summary>The objective picture's number, 1 to 5.</summary>
    public int icon = 1;

    /// <summary>The level has no real objective: submitting is enough.</summary>
    public bool submitOnly;

    /// <summary>The objectives.</summary>
    public Objective[] objectives = [];

    /// <summary>The wardrobe the tags are looked up in.</summary>
    public Inventory? inventory;

    /// <inheritdoc/>
    public override int CheckObjectives(ref int[] selectedItems)
    {
        objCompleted = ObjectiveCheck.Count(objectives, submitOnly, objCount, selectedItems, Tag);
        return objCompleted;
    }

    /// <inheritdoc/>
    public override int CalculateBonus(ref int[] selectedItems) => LevelRules.Bonus(CheckObjectives(ref selectedItems), objCount);

    /// <inheritdoc/>
    public override int GetCashReward() => LevelRules.Cash(levelCategory, id, PlayerWon, Stage.Dice);

    /// <inheritdoc/>
    public override int GetGemsReward() => LevelRules.Gems(levelCategory, id, PlayerWon, Stage.Dice);

    /// <inheritdoc/>
    public override int GetTrophies() => LevelRules.Trophies(levelCategory);

    /// <inheritdoc/>
    protected override void Start()
    {
        var game = Core.GameManager.Instance;
        if (game is not null)
        {
            game.currentLevelGeneric = this;
            inventory ??= game.inventory;
        }

        objCount = submitOnly ? 1 : objectives.Length;
        id = DataManager.Instance?.currentLevelId ?? id;
        SetLevelBg();
        var dresses = DressList.Layout;
        if (levelCategory == LevelCategory.Pvp)
        {
            icon = Stage.Dice.Range(1, 6);
            dresses = LevelRules.VersusDresses(DataManager.Instance?.pvpCountry ?? 0);
        }
        else
        {
            icon = LevelRules.ClassicPicture(id);
            dresses = LevelRules.ClassicDresses(id);
        }

        if (dresses == DressList.Variant1 && dressesDisplayVar1.Length > 0)
        {
            inventoryDisplay[(int)Art.Wardrobe.Category.Dress].indices = dressesDisplayVar1;
        }
        else if (dresses == DressList.Variant2 && dressesDisplayVar2.Length > 0)
        {
            inventoryDisplay[(int)Art.Wardrobe.Category.Dress].indices = dressesDisplayVar2;
        }

        StartLevel();
    }

    private static bool PlayerWon => Core.GameManager.Instance?.playerCharacter?.playerWon ?? false;

    private Property? Tag(int category, int item, int position)
    {
        var items = inventory?.categories[category].items;
        if (items is null || item < 0 || item >= items.Length)
        {
            return null;
        }

        var tags = items[item].properties;
        return position >= 0 && position < tags.Length ? tags[position] : null;
    }
}

/// <summary>How many objectives a look meets, as a plain rule over the worn items and a tag lookup.</summary>
public static class ObjectiveCheck
{
    /// <summary>Counts the met objectives, never more than <paramref name="objCount"/>; a level with no real
    /// objective counts one.</summary>
    /// <param name="objectives">The objectives, in order.</param>
    /// <param name="submitOnly">Submitting is enough.</param>
    /// <param name="objCount">The number to meet.</param>
    /// <param name="selectedItems">The worn item of each category, or −1.</param>
    /// <param name="tag">The tag of (category, item) at a position, or null.</param>
    public static int Count(IReadOnlyList<Objective> objectives, bool submitOnly, int objCount, int[] selectedItems, Func<int, int, int, Property?> tag)
    {
        if (submitOnly)
        {
            return 1;
        }

        int met = 0;
        foreach (var o in objectives)
        {
            if (met >= objCount)
            {
                break;
            }

            if (o.wearAny)
            {
                for (int c = 0; c < selectedItems.Length && met < objCount; c++)
                {
                    if (selectedItems[c] >= 0 && ReferenceEquals(tag(c, selectedItems[c], o.propertyIndex), o.property1))
                    {
                        met++;
                    }
                }
            }
            else if (o.categoryIndex >= 0 && o.categoryIndex < selectedItems.Length && selectedItems[o.categoryIndex] >= 0
                && (o.property1 is null || ReferenceEquals(tag(o.categoryIndex, selectedItems[o.categoryIndex], o.propertyIndex), o.property1)))
            {
                met++;
            }
        }

        return met;
    }
}
