using Quillane.Art.Brushes;
using Quillane.Engine.Drawing;
using SkiaSharp;

namespace Quillane.Art.Wardrobe.Hair;

/// <summary>Paints hair of every tradition from a cut, an ornament (look.fabric) and a colour (look.palette).</summary>
public sealed class HairArt : ICategoryArt
{
    /// <summary>Every cut, by name: each tradition's own four and the three every bride can wear.</summary>
    internal static readonly IReadOnlyDictionary<string, HairCut> CutTable =
        Index([.. WesternHair.All, .. IndianHair.All, .. AfricanHair.All, .. SharedHair.All], c => c.Name);

    /// <summary>Every ornament, by name.</summary>
    internal static readonly IReadOnlyDictionary<string, HairOrnament> OrnamentTable = Index(HairOrnament.All, o => o.Name);

    /// <summary>Every colour, by name.</summary>
    internal static readonly IReadOnlyDictionary<string, HairPalette> PaletteTable = Index(HairPalette.All, p => p.Name);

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
            new Artwork("hair/" + key, cut.FrontBounds, canvas => PaintLayer(canvas, cut, ornament, hair, back: false)),
            new Artwork("hair-back/" + key, cut.BackBounds, canvas => PaintLayer(canvas, cut, ornament, hair, back: true)));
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
                PaintLayer(c, cut, ornament, hair, back: true);
                Mannequin.Head(c);
            }, c => PaintLayer(c, cut, ornament, hair, back: false));
        });
    }

    private static void PaintLayer(SKCanvas canvas, HairCut cut, HairOrnament ornament, Material hair, bool back)
    {
        (back ? cut.Back : cut.Front)(canvas, hair);
        foreach (var spot in cut.Spots)
        {
            if (spot.Back == back)
                ornament.Paint(canvas, spot);
        }
    }

    /// <summary>Finds the cut, ornament and colour an item names; an unknown name is an error that says which field is wrong.</summary>
    internal static (HairCut Cut, HairOrnament Ornament, Material Hair) Resolve(ItemLook look) => (
        Find(CutTable, look.Cut, "cut"), Find(OrnamentTable, look.Fabric, "fabric"), Find(PaletteTable, look.Palette, "palette").Hair);

    private static IReadOnlyDictionary<string, T> Index<T>(IEnumerable<T> items, Func<T, string> name) =>
        items.ToDictionary(name, StringComparer.Ordinal);

    private static T Find<T>(IReadOnlyDictionary<string, T> table, string name, string field) =>
        table.TryGetValue(name, out var found)
            ? found
            : throw new KeyNotFoundException($"Unknown hair {field} \"{name}\"; known: {string.Join(", ", table.Keys)}.");
}
