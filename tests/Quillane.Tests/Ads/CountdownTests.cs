/*
 * Checks the countdown dialog that stands between a request for a full-screen ad and the ad
 * itself: its length, sounds, muting and the answer its caller gets. ShowAdDialogue counts down
 * from a remote counter, then the loading cover goes up, and after a further delay either a house
 * ad screen or the native panel appears. The tests wait for the ads they need to load, then step
 * the fixture's clock and compare elapsed seconds. _showAdDialogue and Game.Muted tell whether the
 * dialog has let go.
 */
using Quillane.Clients.Ads;
using Quillane.Game.Ads;
using Quillane.Game.Ads.Admob;
using Quillane.Game.Data;

namespace Quillane.Tests.Ads;

public sealed class CountdownTests
{
    /// <summary>The countdown starts from its remote counter (the low 32 bits; none set reads 0), shows each second
    /// with its tick (26) and the last with its own sound (27), and hands the request over when it is done: N+1
    /// seconds for a start of N, at once for a negative start. The ad then comes 0.2 s later from the first network,
    /// 1 s later from the second.</summary>
    [Theory]
    [InlineData(AdsManager.AdFormat.InterstitialStatic, "LoadingAd_Counter", "3", "3 2 1 0", "26 26 26 27", 4.0, 0.2)]
    [InlineData(AdsManager.AdFormat.Interstitial, "LoadingAd_Counter", "1", "1 0", "26 27", 2.0, 1.0)]
    [InlineData(AdsManager.AdFormat.FullScreenNative, "LoadingAd_Counter", "0", "0", "27", 1.0, 0.2)]
    [InlineData(AdsManager.AdFormat.InterstitialStatic, "LoadingAd_Counter", "4294967298", "2 1 0", "26 26 27", 3.0, 0.2)]
    [InlineData(AdsManager.AdFormat.InterstitialStatic, "LoadingAd_Counter", null, "0", "27", 1.0, 0.2)]
    [InlineData(AdsManager.AdFormat.Rewarded, "RewardedAd_Counter", "2", "2 1 0", "26 26 27", 3.0, 1.0)]
    [InlineData(AdsManager.AdFormat.Rewarded, "RewardedAd_Counter", "-1", "", "", 0.0, 1.0)]
    [InlineData(AdsManager.AdFormat.Interstitial, "RewardedAd_Counter", "5", "0", "27", 1.0, 1.0)]
    public void The_countdown_lasts_its_remote_count_and_then_hands_the_ad_over(AdsManager.AdFormat format, string key, string? value, string labels, string sounds, double handOver, double adLater)
    {
        // 4294967298 is 2^32 + 2, so its low 32 bits give 2 and the labels run 2 1 0 over three
        // seconds. The last row sets only the rewarded counter for an interstitial, which does not
        // use it: its own counter is unset, so it counts from 0 and takes one second.
        var f = new AdFixture();
        if (value is not null)
        {
            f.Settings.SetRemote(key, value);
        }

        // Loading is finished before the timing starts, so the measured delays contain no waiting
        // for an ad.
        f.RunUntil(() => f.Facade.IsInterstitialLoaded(AdsManager.AdFormat.InterstitialStatic) && f.Facade.IsNativeLoaded(true) && f.Facade.IsRewardedLoaded() && f.Max.Journal.Any(l => l.StartsWith("Load Interstitial", StringComparison.Ordinal)) && f.Applovin.FullScreen.IsInterstitialLoaded(false), "every format");
        f.Run(1);
        f.Timer.Clear();
        f.Game.Journal.Clear();
        var labelTimes = new List<double>();
        double? coverAt = null, adAt = null;
        var start = f.Clock.GetUtcNow();
        double Now() => (f.Clock.GetUtcNow() - start).TotalSeconds;

        f.Dialog.ShowAdDialogue(format, AdType.Simple, Gift.Cash, 10, 0);
        Assert.True(f.Game.Muted);
        // The half second of slack ends the loop when no ad comes; the NotNull check on adAt then
        // fails instead of the test hanging.
        while (Now() < handOver + adLater + 0.5 && adAt is null)
        {
            int shown = f.Timer.Count;
            // The cover is sampled before the frame and the ad after it, so a hand-over made
            // within ShowAdDialogue itself would be recorded at 0, as a negative start expects.
            if (coverAt is null && f.Admob.Cover.IsOn)
            {
                coverAt = Now();
            }

            f.Host.Frame();
            // Labels carry no time of their own, so those added during this frame get the frame's
            // time. A label written before the loop began is left out of the spacing check.
            labelTimes.AddRange(Enumerable.Repeat(Now(), f.Timer.Count - shown));
            // A house ad takes over the stage while the full-screen native opens a panel, so
            // either one counts as the ad.
            if (f.Stage.Takeover is HouseAdScreen || f.Panel.ActiveSelf)
            {
                adAt = Now();
            }
        }

        Assert.Equal(labels, string.Join(' ', f.Timer));
        Assert.Equal(sounds, string.Join(' ', f.Game.Journal.Where(l => l.StartsWith("sfx ", StringComparison.Ordinal)).Select(l => l[4..])));
        for (int i = 1; i < labelTimes.Count; i++)
        {
            Assert.Equal(1.0, labelTimes[i] - labelTimes[i - 1], 0.05);
        }

        // Each wait may end a frame late.
        Assert.NotNull(coverAt);
        Assert.Equal(handOver, coverAt.Value, 0.1);
        Assert.NotNull(adAt);
        Assert.Equal(handOver + adLater, adAt.Value, 0.1);
    }

    /// <summary>How long after the ad closes the dialog's caller hears true: the first network's interstitial answers
    /// 0.2 s after its close, the second network's and the full-screen native at once.</summary>
    [Theory]
    [InlineData(AdsManager.AdFormat.InterstitialStatic, 0.2)]
    [InlineData(AdsManager.AdFormat.Interstitial, 0.0)]
    [InlineData(AdsManager.AdFormat.FullScreenNative, 0.0)]
    public void An_ad_that_closes_answers_its_caller_true_on_time(AdsManager.AdFormat format, double after)
    {
        var f = new AdFixture();
        // A negative counter skips the countdown, leaving only the network's own delay before the
        // ad.
        f.Settings.SetRemote("LoadingAd_Counter", "-1");
        f.RunUntil(() => f.Facade.IsInterstitialLoaded(AdsManager.AdFormat.InterstitialStatic) && f.Facade.IsNativeLoaded(true) && f.Applovin.FullScreen.IsInterstitialLoaded(false), "every format");
        f.Run(1);
        var answers = new List<bool>();
        f.Dialog.ShowAdDialogue(format, actionAfterAd: answers.Add);
        f.RunUntil(() => f.Stage.Takeover is HouseAdScreen || f.Panel.ActiveSelf, "the ad");
        f.Run(6);
        // Taken after the six seconds on screen, so the answer is timed from the close and not
        // from the ad's appearance.
        var closed = f.Clock.GetUtcNow();
        if (f.Stage.Takeover is HouseAdScreen screen)
        {
            screen.Close();
        }
        else
        {
            f.Panel.Get<NativeFullScreenAdCustom>()!.OnCloseBtn();
        }

        f.RunUntil(() => answers.Count > 0, "the answer");
        Assert.Equal([true], answers);
        Assert.Equal(after, (f.Clock.GetUtcNow() - closed).TotalSeconds, 0.06);
        Assert.False(f.Dialog._showAdDialogue);
        Assert.False(f.Game.Muted);
    }

    /// <summary>
    /// A counter of 0 hands over at 1 second, so the answer is due at 1.25: none at 1.2, one at
    /// 1.3. The rewarded ad would come a second after the hand-over, at 2, so the false is given
    /// before there is an ad to watch.
    /// </summary>
    [Fact]
    public void A_rewarded_request_is_answered_false_a_quarter_second_after_it_is_handed_over_whatever_the_ad_does()
    {
        var f = new AdFixture();
        f.Settings.SetRemote("RewardedAd_Counter", "0");
        f.RunUntil(() => f.Facade.IsRewardedLoaded(), "a rewarded ad");
        var answers = new List<bool>();
        f.Dialog.ShowAdDialogue(AdsManager.AdFormat.Rewarded, AdType.Simple, Gift.Cash, 50, 0, answers.Add);
        f.Run(1.2);
        Assert.Empty(answers);
        f.Run(0.1);
        Assert.Equal([false], answers);
        Assert.False(f.Dialog._showAdDialogue);
        Assert.False(f.Game.Muted);
    }

    [Fact]
    public void A_request_while_busy_is_answered_false_at_once_and_the_cross_of_a_spin_dialog_backs_out_before_the_ad()
    {
        var f = new AdFixture();
        f.Settings.SetRemote("RewardedAd_Counter", "5");
        f.RunUntil(() => f.Facade.IsRewardedLoaded() && f.Facade.IsInterstitialLoaded(AdsManager.AdFormat.InterstitialStatic), "loads");
        int closedBySpin = 0;
        AdBreakManager.OnRewardedAdClosed += () => closedBySpin++;
        var first = new List<bool>();
        var second = new List<bool>();
        f.Dialog.ShowAdDialogue(AdsManager.AdFormat.Rewarded, AdType.Spin, Gift.FreeSpin, 0, 0, first.Add);
        // A start of 5 hands over at 6 seconds, so the first request is still counting down when
        // the second arrives.
        f.Run(1.5);
        f.Dialog.ShowAdDialogue(AdsManager.AdFormat.InterstitialStatic, actionAfterAd: second.Add);
        Assert.Equal([false], second);
        Assert.True(f.Dialog._showAdDialogue);

        f.Game.Journal.Clear();
        f.Dialog.CloseAdBreak();
        Assert.Equal(1, closedBySpin);
        Assert.Equal(["sfx 0"], f.Game.Journal);
        Assert.False(f.Dialog._showAdDialogue);
        Assert.False(f.Game.Muted);
        // The run goes well past the hand-over due at 6 seconds and the ad due at 7. The journal
        // still holds only the closing sound, so the ticking stopped too.
        f.Run(8);
        Assert.Equal([false], first);
        Assert.Null(f.Stage.Takeover);
        Assert.Equal(["sfx 0"], f.Game.Journal);
    }

    [Theory]
    [InlineData(AdType.Spin, "info SpinAd")]
    [InlineData(AdType.CurrencyMenu, "info Simple")]
    public void A_rewarded_request_offline_says_there_is_no_internet_and_opens_nothing(AdType type, string popup)
    {
        var f = new AdFixture(online: false);
        bool called = false;
        f.Dialog.ShowAdDialogue(AdsManager.AdFormat.Rewarded, type, Gift.Cash, 10, 0, _ => called = true);
        Assert.Equal([popup + " No Internet: No Internet Connection.<br>Try Again Later."], f.Game.Journal);
        Assert.False(f.Dialog._showAdDialogue);
        // Unlike a busy dialog, which answers false, an offline request leaves the caller without
        // an answer; the popup is the only sign.
        f.Run(3);
        Assert.False(called);
        Assert.False(f.Game.Muted);
    }
}
