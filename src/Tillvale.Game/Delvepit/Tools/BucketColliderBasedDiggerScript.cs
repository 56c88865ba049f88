/*
 * Cuts the terrain at the points where the body meets an object tagged as ground, one buffered
 * stroke for each contact. DiggerWork is a separate way in, which cuts once at the bucket's own
 * position and then saves.
 */
namespace Tillvale.Delvepit;

/// <summary>A bucket that digs wherever its body strikes the ground.</summary>
public sealed class BucketColliderBasedDiggerScript : TerrainTool, ICollisionListener, IGizmoSource
{
    private const float NormalShownFor = 2;

    private static readonly Color Red = new(1, 0, 0);

    public Vector3 SizeOfBoxChecker { get; init; }

    public Vector3 PositionOfBoxChecker { get; init; }

    public int DynamiteDamage { get; init; } = 10;

    public float ProcessTime { get; init; } = 4;

    public void DiggerWork()
    {
        Modify(Transform.Position, CutTextureIndex);
        SaveTerrainData();
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (collision.Other.Owner.Tag != DugOutSoilPieceScript.GroundTag)
        {
            return;
        }

        // A collision may report several contacts, and each gets its own stroke. Without a terrain
        // the strokes are skipped, while the log and the rays still appear.
        foreach (var (point, normal, _) in collision.Contacts)
        {
            Log.Info($"Collision point: {point}, Normal: {normal}");
            Gizmos.Ray(new Ray(point, normal), length: 1, Red, NormalShownFor);
            TerrainRuntime?.ModifyBuffered(StrokeAt(point, CutTextureIndex));
        }
    }

    /// <summary>
    /// The offset is added along the world's axes, so the box does not turn with the bucket.
    /// </summary>
    public void DrawGizmos() =>
        Gizmos.WireBox(Transform.Position + PositionOfBoxChecker, SizeOfBoxChecker, Quaternion.Identity, Red);
}
