namespace Tillvale.Tutorials;

/// <summary>
/// How the tutorials' guides look, which items they talk about, and what they say. Without this file the launch
/// stops, naming it, and is meant to: a newcomer whose tutorials quietly passed themselves over would be stranded.
/// </summary>
public sealed record TutorialsParameters : ParametersAsset<TutorialsParameters>
{
    /// <summary>Dims the screen behind a highlighted control.</summary>
    public Color BackgroundColor { get; init; } = new(0, 0, 0, 0.6f);

    public required Template<TutorialArrow> ArrowUIPrefab { get; init; }

    public required Template<TutorialWorldPointer> WorldPointerPrefab { get; init; }

    /// <summary>Tints <see cref="PathLineColor"/>. A path line is never lit, whatever the finish.</summary>
    public Material PathMaterial { get; init; } = Material.Unlit;

    /// <summary>Arrows that pass a point of a path line every second.</summary>
    public float PathTextureSpeed { get; init => field = MathF.Max(value, 0.01f); } = 1.25f;

    /// <summary>The card that the onboarding hangs over the bed.</summary>
    public required Template<VisibleHUD> TutorialHUDPrefab { get; init; }

    [ItemById]
    public required InventoryItemConfig StartSeedConfig { get; init; }

    [ItemById]
    public required InventoryItemConfig OnboardingCarrotProduct { get; init; }

    /// <summary>Metres from one arrow of a path line to the next.</summary>
    public float PathArrowWorldSize { get; init => field = MathF.Max(value, 0.1f); } = 1.5f;

    public float PathLineWidth { get; init => field = MathF.Max(value, 0.01f); } = 0.25f;

    public Color PathLineColor { get; init; } = new(1, 1, 1, 0.6f);

    public IReadOnlyList<string?> OnboardingStepTexts { get; init; } = [];

    [ItemById]
    public required InventoryItemConfig StrawberrySeedConfig { get; init; }

    [ItemById]
    public required InventoryItemConfig StrawberryProductConfig { get; init; }

    [ItemById]
    public required InventoryItemConfig TomatoSeedConfig { get; init; }

    [ItemById]
    public required InventoryItemConfig TomatoProductConfig { get; init; }

    public IReadOnlyList<string?> MutationsStepTexts { get; init; } = [];

    [ItemById]
    public required InventoryItemConfig PenLicenseProductConfig { get; init; }

    [ItemById]
    public required InventoryItemConfig ChickenProductConfig { get; init; }

    [ItemById]
    public required InventoryItemConfig EggProductConfig { get; init; }

    public IReadOnlyList<string?> AnimalsStepTexts { get; init; } = [];

    public IReadOnlyList<SeedFruitLink> SeedToFruit { get; init; } = [];

    public TutorialSelection TutorialMode { get; init; }

    /// <summary>The line of a step, which is empty for a step that has none.</summary>
    public string GetStepText(ETutorialType type, int stepIndex)
    {
        var texts = type switch
        {
            ETutorialType.Onboarding => OnboardingStepTexts,
            ETutorialType.Mutations => MutationsStepTexts,
            ETutorialType.Animals => AnimalsStepTexts,
            _ => [],
        };
        return texts.ElementAtOrDefault(stepIndex) ?? "";
    }

    public bool TryGetFruitIdForSeedId(int seedId, out int fruitId)
    {
        var link = SeedToFruit.FirstOrDefault(link => link.Seed.ID == seedId);
        fruitId = link?.Fruit.ID ?? 0;
        return link is not null;
    }

    /// <summary>The fruit that grows from a seed.</summary>
    public sealed class SeedFruitLink
    {
        [ItemById]
        public required InventoryItemConfig Seed { get; init; }

        [ItemById]
        public required InventoryItemConfig Fruit { get; init; }
    }
}
