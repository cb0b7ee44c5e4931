namespace Quillane.Art.Sound;

/// <summary>What a part does in a tune; a tune needs at least a melody, a harmony and a bass.</summary>
internal enum Role
{
    /// <summary>The tune itself.</summary>
    Melody,

    /// <summary>Chords or a counter-line.</summary>
    Harmony,

    /// <summary>The lowest line.</summary>
    Bass,

    /// <summary>Drums and shakers.</summary>
    Percussion,

    /// <summary>A held or repeated drone.</summary>
    Drone,
}

/// <summary>One sounding note of a part: when it starts and how long it is held (in beats), how hard, and what sounds.</summary>
internal readonly record struct ScoreNote(double Start, double Length, float Velocity, Tone Tone);

/// <summary>One part of a score: an instrument, where it sits in the mix, and its notes.</summary>
internal sealed record Part(Role Role, Instrument Instrument, float Volume, float Pan, float Reverb, IReadOnlyList<ScoreNote> Notes);

/// <summary>A tune as authored: its tempo, meter, key, length and parts.</summary>
/// <param name="Title">The tune's name.</param>
/// <param name="Tempo">Beats a minute; a beat is the meter's lower number.</param>
/// <param name="BeatsPerBar">The meter's upper number.</param>
/// <param name="Tonic">Frequency of the key's tonic in the fourth octave, which tunes drums and sympathetic strings.</param>
/// <param name="Bars">The loop's length in bars.</param>
/// <param name="Parts">The parts, each with its notes already repeated out to the loop's end.</param>
internal sealed record Score(string Title, double Tempo, int BeatsPerBar, double Tonic, int Bars, IReadOnlyList<Part> Parts)
{
    /// <summary>The loop's length in beats.</summary>
    public double Beats => (double)BeatsPerBar * Bars;

    /// <summary>Seconds a beat lasts.</summary>
    public double SecondsPerBeat => 60 / Tempo;

    /// <summary>The loop's length in seconds.</summary>
    public double Seconds => Beats * SecondsPerBeat;
}
