namespace Tillvale.Gameplay;

/// <summary>Marks the seed shop's object in the farm.</summary>
public sealed class Shop : Component;
