/*
 * Probes the ground around the bucket every tenth of a second and, while the loader moves forward
 * with room in the bucket, digs there with the texture of the ore found. CheckTerrain decides,
 * DiggerWork digs and saves, and both probe through Overlapping, which fills one shared buffer.
 * DynamiteProcess is a separate routine that relies on the contact flag CheckTerrain keeps fresh.
 */
namespace Tillvale.Delvepit;

/// <summary>Digs at the bucket while the loader pushes it through the ground, and notes the ore of the spot.</summary>
public sealed class BucketTerrainDiggerScript : TerrainTool, IGizmoSource
{
    private const float CheckInterval = 0.1f;

    private readonly Collider[] _hitColliders = new Collider[32];
    private bool _isTouchingTerrain;

    public required VehicleController VehicleController { get; init; }

    public required Vector3 SizeOfBoxChecker { get; init; }

    /// <summary>From the bucket to the centre of the terrain check, along the world's axes.</summary>
    public Vector3 PositionOfBoxChecker { get; init; }

    public int DynamiteDamage { get; init; } = 10;

    public float ProcessTime { get; init; } = 4;

    public required BoxCollider CustomOreAreCheckerCollider { get; init; }

    public bool IsTerrainInBucketZone { get; private set; }

    public OreType LastDugOre { get; private set; }

    public static int GetTextureIndexRelatedToOre(OreType oreType) => oreType.TextureIndex;

    public void DiggerWork()
    {
        // The ore is looked up before the cut because it sets the texture that Modify receives.
        LastDugOre = CheckCollidersWithBoxCollider();
        TextureIndex = GetTextureIndexRelatedToOre(LastDugOre);
        Modify(Transform.Position, TextureIndex);
        SaveTerrainData();
    }

    /// <summary>The ore of the last ore area found at the bucket; unmarked ground is sand.</summary>
    public OreType CheckCollidersWithBoxCollider()
    {
        var ore = OreType.Sand;
        foreach (var collider in Overlapping(CustomOreAreCheckerCollider.Center, CustomOreAreCheckerCollider.Size))
        {
            if (collider.Owner.Tag == CustomOreForDiggingAreaManager.Tag
                && collider.Find<CustomOreForDiggingAreaManager>() is { } area)
            {
                ore = area.OreType;
            }
        }

        return ore;
    }

    public IEnumerable<Wait> DynamiteProcess()
    {
        // Cuts once even without contact, then repeats after each wait while the latest check
        // still touched terrain; with the default 4 s, about 40 checks fall between two cuts.
        do
        {
            Modify(Transform.Position, CutTextureIndex);
            SaveTerrainData();
            yield return Wait.Seconds(ProcessTime);
        }
        while (_isTouchingTerrain);
    }

    public void DrawGizmos() => Gizmos.WireBox(
        Transform.Position + PositionOfBoxChecker, SizeOfBoxChecker, Transform.Rotation, new Color(1, 0, 0));

    protected override void OnStart()
    {
        base.OnStart();
        StartRoutine(Routine.Every(CheckInterval, CheckTerrain));
    }

    private void CheckTerrain()
    {
        _isTouchingTerrain = !Overlapping(PositionOfBoxChecker, SizeOfBoxChecker).IsEmpty;
        // Only lost contact clears IsTerrainInBucketZone; a full bucket, or no
        // DirtFilnessManagerScript instance, leaves it as it was and skips the dig.
        if (!_isTouchingTerrain)
        {
            IsTerrainInBucketZone = false;
        }
        else if (DirtFilnessManagerScript.Instance?.isBucketFull() == false)
        {
            IsTerrainInBucketZone = true;
            if (VehicleController.IsMovingForward)
            {
                DiggerWork();
            }
        }
    }

    private ReadOnlySpan<Collider> Overlapping(Vector3 offset, Vector3 size)
    {
        var count = Probe.Box(Transform.Position + offset, size / 2, Transform.Rotation, LayerMask, _hitColliders);
        // The span is a view of the shared array, so it must be read before the next call
        // overwrites it; at most 32 colliders fit.
        return _hitColliders.AsSpan(0, count);
    }
}
