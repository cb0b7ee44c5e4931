using Quillane.Engine.Drawing;

namespace Quillane.Game.Look;

/// <summary>Pictures of the art library by name, made into sprites once and kept.</summary>
public sealed class ArtShelf
{
    private readonly Dictionary<string, Sprite?> made = new(StringComparer.Ordinal);
    private Func<string, Artwork?> source = _ => null;

    /// <summary>Where the pictures come from: the art library's painter for a name, or null for none. Setting the
    /// painter already in use keeps the sprites made so far, so images that hold one still show the shelf's own.</summary>
    public Func<string, Artwork?> Source
    {
        get => source;
        set
        {
            lock (made)
            {
                if (value == source)
                {
                    return;
                }

                source = value;
                made.Clear();
            }
        }
    }

    /// <summary>The picture called <paramref name="name"/>, or null when there is none.</summary>
    public Sprite? Get(string name)
    {
        lock (made)
        {
            if (!made.TryGetValue(name, out var sprite))
            {
                var art = source(name);
                sprite = art is null ? null : Sprite.Of(art);
                made[name] = sprite;
            }

            return sprite;
        }
    }
}
