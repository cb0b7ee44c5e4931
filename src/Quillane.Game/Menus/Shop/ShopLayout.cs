/*
 * Builds the shop screen and carries references to the parts of it that change while it is open.
 * Build makes the sliding frame, the currency counters, the tabs and a card, then calls Page twice
 * to fill the card with a coins page and a gems page. The changing parts go into a ShopLayout,
 * which is handed with the ad elements to a ShopManager on the root. The ad elements must hold the
 * coins offer at 0 and the gems offer at 1.
 */
using System.Numerics;
using Quillane.Engine.Drawing;
using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;
using Quillane.Game.Look;
using SkiaSharp;

namespace Quillane.Game.Menus.Shop;

/// <summary>The shop: a coins page and a gems page behind two tabs, each with its free row and the other ways to earn.</summary>
public sealed class ShopLayout
{
#pragma warning disable CS1591 // Parts of the layout, named as the screen names them.
    /// <summary>
    /// The null! defaults merely quiet the compiler. Build, which alone can reach the private
    /// setters from here, fills each of these properties; a new one must be set there too.
    /// </summary>
    public Node Panel { get; private init; } = null!;
    public Label TitleText { get; private init; } = null!;
    public Image LargeIcon { get; private init; } = null!;
    public Node CoinsPacks { get; private init; } = null!;
    public Node GemsPacks { get; private init; } = null!;
    public Label FreeCoinsText { get; private init; } = null!;
    public Label FreeGemsText { get; private init; } = null!;
    public TabBar Tabs { get; private init; } = null!;
#pragma warning restore CS1591

    /// <summary>Builds the screen with its <see cref="ShopManager"/>.</summary>
    public static Node Build(ShopElementAd[] adElements)
    {
        // Assigned last, once the layout is complete; the callbacks made in between read it when
        // they are tapped.
        ShopManager manager = null!;
        var (root, panel) = Frames.Sliding("Canvas_Shop", 20, "SHOP", () => manager.CloseShop(), Backdrops.Sprite(Backdrops.Get("dressing-room")), Tone.Gold);
        // The counters get a function and not a number, so each call reads the player's current
        // balance.
        var cash = CurrencyCounter.Build("Cash", "coin", () => MenuKit.Player.coins, new Vector2(-170, Frames.TitleY - 150));
        var gems = CurrencyCounter.Build("Gems", "gem", () => MenuKit.Player.gems, new Vector2(170, Frames.TitleY - 150));
        panel.Add(cash, gems);
        // The order of the tabs gives the index its meaning: Coins is 0 and passes true to
        // SwitchPacks, Gems is 1 and passes false. Reordering them means changing the test as
        // well.
        var tabs = TabBar.Build("Tabs", [("Coins", "coin"), ("Gems", "gem")], i => manager.SwitchPacks(i == 0), new Vector2(0, Frames.TitleY - 290));
        panel.Add(tabs);

        var card = Ui.Panel("Card", new Vector2(960, 1230), new Vector2(0, -240));
        panel.Add(card);
        var title = Ui.Heading("TitleText", "COINS BUNDLES", new Vector2(800, 90), new Vector2(0, 540), 62, outline: Palette.GoldDeep);
        card.Add(title);
        card.Add(Ui.Picture("Glow", Chrome.Badge(300, Tone.Gold), new Vector2(300), new Vector2(0, 330)));
        // Left without a picture here; the manager reaches it through the layout's LargeIcon.
        var large = new Image { RaycastTarget = false };
        card.Add(new Node("LargeIcon").Place(new Vector2(0.5f, 0.5f), new Vector2(0, 330), new Vector2(260)).With(large));

        // The index appears twice, once to pick the ad element and once in the purchase call, and
        // the two must agree, or the row would offer one currency and ask for the other.
        var coins = Page("CoinsPacks", card, adElements[0], () => manager.PurchaseByAd(0), Palette.Gold, out var freeCoins,
            [("Daily Gift", "gift", "Claim a bundle every day"), ("Spin Wheel", "spin", "Spin for up to 2000 coins"), ("Road Map", "road-map", "Win trophies, collect rewards")]);
        var gemsPage = Page("GemsPacks", card, adElements[1], () => manager.PurchaseByAd(1), Palette.Sky, out var freeGems,
            [("Daily Tasks", "tasks", "Finish tasks for gems"), ("Spin Wheel", "spin", "Spin for up to 15 gems"), ("Road Map", "road-map", "Every country pays gems")]);
        var layout = new ShopLayout
        {
            Panel = panel,
            TitleText = title.Get<Label>()!,
            LargeIcon = large,
            CoinsPacks = coins,
            GemsPacks = gemsPage,
            FreeCoinsText = freeCoins,
            FreeGemsText = freeGems,
            Tabs = tabs.Get<TabBar>()!,
        };
        manager = root.AddComponent(new ShopManager(layout, adElements));
        return root;
    }

    /// <summary>The picture of a currency, large.</summary>
    public static Sprite? Large(bool coins) => Icons.Get(coins ? "coins-large" : "gems-large") ?? Icons.Get(coins ? "coin" : "gem");

    /// <summary>
    /// Builds one page over the whole card: the free row on top, then one row for each entry in
    /// ways. The page is added to the card here and also returned, so the caller must not add it
    /// again. Both pages fill the same space and are left active, so showing one at a time is up to
    /// the manager.
    /// </summary>
    private static Node Page(string name, Node card, ShopElementAd free, Action onFree, SKColor color, out Label freeText, (string Title, string Icon, string Line)[] ways)
    {
        var page = new Node(name).Stretch();
        var row = Frames.Well("FreeRow", new Vector2(860, 190), new Vector2(0, 70), color);
        // The icon follows the gift of the ad element and not the page's name; a gift other than
        // Cash shows the gem.
        row.Add(Ui.Picture("Icon", Icons.Get(free.gift == Data.Gift.Cash ? "coin" : "gem"), new Vector2(120), new Vector2(-340, 0)));
        var text = Ui.Heading("FreeText", "", new Vector2(360, 90), new Vector2(-70, 24), 56);
        row.Add(text);
        row.Add(Ui.Text("FreeLine", "Free for one short ad", new Vector2(360, 50), new Vector2(-70, -46), 32, SKColors.White, FontWeight.Bold));
        row.Add(Ui.Button("Free", "FREE", onFree, new Vector2(250, 130), new Vector2(280, 0), Tone.Mint, Icons.Ad, 50));
        page.Add(row);
        // The heading starts empty and goes out to the caller, so that the amount can be written
        // later through the layout.
        freeText = text.Get<Label>()!;
        page.Add(Ui.Text("More", "More ways to earn", new Vector2(800, 60), new Vector2(0, -80), 40, Palette.Plum, FontWeight.ExtraBold));
        for (int i = 0; i < ways.Length; i++)
        {
            // Rows are 130 high and 145 apart, leaving 15 between them. Three entries land at
            // -180, -325 and -470; a fourth would be centred at -615, on the bottom edge of the
            // 1230-high card.
            var way = Frames.Well("Way" + i, new Vector2(860, 130), new Vector2(0, -180 - (i * 145)), Palette.Blush);
            way.Add(Ui.Picture("Icon", Icons.Get(ways[i].Icon), new Vector2(90), new Vector2(-350, 0)));
            way.Add(Ui.Text("Title", ways[i].Title, new Vector2(300, 60), new Vector2(-130, 0), 42, Palette.Plum, FontWeight.ExtraBold, TextAlign.Left));
            way.Add(Ui.Text("Line", ways[i].Line, new Vector2(400, 90), new Vector2(210, 0), 32, Palette.RoseDeep, FontWeight.Bold, TextAlign.Left));
            page.Add(way);
        }

        card.Add(page);
        return page;
    }
}
