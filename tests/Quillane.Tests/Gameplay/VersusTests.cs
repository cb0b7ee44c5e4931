/*
 * Tests versus matches from the pure rules up to the played game. The rule tests call VersusRules
 * with chosen locks and dice. The matchmaking tests start a headless game in the menu through
 * Menu, open the versus screen and let Matchmaking run the host until the draw is done; they then
 * read the result from the DataManager singleton. The match tests use GameplayFixture to play a
 * level through scoring to the reward panel. Nothing moves on by itself: each animation or wait
 * needs the host to run.
 */
using System.Numerics;
using Quillane.Art;
using Quillane.Art.Wardrobe;
using Quillane.Engine.Scenes;
using Quillane.Game.Ads;
using Quillane.Game.Boot;
using Quillane.Game.Data;
using Quillane.Game.Gameplay.Characters;
using Quillane.Game.Gameplay.Core;
using Quillane.Game.Gameplay.Scoring;
using Quillane.Game.Gameplay.Versus;
using Quillane.Game.Menus;
using Quillane.Game.Menus.Hub;
using Quillane.Tests.Data;

namespace Quillane.Tests.Gameplay;

public sealed class VersusTests : FolderTest
{
    /// <summary>
    /// A fixed clock for the headless game, so that no result depends on the day the tests run.
    /// </summary>
    private static readonly DateTimeOffset Morning = new(2026, 12, 29, 10, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Countries belong to the styles in turn, every third one: 0, 3, 6, 9 are Western, 1, 4, 7, 10
    /// Indian and 2, 5, 8 African. With only 9 open, Western still gets 3 and 6, as everything up
    /// to the highest open one counts. Open countries of other styles change nothing, so 3, 5 and 6
    /// leave Indian with just 1.
    /// </summary>
    [Theory]
    [InlineData(Ethnicity.Western, new int[0], new[] { 0 })]
    [InlineData(Ethnicity.Western, new[] { 3, 6 }, new[] { 0, 3, 6 })]
    [InlineData(Ethnicity.Western, new[] { 9 }, new[] { 0, 3, 6, 9 })]
    [InlineData(Ethnicity.Indian, new[] { 4, 7, 10 }, new[] { 1, 4, 7, 10 })]
    [InlineData(Ethnicity.Indian, new[] { 3, 5, 6 }, new[] { 1 })]
    [InlineData(Ethnicity.African, new[] { 5 }, new[] { 2, 5 })]
    [InlineData(Ethnicity.African, new[] { 5, 8 }, new[] { 2, 5, 8 })]
    public void A_style_is_played_in_its_countries_up_to_the_highest_one_open_and_no_other(Ethnicity style, int[] open, int[] expected)
    {
        // Every country locked but those listed, even the three first: a style's first country is always a candidate.
        var locked = Enumerable.Range(0, VersusRules.CountryCount).Select(c => !open.Contains(c)).ToArray();
        Assert.Equal(expected, VersusRules.Candidates(style, locked));
        var dice = new Dice(11);
        // Up to four candidates over 400 draws: the set must equal the whole list, so a candidate
        // that is never drawn fails as much as a stranger.
        var drawn = Enumerable.Range(0, 400).Select(_ => VersusRules.CountryFor(style, locked, dice)).ToHashSet();
        Assert.Equal(expected, drawn.Order());
        Assert.All(drawn, c => Assert.Equal(style, VersusRules.StyleOf(c)));
    }

    [Fact]
    public void The_first_three_matches_are_western_indian_and_african_and_later_ones_are_drawn_among_all_three()
    {
        var dice = new Dice(3);
        Assert.Equal([Ethnicity.Western, Ethnicity.Indian, Ethnicity.African], [.. Enumerable.Range(1, 3).Select(l => VersusRules.MatchStyle(l, dice))]);
        // Levels 4 to 303 are drawn with the same dice; three distinct styles among them show that
        // none is left out.
        var later = Enumerable.Range(0, 300).Select(i => VersusRules.MatchStyle(4 + i, dice)).ToHashSet();
        Assert.Equal(3, later.Count);
    }

    /// <summary>
    /// Prices are multiples of 12 but don't follow the index: country 9 costs 36, while 4 costs 60.
    /// Countries 0 and 2 have no price and get the other text.
    /// </summary>
    [Theory]
    [InlineData(3, "Get 12 Trophies to Unlock")]
    [InlineData(9, "Get 36 Trophies to Unlock")]
    [InlineData(4, "Get 60 Trophies to Unlock")]
    [InlineData(10, "Get 84 Trophies to Unlock")]
    [InlineData(5, "Get 108 Trophies to Unlock")]
    [InlineData(8, "Get 120 Trophies to Unlock")]
    [InlineData(0, "Coming Soon")]
    [InlineData(2, "Coming Soon")]
    public void A_locked_country_tells_the_trophies_that_open_it(int country, string text) =>
        Assert.Equal(text, VersusRules.UnlockText(country));

    [Theory]
    [InlineData(61, 60, true)]
    [InlineData(60, 60, true)]
    [InlineData(59, 60, false)]
    public void The_player_wins_ties(int player, int opponent, bool won) => Assert.Equal(won, VersusRules.PlayerWins(player, opponent));

    [Fact]
    public void The_first_match_draws_a_named_rival_is_played_in_the_uk_and_its_versus_show_opens_a_western_level_one()
    {
        var (game, menu) = Menu();
        var data = DataManager.Instance!;
        menu.OpenModePvp();
        var animator = menu.uiManager.Screens[MenuPaths.PvpAnimation]!.Get<PvpAnimator>()!;

        // The marker runs over the open countries only, and the draw never names a rival but by her avatar.
        var stops = new HashSet<float>();
        // Steps frame by frame so that no stop of the marker is missed. The cap of 1,200 frames
        // ends the loop if the draw never finishes, and the assertion after it then fails.
        for (int frame = 0; frame < 60 * 20 && !animator.WaitingForStart; frame++)
        {
            game.Host.Frame();
            if (animator.Layout.EnvSelectionPanel.ActiveSelf)
            {
                // Packs both coordinates into one number, so that a set can hold the positions.
                stops.Add(animator.Layout.EnvSelectIcon.Position.X + (animator.Layout.EnvSelectIcon.Position.Y * 1000));
            }
        }

        Assert.True(animator.WaitingForStart);
        // Cells 0 to 2 are the ones open to this player. The marker's Y is 30 away from the
        // cell's, so the offset is added before packing the same way.
        var open = Enumerable.Range(0, 3).Select(c => PvpAnimationLayout.CellPosition(c)).Select(p => p.X + ((p.Y + 30) * 1000)).ToHashSet();
        // The stops must lie within the open cells, but the marker need not visit all three.
        Assert.Subset(open, stops);
        // The avatar is the index into the names, so name, picture and frame must agree.
        Assert.Equal(VersusRules.OpponentNames[data.opponentAvatar], data.opponentName);
        Assert.Equal(data.opponentAvatar, data.opponentFrame);
        Assert.Equal((1, Ethnicity.Western, 0), (data.currentLevelId, data.ethnicity, data.pvpCountry));
        var cells = animator.Layout.EnvSelectionList;
        Assert.True(cells[0].NameBg.Node.ActiveSelf);
        // The chosen country offers no change button, only the two other open ones do.
        Assert.Equal([false, true, true], [.. cells.Take(3).Select(c => c.ChangeButton.ActiveSelf)]);
        Assert.All(cells.Skip(3), c => Assert.True(c.LockBg.ActiveSelf));
        Assert.Equal(PvpAnimationLayout.CellPosition(0).X, animator.Layout.EnvSelectIcon.Position.X);
        // Asking about a locked country shows its price as a toast: 24 trophies for country 6.
        animator.CountryInfo(6);
        Assert.Equal("Get 24 Trophies to Unlock", Toast.Last);

        // The draw has only filled in the match data; this step goes on to load the level from it.
        animator.ShowVSScreen();
        Assert.True(game.Host.RunUntil(() => GameManager.Instance?.currentLevel is not null, 20), "the level did not open");
        var level = GameManager.Instance!.currentLevel!;
        Assert.Equal((LevelCategory.Pvp, 1, Ethnicity.Western), (level.levelCategory, level.id, level.ethnicity));
        Assert.Equal(0, game.Stage.Log.ErrorCount);
    }

    [Fact]
    public void A_country_changed_by_ad_moves_the_match_and_its_style_but_keeps_its_number_and_a_declined_ad_changes_nothing()
    {
        var (game, menu) = Menu();
        var data = DataManager.Instance!;
        // Six games played make this match 7, past the three with a fixed style, so the country
        // can be any open one.
        data.playerData.gamesPlayedPvp = 6;
        data.playerData.pvpCountriesLocked[4] = false;
        menu.OpenModePvp();
        var animator = Matchmaking(game, menu);
        var before = (data.currentLevelId, data.ethnicity, data.pvpCountry);
        Assert.Equal(7, data.currentLevelId);
        // Picks an open country that differs from the drawn one in every case: 4, or 2 when 4 was
        // drawn.
        int other = data.pvpCountry == 4 ? 2 : 4;

        // Offline there is no ad to watch: the dialog says so and the match stays where it was.
        animator.ChangeEvent(other);
        // Long enough for a late change to show before the match is compared with its earlier
        // state.
        game.Host.Run(6);
        Assert.Equal(before, (data.currentLevelId, data.ethnicity, data.pvpCountry));

        // The ad is watched to its end.
        AdsManager.Instance!.ShowRewardedAd(AdType.Simple, Gift.ChangeEvent, 0, 0);
        // Stands for the end of the ad. The reward call carries no country, so the match moves to
        // the one asked for in ChangeEvent above.
        AdsManager.Instance.StartRewardUser();
        game.Host.Run(1);
        // The style follows the new country, while the level number stays at 7.
        Assert.Equal((7, VersusRules.StyleOf(other), other), (data.currentLevelId, data.ethnicity, data.pvpCountry));
        var cells = animator.Layout.EnvSelectionList;
        // The name plate and the change button trade places between the old cell and the new one.
        Assert.True(cells[other].NameBg.Node.ActiveSelf);
        Assert.False(cells[other].ChangeButton.ActiveSelf);
        Assert.False(cells[before.pvpCountry].NameBg.Node.ActiveSelf);
        Assert.True(cells[before.pvpCountry].ChangeButton.ActiveSelf);
        Assert.Equal(0, game.Stage.Log.ErrorCount);
    }

    [Fact]
    public void Backing_out_before_the_start_shows_the_modes_again_and_the_next_visit_plays_a_whole_new_draw()
    {
        var (game, menu) = Menu();
        // Opens the modes first, so that there is a screen for the back button to return to.
        menu.OpenModes();
        game.Host.Run(1);
        menu.OpenModePvp();
        var animator = Matchmaking(game, menu);
        var screens = menu.uiManager.Screens;
        Assert.False(screens.IsOpen(MenuPaths.Modes));
        game.Host.Run(0.2);
        animator.Layout.BackButton.Get<Quillane.Engine.Ui.Button>()!.Invoke();
        game.Host.Run(0.5);
        Assert.True(screens.IsOpen(MenuPaths.Modes));
        Assert.False(screens.IsOpen(MenuPaths.PvpAnimation));
        Assert.True(menu.uiManager.Hub.Scenery.ActiveSelf);

        menu.OpenModePvp();
        // Early in the second visit the draw must still be going: the same animator has to have
        // dropped the start button, the waiting flag and the country panel left from the first.
        game.Host.Run(1.5);
        Assert.Equal(Vector2.Zero, animator.Layout.StartButton.Scale);
        Assert.False(animator.WaitingForStart);
        Assert.False(animator.Layout.EnvSelectionPanel.ActiveSelf);
        // Proves that the second draw also comes to an end, and isn't merely reset.
        Assert.True(game.Host.RunUntil(() => animator.WaitingForStart, 20));
        Assert.True(animator.Layout.BackButton.ActiveSelf);
        Assert.Equal(0, game.Stage.Log.ErrorCount);
    }

    [Fact]
    public void The_rivals_ring_fills_over_one_to_three_minutes_and_stops_where_it_stands_when_the_look_is_submitted()
    {
        var g = new GameplayFixture(LevelCategory.Pvp, level: 5, setUp: d => (d.opponentAvatar, d.opponentFrame, d.opponentName) = (7, 7, "Arjun"));
        g.StartDressing();
        var panel = g.Manager.opponentManager!;
        Assert.True(panel.Running);
        Assert.InRange(panel.FillSeconds, 60, 179);
        // Runs just past the drawn time, so the ring must be full whichever length came up.
        g.Host.Run(panel.FillSeconds + 0.5);
        Assert.True(panel.Ready);
        Assert.Equal(1, panel.Fill, 3);

        var second = new GameplayFixture(LevelCategory.Pvp, level: 5);
        second.StartDressing();
        var early = second.Manager.opponentManager!;
        // 20 seconds is well under the shortest fill of 60, so the ring is still filling when the
        // dressing goes on to the submission.
        second.Host.Run(20);
        second.DressAndSubmit();
        float stopped = early.Fill;
        Assert.False(early.Running);
        Assert.False(early.Ready);
        // 200 seconds is longer than the longest fill, so a ring that had kept running would be
        // full by now.
        second.Host.Run(200);
        Assert.Equal(stopped, early.Fill);
        Assert.Empty(g.Errors.Concat(second.Errors));
    }

    [Fact]
    public void A_rival_of_level_five_wears_a_dress_hair_and_shoes_is_scored_on_them_and_the_higher_total_wins()
    {
        var g = new GameplayFixture(LevelCategory.Pvp, level: 5);
        var reward = g.PlayToRewardButtons();
        var rival = g.Manager.opponentCharacter!;
        // The index is the category, and a negative entry means nothing worn there.
        var worn = Enumerable.Range(0, rival.selectedItems.Length).Where(c => rival.selectedItems[c] >= 0).Select(c => (Category)c);
        Assert.Equal([Category.Dress, Category.Hair, Category.Shoes], worn.Order());
        // Dress, hair and shoes give 43 to 65 from the table, and up to 95 with the objectives'
        // bonus, which depends on what she happened to draw.
        int least = worn.Sum(c => ScoreTable.Rules[(int)c].Min), most = worn.Sum(c => ScoreTable.Rules[(int)c].Max);
        Assert.True(rival.totalScore >= least && rival.totalScore <= most + 30, $"the rival scored {rival.totalScore}");

        var player = g.Manager.playerCharacter!;
        // Either side may win here, so the expected result is worked out from the two totals and
        // the panel's text is checked against it.
        Assert.Equal(VersusRules.PlayerWins(player.totalScore, rival.totalScore), player.playerWon);
        Assert.Equal(player.playerWon ? "YOU WIN" : "YOU LOSE", reward.Layout.WinLoseText.Text);
        Assert.Empty(g.Errors);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_winner_is_crowned_by_name_and_score_and_only_a_won_match_rains_confetti(bool playerWins)
    {
        var g = new GameplayFixture(LevelCategory.Pvp, level: 5, setUp: d => d.opponentName = "Amara");
        g.DressAndSubmit();
        // The scores must be changed after the scoring screen exists and before it crowns a
        // winner, so the test stops at this point.
        Assert.True(g.Host.RunUntil(() => g.Manager.uiManager.scoringCanvas?.Get<ScoringManager>() is not null, 60), "no scoring screen");
        var layout = g.Manager.uiManager.scoringCanvas!.Get<ScoringManager>()!.Layout;

        // A head start far beyond any look settles the match; the label starts there so the count-up stays short.
        const int HeadStart = 1000;
        var (favourite, badge) = playerWins ? ((Character)g.Manager.playerCharacter!, layout.User) : (g.Manager.opponentCharacter!, layout.Ai);
        // A whole look gives at most 50 + 20 + 44 points and a bonus of 30, that is 144, so 1000
        // can't be caught up.
        favourite.totalScore = HeadStart;
        badge.Score.Text = HeadStart.ToString(System.Globalization.CultureInfo.InvariantCulture);

        var (crowned, other) = playerWins ? (layout.UserWin, layout.AiWin) : (layout.AiWin, layout.UserWin);
        Assert.True(g.Host.RunUntil(() => crowned.Root.ActiveSelf, 60), "no winner was crowned");
        Assert.False(other.Root.ActiveSelf);
        Assert.Equal(playerWins, g.Manager.playerCharacter!.playerWon);
        // Built from the total as it stands now, since points may have been added on top of the
        // head start.
        Assert.Equal(VersusRules.WinnerCaption(badge.Name.Text, favourite.totalScore), crowned.Winner.Text);
        // Needed before the next check, because every string contains the empty one.
        Assert.NotEmpty(badge.Name.Text);
        Assert.Contains(badge.Name.Text, crowned.Winner.Text);

        Assert.True(g.Host.RunUntil(() => g.Manager.rewardPanelManager is not null, 30), "no reward panel");
        g.Host.Run(1);
        // The node is there after a lost match too, so the test looks at whether it is active and
        // has living particles, not whether it exists.
        var confetti = g.Manager.rewardPanelManager!.Node.Find("Confetti")!;
        Assert.Equal(playerWins, confetti.ActiveSelf);
        Assert.Equal(playerWins, confetti.Get<Quillane.Engine.Drawing.ParticleSystem>()!.AliveCount > 0);
        Assert.Empty(g.Errors);
    }

    /// <summary>
    /// The name is trimmed, and an empty name drops the separator as well, leaving the bare score.
    /// </summary>
    [Theory]
    [InlineData("Amara", 73, "Amara \u00b7 73")]
    [InlineData("  Lior ", 5, "Lior \u00b7 5")]
    [InlineData("", 41, "41")]
    public void The_winners_caption_names_her_beside_her_score(string name, int total, string expected) =>
        Assert.Equal(expected, VersusRules.WinnerCaption(name, total));

    /// <summary>
    /// Starts an offline headless game on the test's own folder and returns once the menu is up.
    /// The preference file must be written first, as the game is given that folder when it is
    /// built. The fixed seed and clock keep the draws the same from run to run.
    /// </summary>
    private (HeadlessGame Game, MenuManager Menu) Menu()
    {
        // A player past her first level, so that no tutorial step covers the screen.
        File.WriteAllText(Path.Combine(Folder, "prefs.json"), "{\"Tutorial\": 1}");
        var game = new HeadlessGame(new LaunchOptions { DataFolder = Folder, Offline = true, Seed = 5 }, Morning, content: GameStage.SharedContent.Value);
        // Both conditions are needed: the scene can be active before its manager is there, and the
        // singleton alone doesn't tell which scene is showing.
        Assert.True(game.Host.RunUntil(() => game.Stage.ActiveScene == (int)SceneIndex.Menu && MenuManager.Instance is not null, 40), "the menu did not open");
        game.Host.Run(0.5);
        return (game, MenuManager.Instance!);
    }

    /// <summary>
    /// Runs the host until the draw has settled on a country. The caller must have opened the
    /// versus screen already; otherwise the wait ends in a failure.
    /// </summary>
    private static PvpAnimator Matchmaking(HeadlessGame game, MenuManager menu)
    {
        var animator = menu.uiManager.Screens[MenuPaths.PvpAnimation]!.Get<PvpAnimator>()!;
        Assert.True(game.Host.RunUntil(() => animator.WaitingForStart, 20), "the country was never chosen");
        return animator;
    }
}
