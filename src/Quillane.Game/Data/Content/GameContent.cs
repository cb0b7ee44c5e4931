using Quillane.Engine.Scenes;
using Quillane.Game.Services;

namespace Quillane.Game.Data.Content;

/// <summary>All authored content the game-state and service components read, checked as it loads.</summary>
public sealed class GameContent
{
    /// <summary>The authored numbers.</summary>
    public required GameSettings settings;

    /// <summary>The wardrobe catalogue.</summary>
    public required Inventory inventory;

    /// <summary>The daily-task definitions, by id − 1.</summary>
    public required Task[] tasks;

    /// <summary>The road map.</summary>
    public required RoadMapData roadMap;

    /// <summary>The record of a new player; copy it before changing anything.</summary>
    public required PlayerData defaultPlayer;

    /// <summary>The item locks of a new player, from the wardrobe's free flags; copy it before changing anything.</summary>
    public required ApparelData defaultApparel;

    /// <summary>The remote-settings defaults; copy it before adding to it.</summary>
    public required RemoteConfig_Scriptable remoteDefaults;

    /// <summary>Reads and checks everything; a mistake throws a <see cref="ContentException"/> naming its file and field.</summary>
    public static GameContent Load(ContentFiles files, WardrobePainters painters)
    {
        var settings = GameSettings.Load(files);
        var inventory = WardrobeLoader.Load(files, painters);
        var roadMap = RoadMapLoader.Load(files, settings);
        return new GameContent
        {
            settings = settings,
            inventory = inventory,
            tasks = TasksLoader.Load(files),
            roadMap = roadMap,
            defaultPlayer = PlayerDefaults.Load(files, settings, roadMap, inventory),
            defaultApparel = ApparelData.DefaultFor(inventory),
            remoteDefaults = RemoteDefaultsLoader.Load(files),
        };
    }

    /// <summary>This content for one running game: the catalogue's picture handles are its own, the rest is shared.</summary>
    public GameContent ForOneGame() => new()
    {
        settings = settings,
        inventory = inventory.WithOwnPictures(),
        tasks = tasks,
        roadMap = roadMap,
        defaultPlayer = defaultPlayer,
        defaultApparel = defaultApparel,
        remoteDefaults = remoteDefaults,
    };

    /// <summary>Makes the task definitions loadable by their resource paths.</summary>
    public void Register(Resources resources)
    {
        foreach (var task in tasks)
        {
            resources.AddAsset(Task.PathOf(task.id), () => task);
        }
    }
}
