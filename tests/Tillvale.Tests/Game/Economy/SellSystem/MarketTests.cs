/*
 * Checks what a sale pays and which goods it takes: the pricing rule alone, then selling the whole
 * inventory, then asking for more than is held. Both sale tests build their own farm, which starts
 * with 500 coins and four carrot seeds, and their expected sums rest on those figures.
 */
namespace Tillvale.Tests;

public sealed class MarketTests
{
    private static SellSystemManager Market => Global.SellSystemManager;

    [Theory]
    [InlineData(10, 0.25f, MutationType.Base, 2)]
    [InlineData(10, 0.75f, MutationType.Base, 8)]
    [InlineData(10, 1.23f, MutationType.Frozen, 12)]
    [InlineData(100, 0.001f, MutationType.Base, 1)]
    [InlineData(10, 1.25f, MutationType.Golden, 62)]
    public void The_price_follows_size_and_gold_and_rounds_to_even(
        int average, float size, MutationType mutation, int price)
    {
        using var run = new EmptyRun();
        var item = new InventoryItemConfig { ID = 1, AssetName = "Turnip", AveragePrice = average };

        // Gold multiplies by five: 10 * 1.25 * 5 = 62.5 goes to the even neighbour 62, just as 2.5
        // gives 2 and 7.5 gives 8. The tiny size gives 0.1, which is raised to a lowest price of
        // 1.
        Assert.Equal(price, Market.GetSellingItemPrice(item, size, mutation));
    }

    [Fact]
    public void Selling_all_sells_each_stack_of_produce_at_its_own_price_and_keeps_the_seeds()
    {
        using var game = GameRun.OnFarm();
        game.Inventory.AddYield(Items.Carrot, 2, size: 0.5f);
        game.Inventory.AddYield(Items.Carrot, 1, mutation: MutationType.Golden);
        game.Inventory.AddYield(Items.Egg, 3);
        List<(int, int, MutationType)> sales = [];
        EventBus.OnItemsSold.Add((id, amount, _, mutation) => sales.Add((id, amount, mutation)));

        Market.SellAll();

        Assert.Equal(
            [
                (Items.Egg, 3, MutationType.Base),
                (Items.Carrot, 1, MutationType.Golden),
                (Items.Carrot, 2, MutationType.Base),
            ],
            sales);
        // A full-size carrot brings 18, so the golden one pays 90 and the half-size ones 9 each.
        Assert.Equal(500 + 3 * 45 + 90 + 2 * 9, game.Money);
        Assert.Equal(4, game.Inventory.GetAvailableCatalogItemCount());
    }

    [Fact]
    public void Nothing_is_paid_for_units_that_the_player_does_not_hold()
    {
        using var game = GameRun.OnFarm();

        Assert.Equal(0, Market.SellByConfig(Items.Config(Items.CarrotSeed), 5, 1, MutationType.Base));
        foreach (var id in (int[])[Items.Carrot, Items.CarrotSeed])
        {
            // No carrot is held, so the first pass sells nothing; the second sells one of the four
            // seeds for 10.
            FarmingController.Instance!.SetActiveSeed(id);
            Market.SellItemInHand();
        }

        Assert.Equal((510, 3), (game.Money, game.CountOf(Items.CarrotSeed)));
    }
}
