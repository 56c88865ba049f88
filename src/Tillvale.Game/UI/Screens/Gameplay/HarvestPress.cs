namespace Tillvale.UI.Screens;

/// <summary>A press that harvests once when it is short, and again and again while it is held.</summary>
/// <param name="holdThreshold">The real seconds after which a press is a hold.</param>
/// <param name="repeatInterval">The seconds of game time between the repeats.</param>
internal sealed class HarvestPress(Component host, float holdThreshold, float repeatInterval)
{
    private Routine? _harvestLoop;
    private bool _holdStarted;

    public bool IsPressed => _harvestLoop is not null;

    public void Press() => _harvestLoop ??= host.StartRoutine(Hold());

    public void Release()
    {
        if (_harvestLoop is null)
        {
            return;
        }

        _harvestLoop.Stop();
        _harvestLoop = null;
        if (!_holdStarted)
        {
            Harvest();
        }
    }

    private static void Harvest() => FarmingController.Instance?.TryHarvestNearest();

    private IEnumerable<Wait> Hold()
    {
        _holdStarted = false;
        yield return Wait.RealSeconds(holdThreshold);
        _holdStarted = true;
        while (true)
        {
            Harvest();
            yield return Wait.Seconds(repeatInterval);
        }
    }
}
