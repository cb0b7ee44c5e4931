/*
 * Boots the whole game without a window and follows it from the splash to the menu, into a level
 * and through an ad break. Start builds a HeadlessGame on a temporary data folder, and nothing
 * moves on until a test runs the host or steps a script. The tests then read the active scene from
 * the stage and the managers from their static Instance properties, which are looked up only after
 * the game has started.
 */
using Quillane.Game.Boot;
using Quillane.Game.Data;
using Quillane.Game.Menus.Audio;
using Quillane.Game.Menus.Popups;
using Quillane.Tests.Data;

namespace Quillane.Tests.Boot;

public sealed class BootTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so each one starts with an empty folder and
    /// no saved progress, and Dispose removes it afterwards.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("quillane-boot-").FullName;

    public void Dispose() => FolderTest.DeleteFolder(folder);

    /// <summary>
    /// The seed and the clock are fixed so that runs can be repeated; only the offline switch
    /// varies between tests.
    /// </summary>
    private HeadlessGame Start(bool offline = true) => new(
        new LaunchOptions { DataFolder = folder, Offline = offline, Seed = 3 },
        new DateTimeOffset(2026, 12, 29, 10, 0, 0, TimeSpan.Zero),
        content: DataFixture.Content());

    [Fact]
    public void An_offline_start_brings_up_the_services_and_opens_the_menu_after_the_short_splash()
    {
        var game = Start();
        Assert.Equal((int)SceneIndex.Splash, game.Stage.ActiveScene);
        // The two runs bracket the end of the splash: still showing at 3.1 seconds, gone by 3.4.
        game.Host.Run(3.1);
        Assert.Equal((int)SceneIndex.Splash, game.Stage.ActiveScene);
        game.Host.Run(0.3);
        Assert.Equal((int)SceneIndex.Menu, game.Stage.ActiveScene);
        Assert.NotNull(DataManager.Instance);
        Assert.NotNull(AudioManager.Instance);
        Assert.NotNull(PopupManager.Instance);
        Assert.True(DataManager.Instance!.IsPlayerDataLoaded);
        Assert.Equal(0, game.Stage.Log.ErrorCount);
    }

    [Fact]
    public void The_way_into_a_level_and_back_passes_through_the_loading_screen()
    {
        // A new player, led by the tutorial: each step holds taps until its hand has faded in.
        var game = Start();
        game.Host.Run(4.5);
        var script = new Quillane.Workbench.ScriptPlayer(game, TextWriter.Null);
        // No wait follows the last tap, so the loading screen is still up when the scene is
        // checked below.
        foreach (var step in new[] { "tap Play", "wait 1.2", "tap ClassicCard", "wait 1.2", "tap WesternCard", "wait 1.5", "tap Level1" })
        {
            script.Step(step);
        }

        Assert.Equal((int)SceneIndex.Loading, game.Stage.ActiveScene);
        game.Host.Run(3.1);
        Assert.Equal((int)SceneIndex.Gameplay, game.Stage.ActiveScene);
        Assert.Equal(0, game.Stage.Log.ErrorCount);
    }

    [Fact]
    public void The_medium_rectangle_sits_on_the_bottom_edge_below_a_level_reward_buttons()
    {
        var game = Start();
        game.Host.Run(1);
        var (x, y, w, h) = Quillane.Game.Ads.Admob.AdmobNatives.ScreenRect(Quillane.Game.Ads.AdsManager.Instance!.NativeAd!);
        // The rectangle ends at 1295 + 625 = 1920, the bottom edge, and is centred on 165 + 750 /
        // 2 = 540. The casts drop any fraction of a pixel.
        Assert.Equal((165, 1295, 750, 625), ((int)x, (int)y, (int)w, (int)h));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_real_game_serves_the_ad_layer_and_plays_on_offline_or_with_every_load_failing(bool offline, bool loadsFail)
    {
        var game = Start(offline);
        // The faults are set before the host first runs, so the loads made during the 40 seconds
        // below meet them.
        if (loadsFail)
        {
            game.Ads.AdMob.Faults[Quillane.Clients.Ads.AdStep.Load] = Quillane.Clients.StepFault.Fail;
            game.Ads.Max.Faults[Quillane.Clients.Ads.AdStep.Load] = Quillane.Clients.StepFault.Fail;
        }

        game.Host.Run(40);
        var ads = Quillane.Game.Ads.AdsManager.Instance;
        Assert.NotNull(ads);
        Assert.NotNull(Quillane.Game.Ads.AdBreakManager.Instance);
        Assert.Equal((int)SceneIndex.Menu, game.Stage.ActiveScene);
        Assert.Equal(!offline && !loadsFail, ads!.IsBannerShowing(Quillane.Game.Ads.AdsManager.BannerType.SmallBannerType));
        // Null means the callback has not run yet, which keeps "no answer" apart from an answer of
        // false.
        bool? answer = null;
        Quillane.Game.Ads.AdBreakManager.Instance!.ShowAdDialogue(Quillane.Game.Ads.AdsManager.AdFormat.Interstitial, actionAfterAd: r => answer = r);
        // With an ad to show, a screen takes over and the answer comes only after it is closed;
        // without one, the callback must answer by itself. Waiting for either covers all three
        // cases.
        Assert.True(game.Host.RunUntil(() => answer is not null || game.Stage.Takeover is not null, 30));
        if (game.Stage.Takeover is Quillane.Clients.Ads.HouseAdScreen screen)
        {
            game.Host.Run(3);
            screen.Close();
            Assert.True(game.Host.RunUntil(() => answer is not null, 10));
        }

        Assert.Equal(!offline && !loadsFail, answer);
        // Whatever the answer, the break must leave no dialogue flag set and the game running at
        // normal speed, or play would stay blocked or paused.
        Assert.False(Quillane.Game.Ads.AdBreakManager.Instance._showAdDialogue);
        Assert.Equal(1, game.Stage.Time.Scale);
    }
}
