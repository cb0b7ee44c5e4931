using System.Numerics;

namespace Quillane.Clients.Ads;

/// <summary>Where on the screen a network places a banner or native view.</summary>
public enum AdSpot
{
    /// <summary>Top left corner.</summary>
    TopLeft,

    /// <summary>Top edge, centred.</summary>
    Top,

    /// <summary>Top right corner.</summary>
    TopRight,

    /// <summary>The middle.</summary>
    Center,

    /// <summary>Middle of the left edge.</summary>
    Left,

    /// <summary>Middle of the right edge.</summary>
    Right,

    /// <summary>Bottom left corner.</summary>
    BottomLeft,

    /// <summary>Bottom edge, centred.</summary>
    Bottom,

    /// <summary>Bottom right corner.</summary>
    BottomRight,
}

/// <summary>The point of the screen a spot stands for.</summary>
public static class AdSpots
{
    /// <summary>The anchor (0..1 on each axis, y up) of a spot; a view there is pivoted on the same point.</summary>
    public static Vector2 Anchor(AdSpot spot) => spot switch
    {
        AdSpot.TopLeft => new(0, 1),
        AdSpot.Top => new(0.5f, 1),
        AdSpot.TopRight => new(1, 1),
        AdSpot.Left => new(0, 0.5f),
        AdSpot.Right => new(1, 0.5f),
        AdSpot.BottomLeft => new(0, 0),
        AdSpot.Bottom => new(0.5f, 0),
        AdSpot.BottomRight => new(1, 0),
        _ => new(0.5f, 0.5f),
    };
}
