namespace Tillvale.Content;

/// <summary>What makes a loader dig: the digger at its cutting edge, the load in its bucket, and the pouring.</summary>
internal static class DiggingGear
{
    private const int Capacity = 5;

    /// <summary>Fits a loader out, and gives the object that goes beside it at the top level of the scene.</summary>
    public static SceneObject FitTo(Loader loader)
    {
        var digger = Digger(loader);
        loader.Root.With(
            new DirtFilnessManagerScript
            {
                MaxCapacity = Capacity,
                FillnessSkinnedMeshRenderer = Heap(loader),
                PoofSpawnPoint = loader.Bucket.Transform,
                DigPoofEffect = SoilTemplates.DiggingDust,
                BucketSoilMaterials = OreLooks.Materials,
                BucketTerrainDigger = digger,
                DigSandSound = loader.Root.Add(Sounds.DigGravel.NewSource()),
            },
            new BucketSoilSpawnerManager
            {
                ObjectToSpawn = SoilTemplates.Piece,
                SpawnPositions = loader.DropPoints,
                TargetTransform = loader.Bucket.Transform,
                MinSpawnInterval = 0.15f,
                MaxSpawnInterval = 0.6f,
                PoofSpawnPoint = loader.Bucket.Transform,
                DirtPoof = SoilTemplates.PouringDust,
                BucketTerrainDigger = digger,
            });
        return digger.Owner;
    }

    // A thin layer over the floor at first, and heaped a little over the back at the full; in between it stays inside
    // the bucket, which a taller heap would rise out of.
    private static BucketHeap Heap(Loader loader)
    {
        loader.Heap.WithChildren(new SceneObject("Load").With(new MeshRenderer { Mesh = OreLooks.Heap }, out var load));
        return loader.Heap.Add(
            new BucketHeap
            {
                Renderer = load,
                FirstScale = new(1.25f, 0.3f, 0.42f),
                FullScale = new(1.42f, 0.82f, 0.52f),
            });
    }

    // The digger stays level, so that its ore check is a plumb line however the bucket is held.
    // The last area found wins and they come nearest first: centred deep down, it prefers a pile to the deposit below.
    private static BucketTerrainDiggerScript Digger(Loader loader)
    {
        var mount = new SceneObject("Digger").At(loader.Bucket.Transform.Position).With(new DiggerMount(loader));
        return mount.Add(new BucketTerrainDiggerScript
        {
            Action = BrushAction.Dig,
            Size = 1.8f,
            Opacity = 0.028f,
            LayerMask = Layers.Terrain | Layers.OreArea,
            VehicleController = loader.Vehicle,
            SizeOfBoxChecker = new Vector3(0.8f, 0.2f, 0.8f),
            CustomOreAreCheckerCollider = mount.Add(
                new BoxCollider { Center = new(0, -5, 0), Size = new(0.5f, 11, 0.5f), Enabled = false }),
        });
    }
}
