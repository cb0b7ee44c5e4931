using Quillane.Art.Brushes;
using Quillane.Engine.Drawing;
using SkiaSharp;

namespace Quillane.Art.Wardrobe;

/// <summary>What the painters of accessories share: the names they know, checking a look against them, cache keys,
/// and the icon's soft ground with the item fitted large into it.</summary>
/// <remarks>A category lists its cuts, fabrics and palettes once; an authored look that names anything else is refused
/// with the name in the message, so a typo in the catalogue fails loudly instead of painting a wrong item.</remarks>
internal abstract class PieceArt(Category category, string[] cuts, string[] fabrics, string[] palettes) : ICategoryArt
{
    /// <summary>The icon's square, in its own units.</summary>
    public static readonly SKRect IconBox = new(0, 0, 200, 200);

    /// <inheritdoc />
    public Category Category => category;

    /// <inheritdoc />
    public IReadOnlyList<string> Cuts => cuts;

    /// <summary>The fabrics, ornaments or finishes this category knows.</summary>
    public IReadOnlyList<string> Fabrics => fabrics;

    /// <summary>The palettes this category knows.</summary>
    public IReadOnlyList<string> Palettes => palettes;

    /// <inheritdoc />
    public WornArt Worn(ItemLook look)
    {
        Check(look);
        return Wear(look, $"{category}/{look.Cut}/{look.Fabric}/{look.Palette}");
    }

    /// <inheritdoc />
    public Artwork Icon(ItemLook look)
    {
        Check(look);
        return new Artwork($"{category}/{look.Cut}/{look.Fabric}/{look.Palette}/icon", IconBox, canvas =>
        {
            Ground(canvas);
            PaintIcon(canvas, look);
        });
    }

    /// <summary>The worn pictures of a checked look; <paramref name="key"/> names the look for caching.</summary>
    protected abstract WornArt Wear(ItemLook look, string key);

    /// <summary>Paints the icon of a checked look over its ground, within <see cref="IconBox"/>.</summary>
    protected abstract void PaintIcon(SKCanvas canvas, ItemLook look);

    /// <summary>Paints <paramref name="paint"/>, whose picture covers <paramref name="content"/>, scaled and centred to fill <paramref name="into"/>.</summary>
    protected static void Fit(SKCanvas canvas, SKRect content, SKRect into, Action<SKCanvas> paint)
    {
        float scale = MathF.Min(into.Width / content.Width, into.Height / content.Height);
        canvas.Save();
        canvas.Translate(into.MidX, into.MidY);
        canvas.Scale(scale);
        canvas.Translate(-content.MidX, -content.MidY);
        paint(canvas);
        canvas.Restore();
    }

    /// <summary>Like <see cref="Fit"/>, but fading the picture out over the lowest <paramref name="fade"/> of
    /// <paramref name="into"/>, so a piece cut off by the icon's edge melts away instead of ending in a hard line.</summary>
    protected static void FitFading(SKCanvas canvas, SKRect content, SKRect into, float fade, Action<SKCanvas> paint)
    {
        canvas.Save();
        canvas.ClipRect(IconBox);
        canvas.SaveLayer();
        Fit(canvas, content, into, paint);
        using var mask = Paints.Fill(SKShader.CreateLinearGradient(
            new SKPoint(0, into.Bottom - fade), new SKPoint(0, into.Bottom), [SKColors.White, SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp));
        mask.BlendMode = SKBlendMode.DstIn;
        canvas.DrawRect(new SKRect(0, into.Bottom - fade, IconBox.Right, IconBox.Bottom), mask);
        canvas.Restore();
        canvas.Restore();
    }

    private static void Ground(SKCanvas canvas)
    {
        // A pale glow, brightest behind the item, that lets the cell's own colour through at the corners.
        using var shader = Paints.Glow(new SKPoint(100, 96), 104, new SKColor(0xC8FFFFFF));
        using var glow = Paints.Fill(shader);
        canvas.DrawCircle(100, 96, 104, glow);
    }

    private void Check(ItemLook look)
    {
        Require(cuts, look.Cut, "cut");
        Require(fabrics, look.Fabric, "fabric");
        Require(palettes, look.Palette, "palette");
    }

    private void Require(string[] known, string name, string field)
    {
        if (Array.IndexOf(known, name) < 0)
            throw new ArgumentException($"The {category} painter knows no {field} \"{name}\" (known: {string.Join(", ", known)}).", nameof(name));
    }
}
