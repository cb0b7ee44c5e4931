using System.Numerics;
using Quillane.Engine.Scenes;

namespace Quillane.Game.Look;

/// <summary>A row of tabs; the chosen one stands raised in rose, the others rest in plum.</summary>
public sealed class TabBar : Component
{
    private readonly List<KitButton> tabs = [];

    /// <summary>The chosen tab's index.</summary>
    public int Selected { get; private set; }

    /// <summary>Builds a bar of tabs with labels and icons; <paramref name="onTab"/> hears the index tapped.</summary>
    public static Node Build(string name, (string Label, string Icon)[] items, Action<int> onTab, Vector2 at, float width = 820, float height = 130)
    {
        var node = new Node(name).Place(new Vector2(0.5f, 0.5f), at, new Vector2(width, height));
        var bar = new TabBar();
        float w = (width - ((items.Length - 1) * 20)) / items.Length;
        for (int i = 0; i < items.Length; i++)
        {
            int index = i;
            var tab = Ui.Button("Tab" + items[i].Label, items[i].Label, () => onTab(index), new Vector2(w, height),
                new Vector2(-(width / 2) + (w / 2) + (i * (w + 20)), 0), Tone.Plum, Icons.Get(items[i].Icon), 46);
            node.Add(tab);
            bar.tabs.Add(tab.Get<KitButton>()!);
        }

        node.AddComponent(bar);
        return node;
    }

    /// <summary>Shows tab <paramref name="index"/> as chosen.</summary>
    public void Select(int index)
    {
        Selected = index;
        for (int i = 0; i < tabs.Count; i++)
        {
            tabs[i].SetTone(i == index ? Tone.Rose : Tone.Plum);
            tabs[i].Node.Scale = new Vector2(i == index ? 1.04f : 0.96f);
        }
    }
}
