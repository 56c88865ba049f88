/*
 * Builds the loader's two sets of on-screen controls: a stick and a handbrake for driving, and
 * four hold buttons and a stick for the arm and bucket. Each method returns the finished row and
 * hands its stick out, so that the caller can read it. The hold buttons go through Held, which
 * turns a press and its release into true and false for the work it is given. That work looks up
 * the player's input component afresh at each press and release, and does nothing when none is
 * found.
 */
using static Tillvale.Content.DiggingStep;
using static Tillvale.Content.KeyLegend;
using static Tillvale.Content.Kit;

namespace Tillvale.Content;

/// <summary>
/// The loader's on-screen controls, each with the key that does the same. The arm and the bucket stay where they are
/// left, so one finger is enough.
/// </summary>
internal static class LoaderControls
{
    private const float StickSize = 260;
    private const float ButtonSize = 112;
    private const float CapInset = 20;

    /// <summary>
    /// The knob is made the last sibling only after the ring and the key caps have been added, so
    /// that it comes after them in the stick's order of children. Moved earlier, it would end up
    /// beneath them.
    /// </summary>
    public static SceneObject Driving(VehicleKeys keys, DiggingCues cues, out Joystick stick) =>
        Row(
                FixedStick(out stick, StickSize, "Steering")
                    .WithChildren(
                        cues.Ring(DriveToOre, Dig, DriveToScreen),
                        Cap(keys.Acceleration.Plus).Pin(Anchor.Top, 0, -CapInset),
                        Cap(keys.Acceleration.Minus).Pin(Anchor.Bottom, 0, CapInset + 4),
                        Cap(keys.Steering.Minus).Pin(Anchor.Left, CapInset),
                        Cap(keys.Steering.Plus).Pin(Anchor.Right, -CapInset))
                    .Set<Joystick>(joystick => joystick.Knob.Transform.MakeLastSibling())
                    .Captioned("Drive"),
                Held("Handbrake", isHeld => World.Find<VehiclePlayerInput>()?.TurnHandBreak(isHeld))
                    .WithChildren(Cap(keys.Handbrake).Pin(Anchor.Top, 0, 26))
                    .Captioned("Brake"))
            .Gap(24).Aligned(Anchor.Bottom);

    /// <summary>
    /// The rings tie buttons to digging steps. Discard is named for both raise and tip, so that
    /// step marks two buttons at once, while curl has no ring at all.
    /// </summary>
    public static SceneObject Digging(ArmKeys keys, DiggingCues cues, out Joystick stick)
    {
        var raise = Arm("ArmUp", 1).WithChildren(cues.Ring(Raise, LiftClear, Discard));
        var lower = Arm("ArmDown", -1).WithChildren(cues.Ring(Lower));
        var curl = Bucket("BucketUp", 1);
        var tip = Bucket("BucketDown", -1).WithChildren(cues.Ring(Tip, Discard));
        // Plus belongs with the buttons of direction 1 and minus with those of -1. Swapping a pair
        // here would put the cap of the opposite motion on a button.
        var (arm, bucket) = (keys.LoaderFrame, keys.FrontBucket);
        return Row(
                Column(raise.Keyed("Raise", arm.Plus), lower.Keyed("Lower", arm.Minus)).Gap(36),
                Column(curl.Keyed("Curl", bucket.Plus), tip.Keyed("Tip", bucket.Minus)).Gap(36),
                FixedStick(out stick, StickSize, "Bucket").Captioned("Arm"))
            .Gap(26).Aligned(Anchor.Bottom);
    }

    private static SceneObject Keyed(this SceneObject button, string caption, Key key) =>
        button.Captioned(caption).WithChildren(Cap(key).Pin(Anchor.TopLeft, -12, 6));

    /// <summary>
    /// Holding sends the direction and letting go sends 0, so a button with direction -1 gives -1,
    /// then 0. Without the 0 on release the last direction would stay set.
    /// </summary>
    private static SceneObject Arm(string icon, int direction) =>
        Held(icon, isHeld => World.Find<BackhoePlayerInput>()?.ChangeHeadDirection(isHeld ? direction : 0));

    private static SceneObject Bucket(string icon, int direction) =>
        Held(icon, isHeld => World.Find<BackhoePlayerInput>()?.ChangeBucketDirection(isHeld ? direction : 0));

    /// <summary>
    /// Runs the work twice for a hold, with true at its start and false at its end, so the work
    /// must undo on false what it began on true.
    /// </summary>
    private static SceneObject Held(string icon, Action<bool> work)
    {
        var hold = new HoldButton();
        hold.OnHoldStart += () => work(true);
        hold.OnHoldEnd += () => work(false);
        return HudButton(icon, out _, ButtonSize).With(hold);
    }
}
