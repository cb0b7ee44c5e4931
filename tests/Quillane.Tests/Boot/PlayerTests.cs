using Quillane.Workbench;

namespace Quillane.Tests.Boot;

/// <summary>Whole games played by the workbench's players: the monkey's random taps, and a career of taps alone.</summary>
public sealed class PlayerTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_few_minutes_of_the_monkey_find_no_fault(int seed)
    {
        // Seed 2 starts as a player far along; the others from an empty data folder.
        var run = Monkey.Run(seed, minutes: 3);
        Assert.True(run.Failure is null, $"{run.Failure}\nplay it again with: {run.Replay("monkey.play")}\n{string.Join('\n', run.Script.TakeLast(20))}");
        Assert.Contains("Menu", run.Screens);
    }

    [Fact]
    public void A_player_who_only_taps_gets_through_the_tutorial_and_wins_trophies_with_no_fault()
    {
        string folder = Directory.CreateTempSubdirectory("quillane-career-").FullName;
        try
        {
            var run = new Career(folder, seed: 1).Play(trophies: 70, gameMinutes: 150);
            Assert.True(run.Fault is null, $"{run.Fault} after {run.Levels} levels\n{string.Join('\n', run.Script.TakeLast(20))}");
            Assert.Contains("Gameplay: Pvp", run.Screens);
            Assert.Contains("Gameplay: Classic", run.Screens);
        }
        finally
        {
            Monkey.Forget(folder);
        }
    }
}
