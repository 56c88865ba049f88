namespace Tillvale.Tutorials;

/// <summary>Waits until units of an item have been used or sold.</summary>
public sealed class WaitForInventoryItemDecreaseStep(int itemId, int decreaseRequired) : ItemChangeStep(itemId)
{
    protected override bool IsMet(InventoryController inventory) => -Gain >= decreaseRequired;
}
