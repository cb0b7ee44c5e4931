using System.Numerics;
using Quillane.Engine.Drawing;
using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;

namespace Quillane.Game.Look;

/// <summary>Gives a button its painted face for each state and sinks its content while it is pressed.</summary>
public sealed class KitButton(Image face, Node content, Tone tone) : Component
{
    private Button button = null!;
    private Vector2 restingContent;

    /// <summary>The colour scheme of the face.</summary>
    public Tone Tone { get; private set; } = tone;

    /// <summary>Repaints the face in another tone.</summary>
    public void SetTone(Tone newTone)
    {
        Tone = newTone;
        Follow(button?.State ?? ControlState.Normal);
    }

    /// <inheritdoc/>
    protected override void Awake()
    {
        button = Node.Get<Button>()!;
        restingContent = content.Position;
        button.StateChanged += Follow;
        Follow(button.State);
    }

    /// <inheritdoc/>
    protected override void OnDestroy() => button.StateChanged -= Follow;

    private void Follow(ControlState state)
    {
        var size = Node.Size;
        face.Sprite = Sprite.Of(Chrome.ButtonFace(size, Tone, state), frame: new SkiaSharp.SKRect(0, 0, size.X, size.Y));
        content.Position = restingContent + (state == ControlState.Pressed ? new Vector2(0, -8) : Vector2.Zero);
    }
}
