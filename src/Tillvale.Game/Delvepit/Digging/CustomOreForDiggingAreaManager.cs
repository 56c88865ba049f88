namespace Tillvale.Delvepit;

/// <summary>Marks the ground at its box collider as an ore: a deposit of the map, or a poured pile.</summary>
public sealed class CustomOreForDiggingAreaManager : Component, IGizmoSource
{
    /// <summary>The tag by which the bucket knows an ore area.</summary>
    public const string Tag = "CustomOreArea";

    public OreType OreType { get; set; }

    public OreType GetOreType() => OreType;

    public void SetOreType(OreType oreType) => OreType = oreType;

    public Color GetGizmoColor() => OreType switch
    {
        OreType.Dirt => new Color(0.545f, 0.271f, 0.075f, 0.8f),
        OreType.Sand => new Color(0.957f, 0.643f, 0.376f, 0.8f),
        OreType.Coal => new Color(0.1f, 0.1f, 0.1f, 0.8f),
        OreType.Metal => new Color(0, 0, 1, 0.8f),
        OreType.Gold => new Color(1, 0.84f, 0, 0.8f),
        _ => new Color(1, 1, 1, 0.2f),
    };

    public void DrawGizmos() =>
        Gizmos.Box(Find<BoxCollider>()?.Bounds ?? Bounds.Around(Transform.Position, Vector3.One), GetGizmoColor());
}
