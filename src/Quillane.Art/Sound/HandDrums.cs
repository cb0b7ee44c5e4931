namespace Quillane.Art.Sound;

/// <summary>A stroke on a hand drum or small percussion, named as players name them.</summary>
internal enum Stroke
{
    /// <summary>Djembe bass: the palm in the middle, a deep thump.</summary>
    Bass,

    /// <summary>Djembe tone: flat fingers at the edge, round and pitched.</summary>
    Tone,

    /// <summary>Djembe slap: loose fingers at the edge, a bright crack.</summary>
    Slap,

    /// <summary>Tabla "na": the ring of the small drum, tuned to the tonic.</summary>
    Na,

    /// <summary>Tabla "tin": the small drum's softer, longer ring.</summary>
    Tin,

    /// <summary>Tabla "te": a damped tap in the small drum's middle.</summary>
    Te,

    /// <summary>Tabla "ge": the big drum's bass, its pitch lifted by the wrist.</summary>
    Ge,

    /// <summary>Tabla "ka": a flat, damped slap on the big drum.</summary>
    Ka,

    /// <summary>Tabla "dha": na and ge together.</summary>
    Dha,

    /// <summary>A shaker, one stroke.</summary>
    Shake,

    /// <summary>A soft hand clap.</summary>
    Clap,

    /// <summary>A woodblock tick.</summary>
    Wood,

    /// <summary>A soft frame-drum kick.</summary>
    Kick,
}

/// <summary>Hand drums (a tuned membrane with a thump and a slap) and small percussion.</summary>
internal static class HandDrums
{
    // The modes of a round membrane, as ratios of the lowest.
    private static readonly double[] MembraneModes = [1, 1.594, 2.136, 2.296, 2.653, 2.918];

    // A tabla's black spot tunes the small drum's modes into a near-harmonic row, which is why it sings a pitch.
    private static readonly double[] TablaModes = [1, 2, 3, 4, 5];

    /// <summary>Seconds a stroke rings.</summary>
    public static double Length(Stroke stroke) => stroke switch
    {
        Stroke.Bass or Stroke.Ge or Stroke.Dha or Stroke.Kick => 0.9,
        Stroke.Na or Stroke.Tin => 1.0,
        Stroke.Tone => 0.5,
        _ => 0.3,
    };

    /// <summary>Plays <paramref name="stroke"/>; <paramref name="tonic"/> tunes the tabla's small drum.</summary>
    public static void Play(Span<float> output, Stroke stroke, double tonic, float velocity, uint seed)
    {
        var v = velocity;
        switch (stroke)
        {
            case Stroke.Bass:
                Membrane(output, 68, MembraneModes, [1, 0.25, 0.1], [0.32, 0.12, 0.08], 0.35, 0.03, v);
                Burst(output, seed, 300, 0.7, 0.001, 0.02, 0.25 * v);
                break;
            case Stroke.Tone:
                Membrane(output, 330, MembraneModes, [1, 0.55, 0.4, 0.3, 0.15], [0.22, 0.14, 0.1, 0.09, 0.06], 0.04, 0.01, 0.8f * v);
                Burst(output, seed, 1500, 1.0, 0.0005, 0.012, 0.2 * v);
                break;
            case Stroke.Slap:
                Membrane(output, 350, MembraneModes, [0.5, 0.5, 0.5, 0.45, 0.4, 0.35], [0.07, 0.06, 0.06, 0.05, 0.05, 0.04], 0.03, 0.005, 0.7f * v);
                Burst(output, seed, 2600, 1.1, 0.0005, 0.045, 0.55 * v);
                break;
            case Stroke.Na:
                Membrane(output, tonic, TablaModes, [1, 0.5, 0.3, 0.15, 0.08], [0.9, 0.45, 0.3, 0.2, 0.12], 0.01, 0.005, 0.7f * v);
                Burst(output, seed, 3000, 1.5, 0.0003, 0.01, 0.2 * v);
                break;
            case Stroke.Tin:
                Membrane(output, tonic, TablaModes, [1, 0.2, 0.06], [1.0, 0.4, 0.25], 0, 0.005, 0.6f * v);
                break;
            case Stroke.Te:
                Membrane(output, tonic * 1.5, MembraneModes, [0.6, 0.4, 0.3], [0.05, 0.04, 0.03], 0, 0.005, 0.6f * v);
                Burst(output, seed, 2200, 1.2, 0.0003, 0.025, 0.3 * v);
                break;
            case Stroke.Ge:
                Membrane(output, 98, MembraneModes, [1, 0.2, 0.06], [0.8, 0.3, 0.2], -0.12, 0.25, v);
                break;
            case Stroke.Ka:
                Membrane(output, 120, MembraneModes, [0.7, 0.3], [0.06, 0.05], 0.1, 0.01, 0.7f * v);
                Burst(output, seed, 900, 0.9, 0.0005, 0.03, 0.4 * v);
                break;
            case Stroke.Dha:
                Play(output, Stroke.Na, tonic, velocity, seed);
                Play(output, Stroke.Ge, tonic, velocity * 0.9f, seed + 1);
                return;
            case Stroke.Shake:
                Burst(output, seed, 6500, 0.9, 0.008, 0.06, 0.45 * v);
                Burst(output[Synth.Frames(0.018)..], seed + 1, 7500, 0.9, 0.004, 0.035, 0.2 * v);
                break;
            case Stroke.Clap:
                for (var i = 0; i < 3; i++)
                {
                    Burst(output[Synth.Frames(0.009 * i)..], seed + (uint)i, 1300, 1.3, 0.0005, 0.008, 0.35 * v);
                }

                Burst(output[Synth.Frames(0.027)..], seed + 7, 1200, 1.1, 0.001, 0.09, 0.5 * v);
                break;
            case Stroke.Wood:
                Membrane(output, 1050, [1, 2.7], [1, 0.2], [0.06, 0.02], 0, 0.005, 0.8f * v);
                Burst(output, seed, 2500, 1.5, 0.0003, 0.004, 0.15 * v);
                break;
            case Stroke.Kick:
                Membrane(output, 58, MembraneModes, [1, 0.15], [0.35, 0.1], 0.8, 0.02, v);
                break;
        }

        Synth.FadeEdges(output, 0.0005, 0.01);
    }

    /// <summary>
    /// Adds a struck membrane: sines at <paramref name="fundamental"/> times the given modes, each with a level and a
    /// ring (seconds to -60 dB); the pitch starts <paramref name="bend"/> (a fraction) away and settles in <paramref name="bendTime"/>.
    /// </summary>
    public static void Membrane(Span<float> output, double fundamental, double[] modes, double[] levels, double[] rings, double bend, double bendTime, float level)
    {
        for (var m = 0; m < levels.Length; m++)
        {
            var hz = fundamental * modes[m];
            if (hz > 11000)
            {
                continue;
            }

            var decay = Synth.DecayPerSample(rings[m]);
            var amplitude = (float)levels[m] * level;
            var phase = 0.0;
            var settle = Math.Exp(-1.0 / (Math.Max(bendTime, 1e-4) * Synth.Rate));
            var offset = bend;
            var frames = Math.Min(output.Length, Synth.Frames(rings[m] * 1.2));
            for (var n = 0; n < frames; n++)
            {
                phase += 2 * Math.PI * hz * (1 + offset) / Synth.Rate;
                offset *= settle;
                output[n] += (float)Math.Sin(phase) * amplitude;
                amplitude *= decay;
            }
        }
    }

    /// <summary>Adds a burst of band-passed noise: the slap of skin, a shaker's grains, a mallet's knock.</summary>
    public static void Burst(Span<float> output, uint seed, double centre, double q, double attack, double decay, double level)
    {
        var noise = new Noise(seed);
        var band = Biquad.BandPass(centre, q);

        // A band-pass alone leaves a long skirt of hiss above; this rounds it off.
        var top = Biquad.LowPass(Math.Min(centre * 1.8, 11000));
        var attackFrames = Math.Max(1, Synth.Frames(attack));
        var fall = Synth.DecayPerSample(decay);
        var frames = Math.Min(output.Length, attackFrames + Synth.Frames(decay * 1.1));
        var amplitude = (float)level;
        for (var n = 0; n < frames; n++)
        {
            var shape = n < attackFrames ? (float)n / attackFrames : 1;
            output[n] += top.Process(band.Process(noise.Next())) * amplitude * shape;
            if (n >= attackFrames)
            {
                amplitude *= fall;
            }
        }
    }
}
