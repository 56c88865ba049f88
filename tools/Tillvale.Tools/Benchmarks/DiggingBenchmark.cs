namespace Tillvale.Tools;

/// <summary>What the quarry costs to load, to dig, to store and to draw.</summary>
internal sealed class DiggingBenchmark : IBenchmark
{
    private const int Digs = 3000;
    private const int Sample = 500;
    private const int Loads = 6;

    public IEnumerable<Measurement> Measure()
    {
        using var game = GameRun.OnFarm(new GameRunOptions { FrameRate = 60 });
        yield return new("First load of the quarry", Meter.Time(game.EnterQuarry), 1000, "ms");
        yield return new("Drawing the quarry, median", Meter.Drawing(game).Median, 33, "ms");
        yield return new("Logic of a digging frame, 99th percentile", DiggingFrames(game), 4, "ms");

        var digs = DigAllOver(World.Find<VoxelTerrain>()!, game.Bucket.BucketTerrainDigger);
        foreach (var (name, sample) in new[] { ("first", digs[..Sample]), ("last", digs[^Sample..]) })
        {
            var which = $"{name} {Sample} of {Digs}";
            yield return new($"Digging and remeshing, {which}", Median(sample.Select(dig => dig.Modify)), 1, "ms");
            yield return new($"Storing a dig, {which}", Median(sample.Select(dig => dig.Store)), 1, "ms");
        }

        game.Restart();
        yield return new("Load of a quarry dug all over", Meter.Time(game.EnterQuarry), 1000, "ms");
    }

    private static double Median(IEnumerable<double> times) => Meter.Percentile([.. times], 50);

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
