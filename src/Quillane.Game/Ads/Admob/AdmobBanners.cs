using Quillane.Clients.Ads;
using Quillane.Engine.Scenes;

namespace Quillane.Game.Ads.Admob;

/// <summary>The first network's banner types.</summary>
public enum BannerType
{
#pragma warning disable CS1591 // Banner types, by name.
    SmallBannerType = 0, SmallBannerGamePlayType = 1, LargeBannerType = 2, AdaptiveBannerType = 3, SmartBannerType = 4, CustomBannerType = 5,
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
    public Dictionary<string, (BannerType Type, IAdMobBannerView View, bool Loaded)> BannerData { get; } = [];

    /// <summary>The showing type, if any.</summary>
    public BannerType? ShowingType() => showing.FirstOrDefault(kv => kv.Value) is { Value: true } kv ? kv.Key : null;

    /// <summary>Whether a type's show flag is set.</summary>
    public bool IsBannerShowing(BannerType banner) => showing.GetValueOrDefault(banner);

    /// <summary>Shows a banner of a type at a position (Center keeps the last one).</summary>
    public void ShowBanner(BannerType banner, AdMobPosition pos)
    {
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

        if (owner.Cover.IsOn || !owner.CheckInitialization(false, () => ShowBanner(banner, pos)) || owner.IsLowMemory(owner.NoSmallBannerBelow))
        {
            return;
        }

        var (key, record) = BannerData.Where(kv => kv.Value.Type == banner && kv.Value.Loaded).Select(kv => (kv.Key, kv.Value.View)).FirstOrDefault();
        if (record is null)
        {
            Load(banner);
            return;
        }

        owner.ShowDebugLog("Show " + banner + ".\nID: " + key);
        record.SetPosition(last[banner]);
        record.Show();
        owner.Reporting.Send("Ad_" + banner + "_Show");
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

    /// <summary>Hides every banner and clears their flags.</summary>
    public void HideBanners()
    {
        foreach (var t in showing.Keys.ToList())
        {
            Hide(t, false);
        }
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

    /// <summary>Whether a type has a loaded banner; may start loads.</summary>
    public bool IsBannerLoaded(BannerType banner, bool loadIfNotLoaded)
    {
        bool found = owner.IsInternetConnection() && BannerData.Values.Any(r => r.Type == banner && r.Loaded);
        if (!found && loadIfNotLoaded)
        {
            Load(banner);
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

    private void Load(BannerType banner)
    {
        if (!owner.IsInternetConnection() || !owner.CheckInitialization(false, () => Load(banner)) || owner.IsLowMemory(owner.NoSmallBannerBelow)
            || !AdServices.SwitchOn(AdServices.Current.Settings, SwitchOf(banner)) || !owner.Units.Available(KindOf(banner), owner.isTestMode))
        {
            return;
        }

        bool showAfterLoad = true;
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

            var view = owner.Client.CreateBanner(entry, SizeOf(banner), last[banner]);
            bool show = showAfterLoad;
            Track(key, banner, view, (EventName)Math.Min((int)banner + 1, 5), () =>
            {
                if (show && showing[banner] && !owner.Cover.IsOn)
                {
                    view.Show();
                }
            });
            owner.ShowDebugLog(banner + " Request Send, Pos: " + last[banner] + ".\nID: " + key);
            showAfterLoad = false;
        }
    }

    /// <summary>Registers a new banner view under its key, with the handlers of its load cycle, and requests it.</summary>
    internal void Track(string key, BannerType banner, IAdMobBannerView view, EventName name, Action loaded)
    {
        BannerData[key] = (banner, view, false);
        view.Loaded += () =>
        {
            BannerData[key] = (banner, view, true);
            owner.ShowDebugLog(banner + " Loaded.\nID: " + key);
            owner.Reporting.Send(name, ParameterValue.AdRequestSuccess);
            loaded();
        };
        view.LoadFailed += _ =>
        {
            owner.ShowDebugLog(banner + " Failed To Load.\nID: " + key);
            owner.Reporting.Send(name, ParameterValue.AdRequestFail);
            view.Destroy();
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
        foreach (var (key, r) in BannerData.Where(kv => kv.Value.Type == type && kv.Value.Loaded))
        {
            owner.ShowDebugLog("Hide " + type + "\nID: " + key + "\nFrom Plugin :" + (isFromFocus ? "True" : "False"));
            r.View.Hide();
        }

        if (!isFromFocus)
        {
            showing[type] = false;
        }
    }
}
