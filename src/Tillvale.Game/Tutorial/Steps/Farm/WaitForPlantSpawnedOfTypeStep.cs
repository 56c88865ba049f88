namespace Tillvale.Tutorials;

/// <summary>Waits for more plants of one seed.</summary>
public sealed class WaitForPlantSpawnedOfTypeStep(int seedId, int required) : FarmGainStep(required)
{
    protected override int Count(FarmStuffManager farm) => farm.Plants.Count(plant => plant.Seed?.ID == seedId);
}
