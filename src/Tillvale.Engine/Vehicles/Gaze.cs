namespace Tillvale.Engine.Vehicles;

/// <summary>Keeps its object facing a point straight above a vehicle.</summary>
public sealed class Gaze : Component
{
    public required Transform Vehicle { get; init; }

    public required float Height { get; init; }

    protected override void OnLateFrame() => Transform.LookAt(Vehicle.Position + Vector3.Up * Height);
}
