using System.Numerics;
using Quillane.Engine.Scenes;

namespace Quillane.Game.Look;

/// <summary>The frame every dialog shares: a full-screen canvas, a veil that stops taps, and a rimmed panel with a
/// ribbon title.</summary>
public static class Dialog
{
    /// <summary>The highest a panel may reach, under the top banner.</summary>
    public const float Top = 830;

    /// <summary>The lowest a panel may reach on a screen that asks for the half-screen ad slot.</summary>
    public const float AboveSlot = -320;

    /// <summary>Builds the frame; the panel is the node that pops in and out.</summary>
    public static (Node Root, Node Panel) Build(string name, int order, Vector2 size, float y, string title, Tone tone = Tone.Rose)
    {
        var root = Ui.Screen(name, order).With(new FullScreen());
        root.Add(Ui.Veil());
        var panel = Ui.Panel("Panel", size, new Vector2(0, y));
        panel.Add(Ui.Title("Title", title, Math.Min(size.X + 60, 980), new Vector2(0, (size.Y / 2) - 6), tone));
        root.Add(panel);
        return (root, panel);
    }

    /// <summary>The centre height that fits a panel between the banner and the half-screen slot.</summary>
    public static float AboveTheSlot(float height) => (Top + AboveSlot) / 2 + Math.Max(0, (height - (Top - AboveSlot)) / 2);
}
