namespace Tillvale.Tutorials;

/// <summary>Waits until units of a product are bought. Those bought before the step do not count.</summary>
public sealed class WaitForStoreItemPurchasedStep(int productConfigId, int requiredAmount) : WaitStep
{
    private int _bought;

    protected override void Begin() => Listen(EventBus.OnStoreItemBought, (itemId, amount) =>
    {
        if (itemId == productConfigId)
        {
            _bought += Math.Max(amount, 0);
            FinishIf(_bought >= requiredAmount);
        }
    });
}
