namespace Tillvale.Tools;

/// <summary>Drawing a busy farm with its interface, from the start point, where all three beds are in view.</summary>
internal sealed class RendererBenchmark : IBenchmark
{
    public IEnumerable<Measurement> Measure()
    {
        using var game = GameRun.OnFarm();
        game.MakeFarmBusy();
        game.Play(2);

        var (median, drawCalls) = Meter.Drawing(game);
        yield return new("Drawing the busy farm with its interface, median", median, 33, "ms");
        yield return new("Draw calls for its world, at most", drawCalls, 150, "calls");
    }
}
