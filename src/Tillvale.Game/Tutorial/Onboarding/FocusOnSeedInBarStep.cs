namespace Tillvale.Tutorials;

/// <summary>Asks for a click on the first item of the seeds bar, if there is one and no seed is in hand.</summary>
public sealed class FocusOnSeedInBarStep : FocusStep
{
    protected override ButtonUI? FindControl(ScreenUI screen) => screen
        .FindInChildren<SeedButtonUI>(includeInactive: true, static seed => !seed.IsShovel && seed.Button.Interactable)
        ?.Button;

    // Seeds taken already would be put back by the click asked for.
    protected override bool IsNeedless(ScreenUI screen) =>
        FindControl(screen) is null || FarmingController.Instance?.CurrentConfig?.ItemType == InventoryItemType.Seed;
}
