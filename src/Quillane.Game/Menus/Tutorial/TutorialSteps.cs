using System.Numerics;

namespace Quillane.Game.Menus.Tutorial;

/// <summary>How the hand shows what to do.</summary>
public enum Gesture
{
    /// <summary>The hand bobs on the control: tap it.</summary>
    Tap,

    /// <summary>The hand strokes along the item strip: scroll it and choose.</summary>
    Swipe,
}

/// <summary>How the step's control is shown through the dark layer.</summary>
public enum Reveal
{
    /// <summary>The control is drawn above the dark layer, which covers everything else.</summary>
    Lift,

    /// <summary>A hole is cut in the dark layer around the control.</summary>
    Cutout,
}

/// <summary>One step of the walk-through.</summary>
/// <param name="Index">The step's number, 0 to 16.</param>
/// <param name="Gesture">What the hand does.</param>
/// <param name="Reveal">How the control is shown.</param>
/// <param name="Wait">Seconds before the hand moves, so the screen can settle.</param>
/// <param name="LowEndWait">Seconds more on a low-end device, whose item strip fills more slowly.</param>
/// <param name="Stars">The stars lit when the step starts, 0 for a step that lights none.</param>
public readonly record struct TutorialStep(int Index, Gesture Gesture, Reveal Reveal, float Wait, float LowEndWait, int Stars)
{
    /// <summary>The step points at a control of the menu (true) or of the level (false).</summary>
    public bool InMenu => Index <= TutorialSteps.LastMenuStep;

    /// <summary>The slot of the screen's target list that holds the step's control.</summary>
    public int Slot => InMenu ? Index : Index - TutorialSteps.LastMenuStep - 1;

    /// <summary>Seconds before the hand moves on this device.</summary>
    public float WaitOn(bool lowEnd) => Wait + (lowEnd ? LowEndWait : 0);
}

/// <summary>The walk-through as a table: the menu's Play, mode, style and level, the objectives, five pieces
/// dressed, the submit, the claim and Next.</summary>
public static class TutorialSteps
{
    /// <summary>The number of steps.</summary>
    public const int Count = 17;

    /// <summary>The last step shown in the menu.</summary>
    public const int LastMenuStep = 3;

    /// <summary>The first step that shows the star bar.</summary>
    public const int FirstStarStep = 5;

    /// <summary>The submit step, whose end puts the star bar away.</summary>
    public const int SubmitStep = 14;

    /// <summary>The step of the final panel's Next, the last one.</summary>
    public const int NextStep = 16;

    /// <summary>The most stars the bar holds.</summary>
    public const int MaxStars = 5;

    private const float Menu = 0.1f;
    private const float Dressing = 0.8f;
    private const float SlowStrip = 1;

    private static readonly TutorialStep[] Table =
    [
        new(0, Gesture.Tap, Reveal.Lift, 0, 0, 0),
        new(1, Gesture.Tap, Reveal.Lift, Menu, 0, 0),
        new(2, Gesture.Tap, Reveal.Cutout, Menu, 0, 0),
        new(3, Gesture.Tap, Reveal.Cutout, Menu, 0, 0),
        new(4, Gesture.Tap, Reveal.Lift, 0, 0, 0),
        new(5, Gesture.Swipe, Reveal.Cutout, 0, 0, 0),
        new(6, Gesture.Tap, Reveal.Cutout, Dressing, 0, 1),
        new(7, Gesture.Swipe, Reveal.Cutout, Dressing, SlowStrip, 0),
        new(8, Gesture.Tap, Reveal.Cutout, Dressing, 0, 2),
        new(9, Gesture.Swipe, Reveal.Cutout, Dressing, SlowStrip, 0),
        new(10, Gesture.Tap, Reveal.Cutout, Dressing, 0, 3),
        new(11, Gesture.Swipe, Reveal.Cutout, Dressing, SlowStrip, 0),
        new(12, Gesture.Tap, Reveal.Cutout, Dressing, 0, 4),
        new(13, Gesture.Swipe, Reveal.Cutout, Dressing, SlowStrip, 0),
        new(14, Gesture.Tap, Reveal.Lift, Dressing, 0, 5),
        new(15, Gesture.Tap, Reveal.Lift, 0, 0, 0),
        new(16, Gesture.Tap, Reveal.Lift, 0, 0, 0),
    ];

    /// <summary>Every step in order.</summary>
    public static IReadOnlyList<TutorialStep> All => Table;

    /// <summary>True for a step number the walk-through has.</summary>
    public static bool Exists(int step) => step is >= 0 and < Count;

    /// <summary>Step <paramref name="step"/>.</summary>
    public static TutorialStep Of(int step) => Table[step];

    /// <summary>Whether the star bar is up while step <paramref name="step"/> is shown.</summary>
    public static bool ShowsStarBar(int step) => step is >= FirstStarStep and <= SubmitStep;
}

/// <summary>Where the hand stands for a step: the fingertip, which way the hand is turned, and for a swipe the
/// points it strokes between. Units are the interface's, y up, origin in the middle.</summary>
/// <param name="Tip">Where the fingertip rests.</param>
/// <param name="Facing">(±1, ±1): x −1 turns the hand to come from the left, y −1 to come from above.</param>
/// <param name="Stroke">For a swipe: the low, high and middle points of the stroke, in the order they are visited.</param>
public readonly record struct HandPose(Vector2 Tip, Vector2 Facing, Vector2[] Stroke)
{
    /// <summary>Controls this far right of the middle are pointed at from the left, so the hand stays on screen.</summary>
    public const float RightSide = 200;

    /// <summary>Controls this far below the middle are pointed at from above.</summary>
    public const float LowSide = -620;

    /// <summary>The way the hand draws back from the fingertip when it bobs.</summary>
    public Vector2 Back => Vector2.Normalize(new Vector2(0.47f * Facing.X, -0.88f * Facing.Y));

    /// <summary>The pose for a control whose rectangle runs from <paramref name="min"/> to <paramref name="max"/>.</summary>
    public static HandPose For(Gesture gesture, Vector2 min, Vector2 max)
    {
        var centre = (min + max) / 2;
        var half = (max - min) / 2;
        if (gesture == Gesture.Swipe)
        {
            // The stroke runs up the strip and back, a little right of its middle, so the cells stay in sight.
            float x = centre.X + (half.X * 0.2f);
            Vector2[] stroke = [new(x, min.Y + (half.Y * 0.55f)), new(x, max.Y - (half.Y * 0.55f)), new(x, centre.Y)];
            var swipeFacing = new Vector2(x > RightSide ? -1 : 1, 1);
            return new HandPose(stroke[0], swipeFacing, stroke);
        }

        var facing = new Vector2(centre.X > RightSide ? -1 : 1, centre.Y < LowSide ? -1 : 1);

        // The fingertip rests inside the control, toward the side the hand comes from, off the label's middle.
        float reach = MathF.Min(half.X, half.Y) * 0.45f;
        var tip = centre + new Vector2(facing.X * MathF.Min(half.X * 0.45f, reach + 40), -facing.Y * reach);
        return new HandPose(tip, facing, []);
    }
}
