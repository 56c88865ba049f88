namespace Tillvale.Tutorials;

/// <summary>
/// Waits until there is more money than when the step began; what is spent must be earned back first.
/// </summary>
public sealed class WaitForInventorySoftIncreaseStep(int minGain) : WaitStep
{
    protected override void Begin()
    {
        var goal = new WaitForCurrencyAtLeastStep(ECurrencyType.Soft, ECurrencyType.Soft.GetAmount() + minGain);
        WhenOver(goal.Dispose);
        goal.Execute(Finish);
    }
}
