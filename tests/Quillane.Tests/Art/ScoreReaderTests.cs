/*
 * Checks the score reader against one small JSON score held in Valid. The first test parses it
 * untouched and compares the expanded notes and timings with values worked out by hand. The second
 * swaps one fragment of the same text per case and expects a FormatException whose message starts
 * with the file name and, unless the JSON itself is malformed, the path of the bad field. An edit
 * to Valid therefore touches both tests, since the cases find their fragments by exact text.
 */
using Quillane.Art.Sound;

namespace Quillane.Tests.Art;

public sealed class ScoreReaderTests
{
    // A small valid score; each case below breaks one thing in it.
    private const string Valid = """
        {
          "title": "Test", "tempo": 120, "meter": "3/4", "key": "D major", "bars": 2,
          "parts": [
            { "role": "melody", "instrument": "music box", "volume": 0.8, "notes": [["A4", 0, 1], ["C5>D5", 1, 2, 0.5]] },
            { "role": "harmony", "instrument": "harp", "volume": 0.5, "pan": -0.5, "notes": [["D4 F#4 A4", 0, 3]] },
            { "role": "bass", "instrument": "bass", "volume": 0.7, "repeat": 3, "notes": [["D2", 0, 1]] },
            { "role": "percussion", "instrument": "drums", "volume": 0.5, "repeat": 1.5, "notes": [["na", 0, 0.5], ["ge", 1, 0.5]] }
          ]
        }
        """;

    [Fact]
    public void Reads_chords_slides_strokes_and_repeats()
    {
        var score = ScoreReader.Parse("test.json", Valid);

        // Two bars of 3/4 make 6 beats, and at tempo 120 a beat lasts half a second, hence 3
        // seconds.
        Assert.Equal(6, score.Beats);
        Assert.Equal(3, score.Seconds, 6);
        Assert.Equal(Instrument.MusicBox, score.Parts[0].Instrument);
        // "C5>D5" slides upward: Frequency holds the note it arrives at (D5) and GlideFrom the one
        // it leaves (C5).
        var slide = score.Parts[0].Notes[1].Tone;
        Assert.Equal(587.33, slide.Frequency, 0.01);
        Assert.Equal(523.25, slide.GlideFrom, 0.01);
        // The single entry "D4 F#4 A4" becomes three notes, one for each pitch.
        Assert.Equal(3, score.Parts[1].Notes.Count);
        Assert.Equal([0.0, 3.0], score.Parts[2].Notes.Select(n => n.Start));
        // The strokes at beats 0 and 1 recur every 1.5 beats until beat 6, giving four pairs.
        // Sorting keeps this check independent of the order the copies are listed in.
        Assert.Equal([0.0, 1.0, 1.5, 2.5, 3.0, 4.0, 4.5, 5.5], score.Parts[3].Notes.Select(n => n.Start).Order());
        Assert.Equal(Stroke.Ge, score.Parts[3].Notes[1].Tone.Stroke);
    }

    /// <summary>
    /// Indexes in the expected paths count from zero, so parts[3] is the percussion. Start 7 is
    /// refused because the score has only 6 beats. In the "drone" case the role itself is accepted,
    /// and the complaint is that no bass part remains.
    /// </summary>
    [Theory]
    [InlineData("\"tempo\": 120,", "", "broken.json: tempo: missing")]
    [InlineData("\"tempo\": 120", "\"tempo\": 900", "broken.json: tempo: 900 is out of range")]
    [InlineData("\"3/4\"", "\"3-4\"", "broken.json: meter:")]
    [InlineData("\"D major\"", "\"major\"", "broken.json: key:")]
    [InlineData("\"bars\": 2", "\"bars\": 2.5", "broken.json: bars:")]
    [InlineData("\"music box\"", "\"banjo\"", "broken.json: parts[0].instrument: 'banjo' is not one of")]
    [InlineData("\"role\": \"harmony\"", "\"role\": \"tune\"", "broken.json: parts[1].role:")]
    [InlineData("[\"A4\", 0, 1]", "[\"H4\", 0, 1]", "broken.json: parts[0].notes[0][0]: 'H4' is not a note")]
    [InlineData("[\"A4\", 0, 1]", "[\"A4\", 7, 1]", "broken.json: parts[0].notes[0][1]: 7 is out of range")]
    [InlineData("[\"A4\", 0, 1]", "[\"A4\", 0, 0]", "broken.json: parts[0].notes[0][2]:")]
    [InlineData("[\"A4\", 0, 1]", "[\"A4\", 0]", "broken.json: parts[0].notes[0]: a note is")]
    [InlineData("[\"A4\", 0, 1]", "[\"A4\", \"0\", 1]", "broken.json: parts[0].notes[0][1]: expected a number, found a text")]
    [InlineData("[\"na\", 0, 0.5]", "[\"boom\", 0, 0.5]", "broken.json: parts[3].notes[0][0]: 'boom' is not a drum stroke")]
    [InlineData("\"role\": \"bass\"", "\"role\": \"drone\"", "broken.json: parts: the tune has no bass part")]
    [InlineData("\"parts\": [", "\"parts\": [}", "broken.json: not valid JSON")]
    public void Rejects_a_broken_score_naming_the_file_and_the_field(string find, string replace, string expected)
    {
        // Replace leaves the text unchanged when nothing matches, so a stale fragment is caught
        // here instead of showing up as a missing exception.
        Assert.Contains(find, Valid);
        var broken = Valid.Replace(find, replace, StringComparison.Ordinal);

        var error = Assert.Throws<FormatException>(() => ScoreReader.Parse("broken.json", broken));

        // Only the beginning is compared, so the wording after the field's path may vary where a
        // case leaves it out.
        Assert.StartsWith(expected, error.Message, StringComparison.Ordinal);
    }
}
