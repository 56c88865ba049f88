namespace Tillvale.Tutorials;

/// <summary>Waits until the farm has more of something than it had when the step first saw it.</summary>
public abstract class FarmGainStep(int required) : FarmStep
{
    private int? _baseline;

    /// <summary>Whether what leaves the farm meanwhile is written off, rather than to be replaced first.</summary>
    protected virtual bool ForgivesLosses => true;

    protected abstract int Count(FarmStuffManager farm);

    protected override bool IsMet(FarmStuffManager farm)
    {
        var count = Count(farm);
        if (_baseline is null || (ForgivesLosses && count < _baseline))
        {
            _baseline = count;
        }

        return count - _baseline >= required;
    }
}
