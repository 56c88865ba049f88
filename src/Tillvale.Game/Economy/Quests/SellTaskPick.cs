namespace Tillvale.Quests;

/// <summary>A fruit that a sell task could ask for, and how many of its seeds the store holds.</summary>
internal readonly record struct SellTaskPick(int FruitId, int Stock)
{
    /// <summary>The fruit of the best-stocked seed, or of the next best if that would repeat the last task.</summary>
    public static SellTaskPick? Choose(int previousFruitId)
    {
        SellTaskPick best = default, runnerUp = default;
        foreach (var candidate in Candidates())
        {
            if (candidate.Stock > best.Stock)
            {
                (best, runnerUp) = (candidate, best);
            }
            else if (candidate.Stock > runnerUp.Stock && candidate.FruitId != best.FruitId)
            {
                runnerUp = candidate;
            }
        }

        var pick = best.FruitId == previousFruitId && runnerUp.Stock > 0 ? runnerUp : best;
        return pick.Stock > 0 ? pick : null;
    }

    // There are none away from the farm, where there is no inventory.
    private static IEnumerable<SellTaskPick> Candidates()
    {
        foreach (var product in Global.StoreSystemManager.GetProductParametersList())
        {
            if (product.Config is { ItemType: InventoryItemType.Seed, ID: var seedId }
                && Global.TutorialsParameters.TryGetFruitIdForSeedId(seedId, out var fruitId)
                && Global.Inventory?.GetById(fruitId) is { ItemType: InventoryItemType.Fruit })
            {
                yield return new SellTaskPick(fruitId, Global.StoreSystemManager.GetStockLeft(seedId));
            }
        }
    }
}
