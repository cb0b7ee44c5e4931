/*
 * Moves a point through random offsets around its starting place. Capture stores that origin and
 * rolls the offsets once, when the tween first starts, so loops and restarts replay the same
 * shake. Evaluate then interpolates between neighbouring offsets and needs Capture to have filled
 * them.
 */
using System.Numerics;
using Quillane.Engine.Scenes;

namespace Quillane.Engine.Tweens;

/// <summary>Shakes a point about where it stood: a run of random offsets that may fade out, ending where it began.</summary>
public sealed class ShakeTween : Tween
{
    private readonly Func<Vector2> get;
    private readonly Action<Vector2> set;
    private readonly Vector2 strength;
    private readonly int vibrato;
    private readonly float randomness;
    private readonly bool fadeOut;
    private Vector2 origin;
    private Vector2[] points = [];

    internal ShakeTween(TweenEngine engine, Node? link, Func<Vector2> get, Action<Vector2> set, float duration, Vector2 strength, int vibrato, float randomness, bool fadeOut)
        : base(engine, link, duration)
    {
        this.get = get;
        this.set = set;
        this.strength = strength;
        this.vibrato = Math.Max(1, vibrato);
        this.randomness = randomness;
        this.fadeOut = fadeOut;
        // Replaces the default out-quad, which would crowd the kicks towards the start.
        SetEase(Ease.Linear);
    }

    /// <inheritdoc/>
    protected override void Capture()
    {
        origin = get();
        var dice = Engine.Stage.Dice;
        // Vibrato counts kicks per second: 10 over 0.5 seconds gives 5. At least two are made,
        // however short the tween.
        int count = Math.Max(2, (int)MathF.Round(vibrato * Math.Max(Duration, 0.01f)));
        points = new Vector2[count + 1];
        float angle = dice.Range(0f, 360f);
        for (int i = 0; i < count; i++)
        {
            // Each kick turns roughly about, give or take the randomness, so the shake reads as a shake.
            float decay = fadeOut ? 1 - ((float)i / count) : 1;
            // With randomness 90, each turn lies between 90 and 270 degrees.
            angle += 180 + dice.Range(-randomness, randomness);
            float rad = angle * MathF.PI / 180;
            points[i] = new Vector2(MathF.Cos(rad) * strength.X, MathF.Sin(rad) * strength.Y) * decay;
        }

        points[count] = Vector2.Zero;
    }

    /// <inheritdoc/>
    protected override void Evaluate(float progress, bool backwards)
    {
        float p = Easing.Apply(Ease, progress) * (points.Length - 1);
        // Segment i runs from the previous offset, or zero for the first, to points[i]. With 5
        // kicks, p = 2.5 lies halfway from points[1] to points[2]; the clamp keeps i valid when p
        // reaches 5.
        int i = Math.Clamp((int)p, 0, points.Length - 2);
        var offset = Vector2.Lerp(i == 0 ? Vector2.Zero : points[i - 1], points[i], p - i);
        // Tests progress before easing, so the round's end lands exactly on the origin whatever
        // the ease.
        if (progress >= 1)
        {
            offset = Vector2.Zero;
        }

        set(origin + offset);
    }
}
