using Quillane.Engine.Scenes;

namespace Quillane.Game.Look;

/// <summary>Marks a canvas that stands over the whole screen while it shows anything: a sliding screen or a dialog.
/// Nothing drawn beneath it should take a tap, since the player sees it as covered or put away.</summary>
public sealed class FullScreen : Component
{
}
