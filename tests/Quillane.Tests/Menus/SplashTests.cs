using Quillane.Clients;
using Quillane.Clients.Ads;
using Quillane.Game.Boot;
using Quillane.Game.Menus.Splash;
using Quillane.Game.Services;
using Quillane.Tests.Data;

namespace Quillane.Tests.Menus;

/// <summary>The start-up splash: how long it waits, for what, and in which order it tries its ads.</summary>
public sealed class SplashTests : FolderTest
{
    private HeadlessGame game = null!;

    /// <summary>The waits from the start to the menu: 3 s, then offline 0.25 s; online 5 s more, a second for each
    /// check of remote settings not yet there (at most six), 0.2 s, a second for each of twelve checks for an app-open
    /// ad when the splash may show one, 1.5 s for each of two checks for the banner, and 0.25 s.</summary>
    public static TheoryData<string, bool, bool, bool, double[]> Waits => new()
    {
        { "offline", true, false, false, [3, 0.25] },
        { "online, settings fetched, no splash ad asked for, no ad loads", false, true, false, [3, 5, 0.2, 1.5, 1.5, 0.25] },
        { "online, settings never come, no ad loads", false, false, false, [3, 5, 1, 1, 1, 1, 1, 1, 0.2, 1.5, 1.5, 0.25] },
        { "online, settings fetched, splash ad asked for, no ad loads", false, true, true, [3, 5, 0.2, .. Enumerable.Repeat(1.0, 12), 1.5, 1.5, 0.25] },
    };

    [Theory]
    [MemberData(nameof(Waits))]
    public void The_splash_waits_for_each_service_no_longer_than_its_limit(string start, bool offline, bool fetched, bool splashAd, double[] waits)
    {
        Start(offline, splashAd, adsLoad: false, fetch: fetched || offline);
        var slider = Splash!.Layout.Slider;
        double at = 0, fetchedAt = 0;
        var bar = new List<(double At, float X)>();
        while (game.Stage.ActiveScene != (int)SceneIndex.Menu && at < 40)
        {
            Frame(ref at);
            bar.Add((at, slider.Scale.X));
            if (fetchedAt == 0 && RemoteConfigManager_Firebase.Instance?._isRemoteValueFetched == true)
            {
                fetchedAt = at;
            }
        }

        Assert.Equal(fetched, fetchedAt is > 0 and < 8);

        // A wait ends on the first frame after its time is up, so each costs a frame more.
        double menuAt = waits.Sum() + (waits.Length / (double)game.Host.FrameRate);
        Assert.True(Math.Abs(at - menuAt) < 0.5 / game.Host.FrameRate, $"{start}: the menu came at {at:0.000} s, not {menuAt:0.000} s");

        // The bar runs 3.25 s when no ad can show, 23 s otherwise: full by the menu offline, far from full at 3.25 s online.
        float x325 = bar.Last(b => b.At <= 3.25 + 1e-6).X;
        Assert.True(offline ? x325 > 0.99f : x325 < 0.75f, $"{start}: the bar stands at {x325:0.00} after 3.25 s");
        Assert.DoesNotContain(game.Ads.Max.Journal.Concat(game.Ads.AdMob.Journal), l => l.StartsWith("Show", StringComparison.Ordinal));
        Assert.Equal(0, game.Stage.Log.ErrorCount);
    }

    [Fact]
    public void An_app_open_ad_shown_by_the_splash_leaves_out_the_full_screen_native_and_the_banner_is_still_asked_for()
    {
        Start(offline: false, splashAd: true, adsLoad: true, fetch: true);
        var shows = new List<(double At, string Line)>();
        var read = new Dictionary<LocalAdNetwork, int> { [game.Ads.Max] = 0, [game.Ads.AdMob] = 0 };
        double at = 0;
        while (game.Stage.ActiveScene != (int)SceneIndex.Menu && at < 60)
        {
            Frame(ref at);
            foreach (var network in read.Keys.ToList())
            {
                shows.AddRange(network.Journal.Skip(read[network]).Where(l => l.StartsWith("Show", StringComparison.Ordinal)).Select(l => (at, l)));
                read[network] = network.Journal.Count;
            }

            if (game.Stage.Takeover is HouseAdScreen { CanClose: true } ad)
            {
                ad.Close();
            }
        }

        // After 3 s, 5 s and 0.2 s the app-open ad is asked for, and once it is up nothing else full-screen is.
        var (shownAt, line) = Assert.Single(shows);
        Assert.StartsWith("Show AppOpen", line);
        Assert.InRange(shownAt, 8.2, 8.2 + 12);
        Assert.True(Splash?.SplashAdShown ?? true);

        // The splash asks for the banner 0.8 s after the app-open ad, while that ad's loading cover is still up (the
        // second network shows 1 s after the cover), and a banner asked for under the cover does nothing.
        Assert.True(Game.Ads.AdsManager.Instance!.SmallBannerShow);
        Assert.False(Game.Ads.AdsManager.Instance.IsBannerShowing(Game.Ads.AdsManager.BannerType.SmallBannerType));
        Assert.Equal(0, game.Stage.Log.ErrorCount);
    }

    private SplashManager? Splash => game.Stage.Instance<SplashManager>();

    private void Start(bool offline, bool splashAd, bool adsLoad, bool fetch)
    {
        FinishTutorial();
        File.WriteAllText(Path.Combine(Folder, "remote-settings.json"), $"{{\"SplashAppOpen\": {(splashAd ? "true" : "false")}}}");
        game = new HeadlessGame(new LaunchOptions { DataFolder = Folder, Offline = offline, Seed = 7 }, Morning, content: GameStage.SharedContent.Value);
        game.Services.Faults.Latency = TimeSpan.Zero;
        if (!fetch)
        {
            game.Services.Faults[ServiceStep.RemoteFetch] = StepFault.Hang;
        }

        if (!adsLoad)
        {
            game.Ads.AdMob.Faults[AdStep.Load] = StepFault.Fail;
            game.Ads.Max.Faults[AdStep.Load] = StepFault.Fail;
        }

        game.Host.Frame();
    }

    private void Frame(ref double at)
    {
        game.Host.Frame();
        at += 1.0 / game.Host.FrameRate;
    }
}

