using Quillane.Art.Brushes;
using SkiaSharp;

namespace Quillane.Art.Wardrobe.Hair;

/// <summary>The Indian cuts: a long plait with a gajra, a low bun ringed with jasmine, loose waves from a centre parting and a side braid.</summary>
internal static class IndianHair
{
    private static readonly Cubic Choti = new(-94, 214, -124, 300, -70, 430, -82, 630);
    private static readonly Cubic SidePlait = new(46, 110, 126, 150, 128, 320, 96, 500);

    private static readonly Material Red = new(SKColor.Parse("#f0697a"), SKColor.Parse("#c81e3c"), SKColor.Parse("#8e1029"), SKColor.Parse("#5e0a1c"));

    /// <summary>The Indian cuts.</summary>
    public static readonly IReadOnlyList<HairCut> All =
    [
        new("longbraid", Ethnicity.Indian, new SKRect(-130, 62, 114, 688), new SKRect(-106, 56, 106, 262), new SKRect(-160, 50, 140, 420))
        {
            Back = (c, h) => Parts.Nape(c, h, 100),
            Front = (c, h) =>
            {
                Locks.Plait(c, Choti, 38, 20, 20, h);
                Tassel(c, Choti.At(1));
                Parts.Parted(c, h, 0, 70, 104, 226);
            },
            Spots = [.. Gajra(Choti)],
        },
        new("lowbun", Ethnicity.Indian, new SKRect(-112, 60, 112, 232), new SKRect(-104, 56, 148, 320), new SKRect(-140, 40, 170, 350))
        {
            Back = (c, h) =>
            {
                Parts.Nape(c, h, 98, 62);
                Locks.Bun(c, new SKRect(20, 214, 138, 312), h, 10);
            },
            Front = (c, h) => Parts.Parted(c, h, 0, 68, 102, 222),
            Spots = [.. Ring(new SKPoint(79, 263), 52, 42, -80, 170, 20)],
        },
        new("centrewaves", Ethnicity.Indian, new SKRect(-126, 46, 126, 576), new SKRect(-186, 52, 186, 616), new SKRect(-170, 40, 170, 380))
        {
            Back = (c, h) => Parts.Length(c, h, 610, 156, 3, 12),
            Front = (c, h) =>
            {
                Parts.WavedLock(c, h, -102, 150, -82, 570, 3, 13, 12, 32);
                Parts.WavedLock(c, h, 102, 150, 82, 570, 3, -13, 12, 32);
                Parts.Parted(c, h, 0, 54, 116, 230);
            },
            Spots = [new(new SKPoint(-100, 128), 8), new(new SKPoint(100, 128), 8)],
        },
        new("sidebraid", Ethnicity.Indian, new SKRect(-116, 56, 140, 510), new SKRect(-106, 56, 106, 262), new SKRect(-150, 40, 170, 420))
        {
            Back = (c, h) => Parts.Nape(c, h, 100),
            Front = (c, h) =>
            {
                Parts.Parted(c, h, -24, 64, 106, 222);
                Locks.Plait(c, SidePlait, 34, 20, 16, h);
            },
            Spots = [.. Parts.Along(WesternHair.Part(SidePlait, 0.1f, 0.92f), 7, 8)],
        },
    ];

    /// <summary>A gajra round a bun: buds along the rim of an oval between two angles (degrees, 0 to the right, 90 down), lying along it.</summary>
    private static IEnumerable<HairSpot> Ring(SKPoint centre, float rx, float ry, float from, float to, int count)
    {
        for (int i = 0; i < count; i++)
        {
            float a = (from + ((to - from) * i / (count - 1))) * MathF.PI / 180;
            var at = new SKPoint(centre.X + (MathF.Cos(a) * rx), centre.Y + (MathF.Sin(a) * ry));
            yield return new HairSpot(at, 10, Back: true, Angle: (MathF.Atan2(MathF.Sin(a) * rx, MathF.Cos(a) * ry) * 180 / MathF.PI) + 90);
        }
    }

    /// <summary>A gajra along a plait: jasmine buds strung down its middle, each pointing along the plait.</summary>
    private static IEnumerable<HairSpot> Gajra(Cubic plait)
    {
        for (int i = 0; i < 20; i++)
        {
            float t = 0.06f + (0.86f * i / 19);
            var d = plait.TangentAt(t);
            yield return new HairSpot(plait.At(t), 9, Angle: (MathF.Atan2(d.Y, d.X) * 180 / MathF.PI) + (i % 2 == 0 ? 40 : -40));
        }
    }

    /// <summary>The paranda at a plait's end: a gold cap and red silk tassels tipped with gold.</summary>
    private static void Tassel(SKCanvas canvas, SKPoint end)
    {
        using (var silk = Paints.Stroke(Red.Base, 3.2f))
        using (var sheen = Paints.Stroke(Red.Light, 1.2f, 0.7f))
        {
            for (int k = -2; k <= 2; k++)
            {
                canvas.DrawLine(end.X, end.Y + 6, end.X + (k * 5), end.Y + 48, silk);
                canvas.DrawLine(end.X - 0.8f, end.Y + 8, end.X + (k * 5) - 0.8f, end.Y + 44, sheen);
            }
        }

        Shine.Bead(canvas, new SKPoint(end.X, end.Y + 6), 7, Metals.Gold);
        for (int k = -2; k <= 2; k++)
            Shine.Bead(canvas, new SKPoint(end.X + (k * 5), end.Y + 50), 3, Metals.Gold, rim: false);
    }
}
