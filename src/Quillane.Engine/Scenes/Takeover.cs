using System.Numerics;
using SkiaSharp;

namespace Quillane.Engine.Scenes;

/// <summary>A full-screen view that an outside client puts over the game, as a phone shows another activity: while it
/// is up the app is paused and gets no frames, and the host draws this view and hands it the taps instead.</summary>
public interface ITakeover
{
    /// <summary>True once the view has closed; the stage then resumes the app and gives it focus again.</summary>
    bool IsOver { get; }

    /// <summary>Moves the view on by real seconds (the game's clocks stand still meanwhile).</summary>
    void Tick(double realSeconds);

    /// <summary>Draws the view over the whole interface; the canvas is in interface units, origin top left, y down.</summary>
    void Draw(SKCanvas canvas);

    /// <summary>A tap at a point in interface units (origin in the middle, y up).</summary>
    void Tap(Vector2 point);
}
