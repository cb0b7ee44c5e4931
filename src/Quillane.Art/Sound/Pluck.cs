namespace Quillane.Art.Sound;

/// <summary>The character of a plucked string.</summary>
/// <param name="Ring">Seconds for an open string to fall by 60 dB.</param>
/// <param name="Brightness">0 dull (thumb) to 1 bright (nail).</param>
/// <param name="Position">Where along the string it is plucked (0.5 is the middle, hollow; small is twangy).</param>
/// <param name="Release">Seconds to fall by 60 dB once the note ends and the string is damped.</param>
internal readonly record struct PluckTone(double Ring, double Brightness, double Position, double Release)
{
    /// <summary>A concert harp: long, round and clear.</summary>
    public static PluckTone Harp => new(3.2, 0.55, 0.3, 2.5);

    /// <summary>A nylon guitar: warm, shorter.</summary>
    public static PluckTone Guitar => new(2.2, 0.4, 0.18, 0.4);

    /// <summary>A plucked double bass: deep and short.</summary>
    public static PluckTone Bass => new(1.6, 0.25, 0.22, 0.18);
}

/// <summary>A plucked string (Karplus-Strong): a burst of noise circulating in a tuned, lossy delay line.</summary>
internal static class Pluck
{
    /// <summary>Seconds a note of <paramref name="noteSeconds"/> needs to ring out.</summary>
    public static double Tail(in PluckTone tone, double noteSeconds) =>
        Math.Min(tone.Ring, noteSeconds + tone.Release) - noteSeconds + 0.05;

    /// <summary>Plucks a string into <paramref name="output"/>, optionally sliding from <paramref name="glideFrom"/> Hz.</summary>
    public static void Play(Span<float> output, double frequency, double glideFrom, double noteSeconds, float velocity, uint seed, in PluckTone tone)
    {
        var lowest = Math.Min(frequency, glideFrom > 0 ? glideFrom : frequency);
        var size = 1;
        while (size < Synth.Rate / lowest + 4)
        {
            size <<= 1;
        }

        var mask = size - 1;
        var line = new float[size];
        var excitation = Excitation(Synth.Rate / (glideFrom > 0 ? glideFrom : frequency), velocity, seed, tone);

        // The two-point average in the loop is what makes high harmonics die first; its weight sets how fast.
        var damp = (float)(0.5 - 0.42 * tone.Brightness * (0.5 + 0.5 * velocity));
        var ringLoss = Loss(frequency, tone.Ring);
        var releaseLoss = Loss(frequency, tone.Release);
        var noteEnd = Synth.Frames(noteSeconds);
        var glideFrames = glideFrom > 0 ? Math.Max(1, Math.Min(Synth.Frames(0.22), noteEnd / 2)) : 0;
        var loss = ringLoss;
        var previous = 0f;
        var write = 0;
        for (var n = 0; n < output.Length; n++)
        {
            var hz = frequency;
            if (n < glideFrames)
            {
                hz = glideFrom * Math.Pow(frequency / glideFrom, Synth.Smooth((double)n / glideFrames));
            }

            if (n > noteEnd)
            {
                // Damp over a few milliseconds, as a finger would, rather than at once.
                loss += (releaseLoss - loss) * 0.002f;
            }

            var delay = Synth.Rate / hz - damp;
            var read = write - delay;
            var whole = (int)Math.Floor(read);
            var fraction = (float)(read - whole);
            var delayed = line[whole & mask] * (1 - fraction) + line[(whole + 1) & mask] * fraction;
            var y = loss * ((1 - damp) * delayed + damp * previous);
            previous = delayed;
            if (n < excitation.Length)
            {
                y += excitation[n];
            }

            line[write & mask] = y;
            write++;
            output[n] += y;
        }

        Synth.FadeEdges(output, 0.0008, 0.01);
    }

    private static float Loss(double frequency, double seconds) => (float)Math.Pow(0.001, 1 / (Math.Max(seconds, 0.01) * frequency));

    private static float[] Excitation(double period, float velocity, uint seed, in PluckTone tone)
    {
        var length = Math.Max(2, (int)period);
        var burst = new float[length];
        var noise = new Noise(seed);
        // Two gentle poles: a softer pluck is a darker one, and none of them hisses.
        var corner = 800 + 7000 * tone.Brightness * velocity;
        var smoothing = new OnePole(corner);
        var smoothing2 = new OnePole(corner * 1.5);
        var mean = 0f;
        for (var i = 0; i < length; i++)
        {
            burst[i] = smoothing2.Process(smoothing.Process(noise.Next()));
            mean += burst[i];
        }

        mean /= length;
        var pluckAt = Math.Max(1, (int)(tone.Position * length));
        var shaped = new float[length];
        for (var i = 0; i < length; i++)
        {
            // A comb on the burst takes out the harmonics that have a node where the string is plucked.
            shaped[i] = (burst[i] - mean - (i >= pluckAt ? burst[i - pluckAt] - mean : 0)) * velocity * 0.5f;
        }

        return shaped;
    }
}
