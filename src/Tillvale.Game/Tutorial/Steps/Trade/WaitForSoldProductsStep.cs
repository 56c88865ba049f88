/*
 * Counts sold fruit with the target id, whatever its mutation, and leaves the running total and
 * the finish to the base class.
 */
namespace Tillvale.Tutorials;

/// <summary>Waits until the onboarding's carrots are sold.</summary>
public sealed class WaitForSoldProductsStep(int targetId, int requiredCount) : SaleStep(requiredCount)
{
    protected override string Line => $"Sell carrots {Fraction}";

    protected override bool Counts(int itemId, InventoryItemType type, MutationType mutation) =>
        type == InventoryItemType.Fruit && itemId == targetId;
}
