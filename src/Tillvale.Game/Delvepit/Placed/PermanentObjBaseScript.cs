namespace Tillvale.Delvepit;

/// <summary>A buried find, which bursts into view as it is uncovered.</summary>
public sealed class PermanentObjBaseScript : BuriedObject
{
    // A find whose middle lies no deeper than this lies bare on the ground, and is in the way of the wheels.
    private const float BareDepth = 0.05f;
    private const float Above = 1;

    private readonly Collider[] _touching = new Collider[4];

    public required ItemType ItemType { get; init; }

    /// <summary>
    /// What stops the loader while the find lies bare. A buried find has none, or it would catch the bucket in the
    /// ground.
    /// </summary>
    public BoxCollider? Solid { get; init; }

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

    protected override void OnStart() => Solid?.Enabled = IsBare();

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

    private bool IsBare()
    {
        var down = new Ray(Transform.Position + Vector3.Up * Above, -Vector3.Up);
        return Probe.Ray(down, Above * 2, TerrainLayer, out var ground)
            && ground.Point.Y <= Transform.Position.Y + BareDepth;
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
