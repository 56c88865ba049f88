namespace Tillvale.UI;

/// <summary>A button that plays a rewarded video, and shows whether there is one to play.</summary>
public sealed class RewardedButton(EAdPlacement placement) : AnimatedButton
{
    private EAdPlacement _placement = placement;

    /// <summary>Raised when a video that the button itself started has been watched.</summary>
    public event Action? Rewarded;

    public required SceneObject LoadingStateObject { get; init; }

    public required SceneObject ReadyStateObject { get; init; }

    /// <summary>Leaves starting the video to whoever hears the click.</summary>
    public bool ManualVideoStart { get; init; }

    public void OverridePlacement(EAdPlacement placement) => _placement = placement;

    public EAdPlacement GetPlacement() => _placement;

    public void UpdateButtonState()
    {
        LoadingStateObject.SetActive(!Global.AdsManager.IsRewardedVideoReady);
        ReadyStateObject.SetActive(Global.AdsManager.IsRewardedVideoReady);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        UpdateButtonState();
        Global.AdsManager.OnRewardedReadyStateChanged += UpdateButtonState;
    }

    protected override void OnDestroyed() => Global.AdsManager.OnRewardedReadyStateChanged -= UpdateButtonState;

    protected override void OnClick()
    {
        base.OnClick();
        if (!ManualVideoStart)
        {
            Global.AdsManager.ShowRewarded(OnRewardedVideoWatched, _placement);
        }
    }

    private void OnRewardedVideoWatched()
    {
        UpdateButtonState();
        Rewarded?.Invoke();
    }
}
