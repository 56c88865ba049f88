/*
 * Checks the weighted GetRandom by counting many draws within an EmptyRun, with weights given as a
 * list and as a function.
 */
namespace Tillvale.Tests;

public sealed class ExtensionsTests
{
    private static readonly string[] Choices = ["never", "often", "seldom"];

    [Fact]
    public void A_weighted_choice_follows_its_weights_and_gives_nothing_without_any()
    {
        using var run = new EmptyRun();

        AssertTwoToOne(() => Choices.GetRandom([0, 2, 1]));
        AssertTwoToOne(() => Choices.GetRandom([0, 0.5f, 0.25f]));
        Assert.Null(Choices.GetRandom(_ => 0));

        static void AssertTwoToOne(Func<string?> draw)
        {
            var drawn = Enumerable.Range(0, 900).CountBy(_ => draw()!).ToDictionary();
            Assert.Equal(["often", "seldom"], drawn.Keys.Order());
            // Weights of 2 to 1 give about 600 of 900 draws, with a standard deviation near 14, so
            // 50 either way leaves ample room for chance.
            Assert.InRange(drawn["often"], 550, 650);
        }
    }
}
