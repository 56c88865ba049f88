namespace Tillvale.Tests;

public sealed class SeedsBarTests
{
    private static List<SeedButtonUI> Buttons => World.FindAll<SeedButtonUI>();

    private static int InHand => FarmingController.Required.ActiveSeedId;

    [Fact]
    public void The_bar_shows_the_shovel_and_every_stack_that_holds_something()
    {
        using var game = GameRun.OnFarm();
        game.Inventory.AddYield(Items.Egg, 1);
        game.Inventory.AddYield(Items.Pumpkin, 2, size: 1.2f, MutationType.Golden);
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
        Assert.Equal(Items.CarrotSeed, InHand);
        Assert.Equal([seeds], Buttons.Where(button => button.SelectedFrame.IsActive));

        game.Player.Click(seeds);
        Assert.Equal(FarmingController.EmptyHandId, InHand);
    }

    [Fact]
    public void The_last_of_21_buttons_is_reached_in_a_small_window_without_walking_or_looking()
    {
        using var game = GameRun.OnFarm(new GameRunOptions { Size = new Vector2(1024, 768) });
        var player = game.Player;
        game.FillInventory(freeStacks: 1);
        game.Inventory.AddYield(Items.Cow, 1);
        game.Play(0.5f);
        var before = (player.Position.Flat(), player.Farmer.Transform.Rotation);

        player.Drag(player.Reach(Buttons[1]), player.LeftThumb, rest: 0.3f);
        player.Drag(player.Reach(Buttons[6]), player.RightThumb, rest: 0.3f);
        player.Choose(Items.Cow);

        Assert.Equal((21, Items.Cow), (Buttons.Count, InHand));
        Assert.Equal(before, (player.Position.Flat(), player.Farmer.Transform.Rotation));
    }

    [Theory]
    [InlineData(Items.Chicken, Items.Cow, Items.Cow)]
    [InlineData(Items.Chicken, Items.Pumpkin, FarmingController.EmptyHandId)]
    [InlineData(Items.CarrotSeed, Items.Chicken, FarmingController.EmptyHandId)]
    [InlineData(Items.CarrotSeed, Items.StrawberrySeed, Items.StrawberrySeed)]
    public void A_stack_used_up_hands_on_to_the_next_of_its_kind_and_the_frame_goes_along(
        int used, int other, int next)
    {
        using var game = GameRun.OnFarm();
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
        Assert.Equal(
            Buttons.Where(button => button.SeedId == next).ToList(),
            Buttons.Where(button => button.SelectedFrame.IsActive));
    }
}
