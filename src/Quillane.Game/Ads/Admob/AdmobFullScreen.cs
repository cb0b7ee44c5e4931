/*
 * Keeps full-screen ads in a registry by key and takes each from request through load, show and
 * close to reload. A load runs through LoadAd and LoadGeneral to OnLoadResult, which fills the
 * record and attaches the ad's handlers; a close or a failure removes the record and may request
 * the same key again. A show checks its conditions, puts up the loading cover, and after 0.2 s
 * ShowInternal picks a loaded record. The caller's callback waits in one slot per ad family until
 * a close, a reward result, a failure or AbandonWaitingShows answers it.
 */
using Quillane.Clients.Ads;
using Quillane.Game.Ads.Shared;

namespace Quillane.Game.Ads.Admob;

/// <summary>The first network's full-screen ads: keyed records and their load cycle, interstitials, rewarded and
/// app-open shows.</summary>
public sealed class AdmobFullScreen(AdsManager_AdmobMediation owner)
{
    /// <summary>Real seconds between the loading cover and the show.</summary>
    public const float loadingAdTimeDelay = 0.2f;

    /// <summary>
    /// Waiting callback of the interstitial show, shared by the video and static kinds. Answer
    /// empties a slot before calling it, so one stored callback is heard at most once, whichever of
    /// the close, failure or abandon paths comes first.
    /// </summary>
    private Action<bool>? interstitialActionAfterAd;
    /// <summary>
    /// Answered from the reward handler that ShowInternal passes to the record, not from the ad's
    /// Closed event.
    /// </summary>
    private Action<bool>? actionGetReward;
    /// <summary>
    /// Filled only when the cover's delay has run, unlike the other two, which are filled before
    /// the delay starts.
    /// </summary>
    private Action<bool>? appOpenActionAfterAd;

    /// <summary>Every full-screen record, in the order requested.</summary>
    public Dictionary<string, AdvertisementGeneric> AdvertisementData { get; } = [];

    /// <summary>Retry waits: both interstitials, both rewarded kinds, app-open.</summary>
    public RetryDelay InterstitialRetry { get; } = new();

    /// <summary>The rewarded kinds' retry wait.</summary>
    public RetryDelay RewardedRetry { get; } = new();

    /// <summary>The app-open retry wait.</summary>
    public RetryDelay AppOpenRetry { get; } = new();

    /// <summary>True while a show of this network's is bringing its ad up.</summary>
    public bool IsAdmobShowingFullScreenAd { get; set; }

    private AdmobUnits Units => owner.Units;

    /// <summary>Starts an interstitial load by the memory rule.</summary>
    public void LoadInterstitial(InterstitialType type, string specificID)
    {
        // The order matters: offline, the test stops before CheckInitialization is handed the
        // callback. That callback is this same call with the same arguments, so when it is run the
        // connection, memory and switch tests are all made afresh.
        if (!owner.IsInternetConnection() || !owner.CheckInitialization(false, () => LoadInterstitial(type, specificID))
            || owner.IsLowMemory(owner.NoAnyInterstitialBelow) || !AdServices.SwitchOn(AdServices.Current.Settings, "isInterstitialLoad"))
        {
            return;
        }

        // The video list is used only when video was asked for, its units are available and the
        // NoInterstitialStaticAbove memory test does not report low. If any of these fails, a
        // video request drops to the static list, and if that has no available units nothing is
        // requested.
        if (type == InterstitialType.interstitial && Units.Available(UnitKind.Interstitial, owner.isTestMode) && !owner.IsLowMemory(owner.NoInterstitialStaticAbove))
        {
            LoadAd(AdvertisementType.Interstitial, specificID);
        }
        else if (Units.Available(UnitKind.InterstitialStatic, owner.isTestMode))
        {
            LoadAd(AdvertisementType.InterstitialStatic, specificID);
        }
    }

    /// <summary>Whether an interstitial of the kind (or, for video, also static) is loaded; may start a load.</summary>
    public bool IsInterstitialLoaded(InterstitialType interstitialType, bool onlyCheckThisTypeOfAd, bool loadIfNotLoaded, string specificID)
    {
        if (!owner.IsInternetConnection())
        {
            return false;
        }

        var first = interstitialType == InterstitialType.interstitial ? AdvertisementType.Interstitial : AdvertisementType.InterstitialStatic;
        // With a specific ID the first test already matches a record of any kind, so the static
        // alternative makes a difference only for an empty ID, where Has compares kinds.
        bool found = Has(first, specificID) || (first == AdvertisementType.Interstitial && !onlyCheckThisTypeOfAd && Has(AdvertisementType.InterstitialStatic, specificID));
        if (!found && loadIfNotLoaded)
        {
            // The load is asked for as video whichever kind was checked; LoadInterstitial then
            // picks the list by its memory rule. The result of this method stays false, since it
            // describes the state before the request.
            LoadInterstitial(InterstitialType.interstitial, specificID);
        }

        return found;
    }

    /// <summary>Shows an interstitial under the loading cover; the callback hears true after it closes, false when
    /// nothing was shown.</summary>
    public void ShowInterstitial(InterstitialType interstitialType, float afterAdTimeScale, Action<bool>? actionAfterAd, string specificID)
    {
        // Ends a refused show at once, before ShowInterstitial returns. It calls the caller's own
        // callback and leaves the waiting slot alone, and it sets the same time scale that an
        // accepted show would set.
        void Refuse()
        {
            owner.Stage.Time.Scale = afterAdTimeScale;
            actionAfterAd?.Invoke(false);
        }

        if (!owner.IsInternetConnection() || owner.IsLowMemory(owner.NoAnyInterstitialBelow))
        {
            Refuse();
            return;
        }

        if (!AdServices.SwitchOn(AdServices.Current.Settings, "isInterstitialLoad"))
        {
            owner.ShowDebugLog("No " + interstitialType + " Allowed From RemoteConfig");
            Refuse();
            return;
        }

        // Three outcomes: the specific ID when it is loaded, an empty string for any unit of the
        // list, or null for nothing to show. Each miss also starts a load. For example, if ID "x"
        // is not loaded but a listed unit is, "x" is requested for later and the target becomes
        // empty.
        string? target = specificID.Length > 0 && IsInterstitialLoaded(interstitialType, false, true, specificID) ? specificID
            : IsInterstitialLoaded(interstitialType, false, true, string.Empty) ? string.Empty : null;
        if (target is null)
        {
            owner.ShowDebugLog("No " + interstitialType + " Available.");
            Refuse();
            return;
        }

        // Stored only after the last refusal, so a refused call cannot replace a callback that is
        // already waiting.
        interstitialActionAfterAd = actionAfterAd;
        owner.IsAppOpenCanShow = false;
        IsAdmobShowingFullScreenAd = true;
        owner.Cover.ShowLoadingAdBG();
        owner.Stage.Time.Scale = afterAdTimeScale;
        // Only the kind and the ID are carried over the delay, not a record. ShowInternal searches
        // the registry again, because a record can be removed while the cover is up.
        owner.ActionsPerformWithDelay(() => ShowInternal(interstitialType == InterstitialType.interstitial ? AdvertisementType.Interstitial : AdvertisementType.InterstitialStatic, target), loadingAdTimeDelay);
    }

    /// <summary>Starts a rewarded load by the memory rule.</summary>
    public void LoadRewardedAd(RewardedType rewardedType, string specificID)
    {
        // Catches what is thrown while the request is being made. Load results arrive through
        // OnLoadResult, which is not covered when it runs after this method has returned.
        try
        {
            if (!owner.IsInternetConnection() || !owner.CheckInitialization(false, () => LoadRewardedAd(rewardedType, specificID))
                || owner.IsLowMemory(owner.NoAnyRewardedBelow) || !AdServices.SwitchOn(AdServices.Current.Settings, "isRewardedLoad"))
            {
                return;
            }

            // The choice mirrors the interstitials: rewarded video needs its list in use and the
            // NoRewardedInterstitialAbove memory test not reporting low, otherwise rewarded
            // interstitial is tried. Test mode stands in for the in-use flag of either list.
            if (rewardedType == RewardedType.rewardedVideo && (Units.InUse[UnitKind.Rewarded] || owner.isTestMode) && !owner.IsLowMemory(owner.NoRewardedInterstitialAbove))
            {
                LoadAd(AdvertisementType.Rewarded, specificID);
            }
            else if (Units.InUse[UnitKind.RewardedInterstitial] || owner.isTestMode)
            {
                LoadAd(AdvertisementType.RewardedInterstitial, specificID);
            }
        }
        catch (Exception e)
        {
            owner.ShowDebugLog("Rewarded load: " + e.Message);
        }
    }

    /// <summary>Whether a rewarded ad of the kind (or, for video, also a rewarded interstitial) is loaded.</summary>
    public bool IsRewardedLoaded(RewardedType rewardType, bool onlyCheckThisTypeOfAd, bool loadIfNotLoaded, string specificID)
    {
        if (!owner.IsInternetConnection())
        {
            return false;
        }

        var first = rewardType == RewardedType.rewardedVideo ? AdvertisementType.Rewarded : AdvertisementType.RewardedInterstitial;
        // A video request accepts a loaded rewarded interstitial unless the caller insists on the
        // kind; a rewarded interstitial request does not accept a video. ShowInternal has the same
        // one-way fallback, and the two must agree or a show could be accepted with nothing to
        // pick.
        bool found = Has(first, specificID) || (first == AdvertisementType.Rewarded && !onlyCheckThisTypeOfAd && Has(AdvertisementType.RewardedInterstitial, specificID));
        if (!found && loadIfNotLoaded)
        {
            LoadRewardedAd(RewardedType.rewardedVideo, specificID);
        }

        return found;
    }

    /// <summary>Shows a rewarded ad; the callback hears true when the player earns the reward, false otherwise.</summary>
    public void ShowRewardedAd(RewardedType rewardedType, Action<bool>? actionAfterAd, string specificID)
    {
        if (!owner.IsInternetConnection() || owner.IsLowMemory(owner.NoAnyRewardedBelow))
        {
            actionAfterAd?.Invoke(false);
            return;
        }

        if (!IsRewardedLoaded(rewardedType, false, true, string.Empty))
        {
            owner.ShowDebugLog("No Rewarded Available");
            actionAfterAd?.Invoke(false);
            return;
        }

        if (!AdServices.SwitchOn(AdServices.Current.Settings, "isRewardedLoad"))
        {
            owner.ShowDebugLog("No " + rewardedType + " Allowed From RemoteConfig");
            actionAfterAd?.Invoke(false);
            return;
        }

        // All refusals above answer the caller directly, so from here on the slot alone owns the
        // callback.
        actionGetReward = actionAfterAd;
        // The ID only narrows the choice here. If it is not loaded, its load is started and the
        // show goes on with an empty target, meaning the list's units in order.
        string target = specificID.Length > 0 && IsRewardedLoaded(rewardedType, false, true, specificID) ? specificID : string.Empty;
        var type = rewardedType == RewardedType.rewardedVideo ? AdvertisementType.Rewarded : AdvertisementType.RewardedInterstitial;
        owner.Cover.ShowLoadingAdBG();
        owner.IsAppOpenCanShow = false;
        IsAdmobShowingFullScreenAd = true;
        owner.ActionsPerformWithDelay(() => ShowInternal(type, target), loadingAdTimeDelay);
    }

    /// <summary>Starts an app-open load.</summary>
    public void LoadAppOpenAd(string specificID)
    {
        if (!owner.IsInternetConnection() || !owner.CheckInitialization(false, () => LoadAppOpenAd(specificID))
            || owner.IsLowMemory(owner.NoAppOpenBelow) || !Units.Available(UnitKind.AppOpen, owner.isTestMode)
            || !AdServices.SwitchOn(AdServices.Current.Settings, "isAppOpenLoad"))
        {
            return;
        }

        LoadAd(AdvertisementType.AppOpen, specificID);
    }

    /// <summary>Whether an app-open ad is loaded; may start a load.</summary>
    public bool IsAppOpenAdLoaded(bool loadIfNotLoaded, string specificID)
    {
        if (!owner.IsInternetConnection())
        {
            return false;
        }

        bool found = Has(AdvertisementType.AppOpen, specificID);
        if (!found && loadIfNotLoaded)
        {
            LoadAppOpenAd(specificID);
        }

        return found;
    }

    /// <summary>Shows an app-open ad; the callback hears true after it closes, false when nothing was shown.</summary>
    public void ShowAppOpenAd(Action<bool>? actionAfterAd, string specificID)
    {
        if (!owner.IsInternetConnection() || owner.IsLowMemory(owner.NoAppOpenBelow))
        {
            actionAfterAd?.Invoke(false);
            return;
        }

        if (!IsAppOpenAdLoaded(true, string.Empty))
        {
            owner.ShowDebugLog("No AppOpen Available");
            actionAfterAd?.Invoke(false);
            return;
        }

        if (!AdServices.SwitchOn(AdServices.Current.Settings, "isAppOpenLoad"))
        {
            owner.ShowDebugLog("No AppOpen Allowed From RemoteConfig");
            actionAfterAd?.Invoke(false);
            return;
        }

        string target = specificID.Length > 0 && IsAppOpenAdLoaded(true, specificID) ? specificID : string.Empty;
        owner.Cover.ShowLoadingAdBG();
        IsAdmobShowingFullScreenAd = true;
        owner.ActionsPerformWithDelay(
            () =>
            {
                // The slot must be filled before ShowInternal runs, because that method answers it
                // immediately when no record is left.
                appOpenActionAfterAd = actionAfterAd;
                IsAdmobShowingFullScreenAd = false;
                ShowInternal(AdvertisementType.AppOpen, target);
            },
            loadingAdTimeDelay);
    }

    /// <summary>The reward step: after 0.2 s the shared hand-off starts the facade's reward routine.</summary>
    public void GetReward(bool adCompleted) => owner.ActionsPerformWithDelay(
        () =>
        {
            owner.GetRewardCustomCode();
            owner.ShowDebugLog("GetReward(" + adCompleted + ")");
            // Runs 0.2 s after GetReward is called. ShowInternal calls it after a wait of 0.1 s,
            // so the flag drops about 0.3 s after the reward result, while the caller has its
            // answer at about 0.1 s.
            IsAdmobShowingFullScreenAd = false;
        },
        0.2f);

    /// <summary>Answers every show still waiting with false: used when a show never brought its ad up.</summary>
    public void AbandonWaitingShows()
    {
        // The flag drops before the callbacks run, so a callback that looks at it sees no show in
        // progress. Slots with nothing waiting are passed over.
        IsAdmobShowingFullScreenAd = false;
        Answer(ref interstitialActionAfterAd, false);
        Answer(ref actionGetReward, false);
        Answer(ref appOpenActionAfterAd, false);
    }

    /// <summary>Turns a kind's list into keyed requests.</summary>
    public void LoadAd(AdvertisementType type, string specificID)
    {
        var kind = KindOf(type);
        var list = Units[kind];
        if (specificID.Length > 0)
        {
            // Only loaded records stop the request here, and they do so whatever their kind. One
            // that is still loading is caught later by its key in LoadGeneral.
            if (AdvertisementData.Values.Any(r => r.IsLoaded && r.ID.Contains(specificID, StringComparison.Ordinal)))
            {
                return;
            }

            // The ID replaces the whole list and so takes index 0 in its key.
            list = [specificID];
        }

        for (int i = 0; i < list.Count; i++)
        {
            string entry = list[i];
            // The check takes the entry by reference and may change it, so the key has to be built
            // afterwards from the value it leaves. An empty or refused entry is skipped without
            // shifting the indexes of the others.
            if (entry.Length > 0 && owner.IsValidID(ref entry, type.ToString()))
            {
                LoadGeneral(AdvertisementGeneric.Key(type.ToString(), i, entry), type);
            }
        }
    }

    /// <summary>The unit list a kind is loaded from.</summary>
    internal static UnitKind KindOf(AdvertisementType type) => type switch
    {
        AdvertisementType.Interstitial => UnitKind.Interstitial,
        AdvertisementType.InterstitialStatic => UnitKind.InterstitialStatic,
        AdvertisementType.Rewarded => UnitKind.Rewarded,
        AdvertisementType.RewardedInterstitial => UnitKind.RewardedInterstitial,
        _ => UnitKind.AppOpen,
    };

    /// <summary>
    /// Video and static interstitials are requested in the same format; they differ by the unit
    /// list they come from and by the kind kept in the record.
    /// </summary>
    private static FullScreenFormat FormatOf(AdvertisementType type) => type switch
    {
        AdvertisementType.Rewarded => FullScreenFormat.Rewarded,
        AdvertisementType.RewardedInterstitial => FullScreenFormat.RewardedInterstitial,
        AdvertisementType.AppOpen => FullScreenFormat.AppOpen,
        _ => FullScreenFormat.Interstitial,
    };

    /// <summary>
    /// Clears the slot before the call, because the callback may start another show and store a new
    /// callback. Clearing afterwards would wipe that new one and its caller would never be
    /// answered. A second answer finds null and does nothing.
    /// </summary>
    private static void Answer(ref Action<bool>? slot, bool result)
    {
        var callback = slot;
        slot = null;
        callback?.Invoke(result);
    }

    /// <summary>
    /// Both interstitial kinds report under one event name, so the reports do not tell them apart.
    /// </summary>
    private EventName EventOf(AdvertisementType type) => type switch
    {
        AdvertisementType.Rewarded => EventName.Ad_RewardedVideo,
        AdvertisementType.RewardedInterstitial => EventName.Ad_RewardedInterstitial,
        AdvertisementType.AppOpen => EventName.Ad_AppOpen,
        _ => EventName.Ad_Interstitial,
    };

    /// <summary>
    /// Kinds that share a wait also share its state: a static interstitial that loads calls
    /// Succeeded on the same object that a failing video interstitial calls Failed on.
    /// </summary>
    private RetryDelay RetryOf(AdvertisementType type) => type switch
    {
        AdvertisementType.Rewarded or AdvertisementType.RewardedInterstitial => RewardedRetry,
        AdvertisementType.AppOpen => AppOpenRetry,
        _ => InterstitialRetry,
    };

    /// <summary>
    /// The switch expression binds tighter than the and, so isAutoReload is a master switch over
    /// all three family settings. Retry uses this test too, so with it off a failed load is not
    /// repeated either.
    /// </summary>
    private bool Reloads(AdvertisementType type) => owner.isAutoReload && type switch
    {
        AdvertisementType.Rewarded or AdvertisementType.RewardedInterstitial => owner.isRewardedReloadAfterShow,
        AdvertisementType.AppOpen => owner.isAppOpenReloadAfterShow,
        _ => owner.isInterstitialReloadAfterShow,
    };

    /// <summary>
    /// The two branches match differently. A specific ID matches any loaded record whose key
    /// contains it, whatever the kind; an empty ID needs a loaded record of this kind whose key
    /// contains a unit of the kind's list, so an empty list gives false.
    /// </summary>
    private bool Has(AdvertisementType type, string specificID) => specificID.Length > 0
        ? AdvertisementData.Values.Any(r => r.IsLoaded && r.ID.Contains(specificID, StringComparison.Ordinal))
        : Units[KindOf(type)].Any(id => id.Length > 0 && AdvertisementData.Values.Any(r => r.AdType == type && r.IsLoaded && r.ID.Contains(id, StringComparison.Ordinal)));

    private void LoadGeneral(string key, AdvertisementType type)
    {
        // A key is present from request until close or failure, so this stops a second request
        // both while the first is loading and once it is loaded. Whoever wants to load a key again
        // must remove it first.
        if (AdvertisementData.ContainsKey(key))
        {
            return;
        }

        // The unit is what follows the first colon; later colons stay in it, so "k:u:v" gives
        // "u:v". A key without a colon gives an empty unit.
        int colon = key.IndexOf(':', StringComparison.Ordinal);
        string unit = colon < 0 ? string.Empty : key[(colon + 1)..];
        if (!AdmobUnits.HasForm(unit))
        {
            owner.Stage.Log.Error("Invalid Key Found against " + type + ".\nID : " + key);
            return;
        }

        // The record goes in before the request is sent, because OnLoadResult looks it up by key
        // and treats a missing one as a failure, even when an ad came with the result.
        AdvertisementData[key] = type switch
        {
            AdvertisementType.Rewarded => new RewardedClass(key, false),
            AdvertisementType.RewardedInterstitial => new RewardedInterstitialClass(key, false),
            AdvertisementType.AppOpen => new AppOpenClass(key, false),
            _ => new InterstitialClass(key, type, false),
        };
        owner.Client.Load(FormatOf(type), unit, (ad, error) => OnLoadResult(key, type, ad, error));
        owner.ShowDebugLog(type + " Request Send.\nID: " + key);
        owner.Reporting.Send(EventOf(type), ParameterValue.AdRequestSend);
    }

    private void OnLoadResult(string key, AdvertisementType type, IAdMobFullScreenAd? ad, string? error)
    {
        if (ad is not null && error is null && AdvertisementData.TryGetValue(key, out var record))
        {
            record.Loaded(ad);
            owner.ShowDebugLog(type + " Loaded.\nID: " + key);
            owner.Reporting.Send(EventOf(type), ParameterValue.AdRequestSuccess);
            // Told of the success so that the family's wait does not go on from earlier failures.
            RetryOf(type).Succeeded();
            Attach(key, type, ad);
            return;
        }

        owner.ShowDebugLog(type + " Failed To Load. error :" + error + "\nID: " + key);
        owner.Reporting.Send(EventOf(type), ParameterValue.AdRequestFail);
        // Removed before the retry, or LoadGeneral would find the key and return without
        // requesting.
        AdvertisementData.Remove(key);
        Retry(key, type);
    }

    private void Retry(string key, AdvertisementType type)
    {
        if (Reloads(type))
        {
            // Failed is called when the queued action runs, and its result is the wait in seconds
            // before the same key is requested again.
            owner.Client.ExecuteInUpdate(() => owner.ActionsPerformWithDelay(() => LoadGeneral(key, type), RetryOf(type).Failed()));
        }
    }

    private void Attach(string key, AdvertisementType type, IAdMobFullScreenAd ad)
    {
        var name = EventOf(type);
        ad.Opened += () =>
        {
            // An app-open ad leaves the flag as it is on opening; its Closed handler clears it.
            if (type != AdvertisementType.AppOpen)
            {
                owner.IsAppOpenCanShow = false;
            }

            owner.Reporting.Send(name, ParameterValue.AdShow);
            // The enum's name becomes part of the text, for example "Ad_Interstitial_Show".
            owner.Reporting.Send(name + "_Show");
            // The size is compared with that of the banner the panel stands behind, so a panel
            // behind a medium rectangle stays up.
            owner.Banners.HideBannerBG(AdSize.Banner);
        };
        ad.Clicked += () => owner.IsAppOpenCanShow = false;
        ad.Paid += value => owner.Reporting.Paid(name, value);
        ad.Closed += () =>
        {
            owner.IsAppOpenCanShow = false;
            // Rewarded kinds are left out because closing does not tell whether the reward was
            // earned; their answer comes from the handler given to ShowAd.
            if (type is AdvertisementType.Interstitial or AdvertisementType.InterstitialStatic or AdvertisementType.AppOpen)
            {
                owner.Client.ExecuteInUpdate(() => owner.ActionsPerformWithDelay(() => AnswerOnClose(type), 0.2f));
            }

            owner.ShowDebugLog(type + " Closed.\nID: " + key);
            AdvertisementData.Remove(key);
            if (Reloads(type))
            {
                // Requested without the retry wait, since a close is no failure. The key is free
                // by now because the record was removed above.
                owner.Client.ExecuteInUpdate(() => LoadGeneral(key, type));
            }

            owner.Reporting.Send(name, ParameterValue.AdComplete);
        };
        ad.FailedToShow += error =>
        {
            owner.ShowDebugLog(type + " Failed To Show." + error + "\nID: " + key);
            AdvertisementData.Remove(key);
            owner.Client.ExecuteInUpdate(() =>
            {
                owner.Cover.HideLoadingAdBG();
                // The answer is delayed by 0.2 s while the steps below run straight on, so the
                // banners, the time scale and the flag are dealt with before the caller hears
                // false.
                owner.ActionsPerformWithDelay(() => AnswerOnFailure(type), 0.2f);
                owner.Cover.AfterLoadingBGBannerToShow(false);
                owner.Stage.Time.Scale = owner.Cover.lastTimeScale;
                IsAdmobShowingFullScreenAd = false;
            });
            owner.Reporting.Send(name, ParameterValue.AdRequestFail);
            // Takes the growing or reset wait from the family's RetryDelay, as a failed load does,
            // where a close reloads without it.
            Retry(key, type);
        };
    }

    private void AnswerOnClose(AdvertisementType type)
    {
        if (type == AdvertisementType.AppOpen)
        {
            Answer(ref appOpenActionAfterAd, true);
        }
        else
        {
            Answer(ref interstitialActionAfterAd, true);
        }
    }

    /// <summary>
    /// Maps a kind to its family's slot. The kind may be the one asked for or the one really shown:
    /// fallbacks stay within a family, so both lead to the same slot.
    /// </summary>
    private void AnswerOnFailure(AdvertisementType type)
    {
        switch (type)
        {
            case AdvertisementType.AppOpen:
                Answer(ref appOpenActionAfterAd, false);
                break;
            case AdvertisementType.Rewarded or AdvertisementType.RewardedInterstitial:
                Answer(ref actionGetReward, false);
                break;
            default:
                Answer(ref interstitialActionAfterAd, false);
                break;
        }
    }

    private void ShowInternal(AdvertisementType type, string specificID)
    {
        var kind = KindOf(type);
        // Tries in turn the specific ID or the list's units in order, any loaded record of the
        // kind, and last the family's other kind for a video request. With units A and B and only
        // B loaded, B is shown; with no video interstitial loaded, the first loaded static one is.
        var record = (specificID.Length > 0
                ? AdvertisementData.Values.FirstOrDefault(r => r.AdType == type && r.IsLoaded && r.ID.Contains(specificID, StringComparison.Ordinal))
                : Units[kind].Where(id => id.Length > 0).Select(id => AdvertisementData.Values.FirstOrDefault(r => r.AdType == type && r.IsLoaded && r.ID.Contains(id, StringComparison.Ordinal))).FirstOrDefault(r => r is not null))
            ?? AdvertisementData.Values.FirstOrDefault(r => r.AdType == type && r.IsLoaded)
            ?? (type == AdvertisementType.Interstitial ? AdvertisementData.Values.FirstOrDefault(r => r.AdType == AdvertisementType.InterstitialStatic && r.IsLoaded) : null)
            ?? (type == AdvertisementType.Rewarded ? AdvertisementData.Values.FirstOrDefault(r => r.AdType == AdvertisementType.RewardedInterstitial && r.IsLoaded) : null);
        if (record is null)
        {
            // The record went away during the cover's delay: answer now and take the cover down, or the caller
            // would wait for a close that never comes.
            owner.ShowDebugLog(type switch
            {
                AdvertisementType.AppOpen => "No AppOpen Ads Available",
                AdvertisementType.Rewarded => "No " + RewardedType.rewardedVideo + " Available.",
                AdvertisementType.RewardedInterstitial => "No " + RewardedType.rewardedInterstitial + " Available.",
                _ => "No Interstitial Ads Available",
            });
            owner.Cover.TakeDown();
            AnswerOnFailure(type);
            return;
        }

        // The interstitials' line has no full stop; the others' has one, and a space before the colon.
        owner.ShowDebugLog(record.AdType is AdvertisementType.Interstitial or AdvertisementType.InterstitialStatic
            ? "Show " + record.AdType + "\nID: " + record.ID
            : "Show " + record.AdType + ".\nID :" + record.ID);
        // Decided by the kind asked for, which holds for a fallback record too, since a rewarded
        // request can only fall back to a rewarded interstitial.
        if (type is AdvertisementType.Rewarded or AdvertisementType.RewardedInterstitial)
        {
            record.ShowAd(earned => owner.Client.ExecuteInUpdate(() => owner.ActionsPerformWithDelay(
                () =>
                {
                    GetReward(earned);
                    // Does not wait for GetReward, which only schedules its work, so the caller is
                    // answered about 0.2 s before the reward step runs.
                    Answer(ref actionGetReward, earned);
                },
                0.1f)));
        }
        else
        {
            // No handler is needed: these shows are answered by the Closed or FailedToShow
            // handlers set in Attach.
            record.ShowAd(null);
        }
    }
}
