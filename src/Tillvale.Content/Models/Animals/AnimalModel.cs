namespace Tillvale.Content.Models;

/// <summary>An animal in parts that move, standing on the origin and facing z.</summary>
/// <param name="Head">Drawn around the neck, where it turns.</param>
/// <param name="Leg">Hanging from a hip.</param>
/// <param name="Hips">In an order in which each leg swings against the one before.</param>
public sealed record AnimalModel(Mesh Body, Mesh Head, Vector3 Neck, Mesh Leg, IReadOnlyList<Vector3> Hips)
{
    /// <summary>The hips of an animal on four legs, from the right front one.</summary>
    public static Vector3[] FourHips(float x, float y, float z) =>
        [new(x, y, z), new(-x, y, z), new(-x, y, -z), new(x, y, -z)];

    /// <summary>Draws the whole animal, standing still.</summary>
    public void Draw(MeshBuilder mesh)
    {
        mesh.Append(Body).At(Neck).Append(Head);
        foreach (var hip in Hips)
        {
            mesh.At(hip).Append(Leg);
        }
    }
}
