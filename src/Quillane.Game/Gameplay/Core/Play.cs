using Quillane.Art.Sound;
using Quillane.Game.Menus.Audio;
using Quillane.Game.Services;

namespace Quillane.Game.Gameplay.Core;

/// <summary>The services the gameplay screens call on nearly every tap, by name rather than by number.</summary>
/// <remarks>Every call is safe while a service is missing (a test stage, a tool), so a screen never fails for want of
/// a sound or an analytics queue.</remarks>
internal static class Play
{
    /// <summary>Plays an interface sound.</summary>
    public static void Sound(UiSound sound) => AudioManager.Instance?.PlaySfxNew((int)sound);

    /// <summary>Plays a sound of the result and head-to-head animations.</summary>
    public static void Effect(Effect effect) => AudioManager.Instance?.PlaySfx((int)effect);

    /// <summary>Stops the effect that is playing.</summary>
    public static void StopEffect() => AudioManager.Instance?.StopSfx();

    /// <summary>Plays a voice-over.</summary>
    public static void Voice(VoiceOver voice) => AudioManager.Instance?.PlayVoiceOver((int)voice);

    /// <summary>Stops the music and starts <paramref name="tune"/>.</summary>
    public static void Music(Tune tune)
    {
        AudioManager.Instance?.StopMusic();
        AudioManager.Instance?.PlayMusic((int)tune);
    }

    /// <summary>Sends an analytics event by name.</summary>
    public static void Event(string name) => FirebaseAnalyticsManager.Instance?.SendAnalytics(name);

    /// <summary>A remote switch read as a bool; false when it is absent or not true or false.</summary>
    public static bool RemoteBool(RemoteConfig_Key_Enum key)
    {
        bool on = false;
        RemoteConfigManager_Firebase.Instance?.GetRemoteConfig(key, RemoteConfigManager_Firebase.RemoteConfig_Type.Boolean, out on);
        return on;
    }

    /// <summary>A remote whole number, or <paramref name="fallback"/> when it has no value; a value that is not decimal
    /// digits reads 0.</summary>
    public static long RemoteLong(RemoteConfig_Key_Enum key, long fallback)
    {
        if (RemoteConfigManager_Firebase.Instance is not { } remote || !remote.HasRemoteConfigValue(key))
        {
            return fallback;
        }

        remote.GetRemoteConfig(key, RemoteConfigManager_Firebase.RemoteConfig_Type.Long, out long n);
        return n;
    }
}
