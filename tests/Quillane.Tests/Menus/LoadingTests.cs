using Quillane.Game.Boot;
using Quillane.Game.Data;
using Quillane.Game.Menus.Popups;
using Quillane.Tests.Data;
using Quillane.Workbench;

namespace Quillane.Tests.Menus;

/// <summary>The loading screen between the menu and a level: what it lets go of, and when it shows an ad.</summary>
public sealed class LoadingTests : FolderTest
{
    private HeadlessGame game = null!;

    [Fact]
    public void The_loading_screen_lets_go_of_the_pictures_the_last_scene_showed_and_keeps_those_still_on_show()
    {
        game = BootToMenu(7);
        ScreenTour.WithoutTutorial(game);
        var art = game.Stage.Art;
        game.Host.FrameShown = () => game.Host.Capture().Dispose();
        game.Host.Run(0.5);

        // A popup outlives scenes: open as the menu is left, its pictures are on show on the loading screen too.
        PopupManager.Instance!.OpenInfoPopup(PopupType.Simple, true, "CONGRATULATIONS", "Classic Mode Unlocked!");
        game.Host.Run(0.6);
        long menu = art.Bytes;

        DataManager.Instance!.scene = (int)SceneIndex.Menu;
        game.Stage.LoadScene((int)SceneIndex.Loading);
        Assert.True(game.Host.RunUntil(() => game.Stage.ActiveScene == (int)SceneIndex.Loading, 2));

        // The loading screen has been drawn once; the frame in which it starts lets go.
        game.Host.FrameShown = null;
        game.Host.Frame();
        var (images, bytes) = (art.Images, art.Bytes);
        Assert.True(bytes < menu / 2, $"the loading screen holds {bytes} bytes of pictures, the menu held {menu}");

        // What is on show was kept: drawing the screen again paints nothing new.
        game.Host.Capture().Dispose();
        Assert.Equal((images, bytes), (art.Images, art.Bytes));
        Assert.True(PopupManager.Instance.IsOpen);
        Assert.Equal(0, game.Stage.Log.ErrorCount);
    }
}
