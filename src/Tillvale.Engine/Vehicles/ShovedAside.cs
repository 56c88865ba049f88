namespace Tillvale.Engine.Vehicles;

/// <summary>
/// Something loose, as a traffic cone, that a vehicle knocks out of its way to the side it stands on: it is not pushed
/// on ahead of the vehicle until it is pinned against a wall, nor carried off on the vehicle's bucket or roof.
/// </summary>
public sealed class ShovedAside : Component
{
    // The least speed at which it slides out sideways, and how much faster than the vehicle it goes.
    private const float LeastSpeed = 3;
    private const float SpeedPerSpeed = 1.5f;

    private readonly Collider[] _touched = new Collider[4];
    private RigidBody _body = null!;

    /// <summary>The layers of the vehicles that shove it.</summary>
    public required LayerMask Vehicles { get; init; }

    /// <summary>Its middle, from its object.</summary>
    public Vector3 Middle { get; init; }

    /// <summary>How near to its middle a vehicle's solid comes when it begins to shove, in metres.</summary>
    public float Reach { get; init; } = 0.7f;

    protected override void OnStart() => _body = Require<RigidBody>();

    protected override void OnPhysicsStep()
    {
        var middle = Transform.PointToWorld(Middle);
        var count = Probe.Sphere(middle, Reach, Vehicles, _touched);
        foreach (var solid in _touched.AsSpan(0, count))
        {
            if (!solid.IsTrigger && solid.FindInParents<VehicleController>() is { } vehicle)
            {
                // It keeps up with the vehicle, so that nothing runs it over, and slides out of its way meanwhile.
                var machine = vehicle.Transform;
                var side = Vector3.Dot(middle - machine.Position, machine.Right) < 0 ? -1 : 1;
                var speed = MathF.Max(LeastSpeed, SpeedPerSpeed * MathF.Abs(vehicle.Speed));
                _body.Velocity = machine.Forward * vehicle.Speed + machine.Right * (side * speed)
                    + Vector3.Up * MathF.Min(_body.Velocity.Y, 0);
                return;
            }
        }
    }
}
