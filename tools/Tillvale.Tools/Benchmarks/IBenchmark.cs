namespace Tillvale.Tools;

/// <summary>Some measurements. Every class that implements this is found by the bench command.</summary>
internal interface IBenchmark
{
    /// <summary>"farm" for <see cref="FarmBenchmark"/>.</summary>
    sealed string Name => GetType().Name.Replace("Benchmark", "").ToLowerInvariant();

    IEnumerable<Measurement> Measure();
}

/// <summary>
/// A figure, and the most it may be: itself, or, where a reference was measured in the same run beside it, its ratio to
/// that. A ratio holds from one machine to the next, and from a quiet moment to a busy one.
/// </summary>
internal sealed record Measurement(string What, double Value, double Limit, string Unit)
{
    /// <summary>The reference's figure, in the same unit; the limit is then on the ratio.</summary>
    public double? Reference { get; init; }

    /// <summary>What the figure is made of, for a line of its own below it.</summary>
    public string? Detail { get; init; }

    /// <summary>The figure over the reference's, unless a better-sampled ratio is given, such as a median of ratios.</summary>
    public double? Ratio { get => field ?? Value / Reference; init; }

    public bool IsMet => (Ratio ?? Value) <= Limit;
}
