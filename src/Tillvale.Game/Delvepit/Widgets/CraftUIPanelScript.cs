namespace Tillvale.Delvepit;

/// <summary>Marks the crafting panel's object.</summary>
public sealed class CraftUIPanelScript : Component;
