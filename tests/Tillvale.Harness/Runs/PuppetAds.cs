/*
 * Lets a test decide what the game hears about ads. ReportInitialized and FailLoad raise their
 * events on demand, while HasVideo sets the answer to whether a video is ready. Load requests are
 * only noted by frame, unless RefusesLoads makes them fail.
 */
namespace Tillvale.Harness;

/// <summary>An ad service that says nothing until a test speaks for it.</summary>
public sealed class PuppetAds : IAdService
{
    public event Action? Initialized;

    /// <summary>
    /// Empty accessors satisfy the interface for an event that is never raised here, so handlers
    /// are dropped.
    /// </summary>
    public event Action? ConsentDismissed { add { } remove { } }

    public event Action<AdInfo>? RevenuePaid { add { } remove { } }

    public event Action? RewardedLoaded { add { } remove { } }

    public event Action? RewardedLoadFailed;

    public event Action? RewardedDisplayFailed;

    public event Action? RewardedHidden { add { } remove { } }

    public event Action<AdInfo>? RewardReceived { add { } remove { } }

    public string Name => "puppet";

    public string CountryCode => "ZZ";

    public bool OffersConsent { get; init; }

    public bool RefusesLoads { get; init; }

    public bool HasVideo { get; set; }

    /// <summary>The frame of every request for a video.</summary>
    public List<long> Loads { get; } = [];

    public void ReportInitialized() => Initialized?.Invoke();

    public void FailLoad() => RewardedLoadFailed?.Invoke();

    public void Initialize(string userId)
    {
    }

    public void ShowConsent(Action<string?> completed)
    {
    }

    public void LoadRewarded(string unit)
    {
        // Noted before any refusal, so a handler of the failure, which runs inside this call,
        // already finds the request listed.
        Loads.Add(Clock.Frame);
        if (RefusesLoads)
        {
            FailLoad();
        }
    }

    public bool IsRewardedReady(string unit) => HasVideo;

    /// <summary>
    /// Fails within the call, even while HasVideo is true, and leaves that flag as it was.
    /// </summary>
    public void ShowRewarded(string unit, string placement) => RewardedDisplayFailed?.Invoke();
}
