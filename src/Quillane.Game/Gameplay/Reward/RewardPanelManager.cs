/*
 * Runs the end of a level from the first star to the hand-over to the final panel. Start launches
 * Opening, a routine that shows the result, banks the trophies, reveals the coins and gems and
 * then offers the buttons with a swinging meter. ClaimReward pays and calls SetRewards at once,
 * while ClaimBonusReward asks for an ad, after which SetRewards is due with a multiplier above 1.
 * The ledger guards the payment, and two flags let the task count and the final panel happen once.
 * The base amounts are set late in Opening, before the buttons appear.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Quillane.Art.Sound;
using Quillane.Engine.Routines;
using Quillane.Engine.Scenes;
using Quillane.Engine.Tweens;
using Quillane.Engine.Ui;
using Quillane.Game.Ads;
using Quillane.Game.Data;
using Quillane.Game.Gameplay.Core;
using Quillane.Game.Look;
using Quillane.Game.Menus.Popups;
using Quillane.Game.Menus.Tutorial;
using SkiaSharp;

namespace Quillane.Game.Gameplay.Reward;

/// <summary>The reward panel: won or lost, the trophies onto the road map's bar, the level's coins and gems, and the
/// choice of the plain reward or the multiplied one after a rewarded ad. The reward is paid once, and one final
/// panel opens, whatever order the buttons and the ad's reward come in.</summary>
public sealed class RewardPanelManager(RewardLayout layout) : Component
{
    private const string MeterId = "reward-meter";
    /// <summary>
    /// Both pulses, of the bonus button and of the tutorial's claim button, use this id, so
    /// StopMeter ends whichever is running.
    /// </summary>
    private const string BonusPulseId = "reward-bonus-pulse";
    private const float ClassicCardScale = 1.4f;
    private RewardLedger? ledger;
    private bool finalOpened;
    private bool earningsCounted;
    private bool won;

    /// <summary>The level's base coins, once the rewards appear.</summary>
    public int coins;

    /// <summary>The level's base gems.</summary>
    public int gems;

    /// <summary>The multiplier the meter shows.</summary>
    public Gift gift = Gift.Reward2X;

    /// <summary>Seconds of one needle move.</summary>
    public float time = 0.1f;

    /// <summary>The Challenge accuracy in percent.</summary>
    public int objAccuracy;

    /// <summary>The nodes of the panel.</summary>
    public RewardLayout Layout => layout;

    /// <summary>The player won the level.</summary>
    public bool Won => won;

    /// <summary>The plain claim button.</summary>
    public void ClaimReward()
    {
        if (DataManager.Instance?.checkTutorial == true)
        {
            TutorialManager.Instance?.StopTutorial();
        }

        Play.Sound(UiSound.Press);
        StopMeter();
        // The ledger decides whether the plain reward may still be paid; when it refuses, the
        // labels stay as they are and no event is sent.
        if (DataManager.Instance is { } data && Ledger.ClaimPlain(data.playerData))
        {
            Play.Event("ClaimBtn");
            SetRewards(1);
        }

        AdsManager.Instance?.ShowBanner(AdsManager.BannerType.SmallBannerType);
    }

    /// <summary>The multiplied-reward button: asks for a rewarded ad for the multiplier shown now.</summary>
    public void ClaimBonusReward()
    {
        Play.Sound(UiSound.Press);
        // Stopping the needle freezes gift, so the ad is asked for the multiplier on show at the
        // tap.
        StopMeter();
        layout.BonusRewardButton.Get<Button>()!.Interactable = false;
        AdsManager.Instance?.ShowBanner(AdsManager.BannerType.SmallBannerType);
        AdBreakManager.Instance?.ShowAdDialogue(AdsManager.AdFormat.Rewarded, AdType.Simple, gift, coins, gems, null);
        Play.Event("Rewarded_IncreaseReward");
    }

    /// <summary>Shows the reward paid times <paramref name="multiplier"/>; the plain reward (1) opens the final panel at once.</summary>
    /// <remarks>A multiplied reward reaches here after the ad layer has credited it; the ledger keeps one payment.</remarks>
    public void SetRewards(int multiplier)
    {
        layout.BonusRewardButton.Get<Button>()!.Interactable = false;
        layout.ClaimButton.Get<Button>()!.Interactable = false;
        if (multiplier > 1)
        {
            StopMeter();
            // Without game data no payment is attempted and the reward counts as the first.
            // Otherwise the ledger books the multiplied reward and answers false when the level
            // had been paid before.
            bool first = DataManager.Instance is not { } data || Ledger.Multiplied(data.playerData, multiplier);
            if (!first)
            {
                Stage.Log.Info($"A {multiplier}x reward came after the level was paid; it replaces the earlier payment.");
            }
        }

        layout.RewardCashText.Text = "+" + (multiplier * coins).ToString(CultureInfo.InvariantCulture);
        layout.RewardGemsText.Text = "+" + (multiplier * gems).ToString(CultureInfo.InvariantCulture);

        // A late ad's reward replaces the plain one; the level's coins count towards the task once.
        if (!earningsCounted)
        {
            earningsCounted = true;
            DataManager.Instance?.CheckTask(4, coins);
        }

        // A multiplied reward does not open the final panel here; BonusClosed does so once the
        // bonus popup has closed.
        if (multiplier == 1)
        {
            OpenFinal();
        }
    }

    /// <inheritdoc/>
    protected override void Start() => StartRoutine(Opening());

    /// <inheritdoc/>
    protected override void OnDestroy()
    {
        // The event is static, so a handler left behind would keep this destroyed panel reachable
        // and call it for a later level's popup.
        PopupManager.OnBonusInfoClosed -= BonusClosed;
        var game = GameManager.Instance;
        // The reference is cleared only while it still points here, so a newer panel's
        // registration survives.
        if (game?.rewardPanelManager == this)
        {
            game.rewardPanelManager = null;
        }
    }

    /// <summary>
    /// Created on first use from the current amounts; Opening replaces it once the real amounts are
    /// known.
    /// </summary>
    private RewardLedger Ledger => ledger ??= new RewardLedger(coins, gems);

    private void BonusClosed() => Stage.Tweens.DelayedCall(Node, 0.3f, OpenFinal);

    private void OpenFinal()
    {
        // Both the plain claim and the closing popup can lead here in one level, so the second
        // arrival is ignored.
        if (finalOpened)
        {
            return;
        }

        finalOpened = true;
        GameManager.Instance?.uiManager.ShowFinalPanel();
    }

    private void StopMeter()
    {
        Stage.Tweens.Kill(MeterId);
        Stage.Tweens.Kill(BonusPulseId);
    }

    private IEnumerator Opening()
    {
        var game = GameManager.Instance!;
        var data = DataManager.Instance!;
        var player = data.playerData;
        var level = game.currentLevel!;
        PopupManager.OnBonusInfoClosed += BonusClosed;
        RewardRules.UnlockCategories(player);
        game.uiManager.tutorialItems[11] = layout.ClaimButton;
        game.rewardPanelManager = this;

        // Accuracy is worked out before the result, because Won takes it as an input. A Challenge
        // without a puzzle counts as 0 percent.
        if (level.levelCategory == LevelCategory.Challenge)
        {
            objAccuracy = game.currentLevelPuzzle?.GetAccuracyPercentage() ?? 0;
        }

        bool playerWon = game.playerCharacter?.playerWon ?? false;
        won = RewardRules.Won(level.levelCategory, playerWon, objAccuracy);
        // The result is settled before this branch changes playerWon, so the order matters. A
        // Classic level with a player character keeps the header's built-in words; other cases get
        // YOU WIN or YOU LOSE.
        if (level.levelCategory == LevelCategory.Classic && game.playerCharacter is { } p)
        {
            p.playerWon = true;
        }
        else
        {
            layout.WinLoseText.Text = won ? "YOU WIN" : "YOU LOSE";
        }

        // Confetti belongs to a win alone: a lost level keeps its dull stars and nothing else falls.
        var confetti = Node.Find("Confetti")!;
        confetti.SetActive(won);
        if (won)
        {
            confetti.Get<Engine.Drawing.ParticleSystem>()?.Play();
        }
        else
        {
            foreach (var s in layout.Stars)
            {
                s.Settings = s.Settings with { Colors = [Palette.Grey, Palette.GreyDeep] };
            }

            foreach (var e in layout.StarEffects)
            {
                e.SetActive(false);
            }

            foreach (var star in layout.StarFX)
            {
                star.Find("Star")!.Get<Image>()!.Sprite = Icons.Get("star-empty");
            }
        }

        AdsManager.Instance?.ShowHalfScreenAd(false);
        foreach (var star in layout.StarFX)
        {
            star.SetActive(false);
        }

        PopUp(layout.WinLoseImageHolder);
        StartRoutine(StarRoutine());
        // The stars run in their own routine and appear 0.3, 0.6 and 0.9 seconds in, so they
        // overlap these waits, which end after 2.2 seconds.
        yield return Wait.Seconds(0.7f);
        Play.Sound(UiSound.RewardStars);
        yield return Wait.Seconds(1.5f);
        Play.Sound(UiSound.RewardTrophies);
        if (won && player.trophies < data.maxTrophies)
        {
            yield return Trophies(level.GetTrophies(), player, data.maxTrophies);
        }

        ShowGroup(game, level);
        for (int i = 0; i < 5; i++)
        {
            yield return Wait.Seconds(0.3f);
        }

        layout.StarsHolder.SetActive(false);
        layout.PlayersHolder.SetActive(false);
        layout.ChallengeInfoHolder.SetActive(false);

        // The amounts are read once into the fields, which the count-up, the ledger and the ad
        // request share, so they must be set before the count-up starts.
        coins = level.GetCashReward();
        gems = level.GetGemsReward();
        ledger = new RewardLedger(coins, gems);
        Play.Sound(UiSound.RewardCurrency);
        bool challenge = level.levelCategory == LevelCategory.Challenge;
        PopUp(layout.RewardsHolder, () => StartRoutine(CountUp(challenge)));
        float step = challenge ? 0.01f : 0.1f;
        // The coin count takes coins / 10 steps of 6 / coins seconds, about 0.6 seconds for larger
        // amounts; the check avoids dividing by zero. With 3 gems at 0.1 the wait is 0.3 + 0.6 +
        // 1.2 = 2.1 seconds, long enough for the pop-up and both counts.
        float c = coins < 1 ? 0 : 6f / coins * coins / 10;
        yield return Wait.Seconds((gems * step) + c + 1.2f);

        if (data.checkTutorial || (coins == 0 && gems == 0))
        {
            // Alone on the panel, the button takes what the level gives rather than turning a bonus down.
            layout.ClaimButton.Find("Label")!.Get<Engine.Ui.Label>()!.Text = "Claim";
            layout.ClaimButton.MoveY(150, 0.01f);
            layout.BonusHolder.SetActive(false);
            layout.BonusRewardButton.SetActive(false);
            PopUp(layout.ButtonsPanel, StartMeter);
            yield break;
        }

        // The plain choice is held back: it pops up 2.3 seconds after the meter and the bonus
        // button start to appear.
        layout.ClaimButton.SetActive(false);
        Play.Sound(UiSound.RewardButtons);
        PopUp(layout.ButtonsPanel, StartMeter);
        yield return Wait.Seconds(0.3f);
        yield return Wait.Seconds(2);
        PopUp(layout.ClaimButton);
    }

    /// <summary>
    /// Animates the earned trophies onto the bar and also writes them to the player, so cutting the
    /// routine short before that write would lose them.
    /// </summary>
    private IEnumerator Trophies(int earned, PlayerData player, int maxTrophies)
    {
        int country = RewardRules.CurrentCountry(player.countriesLocked);
        int required = RewardRules.Required(country);
        int current = RewardRules.Current(player.trophies);
        layout.TrophiesText.Text = current + "/" + required;
        layout.CollectedText.Text = "+" + earned;
        var fill = layout.TrophiesBarFill;
        // The cast keeps the division from rounding down: 3 of 10 gives 0.3, not 0. At 0.005
        // seconds the scale is set practically at once.
        fill.ScaleTo(new Vector2(current / (float)required, 1), 0.005f);
        layout.InfoText.Text = RewardRules.Info(country, required, current);
        PopUp(layout.TrophyBg);
        yield return Wait.Seconds(0.5f);

        var bar = layout.BarHolder;
        bar.SetActive(true);
        bar.MoveX(0, 0.5f).SetEase(Ease.InOutSine);
        yield return Wait.Seconds(0.5f);
        layout.TrophyBg.ScaleTo(0.4f, 0.5f).SetEase(Ease.InOutSine);
        yield return Wait.Seconds(0.5f);
        // The card and the bar's trophy have different parents, so the goal is converted into the
        // card's own parent space. This must wait until the bar has finished sliding, or the card
        // would fly to where the trophy was.
        var target = layout.TrophyBg.Parent!.WorldToLocal(layout.TargetPos.WorldCenter);
        layout.TrophyBg.MoveTo(target, 0.7f).SetEase(Ease.InOutSine);
        layout.TrophyBg.ScaleTo(0.2f, 0.7f).SetEase(Ease.InOutSine);
        yield return Wait.Seconds(0.7f);

        layout.TrophyParticles.Play();
        layout.TrophyBg.ScaleTo(0, 0.005f);
        // The stored total is capped, while current may pass required. From 8 of 10 with 3 earned,
        // current is 11, the text shows 10/10 and the fill stops at 1.
        player.trophies = Math.Min(player.trophies + earned, maxTrophies);
        current += earned;
        layout.TrophiesText.Text = Math.Min(current, required) + "/" + required;
        fill.ScaleTo(new Vector2(Math.Min(1, current / (float)required), 1), 0.7f);
        if (current < required)
        {
            layout.InfoText.Text = RewardRules.Info(country, required, current);
        }

        yield return Wait.Seconds(0.7f);
        if (current >= required)
        {
            layout.TrophiesText.Text = "";
            layout.InfoText.Text = "";
            fill.ScaleTo(new Vector2(0, 1), 0.005f);
            PopupManager.Instance?.OpenInfoPopup(PopupType.Simple, true, "CONGRATULATIONS", RewardRules.CountryReached(country));
            country++;
            // The two range checks come before the array read and keep the index from running past
            // the end. A country that is already open is left as it is.
            if (country <= RewardRules.LastCountry && country < player.countriesLocked.Length && player.countriesLocked[country])
            {
                player.countriesLocked[country] = false;
            }
            else if (country > RewardRules.LastCountry)
            {
                bar.SetActive(false);
            }

            yield return Wait.Seconds(3.8f);
            if (country <= RewardRules.LastCountry)
            {
                required = RewardRules.Required(country);
                current = RewardRules.Current(player.trophies);
                layout.InfoText.Text = RewardRules.Info(country, required, current);
                layout.TrophiesText.Text = current + "/" + required;
                fill.ScaleTo(new Vector2(current / (float)required, 1), 0.7f);
                yield return Wait.Seconds(0.7f);
            }
        }

        if (country < 11)
        {
            yield return Wait.Seconds(0.5f);
            bar.MoveX(-1250, 0.5f).SetEase(Ease.InOutSine);
            yield return Wait.Seconds(0.5f);
            bar.SetActive(false);
        }
    }

    private void ShowGroup(GameManager game, Levels.LevelBase level)
    {
        if (level.levelCategory == LevelCategory.Challenge && game.currentLevelPuzzle is { } puzzle)
        {
            for (int j = 0; j < layout.ChallengeItems.Length; j++)
            {
                // Only the first objCount slots are used; the icon's parent is the slot with its
                // well and mark, so hiding it hides all three.
                bool used = j < puzzle.objCount;
                layout.ChallengeItems[j].Node.Parent!.SetActive(used);
                if (!used)
                {
                    continue;
                }

                var icon = puzzle.GetObjectiveIcon(j);
                layout.ChallengeItems[j].Sprite = icon;
                layout.ChallengeItems[j].Color = icon is null ? SKColors.Transparent : SKColors.White;
                layout.ChallengeItemsSel[j].Sprite = Icons.Get(puzzle.IsObjectiveCompleted(j) ? "tick" : "cross");
            }

            layout.AccuracyText.Text = objAccuracy + "% Accuracy";
            PopUp(layout.ChallengeInfoHolder);
            return;
        }

        var data = DataManager.Instance!;
        var ui = game.uiManager;
        layout.Player1.Show(data.playerData.name, At(ui.avatars, data.playerData.avatar), At(ui.frames, data.playerData.frame));
        layout.Player1.Score.Text = (game.playerCharacter?.totalScore ?? 0).ToString(CultureInfo.InvariantCulture);
        if (level.levelCategory == LevelCategory.Classic)
        {
            // Alone in the middle, the bride's card takes the room the two cards of a match would share.
            layout.Player1.Holder.Position = new Vector2(0, layout.Player1.Holder.Position.Y);
            layout.Player1.Holder.Scale = new Vector2(ClassicCardScale);
            layout.Player2.Holder.SetActive(false);
        }
        else
        {
            layout.Player2.Show(data.opponentName, At(ui.avatars, data.opponentAvatar), At(ui.frames, data.opponentFrame));
            layout.Player2.Score.Text = (game.opponentCharacter?.totalScore ?? 0).ToString(CultureInfo.InvariantCulture);
        }

        PopUp(layout.PlayersHolder);
    }

    /// <summary>
    /// Gives null instead of throwing when an avatar or frame index lies outside the list.
    /// </summary>
    private static Engine.Drawing.Sprite? At(Engine.Drawing.Sprite?[] list, int i) => i >= 0 && i < list.Length ? list[i] : null;

    private IEnumerator StarRoutine()
    {
        foreach (var star in layout.StarFX)
        {
            yield return Wait.Seconds(0.3f);
            star.SetActive(true);
            star.Scale = Vector2.Zero;
            star.ScaleTo(1, 0.3f).SetEase(Ease.OutBack);
            star.Find("Sparkles")!.Get<Engine.Drawing.ParticleSystem>()!.Play();
        }
    }

    /// <summary>
    /// The scale goes to zero before the node is switched on, so it does not flash at full size
    /// first. The callback, when given, runs after the 0.3-second growth.
    /// </summary>
    private void PopUp(Node node, Action? then = null)
    {
        node.Scale = Vector2.Zero;
        node.SetActive(true);
        var tween = node.ScaleTo(1, 0.3f);
        if (then is not null)
        {
            tween.Then(then);
        }
    }

    private IEnumerator CountUp(bool challenge)
    {
        float step = challenge ? 0.01f : 0.1f;
        if (gems > 0)
        {
            Play.Effect(Effect.CountTick);
            for (int v = Start(layout.RewardGemsText); v <= gems; v++)
            {
                layout.RewardGemsText.Text = "+" + v.ToString(CultureInfo.InvariantCulture);
                if (v > 0)
                {
                    yield return Wait.Seconds(step);
                }
            }

            Play.StopEffect();
            Play.Effect(Effect.CountEnd);
            yield return Wait.Seconds(0.3f);
        }

        if (coins > 0)
        {
            Play.Effect(Effect.CountTick);
            // With 125 coins the label goes 0, 10, up to 120, and the line after the loop sets
            // 125. The twelve waits of 6 / 125 seconds add up to about 0.58.
            for (int v = Start(layout.RewardCashText); v <= coins; v += 10)
            {
                layout.RewardCashText.Text = "+" + v.ToString(CultureInfo.InvariantCulture);
                if (v > 0)
                {
                    yield return Wait.Seconds(6f / coins);
                }
            }

            // The steps of ten may stop short of an amount that is not a multiple of ten.
            layout.RewardCashText.Text = "+" + coins.ToString(CultureInfo.InvariantCulture);
            Play.StopEffect();
            Play.Effect(Effect.CountEnd);
        }
    }

    /// <summary>
    /// Reads +40 as 40; text that is not a whole number, such as a bare plus sign, counts as 0.
    /// </summary>
    private static int Start(Label label) =>
        int.TryParse(label.Text.TrimStart('+'), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;

    private void StartMeter()
    {
        if (DataManager.Instance?.checkTutorial == true)
        {
            layout.ClaimButton.Pulse(1, BonusPulseId);
            TutorialManager.Instance?.TutorialNextStep(15);
        }
        else
        {
            layout.BonusRewardButton.ScaleTo(1.06f, 1).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetId(BonusPulseId);
        }

        if (!layout.BonusHolder.ActiveSelf)
        {
            return;
        }

        // Puts 2X on show to match the needle's first stop before the first callback fires.
        Show(2);
        var arrow = layout.Arrow;
        var seq = arrow.Sequence();
        foreach (var (stop, m) in RewardRules.MeterPath)
        {
            // Each step adds one move of time seconds, then, for m above 0, a callback that runs
            // on arrival. A step with m of 0 or less moves the needle and leaves the shown
            // multiplier as it was.
            seq.Append(arrow.RotateTo(RewardLayout.Stops[stop], time).SetEase(Ease.Linear));
            if (m > 0)
            {
                seq.AppendCallback(() => Show(m));
            }
        }

        seq.SetLoops(-1).SetId(MeterId);
    }

    /// <summary>
    /// Sets gift and the text together, so the ad request matches what the player reads.
    /// </summary>
    private void Show(int m)
    {
        gift = RewardRules.GiftOf(m);
        layout.BonusText.Text = m + "X";
    }
}
