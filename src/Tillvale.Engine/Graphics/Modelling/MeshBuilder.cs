namespace Tillvale.Engine.Graphics;

/// <summary>
/// Models a flat-shaded mesh. Placing, repeating or colouring gives a new builder that draws into the same mesh and
/// leaves this one as it was, so scopes nest by chaining: <c>cart.Mirrored().At(1, 0, 0).Cylinder(...)</c>.
/// </summary>
public sealed class MeshBuilder
{
    private readonly FlatFaces _faces;
    private readonly Action<Span<Vertex>> _draw;

    /// <param name="variation">How much lighter or darker than its colour a face may come out.</param>
    public MeshBuilder(float variation = 0.03f)
    {
        _faces = new FlatFaces(variation);
        _draw = _faces.Add;
    }

    private MeshBuilder(FlatFaces faces, Action<Span<Vertex>> draw) => (_faces, _draw) = (faces, draw);

    /// <summary>The mesh that a function draws.</summary>
    public static Mesh Build(Action<MeshBuilder> draw)
    {
        var builder = new MeshBuilder();
        draw(builder);
        return builder.ToMesh();
    }

    /// <summary>Everything drawn so far, in any scope.</summary>
    public Mesh ToMesh() => _faces.ToMesh();

    /// <summary>A convex face; it looks towards whoever sees its corners run clockwise.</summary>
    public MeshBuilder Polygon(ReadOnlySpan<Vector3> points, Color color)
    {
        Span<Vertex> corners = stackalloc Vertex[points.Length];
        var count = 0;
        for (var i = 0; i < points.Length; i++)
        {
            if (points[i] != points[(i + 1) % points.Length])
            {
                corners[count++] = new Vertex(points[i], default, color);
            }
        }

        if (count >= 3)
        {
            _draw(corners[..count]);
        }

        return this;
    }

    /// <summary>A copy of a finished mesh.</summary>
    public MeshBuilder Append(Mesh mesh)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        Span<Vertex> corners = stackalloc Vertex[4];
        for (var i = 0; i < indices.Length; i += 3)
        {
            (corners[0], corners[1], corners[2]) =
                (vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);

            // The two halves of a quad stay one face, with one normal and one shade.
            var isQuad = i + 5 < indices.Length && indices[i + 3] == indices[i] && indices[i + 4] == indices[i + 2];
            if (isQuad)
            {
                corners[3] = vertices[indices[i + 5]];
                i += 3;
            }

            _draw(corners[..(isQuad ? 4 : 3)]);
        }

        return this;
    }

    /// <summary>A scope whose faces pass through a step, which may change their corners, on their way here.</summary>
    internal MeshBuilder Through(Action<Span<Vertex>> step) => new(_faces, corners =>
    {
        step(corners);
        _draw(corners);
    });

    /// <summary>A scope whose corners are each changed on their way here.</summary>
    internal MeshBuilder Changing(Func<Vertex, Vertex> change) => Through(corners =>
    {
        foreach (ref var corner in corners)
        {
            corner = change(corner);
        }
    });

    /// <summary>A scope that draws into each of several scopes of this mesh.</summary>
    internal MeshBuilder Repeating(params MeshBuilder[] scopes) => new(_faces, corners =>
    {
        Span<Vertex> copy = stackalloc Vertex[corners.Length];
        foreach (var scope in scopes)
        {
            corners.CopyTo(copy);
            scope._draw(copy);
        }
    });
}
