using System.Numerics;
using Quillane.Engine.Input;
using Quillane.Engine.Scenes;

namespace Quillane.Engine.Ui;

/// <summary>What a scroll list shows: how many entries, and how to fill a cell for one.</summary>
public interface IListSource
{
    /// <summary>The number of entries.</summary>
    int Count { get; }

    /// <summary>Fills <paramref name="cell"/> to show entry <paramref name="index"/>.</summary>
    void Fill(Node cell, int index);
}

/// <summary>A vertical list that reuses a few cells while it scrolls, dragged with inertia or turned with the wheel.</summary>
/// <remarks>The node is the viewport (it clips what lies outside); cells are laid out in rows of
/// <see cref="Columns"/> from the top, and only the rows in view, plus one either side, have cells.</remarks>
public sealed class ScrollList : Component, IDragHandler, IScrollHandler
{
    private const float Deceleration = 0.135f;
    private readonly List<Node> cells = [];
    private readonly List<int> cellIndex = [];
    private Node content = null!;
    private IListSource? source;
    private float offset;
    private float velocity;
    private bool dragging;
    private bool dirty = true;

    /// <summary>Makes a list whose cells <paramref name="makeCell"/> builds.</summary>
    public ScrollList(Func<Node> makeCell, Vector2 cellSize)
    {
        MakeCell = makeCell;
        CellSize = cellSize;
    }

    /// <summary>Builds one cell.</summary>
    public Func<Node> MakeCell { get; }

    /// <summary>Size of a cell.</summary>
    public Vector2 CellSize { get; set; }

    /// <summary>Space between cells.</summary>
    public Vector2 Spacing { get; set; } = new(16, 16);

    /// <summary>Cells per row.</summary>
    public int Columns { get; set; } = 1;

    /// <summary>Space above the first row and below the last.</summary>
    public float Padding { get; set; } = 16;

    /// <summary>How far the content is scrolled down from the top, in units.</summary>
    public float Offset => offset;

    /// <summary>The furthest the content can be scrolled.</summary>
    public float MaxOffset => Math.Max(0, ContentHeight - Node.Size.Y);

    /// <summary>The height of all rows with padding.</summary>
    public float ContentHeight
    {
        get
        {
            int rows = source is null ? 0 : (source.Count + Columns - 1) / Math.Max(1, Columns);
            return rows == 0 ? 0 : (Padding * 2) + (rows * CellSize.Y) + ((rows - 1) * Spacing.Y);
        }
    }

    /// <summary>The cells that exist, in view or waiting.</summary>
    public IReadOnlyList<Node> Cells => cells;

    /// <summary>Raised when the list scrolls.</summary>
    public event Action<float>? Scrolled;

    /// <summary>Sets the source and shows the list from its top.</summary>
    public void SetSource(IListSource newSource)
    {
        source = newSource;
        offset = 0;
        velocity = 0;
        Reload();
    }

    /// <summary>Asks the source for count and cells again, keeping the scroll position where it can.</summary>
    public void Reload()
    {
        for (int i = 0; i < cellIndex.Count; i++)
        {
            cellIndex[i] = -1;
        }

        offset = Math.Clamp(offset, 0, MaxOffset);
        dirty = true;
        if (Node.Stage is not null)
        {
            Refresh();
        }
    }

    /// <summary>Scrolls so that entry <paramref name="index"/> stands at the top (as far as the list allows).</summary>
    public void ScrollTo(int index)
    {
        int row = Math.Max(0, index) / Math.Max(1, Columns);
        SetOffset(row * (CellSize.Y + Spacing.Y));
        velocity = 0;
    }

    /// <summary>Scrolls so that entry <paramref name="index"/> stands in the middle of the view.</summary>
    public void CenterOn(int index)
    {
        int row = Math.Max(0, index) / Math.Max(1, Columns);
        SetOffset(Padding + (row * (CellSize.Y + Spacing.Y)) + (CellSize.Y / 2) - (Node.Size.Y / 2));
        velocity = 0;
    }

    /// <summary>The cell showing entry <paramref name="index"/>, or null when it is out of view.</summary>
    public Node? CellFor(int index)
    {
        for (int i = 0; i < cells.Count; i++)
        {
            if (cellIndex[i] == index && cells[i].ActiveSelf)
            {
                return cells[i];
            }
        }

        return null;
    }

    /// <inheritdoc/>
    void IDragHandler.BeginDrag(PointerEvent e)
    {
        dragging = true;
        velocity = 0;
    }

    /// <inheritdoc/>
    void IDragHandler.Drag(PointerEvent e)
    {
        // Dragging up (positive y) moves the content up, revealing later entries.
        float step = WorldToLocalScale(e.Delta.Y);
        SetOffset(offset + step);
        float dt = Math.Max(Stage.Time.RealDelta, 1f / 240);
        velocity = Vector2.Lerp(new Vector2(velocity), new Vector2(step / dt), 0.5f).X;
    }

    /// <inheritdoc/>
    void IDragHandler.EndDrag(PointerEvent e) => dragging = false;

    /// <inheritdoc/>
    void IScrollHandler.Scroll(float amount)
    {
        velocity = 0;
        SetOffset(offset - (amount * (CellSize.Y + Spacing.Y) * 0.6f));
    }

    /// <inheritdoc/>
    protected internal override void Awake()
    {
        Node.AddComponent(new ClipRect());
        if (Node.Get<Image>() is null)
        {
            // The viewport catches drags in the gaps between cells.
            Node.AddComponent(new Image { Color = SkiaSharp.SKColors.Transparent });
        }

        content = new Node("Content");
        content.Stretch();
        Node.Add(content);
    }

    /// <inheritdoc/>
    protected internal override void Update()
    {
        if (!dragging && MathF.Abs(velocity) > 1)
        {
            float dt = Stage.Time.RealDelta;
            SetOffset(offset + (velocity * dt));
            velocity *= MathF.Pow(Deceleration, dt);
            if (offset <= 0 || offset >= MaxOffset)
            {
                velocity = 0;
            }
        }

        if (dirty)
        {
            Refresh();
        }
    }

    private float WorldToLocalScale(float worldDelta)
    {
        var m = Node.WorldMatrix;
        float s = MathF.Sqrt(MathF.Abs(m.GetDeterminant()));
        return s > 0 ? worldDelta / s : worldDelta;
    }

    private void SetOffset(float value)
    {
        float clamped = Math.Clamp(value, 0, MaxOffset);
        if (clamped == offset)
        {
            return;
        }

        offset = clamped;
        dirty = true;
        Scrolled?.Invoke(offset);
    }

    private void Refresh()
    {
        dirty = false;
        if (source is null)
        {
            return;
        }

        int count = source.Count;
        int columns = Math.Max(1, Columns);
        float rowStep = CellSize.Y + Spacing.Y;
        float view = Node.Size.Y;
        int firstRow = Math.Max(0, (int)MathF.Floor((offset - Padding) / rowStep) - 1);
        int lastRow = (int)MathF.Floor((offset + view - Padding) / rowStep) + 1;
        int first = firstRow * columns;
        int last = Math.Min(count - 1, ((lastRow + 1) * columns) - 1);
        int needed = Math.Max(0, last - first + 1);
        while (cells.Count < needed)
        {
            var cell = MakeCell();
            cell.Place(new Vector2(0.5f, 1), Vector2.Zero, CellSize, new Vector2(0.5f, 0.5f));
            content.Add(cell);
            cells.Add(cell);
            cellIndex.Add(-1);
        }

        // Keep cells that still show an entry in view; give the others the entries that lack a cell.
        for (int i = 0; i < cells.Count; i++)
        {
            if (cellIndex[i] < first || cellIndex[i] > last)
            {
                cellIndex[i] = -1;
            }
        }

        for (int index = first; index <= last; index++)
        {
            if (cellIndex.Contains(index))
            {
                continue;
            }

            int free = cellIndex.IndexOf(-1);
            cellIndex[free] = index;
            cells[free].SetActive(true);
            Stage.Safely(() => source.Fill(cells[free], index), "list cell");
        }

        float rowWidth = (columns * CellSize.X) + ((columns - 1) * Spacing.X);
        for (int i = 0; i < cells.Count; i++)
        {
            int index = cellIndex[i];
            if (index < 0)
            {
                cells[i].SetActive(false);
                continue;
            }

            int row = index / columns;
            int col = index % columns;
            float x = -(rowWidth / 2) + (CellSize.X / 2) + (col * (CellSize.X + Spacing.X));
            float y = -(Padding + (row * rowStep) + (CellSize.Y / 2)) + offset;
            cells[i].Position = new Vector2(x, y);
        }
    }
}
