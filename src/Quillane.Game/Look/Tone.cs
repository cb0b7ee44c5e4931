using SkiaSharp;

namespace Quillane.Game.Look;

/// <summary>The colour schemes of buttons and ribbons.</summary>
public enum Tone
{
    Rose,
    Plum,
    Gold,
    Mint,
    Sky,
    Grey,
}

/// <summary>The three colours a tone is painted in.</summary>
internal static class Tones
{
    public static (SKColor Light, SKColor Base, SKColor Deep) Of(Tone tone) => tone switch
    {
        Tone.Plum => (Palette.PlumLight, Palette.Plum, Palette.PlumDeep),
        Tone.Gold => (Palette.GoldLight, Palette.Gold, Palette.GoldDeep),
        Tone.Mint => (new SKColor(0x8e, 0xe0, 0xbf), Palette.Mint, Palette.MintDeep),
        Tone.Sky => (new SKColor(0xa6, 0xcd, 0xf5), Palette.Sky, Palette.SkyDeep),
        Tone.Grey => (new SKColor(0xd9, 0xce, 0xd5), Palette.Grey, Palette.GreyDeep),
        _ => (Palette.RoseLight, Palette.Rose, Palette.RoseDeep),
    };

    /// <summary>Text on a face of this tone reads best in this colour.</summary>
    public static SKColor TextOn(Tone tone) => tone == Tone.Gold ? Palette.Ink : SKColors.White;

    /// <summary>The outline of text on a face of this tone.</summary>
    public static SKColor OutlineOn(Tone tone) => Of(tone).Deep;
}
