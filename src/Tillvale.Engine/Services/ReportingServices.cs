namespace Tillvale.Engine.Services;

/// <summary>Takes note of what players do.</summary>
public interface IAnalyticsService
{
    /// <summary>Opens the game's account. Events reported before then are dropped.</summary>
    void Activate(Guid apiKey, bool countsFirstActivationAsUpdate);

    /// <summary>Records an event, whose parameters are the text of one JSON object.</summary>
    void Report(string name, string parameters);
}

/// <summary>What an advertisement earned, and through whom.</summary>
public sealed record AdRevenue(string MonetizationNetwork, string MediationNetwork, string Currency, double Revenue);

/// <summary>Keeps account of where the game's earnings come from.</summary>
public interface IAttributionService
{
    /// <summary>Records the earnings of one advertisement.</summary>
    void ReportAdRevenue(AdRevenue revenue, IEnumerable<KeyValuePair<string, string>> details);
}

/// <summary>Counts the times that a player comes to the game.</summary>
public interface IActivationService
{
    /// <summary>Whether activations can be reported.</summary>
    bool IsInitialized { get; }

    /// <summary>Starts the service, and calls back whether or not that worked.</summary>
    void Initialize(Action completed);

    /// <summary>Records that the game has come to the front.</summary>
    void ReportActivation();
}
