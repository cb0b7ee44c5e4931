namespace Quillane.Art.Brushes;

/// <summary>Fixed, even-looking scatter for ornaments: the same numbers every time, so pictures stay pure.</summary>
public static class Scatter
{
    /// <summary>A number in [0, 1) that depends only on <paramref name="i"/> and <paramref name="salt"/>.</summary>
    public static float Hash(int i, int salt = 0)
    {
        uint h = (uint)((i * 374761393) + (salt * 668265263));
        h = (h ^ (h >> 13)) * 1274126177;
        h ^= h >> 16;
        return (h & 0xFFFFFF) / (float)0x1000000;
    }

    /// <summary>The i-th point of a low-discrepancy spread over [0, 1)²: evenly filled without a visible grid.</summary>
    public static (float U, float V) Spread(int i)
    {
        // The plastic-number sequence spreads points more evenly than random ones.
        const float A = 0.7548777f, B = 0.5698403f;
        return ((0.5f + (A * i)) % 1, (0.5f + (B * i)) % 1);
    }
}
