namespace Tillvale.Delvepit;

/// <summary>
/// A unit of soil on its way down. Unless the sorting screen takes it, it becomes ground where it lands.
/// </summary>
public sealed class DugOutSoilPieceScript : TerrainTool, IGizmoSource
{
    /// <summary>The tag of objects that count as ground.</summary>
    public const string GroundTag = "Terrain";

    private const float CheckInterval = 0.1f;

    private readonly Collider[] _found = new Collider[8];

    public OreType SoilOreType { get; set; }

    public Vector3 SizeOfBoxChecker { get; init; }

    public Vector3 PositionOfBoxChecker { get; init; }

    public int DynamiteDamage { get; init; } = 10;

    public float ProcessTime { get; init; } = 4;

    public float CheckSphereRadius { get; init; } = 1;

    public required MeshRenderer SoilPieceMeshRenderer { get; init; }

    /// <summary>One for each ore, in the order of <see cref="OreType"/>.</summary>
    public required IReadOnlyList<Material> SoilMaterials { get; init; }

    public required ParticleEmitter PoofEffect { get; init; }

    public required SoundSource AudioSource { get; init; }

    public required AudioClip SandPouring { get; init; }

    public required AudioClip StonesPouring { get; init; }

    public required Template<PouredPieceOfSoilScript> PouredPieceOfSoilObj { get; init; }

    /// <summary>Whether the piece has poured itself into the ground.</summary>
    public bool IsSoilPartAlreadyUsed { get; private set; }

    /// <summary>Whether the piece is still in play.</summary>
    public bool IsSoilPartActive { get; set; } = true;

    public void SetUpSoilPiece(OreType oreType)
    {
        SoilOreType = oreType;
        if (oreType != OreType.None)
        {
            TextureIndex = oreType.TextureIndex;
        }

        ChoseCorrectSoilMat(oreType);
    }

    public void ChoseCorrectSoilMat(OreType oreType) => SoilPieceMeshRenderer.Material = SoilMaterials[(int)oreType];

    public void ActivatePart(bool activate) => IsSoilPartActive = activate;

    /// <summary>Pours the piece into the terrain, and leaves a pile that remembers its ore.</summary>
    public void DiggerWork()
    {
        if (IsSoilPartActive)
        {
            Modify(Transform.Position, TextureIndex);
            SaveTerrainData();
            SpawnPouredOreObj();
            DestroyObj();
        }
    }

    public void SpawnPouredOreObj() =>
        PouredPieceOfSoilObj.Instantiate(Transform.Position, Quaternion.Identity).SetUpPieceObj(SoilOreType);

    /// <summary>Takes the piece out of play, with a rattle and a puff.</summary>
    public void DestroyObj()
    {
        AudioSource.Clip = SoilOreType is OreType.Coal or OreType.Metal or OreType.Gold ? StonesPouring : SandPouring;
        AudioSource.Play();
        IsSoilPartActive = false;
        PoofEffect.Release();
        Owner.SetActive(false);
    }

    public void DrawGizmos() => Gizmos.WireSphere(Transform.Position, CheckSphereRadius, new Color(0, 1, 0));

    protected override void OnStart()
    {
        base.OnStart();
        StartRoutine(WatchForGround());
    }

    private IEnumerable<Wait> WatchForGround()
    {
        while (!IsSoilPartActive || !IsTouchingGround())
        {
            yield return Wait.Seconds(CheckInterval);
        }

        DiggerWork();
        IsSoilPartAlreadyUsed = true;
        Log.Info("Soil Piece Touched The Ground");
    }

    private bool IsTouchingGround()
    {
        var count = Probe.Sphere(Transform.Position, CheckSphereRadius, LayerMask, _found);
        foreach (var collider in _found.AsSpan(0, count))
        {
            if (collider.Owner.Tag == GroundTag
                || (TerrainRuntime is { } terrain && collider.Transform.IsWithin(terrain.Transform)))
            {
                return true;
            }

            Log.Info($"Object touched: {collider.Owner.Name}");
        }

        return false;
    }
}
