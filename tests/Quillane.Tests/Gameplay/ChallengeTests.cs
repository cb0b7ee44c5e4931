/*
 * Checks the Challenge level's arithmetic and its picture loading without starting a game. The
 * rules are called directly with small numbers, and dealing is repeated over seeded dice so that a
 * failing seed can be replayed. The loading tests hand over requests that only store their
 * callbacks, so each test decides when, and in what order, pictures arrive.
 */
using Quillane.Engine.Scenes;
using Quillane.Game.Data;
using Quillane.Game.Gameplay.Challenge;

namespace Quillane.Tests.Gameplay;

public class ChallengeTests
{
    /// <summary>
    /// The rows fit 88 + 2 × id seconds, capped at 150, and 6 + id items, capped at 30. Level 24 is
    /// the first with 30 items and level 31 the first with 150 seconds, so the caps are reached at
    /// different levels.
    /// </summary>
    [Theory]
    [InlineData(1, 90, 7)]
    [InlineData(2, 92, 8)]
    [InlineData(24, 136, 30)]
    [InlineData(30, 148, 30)]
    [InlineData(31, 150, 30)]
    [InlineData(60, 150, 30)]
    public void The_clock_and_the_wardrobe_grow_with_the_level_to_their_caps(int id, int seconds, int items)
    {
        Assert.Equal((seconds, items), (ChallengeRules.LevelTime(id), ChallengeRules.MaxItems(id)));
    }

    /// <summary>
    /// Two of three is 66.67 and must give 66, not 67. A count of zero must give 0 rather than
    /// divide by zero.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 100, true)]
    [InlineData(4, 5, 80, true)]
    [InlineData(3, 4, 75, false)]
    [InlineData(2, 3, 66, false)]
    [InlineData(0, 5, 0, false)]
    [InlineData(0, 0, 0, false)]
    public void Accuracy_is_truncated_and_wins_above_79(int met, int count, int percent, bool won)
    {
        int accuracy = ChallengeRules.Accuracy(met, count);
        Assert.Equal(percent, accuracy);
        Assert.Equal(won, Quillane.Game.Gameplay.Reward.RewardRules.Won(LevelCategory.Challenge, false, accuracy));
    }

    [Fact]
    public void The_clock_face_reads_minutes_and_seconds_and_its_needle_and_ring_keep_their_beats()
    {
        // Time below zero, here -3, still reads 00:00.
        Assert.Equal(["02:30", "01:30", "00:59", "00:00", "00:00"], new[] { 150, 90, 59, 0, -3 }.Select(ChallengeRules.ClockText));
        Assert.Equal([-180f, -260f, 0f, -90f], new[] { 1, 2, 3, 4 }.Select(ChallengeRules.NeedleAngle));

        // A reveal of 15 turns the second colour at 10 and the third at 5; one of 30 at 20 and 10.
        static IEnumerable<(int, int)> Turns(int reveal) =>
            Enumerable.Range(-1, reveal + 2).Reverse().Select(t => (t, ChallengeRules.RingColour(t, reveal))).Where(p => p.Item2 > 0);
        // Ticks run down from the reveal to -1 and those without a positive colour are dropped, so
        // equality also proves that no other tick turns the ring.
        Assert.Equal([(10, 2), (5, 3)], Turns(15));
        Assert.Equal([(20, 2), (10, 3)], Turns(30));
    }

    [Theory]
    [InlineData(40, 7)]
    [InlineData(40, 30)]
    [InlineData(5, 30)]
    [InlineData(1, 7)]
    public void Dealing_keeps_a_cut_of_the_offered_items_and_puts_the_wanted_one_among_the_first_ten(int offered, int max)
    {
        int[] list = [.. Enumerable.Range(100, offered)];
        var seen = new HashSet<int>();
        for (int seed = 0; seed < 200; seed++)
        {
            var dice = new Dice(seed);
            var dealt = ChallengeRules.Deal(list, max, dice);
            Assert.Equal(Math.Min(offered, max), dealt.Length);
            Assert.Equal(dealt.Length, dealt.Distinct().Count());
            Assert.All(dealt, i => Assert.Contains(i, list));
            // Copied first because Want may reorder the array it is given; the sorted comparison
            // below then shows that nothing was lost or replaced.
            int[] before = [.. dealt];
            var (item, cell) = ChallengeRules.Want(dealt, dice);
            Assert.Equal(item, dealt[cell]);
            Assert.InRange(cell, 0, Math.Min(dealt.Length, ChallengeRules.WantedWithin) - 1);
            Assert.Equal(before.Order(), dealt.Order());
            seen.Add(cell);
        }

        // Short lists place the wanted item anywhere in them; long ones anywhere in the first ten.
        Assert.Equal(Math.Min(Math.Min(offered, max), ChallengeRules.WantedWithin), seen.Count);
    }

    [Fact]
    public void Icons_fill_their_own_objectives_slots_in_whatever_order_they_finish_and_a_failed_one_fills_none()
    {
        var pending = new Action<string?>?[5];
        var slots = new string?[5];
        ObjectiveLoading.Icons([.. Enumerable.Range(0, 5).Select(i => (PictureRequest<string>)(done => pending[i] = done))], (i, icon) => slots[i] = icon);
        // All five requests must be out before any is answered.
        Assert.All(pending, Assert.NotNull);

        pending[3]!("lips");
        pending[0]!("hair");
        pending[2]!(null);
        pending[4]!("lenses");
        pending[1]!("dress");
        // Join writes a null as nothing, so the failed third slot shows as two adjacent bars.
        Assert.Equal("hair|dress||lips|lenses", string.Join("|", slots));
    }

    [Fact]
    public void Worn_pictures_come_one_after_another_and_a_failure_ends_the_chain()
    {
        var asked = new List<int>();
        var pending = new Action<string?>?[5];
        var put = new List<(int, string)>();
        ObjectiveLoading.Chain([.. Enumerable.Range(0, 5).Select(i => (PictureRequest<string>)(done => { asked.Add(i); pending[i] = done; }))], (i, p) => put.Add((i, p)));
        Assert.Equal([0], asked);
        pending[0]!("hair");
        pending[1]!("dress");
        // Null stands for failure: request 3 is never made and nothing is put for 2.
        pending[2]!(null);
        Assert.Equal([0, 1, 2], asked);
        Assert.Equal([(0, "hair"), (1, "dress")], put);
    }
}
