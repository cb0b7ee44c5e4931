using Quillane.Game.Data;

namespace Quillane.Game.Menus.Modes;

/// <summary>The texts and the ad count of the mode and region locks.</summary>
public static class Locks
{
    /// <summary>The toast of a locked mode, naming what opens it.</summary>
    public static string ModeToast(ModeLock mode) => mode switch
    {
        ModeLock.Classic => "Play 8 Multiplayer Matches to Unlock",
        ModeLock.Challenge => "Finish Classic Level 8 to Unlock",
        _ => "Watch the Ads to Unlock",
    };

    /// <summary>The popup text when a mode is opened by ads.</summary>
    public static string ModeUnlocked(int index) => index switch
    {
        0 => "Classic Mode Unlocked!",
        1 => "Multiplayer Mode Unlocked!",
        _ => "Challenge Mode Unlocked!",
    };

    /// <summary>The toast of a locked region, naming what opens it.</summary>
    public static string RegionToast(int index) => index == 1 ? "Play 10 EUROPE Levels to Unlock" : "Play 10 ASIA Levels to Unlock";

    /// <summary>The popup text when a region is opened by ads.</summary>
    public static string RegionUnlocked(int index) => index == 1 ? "Asian Region Unlocked!" : "South American Region Unlocked!";

    /// <summary>The counter on a lock cover, the numbers a fifth larger.</summary>
    public static string AdCounter(LockedAdItem item) => $"UNLOCK NOW <size=120%>{item.adsWatched}/{item.adsRequired}";

    /// <summary>Counts one watched ad toward <paramref name="item"/>; true when that ad opened it.</summary>
    public static bool CountAd(LockedAdItem item)
    {
        if (!item.locked)
        {
            return false;
        }

        item.adsWatched++;
        if (item.adsWatched < item.adsRequired)
        {
            return false;
        }

        item.locked = false;
        return true;
    }
}
