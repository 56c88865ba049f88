namespace Tillvale;

/// <summary>The game's account at the analytics service.</summary>
public sealed record AnalyticsParameters : ParametersAsset<AnalyticsParameters>
{
    public required Guid ApiKey { get; init; }
}
