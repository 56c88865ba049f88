namespace Tillvale.Tutorials;

/// <summary>
/// Waits until units of a product are bought. An earlier purchase counts only if there can be no other.
/// </summary>
public sealed class WaitForStoreItemPurchasedStep(int productConfigId, int requiredAmount) : WaitStep
{
    private int _bought;

    protected override void Begin()
    {
        Listen(EventBus.OnStoreItemBought, OnBought);
        FinishIf(Global.StoreSystemParameters.Products.Any(product =>
            product.Config.ID == productConfigId
            && !Global.StoreSystemManager.IsOneTimeBoughtProductNotBought(product)));
    }

    private void OnBought(int itemId, int amount)
    {
        if (itemId == productConfigId)
        {
            _bought += Math.Max(amount, 0);
            FinishIf(_bought >= requiredAmount);
        }
    }
}
