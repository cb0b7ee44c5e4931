/*
 * Drives the running game to its gameplay screens by calling the game's own managers, with
 * scripted waits between calls so loads and animations can play out. The helpers build on one
 * another: Enter loads a level, Dressing closes its objectives, Dressed puts on a first piece and
 * Submitted hands the look in, while Challenge stops branch off after Enter or Dressing. They
 * share the game's static state: Enter writes the level's settings to DataManager before loading,
 * and later steps act on GameManager.Instance. Each step needs the screen left by the one before,
 * so the order matters. Until throws when a screen does not come in time.
 */
using Quillane.Art;
using Quillane.Art.Wardrobe;
using Quillane.Game.Boot;
using Quillane.Game.Data;
using Quillane.Game.Gameplay.Challenge;
using Quillane.Game.Gameplay.Core;
using Quillane.Game.Gameplay.Final;
using Quillane.Game.Gameplay.Levels;
using Quillane.Game.Gameplay.Scoring;

namespace Quillane.Workbench;

/// <summary>The stops of the screen tour inside a level: each enters a level of its own through the loading screen
/// and plays on to its screen as a player would, with the wardrobe's free pieces.</summary>
public static class GameplayTour
{
    /// <summary>The gameplay stops, in the order a player meets them.</summary>
    public static IReadOnlyList<ScreenTour.Stop> Stops { get; } =
    [
        new("gameplay-objectives", (g, s) => Enter(s)),
        new("gameplay-dressing", (g, s) => Dressed(s, Category.Dress)),
        new("gameplay-buy", (g, s) =>
        {
            // Stops short of Dressed, which would put on a free dress; here the first dress picked
            // is a locked one.
            Dressing(s);
            Open(s, Category.Dress);
            Game.Equip(First(Category.Dress, locked: true));
            s.Step("wait 1");
        }),
        new("gameplay-makeup", (g, s) =>
        {
            // The dress comes first because SwitchCategory moves on from the dress to the makeup,
            // where the lips can be equipped.
            Dressed(s, Category.Dress);
            Game.SwitchCategory();
            s.Step("wait 1.6");
            Game.Equip(First(Category.Lips, locked: false));

            // Past her blink, so the picture shows her eyes open.
            s.Step("wait 1.3");
        }),
        new("gameplay-pause", (g, s) =>
        {
            Dressing(s);
            Game.PauseGame();
            s.Step("wait 0.8");
        }),
        new("gameplay-no-makeup", (g, s) =>
        {
            // Ready is called straight from the dresses, with no SwitchCategory and no lips on,
            // unlike the path Submitted takes.
            Dressed(s, Category.Dress);
            Game.Ready();
            s.Step("wait 0.8");
        }),
        new("gameplay-reveal", (g, s) =>
        {
            // Submitted returns right after Ready without a wait of its own, so the 4.3 seconds
            // count from the moment the look is handed in.
            Submitted(s);
            s.Step("wait 4.3");
        }),
        new("gameplay-comments", (g, s) =>
        {
            Submitted(s);
            s.Step("wait 12");
        }),
        new("gameplay-scoring", (g, s) =>
        {
            Submitted(s);
            // Waits for the canvas to exist before the fixed pause, so the picture is timed from
            // the scoring screen and not from the submission.
            Until(s, () => Game.uiManager.scoringCanvas is not null, 30);
            s.Step("wait 1.6");
        }),
        new("gameplay-reward-trophies", (g, s) =>
        {
            Submitted(s);
            Until(s, () => Game.rewardPanelManager is not null, 40);
            s.Step("wait 4.6");
        }),
        new("gameplay-reward-players", (g, s) =>
        {
            Submitted(s);
            // This first wait makes the null-forgiving access in the next one valid: the panel
            // manager is null until the reward panel exists.
            Until(s, () => Game.rewardPanelManager is not null, 40);
            Until(s, () => Game.rewardPanelManager!.Layout.PlayersHolder.ActiveSelf, 30);
            s.Step("wait 0.6");
        }),
        new("gameplay-reward", (g, s) =>
        {
            Submitted(s);
            Until(s, () => Game.rewardPanelManager is not null, 40);
            Until(s, () => Game.rewardPanelManager!.Layout.ButtonsPanel.ActiveSelf, 30);
            s.Step("wait 3");
        }),
        new("gameplay-final", (g, s) =>
        {
            Submitted(s);
            // One wait covers both the missing panel and its hidden buttons: a null manager makes
            // the comparison with true fail, so polling goes on. ClaimReward follows only once the
            // buttons show.
            Until(s, () => Game.rewardPanelManager?.Layout.ButtonsPanel.ActiveSelf == true, 60);
            Game.rewardPanelManager!.ClaimReward();
            s.Step("wait 2.5");
        }),
        new("gameplay-share", (g, s) =>
        {
            Submitted(s);
            Until(s, () => Game.rewardPanelManager?.Layout.ButtonsPanel.ActiveSelf == true, 60);
            Game.rewardPanelManager!.ClaimReward();
            s.Step("wait 2.5");
            // Fetched only after the claim and its pause, since the final canvas is what the claim
            // leads to.
            var final = Game.uiManager.finalCanvas!.Get<FinalPanelManager>()!;
            final.ShareButton();

            // The look is drawn and saved off the main thread, and the sheet opens once the file is written: that
            // takes real time, which frames without a window pass through faster than the game's own.
            var clock = System.Diagnostics.Stopwatch.StartNew();
            while (!final.Layout.Sheet.Node.ActiveSelf && clock.Elapsed < TimeSpan.FromSeconds(30))
            {
                s.Step("wait 0.25");
            }

            // With zero seconds the loop inside Until never steps; this is a plain check that
            // throws if the sheet is still closed after the 30 real seconds above.
            Until(s, () => final.Layout.Sheet.Node.ActiveSelf, 0);
            s.Step("wait 1");
        }),
        new("gameplay-versus", (g, s) =>
        {
            Submitted(s, LevelCategory.Pvp);
            Until(s, () => Game.uiManager.scoringCanvas is not null, 30);
            s.Step("wait 9");
        }),
        new("challenge-objectives", (g, s) =>
        {
            Enter(s, LevelCategory.Challenge);
            s.Step("wait 2");
        }),
        new("challenge-playing", (g, s) =>
        {
            Dressing(s, LevelCategory.Challenge);
            Wear(s, Category.Hair);
            Wear(s, Category.Dress);
            // The shoes are opened but not worn, so the picture has two wanted pieces on and a
            // category still to choose from.
            Open(s, Category.Shoes);
        }),
        new("challenge-hint", (g, s) => HintOffered(s)),
        new("challenge-hint-granted", (g, s) =>
        {
            HintOffered(s);
            // Grants the hint by a direct call instead of pressing its button; the short wait
            // catches the items soon after they appear.
            Puzzle.ShowItemsOnHint();
            s.Step("wait 0.2");
        }),
        new("challenge-warning", (g, s) =>
        {
            Dressing(s, LevelCategory.Challenge);
            Wear(s, Category.Hair);
            // Set just above the warning threshold, so the clock crosses it about one second into
            // the wait and the warning is under way when the picture is taken.
            Puzzle.levelTime = ChallengeRules.WarningSeconds + 1;
            s.Step("wait 4.4");
        }),
        new("challenge-incomplete", (g, s) =>
        {
            // Only hair and dress are worn, so Ready brings up the dialog of objectives not met.
            // SubmitChallenge would go on past that dialog, which is why it is not used here.
            Dressing(s, LevelCategory.Challenge);
            Wear(s, Category.Hair);
            Wear(s, Category.Dress);
            s.Step("wait 0.6");
            Game.Ready();
            s.Step("wait 0.8");
        }),
        new("challenge-time-out", (g, s) =>
        {
            Dressing(s, LevelCategory.Challenge);
            Wear(s, Category.Hair);
            // Leaves one second on the clock; the next line allows three for the time-out to
            // register.
            Puzzle.levelTime = 1;
            Until(s, () => Puzzle.TimedOut, 3);
            s.Step("wait 0.8");
        }),
        new("challenge-reward", (g, s) =>
        {
            ChallengeSubmitted(s, LevelLayout.ChallengeOrder);
            Until(s, () => Game.rewardPanelManager?.Layout.ChallengeInfoHolder.ActiveSelf == true, 60);
            s.Step("wait 0.8");
        }),
        new("challenge-won", (g, s) =>
        {
            ChallengeSubmitted(s, LevelLayout.ChallengeOrder);
            Claimed(s);
        }),
        new("challenge-lost", (g, s) =>
        {
            // One wanted piece only: the other categories stay bare, and SubmitChallenge confirms
            // the dialog that follows.
            ChallengeSubmitted(s, [Category.Dress]);
            Claimed(s);
        }),
        new("challenge-reward-nothing", (g, s) =>
        {
            // A dress other than the wanted one earns neither coins nor gems: the panel offers its one button.
            Dressing(s, LevelCategory.Challenge);
            Open(s, Category.Dress);
            // Wear would pick the wanted dress, so the choice is made by hand: the first in
            // display order whose index differs. First throws if the level lists no other dress.
            Game.Equip(Game.DisplayList((int)Category.Dress).First(i => i != Puzzle.GetItemIndex((int)Category.Dress)));
            s.Step("wait 0.8");
            SubmitChallenge(s);
            Until(s, () => Game.rewardPanelManager?.Layout.ButtonsPanel.ActiveSelf == true, 60);
            s.Step("wait 3");
        }),
        new("gameplay-versus-dressing", (g, s) => Dressed(s, Category.Dress, LevelCategory.Pvp)),
        new("gameplay-versus-ready", (g, s) =>
        {
            Dressed(s, Category.Dress, LevelCategory.Pvp);
            // The rival dresses at her own pace, so the limit is long: 200 seconds is up to 800
            // polls of a quarter second.
            Until(s, () => Game.opponentManager?.Ready == true, 200);
            s.Step("wait 1");
        }),
        new("gameplay-versus-winner", (g, s) =>
        {
            Submitted(s, LevelCategory.Pvp);
            // Either crown ends the wait, so the stop works whoever wins. The pattern also holds
            // polling back while the canvas or its manager is missing.
            Until(s, () => Game.uiManager.scoringCanvas?.Get<ScoringManager>()?.Layout is { } l && (l.UserWin.Root.ActiveSelf || l.AiWin.Root.ActiveSelf), 60);
            s.Step("wait 1.5");
        }),
        new("gameplay-versus-lost", (g, s) =>
        {
            Submitted(s, LevelCategory.Pvp);
            Until(s, () => Game.uiManager.scoringCanvas?.Get<ScoringManager>() is not null, 30);

            // The rival starts ahead by more than any look scores, so this screen always shows her crowned.
            var layout = Game.uiManager.scoringCanvas!.Get<ScoringManager>()!.Layout;
            // The score and its label are set together so that the number shown agrees with the
            // one compared, and before the wait for the crown, while the result is still open.
            Game.opponentCharacter!.totalScore = 80;
            layout.Ai.Score.Text = "80";
            Until(s, () => layout.AiWin.Root.ActiveSelf, 60);
            s.Step("wait 1.5");
        }),
        new("gameplay-versus-reward", (g, s) =>
        {
            Submitted(s, LevelCategory.Pvp);
            Until(s, () => Game.rewardPanelManager?.Layout.ButtonsPanel.ActiveSelf == true, 80);
            s.Step("wait 3");
        }),
    ];

    /// <summary>
    /// Looked up at each use, so no stop keeps hold of an earlier level's puzzle. It throws in a
    /// level without one, which limits the helpers built on it to Challenge.
    /// </summary>
    private static LevelPuzzle Puzzle => Game.currentLevelPuzzle ?? throw new InvalidOperationException("The level is not a Challenge.");

    private static GameManager Game => GameManager.Instance ?? throw new InvalidOperationException("The level did not open.");

    /// <summary>Plays a whole Classic level in <paramref name="style"/>, from the hub to the final screen with the
    /// reward claimed.</summary>
    public static void PlayLevel(ScriptPlayer s, Ethnicity style)
    {
        // Follows the same path as the gameplay-final stop, but in the caller's style.
        Submitted(s, LevelCategory.Classic, style);
        Until(s, () => Game.rewardPanelManager?.Layout.ButtonsPanel.ActiveSelf == true, 60);
        Game.rewardPanelManager!.ClaimReward();
        s.Step("wait 2.5");
    }

    /// <summary>
    /// Loads a level in the given mode and style and returns about a second after its GameManager
    /// exists, with the objectives still showing.
    /// </summary>
    private static void Enter(ScriptPlayer s, LevelCategory mode = LevelCategory.Classic, Ethnicity style = Ethnicity.Western)
    {
        // A Challenge takes its style from its number: the first is Western.
        int level = mode == LevelCategory.Challenge ? 1 : 2;
        // Gives the current screen time to settle before DataManager.Instance is taken as present.
        s.Step("wait 3.5");
        var data = DataManager.Instance!;
        // The stored flag and the live one are both set, so that the tutorial does not take over
        // the level.
        data.Stage.Preferences.SetInt("Tutorial", 1);
        data.checkTutorial = false;
        data.currentLevelCategory = mode;
        data.ethnicity = style;
        data.currentLevelId = level;
        data.opponentName = "Zuri";
        data.opponentAvatar = data.opponentFrame = 2;
        // The scene to end in is recorded first, then the loading screen is opened; all the
        // level's settings must be in place before that call.
        data.scene = (int)SceneIndex.Gameplay;
        data.Stage.LoadScene((int)SceneIndex.Loading);
        Until(s, () => GameManager.Instance is not null, 10);
        s.Step("wait 1");
    }

    private static void Dressing(ScriptPlayer s, LevelCategory mode = LevelCategory.Classic, Ethnicity style = Ethnicity.Western)
    {
        Enter(s, mode, style);
        if (mode == LevelCategory.Challenge)
        {
            // A Challenge keeps its objectives panel on the puzzle, while the other modes have
            // theirs on the objective canvas, so each is closed through its own manager.
            Puzzle.ObjectivePanel!.Close();
        }
        else
        {
            Game.uiManager.objectiveCanvas!.Get<Quillane.Game.Gameplay.Objectives.ObjectiveManager>()!.Close();
        }

        s.Step("wait 1.6");
    }

    /// <summary>
    /// Pauses before the switch as well as after it, so that a previous move can end and the new
    /// category's items are in before anything is equipped.
    /// </summary>
    private static void Open(ScriptPlayer s, Category category)
    {
        s.Step("wait 0.6");
        Game.LoadCategory((int)category);
        s.Step("wait 1.2");
    }

    private static void Dressed(ScriptPlayer s, Category category, LevelCategory mode = LevelCategory.Classic, Ethnicity style = Ethnicity.Western)
    {
        Dressing(s, mode, style);
        Open(s, category);
        Game.Equip(First(category, locked: false));
        s.Step("wait 1");
    }

    /// <summary>Waits out the first reveal and opens the objectives again, the hint button on offer.</summary>
    private static void HintOffered(ScriptPlayer s)
    {
        Enter(s, LevelCategory.Challenge);
        // The canvas must exist and be inactive: a null canvas compares unequal to false, so it
        // does not pass for a closed one.
        Until(s, () => Puzzle.RevealLeft < 0 && Game.uiManager.objectiveCanvas?.ActiveSelf == false, 25);
        s.Step("wait 0.6");
        Game.ShowObjectives();
        s.Step("wait 1");
    }

    /// <summary>
    /// For Classic and versus levels: a dress, then lips, then Ready. It does not handle the
    /// Challenge dialog of unmet objectives, which SubmitChallenge does.
    /// </summary>
    private static void Submitted(ScriptPlayer s, LevelCategory mode = LevelCategory.Classic, Ethnicity style = Ethnicity.Western)
    {
        Dressed(s, Category.Dress, mode, style);
        Game.SwitchCategory();
        s.Step("wait 1.6");
        Game.Equip(Rosy());
        s.Step("wait 0.8");
        Game.Ready();
    }

    /// <summary>Puts on the level's wanted item of a category.</summary>
    private static void Wear(ScriptPlayer s, Category category)
    {
        // Skips the switch when the category is already open, which also saves the 1.8 seconds of
        // waits in Open.
        if (Game.catIndex != (int)category)
        {
            Open(s, category);
        }

        Game.Equip(Puzzle.GetItemIndex((int)category));
        s.Step("wait 0.8");
    }

    /// <summary>
    /// Wears the wanted item of each listed category, in the order given; a category left out stays
    /// unmet, so the list decides how well the level goes.
    /// </summary>
    private static void ChallengeSubmitted(ScriptPlayer s, IEnumerable<Category> wanted)
    {
        Dressing(s, LevelCategory.Challenge);
        foreach (var c in wanted)
        {
            Wear(s, c);
        }

        SubmitChallenge(s);
    }

    /// <summary>Submits a Challenge look, past the dialog of objectives not met.</summary>
    private static void SubmitChallenge(ScriptPlayer s)
    {
        s.Step("wait 0.6");
        Game.Ready();
        s.Step("wait 0.8");
        // The dialog comes up only with objectives unmet. If the canvas is missing or inactive
        // after the pause, Ready has already submitted the look.
        if (Game.uiManager.incompleteCanvas?.ActiveSelf == true)
        {
            Game.uiManager.incompleteCanvas.Get<Quillane.Game.Gameplay.Dialogs.IncompleteObjectiveManager>()!.SubmitFromIncompleteObjective();
        }
    }

    private static void Claimed(ScriptPlayer s)
    {
        Until(s, () => Game.rewardPanelManager?.Layout.ButtonsPanel.ActiveSelf == true, 60);
        s.Step("wait 3");
        Game.rewardPanelManager!.ClaimReward();
        s.Step("wait 2.5");
    }

    /// <summary>A free rose lipstick for the submitted bride: the catalogue's first lips are a brown nude that reads
    /// as grey at the size the scoring screen shows her.</summary>
    private static int Rosy()
    {
        var items = Game.inventory.categories[(int)Category.Lips].items;
        // The display list holds item indexes, not positions, so its values can index the items
        // directly. The fallback free[0] is evaluated even when a rose is found, so at least one
        // free lipstick must exist.
        var free = Game.DisplayList((int)Category.Lips).Where(i => !Game.IsItemLocked((int)Category.Lips, i)).ToArray();
        return free.FirstOrDefault(i => items[i].look.Palette is "rose" or "pink", free[0]);
    }

    /// <summary>
    /// Returns the item index of the first piece, in display order, whose lock state matches; it
    /// throws if the category has none.
    /// </summary>
    private static int First(Category category, bool locked) =>
        Game.DisplayList((int)category).First(i => Game.IsItemLocked((int)category, i) == locked);

    /// <summary>
    /// Polls in quarter seconds of scripted time, testing before each step: a limit of 3 gives at
    /// most 12 steps, then one last test. The condition runs many times, so it must tolerate
    /// objects that do not exist yet.
    /// </summary>
    private static void Until(ScriptPlayer s, Func<bool> done, double seconds)
    {
        for (double t = 0; t < seconds && !done(); t += 0.25)
        {
            s.Step("wait 0.25");
        }

        if (!done())
        {
            throw new InvalidOperationException("The level did not reach the screen in time.");
        }
    }
}
