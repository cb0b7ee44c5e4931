/*
 * Pins down the rules of the ad code: overlay size, load timing, remote unit lists and settings,
 * revenue reporting and the behaviour of the test panel. Pure rules are called directly with lists
 * and delegates, while the others run on an AdFixture whose time the tests advance through Run and
 * RunUntil. Remote values go in through Settings.SetRemote, and results are read back from fields,
 * from Reports.Lines or from the panel's info list. AdmobPanel builds the fixture, panel and view
 * that the panel tests share, and RepoRoot finds the real content folder. Each test that needs a
 * fixture makes its own, so no ad state passes between tests.
 */
using System.Text;
using Quillane.Clients;
using Quillane.Clients.Ads;
using Quillane.Engine.Scenes;
using Quillane.Game.Ads;
using Quillane.Game.Ads.Admob;
using Quillane.Game.Ads.Panels;
using Quillane.Game.Ads.Shared;
using Quillane.Game.Data;
using Quillane.Game.Data.Content;

namespace Quillane.Tests.Ads;

public sealed class AdRulesTests
{
    /// <summary>
    /// A stands for an ID already in a list and B for one that arrives later. B must keep a form
    /// that AdmobUnits.HasForm accepts, because the remote list rows expect it to be taken, and it
    /// must stay a constant to be joined into their attributes.
    /// </summary>
    private const string A = "ca-app-pub-1111111111111111/1111111111";
    private const string B = "ca-app-pub-2222222222222222/2222222222";

    /// <summary>
    /// The sequence matters, since the schedule test compares the loaded entries with it in order.
    /// It has eleven entries, which is why the full run has eleven delays; adding one means
    /// extending each expected delay string.
    /// </summary>
    private static readonly AdLoadPriority[] DefaultOrder =
    [
        AdLoadPriority.AppOpen_Or_InterstitialStatic, AdLoadPriority.AppOpen, AdLoadPriority.SmallBanner, AdLoadPriority.Native,
        AdLoadPriority.NativeFullScreen, AdLoadPriority.Interstitial, AdLoadPriority.InterstitialStatic, AdLoadPriority.LargeBanner,
        AdLoadPriority.AdaptiveBanner, AdLoadPriority.SmartBanner, AdLoadPriority.Rewarded,
    ];

    /// <summary>
    /// The cut applies only when the overlay is at the bottom, is not full screen and is taller
    /// than the limit. A width of 1080 allows 1080 * 4 / 5 = 864, so 1200 is cut to 864 while 600
    /// is kept, and a width of 300 allows 240. The Top and full-screen rows keep their 1200.
    /// </summary>
    [Theory]
    [InlineData(AdMobPosition.Bottom, false, 1080, 1200, 864)]
    [InlineData(AdMobPosition.BottomLeft, false, 300, 400, 240)]
    [InlineData(AdMobPosition.Top, false, 1080, 1200, 1200)]
    [InlineData(AdMobPosition.Bottom, true, 1080, 1200, 1200)]
    [InlineData(AdMobPosition.Bottom, false, 1080, 600, 600)]
    public void A_tall_overlay_at_the_bottom_is_cut_to_four_fifths_of_its_width(AdMobPosition place, bool fullScreen, int width, int height, int kept)
    {
        Assert.Equal(new AdSize(width, kept), AdmobNatives.Squat(new AdSize(width, height), place, fullScreen));
    }

    [Fact]
    public void A_record_of_the_first_network_takes_only_an_ad_of_its_own_kind()
    {
        var f = new AdFixture();
        var view = f.AdMob.CreateBanner(A, AdSize.Banner, AdMobPosition.Top);
        // The banner view is offered to two records of other kinds, once through Loaded and once
        // through UpdateAd, and a string is offered to a banner record. All three must fail with
        // the same message, so UpdateAd is held to the same check as Loaded.
        Action[] wrongKind =
        [
            () => new InterstitialClass("k", AdvertisementType.Interstitial, false).Loaded(view),
            () => new RewardedInterstitialClass("k", false).UpdateAd(view),
            () => new BannerClass("k", BannerType.SmallBannerType, false, null).Loaded("not a view"),
        ];
        foreach (var load in wrongKind)
        {
            Assert.Equal("Invalid ad type passed to Loaded method.", Assert.Throws<ArgumentException>(load).Message);
        }

        var banner = new BannerClass("k", BannerType.SmallBannerType, false, null);
        banner.Loaded(view);
        Assert.True(banner.IsLoaded);
        Assert.Same(view, banner.GetAd());
    }

    /// <summary>
    /// An entry's delay is 0.1 + 2 * n seconds, where n counts only the entries that are kept. With
    /// none skipped the last of eleven starts at 20.1; skipping one ends the run at 18.1 and
    /// skipping two at 16.1, with no gap where they stood.
    /// </summary>
    [Theory]
    [InlineData("", "0.1 2.1 4.1 6.1 8.1 10.1 12.1 14.1 16.1 18.1 20.1")]
    [InlineData("LargeBanner", "0.1 2.1 4.1 6.1 8.1 10.1 12.1 14.1 16.1 18.1")]
    [InlineData("AppOpen_Or_InterstitialStatic Rewarded", "0.1 2.1 4.1 6.1 8.1 10.1 12.1 14.1 16.1")]
    public void The_first_loads_run_two_seconds_apart_and_skipped_entries_take_no_time(string skipped, string delays)
    {
        var off = skipped.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Enum.Parse<AdLoadPriority>).ToHashSet();
        var timers = new List<float>();
        var loaded = new List<AdLoadPriority>();
        var plan = LoadSchedule.Run(DefaultOrder, e => !off.Contains(e), loaded.Add, (action, delay) =>
        {
            timers.Add(delay);
            action();
        });
        // The invariant culture keeps the decimal point, which the expected strings rely on,
        // whatever the machine's locale.
        Assert.Equal(delays, string.Join(' ', timers.Select(t => t.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture))));
        Assert.Equal(DefaultOrder.Where(e => !off.Contains(e)), loaded);
        Assert.Equal(loaded, plan.Select(p => p.Entry));
    }

    /// <summary>
    /// Missing, unparsable or wrongly typed data leaves the list as authored, and so do a JSON
    /// null, an empty IDs array and an object without ReceiveData. In the last two rows B is
    /// accepted: one ends with B in place of A, the other drops the malformed "junk" and ends with
    /// A followed by B.
    /// </summary>
    [Theory]
    [InlineData(false, "", "authored", "No Remote Config Data Found: k")]
    [InlineData(true, "", "authored", "No Remote Config Data Found against :k")]
    [InlineData(true, "{not json", "authored", "Invalid Data 'k' From Remote Config.")]
    [InlineData(true, "[1, 2]", "authored", "Invalid Data 'k'")]
    [InlineData(true, "{\"ReceiveData\": {\"IDs\": [7]}}", "authored", "Invalid Data 'k'")]
    [InlineData(true, "null", "authored", "")]
    [InlineData(true, "{\"ReceiveData\": {\"IDs\": []}}", "authored", "")]
    [InlineData(true, "{\"Other\": 1}", "authored", "")]
    [InlineData(true, "{\"ReceiveData\": {\"IDs\": [\"" + B + "\"], \"Details\": \"x\"}}", "B", "k Add ID's:\n" + B)]
    [InlineData(true, "{\"ReceiveData\": {\"IDs\": [\"junk\", \"" + B + "\"]}}", "authored B", "k Add ID's:\n" + B)]
    public void A_remote_unit_list_replaces_extends_or_leaves_the_authored_list(bool has, string value, string expected, string report)
    {
        var list = new List<string> { A };
        var text = new StringBuilder();
        UnitListParser.Apply("k", has, value, list, AdmobUnits.HasForm, AdmobUnits.HasForm, text);
        // The expected column is a list of words, "authored" for A and anything else for B, so
        // "authored B" means A then B in that order.
        Assert.Equal(expected.Split(' ').Select(w => w == "authored" ? A : B), list);
        // Only the start of the report is compared, so detail that follows it, such as a parser's
        // own message, may vary.
        Assert.StartsWith(report, text.ToString(), StringComparison.Ordinal);
    }

    /// <summary>
    /// Each setting is read strictly: a unit suffix, a word, "1" for a switch or a fraction for the
    /// timer is refused. The before column is therefore also the starting value, and the after
    /// column proves that the same key still works once a good value arrives. Except for the timer,
    /// one key must reach the fields of both networks, hence the pairs.
    /// </summary>
    [Theory]
    [InlineData("InterstitialMemoryThreshold", "two hundred", "350", "200 300", "350 350")]
    [InlineData("BannerMemoryThreshold", "150MB", "90", "150 250", "90 90")]
    [InlineData("Anr_Supervisor", "maybe", "False", "True True", "False False")]
    [InlineData("isAppOpenOnAppStateChange", "1", "False", "True True", "False False")]
    [InlineData(NativeFullScreenAdCustom.remoteFullScreenNativeTimerKey, "2.5", "3", "5", "3")]
    public void A_malformed_remote_number_or_switch_is_logged_and_leaves_the_field_as_it_was(string key, string malformed, string good, string before, string after)
    {
        var f = new AdFixture();
        f.Admob.isMemoryThreshold = f.Applovin.isMemoryThreshold = true;
        var warnings = new List<string>();
        f.Stage.Log.AddSink(e =>
        {
            // Only errors that name the key count, so an unrelated log line cannot satisfy the
            // check below.
            if (e.Level == LogLevel.Error && e.Message.Contains(key, StringComparison.Ordinal))
            {
                warnings.Add(e.Message);
            }
        });
        // Reads the live fields on each call, so the same expression serves before and after the
        // second fetch.
        string Fields() => key switch
        {
            "InterstitialMemoryThreshold" => $"{f.Admob.NoAnyInterstitialBelow} {f.Applovin.NoInterstitialBelow}",
            "BannerMemoryThreshold" => $"{f.Admob.NoSmallBannerBelow} {f.Applovin.NoBannerBelow}",
            "Anr_Supervisor" => $"{f.Admob.isANRSupervisor} {f.Applovin.isANRSupervisor}",
            "isAppOpenOnAppStateChange" => $"{f.Admob.isAppOpen_OnAppStateChange} {f.Applovin.isAppOpen_OnAppStateChange}",
            _ => f.Panel.Get<NativeFullScreenAdCustom>()!.FillerTime.ToString(System.Globalization.CultureInfo.InvariantCulture),
        };

        f.Settings.SetRemote(key, malformed);
        f.Settings.CompleteFetch();
        Assert.Equal(before, Fields());
        Assert.NotEmpty(warnings);

        f.Settings.SetRemote(key, good);
        f.Settings.CompleteFetch();
        Assert.Equal(after, Fields());
    }

    [Fact]
    public void The_developer_fault_switch_sets_the_steps_it_names_and_answers_what_it_did_not_understand()
    {
        var faults = new AdFaults();
        // Spaces around an entry and the case of a step name are ignored, so " load=fail" and
        // "SHOW=hang" both apply. The rest come back in input order: an unknown fault, an unknown
        // step, a number in place of a step name, and a step with no value. The bare "load" at the
        // end does not undo the earlier load=fail.
        var bad = faults.Apply(" load=fail, SHOW=hang, start=sometimes, sleep=fail, 7=fail, load");
        Assert.Equal(["start=sometimes", "sleep=fail", "7=fail", "load"], bad);
        Assert.Equal((StepFault.Fail, StepFault.Hang, StepFault.None), (faults[AdStep.Load], faults[AdStep.Show], faults[AdStep.Start]));
        Assert.Empty(faults.Apply(null));
    }

    [Theory]
    [InlineData("Quillane House Ads", true)]
    [InlineData("Google AdMob", false)]
    public void A_paid_banner_of_the_second_network_reports_its_revenue_and_impression_unless_the_first_network_served_it(string network, bool impression)
    {
        var f = new AdFixture();
        f.Max.ServingNetwork = network;
        f.RunUntil(() => f.Facade.IsBannerLoaded(AdsManager.BannerType.SmallBannerType), "the banner");
        // Clearing after the load leaves only the lines that showing the banner produces.
        f.Reports.Lines.Clear();
        f.Facade.ShowBanner();
        f.Run(0.5);
        Assert.Contains("analytics Ad_SmallBanner_Applovin ECPM=0.0004", f.Reports.Lines);
        Assert.Contains("revenue Applovin USD 0.0004", f.Reports.Lines);
        // This is the one line that depends on the serving network: it must be absent when that is
        // "Google AdMob", while the ECPM and revenue lines above are expected in both rows.
        Assert.Equal(impression, f.Reports.Lines.Contains($"analytics ad_impression ad_platform=AppLovin ad_source={network} ad_unit_name=aaaaaaaaaaaaaaa1 ad_format=BANNER value=0.0004 currency=USD"));
        Assert.DoesNotContain(f.Reports.Lines, l => l.Contains("ad_impression_custom", StringComparison.Ordinal));
    }

    [Fact]
    public void Unit_lists_set_by_hand_follow_the_fetched_rule_and_name_their_formats()
    {
        var units = new AdmobUnits();
        // Two entries show that one new ID overwrites the whole list: [A, A] becomes [B, B], with
        // the length kept. The key "InterstitialResession" addresses the InterstitialStatic list,
        // and that kind is in use afterwards.
        units[UnitKind.InterstitialStatic].AddRange([A, A]);
        Assert.Equal("Modified : InterstitialResession : " + B, units.SetNewAdIDs("InterstitialResession", B));
        Assert.Equal([B, B], units[UnitKind.InterstitialStatic]);
        Assert.True(units.InUse[UnitKind.InterstitialStatic]);
        Assert.Equal("Modified : AppID : " + B, units.SetNewAdIDs("Admob", B));
        // A key that matches no format does not throw here; it is echoed in the answer as it was
        // given.
        Assert.Equal("Modified : Other : " + B, units.SetNewAdIDs("Other", B));

        units[UnitKind.AppOpen].Add(A);
        // Adding drops the malformed entry and puts B after A. Unlike SetNewAdIDs, this method
        // expects the remote value key, so the plain format name "AppOpen" throws below.
        Assert.Equal("RemoteConfig AddNewAd ID's Data\n\nappOpenAdIDRemoteValue Add ID's:\n" + B + "\n", units.AddNewAdIDs("appOpenAdIDRemoteValue", ["junk", B]));
        Assert.Equal([A, B], units[UnitKind.AppOpen]);
        Assert.Equal("RemoteConfig AddNewAd ID's Data\n\nNo Remote Config Data Receive: appOpenAdIDRemoteValue\n\n", units.AddNewAdIDs("appOpenAdIDRemoteValue", []));
        Assert.Throws<IndexOutOfRangeException>(() => units.AddNewAdIDs("AppOpen", [B]));
    }

    [Fact]
    public void The_launch_events_go_a_second_after_they_are_asked_for()
    {
        var f = new AdFixture();
        f.Reports.Lines.Clear();
        f.Facade.Game_LaunchEvent();
        // The two runs bracket the one-second delay: nothing at 0.9 seconds, and both events, in
        // order, by 1.1.
        f.Run(0.9);
        Assert.DoesNotContain("analytics Game_Launch", f.Reports.Lines);
        f.Run(0.2);
        Assert.Equal(["analytics Game_Launch", "analytics V1_10_0"], f.Reports.Lines.Where(l => l is "analytics Game_Launch" || l.StartsWith("analytics V1", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Amounts arrive in millionths, so 400 is 0.0004. The stored sum goes 0.0004, then 0.0008; the
    /// third impression makes 0.0012, which passes the threshold of 0.001, so the whole sum is
    /// reported once and the store returns to 0.
    /// </summary>
    [Fact]
    public void Revenue_is_summed_across_impressions_and_reported_once_it_reaches_the_threshold()
    {
        var f = new AdFixture();
        var prefs = f.Stage.Preferences;
        var reporting = f.Admob.Reporting;
        // No CompleteFetch follows, so the reporting has to pick up the threshold without a
        // finished fetch.
        f.Settings.SetRemote("ROAS_Threshold_Revenue", "0.001");
        var stored = new List<string>();
        for (int i = 0; i < 3; i++)
        {
            reporting.AdImpressionCustomEvent(400);
            stored.Add(prefs.GetString(AdmobReporting.RevenueKey, "?"));
        }

        Assert.Equal(["0.0004", "0.0008", "0"], stored);
        Assert.Single(f.Reports.Lines, l => l.StartsWith("analytics ad_impression_custom value=0.0012", StringComparison.Ordinal));

        // A corrupt sum counts as nothing; a threshold of nothing reports every impression at once.
        prefs.SetString(AdmobReporting.RevenueKey, "lots");
        f.Settings.SetRemote("ROAS_Threshold_Revenue", "0");
        // The unreadable sum adds nothing, so the reported value is this impression alone: 250
        // millionths, or 0.00025.
        reporting.AdImpressionCustomEvent(250);
        Assert.Equal("0", prefs.GetString(AdmobReporting.RevenueKey, "?"));
        Assert.Contains(f.Reports.Lines, l => l.StartsWith("analytics ad_impression_custom value=0.00025", StringComparison.Ordinal));
    }

    /// <summary>
    /// An index picks an entry by its place in the list. The sizes fall by ten percent a step from
    /// 100, so width index 4 gives 60 and height index 9 gives 10. Each pick changes one of the
    /// three values and leaves the others, on the panel and on the view alike.
    /// </summary>
    [Theory]
    [InlineData("position", 0, "Change Native Ad Position : Top", "Top _100_Percent _100_Percent")]
    [InlineData("position", 6, "Change Native Ad Position : FullScreen", "FullScreen _100_Percent _100_Percent")]
    [InlineData("width", 4, "Change Native Ad Width : _60_Percent", "Top _60_Percent _100_Percent")]
    [InlineData("height", 9, "Change Native Ad Hight : _10_Percent", "Top _100_Percent _10_Percent")]
    public void The_native_lists_set_the_panel_and_its_view(string list, int index, string line, string panelAndView)
    {
        var (_, panel, view, info) = AdmobPanel();
        Action<int> pick = list switch
        {
            "position" => panel.NativeCustomAdPosition,
            "width" => panel.NativeCustomAdWidth,
            _ => panel.NativeCustomAdHight,
        };
        pick(index);
        Assert.Equal([line], info);
        Assert.Equal(panelAndView, $"{panel.nativeAdPositionCustom} {panel.nativeAdWidth} {panel.nativeAdHight}");
        Assert.Equal(panelAndView, $"{view.adPosition} {view.width} {view.hight}");
    }

    [Theory]
    [InlineData("rewarded", "We Got Reward")]
    [InlineData("interstitial", "Interstitial Complted")]
    [InlineData("static", "Interstitial Static Complted")]
    [InlineData("app-open", "AppOpen Close Successfully")]
    public void A_format_shown_from_the_panel_reports_how_it_went(string format, string line)
    {
        var (f, panel, _, info) = AdmobPanel();
        // Asked for before any time has run, this leaves a gift of 40 cash with the facade, which
        // the rewarded row collects later. The 25 seconds then give the staggered loads time to
        // finish.
        f.Facade.ShowRewardedAd(AdType.Simple, Gift.Cash, 40, 0);
        f.Run(25);
        Action show = format switch
        {
            "rewarded" => panel.ShowRewarded,
            "interstitial" => panel.ShowInterstitial,
            "static" => panel.ShowInterstitialStatic,
            _ => panel.ShowAppOpenAd,
        };
        // Read just before the show, so coins gained earlier do not affect the comparison at the
        // end.
        int coins = f.Game.Coins;
        show();
        f.RunUntil(() => f.Stage.Takeover is HouseAdScreen, "the ad");
        var screen = (HouseAdScreen)f.Stage.Takeover!;
        // The wait goes past the rewarded length, so closing the screen counts as a full view and
        // earns the reward.
        f.Run(HouseAdScreen.RewardedLength + 0.5);
        screen.Close();
        f.RunUntil(() => info.Contains(line), line);

        // A reward earned from the panel still grants the gift the facade holds.
        f.Run(2);
        Assert.Equal(format == "rewarded" ? coins + 40 : coins, f.Game.Coins);
    }

    [Fact]
    public void Offline_every_panel_show_answers_that_nothing_is_available()
    {
        // Without a connection each show must answer at once or within the two seconds below, with
        // exactly these four lines in call order and no screen taking over.
        var (f, panel, _, info) = AdmobPanel(online: false);
        f.Run(5);
        panel.ShowInterstitial();
        panel.ShowRewarded();
        panel.ShowAppOpenAd();
        panel.ShowNativeFullScreen();
        f.Run(2);
        Assert.Equal(["Interstitial Not Available", "No Reward Available", "No AppOpen Available", "After Calling ShowNativeFullScreen :False"], info);
        Assert.Null(f.Stage.Takeover);
    }

    [Fact]
    public void The_authored_unit_lists_have_the_right_form_and_every_format_is_in_use()
    {
        var f = new AdFixture();
        // Reads the content folder of the repository itself, so a bad edit to the authored ad
        // files fails here.
        var files = ContentFiles.FromFolder(Path.Combine(RepoRoot(), "content"));
        AdAuthoring.Apply(files, f.Admob);
        AdAuthoring.Apply(files, f.Applovin);
        Assert.All(Enum.GetValues<UnitKind>(), k => Assert.True(f.Admob.Units.InUse[k] && f.Admob.Units[k].Count > 0 && f.Admob.Units[k].All(AdmobUnits.HasForm), k.ToString()));
        Assert.True(f.Admob.isAutoReload && f.Admob.isInterstitialReloadAfterShow && f.Admob.isRewardedReloadAfterShow && f.Admob.isAppOpenReloadAfterShow);
        var a = f.Applovin;
        Assert.True(a.isBanner && a.isMRec && a.isInterstitial && a.isRewarded && a.isAppOpen);
        Assert.True(a.isAutoReload && a.isInterstitialReloadAfterShow && a.isRewardedReloadAfterShow && a.isAppOpenReloadAfterShow);
        Assert.All(new[] { a.BannerID, a.MRecID, a.InterstitialID, a.RewardedID, a.AppOpenID }.SelectMany(l => l), id => Assert.True(AdAuthoring.IsApplovinUnit(id), id));

        // Strips the prefix from one interstitial ID to prove that a malformed entry is refused
        // and located by its field path. The text replaced must match the authored file; if that
        // ID is changed there, nothing is replaced and this check fails until it is updated as
        // well.
        var bad = ContentFiles.FromMemory(new Dictionary<string, string> { [AdAuthoring.AdmobFile] = files.Require(AdAuthoring.AdmobFile).Replace("ca-app-pub-7391046258103345/4815162342", "pub-4815162342", StringComparison.Ordinal) });
        var e = Assert.Throws<ContentException>(() => AdAuthoring.Apply(bad, f.Admob));
        Assert.Equal("units.Interstitial.ids[0]", e.Field);
    }

    /// <summary>
    /// Both sizes start at 100 percent, the baseline for the rows of the list test. The panel is
    /// given the inactive view node and writes its messages to the returned list, and both nodes
    /// are spawned on the fixture's stage before the caller uses them.
    /// </summary>
    private static (AdFixture Fixture, TestingAdmobMediation Panel, CustomNativeOverlay View, List<string> Info) AdmobPanel(bool online = true)
    {
        var f = new AdFixture(online);
        var info = new List<string>();
        var view = new CustomNativeOverlay { width = NativePreDefineSize._100_Percent, hight = NativePreDefineSize._100_Percent };
        var viewNode = new Node("NativeView").With(view);
        viewNode.SetActive(false);
        var panel = new TestingAdmobMediation(viewNode, info.Add);
        f.Stage.Spawn(new Node("Panel").With(panel));
        f.Stage.Spawn(viewNode);
        return (f, panel, view, info);
    }

    /// <summary>
    /// Climbs from the test's output folder until a folder holds the solution file, so it does not
    /// depend on the working directory or the build configuration. Above the top of the drive the
    /// parent is null, which ends the loop and leads to the exception.
    /// </summary>
    private static string RepoRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Quillane.slnx")))
        {
            dir = dir.Parent;
        }

        return dir?.FullName ?? throw new DirectoryNotFoundException("The repository's root was not found.");
    }
}
