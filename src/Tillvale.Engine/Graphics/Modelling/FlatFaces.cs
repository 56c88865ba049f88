using System.Runtime.InteropServices;

namespace Tillvale.Engine.Graphics;

/// <summary>The faces of a mesh in the making, each with a normal and a slight shade of its own.</summary>
internal sealed class FlatFaces(float variation)
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    /// <summary>The way a face looks, or zero when it has no area.</summary>
    public static Vector3 NormalOf(ReadOnlySpan<Vertex> corners)
    {
        var origin = corners[0].Position;
        var sum = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
        {
            sum += Vector3.Cross(corners[i - 1].Position - origin, corners[i].Position - origin);
        }

        return sum.LengthSquared() > 1e-18f ? Vector3.Normalize(sum) : Vector3.Zero;
    }

    public void Add(Span<Vertex> corners)
    {
        var normal = NormalOf(corners);
        if (normal == Vector3.Zero)
        {
            return;
        }

        // The shade follows from the face's plane, so a flat side made of several pieces shows no seams.
        var plane = normal * (1.7f + Vector3.Dot(normal, corners[0].Position) * 0.31f);
        var shade = 1 + variation * Scatter.At(plane, grain: 0.0613f);
        var first = _vertices.Count;
        foreach (var corner in corners)
        {
            _vertices.Add(corner with { Normal = normal, Color = corner.Color.Shaded(shade) });
        }

        for (var i = 2; i < corners.Length; i++)
        {
            _indices.AddRange(first, first + i - 1, first + i);
        }
    }

    public Mesh ToMesh() => new(CollectionsMarshal.AsSpan(_vertices), CollectionsMarshal.AsSpan(_indices));
}
