/*
 * Checks what finishing a level writes into the player's data and where the player goes next. Boot
 * prepares a DataManager with chosen tasks, LevelStats.Record is given a level and its result, and
 * Progress reads back how far a task has moved. Whether a level is new depends on the counters of
 * games played, so tests set those before recording. The last test covers NextScene.Choose, which
 * picks the flow, the scene and the next level number.
 */
using Quillane.Art;
using Quillane.Game.Boot;
using Quillane.Game.Data;
using Quillane.Game.Gameplay.Final;
using Quillane.Game.Gameplay.Levels;
using Quillane.Tests.Data;

namespace Quillane.Tests.Gameplay;

public class LevelStatsTests : FolderTest
{
    /// <summary>
    /// Puts the given tasks into the first slots, with the saved progress and the task's definition
    /// at the same index. The required value of 1000 is far above the few steps taken here, so no
    /// task is completed on the way.
    /// </summary>
    private DataManager Boot(params int[] taskIds)
    {
        var g = new GameStage(Folder);
        var data = g.BootData();
        for (int i = 0; i < taskIds.Length; i++)
        {
            data.playerData.tasksData[i] = new TaskData { id = taskIds[i] };
            data.currentTasks[i] = new Quillane.Game.Data.Task { id = taskIds[i], requiredValue = 1000 };
        }

        return data;
    }

    /// <summary>
    /// First throws for an id that was not given to Boot, so a test can ask only about tasks it has
    /// set up.
    /// </summary>
    private static int Progress(DataManager data, int id) => data.playerData.tasksData.First(t => t.id == id).currentValue;

    private static Level Level(LevelCategory mode, int id, Ethnicity style = Ethnicity.Western) => new() { levelCategory = mode, id = id, ethnicity = style };

    [Fact]
    public void Replaying_an_old_classic_level_counts_tasks_but_not_the_frontier()
    {
        var data = Boot(1, 2, 12, 3);
        data.playerData.gamesPlayedClassicWestern = 10;
        // Level 3 lies behind the frontier of 10, so the counter stays at 10. The look has 13
        // categories, one short of the 14 that task 3 needs, hence its 0 below.
        LevelStats.Record(data, Level(LevelCategory.Classic, 3), 50, 13, true, 0);
        Assert.Equal(10, data.playerData.gamesPlayedClassicWestern);
        Assert.Equal((1, 1, 1, 0), (Progress(data, 1), Progress(data, 2), Progress(data, 12), Progress(data, 3)));
        // Level 11 is the next one after 10, so it moves the frontier and counts as won; with 14
        // categories worn task 3 moves too.
        LevelStats.Record(data, Level(LevelCategory.Classic, 11), 80, 14, true, 0);
        Assert.Equal((11, 1), (data.playerData.gamesPlayedClassicWestern, data.playerData.gamesWonClassicWestern));
        Assert.Equal(1, Progress(data, 3));
        // The best score follows the higher of the two results, 50 and then 80.
        Assert.Equal(80, data.playerData.highestScore);
    }

    [Fact]
    public void A_head_to_head_counts_its_tasks_only_when_won()
    {
        var data = Boot(10, 11, 12);
        // A lost match still counts as played, but neither the wins nor task 10 move.
        LevelStats.Record(data, Level(LevelCategory.Pvp, 1), 10, 3, false, 0);
        Assert.Equal((1, 0, 0), (data.playerData.gamesPlayedPvp, data.playerData.gamesWonPvp, Progress(data, 10)));
        LevelStats.Record(data, Level(LevelCategory.Pvp, 2), 10, 3, true, 0);
        Assert.Equal((2, 1, 1, 1, 1), (data.playerData.gamesPlayedPvp, data.playerData.gamesWonPvp, Progress(data, 10), Progress(data, 11), Progress(data, 12)));
    }

    [Fact]
    public void A_new_challenge_counts_once_and_a_hintless_one_more()
    {
        var data = Boot(18, 20);
        LevelStats.Record(data, Level(LevelCategory.Challenge, 1), 10, 5, true, 1);
        // The same level again, now without a hint. It is no longer new, so the played count and
        // task 18 stay at 1, and task 20 gains nothing from the missing hint.
        LevelStats.Record(data, Level(LevelCategory.Challenge, 1), 10, 5, true, 0);
        Assert.Equal((1, 1, 0), (data.playerData.gamesPlayedChallenge, Progress(data, 18), Progress(data, 20)));
        // Level 2 is new and hintless, so both tasks move: 18 to 2 and 20 to 1.
        LevelStats.Record(data, Level(LevelCategory.Challenge, 2), 10, 5, true, 0);
        Assert.Equal((2, 1), (Progress(data, 18), Progress(data, 20)));
    }

    // Which of the twenty tasks a recorded level moves on by one: every level the two of levels played, a full
    // look of 14 categories the third, a won match 10 to 12, a Classic level 12, a new Challenge 12, 18, 19 and,
    // without a hint, 20.
    [Theory]
    [InlineData(LevelCategory.Classic, 13, true, 0, false, new[] { 1, 2, 12 })]
    [InlineData(LevelCategory.Classic, 14, true, 0, false, new[] { 1, 2, 3, 12 })]
    [InlineData(LevelCategory.Classic, 16, true, 0, true, new[] { 1, 2, 3, 12 })]
    [InlineData(LevelCategory.Pvp, 14, false, 0, false, new[] { 1, 2, 3 })]
    [InlineData(LevelCategory.Pvp, 5, true, 0, false, new[] { 1, 2, 10, 11, 12 })]
    [InlineData(LevelCategory.Challenge, 5, true, 1, false, new[] { 1, 2, 12, 18, 19 })]
    [InlineData(LevelCategory.Challenge, 5, true, 0, false, new[] { 1, 2, 12, 18, 19, 20 })]
    [InlineData(LevelCategory.Challenge, 5, true, 0, true, new[] { 1, 2 })]
    public void A_recorded_level_moves_on_exactly_its_tasks(LevelCategory mode, int worn, bool won, int hints, bool replayed, int[] moved)
    {
        // The twenty tasks are checked in five groups of four, starting at 1, 5, 9, 13 and 17,
        // with the same result recorded once for each group.
        for (int first = 1; first <= 20; first += 4)
        {
            int[] ids = [.. Enumerable.Range(first, 4)];
            var data = Boot(ids);
            // The recorded level is 3: after 2 played it is the next new one, after 6 it is a
            // replay.
            data.playerData.gamesPlayedClassicWestern = data.playerData.gamesPlayedChallenge = replayed ? 6 : 2;
            LevelStats.Record(data, Level(mode, 3), 50, worn, won, hints);
            // Tasks that are not listed must stay at 0, so a task moved by mistake fails as well
            // as one left behind.
            Assert.All(ids, id => Assert.True(Progress(data, id) == (moved.Contains(id) ? 1 : 0), $"task {id} after {mode}: {Progress(data, id)}"));
        }
    }

    /// <summary>
    /// Level 50 closes a Classic or Challenge run and leads to the menu scene, while level 4 leads
    /// straight into the gameplay scene with no flow set. A head to head returns to the menu scene
    /// even at level 4, with NextPvpLevel as its flow.
    /// </summary>
    [Theory]
    [InlineData(LevelCategory.Classic, Ethnicity.Indian, 50, UniqueFlow.GoToRegions, 1)]
    [InlineData(LevelCategory.Classic, Ethnicity.African, 50, UniqueFlow.GoToModes, 1)]
    [InlineData(LevelCategory.Classic, Ethnicity.Western, 4, UniqueFlow.None, 2)]
    [InlineData(LevelCategory.Challenge, Ethnicity.Western, 50, UniqueFlow.GoToModes, 1)]
    [InlineData(LevelCategory.Challenge, Ethnicity.Western, 4, UniqueFlow.None, 2)]
    [InlineData(LevelCategory.Pvp, Ethnicity.Western, 4, UniqueFlow.NextPvpLevel, 1)]
    public void Next_leads_to_the_next_level_or_the_menu(LevelCategory mode, Ethnicity style, int id, UniqueFlow flow, int scene)
    {
        var data = Boot();
        // The scene starts as the menu, so a row that expects gameplay passes only if Choose
        // changes it.
        data.scene = (int)SceneIndex.Menu;
        data.currentLevelId = id;
        NextScene.Choose(data, Level(mode, id, style));
        Assert.Equal((flow, scene), (data.uniqueFlow, data.scene));
        if (scene == (int)SceneIndex.Gameplay)
        {
            Assert.Equal(id + 1, data.currentLevelId);
            // A challenge takes its style from the finished level's number modulo 3: after level 4
            // that is 1, cast to Ethnicity.
            Assert.Equal(mode == LevelCategory.Challenge ? (Ethnicity)(id % 3) : data.ethnicity, data.ethnicity);
        }
    }
}
