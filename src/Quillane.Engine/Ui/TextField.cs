using System.Globalization;
using Quillane.Engine.Drawing;
using Quillane.Engine.Input;
using Quillane.Engine.Scenes;
using SkiaSharp;

namespace Quillane.Engine.Ui;

/// <summary>A one-line text entry: tap to type, Enter or a tap elsewhere to finish.</summary>
/// <remarks>The text is shown plainly, never read as tags, and is limited to <see cref="MaxLength"/> characters as
/// the reader sees them (a letter with its marks, or an emoji, counts once).</remarks>
public sealed class TextField : Component, IPointerHandler, ITextReceiver
{
    private Label label = null!;
    private string text = string.Empty;

    /// <summary>The text.</summary>
    public string Text
    {
        get => text;
        set
        {
            text = Limit(value ?? string.Empty);
            Show();
        }
    }

    /// <summary>The most characters the field takes.</summary>
    public int MaxLength { get; set; } = 16;

    /// <summary>Shown greyed while the field is empty.</summary>
    public string Placeholder { get; set; } = string.Empty;

    /// <summary>True while the field takes typing.</summary>
    public bool IsEditing { get; private set; }

    /// <summary>Raised with the text when editing ends.</summary>
    public event Action<string>? Submitted;

    /// <summary>Raised with the text after every change.</summary>
    public event Action<string>? Changed;

    /// <summary>Starts editing, as a tap would.</summary>
    public void BeginEditing()
    {
        IsEditing = true;
        Stage.Input.SetFocus(this);
        Show();
    }

    /// <inheritdoc/>
    void IPointerHandler.PointerDown(PointerEvent e)
    {
    }

    /// <inheritdoc/>
    void IPointerHandler.PointerUp(PointerEvent e)
    {
    }

    /// <inheritdoc/>
    void IPointerHandler.Click(PointerEvent e) => BeginEditing();

    /// <inheritdoc/>
    void IPointerHandler.Hover(bool over)
    {
    }

    /// <inheritdoc/>
    void ITextReceiver.Text(string typed)
    {
        string clean = new string(typed.Where(c => !char.IsControl(c)).ToArray());
        Text = text + clean;
        Changed?.Invoke(text);
    }

    /// <inheritdoc/>
    void ITextReceiver.Key(Key key)
    {
        switch (key)
        {
            case Key.Backspace when text.Length > 0:
                var elements = StringInfo.ParseCombiningCharacters(text);
                Text = text[..elements[^1]];
                Changed?.Invoke(text);
                break;
            case Key.Enter:
                Stage.Input.SetFocus(null);
                break;
        }
    }

    /// <inheritdoc/>
    void ITextReceiver.Blur()
    {
        if (!IsEditing)
        {
            return;
        }

        IsEditing = false;
        Show();
        Submitted?.Invoke(text);
    }

    /// <inheritdoc/>
    protected internal override void Awake()
    {
        label = Node.GetInChildren<Label>() ?? Node.AddComponent(new Label());
        label.Rich = false;
        if (Node.Get<Graphic>() is Graphic g)
        {
            g.RaycastTarget = true;
        }

        Show();
    }

    /// <inheritdoc/>
    protected internal override void Update()
    {
        if (IsEditing)
        {
            Show();
        }
    }

    /// <inheritdoc/>
    protected internal override void OnDisable()
    {
        if (Node.Stage?.Input.Focus == this)
        {
            Stage.Input.SetFocus(null);
        }
    }

    private string Limit(string value)
    {
        var info = new StringInfo(value);
        return info.LengthInTextElements <= MaxLength ? value : info.SubstringByTextElements(0, MaxLength);
    }

    private void Show()
    {
        if (label is null)
        {
            return;
        }

        bool caret = IsEditing && ((long)(Stage.Time.Real * 2) % 2 == 0);
        if (text.Length == 0 && !IsEditing)
        {
            label.Text = Placeholder;
            label.Alpha = 0.55f;
        }
        else
        {
            label.Text = caret ? text + "|" : text;
            label.Alpha = 1;
        }
    }
}

/// <summary>A button that shows the chosen option and opens the list of options below it.</summary>
public sealed class Dropdown : Component, IPointerHandler
{
    private readonly List<string> options = [];
    private Label label = null!;
    private Node? list;

    /// <summary>The index of the chosen option.</summary>
    public int Value { get; private set; }

    /// <summary>The options.</summary>
    public IReadOnlyList<string> Options => options;

    /// <summary>Height of one option row in the open list.</summary>
    public float RowHeight { get; set; } = 80;

    /// <summary>Raised with the new index when the player picks an option.</summary>
    public event Action<int>? Changed;

    /// <summary>Replaces the options and chooses the first.</summary>
    public void SetOptions(IEnumerable<string> values)
    {
        options.Clear();
        options.AddRange(values);
        Value = 0;
        Show();
    }

    /// <summary>Chooses an option without raising <see cref="Changed"/>.</summary>
    public void SetValueWithoutNotify(int index)
    {
        Value = Math.Clamp(index, 0, Math.Max(0, options.Count - 1));
        Show();
    }

    /// <inheritdoc/>
    void IPointerHandler.PointerDown(PointerEvent e)
    {
    }

    /// <inheritdoc/>
    void IPointerHandler.PointerUp(PointerEvent e)
    {
    }

    /// <inheritdoc/>
    void IPointerHandler.Click(PointerEvent e)
    {
        if (list is null)
        {
            Open();
        }
        else
        {
            Close();
        }
    }

    /// <inheritdoc/>
    void IPointerHandler.Hover(bool over)
    {
    }

    /// <inheritdoc/>
    protected internal override void Awake()
    {
        label = Node.GetInChildren<Label>() ?? Node.AddComponent(new Label());
        Show();
    }

    /// <inheritdoc/>
    protected internal override void OnDisable() => Close();

    private void Show()
    {
        if (label is not null)
        {
            label.Text = options.Count > 0 ? options[Value] : string.Empty;
        }
    }

    private void Open()
    {
        var size = Node.Size;
        list = new Node("Options").Place(new System.Numerics.Vector2(0.5f, 0), System.Numerics.Vector2.Zero, new System.Numerics.Vector2(size.X, RowHeight * options.Count), new System.Numerics.Vector2(0.5f, 1));
        list.AddComponent(new Canvas { OverrideSorting = true, Overlay = true, SortingOrder = 1000 });
        list.AddComponent(new Image { Color = new SKColor(0xfb, 0xf3, 0xee), CornerRadius = 12 });
        for (int i = 0; i < options.Count; i++)
        {
            int index = i;
            var row = new Node($"Option {options[i]}")
                .Place(new System.Numerics.Vector2(0.5f, 1), new System.Numerics.Vector2(0, -i * RowHeight), new System.Numerics.Vector2(size.X, RowHeight), new System.Numerics.Vector2(0.5f, 1))
                .With(new Image { Color = i == Value ? new SKColor(0xf3, 0xd6, 0xe0) : SKColors.Transparent })
                .With(new Button().OnClick(() => Pick(index)))
                .With(new Label { Text = options[i], Color = new SKColor(0x4a, 0x23, 0x40), FontSize = label.FontSize, Rich = false });
            list.Add(row);
        }

        Node.Add(list);
    }

    private void Pick(int index)
    {
        Close();
        if (index != Value)
        {
            Value = index;
            Show();
            Changed?.Invoke(index);
        }
    }

    private void Close()
    {
        list?.Destroy();
        list = null;
    }
}
