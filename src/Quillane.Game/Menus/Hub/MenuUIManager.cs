using System.Collections;
using System.Globalization;
using Quillane.Engine.Drawing;
using Quillane.Engine.Routines;
using Quillane.Engine.Scenes;
using Quillane.Engine.Tweens;
using Quillane.Game.Ads;
using Quillane.Game.Data;
using Quillane.Game.Look;

namespace Quillane.Game.Menus.Hub;

/// <summary>The menu's views: the hub with its bride, card, balances and badges, and the show and hide of every
/// screen, each made on first use.</summary>
public sealed class MenuUIManager(HubLayout hub) : Component
{
    private const string BadgeWobble = "hub-badge";
    private ScreenShelf screens = null!;
    private Sprite bg2 = null!;
    private Sprite bg2Blur = null!;

    /// <summary>The running menu's views, or null outside the menu.</summary>
    public static MenuUIManager? Instance => Stage.CurrentOrNull?.Instance<MenuUIManager>();

    /// <summary>Targets of the tutorial's menu steps: the Play button, the Classic card, the Western card, level 1.</summary>
    public Node?[] tutorialItems { get; } = new Node?[4];

    /// <summary>The avatar pictures, by the player record's index.</summary>
    public IReadOnlyList<Sprite> avatars { get; private set; } = [];

    /// <summary>The frame pictures, by the player record's index.</summary>
    public IReadOnlyList<Sprite> frames { get; private set; } = [];

    /// <summary>True while the spin button shows that a spin is in hand.</summary>
    public bool iconsStatusChanged { get; private set; }

    /// <summary>The hub's nodes.</summary>
    public HubLayout Hub => hub;

    /// <summary>The screens made so far.</summary>
    public ScreenShelf Screens => screens;

    /// <summary>Sets the hub up: listeners, the bride, balances, spin button, card, badges and the blink.</summary>
    public void StartMenu()
    {
        AdsManager.MenuCoinsAdWatched += UpdateCoins;
        AdsManager.MenuGemsAdWatched += UpdateGems;
        DataManager.OnFirstSpinTimeUpdated += UpdateSpinTimer;
        DataManager.OnSpinsAdded += SetSpinAvailable;

        int look = Stage.Dice.Range(0, 2);
        int pose = Stage.Dice.Range(0, 3);
        var (open, blink) = Bride.Paint(MenuKit.Data.Content.inventory, look, pose);
        hub.CharacterImage.Sprite = Sprite.Of(open);
        hub.EyesClose.Get<Engine.Ui.Image>()!.Sprite = Sprite.Of(blink);
        hub.EyesClose.SetActive(false);

        UpdateCoins();
        UpdateGems();
        if (MenuKit.Player.spinsAvailable <= 0)
        {
            iconsStatusChanged = true;
            UpdateSpinTimer();
        }
        else
        {
            SetSpinAvailable();
        }

        UpdatePlayerCard();
        HighlightDailyTask();
        AnimateHighlighters();
        StartRoutine(Blink());
    }

    /// <summary>Shows the coin balance.</summary>
    public void UpdateCoins() => hub.Cash.Refresh();

    /// <summary>Shows the gem balance.</summary>
    public void UpdateGems() => hub.Gems.Refresh();

    /// <summary>Shows the player's avatar, frame and name on the card.</summary>
    public void UpdatePlayerCard()
    {
        var p = MenuKit.Player;
        hub.Avatar.Sprite = Pick(avatars, p.avatar);
        hub.Frame.Sprite = Pick(frames, p.frame);
        hub.PlayerName.Text = p.name;
    }

    /// <summary>The spin button shows "SPIN!" and its badge.</summary>
    public void SetSpinAvailable()
    {
        hub.SpinClockIcon.SetActive(false);
        hub.SpinTimeText.Node.SetActive(false);
        hub.SpinText.SetActive(true);
        hub.SpinHighlighter.SetActive(true);
        iconsStatusChanged = true;
    }

    /// <summary>The spin button counts down to the next free spin.</summary>
    public void UpdateSpinTimer()
    {
        if (iconsStatusChanged)
        {
            iconsStatusChanged = false;
            hub.SpinHighlighter.SetActive(false);
            hub.SpinText.SetActive(false);
            hub.SpinTimeText.Node.SetActive(true);
            hub.SpinClockIcon.SetActive(true);
        }

        int t = Math.Max(0, MenuKit.Data.spinTimer);
        hub.SpinTimeText.Text = string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", t / 60, t % 60);
    }

    /// <summary>The tasks badge shows while a task can be claimed, or until the tasks were first visited.</summary>
    public void HighlightDailyTask() =>
        hub.TaskHighlighter.SetActive(MenuKit.Player.tasksData.Any(t => t.status == TaskData.Ready) || Stage.Preferences.GetInt("VisitTasksOnce") != 1);

    /// <summary>Starts the wobble of both badge icons.</summary>
    public void AnimateHighlighters()
    {
        Wobble(hub.TaskHighlighterIcon);
        Wobble(hub.SpinHighlighterIcon);
    }

#pragma warning disable CS1591 // The show and hide pairs of the screens, named as the screens.
    public void ShowModes() => Show(MenuPaths.Modes, Behind.Blur);

    public void HideModes() => Hide(MenuPaths.Modes);

    public void ShowRegions() => Show(MenuPaths.Regions, Behind.Over, screens[MenuPaths.Modes]);

    public void HideRegions() => Hide(MenuPaths.Regions);

    public void ShowLevels() => Show(MenuPaths.Levels, Behind.Over, MenuKit.Data.currentLevelCategory == LevelCategory.Challenge ? screens[MenuPaths.Modes] : screens[MenuPaths.Regions]);

    public void HideLevels() => Hide(MenuPaths.Levels);

    public void ShowLevelLockedPanel() => Show(MenuPaths.LevelLocked, Behind.Over, screens[MenuPaths.Levels]);

    public void HideLevelLockedPanel() => Hide(MenuPaths.LevelLocked);

    public void ShowPlayerProfile() => Show(MenuPaths.PlayerProfile, Behind.Blur);

    public void HidePlayerProfile()
    {
        UpdatePlayerCard();
        Hide(MenuPaths.PlayerProfile);
    }

    public void ShowSettings() => Show(MenuPaths.Settings, Behind.Blur);

    public void HideSettings() => Hide(MenuPaths.Settings);

    public void ShowBackgrounds() => Show(MenuPaths.Backgrounds, Behind.Blur);

    public void HideBackgrounds() => Hide(MenuPaths.Backgrounds);

    public void ShowFreeCurrency() => Show(MenuPaths.FreeCurrency, Behind.Blur);

    public void HideFreeCurrency() => Hide(MenuPaths.FreeCurrency);

    public void ShowSpinWheel() => Show(MenuPaths.SpinWheel, Behind.BackdropOff);

    public void HideSpinWheel() => HideWithBalances(MenuPaths.SpinWheel);

    public void ShowRoadMap() => Show(MenuPaths.RoadMap, Behind.BackdropOff);

    public void HideRoadMap() => HideWithBalances(MenuPaths.RoadMap);

    public void ShowDailyReward() => Show(MenuPaths.DailyReward, Behind.Blur);

    public void HideDailyReward() => HideWithBalances(MenuPaths.DailyReward);

    public void ShowShop() => Show(MenuPaths.Shop, Behind.BackdropOff);

    public void HideShop() => HideWithBalances(MenuPaths.Shop);

    public void ShowTasks() => Show(MenuPaths.Tasks, Behind.Blur);

    public void HideTasks()
    {
        HideWithBalances(MenuPaths.Tasks);
        HighlightDailyTask();
    }

    public void ShowQuitPanel() => Show(MenuPaths.QuitPanel, Behind.Blur);

    public void HideQuitPanel() => Hide(MenuPaths.QuitPanel);

    public void ShowRateUs() => Show(MenuPaths.RateUs, Behind.Unchanged);

    public void HideRateUs() => Hide(MenuPaths.RateUs);
#pragma warning restore CS1591

    /// <summary>Shows head-to-head matchmaking: over the hub after a level, else over the modes screen; without the
    /// backdrop either way.</summary>
    public void PlayPvpAnimation()
    {
        if (!Stage.Resources.Has(MenuPaths.PvpAnimation))
        {
            Stage.Log.Warning("The matchmaking screen is not packaged in this build.");
            return;
        }

        bool afterLevel = MenuKit.Data.uniqueFlow != UniqueFlow.None;
        var covered = afterLevel ? null : screens[MenuPaths.Modes];
        if (afterLevel)
        {
            SetHub(false);
        }

        screens.Show(MenuPaths.PvpAnimation, afterLevel ? Behind.BackdropOff : Behind.Over, covered);
        hub.Scenery.SetActive(false);
    }

    /// <summary>Closes head-to-head matchmaking before its match starts, giving back what it covered and the backdrop.</summary>
    public void HidePvpAnimation()
    {
        Hide(MenuPaths.PvpAnimation);
        ShowScenery();
    }

    /// <summary>Brings the backdrop back behind matchmaking, for its slide away.</summary>
    public void ShowScenery() => hub.Scenery.SetActive(true);

    /// <inheritdoc/>
    protected override void Awake()
    {
        screens = new ScreenShelf(Stage, Node);
        var settings = MenuKit.Data.Content.settings;
        avatars = [.. Enumerable.Range(0, settings.avatars).Select(Portraits.Avatar)];
        frames = [.. Enumerable.Range(0, settings.frames).Select(Portraits.Frame)];
        bg2 = hub.Background.Sprite!;
        bg2Blur = Sprite.Of(Backdrops.Blurred(bg2.Art!));
        tutorialItems[0] = hub.Play;
    }

    /// <inheritdoc/>
    protected override void OnDestroy()
    {
        AdsManager.MenuCoinsAdWatched -= UpdateCoins;
        AdsManager.MenuGemsAdWatched -= UpdateGems;
        DataManager.OnFirstSpinTimeUpdated -= UpdateSpinTimer;
        DataManager.OnSpinsAdded -= SetSpinAvailable;
    }

    private static Sprite? Pick(IReadOnlyList<Sprite> list, int index) => index >= 0 && index < list.Count ? list[index] : null;

    private void Show(string path, Behind behind, Node? covered = null)
    {
        if (behind != Behind.Over)
        {
            SetHub(false);
        }

        if (behind == Behind.Blur)
        {
            hub.Background.Sprite = bg2Blur;
        }
        else if (behind == Behind.BackdropOff)
        {
            hub.Scenery.SetActive(false);
        }

        screens.Show(path, behind, covered);
    }

    private void Hide(string path)
    {
        var behind = screens.Hide(path);
        if (behind is null or Behind.Over)
        {
            return;
        }

        SetHub(true);
        hub.Background.Sprite = bg2;
        hub.Scenery.SetActive(true);
    }

    private void HideWithBalances(string path)
    {
        UpdateCoins();
        UpdateGems();
        Hide(path);
    }

    private void SetHub(bool shown)
    {
        hub.MenuCanvas.SetActive(shown);
        hub.Character.SetActive(shown);
    }

    private void Wobble(Node icon)
    {
        icon.Sequence()
            .AppendInterval(1)
            .Append(icon.RotateTo(-30, 0.05f))
            .Append(icon.RotateTo(30, 0.1f).SetLoops(4, LoopType.Yoyo))
            .Append(icon.RotateTo(0, 0.05f))
            .SetLoops(-1)
            .SetId(BadgeWobble);
    }

    private IEnumerator Blink()
    {
        while (true)
        {
            yield return Wait.Seconds(3);
            hub.EyesClose.SetActive(true);
            yield return Wait.Seconds(0.25f);
            hub.EyesClose.SetActive(false);
        }
    }
}
