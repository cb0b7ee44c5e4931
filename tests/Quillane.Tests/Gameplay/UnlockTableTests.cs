/*
 * Checks level unlocks against a table written out by hand. One test compares UnlockTable.For with
 * it for each mode, style and level, another grants each row to a fully locked player, and a third
 * plays a level to the final panel and follows the popup and the Next button. Open turns a
 * player's four lock lists into one list of kind and index pairs, which lets the tests see exactly
 * which entries changed.
 */
using Quillane.Art;
using Quillane.Engine.Ui;
using Quillane.Game.Data;
using Quillane.Game.Gameplay.Final;
using Quillane.Game.Menus.Popups;

namespace Quillane.Tests.Gameplay;

public class UnlockTableTests
{
    // The whole table: mode, level, styles, kind, lock entry, popup text, picture.
    private static readonly (LevelCategory Mode, int Level, Ethnicity[] Styles, UnlockKind Kind, int Entry, string Text, string? Picture)[] Table =
    [
        (LevelCategory.Pvp, 8, [Ethnicity.Western, Ethnicity.Indian, Ethnicity.African], UnlockKind.Mode, 0, "Classic Mode Unlocked!", null),
        (LevelCategory.Classic, 8, [Ethnicity.Western, Ethnicity.Indian, Ethnicity.African], UnlockKind.Mode, 2, "Challenge Mode Unlocked!", null),
        (LevelCategory.Classic, 5, [Ethnicity.Western], UnlockKind.Background, 3, "New Background Unlocked!", "MiniBgs/4"),
        (LevelCategory.Classic, 5, [Ethnicity.Indian], UnlockKind.Background, 4, "New Background Unlocked!", "MiniBgs/5"),
        (LevelCategory.Classic, 5, [Ethnicity.African], UnlockKind.Background, 5, "New Background Unlocked!", "MiniBgs/6"),
        (LevelCategory.Classic, 10, [Ethnicity.Western, Ethnicity.African], UnlockKind.Region, 1, "Asian Region Unlocked!", null),
        (LevelCategory.Classic, 10, [Ethnicity.Indian], UnlockKind.Region, 2, "South American Region Unlocked!", null),
        (LevelCategory.Classic, 15, [Ethnicity.Western], UnlockKind.Country, 3, "PVP Mode<br> Turkey Unlocked!", "MiniCountries/4"),
        (LevelCategory.Classic, 30, [Ethnicity.Western], UnlockKind.Country, 6, "PVP Mode<br> Germany Unlocked!", "MiniCountries/7"),
        (LevelCategory.Classic, 50, [Ethnicity.Western], UnlockKind.Country, 9, "PVP Mode<br> France Unlocked!", "MiniCountries/10"),
        (LevelCategory.Classic, 15, [Ethnicity.Indian], UnlockKind.Country, 4, "PVP Mode<br> Pakistan Unlocked!", "MiniCountries/5"),
        (LevelCategory.Classic, 30, [Ethnicity.Indian], UnlockKind.Country, 7, "PVP Mode<br> Sri Lanka Unlocked!", "MiniCountries/8"),
        (LevelCategory.Classic, 50, [Ethnicity.Indian], UnlockKind.Country, 10, "PVP Mode<br> Bangladesh Unlocked!", "MiniCountries/11"),
        (LevelCategory.Classic, 25, [Ethnicity.African], UnlockKind.Country, 5, "PVP Mode<br> USA Unlocked!", "MiniCountries/6"),
        (LevelCategory.Classic, 50, [Ethnicity.African], UnlockKind.Country, 8, "PVP Mode<br> Mexico Unlocked!", "MiniCountries/9"),
        (LevelCategory.Classic, 25, [Ethnicity.Western, Ethnicity.Indian], UnlockKind.Country, 0, "PVP Mode<br> UK Unlocked!", "MiniCountries/1"),
        (LevelCategory.Classic, 15, [Ethnicity.African], UnlockKind.Country, 0, "PVP Mode<br> UK Unlocked!", "MiniCountries/1"),
        (LevelCategory.Classic, 30, [Ethnicity.African], UnlockKind.Country, 0, "PVP Mode<br> UK Unlocked!", "MiniCountries/1"),
    ];

    [Fact]
    public void Every_level_of_every_mode_and_style_unlocks_what_the_table_says_and_nothing_else()
    {
        // The loops cover 3 modes, 3 styles and 60 levels, 540 cases in all. Going on to 60 also
        // shows that nothing unlocks after the last row, at level 50.
        foreach (var mode in new[] { LevelCategory.Classic, LevelCategory.Pvp, LevelCategory.Challenge })
        {
            foreach (var style in new[] { Ethnicity.Western, Ethnicity.Indian, Ethnicity.African })
            {
                for (int level = 1; level <= 60; level++)
                {
                    var row = Table.Where(r => r.Mode == mode && r.Level == level && r.Styles.Contains(style)).ToList();
                    var u = UnlockTable.For(mode, level, style);
                    // Names the case in the failure message, since one test runs through all of
                    // them.
                    string at = $"{mode} {level} {style}";
                    // No row means that the rule must return null; this half catches unlocks that
                    // the table does not list.
                    if (row.Count == 0)
                    {
                        Assert.True(u is null, $"{at} unlocks {u}");
                        continue;
                    }

                    // Two rows for the same mode, level and style would make the table ambiguous,
                    // so that fails here too.
                    var r = Assert.Single(row);
                    Assert.True(u is not null, $"{at} unlocks nothing");
                    Assert.Equal((r.Kind, r.Entry, r.Text, r.Picture), (u.Value.Kind, u.Value.Index, u.Value.Text, u.Value.Picture));
                }
            }
        }
    }

    [Fact]
    public void An_unlock_clears_its_own_entry_and_no_other()
    {
        foreach (var r in Table)
        {
            // Each row gets a fresh player, because Grant changes the one it is given and earlier
            // unlocks would show up in Open.
            var p = AllLocked();
            // The first style is enough: the test above already compares kind and entry for the
            // others.
            var u = UnlockTable.For(r.Mode, r.Level, r.Styles[0])!.Value;
            Assert.True(UnlockTable.IsLocked(u, p));
            UnlockTable.Grant(u, p);
            Assert.False(UnlockTable.IsLocked(u, p));
            var opened = Open(p);
            // With everything locked at the start, the open list must hold this one pair; a second
            // cleared entry in any of the four lists would fail.
            Assert.Equal([(r.Kind, r.Entry)], opened);
        }
    }

    /// <summary>
    /// One case for each kind of unlock. The last value tells whether the popup has a picture,
    /// which backgrounds and countries have and regions and modes don't.
    /// </summary>
    public static TheoryData<Ethnicity, int, string, bool> Popups => new()
    {
        { Ethnicity.Western, 5, "New Background Unlocked!", true },
        { Ethnicity.Indian, 10, "South American Region Unlocked!", false },
        { Ethnicity.African, 25, "PVP Mode<br> USA Unlocked!", true },
        { Ethnicity.Western, 8, "Challenge Mode Unlocked!", false },
    };

    [Theory]
    [MemberData(nameof(Popups))]
    public void The_final_panel_congratulates_with_the_unlock_s_text_and_picture_and_the_next_button_waits_for_it(Ethnicity style, int level, string text, bool pictured)
    {
        var g = new GameplayFixture(style: style, level: level, setUp: d =>
        {
            // One game fewer than the level makes it the next to play, for example 4 games for
            // level 5. All three counters are set, so the same setup serves each style.
            d.playerData.gamesPlayedClassicWestern = d.playerData.gamesPlayedClassicIndian = d.playerData.gamesPlayedClassicAfrican = level - 1;
            // The locks are closed first so that the unlock has something to open; an entry
            // already open would give no difference to measure.
            d.playerData.bgsLocked = [.. d.playerData.bgsLocked.Select(_ => true)];
            d.playerData.pvpCountriesLocked = [.. d.playerData.pvpCountriesLocked.Select(_ => true)];
            // The first region is skipped and keeps the state it had, unlike in AllLocked.
            foreach (var l in d.playerData.modesLocked.Concat(d.playerData.regionsLocked.Skip(1)))
            {
                l.locked = true;
            }
        });
        // Taken before play, since some entries may still be open; only the difference from this
        // list counts as unlocked.
        var before = Open(g.Data.playerData);
        g.PlayToRewardButtons().ClaimReward();
        var popups = PopupManager.Instance!;
        // The popup opens some time after the claim, so the host runs until the right type is
        // showing.
        Assert.True(g.Host.RunUntil(() => popups.IsOpen && popups.currentPopupType == PopupType.NewItemUnlocked, 15), "no unlock popup");
        var layout = popups.Layout;
        // A pictured unlock uses the second info layout and a plain one the first, so the texts
        // must be read from the matching pair.
        var (title, desc) = pictured ? (layout.Info2Title, layout.Info2Desc) : (layout.InfoTitle, layout.InfoDesc);
        Assert.Same(pictured ? layout.Info2 : layout.Info, popups.currentPopup);
        Assert.Equal(("CONGRATULATIONS", text), (title.Text, desc.Text));
        // Both a sprite and an active node are needed for the picture to show; without a picture
        // at least one of them must be missing.
        Assert.Equal(pictured, layout.Info2Image.Sprite is not null && layout.Info2Image.Node.ActiveSelf);
        // Exactly one entry may have opened through the whole playthrough, whatever was open
        // before.
        Assert.Single(Open(g.Data.playerData).Except(before));

        var next = g.Manager.uiManager.finalCanvas!.Get<FinalPanelManager>()!.Layout.NextButton;
        // Gives the button time to become usable, so that the next check shows it is held back by
        // the open popup and not just by a delay.
        g.Host.Run(0.6);
        Assert.False(next.Get<Button>()!.Interactable);
        popups.ClosePopup();
        // The button comes back only as the host runs on after the close, not necessarily within
        // the call itself.
        g.Host.Run(0.5);
        Assert.True(next.Get<Button>()!.Interactable);
        Assert.Empty(g.Errors);
    }

    private static PlayerData AllLocked()
    {
        // The default player belongs to content shared between tests, so the locks are closed on a
        // clone.
        var p = GameStageContent().defaultPlayer.Clone();
        p.bgsLocked = [.. p.bgsLocked.Select(_ => true)];
        p.pvpCountriesLocked = [.. p.pvpCountriesLocked.Select(_ => true)];
        // Modes and regions are entry objects whose flag is set in place, while the two lists
        // above hold plain booleans and are rebuilt.
        foreach (var l in p.modesLocked.Concat(p.regionsLocked))
        {
            l.locked = true;
        }

        return p;
    }

    private static Quillane.Game.Data.Content.GameContent GameStageContent() => Quillane.Tests.Data.GameStage.SharedContent.Value;

    /// <summary>
    /// Lists the unlocked entries as kind and index pairs, always in the order modes, regions,
    /// backgrounds, countries. The index is taken before filtering, so it stays the entry's
    /// position in its own list.
    /// </summary>
    private static List<(UnlockKind, int)> Open(PlayerData p) =>
    [
        .. p.modesLocked.Select((l, i) => (l, i)).Where(e => !e.l.locked).Select(e => (UnlockKind.Mode, e.i)),
        .. p.regionsLocked.Select((l, i) => (l, i)).Where(e => !e.l.locked).Select(e => (UnlockKind.Region, e.i)),
        .. p.bgsLocked.Select((l, i) => (l, i)).Where(e => !e.l).Select(e => (UnlockKind.Background, e.i)),
        .. p.pvpCountriesLocked.Select((l, i) => (l, i)).Where(e => !e.l).Select(e => (UnlockKind.Country, e.i)),
    ];
}
