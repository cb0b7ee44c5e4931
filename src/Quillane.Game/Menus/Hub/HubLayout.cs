using System.Numerics;
using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;
using Quillane.Game.Look;
using SkiaSharp;

namespace Quillane.Game.Menus.Hub;

/// <summary>The hub's nodes: the place behind, the bride, the player card, the balances, the side buttons with their
/// badges, and the Play button.</summary>
public sealed class HubLayout
{
    /// <summary>The canvas of the backdrop and the bride, below every screen.</summary>
    public Node Scenery { get; private init; } = null!;

    /// <summary>The backdrop's image, which takes the blurred copy behind dialogs.</summary>
    public Image Background { get; private init; } = null!;

    /// <summary>The bride and her blink.</summary>
    public Node Character { get; private init; } = null!;

    /// <summary>The bride's picture.</summary>
    public Image CharacterImage { get; private init; } = null!;

    /// <summary>The closed eyes over her open ones.</summary>
    public Node EyesClose { get; private init; } = null!;

    /// <summary>The hub's own canvas.</summary>
    public Node MenuCanvas { get; private init; } = null!;

    /// <summary>The player card's avatar.</summary>
    public Image Avatar { get; private init; } = null!;

    /// <summary>The player card's frame.</summary>
    public Image Frame { get; private init; } = null!;

    /// <summary>The player card's name.</summary>
    public Label PlayerName { get; private init; } = null!;

    /// <summary>The coin balance.</summary>
    public CurrencyCounter Cash { get; private init; } = null!;

    /// <summary>The gem balance.</summary>
    public CurrencyCounter Gems { get; private init; } = null!;

    /// <summary>The tasks button's badge and its icon.</summary>
    public Node TaskHighlighter { get; private init; } = null!;

    /// <summary>The tasks button's icon, which wobbles.</summary>
    public Node TaskHighlighterIcon { get; private init; } = null!;

    /// <summary>The spin button's badge.</summary>
    public Node SpinHighlighter { get; private init; } = null!;

    /// <summary>The spin button's icon, which wobbles.</summary>
    public Node SpinHighlighterIcon { get; private init; } = null!;

    /// <summary>The clock shown while no spin is in hand.</summary>
    public Node SpinClockIcon { get; private init; } = null!;

    /// <summary>The countdown to the next free spin.</summary>
    public Label SpinTimeText { get; private init; } = null!;

    /// <summary>"SPIN!" while a spin is in hand.</summary>
    public Node SpinText { get; private init; } = null!;

    /// <summary>The Play button, the tutorial's first target.</summary>
    public Node Play { get; private init; } = null!;

    /// <summary>Builds the hub; its buttons call <paramref name="menu"/>'s operations.</summary>
    public static HubLayout Build(Node parent, MenuManager menu)
    {
        var scenery = Ui.Screen("HubScenery", 0);
        var backdrop = Backdrops.Get("menu");
        var background = new Image { Sprite = Backdrops.Sprite(backdrop), PreserveAspect = false, RaycastTarget = false };
        scenery.Add(new Node("Background").Stretch().With(background));
        var character = new Node("Character").Place(new Vector2(0.5f, 0.5f), new Vector2(0, -130), new Vector2(700, 1290));
        var characterImage = new Image { RaycastTarget = false };
        character.AddComponent(characterImage);
        var eyes = new Node("EyesClose").Stretch().With(new Image { RaycastTarget = false });
        character.Add(eyes);
        scenery.Add(character);
        parent.Add(scenery);

        var hub = Ui.Screen("Hub", 10);
        parent.Add(hub);

        // The player card: avatar in its frame and the name, top left under the banner.
        var card = new Node("PlayerCard").Place(new Vector2(0.5f, 0.5f), new Vector2(-300, Frames.BannerLine - 110), new Vector2(440, 170))
            .With(Ui.Framed(Chrome.Well(new Vector2(440, 170), Palette.Cream.WithAlpha(235)), new Vector2(440, 170), catchTaps: true))
            .With(new Button().OnClick(menu.OpenPlayerProfile));
        var avatar = new Image { RaycastTarget = false };
        var frame = new Image { RaycastTarget = false };
        card.Add(new Node("Avatar").Place(new Vector2(0.5f, 0.5f), new Vector2(-140, 0), new Vector2(128)).With(avatar));
        card.Add(new Node("Frame").Place(new Vector2(0.5f, 0.5f), new Vector2(-140, 0), new Vector2(150)).With(frame));
        var name = Ui.Text("PlayerName", "", new Vector2(260, 70), new Vector2(70, 22), 40, Palette.Plum, FontWeight.ExtraBold, rich: false);
        name.Get<Label>()!.Wrap = false;
        card.Add(name);
        card.Add(Ui.Text("Hint", "My Profile", new Vector2(260, 50), new Vector2(70, -38), 30, Palette.RoseDeep, FontWeight.Bold));
        hub.Add(card);

        var cash = CurrencyCounter.Build("Cash", "coin", () => MenuKit.Player.coins, new Vector2(370, Frames.BannerLine - 68), () => menu.OpenShop(true));
        var gems = CurrencyCounter.Build("Gems", "gem", () => MenuKit.Player.gems, new Vector2(370, Frames.BannerLine - 176), () => menu.OpenShop(false));
        hub.Add(cash, gems);

        hub.Add(Ui.Picture("Logo", Pictures.Logo(), new Vector2(520, 200), new Vector2(0, 520)));

        float top = 380;
        float step = 215;

        // The two columns stand far enough in that their widest captions keep clear of the window's edge.
        const float column = 418;
        var left = new (string Name, string Icon, string Glyph, string Caption, Action Click)[]
        {
            ("Settings", "settings", "⚙", "Settings", menu.OpenSettings),
            ("Backgrounds", "palette", "▣", "Backdrops", menu.OpenBackgrounds),
            ("RoadMap", "road-map", "★", "Road Map", menu.OpenRoadMap),
            ("FreeCoins", "coin", "$", "Free Coins", menu.PurchaseFreeCash),
            ("Quit", "close", "✖", "Quit", menu.OpenQuitPanel),
        };
        for (int i = 0; i < left.Length; i++)
        {
            var b = left[i];
            hub.Add(Frames.Captioned(b.Name, b.Icon, b.Glyph, b.Caption, b.Click, new Vector2(-column, top - (i * step)), i == 3 ? Tone.Gold : Tone.Plum));
        }

        var spin = Frames.Captioned("Spin", "spin", "✺", "Lucky Wheel", menu.OpenSpinWheel, new Vector2(column, top), Tone.Gold);
        var daily = Frames.Captioned("DailyReward", "gift", "✿", "Daily Gift", menu.OpenDailyReward, new Vector2(column, top - step), Tone.Rose);
        var tasks = Frames.Captioned("Tasks", "tasks", "✓", "Tasks", menu.OpenTasks, new Vector2(column, top - (2 * step)), Tone.Mint);
        var shop = Frames.Captioned("Shop", "shop", "♦", "Shop", () => menu.OpenShop(true), new Vector2(column, top - (3 * step)), Tone.Sky);
        hub.Add(spin, daily, tasks, shop);

        // The spin button's face: "SPIN!" with its badge while a spin is in hand, else a clock and the countdown.
        var spinButton = spin.Find("Spin")!;
        var spinText = Frames.Caption("SpinText", "SPIN!", new Vector2(150, 50), new Vector2(0, -58), 34);
        var spinClock = Ui.Picture("SpinClock", Icons.Get("clock"), new Vector2(44), new Vector2(-50, -60));
        var spinTime = Frames.Caption("SpinTime", "20:00", new Vector2(120, 46), new Vector2(20, -60), 32);
        var spinBadge = Badge("SpinHighlighter", "!");
        spinButton.Add(spinText, spinClock, spinTime, spinBadge);
        var taskBadge = Badge("TaskHighlighter", "!");
        tasks.Find("Tasks")!.Add(taskBadge);

        var play = Ui.Button("Play", "PLAY", menu.OpenModes, new Vector2(600, 190), new Vector2(0, -745), Tone.Rose, Icons.Get("play"), 84);
        hub.Add(play);

        return new HubLayout
        {
            Scenery = scenery,
            Background = background,
            Character = character,
            CharacterImage = characterImage,
            EyesClose = eyes,
            MenuCanvas = hub,
            Avatar = avatar,
            Frame = frame,
            PlayerName = name.Get<Label>()!,
            Cash = cash.Get<CurrencyCounter>()!,
            Gems = gems.Get<CurrencyCounter>()!,
            TaskHighlighter = taskBadge,
            TaskHighlighterIcon = tasks.Find("Tasks")!.Find("Content")!,
            SpinHighlighter = spinBadge,
            SpinHighlighterIcon = spinButton.Find("Content")!,
            SpinClockIcon = spinClock,
            SpinTimeText = spinTime.Get<Label>()!,
            SpinText = spinText,
            Play = play,
        };
    }

    private static Node Badge(string name, string mark)
    {
        var badge = Ui.Picture(name, Chrome.Badge(56, Tone.Rose), new Vector2(56), new Vector2(52, 52));
        badge.Add(Ui.Heading("Mark", mark, new Vector2(50), new Vector2(0, 2), 38, SKColors.White, Palette.RoseDeep));
        return badge;
    }
}
