namespace Tillvale.Content;

/// <summary>Turns a model by the spot where it stands: no two in a bed look alike, and a restart turns none.</summary>
internal sealed class ScatteredHeading : Component
{
    protected override void OnCreated() => Owner.Turned(yaw: 180 * Scatter.At(Transform.Position.Flat()));
}
