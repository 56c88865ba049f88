namespace Tillvale.Tutorials;

/// <summary>Asks for a click on the harvest button of a ripe crop's card.</summary>
public sealed class FocusOnGrowingHUDHarvestButtonStep : FocusStep
{
    protected override ButtonUI? FindControl(ScreenUI screen) => TutorialQuery.GetCard<GrowingItemHUD>()?.HarvestButton;

    protected override bool IsNeedless(ScreenUI screen) => TutorialQuery.HasHarvestedInOnboarding();
}
