/*
 * Sets up the stage, clock and host that engine tests drive by hand, and a component that journals
 * its callbacks. The stage and the host get the same clock, so running frames on the host moves
 * the stage's time. Logged errors are only collected, so a test has to look at Errors for one to
 * make it fail.
 */
using Quillane.Engine.Scenes;

namespace Quillane.Tests.Engine;

/// <summary>A stage on a hand-stepped clock, with errors turned into failures.</summary>
internal sealed class TestStage
{
    public TestStage(int seed = 1)
    {
        // A fixed start time and seed give each run the same conditions.
        Clock = new ManualClock(new DateTimeOffset(2026, 12, 29, 10, 0, 0, TimeSpan.Zero));
        Stage = new Stage(new StageOptions { Clock = Clock, Seed = seed, PaintSynchronously = true });
        Host = new HeadlessHost(Stage, Clock);
        Stage.Log.AddSink(e =>
        {
            if (e.Level == LogLevel.Error)
            {
                Errors.Add(e.Message);
            }
        });
    }

    public ManualClock Clock { get; }

    public Stage Stage { get; }

    public HeadlessHost Host { get; }

    /// <summary>
    /// Filled before the constructor body runs, so the log sink finds a list.
    /// </summary>
    public List<string> Errors { get; } = [];

    public void Frames(int n)
    {
        for (int i = 0; i < n; i++)
        {
            Host.Frame();
        }
    }
}

/// <summary>Writes its lifecycle calls into a shared journal.</summary>
internal class Recorder(List<string> journal, string name) : Component
{
    /// <summary>
    /// Entries read like a.Awake. Several recorders may share a list, which makes the order between
    /// them visible.
    /// </summary>
    protected internal override void Awake() => journal.Add($"{name}.Awake");

    protected internal override void OnEnable() => journal.Add($"{name}.OnEnable");

    protected internal override void Start() => journal.Add($"{name}.Start");

    protected internal override void Update() => journal.Add($"{name}.Update");

    protected internal override void OnDisable() => journal.Add($"{name}.OnDisable");

    protected internal override void OnDestroy() => journal.Add($"{name}.OnDestroy");
}
