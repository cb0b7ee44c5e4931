using Quillane.Engine.Drawing;

namespace Quillane.Game.Look;

/// <summary>The painted places and emblems of the interface (backdrops, the logo), by name, as sprites.</summary>
public static class Pictures
{
    private static readonly ArtShelf Shelf = new();

    /// <summary>Where the pictures come from: the art library's painter for a name, or null for none.</summary>
    public static Func<string, Artwork?> Source { get => Shelf.Source; set => Shelf.Source = value; }

    /// <summary>The lettered logo, or null while there is none.</summary>
    public static Sprite? Logo() => Get("logo");

    /// <summary>The picture called <paramref name="name"/>, or null when there is none.</summary>
    public static Sprite? Get(string name) => Shelf.Get(name);
}
