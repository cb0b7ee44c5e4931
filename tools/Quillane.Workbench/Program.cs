/*
 * Builds the workbench's command line: each verb has a factory method that declares its options,
 * ties them to an action and returns the command, and the entry point hangs the commands on one
 * root and lets the parser pick the action to run. An action's integer becomes the exit code of
 * the process, so zero has to mean success in each of them. Options hold no values while the
 * commands are being built, which is why they are read from the parse result inside the actions.
 * Most actions pass those values to another class; only the play verb goes on to a helper here,
 * which boots a game, runs the script and settles the code.
 */
using System.CommandLine;
using System.Globalization;
using Quillane.Game.Boot;

namespace Quillane.Workbench;

/// <summary>Drives the game without a window: plays scripts and makes pictures. Exits non-zero on any failure.</summary>
public static class Program
{
    /// <summary>Runs a verb; returns the exit code.</summary>
    public static int Main(string[] args)
    {
        var root = new RootCommand("Drives Quillane without a window.");
        root.Subcommands.Add(PlayCommand());
        root.Subcommands.Add(WardrobeCommand());
        root.Subcommands.Add(ScreensCommand());
        root.Subcommands.Add(MonkeyCommand());
        root.Subcommands.Add(BenchCommand());
        root.Subcommands.Add(LevelMemoryCommand());
        root.Subcommands.Add(CareerCommand());
        // Arguments that do not parse are reported by the library and no action runs, so an action
        // can count on values of the declared types.
        return root.Parse(args).Invoke();
    }

    /// <summary>
    /// MonkeyRun.Replay prints a command line for this verb, so the names play, --seed, --now and
    /// --far-along must stay as that method writes them, or the replays it prints stop parsing.
    /// </summary>
    private static Command PlayCommand()
    {
        var script = new Argument<string>("script") { Description = "The script file, or - for standard input." };
        var dataDir = new Option<DirectoryInfo?>("--data-dir") { Description = "The data folder (a new empty one when left out)." };
        var seed = new Option<int>("--seed") { Description = "Seed of the game's dice.", DefaultValueFactory = _ => 1 };
        var now = new Option<string?>("--now") { Description = "The local date and time the game starts at, e.g. 2026-12-29T10:00:00+01:00." };
        var offline = new Option<bool>("--offline") { Description = "Play as if no network could be reached." };
        var farAlong = new Option<bool>("--far-along") { Description = "Start as a player far along: weeks of play, most of the road map behind her, the tutorial done." };
        var play = new Command("play", "Boots the real game and runs a script, a step a line.") { script, dataDir, seed, now, offline, farAlong };
        play.SetAction(parsed =>
        {
            // Without --data-dir each run gets a new folder, so no earlier save shapes the result.
            // The folder stays on disk when the play ends.
            string folder = parsed.GetValue(dataDir)?.FullName ?? Directory.CreateTempSubdirectory("quillane-play-").FullName;
            // The default is the same moment as Monkey.Start. A text without an offset is read in
            // the machine's own time zone, so a script that must start at the same instant
            // everywhere needs one.
            var start = parsed.GetValue(now) is { } text
                ? DateTimeOffset.Parse(text, CultureInfo.InvariantCulture)
                : new DateTimeOffset(2026, 12, 29, 10, 0, 0, TimeSpan.Zero);
            string path = parsed.GetValue(script)!;
            // The reader has to stay open until the script has run, which holds because Play
            // returns only when the script has ended.
            using var reader = path == "-" ? Console.In : new StreamReader(path);
            return Play(new LaunchOptions { DataFolder = folder, Seed = parsed.GetValue(seed), Offline = parsed.GetValue(offline) }, start, reader, parsed.GetValue(farAlong));
        });
        return play;
    }

    private static Command WardrobeCommand()
    {
        var dir = new Argument<DirectoryInfo>("dir") { Description = "The folder the sheets are written to." };
        var seed = new Option<int>("--seed") { Description = "Seed of the random looks.", DefaultValueFactory = _ => 1 };
        var times = new Option<bool>("--times") { Description = "Also time every picture's paint and print the slowest; fails when one is over budget." };
        var command = new Command("wardrobe", "Writes contact sheets named STYLE-CATEGORY.png (every item worn, beside its icon) and looks.png.") { dir, seed, times };
        command.SetAction(parsed =>
        {
            var inventory = QuillaneGame.Content.inventory;
            var files = WardrobeSheets.Write(parsed.GetValue(dir)!.FullName, inventory, parsed.GetValue(seed));
            Console.WriteLine($"{files.Count} sheets written to {parsed.GetValue(dir)!.FullName}");
            // The && keeps the timing from running unless --times is given. Report returns how
            // many pictures are over budget, so three late ones give exit code 1, not 3.
            return parsed.GetValue(times) && PaintTimes.Report(inventory, Console.Out) > 0 ? 1 : 0;
        });
        return command;
    }

    private static Command ScreensCommand()
    {
        var dir = new Argument<DirectoryInfo>("dir") { Description = "The folder the pictures are written to." };
        var seed = new Option<int>("--seed") { Description = "Seed of the game's dice.", DefaultValueFactory = _ => 1 };
        var command = new Command("screens", "Writes a PNG of every screen, dialog and popup, reached by playing.") { dir, seed };
        command.SetAction(parsed =>
        {
            var files = ScreenTour.Run(parsed.GetValue(dir)!.FullName, parsed.GetValue(seed), TextWriter.Null);
            Console.WriteLine($"{files.Count} screens written to {parsed.GetValue(dir)!.FullName}");
            return 0;
        });
        return command;
    }

    private static Command MonkeyCommand()
    {
        var seeds = new Option<string>("--seeds") { Description = "The seeds to play, as A-B or a single number.", DefaultValueFactory = _ => "1-10" };
        var minutes = new Option<double>("--minutes") { Description = "Game minutes a seed.", DefaultValueFactory = _ => 5 };
        // Half the processors, but at least one: 8 gives 4, while 1 halves to 0 and is raised to
        // 1. MonkeyReport also holds the number to the count of seeds.
        var jobs = new Option<int>("--jobs") { Description = "Seeds played at once.", DefaultValueFactory = _ => Math.Max(1, Environment.ProcessorCount / 2) };
        var keep = new Option<DirectoryInfo?>("--scripts") { Description = "Where the scripts of failing seeds are written (the working folder when left out)." };
        var command = new Command("monkey", "Random taps, drags, focus changes, pauses, restarts and service failures for M game minutes a seed.") { seeds, minutes, jobs, keep };
        command.SetAction(parsed =>
        {
            string range = parsed.GetValue(seeds)!;
            // A single number leaves one part, which is then both first and last: "5" plays 5 to
            // 5, "3-7" plays 3 to 7. "7-3" is refused because MonkeyReport needs at least one seed
            // to queue, and "-5" because its first part is empty.
            var ends = range.Split('-', 2);
            if (!int.TryParse(ends[0], CultureInfo.InvariantCulture, out int first)
                || !int.TryParse(ends[^1], CultureInfo.InvariantCulture, out int last) || last < first)
            {
                Console.Error.WriteLine($"--seeds takes A-B, not {range}");
                // Two marks a range that could not be read, apart from the one MonkeyReport
                // returns when a seed fails.
                return 2;
            }

            string folder = parsed.GetValue(keep)?.FullName ?? Directory.GetCurrentDirectory();
            return MonkeyReport.Run(first, last, parsed.GetValue(minutes), parsed.GetValue(jobs), folder, Console.Out);
        });
        return command;
    }

    private static Command CareerCommand()
    {
        var trophies = new Option<int>("--trophies") { Description = "Trophies to win.", DefaultValueFactory = _ => 130 };
        var minutes = new Option<double>("--minutes") { Description = "Game minutes to give up after.", DefaultValueFactory = _ => 240 };
        var seed = new Option<int>("--seed") { Description = "Seed of the game's dice and of the player's choices.", DefaultValueFactory = _ => 1 };
        var scriptFile = new Option<FileInfo?>("--script") { Description = "Where the steps taken are written as a play script." };
        var command = new Command("career", "A player who only taps plays from an empty data folder until it holds the trophies asked for.") { trophies, minutes, seed, scriptFile };
        command.SetAction(parsed =>
        {
            string folder = Directory.CreateTempSubdirectory("quillane-career-").FullName;
            var run = new Career(folder, parsed.GetValue(seed)).Play(parsed.GetValue(trophies), parsed.GetValue(minutes));
            // Forget lets an IOException pass, so a late write into the folder does not cost the
            // career its result.
            Monkey.Forget(folder);
            // Written before the fault is looked at, so a career that ended in a fault leaves its
            // steps too.
            if (parsed.GetValue(scriptFile) is { } file)
            {
                File.WriteAllLines(file.FullName, run.Script);
            }

            Console.WriteLine($"{run.Trophies} trophies, {run.Levels} levels, screens: {string.Join(", ", run.Screens)}");
            Console.WriteLine(run.Tally);
            if (run.Fault is not null)
            {
                Console.WriteLine($"fault: {run.Fault}");
            }

            return run.Fault is null ? 0 : 1;
        });
        return command;
    }

    private static Command BenchCommand()
    {
        var seed = new Option<int>("--seed") { Description = "Seed of the game's dice.", DefaultValueFactory = _ => 1 };
        var levels = new Option<int>("--levels") { Description = "Levels played one after another for the memory figures.", DefaultValueFactory = _ => 50 };
        var only = new Option<string[]>("--only") { Description = "Times only these screens, and leaves out the memory figures.", AllowMultipleArgumentsPerToken = true };
        var profile = new Option<bool>("--profile") { Description = "Adds a line a screen of where the frames go: the game's step, drawing, flush, swap, allocations and collections." };
        var repeat = new Option<int>("--repeat") { Description = "Times each screen this many times over.", DefaultValueFactory = _ => 1 };
        var command = new Command("bench", "Times frames in a real window with vsync off; prints a row for each screen, and last the worst figures.") { seed, levels, only, profile, repeat };
        // LevelMemory.Measure needs a figure at FewLevels, which is five, and returns null without
        // it; --levels 3 is therefore passed on as 5. The two numbers have to change together.
        command.SetAction(parsed => Bench.Run(Console.Out, parsed.GetValue(seed), Math.Max(5, parsed.GetValue(levels)), parsed.GetValue(only) ?? [], parsed.GetValue(profile), parsed.GetValue(repeat)));
        return command;
    }

    /// <summary>
    /// LevelMemory.Measure starts this verb in a child process, so --seed and --levels must match
    /// the arguments it builds.
    /// </summary>
    private static Command LevelMemoryCommand()
    {
        var seed = new Option<int>("--seed") { Description = "Seed of the game's dice.", DefaultValueFactory = _ => 1 };
        var levels = new Option<int>("--levels") { Description = "Levels to play.", DefaultValueFactory = _ => 50 };
        var command = new Command(LevelMemory.Verb, "The bench's memory figures: one game plays level after level in a real window.") { seed, levels };
        // Left out of the help, but it still parses, as the child process needs.
        command.Hidden = true;
        // The parent reads the figures from the child's standard output, so they must be written
        // there.
        command.SetAction(parsed => LevelMemory.Play(Console.Out, parsed.GetValue(seed), parsed.GetValue(levels)));
        return command;
    }

    /// <summary>
    /// Returns 1 when a step fails or the game has logged an error, even if the script reached its
    /// end. Only ScriptException is caught; other exceptions leave the method.
    /// </summary>
    private static int Play(LaunchOptions settings, DateTimeOffset start, TextReader script, bool farAlong)
    {
        if (farAlong)
        {
            // The save must be in the folder before the game is created on it, and is written for
            // the same start time the game gets.
            FarAlongSave.Write(settings.DataFolder, QuillaneGame.Content, start);
        }

        var game = new HeadlessGame(settings, start);
        game.Stage.Log.AddSink(e =>
        {
            // Everything but Info goes to standard error, apart from what the script player prints
            // to standard output.
            if (e.Level != Quillane.Engine.Scenes.LogLevel.Info)
            {
                Console.Error.WriteLine($"{e.Level}: {e.Message}");
            }
        });
        var player = new ScriptPlayer(game, Console.Out);
        try
        {
            player.Run(script);
            // A restart step can leave the player with another game than the one made above, so
            // the exit and the error count are taken from the one it holds at the end.
            game = player.Game;
            game.Stage.Exit();
            // One more frame runs after the exit and before the count is read, so errors logged
            // while leaving count as well.
            game.Host.Frame();
            if (game.Stage.Log.ErrorCount > 0)
            {
                Console.Error.WriteLine($"The game logged an error: {game.Stage.Log.LastError}");
                return 1;
            }

            return 0;
        }
        catch (ScriptException e)
        {
            Console.Error.WriteLine($"The script failed at {e.Message}");
            // Goes through the player because the local variable is only brought up to date once
            // Run has returned.
            player.Game.Stage.Exit();
            return 1;
        }
    }
}
