/*
 * Checks how daily tasks are drawn, kept, redrawn and advanced. The first tests call DailyTasks
 * directly with slots and times of their own; the later ones boot a GameStage, where the stored
 * day in the preferences decides whether the saved slots survive the next start. Progress goes in
 * through CheckTask, which finds the slot by task id and leaves the other slots alone.
 */
using Quillane.Game.Data;

namespace Quillane.Tests.Data;

public sealed class TaskTests : FolderTest
{
    private static readonly DateTimeOffset Ten = new(2026, 12, 29, 10, 0, 0, TimeSpan.Zero);

    [Fact]
    public void Four_distinct_tasks_are_drawn_and_never_one_that_cannot_progress()
    {
        var seen = new HashSet<int>();
        for (int seed = 0; seed < 200; seed++)
        {
            var slots = Enumerable.Range(0, 4).Select(_ => new TaskData()).ToArray();
            DailyTasks.FillEmpty(slots, 20, new Quillane.Engine.Scenes.Dice(seed));
            Assert.Equal(4, slots.Select(s => s.id).Distinct().Count());
            seen.UnionWith(slots.Select(s => s.id));
        }

        // Over 200 seeds the union must equal the counted ids exactly, so each of them has to turn
        // up at least once and nothing else may.
        Assert.Equal(DailyTasks.CountedIds.Order(), seen.Order());
        Assert.DoesNotContain(13, seen);
    }

    /// <summary>
    /// The limit itself counts as due: 1379 minutes keeps the tasks and 1380 redraws them. A clock
    /// set back two hours gives a negative age, which stays below the limit.
    /// </summary>
    [Theory]
    [InlineData(22 * 60 + 59, false)]
    [InlineData(23 * 60, true)]
    [InlineData(-120, false)]
    public void Tasks_are_kept_for_23_hours_and_a_clock_set_back_keeps_them(int minutesLater, bool redrawn)
    {
        var slots = new[] { new TaskData { id = 3 }, new TaskData { id = 5 }, new TaskData { id = 7 }, new TaskData { id = 9 } };
        Assert.Equal(redrawn, DailyTasks.IsDue(slots, Ten, Ten.AddMinutes(minutesLater)));
        Assert.True(DailyTasks.IsDue(slots, null, Ten));
        // Slots never filled are due even when no time has passed since the stored day.
        Assert.True(DailyTasks.IsDue([new TaskData(), new TaskData(), new TaskData(), new TaskData()], Ten, Ten));
    }

    [Fact]
    public void A_new_start_keeps_drawn_tasks_with_their_progress_and_an_unreadable_day_draws_anew()
    {
        var first = new GameStage(Folder, Ten);
        var dm = first.BootData();
        int[] drawn = [.. dm.playerData.tasksData.Select(t => t.id)];
        string day = first.Stage.Preferences.GetString(DataManager.DayKey);
        // The stored day may lie slightly after the start time, because the clock runs on while
        // the game boots.
        Assert.InRange(DailyTasks.ParseDay(day)!.Value - Ten, TimeSpan.Zero, TimeSpan.FromSeconds(1));
        Assert.Matches(@"^2026-12-29T10:00:00\.\d{7}\+00:00$", day);
        Assert.All(dm.currentTasks, t => Assert.NotNull(t));
        dm.CheckTask(drawn[0], 1);
        first.Stage.Exit();

        var next = new GameStage(Folder, Ten.AddHours(22));
        var kept = next.BootData();
        Assert.Equal(drawn, kept.playerData.tasksData.Select(t => t.id));
        Assert.Equal(1, kept.playerData.tasksData[0].currentValue);
        Assert.Equal(drawn, kept.currentTasks.Select(t => t!.id));
        next.Stage.Exit();

        // At 22 hours the tasks would be kept, so only the unreadable day can cause a redraw.
        // Progress is compared instead of ids, since a redraw may pick the same task again.
        var broken = new GameStage(Folder, Ten.AddHours(22), seed: 9);
        broken.Stage.Preferences.SetString(DataManager.DayKey, "the day before yesterday");
        var redrawn = broken.BootData();
        Assert.All(redrawn.playerData.tasksData, t => Assert.Equal(0, t.currentValue));
        Assert.NotNull(DailyTasks.ParseDay(broken.Stage.Preferences.GetString(DataManager.DayKey)));
    }

    [Fact]
    public void Progress_is_cut_at_the_required_value_and_a_ready_task_takes_no_more()
    {
        var g = new GameStage(Folder, Ten);
        var dm = g.BootData();
        var slot = dm.playerData.tasksData[1];
        var definition = dm.currentTasks[1]!;
        // The surplus of 50 is dropped: the value stops at the required one and the slot turns
        // ready in the same call.
        dm.CheckTask(slot.id, definition.requiredValue + 50);
        Assert.Equal((definition.requiredValue, TaskData.Ready), (slot.currentValue, slot.status));

        slot.status = TaskData.Claimed;
        dm.CheckTask(slot.id, 1);
        Assert.Equal(definition.requiredValue, slot.currentValue);

        int notDrawn = DailyTasks.CountedIds.First(id => dm.playerData.tasksData.All(t => t.id != id));
        int[] before = [.. dm.playerData.tasksData.Select(t => t.currentValue)];
        dm.CheckTask(notDrawn, 5);
        Assert.Equal(before, dm.playerData.tasksData.Select(t => t.currentValue));
    }
}
