using Quillane.Engine.Input;
using Quillane.Engine.Scenes;

namespace Quillane.Engine.Ui;

/// <summary>The look a control should take.</summary>
public enum ControlState
{
    Normal,
    Hover,
    Pressed,
    Disabled,
}

/// <summary>A control that calls its listeners when tapped. Its node needs a graphic that catches hits.</summary>
public sealed class Button : Component, IPointerHandler
{
    private readonly List<Action> listeners = [];
    private bool interactable = true;
    private bool hover;
    private bool down;

    /// <summary>Whether the button responds; a button that does not is drawn as disabled.</summary>
    public bool Interactable
    {
        get => interactable;
        set
        {
            interactable = value;
            StateChanged?.Invoke(State);
        }
    }

    /// <summary>The look the button should take now.</summary>
    public ControlState State => !interactable ? ControlState.Disabled : down ? ControlState.Pressed : hover ? ControlState.Hover : ControlState.Normal;

    /// <summary>Raised when <see cref="State"/> changes, for the look to follow.</summary>
    public event Action<ControlState>? StateChanged;

    /// <summary>Adds a listener; listeners run in the order added.</summary>
    public Button OnClick(Action listener)
    {
        listeners.Add(listener);
        return this;
    }

    /// <summary>Removes one listener.</summary>
    public void RemoveListener(Action listener) => listeners.Remove(listener);

    /// <summary>Removes every listener.</summary>
    public void RemoveAllListeners() => listeners.Clear();

    /// <summary>Presses the button as a tap would.</summary>
    public void Invoke()
    {
        if (!interactable || !IsActiveAndEnabled)
        {
            return;
        }

        foreach (var listener in listeners.ToArray())
        {
            Stage.Safely(listener, Node.Name);
        }
    }

    /// <inheritdoc/>
    void IPointerHandler.PointerDown(PointerEvent e)
    {
        down = true;
        StateChanged?.Invoke(State);
    }

    /// <inheritdoc/>
    void IPointerHandler.PointerUp(PointerEvent e)
    {
        down = false;
        StateChanged?.Invoke(State);
    }

    /// <inheritdoc/>
    void IPointerHandler.Click(PointerEvent e) => Invoke();

    /// <inheritdoc/>
    bool IPointerHandler.Responds => interactable;

    /// <inheritdoc/>
    void IPointerHandler.Hover(bool over)
    {
        hover = over;
        StateChanged?.Invoke(State);
    }

    /// <inheritdoc/>
    protected internal override void OnDisable()
    {
        down = false;
        hover = false;
    }
}
