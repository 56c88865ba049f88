/*
 * Answers ad requests with the videos and the consent dialog that the game supplies. Initialize
 * puts the component into the lasting scene, and OnStart raises Initialized once no consent dialog
 * is open. Loads and refused shows are answered on the next frame, never inside the caller's own
 * call, while a playing video and the dialog answer whenever the screens call back.
 */
namespace Tillvale.Engine.Services;

/// <summary>An ad service that never leaves the machine: the game supplies the videos, and they earn nothing.</summary>
public sealed class LocalAdService(IAdScreens screens) : Component, IAdService
{
    private const string ConsentKey = "LocalAdService.Consent";

    // The code that is set aside for an unknown region.
    private const string Nowhere = "ZZ";

    private bool _isAskingConsent;
    private bool _isLoading;
    /// <summary>
    /// Holds one unit at a time: null until a load finishes and again once a show begins, and
    /// replaced when another unit loads.
    /// </summary>
    private string? _loadedUnit;

    public event Action? Initialized;

    public event Action? ConsentDismissed;

    public event Action<AdInfo>? RevenuePaid;

    public event Action? RewardedLoaded;

    // A video that is already on the machine always loads.
    event Action? IAdService.RewardedLoadFailed { add { } remove { } }

    public event Action? RewardedDisplayFailed;

    public event Action? RewardedHidden;

    public event Action<AdInfo>? RewardReceived;

    /// <summary>Whether the consent dialog is offered, until it has been answered once.</summary>
    public bool AsksConsent { get; init; }

    public string Name => "local";

    public string CountryCode => Nowhere;

    public bool OffersConsent => AsksConsent && Preferences.GetInt(ConsentKey) == 0;

    public void Initialize(string userId) => World.SpawnLasting(new SceneObject("[Ads]").With(this));

    public void ShowConsent(Action<string?> completed)
    {
        // Set before the dialog opens, so that screens which call back at once still leave it
        // false; otherwise OnStart would go on waiting.
        _isAskingConsent = true;
        screens.AskConsent(() =>
        {
            _isAskingConsent = false;
            // Stored before anyone is told, so that handlers already find OffersConsent false.
            Preferences.SetInt(ConsentKey, 1);
            Preferences.Flush();
            ConsentDismissed?.Invoke();
            completed(null);
        });
    }

    public void LoadRewarded(string unit)
    {
        // A call during a load is dropped, even for another unit: after "a" and then "b" in one
        // frame, only "a" becomes ready.
        if (!_isLoading)
        {
            _isLoading = true;
            Later(() =>
            {
                (_isLoading, _loadedUnit) = (false, unit);
                RewardedLoaded?.Invoke();
            });
        }
    }

    public bool IsRewardedReady(string unit) => _loadedUnit == unit;

    public void ShowRewarded(string unit, string placement)
    {
        if (!IsRewardedReady(unit))
        {
            Later(() => RewardedDisplayFailed?.Invoke());
            return;
        }

        // Used up before playback, so a second show of the unit while the video runs is refused.
        _loadedUnit = null;
        var ad = new AdInfo(unit, Format: "REWARDED", placement, Network: Name, NetworkPlacement: unit, Revenue: 0);
        screens.PlayVideo(wasWatched =>
        {
            // Raised even for a video that was cut short. The reward precedes the hidden event,
            // whose handlers can thus tell whether one was earned.
            RevenuePaid?.Invoke(ad);
            if (wasWatched)
            {
                RewardReceived?.Invoke(ad);
            }

            RewardedHidden?.Invoke();
        });
    }

    protected override void OnStart() =>
        StartRoutine(Routine.After(Wait.Until(() => !_isAskingConsent), () => Initialized?.Invoke()));

    private void Later(Action answer) => StartRoutine(Routine.After(Wait.NextFrame, answer));
}
