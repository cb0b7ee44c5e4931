/*
 * Plays a simulated game frame by frame on a test clock and reads its analytics lines, to measure
 * how long a failed full-screen ad load waits before it is requested again. The test strips the ad
 * units of other formats from both networks, lets the first loads succeed, then makes loads fail
 * and sends one request. RunFor turns report lines into send and fail times, and Waits pairs these
 * up. The local functions share those lists, so RunFor must follow each request before Waits is
 * read.
 */
using Quillane.Clients;
using Quillane.Clients.Ads;
using Quillane.Game.Ads.Admob;

namespace Quillane.Tests.Ads;

public sealed class RetryTests
{
    /// <summary>A full-screen unit that keeps failing to load is asked for again 5, 10, 20, 30 and 30 s after its
    /// failures; a load of the format that succeeds brings the next wait back to 5 s.</summary>
    [Theory]
    [InlineData("applovin Interstitial", "Ad_Interstitial_Applovin")]
    [InlineData("applovin Rewarded", "Ad_RewardedVideo_Applovin")]
    [InlineData("applovin AppOpen", "Ad_AppOpen_Applovin")]
    [InlineData("admob InterstitialStatic", "Ad_Interstitial")]
    [InlineData("admob Rewarded", "Ad_RewardedVideo")]
    [InlineData("admob AppOpen", "Ad_AppOpen")]
    public void A_failed_load_is_retried_after_waits_that_double_up_to_thirty_seconds(string format, string eventName)
    {
        var f = new AdFixture();
        f.Host.FrameRate = 20;
        string[] parts = format.Split(' ');
        bool max = parts[0] == "applovin";

        // Only the format under test has a unit: every request and failure below is its own.
        foreach (var kind in Enum.GetValues<UnitKind>().Where(k => max || k.ToString() != parts[1]))
        {
            f.Admob.Units[kind].Clear();
        }

        foreach (var (name, list) in new[] { ("Banner", f.Applovin.BannerID), ("MRec", f.Applovin.MRecID), ("Interstitial", f.Applovin.InterstitialID), ("Rewarded", f.Applovin.RewardedID), ("AppOpen", f.Applovin.AppOpenID) })
        {
            if (!max || name != parts[1])
            {
                list.Clear();
            }
        }

        // Only the tested network's faults are switched; the other network has no units left to
        // request.
        var faults = max ? f.Max.Faults : f.AdMob.Faults;
        var sends = new List<double>();
        var fails = new List<double>();
        // Index of the first report line not yet read. It outlives each RunFor call, so clearing
        // the time lists does not make old lines count again.
        int seen = 0;
        var start = f.Clock.GetUtcNow();
        void RunFor(double seconds)
        {
            // Counted from the present moment, so successive calls add up. The loop ends because
            // Frame moves the clock on.
            double until = (f.Clock.GetUtcNow() - start).TotalSeconds + seconds;
            while ((f.Clock.GetUtcNow() - start).TotalSeconds < until)
            {
                f.Host.Frame();
                double now = (f.Clock.GetUtcNow() - start).TotalSeconds;
                for (; seen < f.Reports.Lines.Count; seen++)
                {
                    string line = f.Reports.Lines[seen];
                    if (line == $"analytics {eventName} myParameter=AdRequestSend")
                    {
                        sends.Add(now);
                    }
                    else if (line == $"analytics {eventName} myParameter=AdRequestFail")
                    {
                        fails.Add(now);
                    }
                }
            }
        }

        // Skip(1) drops the opening request, which followed no failure: sends at 0, 6 and 17 with
        // fails at 1 and 7 give 5 and 10. A failure not yet retried has no partner and yields no
        // wait, and rounding hides the delay of up to a frame in each reading.
        List<double> Waits() => [.. fails.Zip(sends.Skip(1), (failed, next) => Math.Round(next - failed))];

        // One request made once the first loads are over (they load), whose loads then fail.
        void FailFromOneRequest()
        {
            // With the loaded ads forgotten, the call below finds none ready and sends the request
            // that the waits are counted from.
            f.Applovin.AdvertisementData.Clear();
            f.Admob.FullScreen.AdvertisementData.Clear();
            faults[AdStep.Load] = StepFault.Fail;
            sends.Clear();
            fails.Clear();
            Action load = format switch
            {
                "applovin Interstitial" => () => f.Applovin.FullScreen.IsInterstitialLoaded(true),
                "applovin Rewarded" => () => f.Applovin.FullScreen.IsRewardedLoaded(true),
                "applovin AppOpen" => () => f.Applovin.FullScreen.IsAppOpenAdLoaded(true),
                "admob InterstitialStatic" => () => f.Admob.FullScreen.IsInterstitialLoaded(InterstitialType.interstitialStatic, false, true, string.Empty),
                "admob Rewarded" => () => f.Admob.FullScreen.IsRewardedLoaded(RewardedType.rewardedVideo, false, true, string.Empty),
                _ => () => f.Admob.FullScreen.IsAppOpenAdLoaded(true, string.Empty),
            };
            load();
        }

        RunFor(30);
        Assert.Contains($"analytics {eventName} myParameter=AdRequestSuccess", f.Reports.Lines);
        FailFromOneRequest();
        // The five waits add up to 95 s, which leaves 25 s for the loads between them.
        RunFor(120);
        Assert.Equal([5, 10, 20, 30, 30], Waits().Take(5));

        // The next try loads, which brings the wait after the next failure back to 5 s.
        faults[AdStep.Load] = StepFault.None;
        int tries = sends.Count;
        // The pending retry is at most 30 s away, so 32 s are enough for it to go out, and its
        // success must stop further requests.
        RunFor(32);
        Assert.Equal(tries + 1, sends.Count);
        FailFromOneRequest();
        // Waits of 5 and 10 s fit into 18 s but the following 20 s does not, so the list holds
        // exactly two.
        RunFor(18);
        Assert.Equal([5, 10], Waits());
    }
}
