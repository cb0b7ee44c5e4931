namespace Quillane.Art.Wardrobe;

/// <summary>What an authored item asks of the painter: a cut (silhouette), a fabric or ornament, and a palette.</summary>
/// <param name="Cut">The silhouette, by name, among the cuts of the item's category.</param>
/// <param name="Fabric">The fabric, pattern, finish or ornament, by name.</param>
/// <param name="Palette">The colour scheme, by name.</param>
public sealed record ItemLook(string Cut, string Fabric, string Palette);
