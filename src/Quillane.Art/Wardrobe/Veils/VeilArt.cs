using Quillane.Art.Brushes;
using Quillane.Art.Wardrobe.Hair;
using Quillane.Engine.Drawing;
using SkiaSharp;

namespace Quillane.Art.Wardrobe.Veils;

/// <summary>Paints veils and headpieces of every tradition from a cut, a fabric and a palette.</summary>
public sealed class VeilArt : ICategoryArt
{
    /// <summary>Every cut, by name.</summary>
    internal static readonly IReadOnlyDictionary<string, VeilCut> CutTable =
        Lookup.Index([.. IndianVeils.All, .. AfricanVeils.All, .. WesternVeils.All], c => c.Name);

    /// <summary>Every fabric, by name.</summary>
    internal static readonly IReadOnlyDictionary<string, VeilFabric> FabricTable = Lookup.Index(VeilFabric.All, f => f.Name);

    /// <summary>Every palette, by name.</summary>
    internal static readonly IReadOnlyDictionary<string, VeilPalette> PaletteTable = Lookup.Index(VeilPalette.All, p => p.Name);

    private static readonly Material IconHair = new(SKColor.Parse("#a77a62"), SKColor.Parse("#5e3c2c"), SKColor.Parse("#3b2219"), SKColor.Parse("#24130d"));

    /// <inheritdoc/>
    public Category Category => Category.Veil;

    /// <inheritdoc/>
    public IReadOnlyList<string> Cuts { get; } = [.. CutTable.Keys];

    /// <inheritdoc/>
    public WornArt Worn(ItemLook look)
    {
        var (cut, paint) = Resolve(look, icon: false);
        string key = $"{look.Cut}/{look.Fabric}/{look.Palette}";
        return new WornArt(
            cut.Front is { } front ? new Artwork("veil/" + key, cut.FrontBounds, canvas => front(canvas, paint)) : null,
            cut.Back is { } back ? new Artwork("veil-back/" + key, cut.BackBounds, canvas => back(canvas, paint)) : null);
    }

    /// <inheritdoc/>
    public Artwork Icon(ItemLook look)
    {
        var (cut, paint) = Resolve(look, icon: true);
        return new Artwork($"veil-icon/{look.Cut}/{look.Fabric}/{look.Palette}", new SKRect(0, 0, 200, 200), canvas =>
            Mannequin.Paint(canvas, cut.IconFrame, c =>
            {
                cut.Back?.Invoke(c, paint);
                Mannequin.Head(c);
                if (cut.OverHair)
                    Parts.Parted(c, IconHair, 0, 70, 104, 224);
            }, c => cut.Front?.Invoke(c, paint)));
    }

    /// <summary>Finds the cut, fabric and palette an item names; an unknown name is an error that says which field is wrong.</summary>
    internal static (VeilCut Cut, VeilPaint Paint) Resolve(ItemLook look, bool icon) => (
        Lookup.Find(CutTable, look.Cut, "veil", "cut"),
        new VeilPaint(Lookup.Find(FabricTable, look.Fabric, "veil", "fabric"), Lookup.Find(PaletteTable, look.Palette, "veil", "palette"), icon));
}
