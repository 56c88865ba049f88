namespace Tillvale.Content.Models;

/// <summary>A crop at each of its three stages, standing on the origin.</summary>
/// <param name="Color">The colour it is known by.</param>
/// <param name="Produce">One of what it yields, hanging from the origin.</param>
internal sealed record CropModel(Color Color, Mesh Sprout, Mesh Leafy, Mesh Bearing, Mesh Produce)
{
    /// <summary>The fruits that ripen one by one on the bearing plant, if it is a stalk.</summary>
    public FruitModel? Fruit { get; init; }

    /// <summary>Draws the produce in low relief, centred on the origin and facing −z, as a packet shows it.</summary>
    public void DrawPicture(MeshBuilder mesh, float size)
    {
        var posed = MeshBuilder.Build(turned => turned.Turned(0, 0, -18).Turned(-20, 0).Append(Produce));
        var scale = size / MathF.Max(posed.Bounds.Size.X, posed.Bounds.Size.Y);
        mesh.At(0, 0, -size / 14).Scaled(scale, scale, scale * 0.3f).At(-posed.Bounds.Center).Append(posed);
    }
}

/// <summary>A stalk's fruit before it is ripe, and the places where one grows.</summary>
internal sealed record FruitModel(Mesh Unripe, IReadOnlyList<(Vector3 Position, float Yaw)> Places);
