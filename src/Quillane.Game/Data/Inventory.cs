using Quillane.Art;
using Quillane.Art.Wardrobe;
using Quillane.Engine.Drawing;

namespace Quillane.Game.Data;

/// <summary>The authored wardrobe: the sixteen categories in catalogue order.</summary>
public sealed class Inventory
{
    /// <summary>The number of wardrobe categories.</summary>
    public const int CategoryCount = 16;

    /// <summary>The categories, indexed by <see cref="Category"/>.</summary>
    public Cat[] categories = [];

    /// <summary>The category at <paramref name="category"/>.</summary>
    public Cat this[Category category] => categories[(int)category];

    /// <summary>The same catalogue with picture handles of its own, so that what one game loads and lets go is
    /// never another's (tests and the workbench run several games in one process).</summary>
    public Inventory WithOwnPictures() => new()
    {
        categories = [.. categories.Select(c => new Cat { name = c.name, items = [.. c.items.Select(i => i.WithOwnPictures())] })],
    };
}

/// <summary>One wardrobe category: its name, used in analytics event names, and its items by item index.</summary>
public sealed class Cat
{
    /// <summary>The category's name, as in "Click_" + name.</summary>
    public string name = "";

    /// <summary>The items; an item is addressed by its index here.</summary>
    public Apparel[] items = [];
}

/// <summary>One wearable item.</summary>
public sealed class Apparel
{
    /// <summary>The layers of <see cref="image"/>, in this order.</summary>
    public const int FrontPart = 0, BackPart = 1, SecondPart = 2;

    /// <summary>The style tags that level objectives compare by position: colour family, cut, tradition, fabric.</summary>
    public Property[] properties = [];

    /// <summary>The picture worn on the character: front, back and second (right-hand) layers.</summary>
    public SpriteHandle image = null!;

    /// <summary>The picture in the item strip and the purchase popup.</summary>
    public SpriteHandle icon = null!;

    /// <summary>How fancy the item is, 1 to 4; informational.</summary>
    public int tier;

    /// <summary>The price in coins; 1 or more means the item is bought with coins.</summary>
    public int priceCash;

    /// <summary>The price in gems; counts only when <see cref="priceCash"/> is 0.</summary>
    public int priceGem;

    /// <summary>What the painter was given.</summary>
    public ItemLook look = new("", "", "");

    /// <summary>The tradition the item comes from; null for an item of any style.</summary>
    public Ethnicity? style;

    /// <summary>Open in a new player's record.</summary>
    public bool free;

    /// <summary>How a locked item is paid for.</summary>
    public Price Price => Prices.Of(priceCash, priceGem);

    /// <summary>This item with unloaded picture handles of its own.</summary>
    public Apparel WithOwnPictures()
    {
        var copy = (Apparel)MemberwiseClone();
        copy.image = image.Fresh();
        copy.icon = icon.Fresh();
        return copy;
    }
}

/// <summary>How a locked item is taken.</summary>
public enum Price
{
    /// <summary>Bought with coins.</summary>
    Coins,

    /// <summary>Bought with gems.</summary>
    Gems,

    /// <summary>Claimed by watching a rewarded ad.</summary>
    RewardedAd,
}

/// <summary>The price rule of a locked item.</summary>
public static class Prices
{
    /// <summary>Coins when <paramref name="priceCash"/> is at least 1, else gems when <paramref name="priceGem"/> is, else an ad.</summary>
    public static Price Of(int priceCash, int priceGem) =>
        priceCash >= 1 ? Price.Coins : priceGem >= 1 ? Price.Gems : Price.RewardedAd;
}

/// <summary>An identity tag of an item (a colour, a cut, a style): two tags are equal only when they are the same object.</summary>
public sealed class Property
{
    internal Property(int position, string name)
    {
        this.position = position;
        this.name = name;
    }

    /// <summary>The position in an item's tag list this tag is authored at.</summary>
    public readonly int position;

    /// <summary>The tag's authored text.</summary>
    public readonly string name;

    /// <inheritdoc/>
    public override string ToString() => name;
}

/// <summary>The paper-doll base of one style, loaded from "Characters/Char_" + style number.</summary>
public sealed class CharSprites
{
    /// <summary>The face.</summary>
    public Sprite? face;

    /// <summary>The body.</summary>
    public Sprite? body;

    /// <summary>Eyes open.</summary>
    public Sprite? eyeOpen;

    /// <summary>Eyes closed, for the blink.</summary>
    public Sprite? eyeClose;

    /// <summary>The resource path of the sprites of a style; a value outside 0-2 builds the Western path.</summary>
    public static string PathOf(int ethnicity) => "Characters/Char_" + Styles.PathNumber(ethnicity);
}
