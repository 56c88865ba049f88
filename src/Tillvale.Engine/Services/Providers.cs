namespace Tillvale.Engine.Services;

/// <summary>The outside services of a run. A host may replace any of them before the game starts.</summary>
public static class Providers
{
    private const string DeviceIdKey = "Providers.DeviceId";

    private static readonly RunLocal<Chosen> Current = new(() =>
    {
        var journal = new LocalJournal(Run.DataFolder);
        return new Chosen { Analytics = journal, Attribution = journal, Activation = journal };
    });

    /// <summary>The source of videos. It needs the game's screens, so there is none until one is set.</summary>
    public static IAdService Ads
    {
        get => Current.Value.Ads ?? throw new InvalidOperationException("The run has no ad service.");
        set => Current.Value.Ads = value;
    }

    /// <summary>Where events go; like the two after it, a <see cref="LocalJournal"/> unless it is replaced.</summary>
    public static ref IAnalyticsService Analytics => ref Current.Value.Analytics;

    /// <summary>Where earnings go.</summary>
    public static ref IAttributionService Attribution => ref Current.Value.Attribution;

    /// <summary>Where activations go.</summary>
    public static ref IActivationService Activation => ref Current.Value.Activation;

    /// <summary>A random name for this installation, which says nothing about the machine or its owner.</summary>
    public static string DeviceId
    {
        get
        {
            if (Preferences.GetString(DeviceIdKey) == "")
            {
                Preferences.SetString(DeviceIdKey, Guid.NewGuid().ToString("N"));
                Preferences.Flush();
            }

            return Preferences.GetString(DeviceIdKey);
        }
    }

    private struct Chosen
    {
        public IAdService? Ads;
        public IAnalyticsService Analytics;
        public IAttributionService Attribution;
        public IActivationService Activation;
    }
}
