using System.Numerics;
using Quillane.Art.Sound;
using Quillane.Engine.Drawing;
using Quillane.Engine.Scenes;
using Quillane.Engine.Tweens;
using Quillane.Game.Data;
using Quillane.Game.Look;
using Quillane.Game.Menus.Hub;
using Quillane.Game.Menus.Popups;

namespace Quillane.Game.Menus.RoadMap;

/// <summary>The trophy road map, from the menu and over a level: eleven countries, their rewards claimed once each.</summary>
public sealed class RoadMapManager(Node roadMapPanel, RoadMapScrollManager scrollerManager, Node loadingBg, Node flower, Node[] dots) : Component
{
    private bool started;

    /// <summary>The data source of the list.</summary>
    public RoadMapScrollManager Scroller => scrollerManager;

    /// <summary>The picture of a reward.</summary>
    public static Sprite? IconOf(RewardData reward) => reward.rewardIcon ?? reward.rewardType switch
    {
        RewardType.Coins => Icons.Coin!,
        RewardType.Gems => Icons.Gem!,
        RewardType.Avatar => Portraits.Avatar(reward.rewardValue),
        RewardType.Frame => Portraits.Frame(reward.rewardValue),
        RewardType.FreeSpins => Icons.Get("spin")!,
        RewardType.Category => Icons.Get("cat-" + ((Quillane.Art.Wardrobe.Category)reward.rewardValue).ToString().ToLowerInvariant())!,
        _ => null,
    };

    /// <summary>Claims reward <paramref name="rewardIndex"/> of <paramref name="countryIndex"/>; a reward already
    /// claimed, however fast the taps, pays nothing.</summary>
    public void ClaimReward(int countryIndex, int rewardIndex)
    {
        var data = MenuKit.Data;
        var map = scrollerManager.countriesData;
        if (!RoadMapRules.Claim(data.playerData, map, countryIndex, rewardIndex, data.GiveFreeSpins))
        {
            return;
        }

        MenuKit.Sound(UiSound.Press);
        var reward = map.countries[countryIndex].rewards[rewardIndex];
        var (popup, rewardText) = RoadMapRules.ClaimTexts(reward);
        MenuKit.Popups?.OpenInfoPopup3(PopupType.Simple, true, "CONGRATULATIONS", popup, reward.rewardType, IconOf(reward), rewardText);
        GameplaySeams.Current.RaiseClaimed(reward.rewardType, reward.rewardValue);
        scrollerManager.List.Reload();
    }

    /// <summary>The close button.</summary>
    public void CloseRoadMap()
    {
        MenuKit.Leave(roadMapPanel, Motion.SlideOut, () =>
        {
            if (MenuKit.Data.scene == 1 && MenuManager.Instance is { } menu)
            {
                menu.CloseRoadMap();
            }
            else
            {
                GameplaySeams.Current.RoadMapClosed?.Invoke();
            }
        });
    }

    /// <inheritdoc/>
    protected override void Awake() => scrollerManager.Claim = ClaimReward;

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        // The first opening waits for Start, when the list below has woken.
        if (started)
        {
            Open();
        }
    }

    /// <inheritdoc/>
    protected override void Start()
    {
        started = true;
        Open();
    }

    private void Open()
    {
        var data = MenuKit.Data;
        // Marked at every show, not only the first: marking only adds what the trophies reach, so it costs nothing,
        // and no trophies added while this screen lives (the hub's TropiesAdded) leave a reached reward unclaimable.
        RoadMapRules.MarkReached(data.playerData, scrollerManager.countriesData);
        ShowLoading();
        scrollerManager.Refresh();
        scrollerManager.ScrollToCurrent();
        roadMapPanel.SlideIn();
    }

    private void ShowLoading()
    {
        flower.KillTweens();
        flower.Rotation = 0;
        foreach (var dot in dots)
        {
            dot.Scale = new Vector2(0.3f);
        }

        loadingBg.SetActive(true);
        MenuKit.HalfScreenAd();
        flower.RotateTo(-180, 2.5f).SetEase(Ease.Linear);
        var seq = loadingBg.Sequence();
        foreach (var dot in dots)
        {
            seq.Append(dot.ScaleTo(1, 0.35f).SetEase(Ease.InOutSine));
        }

        foreach (var dot in dots)
        {
            seq.Append(dot.ScaleTo(0.3f, 0.35f).SetEase(Ease.InOutSine));
        }

        seq.AppendCallback(() =>
        {
            loadingBg.SetActive(false);
            MenuKit.SmallBanner();
        });
    }
}
