using Quillane.Engine.Drawing;
using Quillane.Game.Data;
using Quillane.Game.Gameplay.Levels;

namespace Quillane.Game.Gameplay.Challenge;

/// <summary>One wanted item of a Challenge level.</summary>
public sealed class ObjectivePuzzle
{
    /// <summary>The wardrobe category.</summary>
    public int catIndex;

    /// <summary>The wanted item's index in its category.</summary>
    public int itemIndex = -1;

    /// <summary>The wanted item's cell in the category's offered list.</summary>
    public int indexOfItemIndex;

    /// <summary>The wanted item is worn.</summary>
    public bool objCompleted;
}

/// <summary>The seam the timed Challenge level fills: the members the dressing, submit and result screens call, with
/// the plain bookkeeping of wanted items; the clock, the shuffle, the hint reveal and the objective panel are the
/// Challenge feature's to add.</summary>
public sealed class LevelPuzzle : LevelBase
{
    /// <summary>The wanted items, one per objective category.</summary>
    public ObjectivePuzzle[] objectives = [];

    /// <summary>Hints granted in this level.</summary>
    public int hintCount;

    /// <summary>The level clock is paused.</summary>
    public bool paused;

    /// <inheritdoc/>
    public override int CheckObjectives(ref int[] selectedItems) => objCompleted;

    /// <inheritdoc/>
    public override int CalculateBonus(ref int[] selectedItems) => LevelRules.Bonus(CheckObjectives(ref selectedItems), objCount);

    /// <inheritdoc/>
    public override int GetCashReward()
    {
        var worn = Core.GameManager.Instance?.playerCharacter?.selectedItems ?? [];
        int cash = 0;
        for (int c = 0; c < worn.Length; c++)
        {
            if (worn[c] < 0)
            {
                continue;
            }

            int wanted = GetItemIndex(c);
            cash += wanted < 0 ? 20 : wanted == worn[c] ? 50 : 0;
        }

        return cash;
    }

    /// <inheritdoc/>
    public override int GetGemsReward()
    {
        var worn = Core.GameManager.Instance?.playerCharacter?.selectedItems ?? [];
        return objCount <= 0 ? 0 : objectives.Count(o => o.catIndex < worn.Length && worn[o.catIndex] == o.itemIndex);
    }

    /// <inheritdoc/>
    public override int GetTrophies() => 5;

    /// <summary>The objectives met, in percent.</summary>
    public int GetAccuracyPercentage() => objCount <= 0 ? 0 : (int)(objCompleted / (double)objCount * 100);

    /// <summary>Every wanted item is worn.</summary>
    public bool RequirementsComplete() => objCompleted == objectives.Length;

    /// <summary>The wanted item of the first objective of <paramref name="cat"/>, or −1.</summary>
    public int GetItemIndex(int cat) => objectives.FirstOrDefault(o => o.catIndex == cat)?.itemIndex ?? -1;

    /// <summary>An item of <paramref name="catIndex"/> was put on.</summary>
    public void ItemEquipped(int itemIndex, int catIndex)
    {
        var o = objectives.FirstOrDefault(o => o.catIndex == catIndex);
        if (itemIndex >= 0 && o is not null && o.itemIndex == itemIndex && !o.objCompleted)
        {
            o.objCompleted = true;
            objCompleted++;
        }
    }

    /// <summary>An item of <paramref name="catIndex"/> is about to come off.</summary>
    public void ItemRemoved(int itemIndex, int catIndex)
    {
        var o = objectives.FirstOrDefault(o => o.catIndex == catIndex);
        if (itemIndex >= 0 && o is not null && o.itemIndex == itemIndex && o.objCompleted)
        {
            o.objCompleted = false;
            objCompleted--;
        }
    }

    /// <summary>Whether objective <paramref name="i"/> is met.</summary>
    public bool IsObjectiveCompleted(int i) => i >= 0 && i < objectives.Length && objectives[i].objCompleted;

    /// <summary>The loaded icon of objective <paramref name="i"/>'s wanted item, or null.</summary>
    public Sprite? GetObjectiveIcon(int i)
    {
        var inventory = Core.GameManager.Instance?.inventory;
        if (inventory is null || i < 0 || i >= objectives.Length || objectives[i].itemIndex < 0)
        {
            return null;
        }

        return inventory.categories[objectives[i].catIndex].items[objectives[i].itemIndex].icon.Result;
    }

    /// <summary>A rewarded hint: the wanted items are shown again.</summary>
    public void ShowItemsOnHint() => hintCount++;

    /// <summary>Pauses the level clock.</summary>
    public void PauseTimer()
    {
        paused = true;
        Core.GameManager.Instance?.ResetInactivityTimer();
    }

    /// <summary>Runs the level clock again.</summary>
    public void ContinueTimer()
    {
        paused = false;
        Core.GameManager.Instance?.ResetInactivityTimer();
    }

    /// <summary>The look was submitted.</summary>
    public void OnSubmit() => paused = true;

    /// <summary>The level is left.</summary>
    public void OnLevelQuit() => paused = true;

    /// <summary>The level's result is shown.</summary>
    public void OnLevelCompleted()
    {
    }

    /// <inheritdoc/>
    protected override void Start()
    {
        var game = Core.GameManager.Instance;
        if (game is not null)
        {
            game.currentLevelPuzzle = this;
        }

        objCount = objectives.Length;
        id = DataManager.Instance?.currentLevelId ?? id;
        SetLevelBg();
        foreach (var o in objectives)
        {
            var list = inventoryDisplay[o.catIndex].indices;
            o.indexOfItemIndex = 0;
            o.itemIndex = list.Length > 0 ? list[0] : -1;
        }

        StartLevel();
    }
}
