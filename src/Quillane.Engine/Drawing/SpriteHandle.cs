using Quillane.Engine.Scenes;
using SkiaSharp;

namespace Quillane.Engine.Drawing;

/// <summary>A picture in one or more layers that is painted when asked for and let go when no longer needed.</summary>
/// <remarks>Loading paints every layer off the main thread at the scale given; <see cref="Completed"/> runs on the
/// main thread once all are painted. Releasing drops the painted images; the handle can be loaded again.</remarks>
public sealed class SpriteHandle
{
    private readonly Artwork?[] parts;
    private readonly Sprite?[] sprites;
    private readonly SKPoint? origin;
    private Stage? stage;
    private int generation;
    private int waiting;

    /// <summary>A handle on the layers <paramref name="parts"/> (a null layer stays empty), painted at
    /// <paramref name="pixelsPerUnit"/> unless a load asks for another scale.</summary>
    /// <param name="parts">The layers, in the order their consumer expects.</param>
    /// <param name="pixelsPerUnit">The default scale to paint at.</param>
    /// <param name="origin">The point of each layer that its renderer places at its node; the middle when null.</param>
    public SpriteHandle(IReadOnlyList<Artwork?> parts, float pixelsPerUnit = 1, SKPoint? origin = null)
    {
        this.parts = [.. parts];
        this.origin = origin;
        sprites = new Sprite?[this.parts.Length];
        PixelsPerUnit = pixelsPerUnit;
        for (int i = 0; i < this.parts.Length; i++)
        {
            if (this.parts[i] is { } art)
            {
                sprites[i] = Sprite.Of(art, origin);
            }
        }
    }

    /// <summary>A handle on one picture.</summary>
    public SpriteHandle(Artwork art, float pixelsPerUnit = 1, SKPoint? origin = null)
        : this([art], pixelsPerUnit, origin)
    {
    }

    /// <summary>A new, unloaded handle on the same layers, for a second game that must not share this one's loads.</summary>
    public SpriteHandle Fresh() => new(parts, PixelsPerUnit, origin);

    /// <summary>Runs on the main thread when a load has finished painting every layer.</summary>
    public event Action<SpriteHandle>? Completed;

    /// <summary>The scale a load paints at when it names none.</summary>
    public float PixelsPerUnit { get; }

    /// <summary>True while a load has been asked for and not released.</summary>
    public bool IsValid { get; private set; }

    /// <summary>True once every layer of the current load is painted.</summary>
    public bool IsDone { get; private set; }

    /// <summary>The first layer once loaded, else null.</summary>
    public Sprite? Result => IsDone ? sprites.Length > 0 ? sprites[0] : null : null;

    /// <summary>The number of layers.</summary>
    public int PartCount => parts.Length;

    /// <summary>The artwork of layer <paramref name="index"/>, or null when it is empty.</summary>
    public Artwork? Art(int index) => index >= 0 && index < parts.Length ? parts[index] : null;

    /// <summary>Layer <paramref name="index"/> once loaded; null while loading, when empty or out of range.</summary>
    public Sprite? Part(int index) => IsDone && index >= 0 && index < sprites.Length ? sprites[index] : null;

    /// <summary>Starts painting every layer (at <paramref name="pixelsPerUnit"/>, else the default scale); a handle
    /// that is loading or loaded is left as it is.</summary>
    public SpriteHandle LoadAsync(float? pixelsPerUnit = null)
    {
        if (IsValid)
        {
            return this;
        }

        stage = Stage.Current;
        IsValid = true;
        IsDone = false;
        int mine = ++generation;
        waiting = 1;
        foreach (var art in parts)
        {
            if (art is not null)
            {
                waiting++;
                stage.Art.Prepare(art, pixelsPerUnit ?? PixelsPerUnit, () => PartReady(mine));
            }
        }

        PartReady(mine);
        return this;
    }

    /// <summary>Lets go of the painted images; a load still running is forgotten.</summary>
    public void Release()
    {
        if (!IsValid)
        {
            return;
        }

        generation++;
        IsValid = false;
        IsDone = false;
        foreach (var art in parts)
        {
            if (art is not null)
            {
                stage?.Art.Release(art);
            }
        }
    }

    private void PartReady(int loadGeneration)
    {
        if (loadGeneration != generation || --waiting > 0)
        {
            return;
        }

        IsDone = true;
        Completed?.Invoke(this);
    }
}
