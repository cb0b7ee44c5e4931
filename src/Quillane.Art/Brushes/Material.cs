using SkiaSharp;

namespace Quillane.Art.Brushes;

/// <summary>The four tones of one material. Light comes from the upper left; outlines take <see cref="Line"/>, never black.</summary>
public readonly record struct Material(SKColor Light, SKColor Base, SKColor Shade, SKColor Line);
