using Quillane.Engine.Scenes;

namespace Quillane.Engine.Ui;

/// <summary>The root of a piece of interface: its graphics draw in tree order, and the canvas sorts as a whole.</summary>
public sealed class Canvas : Component
{
    /// <summary>Lies above every sprite (true), or sorts among sprites by <see cref="SortingOrder"/> (false).</summary>
    public bool Overlay { get; set; } = true;

    /// <summary>Order among canvases and sprites.</summary>
    public int SortingOrder { get; set; }

    /// <summary>For a canvas inside another: sort by its own order rather than the outer one's.</summary>
    public bool OverrideSorting { get; set; }
}

/// <summary>Fades a subtree and switches its input as one.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>Opacity of everything below.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Whether controls below respond.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether graphics below catch pointer hits at all.</summary>
    public bool BlocksRaycasts { get; set; } = true;
}

/// <summary>Clips everything below to this node's rectangle.</summary>
public sealed class ClipRect : Component
{
}
