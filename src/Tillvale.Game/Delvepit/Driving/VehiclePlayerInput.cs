/*
 * Turns touch, stick and key state into the inputs of the VehicleController found at start, once
 * per frame. Driving inputs are written afresh from what is held at that moment, while switches
 * flip on a key press, and custom key events are raised last. The handbrake button only stores its
 * state through TurnHandBreak, and the next enabled frame passes it on.
 */
namespace Tillvale.Delvepit;

/// <summary>Drives the loader by the left joystick, the handbrake button and the keys. A pressed key wins.</summary>
public sealed class VehiclePlayerInput : Component
{
    private VehicleController _vehicleController = null!;
    /// <summary>
    /// Null when the gameplay screen is not found at start; driving then relies on Controls.Stick
    /// and the keys.
    /// </summary>
    private Joystick? _driveJoystick;

    /// <summary>
    /// While false, a frame writes nothing to the vehicle, so inputs given earlier are not zeroed
    /// from here.
    /// </summary>
    public bool EnablePlayerInput { get; set; } = true;

    public required VehicleKeys InputSettings { get; init; }

    /// <summary>What the custom keys of <see cref="InputSettings"/> do, in their order.</summary>
    public Action[] CustomEvents { get; init; } = [];

    public bool IsHandBreakDown { get; private set; }

    public int MoveDirection { get; private set; }

    public int SteeringWheelDirection { get; private set; }

    public void MoveForwardOrBack(int index) => MoveDirection = index;

    public void MoveRightOrLeft(int index) => SteeringWheelDirection = index;

    public void TurnHandBreak(bool turn) => IsHandBreakDown = turn;

    protected override void OnStart()
    {
        _vehicleController = Require<VehicleController>();
        _driveJoystick = Global.UIController.GetScreen<DelvepitGameplayScreen>()?.DriveJoystick;
    }

    protected override void OnFrame()
    {
        if (EnablePlayerInput)
        {
            Drive(_vehicleController, InputSettings);
            WorkSwitches(_vehicleController, InputSettings);
            InputSettings.RaiseCustomEvents(CustomEvents);
        }
    }

    private static void WorkSwitches(VehicleController vehicle, VehicleKeys keys)
    {
        // XOR with the press flips the switch in the frame of the press and leaves it alone
        // otherwise.
        vehicle.IsEngineOn ^= Controls.WasPressed(keys.Engine);
        vehicle.HeadlightsOn ^= Controls.WasPressed(keys.Headlights);
        vehicle.InteriorLightsOn ^= Controls.WasPressed(keys.InteriorLights);
        vehicle.LeftSignalOn ^= Controls.WasPressed(keys.LeftSignal);
        vehicle.RightSignalOn ^= Controls.WasPressed(keys.RightSignal);
        // The first held key in this order wins, so down beats back; with none held the view
        // returns to forward.
        vehicle.LookDirection =
            Controls.IsHeld(keys.LookDown) ? LookDirection.Down
            : Controls.IsHeld(keys.LookBack) ? LookDirection.Back
            : Controls.IsHeld(keys.LookRight) ? LookDirection.Right
            : Controls.IsHeld(keys.LookLeft) ? LookDirection.Left
            : Controls.IsHeld(keys.LookUp) ? LookDirection.Up
            : LookDirection.Forward;

        if (Controls.WasPressed(keys.Horn))
        {
            vehicle.SoundHorn();
        }

        if (Controls.WasPressed(keys.SwitchCamera))
        {
            vehicle.RequestCameraSwitch();
        }
    }

    private void Drive(VehicleController vehicle, VehicleKeys keys)
    {
        // Both sticks add up, limited per axis: 0.8 and 0.5 give 1, not 1.3.
        var stick = Vector2.Clamp((_driveJoystick?.Direction ?? default) + Controls.Stick, -Vector2.One, Vector2.One);
        // Only a null sum falls through to the stick; a sum of 0 still overrides it.
        vehicle.AccelerationInput = keys.Acceleration.Sum() ?? stick.Y;
        vehicle.SteeringInput = keys.Steering.Sum() ?? stick.X;
        vehicle.BrakeInput = Controls.IsHeld(keys.Brake) ? 1 : 0;
        vehicle.HandbrakeInput = Controls.IsHeld(keys.Handbrake) || IsHandBreakDown ? 1 : 0;
        vehicle.ClutchInput = Controls.IsHeld(keys.Clutch) ? 1 : 0;
    }
}
