namespace Tillvale.Tutorials;

/// <summary>
/// Keeps a tapped plant's card up, and asks for a click on its energy button. A video does as well, and is the one
/// asked for while the energy is too short for the button to be pressed.
/// </summary>
public sealed class FocusOnGrowingHUDEnergyButtonStep : FocusStep
{
    protected override void Begin()
    {
        KeepCardsUp();
        Listen(EventBus.EnergyBoostUsed, Finish);
        base.Begin();
    }

    protected override ButtonUI? FindControl(ScreenUI screen) =>
        TutorialQuery.GetCard<GrowingItemHUD>()?.Countdown is { } countdown
            ? countdown.AccelerateEnergyButton is { Interactable: true } energy ? energy : countdown.AccelerateAdsButton
            : null;
}
