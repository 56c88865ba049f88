namespace Tillvale.Gameplay;

public sealed partial class Plant
{
    /// <summary>
    /// The plants that a stalk carries. They start when it ripens, then grow and yield by themselves.
    /// </summary>
    public Plant[] StalkFruits { get; init; } = [];

    /// <summary>The stalk that carries this fruit, once it has started it; none for any other plant.</summary>
    private Plant? _stalk;

    /// <summary>The fruits that count: only a stalk has any.</summary>
    internal IEnumerable<Plant> PresentFruits =>
        HarvestMode == HarvestMode.Stalk ? StalkFruits.Where(fruit => fruit.IsAlive()) : [];

    /// <summary>A fruit grows from the seed that its stalk was sown from.</summary>
    public override InventoryItemConfig? PutDown => _stalk?.Seed ?? Seed;

    public bool StalkHasReadyFruit() => PresentFruits.Any(fruit => fruit.IsReady);

    public bool TryHarvestOneStalkFruitNear(Transform? reference)
    {
        var from = (reference ?? Transform).Position;
        var nearest = PresentFruits
            .Where(fruit => fruit.IsReady)
            .MinBy(fruit => Vector3.DistanceSquared(fruit.Transform.Position, from));
        nearest?.TryToHarvest();
        return nearest is not null;
    }

    /// <summary>Applies a saved record to this plant and its fruits, with the growth since it was written.</summary>
    internal void Restore(FarmStuffData.PlantData data)
    {
        var elapsed = FarmStuffData.GrowthUntilNow(data.ElapsedTime, data.PlantedTimestamp);
        RestoreState(elapsed, data.StageIndex, data.IsReady, data.MutationType, data.Size);
        foreach (var (fruit, saved) in PresentFruits.Zip(data.Fruits))
        {
            StartFruit(fruit);
            fruit.Restore(saved);
        }
    }

    private void StartFruits()
    {
        foreach (var fruit in PresentFruits)
        {
            StartFruit(fruit);
        }
    }

    private void StartFruit(Plant fruit)
    {
        fruit._stalk = this;
        fruit.Owner.SetActive(true);
        fruit.Initialize(fruit.Seed ?? Seed!);
    }

    /// <summary>Gives the fruits the time that has passed since the stalk ripened.</summary>
    private void CatchUpFruits(float seconds)
    {
        foreach (var fruit in PresentFruits)
        {
            var elapsed = MathF.Min(seconds, fruit.CycleTime);
            // Begun after the save, a fruit was never ripe in it, and so it ripens now with its chance still to come.
            fruit.RestoreState(elapsed, 0, isReady: false, fruit.MutationType, fruit.Size);
        }
    }

    private void HideFruits()
    {
        foreach (var fruit in StalkFruits)
        {
            fruit.Owner.SetActive(false);
        }
    }
}
