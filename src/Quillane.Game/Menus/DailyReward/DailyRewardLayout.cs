using System.Numerics;
using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;
using Quillane.Game.Look;
using SkiaSharp;

namespace Quillane.Game.Menus.DailyReward;

/// <summary>One day's controls on the daily-reward screen.</summary>
/// <param name="bg">The glow of the day that can be claimed.</param>
/// <param name="blockBg">The dimming cover of a day that cannot.</param>
/// <param name="rewardCoins">The day's coins.</param>
/// <param name="rewardGems">The day's gems.</param>
/// <param name="daysBg">The day's name strip.</param>
/// <param name="claimButton">The claim button.</param>
/// <param name="tick">The mark of a claimed day.</param>
public sealed record DailyRewardUIElement(Node bg, Node blockBg, Label rewardCoins, Label rewardGems, Node daysBg, Node claimButton, Node tick);

/// <summary>The daily-reward dialog: seven days in a grid, the last one larger, and the countdown to midnight.</summary>
public static class DailyRewardLayout
{
    private const int PerRow = 3;
    private static readonly Vector2 DaySize = new(280, 300);
    private static readonly Vector2 LastSize = new(880, 190);

    /// <summary>Where the claim button and the tick sit in a day's cell, above its lower edge.</summary>
    private static readonly float ButtonY = -(DaySize.Y / 2) + 46;

    /// <summary>Builds the dialog with its <see cref="DailyRewardManager"/>.</summary>
    public static Node Build(CurrencyBundle[] bundles)
    {
        DailyRewardManager manager = null!;

        // Two rows of three days and the wide last day, between the banner's strip at the top and the half-screen
        // slot that opens with the dialog at the bottom.
        var (root, body) = Frames.Dialog("Canvas_DailyReward", 20, "DAILY GIFT", new Vector2(980, 1060), new Vector2(0, 240), () => manager.CloseDailyReward());
        var elements = new DailyRewardUIElement[bundles.Length];
        for (int i = 0; i < bundles.Length; i++)
        {
            int day = i;
            bool last = i == bundles.Length - 1;
            var size = last ? LastSize : DaySize;
            var at = last ? new Vector2(0, -320) : new Vector2(-310 + (i % PerRow * 310), i < PerRow ? 270 : -50);
            var cell = Frames.Well("Day" + (i + 1), size, at, last ? Palette.Gold : Palette.Blush);
            var glow = new Node("Bg" + i).Place(new Vector2(0.5f, 0.5f), at, size + new Vector2(26)).With(new Image { Color = Palette.Gold, CornerRadius = 44, RaycastTarget = false });
            var strip = new Node("DaysBg").Place(new Vector2(0.5f, 1), new Vector2(0, -36), new Vector2(size.X - 30, 56)).With(new Image { Color = last ? Palette.GoldDeep : Palette.Rose, CornerRadius = 24, RaycastTarget = false });
            strip.Add(Ui.Heading("Day", "Day " + (i + 1), new Vector2(size.X - 50, 50), Vector2.Zero, 38, outline: last ? Palette.GoldDeep : Palette.RoseDeep));
            cell.Add(strip);

            // A day holding one kind of reward shows it in the middle; a day holding both stacks them.
            bool both = bundles[i].coins > 0 && bundles[i].gems > 0;
            var coinsAt = last ? new Vector2(-210, -25) : new Vector2(0, both ? 28 : -5);
            var gemsAt = last ? new Vector2(90, -25) : new Vector2(0, both ? -28 : -5);
            var coins = RewardLine(cell, "RewardCoins", "coin", coinsAt, last);
            var gems = RewardLine(cell, "RewardGems", "gem", gemsAt, last);

            // Days out of reach fade towards the cream of the dialog rather than darken, so the grid stays bright.
            var block = new Node("BlockBg").Stretch().With(new Image { Color = Palette.Cream.WithAlpha(100), CornerRadius = 36, RaycastTarget = false });
            cell.Add(block);
            var claim = Ui.Button("Claim", "CLAIM", () => manager.ClaimReward(day), new Vector2(last ? 240 : 200, 84), new Vector2(last ? 310 : 0, last ? -25 : ButtonY), Tone.Mint, null, 40);
            cell.Add(claim);
            var tick = Ui.Picture("Tick", Icons.Get("tick") ?? Engine.Drawing.Sprite.Of(Chrome.Badge(90, Tone.Mint)), new Vector2(96), new Vector2(last ? 330 : 90, last ? -25 : ButtonY));
            if (Icons.Get("tick") is null)
            {
                tick.Add(Ui.Heading("Mark", "✓", new Vector2(80), new Vector2(0, 4), 60, SKColors.White, Palette.MintDeep));
            }

            cell.Add(tick);
            body.Add(glow, cell);
            elements[i] = new DailyRewardUIElement(glow, block, coins, gems, strip, claim, tick);
        }

        var desc = Ui.Text("TimerDesc", "Time Remaining:", new Vector2(440, 60), new Vector2(-120, -465), 40, Palette.Plum, FontWeight.Bold, TextAlign.Right);
        var timer = Ui.Text("Timer", "00:00:00", new Vector2(260, 70), new Vector2(240, -465), 52, Palette.RoseDeep, FontWeight.ExtraBold, TextAlign.Left);
        body.Add(desc, timer);
        manager = root.AddComponent(new DailyRewardManager(body, elements, desc.Get<Label>()!, timer.Get<Label>()!));
        return root;
    }

    private static Label RewardLine(Node cell, string name, string icon, Vector2 at, bool wide)
    {
        var line = new Node(name).Place(new Vector2(0.5f, 0.5f), at, new Vector2(wide ? 300 : 250, 60));
        line.Add(Ui.Picture("Icon", Icons.Get(icon), new Vector2(wide ? 84 : 70), new Vector2(wide ? -100 : -70, 0)));
        var text = Ui.Heading("Amount", "", new Vector2(wide ? 190 : 150, 64), new Vector2(wide ? 45 : 40, 0), wide ? 56 : 46, outline: Palette.PlumDeep);
        line.Add(text);
        cell.Add(line);
        return text.Get<Label>()!;
    }
}
