namespace Tillvale.Tests;

public sealed class MonkeyTests
{
    /// <summary>Each outset, with the developers' tools and without.</summary>
    public static TheoryData<int> Seeds => [0, 1, 2, 3, 4, 6, 7, 9];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Random_play_breaks_nothing_and_always_leaves_a_way_back_to_the_game(int seed) =>
        Monkey.Play(seed, frames: 1000, new MonkeyTally());
}
