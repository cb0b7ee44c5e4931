using System.Globalization;
using Quillane.Engine.Scenes;

namespace Quillane.Game.Ads.Shared;

/// <summary>The remote numbers and switches both back ends keep in fields: a value that does not read as what it
/// should be is logged and leaves the field as it was.</summary>
public static class RemoteValues
{
    /// <summary>Reads a memory threshold (a whole number of MB, its low 32 bits kept); false when the key has no value
    /// or a malformed one.</summary>
    public static bool TryThreshold(IAdSettings settings, string key, Log log, out int value)
    {
        value = 0;
        if (!settings.Has(key))
        {
            return false;
        }

        string text = settings.GetString(key).Trim();
        if (long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out long l))
        {
            value = unchecked((int)l);
            return true;
        }

        log.Warning($"Remote setting {key} is \"{text}\", not a whole number of MB; the threshold stays as it was.");
        return false;
    }

    /// <summary>Reads a switch into <paramref name="field"/>; answers whether the key has a value at all (a malformed
    /// one is logged and changes nothing).</summary>
    public static bool Switch(IAdSettings settings, string key, Log log, ref bool field)
    {
        if (!settings.Has(key))
        {
            return false;
        }

        if (AdServices.TryReadBool(settings, key, out bool value))
        {
            field = value;
        }
        else
        {
            log.Warning($"Remote setting {key} is \"{settings.GetString(key)}\", not True or False; the switch stays {field}.");
        }

        return true;
    }
}
