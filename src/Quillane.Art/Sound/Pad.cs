namespace Quillane.Art.Sound;

/// <summary>The character of a soft pad.</summary>
/// <param name="Attack">Seconds to swell in.</param>
/// <param name="Release">Seconds to fade by 60 dB after the note ends.</param>
/// <param name="Voices">Detuned saws a note.</param>
/// <param name="Detune">Cents between the outermost saws.</param>
/// <param name="Brightness">Low-pass corner as a multiple of the note's frequency.</param>
/// <param name="Vibrato">Depth of a slow vibrato, in cents.</param>
internal readonly record struct PadTone(double Attack, double Release, int Voices, double Detune, double Brightness, double Vibrato)
{
    /// <summary>A warm, slow wash under a melody.</summary>
    public static PadTone Warm => new(0.45, 1.2, 3, 14, 3.2, 4);

    /// <summary>A string section: a quicker bow and more shine.</summary>
    public static PadTone Strings => new(0.18, 0.6, 4, 18, 5, 9);

    /// <summary>A breathy reed, like a harmonium or a bansuri's held note.</summary>
    public static PadTone Reed => new(0.06, 0.25, 2, 6, 4, 12);
}

/// <summary>Detuned band-limited saws through a gentle four-pole low-pass, under a slow envelope.</summary>
internal static class Pad
{
    /// <summary>Seconds a note needs after its end to fade.</summary>
    public static double Tail(in PadTone tone) => tone.Release + 0.05;

    /// <summary>Plays one held note into <paramref name="output"/>.</summary>
    public static void Play(Span<float> output, double frequency, double noteSeconds, float velocity, uint seed, in PadTone tone)
    {
        var noise = new Noise(seed);
        var voices = Math.Max(1, tone.Voices);
        var increments = new double[voices];
        var phases = new double[voices];
        for (var v = 0; v < voices; v++)
        {
            var cents = voices == 1 ? 0 : tone.Detune * ((double)v / (voices - 1) - 0.5);
            increments[v] = frequency * Math.Pow(2, cents / 1200) / Synth.Rate;
            phases[v] = 0.5 + 0.5 * noise.Next();
        }

        var corner = Math.Min(frequency * tone.Brightness * (0.6 + 0.4 * velocity), 7000);
        var first = Biquad.LowPass(corner, 0.6);
        var second = Biquad.LowPass(corner * 1.4, 0.6);
        var attack = Math.Max(1, Synth.Frames(tone.Attack));
        var noteEnd = Synth.Frames(noteSeconds);
        var release = Synth.DecayPerSample(tone.Release);
        var vibratoRate = 4.8 + 0.6 * noise.Next();
        var vibratoDepth = tone.Vibrato / 1200 * Math.Log(2);
        var level = velocity / Math.Sqrt(voices) * 0.5;
        var releaseLevel = 1f;
        for (var n = 0; n < output.Length; n++)
        {
            // The vibrato comes in slowly, as a player's would.
            var wobble = 1 + vibratoDepth * Math.Min(1, n / (Synth.Rate * 0.6)) * Math.Sin(2 * Math.PI * vibratoRate * n / Synth.Rate);
            var sum = 0.0;
            for (var v = 0; v < voices; v++)
            {
                var dt = increments[v] * wobble;
                var phase = phases[v] += dt;
                if (phase >= 1)
                {
                    phase = phases[v] -= 1;
                }

                sum += 2 * phase - 1 - Synth.SawCorrection(phase, dt);
            }

            if (n >= noteEnd)
            {
                releaseLevel *= release;
            }

            var envelope = (n < attack ? Synth.Smooth((double)n / attack) : 1) * releaseLevel;
            output[n] += second.Process(first.Process((float)(sum * level))) * envelope;
        }

        Synth.FadeEdges(output, 0, 0.02);
    }
}
