namespace Tillvale.Tutorials;

/// <summary>Waits for more animals of one kind.</summary>
public sealed class WaitForAnimalSpawnedOfTypeStep(int animalId, int required) : FarmGainStep(required)
{
    protected override int Count(FarmStuffManager farm) => farm.Animals.Count(animal => animal.Item?.ID == animalId);
}
