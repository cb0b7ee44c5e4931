using SkiaSharp;

namespace Quillane.Art.Wardrobe.Dresses;

/// <summary>How a dress's cloth is finished: the pattern laid on its skirts and bodice, its hem, and how deep its folds are.</summary>
/// <remarks>A fabric paints only its own pattern; the dress painter fills the cloth, lays the folds and draws the outlines.
/// Skirt and bodice patterns are painted already clipped to the piece.</remarks>
public abstract class Fabric
{
    /// <summary>The fabric's name as authored (look.fabric and tag 3).</summary>
    public abstract string Name { get; }

    /// <summary>How strongly folds show: 1 for satin, less for stiff or busy cloth.</summary>
    public virtual float FoldDepth => 1;

    /// <summary>The fabric's pattern on one skirt layer.</summary>
    public virtual void Skirt(SKCanvas canvas, SkirtLayer layer, DressPaint p)
    {
    }

    /// <summary>The fabric's pattern on the bodice.</summary>
    public virtual void Bodice(SKCanvas canvas, SKPath bodice, DressPaint p)
    {
    }

    /// <summary>A finish along the hem of the outermost skirt (lace scallops, a beaded band), drawn over its edge.</summary>
    public virtual void Hem(SKCanvas canvas, SkirtLayer layer, DressPaint p)
    {
    }
}
