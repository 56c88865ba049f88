namespace Tillvale.Engine.Graphics;

/// <summary>The little white meshes of particles, ribbons and gizmos, each one unit across and centred.</summary>
public static class Shapes
{
    public static Mesh Cube { get; } = Plain(mesh => mesh.Box(1, 1, 1, Color.White));

    /// <summary>A coarse ball.</summary>
    public static Mesh Puff { get; } = Plain(mesh =>
    {
        var (x, y, z) = (Vector3.Right, Vector3.Up, Vector3.Forward);
        var (xy, yz, zx) = ((x + y).Normalized(), (y + z).Normalized(), (z + x).Normalized());
        var eighth = mesh.Repeating(mesh.Scaled(0.5f), mesh.Scaled(-0.5f)).Around(4);
        eighth.Polygon([x, xy, zx], Color.White).Polygon([y, yz, xy], Color.White);
        eighth.Polygon([z, zx, yz], Color.White).Polygon([xy, yz, zx], Color.White);
    });

    /// <summary>A flat four-pointed star that faces backwards, at a viewer who looks forwards.</summary>
    public static Mesh Star { get; } = Plain(mesh => mesh
        .Repeated(4, (point, i) => point.Turned(0, 0, 90 * i))
        .Polygon([new(0, 0, 0), new(-0.1f, 0.1f, 0), new(0, 0.5f, 0), new(0.1f, 0.1f, 0)], Color.White));

    /// <summary>A level square that faces up.</summary>
    public static Mesh Tile { get; } = Plain(mesh =>
        mesh.Scaled(0.5f).Polygon([new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1)], Color.White));

    private static Mesh Plain(Action<MeshBuilder> draw)
    {
        var mesh = new MeshBuilder(variation: 0);
        draw(mesh);
        return mesh.ToMesh();
    }
}
