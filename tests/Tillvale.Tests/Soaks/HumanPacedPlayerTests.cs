namespace Tillvale.Tests;

/// <summary>The short form of the soak in which a person-paced player plays the whole game by what it sees.</summary>
public sealed class HumanPacedPlayerTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(3, false)]
    [InlineData(8, true)]
    public void A_person_paced_player_gets_through_the_first_lessons_by_what_it_sees(int seed, bool hoards)
    {
        using var game = new HumanGame(seed, hoards);

        var stuck = game.PlayUntil(
            () => game.IsPast(EAnalyticsTutorialStep.step_2_3_grow_strawberry_for_energy), withinMinutes: 30);
        game.Report().ToList().ForEach(output.WriteLine);

        Assert.Null(stuck);
        Assert.Empty(game.Player.Tally.EnergyForNothing);
        Assert.Empty(game.Player.Tally.CardsSwitchedUnderPress);
        Assert.InRange(game.GameTime.TotalMinutes, 1, 15);
    }
}
