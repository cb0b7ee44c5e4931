using Quillane.Engine.Scenes;
using SkiaSharp;

namespace Quillane.Engine.Drawing;

/// <summary>A picture of the stage at a size of its own, made without holding up a frame: the pictures on screen
/// are painted at the capture's size off the main thread, and the frame is then drawn into the image off it too.</summary>
/// <remarks>The capture keeps a cache of its own, of plain raster images, so that the drawing can move to another
/// thread and the game's cache keeps only the sizes the window shows. It shows the stage as it stands on the frame
/// when its last picture is ready.</remarks>
public sealed class StageCapture
{
    /// <summary>Frames to wait for pictures before the capture is drawn with what is ready.</summary>
    private const int MostFrames = 600;

    private readonly Stage stage;
    private readonly ArtCache cache;
    private readonly Painter painter = new();
    private readonly SKImageInfo info;
    private Task<SKImage>? drawing;
    private int frames;

    /// <summary>Starts a capture of <paramref name="stage"/> into <paramref name="width"/> x <paramref name="height"/> pixels.</summary>
    public StageCapture(Stage stage, int width, int height)
    {
        this.stage = stage;
        cache = new ArtCache(stage, stage.Art.Synchronous);
        info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
    }

    /// <summary>The image once it is made; null before.</summary>
    public SKImage? Image { get; private set; }

    /// <summary>Moves the capture on by a frame, on the main thread: asks for the pictures it lacks, or hands the
    /// finished frame to another thread to draw. True once <see cref="Image"/> is made.</summary>
    public bool Step()
    {
        if (Image is not null)
        {
            return true;
        }

        if (drawing is not null)
        {
            if (!drawing.IsCompleted)
            {
                return false;
            }

            Image = drawing.Result;
            cache.Clear();
            return true;
        }

        cache.DeliverFinished();
        using var recorder = new SKPictureRecorder();
        painter.Draw(stage, recorder.BeginRecording(info.Rect), info.Width, info.Height, cache);
        var picture = recorder.EndRecording();
        if (!cache.Settled && frames++ < MostFrames)
        {
            // Some picture was missing or stood in for at another size: wait for it and record again.
            picture.Dispose();
            return false;
        }

        var size = info;
        SKImage Draw()
        {
            using (picture)
            {
                using var surface = SKSurface.Create(size);
                surface.Canvas.DrawPicture(picture);
                return surface.Snapshot();
            }
        }

        // A stage that paints on its own thread (headless, on a clock that outruns real time) draws here too, so a
        // capture is done within the frames it takes however fast they come.
        drawing = stage.Art.Synchronous ? Task.FromResult(Draw()) : Task.Run(Draw);
        return Step();
    }
}
