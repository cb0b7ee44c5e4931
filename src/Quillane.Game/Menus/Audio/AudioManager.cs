using Quillane.Art.Sound;
using Quillane.Engine.Audio;
using Quillane.Engine.Scenes;
using Quillane.Game.Services;

namespace Quillane.Game.Menus.Audio;

/// <summary>One sound table entry: the clip's name, how loud and whether it loops.</summary>
/// <param name="clip">The sound, by its key in the bank.</param>
/// <param name="volume">Volume, 0 to 1.</param>
/// <param name="loop">Whether it repeats until stopped.</param>
public readonly record struct Audio(SoundKey clip, float volume, bool loop);

/// <summary>All sound of the game: three sources (effects, voice-overs, music) and the tables callers index.</summary>
/// <remarks>Clips are made off the main thread by the sound bank; a sound asked for before it is ready is skipped,
/// except music, which starts as soon as its clip is ready. The switches live in the preference store.</remarks>
public sealed class AudioManager : Component
{
    // Sounds are pure functions of their names, so one bank serves every stage of the process.
    private static readonly Lazy<SoundBank> SharedBank = new(() => new SoundBank());
    private SoundKey? pendingMusic;
    private bool swapped;

    /// <summary>The registered service, or null.</summary>
    public static AudioManager? Instance => Persistent.Find<AudioManager>();

    /// <summary>Plays both effect tables, one clip at a time.</summary>
    public AudioSource soundSource { get; private set; } = null!;

    /// <summary>Plays voice-overs.</summary>
    public AudioSource voiceOverSource { get; private set; } = null!;

    /// <summary>Plays music.</summary>
    public AudioSource musicSource { get; private set; } = null!;

    /// <summary>The interface sounds, played by <see cref="PlaySfxNew"/>.</summary>
    public Audio[] sounds { get; } = [.. Enum.GetValues<UiSound>().Select(s => new Audio(s, 0.8f, false))];

    /// <summary>The effects of the result and head-to-head animations, played by <see cref="PlaySfx"/>.</summary>
    public Audio[] previousSounds { get; } = [.. Enum.GetValues<Effect>().Select(s => new Audio(s, 0.8f, ((SoundKey)s).Loops))];

    /// <summary>The voice-overs.</summary>
    public Audio[] voiceOvers { get; } = [.. Enum.GetValues<VoiceOver>().Select(s => new Audio(s, 0.85f, false))];

    /// <summary>The music tracks: menu, Western, Indian and African gameplay, and the submit sequence.</summary>
    public Audio[] musics { get; } = [.. Enum.GetValues<Tune>().Select(s => new Audio(s, 0.55f, true))];

    /// <summary>The three alternative gameplay tracks.</summary>
    public SoundKey[] musics_New { get; } = [.. Enum.GetValues<AlternativeTune>().Select(s => (SoundKey)s)];

    /// <summary>The bank the clips come from.</summary>
    public SoundBank Bank { get; private set; } = null!;

    /// <summary>Plays entry <paramref name="index"/> of <see cref="sounds"/> on the effects source.</summary>
    public void PlaySfxNew(int index) => PlayOn(soundSource, sounds, index, keepVolume: true);

    /// <summary>Plays entry <paramref name="index"/> of <see cref="previousSounds"/> on the effects source.</summary>
    public void PlaySfx(int index) => PlayOn(soundSource, previousSounds, index, keepVolume: true);

    /// <summary>Stops the effects source.</summary>
    public void StopSfx() => soundSource.Stop();

    /// <summary>Plays voice-over <paramref name="index"/>.</summary>
    public void PlayVoiceOver(int index) => PlayOn(voiceOverSource, voiceOvers, index, keepVolume: true);

    /// <summary>Plays music track <paramref name="index"/>, as soon as its clip is ready.</summary>
    public void PlayMusic(int index)
    {
        if (index < 0 || index >= musics.Length)
        {
            return;
        }

        var entry = musics[index];
        musicSource.Volume = entry.volume;
        musicSource.Loop = entry.loop;
        pendingMusic = entry.clip;
        TryStartMusic();
    }

    /// <summary>Stops the music.</summary>
    public void StopMusic()
    {
        pendingMusic = null;
        musicSource.Stop();
    }

    /// <summary>Switches the music off and remembers it.</summary>
    public void MuteMusic()
    {
        PlaySfxNew((int)UiSound.Toggle);
        musicSource.Mute = true;
        StopMusic();
        Stage.Preferences.SetInt("MusicOn", 0);
    }

    /// <summary>Switches the music on, remembers it and plays track <paramref name="index"/>.</summary>
    public void UnmuteMusic(int index)
    {
        PlaySfxNew((int)UiSound.Toggle);
        musicSource.Mute = false;
        Stage.Preferences.SetInt("MusicOn", 1);
        PlayMusic(index);
    }

    /// <summary>Switches the effects and voice-overs off and remembers it.</summary>
    public void MuteSfx()
    {
        soundSource.Mute = true;
        voiceOverSource.Mute = true;
        soundSource.Stop();
        voiceOverSource.Stop();
        Stage.Preferences.SetInt("SfxOn", 0);
    }

    /// <summary>Switches the effects and voice-overs on and remembers it.</summary>
    public void UnmuteSfx()
    {
        soundSource.Mute = false;
        voiceOverSource.Mute = false;
        Stage.Preferences.SetInt("SfxOn", 1);
        PlaySfxNew((int)UiSound.Toggle);
    }

    /// <summary>Silences the voice-overs.</summary>
    public void MuteVoiceOver()
    {
        PlaySfxNew((int)UiSound.Toggle);
        voiceOverSource.Mute = true;
        voiceOverSource.Stop();
    }

    /// <summary>Lets the voice-overs sound again.</summary>
    public void UnmuteVoiceOver()
    {
        PlaySfxNew((int)UiSound.Toggle);
        voiceOverSource.Mute = false;
    }

    /// <summary>Silences all three sources for an ad break, leaving the switches as they are.</summary>
    public void MuteAll()
    {
        soundSource.Mute = true;
        voiceOverSource.Mute = true;
        musicSource.Mute = true;
    }

    /// <summary>Ends an ad break's silence, as far as the switches allow.</summary>
    public void UnmuteAll()
    {
        bool sfx = Stage.Preferences.GetInt("SfxOn") == 1;
        soundSource.Mute = !sfx;
        voiceOverSource.Mute = !sfx;
        musicSource.Mute = Stage.Preferences.GetInt("MusicOn") != 1;
    }

    /// <summary>After a fetch of remote settings: when the new gameplay music is off, the three gameplay tracks
    /// take the alternative tunes.</summary>
    public void MusicChange()
    {
        if (RemoteConfigManager_Firebase.Instance is not { } remote)
        {
            return;
        }

        remote.GetRemoteConfig(RemoteConfig_Key_Enum.GameplayMusic_New, RemoteConfigManager_Firebase.RemoteConfig_Type.Boolean, out bool useNew);
        if (useNew || swapped)
        {
            return;
        }

        swapped = true;
        for (int i = 0; i < musics_New.Length; i++)
        {
            musics[i + 1] = musics[i + 1] with { clip = musics_New[i] };
        }

        Bank.WarmUp(musics_New);
    }

    /// <inheritdoc/>
    protected override void Awake()
    {
        soundSource = Node.AddComponent(new AudioSource());
        voiceOverSource = Node.AddComponent(new AudioSource());
        musicSource = Node.AddComponent(new AudioSource());
        Bank = SharedBank.Value;
        // The alternative tunes are only played once remote settings ask for them, and a tune held is megabytes.
        Bank.WarmUp([Tune.Menu, .. SoundKey.All.Where(k => k.Table != SoundTable.AlternativeMusic)]);
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        try
        {
            if (RemoteConfigManager_Firebase.Instance is { } remote)
            {
                remote.FetchCompleteEvent += MusicChange;
            }
        }
        catch (Exception e)
        {
            Stage.Log.Error($"AudioManager could not follow remote settings: {e.Message}");
        }
    }

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        try
        {
            if (RemoteConfigManager_Firebase.Instance is { } remote)
            {
                remote.FetchCompleteEvent -= MusicChange;
            }
        }
        catch (Exception e)
        {
            Stage.Log.Error($"AudioManager could not stop following remote settings: {e.Message}");
        }
    }

    /// <inheritdoc/>
    protected override void Start()
    {
        if (Stage.Registered<AudioManager>() is { Node.IsDestroyed: false } first && first != this)
        {
            Node.Destroy();
            return;
        }

        Persistent.Claim(this);
        var prefs = Stage.Preferences;
        if (!prefs.HasKey("SfxOn"))
        {
            prefs.SetInt("SfxOn", 1);
            prefs.SetInt("MusicOn", 1);
        }

        if (prefs.GetInt("MusicOn") != 0)
        {
            PlayMusic(0);
        }
        else
        {
            musicSource.Mute = true;
        }

        if (prefs.GetInt("SfxOn") == 0)
        {
            soundSource.Mute = true;
            voiceOverSource.Mute = true;
        }
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (pendingMusic is not null)
        {
            TryStartMusic();
        }
    }

    /// <inheritdoc/>
    protected override void OnDestroy() => Stage.Unregister(this);

    private void TryStartMusic()
    {
        if (pendingMusic is not { } key || Bank.TryGet(key) is not { } clip)
        {
            return;
        }

        pendingMusic = null;
        musicSource.Clip = clip;
        musicSource.Play();
    }

    private void PlayOn(AudioSource source, Audio[] table, int index, bool keepVolume)
    {
        if (index < 0 || index >= table.Length)
        {
            return;
        }

        var entry = table[index];
        var clip = Bank.TryGet(entry.clip);
        source.Loop = entry.loop;
        if (!keepVolume)
        {
            source.Volume = entry.volume;
        }

        source.Stop();
        if (clip is null)
        {
            return;
        }

        source.Clip = clip;
        source.Play();
    }

}
