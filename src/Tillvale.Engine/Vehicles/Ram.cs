namespace Tillvale.Engine.Vehicles;

/// <summary>A hydraulic cylinder: its object's z axis points at a pin, and its rod reaches that far.</summary>
public sealed class Ram : Component
{
    /// <summary>A child that is one metre long along z.</summary>
    public required Transform Rod { get; init; }

    public required Transform Pin { get; init; }

    /// <summary>Fits the ram between its two ends as they are now.</summary>
    public void Fit()
    {
        var span = Transform.Parent!.PointToLocal(Pin.Position) - Transform.LocalPosition;
        Transform.LocalRotation = Rotations.Facing(span);
        Rod.LocalScale = new Vector3(1, 1, span.Length());
    }

    protected override void OnLateFrame() => Fit();
}
