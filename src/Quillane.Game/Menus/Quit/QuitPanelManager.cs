using Quillane.Art.Sound;
using Quillane.Engine.Scenes;
using Quillane.Game.Look;
using Quillane.Game.Menus.Hub;

namespace Quillane.Game.Menus.Quit;

/// <summary>Asks whether to leave the game.</summary>
public sealed class QuitPanelManager(Node quitPanel) : Component
{
    /// <summary>Stays in the game.</summary>
    public void Resume()
    {
        if (!quitPanel.IsLeaving())
        {
            quitPanel.PopOut().Then(() => MenuManager.Instance?.CloseQuitPanel());
        }
    }

    /// <summary>Leaves the game.</summary>
    public void Quit()
    {
        MenuKit.Sound(UiSound.Close);
        Stage.Platform.Quit();
    }

    /// <inheritdoc/>
    protected override void OnEnable() => quitPanel.PopIn(Motion.OverScaleTall);
}

/// <summary>Asks the player to rate the game; a player who chose to rate is never asked again.</summary>
public sealed class RateUsManager(Node rateUsPanel) : Component
{
    /// <summary>Rates now.</summary>
    public void RateNow()
    {
        if (rateUsPanel.IsLeaving())
        {
            return;
        }

        MenuKit.Sound(UiSound.Press);
        Stage.Preferences.SetInt("Rated", 1);
        MenuKit.Analytics("RateUs_Sure");
        MenuKit.OpenUrl(MenuManager.Instance?.Settings.storeUrl ?? MenuSettings.Packed.storeUrl);
        rateUsPanel.PopOut().Then(() => MenuUIManager.Instance?.HideRateUs());
    }

    /// <summary>Rates another time.</summary>
    public void RateLater()
    {
        if (rateUsPanel.IsLeaving())
        {
            return;
        }

        MenuKit.Sound(UiSound.Close);
        MenuKit.Analytics("RateUs_Later");
        rateUsPanel.PopOut().Then(() => MenuUIManager.Instance?.HideRateUs());
    }

    /// <inheritdoc/>
    protected override void OnEnable() => rateUsPanel.PopIn();
}
