namespace Tillvale.Engine.Vehicles;

/// <summary>
/// Stands in for a loader's bucket against walls: its object, which carries a collider, slides out ahead of the hull
/// while the bucket is low. Lowering onto something then eases the loader back, where a solid bucket would jack it up.
/// </summary>
public sealed class BucketFender : Component
{
    private const float SlidingSpeed = 2.5f;

    public required Hinge LoaderFrame { get; init; }

    /// <summary>The part of the frame's travel above which the bucket passes over things.</summary>
    public required float ClearingLift { get; init; }

    /// <summary>How far the object slides out, in metres.</summary>
    public required float Reach { get; init; }

    protected override void OnPhysicsStep()
    {
        var wanted = LoaderFrame.Travel < ClearingLift ? Reach : 0;
        var present = Transform.LocalPosition.Z;
        if (present != wanted)
        {
            var next = Blend.Towards(present, wanted, SlidingSpeed * Clock.PhysicsStep);
            Transform.LocalPosition = Vector3.Forward * next;

            // The solver would go on holding the body where the collider last touched.
            FindInParents<RigidBody>()?.Unsettle();
        }
    }
}
