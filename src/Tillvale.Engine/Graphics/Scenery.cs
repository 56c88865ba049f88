using System.Runtime.InteropServices;

namespace Tillvale.Engine.Graphics;

/// <summary>Joins things that never move into a few large meshes, each drawn or culled as a whole.</summary>
public static class Scenery
{
    // Cells further out than this many from the origin are joined with the outermost.
    private const int CellsOut = 3;

    /// <summary>
    /// One object that looks like all the props together. The props, which should be fresh trees that are in no scene,
    /// give only their meshes: colliders and other components belong on objects of their own.
    /// </summary>
    /// <param name="cellSize">The metres across a chunk; infinity makes one chunk for each material.</param>
    public static SceneObject Merge(IEnumerable<SceneObject> props, float cellSize = 20) => Merge(
        from prop in props
        from renderer in prop.FindAllInChildren<MeshRenderer>()
        select new Piece(renderer.Mesh, renderer.Transform.ToWorld, renderer.Material, renderer.CastsShadow),
        cellSize);

    private static SceneObject Merge(IEnumerable<Piece> pieces, float cellSize)
    {
        var chunks =
            from whole in pieces
            from piece in Divide(whole, cellSize)
            group piece by (piece.Material, piece.CastsShadow, piece.Cell) into chunk
            select new SceneObject("Chunk").With(new MeshRenderer
            {
                Mesh = Join([.. chunk]),
                Material = chunk.Key.Material,
                CastsShadow = chunk.Key.CastsShadow,
                IsStatic = true,
            });
        return new SceneObject("Scenery").WithChildren([.. chunks]);
    }

    // A piece that sprawls, like the ground, would keep its chunk in view for ever: it is dealt out by the triangle.
    private static IEnumerable<Piece> Divide(Piece piece, float cellSize)
    {
        var (mesh, bounds) = (piece.Mesh, piece.Mesh.Bounds.Transformed(piece.Pose));
        if (MathF.Max(bounds.Size.X, bounds.Size.Z) <= 2 * cellSize)
        {
            return [piece with { Cell = CellOf(bounds.Center, cellSize) }];
        }

        return
            from triangle in mesh.Indices.ToArray().Chunk(3)
            let corner = Vector3.Transform(mesh.Vertices[triangle[0]].Position, piece.Pose)
            group triangle by CellOf(corner, cellSize) into cell
            select piece with { Mesh = Extract(mesh, [.. cell.SelectMany(triangle => triangle)]), Cell = cell.Key };
    }

    private static Vector3 CellOf(Vector3 place, float cellSize) => Vector3.Clamp(
        Vector3.Round(place.Flat() / cellSize, MidpointRounding.ToNegativeInfinity),
        new Vector3(-CellsOut),
        new Vector3(CellsOut - 1));

    private static Mesh Extract(Mesh mesh, int[] indices)
    {
        int[] kept = [.. indices.Distinct().Order()];
        return new Mesh(
            Array.ConvertAll(kept, index => mesh.Vertices[index]),
            Array.ConvertAll(indices, index => Array.BinarySearch(kept, index)));
    }

    private static Mesh Join(Piece[] pieces)
    {
        var vertices = new List<Vertex>(pieces.Sum(piece => piece.Mesh.Vertices.Length));
        var indices = new List<int>(pieces.Sum(piece => piece.Mesh.Indices.Length));
        foreach (var (mesh, pose, _, _) in pieces)
        {
            var (second, third) = pose.GetDeterminant() < 0 ? (2, 1) : (1, 2);
            for (var i = 0; i < mesh.Indices.Length; i += 3)
            {
                indices.Add(vertices.Count + mesh.Indices[i]);
                indices.Add(vertices.Count + mesh.Indices[i + second]);
                indices.Add(vertices.Count + mesh.Indices[i + third]);
            }

            Matrix4x4.Invert(pose, out var inverse);
            var normalPose = Matrix4x4.Transpose(inverse);
            foreach (ref readonly var vertex in mesh.Vertices)
            {
                vertices.Add(vertex with
                {
                    Position = Vector3.Transform(vertex.Position, pose),
                    Normal = Vector3.TransformNormal(vertex.Normal, normalPose).Normalized(),
                });
            }
        }

        return new Mesh(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
    }

    private readonly record struct Piece(Mesh Mesh, Matrix4x4 Pose, Material Material, bool CastsShadow)
    {
        public Vector3 Cell { get; init; }
    }
}
