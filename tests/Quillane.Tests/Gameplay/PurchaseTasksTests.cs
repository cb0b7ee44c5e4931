/*
 * Plays purchases in a dressed level and checks that the wallet, the item's lock and the task
 * counters agree after each. One test buys shoes for coins, then a dress for gems, then claims
 * another dress by ad, on a single fixture, so the counters add up from stage to stage. The
 * expected totals are kept beside the game's own and compared after each stage, which also catches
 * a task that moved when it should not.
 */
using Quillane.Art.Wardrobe;
using Quillane.Game.Data;

namespace Quillane.Tests.Gameplay;

public class PurchaseTasksTests
{
    // Tasks 5 and 6 count the coins spent, 7 every item bought, 8 and 9 every dress bought, 16 and 17 every item
    // claimed by an ad; the reward panel's coins count for 4.
    [Theory]
    [InlineData(new[] { 5, 7, 8, 16 })]
    [InlineData(new[] { 6, 9, 17, 4 })]
    public void Buying_with_coins_or_gems_and_claiming_by_ad_open_the_item_once_and_move_on_their_tasks(int[] ids)
    {
        var g = new GameplayFixture(setUp: d =>
        {
            d.playerData.coins = d.playerData.gems = 100000;
            for (int i = 0; i < 4; i++)
            {
                d.playerData.tasksData[i] = new TaskData { id = ids[i] };
                // Task 7 alone needs just 2, so the two purchases bring it to Ready.
                d.currentTasks[i] = new Quillane.Game.Data.Task { id = ids[i], requiredValue = ids[i] == 7 ? 2 : 100000 };
            }
        });
        int Progress(int id) => g.Data.playerData.tasksData.First(t => t.id == id).currentValue;
        // Later stages also add entries for tasks outside this row; the checks go through ids, so
        // those extras are ignored.
        var expected = ids.ToDictionary(id => id, _ => 0);
        g.StartDressing();

        g.Open(Category.Shoes);
        int shoes = g.Item(Category.Shoes, locked: true, Price.Coins);
        int price = g.Manager.inventory[Category.Shoes].items[shoes].priceCash;
        g.Tap(shoes);
        g.Host.Run(0.8);
        // Balances are read after the item is put on and before it is bought, so the difference is
        // the purchase alone.
        var (coins, gems) = (g.Data.playerData.coins, g.Data.playerData.gems);
        g.Manager.BuyWithCoins();
        // The second call comes with no time run between; it must neither charge the price again
        // nor count in the tasks.
        g.Manager.BuyWithCoins();
        g.Host.Run(0.6);
        Assert.Equal((coins - price, gems), (g.Data.playerData.coins, g.Data.playerData.gems));
        Assert.False(g.Manager.IsItemLocked((int)Category.Shoes, shoes));
        foreach (var (id, by) in new[] { (5, price), (6, price), (7, 1) })
        {
            expected[id] = expected.GetValueOrDefault(id) + by;
        }

        Assert.All(ids, id => Assert.True(expected[id] == Progress(id), $"task {id} after shoes for coins: {Progress(id)}"));

        g.Open(Category.Dress);
        int dress = g.Item(Category.Dress, locked: true, Price.Gems);
        g.Tap(dress);
        g.Host.Run(0.8);
        (coins, gems) = (g.Data.playerData.coins, g.Data.playerData.gems);
        g.Manager.BuyWithGems();
        g.Host.Run(0.6);
        Assert.Equal((coins, gems - g.Manager.inventory[Category.Dress].items[dress].priceGem), (g.Data.playerData.coins, g.Data.playerData.gems));
        Assert.False(g.Manager.IsItemLocked((int)Category.Dress, dress));
        // Tasks 5 and 6 stay at the shoes' price here, because gems are not coins spent.
        foreach (var (id, by) in new[] { (7, 1), (8, 1), (9, 1) })
        {
            expected[id] = expected.GetValueOrDefault(id) + by;
        }

        Assert.All(ids, id => Assert.True(expected[id] == Progress(id), $"task {id} after a dress for gems: {Progress(id)}"));
        if (ids.Contains(7))
        {
            Assert.Equal(TaskData.Ready, g.Data.playerData.tasksData.First(t => t.id == 7).status);
        }

        // An item claimed by a rewarded ad: its reward comes back through the ad layer.
        int claimed = g.Item(Category.Dress, locked: true);
        g.Tap(claimed);
        g.Host.Run(0.8);
        g.Manager.BuyWithAd();
        g.Host.Run(4);
        g.Manager.ItemBought(2);
        g.Host.Run(0.6);
        // An ad claim is not a purchase: tasks 7, 8 and 9 are expected to keep their values.
        foreach (var (id, by) in new[] { (16, 1), (17, 1) })
        {
            expected[id] = expected.GetValueOrDefault(id) + by;
        }

        Assert.All(ids, id => Assert.True(expected[id] == Progress(id), $"task {id} after an item claimed by an ad: {Progress(id)}"));
        Assert.False(g.Manager.IsItemLocked((int)Category.Dress, claimed));
    }
}
