/*
 * Checks that the growth list holds still under a resting pointer, once with a hovering mouse and
 * once with a finger held down. The pointer aims at the pumpkin's lightning button while the
 * carrot in the row above ripens. That row may go, and the pumpkin's row move up, only after the
 * pointer has left the list.
 */
namespace Tillvale.Tests;

public sealed class GrowthListTests() : GameTest(GameRun.OnFarm())
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_row_that_finishes_above_the_aim_moves_no_row_until_the_pointer_leaves_the_list(bool isFinger)
    {
        var (carrot, pumpkin) = (Game.Sow(Items.CarrotSeed), Game.Sow(Items.PumpkinSeed, x: 2));
        Player.Click(Player.FarmScreen.GrowthButton);
        Player.Await<GrowthScreenUI>();
        Game.Play(1);
        var lightning = Rows().Single(row => row.Countdown.Grower == pumpkin).Countdown.AccelerateEnergyButton;
        var aim = Player.Reach(lightning);
        if (isFinger)
        {
            Player.FingerDown(aim);
        }
        else
        {
            InputFeed.Hover(aim);
        }

        Game.Ripen(carrot);
        Game.Play(1);
        // The finished carrot still has its row here, which is what keeps the button's centre on
        // the aim.
        Assert.Equal(aim, lightning.Rect.ScreenArea.Center);
        Assert.Equal(2, Rows().Count);

        // Let go off the list, so that the press ends in nothing.
        if (isFinger)
        {
            Player.FingerMove(Vector2.Zero);
            Player.FingerUp(Vector2.Zero);
        }

        InputFeed.Hover(Vector2.Zero);
        Game.Play(0.5f);
        Assert.Equal([pumpkin], Rows().Select(row => row.Countdown.Grower));
        Assert.NotEqual(aim, lightning.Rect.ScreenArea.Center);
        Assert.Equal(100, Game.Energy);

        static List<GrowthItemView> Rows() =>
            [.. World.FindAll<GrowthItemView>().Where(row => row.FindInParents<GrowthScreenUI>() is not null)];
    }
}
