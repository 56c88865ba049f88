namespace Tillvale.Tools;

/// <summary>Some measurements. Every class that implements this is found by the bench command.</summary>
internal interface IBenchmark
{
    IEnumerable<Measurement> Measure();
}

/// <summary>A figure, and the most it may be.</summary>
internal sealed record Measurement(string Name, double Value, double Limit, string Unit)
{
    public bool IsMet => Value <= Limit;
}
