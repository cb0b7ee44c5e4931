using System.Globalization;
using Quillane.Engine.Scenes;

namespace Quillane.Game.Data;

/// <summary>The rules of the daily tasks: which can be drawn, when they are redrawn, and how progress counts.</summary>
public static class DailyTasks
{
    /// <summary>The number of task slots.</summary>
    public const int SlotCount = 4;

    /// <summary>How long drawn tasks are kept.</summary>
    public static readonly TimeSpan Lifetime = TimeSpan.FromHours(23);

    /// <summary>The task ids the game reports progress for. Others could never be completed, so they are never drawn.</summary>
    public static readonly IReadOnlySet<int> CountedIds = new HashSet<int> { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 16, 17, 18, 19, 20 };

    /// <summary>True when the game reports progress for task <paramref name="id"/>.</summary>
    public static bool IsCounted(int id) => CountedIds.Contains(id);

    /// <summary>True when <paramref name="id"/> may stand in a slot: an authored task that can progress.</summary>
    public static bool IsDrawable(int id, int totalTasks) => id >= 1 && id <= totalTasks && IsCounted(id);

    /// <summary>The form in which the draw time is stored: round-trip date and time with its offset.</summary>
    public static string FormatDay(DateTimeOffset when) => when.ToString("o", CultureInfo.InvariantCulture);

    /// <summary>The stored draw time, or null when the text is not one.</summary>
    public static DateTimeOffset? ParseDay(string text) =>
        DateTimeOffset.TryParseExact(text, "o", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var when) ? when : null;

    /// <summary>True when the slots must all be drawn anew: no slot holds a task, or the draw time is unknown, or it
    /// is 23 hours old. A clock set back before the draw keeps the tasks.</summary>
    public static bool IsDue(IReadOnlyList<TaskData> slots, DateTimeOffset? drawnAt, DateTimeOffset now) =>
        drawnAt is not DateTimeOffset at || slots.All(s => s.id == 0) || now - at >= Lifetime;

    /// <summary>Draws a task for every empty slot, uniformly among the drawable ids that no other slot holds.</summary>
    public static void FillEmpty(TaskData[] slots, int totalTasks, Dice dice)
    {
        for (int i = 0; i < slots.Length; i++)
        {
            if (slots[i].id != 0)
            {
                continue;
            }

            int id;
            do
            {
                id = dice.Range(1, totalTasks + 1);
            }
            while (!IsDrawable(id, totalTasks) || slots.Any(s => s.id == id));

            slots[i] = new TaskData { id = id };
        }
    }

    /// <summary>Adds progress to a slot in progress, capped at the required value; the slot is ready once it is reached.</summary>
    public static void Progress(TaskData slot, Task definition, int value)
    {
        if (slot.status != TaskData.InProgress)
        {
            return;
        }

        slot.currentValue = Math.Min(slot.currentValue + value, definition.requiredValue);
        if (slot.currentValue >= definition.requiredValue)
        {
            slot.status = TaskData.Ready;
        }
    }
}
