using SkiaSharp;

namespace Quillane.Art.Wardrobe.Veils;

/// <summary>How one veil item is painted: its fabric, its colours, and whether it is drawn as an icon.</summary>
internal readonly record struct VeilPaint(VeilFabric Fabric, VeilPalette Palette, bool Icon);

/// <summary>A veil or headpiece cut: what lies in front (over the hair and face) and what hangs behind the body.</summary>
/// <param name="Name">The cut's name as authored (look.cut and tag 1).</param>
/// <param name="Tradition">The tradition the cut comes from.</param>
/// <param name="FrontBounds">The area the front layer covers, or empty when everything hangs behind.</param>
/// <param name="BackBounds">The area the back layer covers, or empty when nothing hangs behind.</param>
/// <param name="IconFrame">The part of the figure sheet the icon shows.</param>
internal sealed record VeilCut(string Name, Ethnicity Tradition, SKRect FrontBounds, SKRect BackBounds, SKRect IconFrame)
{
    /// <summary>Paints the front layer; null when the whole veil hangs behind the body.</summary>
    public Action<SKCanvas, VeilPaint>? Front { get; init; }

    /// <summary>Paints the back layer; null when nothing hangs behind.</summary>
    public Action<SKCanvas, VeilPaint>? Back { get; init; }

    /// <summary>Whether the icon shows hair under the veil (a veil over hair) or a bare head (a headwrap that replaces it).</summary>
    public bool OverHair { get; init; } = true;
}
