/*
 * Checks that presses act on what the player saw when pressing, although cards, rows and slots
 * change and animals walk. Tests set up growers, take a screen point with Reach or the camera,
 * change the scene, and then tap or lift a finger at that same point. Those points are plain
 * coordinates that do not follow their control, which is what lets a press land on something that
 * has changed. Outcomes are read from the card's target or grower, the item counts and the energy,
 * which starts at 100 and drops by one with each boost.
 */
namespace Tillvale.Tests;

public sealed class CardPressTests() : GameTest(GameRun.OnFarm())
{
    /// <summary>
    /// The controller shows one view and changes its Grower, so the same button can belong to
    /// another plant between finger down and finger up.
    /// </summary>
    private static GrowthItemView NextRow => World.Find<NextGrowthController>()!.ItemPrefab;

    [Fact]
    public void A_row_that_moves_on_under_a_finger_finishes_nothing()
    {
        // The carrot ripens sooner and so has the row first; the pumpkin is what a wrongly kept
        // press would finish.
        var (pumpkin, carrot) = (Game.Sow(Items.PumpkinSeed), Game.Sow(Items.CarrotSeed, x: 2));
        var button = Player.Reach(NextRow.Countdown.AccelerateEnergyButton);

        Player.FingerDown(button);
        Game.Ripen(carrot);
        Assert.Equal(pumpkin, NextRow.Countdown.Grower);
        Player.FingerUp(button);

        Assert.Equal((false, 100), (pumpkin.IsReady, Game.Energy));
    }

    [Fact]
    public void A_card_that_moves_on_under_a_finger_harvests_nothing()
    {
        Plant[] carrots = [Game.Sow(Items.CarrotSeed), Game.Sow(Items.CarrotSeed, x: 1.5f)];
        Player.WalkTo(FarmLayout.Beds[0].Offset(0, -4).Position);

        // The nearer ripens first, so that the card and the action button agree on it.
        foreach (var carrot in carrots.OrderBy(carrot => Vector3.Distance(carrot.Transform.Position, Player.Position)))
        {
            Game.Ripen(carrot);
        }

        var card = Player.AwaitCard<GrowingItemHUD>();
        var shown = card.Countdown.Grower;
        var button = Player.Reach(card.HarvestButton);

        // Another finger harvests what the card shows, and the card takes the next ripe carrot.
        Player.FingerDown(button, finger: 1);
        Player.Tap(Player.Reach(Player.FarmScreen.ActionButton));
        // Guards the setup: unless the card has moved on, lifting the finger would prove nothing.
        Assert.NotEqual(shown, card.Countdown.Grower);
        Player.FingerUp(button, finger: 1);

        // One carrot is from the action button. A second would mean that the lifted finger
        // harvested the plant the card had moved on to.
        Assert.Equal(1, Game.CountOf(Items.Carrot));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_card_under_the_pointer_or_a_finger_stays_until_it_is_let_be(bool isFinger)
    {
        var (pumpkin, carrot) = (Game.Sow(Items.PumpkinSeed), Game.Ripen(Game.Sow(Items.CarrotSeed, x: 2)));
        var onCard = Player.Reach(Player.TapOn(pumpkin));
        if (isFinger)
        {
            Player.FingerDown(onCard);
        }
        else
        {
            InputFeed.Hover(onCard);
        }

        // Longer than the roughly three seconds that a card stays once let go, so only the pointer
        // or finger can be holding it.
        Game.Play(5);
        Assert.Equal(pumpkin.Transform, Player.Card?.Target);

        if (isFinger)
        {
            Player.FingerUp(onCard);
        }

        // The pointer leaves the card in both cases, since a lifted finger may still count as
        // resting there.
        InputFeed.Hover(Vector2.Zero);
        // Together with the 0.4 below this brackets the hold: the card is still there after 2.8
        // seconds and gone to the carrot after 3.2.
        Game.Play(2.8f);
        Assert.Equal(pumpkin.Transform, Player.Card?.Target);
        Game.Play(0.4f);
        Assert.Equal(carrot.Transform, Player.Card?.Target);
    }

    [Theory]
    [InlineData("pointer")]
    [InlineData("walk")]
    [InlineData("look")]
    public void A_tapped_card_stays_while_it_is_read_and_lets_go_after_the_player_moves(string move)
    {
        var (pumpkin, carrot) = (Game.Sow(Items.PumpkinSeed), Game.Ripen(Game.Sow(Items.CarrotSeed, x: 2)));
        Player.TapOn(pumpkin);

        // Reading, with the pointer where it tapped: the ripe carrot nearby must not take the card.
        Game.Play(8);
        Assert.Equal(pumpkin.Transform, Player.Card?.Target);

        switch (move)
        {
            // A pointer move takes no time, while the walk and the look take 0.2 seconds each.
            case "pointer": InputFeed.Hover(Display.Size / 3); break;
            case "walk": Player.Press(Key.S, seconds: 0.2f); break;
            default: Player.Drag(Player.RightThumb, Player.RightThumb + new Vector2(30, 0), seconds: 0.2f); break;
        }

        // Counted from the start of a 0.2 second move, the card must still be there at 2.8 seconds
        // and have gone by 3.6, which leaves room for the hold to begin at either end of the move.
        Game.Play(2.6f);
        Assert.Equal(pumpkin.Transform, Player.Card?.Target);
        Game.Play(0.8f);
        Assert.Equal(carrot.Transform, Player.Card?.Target);
    }

    [Fact]
    public void A_wandering_chick_s_card_holds_still_under_the_pointer()
    {
        var chick = Game.Place(Items.Chicken);
        var onCard = Player.Reach(Player.TapOn(chick));
        InputFeed.Hover(onCard);
        var (place, walked) = (Player.Card!.Rect.ScreenArea, chick.Transform.Position);

        // Without this wait the card could hold still merely because the chick did.
        Game.WaitUntil(() => Vector3.Distance(chick.Transform.Position, walked) > 0.5f);
        Assert.Equal(place, Player.Card!.Rect.ScreenArea);

        InputFeed.Hover(Vector2.Zero);
        Game.Play(0.2f);
        // Once the pointer is off, the card must follow the chick again, so the stillness was due
        // to the pointer.
        Assert.NotEqual(place, Player.Card?.Rect.ScreenArea);
    }

    [Fact]
    public void A_press_aimed_at_a_walking_chick_s_lightning_lands_on_it()
    {
        var chick = Game.Place(Items.Chicken);
        // With the mover off, the chick changes place only by the step written below.
        chick.Find<AnimalMover>()!.Enabled = false;
        var lightning = Player.Reach(Player.TapOn(chick).EnergyButton);
        InputFeed.Hover(lightning);

        // The step that a chick takes in the half second between the player's seeing the button and pressing it.
        chick.Transform.Position += new Vector3(1.5f, 0, 0);
        Game.Play(0.5f);
        Player.Tap(lightning);

        // One product and 99 energy show that the press boosted the chick exactly once.
        Assert.Equal((1, 99), (chick.SpawnedProducts.Count(), Game.Energy));
    }

    [Fact]
    public void A_tap_on_a_hen_over_its_egg_shows_the_hen()
    {
        var hen = Game.Ripen(Game.Place(Items.Chicken));
        hen.Find<AnimalMover>()!.Enabled = false;
        var (egg, body) = (hen.SpawnedProducts.Single().FindInChildren<Collider>()!.Bounds, hen.Find<Collider>()!.Bounds);

        // From beside the hen, low on its flank, where the egg's collider stands out beyond the hen's.
        var aim = new Vector3(body.Center.X, body.Min.Y + 0.15f, body.Center.Z);
        // The player must stand on the side where the egg sticks out. Sign gives 0 when the
        // centres line up, which would put the player on top of the hen, so -1 is taken instead.
        var side = MathF.Sign(egg.Center.X - body.Center.X) is 0 ? -1 : MathF.Sign(egg.Center.X - body.Center.X);
        Player.WalkTo(aim + new Vector3(2.5f * side, 0, 0), within: 0.3f);
        Player.LookAt(aim);
        Player.TapAt(aim);
        Game.Step();

        Assert.Equal(hen, (Player.Card as GrowingItemHUD)?.Countdown.Grower);
    }

    [Fact]
    public void A_tap_picks_the_chick_that_was_under_the_finger_when_it_came_down()
    {
        var chick = Game.Place(Items.Chicken);
        chick.Find<AnimalMover>()!.Enabled = false;
        var body = chick.Find<Collider>()!.Bounds.Center;
        Player.WalkTo(body + new Vector3(0, 0, -3), within: 0.3f);
        Player.LookAt(body);
        // Worked out once, so finger down and finger up share one point while the chick moves 1.2
        // units aside.
        var under = Player.Farmer.PlayerCamera.WorldToScreen(body).AsVector2();

        // It walks on from under the finger before the finger lifts.
        Player.FingerDown(under);
        chick.Transform.Position += new Vector3(1.2f, 0, 0);
        Player.FingerUp(under);

        Assert.Equal(chick, (Player.Card as GrowingItemHUD)?.Countdown.Grower);
    }

    [Fact]
    public void A_tap_where_the_calf_is_drawn_shows_the_calf_though_a_chick_s_collider_stands_nearer()
    {
        var (calf, chick) = (Game.Place(Items.Cow), Game.Place(Items.Chicken));
        calf.Find<AnimalMover>()!.Enabled = chick.Find<AnimalMover>()!.Enabled = false;

        // Stood by hand under the calf's belly, where a chick put down would never be left.
        chick.Transform.Position = calf.Transform.Position + new Vector3(0.3f, 0, -0.6f);
        var flank = calf.Find<Collider>()!.Bounds.Center;
        Player.WalkTo(flank + new Vector3(0, 0, -3), within: 0.3f);
        Player.LookAt(flank);
        var camera = Player.Farmer.PlayerCamera;

        // Points of the screen where the calf is drawn in front, and the chick's box is the first that the ray meets.
        var centre = camera.WorldToScreen(flank).AsVector2();
        // Tries 61 by 61 points, 4 pixels apart, up to 120 pixels from the centre each way. A
        // point is kept if the calf's mesh is hit before the chick's, a missed chick counting as
        // infinitely far, and the chick's box is entered before the calf's, or before the calf's
        // mesh where the ray misses its box. A ray that misses the chick's box compares as null,
        // which is false, and drops out.
        var contested = Enumerable.Range(-30, 61).SelectMany(x => Enumerable.Range(-30, 61).Select(y => (x, y)))
            .Select(step => centre + new Vector2(step.x, step.y) * 4)
            .Where(point => camera.RayThrough(point) is var ray && Drawn(calf, ray) is { } toCalf
                && toCalf < (Drawn(chick, ray) ?? float.PositiveInfinity)
                && ray.Enters(chick.Find<Collider>()!.Bounds) < (ray.Enters(calf.Find<Collider>()!.Bounds) ?? toCalf))
            .ToList();
        // Without such a point the tap below would pass even if colliders alone decided.
        Assert.NotEmpty(contested);

        Player.Tap(contested[contested.Count / 2]);

        Assert.Equal(calf, (Player.Card as GrowingItemHUD)?.Countdown.Grower);

        // Min skips the meshes that the ray misses and gives null when none is hit, which the
        // pattern above reads as not drawn there.
        static float? Drawn(Animal animal, Ray ray) => animal.FindAllInChildren<MeshRenderer>()
            .Where(shape => shape.IsActiveInScene).Select(shape => shape.HitBy(ray)).Min();
    }

    [Theory]
    [InlineData("card rebound")]
    [InlineData("row moved up")]
    [InlineData("slot shifted")]
    public void A_press_just_after_the_control_under_it_changed_does_nothing_and_one_a_moment_later_does(string change)
    {
        // Only the chosen setup runs. It makes the control change and returns the point to press,
        // with a check of whether a press there took effect.
        var (aim, isDone) = change switch
        {
            "card rebound" => CardRebound(),
            "row moved up" => RowMovedUp(),
            _ => SlotShifted(),
        };

        // The first tap falls inside the reaction time that follows a change and must be ignored.
        // The second comes a full ReactionSeconds later at the same point, which proves that the
        // first failed because of its timing and not its aim.
        Game.Play(0.2f);
        Player.Tap(aim);
        Assert.False(isDone());

        Game.Play(ButtonUI.ReactionSeconds);
        Player.Tap(aim);
        Assert.True(isDone());
    }

    // The screen's Harvest picks one of two ripe carrots, and the card moves on to the other.
    private (Vector2, Func<bool>) CardRebound()
    {
        Plant[] carrots = [Game.Sow(Items.CarrotSeed), Game.Sow(Items.CarrotSeed, x: 1.5f)];
        Player.WalkTo(FarmLayout.Beds[0].Offset(0, -4).Position);
        foreach (var carrot in carrots.OrderBy(carrot => Vector3.Distance(carrot.Transform.Position, Player.Position)))
        {
            Game.Ripen(carrot);
        }

        var card = Player.AwaitCard<GrowingItemHUD>();
        Player.Tap(Player.Reach(Player.FarmScreen.ActionButton));
        UIRoot.RefreshLayout();
        // The first harvest already gave one carrot, so a count of 2 means that the card's button
        // worked.
        return (card.HarvestButton.Rect.ScreenArea.Center, () => Game.CountOf(Items.Carrot) == 2);
    }

    // A finger comes down where the carrot's row was, and the pumpkin's has just taken its place.
    private (Vector2, Func<bool>) RowMovedUp()
    {
        var (carrot, pumpkin) = (Game.Sow(Items.CarrotSeed), Game.Sow(Items.PumpkinSeed, x: 2));
        Player.Click(Player.FarmScreen.GrowthButton);
        Player.Await<GrowthScreenUI>();
        // The carrot may also have a row outside the growth screen, so only rows under
        // GrowthScreenUI count; otherwise Single could find two and throw.
        var aim = Player.Reach(World.FindAll<GrowthItemView>()
            .Single(row => row.FindInParents<GrowthScreenUI>() is not null && row.Countdown.Grower == carrot)
            .Countdown.AccelerateEnergyButton);
        InputFeed.Unhover();
        Game.Ripen(carrot);
        return (aim, () => pumpkin.IsReady);
    }

    // The pointer rests on the egg's slot, the last egg goes, and the strawberry seeds slide into its place.
    private (Vector2, Func<bool>) SlotShifted()
    {
        // The egg goes in before the seeds, so its slot comes first and the seeds' slot moves into
        // its place when it empties.
        Game.Inventory.AddYield(Items.Egg, 1);
        Game.Inventory.AddYield(Items.StrawberrySeed, 1);
        // The point has to be taken while the egg's slot exists, because consuming the last egg
        // removes it.
        var aim = Player.Reach(World.FindAll<SeedButtonUI>().Single(slot => slot.SeedId == Items.Egg));
        InputFeed.Hover(aim);
        Game.Play(0.2f);
        Game.Inventory.ConsumeSeed(Items.Egg, 1);
        return (aim, () => FarmingController.Required.ActiveSeedId == Items.StrawberrySeed);
    }
}
