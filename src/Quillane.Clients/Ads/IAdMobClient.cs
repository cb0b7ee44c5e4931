using SkiaSharp;

namespace Quillane.Clients.Ads;

/// <summary>What one paid impression earned, in millionths of the currency unit.</summary>
public readonly record struct AdValue(long ValueMicros, string CurrencyCode);

/// <summary>What a rewarded ad grants, as the network states it.</summary>
public readonly record struct AdReward(string Type, double Amount);

/// <summary>The state of one mediation adapter after the start.</summary>
public readonly record struct AdapterStatus(string Name, bool Ready);

/// <summary>The network's standard screen positions.</summary>
public enum AdMobPosition
{
    /// <summary>Top, centred.</summary>
    Top = 0,

    /// <summary>Bottom, centred.</summary>
    Bottom = 1,

    /// <summary>Top left.</summary>
    TopLeft = 2,

    /// <summary>Top right.</summary>
    TopRight = 3,

    /// <summary>Bottom left.</summary>
    BottomLeft = 4,

    /// <summary>Bottom right.</summary>
    BottomRight = 5,

    /// <summary>The centre.</summary>
    Center = 6,
}

/// <summary>A banner or template size in density-independent units.</summary>
public readonly record struct AdSize(int Width, int Height)
{
    /// <summary>The standard banner.</summary>
    public static readonly AdSize Banner = new(320, 50);

    /// <summary>The medium rectangle.</summary>
    public static readonly AdSize MediumRectangle = new(300, 250);

    /// <summary>The full-width smart banner.</summary>
    public static readonly AdSize SmartBanner = new(-1, 50);

    /// <summary>The anchored adaptive banner for a width.</summary>
    public static AdSize Adaptive(int width) => new(width, Math.Clamp(width / 6, 50, 90));
}

/// <summary>The full-screen kinds of ad this network loads.</summary>
public enum FullScreenFormat
{
    /// <summary>An interstitial (video or static: the unit decides).</summary>
    Interstitial,

    /// <summary>A rewarded ad.</summary>
    Rewarded,

    /// <summary>A rewarded interstitial.</summary>
    RewardedInterstitial,

    /// <summary>An app-open ad.</summary>
    AppOpen,
}

/// <summary>Whether the player must be asked for consent.</summary>
public enum ConsentStatus
{
    /// <summary>Not known yet.</summary>
    Unknown,

    /// <summary>No form needs to be shown.</summary>
    NotRequired,

    /// <summary>The form must be shown.</summary>
    Required,

    /// <summary>The player answered the form.</summary>
    Obtained,
}

/// <summary>A request for the consent information.</summary>
/// <param name="UnderAgeOfConsent">Tags the request as coming from a child.</param>
/// <param name="DebugGeographyEea">Pretends the device is in the EEA (on test devices only).</param>
/// <param name="TestDeviceHashedIds">The test devices.</param>
public sealed record ConsentRequest(bool UnderAgeOfConsent, bool DebugGeographyEea, IReadOnlyList<string> TestDeviceHashedIds);

/// <summary>Where a native ad's ad-choices icon sits, and the media shape it prefers.</summary>
public sealed record NativeAdOptions(AdSpot AdChoicesCorner, string MediaAspectRatio);

/// <summary>The style of one text of a native template.</summary>
public readonly record struct NativeTextStyle(SKColor Background, SKColor Text, float FontSize, bool Bold);

/// <summary>The look of a native template: "small" or "medium", and its colours.</summary>
public sealed record NativeTemplateStyle(string? TemplateId, SKColor MainBackground, NativeTextStyle CallToAction, NativeTextStyle Primary, NativeTextStyle Secondary, NativeTextStyle Tertiary);

/// <summary>The consent module.</summary>
public interface IAdMobConsent
{
    /// <summary>The player's consent status.</summary>
    ConsentStatus Status { get; }

    /// <summary>True when a form can be loaded.</summary>
    bool IsFormAvailable { get; }

    /// <summary>Updates the consent information; answers with an error text or null.</summary>
    void RequestInfoUpdate(ConsentRequest request, Action<string?> done);

    /// <summary>Loads the form; answers with an error text or null.</summary>
    void LoadForm(Action<string?> done);

    /// <summary>Shows the loaded form; answers with an error text or null once it is dismissed.</summary>
    void ShowForm(Action<string?> dismissed);
}

/// <summary>A banner view.</summary>
public interface IAdMobBannerView
{
    /// <summary>An ad arrived.</summary>
    event Action? Loaded;

    /// <summary>The load failed, with the error's text.</summary>
    event Action<string>? LoadFailed;

    /// <summary>An impression was paid.</summary>
    event Action<AdValue>? Paid;

    /// <summary>The ad opened full-screen content.</summary>
    event Action? Opened;

    /// <summary>The ad was tapped.</summary>
    event Action? Clicked;

    /// <summary>The view's width in screen pixels.</summary>
    float WidthInPixels { get; }

    /// <summary>The view's height in screen pixels.</summary>
    float HeightInPixels { get; }

    /// <summary>Requests an ad for the view.</summary>
    void Load();

    /// <summary>Shows the view.</summary>
    void Show();

    /// <summary>Hides the view.</summary>
    void Hide();

    /// <summary>Destroys the view.</summary>
    void Destroy();

    /// <summary>Moves the view to a standard position.</summary>
    void SetPosition(AdMobPosition position);

    /// <summary>Moves the view to a point in density-independent units from the top left.</summary>
    void SetPosition(int x, int y);
}

/// <summary>A loaded full-screen ad.</summary>
public interface IAdMobFullScreenAd
{
    /// <summary>Its full-screen content was shown.</summary>
    event Action? Opened;

    /// <summary>It was closed.</summary>
    event Action? Closed;

    /// <summary>It could not be shown, with the error's text.</summary>
    event Action<string>? FailedToShow;

    /// <summary>It was tapped.</summary>
    event Action? Clicked;

    /// <summary>An impression was paid.</summary>
    event Action<AdValue>? Paid;

    /// <summary>The kind of ad.</summary>
    FullScreenFormat Format { get; }

    /// <summary>Shows the ad; a rewarded kind calls <paramref name="onReward"/> when the player earns it.</summary>
    void Show(Action<AdReward>? onReward = null);

    /// <summary>Releases the ad.</summary>
    void Destroy();
}

/// <summary>A loaded native overlay ad, drawn with the network's template.</summary>
public interface IAdMobNativeOverlay
{
    /// <summary>An impression was paid.</summary>
    event Action<AdValue>? Paid;

    /// <summary>The ad was tapped.</summary>
    event Action? Clicked;

    /// <summary>The ad opened full-screen content.</summary>
    event Action? Opened;

    /// <summary>An impression was recorded.</summary>
    event Action? Impression;

    /// <summary>Full-screen content closed.</summary>
    event Action? Closed;

    /// <summary>Renders the template at a point (density-independent units from the top left).</summary>
    void RenderTemplate(NativeTemplateStyle style, AdSize size, int x, int y);

    /// <summary>Renders the template at a standard position.</summary>
    void RenderTemplate(NativeTemplateStyle style, AdSize size, AdMobPosition position);

    /// <summary>Shows the rendered ad.</summary>
    void Show();

    /// <summary>Hides it.</summary>
    void Hide();

    /// <summary>Destroys it.</summary>
    void Destroy();
}

/// <summary>The calls the AdMob back end makes of its network's client.</summary>
public interface IAdMobClient
{
    /// <summary>The consent module.</summary>
    IAdMobConsent Consent { get; }

    /// <summary>Screen dots per inch, for density-independent units.</summary>
    float ScreenDpi { get; }

    /// <summary>Starts the network; answers with the adapters' states, or null when the start reported no status.</summary>
    void Initialize(Action<IReadOnlyList<AdapterStatus>?> done);

    /// <summary>Runs work on the main thread at the next frame.</summary>
    void ExecuteInUpdate(Action action);

    /// <summary>Creates a banner view at a standard position.</summary>
    IAdMobBannerView CreateBanner(string unitId, AdSize size, AdMobPosition position);

    /// <summary>Creates a banner view at a point in density-independent units from the top left.</summary>
    IAdMobBannerView CreateBanner(string unitId, AdSize size, int x, int y);

    /// <summary>Loads a full-screen ad; answers with the ad, or with no ad and the error's text.</summary>
    void Load(FullScreenFormat format, string unitId, Action<IAdMobFullScreenAd?, string?> done);

    /// <summary>Loads a native overlay ad; answers with the ad, or with no ad and the error's text (both null: no fill).</summary>
    void LoadNativeOverlay(string unitId, NativeAdOptions options, Action<IAdMobNativeOverlay?, string?> done);

    /// <summary>Opens the ad inspector; answers with an error text or null when it closes.</summary>
    void OpenAdInspector(Action<string?> closed);
}
