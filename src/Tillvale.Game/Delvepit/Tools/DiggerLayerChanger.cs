namespace Tillvale.Delvepit;

/// <summary>Makes its object count as ground, by putting it on the terrain's layer.</summary>
public sealed class DiggerLayerChanger : Component
{
    public required Layer TerrainLayer { get; init; }

    protected override void OnCreated() => Owner.Layer = TerrainLayer;
}
