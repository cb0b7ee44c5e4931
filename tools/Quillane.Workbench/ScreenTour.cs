using Quillane.Game.Boot;
using Quillane.Game.Data;
using Quillane.Game.Gameplay.Versus;
using Quillane.Game.Menus;
using Quillane.Game.Menus.Hub;
using Quillane.Game.Menus.Popups;
using Quillane.Game.Menus.Tutorial;

namespace Quillane.Workbench;

/// <summary>Plays the game to every screen, dialog and popup and takes a picture of each.</summary>
/// <remarks>Each stop starts from a fresh game on a data folder of its own, so that one stop's taps cannot spoil
/// another's; a stop for a player far along first gives the record the progress it needs.</remarks>
public static class ScreenTour
{
    /// <summary>One place of the tour: its file name and how to get there from a fresh start.</summary>
    /// <param name="Name">The picture's file name.</param>
    /// <param name="Reach">Plays from the start to the place.</param>
    /// <param name="FarAlong">The player has come far: levels, trophies, coins and open modes.</param>
    /// <param name="IsMenu">A menu screen, shown again for a player far along.</param>
    /// <param name="NewPlayer">The player has never finished a level, and the first-time tutorial walks her through.</param>
    public sealed record Stop(string Name, Action<HeadlessGame, ScriptPlayer> Reach, bool FarAlong = false, bool IsMenu = false, bool NewPlayer = false);

    /// <summary>Every stop, in the order a player meets them, and then the menu's screens again for a player far along.</summary>
    public static IReadOnlyList<Stop> Stops { get; } = WithFarAlong(
    [
        new("splash", (g, s) => s.Step("wait 1.5")),
        new("menu", (g, s) => s.Step("wait 3.5"), IsMenu: true),
        new("loading", (g, s) =>
        {
            // On the way into a level, as a level cell sends a player there.
            s.Step("wait 3.5");
            var data = DataManager.Instance!;
            data.currentLevelCategory = LevelCategory.Classic;
            data.currentLevelId = 1;
            data.scene = (int)SceneIndex.Gameplay;
            data.isMainMenuToGameplay = true;
            data.Stage.LoadScene((int)SceneIndex.Loading);
            s.Step("wait 1");
        }),
        Menu("modes", "Play"),
        Menu("regions", "Play", "ClassicCard"),
        Menu("levels", "Play", "ClassicCard", "WesternCard"),
        new("level-locked-far-along", (g, s) => Menu("", "Play", "ClassicCard", "WesternCard", "Level26").Reach(g, s), FarAlong: true),
        new("challenges-far-along", (g, s) => Menu("", "Play", "ChallengeCard").Reach(g, s), FarAlong: true),
        Menu("profile", "PlayerCard"),
        Menu("avatars", "PlayerCard", "ChangeAvatar"),
        Menu("frames", "PlayerCard", "ChangeFrame"),
        Menu("settings", "Settings"),
        Menu("credits", "Settings", "Credits"),
        Menu("backgrounds", "Backgrounds"),
        new("backdrop-unlock", (g, s) => Menu("", "Backgrounds", "Lock").Reach(g, s)),
        Menu("road-map", "RoadMap"),
        Menu("free-coins", "FreeCoins"),
        Menu("quit", "Quit"),
        Menu("spin-wheel", "Spin"),
        Menu("daily-reward", "DailyReward"),
        Menu("daily-tasks", "Tasks"),
        Menu("shop", "Shop"),
        Menu("shop-gems", "Shop", "TabGems"),
        new("popup-currency", (g, s) =>
        {
            s.Step("wait 3.5");
            PopupManager.Instance!.OpenCurrencyPopup(PopupType.DailyRewardClaimed, true, "CONGRATULATIONS", "You Got", 500, 5);
            s.Step("wait 0.7");
        }),
        new("popup-info", (g, s) =>
        {
            s.Step("wait 3.5");
            PopupManager.Instance!.OpenInfoPopup(PopupType.Simple, false, "No Internet", "No Internet Connection.<br>Try Again Later.");
            s.Step("wait 0.7");
        }),
        new("toast", (g, s) =>
        {
            s.Step("wait 3.5");
            DataManager.Instance!.ShowPopUp("NOT ENOUGH COINS");
            s.Step("wait 0.3");
        }),
        new("versus-matchmaking", (g, s) => Matchmaking(s, found: false)),
        new("versus-countries", (g, s) => Matchmaking(s, found: true)),
        new("versus-countries-far-along", (g, s) => Matchmaking(s, found: true), FarAlong: true),
        new("versus-screen", (g, s) =>
        {
            Matchmaking(s, found: true).ShowVSScreen();
            s.Step("wait 2.7");
        }),
        .. GameplayTour.Stops,
        .. TutorialTour.Stops,
    ]);

    /// <summary>The menu stops once more, for the player of <see cref="FarAlongSave"/>.</summary>
    private static IReadOnlyList<Stop> WithFarAlong(Stop[] stops) =>
        [.. stops, .. stops.Where(s => s.IsMenu).Select(s => s with { Name = s.Name + "-far-along", FarAlong = true })];

    /// <summary>Opens head-to-head matchmaking from the menu and waits for the rival's draw, or for the country too.</summary>
    private static PvpAnimator Matchmaking(ScriptPlayer s, bool found)
    {
        s.Step("wait 3.5");
        var menu = MenuManager.Instance!;
        menu.OpenModePvp();
        var animator = menu.uiManager.Screens[MenuPaths.PvpAnimation]!.Get<PvpAnimator>()!;
        s.Step("wait 1.2");
        for (int i = 0; found && i < 80 && !animator.WaitingForStart; i++)
        {
            s.Step("wait 0.25");
        }

        s.Step(found ? "wait 1.2" : "wait 0.1");
        return animator;
    }

    /// <summary>A stop in the menu: wait for it, then tap each control in turn, a second apart.</summary>
    private static Stop Menu(string name, params string[] taps) => new(name, (g, s) =>
    {
        s.Step("wait 3.5");
        foreach (var tap in taps)
        {
            s.Step("tap " + tap);

            // The road map unpacks its countries for a moment before it shows them.
            s.Step(tap == "RoadMap" ? "wait 3.5" : "wait 1");
        }
    }, IsMenu: true);

    /// <summary>Takes every picture into <paramref name="folder"/>; returns the files written.</summary>
    public static IReadOnlyList<string> Run(string folder, int seed, TextWriter log)
    {
        Directory.CreateDirectory(folder);
        var written = new List<string>();
        var failed = new List<string>();
        foreach (var stop in Stops)
        {
            string data = Directory.CreateTempSubdirectory("quillane-screens-").FullName;
            try
            {
                var now = new DateTimeOffset(2026, 12, 29, 10, 0, 0, TimeSpan.Zero);
                if (stop.FarAlong)
                {
                    FarAlongSave.Write(data, QuillaneGame.Content, now);
                }

                var game = new HeadlessGame(new LaunchOptions { DataFolder = data, Seed = seed, Offline = true }, now);
                if (!stop.NewPlayer)
                {
                    WithoutTutorial(game);
                }

                var script = new ScriptPlayer(game, log);
                try
                {
                    stop.Reach(game, script);
                }
                catch (ScriptException e)
                {
                    // One stop that cannot be reached must not cost the pictures of the others; the tour still fails.
                    failed.Add($"{stop.Name}: {e.Message}");
                    continue;
                }

                string path = Path.Combine(folder, stop.Name + ".png");
                script.Step($"shot {path}");
                written.Add(path);
                game.Stage.Exit();
            }
            finally
            {
                Directory.Delete(data, true);
            }
        }

        return failed.Count == 0 ? written : throw new ScriptException($"{failed.Count} of {Stops.Count} screens could not be reached ({written.Count} written):\n" + string.Join("\n", failed));
    }

    /// <summary>Takes the tutorial's overlay away as soon as the splash makes it, so that no step covers the screens;
    /// the game still believes the tutorial runs, as a new player's does.</summary>
    public static void WithoutTutorial(HeadlessGame game)
    {
        game.Host.RunUntil(() => TutorialManager.Instance is not null, 1);
        if (TutorialManager.Instance is { } tutorial)
        {
            tutorial.UpdateBlockerParent();
            tutorial.Node.Destroy();
            game.Host.Frame();
        }
    }
}
