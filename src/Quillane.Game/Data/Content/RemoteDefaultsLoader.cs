using Quillane.Game.Services;

namespace Quillane.Game.Data.Content;

/// <summary>Reads the remote-settings defaults: every file of content/remote/, in name order. The game's own keys
/// are in game.json; the ad layer keeps its keys in a file of its own beside it.</summary>
public static class RemoteDefaultsLoader
{
    /// <summary>The folder of the defaults.</summary>
    public const string Folder = "remote";

    /// <summary>Reads the defaults; each key once, and every key the game names among them.</summary>
    public static RemoteConfig_Scriptable Load(ContentFiles files)
    {
        var asset = new RemoteConfig_Scriptable();
        var seen = new Dictionary<string, string>(StringComparer.Ordinal);
        var paths = files.List(Folder);
        foreach (string file in paths)
        {
            foreach (var d in ContentReader.Parse(file, files.Require(file))["defaults"].Items())
            {
                string key = d["key"].String();
                if (key.Trim().Length == 0 || key == nameof(RemoteConfig_Key_Enum.Other))
                {
                    throw d["key"].Fail($"\"{key}\" is never a default");
                }

                if (seen.TryGetValue(key, out var first))
                {
                    throw d["key"].Fail($"\"{key}\" is already given in {first}");
                }

                seen[key] = file;
                asset.RemoteConfig_Keys!.Add(new RemoteConfigManager_Firebase.DataType(key, d["value"].Text()));
            }
        }

        // The game's own keys are missed in the game's own file.
        string where = paths.FirstOrDefault(p => p == $"{Folder}/game.json") ?? (paths.Count > 0 ? paths[0] : $"{Folder}/");
        foreach (var key in Enum.GetValues<RemoteConfig_Key_Enum>())
        {
            if (key != RemoteConfig_Key_Enum.Other && !seen.ContainsKey(key.ToString()))
            {
                throw new ContentException(where, "defaults", $"has no default for \"{key}\"");
            }
        }

        return asset;
    }
}
