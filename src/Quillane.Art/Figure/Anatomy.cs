namespace Quillane.Art.Figure;

/// <summary>Landmarks of the one figure that every style shares, on its sheet of 800 x 1600 units.</summary>
/// <remarks>x = 0 is the middle of the sheet and y grows downwards. Everything worn is painted in these units,
/// so that any item fits any bride.</remarks>
public static class Anatomy
{
    /// <summary>Width of the sheet.</summary>
    public const float SheetWidth = 800;

    /// <summary>Height of the sheet.</summary>
    public const float SheetHeight = 1600;

    /// <summary>The character's origin: where her node stands in the scene.</summary>
    public const float OriginY = 720;

    public const float Crown = 96;
    public const float EyeY = 206;
    public const float EyeX = 35;
    public const float MouthY = 268;
    public const float ChinY = 303;
    public const float ShoulderY = 370;
    public const float ShoulderX = 105;
    public const float WaistY = 604;
    public const float HipY = 760;
    public const float WristY = 755;
    public const float WristX = 190;
    public const float KneeY = 1130;
    public const float SoleY = 1545;
}
