namespace Quillane.Art.Sound;

/// <summary>
/// Lays out a short sound note by note (times in seconds), then finishes it with a room and a level.
/// The interface sounds, effects and cheers are each a few lines of this.
/// </summary>
internal sealed class Sketch
{
    private readonly Stereo dry;
    private readonly float[] send;
    private readonly uint seed;
    private int count;

    /// <summary>Starts a sound of <paramref name="seconds"/> (including its ring), seeded by its name.</summary>
    public Sketch(string name, double seconds)
    {
        dry = new Stereo(Synth.Frames(seconds));
        send = new float[dry.Frames];
        seed = Noise.Seed(name);
    }

    /// <summary>How much of each following layer goes to the room (0 to 1).</summary>
    public float Wet { get; set; } = 0.3f;

    /// <summary>Plays a note (or a slide "C5>G5", or a chord "C5 E5") on an instrument; for drums, a stroke name.</summary>
    public Sketch Note(Instrument instrument, string what, double at, double length, double velocity = 0.8, double pan = 0, double level = 1)
    {
        foreach (var word in what.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var tone = ToneOf(instrument, word);
            var frames = Math.Min(Synth.Frames(length + Instruments.Tail(instrument, length, tone.Stroke)), dry.Frames - Synth.Frames(at));
            var mono = new float[Math.Max(0, frames)];
            Instruments.Play(mono, instrument, tone, length, (float)velocity, Synth.Hertz(60), NextSeed());
            Add(mono, at, level, pan);
        }

        return this;
    }

    /// <summary>Plays a run of notes, one every <paramref name="step"/> seconds.</summary>
    public Sketch Run(Instrument instrument, string notes, double at, double step, double length, double velocity = 0.8, double pan = 0, double level = 1)
    {
        var words = notes.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        for (var i = 0; i < words.Length; i++)
        {
            // A run spreads a little across the field, like a hand moving along a harp.
            var spread = words.Length > 1 ? pan + 0.3 * ((double)i / (words.Length - 1) - 0.5) : pan;
            Note(instrument, words[i], at + i * step, length, velocity, spread, level);
        }

        return this;
    }

    /// <summary>A breath of air that sweeps from one band to another: a whoosh, a slide, a swish.</summary>
    public Sketch Swoosh(double fromHz, double toHz, double at, double length, double level, double pan = 0)
    {
        var frames = Synth.Frames(length);
        var mono = new float[frames];
        var noise = new Noise(NextSeed());
        var band = Biquad.BandPass(fromHz, 1.6);
        for (var n = 0; n < frames; n++)
        {
            var t = (double)n / frames;
            if ((n & 31) == 0)
            {
                band.SetBandPass(fromHz * Math.Pow(toHz / fromHz, t), 1.6);
            }

            mono[n] = band.Process(noise.Next()) * (float)(Math.Sin(Math.PI * Math.Pow(t, 0.7)) * level);
        }

        return Add(mono, at, 1, pan);
    }

    /// <summary>A round sine blip whose pitch glides (a bubble, a pop, a soft "bloop").</summary>
    public Sketch Blip(double fromHz, double toHz, double at, double length, double level, double pan = 0)
    {
        var frames = Synth.Frames(length);
        var mono = new float[frames];
        var phase = 0.0;
        for (var n = 0; n < frames; n++)
        {
            var t = (double)n / frames;
            phase += 2 * Math.PI * fromHz * Math.Pow(toHz / fromHz, Math.Sqrt(t)) / Synth.Rate;
            var envelope = Math.Min(1, t * 25) * Math.Pow(1 - t, 2);
            mono[n] = (float)(Math.Sin(phase) * envelope * level);
        }

        return Add(mono, at, 1, pan);
    }

    /// <summary>A band of noise struck and fading: a knock, a snap, a shutter.</summary>
    public Sketch Knock(double hz, double q, double at, double decay, double level, double pan = 0)
    {
        var mono = new float[Synth.Frames(decay * 1.3 + 0.01)];
        HandDrums.Burst(mono, NextSeed(), hz, q, 0.0005, decay, level);
        return Add(mono, at, 1, pan);
    }

    /// <summary>A little chorus sings the syllables; each singer takes one of the <paramref name="intervals"/> above <paramref name="midi"/>.</summary>
    public Sketch Sing(Syllable[] syllables, double midi, int[] intervals, double at, double level = 1)
    {
        var length = Voice.Length(syllables);
        for (var i = 0; i < intervals.Length; i++)
        {
            var noise = new Noise(NextSeed());
            var mono = new float[Math.Min(Synth.Frames(length), dry.Frames - Synth.Frames(at))];
            // No two singers are quite together, quite in tune or quite the same size.
            var late = 0.012 * i + 0.008 * noise.Next();
            var detune = 0.06 * noise.Next();
            var formants = 1.04 + 0.06 * ((double)i / Math.Max(1, intervals.Length - 1)) + 0.02 * noise.Next();
            Voice.Sing(mono, syllables, midi + intervals[i] + detune, formants, NextSeed());
            var pan = intervals.Length == 1 ? 0 : 1.4 * ((double)i / (intervals.Length - 1) - 0.5);
            Add(mono, at + Math.Max(0, late), level / Math.Sqrt(intervals.Length), pan);
        }

        return this;
    }

    /// <summary>Finishes a one-shot in <paramref name="room"/> at the interface level, with its top rounded off.</summary>
    public Stereo Finish(Room room, double topHz = 10000) => Master.OneShot(dry, send, room, Loudness.ShortTarget, topHz);

    /// <summary>Finishes a seamless loop of <paramref name="seconds"/>; what rings past the end wraps to the start.</summary>
    public Stereo FinishLoop(double seconds, Room room) => Master.Loop(dry, send, Synth.Frames(seconds), room, Loudness.ShortTarget);

    private Sketch Add(float[] mono, double at, double level, double pan)
    {
        var start = Synth.Frames(at);
        dry.Add(mono, start, (float)level, (float)pan);
        var count = Math.Min(mono.Length, send.Length - start);
        for (var i = 0; i < count; i++)
        {
            send[start + i] += mono[i] * (float)level * Wet;
        }

        return this;
    }

    private uint NextSeed() => Noise.Seed((int)seed, count++);

    private static Tone ToneOf(Instrument instrument, string word) =>
        ScoreReader.TryTone(instrument, word, out var tone) ? tone : throw new ArgumentException($"'{word}' is not a note.", nameof(word));
}
