namespace Tillvale.Tutorials;

/// <summary>Waits until the farm has more of something than it had when the step first saw it.</summary>
public abstract class FarmGainStep(int required) : FarmStep
{
    private int? _baseline;

    protected abstract int Count(FarmStuffManager farm);

    protected sealed override void OnFarmFound(FarmStuffManager farm) => _baseline ??= Count(farm);

    protected sealed override bool IsMet(FarmStuffManager farm) => Count(farm) - _baseline >= required;
}
