namespace Tillvale.Engine.Vehicles;

/// <summary>
/// Stands in for a loader's bucket against walls: its object, which carries a collider, slides out ahead of the hull
/// while the bucket is low. Lowering onto something then eases the loader back, where a solid bucket would jack it up.
/// </summary>
public sealed class BucketFender : Component
{
    private const float SlidingSpeed = 2.5f;

    private RigidBody _body = null!;
    private float _hullFriction;

    public required Hinge LoaderFrame { get; init; }

    /// <summary>The part of the frame's travel above which the bucket passes over things.</summary>
    public required float ClearingLift { get; init; }

    /// <summary>How far the object slides out, in metres.</summary>
    public required float Reach { get; init; }

    protected override void OnStart()
    {
        _body = FindInParents<RigidBody>()!;
        _hullFriction = _body.Friction;
    }

    protected override void OnPhysicsStep()
    {
        var isLow = LoaderFrame.Travel < ClearingLift;
        var (present, wanted) = (Transform.LocalPosition.Z, isLow ? Reach : 0);
        if (present == wanted)
        {
            return;
        }

        Transform.LocalPosition = Vector3.Forward * Blend.Towards(present, wanted, SlidingSpeed * Clock.PhysicsStep);

        // A corner so far ahead of the wheels would hook on whatever it grazed.
        _body.Friction = isLow ? 0 : _hullFriction;

        // The solver would go on holding the body where the collider last touched.
        _body.Unsettle();
    }
}
