namespace Tillvale.Gameplay;

/// <summary>What a tap does to the spot that it lands on.</summary>
internal static class FarmWork
{
    /// <summary>Plants a seed in the bed that was hit, or puts an animal in the pen.</summary>
    public static bool TryPlace(InventoryItemConfig item, RayHit hit) =>
        item.ItemType != InventoryItemType.Fruit
        && (hit.Collider.Find<Bed>()?.TryPlantAtPosition(item, hit.Point) is true
            || hit.Collider.Find<Pen>()?.TryPlaceAnimalAtPosition(item, hit.Point) is true);

    /// <summary>
    /// Turns a bed's plant back into its seed, if there is room for that. A ripe crop is for harvesting, and a stalk's
    /// fruit or an animal's product never was a seed.
    /// </summary>
    public static bool TryDigUp(RayHit hit)
    {
        if (hit.Collider.FindInParents<Plant>() is not { Seed: { } seed } plant
            || plant is { IsReady: true, LootConfig.ItemType: InventoryItemType.Fruit }
            || FarmStuffManager.Instance is not { } farm
            || farm.GetPlantsPlot(plant) is not { } bed
            || !InventoryController.Required.TryAddYield(seed.ID, 1))
        {
            return false;
        }

        bed.Plants.Remove(plant);
        farm.UpdateSavingsOnSpawn();
        plant.Owner.Destroy();
        return true;
    }
}
