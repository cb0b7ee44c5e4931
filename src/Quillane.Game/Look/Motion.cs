using System.Numerics;
using Quillane.Engine.Scenes;
using Quillane.Engine.Tweens;
using Quillane.Engine.Ui;

namespace Quillane.Game.Look;

/// <summary>The animations that many screens share, written once.</summary>
public static class Motion
{
    /// <summary>The over-scale most dialogs pop in with.</summary>
    public static readonly Vector2 OverScale = new(1.25f, 1.15f);

    /// <summary>The taller over-scale of some dialogs.</summary>
    public static readonly Vector2 OverScaleTall = new(1.25f, 1.3f);

    /// <summary>Where a sliding screen waits off to the right.</summary>
    public const float SlideAway = 1250;

    /// <summary>Scales a dialog up past its size in 0.25 s (out-sine), then to its size in 0.25 s (out-back).</summary>
    public static Sequence PopIn(this Node node, Vector2? overScale = null)
    {
        var over = overScale ?? OverScale;
        Closed.Of(node)?.Remove(node);
        var sequence = node.Sequence()
            .Append(node.ScaleTo(over, 0.25f).SetEase(Ease.OutSine))
            .Append(node.ScaleTo(Vector2.One, 0.25f).SetEase(Ease.OutBack));
        sequence.SetId(new PopInOf(node));
        return sequence;
    }

    /// <summary>Scales a dialog to nothing in 0.3 s (in-out-sine); a pop-in still running stops, so the dialog
    /// does not grow back to its size once it has closed.</summary>
    /// <remarks>Once it has shrunk away the dialog counts as closed until it pops in again (<see cref="ClosedDialogs"/>).</remarks>
    public static Tween PopOut(this Node node)
    {
        node.Stage?.Tweens.Kill(new PopInOf(node));
        return node.ScaleTo(Vector2.Zero, 0.3f).SetEase(Ease.InOutSine).SetId(new Leaving(node)).Then(() => Closed.Of(node)?.Add(node));
    }

    /// <summary>The dialogs of a stage that popped out and have not popped in since: nothing of them should be seen.</summary>
    public static IEnumerable<Node> ClosedDialogs(Stage stage) => stage.Shared<Closed>().Where(n => !n.IsDestroyed);

    /// <summary>Slides a screen to x 0 in 0.3 s (in-out-sine), or puts it there at once.</summary>
    public static Tween SlideIn(this Node node, bool atOnce = false)
    {
        TakesTaps(node, true);
        return node.MoveX(0, atOnce ? 0 : 0.3f).SetEase(Ease.InOutSine);
    }

    /// <summary>Slides a screen away to the right in 0.3 s (in-out-sine); on its way out it takes no more taps.</summary>
    public static Tween SlideOut(this Node node)
    {
        // A screen opened from one that is leaving would cover it, and closing it would give the left screen back
        // over the hub that the leaving one has meanwhile handed back.
        TakesTaps(node, false);
        return node.MoveX(SlideAway, 0.3f).SetEase(Ease.InOutSine).SetId(new Leaving(node));
    }

    /// <summary>True while the panel slides or pops away: a second tap on its back button meanwhile must start no
    /// second close, which would close the screen twice and could close it again once it has been reopened.</summary>
    public static bool IsLeaving(this Node node) => node.Stage?.Tweens.IsRunning(new Leaving(node)) == true;

    /// <summary>An endless gentle pulse: scale 1.1 over <paramref name="seconds"/>, back and forth, in-out-sine.</summary>
    public static Tween Pulse(this Node node, float seconds = 1, object? id = null)
    {
        var tween = node.ScaleTo(1.1f, seconds).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        return id is null ? tween : tween.SetId(id);
    }

    /// <summary>Pops a panel in over another, hiding the one beneath once the panel, at its largest, covers it.</summary>
    public static void PopOver(this Node panel, Node beneath)
    {
        // Opened again while it still shrinks away, the panel's closing must not go on to hide it.
        panel.KillTweens();
        Closed.Of(panel)?.Remove(panel);
        panel.SetActive(true);
        panel.ScaleTo(OverScale, 0.25f).SetEase(Ease.OutSine).Then(() =>
        {
            beneath.SetActive(false);
            panel.ScaleTo(Vector2.One, 0.25f).SetEase(Ease.OutBack);
        });
    }

    /// <summary>Pops a panel opened by <see cref="PopOver"/> away and shows the one beneath again at once.</summary>
    public static void PopBack(this Node panel, Node beneath)
    {
        // Closed while it still grows, the panel's opening must not go on to hide what it was closed back to.
        panel.KillTweens();
        beneath.SetActive(true);
        panel.PopOut().Then(() => panel.SetActive(false));
    }

    /// <summary>Tags the pop-in of one node, so that its close finds it.</summary>
    private readonly record struct PopInOf(Node Node);

    /// <summary>The dialogs of a stage that popped out; a node that is gone leaves the set when the next one joins.</summary>
    private sealed class Closed : HashSet<Node>
    {
        public static Closed? Of(Node node) => node.Stage?.Shared<Closed>();

        public new void Add(Node node)
        {
            RemoveWhere(n => n.IsDestroyed);
            base.Add(node);
        }
    }

    private static void TakesTaps(Node node, bool taps) => (node.Get<CanvasGroup>() ?? node.AddComponent(new CanvasGroup())).Interactable = taps;

    /// <summary>Marks the tween that takes a panel away.</summary>
    private sealed record Leaving(Node Panel);
}
