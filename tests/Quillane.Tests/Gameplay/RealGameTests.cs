/*
 * Runs whole levels of the game without a screen, on a data folder made for each test. A level is
 * reached through the loading scene, by RealLevel.Enter or by the same steps written out, and is
 * then driven through GameManager while the host's clock is run forward by hand. Time passes only
 * in those Run calls, so each wait lets an animation or a load finish before the next step. Each
 * test ends by checking that the stage logged no errors.
 */
using Quillane.Art.Wardrobe;
using Quillane.Game.Boot;
using Quillane.Game.Data;
using Quillane.Game.Gameplay.Core;
using Quillane.Game.Gameplay.Dialogs;

namespace Quillane.Tests.Gameplay;

public sealed class RealGameTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("quillane-level-").FullName;

    /// <summary>
    /// xUnit builds a new instance for each test and disposes it afterwards, so the folder goes
    /// even when an assertion fails.
    /// </summary>
    public void Dispose() => Quillane.Tests.Data.FolderTest.DeleteFolder(folder);

    private (HeadlessGame Game, DataManager Data, GameManager Level) EnterLevel(LevelCategory mode, Quillane.Art.Ethnicity style, int id) =>
        RealLevel.Enter(folder, mode, style, id);

    [Fact]
    public void A_level_of_the_real_game_is_entered_through_the_loading_screen_and_gives_back_its_pictures_on_the_way_out()
    {
        var (game, data, level) = EnterLevel(LevelCategory.Classic, Quillane.Art.Ethnicity.African, 3);
        level.uiManager.objectiveCanvas!.Get<Quillane.Game.Gameplay.Objectives.ObjectiveManager>()!.Close();
        game.Host.Run(1.6);
        level.LoadCategory((int)Category.Dress);
        game.Host.Run(1.6);
        Assert.Equal((int)Category.Dress, level.catIndex);
        // An item that is already open can be put on without a purchase, which keeps the test to
        // loading and freeing pictures.
        int dress = level.DisplayList((int)Category.Dress).First(i => !level.IsItemLocked((int)Category.Dress, i));
        level.Equip(dress);

        // The pictures paint on other threads, so a busy machine may take a while to put the dress on.
        Assert.True(game.Host.RunUntil(() => !level.isEquipping, 10));
        game.Host.Run(0.5);
        level.SwitchCategory();
        game.Host.Run(2);
        Assert.Equal(((int)Category.Lips, true), (level.catIndex, level.isMakeup));
        level.Equip(level.DisplayList((int)Category.Lips).First(i => !level.IsItemLocked((int)Category.Lips, i)));
        Assert.True(game.Host.RunUntil(() => !level.isEquipping, 10));
        game.Host.Run(0.5);
        // The picture is taken while the level lives, so that the same handle can be asked again
        // once the scene is gone. It must be valid first, or its being invalid later would prove
        // nothing.
        var picture = level.inventory[Category.Dress].items[dress].image;
        Assert.True(picture.IsValid);

        level.PauseGame();
        game.Host.Run(0.6);
        level.uiManager.pausePanelCanvas!.Get<PausePanelManager>()!.QuitGame();
        // Leaving is not immediate: the menu has to become the active scene before the pictures
        // can be expected to be freed.
        Assert.True(game.Host.RunUntil(() => game.Stage.ActiveScene == (int)SceneIndex.Menu, 10));
        Assert.False(picture.IsValid);
        Assert.Empty(data.equippedItems);

        // Nothing of the wardrobe stays painted: neither what she wore, nor the icons of the open category.
        var held = level.inventory.categories.SelectMany(c => c.items).Where(i => i.image.IsValid || i.icon.IsValid).Select(i => i.look);
        Assert.Empty(held);
        Assert.Equal(0, game.Stage.Log.ErrorCount);
    }

    [Fact]
    public void In_the_guided_first_level_a_tap_on_the_coins_under_the_objectives_leaves_the_guide_something_to_point_at()
    {
        // Booted step by step because RealLevel.Enter switches the tutorial off, and this test
        // needs checkTutorial on before the level starts.
        var game = new HeadlessGame(new LaunchOptions { DataFolder = folder, Offline = true, Seed = 4 }, new DateTimeOffset(2026, 12, 29, 10, 0, 0, TimeSpan.Zero));
        game.Host.Run(3.5);
        var data = DataManager.Instance!;
        data.checkTutorial = true;
        data.currentLevelCategory = LevelCategory.Classic;
        data.ethnicity = Quillane.Art.Ethnicity.Western;
        data.currentLevelId = 1;
        data.scene = (int)SceneIndex.Gameplay;
        game.Stage.LoadScene((int)SceneIndex.Loading);
        Assert.True(game.Host.RunUntil(() => GameManager.Instance is not null, 8));
        var level = GameManager.Instance!;
        game.Host.Run(1.5);
        level.OpenShop(true);
        game.Host.Run(0.5);

        // The guide lifts one control at a time; a shop over the level would close the step's control and the guide
        // would drop the step, leaving the rest of the first level unguided.
        Assert.False(level.uiManager.shopCanvas?.ActiveInHierarchy == true, "the shop opened in the guided level");
        // The point is read once, before the first tap, so the second tap lands on the same place
        // even if the button has gone by then.
        var close = level.uiManager.objectiveCanvas!.Get<Quillane.Game.Gameplay.Objectives.ObjectiveManager>()!.CloseButton.WorldCenter;
        game.Host.Tap(close);
        game.Host.Tap(close);
        game.Host.Run(3);

        // Had the shop opened, the guide's veil would cover it while pointing at a category hidden under it.
        Assert.NotEmpty(game.Stage.Input.Tappable());
        Assert.Equal(0, game.Stage.Log.ErrorCount);
    }

    [Fact]
    public void A_challenge_clock_stands_still_under_the_shop_and_the_road_map()
    {
        var (game, _, level) = EnterLevel(LevelCategory.Challenge, Quillane.Art.Ethnicity.Western, 1);
        level.currentLevelPuzzle!.ObjectivePanel!.Close();
        game.Host.Run(1.6);
        var puzzle = level.currentLevelPuzzle;
        // Each pair opens and closes one cover over the level; both run on the same puzzle, so the
        // clock must also survive the first round.
        foreach (var (open, close) in new (Action, Action)[] { (() => level.OpenShop(true), level.CloseShop), (level.ShowRoadMap, level.HideRoadMap) })
        {
            open();
            // Read after the cover is open, so a tick during the opening would not count against
            // it.
            int left = puzzle.levelTime;
            game.Host.Run(4);
            Assert.Equal(left, puzzle.levelTime);
            close();
            game.Host.Run(2.1);
            // The clock must run again, not merely have been stopped: with 90 left, 88 or 89
            // passes and 90 fails. The range of two allows for where within a second the clock
            // resumes.
            Assert.InRange(puzzle.levelTime, left - 2, left - 1);
        }

        Assert.Equal(0, game.Stage.Log.ErrorCount);
    }
}
