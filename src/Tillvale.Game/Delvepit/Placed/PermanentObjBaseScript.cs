namespace Tillvale.Delvepit;

/// <summary>A buried find, which bursts into view as it is uncovered.</summary>
public sealed class PermanentObjBaseScript : BuriedObject
{
    // A find whose middle lies no deeper than the first lies bare on the ground, and is in the way of the wheels; so is
    // one that the ground still holds but that stands out of it further than the second, as a vase's neck on a mound.
    private const float BareDepth = 0.05f;
    private const float Showing = 0.05f;
    private const float Above = 1;

    private readonly Collider[] _touching = new Collider[4];

    public required ItemType ItemType { get; init; }

    /// <summary>
    /// What stops the loader while the find lies bare. A buried find has none, or it would catch the bucket in the
    /// ground.
    /// </summary>
    public BoxCollider? Solid { get; init; }

    /// <summary>
    /// How high over the ground the solid reaches while the find is in the way: over the underside of the loader's hull,
    /// which reaches out over the tyres, so that no wheel rolls into a find however little of it shows.
    /// </summary>
    public float HullClearance { get; init; }

    /// <summary>
    /// The layers of what may scoop up a find that lies bare: whatever of them passes into its solid takes it up.
    /// </summary>
    public LayerMask Scoops { get; init; }

    public required ParticleEmitter LampExplosionEffect { get; init; }

    public string UniqueID { get; private set; } = "";

    public ItemType GetItemType() => ItemType;

    public void SetExistedID(string id) => UniqueID = id;

    public void AddUniqueID()
    {
        UniqueID = KeptOrNew(UniqueID);
        PlacedObjectsManager.Instance?.AddNewObject(ItemType, Transform, UniqueID);
    }

    protected override void OnStart()
    {
        if (Solid is not { } solid || !IsInTheWay(out var ground))
        {
            return;
        }

        // Raised to the hull, a find buried to its neck stops the loader as one that lies bare does.
        var (bottom, top) = (solid.Center.Y - solid.Size.Y / 2, solid.Center.Y + solid.Size.Y / 2);
        top = MathF.Max(top, ground - Transform.Position.Y + HullClearance);
        (solid.Center, solid.Size) = (solid.Center with { Y = (bottom + top) / 2 }, solid.Size with { Y = top - bottom });
        solid.Enabled = true;
    }

    protected override void OnFrame()
    {
        if (Solid is { IsRunning: true } solid && IsScooped(solid))
        {
            DigOut();
            return;
        }

        CheckDugOut();
    }

    protected override void OnDugOut()
    {
        LampExplosionEffect.Release();
        PlacedObjectsManager.Instance?.RemoveLamp(ItemType, UniqueID);
    }

    // Whether the find lies bare or shows above the ground, and the height of the ground under its middle.
    private bool IsInTheWay(out float ground)
    {
        var down = new Ray(Transform.Position + Vector3.Up * Above, -Vector3.Up);
        ground = Probe.Ray(down, Above * 2, TerrainLayer, out var hit) ? hit.Point.Y : float.NegativeInfinity;
        return (float.IsFinite(ground) && ground <= Transform.Position.Y + BareDepth) || IsShowing();
    }

    private bool IsShowing()
    {
        if (World.Find<VoxelTerrain>() is not { } terrain || Find<MeshRenderer>() is not { } drawn)
        {
            return false;
        }

        var toWorld = drawn.Transform.ToWorld;
        foreach (var vertex in drawn.Mesh.Vertices)
        {
            if (terrain.Distance(Vector3.Transform(vertex.Position, toWorld)) > Showing)
            {
                return true;
            }
        }

        return false;
    }

    // The bucket passes into a bare find where the rest of the loader is held off, and takes it up.
    private bool IsScooped(BoxCollider solid)
    {
        var middle = solid.Transform.PointToWorld(solid.Center);
        var count = Probe.Box(middle, solid.Size / 2, solid.Transform.Rotation, Scoops, _touching);
        foreach (var other in _touching.AsSpan(0, count))
        {
            if (other.PassesThrough.Contains(solid.Owner.Layer))
            {
                return true;
            }
        }

        return false;
    }
}
