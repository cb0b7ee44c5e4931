using Quillane.Engine.Drawing;
using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;

namespace Quillane.Game.Gameplay.Screen;

/// <summary>One entry of the item strip.</summary>
public sealed class DataList
{
    /// <summary>The item's index in its category.</summary>
    public int itemNo;

    /// <summary>The item's icon.</summary>
    public Sprite? main_icon;

    /// <summary>The price tag of a locked item (coin, gem or ad), or null for an owned one.</summary>
    public Sprite? cv_icon;

    /// <summary>The entry is the worn item of the category.</summary>
    public bool is_sel;

    /// <summary>Shows the lock overlay.</summary>
    public bool isLocked;
}

/// <summary>The data source of the recycling item strip over a plain array of entries.</summary>
public sealed class J_Scroll_Manager(ScrollList list) : IListSource
{
    /// <summary>The entries of the open category.</summary>
    public DataList[] _myList = [];

    /// <summary>The list has been initialised once.</summary>
    public bool isInitilize;

    /// <inheritdoc/>
    public int Count => GetItemCount();

    /// <summary>The number of entries.</summary>
    public int GetItemCount() => _myList.Length;

    /// <inheritdoc/>
    public void Fill(Node cell, int index) => SetCell(cell.Get<J_ScrollerItem>()!, index);

    /// <summary>Fills a cell for entry <paramref name="index"/>.</summary>
    public void SetCell(J_ScrollerItem cell, int index)
    {
        var entry = _myList[index] ?? new DataList();
        cell.RemoveListener();
        cell.UnlockStat(entry.cv_icon is not null);
        cell.SelStat(entry.is_sel);
        cell.SelLockStat(entry.isLocked);
        cell.ConfigureCell(index, entry.main_icon, entry.cv_icon, entry.itemNo);
    }

    /// <summary>Initialises the list with this source.</summary>
    public void InitilizeScroller()
    {
        list.SetSource(this);
        isInitilize = true;
    }

    /// <summary>Makes the list ask for count and cells again.</summary>
    public void ReloadScroller() => list.SetSource(this);
}
