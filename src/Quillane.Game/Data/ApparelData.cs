namespace Quillane.Game.Data;

/// <summary>Which wardrobe items are still locked, per category in catalogue order.</summary>
public sealed class ApparelData
{
    /// <summary>One entry per wardrobe category.</summary>
    public ApparelCategory[] apparelDB = [];

    /// <summary>The record of a new player: every item that is not free starts locked.</summary>
    public static ApparelData DefaultFor(Inventory inventory) => new()
    {
        apparelDB = [.. inventory.categories.Select(c => new ApparelCategory { apparelsLocked = [.. c.items.Select(i => !i.free)] })],
    };

    /// <summary>A deep copy.</summary>
    public ApparelData Clone() => SaveJson.ParseApparel(SaveJson.Write(this));
}

/// <summary>The locks of one category's items, indexed like the catalogue's items.</summary>
public sealed class ApparelCategory
{
    /// <summary>True while the item must still be bought or claimed.</summary>
    public bool[] apparelsLocked = [];
}
