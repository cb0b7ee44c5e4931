/*
 * Runs the banner facade and both ad networks on the fixture's clock and checks when a banner is
 * shown, hidden, refused or replaced. Each test builds its own AdFixture, lets start-up or a load
 * happen with Run or RunUntil, makes a request, and reads the outcome from journals, banner data
 * or the stage's ad layer. Load faults are set before the clock runs, because the start-up loads
 * happen in that time. The last test follows the same pattern for a rewarded ad that disappears
 * before its show.
 */
using System.Numerics;
using Quillane.Clients;
using Quillane.Clients.Ads;
using Quillane.Engine.Scenes;
using Quillane.Game.Ads;
using Quillane.Game.Ads.Admob;

namespace Quillane.Tests.Ads;

public sealed class BannerSlotTests
{
    /// <summary>
    /// AdMob loads fail in both rows, so a medium rectangle can only come from Max. In the first
    /// row Max has one and the half-screen request shows it; in the second Max fails as well, and
    /// the request turns to AdMob for a native overlay.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_half_screen_slot_asks_for_a_native_overlay_only_when_the_medium_rectangle_is_not_loaded(bool mrecLoads, bool nativeAsked)
    {
        var f = new AdFixture();
        f.Settings.SetRemote("Alternate_LargeBanners", "False");
        f.AdMob.Faults[AdStep.Load] = StepFault.Fail;
        if (!mrecLoads)
        {
            f.Max.Faults[AdStep.Load] = StepFault.Fail;
        }

        f.Run(25);
        Assert.Equal(mrecLoads, f.Facade.IsBannerLoaded(AdsManager.BannerType.LargeBannerType));
        int NativeRequests() => f.AdMob.Journal.Count(l => l.StartsWith("Load native ", StringComparison.Ordinal));
        // Counted after the 25 seconds, so native requests made during start-up are not mistaken
        // for one caused by ShowHalfScreenAd.
        int before = NativeRequests();

        f.Facade.ShowHalfScreenAd();
        Assert.Equal(mrecLoads, f.Facade.IsBannerShowing(AdsManager.BannerType.LargeBannerType));
        Assert.Equal(nativeAsked, NativeRequests() > before);
    }

    [Fact]
    public void Hiding_every_banner_also_drops_a_custom_banner_that_was_still_loading()
    {
        var f = new AdFixture();
        f.RunUntil(() => f.Admob.initilizeStatus == InitilizeStatus.Initilized, "the start");
        var slot = f.Stage.Spawn(new Node("Slot").Place(new Vector2(0.5f), new Vector2(0, -800), new Vector2(960, 150)));
        // The key joins banner type, slot size and unit id, so the 960 by 150 slot has an entry of
        // its own.
        string key = "CustomBannerType_(960,150)_:" + f.Admob.Units[UnitKind.CustomBanner][0];

        f.Admob.Banners.ShowCustomBanner(slot);
        Assert.False(f.Admob.Banners.BannerData[key].IsLoaded);
        f.Admob.Banners.HideBanners();
        f.RunUntil(() => f.Admob.Banners.BannerData[key].IsLoaded, "the custom banner");
        // The extra second gives a banner wrongly shown by its late load time to reach the layer.
        f.Run(1);
        Assert.DoesNotContain(AdLayer.On(f.Stage).Children, n => n.Name.StartsWith("AdMobBanner ", StringComparison.Ordinal) && n.IsLive);

        // Asked for again, it shows.
        f.Admob.Banners.ShowCustomBanner(slot);
        // No time runs between the request and this check, so the loaded banner has to appear
        // within the call.
        Assert.Single(AdLayer.On(f.Stage).Children, n => n.Name.StartsWith("AdMobBanner ", StringComparison.Ordinal) && n.IsLive);
    }

    [Fact]
    public void A_custom_banner_counts_as_loaded_only_when_one_fits_its_last_slot_and_is_never_asked_for_as_a_position_banner()
    {
        var f = new AdFixture();
        f.RunUntil(() => f.Admob.initilizeStatus == InitilizeStatus.Initilized, "the start");
        f.Reports.Lines.Clear();
        string id = f.Admob.Units[UnitKind.CustomBanner][0];

        // Before any slot asked for one there is nothing to fit and nothing to ask for.
        Assert.False(f.Admob.Banners.IsBannerLoaded(BannerType.CustomBannerType, true));
        Assert.DoesNotContain(f.Admob.Banners.BannerData.Keys, k => k.StartsWith("CustomBannerType", StringComparison.Ordinal));
        Assert.DoesNotContain(f.Reports.Lines, l => l.StartsWith("analytics Ad_SmartBanner ", StringComparison.Ordinal));

        var slot = f.Stage.Spawn(new Node("Slot").Place(new Vector2(0.5f), new Vector2(0, -800), new Vector2(960, 150)));
        f.Admob.Banners.ShowCustomBanner(slot);
        f.RunUntil(() => f.Admob.Banners.IsBannerLoaded(BannerType.CustomBannerType, true), "a fitting custom banner");
        Assert.Equal(["CustomBannerType_(960,150)_:" + id], f.Admob.Banners.BannerData.Keys.Where(k => k.StartsWith("CustomBannerType", StringComparison.Ordinal)));
        Assert.Contains("analytics Ad_CustomBanner myParameter=AdRequestSend", f.Reports.Lines);
        Assert.DoesNotContain(f.Reports.Lines, l => l.StartsWith("analytics Ad_SmartBanner ", StringComparison.Ordinal));
    }

    /// <summary>
    /// The banner is loaded before the cover goes up, so only the cover holds it back. The request
    /// is dropped, not queued: the banner stays hidden after the cover has gone, until it is asked
    /// for again.
    /// </summary>
    [Fact]
    public void A_second_network_banner_asked_for_under_the_loading_cover_does_nothing_then_or_after()
    {
        var f = new AdFixture();
        f.RunUntil(() => f.Facade.IsBannerLoaded(AdsManager.BannerType.SmallBannerType), "the banner");
        f.Admob.Cover.ShowLoadingAdBG();
        f.Facade.ShowBanner();
        Assert.False(f.Max.IsBannerVisible("aaaaaaaaaaaaaaa1"));
        Assert.False(f.Facade.IsBannerShowing(AdsManager.BannerType.SmallBannerType));

        f.RunUntil(() => !f.Admob.Cover.IsOn, "the cover to go");
        f.Run(1);
        Assert.False(f.Max.IsBannerVisible("aaaaaaaaaaaaaaa1"));

        // With the cover down the same request shows it.
        f.Facade.ShowBanner();
        Assert.True(f.Max.IsBannerVisible("aaaaaaaaaaaaaaa1"));
    }

    [Fact]
    public void A_rewarded_ad_of_the_first_network_gone_before_its_show_answers_false_in_its_own_words()
    {
        var f = new AdFixture();
        f.Admob.isDebugLog = true;
        f.RunUntil(() => f.Admob.FullScreen.IsRewardedLoaded(RewardedType.rewardedVideo, true, false, string.Empty), "a rewarded ad");
        bool? answer = null;
        f.Admob.FullScreen.ShowRewardedAd(RewardedType.rewardedVideo, r => answer = r, string.Empty);
        // Emptied after the request but before the clock moves, so the show finds no ad to
        // present.
        f.Admob.FullScreen.AdvertisementData.Clear();
        f.Run(0.5);
        // Assert.False also fails on null, so this proves that the callback ran.
        Assert.False(answer);
        Assert.False(f.Admob.Cover.IsOn);
        Assert.Contains("No rewardedVideo Available.", f.Admob.LogLines);
        Assert.DoesNotContain("No Interstitial Ads Available", f.Admob.LogLines);
    }
}
