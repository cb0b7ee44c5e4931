using Quillane.Engine.Scenes;
using Quillane.Game.Ads;

namespace Quillane.Game.Gameplay.Screen;

/// <summary>The screens and dialogs shown over gameplay: a dialog is made from its prefab once and then shown and hidden,
/// a result screen is made afresh each time.</summary>
public sealed partial class UIManager
{
    /// <summary>Opens the objective panel (the Challenge one in a Challenge level).</summary>
    public void ShowObjectivePanel()
    {
        string path = Game?.IsChallenge == true ? "UI/Canvas_ObjectiveChallenge" : "UI/Canvas_Objective";
        if (Open(ref objectiveCanvas, path) is { } panel)
        {
            panel.SetActive(true);
            Canvases(true);
        }

        Blur(true);
    }

    /// <summary>Closes the objective panel and brings the small banner back.</summary>
    public void HideObjectivePanel()
    {
        objectiveCanvas?.SetActive(false);
        Canvases(false);
        Blur(false);
        AdsManager.Instance?.ShowBanner(AdsManager.BannerType.SmallBannerType);
    }

    /// <summary>Opens the shop over gameplay.</summary>
    public void ShowShop()
    {
        if (Open(ref shopCanvas, "UI/Canvas_Shop") is null)
        {
            return;
        }

        shopCanvas!.SetActive(true);
        Covered(true);
        background.Enabled = false;
    }

    /// <summary>Closes the shop and refreshes the balances.</summary>
    public void HideShop()
    {
        shopCanvas?.SetActive(false);
        Covered(false);
        background.Enabled = true;
        UpdateTopPanel();
    }

    /// <summary>Opens the pause dialog.</summary>
    public void ShowPausePanel() => ShowDialog(ref pausePanelCanvas, "UI/Canvas_PausePanel");

    /// <summary>Closes the pause dialog.</summary>
    public void HidePausePanel() => HideDialog(pausePanelCanvas);

    /// <summary>Opens the no-make-up dialog.</summary>
    public void ShowNoMakeupPanel() => ShowDialog(ref noMakeupCanvas, "UI/Canvas_NoMakeup");

    /// <summary>Closes the no-make-up dialog.</summary>
    public void HideNoMakeupPanel() => HideDialog(noMakeupCanvas);

    /// <summary>Opens the incomplete-objectives dialog.</summary>
    public void ShowIncompleteObjectivePanel() => ShowDialog(ref incompleteCanvas, "UI/Canvas_ObjectiveChallengeInc");

    /// <summary>Closes the incomplete-objectives dialog.</summary>
    public void HideIncompleteObjectivePanel() => HideDialog(incompleteCanvas);

    /// <summary>Opens the Challenge time-out panel.</summary>
    public void ShowTimeOutPanel() => ShowDialog(ref timeOutPanel, "UI/Canvas_ChallengeTimeOut");

    /// <summary>Closes the Challenge time-out panel.</summary>
    public void HideTimeOutPanel() => HideDialog(timeOutPanel);

    /// <summary>Shows the right-hand canvas.</summary>
    public void ShowRightCanvas() => rightCanvas.SetActive(true);

    /// <summary>Hides the top bar and the right-hand canvas.</summary>
    public void HideMainCanvases()
    {
        layout.TopBar.SetActive(false);
        rightCanvas.SetActive(false);
    }

    /// <summary>Creates the opponent panel in the side slot once.</summary>
    public void ShowOpponentPanel() => Side("UI/Opponent", ref sidePanel);

    /// <summary>Creates the objective star slider in the side slot once.</summary>
    public void ShowSlider() => Side("UI/Slider", ref sidePanel);

    /// <summary>Creates the Challenge clock once.</summary>
    public void ShowTimer() => Side("UI/Timer", ref timerPanel);

    /// <summary>Shows a new comments feed.</summary>
    public void ShowCommentsPanel()
    {
        commentsCanvas = New("UI/Canvas_Comments");
        gameplayCanvas.SetActive(false);
    }

    /// <summary>Shows a new scoring screen and hides the comments.</summary>
    public void ShowScoringPanel()
    {
        scoringCanvas = New("UI/Canvas_Scoring");
        commentsCanvas?.SetActive(false);
    }

    /// <summary>Shows a new reward panel; the bride, the background and the opponent step aside.</summary>
    public void ShowRewardPanel()
    {
        rewardPanelCanvas = New("UI/Canvas_RewardPanel");
        scoringCanvas?.SetActive(false);
        Game?.playerCharacter?.Node.SetActive(false);
        background.Enabled = false;
        Game?.opponentCharacter?.Node.SetActive(false);
    }

    /// <summary>Shows a new final panel with the score display moved into it; the bride comes back.</summary>
    public void ShowFinalPanel()
    {
        finalCanvas = New("UI/Canvas_FinalPanel");
        if (scoringHolder is not null && finalCanvas?.Get<Final.FinalPanelManager>() is { } final)
        {
            final.TakeScore(scoringHolder);
        }

        Game?.playerCharacter?.Node.SetActive(true);
        background.Enabled = true;
        Game?.opponentCharacter?.Node.SetActive(true);
        rewardPanelCanvas?.SetActive(false);
    }

    private Node? Open(ref Node? slot, string path)
    {
        if (slot is { IsDestroyed: false })
        {
            return slot;
        }

        slot = Stage.Resources.Has(path) ? Stage.Resources.Instantiate(path, Node.Parent) : null;
        itemFromResource = slot;
        if (slot is null)
        {
            Stage.Log.Info($"No screen at \"{path}\" yet.");
        }

        return slot;
    }

    private Node? New(string path)
    {
        itemFromResource = Stage.Resources.Has(path) ? Stage.Resources.Instantiate(path, Node.Parent) : null;
        return itemFromResource;
    }

    private void ShowDialog(ref Node? slot, string path)
    {
        if (Open(ref slot, path) is not { } dialog)
        {
            return;
        }

        dialog.SetActive(true);
        Covered(true);
        Blur(true);
    }

    private void HideDialog(Node? dialog)
    {
        dialog?.SetActive(false);
        Covered(false);
        Blur(false);
    }

    private void Covered(bool covered)
    {
        Canvases(covered);
        Game?.playerCharacter?.Node.SetActive(!covered);
    }

    // The objective panel leaves the bride to the level driver and covers only the dressing controls.
    private void Canvases(bool covered)
    {
        gameplayCanvas.SetActive(!covered);
        rightCanvas.SetActive(!covered);
    }

    private void Blur(bool blurred)
    {
        background.Sprite = blurred ? bg2Blur ?? bg2 : bg2;
        FitBackground(background);
    }

    private void Side(string path, ref Node? slot)
    {
        if (slot is { IsDestroyed: false } || !Stage.Resources.Has(path))
        {
            return;
        }

        slot = Stage.Resources.Instantiate(path, gameplayCanvas);
    }
}
