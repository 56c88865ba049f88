/*
 * Serves as analytics, attribution and activation service at once, and passes all their reports
 * through Write into one rolling file. Each record is an object with a name and its parameters.
 * Only Report depends on Activate; ad revenue and activations are written without it. A file error
 * costs the record but does not reach the caller.
 */
using System.Text.Json.Nodes;

namespace Tillvale.Engine.Services;

/// <summary>Keeps every report on this machine, as one JSON object a line in a file of bounded size.</summary>
public sealed class LocalJournal(string folder, int maxBytes = 256 * 1024)
    : IAnalyticsService, IAttributionService, IActivationService
{
    /// <summary>The name of the file in the data folder.</summary>
    public const string FileName = "analytics.jsonl";

    private readonly RollingFile _file = new(Path.Combine(folder, FileName), maxBytes);
    private bool _isActivated;
    private bool _hasFailed;

    public bool IsInitialized { get; private set; }

    public void Activate(Guid apiKey, bool countsFirstActivationAsUpdate) => _isActivated = true;

    public void Report(string name, string parameters)
    {
        if (_isActivated)
        {
            Write(name, JsonNode.Parse(parameters));
        }
    }

    public void ReportAdRevenue(AdRevenue revenue, IEnumerable<KeyValuePair<string, string>> details)
    {
        var parameters = new JsonObject
        {
            ["monetization_network"] = revenue.MonetizationNetwork,
            ["mediation_network"] = revenue.MediationNetwork,
            ["currency"] = revenue.Currency,
            ["revenue"] = revenue.Revenue,
        };
        // A detail named like one of the four entries above replaces its value.
        foreach (var (name, value) in details)
        {
            parameters[name] = value;
        }

        Write("ad_revenue", parameters);
    }

    public void Initialize(Action completed)
    {
        // Set first, because the callback runs inside this call and may check it.
        IsInitialized = true;
        completed();
    }

    public void ReportActivation() => Write("app_activation", new JsonObject());

    private void Write(string name, JsonNode? parameters)
    {
        try
        {
            // Compact JSON escapes line breaks inside strings, so the newline added here is the
            // record's only one.
            _file.Append(new JsonObject { ["name"] = name, ["parameters"] = parameters }.ToJsonString() + "\n");
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            // The flag is never reset, so a journal warns once at most, though later reports still
            // try to write.
            if (!_hasFailed)
            {
                _hasFailed = true;
                Log.Warning($"Could not write {FileName}: {exception.Message}");
            }
        }
    }
}
