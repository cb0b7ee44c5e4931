using System.Globalization;
using System.Text.RegularExpressions;
using Quillane.Engine.Drawing;
using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;
using Quillane.Game.Look;

namespace Quillane.Workbench;

/// <summary>The career's own book of coins and gems, kept from what the screens show: every amount announced next
/// to a coin or a gem ("+120" on the reward panel, "x200" in a popup, "150" on a price button) is noted as the
/// player sees it, and every change of the balance must be one of those amounts, seen shortly before or after it.</summary>
/// <remarks>It does not know where the game pays or takes: a payment with nothing on screen to say so, an amount
/// other than the one shown, or one amount paid twice is a fault. An amount on screen explains one change only.</remarks>
public sealed partial class CareerLedger
{
    /// <summary>How long an amount on screen can explain a change, before or after it, in game seconds.</summary>
    public const double Window = 3;

    /// <summary>Looks closer together than this see one showing of a label; a longer gap is a new showing.</summary>
    public const double Continuous = 0.45;

    private readonly Dictionary<Node, Seen> seen = [];
    private readonly List<Change> pending = [];
    private readonly Painter painter = new();
    private int coins = -1;
    private int gems = -1;

    /// <summary>Coins paid in since the first look at the balance.</summary>
    public long CoinsIn { get; private set; }

    /// <summary>Coins spent since the first look at the balance.</summary>
    public long CoinsOut { get; private set; }

    /// <summary>Gems paid in.</summary>
    public long GemsIn { get; private set; }

    /// <summary>Gems spent.</summary>
    public long GemsOut { get; private set; }

    /// <summary>The balance the player started with, as the counters first showed it.</summary>
    public (int Coins, int Gems) Start { get; private set; } = (-1, -1);

    /// <summary>Payments explained by an amount on screen.</summary>
    public int Explained { get; private set; }

    /// <summary>Coins paid in by claimed tasks without showing them: a task row that pays gems shows only the gems,
    /// and the coins it pays as well are seen only as the counter rises.</summary>
    public long CoinsUnshown { get; private set; }

    /// <summary>How long after a payment a total that includes it may be shown, in game seconds.</summary>
    public const double TotalWindow = 60;

    private readonly List<Change> paid = [];
    private double taskClaimed = double.NegativeInfinity;

    /// <summary>Payments explained by a total shown with the one before them, as a doubled gift is.</summary>
    public int Totals { get; private set; }

    /// <summary>Notes that the player claimed a task at <paramref name="now"/>.</summary>
    public void TaskClaimed(double now) => taskClaimed = now;

    /// <summary>Notes the amounts on screen at <paramref name="now"/> and accounts for a change from the last look
    /// to <paramref name="balance"/>; returns a fault, or null.</summary>
    public string? Look(Stage stage, double now, (int Coins, int Gems) balance)
    {
        NoteAmounts(stage, now);
        if (coins < 0)
        {
            Start = balance;
            (coins, gems) = balance;
            return null;
        }

        if (balance.Coins != coins)
        {
            pending.Add(new Change(Currency.Coins, balance.Coins - coins, now));
        }

        if (balance.Gems != gems)
        {
            pending.Add(new Change(Currency.Gems, balance.Gems - gems, now));
        }

        (coins, gems) = balance;
        for (int i = pending.Count - 1; i >= 0; i--)
        {
            var change = pending[i];
            if (Explain(change))
            {
                pending.RemoveAt(i);
            }
            else if (now - change.At > Window)
            {
                return $"{Describe(change)} with no such amount on screen (amounts seen: {string.Join(", ", seen.Values.Where(s => now - s.Last <= 2 * Window).Select(s => s.ToString()))})";
            }
        }

        long expectedCoins = Start.Coins + CoinsIn - CoinsOut + pending.Where(p => p.Currency == Currency.Coins).Sum(p => (long)p.Amount);
        long expectedGems = Start.Gems + GemsIn - GemsOut + pending.Where(p => p.Currency == Currency.Gems).Sum(p => (long)p.Amount);
        return expectedCoins == balance.Coins && expectedGems == balance.Gems
            ? null
            : $"the balance is {balance.Coins} coins and {balance.Gems} gems where the book says {expectedCoins} and {expectedGems}";
    }

    /// <summary>Forgets what was on screen: after a restart the old screens are gone.</summary>
    public void Forget() => seen.Clear();

    /// <summary>True while a change waits for its amount to show.</summary>
    public bool Settled => pending.Count == 0;

    private static string Describe(Change c) =>
        $"{Math.Abs(c.Amount)} {(c.Currency == Currency.Coins ? "coins" : "gems")} {(c.Amount > 0 ? "came in" : "went out")}";

    private bool Explain(Change change)
    {
        int amount = Math.Abs(change.Amount);
        if (change.Currency == Currency.Coins && change.Amount > 0 && change.At - taskClaimed is >= 0 and <= Window && !seen.Values.Any(s => !s.Used && s.Currency == Currency.Coins && s.Amount == amount))
        {
            taskClaimed = double.NegativeInfinity;
            CoinsIn += amount;
            CoinsUnshown += amount;
            return true;
        }

        bool Near(Seen s) => !s.Used && s.Currency == change.Currency && s.Last >= change.At - Window && s.First <= change.At + Window;
        var match = seen.Values.Where(s => Near(s) && s.Amount == amount).OrderBy(s => Math.Abs(s.Last - change.At)).FirstOrDefault();

        // A doubled gift is shown as the total of both payments: this one and the one just before it.
        if (match is null && change.Amount > 0 && paid.LastOrDefault(p => p.Currency == change.Currency && change.At - p.At <= TotalWindow) is { } before)
        {
            match = seen.Values.FirstOrDefault(s => Near(s) && s.Amount == amount + before.Amount);
            Totals += match is null ? 0 : 1;
        }

        if (match is null)
        {
            return false;
        }

        match.Used = true;
        if (change.Amount > 0)
        {
            paid.Add(change with { Amount = amount });
        }

        Explained++;
        if (change.Currency == Currency.Coins)
        {
            (CoinsIn, CoinsOut) = change.Amount > 0 ? (CoinsIn + amount, CoinsOut) : (CoinsIn, CoinsOut + amount);
        }
        else
        {
            (GemsIn, GemsOut) = change.Amount > 0 ? (GemsIn + amount, GemsOut) : (GemsIn, GemsOut + amount);
        }

        return true;
    }

    /// <summary>Every label on screen that reads as an amount beside a coin or a gem, except the balance counters.</summary>
    private void NoteAmounts(Stage stage, double now)
    {
        foreach (var g in painter.Graphics(stage))
        {
            if (g is not Label { Alpha: > 0.05f } label || AmountPattern().Match(label.PlainText.Trim()) is not { Success: true } m
                || IsCounter(label.Node) || Shrunk(label.Node) || CurrencyBeside(label) is not { } currency)
            {
                continue;
            }

            int amount = int.Parse(m.Groups[1].Value.Replace(",", string.Empty, StringComparison.Ordinal), NumberStyles.None, CultureInfo.InvariantCulture);
            if (amount == 0)
            {
                continue;
            }

            // A label that counts up, or is filled anew, shows one amount at a time: the last one stands.
            if (seen.TryGetValue(label.Node, out var s) && s.Currency == currency && s.Amount == amount && now - s.Last <= Continuous)
            {
                s.Last = now;
            }
            else
            {
                seen[label.Node] = new Seen(currency, amount, now) { Last = now };
            }
        }

        foreach (var stale in seen.Where(p => now - p.Value.Last > 4 * Window).Select(p => p.Key).ToList())
        {
            seen.Remove(stale);
        }
    }

    /// <summary>A popup put away is scaled to nothing, not hidden: what it says is not seen.</summary>
    private static bool Shrunk(Node node)
    {
        for (var n = node; n is not null; n = n.Parent)
        {
            if (n.Scale.X == 0 || n.Scale.Y == 0)
            {
                return true;
            }
        }

        return false;
    }

    private static bool IsCounter(Node node)
    {
        for (var n = node; n is not null; n = n.Parent)
        {
            if (n.Get<CurrencyCounter>() is not null)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The currency the player reads an amount as: the coin or gem picture (or word) nearest to it.</summary>
    private static Currency? CurrencyBeside(Label label)
    {
        var node = label.Node.Parent;
        for (int up = 0; up < 3 && node is not null; up++, node = node.Parent)
        {
            bool coin = false, gem = false, trophy = false;
            foreach (var image in node.GetAllInChildren<Image>())
            {
                if (image.Node.ActiveInHierarchy && image.Sprite is { } sprite)
                {
                    coin |= Same(sprite, Icons.Coin);
                    gem |= Same(sprite, Icons.Gem);
                    trophy |= Same(sprite, Icons.Get("trophy"));
                }
            }

            // A count beside a trophy is trophies, whatever coins are named further out.
            if (trophy && !coin && !gem)
            {
                return null;
            }

            foreach (var words in node.GetAllInChildren<Label>())
            {
                if (words != label && words.Node.ActiveInHierarchy)
                {
                    coin |= words.PlainText.Contains("Coin", StringComparison.Ordinal);
                    gem |= words.PlainText.Contains("Gem", StringComparison.Ordinal);
                }
            }

            if (coin != gem)
            {
                return coin ? Currency.Coins : Currency.Gems;
            }

            if (coin)
            {
                return null;
            }
        }

        return null;
    }

    private static bool Same(Sprite a, Sprite? b) => b is not null && (a == b || (a.Art is { } x && b.Art is { } y && x.Key == y.Key));

    [GeneratedRegex(@"^[+x]?\s?(\d{1,3}(?:,\d{3})*|\d+)$")]
    private static partial Regex AmountPattern();

    private enum Currency
    {
        Coins,
        Gems,
    }

    private sealed record Change(Currency Currency, int Amount, double At);

    private sealed class Seen(Currency currency, int amount, double first)
    {
        public Currency Currency { get; } = currency;

        public int Amount { get; } = amount;

        public double First { get; } = first;

        public double Last { get; set; }

        public bool Used { get; set; }

        public override string ToString() => FormattableString.Invariant($"{Amount} {(Currency == Currency.Coins ? "coins" : "gems")} at {First:0.0}");
    }
}
