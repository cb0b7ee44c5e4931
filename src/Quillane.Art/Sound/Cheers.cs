/*
 * Builds a voice-over by choosing syllables and chorus offsets for it, then passing both to a
 * Sketch that sings them around one fixed note. The choice is pure data, so the cheers differ only
 * in those two lists and share the same singing, wetness and hall. Finish yields the Stereo, so it
 * comes last; an unknown value throws before a Sketch exists.
 */
using static Quillane.Art.Sound.Vowel;

namespace Quillane.Art.Sound;

/// <summary>The voice-overs: wordless cheers sung by a small, bright chorus (no words, so nothing needs translating).</summary>
internal static class Cheers
{
    // The chorus sings around A4, high and light.
    private const double Note = 69;

    /// <summary>Makes <paramref name="voiceOver"/>.</summary>
    public static Stereo Make(VoiceOver voiceOver)
    {
        (Syllable[] Syllables, int[] Chorus) cheer = voiceOver switch
        {
            VoiceOver.Wow => ([new(0, 0.34, U, A, -1, 4), new(0.3, 0.35, A, U, 4, 1)], [0, 4, 7]),
            VoiceOver.Ooh => ([new(0, 0.75, U, O, -3, 5)], [0, 4, 7]),
            VoiceOver.Yay => ([new(0, 0.6, I, A, 0, 5, 1, 0.1f)], [0, 4, 7, 12]),
            VoiceOver.AhHa => ([new(0, 0.2, A, A, 0, 0, 0.9f, 0.6f), new(0.26, 0.5, A, A, 5, 7, 1, 0.8f)], [0, 4, 7]),
            VoiceOver.LaLa => ([new(0, 0.2, E, A, 0, 0, 0.9f), new(0.26, 0.65, E, A, 7, 7)], [0, 4, 7]),
            VoiceOver.UhOh => ([new(0, 0.22, A, A, 0, 0, 0.8f, 0.3f), new(0.27, 0.45, O, O, -3, -4, 0.8f)], [0, 7]),
            VoiceOver.Hooray => ([new(0, 0.28, U, U, -5, -3, 0.9f, 0.7f), new(0.3, 0.9, E, I, 2, 4)], [-5, 0, 4, 7, 12]),
            _ => throw new ArgumentOutOfRangeException(nameof(voiceOver), voiceOver, "No such voice-over."),
        };

        // The length follows the syllables, with one more second so that the sound has space after
        // the last of them.
        var s = new Sketch(((SoundKey)voiceOver).Name, Voice.Length(cheer.Syllables) + 1.0) { Wet = 0.35f };
        s.Sing(cheer.Syllables, Note, cheer.Chorus, 0);
        return s.Finish(Room.Hall, 9000);
    }
}
