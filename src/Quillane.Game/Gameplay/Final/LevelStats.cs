/*
 * Applies one finished level to the player's record and daily tasks in a single call, keeping no
 * state of its own. Tasks 1 and 2 and the best score are handled for every mode, then a switch on
 * the level's category updates that mode's counters. Head-to-head games count each time, while the
 * Challenge and Classic counters mark progress and move only for a level beyond them, up to the
 * mode's total.
 */
using Quillane.Art;
using Quillane.Game.Data;
using Quillane.Game.Gameplay.Levels;

namespace Quillane.Game.Gameplay.Final;

/// <summary>What a recorded level adds to the player's statistics and daily tasks, as a plain rule.</summary>
public static class LevelStats
{
    /// <summary>The categories a look must wear to count for the daily task of full looks.</summary>
    public const int FullLook = 14;

    /// <summary>Records a finished level: tasks, the best score, and the counters of its mode.</summary>
    public static void Record(DataManager data, LevelBase level, int score, int categoriesWorn, bool won, int hints)
    {
        var p = data.playerData;
        data.CheckTask(1, 1);
        data.CheckTask(2, 1);
        if (categoriesWorn >= FullLook)
        {
            data.CheckTask(3, 1);
        }

        p.highestScore = Math.Max(p.highestScore, score);
        switch (level.levelCategory)
        {
            case LevelCategory.Pvp:
                p.gamesPlayedPvp++;
                if (won)
                {
                    p.gamesWonPvp++;
                    data.CheckTask(10, 1);
                    data.CheckTask(11, 1);
                    data.CheckTask(12, 1);
                }

                break;
            case LevelCategory.Challenge:
                // The counter doubles as the progress mark: with 4 played, level 5 raises it to 5,
                // while replaying level 3 skips this whole block, tasks included.
                if (level.id > p.gamesPlayedChallenge && p.gamesPlayedChallenge < data.totalChallengeLevels)
                {
                    p.gamesPlayedChallenge++;
                    p.gamesWonChallenge++;
                    data.CheckTask(12, 1);
                    data.CheckTask(18, 1);
                    data.CheckTask(19, 1);
                    if (hints == 0)
                    {
                        data.CheckTask(20, 1);
                    }
                }

                break;
            default:
                var (played, total) = level.ethnicity switch
                {
                    Ethnicity.Indian => (p.gamesPlayedClassicIndian, data.totalClassicLevelsIndian),
                    Ethnicity.African => (p.gamesPlayedClassicAfrican, data.totalClassicLevelsAfrican),
                    _ => (p.gamesPlayedClassicWestern, data.totalClassicLevelsWestern),
                };
                if (level.id > played && played < total)
                {
                    // The tuple above holds copies, so the increments must go to the record's own
                    // fields, with the styles split the same way.
                    switch (level.ethnicity)
                    {
                        case Ethnicity.Indian:
                            p.gamesPlayedClassicIndian++;
                            p.gamesWonClassicIndian++;
                            break;
                        case Ethnicity.African:
                            p.gamesPlayedClassicAfrican++;
                            p.gamesWonClassicAfrican++;
                            break;
                        default:
                            p.gamesPlayedClassicWestern++;
                            p.gamesWonClassicWestern++;
                            break;
                    }
                }

                // Stands outside the progress test, so a replayed Classic level still reports task
                // 12, unlike a replayed Challenge level.
                data.CheckTask(12, 1);
                break;
        }
    }
}
