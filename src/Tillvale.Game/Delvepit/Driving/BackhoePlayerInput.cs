namespace Tillvale.Delvepit;

/// <summary>Works the loader's arms. A pressed key wins over a button, and a button over the right joystick.</summary>
public sealed class BackhoePlayerInput : Component
{
    private ArmController _armController = null!;
    private Joystick? _handJoystick;
    private ButtonPair _head;
    private ButtonPair _bucket;

    public bool EnablePlayerInput { get; set; } = true;

    public required ArmKeys InputSettings { get; init; }

    /// <summary>What the custom keys of <see cref="InputSettings"/> do, in their order.</summary>
    public Action[] CustomEvents { get; init; } = [];

    /// <summary>For the arm's buttons: 1 or −1 when one is pressed, 0 when it is released.</summary>
    public void ChangeHeadDirection(int dir) => _head = _head.After(dir);

    /// <summary>For the bucket's buttons: 1 or −1 when one is pressed, 0 when it is released.</summary>
    public void ChangeBucketDirection(int dir) => _bucket = _bucket.After(dir);

    protected override void OnStart()
    {
        _armController = Find<ArmController>()!;
        _handJoystick = Global.UIController.GetScreen<DelvepitGameplayScreen>()?.HandJoystick;
    }

    protected override void OnFrame()
    {
        var (arms, keys, stick) = (_armController, InputSettings, _handJoystick?.Direction ?? default);
        arms.IsEngineOn ^= Controls.WasPressed(keys.Engine);

        var loaderFrame = keys.LoaderFrame.First() ?? _head.Tilt ?? stick.Y;
        var frontBucket = keys.FrontBucket.First() ?? _bucket.Tilt ?? -stick.X;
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

    private readonly record struct ButtonPair(bool IsUp, bool IsDown)
    {
        public int? Tilt => IsUp ? 1 : IsDown ? -1 : null;

        public ButtonPair After(int direction) => direction switch
        {
            1 => this with { IsUp = true },
            -1 => this with { IsDown = true },
            0 => default,
            _ => this,
        };
    }
}
