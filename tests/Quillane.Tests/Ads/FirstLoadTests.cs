/*
 * Checks the plans of first loads that LoadInitialAds and LoadPriority return, without running the
 * clock. Each test empties the authored priority list before asking, so that the built-in order
 * applies, and turns loads off through remote settings. Expected builds the wanted plan from an
 * order constant and the skipped names, and Text puts wanted and returned plans into the same form
 * for comparison.
 */
using System.Globalization;

namespace Quillane.Tests.Ads;

/// <summary>The order, timing and switches of each network's first loads, as the back ends schedule them with no
/// authored priority list.</summary>
public sealed class FirstLoadTests
{
    // The default orders as the two networks' rules state them.
    private const string FirstNetworkOrder = "AppOpen_Or_InterstitialStatic AppOpen SmallBanner Native NativeFullScreen Interstitial InterstitialStatic LargeBanner AdaptiveBanner SmartBanner Rewarded";
    /// <summary>
    /// The names in both orders are compared with the plan entries' ToString, so they have to match
    /// the entry names exactly.
    /// </summary>
    private const string SecondNetworkOrder = "AppOpen SmallBanner Interstitial LargeBanner Rewarded";

    [Theory]
    [InlineData("", "")]
    [InlineData("isLargeBannerLoad", "LargeBanner")]
    [InlineData("isSmallBannerLoad", "SmallBanner")]
    [InlineData("isAdaptiveBannerLoad", "AdaptiveBanner")]
    [InlineData("isSmartBannerLoad", "SmartBanner")]
    [InlineData("isNativeOverlayLoad", "Native")]
    [InlineData("isNativeOverlayFullScreenLoad", "NativeFullScreen")]
    [InlineData("isInterstitialLoad", "Interstitial InterstitialStatic")]
    [InlineData("isRewardedLoad", "Rewarded")]
    [InlineData("isAppOpenLoad", "AppOpen")]
    [InlineData("isAppOpenLoad isInterstitialLoad", "AppOpen_Or_InterstitialStatic AppOpen Interstitial InterstitialStatic")]
    public void The_first_network_loads_in_its_default_order_from_a_tenth_of_a_second_two_seconds_apart_skipping_what_is_switched_off(string off, string skipped)
    {
        // The combined entry AppOpen_Or_InterstitialStatic stays while either of its switches is
        // on and drops out only when both are off, as in the last row.
        var f = new AdFixture();
        f.Admob.adLoadPriority.Clear();
        SwitchOff(f, off);
        var plan = f.Admob.LoadInitialAds();
        Assert.Equal(Expected(FirstNetworkOrder, skipped), Text(plan.Select(p => (p.Entry.ToString(), p.Delay))));
    }

    /// <summary>
    /// The native overlay row skips nothing, since this network's order has no native entry.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("isInterstitialLoad", "Interstitial")]
    [InlineData("isAppOpenLoad", "AppOpen")]
    [InlineData("isSmallBannerLoad", "SmallBanner")]
    [InlineData("isLargeBannerLoad", "LargeBanner")]
    [InlineData("isRewardedLoad", "Rewarded")]
    [InlineData("isNativeOverlayLoad", "")]
    public void The_second_network_loads_app_open_banner_interstitial_medium_rectangle_rewarded_two_seconds_apart(string off, string skipped)
    {
        var f = new AdFixture();
        f.Applovin.adLoadPriority.Clear();
        SwitchOff(f, off);
        var plan = f.Applovin.LoadPriority();
        Assert.Equal(Expected(SecondNetworkOrder, skipped), Text(plan.Select(p => (p.Entry.ToString(), p.Delay))));
    }

    [Fact]
    public void With_every_switch_on_the_first_loads_are_at_the_times_the_rules_give()
    {
        var f = new AdFixture();
        f.Admob.adLoadPriority.Clear();
        f.Applovin.adLoadPriority.Clear();
        Assert.Equal(
            "AppOpen_Or_InterstitialStatic 0.1, AppOpen 2.1, SmallBanner 4.1, Native 6.1, NativeFullScreen 8.1, Interstitial 10.1, InterstitialStatic 12.1, LargeBanner 14.1, AdaptiveBanner 16.1, SmartBanner 18.1, Rewarded 20.1",
            Text(f.Admob.LoadInitialAds().Select(p => (p.Entry.ToString(), p.Delay))));
        // Set after the back end was built and still obeyed, so the switch takes effect up to the
        // moment the plan is asked for.
        f.Settings.SetRemote("isInterstitialLoad", "False");
        Assert.Equal("AppOpen 0.1, SmallBanner 2.1, LargeBanner 4.1, Rewarded 6.1", Text(f.Applovin.LoadPriority().Select(p => (p.Entry.ToString(), p.Delay))));
    }

    private static void SwitchOff(AdFixture f, string off)
    {
        foreach (string key in off.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            f.Settings.SetRemote(key, "False");
        }
    }

    /// <summary>The order without the skipped entries, the first at 0.1 s and each next 2 s later.</summary>
    private static string Expected(string order, string skipped)
    {
        var gone = skipped.Split(' ', StringSplitOptions.RemoveEmptyEntries).ToHashSet();
        // Filtering comes before numbering, so a skipped entry leaves no gap: without
        // Interstitial, the second network's LargeBanner moves from 6.1 to 4.1.
        return Text(order.Split(' ').Where(e => !gone.Contains(e)).Select((e, i) => (e, 0.1f + (2 * i))));
    }

    /// <summary>
    /// One decimal hides float rounding in the delays, and the invariant culture keeps the decimal
    /// point whatever the machine's locale.
    /// </summary>
    private static string Text(IEnumerable<(string Entry, float Delay)> plan) =>
        string.Join(", ", plan.Select(p => $"{p.Entry} {p.Delay.ToString("0.0", CultureInfo.InvariantCulture)}"));
}
