namespace Tillvale.Tutorials;

/// <summary>Asks for a click on the first item of the seeds bar, if there is one.</summary>
public sealed class FocusOnSeedInBarStep : FocusStep
{
    protected override ButtonUI? FindControl(ScreenUI screen) => screen
        .FindInChildren<SeedButtonUI>(includeInactive: true, static seed => !seed.IsShovel && seed.Button.Interactable)
        ?.Button;

    protected override bool IsNeedless(ScreenUI screen) => FindControl(screen) is null;
}
