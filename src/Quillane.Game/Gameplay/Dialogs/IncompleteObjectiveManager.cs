using System.Numerics;
using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;
using Quillane.Game.Gameplay.Core;
using Quillane.Game.Gameplay.Reward;
using Quillane.Game.Look;
using SkiaSharp;

namespace Quillane.Game.Gameplay.Dialogs;

/// <summary>Tells a Challenge player which wanted items are still missing, and lets her look again or submit.</summary>
public sealed class IncompleteObjectiveManager(Node incompleteObjectivePanel, Image[] challengeItemsSel, Image[] challengeItems, Label advice) : Component
{
    /// <summary>The objective slots the dialog shows.</summary>
    public const int Slots = 5;

    private bool busy;

    /// <summary>The marks of the objectives, one per slot.</summary>
    public Image[] ChallengeItemsSel => challengeItemsSel;

    /// <summary>The wanted items' icons, one per slot.</summary>
    public Image[] ChallengeItems => challengeItems;

    /// <summary>How many pieces still win.</summary>
    public Label Advice => advice;

    /// <summary>Builds the packaged dialog.</summary>
    public static Node Build()
    {
        IncompleteObjectiveManager? m = null;
        var size = new Vector2(900, 860);
        var (root, panel) = Dialog.Build("Canvas_ObjectiveChallengeInc", 120, size, 150, "Not yet!");
        panel.Add(Ui.Text("Message", "Some wanted pieces are still missing.", new Vector2(760, 100), new Vector2(0, 230), 46, Palette.Ink, FontWeight.Bold));
        var marks = new Image[Slots];
        var icons = new Image[Slots];
        var well = new Vector2(140);
        for (int i = 0; i < Slots; i++)
        {
            // Each wanted piece in its well, with its tick or cross on the corner.
            var slot = new Node("Item" + i).Place(new Vector2(0.5f), new Vector2((i - 2) * 158, 50), well).With(Ui.Framed(Chrome.Well(well, Palette.Blush), well, catchTaps: false));
            icons[i] = new Image { RaycastTarget = false, Color = SKColors.Transparent };
            slot.Add(new Node("Icon").Stretch(10, 10, 10, 10).With(icons[i]));
            var mark = Ui.Picture("Mark", Icons.Get("cross"), new Vector2(60), new Vector2(48, -48));
            slot.Add(mark);
            marks[i] = mark.Get<Image>()!;
            panel.Add(slot);
        }

        var advice = Ui.Text("Advice", "", new Vector2(760, 70), new Vector2(0, -100), 40, Palette.Plum, FontWeight.SemiBold);
        panel.Add(advice);
        panel.Add(Ui.Button("Back", "Look again", () => m?.Close(), new Vector2(360, 140), new Vector2(-200, -250), Tone.Mint, Icons.Get("replay"), 42));
        panel.Add(Ui.Button("Submit", "Submit", () => m?.SubmitFromIncompleteObjective(), new Vector2(360, 140), new Vector2(200, -250), Tone.Plum, Icons.Get("tick")));
        m = root.AddComponent(new IncompleteObjectiveManager(panel, marks, icons, advice.Get<Label>()!));
        return root;
    }

    /// <summary>Back to dressing.</summary>
    public void Close() => Out(() => GameManager.Instance?.CloseIncompleteObjective());

    /// <summary>Submit as she is.</summary>
    public void SubmitFromIncompleteObjective() => Out(() => GameManager.Instance?.SubmitFromIncompleteObjective());

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        busy = false;
        var puzzle = GameManager.Instance?.currentLevelPuzzle;
        puzzle?.PauseTimer();
        for (int i = 0; i < challengeItemsSel.Length; i++)
        {
            bool used = puzzle is not null && i < puzzle.objCount;
            challengeItemsSel[i].Node.Parent!.SetActive(used);
            challengeItemsSel[i].Sprite = Icons.Get(puzzle?.IsObjectiveCompleted(i) == true ? "tick" : "cross");
            var icon = puzzle?.GetObjectiveIcon(i);
            challengeItems[i].Sprite = icon;
            challengeItems[i].Color = icon is null ? SKColors.Transparent : SKColors.White;
        }

        // The fewest pieces that still win, so the player knows what submitting now would mean.
        int count = puzzle?.objCount ?? 0;
        int need = Enumerable.Range(0, count + 1).FirstOrDefault(m => RewardRules.Won(Data.LevelCategory.Challenge, false, Challenge.ChallengeRules.Accuracy(m, count)), count);
        advice.Text = count > 0 ? $"{need} of {count} win the day." : "";
        incompleteObjectivePanel.Scale = Vector2.Zero;
        incompleteObjectivePanel.PopIn(Motion.OverScaleTall);
    }

    private void Out(Action then)
    {
        if (busy)
        {
            return;
        }

        busy = true;
        incompleteObjectivePanel.PopOut().Then(then);
    }
}
