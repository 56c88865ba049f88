namespace Tillvale.UI.Screens;

/// <summary>The screen of the digging map, which carries the loader's two joysticks.</summary>
public sealed class DelvepitGameplayScreen : ScreenUI
{
    public required Joystick DriveJoystick { get; init; }

    public required Joystick HandJoystick { get; init; }

    protected override void OnCreated()
    {
        base.OnCreated();
        Hidden += HidePopups;
    }

    // Soil still in the air can complete an order while the player is leaving, and neither popup belongs on the farm.
    private static void HidePopups()
    {
        Global.UIController.GetLiveScreen<LeaveDelvepitModePopUpUI>()?.Hide();
        Global.UIController.GetLiveScreen<DelvepitOrderCompletedScreen>()?.Hide();
    }
}
