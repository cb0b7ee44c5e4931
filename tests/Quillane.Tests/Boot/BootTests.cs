using Quillane.Game.Boot;
using Quillane.Game.Data;
using Quillane.Game.Menus.Audio;
using Quillane.Game.Menus.Popups;
using Quillane.Tests.Data;

namespace Quillane.Tests.Boot;

public sealed class BootTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("quillane-boot-").FullName;

    public void Dispose() => Directory.Delete(folder, true);

    private HeadlessGame Start(bool offline = true) => new(
        new LaunchOptions { DataFolder = folder, Offline = offline, Seed = 3 },
        new DateTimeOffset(2026, 12, 29, 10, 0, 0, TimeSpan.Zero),
        content: DataFixture.Content());

    [Fact]
    public void An_offline_start_brings_up_the_services_and_opens_the_menu_after_the_short_splash()
    {
        var game = Start();
        Assert.Equal((int)SceneIndex.Splash, game.Stage.ActiveScene);
        game.Host.Run(3.1);
        Assert.Equal((int)SceneIndex.Splash, game.Stage.ActiveScene);
        game.Host.Run(0.3);
        Assert.Equal((int)SceneIndex.Menu, game.Stage.ActiveScene);
        Assert.NotNull(DataManager.Instance);
        Assert.NotNull(AudioManager.Instance);
        Assert.NotNull(PopupManager.Instance);
        Assert.True(DataManager.Instance!.IsPlayerDataLoaded);
        Assert.Equal(0, game.Stage.Log.ErrorCount);
    }

    [Fact]
    public void The_way_into_a_level_and_back_passes_through_the_loading_screen()
    {
        var game = Start();
        game.Host.Run(3.5);
        var script = new Quillane.Workbench.ScriptPlayer(game, TextWriter.Null);
        script.Step("tap Play");
        Assert.Equal((int)SceneIndex.Loading, game.Stage.ActiveScene);
        game.Host.Run(3.1);
        Assert.Equal((int)SceneIndex.Gameplay, game.Stage.ActiveScene);
        Assert.Equal(0, game.Stage.Log.ErrorCount);
    }
}
