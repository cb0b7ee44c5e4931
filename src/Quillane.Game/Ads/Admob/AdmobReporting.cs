using System.Globalization;
using Quillane.Clients.Ads;
using Quillane.Clients.Analytics;
using Quillane.Engine.Storage;

namespace Quillane.Game.Ads.Admob;

/// <summary>The first network's analytics event names.</summary>
public enum EventName
{
#pragma warning disable CS1591 // The names are the events' names on the wire.
    Ad_Initilization = 0, Ad_SmallBanner = 1, Ad_SmallBannerGamePlay = 2, Ad_LargeBanner = 3, Ad_AdaptiveBanner = 4, Ad_SmartBanner = 5,
    Ad_Interstitial = 6, Ad_InterstitialStatic = 7, Ad_InterstitialBackfill = 8, Ad_InterstitialBackfill_2 = 9, Ad_RewardedVideo = 10,
    Ad_RewardedInterstitial = 11, Ad_AppOpen = 12, Ad_AppOpen_Backfill = 13, Ad_AppOpen_Backfill_2 = 14, Ad_CustomBanner = 15, Ad_NativeOverlay = 16,
#pragma warning restore CS1591
}

/// <summary>The parameter an event carries.</summary>
public enum ParameterKey
{
    /// <summary>The stage of a request.</summary>
    myParameter = 0,

    /// <summary>The paid value.</summary>
    ECPM = 1,
}

/// <summary>The stages of a request.</summary>
public enum ParameterValue
{
    /// <summary>Requested.</summary>
    AdRequestSend = 0,

    /// <summary>Loaded.</summary>
    AdRequestSuccess = 1,

    /// <summary>Failed.</summary>
    AdRequestFail = 2,

    /// <summary>Shown.</summary>
    AdShow = 3,

    /// <summary>Closed.</summary>
    AdComplete = 4,
}

/// <summary>The first network's analytics and revenue: stage events, show events, paid impressions and the revenue
/// accumulator that reports each time the summed revenue crosses the remote threshold.</summary>
public sealed class AdmobReporting(Func<bool> analyticsOn, Preferences prefs)
{
    /// <summary>The preference that carries unreported revenue across runs.</summary>
    public const string RevenueKey = "AdRevenueKey";

    /// <summary>The threshold's default: the single-precision 0.001, held as a double.</summary>
    public static readonly double DefaultThreshold = 0.001f;

    /// <summary>The threshold of the accumulator.</summary>
    public double RevenueThreshold { get; set; } = DefaultThreshold;

    private static IAdReports Reports => AdServices.Current.Reports;

    /// <summary>A stage event to analytics and attribution.</summary>
    public void Send(EventName name, ParameterValue value) => Send(name.ToString(), nameof(ParameterKey.myParameter), value.ToString());

    /// <summary>A plain event to analytics and attribution.</summary>
    public void Send(string name)
    {
        if (analyticsOn())
        {
            Guard(() =>
            {
                Reports.Analytics(name);
                Reports.Attribution(name);
            });
        }
    }

    /// <summary>An event with one text parameter to analytics and attribution.</summary>
    public void Send(string name, string key, string value)
    {
        if (analyticsOn())
        {
            Guard(() =>
            {
                Reports.Analytics(name, key, value);
                Reports.Attribution(name, key, value);
            });
        }
    }

    /// <summary>A paid impression: the value event, attribution revenue, and the accumulator.</summary>
    public void Paid(EventName name, AdValue value)
    {
        if (analyticsOn())
        {
            Guard(() => Reports.Analytics(name.ToString(), nameof(ParameterKey.ECPM), value.ValueMicros.ToString(CultureInfo.InvariantCulture)));
        }

        Guard(() => Reports.AdRevenue(AdNetwork.Admob, value.CurrencyCode, value.ValueMicros));
        AdImpressionCustomEvent(value.ValueMicros);
    }

    /// <summary>Adds one impression's revenue (micro-units) and reports once the sum reaches the threshold.</summary>
    public void AdImpressionCustomEvent(double rev) => Guard(() =>
    {
        var settings = AdServices.Current.Settings;
        if (AdServices.TryReadDouble(settings, "ROAS_Threshold_Revenue", out double threshold, $"the threshold stays {RevenueThreshold}"))
        {
            RevenueThreshold = threshold;
        }
        else if (!settings.Has("ROAS_Threshold_Revenue"))
        {
            RevenueThreshold = 0;
        }

        double stored = double.TryParse(prefs.GetString(RevenueKey, "0"), NumberStyles.Float, CultureInfo.InvariantCulture, out double s) ? s : 0;
        double total = (rev / 1_000_000) + stored;
        if (total >= RevenueThreshold)
        {
            Reports.AnalyticsTyped("ad_impression_custom", [new AnalyticsParameter("value", total), new AnalyticsParameter("currency", "USD")]);
            prefs.SetString(RevenueKey, "0");
        }
        else
        {
            prefs.SetString(RevenueKey, total.ToString(CultureInfo.InvariantCulture));
        }
    });

    private static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception)
        {
            // Reporting never reaches the game.
        }
    }
}
