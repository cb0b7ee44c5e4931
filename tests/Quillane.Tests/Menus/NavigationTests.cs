using Quillane.Engine.Scenes;
using Quillane.Game.Boot;
using Quillane.Game.Data;
using Quillane.Game.Gameplay.Versus;
using Quillane.Game.Menus;
using Quillane.Game.Menus.Hub;
using Quillane.Tests.Data;
using Quillane.Workbench;

namespace Quillane.Tests.Menus;

/// <summary>The way through the menu's screens: where a return from a level lands, one screen at a time, each
/// sliding in unless a return flow carries it.</summary>
public sealed class NavigationTests : FolderTest
{
    private HeadlessGame game = null!;
    private ScriptPlayer script = null!;

    private DataManager Data => DataManager.Instance!;

    private MenuUIManager Ui => MenuManager.Instance!.uiManager;

    [Fact]
    public void Turning_down_the_match_a_level_asked_for_gives_a_menu_that_no_longer_thinks_it_comes_from_a_level()
    {
        // As after the first level: head-to-head played once, and Classic opened so that the way to the regions is open.
        ReturnFromLevel(UniqueFlow.NextPvpLevel, d => d.playerData.modesLocked[0].locked = false);
        Assert.True(game.Host.RunUntil(() => Matchmaking?.WaitingForStart == true, 20), "the next match did not come");
        Tap("Back");
        Assert.Equal(UniqueFlow.None, Data.uniqueFlow);
        AssertOnlyScreen(null);

        // Play, Multiplayer, Back: the modes screen alone, slid in as for any visit.
        Tap("Play");
        AssertSlidesIn(MenuPaths.Modes);
        Tap("PvpCard");
        Assert.True(game.Host.RunUntil(() => Matchmaking?.WaitingForStart == true, 20), "no match was drawn");
        AssertOnlyScreen(MenuPaths.PvpAnimation);
        Tap("Back");
        game.Host.Run(0.5);
        AssertOnlyScreen(MenuPaths.Modes);

        // Classic slides the regions in over the modes, and Back gives the modes alone again.
        Tap("ClassicCard");
        AssertSlidesIn(MenuPaths.Regions);
        Tap("Back");
        game.Host.Run(0.5);
        AssertOnlyScreen(MenuPaths.Modes);

        // A match now started from the menu asks for its ad.
        Data.showAd = false;
        Tap("PvpCard");
        Assert.True(game.Host.RunUntil(() => Matchmaking?.WaitingForStart == true, 20), "no match was drawn");
        game.Host.Run(1);
        Tap("StartButton");
        Assert.True(game.Host.RunUntil(() => game.Stage.ActiveScene == (int)SceneIndex.Loading, 10), "the match did not start");
        Assert.True(Data.showAd);
        Assert.Equal(0, game.Stage.Log.ErrorCount);
    }

    private PvpAnimator? Matchmaking => Ui.Screens[MenuPaths.PvpAnimation]?.Get<PvpAnimator>();

    /// <summary>Opens the menu as the loading scene does after a level that set <paramref name="flow"/>.</summary>
    private void ReturnFromLevel(UniqueFlow flow, Action<DataManager>? set = null)
    {
        game = BootToMenu(7);
        ScreenTour.WithoutTutorial(game);
        script = new ScriptPlayer(game, TextWriter.Null);
        Data.uniqueFlow = flow;
        set?.Invoke(Data);
        game.Stage.LoadScene((int)SceneIndex.Menu);
        Assert.True(game.Host.RunUntil(() => MenuManager.Instance is { Node.IsDestroyed: false } m && m.uiManager.Hub is not null, 5), "the menu did not open again");
        game.Host.Frame();
    }

    private void Tap(string name) => script.Step("tap " + name);

    /// <summary>The screen at <paramref name="path"/> has just opened: a frame in it is still on its way from the right;
    /// soon it stands in place, the only screen that takes taps.</summary>
    private void AssertSlidesIn(string path)
    {
        var panel = PanelOf(path);
        Assert.True(panel.Position.X > 100, $"{path} appeared at once, with no slide");
        game.Host.Run(0.5);
        Assert.Equal(0, panel.Position.X, 1);
        AssertOnlyScreen(path);
    }

    private Node PanelOf(string path) => Ui.Screens[path]!.Find("Panel") ?? Ui.Screens[path]!;

    /// <summary>Every control that a tap can reach lies on the screen at <paramref name="path"/>, or on the hub when null.</summary>
    private void AssertOnlyScreen(string? path)
    {
        var root = path is null ? Ui.Hub.MenuCanvas : Ui.Screens[path]!;
        var strays = game.Stage.Input.Tappable().Select(t => t.Control.Node).Where(n => n != root && !n.IsDescendantOf(root)).Select(n => n.PathName).ToList();
        Assert.True(strays.Count == 0, $"besides {path ?? "the hub"}, these take taps: {string.Join(", ", strays)}");
        Assert.Equal(path is null, Ui.Hub.MenuCanvas.ActiveInHierarchy);
    }
}
