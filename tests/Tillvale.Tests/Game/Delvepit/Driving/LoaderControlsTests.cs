/*
 * Tests the loader's controls in the quarry by touching the on-screen sticks, pressing keys and
 * calling the button handlers, then reading the vehicle's inputs, the arm's motion or some visible
 * or audible sign. The static properties look up the screen, vehicle and rig at each use, so they
 * follow whatever the current game holds. Inputs are left held on purpose, to show which source
 * wins when several are active.
 */
namespace Tillvale.Tests;

public sealed class LoaderControlsTests() : GameTest(GameRun.InQuarry())
{
    private static DelvepitGameplayScreen Screen => Global.UIController.GetScreen<DelvepitGameplayScreen>()!;

    private static VehicleController Vehicle => World.Find<VehicleController>()!;

    private static ArmRig Rig => Vehicle.Find<ArmController>()!.Rig;

    [Fact]
    public void The_left_stick_drives_until_it_is_let_go_and_a_pressed_key_wins()
    {
        var finger = Tilt(Screen.DriveJoystick, new(0.6f, 0.8f));
        Assert.Equal(0.8f, Vehicle.AccelerationInput, 0.01f);
        Assert.Equal(0.6f, Vehicle.SteeringInput, 0.01f);

        // The key takes over the throttle only; the stick, still tilted, goes on steering.
        Player.Press(Key.S);
        Assert.Equal(-1, Vehicle.AccelerationInput);
        Assert.Equal(0.6f, Vehicle.SteeringInput, 0.01f);

        Player.FingerUp(finger);
        Assert.Equal((0, 0), (Vehicle.AccelerationInput, Vehicle.SteeringInput));
    }

    [Fact]
    public void The_handbrake_button_holds_the_loader_against_the_throttle()
    {
        var input = Vehicle.Find<VehiclePlayerInput>()!;

        input.TurnHandBreak(true);
        // The same key for the same time is tried with the brake on and off, so only the brake can
        // explain the difference.
        Player.Press(Key.W, 1);
        Assert.False(Vehicle.IsMovingForward);

        input.TurnHandBreak(false);
        Player.Press(Key.W, 1);
        Assert.True(Vehicle.IsMovingForward);
    }

    [Fact]
    public void For_the_arm_a_key_wins_over_a_button_and_a_button_over_the_stick()
    {
        var input = Vehicle.Find<BackhoePlayerInput>()!;
        // Gives the direction in which the loader frame moves after an input: -1, 0 or 1. The
        // first 0.3 seconds let the arm leave its earlier motion, and only the next 0.1 is
        // measured.
        int Lift(Action act)
        {
            act();
            Game.Play(0.3f);
            var before = Rig.LoaderFrame.Travel;
            Game.Play(0.1f);
            return MathF.Sign(Rig.LoaderFrame.Travel - before);
        }

        // The frame is raised first, so that it has room to move down.
        Player.Press(Key.Up, 1);
        Assert.Equal(-1, Lift(() => Tilt(Screen.HandJoystick, new(0.6f, -0.8f))));
        Assert.True(Rig.FrontBucket.Angle > 0, "Pushing right tips the bucket down.");
        Assert.Equal(1, Lift(() => input.ChangeHeadDirection(1)));
        // The frame goes on rising after -1 as it did after 1. Only zero hands it back to the
        // stick, which is still held down.
        Assert.Equal(1, Lift(() => input.ChangeHeadDirection(-1)));
        Assert.Equal(-1, Lift(() => input.ChangeHeadDirection(0)));
        input.ChangeHeadDirection(1);
        Assert.Equal(-1, Lift(() => InputFeed.KeyDown(Key.Down)));
    }

    [Fact]
    public void Every_other_key_changes_something_that_is_seen_or_heard()
    {
        var (keys, arms) = (Global.LoaderParameters.VehicleKeys, Global.LoaderParameters.ArmKeys);
        // Each key is paired with a function that reads its sign anew, so the same call serves
        // before and after the press. All keys act on one game in this order, and the state a key
        // leaves behind carries over to the next.
        var (lights, effects) = (Vehicle.Find<VehicleLights>()!, Vehicle.Find<VehicleEffects>()!);
        (Key Key, Func<object?> Sign)[] controls =
        [
            (keys.Horn, () => effects.Horn.IsPlaying),
            (keys.Headlights, () => lights.Headlights.IsActive),
            (keys.InteriorLights, () => lights.InteriorLights.IsActive),
            (keys.LeftSignal, () => lights.LeftSignal.IsActive),
            (keys.RightSignal, () => lights.RightSignal.IsActive),
            (keys.Brake, () => lights.BrakeLights.IsActive),
            (keys.SwitchCamera, () => Camera.Main),
            (keys.LookLeft, () => Camera.Main),
            (arms.SwingFrame.Plus, () => Rig.SwingFrame.Parts[0].LocalRotation),
            (arms.Boom.Minus, () => Rig.Boom.Parts[0].LocalRotation),
            (arms.Arm.Plus, () => Rig.Arm.Parts[0].LocalRotation),
            (arms.RearBucket.Plus, () => Rig.RearBucket.Parts[0].LocalRotation),
            (arms.StabilizerLegs.Minus, () => Rig.StabilizerLegs.Parts[1].LocalRotation),
            (arms.LoaderFrame.Plus, () => Vehicle.Find<ArmController>()!.Levers[0].LocalRotation),
            (keys.Engine, () => effects.Engine.Pitch < 0.95f),
        ];

        Assert.All(controls, control =>
        {
            var before = control.Sign();
            Player.Press(control.Key, 0.2f);
            // The sign is read once Press has returned, so the change must still show at that
            // point.
            Assert.NotEqual(before, control.Sign());
        });
    }

    private Vector2 Tilt(Joystick stick, Vector2 direction)
    {
        var finger = Player.Reach(stick);
        Player.FingerDown(finger);
        // The assignment inside the call keeps the moved position, which the caller needs to lift
        // the finger later. Until then the stick stays tilted.
        Player.FingerMove(finger += direction * 200);
        return finger;
    }
}
