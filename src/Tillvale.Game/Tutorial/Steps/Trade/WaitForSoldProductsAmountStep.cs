namespace Tillvale.Tutorials;

/// <summary>Waits until units of one product are sold and paid for, so that the next step sees the money.</summary>
public sealed class WaitForSoldProductsAmountStep(int targetId, int requiredCount) : SaleStep(requiredCount)
{
    private int _unpaid;

    protected override string Line => $"Sell {Fraction} {NameOf(targetId)}";

    protected override void Begin()
    {
        base.Begin();
        Listen(EventBus.CurrencyIncome, OnIncome);
    }

    protected override bool Counts(int itemId, InventoryItemType type, MutationType mutation) =>
        type == InventoryItemType.Fruit && itemId == targetId;

    protected override void OnSold(int amount) => _unpaid += amount;

    private void OnIncome(ECurrencyType currency, ECurrencyIncomeSource source, int amount)
    {
        if (currency == ECurrencyType.Soft && source == ECurrencyIncomeSource.undefined && _unpaid > 0)
        {
            (var paid, _unpaid) = (_unpaid, 0);
            base.OnSold(paid);
        }
    }
}
