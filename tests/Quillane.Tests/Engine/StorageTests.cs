/*
 * Checks that preferences outlast a save, a damaged file and a failed write. xUnit makes a new
 * instance for each test case, so each case has its own temporary folder, which Dispose deletes.
 * Building a second Stage on the same path plays the part of a restart.
 */
using Quillane.Engine.Scenes;

namespace Quillane.Tests.Engine;

public sealed class StorageTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("quillane-").FullName;

    public void Dispose() => Directory.Delete(folder, true);

    /// <summary>
    /// Each call builds a new Stage, so a second call with the same name shows what reached the
    /// disk and not what the first stage holds in memory.
    /// </summary>
    private Stage Make(string file) => new(new StageOptions { PreferencesPath = Path.Combine(folder, file) });

    [Fact]
    public void Preferences_keep_their_types_across_a_save()
    {
        var prefs = Make("prefs.json").Preferences;
        prefs.SetInt("Day", 3);
        prefs.SetFloat("SpinTime", 1200f);
        prefs.SetString("Version", "1.10.0");
        Assert.True(prefs.Save());

        var again = Make("prefs.json").Preferences;
        Assert.Equal(3, again.GetInt("Day"));
        Assert.Equal(1200f, again.GetFloat("SpinTime"));
        // A float read as an int gives 0, not 1200: values are not converted between types.
        Assert.Equal(0, again.GetInt("SpinTime"));
        Assert.Equal("1.10.0", again.GetString("Version"));
    }

    /// <summary>
    /// An empty file, JSON cut short, an array where an object belongs, and an object whose value
    /// is no preference type.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"Day\": 3")]
    [InlineData("[1, 2]")]
    [InlineData("{\"Day\": [1]}")]
    public void An_unreadable_file_is_set_aside_untouched_and_the_backup_serves(string broken)
    {
        string path = Path.Combine(folder, "prefs.json");
        var first = Make("prefs.json").Preferences;
        first.SetInt("Day", 2);
        // The first save writes 2. The second writes 4 and leaves 2 as the backup, which is why 2
        // is expected once the main file is broken.
        first.Save();
        first.SetInt("Day", 4);
        first.Save();
        File.WriteAllText(path, broken);

        var prefs = Make("prefs.json").Preferences;
        Assert.Equal(2, prefs.GetInt("Day"));
        Assert.NotNull(prefs.LoadProblem);
        var aside = Directory.GetFiles(folder, "prefs.json.bad-*");
        Assert.Single(aside);
        // The damaged text must survive exactly as it was, under its new name.
        Assert.Equal(broken, File.ReadAllText(aside[0]));
    }

    [Fact]
    public void A_failed_write_leaves_the_old_file_whole_and_is_tried_again()
    {
        string sub = Path.Combine(folder, "ro");
        Directory.CreateDirectory(sub);
        var prefs = new Stage(new StageOptions { PreferencesPath = Path.Combine(sub, "prefs.json") }).Preferences;
        prefs.SetInt("Day", 1);
        Assert.True(prefs.Save());
        string before = File.ReadAllText(Path.Combine(sub, "prefs.json"));

        // A folder where the temporary file should go makes the write fail as a full disk would.
        Directory.CreateDirectory(Path.Combine(sub, "prefs.json.tmp"));
        prefs.SetInt("Day", 2);
        // Failure is reported by the return value, not by an exception.
        Assert.False(prefs.Save());
        Assert.Equal(before, File.ReadAllText(Path.Combine(sub, "prefs.json")));

        Directory.Delete(Path.Combine(sub, "prefs.json.tmp"));
        // Nothing is set again before this save, so the 2 must have stayed in memory, still
        // waiting to be written.
        Assert.True(prefs.Save());
        Assert.Contains("2", File.ReadAllText(Path.Combine(sub, "prefs.json")), StringComparison.Ordinal);
    }
}
