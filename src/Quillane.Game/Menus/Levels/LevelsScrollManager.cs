using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;
using Quillane.Game.Data;
using Quillane.Game.Menus.Hub;

namespace Quillane.Game.Menus.Levels;

/// <summary>The level list's data source: the entries, and filling a recycled cell with one.</summary>
public sealed class LevelsScrollManager : Component, IListSource
{
    private ScrollList list = null!;

    /// <summary>The entries shown.</summary>
    public LevelsList[] myList { get; set; } = [];

    /// <summary>True once the list has been given its source.</summary>
    public bool isInitialize { get; private set; }

    /// <summary>Raised with a level's number and lock when its cell is tapped.</summary>
    public Action<int, bool>? StartLevel { get; set; }

    /// <summary>The recycling list.</summary>
    public ScrollList List => list;

    /// <inheritdoc/>
    public int Count => myList.Length;

    /// <summary>The number of entries.</summary>
    public int GetItemCount() => Count;

    /// <inheritdoc/>
    public void Fill(Node cell, int index) => SetCell(cell, index);

    /// <summary>Fills a recycled cell with entry <paramref name="index"/>.</summary>
    public void SetCell(Node cell, int index)
    {
        var entry = myList[index];
        var item = cell.Get<LevelsScrollerItem>()!;
        bool challenge = MenuKit.Data.currentLevelCategory == LevelCategory.Challenge;
        item.ConfigureCell(entry, challenge, () => StartLevel?.Invoke(entry.levelId, entry.locked));
        if (MenuKit.TutorialRunning && entry.levelId == 1 && MenuUIManager.Instance is { } ui)
        {
            ui.tutorialItems[3] = cell;
            MenuKit.TutorialStep(3);
        }
    }

    /// <summary>Sets itself as the list's source and builds it.</summary>
    public void InitializeScroller()
    {
        list.SetSource(this);
        isInitialize = true;
    }

    /// <summary>Rebuilds the cells from the entries.</summary>
    public void ReloadScroller() => list.Reload();

    /// <summary>Brings the frontier level (entry <paramref name="currentLevel"/>) into the middle of the view.</summary>
    public void ScrollTo(int currentLevel)
    {
        if (!MenuKit.TutorialRunning)
        {
            list.CenterOn(currentLevel);
        }
    }

    /// <inheritdoc/>
    protected override void Awake() => list = Node.Get<ScrollList>()!;
}
