/*
 * Exercises the market screen against the real inventory and purse of a farm game that starts with
 * 500 money and four carrot seeds. Each test stocks the inventory before showing the screen, sells
 * through the player and compares the money with the texts on the rows.
 */
namespace Tillvale.Tests;

public sealed class MarketScreenTests() : GameTest(GameRun.OnFarm())
{
    [Fact]
    public void A_row_sells_the_amount_picked_and_leaves_with_its_last_unit()
    {
        Game.Inventory.AddYield(Items.Pumpkin, 3);
        Game.Inventory.AddYield(Items.Pumpkin, 1, size: 1.5f, MutationType.Golden);
        var market = Global.UIController.ShowScreen<MarketScreenUI>();
        Assert.True(market.Rows is [_, _, { NameText.Text: "Golden Pumpkin", SizeText.Text: "[7.50kg]" }]);

        Player.Sell(Items.Pumpkin, 2);
        // Two of three pumpkins go at 520 each, so the purse holds 1540 and one is left, which
        // hides the plus button.
        Assert.Equal((500 + 2 * 520, "x1"), (Game.Money, market.Rows[1].CountText.Text));
        Assert.False(market.Rows[1].PlusButton.IsActiveInScene);

        Player.Sell(Items.Pumpkin);
        Player.Sell(Items.CarrotSeed, 4);

        Assert.Equal(500 + 3 * 520 + 4 * 10, Game.Money);
        Assert.Equal(("$3900", "$3900"), (Assert.Single(market.Rows).PriceText.Text, market.TotalText.Text));
    }

    [Fact]
    public void Sell_all_pays_the_total_shown_and_keeps_the_seeds()
    {
        Game.Inventory.AddYield(Items.Carrot, 7, size: 1.03f);
        Game.Inventory.AddYield(Items.Egg, 2);
        var market = Global.UIController.ShowScreen<MarketScreenUI>();
        // The total leaves out the carrot seeds, which could be sold singly, so selling all lifts
        // 500 to 723 and their row remains.
        Assert.Equal("$223", market.TotalText.Text);

        Player.SellAll();

        Assert.Equal((723, "$0"), (Game.Money, market.TotalText.Text));
        Assert.Equal(Items.CarrotSeed, Assert.Single(market.Rows).Data.ID);
    }

    [Fact]
    public void The_last_row_of_a_full_inventory_can_be_scrolled_to_and_sold()
    {
        Game.FillInventory(freeStacks: 1);
        Game.Inventory.AddYield(Items.Milk, 2);
        Global.UIController.ShowScreen<MarketScreenUI>();

        Player.Sell(Items.Milk);
        Player.Sell(Items.Milk);

        Assert.Equal((500 + 2 * 260, 0), (Game.Money, Game.CountOf(Items.Milk)));
    }
}
