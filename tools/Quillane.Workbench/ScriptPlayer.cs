using System.Globalization;
using System.Numerics;
using Quillane.Clients.Ads;
using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;
using Quillane.Game.Boot;
using Quillane.Game.Look;

namespace Quillane.Workbench;

/// <summary>Plays a script against a headless game, a step a line.</summary>
/// <remarks>Positions are in screen units of the 1080 x 1920 interface, from its top-left corner. Every tap goes
/// through real hit testing, so a covered or blocked control is not pressed; a named tap that cannot reach its
/// control is a failure.</remarks>
public sealed class ScriptPlayer(HeadlessGame game, TextWriter output)
{
    /// <summary>The name <c>see</c> gives a full-screen ad's close, and <c>tap</c> takes.</summary>
    public const string AdClose = "AdClose";

    private bool paused;
    private bool offline = game.Settings.Offline;
    private bool adsFail;

    /// <summary>The running game; a new one after each <c>restart</c>.</summary>
    public HeadlessGame Game => game;

    /// <summary>Runs every line; throws <see cref="ScriptException"/> at the first step that fails.</summary>
    public void Run(TextReader script)
    {
        int number = 0;
        while (script.ReadLine() is { } line)
        {
            number++;
            string step = line.Trim();
            if (step.Length == 0 || step.StartsWith('#'))
            {
                continue;
            }

            try
            {
                Step(step);
            }
            catch (ScriptException e)
            {
                throw new ScriptException($"line {number} ({step}): {e.Message}");
            }
        }
    }

    /// <summary>Runs one step.</summary>
    public void Step(string step)
    {
        var (verb, rest) = Split(step);
        var host = game.Host;
        var stage = game.Stage;
        switch (verb)
        {
            case "wait":
                double seconds = Number(rest);
                if (paused)
                {
                    game.Clock.Advance(TimeSpan.FromSeconds(seconds));
                }
                else
                {
                    host.Run(seconds);
                }

                break;
            case "tap" when TryPoint(rest, out var point):
                RequireRunning();
                host.Tap(point);
                break;
            case "tap":
                RequireRunning();
                host.Tap(Find(rest));
                break;
            case "drag":
                RequireRunning();
                Drag(rest);
                break;
            case "type":
                RequireRunning();
                stage.Input.TypeText(rest);
                host.Frame();
                break;
            case "focus":
                stage.SetFocus(OnOff(rest));
                break;
            case "pause":
                stage.SetFocus(false);
                stage.SetPaused(true);
                paused = true;
                break;
            case "resume":
                paused = false;
                stage.SetPaused(false);
                stage.SetFocus(true);
                break;
            case "shot":
                if (rest.Length == 0)
                {
                    throw new ScriptException("shot takes a file name");
                }

                Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(rest))!);
                host.SavePng(rest, 540, 960);
                break;
            case "see":
                See();
                break;
            case "restart":
                Restart();
                break;
            case "offline":
                offline = OnOff(rest);
                game.Platform.IsNetworkReachable = !offline;
                break;
            case "ads":
                adsFail = rest switch
                {
                    "fail" => true,
                    "work" => false,
                    _ => throw new ScriptException("ads takes fail or work"),
                };
                FailAds();
                break;
            default:
                throw new ScriptException($"unknown step \"{verb}\"");
        }

        if (game.Stage.Log.ErrorCount > 0)
        {
            throw new ScriptException($"the game logged an error: {game.Stage.Log.LastError}");
        }

        if (Watching && OnScreen.Faults(game.Stage) is [var first, ..] faults)
        {
            throw new ScriptException($"on screen: {first}{(faults.Count > 1 ? $" (and {faults.Count - 1} more)" : string.Empty)}");
        }
    }

    /// <summary>Whether every step is followed by the rules on what the player sees (<see cref="OnScreen"/>); a breach
    /// fails the step.</summary>
    public bool Watching { get; set; } = true;

    /// <summary>Interface units of a point given in screen units from the top left.</summary>
    public static Vector2 FromScreen(float x, float y) => new(x - (Stage.Width / 2), (Stage.Height / 2) - y);

    /// <summary>Screen units from the top left of a point in interface units.</summary>
    public static Vector2 ToScreen(Vector2 p) => new(p.X + (Stage.Width / 2), (Stage.Height / 2) - p.Y);

    private static bool OnOff(string text) => text switch
    {
        "on" => true,
        "off" => false,
        _ => throw new ScriptException("takes on or off"),
    };

    /// <summary>Quits the game as a player would (focus lost, saved, gone) and starts it again on the same data
    /// folder at the same moment, with the network and ads as they were.</summary>
    private void Restart()
    {
        if (paused)
        {
            throw new ScriptException("the app is paused; resume first");
        }

        game.Stage.Exit();
        game.Host.Frame();
        if (game.Stage.Log.ErrorCount > 0)
        {
            throw new ScriptException($"the game logged an error on the way out: {game.Stage.Log.LastError}");
        }

        game = new HeadlessGame(game.Settings with { Offline = offline }, game.Clock.GetLocalNow(), game.PaintsSynchronously, game.Content, game.PaintsPictures);
        FailAds();
    }

    private void FailAds()
    {
        var fault = adsFail ? Quillane.Clients.StepFault.Fail : Quillane.Clients.StepFault.None;
        foreach (var faults in new[] { game.Ads.AdMob.Faults, game.Ads.Max.Faults })
        {
            faults[Quillane.Clients.Ads.AdStep.Load] = fault;
            faults[Quillane.Clients.Ads.AdStep.Show] = fault;
        }
    }

    private static (string Verb, string Args) Split(string step)
    {
        int space = step.IndexOf(' ');
        return space < 0 ? (step, string.Empty) : (step[..space], step[(space + 1)..].Trim());
    }

    private static double Number(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double n) && n >= 0
            ? n
            : throw new ScriptException($"\"{text}\" is not a number of seconds");

    private static bool TryPoint(string text, out Vector2 point)
    {
        var parts = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 2 && float.TryParse(parts[0], NumberStyles.Float, CultureInfo.InvariantCulture, out float x)
            && float.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out float y))
        {
            point = FromScreen(x, y);
            return true;
        }

        point = default;
        return false;
    }

    private void RequireRunning()
    {
        if (paused)
        {
            throw new ScriptException("the app is paused; resume first");
        }
    }

    private Vector2 Find(string name)
    {
        if (game.Stage.Takeover is HouseAdScreen ad)
        {
            return name == AdClose && ad.CanClose ? HouseAdScreen.ClosePoint
                : throw new ScriptException($"a full-screen ad covers the game; only {AdClose} can be tapped{(ad.CanClose ? string.Empty : ", once it may close")}");
        }

        foreach (var (control, centre) in game.Stage.Input.Tappable().Reverse())
        {
            if (control.Node.Name == name)
            {
                return centre;
            }
        }

        var found = game.Stage.Root.Find(name);
        throw new ScriptException(found switch
        {
            { ActiveInHierarchy: false } or null => $"nothing called \"{name}\" can be tapped",
            _ when found.Get<Button>() is { Interactable: false } => $"\"{name}\" is switched off and cannot be pressed",
            _ => $"\"{name}\" is on screen but covered or blocked",
        });
    }

    private void Drag(string text)
    {
        var parts = text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(p => float.TryParse(p, NumberStyles.Float, CultureInfo.InvariantCulture, out float v) ? v : float.NaN).ToArray();
        if (parts.Length != 4 || parts.Any(float.IsNaN))
        {
            throw new ScriptException("drag takes X Y X Y");
        }

        var from = FromScreen(parts[0], parts[1]);
        var to = FromScreen(parts[2], parts[3]);
        var input = game.Stage.Input;
        input.PointerDown(from);
        const int steps = 18;
        for (int i = 1; i <= steps; i++)
        {
            input.PointerMove(Vector2.Lerp(from, to, (float)i / steps));
            game.Host.Frame();
        }

        input.PointerUp(to);
        game.Host.Frame();
    }

    private void See()
    {
        var stage = game.Stage;

        // A full-screen ad covers the game: it takes every tap, and its close is all there is to press.
        if (stage.Takeover is HouseAdScreen ad)
        {
            var close = ToScreen(HouseAdScreen.ClosePoint);
            output.WriteLine("texts: a full-screen ad" + (ad.RewardLine is { } line ? " | " + line : string.Empty));
            output.WriteLine("tappable: " + (ad.CanClose ? FormattableString.Invariant($"{AdClose} ({close.X:0} {close.Y:0})") : string.Empty));
            return;
        }

        var texts = new List<string>();
        var painter = new Quillane.Engine.Drawing.Painter();
        foreach (var (g, _) in painter.Seen(stage))
        {
            if (g is Label label && label.PlainText.Trim().Length > 0)
            {
                texts.Add(label.PlainText.Replace('\n', ' ').Trim());
            }
        }

        output.WriteLine("texts: " + string.Join(" | ", texts));
        // Every control, also those that share a name: a named tap presses the one drawn last of them.
        var tappable = stage.Input.Tappable().Select(t =>
        {
            var at = ToScreen(t.Centre);
            return FormattableString.Invariant($"{t.Control.Node.Name} ({at.X:0} {at.Y:0})");
        });
        output.WriteLine("tappable: " + string.Join(", ", tappable));
    }
}

/// <summary>A script step that could not be carried out.</summary>
public sealed class ScriptException(string message) : Exception(message);
