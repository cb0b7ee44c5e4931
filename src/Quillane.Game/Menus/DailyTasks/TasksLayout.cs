using System.Numerics;
using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;
using Quillane.Game.Look;
using SkiaSharp;

namespace Quillane.Game.Menus.DailyTasks;

/// <summary>One row of the tasks screen.</summary>
/// <param name="taskIcon">The task's picture, greyed once claimed.</param>
/// <param name="description">What the task asks.</param>
/// <param name="value">The progress, as done/required.</param>
/// <param name="reward">The reward's amount.</param>
/// <param name="rewardIcon">The reward's currency.</param>
/// <param name="claimButton">The claim button of a finished task.</param>
/// <param name="tick">The mark of a claimed task.</param>
/// <param name="bar">The progress bar's fill.</param>
public sealed record TaskUIElement(Image taskIcon, Label description, Label value, Label reward, Image rewardIcon, Node claimButton, Node tick, Image bar);

/// <summary>The daily-tasks screen: four rows, claimable tasks first.</summary>
public static class TasksLayout
{
    /// <summary>Builds the screen with its <see cref="TasksManager"/>.</summary>
    public static Node Build()
    {
        TasksManager manager = null!;
        var (root, panel) = Frames.Sliding("Canvas_Tasks", 20, "DAILY TASKS", () => manager.CloseTasks(), null, Tone.Mint);
        // Outlined, since it stands on the bright backdrop rather than on a panel.
        panel.Add(Frames.Caption("Intro", "Finish tasks today and claim their rewards", new Vector2(900, 70), new Vector2(0, Frames.TitleY - 135), 38).With(n => n.Get<Label>()!.OutlineWidth = 6));
        var rows = new TaskUIElement[4];
        for (int k = 0; k < rows.Length; k++)
        {
            int row = k;
            var cell = Ui.Panel("Task" + k, new Vector2(960, 250), new Vector2(0, Frames.TitleY - 320 - (k * 275)));
            var icon = new Image { Sprite = Icons.Get("tasks") ?? Engine.Drawing.Sprite.Of(Chrome.Badge(130, Tone.Mint)), RaycastTarget = false };
            cell.Add(new Node("TaskIcon").Place(new Vector2(0.5f, 0.5f), new Vector2(-380, 10), new Vector2(130)).With(icon));
            var desc = Ui.Text("Description", "", new Vector2(480, 110), new Vector2(-60, 45), 38, Palette.Plum, FontWeight.ExtraBold, TextAlign.Left);
            cell.Add(desc);
            var track = new Node("Track").Place(new Vector2(0.5f, 0.5f), new Vector2(-60, -50), new Vector2(480, 46)).With(new Image { Color = Palette.PlumDeep.WithAlpha(50), CornerRadius = 23 });
            var fill = new Image { Color = Palette.Mint, CornerRadius = 18, Fill = FillMethod.Horizontal, RaycastTarget = false };
            track.Add(new Node("Fill").Stretch(6, 6, 6, 6).With(fill));
            var value = Ui.Heading("Value", "0/0", new Vector2(300, 44), Vector2.Zero, 34, outline: Palette.MintDeep);
            track.Add(value);
            cell.Add(track);
            var rewardIcon = new Image { RaycastTarget = false };
            cell.Add(new Node("RewardIcon").Place(new Vector2(0.5f, 0.5f), new Vector2(270, 55), new Vector2(70)).With(rewardIcon));
            var reward = Ui.Text("Reward", "", new Vector2(140, 60), new Vector2(370, 55), 44, Palette.RoseDeep, FontWeight.ExtraBold, TextAlign.Left);
            cell.Add(reward);
            var claim = Ui.Button("Claim", "CLAIM", () => manager.ClaimReward(row), new Vector2(250, 100), new Vector2(330, -50), Tone.Mint, null, 42);
            cell.Add(claim);
            var tick = Ui.Picture("Tick", Icons.Get("tick") ?? Engine.Drawing.Sprite.Of(Chrome.Badge(96, Tone.Mint)), new Vector2(96), new Vector2(330, -50));
            if (Icons.Get("tick") is null)
            {
                tick.Add(Ui.Heading("Mark", "✓", new Vector2(80), new Vector2(0, 4), 60, SKColors.White, Palette.MintDeep));
            }

            cell.Add(tick);
            panel.Add(cell);
            rows[k] = new TaskUIElement(icon, desc.Get<Label>()!, value.Get<Label>()!, reward.Get<Label>()!, rewardIcon, claim, tick, fill);
        }

        manager = root.AddComponent(new TasksManager(panel, rows));
        return root;
    }
}
