/*
 * Exercises the store on a running farm: timed deliveries, stock limits, the marks on new items,
 * and purchases through the cart. To bring a delivery, a test moves the wall clock and then either
 * plays on or asks for the refresh itself. Purchases go through Game.Buy, and their effects are
 * read back from the money, the inventory, the stock and the farm, in some tests again after a
 * restart.
 */
using System.Text.Json.Nodes;

namespace Tillvale.Tests;

/// <summary>
/// xUnit constructs the class anew for each test case, so the base constructor call starts each one
/// on a newly built farm with 500 coins and four carrot seeds.
/// </summary>
public sealed class StoreTests() : GameTest(GameRun.OnFarm())
{
    private static StoreSystemManager Store => Global.StoreSystemManager;

    [Fact]
    public void A_delivery_comes_each_minute_and_missed_ones_are_not_made_up()
    {
        var data = Global.SavesManager.StoreSystemData;
        var refreshes = 0;
        Store.OnStoreRefreshed += () => refreshes++;
        Assert.Equal(1, data.RefreshCount);

        Game.WallClock.Advance(TimeSpan.FromMinutes(-10));
        Game.Play(2);
        Assert.Equal(0, refreshes);

        // On balance the clock is now 170 minutes ahead of the start, yet a single delivery is
        // expected rather than one for each minute.
        Game.WallClock.Advance(TimeSpan.FromHours(3));
        Game.Play(2);
        Assert.Equal((1, 2), (refreshes, data.RefreshCount));
        Assert.True(Player.Sees("New items were delivered"));
        // The countdown starts from the late delivery, so after two seconds of play nearly the
        // whole minute is left.
        Assert.InRange(Store.GetSecondsUntilNextRefresh(), 56, 60);
    }

    [Fact]
    public void A_damaged_delivery_count_is_repaired_on_loading_and_the_scripted_deliveries_come()
    {
        Game.RestartEdited(progress => progress["storeSystemData"]!["RefreshCount"] = -3, withBackup: false);
        Assert.Contains(Game.LogLines, line => line.Level == LogLevel.Warning && line.Message.Contains("RefreshCount"));

        Game.WallClock.Advance(TimeSpan.FromMinutes(1));
        Game.Play(2);

        // Counting on from the damaged -3 would have given -2 here.
        Assert.Equal(1, Global.SavesManager.StoreSystemData.RefreshCount);
    }

    [Fact]
    public void Random_restocks_fill_up_to_the_limits_and_skip_what_is_sold_only_once()
    {
        ECurrencyType.Soft.Add(6000);
        Store.AddStock(Items.ThirdBed, 5);
        Assert.Equal(1, Store.GetStockLeft(Items.ThirdBed));
        Assert.True(Game.Buy((Items.ThirdBed, 1)));

        // Sixty deliveries are enough to get through the scripted ones and then let chance fill
        // each product to its limit. The third bed has been bought by now, so its stock must stay
        // at 0.
        for (var restock = 0; restock < 60; restock++)
        {
            Game.WallClock.Advance(TimeSpan.FromMinutes(1));
            Store.TryRefreshStore();
        }

        Assert.All(
            Store.GetProductParametersList().Where(product => product.Config.ID != Items.CarrotSeed),
            product => Assert.Equal(
                product.Config.ID == Items.ThirdBed ? 0 : product.Limit, Store.GetStockLeft(product.Config.ID)));

        // Scripted deliveries know no limit, and a random restock takes nothing back.
        var scripted = Global.StoreSystemParameters.ConfiguredStoreDeliveries.SelectMany(delivery => delivery.Items);
        Assert.Equal(
            scripted.Where(line => line.Config.ID == Items.CarrotSeed).Sum(line => line.Number),
            Store.GetStockLeft(Items.CarrotSeed));
    }

    [Fact]
    public void An_item_is_new_until_it_has_been_seen_in_stock()
    {
        Assert.True(Store.HasNewInCategory(InventoryItemType.Seed));
        Store.MarkCategoryViewed(InventoryItemType.Seed);
        // Carrot seeds were in stock when the category was viewed, so more of them are nothing
        // new; apple seeds were not, so they bring the mark back.
        Store.AddStock(Items.CarrotSeed, 1);
        Assert.False(Store.HasNewInCategory(InventoryItemType.Seed));

        Store.AddStock(Items.AppleSeed, 1);
        Assert.True(Store.HasNewInCategory(InventoryItemType.Seed));
    }

    [Fact]
    public void A_cart_is_charged_once_and_every_line_takes_effect_for_good()
    {
        List<(int, int)> bought = [];
        EventBus.OnStoreItemBought.Add((id, amount) => bought.Add((id, amount)));
        // Raises the starting 500 to exactly the price of the cart: 50 for five carrot seeds, then
        // 2500, 2000 and 1000 for the upgrades. A line charged twice could not be paid, and one
        // left out would leave money over.
        ECurrencyType.Soft.Add(50 + 2500 + 2000 + 1000 - 500);
        (int Id, int Amount)[] upgrades = [(Items.SecondBed, 1), (Items.SecondPen, 1), (Items.DriverLicence, 1)];
        Array.ForEach(upgrades, line => Store.AddStock(line.Id, line.Amount));
        var stock = Store.GetStockLeft(Items.CarrotSeed);

        Assert.True(Game.Buy([(Items.CarrotSeed, 2), .. upgrades, (Items.CarrotSeed, 3)]));

        // The two carrot lines, 2 and 3, merge into one of 5 at the place of the first, and are
        // reported as one purchase.
        Assert.Equal([(Items.CarrotSeed, 5), .. upgrades], bought);
        Assert.Empty(Store.Cart.Items);
        AssertDelivered();
        // The game is killed straight after the purchase, so the second check passes only if
        // everything had been stored by then.
        Game.Restart(isKilled: true);
        AssertDelivered();

        void AssertDelivered()
        {
            Assert.Equal((0, 9), (Game.Money, Game.CountOf(Items.CarrotSeed)));
            Assert.Equal(stock - 5, Store.GetStockLeft(Items.CarrotSeed));
            Assert.Equal([true, true, false], Game.Farm.Beds.Select(bed => bed.Activated));
            Assert.Equal([true, true, false, false], Game.Farm.Pens.Select(pen => pen.IsActiveInScene));
            Assert.True(Global.SavesManager.HasDriverLicence);
        }
    }

    [Theory]
    [InlineData("money", 399, 2, 1)]
    [InlineData("room", 400, 1, 1)]
    [InlineData("stock", 1000, 2, 3)]
    public void A_cart_that_cannot_be_bought_whole_changes_nothing(
        string lack, int money, int freeStacks, int tomatoSeeds)
    {
        // The amount may be negative: 399 - 500 takes 101 away. The cart with one tomato seed
        // costs 400, so the first case is one coin short, the second has one free stack for two
        // new kinds of seed, and the third asks for more tomato seeds than are in stock.
        ECurrencyType.Soft.Add(money - Game.Money);
        Store.AddStock(Items.TomatoSeed, 1);
        Game.FillInventory(freeStacks);
        var before = Game.StoredText;

        Assert.False(Game.Buy((Items.StrawberrySeed, 2), (Items.TomatoSeed, tomatoSeeds)));

        // Saving now brings out a change that so far was made only in memory.
        Global.SavesManager.Save();
        Assert.Equal(before, Game.StoredText);
        Assert.Equal(2, Store.Cart.Items.Count);
        Game.Play(1);
        Assert.Equal(lack == "room", Player.Sees("The inventory is full"));
    }

    [Fact]
    public void A_full_inventory_still_takes_more_of_what_it_holds()
    {
        Game.FillInventory();

        Assert.True(Game.Buy((Items.CarrotSeed, 2)));

        Assert.Equal(6, Game.CountOf(Items.CarrotSeed));
    }

    [Fact]
    public void The_grazier_licence_swings_the_first_pens_gate_open_and_it_stays_open()
    {
        Game.RestartEdited(progress =>
            (progress["openPens"], progress["hasGrazierLicence"]) = (new JsonArray(), false));
        // Taken while the gate is shut, and kept across the restart below, so that each check
        // measures the whole swing from the closed position. A gate swung twice would show double
        // the angle.
        var shut = Game.FirstPen.Door!.Transform.LocalRotation;
        Assert.True(Game.FirstPen.BlockCollider!.IsActive);
        Store.AddStock(Items.GrazierLicence, 1);

        Assert.True(Game.Buy((Items.GrazierLicence, 1)));
        AssertOpen();

        // Opening the pen once more must not swing the gate back.
        Game.Farm.ActivatePen(Pen.PenType.Pen_1, true);
        AssertOpen();

        Game.RestartEdited(progress => progress["openPens"]!.AsArray().Add(1));
        AssertOpen();

        void AssertOpen()
        {
            Game.Play(2);
            // Fetched on each call, because the restart builds the farm again. OpenAngle may be
            // negative while AngleTo has no sign, hence the absolute value.
            var door = Game.FirstPen.Door!;
            Assert.Equal(MathF.Abs(door.OpenAngle), shut.AngleTo(door.Transform.LocalRotation), tolerance: 0.1f);
            Assert.False(Game.FirstPen.BlockCollider!.IsActive);
            Assert.True(Global.SavesManager.HasGrazierLicence);
        }
    }
}
