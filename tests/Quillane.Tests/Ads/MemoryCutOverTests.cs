using Quillane.Game.Ads.Applovin;
using InitilizeStatus = Quillane.Game.Ads.Admob.InitilizeStatus;
using MaxStatus = Quillane.Game.Ads.Applovin.InitilizeStatus;

namespace Quillane.Tests.Ads;

public sealed class MemoryCutOverTests
{
    private const string Banners = "SmallBannerType LargeBannerType AdaptiveBannerType SmartBannerType NativeOverlay NativeOverlayFullScreen";
    private const string Static = Banners + " InterstitialStatic AppOpen";
    private const string All = Static + " Interstitial Rewarded";
    private const string MaxBanners = "SmallBanner LargeBanner";
    private const string MaxAll = MaxBanners + " Interstitial AppOpen Rewarded";

    /// <summary>Free memory in MB (or an unreadable report), and what each network then asks for in its first loads:
    /// a threshold it reaches refuses, one MB more lets through. With both guards on, the first network's thresholds
    /// are the shared remote defaults both networks read; with only the second network's guard on, its own count.</summary>
    [Theory]
    [InlineData(true, "100", false, "", false, "")]
    [InlineData(true, "101", true, "", true, "")]
    [InlineData(true, "150", true, "", true, "")]
    [InlineData(true, "151", true, Banners, true, MaxBanners)]
    [InlineData(true, "200", true, Banners, true, MaxBanners)]
    [InlineData(true, "201", true, Static, true, MaxBanners + " Interstitial AppOpen")]
    [InlineData(true, "250", true, Static, true, MaxBanners + " Interstitial AppOpen")]
    [InlineData(true, "251", true, Static + " RewardedInterstitial", true, MaxAll)]
    [InlineData(true, "300", true, Static + " RewardedInterstitial", true, MaxAll)]
    [InlineData(true, "301", true, Static + " RewardedInterstitial Interstitial", true, MaxAll)]
    [InlineData(true, "350", true, Static + " RewardedInterstitial Interstitial", true, MaxAll)]
    [InlineData(true, "351", true, All, true, MaxAll)]
    [InlineData(true, "unreadable", true, All, false, "")]
    [InlineData(false, "200", true, All, false, "")]
    [InlineData(false, "201", true, All, true, "")]
    [InlineData(false, "250", true, All, true, "")]
    [InlineData(false, "251", true, All, true, MaxBanners)]
    [InlineData(false, "300", true, All, true, MaxBanners)]
    [InlineData(false, "301", true, All, true, MaxBanners + " Interstitial AppOpen")]
    [InlineData(false, "350", true, All, true, MaxBanners + " Interstitial AppOpen")]
    [InlineData(false, "351", true, All, true, MaxAll)]
    public void Each_format_loads_only_above_its_free_memory_threshold(bool bothGuards, string freeMb, bool admobStarts, string admobKinds, bool maxStarts, string maxKinds)
    {
        string report = Path.GetTempFileName();
        try
        {
            // A figure too large for the reader is an error while reading: the first network counts the report as
            // not read and lets everything through, the second counts it as low and refuses everything.
            string line = freeMb == "unreadable" ? "MemAvailable: 99999999999999 kB" : $"MemAvailable: {int.Parse(freeMb, System.Globalization.CultureInfo.InvariantCulture) * 1024} kB";
            File.WriteAllLines(report, ["MemTotal: 16000000 kB", line, "Cached: 200000 kB"]);
            var f = new AdFixture(memoryReport: report, firstNetworkGuard: bothGuards);
            f.Run(30);

            Assert.Equal(admobStarts, f.Admob.initilizeStatus == InitilizeStatus.Initilized);
            Assert.Equal(maxStarts, f.Applovin.initilizeSDKStatus == MaxStatus.Initilized);
            var admob = f.Admob.FullScreen.AdvertisementData.Keys.Concat(f.Admob.Banners.BannerData.Keys).Concat(f.Admob.Natives.NativeData.Keys).Select(k => k[..k.IndexOf('_', StringComparison.Ordinal)]);
            Assert.Equal(Words(admobKinds), admob.Distinct().Order());
            Assert.Equal(Words(maxKinds), f.Applovin.AdvertisementData.Values.Select(r => r.AdType.ToString()).Distinct().Order());
        }
        finally
        {
            File.Delete(report);
        }
    }

    /// <summary>A device with at most the total memory of the second network's guard never starts that network, and
    /// the first answer is kept; below 2048 MB the game counts the device as low-end.</summary>
    [Theory]
    [InlineData(1536, MemoryThreshold._1536MB, true, true)]
    [InlineData(1537, MemoryThreshold._1536MB, false, true)]
    [InlineData(512, MemoryThreshold._512MB, true, true)]
    [InlineData(1024, MemoryThreshold._1024MB, true, true)]
    [InlineData(2047, MemoryThreshold._2048MB, true, true)]
    [InlineData(2048, MemoryThreshold._2048MB, true, false)]
    [InlineData(3072, MemoryThreshold._3072MB, true, false)]
    [InlineData(4096, MemoryThreshold._4096MB, true, false)]
    [InlineData(4097, MemoryThreshold._4096MB, false, false)]
    [InlineData(256, MemoryThreshold._NoThreshold, false, true)]
    public void A_device_too_small_in_total_memory_never_uses_the_second_network(long totalMb, MemoryThreshold guard, bool tooSmall, bool lowEnd)
    {
        var f = new AdFixture(totalRam: (totalMb, guard));
        f.Run(12);
        Assert.Equal(!tooSmall, f.Applovin.initilizeSDKStatus == MaxStatus.Initilized);
        Assert.Equal(!tooSmall, f.Applovin.AdvertisementData.Count > 0);
        Assert.Equal(tooSmall ? 1 : 0, f.Stage.Preferences.GetInt("IsLowTotalRAM", -1));
        Assert.Equal(lowEnd, f.Facade.lowEndDevice);

        f.Applovin.NoApplovinBelowTotalRAM = tooSmall ? MemoryThreshold._NoThreshold : MemoryThreshold._4096MB;
        Assert.Equal(tooSmall, f.Applovin.IsLowTotalRam());
    }

    private static IEnumerable<string> Words(string list) => list.Split(' ', StringSplitOptions.RemoveEmptyEntries).Order();
}
