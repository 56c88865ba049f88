namespace Tillvale.Tutorials;

/// <summary>Waits until enough produce of any kind is sold.</summary>
public sealed class WaitForSoldFruitsTotalStep(int required) : SaleStep(required)
{
    protected override string Line => $"Sell total products {Fraction}";

    protected override bool Counts(int itemId, InventoryItemType type, MutationType mutation) =>
        type == InventoryItemType.Fruit;
}
