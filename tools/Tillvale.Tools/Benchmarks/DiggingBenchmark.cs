namespace Tillvale.Tools;

/// <summary>What the quarry costs to load, to dig and to store.</summary>
internal sealed class DiggingBenchmark : IBenchmark
{
    private const int Digs = 3000;
    private const int Sample = 500;
    private const int Loads = 6;

    public IEnumerable<Measurement> Measure()
    {
        using var game = GameRun.OnFarm(new GameRunOptions { FrameRate = 60 });
        yield return new("First load of the quarry, to its first picture", Load(game), 1000, "ms");
        yield return new("Logic of a frame in which the bucket cuts, 99th percentile", DiggingFrames(game), 4, "ms");

        var digs = DigAllOver(World.Find<VoxelTerrain>()!, game.Bucket.BucketTerrainDigger);
        game.Restart();
        yield return new($"Load after {Digs} digs, to its first picture", Load(game), 1000, "ms");

        World.Find<VoxelTerrain>()!.DeletePersistedData();
        var largeMap = World.Spawn(QuarryGround.Build(chunksAcross: 16)).Find<VoxelTerrain>()!;
        List<(double Modify, double Store)>[] samples =
            [digs[..Sample], digs[^Sample..], DigAllOver(largeMap, game.Bucket.BucketTerrainDigger)[..Sample]];
        var modify = samples.Max(sample => Meter.Median(sample.Select(dig => dig.Modify)));
        var store = samples.Max(sample => Meter.Median(sample.Select(dig => dig.Store)));
        yield return new("Dig and remesh, worst median: fresh, much dug, or 16 times the map", modify, 1, "ms");
        yield return new("Storing that dig, likewise", store, 1, "ms");
    }

    private static double Load(GameRun game)
    {
        using var pictures = new PictureMeter(game);
        pictures.Step();
        return Meter.Time(game.EnterQuarry) + Meter.Time(pictures.Step);
    }

    /// <summary>The frames in which the bucket is cutting, over several loads.</summary>
    private static double DiggingFrames(GameRun game)
    {
        List<double> times = [];
        var driver = new LoaderDriver(game) { Step = Step };
        for (var load = 0; load < Loads; load++)
        {
            driver.Load(load % 2 == 0 ? OreType.Coal : OreType.Sand);
            driver.DriveTo(Vector3.Zero);
            driver.Pour();
        }

        return Meter.Percentile(times, 99);

        void Step()
        {
            var time = Meter.Time(() => game.Step());
            if (game.Bucket.BucketTerrainDigger.IsTerrainInBucketZone && !game.Bucket.isBucketFull())
            {
                times.Add(time);
            }
        }
    }

    /// <summary>The bucket's own stroke, along a spiral that crosses every chunk and its borders.</summary>
    private static List<(double Modify, double Store)> DigAllOver(VoxelTerrain terrain, TerrainTool bucket) =>
    [
        .. from dig in Enumerable.Range(0, Digs)
           let spot = Place.Direction(Scatter.GoldenAngle * dig) * (dig % 24)
           let surface = spot with { Y = -terrain.Distance(spot) }
           let stroke = new Stroke(surface, bucket.Brush, bucket.Action, 0, bucket.Opacity, bucket.Size)
           select (Meter.Time(() => terrain.Modify(stroke)), Meter.Time(terrain.PersistAll)),
    ];
}
