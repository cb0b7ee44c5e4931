/*
 * Checks the rules for taking a saved game into a newer version. Migration.KeepsEverything decides
 * from the stored version whether locks and trophies survive, and Migration.Migrate lays the saved
 * values over the defaults, whose array lengths win. One test runs the update through a real
 * start, where the version in the preferences and the player file on disk must move forward
 * together.
 */
using Quillane.Game.Data;

namespace Quillane.Tests.Data;

public sealed class MigrationTests : FolderTest
{
    /// <summary>
    /// Only versions before 2 with a readable second component below 10 lose progress. "0.12" keeps
    /// everything because 12 is at least 10, and "2.0" because of its first component. Where no
    /// second number can be read, as in "1", "1.x" or an empty text, everything is kept.
    /// </summary>
    [Theory]
    [InlineData("1.9", false)]
    [InlineData("1.9.3", false)]
    [InlineData("1.0", false)]
    [InlineData("0.9", false)]
    [InlineData("0.12", true)]
    [InlineData("1.10", true)]
    [InlineData("1.10.0", true)]
    [InlineData("1.23.1", true)]
    [InlineData("2.0", true)]
    [InlineData("2.1", true)]
    [InlineData("10.3", true)]
    [InlineData("1", true)]
    [InlineData("1.x", true)]
    [InlineData("beta", true)]
    [InlineData("", true)]
    public void A_second_component_below_10_before_version_2_keeps_just_the_basics(string stored, bool everything) =>
        Assert.Equal(everything, Migration.KeepsEverything(stored));

    [Theory]
    [InlineData("1.9", false)]
    [InlineData("2.0", true)]
    [InlineData("garbled", true)]
    public void An_update_keeps_the_profile_always_and_the_locks_and_trophies_by_the_version_rule(string stored, bool keepsLocks)
    {
        var defaults = GameStage.SharedContent.Value.defaultPlayer;
        var saved = defaults.Clone();
        saved.name = "Mira";
        saved.coins = 5000;
        saved.gamesWonPvp = 7;
        saved.trophies = 40;
        saved.bgAsia = 2;
        saved.categoriesLocked[3] = false;
        saved.modesLocked[0].locked = false;
        saved.roadMapRewardData[1].status[2] = 2;

        // Saved by an older version with fewer countries: the new ones keep their defaults.
        saved.countriesLocked = [false, false];

        var d = Migration.Migrate(saved, defaults, stored);
        Assert.Equal(("Mira", 5000, 7), (d.name, d.coins, d.gamesWonPvp));
        Assert.Equal(keepsLocks ? 40 : 0, d.trophies);
        Assert.Equal(keepsLocks ? 2 : 1, d.bgAsia);
        // Entry 3 was saved as unlocked, so it reads false when the locks are kept and goes back
        // to its default of true when they are not.
        Assert.Equal(!keepsLocks, d.categoriesLocked[3]);
        Assert.Equal(!keepsLocks, d.modesLocked[0].locked);
        Assert.Equal(keepsLocks ? 2 : 0, d.roadMapRewardData[1].status[2]);
        Assert.Equal(keepsLocks ? [false, false, .. defaults.countriesLocked[2..]] : defaults.countriesLocked, d.countriesLocked);
        Assert.Equal(defaults.countriesLocked.Length, d.countriesLocked.Length);
    }

    [Fact]
    public void A_saved_array_longer_than_this_version_s_is_cut_to_it_by_a_migration()
    {
        var defaults = GameStage.SharedContent.Value.defaultPlayer;
        var saved = defaults.Clone();
        saved.avatarsLocked = [.. Enumerable.Repeat(false, 30)];
        // Both the list of countries and the status list inside each one are made longer than the
        // defaults, because the inner arrays have to be cut as well.
        saved.roadMapRewardData = [.. Enumerable.Range(0, 20).Select(_ => new RoadMapRewardData { status = [2, 2, 2, 2, 2, 2, 2, 2] })];
        var d = Migration.Migrate(saved, defaults, "1.12");
        Assert.Equal(defaults.avatarsLocked.Length, d.avatarsLocked.Length);
        Assert.All(d.avatarsLocked, Assert.False);
        Assert.Equal(defaults.roadMapRewardData[0].status.Length, d.roadMapRewardData[0].status.Length);
    }

    [Fact]
    public void The_version_moves_forward_once_both_records_are_loaded_even_without_an_item_file()
    {
        var defaults = GameStage.SharedContent.Value.defaultPlayer;
        var old = defaults.Clone();
        old.coins = 900;
        old.trophies = 30;
        File.WriteAllBytes(Path.Combine(Folder, "player.json"), SaveJson.Write(old));

        var first = new GameStage(Folder);
        // The version has to be stored before BootData, which reads it to decide on the update.
        first.Stage.Preferences.SetString(DataManager.VersionKey, "1.9");
        var dm = first.BootData();
        // "1.9" falls under the strict rule, so the coins stay and the 30 trophies go back to 0.
        Assert.Equal((900, 0), (dm.playerData.coins, dm.playerData.trophies));
        Assert.Equal("1.10.0", first.Stage.Preferences.GetString(DataManager.VersionKey));
        // The stripped record is already on disk, before any loss of focus. If only the version
        // had been saved, the next start would read the old trophies as current.
        Assert.Equal(0, SaveJson.ParsePlayer(File.ReadAllBytes(first.Path("player.json"))).trophies);

        // Progress made after the update survives the next start: the record is not stripped a second time.
        dm.playerData.trophies = 12;
        dm.playerData.categoriesLocked[3] = false;
        first.Stage.SetFocus(false);
        // A second stage over the same folder knows only what was saved, so it shows whether the
        // new version reached the disk.
        var second = new GameStage(Folder);
        var again = second.BootData();
        Assert.Equal(12, again.playerData.trophies);
        Assert.False(again.playerData.categoriesLocked[3]);
    }

    [Fact]
    public void Item_flags_migrate_over_the_saved_lengths_and_new_items_keep_their_defaults()
    {
        var defaults = GameStage.SharedContent.Value.defaultApparel;
        var saved = new ApparelData { apparelDB = [new ApparelCategory { apparelsLocked = [true, false] }, new ApparelCategory { apparelsLocked = [false, false, false, false, false] }] };
        var d = Migration.Migrate(saved, defaults);
        // Two flags were saved, and the third comes from the defaults, where it is locked.
        Assert.Equal([true, false, true], d.apparelDB[0].apparelsLocked);
        // Five flags were saved but the category has three items, so the last two are dropped.
        Assert.Equal([false, false, false], d.apparelDB[1].apparelsLocked);
        // The saved data ends after two categories, so the third is left wholly at its defaults.
        Assert.Equal(defaults.apparelDB[2].apparelsLocked, d.apparelDB[2].apparelsLocked);
    }
}
