using Quillane.Art.Sound;
using Quillane.Engine.Scenes;
using Quillane.Game.Data;
using Quillane.Game.Look;
using Quillane.Game.Menus.Hub;
using SkiaSharp;

namespace Quillane.Game.Menus.DailyTasks;

/// <summary>The daily tasks: the four drawn tasks with their progress, claimable ones first; a finished task's
/// reward is claimed once.</summary>
public sealed class TasksManager(Node tasksPanel, TaskUIElement[] uiElements) : Component
{
    private static readonly SKColor Claimed = new(174, 174, 174, 255);

    /// <summary>Row k shows the task slot in entry k.</summary>
    public List<int> tasksIndex { get; private set; } = [0, 1, 2, 3];

    /// <summary>The slots in the order the rows show them: claimable, then in progress, then claimed, each in slot order.</summary>
    public static List<int> Order(IReadOnlyList<TaskData> slots, int count)
    {
        var n = Math.Min(count, slots.Count);
        var all = Enumerable.Range(0, n).ToList();
        return [.. all.Where(s => slots[s].status == TaskData.Ready), .. all.Where(s => slots[s].status is not (TaskData.Ready or TaskData.Claimed)), .. all.Where(s => slots[s].status == TaskData.Claimed)];
    }

    /// <summary>Sorts the slots and draws every row.</summary>
    public void SortTasksAndSetUI()
    {
        tasksIndex = Order(MenuKit.Player.tasksData, tasksIndex.Count);
        for (int k = 0; k < uiElements.Length; k++)
        {
            uiElements[k].claimButton.Parent!.SetActive(k < tasksIndex.Count);
            if (k < tasksIndex.Count)
            {
                Draw(k);
            }
        }
    }

    /// <summary>The claim button of row <paramref name="index"/>: pays a finished task, once.</summary>
    public void ClaimReward(int index)
    {
        if (index >= tasksIndex.Count)
        {
            return;
        }

        int s = tasksIndex[index];
        var data = MenuKit.Player.tasksData[s];
        if (data.status != TaskData.Ready || MenuKit.Data.currentTasks[s] is not { } task)
        {
            return;
        }

        data.status = TaskData.Claimed;
        MenuKit.Sound(UiSound.Press);
        MenuKit.Analytics("Daily_Tasks_" + task.id);
        var p = MenuKit.Player;
        if (task.gemsReward > 0)
        {
            p.gems += task.gemsReward;
        }

        if (task.coinsReward > 0)
        {
            p.coins += task.coinsReward;
        }

        MenuKit.Toast("Reward Claimed!");
        Draw(index);
    }

    /// <summary>The back button.</summary>
    public void CloseTasks()
    {
        MenuKit.Leave(tasksPanel, Motion.SlideOut, () => MenuManager.Instance?.CloseTasks());
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        SortTasksAndSetUI();
        tasksPanel.SlideIn();
    }

    private void Draw(int k)
    {
        int s = tasksIndex[k];
        var e = uiElements[k];
        var data = MenuKit.Player.tasksData[s];
        var task = MenuKit.Data.currentTasks[s];
        if (task is null)
        {
            e.claimButton.Parent!.SetActive(false);
            return;
        }

        bool gems = task.gemsReward > 0;
        e.reward.Text = "x" + (gems ? task.gemsReward : task.coinsReward);
        e.rewardIcon.Sprite = gems ? Icons.Gem : Icons.Coin;
        e.description.Text = task.description;
        e.value.Text = $"{data.currentValue}/{task.requiredValue}";
        e.bar.FillAmount = task.requiredValue <= 0 ? 1 : Math.Clamp(data.currentValue / (float)task.requiredValue, 0, 1);
        bool claimed = data.status == TaskData.Claimed;
        e.claimButton.SetActive(!claimed && data.status == TaskData.Ready);
        e.tick.SetActive(claimed);
        e.taskIcon.Color = claimed ? Claimed : SKColors.White;
    }
}
