using Quillane.Game.Boot;
using Quillane.Game.Data;
using Quillane.Game.Menus.Popups;
using Quillane.Tests.Data;
using Quillane.Workbench;

namespace Quillane.Tests.Menus;

/// <summary>The loading screen between the menu and a level: what it lets go of, and when it shows an ad.</summary>
public sealed class LoadingTests : FolderTest
{
    private HeadlessGame game = null!;

    [Fact]
    public void The_loading_screen_lets_go_of_the_pictures_the_last_scene_showed_and_keeps_those_still_on_show()
    {
        game = BootToMenu(7);
        ScreenTour.WithoutTutorial(game);
        var art = game.Stage.Art;
        game.Host.FrameShown = () => game.Host.Capture().Dispose();
        game.Host.Run(0.5);

        // A popup outlives scenes: open as the menu is left, its pictures are on show on the loading screen too.
        PopupManager.Instance!.OpenInfoPopup(PopupType.Simple, true, "CONGRATULATIONS", "Classic Mode Unlocked!");
        game.Host.Run(0.6);
        long menu = art.Bytes;

        DataManager.Instance!.scene = (int)SceneIndex.Menu;
        game.Stage.LoadScene((int)SceneIndex.Loading);
        Assert.True(game.Host.RunUntil(() => game.Stage.ActiveScene == (int)SceneIndex.Loading, 2));

        // The loading screen has been drawn once; the frame in which it starts lets go.
        game.Host.FrameShown = null;
        game.Host.Frame();
        var (images, bytes) = (art.Images, art.Bytes);
        Assert.True(bytes < menu / 2, $"the loading screen holds {bytes} bytes of pictures, the menu held {menu}");

        // What is on show was kept: drawing the screen again paints nothing new.
        game.Host.Capture().Dispose();
        Assert.Equal((images, bytes), (art.Images, art.Bytes));
        Assert.True(PopupManager.Instance.IsOpen);
        Assert.Equal(0, game.Stage.Log.ErrorCount);
    }

    /// <summary>Two entries into a level in one run, by the remote switches, the first level still ahead or not, and
    /// whether the static ad's network loads: which network's ad each entry shows ("-" for none).</summary>
    public static TheoryData<string, string, bool, bool, string, string> AdRules => new()
    {
        { "new player, static ad on", "HF_GPLoading_NewUser", false, true, "AdMob", "-" },
        { "returning player, static ad on, loading ad on", "HF_GPLoading_ReSession GameplayLoading_InterAd", true, true, "AdMob", "AppLovin" },
        { "returning player, only the new player's static ad on, loading ad on", "HF_GPLoading_NewUser GameplayLoading_InterAd", true, true, "AppLovin", "AppLovin" },
        { "new player, static ad on but none loads, loading ad on", "HF_GPLoading_NewUser GameplayLoading_InterAd", false, false, "-", "AppLovin" },
        { "every switch off", "", true, true, "-", "-" },
    };

    [Theory]
    [MemberData(nameof(AdRules))]
    public void On_the_way_into_a_level_the_static_ad_comes_once_a_run_and_then_the_loading_ad_rule(string player, string on, bool firstLevelDone, bool staticLoads, string first, string second)
    {
        string[] keys = ["HF_GPLoading_NewUser", "HF_GPLoading_ReSession", "GameplayLoading_InterAd"];
        File.WriteAllText(Path.Combine(Folder, "remote-settings.json"), "{" + string.Join(", ", keys.Select(k => $"\"{k}\": {(on.Split(' ').Contains(k) ? "true" : "false")}")) + "}");
        game = BootToMenu(7, offline: false, atBoot: g =>
        {
            g.Services.Faults.Latency = TimeSpan.Zero;
            if (!staticLoads)
            {
                g.Ads.AdMob.Faults[Quillane.Clients.Ads.AdStep.Load] = Quillane.Clients.StepFault.Fail;
            }
        });
        ScreenTour.WithoutTutorial(game);
        var ads = Game.Ads.AdsManager.Instance!;
        while (!(Game.Services.RemoteConfigManager_Firebase.Instance?._isRemoteValueFetched == true && ads.IsInterstitialLoaded(Game.Ads.AdsManager.AdFormat.Interstitial)
            && (!staticLoads || ads.IsInterstitialLoaded(Game.Ads.AdsManager.AdFormat.InterstitialStatic))) && game.Stage.Time.Real < 60)
        {
            game.Host.Frame();
        }

        game.Stage.Preferences.SetInt("Tutorial", firstLevelDone ? 1 : 0);
        var shown = (EnterLevel(fromMenu: true, out _), EnterLevel(fromMenu: true, out _));
        Assert.True(shown == (first, second), $"{player}: the two entries showed {shown}, not {(first, second)}");

        // Any other way through the loading screen (back to the menu, the next level, a retry) shows no ad and waits 3 s.
        Assert.Equal("-", EnterLevel(fromMenu: false, out double seconds));
        Assert.InRange(seconds, 3, 3.1);
        Assert.Equal(0, game.Stage.Log.ErrorCount);
    }

    /// <summary>Passes the loading screen as a level cell does (or, not from the menu, as the way home does), closing
    /// any ad as soon as it lets the player; returns the network whose ad showed, and the seconds the pass took.</summary>
    private string EnterLevel(bool fromMenu, out double seconds)
    {
        var data = DataManager.Instance!;
        data.isMainMenuToGameplay = fromMenu;
        data.scene = (int)SceneIndex.Menu;
        game.Stage.LoadScene((int)SceneIndex.Loading);
        game.Host.Frame();
        var networks = new Quillane.Clients.Ads.LocalAdNetwork[] { game.Ads.AdMob, game.Ads.Max };
        var before = networks.Select(n => n.Journal.Count(IsShow)).ToArray();
        var start = game.Clock.GetUtcNow();
        Assert.True(game.Host.RunUntil(
            () =>
            {
                if (game.Stage.Takeover is Quillane.Clients.Ads.HouseAdScreen { CanClose: true } ad)
                {
                    ad.Close();
                }

                return game.Stage.ActiveScene == (int)SceneIndex.Menu;
            },
            40));
        seconds = (game.Clock.GetUtcNow() - start).TotalSeconds;
        var shown = networks.Where((n, i) => n.Journal.Count(IsShow) > before[i]).Select(n => n.Name).ToList();
        return shown.Count == 0 ? "-" : string.Join(" ", shown);
    }

    private static bool IsShow(string line) => line.StartsWith("Show", StringComparison.Ordinal);
}
