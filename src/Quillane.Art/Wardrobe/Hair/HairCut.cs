using Quillane.Art.Brushes;
using SkiaSharp;

namespace Quillane.Art.Wardrobe.Hair;

/// <summary>Where a cut wears its ornaments: a point on the hair, a size, and the layer it lies on.</summary>
/// <param name="At">The ornament's centre in figure sheet units.</param>
/// <param name="Size">The ornament's radius.</param>
/// <param name="Back">Whether it lies on the back layer (behind the body) rather than the front.</param>
/// <param name="Angle">Which way the ornament points, in degrees (0 = right), for buds and shells.</param>
internal readonly record struct HairSpot(SKPoint At, float Size, bool Back = false, float Angle = 90);

/// <summary>A hair cut: what falls behind the body, what lies over the face and shoulders, and where its ornaments go.</summary>
/// <param name="Name">The cut's name as authored (look.cut and tag 1).</param>
/// <param name="Tradition">The tradition whose cut it is, or null for a cut every tradition wears.</param>
/// <param name="FrontBounds">The area the front layer covers.</param>
/// <param name="BackBounds">The area the back layer covers.</param>
/// <param name="IconFrame">The part of the figure sheet the icon shows.</param>
internal sealed record HairCut(string Name, Ethnicity? Tradition, SKRect FrontBounds, SKRect BackBounds, SKRect IconFrame)
{
    /// <summary>Paints the hair behind the body (the back of the head, long lengths, a tail).</summary>
    public required Action<SKCanvas, Material> Back { get; init; }

    /// <summary>Paints the hair over the face and shoulders: the crown, sweeps, locks and plaits in front.</summary>
    public required Action<SKCanvas, Material> Front { get; init; }

    /// <summary>Where ornaments sit, in the order they are painted.</summary>
    public IReadOnlyList<HairSpot> Spots { get; init; } = [];
}
