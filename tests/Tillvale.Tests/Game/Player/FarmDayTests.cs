/*
 * Plays one long day through touches and keys and then restarts to see what was kept. GrowCarrots,
 * CollectAnEgg and Sell must run in that order, because each one's exact counts rest on what the
 * step before left in the inventory and purse. The shopping and the music toggle come last, so
 * that the restart has fresh changes to preserve.
 */
using System.Text.Json.Nodes;

namespace Tillvale.Tests;

public sealed class FarmDayTests() : GameTest(GameRun.OnFarm(edit: AddChicken))
{
    [Fact]
    public void A_whole_day_on_the_farm_is_played_by_touches_and_keys_and_outlasts_a_restart()
    {
        Player.Jump();
        Player.WalkTo(FarmLayout.Beds[0].Offset(0, -4).Position, byJoystick: true);
        GrowCarrots();
        CollectAnEgg();
        Sell();
        // Taken after the sales and before the shopping, so the assertion below isolates what the
        // shop charged.
        var purse = Game.Money;

        Player.Click(((ShopItemHUD)Player.Visit(HUDType.Shop)).OpenButton);
        Player.Buy((Items.StrawberrySeed, 1), (Items.CarrotSeed, 2));
        Player.Close<ShopScreenUI>();
        Player.Click(Player.OpenSettings().MusicToggle);
        Game.Restart();

        // The two purchases cost 70 together. Energy falls from 100 to 98, one point each for
        // boosting the carrot and the chicken.
        Assert.Equal((purse - 70, 98), (Game.Money, Game.Energy));
        Assert.Equal((1, 2), (Game.CountOf(Items.StrawberrySeed), Game.CountOf(Items.CarrotSeed)));
        Assert.Single(Game.Farm.Animals);
        Assert.False(Player.OpenSettings().MusicToggle.State);
    }

    /// <summary>
    /// Puts a chicken into the saved inventory, because CollectAnEgg needs one to place and the
    /// start items are only carrot seeds.
    /// </summary>
    private static void AddChicken(JsonNode progress) =>
        progress["inventoryData"]!["SeedsData"]!.AsArray()
            .Add(new JsonObject { ["ID"] = Items.Chicken, ["Count"] = 1 });

    private void GrowCarrots()
    {
        var hurried = Player.Plant(Items.CarrotSeed);
        Player.Boost(hurried);
        Player.Harvest(hurried);
        Player.Dig(Player.Plant(Items.CarrotSeed));
        // Of four start seeds one was grown and harvested and one was planted but came back when
        // dug up, so three are left.
        Assert.Equal((1, 3), (Game.CountOf(Items.Carrot), Game.CountOf(Items.CarrotSeed)));

        Plant[] carrots = [Player.Plant(Items.CarrotSeed), Player.Plant(Items.CarrotSeed)];
        Game.WaitUntil(() => carrots.All(carrot => carrot.IsReady));
        Player.WalkTo(FarmLayout.Beds[0].Offset(0, -6).Position);
        Player.LookAt(carrots[0].Transform.Position);
        // A single long hold has to harvest both carrots, which takes the count from 1 to 3.
        Player.Hold(Player.FarmScreen.ActionButton, seconds: 1);
        Assert.Equal(3, Game.CountOf(Items.Carrot));
    }

    private void CollectAnEgg()
    {
        var chicken = Player.PlaceAnimal(Items.Chicken);
        Player.Boost(chicken);
        var egg = chicken.SpawnedProducts.Single();
        // Boosting the chicken makes the egg appear, but the egg still has to ripen by itself.
        Game.WaitUntil(() => egg.IsReady);
        Player.Harvest(egg);
        Assert.Equal(1, Game.CountOf(Items.Egg));
    }

    private void Sell()
    {
        // One carrot seed is left, and having it in hand makes the market card offer it for sale.
        Player.Choose(Items.CarrotSeed);
        var card = (MarketItemHUD)Player.Visit(HUDType.Market);
        Player.Click(card.SellInHandButton);
        Assert.Equal(510, Game.Money);

        Player.Click(card.OpenButton);
        Player.Sell(Items.Egg);
        Assert.Equal(555, Game.Money);

        // Only the three carrots remain by now, so selling them must leave the inventory empty.
        Player.SellAll();
        Assert.Equal(0, Game.Inventory.GetAvailableCatalogItemCount());
        Player.Close<MarketScreenUI>();
    }
}
