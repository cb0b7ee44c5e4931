using Quillane.Clients.Remote;
using Quillane.Game.Boot;
using Quillane.Game.Services;
using Quillane.Tests.Data;
using Quillane.Workbench;

namespace Quillane.Tests.Services;

/// <summary>Whole headless games that read <c>remote-settings.json</c>: the local services answer on the game's own
/// clock, so a game stepped faster than real time hears them, and hears them at the same frame every run.</summary>
public sealed class RemoteFileTests : FolderTest
{
    private static readonly DateTimeOffset Start = new(2026, 12, 29, 10, 0, 0, TimeSpan.Zero);

    [Theory]
    [InlineData("{\"BackClickCounter\": 2}", true)]
    [InlineData(null, false)]
    public void A_back_click_counter_set_in_the_settings_file_brings_the_menu_interstitial_at_that_close(string? file, bool adAtSecondClose)
    {
        var game = FarAlong(file);
        var script = new ScriptPlayer(game, TextWriter.Null);
        script.Step("wait 20");
        foreach (var step in new[] { "tap Settings", "wait 1", "tap Close", "wait 1", "tap Settings", "wait 1", "tap Close", "wait 0.5" })
        {
            script.Step(step);
        }

        // The authored default is four closes; the file's two bring the ad break at the second.
        Assert.Equal(adAtSecondClose, Texts(game).Contains("Ad Break"));
        Assert.Equal(0, game.Stage.Log.ErrorCount);
    }

    [Fact]
    public void Two_runs_of_the_same_seed_hear_the_remote_settings_at_the_same_frame_and_the_splash_does_not_wait_for_them()
    {
        long FetchedFrame(string folder, out double menuAt)
        {
            Directory.CreateDirectory(folder);
            File.WriteAllText(Path.Combine(folder, LocalRemoteConfig.FileName), "{\"SplashAppOpen\": false}");
            FarAlongSave.Write(folder, QuillaneGame.Content, Start);
            var game = new HeadlessGame(new LaunchOptions { DataFolder = folder, Seed = 5 }, Start);
            var remote = RemoteConfigManager_Firebase.Instance!;
            Assert.True(game.Host.RunUntil(() => remote._isRemoteValueFetched, 5), "the settings file was never fetched");
            long frame = game.Stage.Time.Frame;
            Assert.True(game.Host.RunUntil(() => game.Stage.ActiveScene == (int)SceneIndex.Menu, 30));
            menuAt = game.Stage.RealtimeSinceStart;
            game.Stage.Exit();
            return frame;
        }

        long first = FetchedFrame(Path.Combine(Folder, "one"), out double menuAt);
        long second = FetchedFrame(Path.Combine(Folder, "two"), out _);
        Assert.Equal(first, second);

        // 3 s, 5 s, no wait for settings already fetched, 0.2 s, at most 3 s for the banner, 0.25 s.
        Assert.InRange(menuAt, 8.2, 11.5);
    }

    private HeadlessGame FarAlong(string? remoteSettings)
    {
        if (remoteSettings is not null)
        {
            File.WriteAllText(Path.Combine(Folder, LocalRemoteConfig.FileName), remoteSettings);
        }

        FarAlongSave.Write(Folder, QuillaneGame.Content, Start);
        return new HeadlessGame(new LaunchOptions { DataFolder = Folder, Seed = 3 }, Start);
    }

    private static List<string> Texts(HeadlessGame game)
    {
        var output = new StringWriter();
        new ScriptPlayer(game, output).Step("see");
        return [.. output.ToString().Split('\n')[0].Split(" | ")];
    }
}
