using SkiaSharp;

namespace Quillane.Art.Scenery;

/// <summary>The interface's rose, plum and gold on cream, as the places and emblems use them.</summary>
internal static class Palette
{
    public static readonly SKColor Cream = new(0xff, 0xf7, 0xef);
    public static readonly SKColor Rose = new(0xe0, 0x5a, 0x8a);
    public static readonly SKColor RoseLight = new(0xf4, 0x8f, 0xb1);
    public static readonly SKColor RoseDeep = new(0xa8, 0x2f, 0x62);
    public static readonly SKColor Plum = new(0x6b, 0x2d, 0x5c);
    public static readonly SKColor PlumDeep = new(0x3d, 0x14, 0x36);
    public static readonly SKColor Gold = new(0xe9, 0xb9, 0x49);
    public static readonly SKColor GoldLight = new(0xff, 0xe9, 0xa8);
    public static readonly SKColor GoldDeep = new(0xa8, 0x72, 0x1c);
}
