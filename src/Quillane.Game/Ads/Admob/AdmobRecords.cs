using Quillane.Clients.Ads;

namespace Quillane.Game.Ads.Admob;

/// <summary>The kinds of full-screen record of the first network.</summary>
public enum AdvertisementType
{
    /// <summary>Video interstitial.</summary>
    Interstitial = 1,

    /// <summary>Static interstitial.</summary>
    InterstitialStatic = 2,

    /// <summary>Rewarded.</summary>
    Rewarded = 3,

    /// <summary>Rewarded interstitial.</summary>
    RewardedInterstitial = 4,

    /// <summary>App-open.</summary>
    AppOpen = 5,
}

/// <summary>The two interstitial kinds.</summary>
public enum InterstitialType
{
    /// <summary>Video.</summary>
    interstitial = 0,

    /// <summary>Static.</summary>
    interstitialStatic = 1,
}

/// <summary>The two rewarded kinds.</summary>
public enum RewardedType
{
    /// <summary>Rewarded video.</summary>
    rewardedVideo = 0,

    /// <summary>Rewarded interstitial.</summary>
    rewardedInterstitial = 1,
}

/// <summary>One requested full-screen ad unit, kept under its key: type name, "_", index, "_:", unit identifier.</summary>
public abstract class AdvertisementGeneric(string id, AdvertisementType type, bool load)
{
    /// <summary>The registry key.</summary>
    public string ID { get; } = id;

    /// <summary>The network delivered the ad.</summary>
    public bool IsLoaded { get; protected set; } = load;

    /// <summary>The record's kind.</summary>
    public AdvertisementType AdType { get; } = type;

    /// <summary>The held ad.</summary>
    protected IAdMobFullScreenAd? Ad { get; set; }

    /// <summary>The key of a unit identifier at an index of a kind's list.</summary>
    public static string Key(string typeName, int index, string unitId) => typeName + "_" + index + "_:" + unitId;

    /// <summary>Stores the delivered ad and marks the record loaded.</summary>
    public virtual void Loaded(object ad)
    {
        Ad = Check(ad);
        IsLoaded = true;
    }

    /// <summary>Releases the held ad.</summary>
    public virtual void Remove() => Ad?.Destroy();

    /// <summary>Shows the held ad.</summary>
    public abstract void ShowAd(Action<bool>? action);

    /// <summary>Replaces the held ad.</summary>
    public virtual void UpdateAd(object ad) => Ad = Check(ad);

    /// <summary>The held ad.</summary>
    public virtual object? GetAd() => Ad;

    private IAdMobFullScreenAd Check(object ad) => ad is IAdMobFullScreenAd a && Fits(a.Format) ? a : throw new ArgumentException("Invalid ad type passed to Loaded method.");

    private bool Fits(FullScreenFormat format) => AdType switch
    {
        AdvertisementType.Rewarded => format == FullScreenFormat.Rewarded,
        AdvertisementType.RewardedInterstitial => format == FullScreenFormat.RewardedInterstitial,
        AdvertisementType.AppOpen => format == FullScreenFormat.AppOpen,
        _ => format == FullScreenFormat.Interstitial,
    };
}

/// <summary>An interstitial record: its show reports that the show began.</summary>
public sealed class InterstitialClass(string id, AdvertisementType type, bool load) : AdvertisementGeneric(id, type, load)
{
    /// <inheritdoc/>
    public override void ShowAd(Action<bool>? action)
    {
        Ad?.Show();
        action?.Invoke(true);
    }
}

/// <summary>A rewarded record: its show answers when the player earns the reward, and a close without it answers
/// nothing.</summary>
public sealed class RewardedClass(string id, bool load) : AdvertisementGeneric(id, AdvertisementType.Rewarded, load)
{
    /// <inheritdoc/>
    public override void ShowAd(Action<bool>? action) => Ad?.Show(_ => action?.Invoke(true));
}

/// <summary>A rewarded interstitial record: its own network kind, answered by the reward as a rewarded record is.</summary>
public sealed class RewardedInterstitialClass(string id, bool load) : AdvertisementGeneric(id, AdvertisementType.RewardedInterstitial, load)
{
    /// <inheritdoc/>
    public override void ShowAd(Action<bool>? action) => Ad?.Show(_ => action?.Invoke(true));
}

/// <summary>One requested banner unit of the first network, kept under its key: type name, "_", index, "_:", unit
/// identifier (custom banners carry their slot's size instead of the index).</summary>
public sealed class BannerClass(string id, BannerType type, bool load, IAdMobBannerView? ad)
{
    /// <summary>The registry key.</summary>
    public string ID { get; } = id;

    /// <summary>The network delivered the ad.</summary>
    public bool IsLoaded { get; private set; } = load;

    /// <summary>Show the banner as soon as it loads.</summary>
    public bool IsShowAfterLoad { get; set; }

    /// <summary>The banner type.</summary>
    public BannerType AdType { get; } = type;

    /// <summary>The banner view.</summary>
    public IAdMobBannerView? Ad { get; private set; } = ad;

    /// <summary>Stores the view and marks the record loaded.</summary>
    public void Loaded(object ad)
    {
        Ad = Check(ad);
        IsLoaded = true;
    }

    /// <summary>Replaces the view, leaving the record's state.</summary>
    public void UpdateAd(object ad) => Ad = Check(ad);

    /// <summary>Shows the view; the action hears that it was shown.</summary>
    public void ShowAd(Action<bool>? action)
    {
        Ad?.Show();
        action?.Invoke(true);
    }

    /// <summary>Destroys the view.</summary>
    public void Remove() => Ad?.Destroy();

    /// <summary>The view.</summary>
    public IAdMobBannerView? GetAd() => Ad;

    private static IAdMobBannerView Check(object ad) => ad as IAdMobBannerView ?? throw new ArgumentException("Invalid ad type passed to Loaded method.");
}

/// <summary>An app-open record.</summary>
public sealed class AppOpenClass(string id, bool load) : AdvertisementGeneric(id, AdvertisementType.AppOpen, load)
{
    /// <inheritdoc/>
    public override void ShowAd(Action<bool>? action)
    {
        Ad?.Show();
        action?.Invoke(true);
    }
}
