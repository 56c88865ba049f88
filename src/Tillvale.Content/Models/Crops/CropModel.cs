namespace Tillvale.Content.Models;

/// <summary>A crop at each of its three stages, standing on the origin.</summary>
/// <param name="Color">The colour it is known by.</param>
/// <param name="Produce">One of what it yields, hanging from the origin.</param>
public sealed record CropModel(Color Color, Mesh Sprout, Mesh Leafy, Mesh Bearing, Mesh Produce)
{
    /// <summary>The fruits that ripen one by one on the bearing plant, if it is a stalk.</summary>
    public FruitModel? Fruit { get; init; }
}

/// <summary>A stalk's fruit before it is ripe, and the places where one grows.</summary>
public sealed record FruitModel(Mesh Unripe, IReadOnlyList<(Vector3 Position, float Yaw)> Places);
