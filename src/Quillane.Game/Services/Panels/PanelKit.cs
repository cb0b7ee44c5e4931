using System.Numerics;
using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;
using Quillane.Game.Look;
using SkiaSharp;

namespace Quillane.Game.Services.Panels;

/// <summary>The developer panels' shared look: a title, a grid of buttons, rows of fields and lists, and a box of
/// the latest log lines at the bottom.</summary>
public sealed class PanelKit
{
    private const float Width = 1000;
    private const float Gap = 14;
    private const float Bottom = -940;
    private const float MostLog = 640;
    private readonly Node content;
    private readonly Label lines;
    private float y = 760;

    private PanelKit(string title)
    {
        Root = Ui.Screen("Panel " + title, 0);
        Root.Add(Ui.Picture("Backdrop", Chrome.Wash(new Vector2(1080, 1920), Palette.Blush, Palette.CreamDeep), new Vector2(1080, 1920)));
        Root.Add(Ui.Title("Ribbon", title, 900, new Vector2(0, 860), Tone.Plum));
        content = new Node("Content").Stretch();
        Root.Add(content);
        lines = new Label { FontSize = 26, MinFontSize = 14, Color = Palette.Ink, Align = TextAlign.Left, Weight = FontWeight.SemiBold, Rich = true, RaycastTarget = false };
        Log = Root.AddComponent(new LogBox(lines));
    }

    /// <summary>The panel's canvas.</summary>
    public Node Root { get; }

    /// <summary>The box of log lines.</summary>
    public LogBox Log { get; }

    /// <summary>Starts a panel with its title.</summary>
    public static PanelKit Begin(string title) => new(title);

    /// <summary>Puts the log box into the space the rows left, below the last of them, and spawns the panel.</summary>
    public Node Spawn(Stage stage)
    {
        // The last row ends half a row above the flow's mark; the box takes what is left down to the bottom edge,
        // so that it never lies over a control.
        float top = MathF.Min(y + 43, Bottom + MostLog);
        var box = Ui.Panel("LogBox", new Vector2(Width + 40, top - Bottom), new Vector2(0, (top + Bottom) / 2));
        box.Add(new Node("Lines").Stretch(34, 26, 34, 26).With(lines));
        Root.Add(box);
        return stage.Spawn(Root);
    }

    /// <summary>A row of buttons, as many as given, sharing the width.</summary>
    public PanelKit Buttons(params (string Label, Action Action)[] buttons)
    {
        float w = (Width - (Gap * (buttons.Length - 1))) / buttons.Length;
        for (int i = 0; i < buttons.Length; i++)
        {
            float x = (-Width / 2) + (w / 2) + (i * (w + Gap));
            content.Add(Ui.Button(buttons[i].Label, buttons[i].Label, buttons[i].Action, new Vector2(w, 86), new Vector2(x, y), i % 2 == 0 ? Tone.Rose : Tone.Plum, fontSize: 30));
        }

        y -= 86 + Gap;
        return this;
    }

    /// <summary>A labelled text field.</summary>
    public PanelKit Field(string label, out TextField field, int maxLength = 48)
    {
        var row = Row(label);
        var node = new Node("Field " + label).Place(new Vector2(0.5f, 0.5f), new Vector2(200, 0), new Vector2(600, 70))
            .With(new Image { Color = SKColors.White, CornerRadius = 16 })
            .With(new Label { FontSize = 30, MinFontSize = 20, Color = Palette.Ink, Align = TextAlign.Left, Rich = false });
        field = node.AddComponent(new TextField { MaxLength = maxLength, Placeholder = "type here" });
        row.Add(node);
        return this;
    }

    /// <summary>A labelled drop-down list.</summary>
    public PanelKit List(string label, IEnumerable<string> options, out Dropdown list, float rowHeight = 56)
    {
        var row = Row(label);
        var node = new Node("List " + label).Place(new Vector2(0.5f, 0.5f), new Vector2(200, 0), new Vector2(600, 70))
            .With(new Image { Color = Palette.GoldLight, CornerRadius = 16 })
            .With(new Label { FontSize = 28, MinFontSize = 18, Color = Palette.Ink, Rich = false });
        list = node.AddComponent(new Dropdown { RowHeight = rowHeight });
        list.SetOptions(options);
        row.Add(node);
        return this;
    }

    /// <summary>A node of the given size placed in the flow, for a view a panel drives.</summary>
    public PanelKit Slot(string name, Vector2 size, out Node slot)
    {
        slot = new Node(name).Place(new Vector2(0.5f, 0.5f), new Vector2(0, y - (size.Y / 2) + 43), size);
        content.Add(slot);
        y -= size.Y + Gap;
        return this;
    }

    private Node Row(string label)
    {
        var row = new Node("Row " + label).Place(new Vector2(0.5f, 0.5f), new Vector2(0, y), new Vector2(Width, 76));
        row.Add(Ui.Text("Label", label, new Vector2(380, 70), new Vector2(-(Width / 2) + 190, 0), 30, Palette.Plum, FontWeight.Bold, TextAlign.Left, rich: false));
        content.Add(row);
        y -= 76 + Gap;
        return row;
    }
}

/// <summary>Shows the latest lines of the stage's log, and the panel's own lines, in a text box.</summary>
public sealed class LogBox(Label text) : Component
{
    private const int Kept = 14;
    private readonly Queue<string> lines = new();
    private bool changed = true;

    /// <summary>The lines shown, oldest first.</summary>
    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (lines)
            {
                return [.. lines];
            }
        }
    }

    /// <summary>Appends a line.</summary>
    public void AddText(string line)
    {
        lock (lines)
        {
            foreach (string part in line.Split('\n'))
            {
                lines.Enqueue(part);
                while (lines.Count > Kept)
                {
                    lines.Dequeue();
                }
            }

            changed = true;
        }
    }

    /// <inheritdoc/>
    protected override void Awake() => Stage.Log.AddSink(e =>
    {
        if (!IsDestroyedSafe())
        {
            AddText(e.Level == LogLevel.Error ? "<color=#b0203a>" + e.Message + "</color>" : e.Message);
        }
    });

    /// <inheritdoc/>
    protected override void Update()
    {
        lock (lines)
        {
            if (changed)
            {
                text.Text = string.Join("\n", lines);
                changed = false;
            }
        }
    }

    private bool IsDestroyedSafe() => Node is null || Node.IsDestroyed;
}
