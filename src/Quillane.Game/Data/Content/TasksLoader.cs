namespace Quillane.Game.Data.Content;

/// <summary>Reads the daily-task definitions from content/tasks.json.</summary>
public static class TasksLoader
{
    /// <summary>The file of the task definitions.</summary>
    public const string File = "tasks.json";

    /// <summary>Reads the tasks: ids 1, 2, 3 … in order, with at least four that the game counts.</summary>
    public static Task[] Load(ContentFiles files)
    {
        var root = ContentReader.Parse(File, files.Require(File));
        var tasks = root["tasks"].Items().Select((t, i) =>
        {
            int id = t["id"].Int();
            return id != i + 1
                ? throw t["id"].Fail($"is {id} where {i + 1} is expected: ids count up from 1")
                : new Task
                {
                    id = id,
                    description = t["description"].String(),
                    requiredValue = t["requiredValue"].Int(1),
                    coinsReward = t["coinsReward"].Int(0),
                    gemsReward = t["gemsReward"].Int(0),
                };
        }).ToArray();
        int counted = tasks.Count(t => DailyTasks.IsCounted(t.id));
        return counted < DailyTasks.SlotCount
            ? throw root["tasks"].Fail($"only {counted} tasks are counted by the game; {DailyTasks.SlotCount} are drawn at once")
            : tasks;
    }
}
