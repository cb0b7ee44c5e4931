/*
 * Checks what a stage paints by drawing artwork in known colours and reading single pixels back
 * from a capture. The sorting and filling tests use a TestStage and sample it through At. The
 * others build their own Stage to choose how pictures are painted: not at all, at once, or while
 * the frames go on. The last two step a StageCapture between frames until it holds an image.
 */
using System.Numerics;
using Quillane.Engine.Drawing;
using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;
using SkiaSharp;

namespace Quillane.Tests.Engine;

public class DrawingTests
{
    /// <summary>
    /// Ten interface units make one pixel, so (0, 200) is read at pixel (54, 76). Keep y above -960
    /// and x below 540, or the pixel falls off the bitmap. Each call takes a new capture, so a
    /// change made between two calls shows.
    /// </summary>
    private static SKColor At(TestStage t, float x, float y)
    {
        // Interface units (origin in the middle, y up) into a 108 x 192 capture.
        using var image = t.Host.Capture(108, 192);
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.GetPixel((int)((x + 540) / 10), (int)((960 - y) / 10));
    }

    /// <summary>
    /// The square reaches 300 units from the middle each way, so sample points 200 units out lie
    /// well inside it.
    /// </summary>
    private static Sprite Square(string key, SKColor color) =>
        Sprite.Of(new Artwork(key, new SKRect(-300, -300, 300, 300), c => c.DrawRect(new SKRect(-300, -300, 300, 300), new SKPaint { Color = color })));

    [Fact]
    public void Sprites_sort_by_order_and_masks_show_them_inside_or_outside()
    {
        var t = new TestStage();
        var inside = new SpriteRenderer { Sprite = Square("red", SKColors.Red), SortingOrder = 2, MaskInteraction = MaskInteraction.VisibleInside };
        var outside = new SpriteRenderer { Sprite = Square("blue", SKColors.Blue), SortingOrder = 1, MaskInteraction = MaskInteraction.VisibleOutside };
        t.Stage.Spawn(new Node("Outside").With(outside));
        t.Stage.Spawn(new Node("Inside").With(inside));
        // The mask covers y from 0 to 300, the upper half of both squares, so one sample above the
        // middle and one below it test both kinds of interaction.
        var mask = t.Stage.Spawn(new Node("Mask").Place(new Vector2(0.5f, 0.5f), new Vector2(0, 150), new Vector2(600, 300)).With(new SpriteMask { Shape = MaskShape.Rectangle }));

        Assert.Equal(SKColors.Red, At(t, 0, 200));
        Assert.Equal(SKColors.Blue, At(t, 0, -200));

        // Without masking, the higher order wins everywhere.
        inside.MaskInteraction = MaskInteraction.None;
        // Blue still asks to be outside a mask, so the mask goes too. Red, order 2, must then
        // cover blue, order 1, at the very point where blue showed before.
        mask.SetActive(false);
        Assert.Equal(SKColors.Red, At(t, 0, -200));
    }

    /// <summary>
    /// At half fill the left half stays for Horizontal, the lower half for Vertical, and for Radial
    /// the upper right is filled while the upper left is not.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, -200, 0, true)]
    [InlineData(FillMethod.Horizontal, 200, 0, false)]
    [InlineData(FillMethod.Vertical, 0, -200, true)]
    [InlineData(FillMethod.Vertical, 0, 200, false)]
    [InlineData(FillMethod.Radial, 150, 150, true)]
    [InlineData(FillMethod.Radial, -150, 150, false)]
    public void Images_fill_part_of_themselves(FillMethod fill, float x, float y, bool filled)
    {
        var t = new TestStage();
        t.Stage.Spawn(new Node("Canvas").Stretch().With(new Canvas()))
            .Add(new Node("Bar").Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(600, 600))
                .With(new Image { Sprite = Square("green", SKColors.Green), Fill = fill, FillAmount = 0.5f }));
        // An unfilled point only has to be something other than green; the colour behind it is not
        // checked.
        Assert.Equal(filled, At(t, x, y) == SKColors.Green);
    }

    [Fact]
    public void A_stage_that_paints_no_pictures_still_loads_and_lets_go_of_every_handle_without_running_a_paint()
    {
        int painted = 0;
        // The paint callback draws nothing and only counts, so any paint at all would show in the
        // last assertion.
        var art = new Artwork("counted", new SKRect(-300, -300, 300, 300), c => painted++);
        var stage = new Stage(new StageOptions { Clock = new ManualClock(new DateTimeOffset(2026, 12, 29, 10, 0, 0, TimeSpan.Zero)), PaintPictures = false });
        var handle = new SpriteHandle(art);
        int completed = 0;
        handle.Completed += _ => completed++;

        handle.LoadAsync();
        // Completion is looked for after one step of the stage, and the event must have come
        // exactly once by then.
        stage.Step();
        Assert.True(handle is { IsValid: true, IsDone: true });
        Assert.Equal(1, completed);
        // The handle adds to the byte count although nothing was painted, and its release must
        // bring the count back to 0.
        Assert.Equal(4, stage.Art.Bytes);

        handle.Release();
        Assert.False(handle.IsValid);
        Assert.Equal(0, stage.Art.Bytes);
        Assert.Equal(0, painted);
    }

    [Fact]
    public void On_a_stage_that_paints_at_once_a_capture_is_made_within_a_few_frames()
    {
        // Headless, the clock outruns real time: a capture waiting on another thread would let the game run on
        // for ever without its picture.
        var clock = new ManualClock(new DateTimeOffset(2026, 12, 29, 10, 0, 0, TimeSpan.Zero));
        var stage = new Stage(new StageOptions { Clock = clock, Seed = 1, PaintSynchronously = true });
        var host = new HeadlessHost(stage, clock);
        var teal = new Artwork("teal", new SKRect(-300, -300, 300, 300), c => c.DrawRect(new SKRect(-300, -300, 300, 300), new SKPaint { Color = SKColors.Teal }));
        stage.Spawn(new Node("Teal").With(new SpriteRenderer { Sprite = Sprite.Of(teal) }));
        host.Frame();

        var capture = new StageCapture(stage, 1080, 1920);
        int frames = 0;
        // The loop allows three frames, so Step gets at most four tries: one before each frame and
        // one after the last.
        while (!capture.Step() && frames++ < 3)
        {
            host.Frame();
        }

        Assert.NotNull(capture.Image);
        using var made = SKBitmap.FromImage(capture.Image!);
        // Pixel (540, 960) is the middle of the 1080 x 1920 capture, where the teal square lies.
        Assert.Equal(SKColors.Teal, made.GetPixel(540, 960));
    }

    [Fact]
    public void A_capture_off_the_main_thread_waits_for_its_pictures_and_matches_the_blocking_one()
    {
        var clock = new ManualClock(new DateTimeOffset(2026, 12, 29, 10, 0, 0, TimeSpan.Zero));
        var stage = new Stage(new StageOptions { Clock = clock, Seed = 1, PaintSynchronously = false });
        var host = new HeadlessHost(stage, clock);
        using var gate = new ManualResetEventSlim();
        using var painted = new ManualResetEventSlim();
        // This paint has to run on another thread: the gate is opened further down by the test's
        // own thread, which would otherwise block here for good.
        var slow = new Artwork("slow", new SKRect(-300, -300, 300, 300), c =>
        {
            gate.Wait();
            c.DrawRect(new SKRect(-300, -300, 300, 300), new SKPaint { Color = SKColors.Teal });
            painted.Set();
        });
        stage.Spawn(new Node("Slow").With(new SpriteRenderer { Sprite = Sprite.Of(slow) }));

        var capture = new StageCapture(stage, 108, 192);
        // While the gate is shut the picture cannot be finished, so in ten frames no Step may
        // report a finished capture.
        for (int i = 0; i < 10; i++)
        {
            host.Frame();
            Assert.False(capture.Step());
        }

        // The capture gives up waiting after a number of frames, not of seconds; so frames here pass no faster than
        // a loaded machine can finish the paint it has just been let go to do.
        gate.Set();
        // The event is set at the end of the paint callback, which is not yet a picture in the
        // stage's hands, so the loop below still has to run frames.
        painted.Wait();
        for (int i = 0; i < 100_000 && !capture.Step(); i++)
        {
            host.Frame();
            Thread.Sleep(1);
        }

        using var made = SKBitmap.FromImage(capture.Image!);
        // Nothing in the scene moves, so the blocking capture taken later must equal the stepped
        // one pixel for pixel.
        using var blocking = host.Capture(108, 192);
        using var expected = SKBitmap.FromImage(blocking);
        Assert.Equal(SKColors.Teal, made.GetPixel(54, 96));
        Assert.Equal(expected.Pixels, made.Pixels);
    }
}
