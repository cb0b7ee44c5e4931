using Quillane.Engine.Scenes;

namespace Quillane.Engine.Tweens;

/// <summary>A timeline of tweens, intervals and callbacks that plays as one tween.</summary>
public sealed class Sequence : Tween
{
    private readonly List<Entry> items = [];
    private float end;
    private float lastStart;
    private float last = -1;

    internal Sequence(TweenEngine engine, Node? link)
        : base(engine, link, 0)
    {
        SetEase(Ease.Linear);
    }

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(end, tween);

    /// <summary>Adds a tween that starts with the last one appended.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    /// <summary>Adds a tween at a point of the timeline.</summary>
    public Sequence Insert(float at, Tween tween)
    {
        if (double.IsInfinity(tween.TotalDuration))
        {
            throw new ArgumentException("An endless tween cannot sit inside a sequence.", nameof(tween));
        }

        Engine.Adopt(tween);
        tween.Parent = this;
        Add(new Entry(at, tween, null));
        lastStart = at;
        end = Math.Max(end, at + (float)tween.TotalDuration);
        Duration = end;
        return this;
    }

    /// <summary>Adds a pause after everything so far.</summary>
    public Sequence AppendInterval(float seconds)
    {
        end += Math.Max(0, seconds);
        Duration = end;
        return this;
    }

    /// <summary>Adds a call after everything so far.</summary>
    public Sequence AppendCallback(Action action) => InsertCallback(end, action);

    /// <summary>Adds a call at a point of the timeline.</summary>
    public Sequence InsertCallback(float at, Action action)
    {
        Add(new Entry(at, null, action));
        return this;
    }

    /// <inheritdoc/>
    protected override void Reset()
    {
        // Back to front, so that the earliest tween of a value sets it last.
        for (int i = items.Count - 1; i >= 0; i--)
        {
            items[i].Fired = false;
            if (items[i].Tween is { } tween)
            {
                tween.Rewind();
                tween.Goto(0);
            }
        }

        last = -1;
    }

    /// <inheritdoc/>
    protected override void Evaluate(float progress, bool backwards)
    {
        float time = progress * end;
        if (time < last && !backwards)
        {
            // A new round: everything may run and call back again.
            foreach (var entry in items)
            {
                entry.Fired = false;
                entry.Tween?.Rewind();
            }
        }

        last = time;

        // In timeline order, so a call between two tweens sees the first finished and the second not begun.
        foreach (var entry in items)
        {
            if (time < entry.At)
            {
                continue;
            }

            if (entry.Tween is { } tween)
            {
                tween.Goto(time - entry.At);
            }
            else if (!backwards && !entry.Fired)
            {
                entry.Fired = true;
                entry.Action!();
            }
        }
    }

    private void Add(Entry entry)
    {
        int at = items.FindLastIndex(e => e.At <= entry.At) + 1;
        items.Insert(at, entry);
    }

    private sealed class Entry(float at, Tween? tween, Action? action)
    {
        public float At { get; } = at;

        public Tween? Tween { get; } = tween;

        public Action? Action { get; } = action;

        public bool Fired { get; set; }
    }
}
