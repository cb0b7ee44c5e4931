namespace Quillane.Engine.Audio;

/// <summary>Mixes the playing voices into the output; the host's audio thread pulls from it.</summary>
/// <remarks>The main thread starts, stops and changes voices; the audio thread reads them. A short lock guards
/// the voice list, so neither thread ever sees a voice half changed.</remarks>
public sealed class Mixer
{
    private readonly List<Voice> voices = [];
    private readonly object gate = new();

    /// <summary>Volume of everything, 0 to 1.</summary>
    public float MasterVolume { get; set; } = 1;

    /// <summary>The game's own pause of all audio: while paused the mixer gives silence and voices keep their place.</summary>
    public bool Paused { get; set; }

    /// <summary>Silent while the app is paused, whatever the game's own pause says; the stage sets it, so resuming
    /// the app never undoes a pause the game made.</summary>
    public bool Suspended { get; internal set; }

    /// <summary>Starts a voice.</summary>
    public Voice Play(AudioClip clip, float volume, bool loop)
    {
        var voice = new Voice(clip, volume, loop);
        lock (gate)
        {
            voices.Add(voice);
        }

        return voice;
    }

    /// <summary>Stops a voice.</summary>
    public void Stop(Voice? voice)
    {
        if (voice is null)
        {
            return;
        }

        lock (gate)
        {
            voice.Finished = true;
            voices.Remove(voice);
        }
    }

    /// <summary>Fills <paramref name="output"/> (interleaved stereo) with the mix and moves the voices on.</summary>
    public void Render(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            if (Paused || Suspended)
            {
                return;
            }

            for (int v = voices.Count - 1; v >= 0; v--)
            {
                var voice = voices[v];
                voice.MixInto(output, MasterVolume);
                if (voice.Finished)
                {
                    voices.RemoveAt(v);
                }
            }
        }

        // A soft knee keeps the sum of many voices from clipping hard.
        for (int i = 0; i < output.Length; i++)
        {
            float x = output[i];
            output[i] = x is > 0.9f or < -0.9f ? MathF.Tanh(x) : x;
        }
    }
}

/// <summary>One clip playing in the mixer.</summary>
public sealed class Voice
{
    private int frame;

    internal Voice(AudioClip clip, float volume, bool loop)
    {
        Clip = clip;
        Volume = volume;
        Loop = loop;
    }

    /// <summary>The clip being played.</summary>
    public AudioClip Clip { get; }

    /// <summary>Volume, 0 to 1.</summary>
    public float Volume { get; set; }

    /// <summary>Whether the clip starts again at its end.</summary>
    public bool Loop { get; set; }

    /// <summary>Silenced without losing its place.</summary>
    public bool Muted { get; set; }

    /// <summary>True once the clip has played out or the voice was stopped.</summary>
    public bool Finished { get; internal set; }

    internal void MixInto(Span<float> output, float master)
    {
        var samples = Clip.Pcm;
        int frames = Clip.Frames;
        if (frames == 0)
        {
            Finished = true;
            return;
        }

        float gain = Muted ? 0 : Volume * master / AudioClip.FullScale;
        for (int i = 0; i + 1 < output.Length; i += 2)
        {
            if (frame >= frames)
            {
                if (!Loop)
                {
                    Finished = true;
                    return;
                }

                frame = 0;
            }

            output[i] += samples[frame * 2] * gain;
            output[i + 1] += samples[(frame * 2) + 1] * gain;
            frame++;
        }
    }
}
