namespace Tillvale.Tutorials;

/// <summary>Waits for a tap on a growing plant of one seed, or of any seed when the filter is 0.</summary>
public sealed class WaitForPlantTappedStep(int seedIdFilter) : WaitStep
{
    protected override void Begin() => Listen(
        EventBus.PlantTapped,
        plant => FinishIf(
            plant.IsAlive() && plant.Seed is { } seed && (seedIdFilter == 0 || seed.ID == seedIdFilter)));
}
