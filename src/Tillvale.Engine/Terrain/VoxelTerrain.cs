namespace Tillvale.Engine.Terrain;

/// <summary>
/// Ground that can be dug and heaped, and that is found as it was left. It brings its own collider and renderers.
/// Its field lies in world space, so its object stays at the origin.
/// </summary>
public sealed class VoxelTerrain : Component, IDistanceField
{
    private readonly Queue<Stroke> _buffered = [];
    private FieldCollider? _collider;
    private bool _isPersistDue;

    public required VoxelField Field { get; init; }

    /// <summary>The colour of each texture index.</summary>
    public required IReadOnlyList<Color> Textures { get; init; }

    /// <summary>The folder, within the data folder, that holds the changed chunks.</summary>
    public required string Folder { get; init; }

    /// <summary>
    /// The steepest rise per metre that a stroke may leave, so that nobody digs a pit they cannot leave.
    /// </summary>
    public float MaxSlope { get; init; } = float.PositiveInfinity;

    public Bounds Bounds => Field.Bounds;

    private Sculptor Sculptor => field ??= new Sculptor(Field, MaxSlope);

    private SurfaceMesher Mesher => field ??= new SurfaceMesher(Field, Textures);

    private ChunkStore Store => field ??= new ChunkStore(Field, Path.Combine(Run.DataFolder, Folder));

    public float Distance(Vector3 point) => Field.Clearance(point);

    /// <summary>Changes the ground now.</summary>
    public void Modify(in Stroke stroke)
    {
        ModifyBuffered(stroke);
        Flush();
    }

    /// <summary>Changes the ground late in the frame, when one rebuild serves every stroke that has gathered.</summary>
    public void ModifyBuffered(in Stroke stroke)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(stroke.TextureIndex);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(stroke.TextureIndex, Textures.Count);
        _buffered.Enqueue(stroke);
    }

    /// <summary>
    /// Stores the changed chunks: now, waiting for the disk, or, if strokes are buffered, after them late in the frame,
    /// with the disk written meanwhile.
    /// </summary>
    public void PersistAll()
    {
        _isPersistDue = _buffered.Count > 0;
        if (!_isPersistDue)
        {
            Store.Persist();
            Store.Finish();
        }
    }

    /// <summary>
    /// Waits for the chunks that any terrain is still writing: a run that ends unannounced leaves them to the disk.
    /// </summary>
    public static void FinishStoring() => ChunkStore.FinishAll();

    /// <summary>Deletes the stored chunks, so that the map next loads untouched.</summary>
    public void DeletePersistedData() => Store.Delete();

    protected override void OnCreated()
    {
        Store.Restore();
        RebuildChunks();

        // Made behind the loading screen: the first time, making its tables takes milliseconds that the first dig
        // would show as a stutter.
        _ = Sculptor;
        _collider = Owner.Add(new FieldCollider { Field = this });
        foreach (var chunk in Field.Chunks)
        {
            var renderer = new MeshRenderer { Mesh = chunk.Mesh, CastsShadow = false };
            World.Spawn(new SceneObject("Chunk").With(renderer), Transform);
        }
    }

    protected override void OnLateFrame() => Flush();

    // What the last dig began to write must be on the disk before the game closes.
    protected override void OnQuitting() => Store.Finish();

    protected override void OnDestroyed() => Store.Finish();

    private void Flush()
    {
        if (_buffered.Count == 0)
        {
            return;
        }

        while (_buffered.TryDequeue(out var stroke))
        {
            Sculptor.Apply(stroke);
        }

        RebuildChunks();
        if (_isPersistDue)
        {
            _isPersistDue = false;
            Store.Persist();
        }
    }

    private void RebuildChunks()
    {
        foreach (var chunk in Field.Chunks)
        {
            if (chunk.NeedsMeshing)
            {
                chunk.NeedsMeshing = false;
                Mesher.Rebuild(chunk);
                _collider?.NotifyChanged(Field.BoundsOf(chunk));
                chunk.ReportVolume();
            }
        }
    }
}
