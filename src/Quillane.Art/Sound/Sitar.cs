namespace Quillane.Art.Sound;

/// <summary>
/// The sitar and the tanpura: a plucked string over a broad curved bridge. The string grazes the bridge, which
/// folds its wave and throws up a band of buzzing harmonics that sweeps down as the note dies away.
/// </summary>
internal static class Sitar
{
    /// <summary>The sitar's melody string: bright, with a lively buzz.</summary>
    public static readonly PluckTone Melody = new(2.6, 0.75, 0.12, 0.5);

    /// <summary>The tanpura's drone string: long, soft and heavily buzzing.</summary>
    public static readonly PluckTone Drone = new(6, 0.45, 0.2, 3);

    /// <summary>Plucks a sitar-like string with its bridge buzz.</summary>
    public static void Play(Span<float> output, double frequency, double glideFrom, double noteSeconds, float velocity, uint seed, in PluckTone tone, float buzz)
    {
        var dry = new float[output.Length];
        Pluck.Play(dry, frequency, glideFrom, noteSeconds, velocity, seed, tone);

        var follower = 0f;
        var peak = 1e-4f;
        var band = Biquad.BandPass(3200, 2.2);
        var smooth = Biquad.LowPass(7500);
        for (var n = 0; n < dry.Length; n++)
        {
            var x = dry[n];
            follower = Math.Max(Math.Abs(x), follower * 0.9995f);
            peak = Math.Max(peak, follower);
            var strength = follower / peak;
            if ((n & 63) == 0)
            {
                // The buzz's band falls as the string swings less widely against the bridge.
                band.SetBandPass(1100 + 2600 * strength, 2.2);
            }

            // Half-wave folding: the side of the swing that meets the bridge is flattened, the other is not.
            var folded = x > 0 ? x : x * 0.2f;
            var grazed = band.Process(folded * folded * 8 / (peak + 1e-3f)) * strength;
            output[n] += x + smooth.Process(grazed) * buzz * peak;
        }
    }

    /// <summary>
    /// Lets a few unplucked strings, tuned to the raga's notes, ring along with what is played: the sitar's halo.
    /// Runs over a whole part, since those strings hear every note.
    /// </summary>
    public static void Sympathy(Span<float> part, double tonic)
    {
        double[] ratios = [1, 9.0 / 8, 5.0 / 4, 3.0 / 2, 2, 3];
        var strings = ratios.Select(r => new Resonator(tonic * r * 2, 3.5)).ToArray();
        var feed = new float[part.Length];
        part.CopyTo(feed);
        for (var n = 0; n < part.Length; n++)
        {
            var ring = 0f;
            foreach (var s in strings)
            {
                ring += s.Process(feed[n] * 0.015f);
            }

            part[n] += ring;
        }
    }

    private sealed class Resonator
    {
        private readonly float[] line;
        private readonly float gain;
        private readonly float fraction;
        private int position;
        private float previous;

        public Resonator(double frequency, double ring)
        {
            // The blend with the previous sample adds half a sample of delay; the line makes up the rest.
            var delay = Synth.Rate / frequency - 0.5;
            line = new float[(int)delay + 1];
            fraction = (float)(line.Length - delay);
            gain = (float)Math.Pow(0.001, 1 / (ring * frequency));
        }

        public float Process(float x)
        {
            // A comb tuned by its length, its last sample blended in for the fraction of a sample that is left over.
            var a = line[position];
            var next = position + 1 == line.Length ? 0 : position + 1;
            var delayed = a * (1 - fraction) + line[next] * fraction;
            var y = x + gain * 0.5f * (delayed + previous);
            previous = delayed;
            line[position] = y;
            position = next;
            return y;
        }
    }
}
