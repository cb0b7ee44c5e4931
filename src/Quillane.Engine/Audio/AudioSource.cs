using Quillane.Engine.Scenes;

namespace Quillane.Engine.Audio;

/// <summary>A player of one clip at a time on a node, with one-shots on the side.</summary>
public sealed class AudioSource : Component
{
    private Voice? voice;
    private float volume = 1;
    private bool mute;

    /// <summary>The clip that <see cref="Play"/> starts.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>Whether the clip loops.</summary>
    public bool Loop { get; set; }

    /// <summary>Volume, 0 to 1.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = value;
            if (voice is not null)
            {
                voice.Volume = value;
            }
        }
    }

    /// <summary>Silences the source without stopping it.</summary>
    public bool Mute
    {
        get => mute;
        set
        {
            mute = value;
            if (voice is not null)
            {
                voice.Muted = value;
            }
        }
    }

    /// <summary>True while the main clip plays.</summary>
    public bool IsPlaying => voice is { Finished: false };

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null)
        {
            return;
        }

        voice = Stage.Mixer.Play(Clip, volume, Loop);
        voice.Muted = mute;
    }

    /// <summary>Stops the main clip.</summary>
    public void Stop()
    {
        Node.Stage?.Mixer.Stop(voice);
        voice = null;
    }

    /// <inheritdoc/>
    protected internal override void OnDisable() => Stop();
}
