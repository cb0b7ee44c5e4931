using Quillane.Clients.Ads;
using Quillane.Engine.Scenes;

namespace Quillane.Game.Ads.Admob;

/// <summary>The first network's custom-size banners: a banner made for the size of a rectangle of the game's layout
/// and shown there; records are keyed by that size, so a slot of another size gets banners of its own.</summary>
public sealed class AdmobCustomBanners(AdsManager_AdmobMediation owner, AdmobBanners banners)
{
    private const string Name = nameof(BannerType.CustomBannerType);

    /// <summary>The last rectangle asked for.</summary>
    public Node? lastCustomBannerRectTransform { get; private set; }

    /// <summary>The ad size of the last rectangle, in density-independent units.</summary>
    public AdSize? lastCustomBannerAdSize { get; private set; }

    /// <summary>Whether a custom banner is on screen or wanted there.</summary>
    public bool isCustomBannerShow { get; set; }

    /// <summary>The ad size of a rectangle: its size on the screen, in whole density-independent units.</summary>
    public static AdSize SizeOf(Node rect)
    {
        var (_, _, w, h) = AdmobNatives.ScreenRect(rect);
        return new AdSize((int)(w / LocalAdNetwork.Density), (int)(h / LocalAdNetwork.Density));
    }

    /// <summary>True when a banner view's pixel size is within 10 pixels of the rectangle's on both axes.</summary>
    public static bool Fits(IAdMobBannerView view, Node rect)
    {
        var (_, _, w, h) = AdmobNatives.ScreenRect(rect);
        return Math.Abs(w - view.WidthInPixels) < 10 && Math.Abs(h - view.HeightInPixels) < 10;
    }

    /// <summary>Shows a banner fitted to <paramref name="rect"/>; one is requested for its size when none fits.</summary>
    public void ShowBanner(Node rect)
    {
        if (!owner.IsInternetConnection())
        {
            banners.HideBanners();
            return;
        }

        banners.HideAllBut(BannerType.CustomBannerType);
        isCustomBannerShow = true;
        lastCustomBannerRectTransform = rect;
        lastCustomBannerAdSize = SizeOf(rect);
        if (IsBannerLoaded(true, true))
        {
            ShowBannerInternal(rect);
        }
    }

    /// <summary>Whether a loaded custom banner fits the last rectangle; when none does it may request some.</summary>
    public bool IsBannerLoaded(bool loadIfNotLoaded, bool isShowAfterLoad)
    {
        if (!owner.IsInternetConnection() || lastCustomBannerRectTransform is not { } rect || lastCustomBannerAdSize is not { } size)
        {
            return false;
        }

        foreach (var r in Loaded())
        {
            if (Fits(r.View, rect))
            {
                return true;
            }
        }

        if (loadIfNotLoaded)
        {
            LoadAd(size, rect, isShowAfterLoad);
        }

        return false;
    }

    /// <summary>Hides every custom banner view.</summary>
    public void HideViews()
    {
        foreach (var r in Loaded())
        {
            r.View.Hide();
        }
    }

    /// <summary>Requests banners for the last rectangle's size, once a custom banner has been asked for.</summary>
    public void PreLoadCustomBanner()
    {
        if (lastCustomBannerRectTransform is not { } rect)
        {
            owner.ShowDebugLog("CustomBanner Not Loaded.\nReason : lastCustomBannerRectTransform is NULL");
            return;
        }

        lastCustomBannerAdSize = SizeOf(rect);
        LoadAd(lastCustomBannerAdSize.Value, rect, false);
    }

    /// <summary>The registry key of a unit's banner for a rectangle: the rectangle's own size in whole units, so each
    /// size of slot gets banners of its own.</summary>
    public static string KeyOf(Node rect, string id) => $"{Name}_({(int)rect.Size.X},{(int)rect.Size.Y})_:{id}";

    /// <summary>A rectangle's top-left corner on the screen, in whole density-independent units.</summary>
    private static (int X, int Y) UnitPosition(Node rect)
    {
        var (x, y, _, _) = AdmobNatives.ScreenRect(rect);
        return ((int)(x / LocalAdNetwork.Density), (int)(y / LocalAdNetwork.Density));
    }

    private static string Pair(float a, float b) => "(" + a.ToString(System.Globalization.CultureInfo.InvariantCulture) + ", " + b.ToString(System.Globalization.CultureInfo.InvariantCulture) + ")";

    private List<(string Key, IAdMobBannerView View)> Loaded() =>
        banners.BannerData.Values.Where(r => r.AdType == BannerType.CustomBannerType && r.IsLoaded && r.Ad is not null).Select(r => (r.ID, r.Ad!)).ToList();

    private void LoadAd(AdSize size, Node rect, bool isShowAfterLoad)
    {
        if (!owner.IsInternetConnection() || !owner.CheckInitialization(false, () => LoadAd(size, rect, isShowAfterLoad)) || owner.IsLowMemory(owner.NoSmallBannerBelow)
            || !owner.Units.Available(UnitKind.CustomBanner, owner.isTestMode))
        {
            return;
        }

        foreach (string id in owner.Units[UnitKind.CustomBanner])
        {
            string key = KeyOf(rect, id);
            if (id.Length > 0 && !banners.BannerData.ContainsKey(key))
            {
                Request(key, size, rect, isShowAfterLoad);
            }
        }
    }

    private void Request(string key, AdSize size, Node rect, bool isShowAfterLoad)
    {
        string[] parts = key.Split(':', 2);
        if (parts.Length < 2 || !AdmobUnits.HasForm(parts[1]))
        {
            owner.Stage.Log.Error("Invalid Key Found against " + Name + ".\nID : " + key);
            return;
        }

        var (x, y) = UnitPosition(rect);
        var view = owner.Client.CreateBanner(parts[1], size, x, y);
        banners.Track(key, BannerType.CustomBannerType, view, EventName.Ad_CustomBanner, isShowAfterLoad, () => isCustomBannerShow && !owner.Cover.IsOn);
        owner.ShowDebugLog(Name + " Request Send, Pos: " + Pair(x, y) + ", Size: " + Pair(rect.Size.X, rect.Size.Y) + ".\nID: " + key);
    }

    private void ShowBannerInternal(Node rect)
    {
        if (!owner.IsInternetConnection() || !owner.Units.Available(UnitKind.CustomBanner, owner.isTestMode)
            || !owner.CheckInitialization(false, () => ShowBannerInternal(rect)) || owner.IsLowMemory(owner.NoSmallBannerBelow))
        {
            return;
        }

        HideViews();
        isCustomBannerShow = false;
        var loaded = Loaded();
        var (x, y) = UnitPosition(rect);

        // The list's units in order, each with a banner that fits; else the first banner of any size stands in,
        // moved to the rectangle.
        var pick = owner.Units[UnitKind.CustomBanner].Where(id => id.Length > 0)
            .SelectMany(id => loaded.Where(r => r.Key.Contains(id, StringComparison.Ordinal) && Fits(r.View, rect)))
            .FirstOrDefault();
        if (pick.View is not null)
        {
            owner.ShowDebugLog("Show " + Name + ", Pos: " + Pair(x, y) + ", Size: " + Pair(rect.Size.X, rect.Size.Y) + ".\nID: " + pick.Key);
        }
        else if (loaded.Count > 0)
        {
            pick = loaded[0];
            owner.ShowDebugLog("Show " + Name + "\nID: " + pick.Key);
            pick.View.SetPosition(x, y);
        }
        else
        {
            owner.ShowDebugLog("No " + Name + " Available.");
            return;
        }

        pick.View.Show();
        lastCustomBannerRectTransform = rect;
        isCustomBannerShow = true;
        owner.Reporting.Send("Ad_" + Name + "_Show");
    }
}
