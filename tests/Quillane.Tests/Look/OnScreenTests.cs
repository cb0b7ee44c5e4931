/*
 * Tests OnScreen.Faults, which returns a sentence for each breach of what a player may see and
 * press, and the script steps "see" and "tap", which list and press what can be reached. Two tests
 * build a TestStage by hand, with Screens supplying a lower and an upper screen. The others boot a
 * HeadlessGame on the test's Folder and drive it with a ScriptPlayer, reading its output or asking
 * for the faults at the end of a flow. Time moves only when a test runs frames or a "wait" step,
 * so each change needs some before it is checked.
 */
using System.Numerics;
using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;
using Quillane.Game.Boot;
using Quillane.Game.Data;
using Quillane.Game.Look;
using Quillane.Game.Menus.Tutorial;
using Quillane.Tests.Data;
using Quillane.Tests.Engine;
using Quillane.Workbench;

namespace Quillane.Tests.Look;

/// <summary>The rules on what a player sees and can press: on a bare stage, where each breach is made by hand, and
/// in the game's own flows.</summary>
public sealed class OnScreenTests : FolderTest
{
    /// <summary>
    /// The test picks its set-up by looking for words in these names: "a layer", "put away", "far
    /// off" and "below". Rewording a row can turn it into a different case without any error.
    /// </summary>
    public static TheoryData<string, bool> Fronts => new()
    {
        // What stands over a screen whose control is still reached, and whether that breaks the rule.
        { "a full screen that shows a title beside the control", true },
        { "a layer that is not a full screen, such as a banner", false },
        { "a full screen that shows nothing, its panel put away", false },
        { "a full screen that shows nothing but its panel far off to the right", false },
        { "a full screen drawn below the screen of the control", false },
    };

    /// <summary>
    /// Both outcomes share one body: the stage is built from the row's words, the control is proved
    /// tappable, then the faults are compared.
    /// </summary>
    [Theory]
    [MemberData(nameof(Fronts))]
    public void A_control_still_reached_under_a_full_screen_that_shows_something_breaks_the_rule(string front, bool breaks)
    {
        var t = new TestStage();
        // Lower is spawned at order 10, so 5 puts Upper beneath it and 20 puts Upper above. The
        // veil added at the end goes into whichever of the two is on top.
        var (lower, upper, title) = Screens(t.Stage, upperOrder: front.Contains("below", StringComparison.Ordinal) ? 5 : 20);
        // The button sits 1300 units from the title in height, far more than their sizes of 200
        // and 120, so the title never covers it and taps still get through.
        var press = Ui.Panel("Press", new Vector2(300, 200), new Vector2(0, -500)).With(new Button());
        lower.Add(press);
        // Without a FullScreen component Upper is just a layer, which may show its title over a
        // live control.
        if (!front.StartsWith("a layer", StringComparison.Ordinal))
        {
            upper.With(new FullScreen());
        }

        if (front.Contains("put away", StringComparison.Ordinal))
        {
            title.SetActive(false);
        }

        if (front.Contains("far off", StringComparison.Ordinal))
        {
            // Only the horizontal place changes. The title stays active, so the rule has to judge
            // by what is in view and not by the active flag alone.
            title.Position = new Vector2(Motion.SlideAway, title.Position.Y);
        }

        t.Frames(2);
        // Proves the set-up first: were the button unreachable, the rows that expect no fault
        // would pass for the wrong reason.
        Assert.Contains(t.Stage.Input.Tappable(), c => c.Control.Node == press);
        var faults = OnScreen.Faults(t.Stage);
        if (breaks)
        {
            Assert.Equal(["\"Press\" of Lower takes taps under the full screen Upper"], faults);
        }
        else
        {
            Assert.Empty(faults);
        }

        // A veil over all of it stops the taps, and with them the breach.
        (front.Contains("below", StringComparison.Ordinal) ? lower : upper).Add(Ui.Veil());
        t.Frames(1);
        Assert.DoesNotContain(t.Stage.Input.Tappable(), c => c.Control.Node == press);
        Assert.Empty(OnScreen.Faults(t.Stage));
    }

    /// <summary>
    /// Follows one dialog through popping in, popping out, being forced back to size and popping in
    /// again, asking for faults at each stage.
    /// </summary>
    [Fact]
    public void A_dialog_seen_again_after_it_popped_out_breaks_the_rule_until_it_pops_in()
    {
        var t = new TestStage();
        var (_, upper, _) = Screens(t.Stage, upperOrder: 20);
        var dialog = Ui.Panel("Dialog", new Vector2(700, 500));
        dialog.Add(Ui.Text("Words", "CONGRATULATIONS", new Vector2(600, 100)));
        upper.Add(dialog);

        dialog.PopIn();
        t.Host.Run(0.6);
        dialog.PopOut();
        // At 0.15 s the dialog is still on its way out, and a dialog that is closing is no breach.
        // The further 0.3 s lets it finish.
        t.Host.Run(0.15);
        Assert.Empty(OnScreen.Faults(t.Stage));
        t.Host.Run(0.3);
        Assert.Empty(OnScreen.Faults(t.Stage));

        // Shrunk away it is closed; whatever brings it back to size without popping it in is a closed dialog seen.
        dialog.Scale = Vector2.One;
        Assert.Equal(["Dialog of Upper was closed and is drawn (\"CONGRATULATIONS\")"], OnScreen.Faults(t.Stage));
        // The dialog is still closed and at full size, but its screen is off, so it is not drawn
        // and there is nothing to report.
        upper.SetActive(false);
        Assert.Empty(OnScreen.Faults(t.Stage));
        upper.SetActive(true);
        // PopIn comes before the next check because the screen is on again: the dialog has to
        // count as open by the time it is seen.
        dialog.PopIn();
        t.Host.Run(0.6);
        Assert.Empty(OnScreen.Faults(t.Stage));
    }

    [Fact]
    public void See_lists_every_control_of_a_shared_name_and_no_text_that_has_faded()
    {
        FinishTutorial();
        var output = new StringWriter();
        var s = new ScriptPlayer(new HeadlessGame(new LaunchOptions { DataFolder = Folder, Offline = true, Seed = 3 }, Morning), output);
        // Empties the buffer before the step, so the lines returned come from this one "see" and a
        // text listed earlier cannot be found again.
        string[] Seen()
        {
            output.GetStringBuilder().Clear();
            s.Step("see");
            return output.ToString().Split('\n');
        }

        s.Step("wait 3.5");

        // The hub's coins and gems each have a Plus: both are listed, each with its place.
        var tappable = Seen().Single(l => l.StartsWith("tappable: ", StringComparison.Ordinal));
        // Each entry is a name followed by its place in brackets, so matching "Plus (" counts
        // whole names and not names that merely begin with Plus.
        Assert.Equal(2, tappable.Split(", ").Count(c => c.StartsWith("Plus (", StringComparison.Ordinal)));

        // A toast is read while it shows and not once it has faded away.
        DataManager.Instance!.ShowPopUp("Nothing to see here");
        s.Step("wait 0.5");
        Assert.Contains("Nothing to see here", Seen().Single(l => l.StartsWith("texts: ", StringComparison.Ordinal)), StringComparison.Ordinal);
        s.Step("wait 10");
        Assert.DoesNotContain("Nothing to see here", Seen().Single(l => l.StartsWith("texts: ", StringComparison.Ordinal)), StringComparison.Ordinal);
    }

    [Fact]
    public void Under_a_full_screen_ad_see_lists_only_its_close_and_a_tap_takes_nothing_else()
    {
        FinishTutorial();
        var output = new StringWriter();
        // Offline is not set here, unlike in the tests that need no ads, because an interstitial
        // has to load.
        var game = new HeadlessGame(new LaunchOptions { DataFolder = Folder, Seed = 3 }, Morning);
        var s = new ScriptPlayer(game, output);
        s.Step("wait 15");
        var ads = Game.Ads.AdsManager.Instance!;
        Assert.True(game.Host.RunUntil(() => ads.IsInterstitialLoaded(Game.Ads.AdsManager.AdFormat.Interstitial), 30), "no interstitial loaded");
        ads.ShowInterstitial(Game.Ads.AdsManager.AdFormat.Interstitial, _ => { });
        // Waits for CanClose as well as for the ad itself, since the close button is expected in
        // the list just below.
        Assert.True(game.Host.RunUntil(() => game.Stage.Takeover is Quillane.Clients.Ads.HouseAdScreen { CanClose: true }, 10), "the ad did not come");

        s.Step("see");
        // Compares the whole output, so one extra text or control from the hub beneath would fail
        // the test.
        Assert.Equal(["texts: a full-screen ad", "tappable: AdClose (975 105)"], output.ToString().Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries));
        // Play belongs to the hub, which is still there under the ad; naming it must fail and not
        // reach through.
        Assert.Throws<ScriptException>(() => s.Step("tap Play"));
        s.Step("tap AdClose");
        Assert.True(game.Host.RunUntil(() => game.Stage.Takeover is null, 2), "the close did not close the ad");
    }

    [Fact]
    public void A_toast_is_drawn_over_the_half_screen_ad()
    {
        FinishTutorial();
        var game = new HeadlessGame(new LaunchOptions { DataFolder = Folder, Seed = 3 }, Morning);
        var s = new ScriptPlayer(game, TextWriter.Null);
        s.Step("wait 15");
        var ads = Game.Ads.AdsManager.Instance!;
        ads.ShowHalfScreenAd();
        s.Step("wait 2");
        var layer = Quillane.Clients.Ads.AdLayer.On(game.Stage);
        var seen = new Quillane.Engine.Drawing.Painter().Seen(game.Stage);
        // Proves the ad is drawn at all. Assert.All passes on an empty list, so without an ad the
        // last check would say nothing.
        Assert.Contains(seen, g => g.Graphic.Node.IsDescendantOf(layer));

        DataManager.Instance!.ShowPopUp("Unlock through Road Map!");
        s.Step("wait 0.5");
        seen = new Quillane.Engine.Drawing.Painter().Seen(game.Stage);
        // Drawn gives a graphic's place in the drawing order; a lower number is painted earlier
        // and so lies underneath. Single also requires the toast's words to be drawn exactly once.
        int toast = seen.Single(g => g.Graphic is Label { PlainText: "Unlock through Road Map!" }).Drawn;
        Assert.All(seen.Where(g => g.Graphic.Node.IsDescendantOf(layer)), g => Assert.True(g.Drawn < toast, $"{g.Graphic.Node.PathName} is drawn over the toast"));
    }

    [Fact]
    public void A_switched_off_or_slid_off_control_is_not_listed_and_a_named_tap_on_it_fails()
    {
        FinishTutorial();
        var output = new StringWriter();
        var s = new ScriptPlayer(new HeadlessGame(new LaunchOptions { DataFolder = Folder, Offline = true, Seed = 3 }, Morning), output);
        string Listed()
        {
            output.GetStringBuilder().Clear();
            s.Step("see");
            return output.ToString().Split('\n').Single(l => l.StartsWith("tappable: ", StringComparison.Ordinal));
        }

        s.Step("wait 3.5");
        s.Step("tap Spin");

        // The wheel's screen slides in from the right: its Back is off the screen at first.
        Assert.DoesNotContain("Back (", Listed(), StringComparison.Ordinal);
        // One second is enough for the slide to end, after which Back is in view and listed.
        s.Step("wait 1");
        Assert.Contains("SpinButton (", Listed(), StringComparison.Ordinal);
        Assert.Contains("Back (", Listed(), StringComparison.Ordinal);

        // While the wheel turns its buttons are switched off.
        s.Step("tap SpinButton");
        Assert.DoesNotContain("SpinButton (", Listed(), StringComparison.Ordinal);
        Assert.DoesNotContain("Back (", Listed(), StringComparison.Ordinal);
        // Being left out of the list is one thing, the named tap another: the step still finds
        // Back by name and gives the reason it cannot be pressed.
        var e = Assert.Throws<ScriptException>(() => s.Step("tap Back"));
        Assert.Equal("\"Back\" is switched off and cannot be pressed", e.Message);
    }

    [Fact]
    public void After_the_first_match_is_left_by_Back_the_modes_screen_and_its_match_screen_leave_one_screen_taking_taps()
    {
        var s = new ScriptPlayer(new HeadlessGame(new LaunchOptions { DataFolder = Folder, Offline = true, Seed = 5 }, Morning), TextWriter.Null);
        // The tutorial is played here, not skipped with FinishTutorial, because the flow under
        // test starts from the player's first match.
        TutorialTour.Follow(s, TutorialSteps.Count);
        // "await" is used where the moment Back appears is not fixed; the waits of 1.5 s let each
        // screen change finish before the next tap.
        foreach (var step in new[] { "await Back", "tap Back", "wait 1.5", "tap Play", "wait 1.5", "tap PvpCard", "await Back", "tap Back", "wait 1.5" })
        {
            Play(s, step);
        }

        Assert.Empty(OnScreen.Faults(s.Game.Stage));
    }

    [Fact]
    public void A_road_map_claim_tapped_twice_then_the_daily_gift_claimed_shows_one_popup()
    {
        // The save has to be in the folder before the game is built, as the game boots from that
        // folder.
        FarAlongSave.Write(Folder, QuillaneGame.Content, Morning);
        var s = new ScriptPlayer(new HeadlessGame(new LaunchOptions { DataFolder = Folder, Offline = true, Seed = 5 }, Morning), TextWriter.Null);
        // "double Claim" sends the second tap to the same point whatever the first has opened
        // there. The wait of 54000 s is 15 hours, spent between "pause" and "resume" before the
        // daily gift is claimed.
        foreach (var step in new[] { "wait 3.5", "tap RoadMap", "wait 3.5", "double Claim", "wait 5", "tap Back", "wait 1.5", "pause", "wait 54000", "resume", "wait 2", "tap DailyReward", "wait 1.5", "tap Claim", "wait 0.7" })
        {
            Play(s, step);
        }

        Assert.Empty(OnScreen.Faults(s.Game.Stage));
    }

    /// <summary>A lower screen and an upper one over it, the upper showing a title in its top corner only.</summary>
    private static (Node Lower, Node Upper, Node Title) Screens(Stage stage, int upperOrder)
    {
        // Order 10 is the fixed mark that callers choose upperOrder against.
        var lower = stage.Spawn(Ui.Screen("Lower", 10));
        var upper = stage.Spawn(Ui.Screen("Upper", upperOrder));
        var title = Ui.Picture("Title", Chrome.Ribbon(new Vector2(500, 120), Tone.Rose), new Vector2(500, 120), new Vector2(0, 800));
        upper.Add(title);
        return (lower, upper, title);
    }

    /// <summary>A script step, or two the script has no word for: waiting until a control can be tapped, and a double
    /// tap on one at a single point.</summary>
    private static void Play(ScriptPlayer s, string step)
    {
        // For "tap Back" this gives "tap" and "Back". A step with no space, such as "pause", gives
        // itself as the name too, because IndexOf returns -1; the default branch does not use the
        // name.
        var (verb, name) = (step.Split(' ')[0], step[(step.IndexOf(' ') + 1)..]);
        switch (verb)
        {
            case "await":
                Assert.True(s.Game.Host.RunUntil(() => s.Game.Stage.Input.Tappable().Any(t => t.Control.Node.Name == name), 30), $"{name} never came");
                break;
            case "double":
                // The point is worked out once, before the first tap, so both taps land on the
                // same spot even if the control has moved or gone.
                var at = ScriptPlayer.ToScreen(s.Game.Stage.Input.Tappable().First(t => t.Control.Node.Name == name).Centre);
                // Formatted with the invariant culture and rounded to whole units, so the script
                // reads the same numbers on any machine.
                s.Step(FormattableString.Invariant($"tap {at.X:0} {at.Y:0}"));
                s.Step(FormattableString.Invariant($"tap {at.X:0} {at.Y:0}"));
                break;
            default:
                s.Step(step);
                break;
        }
    }
}
