/*
 * Builds the stretchable parts of the interface as artworks that are drawn by code for one exact
 * size. Each public method that returns an artwork hands it three things: a key from Key, bounds,
 * and a painter that draws on the canvas it is given. The face starts at the origin and ends at
 * the asked size, and bounds reach past it where a shadow or lip needs room. Colours come from
 * Palette or, for a Tone, from Tones.Of, and Mix shifts them. Paints are made and disposed within
 * each painter run, so no drawing state is shared between calls.
 */
using System.Globalization;
using System.Numerics;
using Quillane.Engine.Drawing;
using Quillane.Engine.Ui;
using SkiaSharp;

namespace Quillane.Game.Look;

/// <summary>The painted parts of the interface: panels, button faces, ribbons and badges, each an artwork made for
/// the size it is shown at, so it stays sharp in any window.</summary>
public static class Chrome
{
    /// <summary>
    /// The key names the picture, so every argument that changes the drawing must go into more; two
    /// different pictures would otherwise share one name. Sizes are rounded to whole units: a
    /// rimmed panel of 600.2 by 400 gives "chrome:panel:600x400:True", the same as one of 600 by
    /// 400. The invariant culture keeps the numbers alike on every machine.
    /// </summary>
    private static string Key(string kind, Vector2 size, params object[] more) =>
        string.Create(CultureInfo.InvariantCulture, $"chrome:{kind}:{size.X:0}x{size.Y:0}:{string.Join(':', more)}");

    /// <summary>A rounded cream panel with a gold rim and a soft shadow.</summary>
    public static Artwork Panel(Vector2 size, bool rim = true)
    {
        // The margins make room for the blurred shadow, which is pushed downwards: it ends 20
        // below the body, so the bottom gets 40 and the top only 16.
        var bounds = new SKRect(-24, -16, size.X + 24, size.Y + 40);
        return new Artwork(Key("panel", size, rim), bounds, c =>
        {
            // A fifth of the shorter side, capped at 56: 600 by 400 would give 80 and gets 56,
            // while 200 by 100 gets 20.
            float r = Math.Min(56, Math.Min(size.X, size.Y) / 5);
            var body = new SKRect(0, 0, size.X, size.Y);
            using var shadow = new SKPaint { IsAntialias = true, Color = Palette.Shadow, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 14) };
            c.DrawRoundRect(new SKRect(6, 18, size.X - 6, size.Y + 20), r, r, shadow);
            using var fill = new SKPaint { IsAntialias = true };
            fill.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, size.Y), [Palette.Cream, Palette.CreamDeep], SKShaderTileMode.Clamp);
            c.DrawRoundRect(body, r, r, fill);
            // A panel without a rim ends here, so it has neither the inner line nor the corner
            // studs.
            if (!rim)
            {
                return;
            }

            using var gold = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 10 };
            gold.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(size.X * 0.4f, size.Y), [Palette.GoldLight, Palette.Gold, Palette.GoldDeep], SKShaderTileMode.Clamp);
            // SKRect is a struct, so this is a copy; the insets below leave body whole for
            // Corners.
            var rimRect = body;
            // A stroke is centred on its path. Half of its width of 10 is taken off each side, and
            // off the radius, so the rim's outer edge lies on the body's edge.
            rimRect.Inflate(-5, -5);
            c.DrawRoundRect(rimRect, r - 5, r - 5, gold);
            using var inner = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.5f, Color = Palette.GoldDeep.WithAlpha(120) };
            // This adds to the first inset, 17 in all, which is why the radius loses 17 too. The
            // floor of 4 serves small panels: a radius of 20 would leave 3.
            rimRect.Inflate(-12, -12);
            c.DrawRoundRect(rimRect, Math.Max(4, r - 17), Math.Max(4, r - 17), inner);
            Corners(c, body, r);
        });
    }

    /// <summary>A chunky button face: a highlight on top, a darker lower lip, and a look for each state.</summary>
    public static Artwork ButtonFace(Vector2 size, Tone tone, ControlState state)
    {
        var bounds = new SKRect(-10, -8, size.X + 10, size.Y + 22);
        return new Artwork(Key("button", size, tone, state), bounds, c =>
        {
            // A disabled button drops its own tone for grey, but the tone stays in the key.
            var (light, mid, deep) = Tones.Of(state == ControlState.Disabled ? Tone.Grey : tone);
            if (state == ControlState.Hover)
            {
                light = Mix(light, SKColors.White, 0.25f);
                mid = Mix(mid, SKColors.White, 0.12f);
            }

            // Pressing moves the face, not the lip's base. At a height of 100 the dark base runs
            // from 12 to 108 in every state; the face runs from 0 to 96 normally and from 8 to 104
            // when pressed. The face keeps its height and the visible lip shrinks from 12 to 4.
            float lip = state == ControlState.Pressed ? 4 : 12;
            float top = state == ControlState.Pressed ? 8 : 0;
            // Up to a height of 96 the ends are full half circles; taller buttons keep a radius of
            // 48.
            float r = Math.Min(size.Y / 2, 48);
            using var shadow = new SKPaint { IsAntialias = true, Color = Palette.Shadow, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6) };
            c.DrawRoundRect(new SKRect(4, 10, size.X - 4, size.Y + 12), r, r, shadow);
            using var paint = new SKPaint { IsAntialias = true, Color = deep };
            c.DrawRoundRect(new SKRect(0, top + lip, size.X, size.Y + 8), r, r, paint);
            var face = new SKRect(0, top, size.X, size.Y + 8 - lip);
            // The middle colour is given twice, so the gradient ends at 55% of the face and the
            // rest is flat.
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, face.Top), new SKPoint(0, face.Bottom), [light, mid, mid], [0, 0.55f, 1], SKShaderTileMode.Clamp);
            c.DrawRoundRect(face, r, r, paint);
            // A shader takes the place of the paint's colour, so it has to go before the white
            // gloss can show.
            paint.Shader = null;
            paint.Color = SKColors.White.WithAlpha(state == ControlState.Disabled ? (byte)40 : (byte)90);
            // The gloss is drawn in by half the radius at each side to stay inside the rounded
            // ends. On a face 96 high it runs from 6 to about 40 below the top.
            var gloss = new SKRect(face.Left + (r * 0.5f), face.Top + 6, face.Right - (r * 0.5f), face.Top + (face.Height * 0.42f));
            c.DrawRoundRect(gloss, gloss.Height / 2, gloss.Height / 2, paint);
            using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = deep };
            // One outline goes round face and lip together. The inset of 1.5 is half the stroke,
            // so its outer edge meets the base's bottom at the height plus 8.
            c.DrawRoundRect(new SKRect(1.5f, top + 1.5f, size.X - 1.5f, size.Y + 6.5f), r, r, edge);
        });
    }

    /// <summary>A title ribbon with folded tails.</summary>
    public static Artwork Ribbon(Vector2 size, Tone tone)
    {
        var bounds = new SKRect(-10, -10, size.X + 10, size.Y + 30);
        return new Artwork(Key("ribbon", size, tone), bounds, c =>
        {
            var (light, mid, deep) = Tones.Of(tone);
            // Tail sizes follow the height. At a height of 100 the band starts at 55 while a tail
            // reaches in to 77, so the band, drawn later, hides the tail's inner end. The tail
            // spans 28 to 116 and hangs 16 below the band.
            float tail = size.Y * 0.55f;
            float h = size.Y;
            using var paint = new SKPaint { IsAntialias = true, Color = Mix(deep, SKColors.Black, 0.2f) };

            // The tails sit behind and below the band, notched at their ends.
            foreach (bool left in new[] { true, false })
            {
                float x0 = left ? 0 : size.X;
                // The direction mirrors the same outline: offsets count rightwards from the left
                // end and leftwards from the right end.
                float dir = left ? 1 : -1;
                using var b = new SKPathBuilder();
                b.MoveTo(x0 + (dir * tail * 1.4f), h * 0.28f);
                b.LineTo(x0, h * 0.28f);
                // This point, set in from the end, cuts the notch.
                b.LineTo(x0 + (dir * tail * 0.45f), h * 0.72f);
                b.LineTo(x0, h * 1.16f);
                b.LineTo(x0 + (dir * tail * 1.4f), h * 1.16f);
                b.Close();
                using var path = b.Detach();
                paint.Color = deep;
                c.DrawPath(path, paint);
            }

            var band = new SKRect(tail, 0, size.X - tail, h);
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h), [light, mid, deep], [0, 0.5f, 1], SKShaderTileMode.Clamp);
            c.DrawRoundRect(band, 14, 14, paint);
            paint.Shader = null;
            using var stitch = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = SKColors.White.WithAlpha(110), PathEffect = SKPathEffect.CreateDash([10, 8], 0) };
            c.DrawLine(band.Left + 18, 10, band.Right - 18, 10, stitch);
            c.DrawLine(band.Left + 18, h - 10, band.Right - 18, h - 10, stitch);
        });
    }

    /// <summary>A soft rounded well that holds a counter or an item cell.</summary>
    public static Artwork Well(Vector2 size, SKColor color, bool selected = false)
    {
        var bounds = new SKRect(-8, -8, size.X + 8, size.Y + 14);
        // The colour goes into the key as its packed number, so a change in any channel, alpha
        // included, gives another key.
        return new Artwork(Key("well", size, (uint)color, selected), bounds, c =>
        {
            float r = Math.Min(size.Y / 2, 36);
            using var paint = new SKPaint { IsAntialias = true, Color = Palette.Shadow.WithAlpha(50), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4) };
            c.DrawRoundRect(new SKRect(2, 6, size.X - 2, size.Y + 6), r, r, paint);
            // The paint is used again for the well itself, which would come out blurred if the
            // shadow's filter stayed on.
            paint.MaskFilter = null;

            // The paint's own alpha would scale the gradient: the shadow's faint colour made every well see-through.
            paint.Color = SKColors.White;
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, size.Y), [Mix(color, SKColors.White, 0.35f), color], SKShaderTileMode.Clamp);
            c.DrawRoundRect(new SKRect(0, 0, size.X, size.Y), r, r, paint);
            paint.Shader = null;
            using var edge = new SKPaint
            {
                IsAntialias = true,
                Style = SKPaintStyle.Stroke,
                StrokeWidth = selected ? 8 : 3,
                Color = selected ? Palette.Gold : Mix(color, Palette.Plum, 0.35f),
            };
            // The inset is half the stroke, 4 when selected and 1.5 otherwise, so the thicker gold
            // border grows inwards and the well keeps its outer size.
            c.DrawRoundRect(new SKRect(edge.StrokeWidth / 2, edge.StrokeWidth / 2, size.X - (edge.StrokeWidth / 2), size.Y - (edge.StrokeWidth / 2)), r, r, edge);
        });
    }

    /// <summary>A round badge, such as the dot on a button that has news.</summary>
    public static Artwork Badge(float diameter, Tone tone)
    {
        var size = new Vector2(diameter);
        return new Artwork(Key("badge", size, tone), new SKRect(-4, -4, diameter + 4, diameter + 6), c =>
        {
            var (light, mid, deep) = Tones.Of(tone);
            float r = diameter / 2;
            using var paint = new SKPaint { IsAntialias = true, Color = deep };
            // The dark disc sits 3 lower than the face and shows as a lip beneath it.
            c.DrawCircle(r, r + 3, r, paint);
            paint.Shader = SKShader.CreateRadialGradient(new SKPoint(r * 0.7f, r * 0.6f), r * 1.2f, [light, mid], SKShaderTileMode.Clamp);
            c.DrawCircle(r, r, r - 1, paint);
            paint.Shader = null;
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = 3;
            paint.Color = SKColors.White.WithAlpha(200);
            // At a diameter of 56 the ring is centred on 25.5 and covers 24 to 27, so its outer
            // edge meets that of the face, whose radius is 27.
            c.DrawCircle(r, r, r - 2.5f, paint);
        });
    }

    /// <summary>A gentle vertical wash for screens that have no place behind them.</summary>
    public static Artwork Wash(Vector2 size, SKColor top, SKColor bottom) =>
        new(Key("wash", size, (uint)top, (uint)bottom), new SKRect(0, 0, size.X, size.Y), c =>
        {
            // The rectangle fills the bounds exactly; with no shadow or lip there is no margin to
            // leave.
            using var paint = new SKPaint { Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, size.Y), [top, bottom], SKShaderTileMode.Clamp) };
            c.DrawRect(new SKRect(0, 0, size.X, size.Y), paint);
        });

    /// <summary>Mixes two colours.</summary>
    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + ((b.Red - a.Red) * t)),
        (byte)(a.Green + ((b.Green - a.Green) * t)),
        (byte)(a.Blue + ((b.Blue - a.Blue) * t)),
        (byte)(a.Alpha + ((b.Alpha - a.Alpha) * t)));

    /// <summary>
    /// Draws on top of the finished rim, so Panel calls it last. It expects the full body, not the
    /// inset rim rectangle.
    /// </summary>
    private static void Corners(SKCanvas c, SKRect body, float r)
    {
        // Small gold studs at the corners, where the rim turns.
        using var stud = new SKPaint { IsAntialias = true };
        // The studs follow the corner's curve but never come nearer than 18 to the sides: a radius
        // of 56 gives 30.8, one of 20 gives 18.
        float inset = Math.Max(18, r * 0.55f);
        foreach (var (x, y) in new[] { (body.Left + inset, body.Top + inset), (body.Right - inset, body.Top + inset), (body.Left + inset, body.Bottom - inset), (body.Right - inset, body.Bottom - inset) })
        {
            // Gradient points are canvas positions, so each stud needs a shader of its own. Its
            // centre lies 2 up and left of the stud's, which puts the light there.
            stud.Shader = SKShader.CreateRadialGradient(new SKPoint(x - 2, y - 2), 8, [Palette.GoldLight, Palette.GoldDeep], SKShaderTileMode.Clamp);
            c.DrawCircle(x, y, 6, stud);
        }
    }
}
