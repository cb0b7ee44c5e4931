using System.Numerics;
using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;
using SkiaSharp;

namespace Quillane.Game.Look;

/// <summary>A currency counter: a cream well with the coin or gem, the amount and a small plus that opens the shop.</summary>
public static class Counter
{
    /// <summary>The counter's size.</summary>
    public static readonly Vector2 Size = new(270, 96);

    /// <summary>Builds a counter; <paramref name="onTap"/> runs when it is tapped, and its label shows the amount.</summary>
    public static (Node Node, Label Amount) Build(string name, Engine.Drawing.Sprite? icon, Action? onTap, Vector2 at)
    {
        var node = new Node(name).Place(new Vector2(0.5f), at, Size).With(Ui.Framed(Chrome.Well(Size, Palette.Cream), Size, catchTaps: onTap is not null));
        if (onTap is not null)
        {
            node.AddComponent(new Button().OnClick(onTap));
        }

        node.Add(new Node("Icon").Place(new Vector2(0, 0.5f), new Vector2(10, 4), new Vector2(104), new Vector2(0, 0.5f)).With(new Image { Sprite = icon, RaycastTarget = false }));
        var label = new Label { Text = "0", FontSize = 48, MinFontSize = 30, Weight = FontWeight.ExtraBold, Color = Palette.Plum, Wrap = false, RaycastTarget = false };
        node.Add(new Node("Amount").Stretch(110, 8, onTap is null ? 18 : 66, 8).With(label));
        if (onTap is not null)
        {
            var plus = new Node("Plus").Place(new Vector2(1, 0.5f), new Vector2(-12, 0), new Vector2(56), new Vector2(1, 0.5f)).With(new Image { Sprite = Engine.Drawing.Sprite.Of(Chrome.Badge(56, Tone.Mint)), RaycastTarget = false });
            plus.Add(new Node("Sign").Stretch(0, 4, 0, 0).With(new Label { Text = "+", FontSize = 50, Weight = FontWeight.ExtraBold, Color = SKColors.White, Wrap = false, RaycastTarget = false }));
            node.Add(plus);
        }

        return (node, label);
    }
}
