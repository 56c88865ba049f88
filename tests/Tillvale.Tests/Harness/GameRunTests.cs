/*
 * Checks two promises of the test harness: errors that the game merely logs surface from the next
 * step, and a seed fixes the whole course of a game.
 */
namespace Tillvale.Tests;

public sealed class GameRunTests
{
    [Fact]
    public void An_exception_that_the_game_only_logs_still_fails_the_test()
    {
        using var game = GameRun.Start();
        Global.CoroutinesHolder.InvokeOnNextFrame(() => throw new DivideByZeroException());

        Assert.IsType<DivideByZeroException>(Assert.Throws<AggregateException>(() => game.Step()).InnerException);
    }

    [Fact]
    public void The_same_seed_plays_the_same_game_and_another_does_not()
    {
        Assert.Equal(SaveAfterAMinute(seed: 1), SaveAfterAMinute(seed: 1));
        Assert.NotEqual(SaveAfterAMinute(seed: 1), SaveAfterAMinute(seed: 2));

        static string SaveAfterAMinute(int seed)
        {
            // Four frames a second keep the minute down to 240 steps. Each game is disposed of
            // before the next one starts.
            using var game = GameRun.OnFarm(new GameRunOptions { Seed = seed, FrameRate = 4 });
            game.MakeFarmBusy(plants: 12, animals: 4);
            game.Play(60);
            return game.StoredText;
        }
    }
}
