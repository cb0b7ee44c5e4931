namespace Quillane.Art.Sound;

/// <summary>The last steps of every sound: the hall, the cleaning filters and the level.</summary>
internal static class Master
{
    /// <summary>
    /// Finishes a sound that plays once: adds the room's answer to <paramref name="send"/>, takes out rumble and DC,
    /// rounds off the harsh top above <paramref name="topHz"/>, and sets the level.
    /// </summary>
    public static Stereo OneShot(Stereo dry, float[] send, Room room, double targetDb, double topHz)
    {
        var wet = new Stereo(dry.Frames);
        new Reverb(room).Run(send, wet.Left, wet.Right);
        foreach (var (mix, part) in new[] { (dry.Left, wet.Left), (dry.Right, wet.Right) })
        {
            var rumble = Biquad.HighPass(45);
            var top = Biquad.LowPass(topHz);
            for (var i = 0; i < mix.Length; i++)
            {
                mix[i] = top.Process(rumble.Process(mix[i] + part[i]));
            }

            Synth.FadeEdges(mix, 0, 0.03);
        }

        Loudness.Normalise(dry, targetDb);
        return dry;
    }

    /// <summary>
    /// Finishes a loop of <paramref name="loop"/> frames. Whatever rings past the end is folded back onto the start,
    /// and the room is first run over the loop's own end, so the last sample leads into the first as if the sound had
    /// already gone round once.
    /// </summary>
    public static Stereo Loop(Stereo dry, float[] send, int loop, Room room, double targetDb)
    {
        Fold(dry.Left, loop);
        Fold(dry.Right, loop);
        Fold(send, loop);
        var output = new Stereo(loop);
        var reverb = new Reverb(room);
        var prime = Math.Min(loop, send.Length - loop);
        var primeLeft = new float[prime];
        var primeRight = new float[prime];
        reverb.Run(send.AsSpan(loop - prime, prime), primeLeft, primeRight);
        reverb.Run(send.AsSpan(0, loop), output.Left, output.Right);
        for (var i = 0; i < loop; i++)
        {
            output.Left[i] += dry.Left[i];
            output.Right[i] += dry.Right[i];
        }

        // The mean of a loop is its DC, and taking it away keeps the loop a loop (a filter would need priming too).
        RemoveMean(output.Left);
        RemoveMean(output.Right);
        Loudness.Normalise(output, targetDb);
        return output;
    }

    private static void Fold(float[] samples, int loop)
    {
        for (var i = loop; i < samples.Length; i++)
        {
            samples[i % loop] += samples[i];
        }
    }

    private static void RemoveMean(float[] samples)
    {
        var mean = samples.Average();
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] -= mean;
        }
    }
}
