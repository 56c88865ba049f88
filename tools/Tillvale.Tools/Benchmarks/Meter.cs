using System.Diagnostics;
using Tillvale.Desktop.Rendering;

namespace Tillvale.Tools;

/// <summary>The ways a benchmark measures. Times are in milliseconds.</summary>
internal static class Meter
{
    /// <summary>The time of one call.</summary>
    public static double Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The bytes that one call allocates on this thread.</summary>
    public static long Garbage(Action work)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>The median time of many calls, after a quarter as many to warm up.</summary>
    public static double Median(Action work, int calls = 400) =>
        Percentile(Enumerable.Range(0, calls + calls / 4).Select(_ => Time(work)).ToArray()[^calls..], 50);

    /// <summary>The sample that the given percentage of them do not exceed.</summary>
    public static double Percentile(IReadOnlyCollection<double> samples, double percent) =>
        samples.Order().ElementAt((int)Math.Ceiling(samples.Count * percent / 100) - 1);

    /// <summary>
    /// Plays a game on, drawing every frame with its interface at 1280×720: the median time of a picture, and the
    /// most draw calls that its world took.
    /// </summary>
    public static (double Median, int DrawCalls) Drawing(GameRun game, int frames = 100)
    {
        const int warmUp = 20;
        using var window = new GameWindow(PixelSize.Standard, isOffscreen: true);
        using var renderer = new FrameRenderer(window);
        List<double> times = [];
        List<int> calls = [];
        for (var frame = 0; frame < warmUp + frames; frame++)
        {
            game.Step(() => times.Add(Time(() =>
            {
                calls.Add(renderer.Draw().DrawCalls);
                renderer.Finish();
            })));
        }

        return (Percentile(times[warmUp..], 50), calls[warmUp..].Max());
    }
}
