/*
 * Checks how bought quests and sell tasks take turns. A quest needs enough play time and the
 * permission given through SetAllowed, while a sell task picks a fruit from the seeds in stock and
 * counts its sales. BeginSelling starts the loop of tasks with a chosen stock, and Sell supplies
 * goods and sells them. Quests and SellTask read the current save on each use, so they stay valid
 * after a restart.
 */
namespace Tillvale.Tests;

/// <summary>The main quests and the sell task. No tutorial runs, so that each test can begin the task itself.</summary>
public sealed class QuestTests() : GameTest(TutorialSaves.Quiet())
{
    private static QuestsData Quests => Global.SavesManager.QuestsData;

    private static CoreLoopQuestData SellTask => Global.SavesManager.CoreLoopQuestData;

    [Fact]
    public void Play_time_counts_whole_real_seconds_even_while_the_game_is_paused()
    {
        var before = Quests.PlaytimeSeconds;
        // Stops game time only, so the ten seconds must be counted from real time.
        Clock.Scale = 0;

        Game.Play(10);

        // Reads the stored file, not memory. One second of slack allows for a count that started
        // partway through a second.
        Assert.InRange((long)Game.StoredProgress["questsData"]!["_playtimeSeconds"]! - before, 9, 10);
    }

    [Fact]
    public void Play_time_stands_still_while_the_window_is_minimised_or_behind_another()
    {
        var before = Quests.PlaytimeSeconds;
        // Pause and loss of focus are tried one at a time, because either must stop the count
        // alone.
        Game.Run.SetPaused(true);
        Game.Play(5);
        Game.Run.SetPaused(false);
        Game.Run.SetFocused(false);
        Game.Play(5);
        Assert.Equal(before, Quests.PlaytimeSeconds);

        Game.Run.SetFocused(true);
        Game.Play(3);

        Assert.InRange(Quests.PlaytimeSeconds - before, 2, 3);
    }

    [Fact]
    public void No_quest_begins_before_the_sell_task_allows_it()
    {
        // Play time alone is more than enough here, so only the missing permission holds the quest
        // back.
        Quests.AddPlaytime(5000);
        Game.Play(1);
        Assert.False(Quests.HasActive);

        Global.QuestsManager.SetAllowed(true);

        Game.WaitUntil(() => Player.Sees("Buy driver license"), within: 1);
    }

    [Fact]
    public void The_three_quests_can_be_bought_one_after_another_and_open_the_upgrades()
    {
        ECurrencyType.Soft.Add(5000);
        // Enough for all three quests, so each can follow the last without more waiting.
        Quests.AddPlaytime(2700);
        Global.QuestsManager.SetAllowed(true);
        var shop = Global.UIController.ShowScreen<ShopScreenUI>();
        Game.Step();
        Assert.DoesNotContain(shop.Containers, card => Global.StoreSystemManager.IsBed(card.Product));

        Player.Buy((Items.DriverLicence, 1));
        // The licence raises the level, and its popup has to be closed before the shop can be used
        // again.
        Player.Await<LvlUpPopUpUI>();
        Assert.True(Player.Sees("LEVEL 4") && Player.Sees("Buy cow"));
        Player.Close<LvlUpPopUpUI>();

        Player.Buy((Items.Cow, 1));
        Game.WaitUntil(() => Player.Sees("Upgrade bed"), within: 1);
        // The third bed stays out of the shop until the last quest, which asks for the second one,
        // is complete.
        Assert.DoesNotContain(shop.Containers, card => card.Product.Config.ID == Items.ThirdBed);

        Player.Buy((Items.SecondBed, 1));
        Player.Await<LvlUpPopUpUI>();

        Assert.True(Player.Sees("LEVEL 5"));
        Assert.True(Quests is { Q1Completed: true, Q2Completed: true, Q3Completed: true, HasActive: false });
        Assert.Contains(shop.Containers, card => card.Product.Config.ID == Items.ThirdBed);
    }

    [Fact]
    public void A_quest_waits_for_the_sell_task_and_then_holds_the_next_one_back_through_a_restart()
    {
        BeginSelling((Items.CarrotSeed, 8));
        Quests.AddPlaytime(900);
        Game.Play(1);
        Assert.False(Quests.HasActive);

        // Selling exactly the number asked for ends the task and makes room for the waiting quest.
        Sell(Items.Carrot, SellTask.TargetRequired);
        Game.Restart();
        // There is seed stock for another task, yet none may start in these 12 seconds while the
        // quest is unfinished.
        BeginSelling((Items.CarrotSeed, 8));
        Game.Play(12);

        Assert.False(SellTask.IsActive);
        Assert.True(Player.Sees("Buy driver license"));
        Assert.Equal(1, Global.StoreSystemManager.GetStockLeft(Items.DriverLicence));
    }

    /// <summary>
    /// With equal stock carrots come first, otherwise the larger stock wins. The second task takes
    /// the other fruit, unless strawberries are the only ones in stock.
    /// </summary>
    [Theory]
    [InlineData(6, 6, Items.Carrot, Items.Strawberry)]
    [InlineData(4, 9, Items.Strawberry, Items.Carrot)]
    [InlineData(0, 5, Items.Strawberry, Items.Strawberry)]
    public void Tasks_ask_for_the_best_stocked_fruit_but_not_twice_running(
        int carrotSeeds, int strawberrySeeds, int first, int second)
    {
        BeginSelling((Items.CarrotSeed, carrotSeeds), (Items.StrawberrySeed, strawberrySeeds));
        Assert.Equal(first, SellTask.TargetItemId);

        Sell(first, SellTask.TargetRequired);
        Game.WaitUntil(() => SellTask.IsActive, within: 1);

        Assert.Equal(second, SellTask.TargetItemId);
    }

    /// <summary>
    /// For 20 the range is 20 / 4 = 5 to 20 / 2 = 10. For 3 it would be 0.75 to 1.5, which leaves
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(3, 1, 1)]
    [InlineData(20, 5, 10)]
    public void A_task_asks_for_a_quarter_to_a_half_of_the_stock_and_at_least_one(int stock, int least, int most)
    {
        BeginSelling((Items.CarrotSeed, stock));

        Assert.InRange(SellTask.TargetRequired, least, most);
    }

    [Fact]
    public void Only_sales_of_the_fruit_asked_for_count_and_the_count_survives_a_restart()
    {
        BeginSelling((Items.CarrotSeed, 20));
        // Neither another fruit nor the carrot's own seed may count, so only the two carrots below
        // show after the restart.
        Sell(Items.Strawberry, 3);
        Sell(Items.CarrotSeed, 1);
        Sell(Items.Carrot, 2);

        Game.Restart(isKilled: true);
        BeginSelling();
        Game.WaitUntil(() => Player.Sees($"Sell Carrot 2/{SellTask.TargetRequired}"), within: 1);

        // Far more than the task can ask for with 20 in stock. The count must stop at the target.
        Sell(Items.Carrot, 50);

        Assert.Equal((false, SellTask.TargetRequired), (SellTask.IsActive, SellTask.TargetSold));
        Assert.Equal(2, Global.SavesManager.ExperienceData.FreePlayStepsPlayed);
    }

    [Fact]
    public void No_task_is_picked_in_the_quarry_but_one_is_on_the_way_home()
    {
        // With no seeds in stock there is nothing to ask for, so the loop waits without a task.
        BeginSelling();
        Global.GameController.LounchDelvepitMap();
        // The inventory is gone once the quarry has replaced the farm, which is why stock is added
        // through the store below.
        Game.WaitUntil(() => Game.IsPlayable && Global.Inventory is null);

        Global.StoreSystemManager.AddStock(Items.CarrotSeed, 8);
        Game.Play(2);
        Assert.False(SellTask.IsActive);

        Global.GameController.LoadGameScene();
        Game.WaitUntil(() => SellTask.IsActive);
    }

    private static void BeginSelling(params (int SeedId, int Stock)[] seeds)
    {
        var store = Global.SavesManager.StoreSystemData;
        // Clears the seeds already in the save, so that the stock passed in is the only one the
        // task can choose from.
        store.BoughtProducts.RemoveAll(entry => Items.Config(entry.ID).ItemType == InventoryItemType.Seed);
        seeds.ForEach(seed => store.GetBoughtData(seed.SeedId).StockLeft = seed.Stock);
        new CoreLoopSellQuestStep().Execute(onFinish: () => Assert.Fail("The sell task never ends."));
    }

    private void Sell(int itemId, int amount)
    {
        // The goods must be in the inventory before they can be sold.
        Game.Inventory.AddYield(itemId, amount);
        Global.SellSystemManager.SellByConfig(Items.Config(itemId), amount, size: 1, MutationType.Base);
    }
}
