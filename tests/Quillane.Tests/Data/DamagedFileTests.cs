/*
 * Boots the game over a folder whose files were damaged beforehand and checks what it recovers.
 * Each test writes or locks files in the temporary folder of FolderTest, starts a GameStage or a
 * HeadlessGame there, then reads the loaded records, the files on disk and Toast.History. Losing
 * focus is what makes the stage save, so the tests call SetFocus(false) to write files and to
 * create the backup copies. The damage has to be in place before the boot, since that is when the
 * files are read.
 */
using Quillane.Engine.Storage;
using Quillane.Game.Boot;
using Quillane.Game.Data;
using Quillane.Game.Menus.Hub;

namespace Quillane.Tests.Data;

/// <summary>Damaged preferences and save files: every kind is set aside with its bytes, the previous good copy serves,
/// and the player is told.</summary>
public sealed class DamagedFileTests : FolderTest
{
    private const string SettingsReset = "Your settings could not be read and were reset.";
    private const string CopyRestored = "Your saved game was damaged. The last good copy was restored.";
    private const string SettingsRestored = "Your settings were damaged. The last good copy was restored.";

    /// <summary>
    /// Four kinds of damage: half a surrogate pair in a key, the same in a value, an object cut
    /// short, and valid JSON that is a string instead of an object.
    /// </summary>
    public static TheoryData<string> DamagedPreferences => new()
    {
        "{\"\\uDFAA\":0}",
        "{\"Version\":\"\\uD800\"}",
        "{\"Tutorial\": 1",
        "\"Tutorial\"",
    };

    [Theory]
    [MemberData(nameof(DamagedPreferences))]
    public void Damaged_preferences_are_set_aside_and_the_game_starts_and_says_so(string broken)
    {
        File.WriteAllText(Path.Combine(Folder, "prefs.json"), broken);

        var g = new GameStage(Folder);
        g.BootData();

        // The file set aside must hold the damaged text unchanged, and Assert.Single also fails if
        // it was set aside twice.
        Assert.Equal(broken, File.ReadAllText(Assert.Single(Directory.GetFiles(Folder, "prefs.json.bad-*"))));
        Assert.Contains(SettingsReset, Toast.History);
        g.Stage.SetFocus(false);
        // The save on losing focus must leave a readable file again, with the running version in
        // it.
        Assert.Equal("1.10.0", Preferences.Parse(File.ReadAllBytes(g.Path("prefs.json")))[DataManager.VersionKey]);
    }

    /// <summary>
    /// The first two are valid JSON but hold no field of the record at the top level; the coins
    /// inside "daily" do not count. The last two have a good coins field beside half a surrogate
    /// pair, which still spoils the whole file.
    /// </summary>
    public static TheoryData<string> DamagedPlayerFiles => new()
    {
        "{}",
        "{ \"coinz\": 5, \"levels\": [1, 2], \"daily\": { \"coins\": 4 } }",
        "{\"name\": \"\\uDFAA\", \"coins\": 3}",
        "{\"coins\": 3, \"\\uDFAA\": 1}",
    };

    [Theory]
    [MemberData(nameof(DamagedPlayerFiles))]
    public void A_player_file_that_is_no_record_is_set_aside_and_the_last_good_copy_serves(string broken)
    {
        SaveTwice(coinsFirst: 111, coinsThen: 222);
        File.WriteAllText(Path.Combine(Folder, "player.json"), broken);

        var g = new GameStage(Folder);
        var dm = g.BootData();

        // The 222 coins were only in the damaged file, so the player falls back to the 111 of the
        // save before.
        Assert.Equal(111, dm.playerData.coins);
        Assert.Equal(broken, File.ReadAllText(Assert.Single(Directory.GetFiles(Folder, "player.json.bad-*"))));
        Assert.Contains(CopyRestored, Toast.History);

        // The next save must not copy the damage over the good copy: both now hold the restored record.
        g.Stage.SetFocus(false);
        Assert.Equal(111, SaveJson.ParsePlayer(File.ReadAllBytes(g.Path("player.json"))).coins);
        Assert.Equal(111, SaveJson.ParsePlayer(File.ReadAllBytes(g.Path("player.json.bak"))).coins);
    }

    /// <summary>
    /// One object is empty, one has its list under the wrong name, and one has text where a lock
    /// flag belongs.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("{\"items\": [{\"apparelsLocked\": [false]}]}")]
    [InlineData("{\"apparelDB\": [{\"apparelsLocked\": [\"\\uDFAA\"]}]}")]
    public void An_item_file_that_is_no_record_is_set_aside_and_the_last_good_copy_serves(string broken)
    {
        var first = new GameStage(Folder);
        var dm = first.BootData();
        // This flag is locked by default, so finding it unlocked after the restart proves that the
        // backup was read and not the defaults.
        dm.apparelData.apparelDB[4].apparelsLocked[1] = false;
        first.Stage.SetFocus(false);
        first.Stage.SetFocus(true);
        // The first loss of focus writes the unlocked flag and the second moves that save into the
        // backup. With a single save there would be no good copy holding the flag.
        first.Stage.SetFocus(false);
        File.WriteAllText(Path.Combine(Folder, "apparel.json"), broken);

        var g = new GameStage(Folder);
        var again = g.BootData();

        Assert.False(again.apparelData.apparelDB[4].apparelsLocked[1]);
        Assert.Equal(broken, File.ReadAllText(Assert.Single(Directory.GetFiles(Folder, "apparel.json.bad-*"))));
        Assert.Contains(CopyRestored, Toast.History);
    }

    [Fact]
    public void A_file_that_cannot_be_opened_is_set_aside_and_its_previous_copy_serves()
    {
        SaveTwice(coinsFirst: 111, coinsThen: 222);
        // The backup of the preferences is written by hand so that it holds a value the test can
        // recognise when it is restored.
        File.WriteAllText(Path.Combine(Folder, "prefs.json.bak"), "{\"Tutorial\": 1}");

        // Held open without sharing, as another program may hold it: reading it fails.
        using (new FileStream(Path.Combine(Folder, "player.json"), FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        using (new FileStream(Path.Combine(Folder, "prefs.json"), FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            var g = new GameStage(Folder);
            var dm = g.BootData();
            Assert.Equal(111, dm.playerData.coins);
            Assert.Equal(1, g.Stage.Preferences.GetInt("Tutorial"));
            Assert.Contains(CopyRestored, Toast.History);
            Assert.Contains(SettingsRestored, Toast.History);
            // The two messages exclude each other: preferences restored from a copy must not also
            // be announced as reset.
            Assert.DoesNotContain(SettingsReset, Toast.History);
        }

        Assert.Single(Directory.GetFiles(Folder, "player.json.bad-*"));
        Assert.Single(Directory.GetFiles(Folder, "prefs.json.bad-*"));
    }

    [Fact]
    public void A_save_missing_some_fields_is_still_taken_and_the_missing_arrays_come_from_the_defaults()
    {
        var defaults = GameStage.SharedContent.Value.defaultPlayer;
        File.WriteAllText(Path.Combine(Folder, "player.json"), "{\"name\": \"Mira\", \"coins\": 5, \"trophies\": 9}");

        var g = new GameStage(Folder);
        // The stored version equals the running one, so the test sees how missing fields are
        // filled in and not what an update does.
        g.Stage.Preferences.SetString(DataManager.VersionKey, "1.10.0");
        var p = g.BootData().playerData;

        // Gems are absent from the file and read as 0, while absent arrays are taken from the
        // default player.
        Assert.Equal(("Mira", 5, 9, 0), (p.name, p.coins, p.trophies, p.gems));
        Assert.Equal(defaults.categoriesLocked, p.categoriesLocked);
        Assert.Equal(defaults.modesLocked.Select(m => m.locked), p.modesLocked.Select(m => m.locked));
        Assert.Empty(Directory.GetFiles(Folder, "player.json.bad-*"));
        Assert.DoesNotContain(CopyRestored, Toast.History);
    }

    [Fact]
    public void A_player_with_levels_played_is_not_sent_through_the_tutorial_after_the_preferences_were_reset()
    {
        // The content is shared between tests, so the record is changed on a clone.
        var record = GameStage.SharedContent.Value.defaultPlayer.Clone();
        record.gamesPlayedPvp = 1;
        record.gamesPlayedClassicWestern = 6;
        File.WriteAllBytes(Path.Combine(Folder, "player.json"), SaveJson.Write(record));
        // The text breaks off before the value, so the tutorial flag is lost and only the games
        // played can show that this player is not new.
        File.WriteAllText(Path.Combine(Folder, "prefs.json"), "{\"Tutorial\": ");

        var game = new HeadlessGame(new LaunchOptions { DataFolder = Folder, Offline = true, Seed = 3 }, Morning, content: GameStage.SharedContent.Value);
        Assert.True(game.Host.RunUntil(() => game.Stage.ActiveScene == (int)SceneIndex.Menu && MenuManager.Instance is not null, 40), "the menu did not open");

        Assert.False(DataManager.Instance!.checkTutorial);
        // The flag is also written back, so the next start does not depend on the games played.
        Assert.Equal(1, game.Stage.Preferences.GetInt("Tutorial"));
        Assert.Contains(SettingsReset, Toast.History);
    }

    /// <summary>
    /// Leaves two generations on disk: player.json with the second amount and player.json.bak with
    /// the first. Focus has to return in between so that it can be lost, and the record saved, a
    /// second time.
    /// </summary>
    private void SaveTwice(int coinsFirst, int coinsThen)
    {
        var first = new GameStage(Folder);
        var dm = first.BootData();
        dm.playerData.coins = coinsFirst;
        first.Stage.SetFocus(false);
        first.Stage.SetFocus(true);
        dm.playerData.coins = coinsThen;
        first.Stage.SetFocus(false);
    }
}
