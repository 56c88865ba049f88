namespace Tillvale.Delvepit;

/// <summary>A bulb of a garland, which takes one of its colours by chance.</summary>
public sealed class GarlandScript : Component
{
    /// <summary>A bulb that hangs in the sun can do without.</summary>
    public PointLight? PointLight { get; init; }

    /// <summary>The glass of the bulb.</summary>
    public required MeshRenderer MeshRenderer { get; init; }

    public required IReadOnlyList<Color> LightColors { get; init; }

    /// <summary>One for each colour.</summary>
    public required IReadOnlyList<Material> LightMaterials { get; init; }

    protected override void OnStart()
    {
        var choice = Dice.Integer(0, LightColors.Count);
        PointLight?.Color = LightColors[choice];
        MeshRenderer.Material = LightMaterials[choice];
    }
}
