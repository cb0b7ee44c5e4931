namespace Quillane.Art.Wardrobe.Makeup;

/// <summary>A make-up painter, with every name an authored look may use.</summary>
internal interface IMakeupArt : ICategoryArt
{
    /// <summary>The names of the fabrics, patterns or finishes this category knows.</summary>
    IReadOnlyList<string> Fabrics { get; }

    /// <summary>The names of the palettes this category knows.</summary>
    IReadOnlyList<string> Palettes { get; }
}
