namespace Tillvale.Tools;

/// <summary>Drawing a busy farm with its interface, from the start point, where all three beds are in view.</summary>
internal sealed class RendererBenchmark : IBenchmark, IViewSet
{
    private static readonly View BusyFarm = new("busy-farm", game =>
    {
        game.MakeFarmBusy();
        game.Play(2);
    })
    { Begin = options => GameRun.OnFarm(options) };

    public IEnumerable<View> Views => [BusyFarm];

    public IEnumerable<Measurement> Measure()
    {
        using var game = BusyFarm.Begin(new GameRunOptions());
        BusyFarm.Stage(game);

        var (median, drawCalls) = Meter.Drawing(game);
        yield return new("Drawing the busy farm with its interface, median", median, 33, "ms");
        yield return new("Draw calls for its world, at most", drawCalls, 150, "calls");
    }
}
