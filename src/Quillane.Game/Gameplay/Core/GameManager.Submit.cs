/*
 * Gates the submit button, runs the reveal and lets go of the level. Ready either refuses, opens
 * one of two warning dialogs, or goes to SubmitLook; the dialogs' own submit buttons reach the
 * same method, where the submitted flag lets the first call through. SubmitLook then starts the
 * Submitting routine, which ends in Revealed and the comments panel. QuitGame does the clean-up
 * before a scene change, and LeaveTo stores the destination for the loading scene. ShowRoadMap and
 * HideRoadMap are a pair that share isRoadMapShow.
 */
using System.Collections;
using System.Numerics;
using Quillane.Art.Sound;
using Quillane.Art.Wardrobe;
using Quillane.Engine.Routines;
using Quillane.Engine.Tweens;
using Quillane.Game.Ads;
using Quillane.Game.Boot;
using Quillane.Game.Data;
using Quillane.Game.Gameplay.Characters;
using Quillane.Game.Menus.Tutorial;

namespace Quillane.Game.Gameplay.Core;

/// <summary>Submitting the look, the reveal, the level's statistics, and leaving the level.</summary>
public sealed partial class GameManager
{
    /// <summary>The dress went on or off: the submit button looks ready or not, and pulses while ready.</summary>
    public void UpdateSubmitButtonStatus(bool equipped)
    {
        uiManager.SetButton(equipped);
        // The pulse is created by the first equip, so taking a dress off before that has nothing
        // to stop. Later calls only start or stop the existing pulse.
        if (!readyForSubmission)
        {
            if (equipped)
            {
                uiManager.CreateSequence();
                readyForSubmission = true;
            }

            return;
        }

        if (equipped)
        {
            uiManager.PlayScalingAnimation();
        }
        else
        {
            uiManager.StopScalingAnimation();
        }
    }

    /// <summary>The submit button.</summary>
    public void Ready()
    {
        if (Tutorial)
        {
            TutorialManager.Instance?.StopTutorial();
        }

        // A negative index means nothing is worn in that category. The dress is the one item no
        // submission passes without, so this comes before the make-up and objective checks.
        if (playerCharacter is null || playerCharacter.selectedItems[(int)Category.Dress] < 0)
        {
            Play.Sound(UiSound.Refused);
            DataManager.Instance?.ShowPopUp("Wear Must Have Items!");
            return;
        }

        // A Challenge skips the make-up warning and is judged by its objectives instead.
        // Elsewhere, being in the make-up view is enough, even with makeupCount at 0.
        if (IsChallenge || isMakeup || playerCharacter.makeupCount > 0)
        {
            // Comparing with true makes a missing puzzle count as incomplete, so the dialog opens
            // instead of the look going through.
            if (IsChallenge && currentLevelPuzzle?.RequirementsComplete() != true)
            {
                Play.Sound(UiSound.Refused);
                uiManager.ShowIncompleteObjectivePanel();
                return;
            }

            Play.Sound(UiSound.SubmitAccepted);
            SubmitLook();
            return;
        }

        Play.Event("NoMakeup_Dialogue");
        Play.Sound(UiSound.Refused);
        uiManager.ShowNoMakeupPanel();
    }

    /// <summary>The no-make-up dialog's make-up button.</summary>
    public void MakeupFromNoMakeup()
    {
        Play.Event("MakeUpBtn_NoMakeup");
        uiManager.HideNoMakeupPanel();
        if (!isMakeup)
        {
            // Clears the re-entry guard first, so that a switch still marked as under way cannot
            // turn this one away.
            Waiting_SwitchCategory = false;
            SwitchCategory();
        }
    }

    /// <summary>The no-make-up dialog's submit button.</summary>
    public void SubmitFromNoMakeup()
    {
        Play.Event("SubmitBtn_NoMakeup");
        uiManager.HideNoMakeupPanel();
        Play.Sound(UiSound.SubmitAnyway);
        SubmitLook();
    }

    /// <summary>The incomplete-objectives dialog's close button.</summary>
    public void CloseIncompleteObjective()
    {
        // The dialog pauses the Challenge timer when it opens, so going back to dressing has to
        // start it again. Submitting from the dialog leaves it paused.
        if (IsChallenge)
        {
            currentLevelPuzzle?.ContinueTimer();
        }

        uiManager.HideIncompleteObjectivePanel();
    }

    /// <summary>The incomplete-objectives dialog's submit button.</summary>
    public void SubmitFromIncompleteObjective()
    {
        uiManager.HideIncompleteObjectivePanel();
        Play.Sound(UiSound.SubmitAnyway);
        SubmitLook();
    }

    /// <summary>Submits the look, once per level, and starts the reveal.</summary>
    public void SubmitLook()
    {
        // Several buttons lead here, and a second pass would run another reveal over the first.
        if (submitted)
        {
            return;
        }

        submitted = true;
        Play.Voice(VoiceOver.LaLa);
        Play.Event("PreviewBtn");
        if (IsChallenge)
        {
            currentLevelPuzzle?.OnSubmit();
        }
        else if (IsVersus)
        {
            opponentManager?.StopOpponentTimer();
            opponentManager?.HideOpponent();
        }

        StartRoutine(Submitting());
    }

    /// <summary>Records the level's result and the daily-task progress; called once, by the final panel.</summary>
    public void UpdatePlayerData()
    {
        var data = DataManager.Instance;
        if (data is null || playerCharacter is null || currentLevel is null)
        {
            return;
        }

        // Levels without a puzzle record 0 hints.
        Final.LevelStats.Record(data, currentLevel, playerCharacter.totalScore, playerCharacter.categoriesCount, playerCharacter.playerWon, currentLevelPuzzle?.hintCount ?? 0);
    }

    /// <summary>Hands the worn items' pictures over for release after the level.</summary>
    public void SaveAssetReferences()
    {
        opponentCharacter?.SaveEquippedItems();
        playerCharacter?.SaveEquippedItems();
    }

    /// <summary>Lets go of the level before the scene is left; a try through an ad ends here.</summary>
    public void QuitGame()
    {
        SaveAssetReferences();
        ReleaseIcons();
        if (DataManager.Instance is { } data)
        {
            data.tryingLevel = false;
        }

        if (IsChallenge)
        {
            currentLevelPuzzle?.OnLevelQuit();
        }

        Play.Music(Tune.Menu);
    }

    /// <summary>Plays the same level again after 0.25 s; a level that is only being tried stays a try.</summary>
    public IEnumerator ReplayLevel()
    {
        // Read before QuitGame, which clears the flag. For a tried level it goes true, false, then
        // true again, so the replay still counts as a try.
        bool trying = DataManager.Instance?.tryingLevel == true;
        QuitGame();
        if (DataManager.Instance is { } data)
        {
            data.tryingLevel = trying;
        }

        yield return Wait.Seconds(0.25f);
        LeaveTo(2);
    }

    /// <summary>Sets the scene to open and goes through the loading scene.</summary>
    public void LeaveTo(int scene)
    {
        // The destination must be stored before the loading scene opens. A replay, for example,
        // stores 2 (gameplay) and then loads scene 3 (loading).
        if (DataManager.Instance is { } data)
        {
            data.scene = scene;
        }

        Stage.LoadScene((int)SceneIndex.Loading);
    }

    /// <summary>The road-map button: the road map over gameplay.</summary>
    public void ShowRoadMap()
    {
        // Built on the first opening and kept, since closing merely deactivates it. If the
        // resource is absent, the method returns before hiding any of the gameplay screen.
        if (uiManager.roadMapCanvas is null && Stage.Resources.Has("UI/Canvas_RoadMap"))
        {
            uiManager.roadMapCanvas = Stage.Resources.Instantiate("UI/Canvas_RoadMap", Node.Parent);
        }

        if (uiManager.roadMapCanvas is null)
        {
            return;
        }

        uiManager.roadMapCanvas.SetActive(true);

        // Time spent on the road map is not time lost on a Challenge.
        PauseChallengeUnder(uiManager.roadMapCanvas);
        uiManager.gameplayCanvas.SetActive(false);
        uiManager.rightCanvas.SetActive(false);
        playerCharacter?.Node.SetActive(false);
        // The flag is set only if the opponent was showing, so HideRoadMap does not bring back one
        // that was already hidden.
        if (opponentCharacter is { } ai && ai.Node.ActiveSelf)
        {
            ai.Node.SetActive(false);
            isRoadMapShow = true;
        }
    }

    /// <summary>The road map over gameplay has closed.</summary>
    public void HideRoadMap()
    {
        if (IsChallenge)
        {
            currentLevelPuzzle?.ContinueTimer();
        }

        uiManager.gameplayCanvas.SetActive(true);
        uiManager.rightCanvas.SetActive(true);
        playerCharacter?.Node.SetActive(true);
        if (opponentCharacter is { } ai && !ai.Node.ActiveSelf && isRoadMapShow)
        {
            ai.Node.SetActive(true);
            isRoadMapShow = false;
        }

        uiManager.UpdateTopPanel();
        uiManager.roadMapCanvas?.SetActive(false);
    }

    /// <summary>
    /// Needs playerCharacter and currentLevel to be set. The waits add up to 3.875 s before the
    /// mask starts to move (0.625 + 2.5 + 0.25 + 0.5); with a plain figure the wipe ends 2.5 s
    /// later, at about 6.375 s.
    /// </summary>
    private IEnumerator Submitting()
    {
        var player = playerCharacter!;
        var doll = player.Node;
        if (isMakeup)
        {
            doll.MoveY(ToStage(zoomOutPos).Y, 0.5f).SetEase(Ease.InOutSine);
            doll.ScaleTo(Vector2.One, 0.5f).SetEase(Ease.InOutSine);
            isMakeup = false;
        }

        StartRoutine(Preview());
        // Outlasts the 0.5 s zoom-out, so the doll is back at full view before the canvases go and
        // the confetti starts. Preview runs alongside and is not waited for.
        yield return Wait.Seconds(0.625f);

        ReleaseIcons();
        uiManager.HideMainCanvases();
        player.confetti.SetActive(true);
        player.Parts.Confetti.Play();
        Play.Sound(UiSound.SubmitAnimation);
        uiManager.LoadDefaultCharacter();
        if (IsVersus)
        {
            uiManager.LoadCharacterAI();
        }

        yield return Wait.Seconds(2.5f);

        player.Parts.Confetti.Stop();
        player.confetti.SetActive(false);
        Play.Event("SubmitBtn");
        Play.Music(Tune.Runway);
        player.characterObj.SetActive(false);
        uiManager.LoadRamp();
        yield return Wait.Seconds(0.25f);

        var level = currentLevel!;
        AdsManager.Instance?.LevelCompleteEvent(level.id, level.levelCategory, level.ethnicity);
        Play.Event("Char_Transformation");
        var plain = player.defaultObj;
        plain?.ToggleDefaultChar(true);
        yield return Wait.Seconds(0.5f);

        // The dressed figure shows inside the mask and the plain one outside it, so the moving
        // mask swaps one for the other. Both are set before characterObj is switched on, or the
        // finished look would appear whole too early.
        player.SetMaskInteractionToVisibleInside();
        plain?.SetMaskInteractionToVisibleOutside();
        plain?.ToggleMask(true);
        player.characterObj.SetActive(true);
        plain?.ToggleParticles(true);
        // With no plain figure there is no wipe to wait for, so the ending runs at once and the
        // comments panel still opens.
        if (plain is null)
        {
            Revealed(player, null);
        }
        else
        {
            // Turns a stage height into the mask's local offset: subtract the figure's own Y, then
            // divide by its scale. With an end at 600, a figure at 100 and a scale of 2, the mask
            // moves to 250, because 100 + 2 × 250 = 600.
            float to = (CharacterDefault.MaskEnd * Engine.Scenes.Stage.UnitsPerWorldUnit) - plain.Node.Position.Y;
            plain.MaskObj.MoveY(to / plain.Node.Scale.Y, 2.5f).SetEase(Ease.InOutSine).Then(() => Revealed(player, plain));
        }

        // The wipe's tween is not awaited, so the shine and the cheer come 0.3 s into it, well
        // before Revealed.
        yield return Wait.Seconds(0.3f);
        Play.Effect(Effect.Shine);
        Play.Voice(VoiceOver.Hooray);
    }

    /// <summary>
    /// Frees the dressed figure from the mask before the mask is turned off; otherwise it would
    /// have no area left to show in. Input is enabled before the comments panel opens so the player
    /// can answer it.
    /// </summary>
    private void Revealed(CharacterPlayer player, CharacterDefault? plain)
    {
        player.SetMaskInteractionToNone();
        plain?.SetMaskInteractionToNone();
        plain?.ToggleMask(false);
        plain?.ToggleParticles(false);
        plain?.ToggleDefaultChar(false);
        Stage.Input.Enabled = true;
        uiManager.ShowCommentsPanel();
    }
}
