namespace Tillvale.UI.Screens;

/// <summary>The screen of the digging map, which carries the loader's two joysticks.</summary>
public sealed class DelvepitGameplayScreen : ScreenUI
{
    public required Joystick DriveJoystick { get; init; }

    public required Joystick HandJoystick { get; init; }
}
