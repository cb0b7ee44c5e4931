using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;
using Quillane.Game.Data;

namespace Quillane.Game.Menus.RoadMap;

/// <summary>The road map list's data source: the countries top to bottom, each cell filled from the player record.</summary>
public sealed class RoadMapScrollManager(RoadMapData map) : Component, IListSource
{
    private ScrollList list = null!;

    /// <summary>List row to country: the last country in row 0.</summary>
    public int[] indices { get; } = [.. Enumerable.Range(0, map.countries.Length).Reverse()];

    /// <summary>True once the list has its source.</summary>
    public bool isInitialize { get; private set; }

    /// <summary>The last unlocked country before the first locked one.</summary>
    public int currentCountry { get; private set; }

    /// <summary>The first locked country, or −1.</summary>
    public int nextCountryToUnlock { get; private set; }

    /// <summary>Claims a reward of a country's cell.</summary>
    public Action<int, int>? Claim { get; set; }

    /// <summary>The road map.</summary>
    public RoadMapData countriesData => map;

    /// <summary>The recycling list.</summary>
    public ScrollList List => list;

    /// <inheritdoc/>
    public int Count => countriesData.countries.Length;

    /// <summary>The number of countries.</summary>
    public int GetItemCount() => Count;

    /// <inheritdoc/>
    public void Fill(Node cell, int index) => SetCell(cell, index);

    /// <summary>Fills the cell of row <paramref name="index"/>.</summary>
    public void SetCell(Node cell, int index)
    {
        int country = indices[index];
        cell.Get<RoadMapScrollerItem>()!.Show(country, countriesData.countries[country], MenuKit.Player, currentCountry, nextCountryToUnlock, r => Claim?.Invoke(country, r));
    }

    /// <summary>Finds the current country and builds or rebuilds the list.</summary>
    public void Refresh()
    {
        var locked = MenuKit.Player.countriesLocked;
        currentCountry = RoadMapRules.CurrentCountry(locked);
        nextCountryToUnlock = RoadMapRules.NextToUnlock(locked);
        if (!isInitialize)
        {
            list.SetSource(this);
            isInitialize = true;
        }
        else
        {
            list.Reload();
        }
    }

    /// <summary>Brings the current country into the middle of the view.</summary>
    public void ScrollToCurrent() => list.CenterOn(Array.IndexOf(indices, currentCountry));

    /// <inheritdoc/>
    protected override void Awake() => list = Node.Get<ScrollList>()!;
}
