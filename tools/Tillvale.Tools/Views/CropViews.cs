/*
 * Lays plants out on a bed of soil, a row for each item and a column for each age, and looks at
 * them from four lookouts. Rows places the plants and Grow sets each straight to its age, so no
 * growing time has to be played. Products take the same path as crops, so every item listed needs
 * a plant template.
 */
namespace Tillvale.Tools;

/// <summary>Every crop through its life, and what the animals leave.</summary>
internal sealed class CropViews : IViewSet
{
    private static readonly int[] LowCrops = [Items.CarrotSeed, Items.StrawberrySeed, Items.PumpkinSeed];
    private static readonly int[] Stalks = [Items.TomatoSeed, Items.CornSeed, Items.AppleSeed];
    private static readonly int[] Products = [Items.Egg, Items.Milk];

    // In growing times: sprouting, leafy, bearing (on a stalk, unripe fruit), ripe, and ripe again to be gilded.
    private static readonly float[] Ages = [0, 0.5f, 1.02f, 2, 2];

    public IEnumerable<View> Views =>
    [
        View.OnLawn("low", new(new(0, 4.8f, -5.5f), new(0, 0.1f, 1.3f), 34), _ => Rows(LowCrops, 1.5f)),
        View.OnLawn("stalks", new(new(0, 7, -9), new(0, 1, 2.6f), 36), _ => Rows(Stalks, 2.6f)),
        View.OnLawn("afar", new(new(-12, 1.7f, 1), new(2, 1, 5), 45), _ => Rows([.. LowCrops, .. Stalks], 2)),
        View.OnLawn("products", new(new(0, 2, -3.5f), new(0, 0.2f, 0.4f), 36), _ => Rows(Products, 0.9f)),
    ];

    private static void Rows(int[] seeds, float spacing)
    {
        // The bed reaches half a spacing past the outer plants: three rows 1.5 apart stand at 0,
        // 1.5 and 3, so it is centred on 1.5 and is 4.5 deep.
        var soil = MeshBuilder.Build(mesh => mesh.At(0, 0, spacing * (seeds.Length - 1) / 2)
            .Box(spacing * Ages.Length, 0.02f, spacing * seeds.Length, Palette.Soil));
        var bed = World.Spawn(new SceneObject("Bed").With(new MeshRenderer { Mesh = soil }));
        foreach (var (row, seed) in seeds.Select(Items.Config).Index())
        {
            foreach (var (column, age) in Ages.Index())
            {
                // Columns are centred on zero and rows run back from it: at a spacing of 1.5 the
                // five ages stand at -3, -1.5, 0, 1.5 and 3.
                var place = new Vector3(column - (Ages.Length - 1) / 2f, 0, row) * spacing;
                var plant = seed.PlantTemplate!.Instantiate(place, Quaternion.Identity, bed.Transform);
                Grow(plant, seed, age, isGolden: column == Ages.Length - 1);
            }
        }
    }

    private static void Grow(Plant plant, InventoryItemConfig seed, float age, bool isGolden)
    {
        plant.Initialize(seed);
        // Ages are multiples of the item's own growing time, so 0.5 is halfway for a quick crop
        // and a slow one alike.
        plant.RestoreState(age * seed.GrowTime, stageIndex: 0, isReady: true, MutationType.Base, size: 1);
        // A plant with stalk fruits has the mutation set on each fruit; one without stands in for
        // its own fruit.
        foreach (var yielding in plant.StalkFruits.DefaultIfEmpty(plant))
        {
            yielding.SetPlantMutation(isGolden ? MutationType.Golden : MutationType.Base);
        }
    }
}
