namespace Tillvale.Tutorials;

/// <summary>
/// Waits for one more plant of any kind. The onboarding also lets a player off who has sown every seed already.
/// </summary>
public sealed class WaitForPlantSpawnedStep() : FarmGainStep(required: 1)
{
    protected override bool ForgivesLosses => TutorialsManager.IsOnboardingActive;

    protected override int Count(FarmStuffManager farm) => farm.Plants.Count;

    protected override bool IsMet(FarmStuffManager farm) =>
        base.IsMet(farm)
        || (TutorialsManager.IsOnboardingActive && Count(farm) > 0 && !TutorialQuery.Holds(InventoryItemType.Seed));
}
