using Quillane.Engine.Scenes;
using Quillane.Game.Boot;
using Quillane.Game.Data;
using Quillane.Game.Gameplay.Versus;
using Quillane.Game.Menus;
using Quillane.Game.Menus.Hub;
using Quillane.Game.Services;
using Quillane.Tests.Data;
using Quillane.Workbench;

namespace Quillane.Tests.Menus;

/// <summary>The way through the menu's screens: where a return from a level lands, one screen at a time, each
/// sliding in unless a return flow carries it.</summary>
public sealed class NavigationTests : FolderTest
{
    private HeadlessGame game = null!;
    private ScriptPlayer script = null!;

    private DataManager Data => DataManager.Instance!;

    private MenuUIManager Ui => MenuManager.Instance!.uiManager;

    [Fact]
    public void Turning_down_the_match_a_level_asked_for_gives_a_menu_that_no_longer_thinks_it_comes_from_a_level()
    {
        // As after the first level: head-to-head played once, and Classic opened so that the way to the regions is open.
        ReturnFromLevel(UniqueFlow.NextPvpLevel, d => d.playerData.modesLocked[0].locked = false);
        Assert.True(game.Host.RunUntil(() => Matchmaking?.WaitingForStart == true, 20), "the next match did not come");
        Tap("Back");
        Assert.Equal(UniqueFlow.None, Data.uniqueFlow);
        game.Host.Run(0.5);
        AssertOnlyScreen(null);

        // Play, Multiplayer, Back: the modes screen alone, slid in as for any visit.
        Tap("Play");
        AssertSlidesIn(MenuPaths.Modes);
        Tap("PvpCard");
        Assert.True(game.Host.RunUntil(() => Matchmaking?.WaitingForStart == true, 20), "no match was drawn");
        AssertOnlyScreen(MenuPaths.PvpAnimation);
        Tap("Back");
        game.Host.Run(0.5);
        AssertOnlyScreen(MenuPaths.Modes);

        // Classic slides the regions in over the modes, and Back gives the modes alone again.
        Tap("ClassicCard");
        AssertSlidesIn(MenuPaths.Regions);
        Tap("Back");
        game.Host.Run(0.5);
        AssertOnlyScreen(MenuPaths.Modes);

        // A match now started from the menu asks for its ad.
        Data.showAd = false;
        Tap("PvpCard");
        Assert.True(game.Host.RunUntil(() => Matchmaking?.WaitingForStart == true, 20), "no match was drawn");
        game.Host.Run(1);
        Tap("StartButton");
        Assert.True(game.Host.RunUntil(() => game.Stage.ActiveScene == (int)SceneIndex.Loading, 10), "the match did not start");
        Assert.True(Data.showAd);
        Assert.Equal(0, game.Stage.Log.ErrorCount);
    }

    [Fact]
    public void A_screen_on_its_way_out_takes_no_taps_so_nothing_opened_from_it_brings_it_back_over_the_hub()
    {
        ReturnFromLevel(UniqueFlow.None);
        Tap("Play");
        AssertSlidesIn(MenuPaths.Modes);
        var multiplayer = game.Stage.Input.Tappable().Single(t => t.Control.Node.Name == "PvpCard").Centre;

        // Multiplayer tapped just after Back, while the modes screen still slides away, opens nothing.
        Tap("Back");
        game.Host.Run(0.05);
        game.Host.Tap(multiplayer);
        game.Host.Run(1);
        Assert.False(Matchmaking?.Node.ActiveInHierarchy == true, "Multiplayer opened from a screen on its way out");
        AssertOnlyScreen(null);
        Assert.Equal(0, game.Stage.Log.ErrorCount);
    }

    [Fact]
    public void A_double_tap_on_the_matchmaking_back_goes_back_one_screen()
    {
        ReturnFromLevel(UniqueFlow.None);
        Tap("Play");
        AssertSlidesIn(MenuPaths.Modes);
        Tap("PvpCard");
        Assert.True(game.Host.RunUntil(() => Matchmaking?.WaitingForStart == true, 20), "no match was drawn");

        // The two taps of a quick double tap, a few frames apart; the modes screen's Back stands at the same place.
        var back = game.Stage.Input.Tappable().Last(t => t.Control.Node.Name == "Back").Centre;
        game.Host.Tap(back);
        game.Host.Run(0.06);
        game.Host.Tap(back);
        game.Host.Run(1);
        AssertOnlyScreen(MenuPaths.Modes);
        Assert.Equal(0, game.Stage.Log.ErrorCount);
    }

    [Fact]
    public void A_tap_in_the_first_frame_of_a_return_to_the_menu_meets_the_screen_its_flow_opens()
    {
        ReturnFromLevel(UniqueFlow.None);
        game.Host.Run(1);
        var backdrops = game.Stage.Input.Tappable().Single(t => t.Control.Node.Name == "Backgrounds").Centre;
        Data.uniqueFlow = UniqueFlow.GoToModes;
        game.Stage.LoadScene((int)SceneIndex.Menu);

        // The load takes effect at the end of this frame; the tap comes with the next, the scene's first.
        game.Host.Frame();
        game.Host.Tap(backdrops);
        game.Host.Run(1);
        AssertOnlyScreen(MenuPaths.Modes);
        Assert.Equal(0, game.Stage.Log.ErrorCount);
    }

    /// <summary>Where the menu lands after a level, by the flow the level set, and the screen that its Back gives.</summary>
    public static TheoryData<UniqueFlow, string?, string?> ReturnFlows => new()
    {
        { UniqueFlow.None, null, null },
        { UniqueFlow.GoToModes, MenuPaths.Modes, null },
        { UniqueFlow.GoToRegions, MenuPaths.Regions, MenuPaths.Modes },
        { UniqueFlow.GoToLevels, MenuPaths.Levels, MenuPaths.Regions },
        { UniqueFlow.GoToLevelsChallenge, MenuPaths.Levels, MenuPaths.Modes },
        { UniqueFlow.NextPvpLevel, MenuPaths.PvpAnimation, null },
    };

    [Theory]
    [MemberData(nameof(ReturnFlows))]
    public void A_return_from_a_level_lands_at_once_on_its_screen_and_the_flow_ends_there(UniqueFlow flow, string? lands, string? below)
    {
        ReturnFromLevel(flow, d =>
        {
            d.ethnicity = Quillane.Art.Ethnicity.Indian;
            d.currentLevelCategory = flow == UniqueFlow.GoToLevelsChallenge ? LevelCategory.Challenge : LevelCategory.Classic;
        });

        // Carried by the flow, every screen on the way stands in place within a few frames: none slides.
        game.Host.Run(0.1);
        if (lands is not null && lands != MenuPaths.PvpAnimation)
        {
            Assert.Equal(0, PanelOf(lands).Position.X, 1);
        }

        game.Host.Run(0.5);
        AssertOnlyScreen(lands);
        Assert.Equal(flow == UniqueFlow.NextPvpLevel ? UniqueFlow.NextPvpLevel : UniqueFlow.None, Data.uniqueFlow);
        if (lands == MenuPaths.Levels)
        {
            var list = Ui.Screens[lands]!.Get<Game.Menus.Levels.LevelsManager>()!;
            Assert.Equal(flow == UniqueFlow.GoToLevels ? (LevelCategory.Classic, Quillane.Art.Ethnicity.Indian) : (LevelCategory.Challenge, list.currentEthnicity), (list.currentMode, list.currentEthnicity));
        }

        // The flow is over: Back slides the screen away and gives the one below, alone.
        if (lands is not null && lands != MenuPaths.PvpAnimation)
        {
            Tap("Back");
            Assert.True(PanelOf(lands).Position.X < 100, $"{lands} left at once, with no slide");
            game.Host.Run(0.6);
            AssertOnlyScreen(below);
        }

        Assert.Equal(0, game.Stage.Log.ErrorCount);
    }

    [Fact]
    public void The_rate_us_dialog_comes_home_from_a_level_once_a_run_and_never_once_the_player_has_rated()
    {
        // Home from a saved level arms the dialog; the menu shows it and disarms it for the rest of the run.
        ReturnFromLevel(UniqueFlow.None, d => d.rateUsShown = 0);
        game.Host.Run(1);
        Assert.True(Ui.Screens.IsOpen(MenuPaths.RateUs));
        Assert.Equal(1, Data.rateUsShown);
        Tap("RateLater");
        game.Host.Run(0.5);
        Assert.False(Ui.Screens.IsOpen(MenuPaths.RateUs));
        game.Stage.LoadScene((int)SceneIndex.Menu);
        game.Host.Run(1);
        Assert.False(MenuManager.Instance!.uiManager.Screens.IsOpen(MenuPaths.RateUs));

        // A later run asks again; rated, never again.
        game.Stage.Exit();
        ReturnFromLevel(UniqueFlow.None, d => d.rateUsShown = 0);
        game.Host.Run(1);
        Assert.True(Ui.Screens.IsOpen(MenuPaths.RateUs));
        Tap("RateNow");
        game.Host.Run(0.5);
        Assert.Equal(1, game.Stage.Preferences.GetInt("Rated"));
        game.Stage.Exit();
        ReturnFromLevel(UniqueFlow.None, d => d.rateUsShown = 0);
        game.Host.Run(1);
        Assert.False(Ui.Screens.IsOpen(MenuPaths.RateUs));
    }

    [Theory]
    [InlineData(3L, new[] { 1, 2 }, new[] { 3, 4, 40 })]
    [InlineData(1L, new int[0], new[] { 1, 2 })]
    [InlineData(0L, new int[0], new[] { 1 })]
    [InlineData(-5L, new int[0], new[] { 1 })]
    [InlineData(0x1_0000_0003L, new[] { 2 }, new[] { 3 })] // only the low 32 bits count
    [InlineData(0xFFFF_FFFFL, new int[0], new[] { 1 })] // whose sign bit makes them -1
    public void The_back_interstitial_is_due_from_the_remote_count_of_closes_on(long remote, int[] notDue, int[] due)
    {
        Assert.All(notDue, n => Assert.False(MenuManager.BackAdDue(n, remote), $"due after {n} closes"));
        Assert.All(due, n => Assert.True(MenuManager.BackAdDue(n, remote), $"not due after {n} closes"));
    }

    [Fact]
    public void The_back_interstitial_counts_closes_and_the_opened_quit_dialog_and_starts_again_after_its_ad()
    {
        File.WriteAllText(Path.Combine(Folder, "remote-settings.json"), "{\"BackClickCounter\": 3}");
        game = BootToMenu(7, offline: false, atBoot: g => g.Services.Faults.Latency = TimeSpan.Zero);
        ScreenTour.WithoutTutorial(game);
        var ads = Game.Ads.AdsManager.Instance!;
        while (!(RemoteConfigManager_Firebase.Instance?._isRemoteValueFetched == true && ads.IsInterstitialLoaded(Game.Ads.AdsManager.AdFormat.Interstitial)) && game.Stage.Time.Real < 60)
        {
            game.Host.Frame();
        }

        var menu = MenuManager.Instance!;
        var dialog = Game.Ads.AdBreakManager.Instance!;
        var steps = new (Action Act, int Count)[]
        {
            (menu.OpenSettings, 0), (menu.CloseSettings, 1),
            (menu.OpenQuitPanel, 2), (menu.CloseQuitPanel, 2),
            (menu.OpenLevelLockedPanel, 2), (menu.CloseLevelLockedPanel, 2),
        };
        foreach (var (act, count) in steps)
        {
            act();
            game.Host.Run(0.5);
            Assert.Equal((count, false), (menu.BackCount, dialog._showAdDialogue));
        }

        // The third close is due: the interstitial comes through its dialog, and the count starts again after it.
        menu.OpenTasks();
        menu.CloseTasks();
        Assert.Equal(3, menu.BackCount);
        Assert.True(dialog._showAdDialogue);
        Assert.True(game.Host.RunUntil(() => game.Stage.Takeover is Quillane.Clients.Ads.HouseAdScreen { CanClose: true }, 20), "no interstitial came");
        ((Quillane.Clients.Ads.HouseAdScreen)game.Stage.Takeover!).Close();
        Assert.True(game.Host.RunUntil(() => !dialog._showAdDialogue, 10));
        Assert.Equal(0, menu.BackCount);
        Assert.Equal(0, game.Stage.Log.ErrorCount);
    }

    /// <summary>Each screen, its back button, and what a close and an opening add to the count of closes: the quit
    /// dialog counts when it opens, not when the player stays.</summary>
    public static TheoryData<string, string, int, int> BackButtons => new()
    {
        { MenuPaths.Modes, "Back", 1, 0 },
        { MenuPaths.Regions, "Back", 1, 0 },
        { MenuPaths.Levels, "Back", 1, 0 },
        { MenuPaths.Tasks, "Back", 1, 0 },
        { MenuPaths.SpinWheel, "Back", 1, 0 },
        { MenuPaths.RoadMap, "Back", 1, 0 },
        { MenuPaths.Shop, "Back", 1, 0 },
        { MenuPaths.Settings, "Close", 1, 0 },
        { MenuPaths.PlayerProfile, "Close", 1, 0 },
        { MenuPaths.Backgrounds, "Close", 1, 0 },
        { MenuPaths.FreeCurrency, "Close", 1, 0 },
        { MenuPaths.DailyReward, "Close", 1, 0 },
        { MenuPaths.QuitPanel, "Resume", 0, 1 },
    };

    [Theory]
    [MemberData(nameof(BackButtons))]
    public void A_double_tap_on_a_back_button_closes_its_screen_once_and_counts_one_close(string path, string back, int closeCounts, int openCounts)
    {
        ReturnFromLevel(UniqueFlow.None);
        var menu = MenuManager.Instance!;
        Open(menu, path);
        game.Host.Run(0.5);
        Assert.True(game.Host.RunUntil(() => game.Stage.Input.Tappable().Any(t => t.Control.Node.Name == back && t.Control.Node.IsDescendantOf(Ui.Screens[path]!)), 10), $"{path} offers no {back}");
        int before = menu.BackCount;
        var at = game.Stage.Input.Tappable().Last(t => t.Control.Node.Name == back).Centre;
        game.Host.Tap(at);
        game.Host.Tap(at);
        Assert.True(game.Host.RunUntil(() => !Ui.Screens.IsOpen(path), 2), $"{path} did not close");
        Assert.Equal(before + closeCounts, menu.BackCount);

        // Opened again the moment it is gone, the screen stays: the second tap left nothing behind to close it.
        Open(menu, path);
        game.Host.Run(1);
        Assert.True(Ui.Screens.IsOpen(path), $"{path} closed again by itself");
        Assert.Equal(before + closeCounts + openCounts, menu.BackCount);
        Assert.Equal(0, game.Stage.Log.ErrorCount);
    }

    private static void Open(MenuManager menu, string path)
    {
        switch (path)
        {
            case MenuPaths.Modes: menu.OpenModes(); break;
            case MenuPaths.Regions: menu.OpenModes(); menu.OpenModeClassic(); break;
            case MenuPaths.Levels: menu.OpenModes(); menu.OpenModeClassic(); menu.OpenLevels(); break;
            case MenuPaths.Tasks: menu.OpenTasks(); break;
            case MenuPaths.SpinWheel: menu.OpenSpinWheel(); break;
            case MenuPaths.RoadMap: menu.OpenRoadMap(); break;
            case MenuPaths.Shop: menu.OpenShop(true); break;
            case MenuPaths.Settings: menu.OpenSettings(); break;
            case MenuPaths.PlayerProfile: menu.OpenPlayerProfile(); break;
            case MenuPaths.Backgrounds: menu.OpenBackgrounds(); break;
            case MenuPaths.FreeCurrency: menu.PurchaseFreeCash(); break;
            case MenuPaths.DailyReward: menu.OpenDailyReward(); break;
            case MenuPaths.QuitPanel: menu.OpenQuitPanel(); break;
            default: throw new ArgumentException(path);
        }
    }

    private PvpAnimator? Matchmaking => Ui.Screens[MenuPaths.PvpAnimation]?.Get<PvpAnimator>();

    /// <summary>Opens the menu as the loading scene does after a level that set <paramref name="flow"/>.</summary>
    private void ReturnFromLevel(UniqueFlow flow, Action<DataManager>? set = null)
    {
        game = BootToMenu(7);
        ScreenTour.WithoutTutorial(game);
        script = new ScriptPlayer(game, TextWriter.Null);
        Data.uniqueFlow = flow;
        set?.Invoke(Data);
        game.Stage.LoadScene((int)SceneIndex.Menu);
        Assert.True(game.Host.RunUntil(() => MenuManager.Instance is { Node.IsDestroyed: false } m && m.uiManager.Hub is not null, 5), "the menu did not open again");
        game.Host.Frame();
    }

    private void Tap(string name) => script.Step("tap " + name);

    /// <summary>The screen at <paramref name="path"/> has just opened: a frame in it is still on its way from the right;
    /// soon it stands in place, the only screen that takes taps.</summary>
    private void AssertSlidesIn(string path)
    {
        var panel = PanelOf(path);
        Assert.True(panel.Position.X > 100, $"{path} appeared at once, with no slide");
        game.Host.Run(0.5);
        Assert.Equal(0, panel.Position.X, 1);
        AssertOnlyScreen(path);
    }

    private Node PanelOf(string path) => Ui.Screens[path]!.Find("Panel") ?? Ui.Screens[path]!;

    /// <summary>Every control that a tap can reach lies on the screen at <paramref name="path"/>, or on the hub when null.</summary>
    private void AssertOnlyScreen(string? path)
    {
        var root = path is null ? Ui.Hub.MenuCanvas : Ui.Screens[path]!;
        var strays = game.Stage.Input.Tappable().Select(t => t.Control.Node).Where(n => n != root && !n.IsDescendantOf(root)).Select(n => n.PathName).ToList();
        Assert.True(strays.Count == 0, $"besides {path ?? "the hub"}, these take taps: {string.Join(", ", strays)}");
        Assert.Equal(path is null, Ui.Hub.MenuCanvas.ActiveInHierarchy);
    }
}
