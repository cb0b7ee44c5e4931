using System.Numerics;
using Quillane.Engine.Scenes;
using Quillane.Engine.Tweens;
using Quillane.Engine.Ui;
using SkiaSharp;

namespace Quillane.Game.Look;

/// <summary>An on-off switch: a rounded track with a knob and an ON or OFF label, moved and recoloured in 0.05 s.</summary>
public sealed class Toggle : Component
{
    /// <summary>The knob's local x when on and off, and the label's.</summary>
    public const float KnobOn = 55, KnobOff = -55, TextOn = -30, TextOff = 30;

    private static readonly SKColor TrackOn = Palette.Mint;
    private static readonly SKColor TrackOff = Palette.Grey;

    // White reads on the green track; on the grey one it would fade, so an off switch's word is dark.
    private static readonly SKColor LabelOn = SKColors.White;
    private static readonly SKColor LabelOff = Palette.Ink;
    private Image track = null!;
    private Node knob = null!;
    private Label? text;

    /// <summary>Whether the switch shows on.</summary>
    public bool IsOn { get; private set; }

    /// <summary>Builds a switch that calls <paramref name="onTap"/> when tapped; the owner decides what it shows.</summary>
    public static Node Build(string name, Vector2 at, Action onTap)
    {
        var node = new Node(name).Place(new Vector2(0.5f, 0.5f), at, new Vector2(220, 90))
            .With(new Image { Color = TrackOff, CornerRadius = 45 })
            .With(new Engine.Ui.Button().OnClick(onTap));
        node.Add(new Node("Text").Place(new Vector2(0.5f, 0.5f), new Vector2(TextOff, 0), new Vector2(110, 70))
            .With(new Label { Text = "OFF", FontSize = 38, Weight = FontWeight.ExtraBold, Color = LabelOff, RaycastTarget = false }));
        node.Add(new Node("Knob").Place(new Vector2(0.5f, 0.5f), new Vector2(KnobOff, 0), new Vector2(76, 76))
            .With(new Image { Color = SKColors.White, CornerRadius = 38, RaycastTarget = false }));
        node.AddComponent(new Toggle());
        return node;
    }

    /// <summary>Shows on or off, moving the knob and label and changing colours in 0.05 s.</summary>
    public void Show(bool on, bool atOnce = false)
    {
        // A screen may draw its switches before they have woken.
        if (text is null)
        {
            Awake();
        }

        var label = text!;
        IsOn = on;
        float time = atOnce ? 0 : 0.05f;
        label.Text = on ? "ON" : "OFF";
        knob.MoveX(on ? KnobOn : KnobOff, time);
        label.Node.MoveX(on ? TextOn : TextOff, time);
        Stage.Tweens.To(Node, () => track.Color, c => track.Color = c, on ? TrackOn : TrackOff, time);
        Stage.Tweens.To(label.Node, () => label.Color, c => label.Color = c, on ? LabelOn : LabelOff, time);
    }

    /// <inheritdoc/>
    protected override void Awake()
    {
        track = Node.Get<Image>()!;
        knob = Node.Find("Knob")!;
        text = Node.Find("Text")!.Get<Label>()!;
    }
}
