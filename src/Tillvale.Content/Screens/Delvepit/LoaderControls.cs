using static Tillvale.Content.Kit;

namespace Tillvale.Content;

/// <summary>The loader's on-screen controls. The arm and the bucket stay where they are left, so one finger is enough.</summary>
internal static class LoaderControls
{
    private const float StickSize = 260;
    private const float ButtonSize = 112;

    public static SceneObject Driving(out Joystick stick) =>
        Row(
                FixedStick(out stick, StickSize, "Steering").Captioned("Drive"),
                Held("Handbrake", "Brake", isHeld => World.Find<VehiclePlayerInput>()?.TurnHandBreak(isHeld)))
            .Gap(24).Aligned(Anchor.Bottom);

    public static SceneObject Digging(out Joystick stick) =>
        Row(
                Column(Arm("ArmUp", "Raise", 1), Arm("ArmDown", "Lower", -1)).Gap(32),
                Column(Bucket("BucketUp", "Curl", 1), Bucket("BucketDown", "Tip", -1)).Gap(32),
                FixedStick(out stick, StickSize, "Bucket").Captioned("Arm"))
            .Gap(20).Aligned(Anchor.Bottom);

    /// <summary>Writes a word across the foot of a round control.</summary>
    public static SceneObject Captioned(this SceneObject control, string caption) =>
        control.WithChildren(Text(caption, TextStyle.Light with { Size = 26 }).Pin(Anchor.Bottom, 0, -20));

    private static SceneObject Arm(string icon, string caption, int direction) =>
        Held(icon, caption, isHeld => World.Find<BackhoePlayerInput>()?.ChangeHeadDirection(isHeld ? direction : 0));

    private static SceneObject Bucket(string icon, string caption, int direction) =>
        Held(icon, caption, isHeld => World.Find<BackhoePlayerInput>()?.ChangeBucketDirection(isHeld ? direction : 0));

    private static SceneObject Held(string icon, string caption, Action<bool> work)
    {
        var hold = new HoldButton();
        hold.OnHoldStart += () => work(true);
        hold.OnHoldEnd += () => work(false);
        return HudButton(icon, out _, ButtonSize).Captioned(caption).With(hold);
    }
}
