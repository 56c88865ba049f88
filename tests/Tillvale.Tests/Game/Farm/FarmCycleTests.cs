/*
 * Follows growers through their whole cycle, from buying and settling to ripening, harvest, sale
 * and the next round. One test measures the timing and the yield, one covers harvests into a full
 * inventory and across a kill, and the others cover refusals and the farm's lookups. The local
 * functions Ripe and Source search the farm afresh on each call, so their results stay right after
 * a harvest or a restart.
 */
namespace Tillvale.Tests;

public sealed class FarmCycleTests
{
    [Theory]
    [InlineData(Items.CarrotSeed, Items.Carrot, 1, 15, false)]
    [InlineData(Items.StrawberrySeed, Items.Strawberry, 5, 90, true)]
    [InlineData(Items.TomatoSeed, Items.Tomato, 4, 120 + 60, true)]
    [InlineData(Items.Chicken, Items.Egg, 1, 60 + 1, true)]
    [InlineData(Items.Sheep, Items.Wool, 1, 150, true)]
    public void What_is_bought_grows_yields_sells_and_can_be_bought_again(
        int id, int produce, int units, float seconds, bool yieldsAgain)
    {
        using var game = GameRun.OnFarm(Odds.NeverGolden);
        var item = Items.Config(id);
        // Money and stock are provided for both purchases, the one here and the one after the
        // sale.
        ECurrencyType.Soft.Add(2 * item.AveragePrice);
        Global.StoreSystemManager.AddStock(id, 2);

        BuyAndSettle();
        var settledAt = Clock.Time;
        game.WaitUntil(() => Ripe().Any(), within: seconds + 1);
        Assert.Equal(seconds, Clock.Time - settledAt, tolerance: 0.5);

        // The list is made first because harvesting changes the collections that Ripe reads
        // lazily.
        Ripe().ToList().ForEach(grower => grower.TryToHarvest());
        game.Play(0.5f);
        Assert.Equal(units, game.CountOf(produce));
        Assert.Empty(Ripe());
        // One grower remains if it yields again; a carrot is gone with its harvest.
        Assert.Equal(yieldsAgain, game.Farm.Plants.Count + game.Farm.Animals.Count == 1);

        var money = game.Money;
        Global.SellSystemManager.SellAll();
        var worth = units * Items.Config(produce).AveragePrice;
        // The price follows the size of each piece and is rounded, so the sum may be off by 6
        // percent: 2.7 coins for an egg worth 45.
        Assert.Equal(worth, game.Money - money, tolerance: worth * 0.06);

        BuyAndSettle();
        // A grower that yields again ripens beside the newly bought one, which makes at least two;
        // after a carrot there is only the new one.
        game.WaitUntil(() => Ripe().Count() >= (yieldsAgain ? 2 : 1), within: seconds + 1);

        void BuyAndSettle()
        {
            var held = game.CountOf(id);
            Assert.True(game.Buy((id, 1)));
            Assert.True(item.ItemType == InventoryItemType.Seed
                ? game.FirstBed.TryPlantAtPosition(item, game.FirstBed.Transform.Position)
                : game.FirstPen.TryPlaceAnimalAtPosition(item, game.FirstPen.Transform.Position));
            // Buying adds one and settling takes it away again, so the count is back where it was.
            Assert.Equal(held, game.CountOf(id));
        }

        // Gathers plants with their fruits and animals with their products. Those with the Stalk
        // harvest mode are left out, as it is their fruits that get picked.
        IEnumerable<Growable> Ripe() => game.Farm.Plants.SelectMany(plant => plant.StalkFruits.Append(plant))
            .Concat<Growable>(game.Farm.Animals.SelectMany(animal => animal.SpawnedProducts.Append<Growable>(animal)))
            .Where(grower => grower.IsReady && grower.HarvestMode != HarvestMode.Stalk);
    }

    [Theory]
    [InlineData(Items.CarrotSeed)]
    [InlineData(Items.StrawberrySeed)]
    [InlineData(Items.TomatoSeed)]
    [InlineData(Items.Chicken)]
    [InlineData(Items.Sheep)]
    public void A_harvest_waits_for_room_and_is_given_once_even_if_the_game_is_killed_right_after(int id)
    {
        using var game = GameRun.OnFarm(Odds.NeverGolden);
        game.Ripen<Growable>(Items.Config(id).ItemType == InventoryItemType.Seed ? game.Sow(id) : game.Place(id));
        // What is harvested may be a part of the grower, such as a tomato fruit or an egg, so it
        // has to be ripened in turn.
        var source = game.Ripen(Source()!);
        game.Farm.UpdateSavingsOnSpawn();
        game.FillInventory();

        source.TryToHarvest();
        game.Play(0.5f);
        Assert.True(source.IsReady && source.IsAlive());
        Assert.True(game.Player.Sees("The inventory is full"));

        // Using up all four carrot seeds frees one stack.
        game.Inventory.ConsumeSeed(Items.CarrotSeed, 4);
        source.TryToHarvest();
        // The second call comes at once, before any frame has passed, and must not give the loot
        // again.
        source.TryToHarvest();
        game.Restart(isKilled: true);

        Assert.Equal(source.LootConfig!.ReturnItemsCount, game.CountOf(source.LootConfig.ID));
        // After loading, the source is either gone or has started over; one still ripe could be
        // harvested a second time.
        Assert.True(Source() is null or { IsReady: false, StageIndex: 0, Elapsed: < 5 });

        Growable? Source() => id switch
        {
            Items.TomatoSeed => game.Farm.Plants[0].StalkFruits[0],
            Items.Chicken => game.Farm.Animals[0].SpawnedProducts.FirstOrDefault(),
            Items.Sheep => game.Farm.Animals[0],
            _ => game.Farm.Plants.SingleOrDefault(),
        };
    }

    [Fact]
    public void Closed_plots_and_wrong_items_are_refused_and_cost_nothing()
    {
        using var game = GameRun.OnFarm();
        var (seed, chicken) = (Items.Config(Items.CarrotSeed), Items.Config(Items.Chicken));
        Assert.False(game.FirstPen.TryPlaceAnimalAtPosition(chicken, Vector3.Zero));
        // The first refusal was for want of a chicken. With one in the inventory, the refusals
        // below can only come from the closed plot or the wrong kind of item.
        game.Inventory.AddYield(Items.Chicken, 1);

        Assert.False(game.Farm.Beds[1].TryPlantAtPosition(seed, Vector3.Zero));
        Assert.False(game.Farm.Pens[1].TryPlaceAnimalAtPosition(chicken, Vector3.Zero));
        Assert.False(game.FirstBed.TryPlantAtPosition(chicken, Vector3.Zero));
        Assert.False(game.FirstPen.TryPlaceAnimalAtPosition(seed, Vector3.Zero));

        // Four seeds and the chicken are all still there.
        Assert.Equal(5, game.Inventory.GetAvailableCatalogItemCount());
    }

    [Fact]
    public void The_registry_knows_what_ripens_next_and_what_is_nearest()
    {
        using var game = GameRun.OnFarm();
        Assert.False(game.Farm.TryGetNextGrowing(out _, out _, out _));
        var (near, far) = (game.Ripen(game.Sow(Items.CarrotSeed)), game.Ripen(game.Sow(Items.CarrotSeed, x: 1)));
        var strawberry = game.Sow(Items.StrawberrySeed, x: -1);
        var chicken = game.Ripen(game.Place(Items.Chicken));

        Assert.True(game.Farm.TryGetNextGrowing(out var plant, out var animal, out var seconds));
        // The hen's next product is due in 45 seconds, sooner than the strawberry; the ripe
        // carrots no longer count as growing. Only the one of plant and animal that is next is
        // set, the other is null.
        Assert.Equal((null, chicken, 45), (plant, animal, seconds));

        strawberry.AccelerateX2();
        game.Farm.TryGetNextGrowing(out plant, out animal, out _);
        Assert.Equal((strawberry, null), (plant, animal));

        // The strawberry at x = -1 is itself unripe and is passed over; of the ripe carrots at 0
        // and 1 the first is nearer.
        Assert.Same(near, game.Farm.GetNearestReadyPlant(strawberry.Transform.Position));
        Assert.Same(game.FirstBed, game.Farm.GetPlantsPlot(far));
        // Asked from the very place of the second bed, which is closed, the answer is still the
        // first.
        Assert.Same(game.FirstBed, game.Farm.GetNearestActiveBed(game.Farm.Beds[1].Transform.Position));
    }
}
