using Quillane.Engine.Audio;

namespace Quillane.Art.Sound;

/// <summary>A stereo mixing buffer: two channels of equal length.</summary>
internal sealed class Stereo(int frames)
{
    /// <summary>The left channel.</summary>
    public float[] Left { get; } = new float[frames];

    /// <summary>The right channel.</summary>
    public float[] Right { get; } = new float[frames];

    /// <summary>Frames in each channel.</summary>
    public int Frames => Left.Length;

    /// <summary>Adds a mono signal at frame <paramref name="at"/>, panned (-1 left, +1 right) at constant power.</summary>
    public void Add(ReadOnlySpan<float> mono, int at, float gain, float pan)
    {
        var angle = (Math.Clamp(pan, -1f, 1f) + 1) * Math.PI / 4;
        var left = (float)Math.Cos(angle) * gain * MathF.Sqrt(2);
        var right = (float)Math.Sin(angle) * gain * MathF.Sqrt(2);
        var count = Math.Min(mono.Length, Frames - at);
        for (var i = Math.Max(0, -at); i < count; i++)
        {
            Left[at + i] += mono[i] * left;
            Right[at + i] += mono[i] * right;
        }
    }

    /// <summary>Adds another buffer at frame <paramref name="at"/>, scaled.</summary>
    public void Add(Stereo other, int at, float gain)
    {
        var count = Math.Min(other.Frames, Frames - at);
        for (var i = 0; i < count; i++)
        {
            Left[at + i] += other.Left[i] * gain;
            Right[at + i] += other.Right[i] * gain;
        }
    }

    /// <summary>Interleaves into a clip.</summary>
    public AudioClip ToClip(string name) => AudioClip.FromChannels(name, Left, Right);
}
