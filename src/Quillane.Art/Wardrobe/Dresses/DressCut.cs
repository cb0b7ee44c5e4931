using Quillane.Art.Brushes;
using SkiaSharp;

namespace Quillane.Art.Wardrobe.Dresses;

/// <summary>One hanging piece of a skirt: the cloth between two edge curves, its folds and the bulge of its hem.</summary>
/// <param name="Cloth">The cloth's edges and sag.</param>
/// <param name="Folds">How many folds hang across it (the hem makes one scallop per fold).</param>
/// <param name="Bulge">How far each scallop of the hem hangs below the line between its ends.</param>
/// <param name="Sheer">Translucent tulle over what lies beneath, rather than the dress's own fabric.</param>
public sealed record SkirtLayer(ClothMap Cloth, int Folds, float Bulge = 10, bool Sheer = false);

/// <summary>A dress's silhouette: a bodice and its skirt layers, back to front, with optional sleeves and extra pieces.</summary>
/// <remarks>The fabric (pattern, finish) and palette come from the item's look, so one cut serves many dresses. Pieces
/// other than the sleeves are clipped to leave the arms uncovered; sleeves are drawn over the arms.</remarks>
/// <param name="Name">The cut's name as authored (look.cut and tag 1).</param>
/// <param name="Tradition">The tradition the cut comes from.</param>
/// <param name="Bodice">The bodice's outline, over the top of the skirts.</param>
/// <param name="Skirts">The skirt layers, back to front.</param>
public sealed record DressCut(string Name, Ethnicity Tradition, SKPath Bodice, IReadOnlyList<SkirtLayer> Skirts)
{
    /// <summary>Sleeves drawn over the arms, each a closed outline.</summary>
    public IReadOnlyList<SKPath> Sleeves { get; init; } = [];

    /// <summary>Whether the sleeves are sheer (lace or tulle over the skin) rather than opaque cloth.</summary>
    public bool SheerSleeves { get; init; }

    /// <summary>A sheer panel above the bodice (an illusion neckline), or null.</summary>
    public SKPath? Yoke { get; init; }

    /// <summary>The waist's finish: a sash (a band with a bow of flowers), or none.</summary>
    public bool Sash { get; init; }

    /// <summary>Extra pieces painted before the skirts (a train, a back panel), or null.</summary>
    public Action<SKCanvas, DressPaint>? Under { get; init; }

    /// <summary>Extra pieces painted over the bodice (a drape, a peplum, a belt), or null.</summary>
    public Action<SKCanvas, DressPaint>? Over { get; init; }

    /// <summary>Whether the sleeves carry the fabric's pattern, as printed and woven cloth does, rather than plain cloth.</summary>
    public bool PatternedSleeves { get; init; }

    /// <summary>For a garment that hangs over the arms (a kaftan), the part of the arms it leaves bare; null when the arms lie over it.</summary>
    public SKPath? OverArms { get; init; }

    /// <summary>Room that the extra pieces need beyond the bodice, skirts and sleeves (a pallu, a cape), or empty.</summary>
    public SKRect Reach { get; init; } = SKRect.Empty;

    /// <summary>Pieces painted last, over the arms and sleeves (a cape, cuffs, a drape over the shoulder), or null.</summary>
    public Action<SKCanvas, DressPaint>? Cape { get; init; }
}

/// <summary>What a cut is painted with: the fabric's treatment, the palette, and whether this is a small icon (less fine detail).</summary>
public readonly record struct DressPaint(Fabric Fabric, DressPalette Palette, bool Icon);
