using System.Globalization;
using Quillane.Art.Sound;
using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;
using Quillane.Game.Data;
using Quillane.Game.Look;
using Quillane.Game.Menus.Hub;
using Quillane.Game.Menus.Popups;

namespace Quillane.Game.Menus.DailyReward;

/// <summary>The seven-day reward: today's bundle is claimed once, and the popup can pay it a second time for an ad.
/// The day itself moves on in the game-state component at every midnight, whatever screen is up.</summary>
public sealed class DailyRewardManager(Node dailyRewardPanel, DailyRewardUIElement[] uiElements, Label timerDesc, Label timer) : Component
{
    private PopupManager? askedBy;

    /// <summary>The seven bundles.</summary>
    public CurrencyBundle[] dailyRewards { get; private set; } = [];

    private static DailyRewardData State => MenuKit.Player.dailyRewardData;

    /// <summary>The claim button of day <paramref name="index"/>: pays that day's bundle, once.</summary>
    public void ClaimReward(int index)
    {
        var state = State;
        if (index != state.dayIndex || state.status != 0)
        {
            return;
        }

        // Marked claimed before anything is paid or shown, so a second tap in the same moment finds it claimed.
        state.status = 1;
        MenuKit.Sound(UiSound.Press);
        MenuKit.Analytics("Daily_Reward_D_" + index.ToString(CultureInfo.InvariantCulture) + "1");
        var bundle = dailyRewards[index];
        var p = MenuKit.Player;
        if (bundle.gems > 0)
        {
            p.gems += bundle.gems;
        }

        if (bundle.coins > 0)
        {
            p.coins += bundle.coins;
        }

        if (MenuManager.Instance is { } menu)
        {
            menu.currentIndex = index;
        }

        MenuKit.Popups?.OpenCurrencyPopup(PopupType.DailyRewardClaimed, true, "CONGRATULATIONS", "You Got", bundle.coins, bundle.gems);
        SetDailyRewardUI();
    }

    /// <summary>Shows the time left until midnight.</summary>
    public void UpdateTime()
    {
        var t = DataManager.Instance?.rewardTime ?? TimeSpan.Zero;
        if (t < TimeSpan.Zero)
        {
            t = TimeSpan.Zero;
        }

        timer.Text = string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", (int)t.TotalHours, t.Minutes, t.Seconds);
    }

    /// <summary>A midnight has passed: the cycle has moved on, so the days are drawn again.</summary>
    public void UpdateDailyReward() => SetDailyRewardUI();

    /// <summary>Draws every day: earlier days ticked, later ones dimmed, today claimable or ticked.</summary>
    public void SetDailyRewardUI()
    {
        var state = State;
        for (int i = 0; i < uiElements.Length; i++)
        {
            var e = uiElements[i];
            bool today = i == state.dayIndex;
            bool open = today && state.status == 0;
            e.bg.SetActive(open);
            e.claimButton.SetActive(open);
            e.tick.SetActive(i < state.dayIndex || (today && state.status == 1));
            e.blockBg.SetActive(!open);
            e.daysBg.SetActive(true);
            var bundle = dailyRewards[i];
            e.rewardCoins.Node.Parent!.SetActive(bundle.coins > 0);
            e.rewardCoins.Text = "x" + bundle.coins;
            e.rewardGems.Node.Parent!.SetActive(bundle.gems > 0);
            e.rewardGems.Text = "x" + bundle.gems;
        }

        timerDesc.Text = state.status != 0 ? "Next Reward In:" : "Time Remaining:";
    }

    /// <summary>Closes the dialog.</summary>
    public void CloseDailyReward()
    {
        MenuKit.Leave(dailyRewardPanel, Motion.PopOut, () => MenuManager.Instance?.CloseDailyReward());
    }

    /// <inheritdoc/>
    protected override void Awake()
    {
        dailyRewards = MenuManager.Instance?.dailyRewards ?? MenuSettings.Packed.dailyRewards;
        DataManager.OnDailyRewardTimeUpdated += UpdateTime;
        DataManager.OnDailyRewardUpdated += UpdateDailyReward;
        askedBy = PopupManager.Instance;
        if (askedBy is not null)
        {
            askedBy.DoubleRewardAsked += DoubleReward;
        }

        UpdateTime();
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        SetDailyRewardUI();
        dailyRewardPanel.PopIn();
    }

    /// <inheritdoc/>
    protected override void OnDestroy()
    {
        DataManager.OnDailyRewardTimeUpdated -= UpdateTime;
        DataManager.OnDailyRewardUpdated -= UpdateDailyReward;
        if (askedBy is not null)
        {
            askedBy.DoubleRewardAsked -= DoubleReward;
        }
    }

    private void DoubleReward()
    {
        int day = MenuManager.Instance?.currentIndex ?? State.dayIndex;
        var bundle = dailyRewards[Math.Clamp(day, 0, dailyRewards.Length - 1)];
        MenuKit.Rewarded(AdType.Simple, Gift.DailyReward2X, bundle.coins, bundle.gems);
    }
}
