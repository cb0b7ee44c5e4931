namespace Quillane.Engine.Scenes;

/// <summary>The stage's seeded source of chance, so that the same seed and taps give the same run.</summary>
public sealed class Dice(int seed)
{
#pragma warning disable RS0030 // The one place where a generator is made from a seed.
    private readonly Random random = new Random(seed);
#pragma warning restore RS0030

    /// <summary>The seed this run started from.</summary>
    public int Seed { get; } = seed;

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="maxExclusive"/>;
    /// <paramref name="min"/> when the range is empty.</summary>
    public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : random.Next(min, maxExclusive);

    /// <summary>A number between <paramref name="min"/> and <paramref name="max"/>, both included.</summary>
    public float Range(float min, float max) => min + (float)random.NextDouble() * (max - min);

    /// <summary>A number in [0, 1).</summary>
    public float Value => (float)random.NextDouble();
}
