/*
 * Keeps one rewarded video unit going round a cycle of load, show and reload, and publishes
 * whether a video is ready. Initialize sets up the service and, if offered, the consent dialog;
 * OnSdkInitialized then hooks up the ad events, asks for the first load and starts the poll. A
 * video that is hidden, rewarded or fails to display leads back to Load, and a refused load goes
 * through Retry. ShowRewarded leaves the caller's callback in a field, where Reward finds it.
 */
namespace Tillvale.Ads;

/// <summary>Keeps one rewarded video loaded, shows it when asked, and pays for one that was watched.</summary>
public sealed class AdsManager : Singleton<AdsManager>
{
    private const float PollInterval = 3;

    private Action? _onRewardedCallback;
    private long _lastLoadFrame;
    private bool _isRetryDue;

    public event Action? OnRewardedReadyStateChanged;

    public bool IsInitialized { get; private set; }

    public bool IsRewardedVideoReady { get; private set; }

    /// <summary>Whether the game stands still for the consent dialog.</summary>
    public bool isPausedByCMP { get; private set; }

    /// <summary>Whether rewards are granted without a video.</summary>
    public bool IsDebugModeEnabled { get; private set; }

    private static IAdService Service => Providers.Ads;

    private static string Unit => Global.AdsParameters.RewardedVideoAdUnit;

    public void Initialize()
    {
        Service.Initialize(Providers.DeviceId);
        Service.Initialized += OnSdkInitialized;
        Service.ConsentDismissed += () => PauseGame(false);
        if (Service.OffersConsent)
        {
            // Time resumes when the dialog is dismissed or when the service has initialised,
            // whichever comes first; OnConsentFlowEnded does not resume it.
            PauseGame(true);
            Service.ShowConsent(OnConsentFlowEnded);
        }
    }

    /// <summary>Shows a video, and calls back if it is watched to its end. Without a video, nothing happens.</summary>
    public void ShowRewarded(Action? onRewarded, EAdPlacement placement)
    {
        if (IsDebugModeEnabled)
        {
            // The reward is paid at once, and RWCompleted is not raised, so AnalyticsDataCollector
            // counts no video.
            onRewarded?.Invoke();
            EventBus.FakeRWCompleted.Raise();
        }
        else if (Service.IsRewardedReady(Unit))
        {
            _onRewardedCallback = onRewarded;
            EventBus.RWStarted.Raise(placement.ToString());
            Service.ShowRewarded(Unit, placement.ToString());
        }
    }

    public void SetEnabledDebugMode(bool isEnabled)
    {
        IsDebugModeEnabled = isEnabled;
        ChangeReady(isEnabled || Service.IsRewardedReady(Unit));
    }

    public void PauseGame(bool isPaused)
    {
        isPausedByCMP = isPaused;
        Clock.Scale = isPaused ? 0 : 1;
    }

    private static void OnConsentFlowEnded(string? error)
    {
        if (error is null)
        {
            Log.Info("Kinda close consent flow");
        }
    }

    private static void ReportRevenue(AdInfo ad) => Providers.Attribution.ReportAdRevenue(
        new AdRevenue(ad.Network, Service.Name, "USD", ad.Revenue),
        [
            new("country", Service.CountryCode),
            new("ad_unit", ad.Unit),
            new("ad_type", ad.Format),
            new("placement", ad.Placement),
            new("networkPlacement", ad.NetworkPlacement),
        ]);

    private void OnSdkInitialized()
    {
        Log.Info("OnSdkInitialized()");
        IsInitialized = true;
        Service.RevenuePaid += ReportRevenue;
        PauseGame(false);

        Service.RewardedDisplayFailed += Load;
        Service.RewardedHidden += Load;
        Service.RewardedLoaded += () => SetReady(true);
        Service.RewardedLoadFailed += Retry;
        Service.RewardReceived += Reward;
        Load();

        var poll = Timer.Create(PollInterval, Poll);
        poll.OnEnd += poll.Start;
    }

    /// <summary>
    /// The next load is requested before the callback runs, so listeners to the ready state hear of
    /// the spent video before the reward is paid.
    /// </summary>
    private void Reward(AdInfo ad)
    {
        EventBus.RWCompleted.Raise(ad.Placement);
        Load();
        _onRewardedCallback?.Invoke();
    }

    private void Load()
    {
        // Both the frame and the false state are set before the request, because the service may
        // answer within the call: Retry needs the frame, and a late false would wipe out a
        // success.
        _lastLoadFrame = Clock.Frame;
        SetReady(false);
        Service.LoadRewarded(Unit);
    }

    // A service that refuses every load on the spot would otherwise be asked for ever within one frame.
    private void Retry()
    {
        // A load made in frame 100 and refused in frame 140 is repeated at once; one refused in
        // frame 100 waits for frame 101.
        if (_lastLoadFrame != Clock.Frame)
        {
            Load();
        }
        else if (!_isRetryDue)
        {
            Global.CoroutinesHolder.StartRoutine(RetryNextFrame());
        }
    }

    private IEnumerable<Wait> RetryNextFrame()
    {
        _isRetryDue = true;
        yield return Wait.NextFrame;
        // Cleared before Retry, since another refusal on the spot must be able to start a new
        // routine, or the retries would stop here.
        _isRetryDue = false;
        Retry();
    }

    private void Poll()
    {
        // Debug mode holds the state at ready, which the service's own answer would undo.
        if (!IsDebugModeEnabled)
        {
            ChangeReady(Service.IsRewardedReady(Unit));
        }
    }

    private void ChangeReady(bool isReady)
    {
        if (isReady != IsRewardedVideoReady)
        {
            SetReady(isReady);
        }
    }

    /// <summary>
    /// Raises the event even if the value is unchanged; ChangeReady is the way in that stays quiet
    /// then.
    /// </summary>
    private void SetReady(bool isReady)
    {
        IsRewardedVideoReady = isReady;
        OnRewardedReadyStateChanged?.Invoke();
    }
}
