/*
 * Holds the fixed interface colours as read-only values, with no logic of its own. Where a colour
 * has a Light or Deep partner, that partner is the paler or darker step of the same hue, so a
 * change to one calls for a look at the others. The three-byte constructor makes a colour fully
 * opaque.
 */
using SkiaSharp;

namespace Quillane.Art;

/// <summary>The interface colours, rose, plum and gold on cream, shared by the screens and the painted places and emblems.</summary>
public static class Palette
{
    public static readonly SKColor Cream = new(0xff, 0xf7, 0xef);
    public static readonly SKColor CreamDeep = new(0xf6, 0xe3, 0xd6);
    public static readonly SKColor Blush = new(0xfb, 0xdc, 0xe4);
    public static readonly SKColor Rose = new(0xe0, 0x5a, 0x8a);
    public static readonly SKColor RoseLight = new(0xf4, 0x8f, 0xb1);
    public static readonly SKColor RoseDeep = new(0xa8, 0x2f, 0x62);
    public static readonly SKColor Plum = new(0x6b, 0x2d, 0x5c);
    public static readonly SKColor PlumLight = new(0x93, 0x4f, 0x86);
    public static readonly SKColor PlumDeep = new(0x3d, 0x14, 0x36);
    public static readonly SKColor Gold = new(0xe9, 0xb9, 0x49);
    public static readonly SKColor GoldLight = new(0xff, 0xe9, 0xa8);
    public static readonly SKColor GoldDeep = new(0xa8, 0x72, 0x1c);
    public static readonly SKColor Mint = new(0x3f, 0xb6, 0x8f);
    public static readonly SKColor MintDeep = new(0x21, 0x7a, 0x5e);
    public static readonly SKColor Sky = new(0x5a, 0x9b, 0xe0);
    public static readonly SKColor SkyDeep = new(0x2d, 0x5f, 0xa8);
    public static readonly SKColor Grey = new(0xb8, 0xa9, 0xb3);
    public static readonly SKColor GreyDeep = new(0x7d, 0x6b, 0x77);
    public static readonly SKColor Ink = new(0x4a, 0x1f, 0x42);
    /// <summary>
    /// The same red, green and blue as PlumDeep, with an alpha of 0x55, or 85 of 255: one third
    /// opaque, so what lies beneath shows through.
    /// </summary>
    public static readonly SKColor Shadow = new(0x3d, 0x14, 0x36, 0x55);
}
