namespace Tillvale.Tools;

/// <summary>Some measurements. Every class that implements this is found by the bench command.</summary>
internal interface IBenchmark
{
    /// <summary>"farm" for <see cref="FarmBenchmark"/>.</summary>
    sealed string Name => GetType().Name.Replace("Benchmark", "").ToLowerInvariant();

    IEnumerable<Measurement> Measure();
}

/// <summary>A figure, and the most it may be.</summary>
internal sealed record Measurement(string What, double Value, double Limit, string Unit)
{
    public bool IsMet => Value <= Limit;
}
