/*
 * Plays the opening of the game through HumanGame, or presses single controls through
 * HumanPacedPlayer, and judges the run by the player's Tally. PlayUntil runs until a tutorial step
 * is past or the time is up, and must return null for a run that got through. The lists on the
 * tally then show whether any press or card went wrong on the way.
 */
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
        // The report is written before the assertions, so that a failed run shows it too.
        game.Report().ToList().ForEach(output.WriteLine);

        Assert.Null(stuck);
        Assert.Empty(game.Player.Tally.EnergyForNothing);
        Assert.Empty(game.Player.Tally.CardsSwitchedUnderPress);
        Assert.Empty(game.Player.Tally.PressesOnChangedControl);
        Assert.Empty(game.Player.Tally.CardsOfAnother);
        Assert.InRange(game.GameTime.TotalMinutes, 1, 15);
    }

    [Fact]
    public void A_slow_reader_keeps_every_card_it_reads_long_enough_to_press_what_it_read()
    {
        using var game = new HumanGame(seed: 5, reader: Reader.Slow);

        var stuck = game.PlayUntil(() => game.IsPast(EAnalyticsTutorialStep.step_2_5_collect_400), withinMinutes: 40);
        game.Report().ToList().ForEach(output.WriteLine);

        Assert.Null(stuck);
        var tally = game.Player.Tally;
        // An entry here is demanded first, so that the empty lists below come from a run in which
        // the reader was hurried at least once.
        Assert.NotEmpty(tally.Hurried);
        Assert.Equal(
            [],
            [.. tally.CardsGoneBeforePress, .. tally.CardsSwitchedUnderPress, .. tally.PressesOnChangedControl,
                .. tally.CardsOfAnother, .. tally.EnergyForNothing]);
    }

    [Fact]
    public void A_press_that_the_screen_gives_no_answer_to_is_counted_and_one_that_opens_a_popup_is_not()
    {
        using var game = GameRun.Start();
        var player = new HumanPacedPlayer(game, seed: 1);
        var sky = Display.Size * new Vector2(0.5f, 0.75f);
        // The point must miss the interface, or the press could get an answer and would not count
        // as one for nothing.
        Assert.False(PointerRouter.IsOverUI(sky));

        player.PressAt(sky, "the sky");
        player.Press(World.Find<SettingsPopUpButtonUI>()!.SettingsButton);

        // Both presses count, but only the one on the sky may count as being for nothing.
        Assert.Equal(2, player.Tally.Presses);
        Assert.Single(player.Tally.PressesForNothing);
        Assert.True(game.Player.Sees("Settings"));
    }
}
