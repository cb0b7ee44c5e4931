using System.Numerics;
using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;
using Quillane.Game.Gameplay.Core;
using Quillane.Game.Look;

namespace Quillane.Game.Gameplay.Dialogs;

/// <summary>Tells a Challenge player which wanted items are still missing, and lets her look again or submit.</summary>
public sealed class IncompleteObjectiveManager(Node incompleteObjectivePanel, Image[] challengeItemsSel) : Component
{
    /// <summary>The objective slots the dialog shows.</summary>
    public const int Slots = 5;

    private bool busy;

    /// <summary>The marks of the objectives, one per slot.</summary>
    public Image[] ChallengeItemsSel => challengeItemsSel;

    /// <summary>Builds the packaged dialog.</summary>
    public static Node Build()
    {
        IncompleteObjectiveManager? m = null;
        var size = new Vector2(900, 860);
        var (root, panel) = Dialog.Build("Canvas_ObjectiveChallengeInc", 120, size, 150, "Not yet!");
        panel.Add(Ui.Text("Message", "Some wanted pieces are still missing.", new Vector2(760, 100), new Vector2(0, 230), 46, Palette.Ink, FontWeight.Bold));
        var marks = new Image[Slots];
        for (int i = 0; i < Slots; i++)
        {
            var mark = Ui.Picture("Mark" + i, Icons.Get("cross"), new Vector2(120), new Vector2((i - 2) * 150, 60));
            marks[i] = mark.Get<Image>()!;
            panel.Add(mark);
        }

        panel.Add(Ui.Button("Back", "Look again", () => m?.Close(), new Vector2(360, 140), new Vector2(-200, -250), Tone.Mint, Icons.Get("replay"), 42));
        panel.Add(Ui.Button("Submit", "Submit", () => m?.SubmitFromIncompleteObjective(), new Vector2(360, 140), new Vector2(200, -250), Tone.Plum, Icons.Get("tick")));
        m = root.AddComponent(new IncompleteObjectiveManager(panel, marks));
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
            challengeItemsSel[i].Node.SetActive(used);
            challengeItemsSel[i].Sprite = Icons.Get(puzzle?.IsObjectiveCompleted(i) == true ? "tick" : "cross");
        }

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
