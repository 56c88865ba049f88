namespace Tillvale.Tutorials;

/// <summary>Waits until mutated units of one product are sold.</summary>
public sealed class WaitForSoldProductsWithMutationStep(int productId, MutationType wanted, int required)
    : SaleStep(required)
{
    protected override string Line => $"Sell {Fraction} {NameOf(productId)} (gold)";

    protected override bool Counts(int itemId, InventoryItemType type, MutationType mutation) =>
        itemId == productId && mutation == wanted;
}
