/*
 * Tests tutorial steps one at a time, outside their lessons, in a game loaded from a quiet
 * tutorial save. Start runs a step and counts its completion in _finishes, and FinishesOnlyOn
 * checks that a wrong deed leaves the count at zero and the right one brings it to one. The steps
 * covered wait for counts, sales, purchases and taps, draw paths and pointers in the world, or
 * highlight buttons.
 */
using static Tillvale.Tutorials.TutorialQuery;

namespace Tillvale.Tests;

public sealed class TutorialStepTests() : GameTest(TutorialSaves.Quiet())
{
    /// <summary>
    /// Raised by Start's callback and set back to zero by FinishesOnlyOn, so that one test can
    /// check several steps in turn.
    /// </summary>
    private int _finishes;

    private Pupil Pupil => new(Game);

    [Fact]
    public void Farm_and_inventory_steps_keep_their_count_when_the_farm_is_loaded_again()
    {
        // Sown before the step starts, so it does not count. If it did, the plant at x 1 would
        // already make two and finish the step too early.
        Game.Sow(Items.CarrotSeed);
        Start(new WaitForPlantSpawnedOfTypeStep(Items.CarrotSeed, 2));
        Game.Sow(Items.CarrotSeed, x: 1);
        Start(new WaitForInventoryItemIncreasedStep(Items.Carrot, 3));
        Game.Inventory.AddYield(Items.Carrot, 2);
        // Loading the farm brings back plants that were counted or passed over before. They must
        // not count as new, so one more carrot plant and one more carrot are still needed.
        Game.ReloadFarm();

        FinishesOnlyOn(() => Game.Sow(Items.CarrotSeed, x: 2), notOn: () => Game.Sow(Items.PumpkinSeed, x: -1));
        FinishesOnlyOn(() => Game.Inventory.AddYield(Items.Carrot, 1, size: 1.02f, MutationType.Golden));
    }

    [Fact]
    public void A_plant_that_is_dug_up_and_sown_again_counts_as_planted()
    {
        var tomato = Game.Sow(Items.TomatoSeed);
        Start(new WaitForPlantSpawnedOfTypeStep(Items.TomatoSeed, 1));

        // Digging up the tomato gives back something to plant but does not count by itself.
        // Planting it again does, although the farm ends with no more tomatoes than it had.
        FinishesOnlyOn(() => Player.Plant(Items.TomatoSeed), notOn: () => Player.Dig(tomato));
    }

    [Fact]
    public void A_decrease_is_measured_from_what_was_held_at_the_start()
    {
        Start(new WaitForInventoryItemDecreaseStep(Items.CarrotSeed, 2));

        // The same deed stands on both sides: the first seed used is one of two, and the second
        // completes the decrease.
        FinishesOnlyOn(Consume, notOn: Consume);

        void Consume() => Game.Inventory.ConsumeSeed(Items.CarrotSeed, 1);
    }

    [Fact]
    public void Money_that_is_spent_must_be_earned_back_before_it_counts_as_gain()
    {
        Start(new Tutorials.WaitForInventorySoftIncreaseStep(1));
        ECurrencyType.Soft.Spend(10);

        // Spending 10 and earning 10 only returns to the starting sum. The next coin is the first
        // real gain.
        FinishesOnlyOn(() => ECurrencyType.Soft.Add(1), notOn: () => ECurrencyType.Soft.Add(10));
    }

    [Fact]
    public void A_sale_counts_when_it_is_paid_and_a_surplus_is_not_shown()
    {
        Start(new WaitForSoldProductsAmountStep(Items.Strawberry, 10));
        Game.Inventory.AddYield(Items.Strawberry, 12);
        // Sells six and returns their worth without paying it. Until that money is added below,
        // the step still shows 0 of 10.
        var worth = Global.SellSystemManager.SellByConfig(Items.Config(Items.Strawberry), 6, 1, MutationType.Base);
        Game.Play(0.5f);
        Assert.True(Player.Sees("Sell 0/10 Strawberry"));

        ECurrencyType.Soft.Add(worth);
        Assert.True(Player.Sees("Sell 6/10 Strawberry"));

        FinishesOnlyOn(Global.SellSystemManager.SellAll);
        // The sales now come to more than ten, and the text stops at the target.
        Assert.True(Player.Sees("Sell 10/10 Strawberry"));
    }

    [Fact]
    public void Only_the_wanted_mutation_of_the_wanted_product_counts()
    {
        Start(new WaitForSoldProductsWithMutationStep(Items.Strawberry, MutationType.Golden, 1));

        FinishesOnlyOn(() => Sell(Items.Strawberry, MutationType.Golden), notOn: () =>
        {
            Sell(Items.Strawberry, MutationType.Base);
            Sell(Items.Carrot, MutationType.Golden);
        });

        void Sell(int id, MutationType mutation)
        {
            Game.Inventory.AddYield(id, 1, mutation: mutation);
            Global.SellSystemManager.SellAll();
        }
    }

    [Fact]
    public void A_licence_that_is_owned_already_is_not_asked_for()
    {
        Global.StoreSystemManager.AddStock(Items.GrazierLicence, 1);
        Game.Buy((Items.GrazierLicence, 1), (Items.CarrotSeed, 1));

        // The carrot seed bought before this step began does not count towards it, so the step
        // stays open. The one finish below comes from the licence step, which completes on
        // starting because the licence is already owned.
        Start(new WaitForStoreItemPurchasedStep(Items.CarrotSeed, 1));

        FinishesOnlyOn(() => Start(new WaitForStoreItemPurchasedStep(Items.GrazierLicence, 1)));
    }

    [Fact]
    public void A_boost_in_the_frame_that_began_the_step_does_not_count()
    {
        Start(new WaitForEnergyBoostUsedStep());

        // The first raise comes before any frame has passed since Start and is ignored. The same
        // event counts half a second later.
        FinishesOnlyOn(EventBus.EnergyBoostUsed.Raise, notOn: EventBus.EnergyBoostUsed.Raise);
    }

    [Fact]
    public void A_tap_counts_only_on_a_plant_of_the_seed_asked_for()
    {
        var (pumpkin, strawberry) = (Game.Sow(Items.PumpkinSeed, x: -2), Game.Sow(Items.StrawberrySeed, x: 2));
        Start(new WaitForPlantTappedStep(Items.StrawberrySeed));

        FinishesOnlyOn(() => Player.TapOn(strawberry), notOn: () => Player.TapOn(pumpkin));
    }

    [Fact]
    public void The_path_to_a_ripe_plant_lies_on_the_ground_in_its_colour_and_ends_on_arrival()
    {
        var plant = Game.Sow(Items.PumpkinSeed);
        Start(new GuideToNearestReadyPlantStep());
        Game.Play(0.2f);
        // An unripe plant gives the path nowhere to lead, so the step waits without drawing one.
        Assert.Null(Pupil.Path);

        Game.Ripen(plant);
        Game.Play(0.2f);

        var (path, parameters) = (Pupil.Path!, Global.TutorialsParameters);
        // Both ends lie at height 0.2, whatever the height of the plant or the farmer.
        Assert.Equal((plant.Transform.Position with { Y = 0.2f }, 0.2f), (path.To, path.From.Y));
        Assert.Equal(parameters.PathLineColor, path.Color);
        // The number of arrows follows the length, so they keep their size however far the plant
        // is.
        Assert.Equal(Vector3.Distance(path.From, path.To) / parameters.PathArrowWorldSize, path.Tiles, 0.01f);
        // Coming within 5 of the plant is not yet an arrival, while coming within 2 is.
        FinishesOnlyOn(() => Player.WalkTo(path.To, within: 2), notOn: () => Player.WalkTo(path.To, within: 5));
        Assert.Null(Pupil.Path);
    }

    [Fact]
    public void A_path_until_a_screen_outlasts_the_arrival()
    {
        Start(new GuideToWorldPointUntilScreenShownStep<ShopScreenUI>(GetPlayerTransform, GetShopTransform));

        FinishesOnlyOn(() => Player.Click("Open"), notOn: () => Player.Visit(HUDType.Shop));
    }

    [Fact]
    public void The_world_pointer_follows_its_target_until_the_condition_holds()
    {
        var (chicken, isDone) = (Game.Place(Items.Chicken), false);
        Start(new PointAtWorldTargetStep(() => chicken.Transform, () => isDone));
        // Time for the chicken to wander, so that a pointer left at its first position would be
        // found out.
        Game.Play(8);
        Assert.Equal(chicken.Transform.Position, World.Find<TutorialWorldPointer>()!.Transform.Position);

        FinishesOnlyOn(() => isDone = true);

        Assert.Null(World.Find<TutorialWorldPointer>());
    }

    [Fact]
    public void A_highlighted_button_still_works_and_is_left_as_it_was()
    {
        var jump = Player.FarmScreen.JumpButton;
        Start(new FocusOnButtonUITutorialStep<GameplayScreenUI>(screen => screen.JumpButton, invert: true));
        Game.Step();
        var arrow = World.Find<TutorialArrow>()!.FindInChildren<Picture>()!;
        Assert.True(arrow.Rect.ScreenArea.Center.Y > jump.Rect.ScreenArea.Max.Y);

        FinishesOnlyOn(Player.Jump);

        // Lifting the button out of the dimming must leave no canvas behind on it.
        Assert.Null(jump.Find<Canvas>());
        Assert.Null(Pupil.Highlighted);
    }

    [Fact]
    public void The_arrow_at_a_highlighted_button_leaves_the_words_over_it_readable()
    {
        var jump = Player.FarmScreen.JumpButton.Rect;
        var words = new UIRect
        {
            AnchorMin = jump.AnchorMin,
            AnchorMax = jump.AnchorMax,
            Pivot = Anchor.Bottom,
            Size = new Vector2(240, 40),
            Position = jump.Position + new Vector2(0, jump.ActualSize.Y / 2 + 4),
            IgnoresLayout = true,
        };
        World.Spawn(new SceneObject("Words").With(words, new Label { Font = InterfaceArt.Bold, Text = "Jump high" }),
            jump.Transform.Parent);

        Start(new FocusOnButtonUITutorialStep<GameplayScreenUI>(screen => screen.JumpButton, invert: true));
        Game.Play(1);

        var (arrow, button) = (World.Find<TutorialArrow>()!.FindInChildren<Picture>()!.Rect.ScreenArea, jump.ScreenArea);
        Assert.False(arrow.Overlaps(words.ScreenArea));
        var near = arrow.Size / 2;
        // Clearing the words is not enough, since an arrow far away would do that too. Growing the
        // button's area by half an arrow on each side limits how far it may move off.
        Assert.True(arrow.Overlaps(new Area(button.Min - near, button.Max + near)));
    }

    [Fact]
    public void A_focus_that_moves_while_a_popup_waits_under_its_dimming_shows_the_popup_first()
    {
        Game.Inventory.AddYield(Items.PumpkinSeed, 1);
        Start(new FocusOnSeedInBarStep());
        Game.Step();
        var first = Pupil.Highlighted;
        Global.UIController.ShowScreen<SettingsPopupUI>();
        Game.Play(0.5f);

        // Using up the carrot seeds takes away the highlighted one, and the focus has to move to
        // another seed while the popup is open.
        Game.Inventory.ConsumeSeed(Items.CarrotSeed, Game.Inventory.GetCount(Items.CarrotSeed));
        Game.Play(0.5f);
        // The new highlight must wait, or its dimming would cover the popup.
        Assert.Null(Pupil.Highlighted);

        Player.Close<SettingsPopupUI>();
        Game.Play(0.5f);
        Assert.NotNull(Pupil.Highlighted);
        Assert.NotEqual(first, Pupil.Highlighted);
    }

    [Fact]
    public void Under_the_dimming_a_button_looks_blocked_but_for_the_one_lifted_and_until_it_goes()
    {
        var stand = Player.Visit(HUDType.Ore).FindAllInChildren<ButtonStateFollower>()
            .Single(look => look.Button.IsActiveInScene);
        Assert.True(stand.LooksInteractable);

        Start(new FocusOnSeedInBarStep());
        Game.Step();
        var lifted = Pupil.Highlighted!.Find<ButtonUI>()!;
        Assert.Equal(
            (false, true),
            (stand.LooksInteractable, lifted.Find<ButtonStateFollower>()?.LooksInteractable ?? true));

        Player.Click(lifted);
        Game.Step();
        Assert.Equal((1, true), (_finishes, stand.LooksInteractable));
    }

    [Fact]
    public void Steps_with_nothing_to_point_at_are_passed_over()
    {
        // Empties the seed bar. The shop screen in the next step is not open, and the last step's
        // target is null.
        Game.Inventory.ConsumeSeed(Items.CarrotSeed, 4);

        Start(new FocusOnSeedInBarStep());
        Start(new FocusOnButtonUITutorialStep<ShopScreenUI>(shop => shop.BuyButton, invert: false));
        Start(new PointAtWorldTargetStep(() => null, () => false));

        // No frame is played before this check, so all three must finish within their own start.
        Assert.Equal(3, _finishes);
    }

    /// <summary>
    /// A step may call back before Execute returns, as those passed over do. Counting comes before
    /// disposal, and a step that called back twice would fail the check for exactly one.
    /// </summary>
    private void Start(ITutorialStep step) => step.Execute(() =>
    {
        _finishes++;
        step.Dispose();
    });

    private void FinishesOnlyOn(Action deed, Action? notOn = null)
    {
        // With no wrong deed given, this half checks that time alone does not finish the step.
        notOn?.Invoke();
        // Half a second lets steps that look at the game frame by frame respond before the count
        // is read.
        Game.Play(0.5f);
        Assert.Equal(0, _finishes);

        deed();
        Game.Play(0.5f);
        Assert.Equal(1, _finishes);
        _finishes = 0;
    }
}
