namespace Tillvale;

/// <summary>Counts the real time for which the game has had the player's attention, over all runs.</summary>
public sealed class InGameTimeManager : StaticComponent<InGameTimeManager>
{
    private const string TimerKey = "InGameTimeManager.Timer";

    // In single precision a frame would no longer move the count after some seventy hours of play.
    private double _timer;
    private bool _isActive = true;

    public int Minutes => (int)((float)_timer / TimeSpan.SecondsPerMinute);

    /// <summary>Whether the window is in sight and has the keys, so that the time now passing is play.</summary>
    public bool IsCounting => _isActive;

    protected override void OnCreated()
    {
        base.OnCreated();
        _timer = Preferences.GetFloat(TimerKey);
    }

    protected override void OnFrame()
    {
        if (!_isActive)
        {
            return;
        }

        var minutesBefore = Minutes;
        _timer += Clock.RealDelta;
        if (Minutes > minutesBefore)
        {
            EventBus.InGameTimeChanged.Raise(Minutes);
        }
    }

    protected override void OnFocusChanged(bool isFocused) => SetCounting(isFocused);

    protected override void OnPauseChanged(bool isPaused) => SetCounting(!isPaused);

    protected override void OnQuitting() => SetCounting(false);

    private void SetCounting(bool isActive)
    {
        _isActive = isActive;
        if (!isActive)
        {
            Preferences.SetFloat(TimerKey, (float)_timer);
            Preferences.Flush();
        }
    }
}
