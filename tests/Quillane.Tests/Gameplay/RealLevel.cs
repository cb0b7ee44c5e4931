using Quillane.Game.Boot;
using Quillane.Game.Data;
using Quillane.Game.Gameplay.Core;

namespace Quillane.Tests.Gameplay;

/// <summary>The real game, with its ad layer, booted on a data folder and taken into a level through the loading
/// screen as the road map would.</summary>
internal static class RealLevel
{
    /// <summary>Boots the game (with <paramref name="remote"/> as the remote settings file, when given) and enters the level.</summary>
    public static (HeadlessGame Game, DataManager Data, GameManager Level) Enter(string folder, LevelCategory mode, Quillane.Art.Ethnicity style, int id, bool offline = true, string? remote = null, Action<DataManager>? setUp = null)
    {
        if (remote is not null)
        {
            File.WriteAllText(Path.Combine(folder, Quillane.Clients.Remote.LocalRemoteConfig.FileName), remote);
        }

        var game = new HeadlessGame(new LaunchOptions { DataFolder = folder, Offline = offline, Seed = 4 }, new DateTimeOffset(2026, 12, 29, 10, 0, 0, TimeSpan.Zero));
        game.Host.Run(3.5);

        // A level reads some settings once, as it starts: the file's values must be in by then.
        Assert.True(remote is null || Quillane.Tests.Data.GameStage.RunUntilAnswered(game.Host, () => Quillane.Game.Services.RemoteConfigManager_Firebase.Instance?.IsRemoteValueFetched() == true), "the remote settings did not come");
        var data = DataManager.Instance!;
        data.checkTutorial = false;
        data.currentLevelCategory = mode;
        data.ethnicity = style;
        data.currentLevelId = id;
        setUp?.Invoke(data);
        data.scene = (int)SceneIndex.Gameplay;
        game.Stage.LoadScene((int)SceneIndex.Loading);
        Assert.True(game.Host.RunUntil(() => GameManager.Instance is not null, 8));
        var level = GameManager.Instance!;
        game.Host.Run(1);
        return (game, data, level);
    }
}
