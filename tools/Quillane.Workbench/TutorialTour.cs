using Quillane.Game.Menus.Tutorial;

namespace Quillane.Workbench;

/// <summary>The stops of the screen tour inside the first-time tutorial: a new player follows the hand, as the
/// screens show it, to a few of its steps.</summary>
public static class TutorialTour
{
    /// <summary>The tutorial stops: the menu's Play, a stroke over the item strip, the star bar part filled, the claim.</summary>
    public static IReadOnlyList<ScreenTour.Stop> Stops { get; } =
    [
        Step("tutorial-play", 0),
        Step("tutorial-swipe", 7),
        Step("tutorial-star-bar", 10),
        Step("tutorial-claim", 15),
    ];

    private static ScreenTour.Stop Step(string name, int step) => new(name, (g, s) =>
    {
        Follow(s, step);

        // Mid-stroke or mid-bob, as a player sees it.
        s.Step("wait 1.1");
    }, NewPlayer: true);

    /// <summary>A new player does as the hand shows until step <paramref name="until"/> is up (past the last step:
    /// through the whole walk-through, the final panel's Next included).</summary>
    public static void Follow(ScriptPlayer s, int until)
    {
        while (until > 0 && Await(s) is int shown && shown < until)
        {
            // Each swipe step means "take a piece from the strip": the top one will do.
            s.Step(TutorialSteps.Of(shown).Gesture == Gesture.Swipe ? "tap Item0" : $"tap {Tip()}");
            if (shown == TutorialSteps.Count - 1)
            {
                return;
            }
        }
    }

    private static TutorialManager Tutorial => TutorialManager.Instance ?? throw new InvalidOperationException("The tutorial is not running.");

    private static int Await(ScriptPlayer s)
    {
        for (double t = 0; t < 60; t += 0.25)
        {
            if (TutorialManager.Instance?.StepActive == true)
            {
                return Tutorial.CurrentStep;
            }

            s.Step("wait 0.25");
        }

        throw new InvalidOperationException($"No tutorial step followed step {TutorialManager.Instance?.StoppedStep}.");
    }

    private static string Tip()
    {
        // Script taps are in 1080 x 1920 units from the top left.
        var tip = Tutorial.HandTip;
        return $"{tip.X + 540:0} {960 - tip.Y:0}";
    }
}
