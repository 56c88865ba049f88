namespace Tillvale.Gameplay;

/// <summary>One item of the catalogue: a seed, an animal, an upgrade or produce.</summary>
public sealed class InventoryItemConfig : DataBankItem
{
    public InventoryItemType ItemType { get; init; }

    public string Name { get; init; } = "";

    public Sprite? Icon { get; init; }

    /// <summary>What grows from a seed, or what an animal leaves behind as this product.</summary>
    public Template<Plant>? PlantTemplate { get; init; }

    public Template<Animal>? AnimalTemplate { get; init; }

    public Template<InventoryItem>? HandTemplate { get; init; }

    /// <summary>Seconds from planting or placing to ripeness.</summary>
    public float GrowTime { get; init; } = 5;

    /// <summary>Seconds that a grown animal takes over each product.</summary>
    public float ProductGrowTime { get; init; } = 5;

    /// <summary>Units of this item that one harvest gives.</summary>
    public int ReturnItemsCount { get; init; } = 1;

    /// <summary>Kilograms of one unit of size 1. Small produce comes by the bunch or the punnet.</summary>
    public float AverageWeight { get; init; } = 1;

    /// <summary>What the market pays for one unit of size 1.</summary>
    public int AveragePrice { get; init; } = 1;

    public bool CanMutate { get; init; }

    public bool CanChangeSize { get; init; } = true;

    public MutationIconParams[] MutationIconParameters { get; init; } = [];

    public ItemRarityType RarityType { get; init; }

    /// <summary>Played when this animal is placed in a pen.</summary>
    public AudioID? AnimalPlantSound { get; init; }

    public string GetWeightText(float size) => $"[{AverageWeight * size:F2}kg]";

    public Sprite? GetItemIcon(MutationType mutation)
    {
        foreach (var entry in MutationIconParameters)
        {
            if (entry.MutationType == mutation)
            {
                return entry.Icon;
            }
        }

        return Icon;
    }

    /// <summary>The item's icon under one mutation.</summary>
    public sealed record MutationIconParams(MutationType MutationType, Sprite Icon);
}
