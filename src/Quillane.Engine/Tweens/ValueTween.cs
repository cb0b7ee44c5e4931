using Quillane.Engine.Scenes;

namespace Quillane.Engine.Tweens;

/// <summary>Tweens one value from where it stands (or a given start) to a target.</summary>
public sealed class ValueTween<T> : Tween
{
    private readonly Func<T> get;
    private readonly Action<T> set;
    private readonly Func<T, T, float, T> lerp;
    private readonly T target;
    private T from = default!;
    private T to = default!;
    private bool hasFrom;
    private Func<T, T, T>? relative;

    internal ValueTween(TweenEngine engine, Node? link, Func<T> get, Action<T> set, T target, float duration, Func<T, T, float, T> lerp)
        : base(engine, link, duration)
    {
        this.get = get;
        this.set = set;
        this.target = target;
        this.lerp = lerp;
    }

    /// <summary>Starts from <paramref name="start"/> instead of the current value.</summary>
    public ValueTween<T> From(T start)
    {
        from = start;
        hasFrom = true;
        return this;
    }

    /// <summary>Treats the target as an offset from the start, combined by <paramref name="add"/>.</summary>
    public ValueTween<T> Relative(Func<T, T, T> add)
    {
        relative = add;
        return this;
    }

    /// <inheritdoc/>
    protected override void Capture()
    {
        if (!hasFrom)
        {
            from = get();
        }

        to = relative is null ? target : relative(from, target);
    }

    /// <inheritdoc/>
    protected override void Evaluate(float progress, bool backwards) => set(lerp(from, to, Easing.Apply(Ease, progress)));
}
