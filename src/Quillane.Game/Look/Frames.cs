using System.Numerics;
using Quillane.Engine.Drawing;
using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;
using SkiaSharp;

namespace Quillane.Game.Look;

/// <summary>The frames that menu screens are built in: a sliding screen with a ribbon title and a back button, and
/// a dialog over a veil. They keep the banner's strip at the top clear, and, when asked, the half-screen slot.</summary>
public static class Frames
{
    /// <summary>The lowest y of the strip kept clear for the top banner.</summary>
    public const float BannerLine = (Stage.Height / 2) - 130;

    /// <summary>Where a screen's title ribbon stands.</summary>
    public const float TitleY = BannerLine - 95;

    private static readonly Vector2 Middle = new(0.5f, 0.5f);

    /// <summary>A full-screen canvas with a sliding panel (waiting off to the right), a ribbon title and a back button.</summary>
    public static (Node Root, Node Panel) Sliding(string name, int order, string title, Action onBack, Sprite? backdrop = null, Tone tone = Tone.Rose)
    {
        var root = Ui.Screen(name, order).With(new FullScreen());
        if (backdrop is not null)
        {
            root.Add(new Node("Backdrop").Stretch().With(new Image { Sprite = backdrop, PreserveAspect = false }));
        }

        var panel = new Node("Panel").Stretch();
        panel.Position = new Vector2(Motion.SlideAway, 0);
        panel.Add(Ui.Title("Title", title, 700, new Vector2(0, TitleY), tone));
        panel.Add(Round("Back", "back", "‹", onBack, 120, new Vector2(-455, TitleY + 6), Tone.Plum));
        root.Add(panel);
        return (root, panel);
    }

    /// <summary>A full-screen canvas with a veil and a cream dialog (scaled to nothing until it pops in), a ribbon
    /// title across its top and, when <paramref name="onClose"/> is given, a close button at its corner.</summary>
    public static (Node Root, Node Body) Dialog(string name, int order, string title, Vector2 size, Vector2 at, Action? onClose, Tone tone = Tone.Rose)
    {
        var root = Ui.Screen(name, order).With(new FullScreen());
        root.Add(Ui.Veil("Veil", 110));
        var body = Ui.Panel("Body", size, at);
        body.Scale = Vector2.Zero;
        body.Add(Ui.Title("Title", title, Math.Min(size.X + 60, 860), new Vector2(0, (size.Y / 2) - 10), tone));
        if (onClose is not null)
        {
            body.Add(Round("Close", "close", "×", onClose, 104, new Vector2((size.X / 2) - 30, (size.Y / 2) - 20), Tone.Rose));
        }

        root.Add(body);
        return (root, body);
    }

    /// <summary>A round icon button; until the icon set has the icon, it wears <paramref name="glyph"/> instead.</summary>
    public static Node Round(string name, string icon, string glyph, Action onClick, float diameter, Vector2 at, Tone tone = Tone.Plum)
    {
        var sprite = Icons.Get(icon);
        var button = Ui.IconButton(name, sprite, onClick, diameter, at, tone);
        if (sprite is null)
        {
            button.Find("Content")!.Add(Ui.Heading("Glyph", glyph, new Vector2(diameter * 0.8f), new Vector2(0, 6), diameter * 0.55f, outline: Palette.PlumDeep));
        }

        return button;
    }

    /// <summary>A round icon button with a caption under it, as on the hub's side columns.</summary>
    public static Node Captioned(string name, string icon, string glyph, string caption, Action onClick, Vector2 at, Tone tone = Tone.Plum, float diameter = 150)
    {
        var holder = new Node(name + "Holder").Place(Middle, at, new Vector2(diameter + 60, diameter + 56));
        holder.Add(Round(name, icon, glyph, onClick, diameter, new Vector2(0, 24), tone));
        var text = Ui.Heading("Caption", caption, new Vector2(diameter + 60, 48), new Vector2(0, -(diameter / 2) - 12), 34);
        text.Get<Label>()!.RaycastTarget = false;
        holder.Add(text);
        return holder;
    }

    /// <summary>A short text in white with a plum outline, for labels over pictures.</summary>
    public static Node Caption(string name, string text, Vector2 size, Vector2 at, float fontSize = 40)
    {
        var node = Ui.Heading(name, text, size, at, fontSize);
        var label = node.Get<Label>()!;
        label.OutlineWidth = 3;
        label.Wrap = true;
        return node;
    }

    /// <summary>A well of a colour, for rows and cells.</summary>
    public static Node Well(string name, Vector2 size, Vector2 at, SKColor color, bool selected = false) =>
        new Node(name).Place(Middle, at, size).With(Ui.Framed(Chrome.Well(size, color, selected), size, catchTaps: true));
}
