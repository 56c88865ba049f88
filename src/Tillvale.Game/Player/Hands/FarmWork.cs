namespace Tillvale.Gameplay;

/// <summary>What a tap does to the spot that it lands on.</summary>
internal static class FarmWork
{
    /// <summary>Plants a seed in the bed that was hit, or puts an animal in the pen.</summary>
    public static bool TryPlace(InventoryItemConfig item, RayHit hit) =>
        item.ItemType != InventoryItemType.Fruit
        && (hit.Collider.Find<Bed>()?.TryPlantAtPosition(item, hit.Point) is true
            || hit.Collider.Find<Pen>()?.TryPlaceAnimalAtPosition(item, hit.Point) is true);

    // Beyond the box that takes the taps: the fence, the weeds at the edge, and the sign before the gate.
    private const float PlotReach = 1.5f;

    /// <summary>
    /// What to tell a player whose tap did not place what they hold, so that they learn where it can go; none for a
    /// tap that was plainly meant for something else, such as a plant or the grass.
    /// </summary>
    public static MessagesHolder.MessageType? Refusal(InventoryItemConfig item, RayHit hit)
    {
        if (FarmStuffManager.Instance is not { } farm)
        {
            return null;
        }

        var bed = Array.Find(farm.Beds, bed => bed.Covers(hit.Point, PlotReach));
        var pen = Array.Find(farm.Pens, pen => pen.Covers(hit.Point, PlotReach));
        return item.ItemType switch
        {
            InventoryItemType.Animal when pen is { Activated: false } => MessagesHolder.MessageType.ClosedPen,
            InventoryItemType.Animal when bed is not null => MessagesHolder.MessageType.AnimalInBed,
            InventoryItemType.Seed when bed is { Activated: false } => MessagesHolder.MessageType.ClosedBed,
            InventoryItemType.Seed when pen is not null => MessagesHolder.MessageType.SeedInPen,
            _ => null,
        };
    }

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
