namespace Tillvale.Gameplay;

/// <summary>
/// The registry of the farm scene. It opens the beds and pens, rebuilds the saved farm with the growth of the time
/// away, and writes it back every few seconds and after every change.
/// </summary>
public sealed class FarmStuffManager : SceneSingleton<FarmStuffManager>
{
    private const float SecondsBetweenWrites = 5;
    private const int ReservedRoom = 256;

    private readonly List<Plant> _plants = new(ReservedRoom);
    private readonly List<Animal> _animals = new(ReservedRoom);

    /// <summary>Raised after the restore and after every write.</summary>
    public event Action? FarmChanged;

    public required Bed[] Beds { get; init; }

    public required Pen[] Pens { get; init; }

    /// <summary>The plants of all beds, as of the last write.</summary>
    public IReadOnlyList<Plant> Plants => _plants;

    /// <summary>The animals of all pens, as of the last write.</summary>
    public IReadOnlyList<Animal> Animals => _animals;

    /// <summary>Until then nothing is written, for that would replace the saved farm with an empty one.</summary>
    public bool IsRestored { get; private set; }

    private static FarmStuffData Data => Global.SavesManager.FarmStuffData;

    public void ActivateBed(Bed.BedType bedType, bool activate) =>
        Activate(Beds.Where(bed => bed.Type == bedType), activate);

    public void ActivatePen(Pen.PenType penType, bool activate) =>
        Activate(Pens.Where(pen => pen.Type == penType), activate);

    /// <summary>
    /// Recreates the saved plants. One with an unknown item or bed is skipped, and dropped by the next write.
    /// </summary>
    public void RestoreAllPlants()
    {
        foreach (var data in Data.Plants)
        {
            Array.Find(Beds, bed => data.PlotType == Bed.BedType.None ? bed.Activated : bed.Type == data.PlotType)
                ?.AddRestoredPlant(Global.InventoryBank.GetItem(data.ID), data);
        }
    }

    public void RefreshCaches()
    {
        _plants.Clear();
        _plants.AddRange(Beds.SelectMany(bed => bed.Plants).Where(plant => plant.IsAlive()));
        _animals.Clear();
        _animals.AddRange(Pens.SelectMany(pen => pen.Animals).Where(animal => animal.IsAlive()));
    }

    /// <summary>Saves the farm as it stands, and announces it.</summary>
    public void UpdateSavingsOnSpawn()
    {
        WriteFarm();
        RefreshCaches();
        FarmChanged?.Invoke();
    }

    public Bed? GetPlantsPlot(Plant plant) => Array.Find(Beds, bed => bed.Plants.Contains(plant));

    /// <summary>Finds what ripens first. A plant wins a tie with an animal.</summary>
    public bool TryGetNextGrowing(out Plant? plant, out Animal? animal, out float remainingSeconds)
    {
        remainingSeconds = float.MaxValue;
        plant = SoonerThan(_plants, ref remainingSeconds);
        animal = SoonerThan(_animals, ref remainingSeconds);
        plant = animal is null ? plant : null;
        return plant is not null || animal is not null;
    }

    public Bed? GetNearestActiveBed(Vector3 from) => Nearest<Bed>(Beds, from, static bed => bed.Activated);

    public Plant? GetNearestReadyPlant(Vector3 from) => GetNearestPlant(from, static plant => plant.IsReady);

    public Plant? GetNearestPlant(Vector3 from, Func<Plant, bool> qualifies) => Nearest(_plants, from, qualifies);

    public Transform? GetBedHudTarget(Bed? bed) => bed?.PlantRoot ?? bed?.Transform;

    internal void WriteFarm()
    {
        if (IsRestored)
        {
            Data.UpdateFromScene(Beds, Pens);
        }
    }

    protected override void OnStart()
    {
        foreach (var type in Global.FarmStuffParameters.BedsActivateInitially.Concat(Global.SavesManager.OpenBeds))
        {
            ActivateBed(type, true);
        }

        foreach (var type in Global.FarmStuffParameters.PenssActivateInitially.Concat(Global.SavesManager.OpenPens))
        {
            ActivatePen(type, true);
        }

        RestoreAllPlants();
        RestoreAllAnimals();
        RefreshCaches();
        IsRestored = true;
        FarmChanged?.Invoke();
        StartRoutine(WritePeriodically());
    }

    protected override void OnEnabled() => World.SceneUnloading.Add(OnSceneUnloading);

    protected override void OnDisabled() => World.SceneUnloading.Remove(OnSceneUnloading);

    protected override void OnQuitting() => WriteFarm();

    private static void Activate<T>(IEnumerable<FarmPlot<T>> plots, bool activate)
        where T : Growable
    {
        foreach (var plot in plots)
        {
            plot.Owner.SetActive(activate);
            plot.Activate(activate);
        }
    }

    private static T? SoonerThan<T>(List<T> growers, ref float seconds)
        where T : Growable
    {
        T? soonest = null;
        foreach (var grower in growers)
        {
            if (grower is { IsActiveInScene: true, IsReady: false } && grower.RemainingSeconds < seconds)
            {
                (soonest, seconds) = (grower, grower.RemainingSeconds);
            }
        }

        return soonest;
    }

    private static T? Nearest<T>(IReadOnlyList<T> candidates, Vector3 from, Func<T, bool> qualifies)
        where T : Component
    {
        var (nearest, least) = (default(T), float.MaxValue);
        for (var index = 0; index < candidates.Count; index++)
        {
            var candidate = candidates[index];
            var distance = Vector3.DistanceSquared(candidate.Transform.Position, from);
            if (distance < least && candidate.IsActiveInScene && qualifies(candidate))
            {
                (nearest, least) = (candidate, distance);
            }
        }

        return nearest;
    }

    private void RestoreAllAnimals()
    {
        foreach (var data in Data.Animals)
        {
            Array.Find(Pens, pen => data.PenType == Pen.PenType.None ? pen.Activated : pen.Type == data.PenType)
                ?.AddRestoredAnimal(Global.InventoryBank.GetItem(data.ID), data);
        }
    }

    private void OnSceneUnloading(Scene scene) => WriteFarm();

    private IEnumerable<Wait> WritePeriodically()
    {
        while (true)
        {
            yield return Wait.Seconds(SecondsBetweenWrites);
            UpdateSavingsOnSpawn();
        }
    }
}
