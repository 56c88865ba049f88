namespace Tillvale.Engine.Graphics;

/// <summary>One corner of a triangle.</summary>
/// <param name="Sway">How far, in metres, the wind moves this corner.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, float Sway = 0);

/// <summary>Coloured triangles. A triangle a, b, c faces along (b − a) × (c − a).</summary>
public sealed class Mesh
{
    private Vertex[] _vertices = [];
    private int[] _indices = [];
    private int _vertexCount;
    private int _indexCount;

    public Mesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices) => Replace(vertices, indices);

    public ReadOnlySpan<Vertex> Vertices => _vertices.AsSpan(0, _vertexCount);

    /// <summary>Three to a triangle.</summary>
    public ReadOnlySpan<int> Indices => _indices.AsSpan(0, _indexCount);

    /// <summary>The box around the vertices, in the mesh's own space.</summary>
    public Bounds Bounds { get; private set; }

    /// <summary>Grows with every change, so that a copy can tell when it is stale.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// The box along the axes that holds the mesh as it is drawn under a matrix: no larger than the one round its corners,
    /// and much tighter than its own box turned, for a round shape that is turned.
    /// </summary>
    public Bounds BoundsUnder(in Matrix4x4 matrix)
    {
        if (_vertexCount == 0)
        {
            return new Bounds(matrix.Translation, matrix.Translation);
        }

        var (min, max) = (new Vector3(float.PositiveInfinity), new Vector3(float.NegativeInfinity));
        foreach (ref readonly var vertex in Vertices)
        {
            var point = Vector3.Transform(vertex.Position, matrix);
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }

        return new Bounds(min, max);
    }

    /// <summary>Gives the mesh a new shape, reusing its memory where that is large enough.</summary>
    public void Replace(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        _vertexCount = Copy(vertices, ref _vertices);
        _indexCount = Copy(indices, ref _indices);

        var bounds = vertices.IsEmpty ? default : Bounds.Around(vertices[0].Position, Vector3.Zero);
        foreach (ref readonly var vertex in vertices)
        {
            bounds = bounds.Including(vertex.Position);
        }

        Bounds = bounds;
        Version++;
    }

    private static int Copy<T>(ReadOnlySpan<T> source, ref T[] target)
    {
        if (target.Length < source.Length)
        {
            target = new T[Math.Max(source.Length, target.Length * 3 / 2)];
        }

        source.CopyTo(target);
        return source.Length;
    }
}
