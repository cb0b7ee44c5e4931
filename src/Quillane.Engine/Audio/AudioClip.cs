namespace Quillane.Engine.Audio;

/// <summary>A sound held in memory: interleaved stereo samples at <see cref="SampleRate"/>, kept as 16-bit PCM.</summary>
/// <remarks>Sixteen bits put the rounding noise some 96 dB below full scale, far under anything heard in a game,
/// and hold a tune in half the memory of floats.</remarks>
public sealed class AudioClip
{
    /// <summary>The one sample rate the mixer plays.</summary>
    public const int SampleRate = 44100;

    /// <summary>The value of full scale in <see cref="Pcm"/>.</summary>
    public const float FullScale = 32767;

    private readonly short[] pcm;

    /// <summary>Keeps interleaved samples (left, right, left, right, ...), each in [-1, 1], under a name; samples
    /// beyond full scale are clipped to it.</summary>
    public AudioClip(string name, ReadOnlySpan<float> samples)
    {
        if (samples.Length % 2 != 0)
        {
            throw new ArgumentException("Stereo samples come in pairs.", nameof(samples));
        }

        Name = name;
        pcm = new short[samples.Length];
        for (int i = 0; i < samples.Length; i++)
        {
            pcm[i] = Quantise(samples[i], name);
        }
    }

    private AudioClip(string name, short[] pcm)
    {
        Name = name;
        this.pcm = pcm;
    }

    /// <summary>The clip's name, for logs.</summary>
    public string Name { get; }

    /// <summary>Interleaved stereo samples, full scale at <see cref="FullScale"/>.</summary>
    public ReadOnlySpan<short> Pcm => pcm;

    /// <summary>Number of stereo frames.</summary>
    public int Frames => pcm.Length / 2;

    /// <summary>Length in seconds.</summary>
    public double Seconds => (double)Frames / SampleRate;

    /// <summary>Bytes of samples held.</summary>
    public long Bytes => pcm.Length * sizeof(short);

    /// <summary>A clip of two channels of equal length, interleaved as it is kept.</summary>
    public static AudioClip FromChannels(string name, ReadOnlySpan<float> left, ReadOnlySpan<float> right)
    {
        if (left.Length != right.Length)
        {
            throw new ArgumentException("Both channels must be as long.", nameof(right));
        }

        var pcm = new short[left.Length * 2];
        for (int i = 0; i < left.Length; i++)
        {
            pcm[2 * i] = Quantise(left[i], name);
            pcm[(2 * i) + 1] = Quantise(right[i], name);
        }

        return new AudioClip(name, pcm);
    }

    /// <summary>Sample <paramref name="index"/> of the interleaved samples, in [-1, 1].</summary>
    public float Sample(int index) => pcm[index] / FullScale;

    private static short Quantise(float sample, string name)
    {
        if (!float.IsFinite(sample))
        {
            throw new ArgumentException($"A sample of {name} is not a number.", nameof(sample));
        }

        return (short)MathF.Round(Math.Clamp(sample, -1f, 1f) * FullScale);
    }
}
