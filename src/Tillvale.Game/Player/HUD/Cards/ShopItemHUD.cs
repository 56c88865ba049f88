namespace Tillvale.Gameplay;

/// <summary>The card over the seed shop.</summary>
public sealed class ShopItemHUD : StallHUD
{
}

/// <summary>Marks the seed shop's object in the farm.</summary>
public sealed class Shop : Component;
