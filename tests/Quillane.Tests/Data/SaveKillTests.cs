using Quillane.Engine.Storage;
using Quillane.Game.Data;

namespace Quillane.Tests.Data;

/// <summary>The game killed at each moment of the first save of a new day keeps its daily cycle.</summary>
public sealed class SaveKillTests : FolderTest
{
    private static readonly DateTimeOffset NextMorning = new(2026, 12, 30, 10, 30, 0, TimeSpan.Zero);

    [Fact]
    public void A_kill_at_any_moment_of_the_first_save_of_a_day_keeps_the_streak_and_the_day_s_tasks()
    {
        // Day three of the cycle claimed yesterday; this morning's start moves it to day four, not yet claimed.
        var yesterday = new GameStage(Folder, Morning);
        var before = yesterday.BootData().playerData;
        before.dailyRewardData = new DailyRewardData { dayIndex = 2, status = 1 };
        yesterday.Stage.SetFocus(false);

        var today = new GameStage(Folder, NextMorning, seed: 2);
        var dm = today.BootData();
        Assert.Equal((3, 0), (dm.playerData.dailyRewardData.dayIndex, dm.playerData.dailyRewardData.status));
        int[] drawnToday = [.. dm.playerData.tasksData.Select(t => t.id)];
        Assert.False(drawnToday.SequenceEqual(before.tasksData.Select(t => t.id)), "the fixture must draw other tasks today");

        var kills = new List<string>();
        AtomicFile.BeforeReplace = _ => kills.Add(Snapshot(kills.Count));
        try
        {
            today.Stage.SetFocus(false);
        }
        finally
        {
            AtomicFile.BeforeReplace = null;
        }

        kills.Add(Snapshot(kills.Count));
        Assert.True(kills.Count >= 4, "the save replaced fewer files than the item file, the player file and the preferences");
        for (int i = 0; i < kills.Count; i++)
        {
            bool recordWritten = SaveJson.ParsePlayer(File.ReadAllBytes(Path.Combine(kills[i], "player.json"))).tasksData.Select(t => t.id).SequenceEqual(drawnToday);
            var after = new GameStage(kills[i], NextMorning.AddMinutes(5), seed: 100 + i).BootData();
            var daily = after.playerData.dailyRewardData;
            Assert.True((3, 0) == (daily.dayIndex, daily.status), $"killed at moment {i}: the cycle is at day {daily.dayIndex + 1}, status {daily.status}");
            int[] tasks = [.. after.playerData.tasksData.Select(t => t.id)];
            if (recordWritten)
            {
                Assert.True(drawnToday.SequenceEqual(tasks), $"killed at moment {i}: this morning's tasks were drawn again");
            }

            after.Stage.SetFocus(false);

            // Whatever was drawn is kept for the rest of the day.
            var later = new GameStage(kills[i], NextMorning.AddHours(3), seed: 200 + i).BootData();
            Assert.True(tasks.SequenceEqual(later.playerData.tasksData.Select(t => t.id)), $"killed at moment {i}: the tasks were drawn again later that day");
            Assert.Equal(3, later.playerData.dailyRewardData.dayIndex);
        }
    }

    /// <summary>The data folder as a kill now would leave it, copied to a folder of its own.</summary>
    private string Snapshot(int moment)
    {
        string copy = Path.Combine(Folder, $"killed-{moment}");
        Directory.CreateDirectory(copy);
        foreach (string file in Directory.GetFiles(Folder))
        {
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        }

        return copy;
    }
}
