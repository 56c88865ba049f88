/*
 * Turns the live beds and pens into plain records and has the saves manager save after each
 * change. UpdateFromScene replaces both lists, while AddPlant and AddAnimal append a single record
 * to what is there. Records made from the scene pair the growth so far with a timestamp set back
 * by it, from which GrowthUntilNow works out the growth on loading.
 */
namespace Tillvale.Gameplay;

/// <summary>The saved farm. Every write rebuilds it whole from the scene.</summary>
public sealed partial class FarmStuffData
{
    /// <summary>Growth of no more than this many seconds is written as none.</summary>
    private const float NegligibleGrowth = 0.01f;

    public List<PlantData> Plants { get; set; } = [];

    public List<AnimalData> Animals { get; set; } = [];

    /// <summary>A record's growth plus the time since it was written. A clock set back takes nothing away.</summary>
    public static float GrowthUntilNow(float savedElapsed, long timestamp) =>
        (float)Math.Max(Math.Max(savedElapsed, 0), (double)TimeManager.CurrentTime - timestamp);

    public void UpdateFromScene(IEnumerable<Bed> plots, IEnumerable<Pen> pens)
    {
        // Read once, so that all timestamps of one save count back from the same moment.
        var now = TimeManager.CurrentTime;
        Plants = [.. plots.SelectMany(bed => bed.Plants, (bed, plant) => RecordOf(plant, now, bed.Type))];
        Animals = [.. pens.SelectMany(pen => pen.Animals, (pen, animal) => RecordOf(animal, now, pen.Type))];
        Global.SavesManager.Save();
    }

    /// <summary>
    /// Leaves the scene alone: plants and animals still standing there are written again by the
    /// next UpdateFromScene.
    /// </summary>
    public void ClearAll() => UpdateFromScene([], []);

    public void AddPlant(Plant plant, Bed plot)
    {
        Plants.Add(RecordOf(plant, TimeManager.CurrentTime, plot.Type));
        Global.SavesManager.Save();
    }

    /// <summary>
    /// The elapsed time stays 0, so growth on loading comes from the placing time alone: placed at
    /// 1000 and loaded at 1030 gives 30.
    /// </summary>
    public void AddAnimal(int id, Vector3 pos, Quaternion rot, long placedTime)
    {
        Animals.Add(new AnimalData
        {
            ID = id,
            Position = SerializableVector3.From(pos),
            Rotation = SerializableQuaternion.From(rot),
            SpawnedTimestamp = placedTime,
        });
        Global.SavesManager.Save();
    }

    private static PlantData RecordOf(Plant plant, long now, Bed.BedType plot = Bed.BedType.None)
    {
        var elapsed = plant.IsReady || plant.Elapsed > NegligibleGrowth ? plant.Elapsed : 0;
        // With 12.7 elapsed at time 1000 the timestamp is 988, the fraction being cut; loading at
        // 1060 then gives 72. A shrinking plant is written at stage 0 and without its mutation,
        // and fruits only for a ripe plant.
        return new PlantData
        {
            ID = plant.Seed?.ID ?? 0,
            Position = SerializableVector3.From(plant.Transform.Position),
            Rotation = SerializableQuaternion.From(plant.Transform.Rotation),
            ElapsedTime = elapsed,
            IsReady = plant.IsReady,
            StageIndex = plant.IsShrinking ? 0 : plant.StageIndex,
            PlotType = plot,
            PlantedTimestamp = now - (long)elapsed,
            MutationType = plant.IsShrinking ? MutationType.Base : plant.MutationType,
            Size = plant.Size,
            Fruits = RecordsOf(plant.IsReady ? plant.PresentFruits : [], now),
        };
    }

    private static AnimalData RecordOf(Animal animal, long now, Pen.PenType pen) => new()
    {
        ID = animal.Config?.ID ?? 0,
        Position = SerializableVector3.From(animal.Transform.Position),
        Rotation = SerializableQuaternion.From(animal.Transform.Rotation),
        ElapsedTime = animal.Elapsed,
        IsReady = animal.IsReady,
        StageIndex = animal.StageIndex,
        PenType = pen,
        SpawnedTimestamp = now - (long)animal.Elapsed,
        MutationType = animal.MutationType,
        Size = animal.Size,
        Products = RecordsOf(animal.SpawnedProducts, now),
        AnimalGrowType = animal.AnimalGrowType,
    };

    /// <summary>
    /// Fruits and products carry no bed type of their own.
    /// </summary>
    private static List<PlantData> RecordsOf(IEnumerable<Plant> plants, long now) =>
        [.. plants.Select(plant => RecordOf(plant, now))];
}
