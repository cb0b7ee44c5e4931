/*
 * Builds the sound for an interface event by layering short notes, runs, knocks, blips and
 * swooshes on a Sketch. Make sizes the Sketch with Length, lets one switch arm add its layers, and
 * finishes them all in the same small room. The layers are tied together only by their start times
 * in seconds, so changing a run's step or note count usually means moving whatever was timed to
 * meet it. A new sound needs an arm in Make, and an entry in Length if the default does not suit.
 */
using static Quillane.Art.Sound.Instrument;

namespace Quillane.Art.Sound;

/// <summary>
/// The interface sounds. All sit in C major so that they agree with one another; forward steps rise, backward steps
/// fall, and the most frequent ones (a press, a toggle, an item put on) are the shortest and the softest.
/// </summary>
internal static class InterfaceSounds
{
    /// <summary>Makes <paramref name="sound"/>.</summary>
    public static Stereo Make(UiSound sound)
    {
        // The length is fixed before anything is placed, so an arm that gains later or longer
        // notes may need a larger value in Length.
        var s = new Sketch(((SoundKey)sound).Name, Length(sound));
        switch (sound)
        {
            case UiSound.Close:
                s.Run(Harp, "G5 C5", 0, 0.07, 0.12, 0.7).Swoosh(2400, 700, 0, 0.14, 0.06);
                break;
            case UiSound.Press:
                s.Note(Marimba, "E5", 0, 0.08, 0.75).Knock(1800, 2, 0, 0.008, 0.08);
                break;
            // The knocks start at 0 and 0.08 s, the same times as the two notes, so each note gets
            // a click of its own.
            case UiSound.Purchase:
                s.Run(Glockenspiel, "B5 E6", 0, 0.08, 0.3, 0.7).Knock(4200, 3, 0, 0.02, 0.12).Knock(5200, 3, 0.08, 0.02, 0.1);
                break;
            // The harp reaches C6 at 3 * 0.055 = 0.165 s, and the celesta doubles that pitch
            // almost at once, at 0.17 s.
            case UiSound.Next:
                s.Run(Harp, "C5 E5 G5 C6", 0, 0.055, 0.3, 0.75).Note(Celesta, "C6", 0.17, 0.3, 0.5, level: 0.5);
                break;
            case UiSound.OpenModes:
                s.Swoosh(400, 2800, 0, 0.3, 0.2).Run(Harp, "D5 G5 B5", 0.12, 0.05, 0.3, 0.7).Note(Celesta, "G5", 0.24, 0.4, 0.6, level: 0.6);
                break;
            case UiSound.SubmitAccepted:
                s.Run(Celesta, "C6 E6 G6", 0, 0.07, 0.4, 0.8).Note(Harp, "C5 E5 G5", 0, 0.5, 0.6, level: 0.6);
                break;
            case UiSound.Share:
                s.Swoosh(800, 3800, 0, 0.18, 0.25).Note(Kalimba, "G5", 0.12, 0.2, 0.8);
                break;
            case UiSound.SubmitAnyway:
                s.Run(Celesta, "A5 C6", 0, 0.08, 0.35, 0.75).Note(Harp, "F4 A4 C5", 0, 0.5, 0.55, level: 0.6);
                break;
            // The run's last note starts at 5 * 0.045 = 0.225 s; the glockenspiel comes exactly
            // one step later, at 0.27 s, and so continues the rhythm.
            case UiSound.Unlock:
                s.Run(Celesta, "C5 E5 G5 C6 E6 G6", 0, 0.045, 0.3, 0.75).Note(Glockenspiel, "C6", 0.27, 0.5, 0.6, level: 0.5);
                break;
            case UiSound.CategoryOpened:
                s.Run(Kalimba, "D5 A5", 0, 0.06, 0.2, 0.7).Swoosh(1500, 3200, 0, 0.1, 0.06);
                break;
            case UiSound.SwitchView:
                s.Swoosh(600, 2400, 0, 0.22, 0.22).Run(Marimba, "G4 D5", 0.04, 0.09, 0.1, 0.7);
                break;
            case UiSound.SubmitAnimation:
                s.Swoosh(500, 4500, 0, 0.5, 0.12).Run(Celesta, "C6 D6 E6 G6 A6 C7", 0.05, 0.05, 0.3, 0.65).Note(Bells, "C5", 0, 0.8, 0.55, level: 0.45);
                break;
            case UiSound.PopupConfetti:
                s.Knock(900, 0.8, 0, 0.05, 0.5).Blip(300, 120, 0, 0.08, 0.5)
                    .Run(Glockenspiel, "E6 G6 C7", 0.06, 0.06, 0.2, 0.5, level: 0.5)
                    .Note(Celesta, "C5 E5 G5 C6", 0.05, 0.5, 0.6);
                break;
            // The glockenspiel at 0.1 s keeps the run's 0.05 s step, making a quiet third note
            // after E5 and A5.
            case UiSound.ItemOn:
                s.Run(Celesta, "E5 A5", 0, 0.05, 0.25, 0.6).Note(Glockenspiel, "E6", 0.1, 0.2, 0.35, level: 0.35);
                break;
            case UiSound.ObjectivesClosed:
                s.Swoosh(3000, 600, 0, 0.25, 0.2).Run(Harp, "E5 A4", 0.05, 0.07, 0.2, 0.65);
                break;
            // The chime strikes with the harp's third note, at 0.12 s and on the same G5.
            case UiSound.LevelStart:
                s.Run(Harp, "G4 D5 G5", 0, 0.06, 0.4, 0.8).Note(Bells, "G5", 0.12, 0.5, 0.6, level: 0.55);
                break;
            case UiSound.ListOpened:
                s.Swoosh(500, 2200, 0, 0.25, 0.22).Run(Marimba, "C5 G5", 0.14, 0.07, 0.1, 0.65);
                break;
            case UiSound.PanelOpened:
                s.Blip(350, 700, 0, 0.12, 0.6).Note(Celesta, "G5", 0.03, 0.2, 0.5, level: 0.6);
                break;
            case UiSound.Popup:
                s.Note(Celesta, "C6 E6", 0, 0.4, 0.7).Note(Harp, "C5 G5", 0, 0.4, 0.5, level: 0.5);
                break;
            case UiSound.ObjectivesShown:
                s.Run(MusicBox, "G5 C6 E6", 0, 0.1, 0.3, 0.8).Note(Harp, "C4 E4 G4", 0, 0.6, 0.5, level: 0.5);
                break;
            // The harp run uses the same 0.3 s step, so its notes fall with the twinkles at 0, 0.3
            // and 0.6 s; change both together.
            case UiSound.RewardStars:
                // Three twinkles in step with the three stars, which appear 0.3 s apart.
                s.Note(Glockenspiel, "C6", 0, 0.3, 0.65).Note(Glockenspiel, "E6", 0.3, 0.3, 0.7, 0.2).Note(Glockenspiel, "G6", 0.6, 0.4, 0.75, -0.2)
                    .Run(Harp, "C5 E5 G5", 0, 0.3, 0.3, 0.5, level: 0.4);
                break;
            // The chimes enter with the harp's fourth note, at 3 * 0.05 = 0.15 s.
            case UiSound.RewardTrophies:
                s.Run(Harp, "C4 G4 C5 E5", 0, 0.05, 0.5, 0.7).Note(Bells, "C5 G5", 0.15, 0.8, 0.6, level: 0.5);
                break;
            case UiSound.RewardCurrency:
                s.Run(Celesta, "C6 E6 G6 C7", 0, 0.06, 0.25, 0.65);
                for (var i = 0; i < 5; i++)
                {
                    // The remainder runs 0, 1, 2, 0, 1, giving 4200, 4600, 5000, 4200 and 4600 for
                    // the knocks, which start at 0.03 s and then every 0.07 s. The last argument
                    // cycles through -0.3, 0 and 0.3 in step with them.
                    s.Knock(4200 + 400 * (i % 3), 4, 0.03 + 0.07 * i, 0.018, 0.12, 0.3 * ((i % 3) - 1));
                }

                break;
            case UiSound.RewardButtons:
                s.Run(Marimba, "C5 E5 G5", 0, 0.04, 0.15, 0.7).Blip(300, 600, 0.1, 0.1, 0.3);
                break;
            case UiSound.Toggle:
                s.Knock(2200, 3, 0, 0.008, 0.4).Note(Marimba, "A5", 0, 0.05, 0.55, level: 0.6);
                break;
            case UiSound.Spin:
                // The pointer clicks over the pegs, fast at first and slowing as the wheel runs down.
                s.Swoosh(600, 1800, 0, 0.5, 0.08);
                // The time advances by the old gap before the gap grows by 6%, so clicks fall at
                // 0, 0.05, 0.103, 0.159 s and so on. That makes 28 clicks, the last near 3.19 s
                // after a gap of about 0.23 s. The growth factor changes both the count and the
                // slowing.
                for (double t = 0, gap = 0.05; t < 3.2; t += gap, gap *= 1.06)
                {
                    s.Note(Instrument.Drums, "wood", t, 0.02, 0.45, (float)(0.15 * Math.Sin(t * 7)));
                }

                break;
            case UiSound.CountdownTick:
                s.Note(Instrument.Drums, "wood", 0, 0.05, 0.75).Note(Marimba, "A4", 0, 0.05, 0.5, level: 0.5);
                break;
            // Keeps the tick's A4 but holds it for 0.6 s instead of 0.05 and adds the octave
            // above, so the end is heard as the ticks' conclusion.
            case UiSound.CountdownEnd:
                s.Note(Glockenspiel, "A5", 0, 0.6, 0.8).Note(Bells, "A4", 0, 0.6, 0.6, level: 0.6).Note(Marimba, "A4", 0, 0.1, 0.6, level: 0.5);
                break;
            case UiSound.Refused:
                s.Run(Marimba, "E4 C4", 0, 0.1, 0.1, 0.75).Blip(260, 180, 0, 0.2, 0.35);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(sound), sound, "No such interface sound.");
        }

        return s.Finish(Room.Small);
    }

    /// <summary>
    /// Spin's 3.7 s is tied to the 3.2 s limit of its click loop: a woodblock stroke lasts 0.3 s,
    /// so the last click ends near 3.49 s. Raise both together. Undefined values get 1.2 here and
    /// are left for Make's switch to reject.
    /// </summary>
    private static double Length(UiSound sound) => sound switch
    {
        UiSound.Press or UiSound.Toggle or UiSound.CountdownTick => 0.35,
        UiSound.Close or UiSound.CategoryOpened or UiSound.PanelOpened or UiSound.Refused => 0.6,
        UiSound.Share or UiSound.SwitchView or UiSound.ObjectivesClosed or UiSound.ListOpened or UiSound.ItemOn or UiSound.RewardButtons => 0.75,
        UiSound.SubmitAnimation or UiSound.RewardStars or UiSound.RewardTrophies or UiSound.PopupConfetti => 1.8,
        UiSound.Spin => 3.7,
        _ => 1.2,
    };
}
