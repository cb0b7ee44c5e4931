using System.Numerics;

namespace Quillane.Engine.Scenes;

/// <summary>One object of a scene: a place in the tree with a rectangle, a transform and components.</summary>
/// <remarks>Every node is laid out like an interface element: anchors in its parent's rectangle, a pivot, a size
/// and an anchored position. With the default anchors and pivot in the middle, the anchored position is simply the
/// offset from the parent's pivot, so scene objects use the same model. Units are the parent's; y grows upwards.</remarks>
public sealed class Node
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private Vector2 anchorMin = new(0.5f, 0.5f);
    private Vector2 anchorMax = new(0.5f, 0.5f);
    private Vector2 pivot = new(0.5f, 0.5f);
    private Vector2 sizeDelta;
    private Vector2 position;
    private Vector2 scale = Vector2.One;
    private float rotation;
    private bool activeSelf = true;
    private bool layoutDirty = true;
    private Vector2 size;
    private Matrix3x2 local;
    private Matrix3x2 world;
    private bool worldDirty = true;

    /// <summary>Creates a detached node; it comes alive when it is added under a live node.</summary>
    public Node(string name = "Node") => Name = name;

    /// <summary>The node's name, by which scripts and tests find it.</summary>
    public string Name { get; set; }

    /// <summary>The parent node, or null for a root or a detached node.</summary>
    public Node? Parent { get; private set; }

    /// <summary>The children in drawing order.</summary>
    public IReadOnlyList<Node> Children => children;

    /// <summary>The components in the order they were added.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>The stage this node lives on, or null while it is detached.</summary>
    public Stage? Stage { get; internal set; }

    /// <summary>True once the node has been destroyed (or is about to be, at the end of this frame).</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>Whether this node survives scene loads.</summary>
    public bool IsPersistent { get; internal set; }

    /// <summary>The scene generation the node was created in, for tweens that die with their scene.</summary>
    internal int SceneGeneration { get; set; }

    /// <summary>The node's own active switch.</summary>
    public bool ActiveSelf => activeSelf;

    /// <summary>Active itself and every ancestor active.</summary>
    public bool ActiveInHierarchy => activeSelf && (Parent?.ActiveInHierarchy ?? true);

    /// <summary>Alive on a stage and active in the hierarchy: its components receive callbacks.</summary>
    public bool IsLive => Stage is not null && !IsDestroyed && ActiveInHierarchy;

    /// <summary>Arbitrary value attached by the game (for example the data a list cell shows).</summary>
    public object? Tag { get; set; }

    /// <summary>Lower-left anchor in the parent's rectangle (0..1).</summary>
    public Vector2 AnchorMin { get => anchorMin; set { anchorMin = value; Touch(); } }

    /// <summary>Upper-right anchor in the parent's rectangle (0..1).</summary>
    public Vector2 AnchorMax { get => anchorMax; set { anchorMax = value; Touch(); } }

    /// <summary>The point of the node's own rectangle that its position places and it scales and turns about (0..1).</summary>
    public Vector2 Pivot { get => pivot; set { pivot = value; Touch(); } }

    /// <summary>Size added to the span between the anchors.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set { sizeDelta = value; Touch(); } }

    /// <summary>Position of the pivot relative to the anchors' reference point, in the parent's units.</summary>
    public Vector2 Position { get => position; set { position = value; Touch(); } }

    /// <summary>Scale about the pivot.</summary>
    public Vector2 Scale { get => scale; set { scale = value; Touch(); } }

    /// <summary>Rotation about the pivot in degrees, anticlockwise.</summary>
    public float Rotation { get => rotation; set { rotation = value; Touch(); } }

    /// <summary>Shorthand for a node with fixed size and anchors at one point.</summary>
    public Vector2 Size
    {
        get
        {
            Relayout();
            return size;
        }

        set => SizeDelta = value - AnchorSpan();
    }

    /// <summary>The node's rectangle in its own units: pivot at the origin.</summary>
    public (Vector2 Min, Vector2 Max) LocalRect
    {
        get
        {
            var s = Size;
            var min = -pivot * s;
            return (min, min + s);
        }
    }

    /// <summary>Transform from this node's units to its parent's.</summary>
    public Matrix3x2 LocalMatrix
    {
        get
        {
            Relayout();
            return local;
        }
    }

    /// <summary>Transform from this node's units to the stage's interface units.</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (worldDirty)
            {
                world = Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
                worldDirty = false;
            }

            return world;
        }
    }

    /// <summary>The node's pivot in interface units.</summary>
    public Vector2 WorldPosition => Vector2.Transform(Vector2.Zero, WorldMatrix);

    /// <summary>The centre of the node's rectangle in interface units.</summary>
    public Vector2 WorldCenter
    {
        get
        {
            var (min, max) = LocalRect;
            return Vector2.Transform((min + max) / 2, WorldMatrix);
        }
    }

    /// <summary>Places the node at a fixed size with both anchors at <paramref name="anchor"/>.</summary>
    public Node Place(Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        anchorMin = anchor;
        anchorMax = anchor;
        this.pivot = pivot ?? anchor;
        this.position = position;
        sizeDelta = size;
        Touch();
        return this;
    }

    /// <summary>Stretches the node over its parent's rectangle, less the given margins.</summary>
    public Node Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        pivot = new Vector2(0.5f, 0.5f);
        sizeDelta = new Vector2(-left - right, -top - bottom);
        position = new Vector2((left - right) / 2, (bottom - top) / 2);
        Touch();
        return this;
    }

    /// <summary>Turns the node on or off; lifecycle callbacks follow at once.</summary>
    public void SetActive(bool active)
    {
        if (activeSelf == active)
        {
            return;
        }

        bool wasLive = IsLive;
        activeSelf = active;
        bool isLive = IsLive;
        if (wasLive != isLive)
        {
            Stage!.Lifecycle.HierarchyChanged(this, isLive);
        }
    }

    /// <summary>Adds a child at the end (drawn last); the node is moved from any previous parent.</summary>
    /// <param name="child">The node to adopt.</param>
    /// <param name="keepWorldPosition">Keep where the child stands on screen rather than its local values.</param>
    public Node Add(Node child, bool keepWorldPosition = false) => Insert(children.Count, child, keepWorldPosition);

    /// <summary>Adds several children in order.</summary>
    public Node Add(params Node[] nodes)
    {
        foreach (var n in nodes)
        {
            Add(n);
        }

        return this;
    }

    /// <summary>Adds a child at a sibling index.</summary>
    public Node Insert(int index, Node child, bool keepWorldPosition = false)
    {
        if (child == this || IsDescendantOf(child))
        {
            throw new InvalidOperationException($"Cannot put {child.Name} under itself.");
        }

        Matrix3x2 oldWorld = keepWorldPosition ? child.WorldMatrix : default;
        bool wasLive = child.IsLive;
        var oldParent = child.Parent;
        if (oldParent is not null)
        {
            int at = oldParent.children.IndexOf(child);
            oldParent.children.RemoveAt(at);
            if (oldParent == this && at < index)
            {
                index--;
            }
        }

        children.Insert(Math.Clamp(index, 0, children.Count), child);
        child.Parent = this;
        if (IsPersistent && Parent is not null)
        {
            // What is put under a node that outlives scenes outlives them too.
            child.MarkPersistent();
        }

        if (keepWorldPosition)
        {
            child.KeepWorld(oldWorld);
        }

        child.Touch();
        var stage = Stage;
        if (child.Stage != stage)
        {
            child.AttachTo(stage);
        }

        bool isLive = child.IsLive;
        if (wasLive != isLive)
        {
            (stage ?? child.Stage)?.Lifecycle.HierarchyChanged(child, isLive);
        }

        return this;
    }

    /// <summary>Moves the node to be drawn last among its siblings.</summary>
    public void SetAsLastSibling() => Parent?.Insert(Parent.children.Count, this);

    /// <summary>Adds a component; on a live node it wakes and enables at once.</summary>
    public T AddComponent<T>(T component)
        where T : Component
    {
        if (component.Node is not null)
        {
            throw new InvalidOperationException("A component belongs to one node.");
        }

        component.Node = this;
        components.Add(component);
        if (IsLive)
        {
            Stage!.Lifecycle.ComponentAdded(component);
        }

        return component;
    }

    /// <summary>Adds a component of type <typeparamref name="T"/> made by its parameterless constructor.</summary>
    public T AddComponent<T>()
        where T : Component, new() => AddComponent(new T());

    /// <summary>Chains the adding of a component in a layout initialiser.</summary>
    public Node With(Component component)
    {
        AddComponent(component);
        return this;
    }

    /// <summary>Chains a configuration step in a layout initialiser.</summary>
    public Node With(Action<Node> configure)
    {
        configure(this);
        return this;
    }

    /// <summary>The first component of type <typeparamref name="T"/>, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var c in components)
        {
            if (c is T t)
            {
                return t;
            }
        }

        return null;
    }

    /// <summary>The first component of type <typeparamref name="T"/> here or below (active or not), or null.</summary>
    public T? GetInChildren<T>()
        where T : class
    {
        var own = Get<T>();
        if (own is not null)
        {
            return own;
        }

        foreach (var child in children)
        {
            var found = child.GetInChildren<T>();
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Every component of type <typeparamref name="T"/> here and below, in tree order.</summary>
    public IEnumerable<T> GetAllInChildren<T>()
        where T : class
    {
        foreach (var c in components)
        {
            if (c is T t)
            {
                yield return t;
            }
        }

        foreach (var child in children)
        {
            foreach (var t in child.GetAllInChildren<T>())
            {
                yield return t;
            }
        }
    }

    /// <summary>The first descendant (depth first) with the given name, or null.</summary>
    public Node? Find(string name)
    {
        foreach (var child in children)
        {
            if (child.Name == name)
            {
                return child;
            }

            var found = child.Find(name);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>True when <paramref name="ancestor"/> is above this node.</summary>
    public bool IsDescendantOf(Node ancestor)
    {
        for (var p = Parent; p is not null; p = p.Parent)
        {
            if (p == ancestor)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Destroys the node and everything below it at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        if (Stage is null)
        {
            DestroyNow();
            return;
        }

        Stage.Lifecycle.QueueDestroy(this);
    }

    /// <summary>Maps a point from interface units to this node's units.</summary>
    public Vector2 WorldToLocal(Vector2 point) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    /// <summary>Maps a point from interface units to this node's units; false when the node is squashed to nothing
    /// (a scale of 0), where no point of the interface lands.</summary>
    public bool TryWorldToLocal(Vector2 point, out Vector2 local)
    {
        bool ok = Matrix3x2.Invert(WorldMatrix, out var inverse);
        local = ok ? Vector2.Transform(point, inverse) : default;
        return ok;
    }

    /// <summary>True when a point in interface units lies inside the node's rectangle.</summary>
    public bool Contains(Vector2 worldPoint)
    {
        if (!TryWorldToLocal(worldPoint, out var p))
        {
            return false;
        }

        var (min, max) = LocalRect;
        return p.X >= min.X && p.X <= max.X && p.Y >= min.Y && p.Y <= max.Y;
    }

    /// <summary>The path of names from the root, for logs.</summary>
    public string PathName => Parent is null ? Name : Parent.PathName + "/" + Name;

    /// <inheritdoc/>
    public override string ToString() => PathName;

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        var stage = Stage;
        if (IsLive)
        {
            stage!.Lifecycle.HierarchyChanged(this, false);
        }

        MarkDestroyed(stage);
        if (Parent is not null)
        {
            Parent.children.Remove(this);
            Parent = null;
        }
    }

    internal void AttachTo(Stage? stage)
    {
        Stage = stage;
        if (stage is not null)
        {
            SceneGeneration = IsPersistent ? SceneGeneration : stage.SceneGeneration;
        }

        foreach (var child in children)
        {
            child.AttachTo(stage);
        }
    }

    internal void MarkPersistent()
    {
        IsPersistent = true;
        foreach (var child in children)
        {
            child.MarkPersistent();
        }
    }

    internal void Touch()
    {
        if (layoutDirty && worldDirty)
        {
            return;
        }

        layoutDirty = true;
        worldDirty = true;
        foreach (var child in children)
        {
            child.Touch();
        }
    }

    private void MarkDestroyed(Stage? stage)
    {
        IsDestroyed = true;
        foreach (var c in components)
        {
            stage?.Lifecycle.ComponentDestroyed(c);
        }

        foreach (var child in children)
        {
            child.MarkDestroyed(stage);
        }

        stage?.Tweens.KillLinked(this);
    }

    private Vector2 AnchorSpan() => Parent is null ? Vector2.Zero : (anchorMax - anchorMin) * Parent.Size;

    private void Relayout()
    {
        if (!layoutDirty)
        {
            return;
        }

        Vector2 parentSize = Parent?.Size ?? Vector2.Zero;
        Vector2 parentPivot = Parent?.pivot ?? new Vector2(0.5f, 0.5f);
        Vector2 rectMin = -parentPivot * parentSize;
        Vector2 aMin = rectMin + (anchorMin * parentSize);
        Vector2 aMax = rectMin + (anchorMax * parentSize);
        size = aMax - aMin + sizeDelta;
        Vector2 at = aMin + ((aMax - aMin) * pivot) + position;
        local = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(rotation * MathF.PI / 180f) * Matrix3x2.CreateTranslation(at);
        layoutDirty = false;
    }

    private void KeepWorld(Matrix3x2 oldWorld)
    {
        // Keep the pivot where it stood on screen; scale and rotation are kept as they are.
        Vector2 worldPivot = Vector2.Transform(Vector2.Zero, oldWorld);
        layoutDirty = true;
        worldDirty = true;
        position = Vector2.Zero;
        Relayout();
        Vector2 parentPoint = Parent!.WorldToLocal(worldPivot);
        Vector2 atZero = Vector2.Transform(Vector2.Zero, local);
        position = parentPoint - atZero;
    }
}
