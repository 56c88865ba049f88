/*
 * Plays the quarry's screen as a player would: each test starts in the quarry with an order for 4
 * coal, presses buttons or drives the loader, then reads money, visible texts and the scene path.
 * Deliver hands soil straight to the order manager, so the tests about pay and leaving need no
 * digging, while the last two work the loader through LoaderDriver. Much of the state sits in
 * static Global and World, so objects are looked up after the run has begun. Screens open and
 * close over several frames, which is why clicks are often followed by a wait before anything is
 * asserted.
 */
using static Tillvale.Content.DiggingStep;

namespace Tillvale.Tests;

public sealed class DiggingScreenTests() : GameTest(GameRun.InQuarry(order: Order))
{
    /// <summary>
    /// Shared by the order and the money assertions. The popup text "+$700" is written out by hand
    /// and has to change with it.
    /// </summary>
    private const int Reward = 700;

    /// <summary>
    /// Builds a new order on each read, so progress can't leak from one test to another. It has to
    /// be static, because the base constructor call reads it before the instance exists.
    /// </summary>
    private static OrderData Order => new() { NeededOre = OreType.Coal, NeededNumber = 4, MoneyReward = Reward };

    /// <summary>
    /// Looks the button up again on each read, so WaitUntil can poll it.
    /// </summary>
    private static bool HasBadge => World.Find<OrdersPanelButtonScript>()!.Indicator.IsActive;

    [Fact]
    public void The_popup_pays_once_however_it_is_mashed_and_ends_the_visit()
    {
        var money = Game.Money;
        Deliver(3);
        Assert.True(Player.Sees("3/4"));
        Assert.Null(World.Find<DelvepitOrderCompletedScreen>());

        // The first of these completes the order, 3 + 1 = 4. The second is surplus and must not
        // open another popup.
        Deliver(1);
        Deliver(1);
        var popup = Player.Await<DelvepitOrderCompletedScreen>();
        Assert.Single(World.FindAll<DelvepitOrderCompletedScreen>());
        Assert.Equal("Dig up and sell 4 m<sup>3</sup> of Coal", popup.OrderNameText.Text);
        Assert.Equal("+$700", popup.RewardValueText.Text);

        Mash(popup.BackToTillvaleButton);
        Player.AwaitFarm();

        Assert.Equal(money + Reward, Game.Money);
        // A single load of the quarry in the log shows that the repeated taps did not load it a
        // second time on the way out.
        Assert.Single(Game.LogLines, line => line.Message == $"Loaded {QuarryScene.Path}");
        Assert.Null(World.Find<DelvepitGameplayScreen>());
    }

    [Fact]
    public void A_card_pays_once_and_the_player_stays_for_the_next_order()
    {
        var money = Game.Money;
        Deliver(4);
        Player.Close<DelvepitOrderCompletedScreen>();
        // Closing the popup leaves the pay uncollected. The badge is the sign that it now waits
        // behind the Orders button.
        Game.WaitUntil(() => HasBadge);

        Player.Click("Orders");
        Mash(Player.FindButton("Collect and keep digging")!);
        Game.WaitUntil(() => !HasBadge);

        Assert.Equal(money + Reward, Game.Money);
        Assert.Equal(QuarryScene.Path, Game.ScenePath);
        // The paid order has given way to exactly one other, and both places that show progress
        // start from zero.
        Assert.Equal(0, Assert.Single(OrdersPanelScript.Instance!.Containers).ProgressSlider.Value);
        Assert.Equal(0, World.Find<CurOrderPanelUI>()!.Progress.Value);
    }

    [Fact]
    public void The_orders_close_again_and_the_farms_task_waits_out_of_sight_for_the_return()
    {
        Player.Click("Orders");
        var orders = OrdersPanelScript.Instance!.Panel;
        // Single throws if the panel holds more than one button, so this relies on an unfinished
        // order offering no button to collect pay.
        Player.Click(orders.FindAllInChildren<ButtonUI>().Single());
        Game.WaitUntil(() => !orders.IsActive);
        Assert.False(Player.Sees("Sell Carrot"));

        Player.LeaveQuarry();

        Assert.True(Player.Sees("Sell Carrot"));
    }

    [Fact]
    public void Leaving_is_asked_about_and_an_unpaid_order_is_announced_on_the_next_visit()
    {
        var money = Game.Money;
        Player.Click("Leave");
        Player.Click(Player.Await<LeaveDelvepitModePopUpUI>().NoButton);
        Game.WaitUntil(() => World.Find<LeaveDelvepitModePopUpUI>() is null);
        Assert.Equal(QuarryScene.Path, Game.ScenePath);

        // Closing the popup instead of pressing its button leaves the order complete but unpaid,
        // so the money is still unchanged after the return to the farm.
        Deliver(4);
        Player.Close<DelvepitOrderCompletedScreen>();
        Player.LeaveQuarry();
        Assert.Equal(money, Game.Money);

        Game.EnterQuarry();
        // The button belongs to the popup that reopens for the unpaid order. No wait follows, so
        // the pay must be credited by the time Click returns.
        Player.Click("Back to Tillvale");
        Assert.Equal(money + Reward, Game.Money);
    }

    [Fact]
    public void Popups_that_open_as_the_player_sets_off_can_be_closed_in_the_quarry()
    {
        Player.LeaveQuarry();
        Game.Sow(Items.CarrotSeed);
        Global.UIController.ShowScreen<GrowthScreenUI>();
        Global.UIController.ShowScreen<LvlUpPopUpUI>(new LvlUpPopUpUI.PopupParameters(default));

        Game.EnterQuarry();

        // Closed in the reverse of the order they were opened in, since the level popup was shown
        // last.
        Player.Close<LvlUpPopUpUI>();
        Player.Close<GrowthScreenUI>();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Soil_that_lands_while_the_player_is_leaving_brings_no_popup_to_the_farm(bool hasAgreed)
    {
        Player.Click("Leave");
        var question = Player.Await<LeaveDelvepitModePopUpUI>();
        // The order fills up on either side of the decision: after Yes, when the popup has no
        // business opening any more, or while the question is still open, when the popup's own
        // button leads home past the unanswered question.
        if (hasAgreed)
        {
            Player.Click(question.YesButton);
            Deliver(4);
        }
        else
        {
            Deliver(4);
            Player.Click(Player.Await<DelvepitOrderCompletedScreen>().BackToTillvaleButton);
        }

        Player.AwaitFarm();

        Assert.Null(World.Find<LeaveDelvepitModePopUpUI>());
        Assert.Null(World.Find<DelvepitOrderCompletedScreen>());
    }

    [Fact]
    public void The_buttons_work_the_loader_only_while_they_are_held()
    {
        // Each hinge is driven both ways. The expected sign is the direction of travel, so Lower
        // must give -1 on the hinge that Raise moved by +1.
        var rig = World.Find<ArmController>()!.Rig;
        (string Caption, Hinge Hinge, int Way)[] buttons =
        [
            ("Raise", rig.LoaderFrame, 1), ("Tip", rig.FrontBucket, -1),
            ("Curl", rig.FrontBucket, 1), ("Lower", rig.LoaderFrame, -1),
        ];
        foreach (var (caption, hinge, way) in buttons)
        {
            var before = hinge.Travel;
            Player.Hold(Player.FindButton(caption)!, seconds: 0.7f);
            // The first pause lets the hinge settle after the release. The second must leave its
            // travel exactly the same, which shows that nothing moves it once the button is up.
            Game.Play(0.3f);
            var after = hinge.Travel;
            Game.Play(0.3f);
            Assert.Equal((way, after), (MathF.Sign(after - before), hinge.Travel));
        }

        var (vehicle, brake) = (World.Find<VehicleController>()!, Player.Reach(Player.FindButton("Brake")!));
        Player.FingerDown(brake);
        Assert.Equal(1, vehicle.HandbrakeInput);
        // The finger slides off the button without lifting, and that alone has to let the brake
        // go.
        Player.FingerMove(brake + new Vector2(0, 200));
        Assert.Equal(0, vehicle.HandbrakeInput);
    }

    [Fact]
    public void The_screen_shows_the_keys_that_are_bound()
    {
        // The keys are read from the settings, so the test holds for other bindings too.
        var keys = Global.LoaderParameters.VehicleKeys;
        Key[] letters = [keys.Acceleration.Plus, keys.Steering.Minus, keys.SwitchCamera, keys.Horn];

        Assert.All(letters, key => Assert.Contains($"{key}", Player.VisibleTexts));
    }

    [Fact]
    public void The_fill_bar_closes_a_tenth_of_its_gap_at_each_step()
    {
        var gauge = BucketFilnessPanelScript.Instance!;
        // With one frame per physics step, each Game.Step moves the bar exactly once.
        Game.FrameRate = 1 / Clock.PhysicsStep;
        Game.Bucket.AddVolumeToTheBucket(Game.Bucket.MaxCapacity);

        // Each step adds a tenth of what is missing: 0 + 0.1 = 0.1, then 0.1 + 0.09 = 0.19, then
        // 0.271 and 0.3439, shown as 27% and 34%.
        foreach (var reading in (string[])["10%", "19%", "27%", "34%"])
        {
            Game.Step();
            Assert.Equal(reading, gauge.FilnessText.Text);
        }

        Game.WaitUntil(() => gauge.FilnessText.Text == "100%");
        // The bar only creeps towards full, so the text rounds to 100% before the value is 1.
        // Hence the tolerance.
        Assert.Equal(1, gauge.FilnessBar.Filled, 0.01f);
    }

    [Fact]
    public void The_coach_tells_of_a_stopped_engine_and_of_where_the_pay_waits()
    {
        var engine = Global.LoaderParameters.VehicleKeys.Engine;
        var stopped = $"The engine is off: press {engine} to start it";
        // The same key stops and starts the engine, so the second press below undoes this one.
        Player.Press(engine);
        Game.Play(0.5f);
        Assert.True(Player.Sees(stopped));
        Player.Press(engine);
        Game.Play(0.5f);
        Assert.False(Player.Sees(stopped));

        Deliver(4);
        Player.Await<DelvepitOrderCompletedScreen>();
        Assert.True(Player.Sees("Press Back to Tillvale to collect your pay"));
        Player.Close<DelvepitOrderCompletedScreen>();
        Game.Step();
        Assert.True(Player.Sees("Open Orders to collect your pay"));
    }

    [Fact]
    public void The_coach_talks_the_driver_through_an_order_and_out_of_a_wrong_load()
    {
        var coach = World.Find<DiggingCoach>()!;
        var steps = new List<DiggingStep?>();
        // Recording the coach's step after each frame catches steps that last only briefly.
        // Distinct then lists them by first appearance, so a return to an earlier step does not
        // show.
        var driver = new LoaderDriver(Game)
        {
            Step = () =>
            {
                Game.Step();
                steps.Add(coach.Step);
            },
        };

        // The order wants coal, so a load of sand must end in Discard instead of the drive to the
        // screen.
        driver.Load(OreType.Sand);
        Assert.Equal([DriveToOre, LiftClear, Discard], steps.Distinct());
        driver.Pour();

        steps.Clear();
        driver.FillOrder();
        Assert.Equal([DriveToOre, Lower, Dig, Raise, DriveToScreen, Tip, CollectInPopup], steps.Distinct());
    }

    /// <summary>
    /// The aim shifts the target sideways from the middle of the screen, and the heading turns the
    /// approach in degrees, so the last case comes in off-centre and askew.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3.5f, 0)]
    [InlineData(-3.5f, 50)]
    public void Whoever_creeps_up_and_tips_as_soon_as_the_coach_says_spills_nothing(float aim, float heading)
    {
        var (coach, driver) = (World.Find<DiggingCoach>()!, new LoaderDriver(Game));
        var facing = Rotations.Euler(0, heading);
        driver.Load(OreType.Coal);
        driver.Hold(default, Vector2.UnitY, seconds: 3);
        // The loader is set 7 units back from the rim along its own heading, so driving straight
        // ahead meets the rim at whatever angle it faces.
        var rim = QuarryGround.Screen + new Vector3(aim, 0, -2);
        driver.Vehicle.Body.Teleport(rim - facing.Rotate(Vector3.Forward) * 7, facing);
        Game.Play(0.5f);

        // Short nudges with a pause between them let the loader come to rest before the coach is
        // asked again. The limit of 100 keeps the test from hanging if Tip never comes.
        for (var nudges = 0; nudges < 100 && coach.Step != Tip; nudges++)
        {
            driver.Hold(Vector2.UnitY, default, seconds: 0.2f);
            Game.Play(0.3f);
        }

        driver.Hold(default, Vector2.UnitX, seconds: 2.5f);
        Game.Play(3);
        Assert.True(Global.DelvepitManager.ChosenOrderDatas[0].IsComplete);
        // Soil that misses the screen would lie on the ground as a poured piece, so finding none
        // means nothing was spilt.
        Assert.Null(World.Find<PouredPieceOfSoilScript>());
    }

    private static void Deliver(int pieces) => Global.DelvepitManager.OnSoilRecieved(OreType.Coal, pieces);

    // Two fingers at once, again and again.
    private void Mash(ButtonUI button)
    {
        // The point is taken once, before the first tap, because the button may be gone afterwards
        // and the later taps must still land where it was.
        var point = Player.Reach(button);
        for (var round = 0; round < 3; round++)
        {
            Player.TapInTurn(point, point);
        }
    }
}
