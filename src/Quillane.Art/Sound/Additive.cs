namespace Quillane.Art.Sound;

/// <summary>One partial of a struck tone: its frequency as a ratio of the note's, its level and how long it rings.</summary>
internal readonly record struct Partial(double Ratio, double Level, double Ring);

/// <summary>A struck tone made of partials (bells, bars, tines), with a mallet's tap and the damper at the note's end.</summary>
/// <param name="Partials">The partials; their ratios need not be whole numbers, which is what makes a bell a bell.</param>
/// <param name="Attack">Seconds to full level (a few milliseconds; longer is softer).</param>
/// <param name="Release">Seconds to fall by 60 dB after the note ends (long for bells, which have no damper).</param>
/// <param name="Tap">Level of the mallet's short knock.</param>
/// <param name="Shimmer">Hz between each partial and a quiet twin, whose beating makes metal shimmer.</param>
internal sealed record StruckTone(Partial[] Partials, double Attack, double Release, double Tap, double Shimmer)
{
    /// <summary>A celesta: a soft, round, music-box bell.</summary>
    public static readonly StruckTone Celesta = new(
        [new(1, 1, 2.4), new(2, 0.1, 0.9), new(2.76, 0.16, 0.35), new(5.4, 0.05, 0.12)], 0.002, 0.9, 0.05, 0.7);

    /// <summary>A glockenspiel: bright steel bars.</summary>
    public static readonly StruckTone Glockenspiel = new(
        [new(1, 1, 3), new(2.76, 0.34, 0.9), new(5.4, 0.16, 0.35), new(8.93, 0.07, 0.15)], 0.0015, 2.5, 0.06, 1.1);

    /// <summary>A music box's comb: thin and sweet.</summary>
    public static readonly StruckTone MusicBox = new(
        [new(1, 1, 1.7), new(3, 0.12, 0.5), new(5.93, 0.14, 0.18), new(9.9, 0.04, 0.06)], 0.001, 1.5, 0.03, 0.5);

    /// <summary>Tubular chimes: a minor third and a fifth above the hum, ringing long.</summary>
    public static readonly StruckTone Bells = new(
        [
            new(0.5, 0.22, 4), new(1, 1, 3.2), new(1.19, 0.4, 2.4), new(1.5, 0.3, 2), new(2, 0.45, 1.7),
            new(2.51, 0.18, 1.1), new(2.66, 0.15, 1), new(3.01, 0.1, 0.8), new(4.17, 0.06, 0.5),
        ], 0.002, 3.5, 0.05, 0.9);

    /// <summary>A kalimba's steel tine: a warm note over a quick bright ping from the tine's own overtone.</summary>
    public static readonly StruckTone Kalimba = new(
        [new(1, 1, 1.5), new(2, 0.06, 0.5), new(6.27, 0.32, 0.12), new(17.55, 0.08, 0.04)], 0.001, 0.7, 0.22, 0.6);

    /// <summary>A marimba or balafon bar: woody, short, with its tuned fourth partial.</summary>
    public static readonly StruckTone Marimba = new(
        [new(1, 1, 0.75), new(3.93, 0.22, 0.2), new(9.2, 0.06, 0.06)], 0.002, 0.3, 0.2, 0);

    /// <summary>Seconds a note of <paramref name="noteSeconds"/> rings out.</summary>
    public double Tail(double noteSeconds) =>
        Math.Min(Partials.Max(p => p.Ring), noteSeconds + Release) - noteSeconds + 0.05;
}

/// <summary>Sums decaying partials: bells, bars and tines.</summary>
internal static class Additive
{
    // Partials above this add only hiss; it also keeps the interface sounds clear of harsh highs.
    private const double Highest = 11000;

    /// <summary>Strikes <paramref name="tone"/> at <paramref name="frequency"/> Hz into <paramref name="output"/>.</summary>
    public static void Play(Span<float> output, double frequency, double noteSeconds, float velocity, uint seed, StruckTone tone)
    {
        var release = Synth.DecayPerSample(tone.Release);
        var noteEnd = Synth.Frames(noteSeconds);
        var index = 0;
        foreach (var partial in tone.Partials)
        {
            var hz = frequency * partial.Ratio;
            if (hz < Highest)
            {
                // A harder strike lifts the upper partials more than the fundamental.
                var level = partial.Level * Math.Pow(velocity, 0.5 + 0.5 * index);
                Ring(output, hz, level, Synth.DecayPerSample(partial.Ring), noteEnd, release);
                if (tone.Shimmer > 0 && index > 0)
                {
                    Ring(output, hz + tone.Shimmer * partial.Ratio, level * 0.35, Synth.DecayPerSample(partial.Ring * 0.8), noteEnd, release);
                }
            }

            index++;
        }

        if (tone.Tap > 0)
        {
            HandDrums.Burst(output, seed, Math.Min(frequency * 3, 6000), 1.2, 0.0005, 0.012, tone.Tap * velocity);
        }

        Synth.FadeEdges(output, tone.Attack, 0.01);
    }

    /// <summary>Adds one exponentially decaying sine, made by rotating a phasor (no sine per sample).</summary>
    public static void Ring(Span<float> output, double hz, double level, float decay, int noteEnd, float release)
    {
        var step = 2 * Math.PI * hz / Synth.Rate;
        var (rotSin, rotCos) = Math.SinCos(step);
        double re = 1, im = 0;
        var amplitude = (float)level;
        for (var n = 0; n < output.Length; n++)
        {
            output[n] += (float)im * amplitude;
            var nextRe = re * rotCos - im * rotSin;
            im = re * rotSin + im * rotCos;
            re = nextRe;
            amplitude *= n < noteEnd ? decay : decay * release;
            if ((n & 1023) == 1023)
            {
                // Rounding slowly changes the phasor's length; put it back on the unit circle.
                var length = Math.Sqrt(re * re + im * im);
                re /= length;
                im /= length;
                if (amplitude < 1e-6f)
                {
                    return;
                }
            }
        }
    }
}
