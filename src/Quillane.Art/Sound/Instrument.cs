namespace Quillane.Art.Sound;

/// <summary>The instruments a score can name (in lower case: "harp", "music box", ...).</summary>
internal enum Instrument
{
    /// <summary>A concert harp.</summary>
    Harp,

    /// <summary>A nylon-strung guitar.</summary>
    Guitar,

    /// <summary>A plucked double bass.</summary>
    Bass,

    /// <summary>A celesta.</summary>
    Celesta,

    /// <summary>A glockenspiel.</summary>
    Glockenspiel,

    /// <summary>A music box.</summary>
    MusicBox,

    /// <summary>Tubular chimes.</summary>
    Bells,

    /// <summary>A kalimba (thumb piano).</summary>
    Kalimba,

    /// <summary>A marimba or balafon.</summary>
    Marimba,

    /// <summary>A slow, warm pad.</summary>
    Pad,

    /// <summary>A soft string section.</summary>
    Strings,

    /// <summary>A reed, like a harmonium.</summary>
    Reed,

    /// <summary>A sitar's melody string.</summary>
    Sitar,

    /// <summary>A tanpura's drone string.</summary>
    Tanpura,

    /// <summary>Hand drums and small percussion; each note names a <see cref="Stroke"/>.</summary>
    Drums,
}

/// <summary>Plays a note on any <see cref="Instrument"/>.</summary>
internal static class Instruments
{
    /// <summary>Seconds a note of <paramref name="noteSeconds"/> sounds after it ends.</summary>
    public static double Tail(Instrument instrument, double noteSeconds, Stroke stroke) => instrument switch
    {
        Instrument.Harp => Pluck.Tail(PluckTone.Harp, noteSeconds),
        Instrument.Guitar => Pluck.Tail(PluckTone.Guitar, noteSeconds),
        Instrument.Bass => Pluck.Tail(PluckTone.Bass, noteSeconds),
        Instrument.Sitar => Pluck.Tail(Sitar.Melody, noteSeconds),
        Instrument.Tanpura => Pluck.Tail(Sitar.Drone, noteSeconds),
        Instrument.Pad => Pad.Tail(PadTone.Warm),
        Instrument.Strings => Pad.Tail(PadTone.Strings),
        Instrument.Reed => Pad.Tail(PadTone.Reed),
        Instrument.Drums => Math.Max(0, HandDrums.Length(stroke) - noteSeconds),
        _ => Struck(instrument).Tail(noteSeconds),
    };

    /// <summary>Plays one note into <paramref name="output"/>, which is as long as the note and its tail.</summary>
    public static void Play(Span<float> output, Instrument instrument, in Tone tone, double noteSeconds, float velocity, double tonic, uint seed)
    {
        switch (instrument)
        {
            case Instrument.Harp:
                Pluck.Play(output, tone.Frequency, tone.GlideFrom, noteSeconds, velocity, seed, PluckTone.Harp);
                break;
            case Instrument.Guitar:
                Pluck.Play(output, tone.Frequency, tone.GlideFrom, noteSeconds, velocity, seed, PluckTone.Guitar);
                break;
            case Instrument.Bass:
                Pluck.Play(output, tone.Frequency, tone.GlideFrom, noteSeconds, velocity, seed, PluckTone.Bass);
                break;
            case Instrument.Sitar:
                Sitar.Play(output, tone.Frequency, tone.GlideFrom, noteSeconds, velocity, seed, Sitar.Melody, 0.5f);
                break;
            case Instrument.Tanpura:
                Sitar.Play(output, tone.Frequency, tone.GlideFrom, noteSeconds, velocity, seed, Sitar.Drone, 0.9f);
                break;
            case Instrument.Pad:
                Pad.Play(output, tone.Frequency, noteSeconds, velocity, seed, PadTone.Warm);
                break;
            case Instrument.Strings:
                Pad.Play(output, tone.Frequency, noteSeconds, velocity, seed, PadTone.Strings);
                break;
            case Instrument.Reed:
                Pad.Play(output, tone.Frequency, noteSeconds, velocity, seed, PadTone.Reed);
                break;
            case Instrument.Drums:
                HandDrums.Play(output, tone.Stroke, tonic, velocity, seed);
                break;
            default:
                Additive.Play(output, tone.Frequency, noteSeconds, velocity, seed, Struck(instrument));
                break;
        }
    }

    private static StruckTone Struck(Instrument instrument) => instrument switch
    {
        Instrument.Celesta => StruckTone.Celesta,
        Instrument.Glockenspiel => StruckTone.Glockenspiel,
        Instrument.MusicBox => StruckTone.MusicBox,
        Instrument.Bells => StruckTone.Bells,
        Instrument.Kalimba => StruckTone.Kalimba,
        Instrument.Marimba => StruckTone.Marimba,
        _ => throw new ArgumentOutOfRangeException(nameof(instrument), instrument, "Not a struck instrument."),
    };
}

/// <summary>What sounds in one note: a pitch (optionally sliding from another) or, for drums, a stroke.</summary>
internal readonly record struct Tone(double Frequency, double GlideFrom = 0, Stroke Stroke = Stroke.Bass);
