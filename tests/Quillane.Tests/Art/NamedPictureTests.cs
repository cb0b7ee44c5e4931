/*
 * Paints every icon and scenery picture onto a transparent bitmap and inspects the alpha of each
 * pixel. The theories are fed by the art tables' own name lists, so a new picture is tested as
 * soon as its name is listed. Both hand their artwork to AssertPaintsInside, icons at full size
 * and scenery at the default quarter scale.
 */
using Quillane.Art.Icons;
using Quillane.Art.Scenery;
using Quillane.Engine.Drawing;
using SkiaSharp;

namespace Quillane.Tests.Art;

public class NamedPictureTests
{
    private const float Scale = 0.25f;
    private const int Margin = 24;

    public static TheoryData<string> IconNames() => [.. IconArt.Names];

    [Theory]
    [MemberData(nameof(IconNames))]
    public void Icons_paint_something_and_only_inside_their_bounds(string name) =>
        AssertPaintsInside(IconArt.Get(name)!, scale: 1);

    public static TheoryData<string> SceneryNames() => [.. SceneryArt.Names];

    [Theory]
    [MemberData(nameof(SceneryNames))]
    public void Places_and_emblems_paint_something_and_only_inside_their_bounds(string name) =>
        AssertPaintsInside(SceneryArt.Get(name)!);

    [Fact]
    public void Every_category_has_its_tab_icon()
    {
        foreach (var category in Enum.GetValues<Quillane.Art.Wardrobe.Category>())
            Assert.NotNull(IconArt.Get(IconArt.ForCategory(category)));
        // An unknown name must give null; otherwise the NotNull checks above would prove nothing.
        Assert.Null(IconArt.Get("no-such-icon"));
    }

    /// <summary>Paints the picture on a canvas with a clear margin around its bounds, and checks that the margin
    /// stayed clear (nothing is cut off when it is cropped to its bounds) and that the inside is not empty.</summary>
    internal static void AssertPaintsInside(Artwork art, float scale = Scale)
    {
        int width = (int)MathF.Ceiling(art.Bounds.Width * scale), height = (int)MathF.Ceiling(art.Bounds.Height * scale);
        using var bitmap = new SKBitmap(new SKImageInfo(width + (2 * Margin), height + (2 * Margin), SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            // The last call acts on the artwork first: its top-left corner moves to the origin, is
            // scaled, then shifted. Translating before Scale keeps the margin at 24 pixels
            // whatever the scale.
            canvas.Translate(Margin, Margin);
            canvas.Scale(scale);
            canvas.Translate(-art.Bounds.Left, -art.Bounds.Top);
            art.Paint(canvas);
        }

        int inside = 0;
        for (int y = 0; y < bitmap.Height; y++)
        {
            for (int x = 0; x < bitmap.Width; x++)
            {
                byte alpha = bitmap.GetPixel(x, y).Alpha;
                // One pixel of slack on each side lets antialiased edges spill over: with a width
                // of 100 the picture covers columns 24 to 123, and only columns below 23 or above
                // 124 count as outside.
                bool outside = x < Margin - 1 || y < Margin - 1 || x > width + Margin || y > height + Margin;
                if (outside)
                    Assert.True(alpha < 8, $"{art.Key} paints outside its bounds at ({x - Margin}, {y - Margin})");
                else if (alpha > 200)
                    inside++;
            }
        }

        // More than a twentieth of the area must be nearly opaque: a 100 by 100 picture needs over
        // 500 such pixels.
        Assert.True(inside > width * height / 20, $"{art.Key} is nearly empty");
    }
}
