namespace Quillane.Game.Ads.Shared;

/// <summary>The remote numbers and switches both back ends keep in fields: a value that does not read as what it
/// should be is logged and leaves the field as it was.</summary>
public static class RemoteValues
{
    /// <summary>Reads a memory threshold (a whole number of MB, its low 32 bits kept); false when the key has no value
    /// or a malformed one.</summary>
    public static bool TryThreshold(IAdSettings settings, string key, out int value)
    {
        bool read = AdServices.TryReadLong(settings, key, out long l, "the threshold stays as it was");
        value = unchecked((int)l);
        return read;
    }

    /// <summary>Reads a switch into <paramref name="field"/>; answers whether the key has a value at all (a malformed
    /// one is logged and changes nothing).</summary>
    public static bool Switch(IAdSettings settings, string key, ref bool field)
    {
        if (!settings.Has(key))
        {
            return false;
        }

        if (AdServices.TryReadBool(settings, key, out bool value, $"the switch stays {field}"))
        {
            field = value;
        }

        return true;
    }
}
