namespace Tillvale.Gameplay;

/// <summary>What an item is for: planting, placing in a pen, its effect when bought, or selling.</summary>
public enum InventoryItemType
{
    Seed = 0,
    Animal = 1,
    Upgrade = 2,
    Fruit = 3,
}
