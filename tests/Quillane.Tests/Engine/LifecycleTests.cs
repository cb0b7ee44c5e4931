/*
 * Checks when the stage calls its components and what scene loads, pauses and exceptions do to
 * them, along with the routines a component starts. Recorder and AppWatcher write their calls into
 * a journal the test also holds, so comparing the whole list proves both the order and the number
 * of calls. Time moves only when a test runs frames, so an assertion made before that sees just
 * what happened at once.
 */
using System.Collections;
using Quillane.Engine.Routines;
using Quillane.Engine.Scenes;

namespace Quillane.Tests.Engine;

public class LifecycleTests
{
    [Fact]
    public void Awake_and_enable_run_at_once_and_start_runs_before_the_first_update_after_every_enable()
    {
        var t = new TestStage();
        var journal = new List<string>();
        var a = new Node("A").With(new Recorder(journal, "a"));
        var b = new Node("B").With(new Recorder(journal, "b"));
        // The child joins before the spawn, so a single Spawn wakes the tree: both of the parent's
        // calls come first, then the child's.
        a.Add(b);
        t.Stage.Spawn(a);
        Assert.Equal(["a.Awake", "a.OnEnable", "b.Awake", "b.OnEnable"], journal);

        t.Frames(1);
        // The first four entries were checked above. Both Starts come before either Update.
        Assert.Equal(["a.Start", "b.Start", "a.Update", "b.Update"], journal.Skip(4));

        journal.Clear();
        a.SetActive(false);
        a.SetActive(true);
        t.Frames(1);
        // Disabling goes from child to parent and enabling from parent to child. No second Start
        // appears: a component that has started goes straight on to Update.
        Assert.Equal(["b.OnDisable", "a.OnDisable", "a.OnEnable", "b.OnEnable", "a.Update", "b.Update"], journal);
    }

    [Fact]
    public void A_scene_load_takes_effect_at_the_end_of_the_frame_and_spares_persistent_nodes()
    {
        var t = new TestStage();
        var journal = new List<string>();
        t.Stage.AddScene(0, s => s.Spawn(new Node("Zero").With(new Recorder(journal, "zero"))));
        t.Stage.AddScene(1, s => s.Spawn(new Node("One")));
        t.Stage.LoadScene(0);
        t.Frames(1);
        // Spawned after scene 0 has come in, so it would leave with that scene if it were not
        // marked persistent on the next line.
        var keeper = t.Stage.Spawn(new Node("Keeper").With(new Recorder(journal, "keeper")));
        t.Stage.DontDestroyOnLoad(keeper);

        t.Stage.LoadScene(1);
        // Until the frame ends the old scene is still in place, and code that runs after LoadScene
        // can still find its nodes.
        Assert.NotNull(t.Stage.Root.Find("Zero"));
        t.Frames(1);

        Assert.Null(t.Stage.Root.Find("Zero"));
        Assert.NotNull(t.Stage.Root.Find("One"));
        Assert.False(keeper.IsDestroyed);
        Assert.Contains("zero.OnDestroy", journal);
        Assert.DoesNotContain("keeper.OnDestroy", journal);
    }

    [Fact]
    public void Routines_run_to_their_first_wait_at_once_and_stop_when_the_node_goes_inactive()
    {
        var t = new TestStage();
        // The recorder is here only as a component that can own a routine; its journal is thrown
        // away.
        var node = t.Stage.Spawn(new Node().With(new Recorder([], "r")));
        var owner = node.Get<Recorder>()!;
        var steps = new List<string>();
        IEnumerator Body()
        {
            steps.Add("begin");
            yield return Wait.Seconds(1);
            steps.Add("after a second");
            yield return Wait.Seconds(1);
            steps.Add("never");
        }

        var routine = owner.StartRoutine(Body());
        Assert.Equal(["begin"], steps);
        // The extra 0.05 s makes sure the one-second wait is over, while the second wait still has
        // most of its time to go.
        t.Host.Run(1.05);
        Assert.Equal(["begin", "after a second"], steps);
        node.SetActive(false);
        // About 3 s have passed in all, beyond the end of the second wait at 2 s, so only the
        // inactive node can have kept the last step from running.
        t.Host.Run(2);
        Assert.False(routine.IsRunning);
        Assert.Equal(2, steps.Count);
    }

    [Fact]
    public void Scaled_waits_stand_still_at_time_scale_zero_while_real_waits_go_on()
    {
        var t = new TestStage();
        var owner = t.Stage.Spawn(new Node().With(new Recorder([], "r"))).Get<Recorder>()!;
        bool scaled = false;
        bool real = false;
        IEnumerator Scaled()
        {
            yield return Wait.Seconds(0.5f);
            scaled = true;
        }

        IEnumerator Real()
        {
            yield return Wait.Realtime(0.5f);
            real = true;
        }

        owner.StartRoutine(Scaled());
        owner.StartRoutine(Real());
        // Both routines have already reached their waits here, so the scale must act on a wait in
        // progress and not only on new ones.
        t.Stage.Time.Scale = 0;
        t.Host.Run(1);
        Assert.True(real);
        Assert.False(scaled);
        t.Stage.Time.Scale = 1;
        // With the scale back at 1, 0.6 s is enough for the 0.5 s wait.
        t.Host.Run(0.6);
        Assert.True(scaled);
    }

    [Fact]
    public void An_outside_view_holds_the_app_paused_through_a_pause_and_resume_and_resumes_it_once_when_it_closes()
    {
        var t = new TestStage();
        var journal = new List<string>();
        t.Stage.Spawn(new Node().With(new AppWatcher(journal)));
        var view = new ClosingView();
        t.Stage.BeginTakeover(view);
        t.Frames(1);
        // These four calls arrive while the view is open. They must neither reach the watcher nor
        // lift the pause, although the last two ask for just that.
        t.Stage.SetFocus(false);
        t.Stage.SetPaused(true);
        t.Stage.SetPaused(false);
        t.Stage.SetFocus(true);
        t.Frames(2);
        Assert.True(t.Stage.IsPaused);
        Assert.False(t.Stage.HasFocus);

        view.IsOver = true;
        t.Frames(1);
        // Opening accounts for the first two entries and closing for the last two. Any of the
        // calls made in between would have added more.
        Assert.Equal(["focus False", "pause True", "pause False", "focus True"], journal);
    }

    /// <summary>
    /// A bool is written as True or False with a capital, which the expected journal has to match.
    /// </summary>
    private sealed class AppWatcher(List<string> journal) : Component
    {
        protected internal override void OnApplicationFocus(bool hasFocus) => journal.Add($"focus {hasFocus}");

        protected internal override void OnApplicationPause(bool paused) => journal.Add($"pause {paused}");
    }

    /// <summary>
    /// Stays open until the test sets IsOver; drawing, ticks and taps do nothing.
    /// </summary>
    private sealed class ClosingView : ITakeover
    {
        public bool IsOver { get; set; }

        public void Tick(double realSeconds)
        {
        }

        public void Draw(SkiaSharp.SKCanvas canvas)
        {
        }

        public void Tap(System.Numerics.Vector2 point)
        {
        }
    }

    [Fact]
    public void An_exception_in_a_callback_is_logged_and_the_frame_goes_on()
    {
        var t = new TestStage();
        var journal = new List<string>();
        // Spawned ahead of the recorder, so a throw that broke off the updates would keep
        // after.Update out of the journal.
        t.Stage.Spawn(new Node().With(new Thrower()));
        t.Stage.Spawn(new Node().With(new Recorder(journal, "after")));
        t.Frames(1);
        Assert.Contains("after.Update", journal);
        Assert.Contains(t.Errors, e => e.Contains("boom", StringComparison.Ordinal));
    }

    private sealed class Thrower : Component
    {
        protected internal override void Update() => throw new InvalidOperationException("boom");
    }
}
