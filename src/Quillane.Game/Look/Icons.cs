using Quillane.Engine.Drawing;

namespace Quillane.Game.Look;

/// <summary>The drawn icons of the interface, by name, as sprites ready for images.</summary>
public static class Icons
{
    private static readonly ArtShelf Shelf = new() { Source = Glyphs.Get };
    private static Func<string, Artwork?> source = Glyphs.Get;

    /// <summary>Where the pictures come from: the art library's icon painter for a name, or null for none; the
    /// interface's own drawn glyphs until one is set.</summary>
    public static Func<string, Artwork?> Source
    {
        get => source;
        set
        {
            lock (Shelf)
            {
                if (value == source)
                {
                    return;
                }

                // The interface's glyphs stand in for any name the art library does not paint.
                source = value;
                Shelf.Source = name => value(name) ?? Glyphs.Get(name);
            }
        }
    }

    /// <summary>The coin.</summary>
    public static Sprite? Coin => Get("coin");

    /// <summary>The gem.</summary>
    public static Sprite? Gem => Get("gem");

    /// <summary>The small mark of a button that plays an ad.</summary>
    public static Sprite? Ad => Get("ad");

    /// <summary>The icon called <paramref name="name"/>, or null when there is none.</summary>
    public static Sprite? Get(string name) => Shelf.Get(name);
}
