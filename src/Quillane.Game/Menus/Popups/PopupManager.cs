using System.Collections;
using System.Numerics;
using Quillane.Art.Sound;
using Quillane.Engine.Drawing;
using Quillane.Engine.Routines;
using Quillane.Engine.Scenes;
using Quillane.Engine.Tweens;
using Quillane.Engine.Ui;
using Quillane.Game.Data;
using Quillane.Game.Look;
using Quillane.Game.Menus.Audio;
using Quillane.Game.Services;

namespace Quillane.Game.Menus.Popups;

/// <summary>The one small dialog for congratulations, information, currency, purchases and unlocks, over whatever
/// screen is up; it closes on a tap or by itself after 3 s, and raises the close event of its type.</summary>
/// <remarks>Opening another popup while one is up makes the new one current; the earlier one is put away at once
/// and its close event is raised, once, so that no screen waits on it for ever. An auto-close belongs to the popup
/// that started it and never closes a newcomer.</remarks>
public sealed class PopupManager(PopupLayout layout) : Component
{
    private Routine? autoCloseRoutine;
    private int shown;

    /// <summary>The signature of the four popup-closed events.</summary>
    public delegate void InfoPanelUpdated();

    /// <summary>Raised when a spin popup closes.</summary>
    public static event InfoPanelUpdated? OnSpinInfoClosed { add => S.Spin += value; remove => S.Spin -= value; }

    /// <summary>Raised when a bonus reward popup closes.</summary>
    public static event InfoPanelUpdated? OnBonusInfoClosed { add => S.Bonus += value; remove => S.Bonus -= value; }

    /// <summary>Raised when an unlock popup closes.</summary>
    public static event InfoPanelUpdated? OnUnlockedInfoClosed { add => S.Unlocked += value; remove => S.Unlocked -= value; }

    /// <summary>Raised when the menu's currency popup closes.</summary>
    public static event InfoPanelUpdated? OnMenuCurrencyInfoClosed { add => S.MenuCurrency += value; remove => S.MenuCurrency -= value; }

    /// <summary>The registered service, or null.</summary>
    public static PopupManager? Instance => Persistent.Find<PopupManager>();

    /// <summary>Asks for the rewarded ad that doubles the day's reward (the ad layer answers it).</summary>
    public event Action? DoubleRewardAsked;

    /// <summary>The layout of the open (or last) popup.</summary>
    public Node? currentPopup { get; private set; }

    /// <summary>The open popup's type.</summary>
    public PopupType currentPopupType { get; private set; }

    /// <summary>The over-scale of the pop-in.</summary>
    public Vector3 overScale { get; private set; }

    /// <summary>True once the first popup has opened.</summary>
    public bool notFirstTime { get; private set; }

    /// <summary>Closing is refused from the start of a close until the next popup has scaled in.</summary>
    public bool cantClose { get; private set; }

    /// <summary>The nodes the service fills.</summary>
    public PopupLayout Layout => layout;

    /// <summary>True while a popup is up.</summary>
    public bool IsOpen => layout.Holder.ActiveSelf;

    private static Statics S => Stage.Current.Shared<Statics>();

    /// <summary>Opens the information popup.</summary>
    public void OpenInfoPopup(PopupType popupType, bool showConfetti, string titleText, string descText)
    {
        layout.InfoTitle.Text = titleText;
        layout.InfoDesc.Text = descText;
        Show(layout.InfoBadge, Icons.Get(showConfetti ? "gift" : titleText == NoInternetTitle ? "no-internet" : "info"));
        Open(layout.Info, popupType, showConfetti);
    }

    /// <summary>The title of the popup that says the connection is missing, which shows its own picture.</summary>
    public const string NoInternetTitle = "No Internet";

    /// <summary>Opens the information popup with a picture.</summary>
    public void OpenInfoPopup2(PopupType popupType, bool showConfetti, string titleText, string descText, Sprite? icon)
    {
        layout.Info2Title.Text = titleText;
        layout.Info2Desc.Text = descText;
        Show(layout.Info2Image, icon);
        layout.Info2Image.Node.SetActive(true);
        layout.RoadMapReward.SetActive(false);
        Open(layout.Info2, popupType, showConfetti);
    }

    /// <summary>Opens the road-map reward popup.</summary>
    public void OpenInfoPopup3(PopupType popupType, bool showConfetti, string titleText, string descText, RewardType rewardType, Sprite? icon, string rewardText)
    {
        layout.Info2Title.Text = titleText;
        layout.Info2Desc.Text = descText;
        layout.Info2Image.Node.SetActive(false);
        layout.RoadMapReward.SetActive(true);
        var target = rewardType switch
        {
            RewardType.Avatar => layout.RoadMapAvatarIcon,
            RewardType.Frame => layout.RoadMapFrameIcon,
            RewardType.Category => layout.RoadMapCategoryIcon,
            _ => layout.RoadMapImageIcon,
        };
        Show(target, icon);
        layout.RoadMapImageIcon.Node.SetActive(rewardType is not (RewardType.Avatar or RewardType.Frame or RewardType.Category));
        layout.RoadMapAvatarIcon.Node.SetActive(rewardType == RewardType.Avatar);
        layout.RoadMapFrameBg.SetActive(rewardType == RewardType.Frame);
        layout.RoadMapCategoryIcon.Node.SetActive(rewardType == RewardType.Category);
        layout.RoadMapRewardText.Text = rewardText;
        Open(layout.Info2, popupType, showConfetti);
    }

    /// <summary>Opens the currency popup.</summary>
    public void OpenCurrencyPopup(PopupType popupType, bool showConfetti, string titleText, string descText, int coins, int gems)
    {
        layout.CurrencyTitle.Text = titleText;
        layout.CurrencyDesc.Text = descText;
        if (coins >= 1 || gems >= 1)
        {
            layout.CoinsText.Text = "x" + coins;
            layout.GemsText.Text = "x" + gems;
            layout.CoinsHolder.SetActive(coins >= 1);
            layout.GemsHolder.SetActive(gems >= 1);

            // One currency alone stands in the middle; the two together side by side.
            bool both = coins >= 1 && gems >= 1;
            layout.CoinsHolder.Position = new Vector2(both ? -PopupLayout.AmountApart : 0, layout.CoinsHolder.Position.Y);
            layout.GemsHolder.Position = new Vector2(both ? PopupLayout.AmountApart : 0, layout.GemsHolder.Position.Y);
        }

        bool daily = popupType == PopupType.DailyRewardClaimed;
        layout.CurrencyCloseButton.SetActive(daily);
        layout.CurrencyRewardButton.SetActive(daily);
        Open(layout.Currency, popupType, showConfetti);
    }

    /// <summary>Opens the item popup.</summary>
    public void OpenItemPopup(PopupType popupType, bool showConfetti, string descText, Sprite? icon)
    {
        Show(layout.ItemIcon, icon);
        layout.ItemBought.Text = descText;
        Open(layout.Item, popupType, showConfetti);
    }

    /// <summary>Closes the current popup: the player's tap, the auto-close and the double-reward button end here.</summary>
    public void ClosePopup()
    {
        if (cantClose || currentPopup is null || !IsOpen)
        {
            return;
        }

        cantClose = true;
        if (currentPopupType != PopupType.DailyRewardClaimed)
        {
            StopRoutine(autoCloseRoutine);
        }

        layout.Confetti.SetActive(false);
        AudioManager.Instance?.PlaySfxNew((int)UiSound.Close);
        var closing = currentPopup;
        var type = currentPopupType;
        int which = shown;
        closing.PopOut().Then(() =>
        {
            ClearPictures();
            if (which == shown)
            {
                layout.Holder.SetActive(false);
            }

            Raise(type);
        });
    }

    /// <summary>The daily-reward popup's double-reward button: asks for a rewarded ad that doubles the day's reward.</summary>
    public void DoubleReward()
    {
        AudioManager.Instance?.PlaySfxNew((int)UiSound.Press);
        int mine = shown;
        DoubleRewardAsked?.Invoke();

        // When the ad break answered with a popup of its own (no internet, no ad), that one replaced this popup and
        // stays up to be read.
        if (shown == mine)
        {
            ClosePopup();
        }
    }

    /// <inheritdoc/>
    protected override void Awake()
    {
        if (Stage.Registered<PopupManager>() is { Node.IsDestroyed: false } first && first != this)
        {
            Node.Destroy();
            return;
        }

        Persistent.Claim(this);
        layout.Holder.SetActive(false);
        foreach (var panel in layout.Panels)
        {
            panel.Scale = Vector2.Zero;
        }
    }

    /// <inheritdoc/>
    protected override void OnDestroy() => Stage.Unregister(this);

    private void Open(Node panel, PopupType type, bool confetti)
    {
        // A popup still up is put away at once, and whoever waits on it hears that it closed.
        bool replacing = currentPopup is not null && IsOpen && currentPopup.Scale != Vector2.Zero;
        if (replacing)
        {
            StopRoutine(autoCloseRoutine);
        }

        // Only the popup being opened is scaled up; any other layout, whatever it was doing, is put away.
        foreach (var other in layout.Panels)
        {
            other.KillTweens();
            other.Scale = Vector2.Zero;
        }

        if (replacing)
        {
            Raise(currentPopupType);
        }

        shown++;
        currentPopup = panel;
        currentPopupType = type;
        layout.Confetti.SetActive(confetti);
        if (confetti)
        {
            layout.Confetti.Get<ParticleSystem>()?.Play();
        }

        AudioManager.Instance?.PlaySfxNew((int)(confetti ? UiSound.PopupConfetti : UiSound.Popup));
        if (!notFirstTime)
        {
            notFirstTime = true;
            overScale = new Vector3(1.25f, 1.15f, 1.15f);
        }

        layout.Holder.SetActive(true);
        panel.SetAsLastSibling();
        int which = shown;
        panel.PopIn(new Vector2(overScale.X, overScale.Y)).Then(() =>
        {
            if (which != shown)
            {
                return;
            }

            cantClose = false;
            if (type != PopupType.DailyRewardClaimed)
            {
                autoCloseRoutine = StartRoutine(AutoClose(which));
            }
        });
    }

    private IEnumerator AutoClose(int which)
    {
        yield return Wait.Seconds(3);
        if (which == shown)
        {
            ClosePopup();
        }
    }

    /// <summary>Puts a picture in a popup's image. The images are made empty, and an empty image is made clear so
    /// that it draws no flat patch; a picture put in must make it opaque again, or it stays unseen.</summary>
    private static void Show(Image image, Sprite? sprite)
    {
        image.Sprite = sprite;
        image.Color = sprite is null ? SkiaSharp.SKColors.Transparent : SkiaSharp.SKColors.White;
    }

    private void ClearPictures()
    {
        foreach (var image in new[] { layout.Info2Image, layout.ItemIcon, layout.RoadMapImageIcon, layout.RoadMapAvatarIcon, layout.RoadMapFrameIcon, layout.RoadMapCategoryIcon })
        {
            Show(image, null);
        }
    }

    private void Raise(PopupType type)
    {
        var s = S;
        var handler = type switch
        {
            PopupType.SpinAd or PopupType.SpinReward => s.Spin,
            PopupType.BonusReward => s.Bonus,
            PopupType.NewItemUnlocked => s.Unlocked,
            PopupType.MenuCurrencyClaimed => s.MenuCurrency,
            _ => null,
        };
        handler?.Invoke();
    }

    private sealed class Statics
    {
        public InfoPanelUpdated? Spin { get; set; }

        public InfoPanelUpdated? Bonus { get; set; }

        public InfoPanelUpdated? Unlocked { get; set; }

        public InfoPanelUpdated? MenuCurrency { get; set; }
    }
}
