namespace Quillane.Art.Sound;

/// <summary>Plays a score into a seamless loop.</summary>
internal static class TuneRenderer
{
    // Long enough for any note's ring and the hall's tail to have died away (over 60 dB down).
    private const double TailSeconds = 7;

    /// <summary>Renders one seamless loop of <paramref name="score"/>.</summary>
    public static Stereo Render(Score score, string name)
    {
        var loop = Synth.Frames(score.Seconds);
        var tail = Synth.Frames(TailSeconds);
        var dry = new Stereo(loop + tail);
        var send = new float[loop + tail];
        var baseSeed = Noise.Seed(name);
        var partIndex = 0;
        foreach (var part in score.Parts)
        {
            var bus = new float[loop + tail];
            var noteIndex = 0;
            foreach (var note in part.Notes)
            {
                PlayNote(bus, score, part, note, Noise.Seed((int)baseSeed, partIndex, noteIndex++));
            }

            if (part.Instrument == Instrument.Sitar)
            {
                Sitar.Sympathy(bus, score.Tonic);
            }

            dry.Add(bus, 0, part.Volume, part.Pan);
            for (var i = 0; i < bus.Length; i++)
            {
                send[i] += bus[i] * part.Volume * part.Reverb;
            }

            partIndex++;
        }

        return Master.Loop(dry, send, loop, Room.Hall, Loudness.TuneTarget);
    }

    private static void PlayNote(float[] bus, Score score, Part part, in ScoreNote note, uint seed)
    {
        var noise = new Noise(seed);
        var seconds = note.Length * score.SecondsPerBeat;

        // A player is never exactly on the grid nor exactly even; a touch of both keeps a loop from sounding mechanical.
        var drift = part.Role == Role.Percussion ? 0.004 : 0.007;
        var start = Synth.Frames(note.Start * score.SecondsPerBeat + drift * noise.Next()) + Synth.Frames(drift);
        var velocity = Math.Clamp(note.Velocity * (1 + 0.07f * noise.Next()), 0.05f, 1f);
        var length = Synth.Frames(seconds + Instruments.Tail(part.Instrument, seconds, note.Tone.Stroke));
        length = Math.Min(length, bus.Length - start);
        if (length <= 0)
        {
            return;
        }

        var voice = new float[length];
        Instruments.Play(voice, part.Instrument, note.Tone, seconds, velocity, score.Tonic, seed);
        for (var i = 0; i < length; i++)
        {
            bus[start + i] += voice[i];
        }
    }
}
