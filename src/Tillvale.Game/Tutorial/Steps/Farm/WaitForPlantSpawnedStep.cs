namespace Tillvale.Tutorials;

/// <summary>Waits for one more plant of any kind.</summary>
public sealed class WaitForPlantSpawnedStep() : FarmGainStep(required: 1)
{
    protected override int Count(FarmStuffManager farm) => farm.Plants.Count;
}
