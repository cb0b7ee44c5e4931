/*
 * Drives the scoring screen from the moment its component starts until the reward panel opens. Run
 * is the master timeline: it places the characters, calls ShowScore for the player and, head to
 * head, for the opponent, then settles the winner. ShowScore starts a separate routine that pulses
 * holders, flies particles and counts the score up, and returns a computed time that Run sleeps
 * for; the two are kept together by durations alone, without a completion signal. The routines
 * share totalScore on each character, which has to be final before the winner is compared, and the
 * score text on each badge, from which the next count resumes.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Quillane.Art.Sound;
using Quillane.Art.Wardrobe;
using Quillane.Engine.Drawing;
using Quillane.Engine.Routines;
using Quillane.Engine.Scenes;
using Quillane.Engine.Tweens;
using Quillane.Game.Data;
using Quillane.Game.Gameplay.Characters;
using Quillane.Game.Gameplay.Core;
using Quillane.Game.Gameplay.Versus;

namespace Quillane.Game.Gameplay.Scoring;

/// <summary>Scores the submitted look group by group (and, head to head, the opponent's), counts it up on the
/// score display, decides the match, and opens the reward panel.</summary>
public sealed class ScoringManager(ScoringLayout layout) : Component
{
    /// <summary>Time given to one holder pulse.</summary>
    public float holderAnimationDuration = 0.5f;

    /// <summary>Time of one particle flight.</summary>
    public float particleAnimationDuration = 0.5f;

    /// <summary>Time per point while the score counts up.</summary>
    public float scoreTextAnimationDelay = 0.02f;

    /// <summary>The winner's and the loser's move.</summary>
    public float pvpWinnerCharacterAnimationDuration = 0.5f;

    /// <summary>The score panels sliding out.</summary>
    public float scoreTextOutAnimationDuration = 0.35f;

    /// <summary>Time kept for the bonus in the total.</summary>
    public float bonusAnimationDuration = 1.5f;

    /// <summary>The first second of the opponent's countdown.</summary>
    public int submitWaitTime = 3;

    /// <summary>Where the bride stands while the opponent is scored, and the opponent.</summary>
    public Vector2 playerPos = new(-250, -40), aiPos = new(250, -40);

    /// <summary>How large both brides stand while they are compared, so their cards above them stay clear.</summary>
    public float versusScale = 0.85f;

    /// <summary>Where winner and loser end.</summary>
    public Vector2 playerWinPos = new(-150, -40), playerLosePos = new(-330, 40), aiWinPos = new(150, -40), aiLosePos = new(330, 40);

    /// <summary>The nodes of the screen.</summary>
    public ScoringLayout Layout => layout;

    private static GameManager? Game => GameManager.Instance;

    /// <summary>Scores one side and starts its group routine; returns the time the caller waits.</summary>
    public float ShowScore(int[] equippedApparels, bool aiPlayer)
    {
        var game = Game!;
        Character side = aiPlayer ? game.opponentCharacter! : game.playerCharacter!;
        // The opponent gets no bonus during the tutorial. The array goes in by reference, so the
        // scoring below sees whatever CalculateBonus leaves in this local parameter; that makes
        // the order of the two calls matter.
        int bonus = aiPlayer
            ? (DataManager.Instance?.checkTutorial == true ? 0 : game.currentLevel!.CalculateBonus(ref equippedApparels))
            : game.currentLevel!.CalculateBonus(ref equippedApparels);
        var look = ScoreTable.Score(equippedApparels, Stage.Dice);
        StartRoutine(AnimateScoringGroups(side, look, bonus, aiPlayer ? layout.Ai : layout.User));
        int entries = look.Holders.Sum(h => h.Count);
        int lists = look.Holders.Count(h => h.Count > 0);
        // Predicts the length of the routine just started. With 2, 1 and 0 holders, a total of 40
        // and no bonus, this is 0.5 * 3 + 0.5 * 2 + 0.02 * 40 = 3.3 seconds. A change to the waits
        // in AnimateScoringGroups or AnimateBonus has to be mirrored here.
        return (holderAnimationDuration * entries) + (particleAnimationDuration * lists) + (scoreTextAnimationDelay * look.Total) + (bonus > 0 ? bonusAnimationDuration : 0);
    }

    /// <inheritdoc/>
    protected override void Start() => StartRoutine(Run());

    private IEnumerator Run()
    {
        var game = Game!;
        game.uiManager.scoringHolder = layout.ScoringHolder;
        game.uiManager.scoringHolderRect = layout.ScoringHolder;
        // Versus needs both the mode and an opponent character; if either is missing, the
        // one-sided path runs.
        bool versus = game.IsVersus && game.opponentCharacter is not null;
        SetScoringUI(versus);
        var player = game.playerCharacter!;
        if (!versus)
        {
            layout.User.Holder.SetActive(true);
            yield return Wait.Seconds(0.25f);
        }
        else
        {
            var ai = game.opponentCharacter!;
            // The opponent waits hidden beyond the right side at the height of aiPos, so its
            // entrance in OpponentCountdown is a purely horizontal slide.
            ai.Node.SetActive(false);
            ai.Node.Position = new Vector2(900, aiPos.Y);
            ai.Node.Scale = new Vector2(versusScale);
            yield return Wait.Seconds(0.25f);
            player.Node.MoveTo(playerPos, 0.5f).SetDelay(0.1f);
            player.Node.ScaleTo(versusScale, 0.5f).SetDelay(0.1f);
            player.IncreaseHoldersOrder();
            // Covers the 0.1 second delay plus the 0.5 second move and scaling started above.
            yield return Wait.Seconds(0.6f);
            layout.User.AvatarHolder.SetActive(true);
            layout.Ai.AvatarHolder.SetActive(true);
            StartRoutine(OpponentCountdown(ai));
            // Has to outlast OpponentCountdown: 1 second for the timer to drop in, four one-second
            // steps for 3, 2, 1 and 0, and 0.3 for the opponent's slide, 5.3 in total. Raising
            // submitWaitTime by one brings that to 6.3, so this wait would have to grow too.
            yield return Wait.Seconds(6);
            layout.User.Holder.SetActive(true);
            layout.Ai.Holder.SetActive(true);
            yield return Wait.Seconds(0.25f);
        }

        yield return Wait.Seconds(ShowScore(player.selectedItems, false));
        if (!versus)
        {
            yield return Wait.Seconds(0.5f);
            layout.User.Holder.SetActive(false);
            game.uiManager.ShowRewardPanel();
            yield break;
        }

        var opponent = game.opponentCharacter!;
        // The raised holder order passes from the player to the opponent for its turn. Each raise
        // is paired with one decrease, so both are back at their starting order when
        // AnimateWinnerForPvP raises the winner.
        opponent.IncreaseHoldersOrder();
        player.DecreaseHoldersOrder();
        yield return Wait.Seconds(ShowScore(opponent.selectedItems, true));
        opponent.DecreaseHoldersOrder();
        StartRoutine(AnimateWinnerForPvP(player, opponent));
        // With the default durations this waits 2.85 seconds while the winner routine needs about
        // 1.9, so playerWon is set and the caption is up before the result is read below.
        yield return Wait.Seconds(pvpWinnerCharacterAnimationDuration + scoreTextOutAnimationDuration + 2);
        if (!player.playerWon)
        {
            game.uiManager.ShowRewardPanel();
            yield break;
        }

        ShowYouWin();
        yield return Wait.Seconds(1.25f);
        var confetti = layout.YouWinConfetti;
        player.Node.Add(confetti.Node);
        // The confetti is now a child of the player, so the world origin is converted into the
        // player's space; the burst appears there and not at the player's feet or wherever the win
        // move ended.
        confetti.Node.Position = player.Node.WorldToLocal(Vector2.Zero);
        confetti.Node.SetActive(true);
        confetti.Play();
        yield return Wait.Seconds(3);
        game.uiManager.ShowRewardPanel();
    }

    private void SetScoringUI(bool versus)
    {
        var data = DataManager.Instance;
        var ui = Game!.uiManager;
        // Without a data manager or player data, names fall back to empty text and pictures to
        // index 0.
        var p = data?.playerData;
        if (versus)
        {
            layout.User.Show(p?.name ?? "", At(ui.avatars, p?.avatar ?? 0), At(ui.frames, p?.frame ?? 0));
            layout.Ai.Show(data?.opponentName ?? "", At(ui.avatars, data?.opponentAvatar ?? 0), At(ui.frames, data?.opponentFrame ?? 0));
            return;
        }

        // One side: the round score display in the middle.
        layout.User.Holder.Position = new Vector2(0, layout.User.Holder.Position.Y);
        layout.User.Show(p?.name ?? "", At(ui.avatars, p?.avatar ?? 0), At(ui.frames, p?.frame ?? 0));
        layout.UseCircle();
    }

    /// <summary>
    /// An index outside the list gives no picture instead of an exception: for a list of 5, both -1
    /// and 5 return null.
    /// </summary>
    private static Sprite? At(Sprite?[] list, int i) => i >= 0 && i < list.Length ? list[i] : null;

    private IEnumerator AnimateScoringGroups(Character side, ScoredLook look, int bonus, ScoreBadge badge)
    {
        for (int g = 0; g < 3; g++)
        {
            var holders = look.Holders[g];
            // Runs alongside this routine; the wait below equals its length because AnimateHolders
            // spends one holderAnimationDuration per entry.
            StartRoutine(AnimateHolders(side, holders));
            yield return Wait.Seconds(holderAnimationDuration * holders.Count);
            // Empty second and third groups are skipped, but an empty first group still goes on to
            // the count, so the badge is refreshed even when nothing was worn there.
            if (holders.Count == 0 && g > 0)
            {
                continue;
            }

            if (holders.Count > 0)
            {
                AnimateParticles(side, holders, badge);
                yield return Wait.Seconds(particleAnimationDuration);
            }

            // Adds to whatever total the character already carries, since nothing here resets it.
            // The count gets the new running total as its target, not the group's sum.
            side.totalScore += look.Sums[g];
            StartRoutine(AnimateScoreText(badge, side.totalScore));
            yield return Wait.Seconds(look.Sums[g] > 0 ? scoreTextAnimationDelay * look.Sums[g] : 0);
        }

        yield return AnimateBonus(side, bonus, badge);
    }

    private IEnumerator AnimateBonus(Character side, int bonus, ScoreBadge badge)
    {
        if (bonus <= 0)
        {
            yield break;
        }

        side.totalScore += bonus;
        var b = layout.BonusImgBg;
        // The opponent's bonus pops up on its own side at x 250, the player's in the middle, also
        // head to head.
        b.Position = badge == layout.Ai ? new Vector2(250, 380) : new Vector2(side == Game?.opponentCharacter ? 250 : 0, 380);
        b.Scale = Vector2.Zero;
        b.SetActive(true);
        b.ScaleTo(1, 0.3f);
        if (side is CharacterPlayer)
        {
            Play.Voice(VoiceOver.Ooh);
        }

        yield return Wait.Seconds(0.3f);
        Fly(side, b.WorldCenter, badge);
        yield return Wait.Seconds(particleAnimationDuration);
        StartRoutine(AnimateScoreText(badge, side.totalScore));
        yield return Wait.Seconds(scoreTextAnimationDelay * bonus);
        // One bonus node serves both sides, so it is shrunk and switched off, and the wait below
        // lets that finish before this routine ends.
        b.ScaleTo(0, 0.3f).Then(() => b.SetActive(false));
        yield return Wait.Seconds(0.3f);
    }

    private IEnumerator AnimateHolders(Character side, List<Category> holders)
    {
        foreach (var c in holders)
        {
            Play.Effect(Effect.HolderPulse);
            var rule = ScoreTable.Rules[(int)c];
            var node = side.GetHolder((int)c)?.Node;
            // A category without a holder node shows no pulse but still takes its full wait, which
            // keeps the time predicted by ShowScore valid.
            if (node is not null)
            {
                var s = node.Scale;
                // Growing takes the duration less 0.25 seconds and shrinking back takes 0.25, so
                // holderAnimationDuration has to stay above 0.25. The scale read beforehand is
                // what the holder returns to.
                node.Sequence()
                    .Append(node.ScaleTo(new Vector2(s.X + rule.PulseX, s.Y + rule.PulseY), holderAnimationDuration - 0.25f))
                    .Append(node.ScaleTo(s, 0.25f));
            }

            yield return Wait.Seconds(holderAnimationDuration);
        }
    }

    private void AnimateParticles(Character side, List<Category> holders, ScoreBadge badge)
    {
        // The particles of a group leave together, which is why ShowScore counts one flight per
        // non-empty list and not one per entry.
        foreach (var c in holders)
        {
            if (side.GetHolder((int)c) is { } sr)
            {
                Fly(side, Centre(sr), badge);
            }
        }
    }

    private void Fly(Character side, Vector2 from, ScoreBadge badge)
    {
        Play.Effect(Effect.Particle);
        var sr = new SpriteRenderer { Sprite = side.particleSr.Sprite, SortingOrder = 900 };
        var p = new Node("Particle").With(n => n.Position = from).With(n => n.Scale = new Vector2(0.6f)).With(sr);
        // The particle becomes a sibling of this component's node, so that node needs a parent.
        // World points are used as the particle's local position, which holds only while that
        // parent adds no offset or scale.
        Node.Parent!.Add(p);
        sr.Alpha = 0;
        // Fading in takes 0.25 seconds and the flight the rest of particleAnimationDuration, so
        // the duration has to exceed 0.25. The badge's position is read when the flight begins.
        // The particle is hidden on arrival and destroyed 0.2 seconds later.
        Stage.Tweens.To(p, () => sr.Alpha, v => sr.Alpha = v, 1, 0.25f).Then(() =>
            p.MoveTo(badge.Score.Node.WorldCenter, particleAnimationDuration - 0.25f).SetEase(Ease.InSine).Then(() =>
            {
                p.SetActive(false);
                Stage.Tweens.DelayedCall(null, 0.2f, p.Destroy);
            }));
    }

    private static Vector2 Centre(SpriteRenderer sr)
    {
        if (sr.Sprite is not { } sprite)
        {
            return sr.Node.WorldPosition;
        }

        var b = sprite.Bounds;
        // Sprite coordinates grow downwards and node coordinates upwards, hence the swapped
        // subtraction for Y. With the bounds' middle at (60, 30) and the origin at (50, 100), the
        // local centre is (10, 70), above the node.
        var local = new Vector2(b.MidX - sprite.Origin.X, sprite.Origin.Y - b.MidY);
        return Vector2.Transform(local, sr.Node.WorldMatrix);
    }

    private IEnumerator AnimateScoreText(ScoreBadge badge, int totalScore)
    {
        Play.Effect(Effect.ScoreRun);
        badge.ScoreBg.Scale = new Vector2(1.25f);
        // Resumes from the number on display; text that isn't a number parses as 0.
        int.TryParse(badge.Score.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n);
        // The starting number is written again: from 10 to a total of 13 it shows 10, 11, 12 and
        // 13. If the display is already above the total, it is left alone.
        while (n <= totalScore)
        {
            badge.Score.Text = n.ToString(CultureInfo.InvariantCulture);
            yield return Wait.Seconds(scoreTextAnimationDelay);
            n++;
        }

        badge.ScoreBg.Scale = Vector2.One;
        Play.StopEffect();
    }

    private IEnumerator AnimateWinnerForPvP(CharacterPlayer player, CharacterAI ai)
    {
        // Needs both totals complete, bonuses included. Run, the caption and the end positions all
        // follow this one flag, and VersusRules alone settles a tie.
        player.playerWon = VersusRules.PlayerWins(player.totalScore, ai.totalScore);
        Play.Effect(Effect.Impact);
        Character winner = player.playerWon ? player : ai;
        Character loser = player.playerWon ? ai : player;
        winner.Node.MoveTo(player.playerWon ? playerWinPos : aiWinPos, pvpWinnerCharacterAnimationDuration).SetEase(Ease.InSine);
        loser.Node.MoveTo(player.playerWon ? aiLosePos : playerLosePos, pvpWinnerCharacterAnimationDuration).SetEase(Ease.InSine);
        // The scale is absolute, so the versus scale is multiplied in: 0.8 * 0.85 = 0.68. Delay
        // and tween end at 0.75 seconds, inside the 0.8 second wait below.
        loser.Node.ScaleTo(new Vector2(0.8f * versusScale), pvpWinnerCharacterAnimationDuration).SetDelay(0.25f);
        winner.IncreaseHoldersOrder();
        Play.Event(player.playerWon ? "PVP_Player_Win" : "PVP_Player_Lose");
        yield return Wait.Seconds(pvpWinnerCharacterAnimationDuration + 0.3f);
        foreach (var (badge, x) in new[] { (layout.User, -1250f), (layout.Ai, 1250f) })
        {
            var h = badge.Holder;
            h.MoveX(x, scoreTextOutAnimationDuration).Then(() => h.SetActive(false));
        }

        yield return Wait.Seconds(scoreTextOutAnimationDuration);
        var panel = player.playerWon ? layout.UserWin : layout.AiWin;
        var (name, total) = player.playerWon ? (layout.User.Name.Text, player.totalScore) : (layout.Ai.Name.Text, ai.totalScore);
        panel.Winner.Text = VersusRules.WinnerCaption(name, total);
        panel.Root.SetActive(true);
        // Set to zero before the text is activated, so it grows from nothing instead of flashing
        // at full size during the 0.2 second delay.
        panel.Text.Scale = Vector2.Zero;
        panel.Text.SetActive(true);
        panel.Text.ScaleTo(1, 0.3f).SetDelay(0.2f).SetEase(Ease.OutBack).Then(() =>
        {
            Play.Effect(Effect.Shine);
            panel.Shine.Alpha = 0;
            Stage.Tweens.To(panel.Shine.Node, () => panel.Shine.Alpha, v => panel.Shine.Alpha = v, 1, 0.3f);
        });
        yield return Wait.Seconds(0.75f);
    }

    private IEnumerator OpponentCountdown(CharacterAI ai)
    {
        var bg = layout.TimerBg;
        bg.SetActive(true);
        bool arrived = false;
        bg.MoveY(100, 1).SetEase(Ease.OutBack).Then(() => arrived = true);
        yield return Wait.Until(() => arrived);
        // Zero is included, so a value of 3 gives four steps. A negative value skips the loop and
        // the opponent enters at once.
        for (int t = submitWaitTime; t >= 0; t--)
        {
            Play.Sound(t > 0 ? UiSound.CountdownTick : UiSound.CountdownEnd);
            // The fixed prefix leaves room for one digit, 3 becoming "00:03", so submitWaitTime
            // should stay between 0 and 9.
            layout.TimerText.Text = "00:0" + t.ToString(CultureInfo.InvariantCulture);
            yield return Wait.Seconds(1);
        }

        bg.SetActive(false);
        ai.Node.SetActive(true);
        ai.Node.MoveTo(aiPos, 0.3f).Then(() => Play.Effect(Effect.OpponentArrives));
    }

    private void ShowYouWin()
    {
        var bg = layout.YouWinBg;
        var text = layout.YouWinText;
        // Both start transparent before the holder is switched on, so nothing flashes up. The
        // method returns immediately; the fades take 0.5 seconds and the stars follow, within the
        // 1.25 seconds Run waits before the confetti.
        bg.Alpha = 0;
        text.Alpha = 0;
        layout.YouWinHolder.SetActive(true);
        Stage.Tweens.To(bg.Node, () => bg.Alpha, v => bg.Alpha = v, 1, 0.5f);
        Stage.Tweens.To(text.Node, () => text.Alpha, v => text.Alpha = v, 1, 0.5f).Then(() => layout.YouWinStars.SetActive(true));
    }
}
