namespace Tillvale.Tutorials;

/// <summary>Keeps a tapped plant's card up, and asks for a click on its energy button. A video does as well.</summary>
public sealed class FocusOnGrowingHUDEnergyButtonStep : FocusStep
{
    protected override void Begin()
    {
        KeepCardsUp();
        Listen(EventBus.EnergyBoostUsed, Finish);
        base.Begin();
    }

    protected override ButtonUI? FindControl(ScreenUI screen) => TutorialQuery.GetCard<GrowingItemHUD>()?.EnergyButton;
}
