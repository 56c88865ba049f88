namespace Tillvale.Gameplay;

/// <summary>How rare an item is.</summary>
public enum ItemRarityType
{
    Normal = 0,
    Good = 1,
    Rare = 2,
    Epic = 3,
    Legendary = 4,
    Mythical = 5,
}
