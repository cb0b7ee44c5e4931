using SkiaSharp;

namespace Quillane.Clients.Ads;

/// <summary>The formats of the second network.</summary>
public enum MaxFormat
{
    /// <summary>The banner.</summary>
    Banner,

    /// <summary>The medium rectangle.</summary>
    MRec,

    /// <summary>The interstitial.</summary>
    Interstitial,

    /// <summary>The rewarded ad.</summary>
    Rewarded,

    /// <summary>The app-open ad.</summary>
    AppOpen,
}

/// <summary>The network's banner positions, by name and number.</summary>
public enum MaxPosition
{
    /// <summary>Top left.</summary>
    TopLeft = 0,

    /// <summary>Top centre.</summary>
    TopCenter = 1,

    /// <summary>Top right.</summary>
    TopRight = 2,

    /// <summary>Centre.</summary>
    Centered = 3,

    /// <summary>Centre left.</summary>
    CenterLeft = 4,

    /// <summary>Centre right.</summary>
    CenterRight = 5,

    /// <summary>Bottom left.</summary>
    BottomLeft = 6,

    /// <summary>Bottom centre.</summary>
    BottomCenter = 7,

    /// <summary>Bottom right.</summary>
    BottomRight = 8,
}

/// <summary>Why the network could not load or show an ad.</summary>
public enum MaxErrorCode
{
    /// <summary>No ad to give.</summary>
    NoFill,

    /// <summary>No network.</summary>
    NoNetwork,

    /// <summary>The ad could not be shown.</summary>
    DisplayFailed,

    /// <summary>The ad was not ready.</summary>
    AdNotReady,
}

/// <summary>What the network tells of an ad with each event.</summary>
/// <param name="AdUnitIdentifier">The unit.</param>
/// <param name="AdFormat">The format's text.</param>
/// <param name="NetworkName">The network that served it.</param>
/// <param name="Revenue">What the impression earned, in US dollars.</param>
public sealed record MaxAdInfo(string AdUnitIdentifier, string AdFormat, string NetworkName, double Revenue);

/// <summary>The events of one format, each with the ad unit's identifier.</summary>
public sealed class MaxAdEvents
{
    /// <summary>An ad loaded.</summary>
    public event Action<string, MaxAdInfo>? Loaded;

    /// <summary>A load failed.</summary>
    public event Action<string, MaxErrorCode>? LoadFailed;

    /// <summary>A full-screen ad could not be shown.</summary>
    public event Action<string, MaxErrorCode, MaxAdInfo>? DisplayFailed;

    /// <summary>A full-screen ad was shown.</summary>
    public event Action<string, MaxAdInfo>? Displayed;

    /// <summary>A full-screen ad was closed.</summary>
    public event Action<string, MaxAdInfo>? Hidden;

    /// <summary>An impression was paid.</summary>
    public event Action<string, MaxAdInfo>? RevenuePaid;

    /// <summary>The ad was tapped.</summary>
    public event Action<string, MaxAdInfo>? Clicked;

    /// <summary>A rewarded ad paid its reward.</summary>
    public event Action<string, MaxAdInfo>? RewardReceived;

    internal void RaiseLoaded(string id, MaxAdInfo info) => Loaded?.Invoke(id, info);

    internal void RaiseLoadFailed(string id, MaxErrorCode code) => LoadFailed?.Invoke(id, code);

    internal void RaiseDisplayFailed(string id, MaxErrorCode code, MaxAdInfo info) => DisplayFailed?.Invoke(id, code, info);

    internal void RaiseDisplayed(string id, MaxAdInfo info) => Displayed?.Invoke(id, info);

    internal void RaiseHidden(string id, MaxAdInfo info) => Hidden?.Invoke(id, info);

    internal void RaiseRevenuePaid(string id, MaxAdInfo info) => RevenuePaid?.Invoke(id, info);

    internal void RaiseClicked(string id, MaxAdInfo info) => Clicked?.Invoke(id, info);

    internal void RaiseRewardReceived(string id, MaxAdInfo info) => RewardReceived?.Invoke(id, info);
}

/// <summary>The calls the AppLovin back end makes of its network's client; every event arrives on the main thread.</summary>
public interface IMaxClient
{
    /// <summary>The start finished, successfully or not.</summary>
    event Action<bool>? SdkInitialized;

    /// <summary>Starts the network (the key is the client's own configuration).</summary>
    void InitializeSdk();

    /// <summary>Sets one of the network's extra parameters.</summary>
    void SetExtraParameter(string key, string value);

    /// <summary>The events of a format.</summary>
    MaxAdEvents Events(MaxFormat format);

    /// <summary>Creates (and starts loading) the banner or medium rectangle of a unit; it stays hidden until shown.</summary>
    void CreateBanner(MaxFormat format, string unitId, MaxPosition position);

    /// <summary>Sets a banner unit's width in density-independent units.</summary>
    void SetBannerWidth(string unitId, float width);

    /// <summary>Sets a banner unit's background colour.</summary>
    void SetBannerBackgroundColor(string unitId, SKColor color);

    /// <summary>Moves a banner or medium rectangle.</summary>
    void UpdateBannerPosition(MaxFormat format, string unitId, MaxPosition position);

    /// <summary>Shows a banner or medium rectangle.</summary>
    void ShowBanner(MaxFormat format, string unitId);

    /// <summary>Hides a banner or medium rectangle.</summary>
    void HideBanner(MaxFormat format, string unitId);

    /// <summary>Destroys a banner or medium rectangle.</summary>
    void DestroyBanner(MaxFormat format, string unitId);

    /// <summary>Loads a full-screen ad of a unit.</summary>
    void Load(MaxFormat format, string unitId);

    /// <summary>Shows the loaded full-screen ad of a unit.</summary>
    void Show(MaxFormat format, string unitId);

    /// <summary>Opens the mediation debugger.</summary>
    void ShowMediationDebugger();
}
