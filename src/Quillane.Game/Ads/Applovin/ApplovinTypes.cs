using Quillane.Clients.Ads;

namespace Quillane.Game.Ads.Applovin;

/// <summary>The back end's start-up status.</summary>
public enum InitilizeStatus
{
    /// <summary>Not started.</summary>
    None = 0,

    /// <summary>Starting.</summary>
    Initilizing = 1,

    /// <summary>Started.</summary>
    Initilized = 2,

    /// <summary>Never set by this back end.</summary>
    Failed = 3,
}

/// <summary>Total-RAM limits below which this network is never used.</summary>
public enum MemoryThreshold
{
    /// <summary>Every device may use it.</summary>
    _NoThreshold = 0,

    /// <summary>512 MB or less.</summary>
    _512MB = 1,

    /// <summary>1024 MB or less.</summary>
    _1024MB = 2,

    /// <summary>1536 MB or less.</summary>
    _1536MB = 3,

    /// <summary>2048 MB or less.</summary>
    _2048MB = 4,

    /// <summary>3072 MB or less.</summary>
    _3072MB = 5,

    /// <summary>4096 MB or less.</summary>
    _4096MB = 6,
}

/// <summary>The entries of the first loads.</summary>
public enum AdLoadPriority
{
    /// <summary>App-open ad.</summary>
    AppOpen = 0,

    /// <summary>Small banner.</summary>
    SmallBanner = 1,

    /// <summary>Medium rectangle.</summary>
    LargeBanner = 2,

    /// <summary>Interstitial.</summary>
    Interstitial = 3,

    /// <summary>Rewarded ad.</summary>
    Rewarded = 4,
}

/// <summary>The kind of an ad record.</summary>
public enum AdvertisementType
{
    /// <summary>Interstitial.</summary>
    Interstitial = 1,

    /// <summary>Rewarded.</summary>
    Rewarded = 2,

    /// <summary>App-open.</summary>
    AppOpen = 3,

    /// <summary>Small banner.</summary>
    SmallBanner = 5,

    /// <summary>Medium rectangle.</summary>
    LargeBanner = 6,
}

/// <summary>The two banner views.</summary>
public enum BannerType
{
    /// <summary>The small banner.</summary>
    SmallBannerType = 0,

    /// <summary>The medium rectangle.</summary>
    LargeBannerType = 1,
}

/// <summary>The analytics event names of this network.</summary>
public enum EventName
{
    /// <summary>The start.</summary>
    Ad_Initilization_Applovin = 0,

    /// <summary>The small banner.</summary>
    Ad_SmallBanner_Applovin = 1,

    /// <summary>The medium rectangle.</summary>
    Ad_LargeBanner_Applovin = 2,

    /// <summary>Interstitials.</summary>
    Ad_Interstitial_Applovin = 3,

    /// <summary>Rewarded ads.</summary>
    Ad_RewardedVideo_Applovin = 4,

    /// <summary>App-open ads.</summary>
    Ad_AppOpen_Applovin = 5,
}

/// <summary>The analytics parameter keys.</summary>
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

    /// <summary>Failed to load or show.</summary>
    AdRequestFail = 2,

    /// <summary>Shown.</summary>
    AdShow = 3,
}

/// <summary>One requested ad unit of this network, shared by every format.</summary>
/// <param name="id">The ad unit identifier.</param>
/// <param name="type">The record's kind.</param>
/// <param name="loaded">Whether the network has delivered the ad.</param>
public abstract class AdvertisementGeneric(string id, AdvertisementType type, bool loaded)
{
    /// <summary>The ad unit identifier.</summary>
    public string ID { get; } = id;

    /// <summary>The network delivered the ad.</summary>
    public bool IsLoaded { get; private set; } = loaded;

    /// <summary>The record's kind.</summary>
    public AdvertisementType AdType { get; } = type;

    /// <summary>Marks the record loaded.</summary>
    public virtual void Loaded() => IsLoaded = true;

    /// <summary>Shows the unit's ad; <paramref name="action"/> hears what the kind tells of it.</summary>
    public abstract void ShowAd(Action<bool>? action);
}

/// <summary>An interstitial unit: shown through the network, then the action hears that the show began.</summary>
public sealed class InterstitialClass(string id, bool loaded, IMaxClient client) : AdvertisementGeneric(id, AdvertisementType.Interstitial, loaded)
{
    /// <inheritdoc/>
    public override void ShowAd(Action<bool>? action)
    {
        client.Show(MaxFormat.Interstitial, ID);
        action?.Invoke(true);
    }
}

/// <summary>A rewarded unit: shown through the network; only its reward answers, so the action is never called.</summary>
public sealed class RewardedClass(string id, bool loaded, IMaxClient client) : AdvertisementGeneric(id, AdvertisementType.Rewarded, loaded)
{
    /// <inheritdoc/>
    public override void ShowAd(Action<bool>? action) => client.Show(MaxFormat.Rewarded, ID);
}

/// <summary>An app-open unit: shown through the network, then the action hears that the show began.</summary>
public sealed class AppOpenClass(string id, bool loaded, IMaxClient client) : AdvertisementGeneric(id, AdvertisementType.AppOpen, loaded)
{
    /// <inheritdoc/>
    public override void ShowAd(Action<bool>? action)
    {
        client.Show(MaxFormat.AppOpen, ID);
        action?.Invoke(true);
    }
}

/// <summary>A banner or medium-rectangle unit, whose view the banner code shows itself.</summary>
public sealed class BannerClass(string id, AdvertisementType type, bool loaded) : AdvertisementGeneric(id, type, loaded)
{
    /// <inheritdoc/>
    public override void ShowAd(Action<bool>? action) => action?.Invoke(true);
}
