using Quillane.Game.Boot;
using Quillane.Game.Data;
using Quillane.Game.Menus.Popups;

namespace Quillane.Workbench;

/// <summary>Plays the game to every screen, dialog and popup and takes a picture of each.</summary>
/// <remarks>Each stop starts from a fresh game on a data folder of its own, so that one stop's taps cannot spoil
/// another's; a stop for a player far along first gives the record the progress it needs.</remarks>
public static class ScreenTour
{
    /// <summary>One place of the tour: its file name and how to get there from a fresh start.</summary>
    public sealed record Stop(string Name, Action<HeadlessGame, ScriptPlayer> Reach, bool FarAlong = false, bool IsMenu = false);

    /// <summary>Every stop, in the order a player meets them, and then the menu's screens again for a player far along.</summary>
    public static IReadOnlyList<Stop> Stops { get; } = WithFarAlong(
    [
        new("splash", (g, s) => s.Step("wait 1.5")),
        new("menu", (g, s) => s.Step("wait 3.5"), IsMenu: true),
        new("loading", (g, s) =>
        {
            s.Step("wait 3.5");
            foreach (var tap in new[] { "Play", "ClassicCard", "WesternCard", "Level1" })
            {
                s.Step("tap " + tap);
                s.Step("wait 1");
            }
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
        .. GameplayTour.Stops,
    ]);

    /// <summary>The menu stops once more, for the player of <see cref="FarAlongSave"/>.</summary>
    private static IReadOnlyList<Stop> WithFarAlong(Stop[] stops) =>
        [.. stops, .. stops.Where(s => s.IsMenu).Select(s => s with { Name = s.Name + "-far-along", FarAlong = true })];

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
                var script = new ScriptPlayer(game, log);
                stop.Reach(game, script);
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

        return written;
    }
}
