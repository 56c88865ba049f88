/*
 * Exercises digging, painting and storing on a small voxel terrain of two by two by two chunks,
 * laid over the gentle waves of Hills. Load begins a run on the test's folder and puts a fresh
 * terrain in it, so a second Load shows what was really stored. Strokes change the field, and the
 * checks then look at it in two ways: HeightAt asks the distance field, while Vertices, ColorAt
 * and OpenEdges read the chunk meshes. Anything logged above the Info level gathers in _problems.
 */
namespace Tillvale.Tests;

public sealed class VoxelTerrainTests : IDisposable
{
    private const float Bedrock = -3;
    private const float WallsFrom = 13;

    // Where eight chunks meet.
    private static readonly Vector3 Corner = new(-0.5f, 0, -0.5f);

    private readonly TempFolder _folder = new();
    private readonly List<LogEntry> _problems = [];
    /// <summary>
    /// Load sets this, so a test must call Load before it ends or Dispose will fail on null.
    /// </summary>
    private Run _run = null!;

    public void Dispose()
    {
        _run.Dispose();
        _folder.Dispose();
    }

    [Theory]
    [InlineData(BrushShape.Sphere)]
    [InlineData(BrushShape.HalfSphere)]
    [InlineData(BrushShape.RoundedCube)]
    [InlineData(BrushShape.Stalagmite)]
    public void The_surface_is_whole_across_chunks_and_follows_the_field(BrushShape brush)
    {
        var terrain = Load();
        terrain.Modify(new Stroke(Corner - Vector3.Up, brush, BrushAction.Dig, 1, 0.5f, 4));
        terrain.Modify(new Stroke(new Vector3(7, -1, 0), brush, BrushAction.Add, 1, 0.5f, 3));

        Assert.True(HeightAt(terrain, Corner) < -0.5f);
        Assert.True(HeightAt(terrain, new Vector3(7, 0, 0)) > 0.5f);
        // Edges are matched by exact position, so neighbouring chunks must compute identical
        // coordinates along their seam, not merely close ones.
        Assert.Empty(OpenEdges(terrain));
        Assert.All(Vertices(terrain), vertex => Assert.InRange(terrain.Distance(vertex.Position), -0.6f, 0.6f));
    }

    [Fact]
    public void Digging_stops_at_the_bedrock_and_the_walls_and_nothing_is_left_too_steep_to_drive()
    {
        var terrain = Load(maxSlope: 0.4f);
        // The pit's brush of size 11 around x = 4 reaches x = 15, beyond the wall at 13, so the
        // wall is truly put to the test. The slope limit leaves room for the floor: climbing 3
        // units at 0.4 a unit takes 7.5, from x = 13 back to about 5.5.
        var (pit, heap) = (new Vector3(4, 0, 0), new Vector3(-11, 0, 0));
        for (var i = 0; i < 60; i++)
        {
            terrain.Modify(new Stroke(pit, BrushShape.Sphere, BrushAction.Dig, 0, 0.05f, 11));
            terrain.Modify(new Stroke(heap, BrushShape.Sphere, BrushAction.Add, 0, 0.2f, 3));
        }

        var heights = Enumerable.Range(-15, 30).Select(x => HeightAt(terrain, new Vector3(x, 0, 0))).ToArray();
        Assert.InRange(heights.Min(), Bedrock - 0.01f, Bedrock + 0.01f);
        // The samples run from x = -15 to 14, so the last but one is x = 13, the first place where
        // bedrock equals the surface and digging must change nothing.
        Assert.Equal(new Hills().Height(WallsFrom, 0), heights[^2], 0.01f);
        // Neighbouring samples are one unit apart, so their difference is the slope itself, with
        // 0.02 allowed above the limit of 0.4.
        Assert.All(heights.Zip(heights[1..]), pair => Assert.InRange(pair.First - pair.Second, -0.42f, 0.42f));
    }

    [Fact]
    public void The_other_actions_paint_pierce_level_sharpen_and_restore()
    {
        var terrain = Load();
        var untouched = Vertices(terrain);
        Stroke Stroke(BrushAction action, float size = 3) => new(Corner, BrushShape.Sphere, action, 1, 0.3f, size);

        // The 1 passed by the helper selects the second texture of Load, which is blue, on ground
        // that starts out red.
        terrain.Modify(Stroke(BrushAction.Paint));
        Assert.Equal(untouched.Select(vertex => vertex.Position), Vertices(terrain).Select(vertex => vertex.Position));
        var painted = ColorAt(terrain, Corner);
        Assert.True(painted.B > painted.R);

        terrain.Modify(Stroke(BrushAction.Dig));
        var dug = HeightAt(terrain, Corner);
        Assert.True(ColorAt(terrain, Corner).B < painted.B * 0.9f);

        terrain.Modify(Stroke(BrushAction.Smooth));
        var smoothed = HeightAt(terrain, Corner);
        terrain.Modify(Stroke(BrushAction.Sharpen));
        // Smoothing fills the hollow somewhat and sharpening deepens it again, so the order
        // matters: sharpening is judged against the smoothed height.
        Assert.True(smoothed > dug && HeightAt(terrain, Corner) < smoothed);

        terrain.Modify(Stroke(BrushAction.PaintHoles));
        Assert.NotEmpty(OpenEdges(terrain));

        // The brush is wider than the earlier strokes of size 3, so that their whole extent is
        // restored and no hole is left at the edge.
        terrain.Modify(Stroke(BrushAction.Reset, size: 8));
        Assert.Empty(OpenEdges(terrain));
        Assert.Equal(new Hills().Height(Corner.X, Corner.Z), HeightAt(terrain, Corner), 0.02f);
    }

    [Fact]
    public void Only_small_digs_are_reported_as_volume()
    {
        var terrain = Load();
        // The measure grows as ground is taken away, which is why the dig's share is the later sum
        // minus the earlier one.
        float Empty() => terrain.Field.Chunks.ToArray().Sum(chunk => chunk.CalculateCurrentVolume());
        var before = Empty();

        terrain.Modify(new Stroke(Corner, BrushShape.Sphere, BrushAction.Dig, 0, 0.3f, 2));
        var dug = Empty() - before;
        // Neither this filling nor the larger dig after it may replace the reported volume, which
        // has to remain that of the first dig.
        terrain.Modify(new Stroke(Corner, BrushShape.Sphere, BrushAction.Add, 0, 0.3f, 2));
        terrain.Modify(new Stroke(new Vector3(-8, 0, -8), BrushShape.Sphere, BrushAction.Dig, 0, 0.5f, 5));

        Assert.True(dug > 0);
        Assert.Equal(dug, TerrainVolumeManager.LastSavedVolume);
    }

    [Fact]
    public void A_buffered_dig_happens_within_the_frame_and_is_stored_until_the_data_is_deleted()
    {
        var terrain = Load();
        var untouched = Vertices(terrain);

        terrain.ModifyBuffered(new Stroke(Corner, BrushShape.Sphere, BrushAction.Dig, 1, 0.5f, 3));
        // Storing is asked for while the stroke still waits, and not again afterwards. The reload
        // below must nevertheless show the dig, so the request has to cover strokes that are
        // applied later in the frame.
        terrain.PersistAll();
        Assert.Equal(untouched, Vertices(terrain));
        _run.Step(0.02f);
        var dug = Vertices(terrain);

        Assert.NotEqual(untouched, dug);
        // The assignment inside the argument matters, because the deletion below must go through
        // the terrain of the new run.
        Assert.Equal(dug, Vertices(terrain = Load()));
        Assert.Equal(0, TerrainVolumeManager.LastSavedVolume);
        terrain.DeletePersistedData();
        Assert.Equal(untouched, Vertices(Load()));
    }

    [Fact]
    public void Digs_that_the_disk_refuses_are_reported_once_a_chunk_and_stored_once_it_allows()
    {
        var terrain = Load();
        var folder = _folder["ground"];
        // A plain file under the folder's name makes every attempt to store a chunk fail until it
        // is deleted.
        File.WriteAllText(folder, "a file where the folder should be");
        foreach (var spot in (Vector3[])[Corner, new Vector3(8, 0, 8)])
        {
            terrain.ModifyBuffered(new Stroke(spot, BrushShape.Sphere, BrushAction.Dig, 1, 0.5f, 3));
            terrain.PersistAll();
            _run.Step(0.02f);
        }

        File.Delete(folder);
        terrain.PersistAll();

        // The first dig touches every chunk, and the second fails again without a word.
        Assert.Equal(terrain.Field.Chunks.Length, _problems.Count);
        Assert.Equal(Vertices(terrain), Vertices(Load()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_damaged_chunk_is_set_aside_and_the_others_load(bool isCutShort)
    {
        var (lost, kept) = (new Vector3(-8, 0, -8), new Vector3(8, 0, 8));
        var terrain = Load();
        terrain.Modify(new Stroke(lost, BrushShape.Sphere, BrushAction.Dig, 0, 0.5f, 3));
        terrain.Modify(new Stroke(kept, BrushShape.Sphere, BrushAction.Dig, 0, 0.5f, 3));
        terrain.PersistAll();
        var path = _folder["ground/0_0_0.chunk"];
        var contents = File.ReadAllBytes(path);
        // One changed bit has to be enough for the chunk to be refused. In the other case only two
        // bytes remain, so this change is cut away.
        contents[1000] ^= 1;
        File.WriteAllBytes(path, isCutShort ? contents[..2] : contents);

        terrain = Load();

        // The lost dig is back at its natural height, while the other one, kept in a different
        // chunk, is still there.
        Assert.True(HeightAt(terrain, lost) > -0.5f && HeightAt(terrain, kept) < -0.5f);
        Assert.True(File.Exists(path + ".damaged-1") && !File.Exists(path));
        Assert.Contains("0_0_0.chunk", Assert.Single(_problems).Message);
    }

    /// <summary>
    /// Walks down from height 4, each time by the distance to the surface, which is negative below
    /// ground. Over flat ground at -1 the first step is 5 and lands on it, and the other seven stay
    /// there. On a slope the steps fall short, so it takes several to close in.
    /// </summary>
    private static float HeightAt(VoxelTerrain terrain, Vector3 point) =>
        Enumerable.Range(0, 8).Aggregate(4f, (height, _) => height - terrain.Distance(point with { Y = height }));

    private static Vertex[] Vertices(VoxelTerrain terrain) =>
        [.. terrain.Field.Chunks.ToArray().SelectMany(chunk => chunk.Mesh.Vertices.ToArray())];

    private static Color ColorAt(VoxelTerrain terrain, Vector3 point) =>
        Vertices(terrain).MinBy(vertex => (vertex.Position - point).Flat().Length()).Color;

    // In a whole surface, every edge away from the rim is walked once in each direction.
    private static IEnumerable<(Vector3, Vector3)> OpenEdges(VoxelTerrain terrain)
    {
        // Vertices come in threes, one triangle after another. Triangle a, b, c gives the edges
        // ab, bc and ca, and a neighbour c, b, d gives cb, which closes bc.
        var edges = Vertices(terrain).Select(vertex => vertex.Position).Chunk(3)
            .SelectMany(face => face.Select((from, i) => (From: from, To: face[(i + 1) % 3]))).ToHashSet();
        return edges.Where(edge => edge.From.Length() < 14 && !edges.Contains((edge.To, edge.From)));
    }

    private VoxelTerrain Load(float maxSlope = float.PositiveInfinity)
    {
        _run = Run.Begin(new RunOptions { DataFolder = _folder.Path, Resources = new ResourceCatalog(_ => null) });
        // Listening starts before the scene is added, so that problems met while the terrain loads
        // its chunks are caught too.
        Log.Written.Add(entry => _problems.AddRange(entry.Level == LogLevel.Info ? [] : [entry]));
        World.AddScene("Ground", new SceneObject().With(
            new VoxelTerrain
            {
                Field = new VoxelField(new Hills(), new Vector3(-16, -7.8f, -16), new Vector3(1, 0.5f, 1), (2, 2, 2)),
                Textures = [new Color(1, 0, 0), new Color(0, 0, 1)],
                Folder = "ground",
                MaxSlope = maxSlope,
            },
            out var terrain));
        return terrain;
    }

    private sealed class Hills : IGround
    {
        /// <summary>
        /// The two waves together stay within 0.4 of zero, so a height below -0.5 can only come
        /// from digging.
        /// </summary>
        public float Height(float x, float z) => 0.2f * MathF.Sin(x / 3) + 0.2f * MathF.Cos(z / 4);

        /// <summary>
        /// From the wall on, bedrock lies at the surface itself, which leaves nothing to dig.
        /// </summary>
        float IGround.Bedrock(float x, float z) => x < WallsFrom ? Bedrock : Height(x, z);

        public byte Texture(float x, float z) => 0;
    }
}
