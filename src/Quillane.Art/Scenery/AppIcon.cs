/*
 * Draws the icon on the caller's canvas in layers from back to front, so the order of calls is the
 * depth order. Paint lays the rounded tile with its gradient, glow and rim, then calls Ring, and
 * adds three glints last. Ring paints the band, then the prongs, then the stone, since each hides
 * part of the one before. Coordinates are fixed inside the 256-unit square of Bounds, so another
 * size needs a scaled canvas.
 */
using Quillane.Art.Brushes;
using SkiaSharp;

namespace Quillane.Art.Scenery;

/// <summary>The window's icon: a gold ring with a great diamond on a rose tile.</summary>
internal static class AppIcon
{
    public static readonly SKRect Bounds = new(0, 0, 256, 256);

    public static void Paint(SKCanvas c)
    {
        var tile = new SKRect(8, 8, 248, 248);
        using (var ground = Paints.Fill(SKShader.CreateLinearGradient(new SKPoint(0, 8), new SKPoint(0, 248), [Palette.RoseLight, Palette.Rose, Palette.RoseDeep], [0, 0.55f, 1], SKShaderTileMode.Clamp)))
            c.DrawRoundRect(tile, 56, 56, ground);
        using (var glow = Paints.Fill(Paints.Glow(new SKPoint(128, 120), 120, Palette.GoldLight.WithAlpha(150))))
            c.DrawRoundRect(tile, 56, 56, glow);
        // The inset of 6 comes off the corner radius too, 56 to 50, so the rim keeps an even
        // distance from the tile's edge.
        using (var rim = Paints.Stroke(Palette.GoldLight, 6, 0.85f))
            c.DrawRoundRect(SKRect.Inflate(tile, -6, -6), 50, 50, rim);
        Ring(c);
        Shine.Glint(c, new SKPoint(62, 64), 16);
        Shine.Glint(c, new SKPoint(200, 86), 11);
        Shine.Glint(c, new SKPoint(196, 200), 8, 0.8f);
    }

    private static void Ring(SKCanvas c)
    {
        var gold = Metals.Gold;
        using var outer = new SKPathBuilder();
        outer.AddOval(new SKRect(52, 96, 204, 228), SKPathDirection.Clockwise);
        using var outerPath = outer.Detach();
        using var inner = new SKPathBuilder();
        inner.AddOval(new SKRect(74, 116, 182, 210), SKPathDirection.Clockwise);
        using var innerPath = inner.Detach();
        // Cutting out the smaller oval leaves a band 22 wide at the sides, 20 at the top and 18 at
        // the bottom. Op gives null when it fails; the copy then draws a full oval, and is a
        // separate object for its own using to dispose.
        using var band = outerPath.Op(innerPath, SKPathOp.Difference) ?? new SKPath(outerPath);
        // The same shape 7 units lower shows only as a thick edge beneath the metal painted next.
        // Restore drops the shift before that.
        using (var lip = Paints.Fill(gold.Line, 0.8f))
        {
            c.Save();
            c.Translate(0, 7);
            c.DrawPath(band, lip);
            c.Restore();
        }

        using (var metal = Paints.Fill(Paints.Metal(gold, band.Bounds)))
            c.DrawPath(band, metal);
        using (var edge = Paints.Stroke(gold.Line, 5))
            c.DrawPath(band, edge);

        // The setting and the stone, sitting on the top of the band.
        using var prongs = SKPath.ParseSvgPathData("M106,100 L116,74 H140 L150,100 Z");
        Jewel.Metal(c, prongs, gold, 4);
        var diamond = Stones.Diamond;
        using var stone = SKPath.ParseSvgPathData("M92,50 L108,30 H148 L164,50 L128,96 Z");
        using (var lip = Paints.Fill(diamond.Line, 0.8f))
        {
            c.Save();
            c.Translate(0, 5);
            c.DrawPath(stone, lip);
            c.Restore();
        }

        using (var body = Paints.Fill(diamond.Base))
            c.DrawPath(stone, body);
        using (var facetL = Paints.Fill(diamond.Light))
        using (var facet = SKPath.ParseSvgPathData("M92,50 L108,30 L118,50 Z M118,50 L128,96 L92,50 Z"))
            c.DrawPath(facet, facetL);
        using (var facetS = Paints.Fill(diamond.Shade))
        using (var facet = SKPath.ParseSvgPathData("M148,30 L164,50 H138 Z M138,50 H164 L128,96 Z"))
            c.DrawPath(facet, facetS);
        // Stroked after the facet fills, so the lines cover the seams between them.
        using (var lines = Paints.Stroke(diamond.Line, 2.5f, 0.7f))
        using (var facet = SKPath.ParseSvgPathData("M92,50 H164 M118,50 L128,30 L138,50 M118,50 L128,96 L138,50"))
            c.DrawPath(facet, lines);
        using (var edge = Paints.Stroke(diamond.Line, 4.5f))
            c.DrawPath(stone, edge);
        Shine.Glint(c, new SKPoint(112, 42), 14);
    }
}
