using System.Numerics;
using Quillane.Engine.Scenes;
using SkiaSharp;

namespace Quillane.Engine.Tweens;

/// <summary>The stage's running tweens: makes them, steps them once a frame and finds them by identifier.</summary>
public sealed class TweenEngine
{
    private readonly List<Tween> running = [];

    internal TweenEngine(Stage stage) => Stage = stage;

    internal Stage Stage { get; }

    /// <summary>Number of tweens running at the top level (not counting those inside sequences).</summary>
    public int Count => running.Count;

    /// <summary>Tweens any value with a getter, a setter and an interpolation.</summary>
    public ValueTween<T> To<T>(Node? link, Func<T> get, Action<T> set, T target, float duration, Func<T, T, float, T> lerp) =>
        Track(new ValueTween<T>(this, link, get, set, target, duration, lerp));

    /// <summary>Tweens a number.</summary>
    public ValueTween<float> To(Node? link, Func<float> get, Action<float> set, float target, float duration) =>
        To(link, get, set, target, duration, static (a, b, t) => a + ((b - a) * t));

    /// <summary>Tweens a point.</summary>
    public ValueTween<Vector2> To(Node? link, Func<Vector2> get, Action<Vector2> set, Vector2 target, float duration) =>
        To(link, get, set, target, duration, Vector2.Lerp);

    /// <summary>Tweens a colour, channel by channel.</summary>
    public ValueTween<SKColor> To(Node? link, Func<SKColor> get, Action<SKColor> set, SKColor target, float duration) =>
        To(link, get, set, target, duration, LerpColor);

    /// <summary>Shakes a point about where it stands.</summary>
    public ShakeTween Shake(Node? link, Func<Vector2> get, Action<Vector2> set, float duration, Vector2 strength, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
        Track(new ShakeTween(this, link, get, set, duration, strength, vibrato, randomness, fadeOut));

    /// <summary>Starts an empty sequence, linked to <paramref name="link"/> when given.</summary>
    public Sequence Sequence(Node? link = null) => Track(new Sequence(this, link));

    /// <summary>Calls <paramref name="action"/> after <paramref name="seconds"/> of scaled time.</summary>
    public Sequence DelayedCall(Node? link, float seconds, Action action)
    {
        var s = Sequence(link);
        s.AppendInterval(seconds).AppendCallback(action);
        return s;
    }

    /// <summary>True while a tween with identifier <paramref name="id"/> has not ended.</summary>
    public bool IsRunning(object id) => running.Exists(t => t.IsActive && Equals(t.Id, id));

    /// <summary>Kills every tween with identifier <paramref name="id"/>.</summary>
    public int Kill(object id, bool complete = false) => ForId(id, t => t.Kill(complete));

    /// <summary>Pauses every tween with identifier <paramref name="id"/>.</summary>
    public int Pause(object id) => ForId(id, static t => t.Pause());

    /// <summary>Resumes every tween with identifier <paramref name="id"/>.</summary>
    public int Play(object id) => ForId(id, static t => t.Play());

    /// <summary>Restarts every tween with identifier <paramref name="id"/>.</summary>
    public int Restart(object id) => ForId(id, static t => t.Restart());

    /// <summary>Kills the tweens of the scene being left: those linked to its nodes or made in it unlinked.
    /// Tweens of persistent nodes live on, so popups that outlive scenes never freeze half open.</summary>
    public void KillSceneTweens()
    {
        foreach (var t in running)
        {
            bool persistent = t.Link?.IsPersistent ?? false;
            if (!persistent && t.SceneGeneration == Stage.SceneGeneration)
            {
                t.Kill();
            }
        }
    }

    internal void KillLinked(Node node)
    {
        foreach (var t in running)
        {
            if (t.Link == node)
            {
                t.Kill();
            }
        }
    }

    internal void Adopt(Tween tween) => running.Remove(tween);

    internal void Revive(Tween tween)
    {
        if (!running.Contains(tween))
        {
            running.Add(tween);
        }
    }

    internal void Tick(float scaled, float real)
    {
        // Tweens made during this pass start on the next frame.
        int count = running.Count;
        for (int i = 0; i < count; i++)
        {
            var t = running[i];
            if (t.Link is { IsDestroyed: true })
            {
                t.Kill();
                continue;
            }

            t.Step(t.Unscaled ? real : scaled);
        }

        running.RemoveAll(static t => !t.IsActive);
    }

    private static SKColor LerpColor(SKColor a, SKColor b, float t) => new(
        (byte)Math.Clamp(a.Red + ((b.Red - a.Red) * t), 0, 255),
        (byte)Math.Clamp(a.Green + ((b.Green - a.Green) * t), 0, 255),
        (byte)Math.Clamp(a.Blue + ((b.Blue - a.Blue) * t), 0, 255),
        (byte)Math.Clamp(a.Alpha + ((b.Alpha - a.Alpha) * t), 0, 255));

    private T Track<T>(T tween)
        where T : Tween
    {
        running.Add(tween);
        return tween;
    }

    private int ForId(object id, Action<Tween> act)
    {
        int n = 0;
        foreach (var t in running.ToArray())
        {
            if (Equals(t.Id, id))
            {
                act(t);
                n++;
            }
        }

        return n;
    }
}
