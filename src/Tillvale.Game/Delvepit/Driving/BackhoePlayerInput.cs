namespace Tillvale.Delvepit;

/// <summary>Works the loader's arms. A pressed key wins over a button, and a button over the right joystick.</summary>
public sealed class BackhoePlayerInput : Component
{
    private ArmController _armController = null!;
    private Joystick? _handJoystick;
    private bool _isHeadUp;
    private bool _isHeadDown;
    private bool _isBucketUp;
    private bool _isBucketDown;

    public bool EnablePlayerInput { get; set; } = true;

    public required ArmKeys InputSettings { get; init; }

    /// <summary>What the custom keys of <see cref="InputSettings"/> do, in their order.</summary>
    public Action[] CustomEvents { get; init; } = [];

    /// <summary>For the arm's buttons: 1 or −1 when one is pressed, 0 when it is released.</summary>
    public void ChangeHeadDirection(int dir) => Press(dir, ref _isHeadUp, ref _isHeadDown);

    /// <summary>For the bucket's buttons: 1 or −1 when one is pressed, 0 when it is released.</summary>
    public void ChangeBucketDirection(int dir) => Press(dir, ref _isBucketUp, ref _isBucketDown);

    protected override void OnStart()
    {
        _armController = Require<ArmController>();
        _handJoystick = Global.UIController.GetScreen<DelvepitGameplayScreen>()?.HandJoystick;
    }

    protected override void OnFrame()
    {
        var (arms, keys, stick) = (_armController, InputSettings, _handJoystick?.Direction ?? default);
        arms.IsEngineOn ^= Controls.WasPressed(keys.Engine);

        var loaderFrame = keys.LoaderFrame.First() ?? Tilt(_isHeadUp, _isHeadDown) ?? stick.Y;
        var frontBucket = keys.FrontBucket.First() ?? Tilt(_isBucketUp, _isBucketDown) ?? -stick.X;
        var swingFrame = keys.SwingFrame.First() ?? 0;
        var boom = keys.Boom.First() ?? 0;
        var arm = keys.Arm.First() ?? 0;
        var rearBucket = keys.RearBucket.First() ?? 0;

        arms.MoveLoaderFrame(loaderFrame);
        arms.MoveFrontBucket(frontBucket);
        arms.MoveSwingFrame(swingFrame);
        arms.MoveBoom(boom);
        arms.MoveArm(arm);
        arms.MoveRearBucket(rearBucket);
        arms.MoveStabilizerLegs(keys.StabilizerLegs.First() ?? 0);
        arms.UpdateLevers(loaderFrame, frontBucket, swingFrame, boom, arm, rearBucket);
        keys.RaiseCustomEvents(CustomEvents);
    }

    private static int? Tilt(bool isUp, bool isDown) => isUp ? 1 : isDown ? -1 : null;

    private static void Press(int direction, ref bool isUp, ref bool isDown) => (isUp, isDown) = direction switch
    {
        1 => (true, isDown),
        -1 => (isUp, true),
        0 => (false, false),
        _ => (isUp, isDown),
    };
}
