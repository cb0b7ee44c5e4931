using Quillane.Engine.Drawing;
using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;

namespace Quillane.Game.Look;

/// <summary>Rules on what a player sees and can press, checked against the running stage: only the screen in front
/// takes taps, and nothing put away is seen. Cheap enough to run after every step of a scripted or random player.</summary>
public static class OnScreen
{
    /// <summary>Every breach of the rules as the stage stands now, in words; empty when there is none.</summary>
    public static IReadOnlyList<string> Faults(Stage stage)
    {
        if (stage.Takeover is not null)
        {
            // An outside view covers the game and takes every tap itself.
            return [];
        }

        var (seen, reachable) = stage.Input.Sight();
        var faults = new List<string>();
        var owners = new Dictionary<Node, Node?>();
        if (Front(seen, owners) is { } f)
        {
            foreach (var (control, _, _, drawn) in reachable)
            {
                // A control of the front screen itself may catch taps on a clear patch drawn before what it shows.
                if (drawn < f.From && Owner(control.Node, owners) != f.Screen)
                {
                    faults.Add($"\"{control.Node.Name}\" of {ScreenOf(control.Node)} takes taps under the full screen {f.Screen.Name}");
                }
            }
        }

        foreach (var closed in Motion.ClosedDialogs(stage))
        {
            if (!closed.ActiveInHierarchy)
            {
                continue;
            }

            var shown = seen.Select(s => s.Graphic).Where(g => g.Node == closed || g.Node.IsDescendantOf(closed)).ToList();
            if (shown.Count > 0)
            {
                // Its words say best which dialog it is.
                var words = shown.OfType<Label>().Select(l => l.PlainText.Trim()).FirstOrDefault(t => t.Length > 0);
                faults.Add($"{closed.Name} of {ScreenOf(closed)} was closed and is drawn{(words is null ? string.Empty : $" (\"{words}\")")}");
            }
        }

        return faults;
    }

    /// <summary>The front full screen that shows something, and the place in the drawing order where it begins.</summary>
    private static (Node Screen, int From)? Front(List<(Graphic Graphic, int Drawn)> seen, Dictionary<Node, Node?> owners)
    {
        (Node Screen, int From)? front = null;
        var begun = new HashSet<Node>();
        foreach (var (g, drawn) in seen)
        {
            if (Owner(g.Node, owners) is { } screen && begun.Add(screen) && (front is null || drawn > front.Value.From))
            {
                front = (screen, drawn);
            }
        }

        return front;
    }

    /// <summary>The full screen a node belongs to, if any; remembered for the nodes walked past.</summary>
    private static Node? Owner(Node node, Dictionary<Node, Node?> owners)
    {
        if (owners.TryGetValue(node, out var known))
        {
            return known;
        }

        var owner = node.Get<FullScreen>() is { Enabled: true } ? node : node.Parent is { } parent ? Owner(parent, owners) : null;
        owners[node] = owner;
        return owner;
    }

    /// <summary>The name of the outermost canvas a node is drawn in, or of the scene when none.</summary>
    private static string ScreenOf(Node node)
    {
        string name = "the scene";
        for (var n = node; n is not null; n = n.Parent)
        {
            if (n.Get<Canvas>() is not null)
            {
                name = n.Name;
            }
        }

        return name;
    }
}
