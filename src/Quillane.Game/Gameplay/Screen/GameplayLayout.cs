using System.Numerics;
using Quillane.Art.Wardrobe;
using Quillane.Engine.Drawing;
using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;
using Quillane.Game.Data;
using Quillane.Game.Look;
using SkiaSharp;

namespace Quillane.Game.Gameplay.Screen;

/// <summary>The nodes of the gameplay screen: the top bar, the category column with its two groups, the right-hand
/// item strip, the buy panel, the submit button and the loading panel.</summary>
/// <remarks>The category column keeps the dress and the make-up category one row apart from the view switch and
/// the shoes 155 units under the dress; the make-up category sits where the dress does in the other group.</remarks>
public sealed class GameplayLayout
{
    /// <summary>The distance between two rows of the category column.</summary>
    public const float Row = 155;

    /// <summary>The dress group, top to bottom.</summary>
    public static readonly Category[] DressGroup =
        [Category.Hair, Category.Dress, Category.Shoes, Category.Necklace, Category.Bag, Category.Veil, Category.Earrings, Category.Bracelet, Category.Henna];

    /// <summary>The make-up group, top to bottom.</summary>
    public static readonly Category[] MakeupGroup =
        [Category.Lips, Category.Makeup, Category.Eyebrows, Category.EyeShades, Category.Eyeliner, Category.Mascara, Category.Lenses];

    /// <summary>The item cell's size.</summary>
    public static readonly Vector2 CellSize = new(214, 214);

    private const float TopRow = 560;
    private static readonly Vector2 ButtonSize = new(136, 136);

    /// <summary>The gameplay canvas.</summary>
    public Node GameplayCanvas { get; private set; } = null!;

    /// <summary>The right-hand canvas.</summary>
    public Node RightCanvas { get; private set; } = null!;

    /// <summary>The top bar.</summary>
    public Node TopBar { get; private set; } = null!;

    /// <summary>The coin counter.</summary>
    public CurrencyCounter Coins { get; private set; } = null!;

    /// <summary>The gem counter.</summary>
    public CurrencyCounter Gems { get; private set; } = null!;

    /// <summary>The ad badge on the pause button.</summary>
    public Node PauseAdTag { get; private set; } = null!;

    /// <summary>The objective information button.</summary>
    public Node InfoButton { get; private set; } = null!;

    /// <summary>The Challenge hint button.</summary>
    public Node InfoChallengeButton { get; private set; } = null!;

    /// <summary>The road-map button, when the road map exists.</summary>
    public Node? RoadMapButton { get; private set; }

    /// <summary>The category column.</summary>
    public Node CategoriesHolder { get; private set; } = null!;

    /// <summary>The column's backing panel.</summary>
    public Node CategoryBar { get; private set; } = null!;

    /// <summary>The dress group.</summary>
    public Node DressUpItems { get; private set; } = null!;

    /// <summary>The make-up group.</summary>
    public Node MakeupItems { get; private set; } = null!;

    /// <summary>The button that switches to the dress view.</summary>
    public Node DressUpButton { get; private set; } = null!;

    /// <summary>The button that switches to the make-up view.</summary>
    public Node MakeupButton { get; private set; } = null!;

    /// <summary>The preview button: the strip out of the way, the whole bride on show, and back.</summary>
    public Node PreviewButton { get; private set; } = null!;

    /// <summary>Each category's button, by category index.</summary>
    public Node[] CategoryButtons { get; } = new Node[Inventory.CategoryCount];

    /// <summary>Each category's tick.</summary>
    public Node[] CategoryTicks { get; } = new Node[Inventory.CategoryCount];

    /// <summary>Each category's lock.</summary>
    public Node[] CategoryLocks { get; } = new Node[Inventory.CategoryCount];

    /// <summary>Each category's icon.</summary>
    public Image[] CategoryIcons { get; } = new Image[Inventory.CategoryCount];

    /// <summary>The highlight under the open category.</summary>
    public Node CatBgGlow { get; private set; } = null!;

    /// <summary>The right-hand panel that slides.</summary>
    public Node RightPanelHolder { get; private set; } = null!;

    /// <summary>The item strip.</summary>
    public ScrollList Strip { get; private set; } = null!;

    /// <summary>The buy panel.</summary>
    public Node BuyPanel { get; private set; } = null!;

    /// <summary>The coins button of the buy panel.</summary>
    public Node BuyCoinsButton { get; private set; } = null!;

    /// <summary>Its price.</summary>
    public Label BuyCoinsText { get; private set; } = null!;

    /// <summary>The gems button of the buy panel.</summary>
    public Node BuyGemsButton { get; private set; } = null!;

    /// <summary>Its price.</summary>
    public Label BuyGemsText { get; private set; } = null!;

    /// <summary>The ad button of the buy panel.</summary>
    public Node BuyAdButton { get; private set; } = null!;

    /// <summary>The submit button.</summary>
    public Node SubmitButton { get; private set; } = null!;

    /// <summary>The submit button's decorations, shown when it is ready.</summary>
    public Node SubmitDesigns { get; private set; } = null!;

    /// <summary>The loading panel.</summary>
    public Node LoadingPanel { get; private set; } = null!;

    /// <summary>The loading panel's category icon.</summary>
    public Image CatIcon { get; private set; } = null!;

    /// <summary>The loading panel's bar.</summary>
    public Image CatIconBarFill { get; private set; } = null!;

    /// <summary>Builds the screen's two canvases; the buttons call <paramref name="game"/>.</summary>
    public static GameplayLayout Build(Func<Core.GameManager?> game)
    {
        var l = new GameplayLayout();
        l.GameplayCanvas = Ui.Screen("GameplayCanvas", 10);
        l.RightCanvas = Ui.Screen("RightCanvas", 11);
        l.BuildTopBar(game);
        l.BuildCategories(game);
        l.BuildRight(game);
        return l;
    }

    private static Sprite? Glyph(string name) => Icons.Get(name);

    private void BuildTopBar(Func<Core.GameManager?> game)
    {
        TopBar = new Node("TopBar").Place(new Vector2(0.5f, 1), new Vector2(0, -200), new Vector2(1080, 130));
        GameplayCanvas.Add(TopBar);
        var pause = Ui.IconButton("Pause", Glyph("pause"), () => game()?.PauseGame(), 116, new Vector2(-462, 0), Tone.Plum);
        PauseAdTag = Ui.Picture("AdTag", Icons.Ad, new Vector2(64), new Vector2(40, 40));
        pause.Add(PauseAdTag);
        var coins = CurrencyCounter.Build("Coins", "coin", () => DataManager.Instance?.playerData.coins ?? 0, new Vector2(-218, 0), () => game()?.OpenShop(true));
        var gems = CurrencyCounter.Build("Gems", "gem", () => DataManager.Instance?.playerData.gems ?? 0, new Vector2(98, 0), () => game()?.OpenShop(false));
        Coins = coins.Get<CurrencyCounter>()!;
        Gems = gems.Get<CurrencyCounter>()!;
        coins.AddComponent(new Button().OnClick(() => game()?.OpenShop(true)));
        gems.AddComponent(new Button().OnClick(() => game()?.OpenShop(false)));
        InfoButton = Ui.IconButton("Info", Glyph("info"), () => game()?.ShowObjectives(), 116, new Vector2(462, 0), Tone.Sky);
        InfoChallengeButton = Ui.IconButton("Hint", Glyph("hint"), () => game()?.ShowObjectives(), 116, new Vector2(462, 0), Tone.Gold);
        InfoChallengeButton.SetActive(false);
        TopBar.Add(pause, coins, gems, InfoButton, InfoChallengeButton);
        if (Stage.CurrentOrNull?.Resources.Has("UI/Canvas_RoadMap") == true)
        {
            RoadMapButton = Ui.IconButton("RoadMap", Glyph("trophy"), () => game()?.ShowRoadMap(), 116, new Vector2(330, 0), Tone.Gold);
            TopBar.Add(RoadMapButton);
        }
    }

    private void BuildCategories(Func<Core.GameManager?> game)
    {
        CategoriesHolder = new Node("Categories").Place(new Vector2(0, 0.5f), new Vector2(96, 0), new Vector2(172, 1920), new Vector2(0.5f, 0.5f));
        GameplayCanvas.Add(CategoriesHolder);
        var barSize = new Vector2(168, (DressGroup.Length * Row) + 10);
        CategoryBar = new Node("Bar").Place(new Vector2(0.5f), new Vector2(0, TopRow - (barSize.Y / 2) + (Row / 2) - 5), barSize)
            .With(Ui.Framed(Chrome.Well(barSize, Palette.Cream.WithAlpha(210)), barSize, catchTaps: true));
        CategoriesHolder.Add(CategoryBar);
        CatBgGlow = new Node("catBgGlow").Place(new Vector2(0.5f), Vector2.Zero, ButtonSize + new Vector2(18))
            .With(Ui.Framed(Chrome.Well(ButtonSize + new Vector2(18), Palette.GoldLight, selected: true), ButtonSize + new Vector2(18), catchTaps: false));
        DressUpItems = Group("dressUpItems", DressGroup, game);
        MakeupItems = Group("makeupItems", MakeupGroup, game);
        MakeupItems.SetActive(false);
        float switchY = TopRow - (DressGroup.Length * Row) - 18;
        MakeupButton = Ui.Button("MakeupButton", "Make-up", () => game()?.SwitchCategory(), new Vector2(168, 120), new Vector2(0, switchY), Tone.Rose, null, 34);
        DressUpButton = Ui.Button("DressUpButton", "Dress", () => game()?.SwitchCategory(), new Vector2(168, 120), new Vector2(0, switchY), Tone.Plum, null, 38);
        DressUpButton.SetActive(false);
        CategoriesHolder.Add(DressUpItems, MakeupItems, MakeupButton, DressUpButton);
        PreviewButton = Ui.IconButton("Preview", Glyph("eye"), () => game()?.PreviewOnTap(), 112, new Vector2(-264, -846), Tone.Sky);
        GameplayCanvas.Add(PreviewButton);
    }

    private Node Group(string name, Category[] order, Func<Core.GameManager?> game)
    {
        var group = new Node(name).Stretch();
        for (int row = 0; row < order.Length; row++)
        {
            var c = order[row];
            int index = (int)c;
            var button = new Node(c.ToString()).Place(new Vector2(0.5f), new Vector2(0, TopRow - (row * Row)), ButtonSize)
                .With(Ui.Framed(Chrome.Well(ButtonSize, Palette.Blush), ButtonSize, catchTaps: true))
                .With(new Button().OnClick(() => game()?.LoadCategory(index)));
            var icon = new Image { RaycastTarget = false, Color = SKColors.Transparent };
            button.Add(new Node("Icon").Place(new Vector2(0.5f), Vector2.Zero, ButtonSize - new Vector2(18)).With(icon));
            var tick = Ui.Picture("Tick", Glyph("tick"), new Vector2(50), new Vector2(50, -50));
            tick.SetActive(false);
            var padlock = new Node("Lock").Stretch().With(new Image { Color = Palette.PlumDeep.WithAlpha(120), CornerRadius = 36, RaycastTarget = false });
            padlock.Add(Ui.Picture("Padlock", Glyph("lock"), new Vector2(76), Vector2.Zero));
            padlock.SetActive(false);
            button.Add(tick, padlock);
            group.Add(button);
            CategoryButtons[index] = button;
            CategoryIcons[index] = icon;
            CategoryTicks[index] = tick;
            CategoryLocks[index] = padlock;
        }

        return group;
    }

    private void BuildRight(Func<Core.GameManager?> game)
    {
        var size = new Vector2(262, 1250);
        RightPanelHolder = new Node("rightPanelHolder").Place(new Vector2(1, 0.5f), new Vector2(250, 20), size, new Vector2(1, 0.5f));
        RightCanvas.Add(RightPanelHolder);
        RightPanelHolder.Add(new Node("Backing").Stretch().With(Ui.Framed(Chrome.Panel(size), size, catchTaps: true)));
        var strip = new Node("Strip").Stretch(18, 26, 18, 26).With(new ClipRect());
        Strip = new ScrollList(J_ScrollerItem.Build, CellSize) { Spacing = new Vector2(0, 14), Padding = 6 };
        strip.AddComponent(Strip);
        RightPanelHolder.Add(strip);

        LoadingPanel = new Node("loadingPanel").Stretch(18, 26, 18, 26).With(new Image { Color = Palette.Cream, CornerRadius = 36 });
        CatIcon = new Image { RaycastTarget = false };
        LoadingPanel.Add(new Node("catIcon").Place(new Vector2(0.5f), new Vector2(0, 60), new Vector2(170)).With(CatIcon));
        var bar = new Node("Bar").Place(new Vector2(0.5f), new Vector2(0, -70), new Vector2(190, 30)).With(new Image { Color = Palette.CreamDeep, CornerRadius = 15 });
        CatIconBarFill = new Image { Color = Palette.Rose, CornerRadius = 15, Fill = FillMethod.Horizontal, FillAmount = 0, RaycastTarget = false };
        bar.Add(new Node("Fill").Stretch().With(CatIconBarFill));
        LoadingPanel.Add(bar);
        LoadingPanel.SetActive(false);
        RightPanelHolder.Add(LoadingPanel);

        SubmitButton = Ui.Button("SubmitButton", "Done", () => game()?.Ready(), new Vector2(300, 140), Vector2.Zero, Tone.Grey, Glyph("tick"), 54);
        SubmitButton.Place(new Vector2(1, 0), new Vector2(-166, 120), SubmitButton.SizeDelta, new Vector2(0.5f, 0));
        SubmitDesigns = new Node("Designs").Stretch();
        SubmitDesigns.Add(Ui.Picture("SparkleLeft", Glyph("sparkle"), new Vector2(70), new Vector2(-150, 60)), Ui.Picture("SparkleRight", Glyph("sparkle"), new Vector2(50), new Vector2(150, -40)));
        SubmitDesigns.SetActive(false);
        SubmitButton.Add(SubmitDesigns);
        RightCanvas.Add(SubmitButton);

        var buySize = new Vector2(320, 250);
        BuyPanel = Ui.Panel("buyPanel", buySize);
        BuyPanel.Place(new Vector2(1, 0), new Vector2(-176, -300), buySize, new Vector2(0.5f, 0));
        BuyPanel.Add(Ui.Text("Title", "Unlock it", new Vector2(280, 60), new Vector2(0, 72), 40, Palette.Plum, FontWeight.ExtraBold));
        BuyCoinsButton = Ui.Button("BuyCoins", "0", () => game()?.BuyWithCoins(), new Vector2(260, 120), new Vector2(0, -30), Tone.Gold, Icons.Coin, 48);
        BuyGemsButton = Ui.Button("BuyGems", "0", () => game()?.BuyWithGems(), new Vector2(260, 120), new Vector2(0, -30), Tone.Rose, Icons.Gem, 48);
        BuyAdButton = Ui.Button("BuyAd", "Watch", () => game()?.BuyWithAd(), new Vector2(260, 120), new Vector2(0, -30), Tone.Mint, Icons.Ad, 46);
        BuyCoinsText = BuyCoinsButton.Find("Label")!.Get<Label>()!;
        BuyGemsText = BuyGemsButton.Find("Label")!.Get<Label>()!;
        BuyPanel.Add(BuyCoinsButton, BuyGemsButton, BuyAdButton);
        BuyPanel.SetActive(false);
        RightCanvas.Add(BuyPanel);
    }
}
