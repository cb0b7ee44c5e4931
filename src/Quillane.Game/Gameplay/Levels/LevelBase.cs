using Quillane.Art;
using Quillane.Engine.Scenes;
using Quillane.Game.Data;

namespace Quillane.Game.Gameplay.Levels;

/// <summary>The item indices of one category offered in a level, in display order.</summary>
public sealed class InventoryDisplay
{
    /// <summary>The offered item indices.</summary>
    public int[] indices = [];
}

/// <summary>What every level has, and the five questions scoring and the reward panel ask about a finished look.</summary>
public abstract class LevelBase : Component
{
    /// <summary>The level number, from 1.</summary>
    public int id;

    /// <summary>The mode, as the layout says.</summary>
    public LevelCategory levelCategory;

    /// <summary>The number of objectives to meet.</summary>
    public int objCount;

    /// <summary>The objectives met by the last check.</summary>
    public int objCompleted;

    /// <summary>The style, as the layout says.</summary>
    public Ethnicity ethnicity;

    /// <summary>The name shown on the objective panel.</summary>
    public string levelName = "";

    /// <summary>The description shown on the objective panel.</summary>
    public string description = "";

    /// <summary>The background number.</summary>
    public int levelBg = 1;

    /// <summary>The offered items of every category, by category index.</summary>
    public InventoryDisplay[] inventoryDisplay = [.. Enumerable.Range(0, Inventory.CategoryCount).Select(_ => new InventoryDisplay())];

    /// <summary>The number of objectives the worn items meet; also kept in <see cref="objCompleted"/>.</summary>
    public abstract int CheckObjectives(ref int[] selectedItems);

    /// <summary>The bonus points added to the look's score.</summary>
    public abstract int CalculateBonus(ref int[] selectedItems);

    /// <summary>The coins the level pays.</summary>
    public abstract int GetCashReward();

    /// <summary>The gems the level pays.</summary>
    public abstract int GetGemsReward();

    /// <summary>The trophies the level pays.</summary>
    public abstract int GetTrophies();

    /// <summary>Shuffles <paramref name="target"/> between <paramref name="start"/> (inclusive) and <paramref name="end"/> (exclusive).</summary>
    protected void Shuffle(ref int[] target, int start, int end) => LevelRules.Shuffle(target, start, end, Stage.Dice);

    /// <summary>Takes the background the player chose for the level's style.</summary>
    protected void SetLevelBg()
    {
        var player = DataManager.Instance?.playerData;
        if (player is not null)
        {
            levelBg = ethnicity switch
            {
                Ethnicity.Indian => player.bgAsia,
                Ethnicity.African => player.bgSouthAmerica,
                _ => player.bgEurope,
            };
        }
    }

    /// <summary>Becomes the running level and hands over to the driver.</summary>
    protected void StartLevel()
    {
        if (Core.GameManager.Instance is { } game)
        {
            game.currentLevel = this;
            game.StartLevel();
        }
    }
}
