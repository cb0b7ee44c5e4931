/*
 * Builds the sound of a result or head-to-head effect from notes, knocks, blips and swooshes
 * placed by start time on a Sketch. Make takes one of two paths: the three looping effects go
 * through Ticks and end in FinishLoop, while the others share a Sketch sized by Length and end in
 * Finish. A new effect must therefore join the right switch, and a one-shot also needs a fitting
 * length.
 */
using static Quillane.Art.Sound.Instrument;

namespace Quillane.Art.Sound;

/// <summary>
/// The effects of the result and head-to-head animations: bigger than the interface sounds (impacts, fanfares,
/// shines), and three loops that run until they are stopped.
/// </summary>
internal static class EffectSounds
{
    /// <summary>Makes <paramref name="effect"/>.</summary>
    public static Stereo Make(Effect effect)
    {
        var name = ((SoundKey)effect).Name;
        // Loops return from here, before the one-shot Sketch is made; other values match nothing
        // and go on to the second switch.
        switch (effect)
        {
            case Effect.CountTick:
                // One coin every 0.1 s, as the count-up steps; eight make a loop.
                return Ticks(name, 0.8, 0.1, (s, t, i) => s.Note(Glockenspiel, i % 2 == 0 ? "E6" : "G6", t, 0.04, 0.4, 0.2 * (i % 2 * 2 - 1)).Knock(4600, 4, t, 0.01, 0.1));
            // Eight ticks fill 1.2 s; i = 3 and 7 drop to D5, so the four-tick figure fits twice
            // and repeats unbroken across the loop's seam.
            case Effect.Searching:
                return Ticks(name, 1.2, 0.15, (s, t, i) => s.Note(Marimba, i % 4 == 3 ? "D5" : "G5", t, 0.05, i % 2 == 0 ? 0.55 : 0.4, 0.3 * (i % 2 * 2 - 1)));
            // Also eight ticks (0.48 / 0.06), an even count, so the strong-weak alternation
            // carries on when the loop restarts.
            case Effect.ScoreRun:
                return Ticks(name, 0.48, 0.06, (s, t, i) => s.Note(Marimba, "C6", t, 0.03, i % 2 == 0 ? 0.6 : 0.4).Knock(3200, 3, t, 0.006, 0.08));
        }

        var s = new Sketch(name, Length(effect));
        switch (effect)
        {
            case Effect.CountEnd:
                s.Note(Glockenspiel, "C6 G6", 0, 0.5, 0.75).Note(Celesta, "C6", 0, 0.5, 0.6, level: 0.6);
                break;
            case Effect.OpponentArrives:
                s.Swoosh(300, 2000, 0, 0.35, 0.35).Note(Instrument.Drums, "kick", 0.3, 0.2, 0.8).Note(Bells, "D5", 0.3, 0.6, 0.5, level: 0.4);
                break;
            case Effect.Particle:
                s.Note(Glockenspiel, "A6", 0, 0.2, 0.5).Swoosh(3000, 6000, 0, 0.1, 0.06);
                break;
            case Effect.ItemOff:
                s.Blip(900, 350, 0, 0.15, 0.35).Run(Celesta, "E5 A4", 0.02, 0.05, 0.2, 0.55, level: 0.7);
                break;
            case Effect.HolderPulse:
                s.Blip(220, 440, 0, 0.14, 0.55).Note(Marimba, "C5", 0, 0.1, 0.55, level: 0.6);
                break;
            case Effect.VersusLetter:
                s.Note(Instrument.Drums, "kick", 0, 0.3, 0.9).Note(Instrument.Drums, "slap", 0, 0.1, 0.6, level: 0.5).Note(Bells, "C4", 0, 0.6, 0.5, level: 0.5).Swoosh(1800, 500, 0, 0.12, 0.15);
                break;
            case Effect.Snapshot:
                s.Knock(3000, 2, 0, 0.01, 0.45).Knock(1800, 2, 0.06, 0.015, 0.35).Run(Celesta, "G5 C6", 0.1, 0.06, 0.3, 0.6);
                break;
            // Six harp notes 0.05 s apart put the last at 0.25 s, just where the chimes and
            // glockenspiel enter; a change to the run's step or note count must move them too.
            case Effect.FinalPanel:
                s.Run(Harp, "C4 G4 C5 E5 G5 C6", 0, 0.05, 0.8, 0.75).Note(Bells, "C5 E5 G5", 0.25, 1.2, 0.55, level: 0.5).Note(Glockenspiel, "C6", 0.25, 0.8, 0.6, level: 0.5);
                break;
            // The chord enters at 0.12 s together with the run's second note.
            case Effect.OpponentFound:
                s.Run(Glockenspiel, "G5 D6", 0, 0.12, 0.4, 0.7).Note(Harp, "G4 B4 D5", 0.12, 0.6, 0.6, level: 0.6);
                break;
            case Effect.Impact:
                s.Note(Instrument.Drums, "kick", 0, 0.3, 0.9).Note(Instrument.Drums, "bass", 0, 0.3, 0.7, level: 0.6).Swoosh(2000, 300, 0, 0.2, 0.2).Note(Bells, "C4", 0.02, 0.6, 0.5, level: 0.45);
                break;
            case Effect.MarkerStep:
                s.Note(Marimba, "E5", 0, 0.04, 0.6).Knock(2600, 3, 0, 0.005, 0.06);
                break;
            case Effect.CountryChosen:
                s.Run(Celesta, "C6 G6", 0, 0.08, 0.35, 0.7).Note(Harp, "C5 E5 G5", 0.08, 0.5, 0.55, level: 0.6);
                break;
            case Effect.ObjectiveMet:
                s.Run(Celesta, "G5 C6", 0, 0.08, 0.35, 0.75).Note(Glockenspiel, "E6", 0.08, 0.35, 0.55, level: 0.5);
                break;
            // The seventh celesta note falls at 6 * 0.05 = 0.3 s, with the chimes; the
            // glockenspiel follows one step later.
            case Effect.Shine:
                s.Swoosh(800, 6000, 0, 0.8, 0.1).Run(Celesta, "C5 E5 G5 C6 E6 G6 C7", 0, 0.05, 0.5, 0.7)
                    .Note(Bells, "C5 G5", 0.3, 1.2, 0.5, level: 0.5).Note(Glockenspiel, "E6", 0.35, 0.8, 0.5, level: 0.4);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(effect), effect, "No such effect.");
        }

        return s.Finish(Room.Small);
    }

    private static Stereo Ticks(string name, double loopSeconds, double every, Action<Sketch, double, int> tick)
    {
        // The extra 1.2 s gives late ticks space to ring past the loop point; FinishLoop is told
        // the loop's own length separately.
        var s = new Sketch(name, loopSeconds + 1.2);
        // Rounded, not truncated, because a quotient a hair under 8 would otherwise lose the last
        // tick and leave a gap at the seam.
        var count = (int)Math.Round(loopSeconds / every);
        for (var i = 0; i < count; i++)
        {
            tick(s, i * every, i);
        }

        return s.FinishLoop(loopSeconds, Room.Small);
    }

    /// <summary>
    /// Loops never use this. The 2.6 s entries hold notes that end at 1.45 and 1.5 s, past the 1.3
    /// s default. An undefined value also gets the default here, and Make's second switch rejects
    /// it.
    /// </summary>
    private static double Length(Effect effect) => effect switch
    {
        Effect.MarkerStep => 0.3,
        Effect.Particle or Effect.ItemOff or Effect.HolderPulse => 0.6,
        Effect.FinalPanel or Effect.Shine => 2.6,
        _ => 1.3,
    };
}
