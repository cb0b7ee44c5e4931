/*
 * Drives the player and apparel records through whole game starts: each test sets up a GameStage
 * on the test folder, boots a DataManager, changes the records in memory and makes the game save
 * by losing focus, changing scene or exiting. The outcome is read straight from the JSON files, or
 * by booting a second GameStage on the same folder, which loads what the first one left. Tests of
 * damaged or outdated files write them before the boot, since loading happens there. Toast.History
 * shows what the player was told about a failed save or a restored copy.
 */
using System.Text.Json;
using Quillane.Engine.Storage;
using Quillane.Game.Data;

namespace Quillane.Tests.Data;

public sealed class SaveTests : FolderTest
{
    /// <summary>
    /// The order counts as well as the names, because the test compares this list with the file's
    /// keys in sequence. Adding, renaming or moving a saved field fails it until the list is
    /// changed too.
    /// </summary>
    private static readonly string[] PlayerKeys =
    [
        "name", "avatar", "frame", "bgEurope", "bgAsia", "bgSouthAmerica", "coins", "gems",
        "gamesPlayedClassicWestern", "gamesPlayedClassicIndian", "gamesPlayedClassicAfrican",
        "gamesWonClassicWestern", "gamesWonClassicIndian", "gamesWonClassicAfrican",
        "gamesPlayedPvp", "gamesWonPvp", "gamesPlayedChallenge", "gamesWonChallenge", "highestScore", "spinsAvailable",
        "regionsLocked", "modesLocked", "categoriesLocked", "bgsLocked", "pvpCountriesLocked", "dailyRewardData",
        "tasksData", "avatarsLocked", "framesLocked", "trophies", "countriesLocked", "roadMapRewardData",
    ];

    /// <summary>
    /// EnumerateObject yields properties in the order they stand in the text, so a comparison with
    /// this result checks order. It throws if the element is not an object.
    /// </summary>
    private static string[] Keys(JsonElement e) => [.. e.EnumerateObject().Select(p => p.Name)];

    [Fact]
    public void A_first_start_sets_the_version_and_the_first_focus_loss_writes_both_files_with_their_keys_in_order()
    {
        var g = new GameStage(Folder);
        var dm = g.BootData();
        Assert.Equal("1.10.0", g.Stage.Preferences.GetString(DataManager.VersionKey));
        // Booting alone sets the version preference but writes no player record; that waits for
        // the first save.
        Assert.False(File.Exists(g.Path("player.json")));

        // The files are read right after this call with no frame run in between, so the save has
        // to be finished when SetFocus returns.
        g.Stage.SetFocus(false);

        using var player = JsonDocument.Parse(File.ReadAllText(g.Path("player.json")));
        Assert.Equal(PlayerKeys, Keys(player.RootElement));
        Assert.Equal(["locked", "adsRequired", "adsWatched"], Keys(player.RootElement.GetProperty("modesLocked")[0]));
        Assert.Equal(["dayIndex", "status"], Keys(player.RootElement.GetProperty("dailyRewardData")));
        Assert.Equal(["id", "currentValue", "status"], Keys(player.RootElement.GetProperty("tasksData")[0]));
        Assert.Equal(["status"], Keys(player.RootElement.GetProperty("roadMapRewardData")[0]));
        Assert.Contains("\n  \"name\": ", File.ReadAllText(g.Path("player.json")), StringComparison.Ordinal);

        using var apparel = JsonDocument.Parse(File.ReadAllText(g.Path("apparel.json")));
        Assert.Equal(["apparelDB"], Keys(apparel.RootElement));
        Assert.Equal(["apparelsLocked"], Keys(apparel.RootElement.GetProperty("apparelDB")[0]));
        Assert.Equal([false, true, true], apparel.RootElement.GetProperty("apparelDB")[2].GetProperty("apparelsLocked").EnumerateArray().Select(b => b.GetBoolean()));
        Assert.True(File.Exists(g.Path("prefs.json")));
        // The tasks drawn during boot must reach the file in slot order, not just as the same set.
        Assert.Equal(dm.playerData.tasksData.Select(t => t.id), player.RootElement.GetProperty("tasksData").EnumerateArray().Select(t => t.GetProperty("id").GetInt32()));
    }

    [Fact]
    public void Records_are_saved_at_every_scene_change_and_on_exit_and_prefs_with_them()
    {
        var g = new GameStage(Folder);
        var dm = g.BootData();
        dm.playerData.coins = 777;
        g.Host.Run(1.1);
        g.Stage.LoadScene(1);
        g.Host.Frame();
        Assert.Contains("\"coins\": 777", File.ReadAllText(g.Path("player.json")), StringComparison.Ordinal);
        Assert.Contains("SpinTime", File.ReadAllText(g.Path("prefs.json")), StringComparison.Ordinal);

        dm.playerData.coins = 888;
        dm.apparelData.apparelDB[0].apparelsLocked[1] = false;
        // Unlike the scene change above, which is given a frame, Exit must have written both
        // records by the time it returns.
        g.Stage.Exit();
        Assert.Contains("\"coins\": 888", File.ReadAllText(g.Path("player.json")), StringComparison.Ordinal);
        Assert.False(SaveJson.ParseApparel(File.ReadAllBytes(g.Path("apparel.json"))).apparelDB[0].apparelsLocked[1]);
    }

    [Fact]
    public void Focus_lost_before_a_record_is_loaded_never_writes_its_defaults()
    {
        var g = new GameStage(Folder);
        // The component is spawned by hand because BootData would only return once both records
        // are loaded, and this test needs the moments in between.
        var dm = new DataManager(GameStage.SharedContent.Value);
        g.Stage.Spawn(new Quillane.Engine.Scenes.Node("Data").With(dm));
        g.Host.Run(0.1);
        g.Host.Paused(0.01);
        Assert.False(File.Exists(g.Path("player.json")));

        // After about 0.3 seconds in all, the player record is loaded and the apparel record is
        // not. The test depends on that window, so a change to the loading times shows up in the
        // assertion below before the file checks mean anything.
        g.Host.Run(0.2);
        Assert.True(dm.IsPlayerDataLoaded && !dm.IsApparelDataLoaded);
        // Each record is guarded by its own loaded state: the same focus loss writes the player
        // file and leaves the apparel file out.
        g.Stage.SetFocus(false);
        Assert.True(File.Exists(g.Path("player.json")));
        Assert.False(File.Exists(g.Path("apparel.json")));
    }

    [Fact]
    public void A_failed_write_keeps_the_old_file_whole_is_toasted_once_and_is_tried_again_at_the_next_save()
    {
        var g = new GameStage(Folder);
        var dm = g.BootData();
        dm.playerData.coins = 10;
        g.Stage.SetFocus(false);
        g.Stage.SetFocus(true);
        string good = File.ReadAllText(g.Path("player.json"));

        // A folder where the temporary file must go makes the write fail as a full disk does.
        Directory.CreateDirectory(g.Path("player.json.tmp"));
        // Two focus losses follow with the write still blocked. Focus is given back between them
        // so that the second is a new loss and a second attempt, yet the message may appear only
        // once.
        dm.playerData.coins = 20;
        g.Stage.SetFocus(false);
        g.Stage.SetFocus(true);
        g.Stage.SetFocus(false);
        g.Stage.SetFocus(true);
        Assert.Equal(good, File.ReadAllText(g.Path("player.json")));
        Assert.Contains(g.Errors, e => e.Contains("player.json", StringComparison.Ordinal));
        Assert.Single(Toast.History, t => t.Contains("could not be saved", StringComparison.Ordinal));

        // Coins are not touched again from here on, so finding 20 in the file shows that the
        // failed save was still owed and not forgotten.
        Directory.Delete(g.Path("player.json.tmp"));
        g.Stage.LoadScene(1);
        g.Host.Frame();
        Assert.Equal(20, SaveJson.ParsePlayer(File.ReadAllBytes(g.Path("player.json"))).coins);
        // The backup holds 10, the content replaced by the successful write; the failed attempts
        // in between must not have disturbed it.
        Assert.Equal(10, SaveJson.ParsePlayer(File.ReadAllBytes(AtomicFile.BackupOf(g.Path("player.json")))).coins);
    }

    /// <summary>
    /// The cases fail at different stages: empty text, JSON cut short, a wrong type in a field or
    /// array element, no JSON at all, and a root that is not an object. The text null is valid
    /// JSON, so a parser that only catches syntax errors would let it through.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"name\": \"Mira\", \"coins\": 5")]
    [InlineData("{\"coins\": \"many\"}")]
    [InlineData("{\"categoriesLocked\": [1, 2]}")]
    [InlineData("not json at all")]
    [InlineData("[1, 2, 3]")]
    [InlineData("null")]
    public void An_invalid_file_is_set_aside_untouched_and_the_previous_good_copy_serves(string broken)
    {
        var first = new GameStage(Folder);
        var dm = first.BootData();
        dm.playerData.coins = 111;
        first.Stage.SetFocus(false);
        first.Stage.SetFocus(true);
        // The second save is what creates the backup: it writes 222 and moves 111 to the backup.
        // Once the main file is broken, 111 is therefore the newest value that can still be
        // recovered.
        dm.playerData.coins = 222;
        first.Stage.SetFocus(false);
        File.WriteAllText(first.Path("player.json"), broken);

        var g = new GameStage(Folder);
        var again = g.BootData();
        Assert.Equal(111, again.playerData.coins);
        var aside = Directory.GetFiles(Folder, "player.json.bad-*");
        // Exactly one file is set aside, with its text unchanged, so the player's damaged data can
        // still be examined.
        Assert.Equal(broken, File.ReadAllText(Assert.Single(aside)));
        Assert.Contains(Toast.History, t => t.Contains("last good copy", StringComparison.Ordinal));

        // The restored copy is written back at once, so a crash now cannot lose it.
        Assert.Equal(111, SaveJson.ParsePlayer(File.ReadAllBytes(g.Path("player.json"))).coins);
    }

    [Fact]
    public void With_both_copies_invalid_the_game_starts_from_the_defaults_and_says_so()
    {
        // The main file is well-formed with a wrong type, while the backup is cut short, so the
        // two copies are rejected for different reasons.
        File.WriteAllText(Path.Combine(Folder, "apparel.json"), "{\"apparelDB\": 3}");
        File.WriteAllText(Path.Combine(Folder, "apparel.json.bak"), "{");
        var g = new GameStage(Folder);
        var dm = g.BootData();
        Assert.Equal(GameStage.SharedContent.Value.defaultApparel.apparelDB[1].apparelsLocked, dm.apparelData.apparelDB[1].apparelsLocked);
        // The pattern matches the set-aside forms of both apparel.json and apparel.json.bak, hence
        // two files.
        Assert.Equal(2, Directory.GetFiles(Folder, "apparel.json*.bad-*").Length);
        Assert.Contains(Toast.History, t => t.Contains("new game", StringComparison.Ordinal));
    }

    [Fact]
    public void Short_arrays_are_filled_from_the_defaults_long_ones_kept_and_indices_out_of_range_fall_back()
    {
        var defaults = GameStage.SharedContent.Value.defaultPlayer;
        var saved = defaults.Clone();
        saved.coins = 42;
        saved.categoriesLocked = [false, false, false];
        saved.framesLocked = [.. Enumerable.Repeat(false, 40)];
        saved.roadMapRewardData = [new RoadMapRewardData { status = [2] }];
        // This value and the next two, and the day index 9 below, lie outside their ranges; each
        // must come back as its own default without costing the valid coins value of 42.
        saved.avatar = 99;
        saved.frame = -1;
        saved.bgAsia = 7;
        saved.dailyRewardData = new DailyRewardData { dayIndex = 9, status = 0 };
        // Task 2 appears twice. Slot 1 keeps it with its progress of 1, and the last slot has to
        // give way because the four ids must end up distinct.
        saved.tasksData = [new TaskData { id = 14 }, new TaskData { id = 2, currentValue = 1 }, new TaskData { id = 99 }, new TaskData { id = 2 }];
        File.WriteAllBytes(Path.Combine(Folder, "player.json"), SaveJson.Write(saved));
        var apparel = GameStage.SharedContent.Value.defaultApparel.Clone();
        apparel.apparelDB = [new ApparelCategory { apparelsLocked = [false] }];
        File.WriteAllBytes(Path.Combine(Folder, "apparel.json"), SaveJson.Write(apparel));

        var g = new GameStage(Folder);
        g.Stage.Preferences.SetString(DataManager.VersionKey, "1.10.0");
        // With no stored day the tasks would count as due, and a redraw would replace task 2
        // before the test could see it kept.
        g.Stage.Preferences.SetString(DataManager.DayKey, DailyTasks.FormatDay(g.Clock.GetLocalNow()));
        var p = g.BootData().playerData;

        Assert.Equal(42, p.coins);
        Assert.Equal([false, false, false, .. defaults.categoriesLocked[3..]], p.categoriesLocked);
        Assert.Equal(40, p.framesLocked.Length);
        Assert.Equal(defaults.roadMapRewardData.Length, p.roadMapRewardData.Length);
        // Filling works on both levels: the missing outer entries come from the defaults, and the
        // one saved entry keeps its 2 and takes the rest of its inner array from the default entry
        // at the same index.
        Assert.Equal([2, .. defaults.roadMapRewardData[0].status[1..]], p.roadMapRewardData[0].status);
        Assert.Equal((defaults.avatar, defaults.frame, defaults.bgAsia, defaults.dailyRewardData.dayIndex), (p.avatar, p.frame, p.bgAsia, p.dailyRewardData.dayIndex));

        // The kept task stays with its progress; the slots that held nothing drawable are drawn afresh.
        Assert.Equal(2, p.tasksData[1].id);
        Assert.Equal(1, p.tasksData[1].currentValue);
        Assert.Equal(4, p.tasksData.Select(t => t.id).Distinct().Count());
        Assert.All(p.tasksData, t => Assert.True(DailyTasks.IsDrawable(t.id, 20)));
        var a = g.Stage.Instance<DataManager>()!.apparelData;
        Assert.Equal(16, a.apparelDB.Length);
        Assert.Equal([false, true, true], a.apparelDB[0].apparelsLocked);
    }

    [Fact]
    public void A_second_game_state_component_removes_itself_and_the_first_keeps_its_state()
    {
        var g = new GameStage(Folder);
        var dm = g.BootData();
        // A value unlike the saved one makes a reload by the second component visible, since it
        // would overwrite the 4321.
        dm.playerData.coins = 4321;
        var second = new DataManager(GameStage.SharedContent.Value);
        var node = g.Stage.Spawn(new Quillane.Engine.Scenes.Node("Data again").With(second));
        g.Host.Run(1);
        Assert.True(node.IsDestroyed);
        Assert.Same(dm, DataManager.Instance);
        Assert.Equal(4321, DataManager.Instance!.playerData.coins);
    }
}
