namespace Tillvale.Tutorials;

/// <summary>Waits until units of an item have been gained.</summary>
public sealed class WaitForInventoryItemIncreasedStep(int itemId, int increaseRequired) : ItemChangeStep(itemId)
{
    protected override bool IsMet(InventoryController inventory) => Gain >= increaseRequired;
}
