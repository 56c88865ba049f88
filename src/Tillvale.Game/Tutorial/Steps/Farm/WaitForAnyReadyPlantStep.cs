namespace Tillvale.Tutorials;

/// <summary>Waits until some plant is ripe.</summary>
public sealed class WaitForAnyReadyPlantStep : FarmStep
{
    protected override bool IsMet(FarmStuffManager farm) =>
        farm.Plants.Any(plant => plant.IsReady) || TutorialQuery.HasHarvestedInOnboarding();
}
