using System.Collections;
using System.Numerics;
using Quillane.Clients.Ads;
using Quillane.Engine.Routines;
using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;

namespace Quillane.Game.Ads.Admob;

/// <summary>The first network's banner types.</summary>
public enum BannerType
{
#pragma warning disable CS1591 // Banner types, by name.
    SmallBannerType = 0, SmallBannerGamePlayType = 1, LargeBannerType = 2, AdaptiveBannerType = 3, SmartBannerType = 4, CustomBannerType = 5,
#pragma warning restore CS1591
}

/// <summary>Where a caller asks for a banner; the network knows fewer places, so the middle row is the centre.</summary>
public enum BannerPosition
{
#pragma warning disable CS1591 // Positions, by name.
    TopLeft = 0, TopCenter = 1, TopRight = 2, Centered = 3, CenterLeft = 4, CenterRight = 5, BottomLeft = 6, BottomCenter = 7, BottomRight = 8,
#pragma warning restore CS1591
}

/// <summary>The first network's banners: one record per unit, at most one type on screen.</summary>
public sealed class AdmobBanners
{
    private readonly AdsManager_AdmobMediation owner;

    private readonly Dictionary<BannerType, bool> showing = Enum.GetValues<BannerType>().ToDictionary(t => t, _ => false);
    private readonly Dictionary<BannerType, AdMobPosition> last = new()
    {
        [BannerType.SmallBannerType] = AdMobPosition.Top,
        [BannerType.SmallBannerGamePlayType] = AdMobPosition.Top,
        [BannerType.LargeBannerType] = AdMobPosition.BottomRight,
        [BannerType.AdaptiveBannerType] = AdMobPosition.Bottom,
        [BannerType.SmartBannerType] = AdMobPosition.Top,
        [BannerType.CustomBannerType] = AdMobPosition.Center,
    };

    /// <summary>Makes the banners of a back end.</summary>
    public AdmobBanners(AdsManager_AdmobMediation owner)
    {
        this.owner = owner;
        Custom = new AdmobCustomBanners(owner, this);
    }

    /// <summary>The custom-size banners.</summary>
    public AdmobCustomBanners Custom { get; }

    /// <summary>Every banner record by key.</summary>
    public Dictionary<string, BannerClass> BannerData { get; } = [];

    /// <summary>The showing type, if any.</summary>
    public BannerType? ShowingType() => showing.FirstOrDefault(kv => kv.Value) is { Value: true } kv ? kv.Key : null;

    /// <summary>Whether a type's show flag is set.</summary>
    public bool IsBannerShowing(BannerType banner) => showing.GetValueOrDefault(banner);

    /// <summary>The seconds between two looks of the reload check.</summary>
    public const float timeDuration = 20;

    private Routine? autoCheckBannerToLoad;
    private Node? bannersBG;

    /// <summary>The type the reload check runs for, while it runs.</summary>
    public BannerType? lastBannerAutoReload { get; private set; }

    /// <summary>True while the black panel stands behind a shown banner.</summary>
    public bool isShowBannerBG { get; private set; }

    /// <summary>The panel's place on the screen in pixels, from the top left.</summary>
    public (float X, float Y, float Width, float Height) bannerBGRectPosition { get; private set; }

    /// <summary>The ad size of the banner the panel stands behind.</summary>
    public AdSize bannerBGAdSize { get; private set; } = AdSize.Banner;

    /// <summary>The network's place for a caller's position; the middle row is the centre.</summary>
    public static AdMobPosition ToAdMob(BannerPosition pos) => pos switch
    {
        BannerPosition.TopLeft => AdMobPosition.TopLeft,
        BannerPosition.TopCenter => AdMobPosition.Top,
        BannerPosition.TopRight => AdMobPosition.TopRight,
        BannerPosition.BottomLeft => AdMobPosition.BottomLeft,
        BannerPosition.BottomCenter => AdMobPosition.Bottom,
        BannerPosition.BottomRight => AdMobPosition.BottomRight,
        _ => AdMobPosition.Center,
    };

    /// <summary>The panel's rectangle behind a banner view of <paramref name="w"/> by <paramref name="h"/> pixels at
    /// a position of a <paramref name="screenW"/> by <paramref name="screenH"/> screen; null for the centre.</summary>
    public static (float X, float Y, float Width, float Height)? BackgroundRect(AdMobPosition pos, float w, float h, float screenW, float screenH)
    {
        float middle = MathF.Floor(screenW / 2) - (w / 2) - 15;
        return pos switch
        {
            AdMobPosition.Top => (middle, 0, w + 30, h + 15),
            AdMobPosition.Bottom => (middle, screenH - h - 15, w + 30, h + 15),
            AdMobPosition.TopLeft => (0, 0, w + 30, h + 15),
            AdMobPosition.TopRight => (screenW - w - 30, 0, w + 30, h + 15),
            AdMobPosition.BottomLeft => (0, screenH - h - 15, w + 30, h + 15),
            AdMobPosition.BottomRight => (screenW - w - 30, screenH - h - 15, w + 30, h + 15),
            _ => null,
        };
    }

    /// <summary>The last position of a type; the centre for the custom type.</summary>
    public AdMobPosition LastBannerPosition(BannerType banner) => banner == BannerType.CustomBannerType ? AdMobPosition.Center : last.GetValueOrDefault(banner, AdMobPosition.Center);

    /// <summary>Shows a banner of a type at a caller's position.</summary>
    public void ShowBanner(BannerType banner, BannerPosition pos) => ShowBanner(banner, ToAdMob(pos));

    /// <summary>Shows a banner of a type at a position (Center keeps the last one).</summary>
    public void ShowBanner(BannerType banner, AdMobPosition pos)
    {
        if (banner == BannerType.CustomBannerType || !Enum.IsDefined(banner))
        {
            return;
        }

        if (!owner.IsInternetConnection())
        {
            HideBanners();
            return;
        }

        HideAllBut(banner);
        showing[banner] = true;
        if (pos != AdMobPosition.Center)
        {
            last[banner] = pos;
        }

        if (IsBannerLoaded(banner, true))
        {
            ShowBannerInternal(banner, last[banner]);
        }
    }

    /// <summary>Puts a loaded banner of the type on screen: the first of its list's units that has one, else any.</summary>
    private void ShowBannerInternal(BannerType banner, AdMobPosition pos)
    {
        if (!owner.IsInternetConnection() || !owner.CheckInitialization(false, () => ShowBannerInternal(banner, pos)) || owner.IsLowMemory(owner.NoSmallBannerBelow) || owner.Cover.IsOn)
        {
            return;
        }

        if (!AdServices.SwitchOn(AdServices.Current.Settings, SwitchOf(banner)) || !owner.Units.Available(KindOf(banner), owner.isTestMode))
        {
            return;
        }

        foreach (var r in BannerData.Values.Where(r => r.IsLoaded))
        {
            r.Ad?.Hide();
        }

        showing[banner] = false;
        string? key = null;
        foreach (string id in owner.Units[KindOf(banner)])
        {
            key = BannerData.FirstOrDefault(kv => id.Length > 0 && kv.Key.Contains(id, StringComparison.Ordinal) && kv.Value.AdType == banner && kv.Value.IsLoaded).Key;
            if (key is not null)
            {
                owner.ShowDebugLog("Show " + banner + ".\nID: " + key);
                break;
            }
        }

        if (key is null && BannerData.FirstOrDefault(kv => kv.Value.AdType == banner && kv.Value.IsLoaded).Key is { } any)
        {
            key = any;
            owner.ShowDebugLog("Show " + banner + "\nID: " + key);
        }

        if (key is null)
        {
            owner.ShowDebugLog("No " + banner + " Available.");
            return;
        }

        var record = BannerData[key];
        record.Ad!.SetPosition(pos);
        PlaceBannerBG(record.Ad, pos, SizeOf(banner));
        record.ShowAd(null);
        showing[banner] = true;
        last[banner] = pos;
        owner.Reporting.Send("Ad_" + banner + "_Show");
    }

    /// <summary>Starts the reload check for a type: every 20 s a type with nothing loaded is asked for again.</summary>
    public void BannerAutoReload_Start(BannerType bannerType)
    {
        if (autoCheckBannerToLoad is { IsRunning: true } && lastBannerAutoReload == bannerType)
        {
            return;
        }

        BannerAudoReload_Stop();
        lastBannerAutoReload = bannerType;
        autoCheckBannerToLoad = owner.StartRoutine(AutoCheckBannerToLoad(bannerType));
    }

    /// <summary>Stops the reload check.</summary>
    public void BannerAudoReload_Stop()
    {
        owner.StopRoutine(autoCheckBannerToLoad);
        autoCheckBannerToLoad = null;
        lastBannerAutoReload = null;
    }

    /// <summary>Takes the black panel away when it stands behind a banner of <paramref name="adSize"/>.</summary>
    public void HideBannerBG(AdSize adSize)
    {
        if (owner.isBannerBGEnable && adSize == bannerBGAdSize)
        {
            isShowBannerBG = false;
            bannersBG?.SetActive(false);
        }
    }

    private IEnumerator AutoCheckBannerToLoad(BannerType banner)
    {
        while (true)
        {
            yield return Wait.Seconds(timeDuration);
            if (banner != BannerType.CustomBannerType && !IsBannerLoaded(banner, false))
            {
                Load(banner, showAfterLoad: false);
            }
        }
    }

    private void PlaceBannerBG(IAdMobBannerView view, AdMobPosition pos, AdSize adSize)
    {
        if (!owner.isBannerBGEnable)
        {
            return;
        }

        bannerBGAdSize = adSize;
        if (BackgroundRect(pos, view.WidthInPixels, view.HeightInPixels, Stage.Width, Stage.Height) is { } rect)
        {
            bannerBGRectPosition = rect;
        }

        if (bannersBG is null)
        {
            bannersBG = new Node("bannersBG").With(new Image { Color = SkiaSharp.SKColors.Black, RaycastTarget = false });
            owner.Node.Insert(0, bannersBG);
        }

        var (x, y, w, h) = bannerBGRectPosition;
        bannersBG.Place(new Vector2(0.5f), new Vector2(x + (w / 2) - (Stage.Width / 2), (Stage.Height / 2) - y - (h / 2)), new Vector2(w, h));
        bannersBG.SetActive(true);
        isShowBannerBG = true;
    }

    /// <summary>Shows a custom-size banner fitted to a rectangle of the layout.</summary>
    public void ShowCustomBanner(Node rect)
    {
        Custom.ShowBanner(rect);
        showing[BannerType.CustomBannerType] = Custom.isCustomBannerShow;
    }

    /// <summary>Hides every type but one, clearing their flags.</summary>
    public void HideAllBut(BannerType banner)
    {
        foreach (var t in showing.Keys.Where(t => t != banner && showing[t]).ToList())
        {
            Hide(t, false);
        }
    }

    /// <summary>Hides every banner and clears their flags; a banner the loading cover meant to bring back stays away.</summary>
    public void HideBanners()
    {
        foreach (var t in showing.Keys.ToList())
        {
            Hide(t, false);
        }

        owner.Cover.ForgetBannerRestore();
    }

    /// <summary>Hides one type.</summary>
    public void HideBanner(BannerType banner) => Hide(banner, false);

    /// <summary>Hides what shows but keeps the flags (focus loss, loading cover).</summary>
    public void HideAllFromFocus()
    {
        foreach (var t in showing.Keys.Where(t => showing[t]).ToList())
        {
            Hide(t, true);
        }
    }

    /// <summary>Shows a type again after the cover or a focus loss.</summary>
    public void Restore(BannerType banner)
    {
        if (banner == BannerType.CustomBannerType && Custom.lastCustomBannerRectTransform is { IsDestroyed: false } rect)
        {
            ShowCustomBanner(rect);
        }
        else
        {
            ShowBanner(banner, last[banner]);
        }
    }

    /// <summary>Whether a type has a loaded banner (for the custom type: one that fits the last rectangle); may
    /// start loads, shown on arrival when <paramref name="isShowAfterLoad"/>.</summary>
    public bool IsBannerLoaded(BannerType banner, bool loadIfNotLoaded, bool isShowAfterLoad = true)
    {
        if (!Enum.IsDefined(banner))
        {
            return false;
        }

        if (banner == BannerType.CustomBannerType)
        {
            return Custom.IsBannerLoaded(loadIfNotLoaded, isShowAfterLoad);
        }

        bool found = owner.IsInternetConnection() && BannerData.Values.Any(r => r.AdType == banner && r.IsLoaded);
        if (!found && loadIfNotLoaded)
        {
            Load(banner, isShowAfterLoad);
        }

        return found;
    }

    /// <summary>Focus handling: hide on a loss, bring back the wanted type on a gain.</summary>
    public void OnFocus(bool hasFocus)
    {
        if (!hasFocus)
        {
            HideAllFromFocus();
        }
        else if (!owner.Cover.IsOn && ShowingType() is { } type)
        {
            Restore(type);
        }
    }

    /// <summary>The unit list a kind is loaded from.</summary>
    internal static UnitKind KindOf(BannerType type) => type switch
    {
        BannerType.SmallBannerType => UnitKind.SmallBanner,
        BannerType.SmallBannerGamePlayType => UnitKind.SmallBannerGamePlay,
        BannerType.LargeBannerType => UnitKind.LargeBanner,
        BannerType.AdaptiveBannerType => UnitKind.AdaptiveBanner,
        BannerType.SmartBannerType => UnitKind.SmartBanner,
        _ => UnitKind.CustomBanner,
    };

    private static string SwitchOf(BannerType type) => type switch
    {
        BannerType.SmallBannerType or BannerType.SmallBannerGamePlayType => "isSmallBannerLoad",
        BannerType.LargeBannerType or BannerType.CustomBannerType => "isLargeBannerLoad",
        BannerType.AdaptiveBannerType => "isAdaptiveBannerLoad",
        _ => "isSmartBannerLoad",
    };

    private static AdSize SizeOf(BannerType type) => type switch
    {
        BannerType.LargeBannerType => AdSize.MediumRectangle,
        BannerType.AdaptiveBannerType => AdSize.Adaptive(432),
        BannerType.SmartBannerType => AdSize.SmartBanner,
        _ => AdSize.Banner,
    };

    private void Load(BannerType banner, bool showAfterLoad = true)
    {
        // Custom banners are made for a rectangle, by their own requests.
        if (banner == BannerType.CustomBannerType || !owner.IsInternetConnection() || !owner.CheckInitialization(false, () => Load(banner, showAfterLoad)) || owner.IsLowMemory(owner.NoSmallBannerBelow)
            || !AdServices.SwitchOn(AdServices.Current.Settings, SwitchOf(banner)) || !owner.Units.Available(KindOf(banner), owner.isTestMode))
        {
            return;
        }

        var list = owner.Units[KindOf(banner)];
        for (int i = 0; i < list.Count; i++)
        {
            string entry = list[i];
            if (entry.Length == 0 || (banner != BannerType.CustomBannerType && !owner.IsValidID(ref entry, banner.ToString())))
            {
                continue;
            }

            string key = banner + "_" + i + "_:" + entry;
            if (BannerData.ContainsKey(key))
            {
                continue;
            }

            if (!AdmobUnits.HasForm(entry))
            {
                owner.Stage.Log.Error("Invalid Key Found against Banner Ad.\nID : " + key);
                continue;
            }

            // One that arrives under the loading cover waits: shown then it would stand over the full-screen ad,
            // and the cover's restore brings it up afterwards.
            var view = owner.Client.CreateBanner(entry, SizeOf(banner), last[banner]);
            Track(key, banner, view, (EventName)Math.Min((int)banner + 1, 5), showAfterLoad, () => showing[banner] && !owner.Cover.IsOn);
            owner.ShowDebugLog(banner + " Request Send, Pos: " + last[banner] + ".\nID: " + key);
            showAfterLoad = false;
        }
    }

    /// <summary>Registers a new banner view under its key, with the handlers of its load cycle, and requests it; on
    /// arrival it shows where it was made, once, when it was asked to and the game still <paramref name="wants"/> it.</summary>
    internal void Track(string key, BannerType banner, IAdMobBannerView view, EventName name, bool isShowAfterLoad, Func<bool> wants)
    {
        var record = new BannerClass(key, banner, false, view) { IsShowAfterLoad = isShowAfterLoad };
        BannerData[key] = record;
        view.Loaded += () =>
        {
            record.Loaded(view);
            owner.ShowDebugLog(banner + " Loaded.\nID: " + key);
            owner.Reporting.Send(name, ParameterValue.AdRequestSuccess);
            if (wants())
            {
                if (record.IsShowAfterLoad)
                {
                    view.Show();
                }

                record.IsShowAfterLoad = false;
            }
        };
        view.LoadFailed += _ =>
        {
            owner.ShowDebugLog(banner + " Failed To Load.\nID: " + key);
            owner.Reporting.Send(name, ParameterValue.AdRequestFail);
            record.Remove();
            BannerData.Remove(key);
        };
        view.Paid += v => owner.Reporting.Paid(name, v);

        // A banner that opens its page or is tapped sends the player out, so the return shows no app-open ad.
        view.Opened += () => owner.IsAppOpenCanShow = false;
        view.Clicked += () => owner.IsAppOpenCanShow = false;
        view.Load();
        view.Hide();
        owner.Reporting.Send(name, ParameterValue.AdRequestSend);
    }

    private void Hide(BannerType type, bool isFromFocus)
    {
        foreach (var r in BannerData.Values.Where(r => r.AdType == type && r.IsLoaded))
        {
            owner.ShowDebugLog("Hide " + type + "\nID: " + r.ID + "\nFrom Plugin :" + (isFromFocus ? "True" : "False"));
            r.Ad?.Hide();
        }

        if (!isFromFocus)
        {
            showing[type] = false;
            if (type == BannerType.CustomBannerType)
            {
                // Its own wanted flag too, or a custom banner that loads after the hide would still appear.
                Custom.isCustomBannerShow = false;
            }
        }

        HideBannerBG(type == BannerType.CustomBannerType ? AdSize.Banner : SizeOf(type));
    }
}
