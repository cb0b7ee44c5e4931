using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Quillane.Art.Wardrobe;
using Quillane.Clients.Ads;
using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;
using Quillane.Game.Boot;
using Quillane.Game.Data;

namespace Quillane.Workbench;

/// <summary>How far a career got.</summary>
/// <param name="Trophies">Trophies won.</param>
/// <param name="Levels">Levels finished.</param>
/// <param name="Screens">The screens it passed through.</param>
/// <param name="Fault">What went wrong, or null.</param>
/// <param name="Script">Every step it took, as a <c>play</c> script.</param>
/// <param name="Tally">What it played, opened, claimed and paid.</param>
public sealed record CareerRun(int Trophies, int Levels, IReadOnlySet<string> Screens, string? Fault, IReadOnlyList<string> Script, CareerTally Tally);

/// <summary>The figures of a career.</summary>
public sealed record CareerTally
{
    /// <summary>Levels finished, by mode.</summary>
    public IReadOnlyDictionary<LevelCategory, int> LevelsByMode { get; init; } = new Dictionary<LevelCategory, int>();

    /// <summary>Challenge levels won: every wanted piece found by its picture in time.</summary>
    public int ChallengesWon { get; init; }

    /// <summary>Modes open at the end, and how many there are.</summary>
    public (int Open, int Of) Modes { get; init; }

    /// <summary>Regions open at the end.</summary>
    public (int Open, int Of) Regions { get; init; }

    /// <summary>Wardrobe categories open at the end.</summary>
    public (int Open, int Of) Categories { get; init; }

    /// <summary>Road-map rewards claimed, of those the trophies reach.</summary>
    public (int Claimed, int Of) RoadMap { get; init; }

    /// <summary>Restarts on the same data folder.</summary>
    public int Restarts { get; init; }

    /// <summary>Changes of day.</summary>
    public int DayChanges { get; init; }

    /// <summary>Daily rewards claimed.</summary>
    public int DailyClaims { get; init; }

    /// <summary>Coins and gems the book saw paid in and spent.</summary>
    public (long CoinsIn, long CoinsUnshown, long CoinsOut, long GemsIn, long GemsOut, int Totals) Book { get; init; }

    /// <summary>Wall time.</summary>
    public TimeSpan Wall { get; init; }

    /// <inheritdoc/>
    public override string ToString() => string.Join('\n',
        "levels: " + string.Join(", ", LevelsByMode.OrderBy(p => p.Key).Select(p => $"{p.Key} {p.Value}")) + $" ({ChallengesWon} Challenges won)",
        $"modes open {Modes.Open}/{Modes.Of}, regions {Regions.Open}/{Regions.Of}, categories {Categories.Open}/{Categories.Of}",
        $"road map rewards claimed {RoadMap.Claimed}/{RoadMap.Of}",
        $"restarts {Restarts}, day changes {DayChanges}, daily rewards claimed {DailyClaims}",
        $"coins in {Book.CoinsIn} (of which {Book.CoinsUnshown} by tasks that show only their gems) out {Book.CoinsOut}, gems in {Book.GemsIn} out {Book.GemsOut}; {Book.Totals} payments shown as a total with the one before",
        FormattableString.Invariant($"wall time {Wall.TotalSeconds:0.0} s"));
}

/// <summary>A player who only taps: from an empty data folder through the tutorial and level after level, in every
/// mode and region as they open, claiming the road map, the daily gift, the wheel and the tasks, until it holds the
/// trophies asked for and, at the top of the road, has opened everything.</summary>
/// <remarks>It chooses by what a player sees (the controls that can be tapped, by name and place, the pictures and
/// words on screen) and reads the game's record only to check. Along the way it restarts the game and lets days pass;
/// it fails on a logged error, on a breach of the rules on what is seen and pressed (<see cref="Quillane.Game.Look.OnScreen"/>), on a change of coins or gems that no amount on screen explains
/// (<see cref="CareerLedger"/>), on wardrobe pictures a level leaves held in the menu, on a screen it cannot leave,
/// and at the end when a mode, region, category or reached road-map reward is still locked or unclaimed in the
/// saved record.</remarks>
public sealed class Career
{
    private const double Tick = 0.4;
    private const double StuckSeconds = 90;

    /// <summary>Controls the player leaves alone: they lead out of the game, to the shop, settings or a paid try.</summary>
    private static readonly HashSet<string> Shunned = new(StringComparer.Ordinal)
    {
        "Quit", "Settings", "Shop", "Plus", "Pause", "Info", "RateUs", "Share", "Policy", "Credits", "PlayerCard",
        "Backgrounds", "FreeCoins", "Exit", "Preview", "TryLevel", "Hint", "crossButton",
    };

    private static readonly HashSet<string> CategoryNames = new(Enum.GetNames<Category>(), StringComparer.Ordinal);

    private readonly List<string> script = [];
    private readonly SortedSet<string> screens = new(StringComparer.Ordinal);
    private readonly Random dice;
    private readonly ScriptPlayer player;
    private readonly CareerLedger ledger = new();
    private readonly Dictionary<LevelCategory, int> levelsByMode = [];
    private readonly Dictionary<string, int> levelsByCard = new(StringComparer.Ordinal);
    private readonly Stopwatch wall = Stopwatch.StartNew();
    private double played;
    private int target;
    private bool finished;
    private PlayerData? saved;
    private int lastScene = -1;
    private string place = string.Empty;
    private double placeSince;

    // What the player is about: the errand in the menu, the mode and card chosen, the level's dressing.
    private Errand errand;
    private int errandSteps;
    private bool roadMapDue;
    private DateOnly lastDailyDay;
    private DateOnly day;
    private LevelCategory mode = LevelCategory.Classic;
    private string card = "WesternCard";
    private Dressing? dressing;
    private int listScrolls;
    private int unlockTaps;

    // Checks: pictures held before a level, restarts and days.
    private (int Wardrobe, int Images) handlesBefore = (-1, -1);
    private int handlesDueIn = -1;
    private int restarts;
    private int dayChanges;
    private int dailyClaims;

    /// <summary>Boots a new game on an empty data folder; it paints no pixels, since it knows pictures by what they
    /// are, not by how they look.</summary>
    /// <param name="dataFolder">The empty data folder.</param>
    /// <param name="seed">Seed of the game's dice and of the player's choices.</param>
    /// <param name="watchScreen">Whether every step is checked against the rules on what the player sees.</param>
    public Career(string dataFolder, int seed, bool watchScreen = true)
    {
        dice = new Random(seed);
        var game = new HeadlessGame(new LaunchOptions { DataFolder = dataFolder, Seed = seed, Offline = false }, Monkey.Start, paintPictures: false);
        player = new ScriptPlayer(game, TextWriter.Null) { Watching = watchScreen };
        day = DateOnly.FromDateTime(Monkey.Start.DateTime);
        lastDailyDay = day.AddDays(-1);
    }

    private enum Errand
    {
        None,
        DailyReward,
        RoadMap,
        Spin,
        Tasks,
    }

    private static PlayerData? Record => DataManager.Instance is { IsPlayerDataLoaded: true } data ? data.playerData : null;

    private int Trophies => Record?.trophies ?? 0;

    private int Levels => levelsByMode.Values.Sum();

    /// <summary>Plays until <paramref name="trophies"/> are won (and, at the top of the road, everything is open) or
    /// <paramref name="gameMinutes"/> have passed, then checks the saved record.</summary>
    public CareerRun Play(int trophies, double gameMinutes)
    {
        string? fault;
        try
        {
            int awayDue = 4;
            target = trophies;
            while (played < gameMinutes * 60 && !finished)
            {
                Move();
                Step(FormattableString.Invariant($"wait {Tick}"));
                played += Tick;
                Observe();

                // A restart or a night away after every few levels, in the menu's hub between errands.
                if (Levels >= awayDue && InHub && errand == Errand.None && ledger.Settled)
                {
                    awayDue = Levels + 3 + dice.Next(3);
                    Away();
                }
            }

            fault = finished ? Final(trophies) : $"only {Trophies} of {trophies} trophies after {gameMinutes} game minutes{Missing()}";
        }
        catch (Exception e) when (e is ScriptException or MonkeyException)
        {
            fault = e.Message;
        }

        return Result(fault);
    }

    private bool InHub => Names().Contains("Play") && player.Game.Stage.ActiveScene == (int)SceneIndex.Menu;

    /// <summary>The trophies are won and, for a whole career, everything is open and the road map claimed.</summary>
    private bool Done =>
        Record is { } p && p.trophies >= target && ledger.Settled && (target < MaxTrophies || Missing(p).Length == 0);

    private static int MaxTrophies => QuillaneGame.Content.settings.maxTrophies;

    private string Missing() => Record is { } p ? Missing(p) : string.Empty;

    /// <summary>What is still locked or unclaimed in <paramref name="p"/>, as words; empty when nothing is.</summary>
    private static string Missing(PlayerData p)
    {
        var missing = new List<string>();
        missing.AddRange(p.modesLocked.Select((m, i) => (m, i)).Where(x => x.m.locked).Select(x => $"mode {(ModeLock)x.i}"));
        missing.AddRange(p.regionsLocked.Select((r, i) => (r, i)).Where(x => x.r.locked).Select(x => $"region {(Quillane.Art.Ethnicity)x.i}"));
        missing.AddRange(p.categoriesLocked.Select((c, i) => (c, i)).Where(x => x.c).Select(x => $"category {(Category)x.i}"));
        missing.AddRange(Unclaimed(p).Select(r => $"road-map reward at {r} trophies"));
        return missing.Count == 0 ? string.Empty : "; still locked or unclaimed: " + string.Join(", ", missing);
    }

    /// <summary>The trophy counts of road-map rewards the total reaches that are not claimed.</summary>
    private static IEnumerable<int> Unclaimed(PlayerData p)
    {
        var countries = QuillaneGame.Content.roadMap.countries;
        for (int c = 0; c < countries.Length; c++)
        {
            for (int r = 0; r < countries[c].rewards.Length; r++)
            {
                var reward = countries[c].rewards[r];
                bool claimed = c < p.roadMapRewardData.Length && r < p.roadMapRewardData[c].status.Length
                    && p.roadMapRewardData[c].status[r] == RoadMapRewardData.Claimed;
                if (reward.rewardType != RewardType.None && reward.requiredTrophies <= p.trophies && !claimed)
                {
                    yield return reward.requiredTrophies;
                }
            }
        }
    }

    /// <summary>The checks at the end, on the record the game saved when it was left.</summary>
    private string? Final(int trophies)
    {
        Step("restart");
        restarts++;
        saved = SaveJson.ParsePlayer(File.ReadAllBytes(Path.Combine(player.Game.Settings.DataFolder, QuillaneGame.Content.settings.savePathPlayer)));
        var faults = new List<string>();
        if (saved.trophies < trophies)
        {
            faults.Add($"the save holds {saved.trophies} trophies, not {trophies}");
        }

        if (Unclaimed(saved).Any() || (trophies >= MaxTrophies && Missing(saved).Length > 0))
        {
            faults.Add("the save" + Missing(saved));
        }

        if (trophies >= MaxTrophies)
        {
            foreach (var m in Enum.GetValues<LevelCategory>().Where(m => levelsByMode.GetValueOrDefault(m) == 0))
            {
                faults.Add($"no {m} level was played");
            }
        }

        if (trophies >= MaxTrophies && (restarts < 2 || dayChanges < 1))
        {
            faults.Add($"only {restarts} restarts and {dayChanges} changes of day");
        }

        if (dailyClaims < dayChanges + 1)
        {
            faults.Add($"{dailyClaims} daily rewards claimed over {dayChanges + 1} days");
        }

        return faults.Count == 0 ? null : string.Join("; ", faults);
    }

    private CareerRun Result(string? fault)
    {
        var p = saved ?? Record ?? new PlayerData();
        var countries = QuillaneGame.Content.roadMap.countries;
        int reached = countries.SelectMany(c => c.rewards).Count(r => r.rewardType != RewardType.None && r.requiredTrophies <= p.trophies);
        var tally = new CareerTally
        {
            LevelsByMode = new Dictionary<LevelCategory, int>(levelsByMode),
            ChallengesWon = p.gamesWonChallenge,
            Modes = (p.modesLocked.Count(m => !m.locked), p.modesLocked.Length),
            Regions = (p.regionsLocked.Count(r => !r.locked), p.regionsLocked.Length),
            Categories = (p.categoriesLocked.Count(c => !c), p.categoriesLocked.Length),
            RoadMap = (reached - Unclaimed(p).Count(), reached),
            Restarts = restarts,
            DayChanges = dayChanges,
            DailyClaims = dailyClaims,
            Book = (ledger.CoinsIn, ledger.CoinsUnshown, ledger.CoinsOut, ledger.GemsIn, ledger.GemsOut, ledger.Totals),
            Wall = wall.Elapsed,
        };
        int won = p.trophies;
        player.Game.Stage.Exit();
        return new CareerRun(won, Levels, screens, fault, script, tally);
    }

    private void Step(string step)
    {
        script.Add(step);
        player.Step(step);
    }

    private List<(string Name, Vector2 Centre, Node Node)> Live()
    {
        var stage = player.Game.Stage;
        return [.. stage.Input.Tappable()
            .Select(t => (Name: t.Control.Node.Name, t.Centre, t.Control.Node))
            .Where(t => !Shunned.Contains(t.Name) && !IsAd(t.Name))];
    }

    private static bool IsAd(string name) =>
        name.StartsWith("AdMob", StringComparison.Ordinal) || name.StartsWith("Max", StringComparison.Ordinal) || name.Contains("Banner", StringComparison.Ordinal);

    private HashSet<string> Names() => [.. Live().Select(l => l.Name)];

    /// <summary>One choice, by the screen the controls on show make.</summary>
    private void Move()
    {
        var stage = player.Game.Stage;
        // A full-screen ad is closed once it lets the player; a rewarded one once it says the reward is earned.
        if (stage.Takeover is HouseAdScreen { CanClose: true } ad && ad.RewardLine?.StartsWith("Reward in", StringComparison.Ordinal) != true)
        {
            Tap(HouseAdScreen.ClosePoint);
            return;
        }

        if (stage.Takeover is not null)
        {
            return;
        }

        var live = Live();
        string now = string.Join(",", live.Select(l => l.Name).Distinct().Order(StringComparer.Ordinal));
        if (now != place)
        {
            place = now;
            placeSince = played;
        }
        else if (played - placeSince > StuckSeconds && live.Count > 0)
        {
            throw new MonkeyException($"the player found no way on from [{place}] in {StuckSeconds:0} game seconds");
        }

        if (live.Count == 0 || Popup(live))
        {
            return;
        }

        if (stage.ActiveScene == (int)SceneIndex.Gameplay)
        {
            Gameplay(live);
        }
        else if (stage.ActiveScene == (int)SceneIndex.Menu)
        {
            Menu(live);
        }
    }

    private static (string Name, Vector2 Centre, Node Node)? Named(List<(string Name, Vector2 Centre, Node Node)> live, string name) =>
        live.FirstOrDefault(l => l.Name == name) is { Name: not null } found ? found : null;

    private bool TapNamed(List<(string Name, Vector2 Centre, Node Node)> live, params string[] names)
    {
        foreach (var name in names)
        {
            if (Named(live, name) is { } found)
            {
                Tap(found.Centre);
                return true;
            }
        }

        return false;
    }

    /// <summary>Popups in front of everything: a currency popup is claimed or doubled, an information popup tapped away.</summary>
    private bool Popup(List<(string Name, Vector2 Centre, Node Node)> live)
    {
        var names = live.Select(l => l.Name).ToHashSet(StringComparer.Ordinal);
        if (names.Contains("CurrencyPopup"))
        {
            // Now and then the day's gift is doubled by an ad.
            TapNamed(live, names.Contains("Double") && dice.Next(2) == 0 ? "Double" : "Close");
            return true;
        }

        return TapNamed(live, "InfoPopup", "InfoPopup2", "ItemPopup");
    }

    private void Menu(List<(string Name, Vector2 Centre, Node Node)> live)
    {
        var names = live.Select(l => l.Name).ToHashSet(StringComparer.Ordinal);
        if (names.Contains("Play"))
        {
            Hub(live);
        }
        else if (errand != Errand.None)
        {
            Run(live);
        }
        else if (names.Contains("PvpCard") || names.Contains("ClassicCard") || names.Contains("ChallengeCard"))
        {
            Modes(live);
        }
        else if (names.Contains("WesternCard"))
        {
            Regions(live);
        }
        else if (live.Any(l => LevelNumber(l.Name) > 0))
        {
            LevelList(live);
        }
        else if (!TapNamed(live, "StartButton", "Claim", "Continue", "Ok", "Yes", "Close", "Back"))
        {
            Tap(live[dice.Next(live.Count)].Centre);
        }
    }

    /// <summary>The hub: the day's gift after a change of day, the road map after a level, the wheel and the tasks
    /// when their badges call, then play.</summary>
    private void Hub(List<(string Name, Vector2 Centre, Node Node)> live)
    {
        var stage = player.Game.Stage;
        // During the tutorial only its next control can be reached, so an errand waits until its button can.
        var names = live.Select(l => l.Name).ToHashSet(StringComparer.Ordinal);
        var (next, button) = lastDailyDay != day && names.Contains("DailyReward") ? (Errand.DailyReward, "DailyReward")
            : roadMapDue && names.Contains("RoadMap") ? (Errand.RoadMap, "RoadMap")
            : Badge(stage, "SpinHighlighter") && names.Contains("Spin") ? (Errand.Spin, "Spin")
            : Badge(stage, "TaskHighlighter") && names.Contains("Tasks") ? (Errand.Tasks, "Tasks")
            : (Errand.None, "Play");
        if (next == Errand.None && Done)
        {
            finished = true;
            return;
        }

        errand = next;
        errandSteps = 0;
        TapNamed(live, button);
    }

    private static bool Badge(Stage stage, string name) => stage.Root.Find(name) is { ActiveInHierarchy: true };

    /// <summary>An errand's screen: claim what can be claimed, look along the road, then go back.</summary>
    private void Run(List<(string Name, Vector2 Centre, Node Node)> live)
    {
        errandSteps++;
        switch (errand)
        {
            case Errand.DailyReward when TapNamed(live, "Claim"):
                lastDailyDay = day;
                dailyClaims++;
                return;
            case Errand.DailyReward when errandSteps <= 4:
                // The screen pops in; its claim button comes with it.
                return;
            case Errand.DailyReward when Record is { } p && p.dailyRewardData.status != 1:
                throw new MonkeyException($"on {day} the daily reward could not be claimed (day {p.dailyRewardData.dayIndex} of the cycle)");
            case Errand.DailyReward:
                lastDailyDay = day;
                break;
            case Errand.RoadMap when TapNamed(live, "Claim"):
                errandSteps = Math.Min(errandSteps, 4);
                return;
            case Errand.RoadMap when errandSteps < 14:
                // Along the road from the current country: down toward the first countries, then back up past it.
                Step(errandSteps < 8 ? "drag 540 1300 540 700" : "drag 540 700 540 1300");
                return;
            case Errand.RoadMap:
                roadMapDue = false;
                break;
            case Errand.Spin when errandSteps == 2 && TapNamed(live, "SpinButton"):
                return;
            case Errand.Spin when errandSteps < 12:
                return;
            case Errand.Tasks when TapNamed(live, "Claim"):
                ledger.TaskClaimed(played);
                return;
        }

        TapNamed(live, "Back", "Close");
    }

    /// <summary>The modes screen: the open mode least played; a locked mode waits for progress.</summary>
    private void Modes(List<(string Name, Vector2 Centre, Node Node)> live)
    {
        var open = new[] { ("ClassicCard", LevelCategory.Classic), ("ChallengeCard", LevelCategory.Challenge), ("PvpCard", LevelCategory.Pvp) }
            .Where(c => Named(live, c.Item1) is not null).ToList();
        if (open.Count == 0)
        {
            TapNamed(live, "Back");
            return;
        }

        var (name, m) = open.OrderBy(c => levelsByMode.GetValueOrDefault(c.Item2)).First();
        mode = m;
        card = name;
        listScrolls = 0;
        TapNamed(live, name);
    }

    /// <summary>The regions screen: South America, once Asia is open, is opened by watching its ads; otherwise the
    /// open region least played.</summary>
    private void Regions(List<(string Name, Vector2 Centre, Node Node)> live)
    {
        var unlocks = live.Where(l => l.Name == "Unlock").ToList();

        if (unlocks.Count == 1 && Named(live, "IndianCard") is not null && unlockTaps < 6)
        {
            unlockTaps++;
            Tap(unlocks[0].Centre);
            return;
        }

        var open = new[] { "WesternCard", "IndianCard", "AfricanCard" }.Where(c => Named(live, c) is not null).ToList();
        card = open.OrderBy(c => levelsByCard.GetValueOrDefault(c)).First();
        listScrolls = 0;
        TapNamed(live, card);
    }

    /// <summary>A level list: the highlighted level, the one to play next; scrolled to when out of sight.</summary>
    private void LevelList(List<(string Name, Vector2 Centre, Node Node)> live)
    {
        var next = live.Where(l => LevelNumber(l.Name) > 0 && l.Node.Parent?.Find("Selected") is { ActiveInHierarchy: true }
            && l.Node.Parent.Find("LockedBg") is not { ActiveInHierarchy: true }).ToList();
        if (next.Count > 0)
        {
            Tap(next[0].Centre);
            return;
        }

        if (listScrolls++ < 12)
        {
            Step(listScrolls < 6 ? "drag 540 1500 540 700" : "drag 540 700 540 1500");
            return;
        }

        TapNamed(live, "Back");
    }

    private static int LevelNumber(string name) =>
        name.StartsWith("Level", StringComparison.Ordinal) && int.TryParse(name.AsSpan(5), NumberStyles.None, CultureInfo.InvariantCulture, out int n) ? n : 0;

    private void Gameplay(List<(string Name, Vector2 Centre, Node Node)> live)
    {
        var stage = player.Game.Stage;
        var names = live.Select(l => l.Name).ToHashSet(StringComparer.Ordinal);
        dressing ??= new Dressing(mode, dice);
        if (stage.Root.Find("Canvas_ObjectiveChallenge") is { ActiveInHierarchy: true } panel && names.Contains("Close"))
        {
            dressing.Remember(panel);
        }

        // The reward panel: the plain claim comes a moment after the multiplier's ad; now and then the ad is taken.
        if (names.Contains("claimButton"))
        {
            TapNamed(live, names.Contains("bonusRewardButton") && dice.Next(3) == 0 ? "bonusRewardButton" : "claimButton");
            return;
        }

        if (names.Contains("bonusRewardButton"))
        {
            return;
        }

        // The final panel, the time-out panel, the dialogs before the result and the head-to-head screens.
        if (TapNamed(live, "HomeLose", "Home", "Submit", "Close", "StartButton", "Continue", "Ok", "Yes"))
        {
            return;
        }

        if (names.Contains("SubmitButton"))
        {
            dressing.Next(this, live);
        }
        else
        {
            var any = live.Where(l => l.Name != "RoadMap").ToList();
            if (any.Count > 0)
            {
                Tap(any[dice.Next(any.Count)].Centre);
            }
        }
    }

    private void Tap(Vector2 centre)
    {
        var at = ScriptPlayer.ToScreen(centre);
        Step(FormattableString.Invariant($"tap {Math.Round(at.X)} {Math.Round(at.Y)}"));
    }

    private void Observe()
    {
        var stage = player.Game.Stage;
        screens.Add(((SceneIndex)stage.ActiveScene).ToString());
        if (Record is not { } p)
        {
            return;
        }

        if (p.coins < 0 || p.gems < 0)
        {
            throw new MonkeyException($"the balance went below nothing: {p.coins} coins, {p.gems} gems");
        }

        if (ledger.Look(stage, played, (p.coins, p.gems)) is { } wrong)
        {
            throw new MonkeyException(wrong);
        }

        if (stage.ActiveScene == (int)SceneIndex.Menu && lastScene != (int)SceneIndex.Gameplay)
        {
            CheckHandles();
        }

        if (lastScene == (int)SceneIndex.Gameplay && stage.ActiveScene != lastScene)
        {
            levelsByMode[mode] = levelsByMode.GetValueOrDefault(mode) + 1;
            levelsByCard[card] = levelsByCard.GetValueOrDefault(card) + 1;
            roadMapDue = true;
            dressing = null;
            handlesDueIn = 8;
        }

        if (stage.ActiveScene == (int)SceneIndex.Gameplay)
        {
            screens.Add("Gameplay: " + mode);
        }

        lastScene = stage.ActiveScene;
    }

    /// <summary>Back in the menu after a level, the pictures held, the wardrobe's and all others, are no more than
    /// before it.</summary>
    private void CheckHandles()
    {
        var held = (Wardrobe: HeldPictures(), Images: player.Game.Stage.Art.Images);
        if (handlesDueIn > 0 && --handlesDueIn == 0 && handlesBefore.Wardrobe >= 0 && (held.Wardrobe > handlesBefore.Wardrobe || held.Images > handlesBefore.Images))
        {
            throw new MonkeyException($"after level {Levels} the menu holds {held.Wardrobe} wardrobe pictures and {held.Images} painted images where it held {handlesBefore.Wardrobe} and {handlesBefore.Images} before the level: {string.Join(", ", HeldNames())}");
        }

        if (handlesDueIn <= 0)
        {
            handlesBefore = held;
        }
    }

    /// <summary>The wardrobe's picture handles the running game holds: images and icons loaded and not let go.</summary>
    private static int HeldPictures() =>
        DataManager.Instance?.Content.inventory.categories.SelectMany(c => c.items).Sum(i => (i.image.IsValid ? 1 : 0) + (i.icon.IsValid ? 1 : 0)) ?? 0;

    private static IEnumerable<string> HeldNames() =>
        (DataManager.Instance?.Content.inventory.categories ?? []).SelectMany((c, ci) => c.items.Select((i, ii) => (i, name: $"{(Category)ci} {ii}")))
            .Where(x => x.i.image.IsValid || x.i.icon.IsValid).Select(x => x.name + (x.i.image.IsValid ? " worn" : string.Empty) + (x.i.icon.IsValid ? " icon" : string.Empty));

    /// <summary>Leaves the game and comes back: a restart, or a night away with the app in the background.</summary>
    private void Away()
    {
        if (dice.Next(2) == 0)
        {
            Step("restart");
            restarts++;
            ledger.Forget();
        }
        else
        {
            Step("pause");
            Step("wait 50000");
            Step("resume");
        }

        var today = DateOnly.FromDateTime(player.Game.Clock.GetLocalNow().DateTime);
        if (today != day)
        {
            dayChanges++;
            day = today;
        }

        for (int i = 0; i < 40 && Record is null; i++)
        {
            Step("wait 0.25");
        }

        handlesBefore = (-1, -1);
    }

    /// <summary>One level's dressing: every category once with a piece chosen in it, the wanted pieces of a
    /// Challenge found by their pictures, now and then a piece bought, then done.</summary>
    private sealed class Dressing(LevelCategory mode, Random dice)
    {
        private readonly HashSet<string> done = new(StringComparer.Ordinal);
        private readonly Dictionary<string, string> wanted = new(StringComparer.Ordinal);
        private readonly bool buyOne = dice.Next(3) == 0;
        private string? open;
        private int looks;
        private bool bought;
        private bool makeup;
        private int submits;

        /// <summary>Notes the pieces a Challenge shows, by their captions and pictures.</summary>
        public void Remember(Node panel)
        {
            for (int i = 0; i < 5; i++)
            {
                if (panel.Find("Item" + i)?.Find("Icon")?.Get<Image>()?.Sprite?.Art?.Key is { } key
                    && panel.Find("Caption" + i)?.GetInChildren<Label>()?.PlainText is { Length: > 0 } caption)
                {
                    wanted[caption] = key;
                }
            }
        }

        public void Next(Career career, List<(string Name, Vector2 Centre, Node Node)> live)
        {
            var cells = live.Where(l => l.Name.StartsWith("Item", StringComparison.Ordinal) && l.Node.Find("Icon") is not null).ToList();
            if (BuyPanel(career, live))
            {
                return;
            }

            if (open is not null && cells.Count > 0)
            {
                Choose(career, cells);
                return;
            }

            var categories = live.Where(l => CategoryNames.Contains(l.Name) && !done.Contains(l.Name)).ToList();
            if (categories.Count > 0)
            {
                // The wanted pieces' categories first, so the clock of a Challenge does not run out on them.
                var c = categories.OrderBy(l => wanted.ContainsKey(l.Name) ? 0 : 1).First();
                open = c.Name;
                looks = 0;
                career.Tap(c.Centre);
                return;
            }

            if (!makeup && career.TapNamed(live, "MakeupButton"))
            {
                makeup = true;
                return;
            }

            // A look the game will not take (no dress on, when the one tried was too dear) is dressed again, in
            // free pieces only, from the dress side.
            if (submits++ >= 3)
            {
                submits = 0;
                done.Clear();
                bought = true;
                makeup = false;
                career.TapNamed(live, "DressUpButton");
                return;
            }

            career.TapNamed(live, "SubmitButton");
        }

        /// <summary>The price panel of a locked piece: pays with what its button asks when the purse allows.</summary>
        private bool BuyPanel(Career career, List<(string Name, Vector2 Centre, Node Node)> live)
        {
            // Once: a purse too light for the price gets a toast, and the player dresses on.
            if (!bought && (Named(live, "BuyAd") is not null || Named(live, "BuyCoins") is not null || Named(live, "BuyGems") is not null))
            {
                bought = true;
                return career.TapNamed(live, "BuyCoins", "BuyGems", "BuyAd");
            }

            return false;
        }

        private void Choose(Career career, List<(string Name, Vector2 Centre, Node Node)> cells)
        {
            string category = open!;
            if (wanted.TryGetValue(category, out var key))
            {
                if (cells.FirstOrDefault(c => c.Node.Find("Icon")?.Get<Image>()?.Sprite?.Art?.Key == key) is { Name: not null } found)
                {
                    Close(category);
                    career.Tap(found.Centre);
                    return;
                }

                // The wanted piece is among the first cells of its list: look further down it, twice.
                if (looks++ < 2 && cells.Count > 1)
                {
                    var first = ScriptPlayer.ToScreen(cells.MinBy(c => -c.Centre.Y).Centre);
                    var last = ScriptPlayer.ToScreen(cells.MaxBy(c => -c.Centre.Y).Centre);
                    career.Step(FormattableString.Invariant($"drag {Math.Round(last.X)} {Math.Round(last.Y)} {Math.Round(first.X)} {Math.Round(first.Y)}"));
                    return;
                }
            }

            var free = cells.Where(c => c.Node.Find("Lock") is not { ActiveInHierarchy: true }).ToList();
            var locked = cells.Except(free).ToList();
            Close(category);
            if (buyOne && !bought && locked.Count > 0 && mode != LevelCategory.Challenge)
            {
                career.Tap(locked[dice.Next(locked.Count)].Centre);
            }
            else if (free.Count > 0)
            {
                career.Tap(free[dice.Next(free.Count)].Centre);
            }
        }

        private void Close(string category)
        {
            done.Add(category);
            open = null;
        }
    }
}
