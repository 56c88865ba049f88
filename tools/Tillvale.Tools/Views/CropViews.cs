namespace Tillvale.Tools;

/// <summary>Every crop through its life, what the animals leave, and everything that can be held.</summary>
internal sealed class CropViews : IViewSet
{
    private static readonly int[] LowCrops = [Items.CarrotSeed, Items.StrawberrySeed, Items.PumpkinSeed];
    private static readonly int[] Stalks = [Items.TomatoSeed, Items.CornSeed, Items.AppleSeed];
    private static readonly int[] Held = [.. LowCrops, .. Stalks, Items.Chicken, Items.Sheep, Items.Cow];

    // In growing times; beyond 1, a stalk's fruits are growing.
    private static readonly float[] Ages = [0.01f, 0.5f, 1.2f, 2];

    public IEnumerable<View> Views =>
    [
        View.Of("crops-low", () => Rows(LowCrops, 1.5f), new Lookout(new(0, 4.4f, -6), new(0, 0.1f, 1.2f), 32)),
        View.Of("crops-stalks", () => Rows(Stalks, 2.6f), new Lookout(new(0, 7, -9), new(0, 1, 2.6f), 36)),
        View.Of("crops-from-afar", () => Rows([.. LowCrops, .. Stalks], 2.4f), new Lookout(new(14, 1.7f, 5), new(0, 1, 6))),
        View.Of("crops-products", () => Rows([Items.Egg, Items.Milk], 0.9f), new Lookout(new(0, 2, -3.5f), new(0, 0.2f, 0.4f), 36)),
        .. Held.Select(id => View.Of($"hand-{id}", () => Hand(id), new Lookout(Vector3.Up * 1.7f, new(0, 1.7f, 1)))),
    ];

    private static SceneObject Rows(int[] seeds, float spacing)
    {
        var bed = World.Spawn(new SceneObject("Bed").With(new MeshRenderer
        {
            Mesh = MeshBuilder.Build(mesh => mesh.At(0, 0, spacing * (seeds.Length - 1) / 2)
                .Box(spacing * (Ages.Length + 1), 0.02f, spacing * seeds.Length, Palette.Soil)),
        }));
        foreach (var (row, seed) in seeds.Select(Items.Config).Index())
        {
            for (var column = 0; column <= Ages.Length; column++)
            {
                var place = new Vector3(column - Ages.Length / 2f, 0, row) * spacing;
                var plant = seed.PlantTemplate!.Instantiate(place, Quaternion.Identity, bed.Transform);
                Grow(plant, seed, Ages[Math.Min(column, Ages.Length - 1)], isGolden: column == Ages.Length);
            }
        }

        return bed;
    }

    private static void Grow(Plant plant, InventoryItemConfig seed, float age, bool isGolden)
    {
        plant.Initialize(seed);
        plant.RestoreState(age * seed.GrowTime, stageIndex: 0, isReady: true, MutationType.Base, size: 1);
        foreach (var yielding in plant.StalkFruits.DefaultIfEmpty(plant).Where(_ => isGolden))
        {
            yielding.ForceMakeGold();
        }
    }

    private static SceneObject Hand(int id) =>
        Items.Config(id).HandTemplate!.Build().At(Vector3.Up * 1.7f + HandTemplates.Pivot);
}
