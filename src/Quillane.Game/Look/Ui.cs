using System.Numerics;
using Quillane.Engine.Drawing;
using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;
using SkiaSharp;

namespace Quillane.Game.Look;

/// <summary>Builds the game's interface from a few kinds of part, so every screen has one look.</summary>
/// <remarks>Positions are anchored at the middle of the parent unless said otherwise; units are the 1080 x 1920
/// interface's, y up.</remarks>
public static class Ui
{
    private static readonly Vector2 Middle = new(0.5f, 0.5f);

    /// <summary>A full-screen canvas; <paramref name="order"/> sorts it among the others.</summary>
    public static Node Screen(string name, int order, bool overlay = true) =>
        new Node(name).Stretch().With(new Canvas { SortingOrder = order, Overlay = overlay }).With(new CanvasGroup());

    /// <summary>A dark veil over everything below that also stops taps reaching it.</summary>
    public static Node Veil(string name = "Veil", byte alpha = 150) =>
        new Node(name).Stretch(-200, -200, -200, -200).With(new Image { Color = Palette.PlumDeep.WithAlpha(alpha) });

    /// <summary>A cream panel with a gold rim.</summary>
    public static Node Panel(string name, Vector2 size, Vector2 at = default, bool rim = true) =>
        new Node(name).Place(Middle, at, size).With(Framed(Chrome.Panel(size, rim), size, catchTaps: true));

    /// <summary>An image of a painted picture fitted to a box.</summary>
    public static Node Picture(string name, Artwork art, Vector2 size, Vector2 at = default, bool catchTaps = false) =>
        new Node(name).Place(Middle, at, size).With(new Image { Sprite = Sprite.Of(art), RaycastTarget = catchTaps });

    /// <summary>An image of a sprite fitted to a box.</summary>
    public static Node Picture(string name, Sprite? sprite, Vector2 size, Vector2 at = default, bool catchTaps = false) =>
        new Node(name).Place(Middle, at, size).With(new Image { Sprite = sprite, RaycastTarget = catchTaps, Color = sprite is null ? SKColors.Transparent : SKColors.White });

    /// <summary>A text; shrinks to fit its box rather than clipping.</summary>
    public static Node Text(string name, string text, Vector2 size, Vector2 at = default, float fontSize = 44, SKColor? color = null, FontWeight weight = FontWeight.SemiBold, TextAlign align = TextAlign.Center, bool rich = true) =>
        new Node(name).Place(Middle, at, size).With(new Label
        {
            Text = text,
            FontSize = fontSize,
            MinFontSize = Math.Min(fontSize, 30),
            Color = color ?? Palette.Ink,
            Weight = weight,
            Align = align,
            Rich = rich,
        });

    /// <summary>An extra-bold outlined heading.</summary>
    public static Node Heading(string name, string text, Vector2 size, Vector2 at = default, float fontSize = 72, SKColor? fill = null, SKColor? outline = null) =>
        new Node(name).Place(Middle, at, size).With(new Label
        {
            Text = text,
            FontSize = fontSize,
            MinFontSize = Math.Min(fontSize, 30),
            Weight = FontWeight.ExtraBold,
            Color = fill ?? SKColors.White,
            OutlineColor = outline ?? Palette.Plum,
            OutlineWidth = 5,
            ShadowColor = Palette.PlumDeep.WithAlpha(110),
            ShadowOffset = new SKPoint(0, 6),
            Wrap = false,
        });

    /// <summary>A title on a ribbon.</summary>
    public static Node Title(string name, string text, float width, Vector2 at = default, Tone tone = Tone.Rose)
    {
        var size = new Vector2(width, 130);
        var node = new Node(name).Place(Middle, at, size).With(Framed(Chrome.Ribbon(size, tone), size, catchTaps: false));
        node.Add(Heading("Text", text, new Vector2(width - 200, 100), new Vector2(0, 8), 64, outline: Tones.OutlineOn(tone)));
        return node;
    }

    /// <summary>A chunky button with a label and, if given, an icon before it.</summary>
    public static Node Button(string name, string text, Action onClick, Vector2 size, Vector2 at = default, Tone tone = Tone.Rose, Sprite? icon = null, float fontSize = 52)
    {
        var face = new Image();
        var content = new Node("Content").Stretch();
        var node = new Node(name).Place(Middle, at, size).With(face).With(new Engine.Ui.Button().OnClick(onClick));
        node.Add(content);
        float textLeft = 24;
        if (icon is not null)
        {
            float side = Math.Min(size.Y - 30, 110);
            content.Add(new Node("Icon").Place(new Vector2(0, 0.5f), new Vector2(28 + (side / 2), 6), new Vector2(side), Middle).With(new Image { Sprite = icon, RaycastTarget = false }));
            textLeft = side + 44;
        }

        if (text.Length > 0)
        {
            content.Add(new Node("Label").Stretch(textLeft, 10, 24, 14).With(new Label
            {
                Text = text,
                FontSize = fontSize,
                MinFontSize = 28,
                Weight = FontWeight.ExtraBold,
                Color = Tones.TextOn(tone),
                OutlineColor = Tones.OutlineOn(tone),
                OutlineWidth = 3,
                Wrap = false,
                RaycastTarget = false,
            }));
        }

        node.AddComponent(new KitButton(face, content, tone));
        return node;
    }

    /// <summary>A round button that shows only an icon.</summary>
    public static Node IconButton(string name, Sprite? icon, Action onClick, float diameter = 130, Vector2 at = default, Tone tone = Tone.Plum)
    {
        var size = new Vector2(diameter);
        var face = new Image();
        var content = new Node("Content").Stretch();
        content.Add(new Node("Icon").Place(Middle, new Vector2(0, 4), size * 0.62f).With(new Image { Sprite = icon, RaycastTarget = false, Color = icon is null ? SKColors.Transparent : SKColors.White }));
        var node = new Node(name).Place(Middle, at, size).With(face).With(new Engine.Ui.Button().OnClick(onClick));
        node.Add(content);
        node.AddComponent(new KitButton(face, content, tone));
        return node;
    }

    /// <summary>An image of a chrome picture whose box (0, 0, size) fills the node, its shadow spilling over.</summary>
    public static Image Framed(Artwork art, Vector2 size, bool catchTaps) =>
        new() { Sprite = Sprite.Of(art, frame: new SKRect(0, 0, size.X, size.Y)), RaycastTarget = catchTaps, PreserveAspect = false };

    /// <summary>Anchors a node at a point of its parent (0..1 on each axis), keeping its size.</summary>
    public static Node Anchor(this Node node, Vector2 anchor, Vector2 at)
    {
        node.Place(anchor, at, node.SizeDelta, Middle);
        return node;
    }
}
