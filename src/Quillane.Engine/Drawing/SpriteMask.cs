using Quillane.Engine.Scenes;

namespace Quillane.Engine.Drawing;

/// <summary>The shape of a sprite mask.</summary>
public enum MaskShape
{
    Rectangle,
    Ellipse,
}

/// <summary>An area, the node's rectangle, inside or outside of which masked graphics are seen.</summary>
public sealed class SpriteMask : Component
{
    /// <summary>The shape filling the node's rectangle.</summary>
    public MaskShape Shape { get; set; } = MaskShape.Ellipse;
}
