using System.Diagnostics;

namespace Tillvale.Tools;

/// <summary>Times work, in milliseconds, and sums up samples.</summary>
internal static class Meter
{
    /// <summary>The time of one call.</summary>
    public static double Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double Median(IEnumerable<double> samples) => Percentile(samples, 50);

    /// <summary>The sample that the given percentage of them do not exceed.</summary>
    public static double Percentile(IEnumerable<double> samples, double percent)
    {
        double[] sorted = [.. samples.Order()];
        return sorted[(int)Math.Ceiling(sorted.Length * percent / 100) - 1];
    }
}
