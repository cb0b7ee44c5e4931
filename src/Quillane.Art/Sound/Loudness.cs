namespace Quillane.Art.Sound;

/// <summary>Evens out loudness: every clip leaves here at a target level with its peaks softly held under a ceiling.</summary>
internal static class Loudness
{
    /// <summary>Interface sounds and cheers sit here (dBFS, RMS over the audible part).</summary>
    public const double ShortTarget = -16;

    /// <summary>Tunes sit lower, under the interface sounds (dBFS RMS).</summary>
    public const double TuneTarget = -20;

    /// <summary>No sample ever rises above this (dBFS).</summary>
    public const double Ceiling = -1;

    // The limiter starts to bend this far under the ceiling.
    private const double KneeDb = 5;

    // A very peaky sound (a click) would be squashed flat to reach the target; we accept it quieter instead.
    private const double MostLimitingDb = 4;

    /// <summary>Scales both channels to <paramref name="targetDb"/> RMS and bends every peak under the ceiling.</summary>
    public static void Normalise(Stereo sound, double targetDb)
    {
        var rms = Rms(sound);
        if (rms <= 1e-9)
        {
            return;
        }

        var peak = Peak(sound);
        var ceiling = Db(Ceiling);
        var gain = Db(targetDb) / rms;
        gain = Math.Min(gain, ceiling * Db(MostLimitingDb) / peak);
        Apply(sound.Left, (float)gain, (float)ceiling);
        Apply(sound.Right, (float)gain, (float)ceiling);
    }

    /// <summary>The RMS of both channels over the audible stretch (trailing near-silence does not count).</summary>
    public static double Rms(Stereo sound)
    {
        var end = AudibleEnd(sound);
        var sum = 0.0;
        for (var i = 0; i < end; i++)
        {
            sum += sound.Left[i] * sound.Left[i] + sound.Right[i] * sound.Right[i];
        }

        return end == 0 ? 0 : Math.Sqrt(sum / (2.0 * end));
    }

    /// <summary>The largest absolute sample of both channels.</summary>
    public static double Peak(Stereo sound)
    {
        var peak = 0f;
        for (var i = 0; i < sound.Frames; i++)
        {
            peak = Math.Max(peak, Math.Max(Math.Abs(sound.Left[i]), Math.Abs(sound.Right[i])));
        }

        return peak;
    }

    /// <summary>A level in dB as a linear factor.</summary>
    public static double Db(double db) => Math.Pow(10, db / 20);

    private static int AudibleEnd(Stereo sound)
    {
        var threshold = (float)(Peak(sound) * Db(-50));
        for (var i = sound.Frames - 1; i >= 0; i--)
        {
            if (Math.Abs(sound.Left[i]) > threshold || Math.Abs(sound.Right[i]) > threshold)
            {
                return i + 1;
            }
        }

        return 0;
    }

    private static void Apply(float[] samples, float gain, float ceiling)
    {
        // Below the knee nothing changes; above it a tanh curve that meets the line with the same slope
        // bends every peak toward the ceiling without ever reaching it. It is stateless, so a loop stays a loop.
        var knee = ceiling * (float)Db(-KneeDb);
        var room = ceiling - knee;
        for (var i = 0; i < samples.Length; i++)
        {
            var x = samples[i] * gain;
            var size = Math.Abs(x);
            if (size > knee)
            {
                x = MathF.CopySign(knee + room * MathF.Tanh((size - knee) / room), x);
            }

            samples[i] = x;
        }
    }
}
