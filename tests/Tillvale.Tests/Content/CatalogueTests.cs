/*
 * Checks the configured items, prices, stock and growth templates against one another, without
 * playing a game. An EmptyRun gives each test the Global configuration, which the two static
 * properties read afresh. Most tests walk a whole list, so a new item is checked as soon as it is
 * in the catalogue. Grow makes a live instance of whatever a seed or an animal turns into, and
 * AssertHasOneCard inspects such an instance.
 */
using static Tillvale.StoreSystem.StoreSystemParameters;

namespace Tillvale.Tests;

/// <summary>What the rules need of the catalogue and the economy if no player is to get stuck.</summary>
public sealed class CatalogueTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance of the class for each test, so each has its own run,
    /// which Dispose ends.
    /// </summary>
    private readonly EmptyRun _run = new();

    private static IReadOnlyList<InventoryItemConfig> Catalogue => Global.InventoryBank.Items;

    private static IReadOnlyList<ProductParameter> Products => Global.StoreSystemParameters.Products;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Every_item_has_a_unique_id_a_constant_of_its_name_and_its_icons()
    {
        Assert.Distinct(Catalogue.Select(item => item.ID));
        // Compares two sequences, so the constants must stand in the same order as the catalogue,
        // besides agreeing in name and number.
        Assert.Equal(
            typeof(Items).GetFields().Select(field => (field.Name, (int)field.GetRawConstantValue()!)),
            Catalogue.Select(item => (item.AssetName, item.ID)));
        Assert.All(Catalogue, item =>
        {
            Assert.True(item.ID > 0 && item.Name != "" && item.Icon is not null);
            Assert.True(!item.CanMutate || item.GetItemIcon(MutationType.Golden) != item.Icon);
        });
    }

    [Fact]
    public void The_store_sells_everything_but_produce_and_the_market_buys_all_of_that()
    {
        var listed = Global.SellSystemParameters.Products.Select(item => item.Config);
        // Except leaves the fruit that the market does not list, and so the market may list other
        // things too.
        Assert.Empty(OfType(InventoryItemType.Fruit).Except(listed));
        Assert.All(OfType(InventoryItemType.Fruit), fruit => Assert.True(fruit.AveragePrice >= 1));
        // The order counts here as well: the store lists its products as the catalogue does, with
        // the fruit left out.
        Assert.Equal(Catalogue.Except(OfType(InventoryItemType.Fruit)), Products.Select(product => product.Config));
        Assert.All(Products, product =>
        {
            var isUpgrade = product.Config.ItemType == InventoryItemType.Upgrade;
            Assert.Equal(isUpgrade, product.OneTimePurchase);
            // Ties three facts together: an upgrade is bought once and has a product type of its
            // own, while anything else is a seed or an animal that can be bought again.
            Assert.Equal(isUpgrade, product.Type is not (ProductType.Seed or ProductType.Animal));
            Assert.True(isUpgrade || product.Price == product.Config.AveragePrice, "Selling back must break even.");
        });
    }

    [Fact]
    public void The_store_has_what_the_tutorials_need_at_prices_they_can_reach()
    {
        var deliveries = Global.StoreSystemParameters.ConfiguredStoreDeliveries;
        // The lightest carrot is the worst case for a player's income. With a range of 20, for
        // example, it weighs 0.8 of the usual and is reckoned at 0.8 of the average price.
        var smallestCarrot = 1 - Global.GeneralParameters.WeightRangeInPercent / 100f;
        var carrotPrice = smallestCarrot * Items.Config(Items.Carrot).AveragePrice;

        Assert.Contains(deliveries[0].Items, line => line is { Config.ID: Items.CarrotSeed, Number: >= 12 });
        // Four carrot seeds may cost 40 at most, so 10 each. The next line lets a strawberry seed
        // cost no more than four of the lightest carrots bring in.
        Assert.True(4 * Product(Items.CarrotSeed).Price <= 40);
        Assert.True(Product(Items.StrawberrySeed).Price <= 4 * carrotPrice);
        Assert.True(Product(Items.TomatoSeed).Price <= 400);
        // A chance of 1 with at least one unit delivered means that these do not depend on luck.
        Assert.All(
            [Items.CarrotSeed, Items.StrawberrySeed, Items.TomatoSeed, Items.Chicken],
            id => Assert.True(Product(id) is { Chance: 1, MinDelivery: > 0, Limit: > 0 }));
        Assert.All(
            [Items.GrazierLicence, Items.DriverLicence, Items.SecondBed],
            id => Assert.True(Product(id) is { Chance: 0, Limit: 0 }));

        // The cart is limited only by the stock, so a second unit of these could be paid for and bring nothing.
        Assert.All(Products.Where(product => product.OneTimePurchase), product =>
        {
            Assert.True(product.Limit <= 1);
            Assert.DoesNotContain(
                deliveries.SelectMany(delivery => delivery.Items), line => line.Config.ID == product.Config.ID);
        });

        // Sell tasks ask for the fruit of the best-stocked seed.
        var seeds = Products.Where(product => product.Type == ProductType.Seed).ToList();
        // The two cheapest seeds must also be the two with the highest limits, and in the same
        // order, so the cheapest has the highest limit of all.
        Assert.Equal(seeds.OrderBy(seed => seed.Price).Take(2), seeds.OrderByDescending(seed => seed.Limit).Take(2));
    }

    [Fact]
    public void Every_seed_and_animal_can_be_held_and_grows_into_something_to_sell()
    {
        var items = OfType(InventoryItemType.Seed).Concat(OfType(InventoryItemType.Animal)).ToList();

        // Sorting the modes in use lets them be compared with the enum's own values, so a mode
        // that no seed or animal uses fails here.
        Assert.Equal(Enum.GetValues<HarvestMode>(), items.Select(item => Grow(item).HarvestMode).Distinct().Order());
        Assert.All(items, item =>
        {
            var grower = Grow(item);
            // Inactive children are searched too, since a collider among them could be switched on
            // later.
            Assert.Null(item.HandTemplate!.Instantiate().FindInChildren<Collider>(includeInactive: true));
            Assert.Equal(InventoryItemType.Fruit, grower.HarvestItemOverride!.ItemType);
            Assert.Equal(grower is Plant, grower.HarvestItemOverride.CanMutate);
            // Only plants may vary in size. For an animal, neither the item itself nor what it
            // yields may do so.
            Assert.True(grower is Plant || !(item.CanChangeSize || grower.HarvestItemOverride.CanChangeSize));
            // Stages may share a model, so this counts the different ones: three for a plant, two
            // for an animal.
            Assert.Equal(grower is Plant ? 3 : 2, grower.Stages.DistinctBy(stage => stage.Model).Count());
            Assert.True(grower is Plant || item.AnimalPlantSound?.Item is not null);
            AssertHasOneCard(grower);
            if (grower is Plant plant)
            {
                Assert.Equal(plant.HarvestMode == HarvestMode.Stalk, plant.StalkFruits.Length > 0);
                Assert.All(plant.StalkFruits, fruit => Assert.Equal(HarvestMode.KeepAndYield, fruit.HarvestMode));
                Assert.All(plant.StalkFruits, AssertHasOneCard);
            }
            else if (grower.HarvestMode == HarvestMode.AnimalLoop)
            {
                var product = grower.HarvestItemOverride.PlantTemplate!.Instantiate();
                Assert.Equal(HarvestMode.RemoveWhole, product.HarvestMode);
                // A product without a seed of its own takes its growing time from the harvested
                // item.
                Assert.InRange((product.Seed ?? grower.HarvestItemOverride).GrowTime, 0, 2);
                AssertHasOneCard(product);
            }
        });

        // A tutorial waits for a tap on a growing strawberry.
        var strawberry = Items.Config(Items.StrawberrySeed);
        Assert.NotEqual(HarvestMode.Stalk, strawberry.PlantTemplate!.Instantiate().HarvestMode);
        Assert.True(strawberry.GrowTime >= 30);
    }

    [Fact]
    public void Stacks_of_different_sizes_never_show_the_same_weight()
    {
        var spread = Global.GeneralParameters.WeightRangeInPercent;
        // Gives one size for each whole percent, without the upper end. A spread of 20 makes 40
        // sizes, from 0.80 to 1.19.
        var sizes = Enumerable.Range(-spread, 2 * spread).Select(percent => 1 + percent / 100f);

        // The sizes are told apart by their text alone, so a weight text rounded too coarsely
        // fails here.
        Assert.All(
            OfType(InventoryItemType.Fruit).Where(fruit => fruit.CanChangeSize),
            fruit => Assert.Distinct(sizes.Select(fruit.GetWeightText)));
    }

    [Fact]
    public void Every_seed_maps_to_the_fruit_that_its_plant_yields()
    {
        Assert.All(OfType(InventoryItemType.Seed), seed =>
        {
            // The tutorials keep their own mapping from seed to fruit, which has to follow any
            // change to what a plant yields.
            Assert.True(Global.TutorialsParameters.TryGetFruitIdForSeedId(seed.ID, out var fruitId));
            Assert.Equal(Grow(seed).HarvestItemOverride!.ID, fruitId);
        });
    }

    [Fact]
    public void The_experience_totals_that_cap_sales_are_those_of_the_milestones()
    {
        // A step without a fixed total must be given as 0 by the parameters.
        Assert.All(Enum.GetValues<EAnalyticsTutorialStep>(), step => Assert.Equal(
            ExperienceManager.FixedTotalOf(step) ?? 0, Global.ExperienceParameters.GetTotalExpForTutorStep(step)));
    }

    [Fact]
    public void The_quests_ask_for_products_that_complete_them()
    {
        var quests = Global.QuestsParameters;

        Assert.Equal(ProductType.DriverLicence, Product(quests.DriverLicenseProductConfig.ID).Type);
        Assert.Equal(ProductType.Animal, Product(quests.CowProductConfig.ID).Type);
        Assert.Equal(ProductType.Bed_2, Product(quests.BedUpgradeProductConfig.ID).Type);
    }

    /// <summary>
    /// Makes a new instance on each call, so callers that check several things keep the result.
    /// Anything but a seed is taken for an animal and must have an animal template.
    /// </summary>
    private static Growable Grow(InventoryItemConfig item) => item.ItemType == InventoryItemType.Seed
        ? item.PlantTemplate!.Instantiate()
        : item.AnimalTemplate!.Instantiate();

    /// <summary>
    /// The search goes through all children, so it also meets the cards of growables nested in this
    /// one, such as fruit on a stalk. Asking each card for its nearest growable parent leaves those
    /// out. The card's collider must lie outside the model of every stage, so that no single stage
    /// carries it.
    /// </summary>
    private static void AssertHasOneCard(Growable grower)
    {
        var card = Assert.Single(
            grower.FindAllInChildren<HUDCollider>(includeInactive: true),
            hud => hud.FindInParents<Growable>() == grower);
        var collider = card.FindInChildren<Collider>()!;
        Assert.Equal(Layers.Hud, collider.Owner.Layer);
        Assert.All(grower.Stages, stage => Assert.False(collider.Transform.IsWithin(stage.Model!.Transform)));
    }

    private static IEnumerable<InventoryItemConfig> OfType(InventoryItemType type) =>
        Catalogue.Where(item => item.ItemType == type);

    /// <summary>
    /// Throws if the store lacks the item or lists it twice, so a test that uses it fails in either
    /// case.
    /// </summary>
    private static ProductParameter Product(int id) => Products.Single(product => product.Config.ID == id);
}
