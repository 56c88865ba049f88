namespace Tillvale.Content;

/// <summary>
/// Carries the digger at the bucket's edge, and keeps it level. Over the crest of a mound a lowered bucket hangs clear
/// of the ground, so the mount reaches down: whoever drives across with the bucket down expects it to fill.
/// </summary>
internal sealed class DiggerMount(Loader loader) : Component
{
    private const float Reach = 1.2f;

    protected override void OnPhysicsStep()
    {
        var plumbLine = new Ray(loader.Bucket.Transform.Position, -Vector3.Up);
        var isHanging = Probe.Ray(plumbLine, Reach * loader.Vehicle.Strain, Layers.Terrain, out var ground);
        Transform.Position = isHanging ? ground.Point : plumbLine.Origin;
    }
}
