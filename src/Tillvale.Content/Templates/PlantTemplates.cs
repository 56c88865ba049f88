/*
 * Registers a catalog template for each crop and animal product, under names such as
 * Plants/Carrot. Crop, Fruit and Product each fill in a Plant with its growth stages, harvest
 * rules and looks, then hand it to Assemble, which hangs the models below it and adds a trigger
 * collider for the HUD. A crop that bears fruit on a stalk holds further Plants, one for each
 * place on the stalk, and each of those is harvested by itself.
 */
using static Tillvale.Content.Staging;

namespace Tillvale.Content;

/// <summary>Everything that ripens: the crops, the fruits on their stalks, and what the animals leave.</summary>
internal static class PlantTemplates
{
    // A collider has its full size from the first second, and a tall one would catch taps meant for what is behind.
    private const float TallestCollider = 1.5f;

    public static void AddTo(ResourceCatalog catalog)
    {
        Add("Carrot", () => Crop(CarrotModel.Crop, Items.Carrot, HarvestMode.RemoveWhole, radius: 0.3f));
        Add("Strawberry", () => Crop(StrawberryModel.Crop, Items.Strawberry, HarvestMode.KeepAndYield, radius: 0.4f));
        Add("Tomato", () => Crop(TomatoModel.Crop, Items.Tomato, HarvestMode.Stalk, radius: 0.3f));
        Add("Pumpkin", () => Crop(PumpkinModel.Crop, Items.Pumpkin, HarvestMode.RemoveWhole, radius: 0.45f));
        Add("Corn", () => Crop(CornModel.Crop, Items.Corn, HarvestMode.Stalk, radius: 0.3f));
        Add("Apple", () => Crop(AppleModel.Crop, Items.Apple, HarvestMode.Stalk, radius: 0.4f));
        Add("Egg", () => Product(ProductModels.Egg, Items.Egg, Material.Matte));
        Add("Milk", () => Product(ProductModels.Milk, Items.Milk, Material.Glossy));

        void Add(string name, Func<SceneObject> build) => catalog.AddTemplate<Plant>($"Plants/{name}", build);
    }

    /// <summary>
    /// Stalk plants get lower thresholds for their first two stages, 20 and 55 against 30 and 80,
    /// and no sparkle of their own, because each fruit carries one.
    /// </summary>
    private static SceneObject Crop(CropModel crop, int yield, HarvestMode mode, float radius)
    {
        var isStalk = mode == HarvestMode.Stalk;
        // The collider, the sparkle and the harvest burst all go by this capped height, so on a
        // plant 2.4 tall they are placed as if it were 1.5.
        var height = MathF.Min(crop.Bearing.Bounds.Max.Y, TallestCollider);
        // Stages has to come before MutationMeshes, since building the last stage assigns looks. A
        // leafy model 1.0 tall that follows a sprout 0.4 tall starts at scale 0.4 + 0.6 * 0.35 =
        // 0.61.
        var plant = new Plant
        {
            Stages =
            [
                Stage(isStalk ? 20 : 30, Model(crop.Sprout, Material.Matte), from: 0.85f),
                Stage(isStalk ? 55 : 80, Model(crop.Leafy, Material.Matte), TakingOver(crop.Sprout, crop.Leafy)),
                Stage(100, Ripe(crop.Bearing, Material.Matte, out var looks), TakingOver(crop.Leafy, crop.Bearing)),
            ],
            HarvestMode = mode,
            HarvestItemOverride = Items.Config(yield),
            StalkFruits = crop.Fruit is { } fruit
                ? [.. fruit.Places.Select(place => Fruit(fruit.Unripe, crop.Produce, yield, place))]
                : [],
            MutationMeshes = looks,
            ReadyEffect = isStalk ? null : SparkleModel.Around(Vector3.Up * height * 0.85f, radius * 1.25f),
        };
        // Sinks the lower round end into the ground, so that the capsule has its full width at
        // ground level and its top at height. With height 1.5 and radius 0.3 it is 1.8 long,
        // centred at 0.6, and runs from -0.3 to 1.5.
        var body = new CapsuleCollider
        {
            Radius = radius,
            Height = height + radius,
            Center = Vector3.Up * (height - radius) / 2,
            IsTrigger = true,
        };
        // The flourish looks for the grower on its own object, so it is added to the root that
        // holds the Plant, not to the models.
        return Assemble(plant, body, new ScatteredHeading()).With(new HarvestFlourish(crop.Produce, height / 2));
    }

    /// <summary>
    /// Gives the Plant and not its object, as StalkFruits holds Plants; Assemble reaches the object
    /// through Owner. The fruit starts inactive.
    /// </summary>
    private static Plant Fruit(Mesh unripe, Mesh ripe, int yield, (Vector3 Position, float Yaw) place)
    {
        var fruit = new Plant
        {
            Stages =
            [
                Stage(92, Model(unripe, Material.Glossy), from: 0.55f, to: 0.88f),
                Stage(100, Ripe(ripe, Material.Glossy, out var looks), from: 0.92f),
            ],
            HarvestMode = HarvestMode.KeepAndYield,
            HarvestItemOverride = Items.Config(yield),
            Seed = Items.Config(yield),
            MutationMeshes = looks,
            ReadyEffect = SparkleModel.Around(ripe.Bounds.Center, 0.26f),
        };
        Assemble(fruit, Around(ripe, 0.28f)).With(new HarvestFlourish(ripe))
            .At(place.Position).Turned(yaw: place.Yaw).Inactive();
        return fruit;
    }

    private static SceneObject Product(Mesh mesh, int yield, Material material)
    {
        var product = new Plant
        {
            Stages = [Stage(100, Ripe(mesh, material, out var looks), from: 0.5f)],
            HarvestMode = HarvestMode.RemoveWhole,
            HarvestItemOverride = Items.Config(yield),
            MutationMeshes = looks,
            ReadyEffect = SparkleModel.Around(Vector3.Up * mesh.Bounds.Max.Y * 0.85f, 0.34f),
        };
        return Assemble(product, Around(mesh, 0.35f)).With(new HarvestFlourish(mesh));
    }

    /// <summary>
    /// The stages' models, the fruits and the sparkle share one parent, so posing such as
    /// ScatteredHeading acts on them together and leaves the root and its collider alone. Stages,
    /// StalkFruits and ReadyEffect must be set before this call, because they are read here once.
    /// </summary>
    private static SceneObject Assemble(Plant plant, Collider body, params ReadOnlySpan<Component> posing)
    {
        var models = new SceneObject("Models").With(posing)
            .WithChildren(plant.Stages.Select(stage => stage.Model!))
            .WithChildren(plant.StalkFruits.Select(fruit => fruit.Owner))
            .WithChildren(plant.ReadyEffect is { } sparkle ? [sparkle] : []);
        return new SceneObject("Plant").OnLayer(Layers.Hud)
            .With(plant, body, new HUDCollider { Type = HUDType.Plant })
            .WithChildren(models);
    }

    private static SceneObject Model(Mesh mesh, Material material) =>
        new SceneObject("Model").With(new MeshRenderer { Mesh = mesh, Material = material });

    /// <summary>
    /// Both looks hang under one object, which serves as the stage's model, so they grow together.
    /// Only the base look starts active, and looks hands the pair to the Plant for its
    /// MutationMeshes.
    /// </summary>
    private static SceneObject Ripe(Mesh mesh, Material material, out Plant.MutationParameters[] looks)
    {
        looks =
        [
            new(MutationType.Base, Model(mesh, material)),
            new(MutationType.Golden, Model(mesh, Material.Golden).Inactive()),
        ];
        return new SceneObject("Ripe").WithChildren(looks.Select(look => look.Mesh));
    }

    /// <summary>
    /// The radius is the caller's and does not follow the mesh, so a small product can still have a
    /// roomy target.
    /// </summary>
    private static SphereCollider Around(Mesh mesh, float radius) =>
        new() { Radius = radius, Center = mesh.Bounds.Center, IsTrigger = true };

    // A stage begins a good step taller than the one before ended, so that even the largest plant never shrinks.
    private static float TakingOver(Mesh before, Mesh after) =>
        float.Lerp(before.Bounds.Max.Y / after.Bounds.Max.Y, 1, 0.35f);
}
