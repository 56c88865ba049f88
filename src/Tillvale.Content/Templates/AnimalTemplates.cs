using static Tillvale.Content.Staging;

namespace Tillvale.Content;

/// <summary>The animals that live in the pens.</summary>
internal static class AnimalTemplates
{
    // The collider reaches only part of the way along the head, and stands a little proud of the body.
    private const float ShareOfHead = 0.8f;
    private const float ColliderMargin = 0.15f;

    // Higher than the farmer's feet rise in a jump, with a step up besides, so that he never lands on an animal's back.
    private const float Unclimbable = 1.5f;

    public static void AddTo(ResourceCatalog catalog)
    {
        Add("Chicken", () => Build(ChickenModel.Young, ChickenModel.Grown, 0.9f, Items.Egg, HarvestMode.AnimalLoop));
        Add("Sheep", () => Build(SheepModel.Young, SheepModel.Grown, 0.8f, Items.Wool, HarvestMode.KeepAndYield)
            .With(new HarvestFlourish(ProductModels.Wool, height: 0.9f) { Sound = Sounds.Harvest }));
        Add("Cow", () => Build(CowModel.Young, CowModel.Grown, 0.75f, Items.Milk, HarvestMode.AnimalLoop));

        void Add(string name, Func<SceneObject> build) => catalog.AddTemplate<Animal>($"Animals/{name}", build);
    }

    private static SceneObject Build(AnimalModel young, AnimalModel grown, float speed, int yield, HarvestMode mode)
    {
        var (youngRig, grownRig) = (new AnimalRig(young, speed), new AnimalRig(grown, speed));
        var muzzle = grown.Neck + grown.Head.Bounds.Max * ShareOfHead;
        var body = grown.Body.Bounds.Including(Vector3.Zero).Including(muzzle);
        var size = body.Size + new Vector3(ColliderMargin);

        // The farmer bumps into the drawn body. It lies outside the layer of what carries a card, so that it neither
        // takes the tap that the drawn body answers nor hides the animal's own card.
        var solid = new BoxCollider();
        return new SceneObject("Animal").OnLayer(Layers.Hud)
            .With(
                new Animal
                {
                    Stages = [Stage(70, youngRig.Root, from: 0.85f, to: 1.2f), Stage(100, grownRig.Root, from: 0.85f)],
                    HarvestMode = mode,
                    HarvestItemOverride = Items.Config(yield),
                },
                new ModelAnimator { Joints = [.. youngRig.Joints, .. grownRig.Joints] },
                new AnimalAnimator(),
                new AnimalMover { MoveSpeed = speed, Body = solid, BodyHeight = Unclimbable, Walkers = Layers.Player },
                new BoxCollider { Center = body.Center, Size = size, IsTrigger = true },
                new HUDCollider { Type = HUDType.Animal })
            .WithChildren(youngRig.Root, grownRig.Root, new SceneObject("Body").OnLayer(Layers.Herd).With(solid));
    }
}
