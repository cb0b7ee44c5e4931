/*
 * Feeds a CareerLedger balances that change while a made-up reward is, or is not, on the stage. An
 * opening look records 300 coins and 5 gems before any reward is added. The balance then changes
 * up to twice, with a series of looks after each change, and the first fault returned is compared
 * with the expected one.
 */
using System.Numerics;
using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;
using Quillane.Game.Look;
using Quillane.Tests.Engine;
using Quillane.Workbench;

namespace Quillane.Tests.Boot;

/// <summary>The career's book: a change of the balance stands only when an amount beside its currency's picture was
/// on screen around it, once.</summary>
public sealed class CareerLedgerTests
{
    /// <summary>
    /// Signs on screen are not needed: a plain "150" explains a loss of 150. In the second row "x
    /// 200" covers the first 200 coins but not the 200 that follow while it still shows. Gems and
    /// coins do not stand in for each other, and a trophy count explains neither.
    /// </summary>
    [Theory]
    [InlineData("+120", "coin", 120, 0, 0, null)]
    [InlineData("x 200", "coin", 200, 200, 0, "200 coins came in")]
    [InlineData("+120", "coin", 100, 0, 0, "100 coins came in")]
    [InlineData("150", "coin", -150, 0, 0, null)]
    [InlineData("+3", "gem", 0, 0, 3, null)]
    [InlineData("+3", "gem", 3, 0, 0, "3 coins came in")]
    [InlineData("26", "trophy", 26, 0, 0, "26 coins came in")]
    [InlineData(null, "coin", 50, 0, 0, "50 coins came in")]
    public void A_change_stands_only_on_an_amount_seen_beside_its_currency_and_only_once(string? shown, string icon, int coins, int againLater, int gems, string? fault)
    {
        ArtSources.Install();
        var t = new TestStage();
        var canvas = t.Stage.Spawn(new Node("Canvas").Stretch().With(new Canvas()));
        var book = new CareerLedger();
        Assert.Null(book.Look(t.Stage, 0, (300, 5)));
        if (shown is not null)
        {
            var holder = new Node("Reward").Place(new Vector2(0.5f), Vector2.Zero, new Vector2(300, 240));
            holder.Add(Ui.Picture("Icon", Icons.Get(icon), new Vector2(150), new Vector2(0, 40)), Ui.Text("Amount", shown, new Vector2(300, 80), new Vector2(0, -80)));
            canvas.Add(holder);
        }

        var seen = new List<string?>();
        double now = 0;
        void Look((int Coins, int Gems) balance)
        {
            // Twelve looks 0.4 apart cover 4.8 seconds, leaving room for a fault that is reported
            // some time after the change. Each frame is run before its look.
            for (int i = 0; i < 12; i++)
            {
                now += 0.4;
                t.Host.Frame();
                seen.Add(book.Look(t.Stage, now, balance));
            }
        }

        Look((300 + coins, 5 + gems));
        Look((300 + coins + againLater, 5 + gems));
        string? first = seen.FirstOrDefault(f => f is not null);
        if (fault is null)
        {
            Assert.Null(first);
            // The opening balance plus income minus spending must equal the final balance: 300 + 0
            // - 150 = 150 in the spending row. againLater is left out because it is zero in the
            // rows without a fault.
            Assert.Equal((300 + coins, 5 + gems), (book.Start.Coins + (int)book.CoinsIn - (int)book.CoinsOut, book.Start.Gems + (int)book.GemsIn - (int)book.GemsOut));
        }
        else
        {
            Assert.StartsWith(fault, first);
        }
    }
}
