using System.Globalization;
using System.Numerics;
using Quillane.Engine.Scenes;
using Quillane.Game.Boot;
using Quillane.Game.Data;

namespace Quillane.Workbench;

/// <summary>What one seed of the monkey came to.</summary>
/// <param name="Seed">The seed.</param>
/// <param name="FarAlong">Whether it started as a player far along.</param>
/// <param name="Failure">Why it failed, or null for a clean run.</param>
/// <param name="Script">Every step it took, as a <c>play</c> script.</param>
/// <param name="Screens">The screens it reached.</param>
public sealed record MonkeyRun(int Seed, bool FarAlong, string? Failure, IReadOnlyList<string> Script, IReadOnlySet<string> Screens)
{
    /// <summary>The command that plays <see cref="Script"/> again from the same start.</summary>
    public string Replay(string scriptFile) =>
        $"play {scriptFile} --seed {Seed} --now {Monkey.Start:yyyy-MM-ddTHH:mm:sszzz}{(FarAlong ? " --far-along" : string.Empty)}";
}

/// <summary>Plays the game at random for a number of game minutes: taps (mostly on live controls, some in fast
/// pairs), drags, focus changes, pauses and changes of day, restarts, the network going away and ads failing.</summary>
/// <remarks>Every move is a step of a <see cref="ScriptPlayer"/> script, so a failing run is a script that plays the
/// failure again. A run fails on an exception or logged error, a breach of the rules on what is seen and pressed
/// (<see cref="Quillane.Game.Look.OnScreen"/>, after every step), a negative balance, a save that does not load back as
/// it was, or a minute of game time in which nothing on screen could be tapped.</remarks>
public static class Monkey
{
    /// <summary>The local time every run starts at.</summary>
    public static readonly DateTimeOffset Start = new(2026, 12, 29, 10, 0, 0, TimeSpan.Zero);

    private const double StuckSeconds = 60;

    /// <summary>Plays one seed for <paramref name="minutes"/> game minutes on a fresh data folder.</summary>
    public static MonkeyRun Run(int seed, double minutes)
    {
        string folder = Directory.CreateTempSubdirectory("quillane-monkey-").FullName;
        bool farAlong = seed % 3 == 2;
        var script = new List<string>();
        var screens = new SortedSet<string>(StringComparer.Ordinal);
        var dice = new Random(seed);
        ScriptPlayer? player = null;
        try
        {
            if (farAlong)
            {
                FarAlongSave.Write(folder, QuillaneGame.Content, Start);
            }

            var game = new HeadlessGame(new LaunchOptions { DataFolder = folder, Seed = seed, Offline = false }, Start);
            player = new ScriptPlayer(game, TextWriter.Null);
            double played = 0;
            double idle = 0;
            PlayerData? saved = null;
            while (played < minutes * 60)
            {
                foreach (var step in Move(player.Game, dice))
                {
                    bool loaded = DataManager.Instance?.IsPlayerDataLoaded == true;
                    script.Add(step);
                    player.Step(step);
                    if (step == "restart")
                    {
                        // A new start has its splash to wait through.
                        idle = 0;
                        saved = loaded ? Saved(player.Game.Settings.DataFolder) : null;
                    }
                }

                double waited = Math.Round(0.15 + (dice.NextDouble() * dice.NextDouble() * 3), 2);
                string wait = FormattableString.Invariant($"wait {waited}");
                script.Add(wait);
                player.Step(wait);
                played += waited;

                var live = player.Game.Stage;
                Reached(live, screens);
                CheckBalance();
                if (saved is not null && DataManager.Instance is { IsPlayerDataLoaded: true } data)
                {
                    CheckLoaded(saved, data.playerData);
                    saved = null;
                }

                idle = live.Takeover is null && !live.Input.Tappable().Any() ? idle + waited : 0;
                if (idle >= StuckSeconds)
                {
                    throw new MonkeyException($"nothing could be tapped for {StuckSeconds:0} game seconds");
                }
            }

            script.Add("restart");
            player.Step("restart");
            Saved(folder);
            player.Game.Stage.Exit();
            return new MonkeyRun(seed, farAlong, null, script, screens);
        }
        catch (Exception e) when (e is ScriptException or MonkeyException)
        {
            return new MonkeyRun(seed, farAlong, e.Message, script, screens);
        }
        catch (Exception e)
        {
            return new MonkeyRun(seed, farAlong, $"{e.GetType().Name}: {e.Message}\n{e.StackTrace}", script, screens);
        }
        finally
        {
            Forget(folder);
        }
    }

    /// <summary>Deletes a data folder; a service's last write may still land in it after the game has gone, and
    /// then the folder is left to the system's temporary files.</summary>
    public static void Forget(string folder)
    {
        try
        {
            Directory.Delete(folder, true);
        }
        catch (IOException)
        {
        }
    }

    /// <summary>The next move of the monkey: one or a few script steps.</summary>
    private static IEnumerable<string> Move(HeadlessGame game, Random dice)
    {
        int roll = dice.Next(100);
        if (game.Stage.Takeover is not null && roll < 50)
        {
            // A full-screen ad: mostly its close box, at times the ad itself.
            return [Tap(roll < 40 ? Quillane.Clients.Ads.HouseAdScreen.ClosePoint : Quillane.Clients.Ads.HouseAdScreen.AdPoint)];
        }

        var live = game.Stage.Input.Tappable().ToList();
        if (roll < 62 && live.Count > 0)
        {
            string tap = Tap(live[dice.Next(live.Count)].Centre);
            return roll < 8 ? [tap, tap] : [tap];
        }

        return roll switch
        {
            < 75 => [Tap(ScriptPlayer.FromScreen(dice.Next(1080), dice.Next(1920)))],
            < 82 => [Drag(dice)],
            < 86 => ["focus off", "wait 0.5", "focus on"],
            < 90 => ["pause", Invariant($"wait {Pause(dice)}"), "resume"],
            < 92 => ["restart"],
            < 96 => [dice.Next(2) == 0 ? "offline on" : "offline off"],
            _ => [dice.Next(3) == 0 ? "ads work" : "ads fail"],
        };
    }

    /// <summary>Seconds spent away: mostly a moment, sometimes hours, sometimes into another day.</summary>
    private static int Pause(Random dice) => dice.Next(4) switch
    {
        0 => dice.Next(3600, 4 * 3600),
        1 => dice.Next(20 * 3600, 30 * 3600),
        _ => dice.Next(1, 90),
    };

    private static string Tap(Vector2 centre)
    {
        var at = ScriptPlayer.ToScreen(centre);
        return Invariant($"tap {Math.Round(at.X)} {Math.Round(at.Y)}");
    }

    private static string Drag(Random dice)
    {
        // Mostly sideways and up and down along the strips and lists, from a point on screen.
        int x = dice.Next(60, 1020);
        int y = dice.Next(200, 1800);
        bool across = dice.Next(2) == 0;
        int length = dice.Next(-700, 700);
        int toX = Math.Clamp(across ? x + length : x, 0, 1080);
        int toY = Math.Clamp(across ? y : y + length, 0, 1920);
        return Invariant($"drag {x} {y} {toX} {toY}");
    }

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    private static void CheckBalance()
    {
        if (DataManager.Instance?.playerData is { } p && (p.coins < 0 || p.gems < 0))
        {
            throw new MonkeyException($"the balance went below nothing: {p.coins} coins, {p.gems} gems");
        }
    }

    /// <summary>The player's record as the saves on disk hold it; both saves must read back.</summary>
    private static PlayerData Saved(string folder)
    {
        try
        {
            SaveJson.ParseApparel(File.ReadAllBytes(Path.Combine(folder, "apparel.json")));
            return SaveJson.ParsePlayer(File.ReadAllBytes(Path.Combine(folder, "player.json")));
        }
        catch (Exception e) when (e is FormatException or IOException)
        {
            throw new MonkeyException($"a save does not load: {e.Message}");
        }
    }

    /// <summary>Once the restarted game has read its record, it holds at least what was saved: trophies are never
    /// taken away, so fewer means the save was not the one loaded.</summary>
    private static void CheckLoaded(PlayerData saved, PlayerData live)
    {
        if (live.trophies < saved.trophies || live.gamesPlayedPvp < saved.gamesPlayedPvp)
        {
            throw new MonkeyException($"the game came back with {live.trophies} trophies where the save holds {saved.trophies}");
        }
    }

    /// <summary>Notes the screens on show: the scene, and the panel behind each control that can be tapped.</summary>
    private static void Reached(Stage stage, ISet<string> screens)
    {
        string scene = Enum.IsDefined((SceneIndex)stage.ActiveScene) ? ((SceneIndex)stage.ActiveScene).ToString() : stage.ActiveScene.ToString(CultureInfo.InvariantCulture);
        if (stage.Takeover is not null)
        {
            screens.Add("full-screen ad");
            return;
        }

        screens.Add(scene);
        foreach (var (control, _) in stage.Input.Tappable())
        {
            for (var node = control.Node; node is not null; node = node.Parent)
            {
                if (node.Components.FirstOrDefault(c => c.GetType().Name.EndsWith("Manager", StringComparison.Ordinal)) is { } manager
                    && manager.GetType().Name is not ("MenuManager" or "GameManager" or "MenuUIManager" or "UIManager" or "PopupManager"))
                {
                    screens.Add($"{scene}: {manager.GetType().Name[..^"Manager".Length]}");
                    break;
                }
            }
        }
    }
}

/// <summary>A fault the monkey found in the game.</summary>
public sealed class MonkeyException(string message) : Exception(message);
