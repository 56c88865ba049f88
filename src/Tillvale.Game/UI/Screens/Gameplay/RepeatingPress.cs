namespace Tillvale.UI.Screens;

/// <summary>A press that acts once when it is short, and again and again while it is held.</summary>
/// <param name="holdThreshold">The real seconds after which a press is a hold.</param>
/// <param name="repeatInterval">The seconds of game time between the repeats.</param>
internal sealed class RepeatingPress(Component host, float holdThreshold, float repeatInterval, Action act)
{
    private Routine? _loop;
    private bool _hasHoldStarted;

    public bool IsPressed => _loop is not null;

    public void Press() => _loop ??= host.StartRoutine(Hold());

    public void Release()
    {
        if (_loop is null)
        {
            return;
        }

        _loop.Stop();
        _loop = null;
        if (!_hasHoldStarted)
        {
            act();
        }
    }

    private IEnumerable<Wait> Hold()
    {
        _hasHoldStarted = false;
        yield return Wait.RealSeconds(holdThreshold);
        _hasHoldStarted = true;
        while (true)
        {
            act();
            yield return Wait.Seconds(repeatInterval);
        }
    }
}
