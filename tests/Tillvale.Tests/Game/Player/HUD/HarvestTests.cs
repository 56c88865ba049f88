/*
 * Checks harvesting with the farm screen's action button and with the button on a plant's card,
 * for plain crops and for stalks that bear fruits. Each case starts on its own farm, which the
 * base class receives. Most of the touch tests begin with RipenCarrots, which sows the crops and
 * places the player before them; the touches then go through Player, and the inventory count tells
 * how many harvests went through.
 */
namespace Tillvale.Tests;

public sealed class HarvestTests() : GameTest(GameRun.OnFarm())
{
    /// <summary>
    /// This is the button on the farm screen; the card has a HarvestButton of its own, and the
    /// tests use both.
    /// </summary>
    private ButtonUI HarvestButton => Player.FarmScreen.ActionButton;

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.5f, 2)]
    [InlineData(2, 5)]
    public void A_tap_harvests_once_and_a_hold_again_and_again(float seconds, int harvested)
    {
        RipenCarrots(5);

        Player.FingerDown(Player.Reach(HarvestButton));
        Game.Play(seconds);
        // Read before the finger lifts: the button must not vanish from under a finger that still
        // holds it, however many carrots have been taken by then.
        Assert.True(HarvestButton.IsActiveInScene);
        Player.FingerUp(Player.Reach(HarvestButton));
        Game.Play(0.5f);

        Assert.Equal(harvested, Game.CountOf(Items.Carrot));
        Assert.Equal(harvested < 5, HarvestButton.IsActiveInScene);
    }

    [Fact]
    public void Every_crop_can_be_planted_finished_and_harvested_by_touch_in_one_bed()
    {
        foreach (var seed in Global.InventoryBank.Items.Where(item => item.ItemType == InventoryItemType.Seed))
        {
            Game.Inventory.AddYield(seed.ID, 1);
            var plant = Player.Plant(seed.ID);
            Player.Boost(plant);
            // A stalk is not harvested itself, so its first fruit is ripened and taken instead; a
            // plant with no fruits goes on as it is.
            var ripe = plant.StalkFruits is [var fruit, ..] ? Game.Ripen(fruit) : plant;
            Player.Harvest(ripe);

            Assert.True(Game.CountOf(ripe.LootConfig!.ID) > 0, seed.Name);
        }
    }

    [Fact]
    public void A_hold_ends_when_it_is_dragged_out_of_the_window()
    {
        RipenCarrots(5);

        Player.FingerDown(Player.Reach(HarvestButton));
        // The point lies outside the window. Had the hold gone on, the second that follows would
        // have brought in more than one carrot, as half a second is enough for two.
        Player.FingerMove(new Vector2(5000, -100));
        Game.Play(1);

        Assert.Equal(1, Game.CountOf(Items.Carrot));
    }

    [Fact]
    public void Mashing_with_two_fingers_harvests_each_crop_once()
    {
        RipenCarrots(3);
        // The places are read once, before the first tap, so later taps still land there after the
        // buttons have gone.
        Vector2[] buttons =
            [Player.Reach(HarvestButton), Player.Reach(Player.AwaitCard<GrowingItemHUD>().HarvestButton)];

        // Ten rounds of two touches are far more than three carrots need, so any crop counted
        // twice would show in the total.
        for (var tap = 0; tap < 10; tap++)
        {
            Player.TapTogether(buttons[1], buttons[0]);
        }

        Assert.Equal(3, Game.CountOf(Items.Carrot));
        Assert.Null(Player.Card);
    }

    [Fact]
    public void The_card_moves_on_to_the_next_ripe_crop()
    {
        var carrots = RipenCarrots(2);
        var card = Player.AwaitCard<GrowingItemHUD>();
        Assert.True(Player.Sees("Ready"));

        Player.Click(card.HarvestButton);
        // The same card object goes over to the next carrot, which is why it can be clicked again
        // without being looked up.
        Assert.Equal(carrots[1].Transform, Player.Card?.Target);
        Player.Click(card.HarvestButton);

        Assert.Equal(2, Game.CountOf(Items.Carrot));
    }

    [Fact]
    public void A_stalk_offers_its_fruits_and_never_itself()
    {
        var stalk = Game.Ripen(Game.Sow(Items.TomatoSeed));
        Player.WalkTo(FarmLayout.Beds[0].Offset(0, -3).Position);
        // The stalk is ripe and near, but its fruits are not ripe yet, so there is nothing to
        // offer.
        Assert.False(HarvestButton.IsActiveInScene);

        Player.LookAt(stalk.Transform.Position);
        Player.TapAt(stalk.Transform.Position + Vector3.Up * 0.1f);
        var card = Player.AwaitCard<GrowingItemHUD>();
        // This fails if the card stands on the stalk itself, since the target has to be one of its
        // fruits.
        var fruit = Assert.Single(stalk.StalkFruits, fruit => fruit.Transform == card.Target);
        Player.Click(card.EnergyButton);
        Game.Step();
        Player.Harvest(fruit);

        Assert.Equal(1, Game.CountOf(Items.Tomato));
    }

    [Theory]
    [InlineData(Items.CarrotSeed)]
    [InlineData(Items.TomatoSeed)]
    [InlineData(Items.StrawberrySeed)]
    public void A_ripe_crops_card_is_titled_by_the_seed_that_was_sown(int seed)
    {
        var plant = Game.Ripen(Game.Sow(seed));
        // The fruits are ripened as well, because a stalk's card stands on a fruit and has to read
        // Ready; for a crop without fruits the loop does nothing.
        plant.StalkFruits.ForEach(fruit => Game.Ripen(fruit));
        Player.WalkTo(FarmLayout.Beds[0].Offset(0, -3).Position);

        Player.LookAt(plant.Transform.Position);
        Player.TapAt(plant.Transform.Position + Vector3.Up * 0.1f);
        var card = Player.AwaitCard<GrowingItemHUD>();

        Assert.Equal(
            ($"{Global.InventoryBank.GetItem(seed)!.Name}", "Ready"),
            (card.Countdown.TitleText.Text, card.Countdown.TimeText.Text));
    }

    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(3, false)]
    public void What_is_ripe_behind_the_player_is_offered_only_at_arms_length_and_without_the_button(
        float behind, bool isOffered)
    {
        Player.WalkTo(FarmLayout.Beds[0].Position);
        // The crop is sown from where the player really stopped, so that the small distance of 0.3
        // is exact.
        Game.Ripen(Game.Sow(Items.CarrotSeed, Player.Position.X, Player.Position.Z - behind));
        Game.Play(0.1f);

        Assert.Equal(isOffered, HUDController.Required.Panel is not null);
        Assert.False(HarvestButton.IsActiveInScene);
    }

    private Plant[] RipenCarrots(int count)
    {
        // The carrots stand 0.7 apart from the middle of the bed outward, so five of them reach
        // 2.8 to the side, all before a player who stands 4 back from the middle.
        Plant[] carrots =
            [.. Enumerable.Range(0, count).Select(index => Game.Ripen(Game.Sow(Items.CarrotSeed, x: index * 0.7f)))];
        Player.WalkTo(FarmLayout.Beds[0].Offset(0, -4).Position);
        return carrots;
    }
}
