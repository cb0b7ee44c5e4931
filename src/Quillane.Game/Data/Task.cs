namespace Quillane.Game.Data;

/// <summary>One daily-task definition, loaded from "Tasks/Task" + id.</summary>
public sealed class Task
{
    /// <summary>The task number, from 1.</summary>
    public int id;

    /// <summary>What the daily-tasks screen shows.</summary>
    public string description = "";

    /// <summary>The progress needed.</summary>
    public int requiredValue;

    /// <summary>Coins paid when the task is claimed.</summary>
    public int coinsReward;

    /// <summary>Gems paid when the task is claimed.</summary>
    public int gemsReward;

    /// <summary>The resource path of task <paramref name="id"/>.</summary>
    public static string PathOf(int id) => "Tasks/Task" + id;
}
