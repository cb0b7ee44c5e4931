using Quillane.Art.Brushes;
using Quillane.Engine.Drawing;
using SkiaSharp;
using static Quillane.Art.Icons.IconColours;
using static Quillane.Art.Icons.IconKit;

namespace Quillane.Art.Icons;

/// <summary>The pictures that walk a new player through her first level: a pointing hand in a lace cuff, and the
/// track and fill of the bar whose stars light up as she dresses.</summary>
public static class GuideArt
{
    /// <summary>Where the tip of the pointing finger lies in <see cref="Hand"/>'s bounds.</summary>
    public static readonly SKPoint HandTip = new(56, 42);

    private const float Tilt = -28;
    private static readonly SKRect HandBounds = new(0, 0, 300, 320);
    private static readonly Material Cuff = new(SKColor.Parse("#ffffff"), SKColor.Parse("#fdf3f6"), SKColor.Parse("#eed2dc"), SKColor.Parse("#a0617f"));
    private static readonly Material Bow = new(SKColor.Parse("#ffc6d8"), SKColor.Parse("#f27fa6"), SKColor.Parse("#d45683"), SKColor.Parse("#8c2452"));

    /// <summary>A bride's hand pointing up and to the left, its fingertip at <see cref="HandTip"/>.</summary>
    public static Artwork Hand { get; } = HandFrom(fromLeft: false, fromAbove: false);

    /// <summary>The hand reaching its fingertip at <see cref="HandTip"/> from the lower right, or mirrored to come
    /// from the left or from above; each is lit from the upper left like every other picture.</summary>
    public static Artwork HandFrom(bool fromLeft, bool fromAbove)
    {
        float fx = fromLeft ? -1 : 1, fy = fromAbove ? -1 : 1;
        var bounds = new SKRect(
            fromLeft ? (2 * HandTip.X) - HandBounds.Right : HandBounds.Left,
            fromAbove ? (2 * HandTip.Y) - HandBounds.Bottom : HandBounds.Top,
            fromLeft ? (2 * HandTip.X) - HandBounds.Left : HandBounds.Right,
            fromAbove ? (2 * HandTip.Y) - HandBounds.Top : HandBounds.Bottom);
        return new Artwork($"guide:hand:{fx}:{fy}", bounds, c => PaintHand(c, fx, fy));
    }

    /// <summary>The empty track of the star bar: a plum pill with a gold rim.</summary>
    public static Artwork StarTrack(float width, float height) =>
        new($"guide:track:{width}x{height}", new SKRect(-6, -6, width + 6, height + 12), c =>
        {
            float r = height / 2;
            using var lip = Box(0, 6, width, height + 6, r);
            Fill(c, lip, Plum.Line, 0.8f);
            using var rim = Box(0, 0, width, height, r);
            Shade(c, rim, Gold, 4, gloss: false);
            Stroke(c, rim, Gold.Line, 4);
            using var well = Box(10, 10, width - 10, height - 10, r - 10);
            Fill(c, well, Plum.Line);
            using var deep = Box(10, 18, width - 10, height - 10, r - 10);
            c.Save();
            c.ClipPath(well, SKClipOperation.Intersect, true);
            Fill(c, deep, Plum.Shade);
            c.Restore();
        });

    /// <summary>What fills the track as stars are won, drawn to the track's inner size: rose warming to gold.</summary>
    public static Artwork StarFill(float width, float height) =>
        new($"guide:fill:{width}x{height}", new SKRect(0, 0, width, height), c =>
        {
            float r = height / 2;
            using var bar = Box(0, 0, width, height, r);
            using var paint = new SKPaint
            {
                IsAntialias = true,
                Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(width, 0), [Rose.Base, Bow.Light, Gold.Base], [0, 0.55f, 1], SKShaderTileMode.Clamp),
            };
            c.DrawPath(bar, paint);
            using var shine = Box(r * 0.6f, height * 0.16f, width - (r * 0.6f), height * 0.42f, height * 0.13f);
            Fill(c, shine, SKColors.White, 0.45f);
            using var low = Box(0, height * 0.7f, width, height, r);
            c.Save();
            c.ClipPath(bar, SKClipOperation.Intersect, true);
            Fill(c, low, Rose.Shade, 0.35f);
            c.Restore();
        });

    private static void PaintHand(SKCanvas c, float fx, float fy)
    {
        // Drawn with the finger straight up from the tip, then turned and mirrored shape by shape, so that the
        // shading is laid in the picture's own frame and light still comes from the upper left.
        var turn = SKMatrix.CreateRotationDegrees(Tilt);
        var pose = new Pose(SKMatrix.Concat(SKMatrix.CreateTranslation(HandTip.X, HandTip.Y), SKMatrix.Concat(SKMatrix.CreateScale(fx, fy), turn)));
        using var glow = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(120), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 10) };
        c.DrawCircle(HandTip.X, HandTip.Y, 26, glow);
        PaintCuff(c, pose);
        PaintPalm(c, pose);
        Sparkle(c, HandTip.X - (30 * fx), HandTip.Y - (22 * fy), 16);
        Sparkle(c, HandTip.X + (34 * fx), HandTip.Y - (30 * fy), 10, 0.8f);
    }

    private static void PaintPalm(SKCanvas c, Pose h)
    {
        // The curled fingers sit behind the palm's front, the thumb lies across it, the pointing finger rises above.
        using var finger = h.Of(Thick(Line(0, 22, 0, 120), 48));
        using var curls = h.Of(Union(Circle(58, 112, 27), Circle(74, 146, 25), Circle(76, 180, 23)));
        using var palm = h.Of(Svg("M-26,96 C-30,140 -28,196 -4,222 C22,246 62,242 80,218 C96,194 92,130 70,100 C50,80 -20,72 -26,96 Z"));
        using var back = Union(curls, palm);
        Body(c, back, Skin);
        foreach (var (x, y, r) in new[] { (58f, 112f, 27f), (74f, 146f, 25f), (76f, 180f, 23f) })
        {
            using var crease = h.Of(Svg($"M{x - (r * 0.9f)},{y + (r * 0.2f)} C{x - (r * 0.4f)},{y + (r * 0.8f)} {x + (r * 0.4f)},{y + (r * 0.8f)} {x + (r * 0.75f)},{y + (r * 0.35f)}"));
            Stroke(c, crease, Skin.Line, 3.5f, 0.75f);
        }

        Body(c, finger, Skin, lip: false);
        using var nail = h.Of(Svg("M-13,12 C-13,-1 13,-1 13,12 C13,22 8,26 0,26 C-8,26 -13,22 -13,12 Z"));
        Fill(c, nail, Bow.Light);
        Stroke(c, nail, Bow.Shade, 2.5f);
        using var nailShine = h.Of(Oval(-8, 4, -1, 12));
        Fill(c, nailShine, SKColors.White, 0.8f);
        using var knuckle = h.Of(Svg("M-10,96 C-4,100 4,100 10,96"));
        Stroke(c, knuckle, Skin.Line, 3, 0.7f);

        // The ring, on the finger that points, so it is seen.
        using var band = h.Of(Svg("M-24,80 C-12,90 12,90 24,80"));
        Stroke(c, band, Metals.Gold.Line, 12);
        Stroke(c, band, Metals.Gold.Base, 8);
        Stroke(c, band, Metals.Gold.Light, 3, 0.8f);
        Jewel.Faceted(c, h.At(-2, 82), 11, new Material(SKColor.Parse("#ffffff"), SKColor.Parse("#e6f4ff"), SKColor.Parse("#a9c8e8"), SKColor.Parse("#4a6b94")));

        using var thumb = h.Of(Svg("M-36,176 C-46,150 -30,132 -8,134 C14,136 38,148 44,162 C50,176 38,186 22,182 C6,178 -10,172 -18,184 C-24,192 -32,190 -36,176 Z"));
        Body(c, thumb, Skin, lip: false);
        using var thumbNail = h.Of(Oval(24, 154, 42, 172));
        Fill(c, thumbNail, Bow.Light);
        Stroke(c, thumbNail, Bow.Shade, 2);
    }

    private static void PaintCuff(SKCanvas c, Pose h)
    {
        using var wrist = h.Of(Svg("M-22,200 C-8,214 60,216 80,200 L86,236 C54,250 -12,248 -30,236 Z"));
        Body(c, wrist, Skin, lip: false);
        using var cuff = h.Of(Svg("M-36,226 C-8,242 70,244 96,226 L106,270 C66,292 -20,290 -50,270 Z"));
        Body(c, cuff, Cuff);
        for (int i = 0; i < 9; i++)
        {
            float t = i / 8f;
            float x = -48 + (t * 152);
            float y = 272 + (MathF.Sin(t * MathF.PI) * 16);
            using var scallop = h.Of(Circle(x, y, 10));
            Body(c, scallop, Cuff, lip: false, gloss: false, line: 3);
            using var eyelet = h.Of(Circle(x, y + 2, 3.5f));
            Fill(c, eyelet, Cuff.Shade);
        }

        for (int i = 0; i < 5; i++)
        {
            float t = (i + 0.5f) / 5f;
            float x = -36 + (t * 138);
            float y = 252 + (MathF.Sin(t * MathF.PI) * 14);
            using var flower = h.Of(StarShape(x, y, 8, 4, 5, 2));
            Fill(c, flower, Cuff.Shade);
        }

        Jewel.Pearl(c, h.At(30, 240), 7, Metals.Pearl);
    }

    private static SKPath Line(float x0, float y0, float x1, float y1)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(x0, y0);
        b.LineTo(x1, y1);
        return b.Detach();
    }

    /// <summary>Turns and mirrors the hand's shapes from the frame they are drawn in into the picture's.</summary>
    private readonly record struct Pose(SKMatrix Matrix)
    {
        /// <summary>The shape placed in the picture; the one given is let go.</summary>
        public SKPath Of(SKPath shape)
        {
            var placed = new SKPath();
            shape.Transform(Matrix, placed);
            shape.Dispose();
            return placed;
        }

        /// <summary>A point placed in the picture.</summary>
        public SKPoint At(float x, float y) => Matrix.MapPoint(x, y);
    }
}
