/*
 * Times the quarry in one game, in an order that matters because each step leaves the terrain for
 * the next. It loads the quarry, digs and delivers several loads, digs all over the map, then
 * restarts and loads again with those digs made. Last it repeats the digging on a larger map.
 * ReferenceWork is sampled close to the timed work throughout, and the rows are set against its
 * median.
 */
namespace Tillvale.Tools;

/// <summary>What the quarry costs to load, to dig and to store, against the reference work.</summary>
internal sealed class DiggingBenchmark : IBenchmark
{
    private const int Digs = 3000;
    /// <summary>
    /// How many digs make up a sample: the first 500 of 3000 stand for fresh ground, and the last
    /// 500 for ground much dug.
    /// </summary>
    private const int Sample = 500;
    private const int Loads = 6;

    private readonly ReferenceWork _reference = new();

    public IEnumerable<Measurement> Measure()
    {
        using var game = GameRun.OnFarm(new GameRunOptions { FrameRate = 60 });
        yield return Row("First load of the quarry, to its first picture", Load(game), 1000);
        var (digging, parts) = DiggingFrames(game);
        yield return Row("Logic of a frame in which the bucket cuts, 99th percentile", digging, 4) with
        {
            Detail = $"by part, median of the frames at or above it: {parts}",
        };

        // These timings serve the last two rows, while the digs themselves are what the load after
        // the restart has to deal with.
        var digs = DigAllOver(World.Find<VoxelTerrain>()!, game.Bucket.BucketTerrainDigger);
        game.Restart();
        yield return Row($"Load after {Digs} digs, to its first picture", Load(game), 1000);

        World.Find<VoxelTerrain>()!.DeletePersistedData();
        var largeMap = World.Spawn(QuarryGround.Build(chunksAcross: 16)).Find<VoxelTerrain>()!;
        List<(double Modify, double Store)>[] samples =
            [digs[..Sample], digs[^Sample..], DigAllOver(largeMap, game.Bucket.BucketTerrainDigger)[..Sample]];
        // Each sample gives its own median and the largest is reported, so that a slow case is not
        // averaged away by the others.
        var modify = samples.Max(sample => Meter.Median(sample.Select(dig => dig.Modify)));
        var store = samples.Max(sample => Meter.Median(sample.Select(dig => dig.Store)));
        yield return Row("Dig and remesh, worst median: fresh, much dug, or 16 times the map", modify, 1);
        yield return Row("Storing that dig, likewise", store, 1);
    }

    /// <summary>
    /// The reference median is read when the row is made, so the work that samples it has to be
    /// done by then. Passing Load(game) as an argument sees to that.
    /// </summary>
    private Measurement Row(string what, double milliseconds, double mostTimesReference) =>
        new(what, milliseconds, mostTimesReference, "ms") { Reference = _reference.Median };

    // The reference is sampled before and after, as often as the load takes in milliseconds.
    private double Load(GameRun game)
    {
        using var pictures = new PictureMeter(game);
        pictures.Step();
        _reference.Sample(count: 20);
        // The load and the picture after it are timed apart and added up, so that work put off
        // until the first drawing still counts.
        var time = Meter.Time(game.EnterQuarry) + Meter.Time(pictures.Step);
        _reference.Sample(count: 20);
        return time;
    }

    /// <summary>
    /// The frames in which the bucket is cutting, over several loads, and what the slowest of them spent on each part.
    /// </summary>
    private (double Percentile, string Parts) DiggingFrames(GameRun game)
    {
        List<(double Time, double[] Parts)> frames = [];
        var driver = new LoaderDriver(game) { Step = Step };
        for (var load = 0; load < Loads; load++)
        {
            // Even loads are coal and odd ones sand, which makes three of each.
            driver.Load(load % 2 == 0 ? OreType.Coal : OreType.Sand);
            driver.DriveTo(Vector3.Zero);
            driver.Pour();
        }

        var percentile = Meter.Percentile(frames.Select(frame => frame.Time), 99);
        // At least one frame lies at the percentile or above it. The parts are medians over these
        // frames, each taken by itself, so they need not add up to the percentile.
        var slowest = frames.Where(frame => frame.Time >= percentile).ToList();
        return (percentile, string.Join(", ", Enum.GetValues<FramePart>().Select(part =>
        {
            // Parts is filled in the order of Enum.GetValues and read by the number of the part,
            // so the values of FramePart must run from 0 without gaps.
            var time = Meter.Median(slowest.Select(frame => frame.Parts[(int)part]));
            return $"{part.ToString().ToLowerInvariant()} {time:0.00}";
        })) + " ms");

        void Step()
        {
            var time = Meter.Time(() => game.Step());
            // Asked after the step: a frame counts only if the bucket is still in the ground and
            // not yet full. The reference is sampled outside the timed call, so it adds nothing to
            // the frame.
            if (game.Bucket.BucketTerrainDigger.IsTerrainInBucketZone && !game.Bucket.isBucketFull())
            {
                frames.Add((time, [.. Enum.GetValues<FramePart>().Select(game.Run.LastTook)]));
                _reference.Sample();
            }
        }
    }

    /// <summary>The bucket's own stroke, along a spiral that crosses every chunk and its borders.</summary>
    private List<(double Modify, double Store)> DigAllOver(VoxelTerrain terrain, TerrainTool bucket) =>
    [
        .. from dig in Enumerable.Range(0, Digs)
           let spot = Place.Direction(Scatter.GoldenAngle * dig) * (dig % 24)
           let surface = spot with { Y = -terrain.Distance(spot) }
           let stroke = new Stroke(surface, bucket.Brush, bucket.Action, 0, bucket.Opacity, bucket.Size)
           let times = (Meter.Time(() => terrain.Modify(stroke)), Meter.Time(terrain.PersistAll))
           select dig % 10 == 0 ? _reference.SampledBeside(times) : times,
    ];
}
