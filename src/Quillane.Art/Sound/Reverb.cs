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
    private const int Lines = 8;

    // All eight lines live end to end in one buffer; the hot loop keeps its state in locals.
    private readonly float[] buffer;
    private readonly int[] starts = new int[Lines];
    private readonly int[] ends = new int[Lines];
    private readonly int[] positions = new int[Lines];
    private readonly float[] gains = new float[Lines];
    private readonly float[] damped = new float[Lines];
    private readonly float dampCoefficient;
    private readonly AllPass diffuserA;
    private readonly AllPass diffuserB;

    /// <summary>Builds the network for <paramref name="room"/>.</summary>
    public Reverb(Room room)
    {
        var total = 0;
        for (var i = 0; i < Lines; i++)
        {
            var length = Math.Max(16, (int)(Lengths[i] * room.Size));
            starts[i] = total;
            total += length;
            ends[i] = total;
            gains[i] = (float)Math.Pow(0.001, length / (room.Seconds * Synth.Rate));
        }

        buffer = new float[total];
        dampCoefficient = (float)(1 - Math.Exp(-2 * Math.PI * room.Damping / Synth.Rate));
        diffuserA = new AllPass(Math.Max(8, (int)(347 * room.Size)), 0.6f);
        diffuserB = new AllPass(Math.Max(8, (int)(113 * room.Size)), 0.6f);
    }

    /// <summary>Runs the mono send through the room and adds the wet stereo result to the outputs.</summary>
    public void Run(ReadOnlySpan<float> send, Span<float> left, Span<float> right)
    {
        // Written out line by line: the state lives in registers, and this loop is most of the cost of a short sound.
        var b = buffer;
        var k = dampCoefficient;
        var (g0, g1, g2, g3, g4, g5, g6, g7) = (gains[0], gains[1], gains[2], gains[3], gains[4], gains[5], gains[6], gains[7]);
        var (d0, d1, d2, d3, d4, d5, d6, d7) = (damped[0], damped[1], damped[2], damped[3], damped[4], damped[5], damped[6], damped[7]);
        var (p0, p1, p2, p3, p4, p5, p6, p7) = (At(0), At(1), At(2), At(3), At(4), At(5), At(6), At(7));
        for (var n = 0; n < send.Length; n++)
        {
            var input = diffuserB.Process(diffuserA.Process(send[n])) * 0.35f;
            d0 += k * (b[p0] - d0);
            d1 += k * (b[p1] - d1);
            d2 += k * (b[p2] - d2);
            d3 += k * (b[p3] - d3);
            d4 += k * (b[p4] - d4);
            d5 += k * (b[p5] - d5);
            d6 += k * (b[p6] - d6);
            d7 += k * (b[p7] - d7);
            var (o0, o1, o2, o3, o4, o5, o6, o7) = (d0 * g0, d1 * g1, d2 * g2, d3 * g3, d4 * g4, d5 * g5, d6 * g6, d7 * g7);

            // Householder feedback: every line hears every other, energy is kept, and it costs one sum.
            var feed = input - (o0 + o1 + o2 + o3 + o4 + o5 + o6 + o7) * (2f / Lines);
            b[p0] = o0 + feed;
            b[p1] = o1 + feed;
            b[p2] = o2 + feed;
            b[p3] = o3 + feed;
            b[p4] = o4 + feed;
            b[p5] = o5 + feed;
            b[p6] = o6 + feed;
            b[p7] = o7 + feed;
            p0 = p0 + 1 == ends[0] ? starts[0] : p0 + 1;
            p1 = p1 + 1 == ends[1] ? starts[1] : p1 + 1;
            p2 = p2 + 1 == ends[2] ? starts[2] : p2 + 1;
            p3 = p3 + 1 == ends[3] ? starts[3] : p3 + 1;
            p4 = p4 + 1 == ends[4] ? starts[4] : p4 + 1;
            p5 = p5 + 1 == ends[5] ? starts[5] : p5 + 1;
            p6 = p6 + 1 == ends[6] ? starts[6] : p6 + 1;
            p7 = p7 + 1 == ends[7] ? starts[7] : p7 + 1;

            // Two orthogonal sign patterns over the lines give two uncorrelated, equally dense channels.
            left[n] += (o0 - o1 + o2 - o3 + o4 - o5 + o6 - o7) * 0.5f;
            right[n] += (o0 + o1 - o2 - o3 + o4 + o5 - o6 - o7) * 0.5f;
        }

        (damped[0], damped[1], damped[2], damped[3], damped[4], damped[5], damped[6], damped[7]) = (d0, d1, d2, d3, d4, d5, d6, d7);
        (positions[0], positions[1], positions[2], positions[3]) = (p0 - starts[0], p1 - starts[1], p2 - starts[2], p3 - starts[3]);
        (positions[4], positions[5], positions[6], positions[7]) = (p4 - starts[4], p5 - starts[5], p6 - starts[6], p7 - starts[7]);
    }

    private int At(int line) => starts[line] + positions[line];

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
