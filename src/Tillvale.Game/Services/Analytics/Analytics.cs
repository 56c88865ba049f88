using System.Text.Json.Nodes;

namespace Brasko.Analytics;

/// <summary>The one way out for analytics events, each of which is echoed to the log.</summary>
public static class Analytics
{
    private const int TimeStep = 10;

    public static AnalyticsEventBuilder Key(string key) => new(key);

    public static void Log(string key, string value) =>
        Tillvale.Engine.Log.Info($"<color=green>[Analytics] >> {key} : {value}</color>");

    /// <summary>The time between two moments, rounded up to tens.</summary>
    public static int RoundTime(float start, float end) =>
        Math.Abs((int)MathF.Ceiling((end - start) / TimeStep) * TimeStep);

    /// <summary>An event under construction.</summary>
    public sealed class AnalyticsEventBuilder(string key)
    {
        private readonly JsonObject _parameters = [];

        public AnalyticsEventBuilder Param(string name, string value)
        {
            _parameters[name] = value;
            return this;
        }

        public void Send()
        {
            var json = _parameters.ToJsonString();
            Providers.Analytics.Report(key, json);
            Log(key, json);
        }
    }
}
