/*
 * Plays an ad network on the desktop by showing house ads and raising load, display, click,
 * revenue and close events per ad format. Banners and medium rectangles are stage views kept by
 * unit id: CreateBanner must come first, and the calls that size, move, show, hide or destroy one
 * do nothing for an unknown id. Full-screen ads go through Load, which marks the unit as loaded,
 * and then Show, which uses that mark up. Delays and failures come from the base class and its
 * fault switchboard, so an outcome usually arrives as a later event.
 */
using System.Numerics;
using Quillane.Engine.Scenes;
using SkiaSharp;

namespace Quillane.Clients.Ads;

/// <summary>The desktop's stand-in for the second network: it starts, loads and shows our own house ads and raises
/// that network's events, in its order, on the main thread.</summary>
public sealed class LocalMax(Stage stage, HouseAds ads, AdFaults? faults = null) : LocalAdNetwork(stage, ads, faults ?? new AdFaults(), "AppLovin"), IMaxClient
{
    /// <summary>
    /// One events object per format is made up front, so a handler added before a unit exists still
    /// hears of it. Units of one format share it and are told apart by the unit id passed along.
    /// </summary>
    private readonly Dictionary<MaxFormat, MaxAdEvents> events = Enum.GetValues<MaxFormat>().ToDictionary(f => f, _ => new MaxAdEvents());
    /// <summary>
    /// Keyed by unit id alone, so a banner and a medium rectangle cannot share an id.
    /// </summary>
    private readonly Dictionary<string, Node> banners = [];
    /// <summary>
    /// Being a set, it counts two loads of one unit before a show as one ad.
    /// </summary>
    private readonly HashSet<string> loaded = [];
    private readonly Dictionary<string, string> extras = [];

    /// <inheritdoc/>
    public event Action<bool>? SdkInitialized;

    /// <summary>The network named as the source of each ad; a test can name another.</summary>
    public string ServingNetwork { get; set; } = "Quillane House Ads";

    /// <summary>What an impression earns, in US dollars, by format.</summary>
    public static double Revenue(MaxFormat format) => format switch
    {
        MaxFormat.Interstitial => 0.0045,
        MaxFormat.Rewarded => 0.011,
        MaxFormat.AppOpen => 0.003,
        MaxFormat.MRec => 0.0009,
        _ => 0.0004,
    };

    /// <inheritdoc/>
    public void InitializeSdk()
    {
        Note("InitializeSdk");
        // Being offline does not fail the start, since Answer checks the network only for loads; a
        // hang raises no event at all.
        Answer(AdStep.Start, Faults.StartDelay, () => SdkInitialized?.Invoke(true), () => SdkInitialized?.Invoke(false));
    }

    /// <inheritdoc/>
    public void SetExtraParameter(string key, string value) => extras[key] = value;

    /// <inheritdoc/>
    public MaxAdEvents Events(MaxFormat format) => events[format];

    /// <inheritdoc/>
    public void CreateBanner(MaxFormat format, string unitId, MaxPosition position)
    {
        if (banners.ContainsKey(unitId))
        {
            return;
        }

        var ad = Ads.Next();
        // Density is 400 / 160 = 2.5, so a medium rectangle is 750 x 625 pixels and a banner 800 x
        // 125.
        var size = format == MaxFormat.MRec ? new Vector2(300, 250) * Density : new Vector2(320, 50) * Density;
        var view = AdLayer.BuildView($"Max{format} {unitId}", ad, format == MaxFormat.MRec ? ViewShape.Block : ViewShape.Strip, size, AdLook.Of(ad),
            () => events[format].RaiseClicked(unitId, Info(format, unitId)));
        AdLayer.On(Stage).Add(view);
        banners[unitId] = view;
        // Must follow the entry in banners, because the position is set by looking the unit up
        // there.
        UpdateBannerPosition(format, unitId, position);
        Note($"Create {format} {unitId}");
        Answer(AdStep.Load, Faults.LoadDelay,
            () => events[format].RaiseLoaded(unitId, Info(format, unitId)),
            () => events[format].RaiseLoadFailed(unitId, Stage.Platform.IsNetworkReachable ? MaxErrorCode.NoFill : MaxErrorCode.NoNetwork));
    }

    /// <inheritdoc/>
    public void SetBannerWidth(string unitId, float width)
    {
        if (banners.TryGetValue(unitId, out var view))
        {
            // The width comes in density-independent units, so 320 becomes 800 pixels; the height
            // stays.
            view.SizeDelta = new Vector2(width * Density, view.SizeDelta.Y);
        }
    }

    /// <inheritdoc/>
    public void SetBannerBackgroundColor(string unitId, SKColor color)
    {
        // House banners are opaque cards of their own; a transparent backdrop behind them changes nothing.
    }

    /// <inheritdoc/>
    public void UpdateBannerPosition(MaxFormat format, string unitId, MaxPosition position)
    {
        if (banners.TryGetValue(unitId, out var view))
        {
            Place(view, position switch
            {
                MaxPosition.TopLeft => AdSpot.TopLeft,
                MaxPosition.TopCenter => AdSpot.Top,
                MaxPosition.TopRight => AdSpot.TopRight,
                MaxPosition.CenterLeft => AdSpot.Left,
                MaxPosition.CenterRight => AdSpot.Right,
                MaxPosition.BottomLeft => AdSpot.BottomLeft,
                MaxPosition.BottomCenter => AdSpot.Bottom,
                MaxPosition.BottomRight => AdSpot.BottomRight,
                _ => AdSpot.Center,
            });
        }
    }

    /// <inheritdoc/>
    public void ShowBanner(MaxFormat format, string unitId)
    {
        // A banner already active is left alone, so repeated calls earn once, while hiding and
        // showing it again pays again.
        if (banners.TryGetValue(unitId, out var view) && !view.IsDestroyed && !view.ActiveSelf)
        {
            view.SetActive(true);
            events[format].RaiseRevenuePaid(unitId, Info(format, unitId));
        }
    }

    /// <inheritdoc/>
    public void HideBanner(MaxFormat format, string unitId)
    {
        if (banners.TryGetValue(unitId, out var view) && !view.IsDestroyed)
        {
            view.SetActive(false);
        }
    }

    /// <inheritdoc/>
    public void DestroyBanner(MaxFormat format, string unitId)
    {
        if (banners.Remove(unitId, out var view))
        {
            view.Destroy();
        }
    }

    /// <summary>True while the banner or medium rectangle of a unit is on screen.</summary>
    public bool IsBannerVisible(string unitId) => banners.TryGetValue(unitId, out var view) && view.IsLive;

    /// <inheritdoc/>
    public void Load(MaxFormat format, string unitId)
    {
        Note($"Load {format} {unitId}");
        Answer(AdStep.Load, Faults.LoadDelay,
            () =>
            {
                // Marked before the event is raised, so a handler that calls Show at once finds
                // the ad ready.
                loaded.Add(unitId);
                events[format].RaiseLoaded(unitId, Info(format, unitId));
            },
            () => events[format].RaiseLoadFailed(unitId, Stage.Platform.IsNetworkReachable ? MaxErrorCode.NoFill : MaxErrorCode.NoNetwork));
    }

    /// <inheritdoc/>
    public void Show(MaxFormat format, string unitId)
    {
        Note($"Show {format} {unitId}");
        var e = events[format];
        var info = Info(format, unitId);
        var fault = Faults[AdStep.Show];
        if (fault == StepFault.Hang)
        {
            return;
        }

        // The order matters: a show fault leaves the unit loaded, while a takeover already on
        // stage is checked only after the mark has been removed.
        if (fault != StepFault.None || !loaded.Remove(unitId) || Stage.Takeover is not null)
        {
            Stage.Post(() => e.RaiseDisplayFailed(unitId, fault != StepFault.None ? MaxErrorCode.DisplayFailed : MaxErrorCode.AdNotReady, info));
            return;
        }

        // Queued before the screen goes up, and so ahead of any click, reward or close that the
        // screen queues.
        Stage.Post(() =>
        {
            e.RaiseDisplayed(unitId, info);
            e.RaiseRevenuePaid(unitId, info);
        });
        var kind = format switch
        {
            MaxFormat.Rewarded => FullScreenKind.Rewarded,
            MaxFormat.AppOpen => FullScreenKind.AppOpen,
            _ => FullScreenKind.Interstitial,
        };
        // Hidden is raised whether or not a reward was earned; the reward has its own callback.
        ShowFullScreen(kind, () => e.RaiseClicked(unitId, info), () => e.RaiseRewardReceived(unitId, info), _ => e.RaiseHidden(unitId, info));
    }

    /// <inheritdoc/>
    public void ShowMediationDebugger() =>
        ShowPage("Mediation debugger", PageLines([$"Extra parameters: {(extras.Count == 0 ? "none" : string.Join(", ", extras.Select(kv => kv.Key + " = " + kv.Value)))}", $"Full-screen ads ready: {loaded.Count}", $"Banners made: {banners.Count}"]), [("Close", () => { })]);

    /// <summary>
    /// The invariant culture keeps names such as INTERSTITIAL the same under every system language.
    /// </summary>
    private MaxAdInfo Info(MaxFormat format, string unitId) => new(unitId, format.ToString().ToUpperInvariant(), ServingNetwork, Revenue(format));
}
