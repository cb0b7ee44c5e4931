namespace Quillane.Game.Services;

/// <summary>The authored defaults of the remote settings, key and value text, in authored order.</summary>
public sealed class RemoteConfig_Scriptable
{
    /// <summary>The defaults.</summary>
    public List<RemoteConfigManager_Firebase.DataType>? RemoteConfig_Keys = [];

    /// <summary>Appends <paramref name="newItem"/> unless an item with its key is there already.</summary>
    public void AddKey(RemoteConfigManager_Firebase.DataType newItem)
    {
        RemoteConfig_Keys ??= [];
        if (!RemoteConfig_Keys.Exists(d => d.Key == newItem.Key))
        {
            RemoteConfig_Keys.Add(newItem);
        }
    }

    /// <summary>A copy that a run may add to without touching the authored asset.</summary>
    public RemoteConfig_Scriptable Copy() => new() { RemoteConfig_Keys = RemoteConfig_Keys is null ? null : [.. RemoteConfig_Keys] };
}
