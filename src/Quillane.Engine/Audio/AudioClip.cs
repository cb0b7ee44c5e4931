namespace Quillane.Engine.Audio;

/// <summary>A sound held in memory: interleaved stereo samples at <see cref="SampleRate"/>, each in [-1, 1].</summary>
public sealed class AudioClip
{
    /// <summary>The one sample rate the mixer plays.</summary>
    public const int SampleRate = 44100;

    /// <summary>Wraps samples (left, right, left, right, ...) under a name.</summary>
    public AudioClip(string name, float[] samples)
    {
        if (samples.Length % 2 != 0)
        {
            throw new ArgumentException("Stereo samples come in pairs.", nameof(samples));
        }

        Name = name;
        Samples = samples;
    }

    /// <summary>The clip's name, for logs.</summary>
    public string Name { get; }

    /// <summary>Interleaved stereo samples.</summary>
    public float[] Samples { get; }

    /// <summary>Number of stereo frames.</summary>
    public int Frames => Samples.Length / 2;

    /// <summary>Length in seconds.</summary>
    public double Seconds => (double)Frames / SampleRate;
}
