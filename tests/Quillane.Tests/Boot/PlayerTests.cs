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
    public void A_player_who_only_taps_plays_a_whole_career_to_the_top_of_the_road_with_every_coin_accounted_for() => WholeCareer(watchScreen: false);

    [Fact]
    public void A_whole_career_breaks_no_rule_of_what_is_seen_and_pressed_after_any_step() => WholeCareer(watchScreen: true);

    private static void WholeCareer(bool watchScreen)
    {
        // The career itself fails on a logged error, a coin or gem no amount on screen explains, wardrobe pictures a
        // level leaves held, a day whose reward cannot be claimed, or anything locked or unclaimed in the last save;
        // watching the screen, also on a control that takes taps under another screen or a closed dialog still seen.
        string folder = Directory.CreateTempSubdirectory("quillane-career-").FullName;
        try
        {
            var run = new Career(folder, seed: 1, watchScreen).Play(trophies: 130, gameMinutes: 240);
            Assert.True(run.Fault is null, $"{run.Fault} after {run.Levels} levels\n{run.Tally}\n{string.Join('\n', run.Script.TakeLast(20))}");
            Assert.Equal(130, run.Trophies);
            Assert.All(Enum.GetValues<Quillane.Game.Data.LevelCategory>(), m => Assert.True(run.Tally.LevelsByMode.GetValueOrDefault(m) > 0, $"no {m} level"));
            Assert.True(run.Tally.ChallengesWon > 0, "no Challenge was won: the wanted pieces were never found by their pictures");
            Assert.Equal((3, 3, 16), (run.Tally.Modes.Open, run.Tally.Regions.Open, run.Tally.Categories.Open));
            Assert.Equal(run.Tally.RoadMap.Of, run.Tally.RoadMap.Claimed);
            Assert.True(run.Tally.Book.CoinsOut > 0, "the career bought nothing, so the book's spending side went untried");
        }
        finally
        {
            Monkey.Forget(folder);
        }
    }
}
