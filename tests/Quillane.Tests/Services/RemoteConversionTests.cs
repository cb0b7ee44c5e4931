/*
 * Checks what the remote settings make of well-formed and malformed text, first at the reader and
 * then where the ads use it. The conversion theory reads one key from a
 * RemoteConfigManager_Firebase while the network is off, then again after a fetch, and holds both
 * reads to the same table row. The other tests put a bad value into an AdFixture and watch a
 * countdown, a revenue threshold and a load switch. Read recognises a refused conversion by the
 * error line it adds; Errors gathers messages through a log sink, so it has to be attached before
 * the setting is read.
 */
using Quillane.Clients;
using Quillane.Clients.Remote;
using Quillane.Engine.Scenes;
using Quillane.Game.Ads;
using Quillane.Game.Ads.Admob;
using Quillane.Game.Services;
using Quillane.Tests.Ads;
using Quillane.Tests.Data;
using static Quillane.Game.Services.RemoteConfigManager_Firebase;

namespace Quillane.Tests.Services;

/// <summary>Every reader converts a remote value's text alike: true or false in any letter case, decimal digits for
/// whole numbers, a decimal number for doubles; anything else is the zero value and an error line.</summary>
public sealed class RemoteConversionTests : FolderTest
{
    /// <summary>
    /// Columns are the type asked for, the text, the boxed value expected and whether an error line
    /// is due. Numbers need their exact type, since a boxed 3 does not equal a boxed 3L.
    /// 9223372036854775808 is one above the largest long, so overflow also gives zero. The text is
    /// pasted unescaped into JSON by the theory, so a row with a quote or backslash would break the
    /// file instead of testing the conversion.
    /// </summary>
    public static TheoryData<RemoteConfig_Type, string, object, bool> Conversions => new()
    {
        { RemoteConfig_Type.Boolean, "true", true, false },
        { RemoteConfig_Type.Boolean, "True", true, false },
        { RemoteConfig_Type.Boolean, "FALSE", false, false },
        { RemoteConfig_Type.Boolean, "1", false, true },
        { RemoteConfig_Type.Boolean, "yes", false, true },
        { RemoteConfig_Type.Boolean, "on", false, true },
        { RemoteConfig_Type.Boolean, "", false, true },
        { RemoteConfig_Type.Boolean, " true", false, true },
        { RemoteConfig_Type.Long, "3", 3L, false },
        { RemoteConfig_Type.Long, "-1", -1L, false },
        { RemoteConfig_Type.Long, "3.7", 0L, true },
        { RemoteConfig_Type.Long, "1e3", 0L, true },
        { RemoteConfig_Type.Long, "", 0L, true },
        { RemoteConfig_Type.Long, "9223372036854775808", 0L, true },
        { RemoteConfig_Type.Double, "0.5", 0.5, false },
        { RemoteConfig_Type.Double, "-2", -2.0, false },
        { RemoteConfig_Type.Double, "1E-05", 0.00001, false },
        { RemoteConfig_Type.Double, "lots", 0.0, true },
        { RemoteConfig_Type.Double, "NaN", 0.0, true },
        { RemoteConfig_Type.Double, "1,5", 0.0, true },
    };

    [Theory]
    [MemberData(nameof(Conversions))]
    public void A_read_converts_the_text_alike_from_the_defaults_and_from_the_service(RemoteConfig_Type type, string text, object expected, bool malformed)
    {
        // Before readiness the local default is converted; after it the fetched value.
        File.WriteAllText(Path.Combine(Folder, LocalRemoteConfig.FileName), $"{{\"Probe\": \"{text}\"}}");
        var g = new GameStage(Folder);
        var remote = ServiceStage.SpawnRemote(g, new LocalRemoteConfig(Folder, new ServiceFaults { Latency = TimeSpan.Zero }, g.Stage), r => r.isAutoInitilized = false);
        g.Platform.IsNetworkReachable = false;
        g.Host.Run(0.1);
        // The default gets the same text as the settings file, so one expected pair serves both
        // reads.
        remote.AddRemoteConfig("Probe", text);
        Assert.Equal((expected, malformed), Read(g, remote, type));

        g.Platform.IsNetworkReachable = true;
        Assert.True(g.RunUntilAnswered(() =>
        {
            // The poll itself reads the key, since a read is what tries to start the service.
            // Lines logged meanwhile do not disturb the next check, because Read takes a fresh
            // count.
            remote.GetRemoteConfig("Probe", RemoteConfig_Type.String, out string _);
            return remote._isRemoteValueFetched;
        }));
        Assert.Equal((expected, malformed), Read(g, remote, type));
    }

    [Fact]
    public void A_malformed_countdown_counts_nothing_with_an_error_line()
    {
        foreach (string malformed in new[] { "3.7", "1e3" })
        {
            var f = new AdFixture();
            var errors = Errors(f.Stage);
            f.Settings.SetRemote("LoadingAd_Counter", malformed);
            f.RunUntil(() => f.Facade.IsInterstitialLoaded(AdsManager.AdFormat.Interstitial), "loads");
            f.Dialog.ShowAdDialogue(AdsManager.AdFormat.Interstitial);
            f.Run(3);
            // A reader that stopped at the first odd character would take 3 from "3.7" and 1 from
            // "1e3"; a lone "0" shows the whole text was refused.
            Assert.Equal(["0"], f.Timer);
            Assert.Single(errors, e => e.Contains("LoadingAd_Counter", StringComparison.Ordinal));
        }
    }

    [Fact]
    public void A_malformed_revenue_threshold_keeps_the_last_one_and_impressions_below_it_wait()
    {
        var f = new AdFixture();
        var errors = Errors(f.Stage);
        f.Settings.SetRemote("ROAS_Threshold_Revenue", "lots");

        // 400 micro-units are 0.0004, below the authored 0.001.
        f.Admob.Reporting.AdImpressionCustomEvent(400);
        // A threshold of zero would lie below 0.0004 and let the event out, so its absence shows
        // the bad text was not taken as zero.
        Assert.DoesNotContain(f.Reports.Lines, l => l.Contains("ad_impression_custom", StringComparison.Ordinal));
        Assert.Equal("0.0004", f.Stage.Preferences.GetString(AdmobReporting.RevenueKey, "?"));
        Assert.Single(errors, e => e.Contains("ROAS_Threshold_Revenue", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("yes")]
    [InlineData("1")]
    [InlineData("")]
    public void A_malformed_format_switch_is_off_for_the_first_loads_and_for_every_later_load(string malformed)
    {
        var f = new AdFixture();
        f.Settings.SetRemote("isInterstitialLoad", malformed);
        Assert.False(AdmobSchedule.Allowed(AdLoadPriority.Interstitial));
        Assert.False(AdServices.SwitchOn(f.Settings, "isInterstitialLoad"));
        // Asks both networks, and both interstitial kinds of the second, so a load that ignored
        // the switch on either side is noticed.
        bool AnyInterstitial() => f.Applovin.FullScreen.IsInterstitialLoaded(false)
            || f.Admob.FullScreen.IsInterstitialLoaded(InterstitialType.interstitial, false, true, string.Empty)
            || f.Admob.FullScreen.IsInterstitialLoaded(InterstitialType.interstitialStatic, false, true, string.Empty);
        f.Run(30);
        Assert.False(AnyInterstitial());

        f.Settings.SetRemote("isInterstitialLoad", "TRUE");
        Assert.True(AdmobSchedule.Allowed(AdLoadPriority.Interstitial));
        Assert.True(AdServices.SwitchOn(f.Settings, "isInterstitialLoad"));
        f.Settings.CompleteFetch();
        // Without this half, the empty 30 seconds above could also mean that the fixture never
        // loads interstitials.
        f.RunUntil(AnyInterstitial, "an interstitial once the switch is on");
    }

    private static (object? Value, bool Logged) Read(GameStage g, RemoteConfigManager_Firebase remote, RemoteConfig_Type type)
    {
        // Errors pile up over the life of the stage, so only the difference belongs to this read.
        // For "yes", the second call starts at 1, ends at 2 and reports one line.
        int before = g.Errors.Count(e => e.Contains("Exception : (Probe), Error :", StringComparison.Ordinal));
        object? value = type switch
        {
            RemoteConfig_Type.Boolean => Typed<bool>(remote, type),
            RemoteConfig_Type.Long => Typed<long>(remote, type),
            _ => Typed<double>(remote, type),
        };
        int logged = g.Errors.Count(e => e.Contains("Exception : (Probe), Error :", StringComparison.Ordinal)) - before;
        // Two lines from one read would otherwise come back as false, as if nothing had been
        // logged.
        Assert.InRange(logged, 0, 1);
        return (value, logged == 1);
    }

    /// <summary>
    /// T must match the type argument: a mismatched pair gives zero with a different error line,
    /// which Read does not count.
    /// </summary>
    private static object? Typed<T>(RemoteConfigManager_Firebase remote, RemoteConfig_Type type)
    {
        remote.GetRemoteConfig("Probe", type, out T value);
        return value;
    }

    /// <summary>
    /// The returned list is live: it keeps growing as the stage logs, and holds nothing from before
    /// the call.
    /// </summary>
    private static List<string> Errors(Stage stage)
    {
        var errors = new List<string>();
        stage.Log.AddSink(e =>
        {
            if (e.Level == LogLevel.Error)
            {
                errors.Add(e.Message);
            }
        });
        return errors;
    }
}
