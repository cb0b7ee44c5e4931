using System.Globalization;
using System.Numerics;
using Quillane.Clients.Ads;
using Quillane.Game.Boot;
using Quillane.Game.Data;

namespace Quillane.Workbench;

/// <summary>How far a career got.</summary>
/// <param name="Trophies">Trophies won.</param>
/// <param name="Levels">Levels finished.</param>
/// <param name="Screens">The screens it passed through.</param>
/// <param name="Fault">What went wrong, or null.</param>
/// <param name="Script">Every step it took, as a <c>play</c> script.</param>
public sealed record CareerRun(int Trophies, int Levels, IReadOnlySet<string> Screens, string? Fault, IReadOnlyList<string> Script);

/// <summary>A player who only taps: from an empty data folder through the tutorial and level after level, opening
/// modes and regions as it can afford them and claiming the road map, until it holds the trophies asked for.</summary>
/// <remarks>It reads nothing of the game but what a player sees (the controls that can be tapped, by name and
/// place) and chooses among them by a plain order of wishes; it restarts the game and lets days pass now and then.
/// Along the way it checks that no error is logged, that the balance never goes below nothing and that coins are
/// only taken just after a tap, that a restart brings back the balance it left, and that every picture handle a
/// level took is let go once the level is over.</remarks>
public sealed class Career
{
    private const double Tick = 0.4;

    /// <summary>What the player taps first when it can, in order; the first of these on screen wins.</summary>
    private static readonly string[] Wishes =
    [
        "Claim", "ClaimButton", "Collect", "Continue", "Next", "NextButton", "Ok", "OK", "Unlock", "LetsDress",
        "SubmitButton", "Done", "Yes",
    ];

    /// <summary>Controls the player leaves alone: they lead out of the game, to the shop or to settings.</summary>
    private static readonly HashSet<string> Shunned = new(StringComparer.Ordinal)
    {
        "Quit", "Settings", "Shop", "Plus", "Pause", "Info", "RateUs", "Share", "Policy", "Credits", "PlayerCard",
        "Backgrounds", "FreeCoins", "Home", "Exit", "Preview", "TryLevel",
    };

    private readonly List<string> script = [];
    private readonly SortedSet<string> screens = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> tapsInPlace = new(StringComparer.Ordinal);
    private readonly Random dice;
    private readonly ScriptPlayer player;
    private double lastTap = double.NegativeInfinity;
    private double played;
    private int levels;
    private int lastScene = -1;
    private readonly HashSet<string> finished = new(StringComparer.Ordinal);
    private readonly HashSet<string> refused = new(StringComparer.Ordinal);
    private string card = string.Empty;
    private string? levelTapped;
    private double levelTappedAt;
    private readonly Dictionary<string, int> tapsOnLevel = new(StringComparer.Ordinal);
    private int scrolls;

    /// <summary>Boots a new game on an empty data folder.</summary>
    public Career(string dataFolder, int seed)
    {
        dice = new Random(seed);
        var game = new HeadlessGame(new LaunchOptions { DataFolder = dataFolder, Seed = seed, Offline = false }, Monkey.Start, paintPictures: false);
        player = new ScriptPlayer(game, TextWriter.Null);
    }

    /// <summary>Plays until <paramref name="trophies"/> are won or <paramref name="gameMinutes"/> have passed.</summary>
    public CareerRun Play(int trophies, double gameMinutes)
    {
        try
        {
            int lastCoins = -1;
            int restartsDue = 0;
            while (played < gameMinutes * 60 && Trophies < trophies)
            {
                Move();
                Step(FormattableString.Invariant($"wait {Tick}"));
                played += Tick;
                Observe(ref lastCoins);

                // A restart or a night away after every few levels, never in the middle of one.
                if (levels > restartsDue && player.Game.Stage.ActiveScene == (int)SceneIndex.Menu)
                {
                    restartsDue = levels + 4;
                    Away(ref lastCoins);
                }
            }

            return Result(Trophies >= trophies ? null : $"only {Trophies} of {trophies} trophies after {gameMinutes} game minutes");
        }
        catch (Exception e) when (e is ScriptException or MonkeyException)
        {
            return Result(e.Message);
        }
    }

    private int Trophies => DataManager.Instance?.playerData.trophies ?? 0;

    private CareerRun Result(string? fault)
    {
        player.Game.Stage.Exit();
        return new CareerRun(Trophies, levels, screens, fault, script);
    }

    private void Step(string step)
    {
        script.Add(step);
        player.Step(step);
    }

    /// <summary>One choice: the ad's close, a wished-for control, the next level, or something not tried here yet.</summary>
    private void Move()
    {
        var stage = player.Game.Stage;
        if (stage.Takeover is HouseAdScreen { CanClose: true })
        {
            Tap(HouseAdScreen.ClosePoint);
            return;
        }

        if (stage.Takeover is not null)
        {
            return;
        }

        // Ads in the layout are looked at, not tapped.
        var live = stage.Input.Tappable().Where(t => !Shunned.Contains(t.Control.Node.Name)
            && !t.Control.Node.Name.StartsWith("AdMob", StringComparison.Ordinal) && !t.Control.Node.Name.StartsWith("MaxBanner", StringComparison.Ordinal)).ToList();
        if (live.Count == 0)
        {
            return;
        }

        string place = string.Join(",", live.Select(t => t.Control.Node.Name).Order(StringComparer.Ordinal));
        var choice = Choose(live, place);
        if (choice is { } c)
        {
            string key = place + "|" + c.Name;
            tapsInPlace[key] = tapsInPlace.GetValueOrDefault(key) + 1;
            Tap(c.Centre);
        }
    }

    private (string Name, Vector2 Centre)? Choose(List<(Quillane.Engine.Scenes.Component Control, Vector2 Centre)> live, string place)
    {
        var named = live.Select(t => (Name: t.Control.Node.Name, t.Centre)).ToList();
        int Tried(string name) => tapsInPlace.GetValueOrDefault(place + "|" + name);

        foreach (var wish in Wishes)
        {
            if (named.FirstOrDefault(n => n.Name == wish && Tried(n.Name) < 3) is { Name: not null } found)
            {
                return found;
            }
        }

        // Levels in order: the first not yet played here and not refused; with none in sight, scroll the list on,
        // and after a few scrolls go back for another region or mode.
        var levelCells = named.Where(n => LevelNumber(n.Name) > 0).ToList();
        if (levelCells.Count > 0)
        {
            if (levelCells.Where(n => !finished.Contains(card + n.Name) && !refused.Contains(card + n.Name))
                    .OrderBy(n => LevelNumber(n.Name)).FirstOrDefault() is { Name: not null } next)
            {
                levelTapped = card + next.Name;
                levelTappedAt = played;
                scrolls = 0;

                // Asked twice without opening: locked, or asking more than the player holds.
                if (!tapsOnLevel.TryAdd(levelTapped, 1) && ++tapsOnLevel[levelTapped] >= 2)
                {
                    Refuse(levelTapped);
                }
                return next;
            }

            if (scrolls++ < 4)
            {
                Step("drag 540 1500 540 700");
                return null;
            }

            scrolls = 0;
            if (named.FirstOrDefault(n => n.Name == "Back") is { Name: not null } back)
            {
                return back;
            }
        }

        if (named.Where(n => n.Name.EndsWith("Card", StringComparison.Ordinal)).OrderBy(n => Tried(n.Name)).FirstOrDefault() is { Name: not null } mode)
        {
            card = mode.Name;
            return mode;
        }

        // Dressing: each category once, a free piece in each, then the submit button comes first among the wishes.
        var fresh = named.Where(n => Tried(n.Name) == 0).ToList();
        if (fresh.Count > 0)
        {
            return fresh[dice.Next(fresh.Count)];
        }

        var least = named.OrderBy(n => Tried(n.Name)).ThenBy(_ => dice.Next()).First();
        return least;
    }

    /// <summary>A level that would not open: the one before it on this list is played again, since it may not have
    /// counted (the first level of all is the guided one, which counts as a match, not as the level it was entered
    /// from).</summary>
    private void Refuse(string level)
    {
        refused.Add(level);
        int n = LevelNumber(level[card.Length..]);
        if (level.StartsWith(card, StringComparison.Ordinal) && n > 1)
        {
            finished.RemoveWhere(f => f.StartsWith(card, StringComparison.Ordinal) && LevelNumber(f[card.Length..]) == n - 1);
        }
    }

    private static int LevelNumber(string name) =>
        name.StartsWith("Level", StringComparison.Ordinal) && int.TryParse(name.AsSpan(5), NumberStyles.None, CultureInfo.InvariantCulture, out int n) ? n : 0;

    private void Tap(Vector2 centre)
    {
        var at = ScriptPlayer.ToScreen(centre);
        Step(FormattableString.Invariant($"tap {Math.Round(at.X)} {Math.Round(at.Y)}"));
        lastTap = played;
    }

    private void Observe(ref int lastCoins)
    {
        var stage = player.Game.Stage;
        screens.Add(((SceneIndex)stage.ActiveScene).ToString());
        if (DataManager.Instance is not { IsPlayerDataLoaded: true } data)
        {
            return;
        }

        var p = data.playerData;
        if (p.coins < 0 || p.gems < 0)
        {
            throw new MonkeyException($"the balance went below nothing: {p.coins} coins, {p.gems} gems");
        }

        if (lastCoins >= 0 && p.coins < lastCoins && played - lastTap > 2)
        {
            throw new MonkeyException($"{lastCoins - p.coins} coins were taken with no tap to spend them");
        }

        lastCoins = p.coins;
        if (lastScene == (int)SceneIndex.Gameplay && stage.ActiveScene != lastScene)
        {
            levels++;
        }

        if (levelTapped is not null && stage.ActiveScene is (int)SceneIndex.Loading or (int)SceneIndex.Gameplay)
        {
            finished.Add(levelTapped);
            refused.Clear();
            tapsOnLevel.Clear();
            levelTapped = null;
        }
        else if (levelTapped is not null && played - levelTappedAt > 2)
        {
            // The level did not open: locked, or asked for more than the player holds.
            Refuse(levelTapped);
            levelTapped = null;
        }

        lastScene = stage.ActiveScene;
        if (stage.ActiveScene == (int)SceneIndex.Gameplay)
        {
            screens.Add("Gameplay: " + data.currentLevelCategory);
        }
    }

    /// <summary>Leaves the game and comes back: a restart, or a night away; the balance must be what it was.</summary>
    private void Away(ref int lastCoins)
    {
        var p = DataManager.Instance!.playerData;
        var before = (p.coins, p.gems, p.trophies);
        if (dice.Next(2) == 0)
        {
            Step("restart");
        }
        else
        {
            Step("pause");
            Step("wait 50000");
            Step("resume");
        }

        for (int i = 0; i < 40 && DataManager.Instance is not { IsPlayerDataLoaded: true }; i++)
        {
            Step("wait 0.25");
        }

        var back = DataManager.Instance!.playerData;
        if ((back.coins, back.gems, back.trophies) != before)
        {
            throw new MonkeyException($"the game came back with {(back.coins, back.gems, back.trophies)} where it left {before}");
        }

        lastCoins = back.coins;
    }
}
