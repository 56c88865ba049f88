/*
 * Times rebuilding the farm's scene in a started game, then drawing that game, against fixed
 * limits.
 */
namespace Tillvale.Tools;

/// <summary>The farm's scenery, without crops or animals.</summary>
internal sealed class SceneryBenchmark : IBenchmark
{
    public IEnumerable<Measurement> Measure()
    {
        using var game = GameRun.Start();
        // Runs 25 builds, of which the first five only warm up.
        yield return new(
            "Building the farm's scene again, median", Meter.Median(() => FarmScene.Build(), calls: 20), 20, "ms");
        yield return new("Drawing the empty farm from the start point, median", Meter.Drawing(game).Median, 33, "ms");
    }
}
