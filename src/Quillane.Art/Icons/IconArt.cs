/*
 * Maps icon names to the methods that paint them. Get looks a name up and, on a hit, puts the
 * painter and the shared Bounds into a new Artwork keyed "icon:" plus the name, without calling
 * the painter itself; an unknown name gives null, but a null name throws. ForCategory only builds
 * a name and does not check it: a category printed as Dress becomes "cat-dress", and if no entry
 * matches the result, Get returns null. Renaming a category therefore means renaming its key here
 * too.
 */
using Quillane.Art.Wardrobe;
using Quillane.Engine.Drawing;
using SkiaSharp;

namespace Quillane.Art.Icons;

/// <summary>The interface icons by name, each on a 200-unit square with a transparent ground.</summary>
public static class IconArt
{
    /// <summary>
    /// Must stay above Names, because static initialisers run from top to bottom and Names copies
    /// these keys once, when the type is first set up. Matching is ordinal, so "Star" does not find
    /// "star". Entries are set through the indexer: a name written twice keeps the later painter
    /// and raises no error. Each painter has to take just a canvas and return nothing, which is why
    /// "cross" points to CrossIcon and not to Cross, which returns a path.
    /// </summary>
    private static readonly Dictionary<string, Action<SKCanvas>> Painters = new(StringComparer.Ordinal)
    {
        ["coin"] = RewardIcons.Coin,
        ["gem"] = RewardIcons.Gem,
        ["trophy"] = RewardIcons.Trophy,
        ["star"] = RewardIcons.Star,
        ["star-empty"] = RewardIcons.StarEmpty,
        ["heart"] = RewardIcons.Heart,
        ["crown"] = RewardIcons.Crown,
        ["gift"] = RewardIcons.Gift,
        ["lock"] = RewardIcons.Lock,
        ["clock"] = RewardIcons.Clock,
        ["hint"] = RewardIcons.Hint,
        ["tick"] = ControlIcons.Tick,
        ["cross"] = ControlIcons.CrossIcon,
        ["play"] = ControlIcons.Play,
        ["pause"] = ControlIcons.Pause,
        ["next"] = ControlIcons.Next,
        ["back"] = ControlIcons.Back,
        ["close"] = ControlIcons.Close,
        ["replay"] = ControlIcons.Replay,
        ["plus"] = ControlIcons.Plus,
        ["home"] = ControlIcons.Home,
        ["info"] = ControlIcons.Info,
        ["share"] = ControlIcons.Share,
        ["spin"] = MenuIcons.Spin,
        ["calendar"] = MenuIcons.Calendar,
        ["tasks"] = MenuIcons.Tasks,
        ["shop"] = MenuIcons.Shop,
        ["settings"] = MenuIcons.Settings,
        ["profile"] = MenuIcons.Profile,
        ["music"] = MenuIcons.Music,
        ["music-off"] = MenuIcons.MusicOff,
        ["sound"] = MenuIcons.Sound,
        ["sound-off"] = MenuIcons.SoundOff,
        ["ad"] = MenuIcons.Ad,
        ["no-internet"] = MenuIcons.NoInternet,
        ["road-map"] = MenuIcons.RoadMap,
        ["palette"] = MenuIcons.Palette,
        ["camera"] = MenuIcons.Camera,
        ["cat-bag"] = CategoryIcons.Bag,
        ["cat-bracelet"] = CategoryIcons.Bracelet,
        ["cat-dress"] = CategoryIcons.Dress,
        ["cat-earrings"] = CategoryIcons.Earrings,
        ["cat-eyebrows"] = CategoryIcons.Eyebrows,
        ["cat-eyeliner"] = CategoryIcons.Eyeliner,
        ["cat-eyeshades"] = CategoryIcons.EyeShades,
        ["cat-makeup"] = CategoryIcons.Makeup,
        ["cat-henna"] = CategoryIcons.Henna,
        ["cat-hair"] = CategoryIcons.Hair,
        ["cat-lenses"] = CategoryIcons.Lenses,
        ["cat-lips"] = CategoryIcons.Lips,
        ["cat-mascara"] = CategoryIcons.Mascara,
        ["cat-necklace"] = CategoryIcons.Necklace,
        ["cat-shoes"] = CategoryIcons.Shoes,
        ["cat-veil"] = CategoryIcons.Veil,
    };

    /// <summary>The area every icon is painted in.</summary>
    public static readonly SKRect Bounds = new(0, 0, IconKit.Size, IconKit.Size);

    /// <summary>Every icon name, in a stable order.</summary>
    public static IReadOnlyList<string> Names { get; } = [.. Painters.Keys];

    /// <summary>The icon called <paramref name="name"/>, or null when there is none.</summary>
    public static Artwork? Get(string name) =>
        Painters.TryGetValue(name, out var paint) ? new Artwork("icon:" + name, Bounds, paint) : null;

    /// <summary>The name of the tab icon of a wardrobe category, such as "cat-dress".</summary>
    public static string ForCategory(Category category) => "cat-" + category.ToString().ToLowerInvariant();
}
