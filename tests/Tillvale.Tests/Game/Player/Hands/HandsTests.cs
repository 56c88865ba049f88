/*
 * Checks what a tap in the world does with the thing in hand: seeds go into beds, animals into
 * pens, and the shovel turns growing plants back into seeds. Each case plays on its own farm,
 * which the base class receives. The usual path is to choose an item, walk up, look at the target
 * and tap the middle of the screen, and the helpers AimAtTheBed and Shovel do this in that order.
 * Results are read from the plants on the farm and the inventory counts, where the carrot seeds
 * start at 4.
 */
namespace Tillvale.Tests;

public sealed class HandsTests() : GameTest(GameRun.OnFarm())
{
    /// <summary>
    /// Asked for on each use, so after a trip to the quarry the tests read the controller that is
    /// there then.
    /// </summary>
    private static FarmingController Hands => FarmingController.Required;

    /// <summary>
    /// Whatever the player looks at lies here, so a tap at this point reaches the target of the
    /// last LookAt.
    /// </summary>
    private static Vector2 Middle => Display.Size / 2;

    /// <summary>
    /// The limits of a tap lie between the cases: 0.15 seconds and 10 pixels still plant, while 0.3
    /// seconds or 13 pixels alone are too much.
    /// </summary>
    [Theory]
    [InlineData(0.15f, 10, 1)]
    [InlineData(0.3f, 0, 0)]
    [InlineData(0, 13, 0)]
    public void Only_a_short_and_still_touch_plants(float seconds, float pixels, int planted)
    {
        AimAtTheBed(Items.CarrotSeed);

        Player.FingerDown(Middle);
        Game.Play(seconds);
        Player.FingerUp(Middle + new Vector2(pixels, 0));

        Assert.Equal((planted, 4 - planted), (Game.Farm.Plants.Count, Game.CountOf(Items.CarrotSeed)));
        Assert.Null(Player.Card);
    }

    [Fact]
    public void A_click_plants_even_in_a_very_slow_frame()
    {
        AimAtTheBed(Items.CarrotSeed);
        // One frame now lasts a third of a second, longer than the 0.3 seconds that are too long
        // for a touch, yet a click within it must still count.
        Game.FrameRate = 3;

        Player.Tap(Middle);

        Assert.Single(Game.Farm.Plants);
    }

    [Fact]
    public void A_tap_is_not_seen_while_the_first_finger_rests_on_a_button()
    {
        AimAtTheBed(Items.CarrotSeed);

        // The resting finger goes down first and stays down, so the tap in the middle is made
        // while another touch is on a button.
        Player.FingerDown(Player.Reach(Player.FarmScreen.JumpButton), finger: 1);
        Player.Tap(Middle);

        Assert.Empty(Game.Farm.Plants);
    }

    /// <summary>
    /// The finger rests on two patches, one over the other. The upper one carries the tag in both
    /// cases, so the outcome hangs on the lower one alone.
    /// </summary>
    [Theory]
    [InlineData("IgnoreUI", 1)]
    [InlineData("", 0)]
    public void A_resting_finger_lets_a_tap_through_only_if_all_under_it_is_to_be_ignored(string lowerTag, int planted)
    {
        AimAtTheBed(Items.CarrotSeed);
        AddPatch(lowerTag);
        var upper = AddPatch("IgnoreUI");
        // The patches need a frame to be laid out before their place on the screen can be read.
        Game.Step();

        Player.FingerDown(upper.Rect.ScreenArea.Center, finger: 1);
        Player.Tap(Middle);

        Assert.Equal(planted, Game.Farm.Plants.Count);

        SceneObject AddPatch(string tag)
        {
            // Size, anchor and parent are the same for both patches, so they cover each other and
            // one finger lies over the two.
            var patch = Kit.Box().Sized(100, 100).Pin(Anchor.Left).On(Surface.Panel).Solid().Tagged(tag);
            return World.Spawn(patch, Player.FarmScreen.Transform);
        }
    }

    [Fact]
    public void Mashing_plants_no_faster_than_the_hand_and_no_more_than_the_seeds()
    {
        AimAtTheBed(Items.CarrotSeed);

        Player.Tap(Middle);
        Player.Tap(Middle + new Vector2(120, 0));
        // The second tap came 120 pixels aside, on other soil, but before the hand was done with
        // the first seed, so it planted nothing.
        Assert.Single(Game.Farm.Plants);

        // The taps sweep from 300 pixels left of the middle to 285 right of it, so that soil
        // already planted does not stop them. There are ten times as many taps as seeds.
        for (var tap = 0; tap < 40; tap++)
        {
            Player.Tap(Middle + new Vector2(tap * 15 - 300, -60));
        }

        Assert.Equal((4, 0), (Game.Farm.Plants.Count, Game.CountOf(Items.CarrotSeed)));
        Assert.Equal(FarmingController.EmptyHandId, Hands.ActiveSeedId);
        Assert.True(Hands.RightHandPivot.Children.IsEmpty);
    }

    [Fact]
    public void The_last_seed_leaves_an_animal_out_of_the_hand_and_a_bed_refuses_one()
    {
        Game.Inventory.AddYield(Items.Chicken, 1);
        // One of the 4 seeds is left, so the next planting empties the stack while a chicken is
        // still in the inventory.
        Game.Inventory.ConsumeSeed(Items.CarrotSeed, 3);

        Player.Plant(Items.CarrotSeed);
        Assert.Equal(FarmingController.EmptyHandId, Hands.ActiveSeedId);
        Player.Choose(Items.Chicken);
        // The thing in hand appears some time after the choice, so the tap waits for it.
        Game.WaitUntil(() => Hands.CurrentHandItem is not null, within: 1);
        Player.LookAt(Game.FirstBed.Transform.Position);
        Player.Tap(Middle);

        Assert.Equal((Items.Chicken, 1), (Hands.ActiveSeedId, Game.CountOf(Items.Chicken)));
    }

    [Fact]
    public void An_animal_is_placed_and_its_product_collected()
    {
        Game.Inventory.AddYield(Items.Chicken, 1);
        Player.Choose(Items.Chicken);
        Player.WalkTo(FarmLayout.Pens[0].Position);
        Assert.True(Player.Sees("Tap on the area to grow the animal."));

        var chicken = Player.PlaceAnimal(Items.Chicken);
        Player.Boost(chicken);
        var egg = chicken.SpawnedProducts.Single();
        // The boost finishes the chicken, not the egg, which still has to ripen by itself.
        Game.WaitUntil(() => egg.IsReady);
        Player.Harvest(egg);

        Assert.Equal((0, 1), (Game.CountOf(Items.Chicken), Game.CountOf(Items.Egg)));
    }

    [Theory]
    [InlineData(Items.CarrotSeed, true)]
    [InlineData(FarmingController.ShovelId, false)]
    public void A_bed_gives_its_hint_to_a_player_with_seeds(int held, bool isHinted)
    {
        Player.Choose(held);

        Player.WalkTo(FarmLayout.Beds[0].Offset(0, -2).Position);
        // The shovel case shows that the player counts as inside without getting the hint, so the
        // two are separate conditions.
        Assert.Equal((true, isHinted), (Hands.IsPlayerInside, Player.Sees("Tap on the area to plant the seeds.")));

        Player.WalkTo(FarmLayout.Start.Position);
        Assert.False(Hands.IsPlayerInside);
    }

    [Fact]
    public void The_shovel_turns_a_growing_plant_back_into_its_seed_for_good()
    {
        Player.Dig(Player.Plant(Items.CarrotSeed));
        // The kill allows no orderly save, so the dug plant and the returned seed must have been
        // stored by the digging itself.
        Game.Restart(isKilled: true);

        Assert.Equal((0, 4), (Game.Farm.Plants.Count, Game.CountOf(Items.CarrotSeed)));
    }

    [Fact]
    public void The_shovel_leaves_a_plant_whose_seed_has_no_room()
    {
        var plant = Game.Sow(Items.PumpkinSeed);
        // The inventory is filled after sowing, so the pumpkin's seed has no stack to return to.
        Game.FillInventory();

        Shovel(plant);

        Assert.Equal([plant], Game.Farm.Plants);
        Game.WaitUntil(() => Player.Sees("The inventory is full"), within: 1);
    }

    [Fact]
    public void The_shovel_leaves_what_an_animal_has_made()
    {
        var egg = Game.Ripen(Game.Place(Items.Chicken)).SpawnedProducts.Single();
        // Switched off, the egg cannot ripen on the way, so the shovel meets one that is still
        // growing.
        egg.Enabled = false;
        // The chicken is moved to the far side of the egg from where Shovel walks up, so that the
        // tap meets the egg and not the animal.
        Game.FirstPen.Animals[0].Transform.Position += Vector3.Forward * 2;
        var held = Game.Inventory.GetAvailableCatalogItemCount();

        Shovel(egg);

        Assert.Equal((false, egg.Transform), (egg.IsReady, Player.Card?.Target));
        Assert.Equal(held, Game.Inventory.GetAvailableCatalogItemCount());
    }

    [Fact]
    public void The_shovel_leaves_ripe_crops_and_the_fruits_of_a_stalk()
    {
        var carrot = Game.Ripen(Game.Sow(Items.CarrotSeed, x: 3, z: 2));
        var apple = Game.Ripen(Game.Sow(Items.AppleSeed, x: -2, z: -2)).StalkFruits
            .MinBy(fruit => fruit.Transform.Position.Z)!;
        var held = Game.Inventory.GetAvailableCatalogItemCount();

        Shovel(apple);
        // The tap is not lost: it opens the fruit's card instead of digging.
        Assert.Equal(apple.Transform, Player.Card?.Target);
        Shovel(carrot);

        Assert.True(carrot.IsAlive() && apple.IsAlive());
        Assert.Equal(held, Game.Inventory.GetAvailableCatalogItemCount());
    }

    /// <summary>
    /// Index 0 is an open plot and index 1 a closed one. The right kind of plot can thus be refused
    /// for being closed, and an open one for being of the wrong kind.
    /// </summary>
    [Theory]
    [InlineData(Items.Cow, "pen", 1, "This pen is not open yet. Animals go into a pen without weeds.")]
    [InlineData(Items.Chicken, "bed", 0, "Animals go into a pen: tap the ground inside an open one.")]
    [InlineData(Items.CarrotSeed, "pen", 0, "Seeds go into a bed: tap the soil of an open one.")]
    [InlineData(Items.CarrotSeed, "bed", 1, "This bed is not open yet. Seeds go into a tilled bed.")]
    public void What_is_offered_where_it_cannot_go_is_refused_with_where_it_can(
        int itemId, string plot, int index, string said)
    {
        Game.Inventory.AddYield(itemId, 1);
        Player.Choose(itemId);
        var place = plot == "pen" ? FarmLayout.Pens[index] : FarmLayout.Beds[index];
        var depth = plot == "pen" ? FarmLayout.PenSize.Y : FarmLayout.BedSize.Y;
        // Half the depth plus 2 places the player 2 outside the near edge, whatever the size of
        // the plot.
        Player.WalkTo(place.Offset(0, -(depth / 2 + 2)).Position);
        Player.LookAt(place.Position);

        Player.Tap(Middle);

        Game.WaitUntil(() => Player.Sees(said), within: 1);
        // Nothing was used up: the carrot seeds are the 4 from the start and the one added, and of
        // an animal there is just the one added.
        Assert.Equal(itemId == Items.CarrotSeed ? 5 : 1, Game.CountOf(itemId));
    }

    [Fact]
    public void A_beds_hint_stands_on_the_bed_never_over_the_sky_and_waits_there_to_be_read()
    {
        const string hint = "Tap on the area to plant the seeds.";
        Player.Choose(Items.CarrotSeed);
        Player.WalkTo(FarmLayout.Beds[0].Offset(0, -2).Position);
        Assert.True(Player.Sees(hint));
        Assert.True(Game.FirstBed.Covers(World.Find<PlotHintHUD>()!.Target!.Position, reach: 0));

        Player.LookAt(Player.Position + new Vector3(0, 40, 10));
        // Five seconds with the hint out of view must not count as time in which it was read, so
        // it is still there when the player looks back.
        Game.Play(5);
        Assert.False(Player.Sees(hint));

        Player.LookAt(FarmLayout.Beds[0].Offset(0, 2).Position);
        Game.Play(1);
        Assert.True(Player.Sees(hint));
    }

    [Fact]
    public void Seeds_taken_before_a_visit_to_the_quarry_are_in_hand_again_on_the_return()
    {
        Player.Choose(Items.CarrotSeed);
        Game.EnterQuarry();
        Player.LeaveQuarry();
        Assert.Equal(Items.CarrotSeed, Hands.ActiveSeedId);

        AimAtTheBed(Items.CarrotSeed);
        Player.Tap(Middle);

        Assert.Single(Game.Farm.Plants);
    }

    /// <summary>
    /// Looking comes last, because walking afterwards would take the bed's middle away from the
    /// middle of the screen.
    /// </summary>
    private void AimAtTheBed(int itemId)
    {
        Player.Choose(itemId);
        Player.WalkTo(FarmLayout.Beds[0].Offset(0, -3).Position);
        Player.LookAt(FarmLayout.Beds[0].Position);
    }

    /// <summary>
    /// Taps once and checks nothing, so the caller decides what should have happened. The plant
    /// must have a collider, whose centre is the point aimed at.
    /// </summary>
    private void Shovel(Plant plant)
    {
        Player.Choose(FarmingController.ShovelId);
        Player.WalkTo(plant.Transform.Position - Vector3.Forward * 2);
        Player.LookAt(plant.Find<Collider>()!.Bounds.Center);
        Player.Tap(Middle);
    }
}
