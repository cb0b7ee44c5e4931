using System.Globalization;
using System.Text.Json;

namespace Quillane.Art.Sound;

/// <summary>
/// Reads a tune's score from JSON. The format, one object a tune:
/// <code>
/// {
///   "title":  "Garden Waltz",
///   "tempo":  168,          beats a minute (30 to 300); a beat is the meter's lower number
///   "meter":  "3/4",        beats a bar / what a beat is (2, 4 or 8)
///   "key":    "F major",    the tonic's letter comes first; it tunes the tabla and the sitar's free strings
///   "bars":   32,           the loop's length; the tune loops seamlessly at its end
///   "parts": [
///     {
///       "role":       "melody",   melody, harmony, bass, percussion or drone; a tune needs the first three
///       "instrument": "celesta",  harp, guitar, bass, celesta, glockenspiel, music box, bells, kalimba, marimba,
///                                 pad, strings, reed, sitar, tanpura or drums
///       "volume":     0.8,        0 to 2
///       "pan":        -0.2,       optional, -1 (left) to 1 (right)
///       "reverb":     0.3,        optional, how much goes to the hall, 0 to 1 (0.25 if left out)
///       "repeat":     12,         optional: the notes play again every this many beats to the loop's end
///       "notes": [                [what, start beat, length in beats, optional velocity 0 to 1 (0.8)]
///         ["A4", 0, 1],           a note: letter, optional # or b, octave (C4 is middle C)
///         ["F3 A3 C4", 0, 3],     a chord: notes separated by spaces
///         ["C5>D5", 4, 2, 0.6],   a slide from the first note to the second
///         ["slap", 0, 0.5]        for drums: bass, tone, slap, na, tin, te, ge, ka, dha, shake, clap, wood, kick
///       ]
///     }
///   ]
/// }
/// </code>
/// Every mistake is reported with the file and the field, e.g. "waltz.json: parts[1].notes[4][1]: ...".
/// </summary>
internal static class ScoreReader
{
    private static readonly string[] NoteNames = ["C", "C#", "D", "D#", "E", "F", "F#", "G", "G#", "A", "A#", "B"];

    /// <summary>Parses <paramref name="json"/>, read from <paramref name="file"/>, or throws <see cref="FormatException"/>.</summary>
    public static Score Parse(string file, string json)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        }
        catch (JsonException e)
        {
            throw new FormatException($"{file}: not valid JSON (line {e.LineNumber + 1}): {e.Message}", e);
        }

        using (document)
        {
            var reader = new Fields(file);
            var root = document.RootElement;
            reader.Expect(root, JsonValueKind.Object, "the score");
            var title = reader.Text(root, "title");
            var tempo = reader.Number(root, "tempo", "tempo", 30, 300);
            var (beatsPerBar, _) = Meter(reader, root);
            var tonic = Key(reader, root);
            var bars = (int)reader.Number(root, "bars", "bars", 1, 512, whole: true);
            var beats = (double)beatsPerBar * bars;
            var partsElement = reader.Member(root, "parts", "parts", JsonValueKind.Array);
            var parts = new List<Part>();
            var index = 0;
            foreach (var part in partsElement.EnumerateArray())
            {
                parts.Add(ReadPart(reader, part, $"parts[{index++}]", beats));
            }

            foreach (var needed in new[] { Role.Melody, Role.Harmony, Role.Bass })
            {
                if (parts.All(p => p.Role != needed))
                {
                    throw new FormatException($"{file}: parts: the tune has no {needed.ToString().ToLowerInvariant()} part");
                }
            }

            return new Score(title, tempo, beatsPerBar, tonic, bars, parts);
        }
    }

    private static (int Beats, int Unit) Meter(Fields reader, JsonElement root)
    {
        var meter = reader.Text(root, "meter");
        var halves = meter.Split('/');
        if (halves.Length == 2
            && int.TryParse(halves[0], CultureInfo.InvariantCulture, out var beats) && beats is >= 1 and <= 16
            && int.TryParse(halves[1], CultureInfo.InvariantCulture, out var unit) && unit is 2 or 4 or 8)
        {
            return (beats, unit);
        }

        throw reader.Fail("meter", $"'{meter}' is not a meter like \"3/4\"");
    }

    private static double Key(Fields reader, JsonElement root)
    {
        var key = reader.Text(root, "key");
        var tonic = key.Split(' ', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault() ?? "";
        return TryMidi(tonic + "4", out var midi) ? Synth.Hertz(midi) : throw reader.Fail("key", $"'{key}' does not start with a note letter");
    }

    private static Part ReadPart(Fields reader, JsonElement part, string path, double beats)
    {
        reader.Expect(part, JsonValueKind.Object, path);
        var role = reader.Choice<Role>(part, "role", $"{path}.role");
        var instrument = reader.Choice<Instrument>(part, "instrument", $"{path}.instrument");
        var volume = (float)reader.Number(part, "volume", $"{path}.volume", 0, 2);
        var pan = (float)reader.Number(part, "pan", $"{path}.pan", -1, 1, fallback: 0);
        var reverb = (float)reader.Number(part, "reverb", $"{path}.reverb", 0, 1, fallback: 0.25);
        var repeat = reader.Number(part, "repeat", $"{path}.repeat", 0, beats, fallback: 0);
        var notesElement = reader.Member(part, "notes", $"{path}.notes", JsonValueKind.Array);
        var written = new List<ScoreNote>();
        var index = 0;
        foreach (var note in notesElement.EnumerateArray())
        {
            written.AddRange(ReadNote(reader, note, $"{path}.notes[{index++}]", instrument, beats));
        }

        var notes = new List<ScoreNote>(written);
        for (var shift = repeat; repeat > 0 && shift < beats - 1e-9; shift += repeat)
        {
            notes.AddRange(written.Where(n => n.Start + shift < beats - 1e-9).Select(n => n with { Start = n.Start + shift }));
        }

        return new Part(role, instrument, volume, pan, reverb, notes);
    }

    private static IEnumerable<ScoreNote> ReadNote(Fields reader, JsonElement note, string path, Instrument instrument, double beats)
    {
        reader.Expect(note, JsonValueKind.Array, path);
        var items = note.EnumerateArray().ToArray();
        if (items.Length is < 3 or > 4)
        {
            throw reader.Fail(path, "a note is [what, start, length] or [what, start, length, velocity]");
        }

        reader.Expect(items[0], JsonValueKind.String, $"{path}[0]");
        var what = items[0].GetString()!;
        var start = reader.Value(items[1], $"{path}[1]", 0, beats, whole: false);
        var length = reader.Value(items[2], $"{path}[2]", 1.0 / 64, 256, whole: false);
        var velocity = items.Length == 4 ? (float)reader.Value(items[3], $"{path}[3]", 0, 1, whole: false) : 0.8f;
        foreach (var word in what.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            yield return new ScoreNote(start, length, velocity, ReadTone(reader, word, $"{path}[0]", instrument));
        }
    }

    private static Tone ReadTone(Fields reader, string word, string path, Instrument instrument) =>
        TryTone(instrument, word, out var tone)
            ? tone
            : throw reader.Fail(path, instrument == Instrument.Drums
                ? $"'{word}' is not a drum stroke"
                : $"'{word}' is not a note like \"F#4\" or a slide like \"C5>D5\"");

    /// <summary>Reads one word of a note: a pitch ("F#4"), a slide ("C5>D5") or, for drums, a stroke ("slap").</summary>
    internal static bool TryTone(Instrument instrument, string word, out Tone tone)
    {
        tone = default;
        if (instrument == Instrument.Drums)
        {
            if (!Enum.TryParse<Stroke>(word, ignoreCase: true, out var stroke) || int.TryParse(word, CultureInfo.InvariantCulture, out _))
            {
                return false;
            }

            tone = new Tone(0, 0, stroke);
            return true;
        }

        var ends = word.Split('>');
        var from = 0;
        if (ends.Length > 2 || !TryMidi(ends[^1], out var to) || (ends.Length == 2 && !TryMidi(ends[0], out from)))
        {
            return false;
        }

        tone = new Tone(Synth.Hertz(to), ends.Length == 2 ? Synth.Hertz(from) : 0);
        return true;
    }

    /// <summary>Reads a note name such as "C4", "F#3" or "Bb5" as a MIDI number.</summary>
    internal static bool TryMidi(string name, out int midi)
    {
        midi = 0;
        if (name.Length < 2)
        {
            return false;
        }

        var letter = Array.IndexOf(NoteNames, name[..1].ToUpperInvariant());
        var rest = name[1..];
        var shift = 0;
        if (rest.StartsWith('#'))
        {
            shift = 1;
            rest = rest[1..];
        }
        else if (rest.StartsWith('b'))
        {
            shift = -1;
            rest = rest[1..];
        }

        if (letter < 0 || !int.TryParse(rest, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var octave) || octave is < 0 or > 8)
        {
            return false;
        }

        midi = 12 * (octave + 1) + letter + shift;
        return true;
    }

    // Reads fields and says which one is wrong, and in which file.
    private sealed class Fields(string file)
    {
        public FormatException Fail(string path, string problem) => new($"{file}: {path}: {problem}");

        public void Expect(JsonElement element, JsonValueKind kind, string path)
        {
            if (element.ValueKind != kind)
            {
                throw Fail(path, $"expected {Describe(kind)}, found {Describe(element.ValueKind)}");
            }
        }

        public JsonElement Member(JsonElement parent, string name, string path, JsonValueKind kind)
        {
            if (!parent.TryGetProperty(name, out var value))
            {
                throw Fail(path, "missing");
            }

            Expect(value, kind, path);
            return value;
        }

        public string Text(JsonElement parent, string name) => Member(parent, name, name, JsonValueKind.String).GetString()!;

        public double Number(JsonElement parent, string name, string path, double least, double most, double? fallback = null, bool whole = false) =>
            fallback is { } value && !parent.TryGetProperty(name, out _)
                ? value
                : Value(Member(parent, name, path, JsonValueKind.Number), path, least, most, whole);

        public double Value(JsonElement element, string path, double least, double most, bool whole)
        {
            Expect(element, JsonValueKind.Number, path);
            var value = element.GetDouble();
            if (value < least || value > most || (whole && value != Math.Floor(value)))
            {
                var kind = whole ? "a whole number" : "a number";
                throw Fail(path, $"{value.ToString(CultureInfo.InvariantCulture)} is out of range; expected {kind} from {least.ToString(CultureInfo.InvariantCulture)} to {most.ToString(CultureInfo.InvariantCulture)}");
            }

            return value;
        }

        public T Choice<T>(JsonElement parent, string name, string path)
            where T : struct, Enum
        {
            var word = Member(parent, name, path, JsonValueKind.String).GetString()!;
            return Enum.TryParse<T>(word.Replace(" ", "", StringComparison.Ordinal), ignoreCase: true, out var value)
                && !int.TryParse(word, CultureInfo.InvariantCulture, out _)
                ? value
                : throw Fail(path, $"'{word}' is not one of: {string.Join(", ", Enum.GetNames<T>().Select(n => n.ToLowerInvariant()))}");
        }

        private static string Describe(JsonValueKind kind) => kind switch
        {
            JsonValueKind.Object => "an object",
            JsonValueKind.Array => "a list",
            JsonValueKind.String => "a text",
            JsonValueKind.Number => "a number",
            JsonValueKind.Undefined => "nothing",
            _ => kind.ToString().ToLowerInvariant(),
        };
    }
}
