using Quillane.Engine.Audio;

namespace Quillane.Art.Sound;

/// <summary>Shared numbers and small helpers of the synthesiser.</summary>
internal static class Synth
{
    /// <summary>Samples per second of everything made here.</summary>
    public const int Rate = AudioClip.SampleRate;

    /// <summary>Frames in <paramref name="seconds"/>.</summary>
    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>The per-sample factor that makes a level fall by 60 dB in <paramref name="seconds"/>.</summary>
    public static float DecayPerSample(double seconds) => (float)Math.Pow(0.001, 1.0 / (Math.Max(seconds, 1e-4) * Rate));

    /// <summary>Frequency of a MIDI note number (A4 = 69 = 440 Hz).</summary>
    public static double Hertz(double midi) => 440 * Math.Pow(2, (midi - 69) / 12);

    /// <summary>Fades the ends of a block with raised-cosine ramps, so that it starts and stops without a click.</summary>
    public static void FadeEdges(Span<float> samples, double inSeconds, double outSeconds)
    {
        var fadeIn = Math.Min(Frames(inSeconds), samples.Length / 2);
        for (var i = 0; i < fadeIn; i++)
        {
            samples[i] *= Smooth((double)i / fadeIn);
        }

        var fadeOut = Math.Min(Frames(outSeconds), samples.Length / 2);
        for (var i = 0; i < fadeOut; i++)
        {
            samples[samples.Length - 1 - i] *= Smooth((double)i / fadeOut);
        }
    }

    /// <summary>A raised-cosine step from 0 to 1 over t in [0, 1].</summary>
    public static float Smooth(double t) => (float)(0.5 - 0.5 * Math.Cos(Math.PI * Math.Clamp(t, 0, 1)));

    /// <summary>
    /// PolyBLEP: what to subtract from a naive saw (2 phase - 1) so that its jump is rounded off and does not fold
    /// back as aliasing; <paramref name="dt"/> is the phase step per sample.
    /// </summary>
    public static double SawCorrection(double phase, double dt)
    {
        if (phase < dt)
        {
            var t = phase / dt;
            return t + t - t * t - 1;
        }

        if (phase > 1 - dt)
        {
            var t = (phase - 1) / dt;
            return t * t + t + t + 1;
        }

        return 0;
    }
}
