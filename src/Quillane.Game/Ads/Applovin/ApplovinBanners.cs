/*
 * Runs two banner views through one set of methods, with a slot object holding what differs
 * between them. A public show hides the other view, settles the position and goes to Show, which
 * first starts the network or the view when either is not ready, then lets ShowInternal pick a
 * loaded unit. Initialize hooks up the client's callbacks and passes the request to
 * FullScreen.LoadAd; those callbacks then mark or drop records in the dictionary shared with the
 * other formats. The Showing flag outlives a temporary hide, and that is how a focus gain or the
 * end of a full-screen ad knows what to bring back.
 */
using System.Numerics;
using Quillane.Clients.Ads;
using Quillane.Engine.Scenes;
using Quillane.Game.Ads.Admob;

namespace Quillane.Game.Ads.Applovin;

/// <summary>One of the two banner views: its units, switches, flags, last position and panel.</summary>
public sealed class BannerSlot(BannerType type, MaxFormat format, AdvertisementType recordType, EventName eventName, string remoteSwitch, string panelName)
{
    /// <summary>The view.</summary>
    public BannerType Type => type;

    /// <summary>The network's format.</summary>
    public MaxFormat Format => format;

    /// <summary>The kind of its records.</summary>
    public AdvertisementType RecordType => recordType;

    /// <summary>Its analytics event.</summary>
    public EventName EventName => eventName;

    /// <summary>Its remote switch.</summary>
    public string RemoteSwitch => remoteSwitch;

    /// <summary>Its background panel's name.</summary>
    public string PanelName => panelName;

    /// <summary>Whether its network callbacks are registered.</summary>
    public InitilizeStatus Status { get; set; }

    /// <summary>The view is shown (kept through focus losses and full-screen ads).</summary>
    public bool Showing { get; set; }

    /// <summary>A show met a network that was not ready.</summary>
    public bool AskedBeforeReady { get; set; }

    /// <summary>The view's last position.</summary>
    public MaxPosition LastPosition { get; set; } = MaxPosition.TopLeft;

    /// <summary>What to run after the view's start.</summary>
    public Action? Pending { get; set; }

    /// <summary>The type's name in log lines.</summary>
    public string Name => recordType.ToString();
}

/// <summary>The small banner and the medium rectangle of the second network: at most one shows at a time.</summary>
public sealed class ApplovinBanners(AdsManager_Applovin owner)
{
    /// <summary>
    /// Each row gives the panel's anchor and offset, then its label's anchor and offset. An anchor
    /// of (0, 1) is the top left corner, so BottomRight sits at (1, 0), shifted by (-150, 60).
    /// Positions without a row keep the panel where it last stood.
    /// </summary>
    private static readonly Dictionary<MaxPosition, (Vector2 Anchor, Vector2 At, Vector2 LabelAnchor, Vector2 LabelAt)> SmallPanel = new()
    {
        [MaxPosition.TopLeft] = (new(0, 1), new(150, 0), new(1, 0), new(-20, 0)),
        [MaxPosition.TopCenter] = (new(0.5f, 1), new(0, 0), new(0, 0), new(0, 0)),
        [MaxPosition.TopRight] = (new(1, 1), new(-150, 0), new(0, 0), new(0, 0)),
        [MaxPosition.BottomLeft] = (new(0, 0), new(150, 60), new(1, 1), new(-20, -10)),
        [MaxPosition.BottomCenter] = (new(0.5f, 0), new(0, 60), new(0, 1), new(0, -10)),
        [MaxPosition.BottomRight] = (new(1, 0), new(-150, 60), new(0, 1), new(0, -10)),
    };

    /// <summary>
    /// Same layout as the small table, but the bottom rows are offset by 250 instead of 60, and the
    /// label is anchored at half the width in each row.
    /// </summary>
    private static readonly Dictionary<MaxPosition, (Vector2 Anchor, Vector2 At, Vector2 LabelAnchor, Vector2 LabelAt)> MRecPanel = new()
    {
        [MaxPosition.TopLeft] = (new(0, 1), new(150, 0), new(0.5f, 0), new(-150, 0)),
        [MaxPosition.TopCenter] = (new(0.5f, 1), new(0, 0), new(0.5f, 0), new(-150, 0)),
        [MaxPosition.TopRight] = (new(1, 1), new(-150, 0), new(0.5f, 0), new(-150, 0)),
        [MaxPosition.BottomLeft] = (new(0, 0), new(150, 250), new(0.5f, 1), new(-150, -10)),
        [MaxPosition.BottomCenter] = (new(0.5f, 0), new(0, 250), new(0.5f, 1), new(-150, -10)),
        [MaxPosition.BottomRight] = (new(1, 0), new(-150, 250), new(0.5f, 1), new(-150, -10)),
    };

    /// <summary>The small banner.</summary>
    public BannerSlot Small { get; } = new(BannerType.SmallBannerType, MaxFormat.Banner, AdvertisementType.SmallBanner, EventName.Ad_SmallBanner_Applovin, "isSmallBannerLoad", "BannerBG");

    /// <summary>The medium rectangle.</summary>
    public BannerSlot MRec { get; } = new(BannerType.LargeBannerType, MaxFormat.MRec, AdvertisementType.LargeBanner, EventName.Ad_LargeBanner_Applovin, "isLargeBannerLoad", "MRecBG");

    /// <summary>
    /// Holds the records of other formats too, so a search over its values has to filter on AdType.
    /// </summary>
    private Dictionary<string, AdvertisementGeneric> Records => owner.AdvertisementData;

    /// <summary>Shows one view and hides the other.</summary>
    public void ShowBanner(BannerType banner, MaxPosition pos) => owner.Guard(() =>
    {
        // The choice below treats anything but the large type as small, so without this check an
        // unknown type would show the small banner.
        if (banner is not (BannerType.SmallBannerType or BannerType.LargeBannerType))
        {
            return;
        }

        var (slot, other) = banner == BannerType.LargeBannerType ? (MRec, Small) : (Small, MRec);
        // Hiding with false clears the other view's flag, so a later restore does not bring it
        // back beside this one.
        if (other.Showing)
        {
            Hide(other, false);
        }

        // Centered is not a place here: it means "where the view last was". Values above 8 fall
        // back to the default, so 9 gives TopCenter for the small banner and TopLeft for the
        // medium rectangle, while other values up to 8 pass unchanged.
        pos = pos == MaxPosition.Centered ? slot.LastPosition : (int)pos > 8 ? (banner == BannerType.LargeBannerType ? MaxPosition.TopLeft : MaxPosition.TopCenter) : pos;
        Show(slot, pos);
    });

    /// <summary>Hides one view when it is shown.</summary>
    public void HideBanner(BannerType banner) => owner.Guard(() =>
    {
        var slot = SlotOf(banner);
        if (slot?.Showing == true)
        {
            Hide(slot, false);
        }
    });

    /// <summary>Hides both views when shown.</summary>
    public void HideBanners()
    {
        HideBanner(BannerType.SmallBannerType);
        HideBanner(BannerType.LargeBannerType);
    }

    /// <summary>Whether any unit of the view is loaded; on a miss it may start the view.</summary>
    public bool IsBannerLoaded(BannerType banner, bool loadIfNotLoaded)
    {
        // There is no Guard here because a result is needed; an exception, including one from
        // Initialize, counts as not loaded.
        try
        {
            var slot = SlotOf(banner);
            if (slot is null)
            {
                return false;
            }

            // Matches on the record type and not on the configured lists, so a loaded unit still
            // counts after its identifier has left the list.
            if (Records.Values.Any(r => r.AdType == slot.RecordType && r.IsLoaded))
            {
                return true;
            }

            // The answer stays false even when this starts the view, since loading ends in a
            // callback; the caller has to ask again.
            if (loadIfNotLoaded)
            {
                Initialize(banner, MaxPosition.Centered, null);
            }

            return false;
        }
        catch (Exception)
        {
            return false;
        }
    }

    /// <summary>The view's shown flag.</summary>
    public bool IsBannerShowing(BannerType banner) => SlotOf(banner)?.Showing ?? false;

    /// <summary>Hides both views but keeps their shown flags, for a full-screen ad.</summary>
    public void SaveLastBannerStatus() => owner.Guard(() =>
    {
        foreach (var slot in new[] { Small, MRec })
        {
            if (slot.Showing)
            {
                // Passing true leaves Showing set, which is what LoadLastBannerStatus and OnFocus
                // read afterwards.
                Hide(slot, true);
            }
        }
    });

    /// <summary>Shows again what the flags say, then hands over to the first network's restore.</summary>
    public void LoadLastBannerStatus() => owner.Guard(() =>
    {
        if (Small.Showing)
        {
            ShowBanner(BannerType.SmallBannerType, MaxPosition.Centered);
        }

        if (MRec.Showing)
        {
            ShowBanner(BannerType.LargeBannerType, MaxPosition.Centered);
        }

        // Runs whether or not a banner was restored, and is skipped when the first network has no
        // instance.
        AdsManager_AdmobMediation.Instance?.Cover.AfterLoadingBGBannerToShow(true);
    });

    /// <summary>Hides the views on a focus loss and brings back the shown one on a gain.</summary>
    public void OnFocus(bool hasFocus)
    {
        if (!hasFocus)
        {
            SaveLastBannerStatus();
        }
        else if (Small.Showing)
        {
            // Goes straight to Show, as no other view needs hiding; the caller,
            // OnApplicationFocus, supplies the Guard.
            Show(Small, MaxPosition.Centered);
        }
        else if (MRec.Showing)
        {
            Show(MRec, MaxPosition.Centered);
        }
    }

    /// <summary>Shows the medium rectangle at a test position: 0 hides it, 1 to 6 are the six panel places.</summary>
    public void TestMRecBG(int value)
    {
        // The value is one more than the index: 1 gives TopLeft, 4 BottomLeft and 6 BottomRight.
        // Other non-zero values do nothing.
        MaxPosition[] places = [MaxPosition.TopLeft, MaxPosition.TopCenter, MaxPosition.TopRight, MaxPosition.BottomLeft, MaxPosition.BottomCenter, MaxPosition.BottomRight];
        if (value == 0)
        {
            HideBanner(BannerType.LargeBannerType);
        }
        else if (value is >= 1 and <= 6)
        {
            ShowBanner(BannerType.LargeBannerType, places[value - 1]);
        }
    }

    /// <summary>Starts a view: registers its callbacks once, then requests its units.</summary>
    public void Initialize(BannerType banner, MaxPosition pos, Action? after)
    {
        var slot = SlotOf(banner);
        if (slot is null || Refused(slot))
        {
            return;
        }

        // The network's status is set to Initilized before this callback runs, so the repeated
        // call passes this check, after going through the refusals above once more.
        if (owner.initilizeSDKStatus != InitilizeStatus.Initilized)
        {
            owner.InitilizeSDK(() => Initialize(banner, pos, null));
            return;
        }

        if (after is not null)
        {
            slot.Pending = after;
        }

        // Subscribing a second time would handle each event twice, with double analytics and
        // revenue reports. Nothing in this class sets the status back to None.
        if (slot.Status != InitilizeStatus.None)
        {
            return;
        }

        slot.Status = InitilizeStatus.Initilizing;
        var events = owner.Client.Events(slot.Format);
        events.Loaded += (id, _) => OnLoaded(slot, id);
        events.LoadFailed += (id, code) => OnLoadFailed(slot, id, code);
        events.RevenuePaid += (id, info) => owner.OnRevenuePaid(slot.EventName, id, info);
        events.Clicked += (_, _) => owner.ClearAppOpenFlags();
        slot.Status = InitilizeStatus.Initilized;
        // Must come before the load, because LoadUnit creates the banner at LastPosition.
        if (pos != MaxPosition.Centered)
        {
            slot.LastPosition = pos;
        }

        owner.FullScreen.LoadAd(slot.RecordType);
        // Taken out before it runs, so that it runs once and anything it stores in Pending itself
        // is not wiped. By now Status is Initilized, so a Show made from it goes on to
        // ShowInternal.
        var pending = slot.Pending;
        slot.Pending = null;
        pending?.Invoke();
    }

    /// <summary>Requests one unit of a view, unless it already has a record.</summary>
    public void LoadUnit(string key, AdvertisementType type)
    {
        var slot = type == AdvertisementType.LargeBanner ? MRec : Small;
        // A record stands for a request under way as well as a loaded unit, so a unit is not
        // created twice. OnLoadFailed removes the record, which opens the way for a new request.
        if (!owner.IsInternetConnection() || owner.IsLowMemory(owner.NoBannerBelow) || Records.ContainsKey(key))
        {
            return;
        }

        // Stored before the client is called, because OnLoaded ignores an identifier that has no
        // record.
        Records[key] = new BannerClass(key, type, false);
        if (slot == Small)
        {
            owner.Client.SetBannerWidth(key, 320);
        }

        owner.Client.CreateBanner(slot.Format, key, slot.LastPosition);
        if (slot == Small)
        {
            // Alpha 0 makes the strip behind the banner fully transparent.
            owner.Client.SetBannerBackgroundColor(key, SkiaSharp.SKColors.White.WithAlpha(0));
        }

        owner.SendAnalytics(slot.EventName, ParameterKey.myParameter, ParameterValue.AdRequestSend);
        owner.ShowDebugLog(slot.Name + " Request Send.\nID: " + key);
    }

    /// <summary>Hides the small banner's panel, as a full-screen ad does when it is displayed.</summary>
    public void HideSmallPanel() => Panel(Small)?.SetActive(false);

    /// <summary>
    /// Null stands for a type this class does not serve; callers turn it into false or do nothing.
    /// </summary>
    private BannerSlot? SlotOf(BannerType banner) => banner switch
    {
        BannerType.SmallBannerType => Small,
        BannerType.LargeBannerType => MRec,
        _ => null,
    };

    private List<string> Units(BannerSlot slot) => slot == Small ? owner.BannerID : owner.MRecID;

    /// <summary>
    /// One failed condition is enough to refuse. With the memory guard on and the default limit of
    /// 250, exactly 250 MB free is already refused, because the limit itself counts as low.
    /// </summary>
    private bool Refused(BannerSlot slot) =>
        !owner.IsInternetConnection() || owner.IsLowTotalRam() || owner.IsLowMemory(owner.NoBannerBelow)
        || !(slot == Small ? owner.isBanner : owner.isMRec) || !AdServices.SwitchOn(AdServices.Current.Settings, slot.RemoteSwitch);

    private void Show(BannerSlot slot, MaxPosition pos)
    {
        if (Refused(slot))
        {
            return;
        }

        // Under the loading cover a banner would stand over the full-screen ad; a show asked for then does nothing.
        if (AdsManager_AdmobMediation.Instance?.Cover.IsOn == true)
        {
            return;
        }

        // The flag carries the wish to show across two starts: the network's callback calls Show
        // again, that call starts the view, and the follow-up passed to Initialize shows it only
        // if the flag is set.
        if (owner.initilizeSDKStatus != InitilizeStatus.Initilized)
        {
            slot.AskedBeforeReady = true;
            owner.InitilizeSDK(() => Show(slot, pos));
            return;
        }

        // A view that has been started needs no callbacks or follow-up, only its new position.
        if (slot.Status == InitilizeStatus.Initilized)
        {
            slot.LastPosition = pos == MaxPosition.Centered ? slot.LastPosition : pos;
            ShowInternal(slot, slot.LastPosition);
            return;
        }

        // When the network was ready all along and the flag is unset, this only starts the view
        // and requests its units.
        Initialize(slot.Type, pos, () =>
        {
            if (slot.AskedBeforeReady)
            {
                Show(slot, pos);
            }
        });
    }

    private void ShowInternal(BannerSlot slot, MaxPosition pos)
    {
        // The configured order decides: with units A, B and C and only B and C loaded, B is shown.
        // The second search finds loaded units of this type that are no longer in the list.
        var record = Units(slot).Select(id => Records.GetValueOrDefault(id)).FirstOrDefault(r => r is { IsLoaded: true })
            ?? Records.Values.FirstOrDefault(r => r.AdType == slot.RecordType && r.IsLoaded);
        // Showing is left as it was. OnLoaded only marks the record, so the unit requested here
        // appears at a later show.
        if (record is null)
        {
            owner.ShowDebugLog(slot == Small ? "No Banner Ads Available" : "No MRec Ads Available");
            owner.FullScreen.LoadAd(slot.RecordType);
            return;
        }

        owner.ShowDebugLog("Show " + slot.Name + " " + pos + "\nID: " + record.ID);
        // The unit may have been created at an earlier position, so it is moved before it is
        // shown.
        owner.Client.UpdateBannerPosition(slot.Format, record.ID, pos);
        owner.Client.ShowBanner(slot.Format, record.ID);
        if (slot.Format == MaxFormat.MRec)
        {
            owner.ShowDebugLog("Show MRec :" + slot.LastPosition);
        }
        // Set after the client calls, so if one of them throws, the flag does not claim a banner
        // that never appeared.
        slot.Showing = true;
        ShowPanel(slot, slot.LastPosition);
    }

    private void Hide(BannerSlot slot, bool isFromFocus)
    {
        // A format that is switched off is left alone entirely, flags and panel included.
        if (!(slot == Small ? owner.isBanner : owner.isMRec))
        {
            return;
        }

        // Which unit is on screen is not recorded, so each loaded one of this type is hidden.
        foreach (var record in Records.Values.Where(r => r.AdType == slot.RecordType && r.IsLoaded))
        {
            owner.Client.HideBanner(slot.Format, record.ID);
        }

        Panel(slot)?.SetActive(false);
        // Despite its name, the parameter is also true for full-screen ads; it marks a hide that
        // will be undone.
        if (!isFromFocus)
        {
            slot.Showing = false;
        }

        owner.ShowDebugLog(slot == Small ? "Hide Banner" : "Hide MRec");
        slot.AskedBeforeReady = false;
        // A follow-up still waiting would otherwise show the view again after it was hidden.
        slot.Pending = null;
    }

    private void OnLoaded(BannerSlot slot, string id)
    {
        owner.SendAnalytics(slot.EventName, ParameterKey.myParameter, ParameterValue.AdRequestSuccess);
        // Success is reported to analytics in any case, but a record is marked only if it exists
        // and belongs to this view.
        if (Records.TryGetValue(id, out var record) && record.AdType == slot.RecordType)
        {
            record.Loaded();
            owner.ShowDebugLog(slot.Name + " Loaded.\nID: " + id);
        }
    }

    private void OnLoadFailed(BannerSlot slot, string id, MaxErrorCode code)
    {
        slot.Pending = null;
        owner.SendAnalytics(slot.EventName, ParameterKey.myParameter, ParameterValue.AdRequestFail);
        // The banner's line has its colon apart from the word, the MRec's beside it.
        owner.ShowDebugLog(slot.Name + (slot == Small ? " Failed to Load.\nID :" : " Failed to Load.\nID: ") + id + "\nError: " + code);
        // Has its own Guard so that the record is removed even when the client throws; a record
        // left behind would block LoadUnit for this identifier.
        owner.Guard(() =>
        {
            owner.Client.HideBanner(slot.Format, id);
            owner.Client.DestroyBanner(slot.Format, id);
        });
        Records.Remove(id);
    }

    /// <summary>
    /// Searched by name among direct children at each call; null when the parent or the panel is
    /// missing, which callers take as nothing to draw.
    /// </summary>
    private Node? Panel(BannerSlot slot)
    {
        var parent = owner.Node.Children.FirstOrDefault(n => n.Name == "BannerBGParent");
        return parent?.Children.FirstOrDefault(n => n.Name == slot.PanelName);
    }

    private void ShowPanel(BannerSlot slot, MaxPosition pos)
    {
        // The label is required too: a panel without an AdTxt child is not shown.
        if (!owner.isBannerBG || Panel(slot) is not { } panel || panel.Children.FirstOrDefault(n => n.Name == "AdTxt") is not { } label)
        {
            return;
        }

        var table = slot == Small ? SmallPanel : MRecPanel;
        // For the small banner at BottomLeft, the panel goes to anchor (0, 0) with offset (150,
        // 60) and the label to (1, 1) with offset (-20, -10). Sizes and pivots are passed back
        // unchanged.
        if (table.TryGetValue(pos, out var place))
        {
            panel.Place(place.Anchor, place.At, panel.SizeDelta, panel.Pivot);
            label.Place(place.LabelAnchor, place.LabelAt, label.SizeDelta, label.Pivot);
        }

        panel.SetActive(true);
    }
}
