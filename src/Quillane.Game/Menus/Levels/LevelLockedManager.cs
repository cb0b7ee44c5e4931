using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;
using Quillane.Game.Data;
using Quillane.Game.Look;
using Quillane.Game.Menus.Hub;

namespace Quillane.Game.Menus.Levels;

/// <summary>The locked-level dialog: offers to play the tapped level once through a rewarded ad.</summary>
public sealed class LevelLockedManager(Node body, Label currentMode) : Component
{
    /// <summary>The close button.</summary>
    public void CloseLevelLockedPanel()
    {
        if (!body.IsLeaving())
        {
            body.PopOut().Then(() => MenuManager.Instance?.CloseLevelLockedPanel());
        }
    }

    /// <summary>Asks for the rewarded ad that lets the player try the level.</summary>
    public void TryLevelThroughAd() => MenuManager.Instance?.PurchaseByAd(AdType.Simple, Gift.Level, 0);

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        // Named each time, since one dialog serves both the Classic and the Challenge lists.
        currentMode.Text = LevelList.ModeName(MenuKit.Data.currentLevelCategory);
        body.PopIn();
    }
}
