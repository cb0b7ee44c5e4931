using System.Numerics;
using Quillane.Clients.Ads;
using Quillane.Engine.Scenes;
using SkiaSharp;

namespace Quillane.Game.Ads.Admob;

/// <summary>Pre-defined places of a native overlay.</summary>
public enum NativeAdPosition
{
#pragma warning disable CS1591 // Screen places, by name.
    Top = 1, Bottom = 2, TopLeft = 3, TopRight = 4, BottomLeft = 5, BottomRight = 6, FullScreen = 7,
#pragma warning restore CS1591
}

/// <summary>Pre-defined sizes, in tenths of the screen.</summary>
public enum NativePreDefineSize
{
#pragma warning disable CS1591 // Tenths of the screen.
    _10_Percent = 1, _20_Percent = 2, _30_Percent = 3, _40_Percent = 4, _50_Percent = 5, _60_Percent = 6, _70_Percent = 7, _80_Percent = 8, _90_Percent = 9, _100_Percent = 10,
#pragma warning restore CS1591
}

/// <summary>How the last overlay was placed.</summary>
public enum NativeCustomType
{
    /// <summary>At a pre-defined place and size.</summary>
    PreDefined = 0,

    /// <summary>In a rectangle of the game's layout.</summary>
    SetAsThisRectObject = 1,
}

/// <summary>The two native templates.</summary>
public enum NativeAdType
{
    /// <summary>The "small" template.</summary>
    SmallBannerNative = 0,

    /// <summary>The "medium" template.</summary>
    MediumRectNative = 1,
}

/// <summary>One native overlay record.</summary>
public sealed class NativeOverlayClass(string id, bool load)
{
    /// <summary>The registry key.</summary>
    public string ID { get; } = id;

    /// <summary>The network delivered the ad.</summary>
    public bool IsLoaded { get; private set; } = load;

    /// <summary>On screen.</summary>
    public bool IsShowing { get; set; }

    /// <summary>The held ad.</summary>
    public IAdMobNativeOverlay? Ad { get; private set; }

    /// <summary>Stores the delivered ad; anything but a native overlay is refused.</summary>
    public void Loaded(object ad)
    {
        Ad = ad as IAdMobNativeOverlay ?? throw new ArgumentException("Invalid ad type passed to Loaded method.");
        IsLoaded = true;
    }

    /// <summary>Draws the held ad in the template at a screen position, in whole units, and shows it.</summary>
    public void ShowAd(NativeTemplateStyle style, AdSize size, float x, float y)
    {
        Ad?.RenderTemplate(style, size, (int)MathF.Floor(x), (int)MathF.Floor(y));
        Ad?.Show();
        IsShowing = true;
    }

    /// <summary>Draws the held ad in the template at one of the network's places, and shows it.</summary>
    public void ShowAd(NativeTemplateStyle style, AdSize size, AdMobPosition position)
    {
        Ad?.RenderTemplate(style, size, position);
        Ad?.Show();
        IsShowing = true;
    }

    /// <summary>Destroys the held ad.</summary>
    public void Remove() => Ad?.Destroy();

    /// <summary>The held ad.</summary>
    public IAdMobNativeOverlay? GetAd() => Ad;
}

/// <summary>The first network's native ads: overlays at places or in rectangles, and the full-screen native panel.</summary>
public sealed class AdmobNatives(AdsManager_AdmobMediation owner)
{
    /// <summary>The default template style.</summary>
    public static readonly NativeTemplateStyle nativeTempStyle = new("medium", SKColors.White,
        new(SKColors.Green, SKColors.White, 15, true), new(SKColors.Black, SKColors.White, 0, true), new(SKColors.Black, SKColors.White, 0, false), new(SKColors.Black, SKColors.White, 0, false));

    /// <summary>The default ad options: the ad-choices mark at the top right, any media aspect ratio.</summary>
    public static readonly NativeAdOptions nativeAdOptions = new(AdSpot.TopRight, "Any");

    private readonly int[] currentIndex = [-1, -1];
    private Action<bool>? nativeFullScreenActionAfterAd;
    private (NativeAdPosition Position, NativePreDefineSize Width, NativePreDefineSize Height, NativeTemplateStyle? Style) lastPreDefined = (NativeAdPosition.BottomRight, NativePreDefineSize._50_Percent, NativePreDefineSize._50_Percent, null);
    private Node? lastRect;

    // Apart from the pause the cover saves for the app: a minimise while the panel is open saves the panel's own
    // pause there, and closing the panel must still bring back the sound as it was before the panel.
    private bool lastAudioPaused;

    /// <summary>The ad options of the last overlay request that gave some; loads use them, else the defaults.</summary>
    public NativeAdOptions? lastNativeAdOptions { get; private set; }

    /// <summary>The network's place of the last overlay in a rectangle; the centre means the rectangle itself.</summary>
    public AdMobPosition lastNativeAdPosition { get; private set; } = AdMobPosition.Center;

    /// <summary>The template style of the full-screen native panel's ad; the default template when null.</summary>
    public NativeTemplateStyle? FullScreenStyle { get; set; }

    /// <summary>Every native record.</summary>
    public Dictionary<string, NativeOverlayClass> NativeData { get; } = [];

    /// <summary>An overlay is showing, or is to come back after the loading cover.</summary>
    public bool IsNativeShow { get; private set; }

    /// <summary>How the last overlay was placed.</summary>
    public NativeCustomType lastNativeType { get; private set; } = NativeCustomType.SetAsThisRectObject;

    /// <summary>The style of the last overlay request that gave one: a restore after the loading cover, or a show after
    /// a load, draws the overlay in it again.</summary>
    public NativeTemplateStyle? lastNativeTempStyle { get; private set; }

    /// <summary>The full-screen native panel, a child "NativeFullScreen" of the back end.</summary>
    public Node? NativeFullScreen => owner.Node.Children.FirstOrDefault(n => string.Equals(n.Name, "NativeFullScreen", StringComparison.OrdinalIgnoreCase));

    /// <summary>True while the full-screen panel is open.</summary>
    public bool FullScreenOpen => NativeFullScreen?.ActiveSelf == true;

    /// <summary>Requests the native units not yet in the registry.</summary>
    public void LoadNativeInternal(Node? nativeRect, bool isShowAfterLoad, string specificID, bool isFullScreenNative)
    {
        var units = owner.Units;
        if (!owner.IsInternetConnection() || owner.IsLowMemory(owner.NoSmallBannerBelow)
            || (!units.Available(UnitKind.NativeOverlay, owner.isTestMode) && !units.Available(UnitKind.NativeOverlayFullScreen, owner.isTestMode))
            || !owner.CheckInitialization(false, () => LoadNativeInternal(nativeRect, isShowAfterLoad, specificID, isFullScreenNative)))
        {
            return;
        }

        if (specificID.Length > 0)
        {
            // A unit asked for by name is requested under the kind it is asked for, whatever the lists hold.
            var asked = isFullScreenNative ? UnitKind.NativeOverlayFullScreen : UnitKind.NativeOverlay;
            string id = specificID;
            if (owner.IsValidID(ref id, asked.ToString()) && !NativeData.Keys.Any(k => k.Contains(id, StringComparison.Ordinal)))
            {
                LoadGeneral(asked + "_" + (NativeData.Count + 1) + "_:" + id, id, isShowAfterLoad && !isFullScreenNative);
            }

            return;
        }

        foreach (var kind in new[] { UnitKind.NativeOverlay, UnitKind.NativeOverlayFullScreen })
        {
            if (!units.Available(kind, owner.isTestMode))
            {
                continue;
            }

            var list = units[kind];
            for (int i = 0; i < list.Count; i++)
            {
                string entry = list[i];
                if (entry.Length == 0 || !owner.IsValidID(ref entry, kind.ToString()))
                {
                    continue;
                }

                string key = kind + "_" + i + "_:" + entry;
                if (!NativeData.ContainsKey(key))
                {
                    LoadGeneral(key, entry, isShowAfterLoad && kind == UnitKind.NativeOverlay);
                    isShowAfterLoad = false;
                }
            }
        }
    }

    /// <summary>Whether a native of the kind is loaded; may start loads.</summary>
    public bool IsNativeLoaded(bool loadIfNotLoaded, bool isShowAfterLoad, string specificID, bool isFullScreenNative)
    {
        if (!owner.IsInternetConnection())
        {
            return false;
        }

        var list = owner.Units[isFullScreenNative ? UnitKind.NativeOverlayFullScreen : UnitKind.NativeOverlay];
        bool found = specificID.Length > 0
            ? NativeData.Values.Any(r => r.IsLoaded && r.ID.Contains(specificID, StringComparison.Ordinal))
            : NativeData.Values.Any(r => r.IsLoaded && list.Any(id => id.Length > 0 && r.ID.Contains(id, StringComparison.Ordinal)));
        if (!found && loadIfNotLoaded)
        {
            LoadNativeInternal(null, isShowAfterLoad, specificID, isFullScreenNative);
        }

        return found;
    }

    /// <summary>Shows an overlay at a pre-defined place and size.</summary>
    public void ShowNative(NativeAdPosition adPosition, NativePreDefineSize adWidth, NativePreDefineSize adHight, NativeAdOptions? options, NativeTemplateStyle? style, bool isFullScreenNative, string specificID)
    {
        if (!isFullScreenNative)
        {
            lastPreDefined = (adPosition, adWidth, adHight, style ?? lastPreDefined.Style);
            lastNativeType = NativeCustomType.PreDefined;
            lastNativeTempStyle = style ?? lastNativeTempStyle;
            lastNativeAdOptions = options ?? lastNativeAdOptions;
        }

        if (!IsNativeLoaded(true, false, specificID, isFullScreenNative))
        {
            if (specificID.Length > 0)
            {
                LoadNativeInternal(null, false, specificID, false);
            }

            return;
        }

        var size = new AdSize((int)(1080 / 10 * (int)adWidth / LocalAdNetwork.Density), (int)(1920 / 10 * (int)adHight / LocalAdNetwork.Density));
        var place = adPosition switch
        {
            NativeAdPosition.Top or NativeAdPosition.FullScreen => AdMobPosition.Top,
            NativeAdPosition.Bottom => AdMobPosition.Bottom,
            NativeAdPosition.TopLeft => AdMobPosition.TopLeft,
            NativeAdPosition.TopRight => AdMobPosition.TopRight,
            NativeAdPosition.BottomLeft => AdMobPosition.BottomLeft,
            NativeAdPosition.BottomRight => AdMobPosition.BottomRight,
            _ => AdMobPosition.Center,
        };
        size = Squat(size, place, isFullScreenNative);
        Present(isFullScreenNative, specificID, style, record => record.ShowAd(style ?? lastNativeTempStyle ?? nativeTempStyle, size, place));
    }

    /// <summary>Shows a native in a rectangle of the game's layout.</summary>
    public void ShowNative(Node nativeRect, NativeAdOptions? options, NativeTemplateStyle? style, AdMobPosition nativeAdPosition, bool isFullScreenNative, string specificID)
    {
        if (!isFullScreenNative)
        {
            lastRect = nativeRect;
            lastNativeType = NativeCustomType.SetAsThisRectObject;
            lastNativeTempStyle = style ?? lastNativeTempStyle;
            lastNativeAdOptions = options ?? lastNativeAdOptions;
            lastNativeAdPosition = nativeAdPosition;
            if (owner.Cover.IsOn)
            {
                return;
            }
        }

        if (!IsNativeLoaded(true, false, specificID, isFullScreenNative))
        {
            return;
        }

        var (x, y, w, h) = ScreenRect(nativeRect);
        var size = Squat(new AdSize((int)(w / LocalAdNetwork.Density), (int)(h / LocalAdNetwork.Density)), nativeAdPosition, isFullScreenNative);
        var drawn = style ?? lastNativeTempStyle ?? nativeTempStyle;
        Present(isFullScreenNative, specificID, style, record =>
        {
            // An overlay asked for at one of the network's places goes there; else it fills the rectangle.
            if (!isFullScreenNative && lastNativeAdPosition != AdMobPosition.Center)
            {
                record.ShowAd(drawn, size, lastNativeAdPosition);
            }
            else
            {
                record.ShowAd(drawn, size, x / LocalAdNetwork.Density, y / LocalAdNetwork.Density);
            }
        });
    }

    /// <summary>Hides every showing native; a hide that is neither for focus nor full-screen forgets the overlay.</summary>
    public void HideNative(bool isFromFocus, bool isFullScreenNative)
    {
        foreach (var r in NativeData.Values.Where(r => r.IsLoaded && r.IsShowing))
        {
            r.IsShowing = false;
            r.Ad?.Hide();
            owner.ShowDebugLog("Hide NativeOverlay\nID :" + r.ID);
        }

        if (!isFromFocus && !isFullScreenNative)
        {
            IsNativeShow = false;
        }
    }

    /// <summary>Destroys an overlay (the one given, else the record's) and forgets its record; with
    /// <paramref name="isReload"/> the overlays are asked for again. Nothing in the game calls it.</summary>
    public void DestroyNativeOverlay(string key, bool isReload, IAdMobNativeOverlay? nativeAd)
    {
        try
        {
            if (nativeAd is not null)
            {
                nativeAd.Destroy();
            }
            else if (NativeData.TryGetValue(key, out var record))
            {
                record.Remove();
            }

            NativeData.Remove(key);
            owner.ShowDebugLog("NativeOverlay Destroy.\nID: " + key);
            if (isReload)
            {
                LoadNativeInternal(null, false, string.Empty, false);
            }
        }
        catch (Exception e)
        {
            owner.Stage.Log.Error("NativeOverlay Destroy: " + e.Message);
        }
    }

    /// <summary>Brings back the overlay that the loading cover put away.</summary>
    public void RestoreOverlay()
    {
        if (lastNativeType == NativeCustomType.SetAsThisRectObject && lastRect is { IsDestroyed: false })
        {
            ShowNative(lastRect, lastNativeAdOptions, null, lastNativeAdPosition, false, string.Empty);
        }
        else if (lastNativeType == NativeCustomType.PreDefined)
        {
            ShowNative(lastPreDefined.Position, lastPreDefined.Width, lastPreDefined.Height, lastNativeAdOptions, lastPreDefined.Style, false, string.Empty);
        }
    }

    /// <summary>Opens the full-screen native panel; the callback hears true when it is closed, false when nothing opened.</summary>
    public void ShowNativeFullScreen(Action<bool>? actionAfterAd, float afterAdTimeScale, string specificID)
    {
        void Refuse()
        {
            owner.Stage.Time.Scale = afterAdTimeScale;
            actionAfterAd?.Invoke(false);
        }

        if (!owner.IsInternetConnection() || owner.IsLowMemory(owner.NoNativeBelow) || !AdServices.SwitchOn(AdServices.Current.Settings, "isNativeOverlayFullScreenLoad"))
        {
            Refuse();
            return;
        }

        if (!IsNativeLoaded(true, false, specificID, true) || NativeFullScreen is not { } panel)
        {
            Refuse();
            return;
        }

        owner.IsAppOpenCanShow = false;
        owner.FullScreen.IsAdmobShowingFullScreenAd = true;
        owner.Cover.ShowLoadingAdBG();
        nativeFullScreenActionAfterAd = actionAfterAd;
        owner.ActionsPerformWithDelay(
            () =>
            {
                panel.SetActive(true);
                lastAudioPaused = owner.Stage.Mixer.Paused;
                owner.Stage.Mixer.Paused = true;
                if (panel.Children.FirstOrDefault(n => n.Name == "Content") is { } content)
                {
                    ShowNative(content, null, FullScreenStyle, AdMobPosition.Center, true, specificID);
                }
            },
            AdmobFullScreen.loadingAdTimeDelay);
    }

    /// <summary>Closes the full-screen native panel and answers its caller with true.</summary>
    public void HideNativeFullScreen()
    {
        NativeFullScreen?.SetActive(false);
        HideNative(false, true);
        owner.IsAppOpenCanShow = true;
        owner.FullScreen.IsAdmobShowingFullScreenAd = false;
        owner.Cover.HideLoadingAdBG();
        owner.Cover.AfterLoadingBGBannerToShow(false);
        var callback = nativeFullScreenActionAfterAd;
        nativeFullScreenActionAfterAd = null;
        callback?.Invoke(true);
        owner.Stage.Mixer.Paused = lastAudioPaused;
    }

    /// <summary>The rectangle of a node on the 1080 x 1920 screen in pixels from the top left: x, y, width, height.</summary>
    public static (float X, float Y, float W, float H) ScreenRect(Node node)
    {
        var (min, max) = node.LocalRect;
        var a = Vector2.Transform(min, node.WorldMatrix);
        var b = Vector2.Transform(max, node.WorldMatrix);
        return (Math.Min(a.X, b.X) + 540, 960 - Math.Max(a.Y, b.Y), Math.Abs(b.X - a.X), Math.Abs(b.Y - a.Y));
    }

    /// <summary>An overlay at the bottom of a portrait screen that is taller than wide is cut to four fifths of its
    /// width in height, so it leaves the game above it in view.</summary>
    public static AdSize Squat(AdSize size, AdMobPosition place, bool isFullScreenNative) =>
        place is AdMobPosition.Bottom or AdMobPosition.BottomLeft or AdMobPosition.BottomRight && !isFullScreenNative && size.Height > size.Width
            ? size with { Height = size.Width - (2 * (size.Width / 10)) }
            : size;

    private void Present(bool fullScreen, string specificID, NativeTemplateStyle? style, Action<NativeOverlayClass> show)
    {
        if (!owner.IsInternetConnection() || owner.IsLowMemory(owner.NoSmallBannerBelow))
        {
            return;
        }

        HideNative(true, true);
        var list = owner.Units[fullScreen && owner.Units[UnitKind.NativeOverlayFullScreen].Count > 0 ? UnitKind.NativeOverlayFullScreen : UnitKind.NativeOverlay];
        var candidates = NativeData.Values.Where(r => r.IsLoaded && r.Ad is not null && list.Any(id => id.Length > 0 && r.ID.Contains(id, StringComparison.Ordinal))).ToList();
        if (candidates.Count == 0)
        {
            owner.ShowDebugLog("No Any Native Available.\nNative Count : " + NativeData.Count);
            return;
        }

        int k = fullScreen ? 1 : 0;
        string name = fullScreen ? "NativeOverlayFullScreen" : "NativeOverlay";
        if (specificID.Length > 0)
        {
            int at = candidates.FindIndex(r => r.ID.Contains(specificID, StringComparison.Ordinal));
            if (at < 0)
            {
                owner.ShowDebugLog("No " + name + " Available.\nID: " + specificID);
                return;
            }

            currentIndex[k] = at - 1;
        }

        int index = currentIndex[k] + 1 >= candidates.Count ? 0 : currentIndex[k] + 1;
        currentIndex[k] = index;
        var chosen = candidates[index];
        show(chosen);
        if (!fullScreen)
        {
            IsNativeShow = true;
        }

        owner.ShowDebugLog("Show " + name + ".\nID: " + chosen.ID);
        owner.Reporting.Send("Ad_" + name + "_Show");
        _ = style;
    }

    private void LoadGeneral(string key, string unit, bool showAfterLoad)
    {
        if (!AdmobUnits.HasForm(unit))
        {
            owner.Stage.Log.Error("Invalid Key Found against Native Ad.\nID : " + key);
            return;
        }

        var record = new NativeOverlayClass(key, false);
        NativeData[key] = record;
        string name = key.Split('_')[0];
        owner.ShowDebugLog(name + " Request Send.\nID: " + key);
        owner.Client.LoadNativeOverlay(unit, lastNativeAdOptions ?? nativeAdOptions, (ad, error) =>
        {
            if (ad is null)
            {
                owner.ShowDebugLog(name + " Failed to Load,\nID: " + key + (error is null ? "\nAd returns NULL from Server." : "\nError: " + error));
                record.Remove();
                NativeData.Remove(key);
                return;
            }

            owner.ShowDebugLog(name + " Loaded.\nID: " + key);
            record.Loaded(ad);

            // Drawn once in the default template and put away, so its first real show needs no first layout.
            try
            {
                ad.RenderTemplate(nativeTempStyle, AdSize.MediumRectangle, AdMobPosition.TopLeft);
                ad.Hide();
            }
            catch (Exception e) when (e is InvalidOperationException or ArgumentException)
            {
                owner.ShowDebugLog("Native pre-render: " + e.Message);
            }

            ad.Paid += value => owner.Reporting.Paid(EventName.Ad_NativeOverlay, value);
            ad.Clicked += () => owner.IsAppOpenCanShow = false;
            ad.Opened += () => owner.IsAppOpenCanShow = false;
            if (showAfterLoad && lastRect is { IsDestroyed: false } rect)
            {
                ShowNative(rect, null, null, AdMobPosition.Center, false, string.Empty);
            }
        });
    }
}
