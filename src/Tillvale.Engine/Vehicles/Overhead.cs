namespace Tillvale.Engine.Vehicles;

/// <summary>Holds its object straight above a vehicle, however that rocks, for a camera to follow.</summary>
public sealed class Overhead : Component
{
    public required Transform Vehicle { get; init; }

    public required float Height { get; init; }

    protected override void OnPhysicsStep() => Transform.Position = Vehicle.Position + Vector3.Up * Height;
}
