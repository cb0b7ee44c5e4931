using System.Numerics;
using Quillane.Engine.Drawing;
using SkiaSharp;

namespace Quillane.Engine.Scenes;

/// <summary>Runs a stage without a window: a hand-stepped clock, taps by position, and pictures on request.</summary>
public sealed class HeadlessHost
{
    private readonly Painter painter = new();

    /// <summary>Makes a host over a stage that uses <paramref name="clock"/>.</summary>
    public HeadlessHost(Stage stage, ManualClock clock)
    {
        Stage = stage;
        Clock = clock;
    }

    /// <summary>The stage being run.</summary>
    public Stage Stage { get; }

    /// <summary>The clock the stage reads.</summary>
    public ManualClock Clock { get; }

    /// <summary>Frames per second of game time that <see cref="Run"/> steps.</summary>
    public int FrameRate { get; set; } = 60;

    /// <summary>Called after each frame, e.g. to show it in a real window.</summary>
    public Action? FrameShown { get; set; }

    /// <summary>Runs one frame of 1/<see cref="FrameRate"/> seconds.</summary>
    public void Frame()
    {
        Clock.Advance(TimeSpan.FromSeconds(1.0 / FrameRate));
        Stage.Step();
        FrameShown?.Invoke();
    }

    /// <summary>Runs frames for <paramref name="seconds"/> of game time.</summary>
    public void Run(double seconds)
    {
        int frames = Math.Max(1, (int)Math.Round(seconds * FrameRate));
        for (int i = 0; i < frames; i++)
        {
            Frame();
        }
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds or <paramref name="timeout"/> seconds pass.</summary>
    /// <returns>True when the condition came to hold.</returns>
    public bool RunUntil(Func<bool> condition, double timeout)
    {
        int frames = (int)Math.Round(timeout * FrameRate);
        for (int i = 0; i < frames; i++)
        {
            if (condition())
            {
                return true;
            }

            Frame();
        }

        return condition();
    }

    /// <summary>Taps at a point in interface units (origin in the middle, y up) and runs a frame.</summary>
    public void Tap(Vector2 point)
    {
        Stage.Input.Tap(point);
        Frame();
    }

    /// <summary>Passes time with the app paused: no frames run, real time goes on.</summary>
    public void Paused(double seconds)
    {
        Stage.SetFocus(false);
        Stage.SetPaused(true);
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Stage.SetPaused(false);
        Stage.SetFocus(true);
    }

    /// <summary>Draws the stage into a new image of <paramref name="width"/> x <paramref name="height"/> pixels,
    /// once every picture on screen is painted.</summary>
    public SKImage Capture(int width = 540, int height = 960) => painter.Capture(Stage, width, height, settle: true);

    /// <summary>Writes <see cref="Capture"/> as a PNG file.</summary>
    public void SavePng(string path, int width = 540, int height = 960)
    {
        using var image = Capture(width, height);
        Painter.SavePng(image, path);
    }
}
