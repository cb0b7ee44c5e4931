namespace Quillane.Art.Sound;

/// <summary>A sung vowel, by its sound: "ah", "eh", "ee", "oh", "oo".</summary>
internal enum Vowel
{
    /// <summary>"ah".</summary>
    A,

    /// <summary>"eh".</summary>
    E,

    /// <summary>"ee".</summary>
    I,

    /// <summary>"oh".</summary>
    O,

    /// <summary>"oo".</summary>
    U,
}

/// <summary>One sung syllable: when, how long, which vowel it moves between and which pitches (semitones above the singer's note).</summary>
internal readonly record struct Syllable(double Start, double Length, Vowel From, Vowel To, double PitchFrom, double PitchTo, float Level = 1, float Breath = 0);

/// <summary>
/// A wordless singing voice: a glottal buzz with vibrato through four formant resonators, which is all a vowel is.
/// </summary>
internal static class Voice
{
    // Formant frequencies, levels and bandwidths of a light, young voice.
    private static readonly (double Hz, double Level, double Width)[][] Formants =
    [
        [(850, 1, 90), (1200, 0.5, 100), (2800, 0.12, 130), (3800, 0.08, 150)],
        [(420, 1, 70), (2100, 0.32, 100), (2750, 0.2, 130), (3700, 0.08, 150)],
        [(300, 1, 60), (2500, 0.25, 100), (3100, 0.18, 130), (3900, 0.08, 150)],
        [(480, 1, 80), (850, 0.45, 90), (2800, 0.06, 130), (3700, 0.04, 150)],
        [(350, 1, 70), (700, 0.25, 90), (2700, 0.03, 130), (3600, 0.02, 150)],
    ];

    private const int Block = 32;

    /// <summary>Sings the syllables around MIDI note <paramref name="midi"/>; <paramref name="formantScale"/> above 1 sounds younger.</summary>
    public static void Sing(Span<float> output, ReadOnlySpan<Syllable> syllables, double midi, double formantScale, uint seed)
    {
        var noise = new Noise(seed);
        var filters = new Biquad[4];
        var levels = new float[4];
        var tilt = new OnePole(1100);
        var phase = 0.0;
        var lastSource = 0f;
        var jitter = 0.0;
        var vibratoRate = 5.4 + 0.4 * noise.Next();
        var vibratoPhase = Math.PI * noise.Next();
        var (pitch, amplitude, breath) = (syllables[0].PitchFrom, 0.0, 0.0);
        for (var start = 0; start < output.Length; start += Block)
        {
            var t = (double)start / Synth.Rate;
            var (targetPitch, targetLevel, targetBreath, vowel, age) = At(syllables, t);

            // Pitch and level glide between syllables rather than jump, as a voice does.
            pitch += (targetPitch - pitch) * 0.12;
            amplitude += (targetLevel - amplitude) * 0.09;
            breath += (targetBreath - breath) * 0.2;
            jitter += (noise.Next() * 0.12 - jitter) * 0.05;
            var vibrato = 0.3 * Math.Min(1, Math.Max(0, age - 0.12) / 0.2) * Math.Sin(vibratoPhase + 2 * Math.PI * vibratoRate * t);
            var hz = Synth.Hertz(midi + pitch + vibrato + jitter);
            for (var f = 0; f < 4; f++)
            {
                var (fHz, fLevel, fWidth) = vowel[f];
                // Singers open their first formant up to the note they sing, or a high "oo" would vanish.
                var centre = f == 0 ? Math.Max(fHz * formantScale, hz * 1.1) : fHz * formantScale;
                filters[f].SetBandPass(centre, centre / fWidth);
                levels[f] = (float)fLevel;
            }

            var dt = hz / Synth.Rate;
            var end = Math.Min(output.Length, start + Block);
            for (var n = start; n < end; n++)
            {
                phase += dt;
                if (phase >= 1)
                {
                    phase -= 1;
                }

                var buzz = (float)(2 * phase - 1 - Synth.SawCorrection(phase, dt));
                var source = tilt.Process(buzz) * (float)amplitude + noise.Next() * (float)(breath * 0.25);
                // The lips radiate the slope of the flow, not the flow: a gentle treble lift.
                var radiated = source - 0.97f * lastSource;
                lastSource = source;
                var sum = 0f;
                for (var f = 0; f < 4; f++)
                {
                    sum += filters[f].Process(radiated) * levels[f];
                }

                output[n] += sum;
            }
        }

        Synth.FadeEdges(output, 0.005, 0.03);
    }

    /// <summary>Seconds the syllables last, with room for the last one to fade.</summary>
    public static double Length(ReadOnlySpan<Syllable> syllables)
    {
        var end = 0.0;
        foreach (var s in syllables)
        {
            end = Math.Max(end, s.Start + s.Length);
        }

        return end + 0.25;
    }

    private static (double Pitch, double Level, double Breath, (double, double, double)[] Vowel, double Age) At(ReadOnlySpan<Syllable> syllables, double t)
    {
        var current = syllables[0];
        var tied = false;
        for (var i = 0; i < syllables.Length; i++)
        {
            if (t >= syllables[i].Start)
            {
                current = syllables[i];
                tied = i > 0 && syllables[i - 1].Start + syllables[i - 1].Length > current.Start;
            }
        }

        var age = t - current.Start;
        var through = Math.Clamp(age / current.Length, 0, 1);
        var glide = Synth.Smooth(Math.Min(1, through / 0.6));
        var pitch = current.PitchFrom + (current.PitchTo - current.PitchFrom) * glide;
        // A syllable that starts before the last one ends is sung on the same breath: no new onset.
        var swell = tied ? 1 : Math.Min(1, age / 0.04);
        var fade = through > 0.6 ? 1 - Synth.Smooth((through - 0.6) / 0.4) : 1;
        var level = t > current.Start + current.Length ? 0 : current.Level * swell * fade;
        var breath = current.Breath * Math.Max(0, 1 - age / 0.08) + 0.04 * level;
        var from = Formants[(int)current.From];
        var to = Formants[(int)current.To];
        var vowel = new (double, double, double)[4];
        for (var f = 0; f < 4; f++)
        {
            vowel[f] = (
                from[f].Hz + (to[f].Hz - from[f].Hz) * glide,
                from[f].Level + (to[f].Level - from[f].Level) * glide,
                from[f].Width + (to[f].Width - from[f].Width) * glide);
        }

        return (pitch, level, breath, vowel, age);
    }
}
