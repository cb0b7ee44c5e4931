using Quillane.Engine.Drawing;

namespace Quillane.Art.Wardrobe;

/// <summary>The picture of an item as worn, in figure sheet units (see <see cref="Figure.Anatomy"/>).</summary>
/// <param name="Front">What lies over the body (may be null when everything lies behind).</param>
/// <param name="Back">What falls behind the body, such as long hair and veils; null for most items.</param>
/// <param name="Second">The right-hand piece of a paired item (earrings, eyebrows, eyeliner, eye shades, lenses, mascara); null otherwise.</param>
public sealed record WornArt(Artwork? Front, Artwork? Back = null, Artwork? Second = null);
