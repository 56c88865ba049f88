namespace Tillvale.Gameplay;

/// <summary>Marks the model of an item in the player's hand.</summary>
public sealed class InventoryItem : Component;
