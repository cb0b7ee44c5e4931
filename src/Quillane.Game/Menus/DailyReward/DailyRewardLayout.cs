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
    /// <summary>Builds the dialog with its <see cref="DailyRewardManager"/>.</summary>
    public static Node Build(CurrencyBundle[] bundles)
    {
        DailyRewardManager manager = null!;
        var (root, body) = Frames.Dialog("Canvas_DailyReward", 20, "DAILY GIFT", new Vector2(980, 1100), new Vector2(0, 255), () => manager.CloseDailyReward());
        var elements = new DailyRewardUIElement[bundles.Length];
        for (int i = 0; i < bundles.Length; i++)
        {
            int day = i;
            bool last = i == bundles.Length - 1;
            var size = last ? new Vector2(880, 230) : new Vector2(200, 300);
            var at = last ? new Vector2(0, -300) : new Vector2(-330 + (i % 4 * 220), i < 4 ? 270 : -50);
            if (!last && i >= 4)
            {
                at.X += 110;
            }

            var cell = Frames.Well("Day" + (i + 1), size, at, last ? Palette.Gold : Palette.Blush);
            var glow = new Node("Bg" + i).Place(new Vector2(0.5f, 0.5f), at, size + new Vector2(26)).With(new Image { Color = Palette.Gold, CornerRadius = 44, RaycastTarget = false });
            var strip = new Node("DaysBg").Place(new Vector2(0.5f, 1), new Vector2(0, -34), new Vector2(size.X - 30, 56)).With(new Image { Color = last ? Palette.GoldDeep : Palette.Rose, CornerRadius = 24, RaycastTarget = false });
            strip.Add(Ui.Heading("Day", "Day " + (i + 1), new Vector2(size.X - 50, 50), Vector2.Zero, 38, outline: last ? Palette.GoldDeep : Palette.RoseDeep));
            cell.Add(strip);
            var coins = RewardLine(cell, "RewardCoins", "coin", new Vector2(last ? -200 : 0, last ? 10 : 50), last);
            var gems = RewardLine(cell, "RewardGems", "gem", new Vector2(last ? 120 : 0, last ? 10 : -40), last);
            var block = new Node("BlockBg").Stretch().With(new Image { Color = Palette.PlumDeep.WithAlpha(90), CornerRadius = 36, RaycastTarget = false });
            cell.Add(block);
            var claim = Ui.Button("Claim", "CLAIM", () => manager.ClaimReward(day), new Vector2(last ? 300 : 180, 84), new Vector2(last ? 280 : 0, last ? -50 : -108), Tone.Mint, null, 38);
            cell.Add(claim);
            var tick = Ui.Picture("Tick", Icons.Get("tick") ?? Engine.Drawing.Sprite.Of(Chrome.Badge(90, Tone.Mint)), new Vector2(100), new Vector2(last ? 330 : 0, last ? -40 : -100));
            if (Icons.Get("tick") is null)
            {
                tick.Add(Ui.Heading("Mark", "✓", new Vector2(80), new Vector2(0, 4), 60, SKColors.White, Palette.MintDeep));
            }

            cell.Add(tick);
            body.Add(glow, cell);
            elements[i] = new DailyRewardUIElement(glow, block, coins, gems, strip, claim, tick);
        }

        var desc = Ui.Text("TimerDesc", "Time Remaining:", new Vector2(420, 60), new Vector2(-130, -470), 38, Palette.Plum, FontWeight.Bold, TextAlign.Right);
        var timer = Ui.Text("Timer", "00:00:00", new Vector2(260, 70), new Vector2(220, -470), 50, Palette.RoseDeep, FontWeight.ExtraBold, TextAlign.Left);
        body.Add(desc, timer);
        manager = root.AddComponent(new DailyRewardManager(body, elements, desc.Get<Label>()!, timer.Get<Label>()!));
        return root;
    }

    private static Label RewardLine(Node cell, string name, string icon, Vector2 at, bool wide)
    {
        var line = new Node(name).Place(new Vector2(0.5f, 0.5f), at, new Vector2(wide ? 300 : 190, 80));
        line.Add(Ui.Picture("Icon", Icons.Get(icon), new Vector2(64), new Vector2(wide ? -110 : -58, 0)));
        var text = Ui.Heading("Amount", "", new Vector2(wide ? 200 : 120, 64), new Vector2(wide ? 40 : 30, 0), wide ? 54 : 40, outline: Palette.PlumDeep);
        line.Add(text);
        cell.Add(line);
        return text.Get<Label>()!;
    }
}
