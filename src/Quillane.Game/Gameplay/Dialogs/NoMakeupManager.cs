/*
 * Offers a choice between going back to the make-up view and submitting the look as it stands.
 * Build makes the panel and attaches the component, and both buttons go through Close, which plays
 * the pop-out and then hands over to GameManager. The busy flag lets one press through per
 * showing, and OnEnable clears it for the next.
 */
using System.Numerics;
using Quillane.Engine.Scenes;
using Quillane.Game.Gameplay.Core;
using Quillane.Game.Look;

namespace Quillane.Game.Gameplay.Dialogs;

/// <summary>Asks a bride with no make-up whether to go and do it or walk out as she is.</summary>
public sealed class NoMakeupManager(Node noMakeupPanel) : Component
{
    private bool busy;

    /// <summary>Builds the packaged dialog.</summary>
    public static Node Build()
    {
        // The buttons need the component and the component needs the panel, so the lambdas capture
        // this variable and see the value assigned at the end; until then a press does nothing.
        NoMakeupManager? m = null;
        var size = new Vector2(860, 820);
        var (root, panel) = Dialog.Build("Canvas_NoMakeup", 120, size, 150, "No make-up?");
        panel.Add(Ui.Picture("Lipstick", Icons.Get("makeup"), new Vector2(190), new Vector2(0, 170)));
        panel.Add(Ui.Text("Question", "A little blush and a bold lip make every photo. Finish her look?", new Vector2(720, 170), new Vector2(0, -30), 46, Palette.Ink, Engine.Ui.FontWeight.Bold));
        panel.Add(Ui.Button("Makeup", "Make-up", () => m?.OpenMakeupFromNoMakeup(), new Vector2(340, 140), new Vector2(-190, -250), Tone.Rose, Icons.Get("makeup")));
        panel.Add(Ui.Button("Submit", "Submit", () => m?.SubmitFromNoMakeup(), new Vector2(340, 140), new Vector2(190, -250), Tone.Plum, Icons.Get("tick")));
        m = root.AddComponent(new NoMakeupManager(panel));
        return root;
    }

    /// <summary>To the make-up view.</summary>
    public void OpenMakeupFromNoMakeup() => Close(() => GameManager.Instance?.MakeupFromNoMakeup());

    /// <summary>Submit as she is.</summary>
    public void SubmitFromNoMakeup() => Close(() => GameManager.Instance?.SubmitFromNoMakeup());

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        busy = false;
        noMakeupPanel.Scale = Vector2.Zero;
        noMakeupPanel.PopIn(Motion.OverScaleTall);
    }

    private void Close(Action then)
    {
        if (busy)
        {
            return;
        }

        busy = true;
        // GameManager is called when the pop-out ends, not at the press.
        noMakeupPanel.PopOut().Then(then);
    }
}
