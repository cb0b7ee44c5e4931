using SkiaSharp;

namespace Quillane.Art.Brushes;

/// <summary>Pearls, corals, shells, beads and gem stones, as four tones each (light, base, shade, line).</summary>
public static class Stones
{
    /// <summary>A cream (ivory) pearl.</summary>
    public static readonly Material IvoryPearl = new(new SKColor(0xFFFFFDF4), new SKColor(0xFFF6EAD2), new SKColor(0xFFDCC6A0), new SKColor(0xFFA88E66));

    /// <summary>A blush-pink pearl.</summary>
    public static readonly Material BlushPearl = new(new SKColor(0xFFFFF6F6), new SKColor(0xFFF8DCDE), new SKColor(0xFFE2B0B8), new SKColor(0xFFAE7684));

    /// <summary>Red-orange coral.</summary>
    public static readonly Material Coral = new(new SKColor(0xFFFFA07C), new SKColor(0xFFEE5E3C), new SKColor(0xFFC6361F), new SKColor(0xFF85200F));

    /// <summary>A clear diamond or crystal: white with cold blue-grey facets.</summary>
    public static readonly Material Diamond = new(new SKColor(0xFFFFFFFF), new SKColor(0xFFDDEAF5), new SKColor(0xFF9CB4CA), new SKColor(0xFF5E7890));

    /// <summary>A deep red ruby.</summary>
    public static readonly Material Ruby = new(new SKColor(0xFFFF8A9A), new SKColor(0xFFD81E40), new SKColor(0xFF9C0E2A), new SKColor(0xFF5E0616));

    /// <summary>A green emerald.</summary>
    public static readonly Material Emerald = new(new SKColor(0xFF8CF0C4), new SKColor(0xFF16A070), new SKColor(0xFF0A6A4A), new SKColor(0xFF053E2C));

    /// <summary>A blue sapphire.</summary>
    public static readonly Material Sapphire = new(new SKColor(0xFFA6D2FF), new SKColor(0xFF3A78D8), new SKColor(0xFF1E4A9C), new SKColor(0xFF0E2A60));

    /// <summary>A pale blue aquamarine.</summary>
    public static readonly Material Aquamarine = new(new SKColor(0xFFEAF8FF), new SKColor(0xFFBFE3F7), new SKColor(0xFF7FAFD0), new SKColor(0xFF4F7C9E));

    /// <summary>A soft pink stone (morganite, rose quartz).</summary>
    public static readonly Material Blush = new(new SKColor(0xFFFFE2EA), new SKColor(0xFFF4A9BE), new SKColor(0xFFD27592), new SKColor(0xFF9A4862));

    /// <summary>Sky-blue turquoise, opaque.</summary>
    public static readonly Material Turquoise = new(new SKColor(0xFF9CF2E6), new SKColor(0xFF2CC2B4), new SKColor(0xFF16877E), new SKColor(0xFF0C5250));

    /// <summary>A cowrie shell: cream with a honey shade.</summary>
    public static readonly Material Cowrie = new(new SKColor(0xFFFFFCF2), new SKColor(0xFFF4E6C8), new SKColor(0xFFD6B88A), new SKColor(0xFF8E6E44));

    /// <summary>A glossy black bead (onyx, jet).</summary>
    public static readonly Material Onyx = new(new SKColor(0xFF7A7484), new SKColor(0xFF2E2A36), new SKColor(0xFF1A1720), new SKColor(0xFF0E0C12));

    /// <summary>A white glass or bone bead.</summary>
    public static readonly Material White = new(new SKColor(0xFFFFFFFF), new SKColor(0xFFF2F0EE), new SKColor(0xFFCFC8C4), new SKColor(0xFF8C8480));

    /// <summary>A sunny yellow glass bead.</summary>
    public static readonly Material Yellow = new(new SKColor(0xFFFFF3A6), new SKColor(0xFFF6C624), new SKColor(0xFFC8920C), new SKColor(0xFF7E5A06));

    /// <summary>A royal blue glass bead.</summary>
    public static readonly Material Blue = new(new SKColor(0xFF9CC0FF), new SKColor(0xFF2452C8), new SKColor(0xFF163488), new SKColor(0xFF0A1C52));

    /// <summary>A wine-red (maroon) glass bead or enamel.</summary>
    public static readonly Material Maroon = new(new SKColor(0xFFE0708A), new SKColor(0xFF9A1838), new SKColor(0xFF660C24), new SKColor(0xFF3E0614));

    /// <summary>A hot pink glass bead or enamel.</summary>
    public static readonly Material Pink = new(new SKColor(0xFFFFB0D4), new SKColor(0xFFE84C92), new SKColor(0xFFB02666), new SKColor(0xFF6E123E));

    /// <summary>A purple amethyst.</summary>
    public static readonly Material Amethyst = new(new SKColor(0xFFE2C4FF), new SKColor(0xFF9A5AD6), new SKColor(0xFF6A2FA0), new SKColor(0xFF3E1460));
}
