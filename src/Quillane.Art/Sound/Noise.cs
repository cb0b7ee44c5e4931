namespace Quillane.Art.Sound;

/// <summary>A small seeded noise source, so that a sound comes out the same every time it is made.</summary>
internal struct Noise(uint seed)
{
    private uint state = seed == 0 ? 0x9E3779B9u : seed;

    /// <summary>The next value, evenly spread in [-1, 1).</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state >> 8) * (2f / 16777216f) - 1f;
    }

    /// <summary>Mixes numbers into a seed, so each note of a score gets noise of its own.</summary>
    public static uint Seed(params ReadOnlySpan<int> parts)
    {
        var hash = 2166136261u;
        foreach (var part in parts)
        {
            hash = (hash ^ (uint)part) * 16777619u;
            hash ^= hash >> 15;
        }

        return hash == 0 ? 1u : hash;
    }

    /// <summary>Seeds from a name, stable across runs (unlike string.GetHashCode).</summary>
    public static uint Seed(string name)
    {
        var hash = 2166136261u;
        foreach (var c in name)
        {
            hash = (hash ^ c) * 16777619u;
        }

        return hash == 0 ? 1u : hash;
    }
}
