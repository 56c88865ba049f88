namespace Tillvale.Engine.Graphics;

/// <summary>The little white meshes of particles, ribbons and gizmos, each one unit across and centred.</summary>
public static class Shapes
{
    public static Mesh Cube { get; } = Faceted(Octants(static (x, y, z) =>
        [x, x + y, x + y + z, x, x + y + z, x + z, y, y + z, x + y + z, y, x + y + z, x + y, z, x + z, x + y + z,
            z, x + y + z, y + z]));

    /// <summary>A coarse ball.</summary>
    public static Mesh Puff { get; } = Faceted(Octants(static (x, y, z) =>
    {
        var (xy, yz, zx) = ((x + y) * MathF.Sqrt(0.5f), (y + z) * MathF.Sqrt(0.5f), (z + x) * MathF.Sqrt(0.5f));
        return [x, xy, zx, y, yz, xy, z, zx, yz, xy, yz, zx];
    }));

    /// <summary>A flat four-pointed star that faces backwards, at a viewer who looks forwards.</summary>
    public static Mesh Star { get; } = Faceted(
        from quarter in Enumerable.Range(0, 4)
        from corner in new Vector3[] { new(0, 0, 0), new(-0.1f, 0.1f, 0), new(0, 0.5f, 0), new(0, 0, 0),
            new(0, 0.5f, 0), new(0.1f, 0.1f, 0) }
        select Rotations.About(Vector3.Forward, quarter * 90).Rotate(corner));

    /// <summary>A level square that faces up.</summary>
    public static Mesh Tile { get; } = Faceted(
    [
        new(-0.5f, 0, -0.5f), new(-0.5f, 0, 0.5f), new(0.5f, 0, 0.5f),
        new(-0.5f, 0, -0.5f), new(0.5f, 0, 0.5f), new(0.5f, 0, -0.5f),
    ]);

    // Mirrors the triangles of one corner into all eight; swapping two axes keeps a mirror image facing outwards.
    private static IEnumerable<Vector3> Octants(Func<Vector3, Vector3, Vector3, Vector3[]> corner)
    {
        float[] halves = [-0.5f, 0.5f];
        return
            from x in halves
            from y in halves
            from z in halves
            from point in x * y * z > 0
                ? corner(Vector3.UnitX * x, Vector3.UnitY * y, Vector3.UnitZ * z)
                : corner(Vector3.UnitY * y, Vector3.UnitX * x, Vector3.UnitZ * z)
            select point;
    }

    private static Mesh Faceted(IEnumerable<Vector3> corners)
    {
        Vertex[] vertices =
        [
            .. from triangle in corners.Chunk(3)
               let normal = Vector3.Normalize(Vector3.Cross(triangle[1] - triangle[0], triangle[2] - triangle[0]))
               from corner in triangle
               select new Vertex(corner, normal, Color.White),
        ];
        return new Mesh(vertices, [.. Enumerable.Range(0, vertices.Length)]);
    }
}
