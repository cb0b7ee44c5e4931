using Quillane.Clients.Ads;
using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;
using Quillane.Game.Ads.Admob;
using SkiaSharp;

namespace Quillane.Game.Ads;

/// <summary>Shows a first-network banner fitted to this node's rectangle while the node is enabled.</summary>
public sealed class CustomBanner : Component
{
    /// <inheritdoc/>
    protected override void OnEnable() => AdsManager_AdmobMediation.Instance?.Banners.ShowCustomBanner(Node);

    /// <inheritdoc/>
    protected override void OnDisable() => AdsManager_AdmobMediation.Instance?.Banners.HideBanners();
}

/// <summary>Shows a first-network native ad, styled from its colours, in this node's rectangle or at a pre-defined
/// place and size, while the node is enabled.</summary>
public sealed class CustomNativeOverlay : Component
{
    private Canvas? canvas;

#pragma warning disable SA1401 // The authored settings keep the names the scene data uses.
    /// <summary>Fit to this rectangle, or use a pre-defined place and size.</summary>
    public NativeCustomType nativeType = NativeCustomType.PreDefined;

    /// <summary>The pre-defined place.</summary>
    public NativeAdPosition adPosition = NativeAdPosition.Top;

    /// <summary>The pre-defined width.</summary>
    public NativePreDefineSize width = NativePreDefineSize._50_Percent;

    /// <summary>The pre-defined height.</summary>
    public NativePreDefineSize hight = NativePreDefineSize._50_Percent;

    /// <summary>The template.</summary>
    public NativeAdType nativeAdType = NativeAdType.MediumRectNative;

    /// <summary>The media aspect ratio the ad may have.</summary>
    public string mediaAspectPlacement = "Any";

    /// <summary>The network's place passed with the rectangle; the centre keeps the ad in the rectangle.</summary>
    public AdMobPosition nativeAdPosition = AdMobPosition.Center;

    /// <summary>The corner of the ad-choices mark.</summary>
    public AdSpot adChoice = AdSpot.TopRight;

    /// <summary>The template's background.</summary>
    public SKColor backgroundColor = SKColors.White;

    /// <summary>The call-to-action button and its text.</summary>
    public SKColor buttonBGColor = SKColors.Green, buttonBGTextColor = SKColors.White;

    /// <summary>The headline.</summary>
    public SKColor headingBGColor = SKColors.White, headingTextColor = SKColors.Black;

    /// <summary>The body line.</summary>
    public SKColor descriptionBGColor = SKColors.White, descriptionTextColor = SKColors.Black;

    /// <summary>The third text line.</summary>
    public SKColor additionalBGColor = SKColors.White, additionalTextColor = SKColors.Black;

    /// <summary>The full-screen native rather than the overlay.</summary>
    public bool isFullScreenNative;

    /// <summary>A particular unit, or empty for any.</summary>
    public string specificID = string.Empty;
#pragma warning restore SA1401

    /// <summary>The canvas's overlay mode before this view switched it.</summary>
    public bool lastMode { get; private set; } = true;

    /// <summary>The template's name: "small", "medium", or null for no template.</summary>
    public static string? GetNativeAdType(NativeAdType nativeType) => nativeType switch
    {
        NativeAdType.SmallBannerNative => "small",
        NativeAdType.MediumRectNative => "medium",
        _ => null,
    };

    /// <summary>The template style these colours make.</summary>
    public NativeTemplateStyle Style() => new(GetNativeAdType(nativeAdType), backgroundColor,
        new(buttonBGColor, buttonBGTextColor, 15, true), new(headingBGColor, headingTextColor, 0, true),
        new(descriptionBGColor, descriptionTextColor, 0, false), new(additionalBGColor, additionalTextColor, 0, false));

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        canvas = null;
        for (var n = Node; n is not null; n = n.Parent)
        {
            if (n.Get<Canvas>() is { } c)
            {
                canvas = c;
                break;
            }
        }

        // The network draws over the whole screen, so a canvas in camera space is lifted to the overlay meanwhile.
        if (canvas is { Overlay: false })
        {
            lastMode = false;
            canvas.Overlay = true;
        }

        if (AdsManager_AdmobMediation.Instance?.Natives is not { } natives)
        {
            return;
        }

        var options = new NativeAdOptions(adChoice, mediaAspectPlacement);
        if (nativeType == NativeCustomType.SetAsThisRectObject)
        {
            natives.ShowNative(Node, options, Style(), nativeAdPosition, isFullScreenNative, specificID);
        }
        else
        {
            natives.ShowNative(adPosition, width, hight, options, Style(), isFullScreenNative, specificID);
        }
    }

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        AdsManager_AdmobMediation.Instance?.Natives.HideNative(false, isFullScreenNative);
        if (canvas is not null)
        {
            if (!lastMode)
            {
                canvas.Overlay = false;
                lastMode = true;
            }

            canvas = null;
        }
    }
}
