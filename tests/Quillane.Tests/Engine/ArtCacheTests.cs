using Quillane.Engine.Drawing;
using SkiaSharp;

namespace Quillane.Tests.Engine;

public sealed class ArtCacheTests
{
    private static Artwork Square(string key, float side) =>
        new(key, new SKRect(0, 0, side, side), c => c.DrawRect(new SKRect(0, 0, side, side), new SKPaint { Color = SKColors.Plum }));

    private static long BytesOf(int side) => (long)side * side * 4;

    /// <summary>Draws <paramref name="art"/> at <paramref name="scale"/> in each of <paramref name="frames"/> frames.</summary>
    private static void Show(TestStage t, Artwork art, float scale, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            t.Stage.Art.Get(art, scale, out _);
            t.Host.Frame();
        }
    }

    [Fact]
    public void A_size_no_longer_drawn_is_let_go_while_the_size_on_show_stays()
    {
        var t = new TestStage();
        var art = Square("square", 100);
        Show(t, art, 1, 2);
        Show(t, art, 2, 2);
        Assert.Equal(BytesOf(100) + BytesOf(200), t.Stage.Art.Bytes);

        // A few seconds at the new size only: the old size goes, and the one drawn is still there at once.
        Show(t, art, 2, 300);
        Assert.Equal(BytesOf(200), t.Stage.Art.Bytes);
        Assert.NotNull(t.Stage.Art.Get(art, 2, out float scale));
        Assert.Equal(2, scale);
    }

    [Fact]
    public void Over_budget_the_pictures_drawn_longest_ago_go_first_and_after_half_a_minute_every_one_not_drawn()
    {
        var t = new TestStage();
        var pictures = Enumerable.Range(0, 4).Select(i => Square($"big-{i}", 1500)).ToArray();
        foreach (var art in pictures)
        {
            Show(t, art, 1, 2);
        }

        Assert.True(t.Stage.Art.Bytes > ArtCache.BudgetBytes);

        // Only the last is on show: the two oldest go, and the rest fit the budget.
        Show(t, pictures[3], 1, 300);
        Assert.Equal(2 * BytesOf(1500), t.Stage.Art.Bytes);
        Assert.Null(t.Stage.Art.Get(pictures[0], 1, out _));
        Assert.NotNull(t.Stage.Art.Get(pictures[2], 1, out _));

        // Under budget, a picture not drawn still goes once half a minute has passed.
        Show(t, pictures[3], 1, 1900);
        Assert.Equal(BytesOf(1500), t.Stage.Art.Bytes);
    }

    [Fact]
    public void Letting_go_of_what_is_not_on_show_keeps_only_the_sizes_drawn_last_frame_and_what_is_asked_for_meanwhile()
    {
        var t = new TestStage();
        var left = Square("left-behind", 100);
        var onShow = Square("on-show", 100);
        Show(t, left, 1, 2);
        Show(t, onShow, 1, 2);
        Show(t, onShow, 2, 2);
        Assert.Equal((2 * BytesOf(100)) + BytesOf(200), t.Stage.Art.Bytes);

        // The frame after the last draw: a picture asked for now is still on its way when the cache is swept.
        var coming = Square("coming", 50);
        t.Stage.Art.Get(coming, 1, out _);
        t.Stage.Art.ReleaseNotShown();
        Assert.Equal((1, BytesOf(200)), (t.Stage.Art.Images, t.Stage.Art.Bytes));
        Assert.NotNull(t.Stage.Art.Get(onShow, 2, out float scale));
        Assert.Equal(2, scale);
        t.Host.Frame();
        Assert.Equal(BytesOf(200) + BytesOf(50), t.Stage.Art.Bytes);
    }
}
