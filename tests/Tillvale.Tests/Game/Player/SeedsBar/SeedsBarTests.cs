/*
 * Checks the bar of slots for the shovel and the inventory's stacks: what it lists, what a click
 * takes in hand, and how it scrolls and lines up. Each test starts its own GameRun and disposes of
 * it at the end, as some need a window of a certain size. Tests change the inventory or touch the
 * bar, give it time to settle, then read the slots, the viewport and the seed in hand from the
 * live scene.
 */
namespace Tillvale.Tests;

public sealed class SeedsBarTests
{
    /// <summary>
    /// Searched anew on each use, since the slots change with the inventory. The tests count on the
    /// order: the shovel at 0, the carrot seeds at 1, then stacks as they were added.
    /// </summary>
    private static List<SeedButtonUI> Buttons => World.FindAll<SeedButtonUI>();

    private static int InHand => FarmingController.Required.ActiveSeedId;

    [Fact]
    public void The_bar_shows_the_shovel_and_every_stack_that_holds_something()
    {
        using var game = GameRun.OnFarm();
        game.Inventory.AddYield(Items.Egg, 1);
        game.Inventory.AddYield(Items.Pumpkin, 2, size: 1.2f, MutationType.Golden);
        // The egg's stack is brought back to nothing, so it must have no slot in the list below.
        game.Inventory.ConsumeSeed(Items.Egg, 1);

        Assert.Equal(
            [("Shovel", "", null), ("Carrot Seed", "4", null), ("Golden Pumpkin", "2", "[6.00kg]")],
            Buttons.Select(button =>
                (button.NameText.Text, button.CountText.Text,
                    button.SizeText.IsActiveInScene ? button.SizeText.Text : null)));
    }

    [Fact]
    public void A_click_takes_a_plain_stack_and_a_second_puts_it_back()
    {
        using var game = GameRun.OnFarm();
        game.Inventory.AddYield(Items.Pumpkin, 1, mutation: MutationType.Golden);
        var (seeds, golden) = (Buttons[1], Buttons[2]);

        game.Player.Click(seeds);
        game.Player.Click(golden);
        // The click on the golden pumpkin changed nothing: a stack with a mutation is not taken in
        // hand, and the frame stays on the seeds.
        Assert.Equal(Items.CarrotSeed, InHand);
        Assert.Equal([seeds], Buttons.Where(button => button.SelectedFrame.IsActive));

        game.Player.Click(seeds);
        Assert.Equal(FarmingController.EmptyHandId, InHand);
    }

    [Fact]
    public void The_last_button_of_a_full_bar_is_reached_in_a_small_window_without_walking_or_looking()
    {
        using var game = GameRun.OnFarm(new GameRunOptions { Size = new Vector2(1024, 768) });
        var player = game.Player;
        game.FillInventory(freeStacks: 1);
        game.Inventory.AddYield(Items.Cow, 1);
        game.Play(0.5f);
        var before = (player.Position.Flat(), player.Farmer.Transform.Rotation);

        // Both drags begin on a slot and end where a thumb would walk or look, so they must go on
        // scrolling the bar and not steer the player.
        player.Drag(player.Reach(Buttons[1]), player.LeftThumb, rest: 0.3f);
        player.Drag(player.Reach(Buttons[6]), player.RightThumb, rest: 0.3f);
        player.Choose(Items.Cow);

        // The shovel has a slot beside the full inventory, hence the one more.
        Assert.Equal((game.Inventory.MaxInventoryItems + 1, Items.Cow), (Buttons.Count, InHand));
        Assert.Equal(before, (player.Position.Flat(), player.Farmer.Transform.Rotation));
    }

    /// <summary>
    /// Animals hand on to animals and seeds to seeds. In the second case a carrot seed is still
    /// there, but the hand is left empty and does not change over to it.
    /// </summary>
    [Theory]
    [InlineData(Items.Chicken, Items.Cow, Items.Cow)]
    [InlineData(Items.Chicken, Items.Pumpkin, FarmingController.EmptyHandId)]
    [InlineData(Items.CarrotSeed, Items.Chicken, FarmingController.EmptyHandId)]
    [InlineData(Items.CarrotSeed, Items.StrawberrySeed, Items.StrawberrySeed)]
    public void A_stack_used_up_hands_on_to_the_next_of_its_kind_and_the_frame_goes_along(
        int used, int other, int next)
    {
        using var game = GameRun.OnFarm();
        // One carrot seed is left whatever the starting count, so a single planting uses up the
        // stack.
        game.Inventory.ConsumeSeed(Items.CarrotSeed, game.CountOf(Items.CarrotSeed) - 1);
        game.Inventory.AddYield(other, 1);
        if (used != Items.CarrotSeed)
        {
            game.Inventory.AddYield(used, 1);
            game.Player.PlaceAnimal(used);
        }
        else
        {
            game.Player.Plant(used);
        }

        Assert.Equal(next, InHand);
        // Whole lists are compared, so a frame left behind on the old slot fails as well as a
        // missing one.
        Assert.Equal(
            Buttons.Where(button => button.SeedId == next).ToList(),
            Buttons.Where(button => button.SelectedFrame.IsActive));
    }

    [Fact]
    public void The_bar_brings_the_slot_that_the_hand_moved_on_to_into_view()
    {
        using var game = GameRun.OnFarm();
        game.Inventory.ConsumeSeed(Items.CarrotSeed, game.CountOf(Items.CarrotSeed) - 1);
        game.FillInventory(freeStacks: 1);
        // Added last, the strawberry seeds get the last slot, which the next check proves to be
        // out of view before the hand moves there.
        game.Inventory.AddYield(Items.StrawberrySeed, 1);
        game.Play(0.5f);
        var viewport = World.Find<ScrollingTray>()!.Scroll.Viewport;
        Assert.False(InView(Buttons[^1]));

        game.Player.Plant(Items.CarrotSeed);
        game.Play(1);

        Assert.Equal(Items.StrawberrySeed, InHand);
        Assert.True(InView(Buttons.Single(button => button.SelectedFrame.IsActive)));

        // A slot is in view if all but less than a pixel of its width lies inside the viewport,
        // which leaves room for rounding.
        bool InView(SeedButtonUI button) =>
            button.Rect.ScreenArea.Intersect(viewport.ScreenArea).Size.X > button.Rect.ScreenArea.Size.X - 1;
    }

    [Fact]
    public void A_slot_added_under_the_pointer_moves_nothing_until_the_pointer_leaves()
    {
        using var game = GameRun.OnFarm();
        game.Play(0.5f);
        var aim = Buttons[1].Rect.ScreenArea.Center;
        InputFeed.Hover(aim);
        game.Play(0.2f);

        // A further slot widens the tray, which would shift the slots if it were centred again at
        // once, and the pointer would then be over another one.
        game.Inventory.AddYield(Items.Egg, 1);
        game.Play(0.2f);
        var seeds = Buttons[1];
        Assert.Equal(aim, seeds.Rect.ScreenArea.Center);
        Assert.Same(seeds, PointerRouter.ObjectAt(aim)?.FindInParents<SeedButtonUI>());

        InputFeed.Unhover();
        game.Play(0.2f);
        var tray = World.Find<ScrollingTray>()!;
        // With the pointer gone the tray is centred in its parent again, to within half a pixel.
        Assert.Equal(tray.Transform.Parent!.Rect.ScreenArea.Center.X, tray.Rect.ScreenArea.Center.X, 0.5f);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2560, 1440)]
    public void A_full_bar_shows_whole_slots_however_it_is_paged_or_dragged(int width, int height)
    {
        using var game = GameRun.OnFarm(new GameRunOptions { Size = new Vector2(width, height) });
        var player = game.Player;
        game.FillInventory();
        game.Play(0.5f);
        var tray = World.Find<ScrollingTray>()!;
        var scroll = tray.Scroll;
        Assert.True(Player.CanReach(tray.Onward));

        AssertWholeSlots();
        player.Click(tray.Onward);
        game.Play(1);
        AssertWholeSlots();
        var view = scroll.Viewport.ScreenArea;
        // A fifth of the view need not be a whole number of slots, so the bar has to settle on a
        // slot's edge by itself after the drag.
        player.Drag(view.Center, view.Center - new Vector2(view.Size.X / 5, 0), rest: 0);
        game.Play(1.5f);
        AssertWholeSlots();
        // Without this, a bar that had not moved would pass the checks too.
        Assert.True(scroll.NormalizedPosition.X > 0);

        void AssertWholeSlots()
        {
            var viewport = scroll.Viewport.ScreenArea;
            Assert.All(Buttons, button =>
            {
                var slot = button.Rect.ScreenArea;
                var seen = slot.Intersect(viewport).Size.X;
                // A slot may show less than a pixel or all but a pixel of its width. One 100 wide
                // that shows 40 fails.
                Assert.True(seen < 1 || seen > slot.Size.X - 1, $"{button.NameText.Text} shows {seen} of {slot.Size.X}");
            });
        }
    }

    [Fact]
    public void Every_icon_has_one_size_and_the_bar_goes_from_under_the_stalls_screens()
    {
        using var game = GameRun.OnFarm();
        game.Inventory.AddYield(Items.Strawberry, 5, mutation: MutationType.Golden);
        game.Inventory.AddYield(Items.Egg, 2);
        game.Step();
        // The sizes are worked out by the layout, so it is brought up to date before they are
        // read.
        UIRoot.RefreshLayout();
        Assert.Single(Buttons.Select(button => button.Icon.Rect.ActualSize).Distinct());

        var bar = World.Find<SeedsBarUI>()!.Require<OpacityGroup>();
        OpenAndClose<ShopScreenUI>();
        OpenAndClose<MarketScreenUI>();

        // The bar stays in the scene and only its opacity changes, so the same group can be read
        // before and after. A frame passes after opening and after closing for the change to
        // arrive.
        void OpenAndClose<T>()
            where T : PopupUI
        {
            Global.UIController.ShowScreen<T>();
            game.Step();
            Assert.Equal(0, bar.Alpha);
            game.Player.Close<T>();
            game.Step();
            Assert.Equal(1, bar.Alpha);
        }
    }
}
