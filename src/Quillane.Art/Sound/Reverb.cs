namespace Quillane.Art.Sound;

/// <summary>How a room sounds: its size, how long it rings and how dull its walls are.</summary>
/// <param name="Size">Scales the delay lengths; 1 is a small hall.</param>
/// <param name="Seconds">Time for the tail to fall by 60 dB.</param>
/// <param name="Damping">Corner of the walls' low-pass, in Hz.</param>
internal readonly record struct Room(double Size, double Seconds, double Damping)
{
    /// <summary>A small, soft room for interface sounds: it adds air, not echo.</summary>
    public static Room Small => new(0.45, 0.7, 6000);

    /// <summary>A warm hall for tunes and cheers.</summary>
    public static Room Hall => new(1.0, 2.2, 5200);
}

/// <summary>
/// An eight-line feedback delay network with two diffusing all-passes in front: dense, smooth and cheap.
/// It keeps its state between calls, so a loop can be primed with its own end before its start is run.
/// </summary>
internal sealed class Reverb
{
    // Mutually prime lengths (at 44.1 kHz) keep the echoes from piling up on one another.
    private static readonly int[] Lengths = [1123, 1361, 1583, 1801, 2053, 2281, 2503, 2749];
    private static readonly float[] LeftTaps = [1, -1, 1, -1, 1, -1, 1, -1];
    private static readonly float[] RightTaps = [1, 1, -1, -1, 1, 1, -1, -1];
    private const int Lines = 8;

    private readonly float[][] lines = new float[Lines][];
    private readonly int[] positions = new int[Lines];
    private readonly float[] gains = new float[Lines];
    private readonly float[] damped = new float[Lines];
    private readonly float dampCoefficient;
    private readonly AllPass diffuserA;
    private readonly AllPass diffuserB;
    private readonly float[] outs = new float[Lines];

    /// <summary>Builds the network for <paramref name="room"/>.</summary>
    public Reverb(Room room)
    {
        for (var i = 0; i < Lines; i++)
        {
            var length = Math.Max(16, (int)(Lengths[i] * room.Size));
            lines[i] = new float[length];
            gains[i] = (float)Math.Pow(0.001, length / (room.Seconds * Synth.Rate));
        }

        dampCoefficient = (float)(1 - Math.Exp(-2 * Math.PI * room.Damping / Synth.Rate));
        diffuserA = new AllPass(Math.Max(8, (int)(347 * room.Size)), 0.6f);
        diffuserB = new AllPass(Math.Max(8, (int)(113 * room.Size)), 0.6f);
    }

    /// <summary>Runs the mono send through the room and adds the wet stereo result to the outputs.</summary>
    public void Run(ReadOnlySpan<float> send, Span<float> left, Span<float> right)
    {
        for (var n = 0; n < send.Length; n++)
        {
            var input = diffuserB.Process(diffuserA.Process(send[n])) * 0.35f;
            var sum = 0f;
            for (var i = 0; i < Lines; i++)
            {
                var line = lines[i];
                var value = line[positions[i]];
                damped[i] += dampCoefficient * (value - damped[i]);
                outs[i] = damped[i] * gains[i];
                sum += outs[i];
            }

            // Householder feedback: every line hears every other, energy is kept, and it costs one sum.
            var spread = sum * (2f / Lines);
            var wetLeft = 0f;
            var wetRight = 0f;
            for (var i = 0; i < Lines; i++)
            {
                var line = lines[i];
                line[positions[i]] = outs[i] - spread + input;
                positions[i] = positions[i] + 1 == line.Length ? 0 : positions[i] + 1;
                wetLeft += outs[i] * LeftTaps[i];
                wetRight += outs[i] * RightTaps[i];
            }

            left[n] += wetLeft * 0.5f;
            right[n] += wetRight * 0.5f;
        }
    }

    private sealed class AllPass(int length, float gain)
    {
        private readonly float[] buffer = new float[length];
        private int position;

        public float Process(float x)
        {
            var delayed = buffer[position];
            var y = delayed - gain * x;
            buffer[position] = x + gain * y;
            position = position + 1 == buffer.Length ? 0 : position + 1;
            return y;
        }
    }
}
