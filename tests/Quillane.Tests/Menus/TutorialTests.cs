/*
 * Plays the new player's tutorial in a headless game through real pointer input, and checks that
 * its hand can be followed and that input is never held for long. Boot starts the game and gathers
 * logged errors; AwaitStep then runs it until a step's hand is up, and DoAsTheHandShows performs
 * the gesture. Tests repeat that pair to reach a step, then disturb the game with odd taps,
 * pauses, lost focus or a stop that no step follows. Between two steps the tutorial holds input,
 * so the tests keep checking that InputHeld ends within a limit, with either a step active or the
 * player let go.
 */
using System.Numerics;
using Quillane.Engine.Scenes;
using Quillane.Game.Boot;
using Quillane.Game.Data;
using Quillane.Game.Menus.Hub;
using Quillane.Game.Menus.Tutorial;
using Quillane.Tests.Data;

namespace Quillane.Tests.Menus;

public sealed class TutorialTests : FolderTest
{
    /// <summary>The most seconds a player should wait, whatever she did, before the game answers her again.</summary>
    private const double Unlocked = 8;

    /// <summary>
    /// Set by Boot, which each test calls before anything else here.
    /// </summary>
    private HeadlessGame game = null!;
    /// <summary>
    /// Filled by the log sink that Boot adds; tests assert it empty at their end, so an error
    /// logged along the way fails them too.
    /// </summary>
    private readonly List<string> errors = [];

    /// <summary>
    /// Looked up afresh on each use, because the manager goes away when the walk-through ends. Code
    /// that may run after that point asks TutorialManager.Instance itself, since this throws.
    /// </summary>
    private TutorialManager Tutorial => TutorialManager.Instance ?? throw new InvalidOperationException("No tutorial runs.");

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_new_player_who_follows_only_the_hand_plays_the_first_level_to_Next_and_is_sent_to_a_match(bool offline)
    {
        Boot(offline);
        var shown = new List<int>();
        var stars = new List<(int Step, int Lit, bool Bar)>();
        int coins = DataManager.Instance!.playerData.coins;
        while (shown.Count < TutorialSteps.Count)
        {
            int step = AwaitStep();
            shown.Add(step);
            // Recorded as the hand arrives and before the step is done, so each entry shows what
            // the previous steps earned: the first star is lit at step 6, the fifth at step 14.
            stars.Add((step, Tutorial.StarsLit, Tutorial.Layout.StarBar.ActiveSelf));
            AssertHandMeansTheControl(step);

            // A player taps twice and strokes the strip as the hand does; neither may spoil the step or lock the game.
            DoAsTheHandShows(step, twice: true);
        }

        Assert.Equal(Enumerable.Range(0, TutorialSteps.Count), shown);
        Assert.Equal([0, 0, 0, 0, 0, 0, 1, 1, 2, 2, 3, 3, 4, 4, 5, 5, 5], stars.Select(s => s.Lit));
        // The star bar must show from step 5 to step 14 and at no other, so the two lists of
        // booleans are compared step by step.
        Assert.Equal(stars.Select(s => s.Step is >= 5 and <= 14), stars.Select(s => s.Bar));

        // Online, Next may bring an interstitial first; the player closes it as soon as it lets her.
        Assert.True(game.Host.RunUntil(() => CloseAd() && game.Stage.ActiveScene == (int)SceneIndex.Menu && MenuManager.Instance is not null, 30), "Next did not lead to the menu");
        game.Host.Run(1.5);
        var data = DataManager.Instance;
        Assert.Null(TutorialManager.Instance);
        Assert.False(data.checkTutorial);
        // The end of the tutorial is kept in two places, the data manager's flag and this
        // preference, and both must agree.
        Assert.Equal(1, game.Stage.Preferences.GetInt("Tutorial"));
        Assert.Equal((1, 0), (data.playerData.gamesPlayedPvp, data.playerData.gamesPlayedClassicWestern));
        Assert.Equal(UniqueFlow.NextPvpLevel, data.uniqueFlow);
        Assert.True(data.playerData.coins > coins);
        Assert.Empty(errors);
    }

    public static TheoryData<string> Disturbances => ["screen stops the step and starts none", "double tap on Play", "modes closed under the hand", "app paused as the hand fades in", "focus lost between two steps", "Play held down and dragged off"];

    [Theory]
    [MemberData(nameof(Disturbances))]
    public void Whatever_the_player_does_in_the_menu_the_hand_comes_back_and_leads_to_the_level(string disturbance)
    {
        Boot();
        Assert.Equal(0, AwaitStep());
        // Kept for the last check: at step 4 the hand must mean something other than this first
        // control.
        var play = Tutorial.Target!;
        switch (disturbance)
        {
            case "screen stops the step and starts none":
                // Nothing will ask for a next step after this, so the tutorial has to recover from
                // the hold by itself.
                Tutorial.StopTutorial();
                Assert.True(Tutorial.InputHeld);
                break;
            case "double tap on Play":
                game.Stage.Input.Tap(Tutorial.HandTip);
                game.Stage.Input.Tap(Tutorial.HandTip);
                game.Host.Frame();
                break;
            case "modes closed under the hand":
                DoAsTheHandShows(0, twice: false);
                Assert.Equal(1, AwaitStep());
                MenuManager.Instance!.CloseModes();
                break;
            case "app paused as the hand fades in":
                DoAsTheHandShows(0, twice: false);
                // CurrentStep changes before StepActive does, so this stops while the hand is
                // still on its way. AwaitStep would come too late for the pause to fall in the
                // fade.
                game.Host.RunUntil(() => Tutorial.CurrentStep == 1, 5);
                game.Host.Paused(40);
                break;
            case "focus lost between two steps":
                game.Stage.Input.Tap(Tutorial.HandTip);
                game.Host.Frame();
                game.Stage.SetFocus(false);
                game.Host.Run(3);
                game.Stage.SetFocus(true);
                break;
            case "Play held down and dragged off":
                game.Stage.Input.PointerDown(Tutorial.HandTip);
                game.Host.Frame();
                // The pointer is released 400 units above the fingertip, so the press begins on
                // the control and ends away from it.
                game.Stage.Input.PointerMove(Tutorial.HandTip + new Vector2(0, 400));
                game.Host.Frame();
                game.Stage.Input.PointerUp(Tutorial.HandTip + new Vector2(0, 400));
                game.Host.Frame();
                break;
        }

        Assert.True(game.Host.RunUntil(() => !Tutorial.InputHeld, Unlocked), "input stayed held");

        // The player looks up from what she did, and follows the hand from wherever it now is.
        game.Host.Run(2);
        // The pattern only gives the awaited step a name. The loop starts from whichever step came
        // back, 0 or a later one, and stops with step 4 shown but not yet followed.
        while (AwaitStep() is int step && step < 4)
        {
            AssertHandMeansTheControl(step);
            DoAsTheHandShows(step, twice: false);
        }

        Assert.NotSame(play, Tutorial.Target);
        Assert.Empty(errors);
    }

    [Fact]
    public void A_stop_that_no_step_follows_lets_go_of_input_in_bounded_time_and_points_again_only_at_a_control_still_there()
    {
        Boot();
        Follow(until: 5);

        // The strip's item was taken but its category's step never came: the strip is still there, so it is shown again.
        Tutorial.StopTutorial();
        Assert.True(Tutorial.InputHeld);
        // The hold is probed from both sides of its limit: still on half a second before
        // HeldLimit, and the step back by 1.5 s after it.
        game.Host.Run(TutorialManager.HeldLimit - 0.5);
        Assert.True(Tutorial.InputHeld);
        Assert.True(game.Host.RunUntil(() => Tutorial.StepActive, 2));
        Assert.Equal(5, Tutorial.CurrentStep);

        // A step asked for before its control is made: nothing to point at, so the player is simply let go.
        Tutorial.TutorialNextStep(15);
        Assert.True(Tutorial.InputHeld);
        Assert.True(game.Host.RunUntil(() => !Tutorial.InputHeld, Unlocked));
        // Two more seconds show that letting go is final and that no late retry brings back a hand
        // or a hold.
        game.Host.Run(2);
        Assert.Equal(-1, Tutorial.CurrentStep);
        Assert.False(Tutorial.InputHeld);
        Assert.Contains(game.Stage.Input.Tappable(), t => t.Control.Node.Name == "Item0");
        Assert.Empty(errors);
    }

    [Theory]
    [InlineData("a locked category")]
    [InlineData("the road map")]
    public void A_tap_in_the_first_level_before_its_objectives_come_cannot_leave_the_hand_over_nothing_to_tap(string button)
    {
        Boot();
        Follow(until: 3);
        DoAsTheHandShows(3, twice: false);

        // The hold has let go while the level loads: the player taps a button in the level's first frame.
        int locked = Array.IndexOf(DataManager.Instance!.playerData.categoriesLocked, true);
        Assert.True(locked >= 0, "a new player has no locked category");
        bool tapped = false;
        // The condition is also what taps: it is run again and again, taps the button the first
        // time it is live, and reports when the objectives' step is up. The flag keeps it to one
        // tap, and a missing game manager simply means trying again.
        Assert.True(game.Host.RunUntil(() =>
        {
            var layout = Quillane.Game.Gameplay.Core.GameManager.Instance?.uiManager.Layout;
            if (!tapped && (button == "the road map" ? layout?.RoadMapButton : layout?.CategoryButtons[locked]) is { IsLive: true } control)
            {
                game.Stage.Input.Tap(control.WorldCenter);
                tapped = true;
            }

            return TutorialManager.Instance?.StepActive == true;
        }, 60), "the objectives never came");
        Assert.True(tapped);
        Assert.Equal(4, Tutorial.CurrentStep);

        // She closes the objectives; then either the hand's control holds something to tap, or she is let go.
        DoAsTheHandShows(4, twice: false);
        // Two outcomes are allowed, a further step or no step at all (CurrentStep below zero);
        // Answers then asks whether a tap can do anything in either.
        Assert.True(game.Host.RunUntil(() => Tutorial.StepActive || Tutorial.CurrentStep < 0, Unlocked));
        Assert.True(game.Host.RunUntil(Answers, Unlocked), $"nothing can be tapped at step {Tutorial.CurrentStep}");
        Assert.Empty(errors);

        // Held input counts as no answer. With a step active, something tappable must be the
        // target or lie inside it, as a button elsewhere would not help; with no step, any
        // tappable control will do. StepActive is tested before Target is used.
        bool Answers()
        {
            var tappable = game.Stage.Input.Tappable().ToList();
            return Tutorial.InputHeld ? false
                : Tutorial.StepActive ? tappable.Any(t => t.Control.Node == Tutorial.Target || t.Control.Node.IsDescendantOf(Tutorial.Target!))
                : Tutorial.CurrentStep < 0 && tappable.Count > 0;
        }
    }

    /// <summary>
    /// Each seed gives one fixed run of random actions, so a failure can be repeated. The loop
    /// makes at most 600 rounds of 0.25 s and ends early if the tutorial does; time spent in
    /// pauses, lost focus and drags comes on top.
    /// </summary>
    [Theory]
    [InlineData(11)]
    [InlineData(12)]
    [InlineData(13)]
    [InlineData(14)]
    public void No_run_of_taps_drags_focus_changes_and_pauses_holds_input_for_good_or_leaves_the_hand_pointing_beside_its_control(int seed)
    {
        Boot();
        var dice = new Random(seed);
        double heldFor = 0;
        for (double t = 0; t < 150 && TutorialManager.Instance is { } tutorial; t += 0.25)
        {
            var anywhere = new Vector2(dice.Next(-540, 540), dice.Next(-960, 960));
            var tip = tutorial.StepActive ? tutorial.HandTip : anywhere;
            // Of ten equally likely draws, four tap the fingertip, and one each double taps, taps
            // anywhere, drags away, loses focus or pauses. A 9 matches no case and leaves the
            // round idle.
            switch (dice.Next(10))
            {
                case < 4:
                    game.Stage.Input.Tap(tip);
                    break;
                case 4:
                    game.Stage.Input.Tap(tip);
                    game.Stage.Input.Tap(tip);
                    break;
                case 5:
                    game.Stage.Input.Tap(anywhere);
                    break;
                case 6:
                    game.Stage.Input.PointerDown(tip);
                    game.Host.Frame();
                    game.Stage.Input.PointerMove(anywhere);
                    game.Host.Frame();
                    game.Stage.Input.PointerUp(anywhere);
                    break;
                case 7:
                    game.Stage.SetFocus(false);
                    game.Host.Run(0.5);
                    game.Stage.SetFocus(true);
                    break;
                case 8:
                    game.Host.Paused(dice.Next(1, 20));
                    break;
            }

            game.Host.Run(0.25);
            // The actions of this round may have ended the tutorial, so the instance is read again
            // before it is judged.
            if (TutorialManager.Instance is not { } now)
            {
                break;
            }

            // Counts only an unbroken hold, one quarter second per round: 31 held rounds in a row
            // make 7.75 s and pass, the 32nd makes 8 s and fails.
            heldFor = now.InputHeld ? heldFor + 0.25 : 0;
            Assert.True(heldFor < Unlocked, $"input held for {Unlocked} s after step {now.StoppedStep}");
            // A swipe step is left out because its hand strokes a strip, and a point on the strip
            // need not have anything that takes a tap.
            if (now.StepActive && TutorialSteps.Of(now.CurrentStep).Gesture == Gesture.Tap)
            {
                Assert.True(Reaches(now.HandTip, now.Target!), $"the hand of step {now.CurrentStep} points beside its control");
            }
        }

        Assert.Empty(errors);
    }

    /// <summary>
    /// The steps run from 0 to 16, so these are the nearest numbers outside. Such a request must
    /// not stop the running step, hold input or add to stepsCount.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(17)]
    public void A_step_number_the_walk_through_has_not_changes_nothing(int step)
    {
        Boot();
        Assert.Equal(0, AwaitStep());
        int count = Tutorial.stepsCount;
        Tutorial.TutorialNextStep(step);
        game.Host.Frame();
        Assert.Equal((count, 0, true, false), (Tutorial.stepsCount, Tutorial.CurrentStep, Tutorial.StepActive, Tutorial.InputHeld));
    }

    /// <summary>
    /// The data folder is used without finishing the tutorial first, so the splash makes one. The
    /// sink is added before the first frame is run, so errors from start-up are gathered as well.
    /// </summary>
    private void Boot(bool offline = true)
    {
        game = new HeadlessGame(new LaunchOptions { DataFolder = Folder, Offline = offline, Seed = 5 }, Morning, content: GameStage.SharedContent.Value);
        game.Stage.Log.AddSink(e =>
        {
            if (e.Level == LogLevel.Error)
            {
                errors.Add(e.Message);
            }
        });
        Assert.True(game.Host.RunUntil(() => TutorialManager.Instance is not null, 5), "the splash made no tutorial");
    }

    /// <summary>Waits for the next step's hand to arrive, as slowly as the level's result screens come.</summary>
    private int AwaitStep()
    {
        // This returns at once if a step is already active, so a caller must have run a frame
        // after acting on the last one. The null checks let it wait while no manager exists.
        Assert.True(game.Host.RunUntil(() => TutorialManager.Instance?.StepActive == true, 60), $"no step followed step {TutorialManager.Instance?.StoppedStep}");
        return Tutorial.CurrentStep;
    }

    /// <summary>
    /// Does every step before the given one and returns with that step's hand up but not followed:
    /// until 5 performs steps 0 to 4.
    /// </summary>
    private void Follow(int until)
    {
        while (AwaitStep() is int step && step < until)
        {
            DoAsTheHandShows(step, twice: false);
        }
    }

    /// <summary>The hand means its control: its fingertip rests where a tap reaches that control (or on the strip
    /// it strokes), the whole hand is on screen, and a cut-out hole holds the whole control.</summary>
    private void AssertHandMeansTheControl(int step)
    {
        var t = Tutorial;
        var target = t.Target!;
        if (TutorialSteps.Of(step).Gesture == Gesture.Tap)
        {
            Assert.True(Reaches(t.HandTip, target), $"the hand of step {step} points beside its control");
        }
        else
        {
            Assert.True(target.Contains(t.HandTip), $"the hand of step {step} strokes beside its strip");
        }

        var (min, max) = t.Layout.Hand.LocalRect;
        var m = t.Layout.Hand.WorldMatrix;
        // All four corners are checked because the hand may be turned, and then two opposite ones
        // would not bound it. The limits are half the 1080 by 1920 screen plus a margin of 20
        // units.
        foreach (var corner in new[] { min, max, new Vector2(min.X, max.Y), new Vector2(max.X, min.Y) })
        {
            var p = Vector2.Transform(corner, m);
            Assert.True(MathF.Abs(p.X) <= 560 && MathF.Abs(p.Y) <= 980, $"the hand of step {step} leaves the screen at {p}");
        }

        if (TutorialSteps.Of(step).Reveal == Reveal.Cutout)
        {
            var (tMin, tMax) = target.LocalRect;
            // The hole is tested in the dark layer's own space, so the corner goes from the
            // target's space to the world and from there to the layer's.
            Assert.True(t.Layout.Dark.InHole(t.Layout.Dark.Node.WorldToLocal(Vector2.Transform(tMin, target.WorldMatrix))), $"the hole of step {step} misses its control");
            Assert.True(t.Layout.Dark.InHole(t.Layout.Dark.Node.WorldToLocal(Vector2.Transform(tMax, target.WorldMatrix))), $"the hole of step {step} misses its control");
        }
    }

    /// <summary>Closes a full-screen ad, drawn by its network or in the game, once it can be closed.</summary>
    private bool CloseAd()
    {
        if (game.Stage.Takeover is Quillane.Clients.Ads.HouseAdScreen { CanClose: true } ad)
        {
            ad.Close();
        }
        else if (game.Stage.Takeover is null && game.Stage.Input.Tappable().FirstOrDefault(t => t.Control.Node.Name == "Close" && t.Control.Node.PathName.Contains("Ads")) is { Control: not null } close)
        {
            game.Host.Tap(close.Centre);
        }

        return true;
    }

    /// <summary>
    /// Asks the input system what would really take a tap at this point. If something else covers
    /// the target, or nothing answers there, the result is false.
    /// </summary>
    private bool Reaches(Vector2 point, Node target) =>
        game.Stage.Input.HandlerAt(point) is Component c && (c.Node == target || c.Node.IsDescendantOf(target));

    /// <summary>
    /// The tap point is read before anything moves. A swipe step replaces it with a piece of the
    /// strip, since the stroke alone takes nothing.
    /// </summary>
    private void DoAsTheHandShows(int step, bool twice)
    {
        var t = Tutorial;
        var point = t.HandTip;
        if (TutorialSteps.Of(step).Gesture == Gesture.Swipe)
        {
            // Stroke the strip up and back, then take the first piece in view.
            var strip = t.Target!;
            var centre = strip.WorldCenter;
            game.Stage.Input.PointerDown(centre);
            // Six moves of 40 units, a frame apart, make a drag of 240 that the game sees as
            // movement and not as one jump.
            for (int i = 1; i <= 6; i++)
            {
                game.Stage.Input.PointerMove(centre + new Vector2(0, 40 * i));
                game.Host.Frame();
            }

            game.Stage.Input.PointerUp(centre + new Vector2(0, 240));
            // Gives the strip time to come to rest, so that the centre read next is still where
            // the piece lies when it is tapped.
            game.Host.Run(0.6);
            point = game.Stage.Input.Tappable().First(c => c.Control.Node.IsDescendantOf(strip)).Centre;
        }

        game.Stage.Input.Tap(point);
        if (twice)
        {
            // No frame runs between the two taps, so the second arrives before the game has had a
            // frame to move on from the step.
            game.Stage.Input.Tap(point);
        }

        // Lets the game act on the tap before a caller waits again; otherwise AwaitStep could find
        // the same step still active and report it twice.
        game.Host.Frame();
    }
}
