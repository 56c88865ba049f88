namespace Tillvale.Content;

/// <summary>What the farmer holds while a seed or an animal is chosen.</summary>
internal static class HandTemplates
{
    /// <summary>Where the hand belongs, seen from the eye: at the lower right, its sleeve out of view.</summary>
    public static Vector3 Pivot => new(0.27f, -0.25f, 0.64f);

    public static void AddTo(ResourceCatalog catalog)
    {
        Add("CarrotSeed", () => HandModels.SeedPacket(CarrotModel.Crop));
        Add("StrawberrySeed", () => HandModels.SeedPacket(StrawberryModel.Crop));
        Add("TomatoSeed", () => HandModels.SeedPacket(TomatoModel.Crop));
        Add("PumpkinSeed", () => HandModels.SeedPacket(PumpkinModel.Crop));
        Add("CornSeed", () => HandModels.SeedPacket(CornModel.Crop));
        Add("AppleSeed", () => HandModels.SeedPacket(AppleModel.Crop));
        Add("Chicken", () => HandModels.Holding(ChickenModel.Young));
        Add("Sheep", () => HandModels.Holding(SheepModel.Young));
        Add("Cow", () => HandModels.Holding(CowModel.Young));

        void Add(string name, Func<Mesh> model)
        {
            var mesh = new Lazy<Mesh>(model);
            catalog.AddTemplate<InventoryItem>($"Hand/{name}", () => new SceneObject(name).With(
                new InventoryItem(),
                new MeshRenderer { Mesh = mesh.Value, Material = Palette.Lit, CastsShadow = false },
                new Foreground()));
        }
    }
}
