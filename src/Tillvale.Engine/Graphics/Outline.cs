using System.Runtime.CompilerServices;

namespace Tillvale.Engine.Graphics;

/// <summary>While enabled, draws one line around all the meshes at and below its object.</summary>
public sealed class Outline : Shown<Outline>
{
    private static readonly ConditionalWeakTable<Mesh, Mesh> Hulls = [];

    public Color Color { get; init; } = Color.White;

    /// <summary>In thousandths of the screen's height, at any distance.</summary>
    public float Width { get; init; } = 6;

    /// <summary>The mesh with its corners joined, so that it swells along its normals without tearing.</summary>
    internal static Mesh HullOf(Mesh mesh) => Hulls.GetValue(mesh, Weld);

    private static Mesh Weld(Mesh mesh)
    {
        var numbers = new Dictionary<Vector3, int>();
        var corners = new List<Vertex>();
        var indices = mesh.Indices.ToArray();
        foreach (ref var index in indices.AsSpan())
        {
            var vertex = mesh.Vertices[index];
            if (numbers.TryAdd(Vector3.Round(vertex.Position * 1000), corners.Count))
            {
                corners.Add(vertex);
            }

            index = numbers[Vector3.Round(vertex.Position * 1000)];

            // Only the part of a normal that is not in the sum yet is added, or the face with most triangles would win.
            var sum = corners[index].Normal;
            var missing = Math.Clamp(1 - Vector3.Dot(sum, vertex.Normal), 0, 0.9f);
            corners[index] = vertex with { Normal = sum + vertex.Normal * missing };
        }

        return new Mesh([.. corners], indices);
    }
}
