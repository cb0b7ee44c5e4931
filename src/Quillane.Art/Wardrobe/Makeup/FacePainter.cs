using Quillane.Engine.Drawing;
using SkiaSharp;

namespace Quillane.Art.Wardrobe.Makeup;

/// <summary>What every make-up painter shares: reading an authored look, pairing the two sides, keys, bounds and icons.</summary>
/// <typeparam name="TCut">The category's cuts; the authored names are the values hyphenated (see <see cref="Names{T}"/>).</typeparam>
/// <typeparam name="TFinish">The category's fabrics, patterns or finishes.</typeparam>
internal abstract class FacePainter<TCut, TFinish> : IMakeupArt
    where TCut : struct, Enum
    where TFinish : struct, Enum
{
    private readonly IReadOnlyDictionary<string, Tint> palettes;

    /// <summary>Creates a painter that knows the palettes named in <paramref name="palettes"/>.</summary>
    protected FacePainter(IReadOnlyDictionary<string, Tint> palettes)
    {
        this.palettes = palettes;
        Palettes = palettes.Keys.ToArray();
    }

    /// <inheritdoc />
    public abstract Category Category { get; }

    /// <inheritdoc />
    public IReadOnlyList<string> Cuts => Names<TCut>.All;

    /// <summary>The names of the fabrics, patterns or finishes this category knows.</summary>
    public IReadOnlyList<string> Fabrics => Names<TFinish>.All;

    /// <summary>The names of the palettes this category knows.</summary>
    public IReadOnlyList<string> Palettes { get; }

    /// <summary>What the worn picture covers: for a paired item, the piece on the viewer's right.</summary>
    protected abstract SKRect Area { get; }

    /// <summary>True when the item comes as a left and a right piece, mirror images of each other.</summary>
    protected virtual bool Paired => false;

    /// <summary>The close-up the icon shows the item on.</summary>
    protected abstract CloseUp.Part Shown { get; }

    /// <inheritdoc />
    public WornArt Worn(ItemLook look)
    {
        var (cut, finish, tint) = Read(look);
        string key = Key(look);
        var right = new Artwork(key + (Paired ? "/right" : string.Empty), Area, canvas => Paint(canvas, cut, finish, tint));
        if (!Paired)
        {
            return new WornArt(right);
        }

        var mirrored = new SKRect(-Area.Right, Area.Top, -Area.Left, Area.Bottom);
        var left = new Artwork(key + "/left", mirrored, canvas =>
        {
            canvas.Save();
            canvas.Scale(-1, 1);
            Paint(canvas, cut, finish, tint);
            canvas.Restore();
        });
        return new WornArt(left, null, right);
    }

    /// <inheritdoc />
    public Artwork Icon(ItemLook look)
    {
        var (cut, finish, tint) = Read(look);
        return new Artwork(Key(look) + "/icon", new SKRect(0, 0, CloseUp.Size, CloseUp.Size),
            canvas => CloseUp.Paint(canvas, Shown, c => Paint(c, cut, finish, tint)));
    }

    /// <summary>Paints the item (for a paired item, its right-hand piece) in figure sheet units.</summary>
    protected abstract void Paint(SKCanvas canvas, TCut cut, TFinish finish, Tint tint);

    private string Key(ItemLook look) => $"{Category}/{look.Cut}/{look.Fabric}/{look.Palette}";

    private (TCut Cut, TFinish Finish, Tint Tint) Read(ItemLook look)
    {
        if (!Names<TCut>.TryParse(look.Cut, out var cut))
        {
            throw new ArgumentException($"{Category} knows no cut \"{look.Cut}\".", nameof(look));
        }

        if (!Names<TFinish>.TryParse(look.Fabric, out var finish))
        {
            throw new ArgumentException($"{Category} knows no fabric \"{look.Fabric}\".", nameof(look));
        }

        return palettes.TryGetValue(look.Palette, out var tint)
            ? (cut, finish, tint)
            : throw new ArgumentException($"{Category} knows no palette \"{look.Palette}\".", nameof(look));
    }
}
