namespace Tillvale.Engine.Vehicles;

/// <summary>Works a loader's hydraulics. Each move is for one frame, by a tilt from −1 to 1; 1 raises.</summary>
public sealed class ArmController : Component
{
    // Below this part of the frame's travel the bucket has less and less room to tip.
    private const float TippingRoom = 0.4f;

    // Below this part of it a bucket that is being lowered levels itself.
    private const float LevellingHeight = 0.8f;

    // Below this part of it the bucket is in the ground.
    private const float CuttingDepth = 0.06f;

    private const float LevellingSpeed = 70;
    private const float LeverThrow = 22;
    private const float LeverSpeed = 200;

    private float _fullVolume;

    public required ArmRig Rig { get; init; }

    /// <summary>The vehicle that the bucket holds back when it cuts.</summary>
    public required VehicleController Vehicle { get; init; }

    /// <summary>The cab's six levers, in the order of <see cref="UpdateLevers"/>.</summary>
    public required Transform[] Levers { get; init; }

    /// <summary>A loop that is heard while any hinge moves.</summary>
    public required SoundSource Pump { get; init; }

    /// <summary>Without the engine no hinge moves.</summary>
    public bool IsEngineOn { get; set; } = true;

    /// <summary>
    /// Raises or lowers the frame. On the way down the bucket levels itself, ready to cut: left tipped, it would scrape
    /// up ground while it still looked to be carried.
    /// </summary>
    public void MoveLoaderFrame(float tilt)
    {
        var (frame, bucket) = (Rig.LoaderFrame, Rig.FrontBucket);
        Move(frame, tilt);
        if (IsEngineOn && tilt < -0.5f && frame.Travel < LevellingHeight)
        {
            bucket.Angle = Blend.Towards(bucket.Angle, 0, LevellingSpeed * Clock.Delta);
        }
    }

    /// <summary>Curls the bucket back, or tips it as far as the ground leaves room for.</summary>
    public void MoveFrontBucket(float tilt) => Move(Rig.FrontBucket, tilt);

    public void MoveSwingFrame(int tilt) => Move(Rig.SwingFrame, tilt);

    public void MoveBoom(int tilt) => Move(Rig.Boom, tilt);

    public void MoveArm(int tilt) => Move(Rig.Arm, tilt);

    public void MoveRearBucket(int tilt) => Move(Rig.RearBucket, tilt);

    public void MoveStabilizerLegs(int tilt) => Move(Rig.StabilizerLegs, tilt);

    /// <summary>Leans the cab's levers as the driver's hands do.</summary>
    public void UpdateLevers(float loaderFrame, float frontBucket, int swingFrame, int boom, int arm, int rearBucket)
    {
        ReadOnlySpan<float> tilts = [loaderFrame, frontBucket, swingFrame, boom, arm, rearBucket];
        for (var i = 0; i < tilts.Length; i++)
        {
            var leaning = Rotations.Euler(-tilts[i] * LeverThrow, 0);
            Levers[i].LocalRotation = Levers[i].LocalRotation.TurnedTowards(leaning, LeverSpeed * Clock.Delta);
        }
    }

    protected override void OnCreated() => _fullVolume = Pump.Volume;

    protected override void OnEnabled()
    {
        Pump.Volume = 0;
        Pump.Play();
    }

    protected override void OnLateFrame()
    {
        var (lift, bucket) = (Rig.LoaderFrame.Travel, Rig.FrontBucket);
        bucket.Angle = MathF.Min(bucket.Angle, bucket.From * Blend.Fraction(0, TippingRoom, lift));
        Rig.Pose();
        Vehicle.Strain = Blend.Fraction(CuttingDepth, CuttingDepth / 2, lift);

        var effort = 0f;
        foreach (var hinge in Rig.Hinges)
        {
            effort = MathF.Max(effort, MathF.Abs(hinge.Rate));
        }

        Pump.Volume = Blend.Towards(Pump.Volume, effort * _fullVolume, 4 * Clock.RealDelta);
        Pump.Pitch = float.Lerp(0.9f, 1.2f, lift);
    }

    private void Move(Hinge hinge, float tilt) => hinge.Move(IsEngineOn ? Math.Clamp(tilt, -1, 1) : 0);
}
