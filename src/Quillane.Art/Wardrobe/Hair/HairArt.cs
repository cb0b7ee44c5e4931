using Quillane.Art.Brushes;
using Quillane.Engine.Drawing;
using SkiaSharp;

namespace Quillane.Art.Wardrobe.Hair;

/// <summary>Paints hair of every tradition from a cut, an ornament (look.fabric) and a colour (look.palette).</summary>
public sealed class HairArt : ICategoryArt
{
    /// <summary>Every cut, by name: each tradition's own four and the three every bride can wear.</summary>
    internal static readonly IReadOnlyDictionary<string, HairCut> CutTable =
        Lookup.Index([.. WesternHair.All, .. IndianHair.All, .. AfricanHair.All, .. SharedHair.All], c => c.Name);

    /// <summary>Every ornament, by name.</summary>
    internal static readonly IReadOnlyDictionary<string, HairOrnament> OrnamentTable = Lookup.Index(HairOrnament.All, o => o.Name);

    /// <summary>Every colour, by name.</summary>
    internal static readonly IReadOnlyDictionary<string, HairPalette> PaletteTable = Lookup.Index(HairPalette.All, p => p.Name);

    /// <inheritdoc/>
    public Category Category => Category.Hair;

    /// <inheritdoc/>
    public IReadOnlyList<string> Cuts { get; } = [.. CutTable.Keys];

    /// <inheritdoc/>
    public WornArt Worn(ItemLook look)
    {
        var (cut, ornament, hair) = Resolve(look);
        string key = $"{look.Cut}/{look.Fabric}/{look.Palette}";
        return new WornArt(
            new Artwork("hair/" + key, cut.FrontBounds, canvas => PaintLayer(canvas, cut, ornament, hair, back: false, icon: false)),
            new Artwork("hair-back/" + key, cut.BackBounds, canvas => PaintLayer(canvas, cut, ornament, hair, back: true, icon: false)));
    }

    /// <inheritdoc/>
    public Artwork Icon(ItemLook look)
    {
        var (cut, ornament, hair) = Resolve(look);
        return new Artwork($"hair-icon/{look.Cut}/{look.Fabric}/{look.Palette}", new SKRect(0, 0, 200, 200), canvas =>
        {
            var frame = cut.IconFrame;
            Mannequin.Paint(canvas, frame, c =>
            {
                PaintLayer(c, cut, ornament, hair, back: true, icon: true);
                Mannequin.Head(c);
            }, c => PaintLayer(c, cut, ornament, hair, back: false, icon: true));
        });
    }

    /// <remarks>An icon shows the ornaments half as large again, so two items that differ only in them still tell apart.</remarks>
    private static void PaintLayer(SKCanvas canvas, HairCut cut, HairOrnament ornament, Material hair, bool back, bool icon)
    {
        (back ? cut.Back : cut.Front)(canvas, hair);
        foreach (var spot in cut.Spots)
        {
            if (spot.Back == back)
                ornament.Paint(canvas, icon ? spot with { Size = spot.Size * 1.5f } : spot);
        }
    }

    /// <summary>Finds the cut, ornament and colour an item names; an unknown name is an error that says which field is wrong.</summary>
    internal static (HairCut Cut, HairOrnament Ornament, Material Hair) Resolve(ItemLook look) => (
        Lookup.Find(CutTable, look.Cut, "hair", "cut"), Lookup.Find(OrnamentTable, look.Fabric, "hair", "fabric"), Lookup.Find(PaletteTable, look.Palette, "hair", "palette").Hair);
}
