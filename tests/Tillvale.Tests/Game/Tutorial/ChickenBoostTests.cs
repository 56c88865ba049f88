/*
 * Checks the tutorial step that asks for a chicken to be finished early with energy. Each test
 * gets its own game, loaded at step 4 of the Animals lesson, places a chicken and expects step 5
 * after the boost. One test goes through the three places that offer the boost, and the other
 * watches the chicken's card while the step waits.
 */
namespace Tillvale.Tests;

public sealed class ChickenBoostTests() : GameTest(TutorialSaves.At(ETutorialType.Animals, step: 4))
{
    private (ETutorialType, int)? Lesson => new Pupil(Game).Lesson;

    [Theory]
    [InlineData(EAdPlacement.GrowthCard)]
    [InlineData(EAdPlacement.NextGrowth)]
    [InlineData(EAdPlacement.GrowthList)]
    public void Every_way_of_finishing_the_chicken_early_passes_the_step(EAdPlacement offer)
    {
        var chicken = Game.Place(Items.Chicken);
        Game.Step();
        var countdown = offer switch
        {
            EAdPlacement.GrowthCard => Player.TapOn(chicken).Countdown,
            EAdPlacement.NextGrowth => World.Find<NextGrowthController>()!.ItemPrefab.Countdown,
            _ => Global.UIController.ShowScreen<GrowthScreenUI>()
                .FindInChildren<GrowthCountdown>(where: row => row.Grower == chicken)!,
        };

        Player.Click(countdown.AccelerateEnergyButton);
        Game.Step();

        Assert.Equal((ETutorialType.Animals, 5), Lesson);
        // The boost costs 1 of the 100 energy, so a boost charged twice would show here.
        Assert.Equal(99, Game.Energy);
    }

    [Fact]
    public void The_tapped_chickens_card_stays_up_until_the_boost()
    {
        var chicken = Game.Place(Items.Chicken);
        var card = Player.TapOn(chicken);

        Game.Play(5);
        Assert.Equal(chicken.Transform, Player.Card?.Target);
        Player.Click(card.EnergyButton);
        Game.Step();

        // The step holds the card open through this counter. It must be back at zero afterwards,
        // or cards would go on being kept from hiding.
        Assert.Equal(((ETutorialType.Animals, 5), 0), (Lesson, HUDController.SuppressAutoHide));
    }
}
