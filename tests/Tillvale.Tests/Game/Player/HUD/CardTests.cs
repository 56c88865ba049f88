/*
 * Checks the cards that stand over plants and stalls, and the row for what ripens next, by playing
 * a running farm through touches, looks and clicks. xUnit builds the class anew for every case, so
 * each starts from its own GameRun, which the base class takes and the tests use through Game and
 * Player. A test sets up plants or stock, lets frames pass with Step or Play, then reads the live
 * scene. Energy, the clock and global switches are changed in mid-test, so the order of those
 * lines matters.
 */
namespace Tillvale.Tests;

public sealed class CardTests() : GameTest(GameRun.OnFarm())
{
    /// <summary>
    /// Found anew on each use, so no row is held across a change of scene. For all that the
    /// property is named a prefab, the tests read it as the row on show.
    /// </summary>
    private static GrowthItemView NextRow => World.Find<NextGrowthController>()!.ItemPrefab;

    /// <summary>
    /// The two waits straddle the moment when the ripe carrot gets the card back: after 2.8 seconds
    /// the pumpkin still has it, after 3.2 it has lost it. If hiding is suppressed during the first
    /// wait, the 0.4 seconds after the release are too short to lose it.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void A_tapped_plant_takes_the_card_from_a_ripe_one_for_a_while(int suppressions, bool keepsIt)
    {
        var (pumpkin, carrot) = (Game.Sow(Items.PumpkinSeed), Game.Ripen(Game.Sow(Items.CarrotSeed, x: 2)));
        List<Plant> tapped = [];
        EventBus.PlantTapped.Add(tapped.Add);

        Player.TapOn(pumpkin);
        HUDController.SuppressAutoHide = suppressions;

        // The player looks away from it at once.
        InputFeed.Hover(Display.Size / 3);
        Game.Play(2.8f);
        Assert.Equal(pumpkin.Transform, Player.Card?.Target);
        HUDController.SuppressAutoHide = 0;
        Game.Play(0.4f);

        Assert.Equal((keepsIt ? pumpkin : carrot).Transform, Player.Card?.Target);
        Assert.Equal([pumpkin], tapped);
    }

    /// <summary>
    /// The price is the time left at the present speed, in minutes rounded up: 150 seconds at
    /// double speed are 75, which read 01:15 and cost 2. The reading goes to the nearest second,
    /// and halves go to the even one, so 2.5 reads 00:02 but 3.5 reads 00:04. At 0.4 it reads 00:00
    /// and the offer is withdrawn.
    /// </summary>
    [Theory]
    [InlineData(61, 1, "01:01", "2", true)]
    [InlineData(60, 1, "01:00", "1", true)]
    [InlineData(0.4f, 1, "00:00", "1", false)]
    [InlineData(150, 2, "01:15", "2", true)]
    [InlineData(2.5f, 1, "00:02", "1", true)]
    [InlineData(3.5f, 1, "00:04", "1", true)]
    [InlineData(5, 2, "00:02", "1", true)]
    public void The_countdown_asks_one_energy_for_each_minute_begun_while_it_reads_some_time(
        float left, int speed, string time, string price, bool isOffered)
    {
        // With the clock stopped, the step below uses up none of the time left, which would
        // otherwise tip the halves and whole minutes over to another reading.
        Clock.Scale = 0;
        var pumpkin = Game.Sow(Items.PumpkinSeed);
        // The first argument is the time already grown, so taking left from the cycle leaves just
        // that much to go.
        pumpkin.RestoreState(pumpkin.CycleTime - left, 0, isReady: false, MutationType.Base, size: 1);
        if (speed == 2)
        {
            pumpkin.AccelerateX2();
        }

        Game.Step();

        var row = NextRow.Countdown;
        Assert.Equal((time, price), (row.TimeText.Text, row.EnergyPriceText.Text));
        Assert.Equal(isOffered, row.AccelerateEnergyButton.IsActiveInScene);
        Assert.Equal(isOffered, row.GrowthText.IsActiveInScene);
    }

    [Fact]
    public void A_finish_paid_on_the_card_is_announced_and_survives_a_kill()
    {
        var boosts = 0;
        EventBus.EnergyBoostUsed.Add(() => boosts++);
        var card = Player.TapOn(Game.Sow(Items.PumpkinSeed));

        // The game is killed before the pumpkin has had the frame in which it would ripen and save itself.
        card.Countdown.Grower!.Enabled = false;
        // With the grower switched off, the click alone has to store both the payment and the
        // ripeness, since the kill gives no later chance to save.
        Player.Click(card.EnergyButton);
        Game.Restart(isKilled: true);

        Assert.Equal((1, 96), (boosts, Game.Energy));
        Assert.True(Game.Farm.Plants.Single().IsReady);
    }

    [Fact]
    public void Finishing_on_the_card_and_the_row_at_once_is_paid_once()
    {
        var pumpkin = Game.Sow(Items.PumpkinSeed);
        // Both places are fetched before either is touched, because the first touch may take the
        // other button away.
        var (onCard, onRow) =
            (Player.Reach(Player.TapOn(pumpkin).EnergyButton), Player.Reach(NextRow.Countdown.AccelerateEnergyButton));

        Player.TapTogether(onRow, onCard);

        // One payment of four takes the energy from 100 to 96; paying twice would leave 92.
        Assert.Equal((true, 96), (pumpkin.IsReady, Game.Energy));
    }

    [Fact]
    public void A_finish_needs_the_energy_and_looks_it_and_the_tutorials_leave()
    {
        var pumpkin = Game.Sow(Items.PumpkinSeed);
        // This leaves 3 of the 100, one short of the pumpkin's price of 4.
        ECurrencyType.Energy.Spend(97);

        var lightning = Player.TapOn(pumpkin).EnergyButton;
        Assert.False(lightning.Interactable);
        Player.Boost(pumpkin);
        Assert.Equal((false, 3), (pumpkin.IsReady, Game.Energy));
        ECurrencyType.Energy.Add(10);
        // The card gets a frame to take up the new balance of 13 before its button is read.
        Game.Step();
        Assert.True(lightning.Interactable);

        TutorialsManager.Instance.SetEnergyBoostAllowed(false);
        Game.Step();
        Assert.False(Player.Sees("Finish now"));
    }

    [Fact]
    public void The_row_follows_whatever_ripens_next_and_takes_a_slow_click()
    {
        var (pumpkin, carrot) = (Game.Sow(Items.PumpkinSeed), Game.Sow(Items.CarrotSeed, x: 2));
        Assert.Equal(carrot, NextRow.Countdown.Grower);

        // A press of 0.6 seconds must still count as a click. The carrot had the shorter time to
        // go, so finishing it hands the row to the pumpkin.
        Player.Hold(NextRow.Countdown.AccelerateEnergyButton, seconds: 0.6f);
        Assert.Equal((true, pumpkin), (carrot.IsReady, NextRow.Countdown.Grower));

        Game.Ripen(pumpkin);
        Assert.False(NextRow.IsActiveInScene);

        // A screen switched off and on again still hears the farm.
        var screen = World.Find<NextGrowthController>()!.Owner;
        screen.SetActive(false);
        screen.SetActive(true);
        Game.Sow(Items.PumpkinSeed, x: 4);
        Assert.True(NextRow.IsActiveInScene);
    }

    [Fact]
    public void Standing_before_a_card_allocates_nothing_between_two_saves()
    {
        Player.Plant(Items.CarrotSeed);
        Game.WaitUntil(() => Player.Sees("Ready"));
        Game.Play(5);
        var saved = Game.StoredText;
        // Waiting for the stored text to change starts the measurement just after a save, which
        // keeps a save's own allocations out of it.
        Game.WaitUntil(() => Game.StoredText != saved);
        Game.Step();

        // At this rate the 0.1 seconds measured cover about 12 frames.
        Game.FrameRate = 120;
        Assert.AllocatesNothing(() => Game.Play(0.1f));
    }

    [Fact]
    public void The_card_is_gone_with_the_farm()
    {
        Player.TapOn(Game.Sow(Items.PumpkinSeed));

        World.UnloadScene(World.Scenes[1]);
        Game.Play(0.1f);

        // Inactive objects are searched too, as a card that was merely hidden would also have
        // outlived its farm.
        Assert.Null(World.Find<VisibleHUD>(includeInactive: true));
    }

    [Fact]
    public void The_market_card_sells_what_is_in_hand_and_then_all_produce()
    {
        Game.Inventory.AddYield(Items.Egg, 2);
        Player.Choose(Items.CarrotSeed);
        var card = (MarketItemHUD)Player.Visit(HUDType.Market);

        Player.Click(card.SellInHandButton);
        Assert.Equal((510, 3), (Game.Money, Game.CountOf(Items.CarrotSeed)));

        Player.Click(card.SellAllButton);
        Player.Click(card.SellAllButton);
        // The two eggs bring 90, and the second click adds nothing. The three seeds stay, since
        // they are not produce.
        Assert.Equal((600, 3), (Game.Money, Game.CountOf(Items.CarrotSeed)));
    }

    [Theory]
    [InlineData(HUDType.Shop, typeof(ShopScreenUI))]
    [InlineData(HUDType.Market, typeof(MarketScreenUI))]
    public void A_stall_opens_its_screen_once_trading_is_unlocked(HUDType stall, Type screen)
    {
        Global.SavesManager.IsStoreAndMarketAvailable = false;
        Assert.False(((StallHUD)Player.Visit(stall)).OpenButton.IsActiveInScene);

        // Walking off first makes the second visit a new arrival, after trading has been unlocked.
        Player.WalkTo(FarmLayout.Beds[0].Position);
        Global.SavesManager.IsStoreAndMarketAvailable = true;
        Player.Click(((StallHUD)Player.Visit(stall)).OpenButton);

        Assert.Contains(World.FindAll<ScreenUI>(), screen.IsInstanceOfType);
    }

    /// <summary>
    /// The reach ends somewhere between 9 and 11 metres. Within it, a thing of type None lights up
    /// but has no button to offer.
    /// </summary>
    [Theory]
    [InlineData(9, InteractionObjType.Excavator, true, true)]
    [InlineData(9, InteractionObjType.None, true, false)]
    [InlineData(11, InteractionObjType.Excavator, false, false)]
    public void What_is_looked_at_lights_up_and_offers_its_button(
        float metres, InteractionObjType type, bool isLit, bool isOffered)
    {
        var outline = new Outline { Enabled = false };
        var button = Player.FarmScreen.InteractButton.Button;
        World.Spawn(new SceneObject("Thing").OnLayer(Layers.Interaction)
            .At(Player.Position + new Vector3(0, 1.7f, metres))
            .With(outline, new BoxCollider(),
                new InteractionObjectBase { InteractionObjType = type, Outline = outline }));

        Game.Play(0.1f);
        Assert.Equal((isLit, isOffered), (outline.Enabled, button.IsActiveInScene));

        // Looking steeply upward takes the aim off the thing without moving the player, so only
        // the look can put the light out.
        Player.LookAt(Player.Position + new Vector3(0, 10, 10));
        Assert.Equal((false, false), (outline.Enabled, button.IsActiveInScene));
    }
}
