using Quillane.Engine.Scenes;

namespace Quillane.Game.Data;

/// <summary>The short message at the bottom of the window; the interface kit draws what is raised here.</summary>
public static class Toast
{
    private static Statics S => Stage.Current.Shared<Statics>();

    /// <summary>Raised on the main thread with the text of every toast.</summary>
    public static event Action<string>? Shown
    {
        add => S.Shown += value;
        remove => S.Shown -= value;
    }

    /// <summary>The text of the last toast, or null.</summary>
    public static string? Last => S.Last;

    /// <summary>The toasts of this run, oldest first; the last hundred are kept.</summary>
    public static IReadOnlyList<string> History => S.History;

    /// <summary>Shows <paramref name="text"/>; returns at once.</summary>
    public static void Show(string text)
    {
        var s = S;
        s.Last = text;
        s.History.Add(text);
        if (s.History.Count > 100)
        {
            s.History.RemoveAt(0);
        }

        s.Shown?.Invoke(text);
    }

    private sealed class Statics
    {
        public Action<string>? Shown;

        public string? Last;

        public List<string> History { get; } = [];
    }
}
