namespace Tillvale.Tutorials;

/// <summary>Waits until no seed is left that could be taken in hand.</summary>
public sealed class WaitForAllSeedsPlantedStep : InventoryStep
{
    protected override bool IsMet(InventoryController inventory) =>
        !inventory.Catalog.Any(item => item.ItemType == InventoryItemType.Seed && inventory.HasItem(item.ID));
}
