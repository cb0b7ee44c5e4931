/*
 * Runs the menu's unlock and reward screens in a booted game: locks opened by watching ads, the
 * daily reward, the road map and the daily tasks. Each test takes the game and menu from Menu(),
 * arranges DataManager's player data, opens a screen, and calls the same manager methods that
 * claim or unlock. It then compares the player data with the labels and popups. Data is arranged
 * before the screen opens, and the runs of about 0.6 s let a screen or popup settle before it is
 * read.
 */
using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;
using Quillane.Game.Data;
using Quillane.Game.Menus;
using Quillane.Game.Menus.DailyReward;
using Quillane.Game.Menus.DailyTasks;
using Quillane.Game.Menus.Modes;
using Quillane.Game.Menus.Popups;
using Quillane.Game.Menus.RoadMap;

namespace Quillane.Tests.Menus;

public sealed partial class MenuFlowTests
{
    /// <summary>
    /// Mode and region locks obey the same rule, so one body serves both, with the screen's name
    /// choosing the array, path and methods.
    /// </summary>
    [Theory]
    [InlineData("mode", 0, "ClassicCard", "Classic Mode Unlocked!")]
    [InlineData("mode", 1, "PvpCard", "Multiplayer Mode Unlocked!")]
    [InlineData("mode", 2, "ChallengeCard", "Challenge Mode Unlocked!")]
    [InlineData("region", 1, "IndianCard", "Asian Region Unlocked!")]
    [InlineData("region", 2, "AfricanCard", "South American Region Unlocked!")]
    public void A_lock_counts_its_ads_and_opens_on_the_last_with_its_popup(string screen, int index, string card, string text)
    {
        var (game, menu) = Menu();
        var p = DataManager.Instance!.playerData;
        // This is the player's own array and not a copy, so replacing an entry changes what the
        // screen reads when it opens.
        var locks = screen == "mode" ? p.modesLocked : p.regionsLocked;
        locks[index] = new LockedAdItem { locked = true, adsRequired = 3, adsWatched = 0 };
        // The two screens' methods are held as plain actions so that the loop below need not know
        // which screen it is on.
        Action unlock, watched;
        string path;
        if (screen == "mode")
        {
            menu.OpenModes();
            path = MenuPaths.Modes;
            var modes = Screen<ModeManager>(menu, path);
            (unlock, watched) = (() => modes.UnlockMode(index), modes.OnUnlockModeAdWatched);
        }
        else
        {
            menu.OpenModeClassic();
            path = MenuPaths.Regions;
            var regions = Screen<RegionManager>(menu, path);
            (unlock, watched) = (() => regions.UnlockRegion(index), regions.OnUnlockRegionAdWatched);
        }

        game.Host.Run(0.6);
        var cover = menu.uiManager.Screens[path]!.Find(card)!.Find("LockBg")!;
        var counter = cover.Find("Unlock")!.Find("Label")!.Get<Label>()!;
        Assert.True(cover.ActiveSelf);
        // The label carries its size tag in the text, so the tag is part of the comparison.
        Assert.Equal("UNLOCK NOW <size=120%>0/3", counter.Text);
        var popups = PopupManager.Instance!;
        for (int ad = 1; ad <= 3; ad++)
        {
            // The watched callback takes no index, so the unlock call has to come first in every
            // round to say which lock is meant.
            unlock();
            game.Host.Run(4);
            watched();
            Assert.Equal("UNLOCK NOW <size=120%>" + ad + "/3", counter.Text);
            // With three ads required, rounds 1 and 2 read 1/3 and 2/3 and stay locked; round 3
            // reads 3/3, frees the lock and hides the cover.
            Assert.Equal(ad < 3, locks[index].locked);
            Assert.Equal(ad < 3, cover.ActiveSelf);
        }

        game.Host.Run(0.6);
        Assert.True(popups.IsOpen);
        Assert.Equal((PopupType.Simple, "CONGRATULATIONS", text), (popups.currentPopupType, popups.Layout.InfoTitle.Text, popups.Layout.InfoDesc.Text));
        Assert.Equal(0, game.Stage.Log.ErrorCount);
    }

    /// <summary>
    /// Goes through a full cycle of seven claimed days, then two more claimed days, then one that
    /// is missed.
    /// </summary>
    [Fact]
    public void The_daily_reward_pays_each_of_its_seven_days_once_and_starts_again_after_the_last_or_a_missed_day()
    {
        var (game, menu) = Menu();
        var p = DataManager.Instance!.playerData;
        // Held once and read to the end, so the day and status compared below are always those of
        // this same object.
        var state = p.dailyRewardData;
        var popups = PopupManager.Instance!;
        menu.OpenDailyReward();
        game.Host.Run(0.6);
        var daily = Screen<DailyRewardManager>(menu, MenuPaths.DailyReward);
        void NextDay()
        {
            // Moving the clock is not enough by itself; the two seconds of running let the game
            // notice the new day.
            game.Clock.Advance(TimeSpan.FromHours(24));
            game.Host.Run(2);
        }

        for (int day = 0; day < 7; day++)
        {
            Assert.Equal((day, 0), (state.dayIndex, state.status));
            var bundle = menu.dailyRewards[day];
            var (coins, gems) = (p.coins, p.gems);
            daily.ClaimReward(day);
            // The second claim on the same day must add nothing, as the totals on the next line
            // allow for one bundle only.
            daily.ClaimReward(day);
            Assert.Equal((coins + bundle.coins, gems + bundle.gems), (p.coins, p.gems));
            Assert.Equal(1, state.status);

            // The claim's popup waits to be closed.
            game.Host.Run(5);
            Assert.Equal((true, PopupType.DailyRewardClaimed), (popups.IsOpen, popups.currentPopupType));
            Assert.Equal("You Got", popups.Layout.CurrencyDesc.Text);
            // The coin text is compared only on days that pay coins, while the gem holder must be
            // shown or hidden to match the bundle every day.
            if (bundle.coins > 0)
            {
                Assert.Equal("x" + bundle.coins, popups.Layout.CoinsText.Text);
            }

            Assert.Equal(bundle.gems > 0, popups.Layout.GemsHolder.ActiveSelf);
            popups.ClosePopup();
            game.Host.Run(0.5);
            NextDay();
        }

        // The claim at index 6 was followed by a new day, which wraps the index to 0 with status
        // 0, ready to be claimed.
        Assert.Equal((0, 0), (state.dayIndex, state.status));
        daily.ClaimReward(0);
        popups.ClosePopup();
        NextDay();
        daily.ClaimReward(1);
        popups.ClosePopup();
        NextDay();
        // Days 0 and 1 were claimed, so the cycle stands at index 2, away from the start; only
        // then can a fall back to 0 be seen.
        Assert.Equal(2, state.dayIndex);

        // A day not claimed sends the cycle back to its first day.
        int before = p.coins;
        // Index 2 was open and left unclaimed, so another 24 hours makes it a missed day.
        NextDay();
        Assert.Equal((0, 0), (state.dayIndex, state.status));
        // The current day is 0 again, so a claim for index 2 is out of turn and must leave the
        // coins as they were.
        daily.ClaimReward(2);
        Assert.Equal(before, p.coins);
        Assert.Equal(0, game.Stage.Log.ErrorCount);
    }

    // Each kind of road-map reward: what it pays, and the popup's words and reward line.
    [Theory]
    [InlineData(RewardType.Coins, "You Got Coins!", "x ")]
    [InlineData(RewardType.Gems, "You Got Gems!", "x ")]
    [InlineData(RewardType.Avatar, "New Avatar Unlocked!", "")]
    [InlineData(RewardType.Frame, "New Frame Unlocked!", "")]
    [InlineData(RewardType.FreeSpins, "You Got Free Spins!", "x ")]
    [InlineData(RewardType.Category, "New Category Unlocked!", null)]
    public void A_road_map_reward_pays_its_kind_once_with_its_popup(RewardType kind, string words, string? line)
    {
        var (game, menu) = Menu();
        var p = DataManager.Instance!.playerData;
        p.trophies = 130;
        // Opens every country, so that whichever one holds the wanted kind of reward can be
        // claimed from.
        p.countriesLocked = [.. p.countriesLocked.Select(_ => false)];
        // Avatars, frames and categories all start locked, so any index found open later was
        // opened by this claim.
        p.avatarsLocked = [.. p.avatarsLocked.Select(_ => true)];
        p.framesLocked = [.. p.framesLocked.Select(_ => true)];
        p.categoriesLocked = [.. p.categoriesLocked.Select(_ => true)];
        menu.OpenRoadMap();
        game.Host.Run(0.6);
        var map = Screen<RoadMapManager>(menu, MenuPaths.RoadMap);
        var countries = map.Scroller.countriesData.countries;
        // Takes the first country and reward of the wanted kind from the game's own data, so the
        // test does not depend on where it sits on the map.
        int c = Array.FindIndex(countries, k => k.rewards.Any(r => r.rewardType == kind));
        int j = Array.FindIndex(countries[c].rewards, r => r.rewardType == kind);
        // The value is an amount for coins, gems and spins, but the index of the item to open for
        // an avatar, frame or category.
        int v = countries[c].rewards[j].rewardValue;
        var before = (p.coins, p.gems, p.spinsAvailable);

        map.ClaimReward(c, j);
        game.Host.Run(0.6);
        var popups = PopupManager.Instance!;
        var l = popups.Layout;
        // Null means the line is the category's name looked up by its value, so 8 gives "Henna";
        // an empty string means no line; otherwise the value follows the prefix, so a value of 50
        // would give "x 50". A category value missing from this table throws.
        string expectedLine = line is null ? new Dictionary<int, string> { [1] = "Bracelet", [3] = "Earrings", [5] = "EyeLiner", [6] = "EyeShade", [8] = "Henna", [12] = "EyeLash", [15] = "Veil" }[v] : line == "" ? "" : line + v;
        Assert.Equal((PopupType.Simple, "CONGRATULATIONS", words, expectedLine), (popups.currentPopupType, l.Info2Title.Text, l.Info2Desc.Text, l.RoadMapRewardText.Text));
        Assert.Same(l.Info2, popups.currentPopup);
        // An icon counts as shown only when its node is on and it has a sprite. Collecting all
        // such icons also catches one left over beside the right one.
        var shown = new[] { l.RoadMapImageIcon, l.RoadMapAvatarIcon, l.RoadMapFrameIcon, l.RoadMapCategoryIcon }.Where(i => i.Node.ActiveSelf && i.Sprite is not null).ToList();
        var expectedIcon = kind switch
        {
            RewardType.Avatar => l.RoadMapAvatarIcon,
            RewardType.Frame => l.RoadMapFrameIcon,
            RewardType.Category => l.RoadMapCategoryIcon,
            _ => l.RoadMapImageIcon,
        };
        Assert.Equal([expectedIcon], shown);
        Assert.Equal(kind == RewardType.Frame, l.RoadMapFrameBg.ActiveSelf);

        // At most one of the three totals grows, by the reward's value; for an avatar, frame or
        // category all three must stay equal.
        var after = (
            before.coins + (kind == RewardType.Coins ? v : 0),
            before.gems + (kind == RewardType.Gems ? v : 0),
            before.spinsAvailable + (kind == RewardType.FreeSpins ? v : 0));
        Assert.Equal(after, (p.coins, p.gems, p.spinsAvailable));
        // Lists the indexes that are no longer locked, so each comparison below checks both that
        // the right item opened and that no other did.
        int[] Opened(bool[] locks) => [.. Enumerable.Range(0, locks.Length).Where(i => !locks[i])];
        Assert.Equal(kind == RewardType.Avatar ? [v] : [], Opened(p.avatarsLocked));
        Assert.Equal(kind == RewardType.Frame ? [v] : [], Opened(p.framesLocked));
        Assert.Equal(kind == RewardType.Category ? [v] : [], Opened(p.categoriesLocked));
        Assert.Equal(RoadMapRewardData.Claimed, p.roadMapRewardData[c].status[j]);

        // The popup is closed before claiming again, so that IsOpen being false afterwards shows
        // the second claim opened none.
        popups.ClosePopup();
        game.Host.Run(0.5);
        map.ClaimReward(c, j);
        game.Host.Run(0.6);
        Assert.False(popups.IsOpen);
        Assert.Equal(after, (p.coins, p.gems, p.spinsAvailable));
        Assert.Equal(0, game.Stage.Log.ErrorCount);
    }

    [Fact]
    public void A_task_done_to_its_target_is_listed_first_and_pays_both_its_rewards_once()
    {
        var (game, menu) = Menu();
        var data = DataManager.Instance!;
        var p = data.playerData;
        // The ids differ from the slots 0 to 3 that hold them, so mixing up an id with a slot
        // shows.
        int[] ids = [3, 7, 12, 18];
        // Task state and task description are matched by slot, so both arrays are filled together.
        // Slot 0 starts as claimed, and slot 1 alone pays gems as well as coins.
        for (int s = 0; s < 4; s++)
        {
            p.tasksData[s] = new TaskData { id = ids[s], status = s == 0 ? TaskData.Claimed : 0 };
            data.currentTasks[s] = new Quillane.Game.Data.Task { id = ids[s], description = "Task " + ids[s], requiredValue = 5, coinsReward = 100 * (s + 1), gemsReward = s == 1 ? 3 : 0 };
        }

        data.CheckTask(7, 4);
        Assert.Equal(0, p.tasksData[1].status);
        // The first 4 leaves the task short of 5. The second would make 8, but the value stops at
        // the target and the task becomes ready.
        data.CheckTask(7, 4);
        data.CheckTask(18, 5);
        data.CheckTask(12, 2);
        Assert.Equal((5, TaskData.Ready), (p.tasksData[1].currentValue, p.tasksData[1].status));

        menu.OpenTasks();
        game.Host.Run(0.6);
        var tasks = Screen<TasksManager>(menu, MenuPaths.Tasks);
        // Each entry is the slot shown in that row: ready tasks first (1 and 3), then the
        // unfinished one (2), then the claimed one (0).
        Assert.Equal([1, 3, 2, 0], tasks.tasksIndex);
        var rows = menu.uiManager.Screens[MenuPaths.Tasks]!;
        Label Text(int row, string name) => rows.Find("Task" + row)!.Find(name)!.Get<Label>()!;
        Node Part(int row, string name) => rows.Find("Task" + row)!.Find(name)!;

        // A task paying coins and gems shows only its gems.
        Assert.Equal(("Task 7", "5/5", "x3"), (Text(0, "Description").Text, Text(0, "Value").Text, Text(0, "Reward").Text));
        // Row 1 shows slot 3, whose reward is 100 * 4 = 400 coins; row 2 shows slot 2, which has
        // counted 2 of 5.
        Assert.Equal(("x400", "2/5"), (Text(1, "Reward").Text, Text(2, "Value").Text));
        Assert.Equal((true, true, false, false), (Part(0, "Claim").ActiveSelf, Part(1, "Claim").ActiveSelf, Part(2, "Claim").ActiveSelf, Part(3, "Claim").ActiveSelf));
        Assert.True(Part(3, "Tick").ActiveSelf);

        var (coins, gems) = (p.coins, p.gems);
        // The argument is a row and not a slot: row 0 holds slot 1, the task with id 7.
        tasks.ClaimReward(0);
        tasks.ClaimReward(0);
        // Both rewards are paid, 200 coins and 3 gems, though the row named only the gems, and the
        // second call adds nothing.
        Assert.Equal((coins + 200, gems + 3), (p.coins, p.gems));
        Assert.Equal(TaskData.Claimed, p.tasksData[1].status);
        Assert.Equal("Reward Claimed!", Quillane.Game.Data.Toast.Last);
        Assert.Equal((false, true), (Part(0, "Claim").ActiveSelf, Part(0, "Tick").ActiveSelf));
        Assert.Equal(new SkiaSharp.SKColor(174, 174, 174, 255), Part(0, "TaskIcon").Get<Image>()!.Color);

        // The claimed row stays where it was until the screen opens again, then goes to the bottom.
        Assert.Equal([1, 3, 2, 0], tasks.tasksIndex);
        menu.CloseTasks();
        game.Host.Run(0.6);
        menu.OpenTasks();
        game.Host.Run(0.6);
        // Slot 3 is still ready and leads, slot 2 is unfinished, and the claimed slots 0 and 1
        // come last.
        Assert.Equal([3, 2, 0, 1], tasks.tasksIndex);
        Assert.Equal(0, game.Stage.Log.ErrorCount);
    }
}
