using System.Numerics;
using Quillane.Engine.Drawing;
using Quillane.Engine.Scenes;

namespace Quillane.Engine.Input;

/// <summary>A pointer event in interface units.</summary>
/// <param name="Position">Where the pointer is.</param>
/// <param name="Delta">How far it moved since the last event.</param>
/// <param name="PressPosition">Where it went down.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);

/// <summary>A component that takes presses and clicks.</summary>
public interface IPointerHandler
{
    /// <summary>The pointer went down on it.</summary>
    void PointerDown(PointerEvent e);

    /// <summary>The pointer went up after going down on it.</summary>
    void PointerUp(PointerEvent e);

    /// <summary>The pointer went down and up on it without dragging.</summary>
    void Click(PointerEvent e);

    /// <summary>The pointer moved onto it (true) or off it (false) without being pressed.</summary>
    void Hover(bool over);

    /// <summary>Whether a tap would do anything now; a control that is switched off still catches the tap, but is
    /// not one a player can press.</summary>
    bool Responds => true;
}

/// <summary>A component that can be dragged, such as a scrolling list.</summary>
public interface IDragHandler
{
    /// <summary>A press below it moved far enough to become a drag.</summary>
    void BeginDrag(PointerEvent e);

    /// <summary>The drag moved.</summary>
    void Drag(PointerEvent e);

    /// <summary>The drag ended.</summary>
    void EndDrag(PointerEvent e);
}

/// <summary>A component that takes the mouse wheel.</summary>
public interface IScrollHandler
{
    /// <summary>The wheel turned by <paramref name="amount"/> notches (positive away from the user).</summary>
    void Scroll(float amount);
}

/// <summary>A component that takes typed text while it has the keyboard focus.</summary>
public interface ITextReceiver
{
    /// <summary>Text was typed.</summary>
    void Text(string text);

    /// <summary>A key was pressed.</summary>
    void Key(Key key);

    /// <summary>The focus moved away.</summary>
    void Blur();
}

/// <summary>Keys the game cares about.</summary>
public enum Key
{
    Back,
    Enter,
    Backspace,
    Left,
    Right,
}

/// <summary>Routes pointer, wheel and keyboard input to components through real hit testing.</summary>
public sealed class InputSystem
{
    /// <summary>How far, in interface units, a press must move to become a drag.</summary>
    public const float DragThreshold = 14;

    private readonly Stage stage;
    private readonly Painter painter = new();
    private readonly Queue<RawEvent> queue = new();
    private readonly HashSet<Key> keysDown = [];
    private IPointerHandler? pressed;
    private IDragHandler? dragging;
    private IDragHandler? dragCandidate;
    private IPointerHandler? hovered;
    private Vector2 pressPosition;
    private Vector2 last;
    private bool isDown;

    internal InputSystem(Stage stage) => this.stage = stage;

    /// <summary>The input switch: while off, no pointer or key reaches the game.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>The component that has the keyboard focus.</summary>
    public ITextReceiver? Focus { get; private set; }

    /// <summary>Queues the pointer going down at <paramref name="position"/> (interface units).</summary>
    public void PointerDown(Vector2 position) => queue.Enqueue(new RawEvent(RawKind.Down, position, 0, null, default));

    /// <summary>Queues the pointer moving.</summary>
    public void PointerMove(Vector2 position) => queue.Enqueue(new RawEvent(RawKind.Move, position, 0, null, default));

    /// <summary>Queues the pointer going up.</summary>
    public void PointerUp(Vector2 position) => queue.Enqueue(new RawEvent(RawKind.Up, position, 0, null, default));

    /// <summary>Queues a turn of the wheel at <paramref name="position"/>.</summary>
    public void Wheel(Vector2 position, float amount) => queue.Enqueue(new RawEvent(RawKind.Wheel, position, amount, null, default));

    /// <summary>Queues typed text.</summary>
    public void TypeText(string text) => queue.Enqueue(new RawEvent(RawKind.Text, default, 0, text, default));

    /// <summary>Queues a key press.</summary>
    public void KeyDown(Key key) => queue.Enqueue(new RawEvent(RawKind.Key, default, 0, null, key));

    /// <summary>Queues a tap: down and up at one point.</summary>
    public void Tap(Vector2 position)
    {
        PointerDown(position);
        PointerUp(position);
    }

    /// <summary>True when <paramref name="key"/> was pressed this frame.</summary>
    public bool WasPressed(Key key) => keysDown.Contains(key);

    /// <summary>Gives <paramref name="receiver"/> the keyboard focus, or takes it away with null.</summary>
    public void SetFocus(ITextReceiver? receiver)
    {
        if (Focus == receiver)
        {
            return;
        }

        var old = Focus;
        Focus = receiver;
        old?.Blur();
    }

    /// <summary>The pointer handler that a tap at <paramref name="position"/> would reach, or null when something
    /// that is not a control covers it.</summary>
    public IPointerHandler? HandlerAt(Vector2 position) =>
        painter.HitTest(stage, position, out bool interactable) is { } g && interactable ? Find<IPointerHandler>(g.Node) : null;

    /// <summary>Every control on screen that a tap at its centre would reach and that responds, in drawing order.</summary>
    public IEnumerable<(Component Control, Vector2 Centre)> Tappable() => Reachable().Select(r => (r.Control, r.Centre));

    /// <summary>Every control on screen that a tap at its centre would reach and that responds, in drawing order, with the
    /// graphic the tap lands on and that graphic's place in the drawing order.</summary>
    public List<(Component Control, Vector2 Centre, Graphic Hit, int Drawn)> Reachable()
    {
        painter.Gather(stage);
        return ReachableCollected();
    }

    /// <summary>What a player sees and can press, from one pass over the tree: the graphics seen (as
    /// <see cref="Painter.Seen"/>) and the controls reached (as <see cref="Reachable"/>), in one drawing order.</summary>
    public (List<(Graphic Graphic, int Drawn)> Seen, List<(Component Control, Vector2 Centre, Graphic Hit, int Drawn)> Reachable) Sight()
    {
        painter.Gather(stage);
        return (painter.SeenCollected(), ReachableCollected());
    }

    private List<(Component Control, Vector2 Centre, Graphic Hit, int Drawn)> ReachableCollected()
    {
        var found = new List<(Component, Vector2, Graphic, int)>();
        var seen = new HashSet<Component>();
        for (int i = 0; i < painter.Count; i++)
        {
            var g = painter.GraphicAt(i);
            if (!g.RaycastTarget || g.Node.Stage is null || !g.Node.ActiveInHierarchy)
            {
                continue;
            }

            if (Find<IPointerHandler>(g.Node) is Component handler && seen.Add(handler) && ((IPointerHandler)handler).Responds)
            {
                var centre = handler.Node.WorldCenter;
                if (OnScreen(centre) && painter.HitTestCollected(centre, out bool interactable, out int index) is { } hit && interactable
                    && Find<IPointerHandler>(hit.Node) == (IPointerHandler)handler)
                {
                    found.Add((handler, centre, hit, index));
                }
            }
        }

        return found;
    }

    /// <summary>True when a point lies on the screen, where a player can put a finger; a control slid off it is not
    /// one she can press.</summary>
    private static bool OnScreen(Vector2 p) => MathF.Abs(p.X) <= Stage.Width / 2 && MathF.Abs(p.Y) <= Stage.Height / 2;

    /// <summary>Drains the queue for an outside view that covers the game: the releases, where taps land; the game
    /// itself sees none of it.</summary>
    internal List<Vector2> TakeTaps()
    {
        var taps = new List<Vector2>();
        while (queue.TryDequeue(out var e))
        {
            if (e.Kind == RawKind.Up)
            {
                taps.Add(e.Position);
            }
        }

        CancelPress();
        return taps;
    }

    internal void DispatchQueued()
    {
        keysDown.Clear();
        while (queue.TryDequeue(out var e))
        {
            if (!Enabled)
            {
                // Input that arrives while the switch is off is dropped, not held for later.
                CancelPress();
                continue;
            }

            stage.Safely(() => Dispatch(e), "input");
        }
    }

    private static T? Find<T>(Node? node)
        where T : class
    {
        for (var n = node; n is not null; n = n.Parent)
        {
            foreach (var c in n.Components)
            {
                if (c is T t && c.Enabled)
                {
                    return t;
                }
            }
        }

        return null;
    }

    private void Dispatch(RawEvent e)
    {
        switch (e.Kind)
        {
            case RawKind.Down:
                Down(e.Position);
                break;
            case RawKind.Move:
                Move(e.Position);
                break;
            case RawKind.Up:
                Move(e.Position);
                Up(e.Position);
                break;
            case RawKind.Wheel:
                if (painter.HitTest(stage, e.Position, out bool ok) is { } g && ok)
                {
                    Find<IScrollHandler>(g.Node)?.Scroll(e.Amount);
                }

                break;
            case RawKind.Text:
                Focus?.Text(e.Text!);
                break;
            case RawKind.Key:
                keysDown.Add(e.Key);
                Focus?.Key(e.Key);
                break;
        }
    }

    private void Down(Vector2 p)
    {
        CancelPress();
        isDown = true;
        pressPosition = p;
        last = p;
        var hit = painter.HitTest(stage, p, out bool interactable);
        if (hit is null || !interactable)
        {
            if (Focus is not null && (hit is null || Find<ITextReceiver>(hit.Node) != Focus))
            {
                SetFocus(null);
            }

            return;
        }

        pressed = Find<IPointerHandler>(hit.Node);
        dragCandidate = Find<IDragHandler>(hit.Node);
        if (Focus is not null && Find<ITextReceiver>(hit.Node) != Focus)
        {
            SetFocus(null);
        }

        pressed?.PointerDown(new PointerEvent(p, Vector2.Zero, p));
    }

    private void Move(Vector2 p)
    {
        var delta = p - last;
        last = p;
        if (!isDown)
        {
            var over = HandlerAt(p);
            if (over != hovered)
            {
                hovered?.Hover(false);
                hovered = over;
                hovered?.Hover(true);
            }

            return;
        }

        var ev = new PointerEvent(p, delta, pressPosition);
        if (dragging is not null)
        {
            dragging.Drag(ev);
            return;
        }

        if (dragCandidate is not null && Vector2.Distance(p, pressPosition) > DragThreshold)
        {
            // The press becomes a drag of the list below it; the control that was pressed lets go.
            dragging = dragCandidate;
            pressed?.PointerUp(ev);
            pressed = null;
            dragging.BeginDrag(ev);
            dragging.Drag(ev);
        }
    }

    private void Up(Vector2 p)
    {
        isDown = false;
        var ev = new PointerEvent(p, Vector2.Zero, pressPosition);
        if (dragging is not null)
        {
            var d = dragging;
            dragging = null;
            dragCandidate = null;
            d.EndDrag(ev);
            return;
        }

        var target = pressed;
        pressed = null;
        dragCandidate = null;
        if (target is null)
        {
            return;
        }

        target.PointerUp(ev);
        if (HandlerAt(p) == target)
        {
            target.Click(ev);
        }
    }

    private void CancelPress()
    {
        if (dragging is not null)
        {
            var d = dragging;
            dragging = null;
            d.EndDrag(new PointerEvent(last, Vector2.Zero, pressPosition));
        }

        if (pressed is not null)
        {
            var p = pressed;
            pressed = null;
            p.PointerUp(new PointerEvent(last, Vector2.Zero, pressPosition));
        }

        dragCandidate = null;
        isDown = false;
    }

    private enum RawKind
    {
        Down,
        Move,
        Up,
        Wheel,
        Text,
        Key,
    }

    private readonly record struct RawEvent(RawKind Kind, Vector2 Position, float Amount, string? Text, Key Key);
}
