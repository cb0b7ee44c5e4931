using System.Collections;
using System.Globalization;
using System.Numerics;
using Quillane.Art.Sound;
using Quillane.Engine.Routines;
using Quillane.Engine.Scenes;
using Quillane.Engine.Tweens;
using Quillane.Game.Ads;
using Quillane.Game.Data;
using Quillane.Game.Look;
using Quillane.Game.Menus.Audio;
using Quillane.Game.Menus.Hub;
using Quillane.Game.Menus.Popups;

namespace Quillane.Game.Menus.Spin;

/// <summary>The spin wheel: a free spin turns the wheel to a prize drawn before it turns; with none in hand, a
/// rewarded ad gives one; the largest prize is paid after a further ad.</summary>
/// <remarks>The buttons come back when the prize or ad popup closes, when the ad dialog is closed by its cross, and
/// also when an ad ends without either: skipped, failed or never shown.</remarks>
public sealed class SpinWheelManager(SpinWheelLayout ui) : Component
{
    /// <summary>Fast turns before the slow one.</summary>
    public const int noOfRotations = 4;

    /// <summary>Seconds of one fast step.</summary>
    public const float time = 0.025f;

    /// <summary>How long an ended ad waits for its reward's popup before the buttons come back by themselves.</summary>
    public const float RewardGrace = 1.5f;

    private bool firstTime;
    private bool spinning;
    private bool leaving;
    private Tween? pulse;
    private Tween? indicatorTween;
    private Routine? recovery;
    private float turned;

    /// <summary>The segment drawn by the latest spin.</summary>
    public int gift { get; private set; } = 1;

    /// <summary>The segment before it.</summary>
    public int preGift { get; private set; } = 1;

    /// <summary>The latest prize's coins.</summary>
    public int coins { get; private set; }

    /// <summary>The latest prize's gems.</summary>
    public int gems { get; private set; }

    /// <summary>True while the spin and back buttons answer.</summary>
    public bool ButtonsOn => ui.SpinButton.Interactable && ui.BackButton.Interactable;

    /// <summary>The wheel's nodes.</summary>
    public SpinWheelLayout Layout => ui;

    /// <summary>The spin button.</summary>
    public void SpinWheel()
    {
        if (!ButtonsOn)
        {
            return;
        }

        var p = MenuKit.Player;
        if (p.spinsAvailable <= 0)
        {
            SetButtons(false);
            MenuKit.Rewarded(AdType.Spin, Gift.FreeSpin, after: AdAnswered);
            return;
        }

        StopPulse();
        SetButtons(false);
        p.spinsAvailable--;
        preGift = gift;
        gift = SpinPrizes.SegmentFor(Stage.Dice.Range(1, 101));
        var prize = SpinPrizes.PrizeOf(gift);
        coins = prize.Coins;
        gems = prize.Gems;
        spinning = true;
        MenuKit.Sound(UiSound.Spin);
        indicatorTween = ui.Indicator.RotateTo(45, 0.2f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
        if (firstTime)
        {
            Turn(SpinPrizes.StepsBack(preGift), SpinPrizes.StepsBack(preGift) * time, Ease.Linear).Then(AnimateWheel);
        }
        else
        {
            firstTime = true;
            AnimateWheel();
        }
    }

    /// <summary>The buttons come back after a prize or an ad.</summary>
    public void SetUIAfterSpin()
    {
        if (spinning)
        {
            return;
        }

        StopRoutine(recovery);
        ui.SpinTimeText.Node.SetActive(true);
        UpdateRemainingSpins();
        SetButtons(true);
    }

    /// <summary>Shows the spins in hand and the spin button's face.</summary>
    public void UpdateRemainingSpins()
    {
        int spins = MenuKit.Player.spinsAvailable;
        ui.RemainingSpinsText.Text = spins + " SPINS REMAINING";
        ui.RemainingSpinsText.Node.SetActive(spins > 1);
        ui.SpinButtonText.SetActive(spins >= 1);
        ui.SpinButtonAdHolder.SetActive(spins < 1);
        ui.SpinTimeText.Node.SetActive(spins < 1);
        if (spins >= 1 && !spinning)
        {
            pulse ??= ui.SpinButton.Node.ScaleTo(1.1f, 1).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
            pulse.Play();
        }
        else
        {
            StopPulse();
        }
    }

    /// <summary>Shows the countdown to the next free spin.</summary>
    public void UpdateSpinTimer()
    {
        int t = Math.Max(0, MenuKit.Data.spinTimer);
        ui.SpinTimeText.Text = string.Format(CultureInfo.InvariantCulture, "Next Spin in: {0:00}:{1:00}", t / 60, t % 60);
    }

    /// <summary>The back button.</summary>
    public void CloseSpinWheel()
    {
        if (ui.SpinWheelPanel.IsLeaving())
        {
            return;
        }

        MenuKit.Sound(UiSound.Close);

        // A spin pressed while the wheel slides away would ask for an ad that answers a wheel no longer there, so
        // the buttons stay off until it comes back, whatever ad ends meanwhile.
        SetButtons(false);
        leaving = true;
        ui.SpinWheelPanel.SlideOut().Then(() => MenuManager.Instance?.CloseSpinWheel());
    }

    /// <inheritdoc/>
    protected override void Awake()
    {
        DataManager.OnSpinTimeUpdated += UpdateSpinTimer;
        DataManager.OnSpinsAdded += UpdateRemainingSpins;
        PopupManager.OnSpinInfoClosed += SetUIAfterSpin;
        AdBreakManager.OnRewardedAdClosed += SetUIAfterSpin;
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        UpdateRemainingSpins();
        UpdateSpinTimer();
        leaving = false;
        SetButtons(!spinning);
        ui.SpinWheelPanel.SlideIn();
    }

    /// <inheritdoc/>
    protected override void OnDestroy()
    {
        DataManager.OnSpinTimeUpdated -= UpdateSpinTimer;
        DataManager.OnSpinsAdded -= UpdateRemainingSpins;
        PopupManager.OnSpinInfoClosed -= SetUIAfterSpin;
        AdBreakManager.OnRewardedAdClosed -= SetUIAfterSpin;
    }

    private void AnimateWheel()
    {
        int fast = (noOfRotations * SpinPrizes.StepsPerTurn) - SpinPrizes.StepsPerTurn;
        int rest = SpinPrizes.StepsToRest(gift);
        var wheel = ui.Wheel;
        var seq = wheel.Sequence()
            .Append(Turn(fast, fast * time, Ease.Linear))
            .Append(Turn(SpinPrizes.StepsPerTurn, SpinPrizes.StepsPerTurn * 2 * time, Ease.Linear));
        if (rest > 1)
        {
            seq.Append(Turn(rest - 1, (rest - 1) * 4 * time, Ease.Linear));
        }

        seq.Append(Turn(1, 6 * time, Ease.OutSine));
        float slowStart = (fast * time) + (SpinPrizes.StepsPerTurn * 2 * time);
        seq.InsertCallback(slowStart + (4 * time * 2 * (gift - 1)), SettlePointer);
        seq.AppendCallback(() =>
        {
            spinning = false;
            StartRoutine(GiveReward());
        });
    }

    private Tween Turn(int steps, float seconds, Ease ease)
    {
        turned += steps * SpinPrizes.StepDegrees;
        return ui.Wheel.RotateTo(turned, seconds).SetEase(ease);
    }

    private void SettlePointer()
    {
        indicatorTween?.Kill();
        ui.Indicator.RotateTo(0, 6 * time).SetEase(Ease.Linear).Then(() => AudioManager.Instance?.StopSfx());
    }

    private IEnumerator GiveReward()
    {
        yield return Wait.Seconds(0.5f);
        if (gift == SpinPrizes.Jackpot)
        {
            var prize = SpinPrizes.PrizeOf(gift);
            MenuKit.Rewarded(AdType.Spin, Gift.SpinBundle, prize.Coins, prize.Gems, AdAnswered);
            yield break;
        }

        var p = MenuKit.Player;
        p.coins += coins;
        p.gems += gems;
        if (MenuKit.Popups is { } popups)
        {
            popups.OpenCurrencyPopup(PopupType.SpinReward, true, "CONGRATULATIONS", "You Got", coins, gems);
        }
        else
        {
            SetUIAfterSpin();
        }
    }

    private void AdAnswered(bool shown)
    {
        StopRoutine(recovery);
        recovery = StartRoutine(Recover());
    }

    private IEnumerator Recover()
    {
        // A completed ad's reward opens its popup within a second; the popup's close brings the buttons back. When
        // none has come by then, the ad was skipped, failed or never shown, and nothing else would.
        yield return Wait.Seconds(RewardGrace);
        if (MenuKit.Popups is { IsOpen: true, currentPopupType: PopupType.SpinReward or PopupType.SpinAd })
        {
            yield break;
        }

        SetUIAfterSpin();
    }

    private void SetButtons(bool on)
    {
        on &= !leaving;
        ui.SpinButton.Interactable = on;
        ui.BackButton.Interactable = on;
    }

    private void StopPulse()
    {
        pulse?.Pause();
        ui.SpinButton.Node.Scale = Vector2.One;
    }
}
