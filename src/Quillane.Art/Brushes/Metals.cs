using SkiaSharp;

namespace Quillane.Art.Brushes;

/// <summary>The metals of jewellery, buckles and clasps, as four tones each (light, base, shade, line).</summary>
public static class Metals
{
    /// <summary>Warm yellow gold.</summary>
    public static readonly Material Gold = new(new SKColor(0xFFFFF1B8), new SKColor(0xFFEBBC4E), new SKColor(0xFFB07A1E), new SKColor(0xFF7A5012));

    /// <summary>Cool bright silver or platinum.</summary>
    public static readonly Material Silver = new(new SKColor(0xFFFFFFFF), new SKColor(0xFFD6DBE4), new SKColor(0xFF9AA2B2), new SKColor(0xFF5E6576));

    /// <summary>Pink rose gold.</summary>
    public static readonly Material RoseGold = new(new SKColor(0xFFFFE6DA), new SKColor(0xFFEAAA92), new SKColor(0xFFB86E5A), new SKColor(0xFF7C4236));

    /// <summary>Blackened (oxidised) silver, worn with its recesses dark and its high points bright.</summary>
    public static readonly Material Oxidised = new(new SKColor(0xFFE2DED8), new SKColor(0xFF9C968E), new SKColor(0xFF5C5750), new SKColor(0xFF34302C));

    /// <summary>Deep brass, redder and darker than gold.</summary>
    public static readonly Material Brass = new(new SKColor(0xFFFFE3A0), new SKColor(0xFFD29F3C), new SKColor(0xFF94641A), new SKColor(0xFF5E3C0E));
}
