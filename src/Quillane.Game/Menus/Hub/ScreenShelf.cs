using Quillane.Engine.Scenes;

namespace Quillane.Game.Menus.Hub;

/// <summary>What a screen does to the hub while it is open.</summary>
public enum Behind
{
    /// <summary>The hub and the bride hide; the backdrop blurs.</summary>
    Blur,

    /// <summary>The hub, the bride and the backdrop hide.</summary>
    BackdropOff,

    /// <summary>The hub and the bride hide; the backdrop stays as it is.</summary>
    Unchanged,

    /// <summary>Only the screen it opens from hides.</summary>
    Over,
}

/// <summary>The menu's screens, each made from its packaged template on first use and then kept, shown and hidden;
/// each remembers what it hid so that hiding it restores exactly that.</summary>
public sealed class ScreenShelf(Stage stage, Node parent)
{
    private readonly Dictionary<string, Node> made = new(StringComparer.Ordinal);
    private readonly Dictionary<string, (Behind Behind, Node? Hidden)> opened = new(StringComparer.Ordinal);

    /// <summary>The template loaded last.</summary>
    public string? itemFromResource { get; private set; }

    /// <summary>The screen made from <paramref name="path"/>, or null before it is first shown.</summary>
    public Node? this[string path] => made.GetValueOrDefault(path);

    /// <summary>True while the screen is open.</summary>
    public bool IsOpen(string path) => made.TryGetValue(path, out var n) && n.ActiveSelf;

    /// <summary>Shows the screen, making it the first time; <paramref name="hide"/> is what it covers, if anything.</summary>
    public Node? Show(string path, Behind behind, Node? hide = null)
    {
        hide?.SetActive(false);
        opened[path] = (behind, hide);
        if (made.TryGetValue(path, out var screen))
        {
            screen.SetActive(true);
            return screen;
        }

        itemFromResource = path;
        var built = stage.Resources.Instantiate(path, parent);
        if (built is not null)
        {
            made[path] = built;
        }

        return built;
    }

    /// <summary>Hides the screen and gives back what it hid: the screen it covered, and how it left the hub.</summary>
    public Behind? Hide(string path)
    {
        if (made.TryGetValue(path, out var screen))
        {
            screen.SetActive(false);
        }

        if (!opened.Remove(path, out var was))
        {
            return null;
        }

        was.Hidden?.SetActive(true);
        return was.Behind;
    }
}
