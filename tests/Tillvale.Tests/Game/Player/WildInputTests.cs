/*
 * Drives the farm with 600 seeded random turns of touches, taps and window resizes, then checks
 * what must survive them: the total of seeds, plants and carrots, the money, and a farmer at rest.
 * The random generator picks the actions, places and buttons alike, so a given seed repeats the
 * same choices as long as the order of the draws stays the same.
 */
namespace Tillvale.Tests;

public sealed class WildInputTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Three_wild_fingers_and_a_changing_window_neither_make_nor_lose_a_seed_nor_leave_a_finger_stuck(int seed)
    {
        using var game = GameRun.OnFarm();
        var (player, random) = (game.Player, new Random(seed));
        game.Inventory.AddYield(Items.CarrotSeed, 26);
        player.Choose(Items.CarrotSeed);
        player.WalkTo(FarmLayout.Beds[0].Position);
        player.LookAt(FarmLayout.Beds[0].Offset(0, 2).Position);

        for (var turn = 0; turn < 600; turn++)
        {
            var finger = random.Next(3);
            // Out of 40 draws, 1 resizes the window, 2 press, 2 move, 10 lift, 10 tap a button and
            // 15 tap anywhere. Presses, moves and lifts pick their finger independently, so a lift
            // may come with no press before it.
            switch (random.Next(40))
            {
                case 0: Display.Resize(new Vector2(random.Next(640, 2560), random.Next(480, 1080))); break;
                case < 3: player.FingerDown(Anywhere(), finger); break;
                case < 5: player.FingerMove(Anywhere(), finger); break;
                case < 15: player.FingerUp(Anywhere(), finger); break;
                case < 25: player.Tap(AnyButton()); break;
                default: player.Tap(Anywhere()); break;
            }
        }

        for (var finger = 0; finger < 3; finger++)
        {
            // A finger still down would go on steering, and the velocity check below could not
            // tell it from a stuck one.
            player.FingerUp(Anywhere(), finger);
        }

        game.Play(1);
        var carrots = game.CountOf(Items.Carrot);
        // A sown seed becomes one plant and a picked plant one carrot, so the sum stays at 30: the
        // 26 added and the 4 held at the start.
        Assert.Equal(30, game.CountOf(Items.CarrotSeed) + game.Farm.Plants.Count + carrots);
        Assert.Equal((500, Vector3.Zero), (game.Money, player.Farmer.Body.Velocity.Flat()));
        Assert.True(game.CountOf(Items.CarrotSeed) < 30, "Nothing was planted, so nothing was put to the test.");

        // A tenth of the way beyond every edge of the window.
        Vector2 Anywhere() =>
            Display.Size * (new Vector2(random.NextSingle(), random.NextSingle()) * 1.2f - new Vector2(0.1f));

        Vector2 AnyButton() => random.GetItems([.. World.FindAll<ButtonUI>()], 1)[0].Rect.ScreenArea.Center;
    }
}
