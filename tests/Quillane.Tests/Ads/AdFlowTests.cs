/*
 * Drives the ad layer from request to closed ad and checks what the game, the networks' journals
 * and the debug logs show afterwards. Tests that need a stage build their own AdFixture, so
 * faults, settings and journals do not carry over between them. The usual path is to wait for a
 * load, ask for a show, wait until Stage.Takeover or the native panel appears, close it, and let
 * some time run before asserting. Seconds are game time stepped by hand, so many of the waits are
 * chosen to fall just before or just after a timer. AssertTheGameIsBack holds the end checks
 * shared by the tests of time, audio and banner.
 */
using System.Numerics;
using Quillane.Clients;
using Quillane.Clients.Ads;
using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;
using Quillane.Game.Ads;
using Quillane.Game.Ads.Admob;
using Quillane.Game.Data;

namespace Quillane.Tests.Ads;

public sealed class AdFlowTests
{
    [Fact]
    public void A_full_screen_ad_pauses_the_app_in_order_and_is_not_followed_by_an_app_open_ad()
    {
        var f = new AdFixture();
        f.RunUntil(() => f.Applovin.FullScreen.IsInterstitialLoaded(false), "the interstitial");
        // Drops the entries of the start, so that the first five read below belong to the ad.
        f.Events.Clear();
        var answers = new List<bool>();
        f.Facade.ShowInterstitial(AdsManager.AdFormat.Interstitial, r => answers.Add(r));
        f.RunUntil(() => f.Stage.Takeover is not null, "the ad");
        var ad = (HouseAdScreen)f.Stage.Takeover!;
        // Half a second past the close delay, so that the tap lands when the ad can be closed.
        f.Run(HouseAdScreen.InterstitialCloseDelay + 0.5);
        f.Stage.Input.Tap(HouseAdScreen.ClosePoint);
        f.Run(0.1);
        Assert.True(ad.IsOver);
        // Leaves time for an app-open ad to be set off by the return to the app; without it the
        // journal check at the end would prove little.
        f.Run(5);
        // No "frame" stands among the first four entries, so the game got no update between losing
        // focus and gaining it back, however long the ad was up.
        Assert.Equal(["focus lost", "paused", "resumed", "focus gained", "frame"], f.Events.Take(5));
        Assert.Equal([true], answers);
        Assert.Null(f.Stage.Takeover);
        Assert.DoesNotContain(f.Max.Journal, l => l.StartsWith("Show AppOpen", StringComparison.Ordinal));
    }

    [Fact]
    public void A_banner_of_the_first_network_tells_its_debug_log_each_step_of_its_load_show_and_hide()
    {
        var f = new AdFixture();
        f.Admob.isDebugLog = true;
        f.RunUntil(() => f.Admob.initilizeStatus == InitilizeStatus.Initilized, "the start");
        f.Admob.Banners.ShowBanner(BannerType.SmallBannerType, AdMobPosition.Top);
        f.RunUntil(() => f.Admob.Banners.IsBannerLoaded(BannerType.SmallBannerType, false), "the banner");
        // The first call found nothing loaded and only sent the request; this one finds the loaded
        // banner and shows it.
        f.Admob.Banners.ShowBanner(BannerType.SmallBannerType, AdMobPosition.Top);
        f.Admob.Banners.HideBanners();
        // A banner's key is its type, its unit's index in the list and the identifier, here index
        // 0.
        string key = "SmallBannerType_0_:" + f.Admob.Units[UnitKind.SmallBanner][0];
        Assert.Equal(
            [
                "SmallBannerType Request Send, Pos: Top.\nID: " + key,
                "SmallBannerType Loaded.\nID: " + key,
                "Show SmallBannerType.\nID: " + key,
                "Hide SmallBannerType\nID: " + key + "\nFrom Plugin :False",
            ],
            f.Admob.LogLines.Where(l => l.Contains("SmallBannerType_", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_banner_of_the_first_network_shows_its_list_s_first_unit_and_a_reload_check_asks_again_after_a_failed_load()
    {
        var f = new AdFixture();
        f.Admob.isDebugLog = true;
        f.Admob.isBannerBGEnable = true;
        var list = f.Admob.Units[UnitKind.SmallBanner];
        list.Add("ca-app-pub-1111111111111111/7777");
        f.RunUntil(() => f.Admob.initilizeStatus == InitilizeStatus.Initilized, "the start");
        f.Admob.Banners.ShowBanner(BannerType.SmallBannerType, BannerPosition.BottomCenter);
        // Waits for both units, because the choice of the list's first means something only when
        // the second could be shown too.
        f.RunUntil(() => f.Admob.Banners.BannerData.Values.Count(r => r.IsLoaded) == 2, "both banners");

        // Both units loaded: the list's first is the one shown, at the bottom, with the black panel behind it.
        f.Admob.Banners.ShowBanner(BannerType.SmallBannerType, AdMobPosition.Center);
        Assert.Equal("Show SmallBannerType.\nID: SmallBannerType_0_:" + list[0], f.Admob.LogLines[^1]);
        // Bottom is expected although the call above passed Center. The panel check that follows
        // depends on it, as BackgroundRect gives no rectangle for Center.
        Assert.Equal(AdMobPosition.Bottom, f.Admob.Banners.LastBannerPosition(BannerType.SmallBannerType));
        Assert.True(f.Admob.Banners.isShowBannerBG);
        f.Admob.Banners.HideBanners();
        Assert.False(f.Admob.Banners.isShowBannerBG);

        // A large banner that fails to load is asked for again by the reload check, every 20 s (once the first
        // loads of the start have all been made).
        f.AdMob.Faults[AdStep.Load] = StepFault.Fail;
        // Lets the loads of the start finish, so that they are not counted among the requests
        // below.
        f.Run(25);
        f.Admob.Banners.BannerAutoReload_Start(BannerType.LargeBannerType);
        // Started twice on purpose: the counts below rise by one for each period, so a second
        // start must not add a second timer.
        f.Admob.Banners.BannerAutoReload_Start(BannerType.LargeBannerType);
        int Requests() => f.AdMob.Journal.Count(l => l == "Load banner " + f.Admob.Units[UnitKind.LargeBanner][0]);
        int before = Requests();
        // The checks bracket the 20 s period: none at 19 s, one by 21 s, a second by 41 s.
        f.Run(19);
        Assert.Equal(before, Requests());
        f.Run(2);
        Assert.Equal(before + 1, Requests());
        f.Run(20);
        Assert.Equal(before + 2, Requests());
        f.Admob.Banners.BannerAudoReload_Stop();
        // Two whole periods after the stop, in which a timer still running would have asked again.
        f.Run(40);
        Assert.Equal(before + 2, Requests());
    }

    [Fact]
    public void A_custom_banner_is_made_for_its_slot_s_size_and_a_slot_of_another_size_asks_for_its_own()
    {
        var f = new AdFixture();
        f.Admob.isDebugLog = true;
        f.RunUntil(() => f.Admob.initilizeStatus == InitilizeStatus.Initilized, "the start");
        // On a 1080 by 1920 screen this slot's left edge is 540 - 480 = 60 and its top 960 + 800 -
        // 75 = 1685. The log gives the position at 0.4 of that, (24, 674), but the size unscaled.
        // The narrow slot's 240 and 1710 become (96, 684) in the same way.
        var wide = f.Stage.Spawn(new Node("Wide").Place(new Vector2(0.5f), new Vector2(0, -800), new Vector2(960, 150)));
        var narrow = f.Stage.Spawn(new Node("Narrow").Place(new Vector2(0.5f), new Vector2(0, -800), new Vector2(600, 100)));
        string id = f.Admob.Units[UnitKind.CustomBanner][0];
        // A custom banner's key carries the slot's size where other banners carry the list index,
        // which is why one unit can have a record for each size.
        string wideKey = "CustomBannerType_(960,150)_:" + id;

        f.Admob.Banners.ShowCustomBanner(wide);
        f.RunUntil(() => f.Admob.Banners.BannerData.TryGetValue(wideKey, out var r) && r.IsLoaded, "the wide banner");
        f.Admob.Banners.ShowCustomBanner(wide);
        // The wide banner is loaded from the same unit, yet its record does not match this size,
        // so the call sends a request and shows nothing.
        f.Admob.Banners.ShowCustomBanner(narrow);
        // Lines that start with "Hide" are filtered out, so the test does not fix when the wide
        // banner is put away.
        Assert.Equal(
            [
                "CustomBannerType Request Send, Pos: (24, 674), Size: (960, 150).\nID: " + wideKey,
                "CustomBannerType Loaded.\nID: " + wideKey,
                "Show CustomBannerType, Pos: (24, 674), Size: (960, 150).\nID: " + wideKey,
                "CustomBannerType Request Send, Pos: (96, 684), Size: (600, 100).\nID: CustomBannerType_(600,100)_:" + id,
            ],
            f.Admob.LogLines.Where(l => l.Contains("CustomBannerType", StringComparison.Ordinal) && !l.StartsWith("Hide", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_second_network_names_each_failed_load_in_its_format_s_own_words()
    {
        var f = new AdFixture();
        f.Applovin.isDebugLog = true;
        // Set before the first step of time, so that the loads made as time runs fail.
        f.Max.Faults[AdStep.Load] = StepFault.Fail;
        // The spacing around the colons differs between formats, as in "ID :" for the small banner
        // and "Error :" for the rewarded ad. It is matched exactly, so evening it out here or in
        // the log texts breaks the test.
        string[] expected =
        [
            "AppOpen Failed to Load.\nID: aaaaaaaaaaaaaaa5\nError: ",
            "SmallBanner Failed to Load.\nID :aaaaaaaaaaaaaaa1\nError: ",
            "Interstitial Failed to Load.\nID: aaaaaaaaaaaaaaa3\nError: ",
            "LargeBanner Failed to Load.\nID: aaaaaaaaaaaaaaa2\nError: ",
            "Rewarded Failed to Load.\nID: aaaaaaaaaaaaaaa4\nError : ",
        ];
        // Compares only the start of each line, leaving the error text open, and accepts the
        // failures in any order.
        f.RunUntil(() => expected.All(start => f.Applovin.LogLines.Any(l => l.StartsWith(start, StringComparison.Ordinal))), "every format to fail in its words");
    }

    [Fact]
    public void The_second_network_makes_its_watchdogs_once_and_starts_the_supervisor_at_every_fetch()
    {
        // The fixture's first fetch made them; later fetches only start the supervisor again.
        var f = new AdFixture();
        var (process, supervisor) = (f.Applovin.ProcessWatchdog, f.Applovin.Supervisor);
        Assert.NotNull(process);
        // Logging goes on after the first fetch, so the lines about making the watchdogs are
        // expected to be absent from the log.
        f.Applovin.isDebugLog = true;
        f.Settings.CompleteFetch();
        f.Settings.CompleteFetch();
        Assert.Same(process, f.Applovin.ProcessWatchdog);
        Assert.Same(supervisor, f.Applovin.Supervisor);
        string[] watch = ["ANR Handler Thread Started", "ANRSupervisor create", "ANRSupervisor start"];
        // The filter would also catch a thread started or a supervisor created again; two fetches
        // must leave exactly two start lines and neither of the others.
        Assert.Equal([watch[2], watch[2]], f.Applovin.LogLines.Where(watch.Contains));
    }

    [Fact]
    public void A_game_that_ends_ends_its_watchdog_threads()
    {
        // One process may run game after game (the tools do); a game's watchdogs must not outlive it.
        var f = new AdFixture();
        var dogs = new[] { f.Applovin.ProcessWatchdog!, f.Applovin.Supervisor! };
        // Checked first, because watchdogs that had never run would pass the check at the end.
        Assert.All(dogs, d => Assert.True(d.IsRunning));
        f.Stage.Exit();
        // Waits up to 5 seconds of real time: the threads end on their own schedule, which
        // stepping the stage's clock does not hurry.
        Assert.True(SpinWait.SpinUntil(() => dogs.All(d => !d.IsRunning), 5000), "a watchdog thread outlived its game");
    }

    [Theory]
    [InlineData(AdMobPosition.Bottom, 365, 1855)]
    [InlineData(AdMobPosition.Top, 365, 0)]
    [InlineData(AdMobPosition.TopRight, 730, 0)]
    [InlineData(AdMobPosition.BottomLeft, 0, 1855)]
    public void The_black_panel_behind_a_320_by_50_banner_stands_15_pixels_proud_of_it(AdMobPosition pos, float x, float y)
    {
        // The width grows by 15 on both sides, 320 + 30 = 350, but the height only on the side
        // away from the screen's edge, 50 + 15 = 65. Bottom therefore gives x = (1080 - 350) / 2 =
        // 365 and y = 1920 - 65 = 1855, and TopRight gives x = 1080 - 350 = 730.
        Assert.Equal((x, y, 350f, 65f), AdmobBanners.BackgroundRect(pos, 320, 50, 1080, 1920));
        // Center touches no edge and has no panel, which is told by null and not by an empty
        // rectangle.
        Assert.Null(AdmobBanners.BackgroundRect(AdMobPosition.Center, 320, 50, 1080, 1920));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_consent_form_comes_only_when_required_and_no_network_page_is_followed_by_an_app_open_ad(bool required)
    {
        var f = new AdFixture();
        f.AdMob.LocalConsent.Required = required;
        // Ends on either outcome: a loaded app-open ad when no form is needed, or something taking
        // over the stage when one is.
        f.RunUntil(() => f.Admob.FullScreen.IsAppOpenAdLoaded(false, string.Empty) || f.Stage.Takeover is not null, "the start");
        f.Run(1);
        if (required)
        {
            var form = Assert.IsType<InfoPage>(f.Stage.Takeover);
            // Button 1 is the one that gives consent, as the status check below shows; button 0
            // closes the pages opened later.
            f.Stage.Input.Tap(form.ButtonPoint(1));
            f.Run(3);
            Assert.Equal(ConsentStatus.Obtained, f.AdMob.LocalConsent.Status);
        }

        Assert.Null(f.Stage.Takeover);
        // Both networks must have an app-open ad ready, or its absence after the pages below would
        // prove nothing.
        f.RunUntil(() => f.Admob.FullScreen.IsAppOpenAdLoaded(false, string.Empty) && f.Applovin.FullScreen.IsAppOpenAdLoaded(false), "app-open ads");
        foreach (Action open in new Action[] { f.Admob.ShowAdInspector, f.Applovin.ShowMediationDebugger })
        {
            open();
            f.Run(0.2);
            var page = Assert.IsType<InfoPage>(f.Stage.Takeover);
            f.Stage.Input.Tap(page.ButtonPoint(0));
            // Three seconds in which an app-open ad could follow the closed page; the stage must
            // still be free afterwards.
            f.Run(3);
            Assert.Null(f.Stage.Takeover);
        }

        Assert.DoesNotContain(f.AdMob.Journal.Concat(f.Max.Journal), l => l.StartsWith("Show AppOpen", StringComparison.Ordinal));

        // A plain return to the app does bring one.
        f.Host.Paused(5);
        // The counter-case: with the same ads loaded, an ordinary pause and return does show one,
        // so the silence above was not for want of an ad.
        f.RunUntil(() => f.Stage.Takeover is HouseAdScreen, "the app-open ad on a plain return");
    }

    /// <summary>The dialog asks for the top banner again when it answers its caller; an answer given while the
    /// loading cover is still up (a rewarded ad's, a quarter second after it is handed over, or a second-network
    /// interstitial that failed to show) asks in vain, since a banner asked for under the cover does nothing.</summary>
    [Theory]
    [InlineData(AdsManager.AdFormat.Interstitial, StepFault.None, true)]
    [InlineData(AdsManager.AdFormat.Interstitial, StepFault.Fail, false)]
    [InlineData(AdsManager.AdFormat.Interstitial, StepFault.Hang, true)]
    [InlineData(AdsManager.AdFormat.InterstitialStatic, StepFault.None, true)]
    [InlineData(AdsManager.AdFormat.InterstitialStatic, StepFault.Fail, true)]
    [InlineData(AdsManager.AdFormat.Rewarded, StepFault.None, false)]
    [InlineData(AdsManager.AdFormat.Rewarded, StepFault.Fail, false)]
    [InlineData(AdsManager.AdFormat.Rewarded, StepFault.Hang, false)]
    [InlineData(AdsManager.AdFormat.FullScreenNative, StepFault.None, true)]
    public void Time_audio_and_banner_come_back_after_every_kind_of_ad(AdsManager.AdFormat format, StepFault show, bool bannerBack)
    {
        var f = new AdFixture();
        // Time for the start and the first loads, so that the faults planted below touch shows and
        // not loads.
        f.Run(25);
        f.Facade.ShowBanner();
        Assert.True(f.Facade.IsBannerShowing(AdsManager.BannerType.SmallBannerType));
        // The fault goes on both networks, because the format decides which of them is asked to
        // show.
        f.AdMob.Faults[AdStep.Show] = show;
        f.Max.Faults[AdStep.Show] = show;
        bool? answer = null;
        f.Dialog.ShowAdDialogue(format, actionAfterAd: r => answer = r);
        Assert.True(f.Dialog._showAdDialogue);
        // Three ways on: an ad took over the stage, the native panel opened, or the show failed
        // and both dialog and cover are gone. Waiting for the dialog alone would miss a cover that
        // is still up.
        f.RunUntil(() => f.Stage.Takeover is not null || f.Panel.ActiveSelf || (!f.Dialog._showAdDialogue && !f.Admob.Cover.IsOn), "the ad or its failure");
        if (f.Stage.Takeover is HouseAdScreen screen)
        {
            // A rewarded ad is closed after 1 s, the others after 3 s; the game has to come back
            // in either case.
            f.Run(format == AdsManager.AdFormat.Rewarded ? 1 : 3);
            screen.Close();
        }

        if (f.Panel.ActiveSelf)
        {
            // Lets the panel's close timer run out before its button is pressed.
            f.Run(6);
            f.Panel.Get<NativeFullScreenAdCustom>()!.OnCloseBtn();
        }

        f.RunUntil(() => !f.Dialog._showAdDialogue && !f.Admob.Cover.IsOn, "the dialog and cover to go");
        AssertTheGameIsBack(f, bannerBack);
        // A rewarded ad answers a quarter second after it is handed over, not when it ends, so its
        // answer is left out of this check.
        if (format != AdsManager.AdFormat.Rewarded)
        {
            // A show that fails and one that hangs must both answer false. An answer still null
            // fails as well, so this also proves that the caller was called back.
            Assert.Equal(show == StepFault.None, answer);
        }
    }

    [Theory]
    [InlineData(StepFault.None)]
    [InlineData(StepFault.Fail)]
    [InlineData(StepFault.Hang)]
    public void Time_audio_and_banner_come_back_after_an_app_open_ad(StepFault show)
    {
        var f = new AdFixture();
        f.Run(25);
        f.Facade.ShowBanner();
        // Only the second network gets the fault, as the facade takes its app-open ad from there.
        f.Max.Faults[AdStep.Show] = show;
        Assert.True(f.Facade.IsAppOpenAdLoaded());
        f.Facade.ShowAppOpenAd();
        f.Run(1.5);
        // When the show fails or hangs, no ad is up after 1.5 s, so the first network's ad is not
        // brought in instead.
        Assert.Equal(show == StepFault.None, f.Stage.Takeover is HouseAdScreen);
        if (f.Stage.Takeover is HouseAdScreen screen)
        {
            f.Run(HouseAdScreen.InterstitialCloseDelay);
            screen.Close();
        }

        // After a hanging show nothing closes the cover from outside; it has to come down by
        // itself within the minute RunUntil allows.
        f.RunUntil(() => f.Stage.Takeover is null && !f.Admob.Cover.IsOn, "the ad and cover to go");
        AssertTheGameIsBack(f);
    }

    [Fact]
    public void Native_overlays_take_turns_a_unit_asked_for_by_name_comes_next_and_one_asked_at_a_network_place_goes_there()
    {
        var f = new AdFixture();
        f.Admob.isDebugLog = true;
        var list = f.Admob.Units[UnitKind.NativeOverlay];
        list.Add("ca-app-pub-1111111111111111/8888");
        // NativeData holds more than overlays, so the records are picked by the prefix of their
        // key.
        f.RunUntil(() => f.Admob.Natives.NativeData.Values.Count(r => r.IsLoaded && r.ID.StartsWith("NativeOverlay_", StringComparison.Ordinal)) == 2, "two overlays");
        var slot = new Node("Slot").Place(new Vector2(0.5f, 0), Vector2.Zero, AdLayout.NativeSlot);
        f.Stage.Spawn(new Node("Screen").Stretch()).Add(slot);
        f.Run(0.1);
        // Asks for an overlay in the slot and returns the newest log line, which names the unit
        // shown or requested.
        string Show(string id, AdMobPosition at = AdMobPosition.Center)
        {
            f.Admob.Natives.ShowNative(slot, null, null, at, false, id);
            return f.Admob.LogLines[^1];
        }

        string a = "Show NativeOverlay.\nID: NativeOverlay_0_:" + list[0], b = "Show NativeOverlay.\nID: NativeOverlay_1_:" + list[1];
        // The array's calls run in order. Three without a name give units 0, 1 and 0, the named
        // one gives unit 1, and the turn passes on from there to unit 0.
        Assert.Equal([a, b, a, b, a], new[] { Show(""), Show(""), Show(""), Show(list[1]), Show("") });

        // A unit nothing holds is not shown in another's place: it is asked for, under the next number.
        int count = f.Admob.Natives.NativeData.Count;
        // The new key is numbered from the count of records before the call, not from the unit's
        // place in a list: with 4 records held it would be NativeOverlay_5_.
        Assert.Equal($"NativeOverlay Request Send.\nID: NativeOverlay_{count + 1}_:ca-app-pub-1111111111111111/9999", Show("ca-app-pub-1111111111111111/9999"));

        // At one of the network's places the overlay sits at the bottom of the screen, not in the slot.
        Show("", AdMobPosition.Bottom);
        // Exactly one live overlay may be left, though several were shown above, so a show has to
        // remove the one before it.
        var shown = Assert.Single(AdLayer.On(f.Stage).Children, n => n.Name.StartsWith("AdMobNative", StringComparison.Ordinal) && n.IsLive);
        var (_, y, _, h) = AdmobNatives.ScreenRect(shown);
        // The bottom edge, top plus height, must meet the screen's 1920, compared to one decimal
        // place.
        Assert.Equal(1920, y + h, 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_overlay_put_away_for_a_full_screen_ad_comes_back_in_its_slot_and_its_style_unless_the_screen_asked_for_the_banner(bool bannerAsked)
    {
        var f = new AdFixture();
        f.RunUntil(() => f.Admob.Natives.IsNativeLoaded(false, false, string.Empty, false) && f.Admob.FullScreen.IsInterstitialLoaded(InterstitialType.interstitialStatic, false, false, string.Empty), "a native and an interstitial");
        var slot = new Node("Slot").Place(new Vector2(0.5f, 0), Vector2.Zero, AdLayout.NativeSlot);
        f.Stage.Spawn(new Node("Screen").Stretch()).Add(slot);
        f.Run(0.1);
        var style = AdLayout.GameNativeView().Style();
        f.Admob.Natives.ShowNative(slot, null, style, AdMobPosition.Center, false, string.Empty);
        // Finds the overlay afresh at each call and fails unless exactly one is live, so it also
        // guards against a leftover beside the new one.
        Node Shown() => Assert.Single(AdLayer.On(f.Stage).Children, n => n.Name.StartsWith("AdMobNative", StringComparison.Ordinal) && n.IsLive);
        var before = AdmobNatives.ScreenRect(Shown());
        // The slot and the overlay must cover the same rectangle before the ad, or comparing with
        // it afterwards would say nothing about the slot.
        Assert.Equal(AdmobNatives.ScreenRect(slot), before);

        f.Admob.FullScreen.ShowInterstitial(InterstitialType.interstitialStatic, 1, null, string.Empty);
        f.RunUntil(() => f.Stage.Takeover is HouseAdScreen, "the ad");
        Assert.DoesNotContain(AdLayer.On(f.Stage).Children, n => n.Name.StartsWith("AdMobNative", StringComparison.Ordinal) && n.IsLive);
        f.Run(HouseAdScreen.InterstitialCloseDelay + 0.5);
        // Done while the ad is still up, so the request to bring the overlay back has to be
        // withdrawn before the ad closes.
        if (bannerAsked)
        {
            // What the facade does when a screen wants the top banner: the overlay's view goes, the banner is asked for.
            f.Admob.Natives.HideNative(false, false);
            f.Facade.ShowBanner();
        }

        ((HouseAdScreen)f.Stage.Takeover!).Close();
        f.RunUntil(() => !f.Admob.Cover.IsOn, "the cover to go");
        f.Run(0.5);
        if (bannerAsked)
        {
            // The banner was asked for under the cover, which does nothing: neither comes back.
            Assert.DoesNotContain(AdLayer.On(f.Stage).Children, n => n.Name.StartsWith("AdMobNative", StringComparison.Ordinal) && n.IsLive);
            // Asks the network itself whether the banner is visible, not the facade.
            Assert.False(f.Max.IsBannerVisible("aaaaaaaaaaaaaaa1"));
            return;
        }

        var again = Shown();
        Assert.Equal(before, AdmobNatives.ScreenRect(again));
        // The colour shows that the style passed to the first show was kept and applied again, as
        // nobody passes it a second time.
        Assert.Equal(style.MainBackground, again.Get<Image>()!.Color);
    }

    [Fact]
    public void Offline_or_with_every_load_failing_every_request_is_answered_and_nothing_waits()
    {
        foreach (bool online in new[] { false, true })
        {
            var f = new AdFixture(online);
            // Loads fail in both rounds, so the offline round differs only in the platform's
            // connection.
            f.AdMob.Faults[AdStep.Load] = StepFault.Fail;
            f.Max.Faults[AdStep.Load] = StepFault.Fail;
            f.Run(8);
            foreach (var format in Enum.GetValues<AdsManager.AdFormat>())
            {
                // Starts as null in each round, so that a missing answer can be told from false.
                bool? answer = null;
                f.Dialog.ShowAdDialogue(format, actionAfterAd: r => answer = r);
                f.RunUntil(() => !f.Dialog._showAdDialogue, $"{format} to end");
                // False is demanded of every format, except that a rewarded ad asked for offline
                // may end with any answer or none. The wait above still requires its dialog to
                // end.
                Assert.True(answer is false || (format == AdsManager.AdFormat.Rewarded && !online), $"{format} online={online}");
            }

            Assert.Null(f.Stage.Takeover);
            // A time scale other than 1 here would mean that a dialog had left the game slowed or
            // stopped.
            Assert.Equal(1f, f.Stage.Time.Scale);
        }
    }

    [Fact]
    public void The_countdown_clears_its_busy_flag_when_it_ends_at_once_and_the_cross_answers_false()
    {
        var f = new AdFixture();
        // A counter of -1 is over before it starts, which is the case where the busy flag could
        // stay set.
        f.Settings.SetRemote("RewardedAd_Counter", "-1");
        f.Settings.SetRemote("LoadingAd_Counter", "3");
        f.RunUntil(() => f.Facade.IsInterstitialLoaded(AdsManager.AdFormat.Interstitial), "loads");
        // From here on the second network's loads hang, so an ad it has not loaded yet stays
        // missing.
        f.Max.Faults[AdStep.Load] = StepFault.Hang;
        bool? rewarded = null;
        f.Dialog.ShowAdDialogue(AdsManager.AdFormat.Rewarded, actionAfterAd: r => rewarded = r);
        f.Run(0.5);
        Assert.False(f.Dialog._showAdDialogue);
        // Assert.False also fails on null, so this proves that the caller was answered as well as
        // what it was told.
        Assert.False(rewarded);

        bool? answer = null;
        f.Dialog.ShowAdDialogue(AdsManager.AdFormat.Interstitial, actionAfterAd: r => answer = r);
        f.Run(1.5);
        // After 1.5 s of a countdown from 3 the dialog has written "3" and "2". Only the last two
        // texts are read, because the rewarded dialog shares the list.
        Assert.Equal(["3", "2"], f.Timer.TakeLast(2));
        f.Dialog.CloseAdBreak();
        Assert.False(answer);
        Assert.False(f.Dialog._showAdDialogue);
        // Leaving by the cross skips the ad, so the sound has to be given back on this path too.
        Assert.False(f.Game.Muted);
    }

    [Fact]
    public void A_show_that_finds_its_record_gone_answers_false_and_takes_the_cover_down()
    {
        var f = new AdFixture();
        f.RunUntil(() => f.Admob.FullScreen.IsInterstitialLoaded(InterstitialType.interstitialStatic, false, false, string.Empty), "a static interstitial");
        bool? answer = null;
        f.Admob.FullScreen.ShowInterstitial(InterstitialType.interstitialStatic, 1, r => answer = r, string.Empty);
        Assert.True(f.Admob.Cover.IsOn);
        // The cover is up but the ad is not yet shown; clearing the records in this gap makes the
        // delayed show find nothing.
        f.Admob.FullScreen.AdvertisementData.Clear();
        f.Run(0.5);
        Assert.False(answer);
        Assert.False(f.Admob.Cover.IsOn);
    }

    [Fact]
    public void A_stored_invalid_verdict_does_not_refuse_a_valid_identifier()
    {
        var f = new AdFixture();
        string bad = "not-an-id";
        // Uses the same name as the valid identifier below, so a verdict remembered by name would
        // refuse that one as well.
        Assert.False(f.Admob.IsValidID(ref bad, "Interstitial"));
        string good = "ca-app-pub-1234 /5678";
        Assert.True(f.Admob.IsValidID(ref good, "Interstitial"));
        // The identifier is passed by reference and comes back without its space, so the caller
        // goes on with the cleaned text.
        Assert.Equal("ca-app-pub-1234/5678", good);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public void A_close_timer_of_zero_or_less_makes_the_full_screen_native_closable_at_once(int seconds)
    {
        var f = new AdFixture();
        f.Settings.SetRemote(NativeFullScreenAdCustom.remoteFullScreenNativeTimerKey, seconds.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var panel = f.Panel.Get<NativeFullScreenAdCustom>()!;
        // Reads the setting again, since the value was set after the fixture had finished its
        // first fetch.
        panel.FetchData();
        f.Panel.SetActive(true);
        Assert.False(panel.isFilling);
        // No time has run since the panel was switched on, so the button has to work without
        // waiting.
        panel.OnCloseBtn();
        Assert.False(f.Panel.ActiveSelf);
    }

    [Theory]
    [InlineData(Gift.Cash, AdType.Simple, 100, 0, 100, 0)]
    [InlineData(Gift.Gems, AdType.CurrencyMenu, 5, 0, 0, 5)]
    [InlineData(Gift.Reward3X, AdType.Simple, 200, 3, 0, 0)]
    [InlineData(Gift.SpinBundle, AdType.Spin, 1500, 5, 1500, 5)]
    [InlineData(Gift.DailyReward2X, AdType.Simple, 300, 2, 300, 2)]
    public void Gifts_pay_even_when_their_scene_is_gone_but_a_level_reward_pays_only_through_its_level(Gift gift, AdType type, int a1, int a2, int coins, int gems)
    {
        // The rows give the gift's two amounts, then the coins and gems expected. Cash pays the
        // first amount in coins and Gems pays it in gems, while SpinBundle pays 1500 coins and 5
        // gems from its two. Reward3X expects 0 and 0, because no level is there to pay it.
        var f = new AdFixture();
        f.RunUntil(() => f.Facade.IsRewardedLoaded(), "a rewarded ad");
        f.Facade.ShowRewardedAd(type, gift, a1, a2);
        f.RunUntil(() => f.Stage.Takeover is not null, "the ad");
        // Runs past the ad's full length, so the reward is earned before the screen closes.
        f.Run(HouseAdScreen.RewardedLength + 0.5);
        ((HouseAdScreen)f.Stage.Takeover!).Close();
        f.Run(3);
        Assert.Equal(coins, f.Game.Coins);
        Assert.Equal(gems, f.Game.Gems);
    }

    [Fact]
    public void A_rewarded_ad_closed_early_pays_nothing()
    {
        var f = new AdFixture();
        f.RunUntil(() => f.Facade.IsRewardedLoaded(), "a rewarded ad");
        f.Facade.ShowRewardedAd(AdType.Simple, Gift.Cash, 100, 0);
        f.RunUntil(() => f.Stage.Takeover is not null, "the ad");
        // Closed after one second, short of the ad's length, with the same gift that pays 100
        // coins when the ad is watched through.
        f.Run(1);
        ((HouseAdScreen)f.Stage.Takeover!).Close();
        f.Run(3);
        Assert.Equal(0, f.Game.Coins);
    }

    private static void AssertTheGameIsBack(AdFixture f, bool bannerBack = true)
    {
        // Gives the clean-up after the ad a second to finish before the state is read.
        f.Run(1);
        Assert.Equal(1f, f.Stage.Time.Scale);
        Assert.False(f.Game.Muted);
        Assert.False(f.Stage.Mixer.Paused);
        Assert.Equal(bannerBack, f.Facade.IsBannerShowing(AdsManager.BannerType.SmallBannerType));
        // The facade's own record and the network's view must agree, so a banner believed shown
        // but not visible is caught.
        Assert.Equal(bannerBack, f.Max.IsBannerVisible("aaaaaaaaaaaaaaa1"));
    }
}
