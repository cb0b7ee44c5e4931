using System.Collections;
using Quillane.Engine.Routines;
using Quillane.Engine.Scenes;

namespace Quillane.Game.Data;

/// <summary>The listeners of the free-spin and daily-reward clocks.</summary>
public delegate void SpinAndRewardEvents();

/// <summary>The free-spin regeneration, the countdown to local midnight and the daily tasks.</summary>
public sealed partial class DataManager
{
    /// <summary>The preference that holds the last stored free-spin countdown.</summary>
    public const string SpinTimeKey = "SpinTime";

    /// <summary>The preference that holds when the daily tasks were drawn.</summary>
    public const string DayKey = "Day";

    private DateTime midnight;

    /// <summary>Raised every free-spin tick while no spin is in hand, before <see cref="OnSpinTimeUpdated"/>.</summary>
    public static event SpinAndRewardEvents? OnFirstSpinTimeUpdated
    {
        add => Events.FirstSpinTimeUpdated += value;
        remove => Events.FirstSpinTimeUpdated -= value;
    }

    /// <summary>Raised every free-spin tick.</summary>
    public static event SpinAndRewardEvents? OnSpinTimeUpdated
    {
        add => Events.SpinTimeUpdated += value;
        remove => Events.SpinTimeUpdated -= value;
    }

    /// <summary>Raised when a free spin was regenerated or granted.</summary>
    public static event SpinAndRewardEvents? OnSpinsAdded
    {
        add => Events.SpinsAdded += value;
        remove => Events.SpinsAdded -= value;
    }

    /// <summary>Raised every second after <see cref="rewardTime"/> was updated, and when the next midnight is set.</summary>
    public static event SpinAndRewardEvents? OnDailyRewardTimeUpdated
    {
        add => Events.DailyRewardTimeUpdated += value;
        remove => Events.DailyRewardTimeUpdated -= value;
    }

    /// <summary>Raised once when local midnight has passed.</summary>
    public static event SpinAndRewardEvents? OnDailyRewardUpdated
    {
        add => Events.DailyRewardUpdated += value;
        remove => Events.DailyRewardUpdated -= value;
    }

    private static Statics Events => Stage.Current.Shared<Statics>();

    /// <summary>Adds <paramref name="value"/> to the progress of the drawn task <paramref name="id"/>, if it is drawn and in progress.</summary>
    public void CheckTask(int id, int value)
    {
        int slot = Array.FindIndex(playerData.tasksData, 0, Math.Min(DailyTasks.SlotCount, playerData.tasksData.Length), t => t.id == id);
        if (slot >= 0 && currentTasks[slot] is { } definition)
        {
            DailyTasks.Progress(playerData.tasksData[slot], definition, value);
        }
    }

    /// <summary>Adds free spins, beyond the cap if need be, and restarts the countdown.</summary>
    public void GiveFreeSpins(int freeSpins)
    {
        playerData.spinsAvailable += freeSpins;
        Raise(Events.SpinsAdded);
        spinTimer = content.settings.spinTimer;
    }

    private IEnumerator StartSpinTime()
    {
        if (Prefs.HasKey(SpinTimeKey))
        {
            spinTimer = Math.Clamp(Prefs.GetInt(SpinTimeKey, spinTimer), 0, content.settings.spinTimer);
        }

        while (true)
        {
            // Scaled time: the countdown stands still while a full-screen ad stops the game, and time away is not counted.
            yield return Wait.Seconds(1);
            if (playerData.spinsAvailable >= spinsTotal)
            {
                continue;
            }

            spinTimer--;
            if (playerData.spinsAvailable == 0)
            {
                Raise(Events.FirstSpinTimeUpdated);
            }

            Raise(Events.SpinTimeUpdated);
            Prefs.SetInt(SpinTimeKey, spinTimer);
            if (spinTimer <= 0)
            {
                playerData.spinsAvailable++;
                Raise(Events.SpinsAdded);
                spinTimer = content.settings.spinTimer;
            }
        }
    }

    private IEnumerator StartDailyRewardTime()
    {
        SetMidnightTime();
        while (true)
        {
            yield return Wait.Seconds(1);
            var now = Stage.Now;
            rewardTime = midnight - now;
            Raise(Events.DailyRewardTimeUpdated);
            if (PassRewardMidnights())
            {
                Raise(Events.DailyRewardUpdated);
            }

            if (now >= midnight)
            {
                SetMidnightTime();
            }
            else if (rewardTime > TimeSpan.FromDays(1))
            {
                // The clock was set back past a midnight: count to the next one that is to come.
                SetMidnightTime();
            }
        }
    }

    /// <summary>Moves the daily-reward cycle on by every local midnight since its current day, whatever scene is up
    /// and however long the game was closed.</summary>
    /// <returns>True when at least one midnight was passed.</returns>
    private bool PassRewardMidnights()
    {
        var today = DateOnly.FromDateTime(Stage.Now);
        var stored = Prefs.HasKey(DailyRewardCycle.DayKey) ? DailyRewardCycle.Parse(Prefs.GetString(DailyRewardCycle.DayKey)) : null;
        if (stored is not { } cycleDay)
        {
            Prefs.SetString(DailyRewardCycle.DayKey, DailyRewardCycle.Format(today));
            return false;
        }

        var after = DailyRewardCycle.Advance(playerData.dailyRewardData, cycleDay, today);
        if (after == cycleDay)
        {
            return false;
        }

        Prefs.SetString(DailyRewardCycle.DayKey, DailyRewardCycle.Format(after));
        return true;
    }

    private void SetMidnightTime()
    {
        var now = Stage.Now;
        midnight = now.Date.AddDays(1);
        rewardTime = midnight - now;
        Raise(Events.DailyRewardTimeUpdated);
    }

    private void InitializeTasks()
    {
        if (playerData.tasksData.Length > DailyTasks.SlotCount)
        {
            playerData.tasksData = playerData.tasksData[..DailyTasks.SlotCount];
        }

        var slots = playerData.tasksData;
        var now = Stage.Clock.GetLocalNow();
        var drawnAt = Prefs.HasKey(DayKey) ? DailyTasks.ParseDay(Prefs.GetString(DayKey)) : null;
        if (DailyTasks.IsDue(slots, drawnAt, now))
        {
            for (int i = 0; i < slots.Length; i++)
            {
                slots[i] = new TaskData();
            }

            Prefs.SetString(DayKey, DailyTasks.FormatDay(now));
        }

        DailyTasks.FillEmpty(slots, totalTasks, Stage.Dice);
        for (int i = 0; i < slots.Length; i++)
        {
            var definition = Stage.Resources.Load<Task>(Task.PathOf(slots[i].id));
            currentTasks[i] = definition;
            if (definition is not null && slots[i].currentValue > definition.requiredValue)
            {
                slots[i].currentValue = definition.requiredValue;
            }
        }
    }

    private void Raise(SpinAndRewardEvents? handlers)
    {
        // A failing screen must not stop the clocks.
        foreach (var handler in handlers?.GetInvocationList() ?? [])
        {
            Stage.Safely(() => ((SpinAndRewardEvents)handler)(), "a timer listener");
        }
    }

    private sealed class Statics
    {
        public SpinAndRewardEvents? FirstSpinTimeUpdated;
        public SpinAndRewardEvents? SpinTimeUpdated;
        public SpinAndRewardEvents? SpinsAdded;
        public SpinAndRewardEvents? DailyRewardTimeUpdated;
        public SpinAndRewardEvents? DailyRewardUpdated;
    }
}
