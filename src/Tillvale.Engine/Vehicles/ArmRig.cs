namespace Tillvale.Engine.Vehicles;

/// <summary>
/// The hinges of a loader: the lifting frame and its bucket in front, the digging arm and legs behind.
/// </summary>
public sealed record ArmRig(
    Hinge LoaderFrame,
    Hinge FrontBucket,
    Hinge SwingFrame,
    Hinge Boom,
    Hinge Arm,
    Hinge RearBucket,
    Hinge StabilizerLegs)
{
    /// <summary>Every hinge.</summary>
    internal Hinge[] Hinges { get; } = [LoaderFrame, FrontBucket, SwingFrame, Boom, Arm, RearBucket, StabilizerLegs];

    /// <summary>Poses the parts. The front bucket's angle is to the vehicle, so it stays as the frame rises.</summary>
    public void Pose()
    {
        foreach (var hinge in Hinges)
        {
            hinge.Pose(less: hinge == FrontBucket ? LoaderFrame.Angle : 0);
        }
    }
}
