using System.Runtime.InteropServices;

namespace Tillvale.Engine.Graphics;

/// <summary>Joins things that never move into a few large meshes.</summary>
public static class Scenery
{
    // In metres. Things are joined strip by strip, which keeps neighbours together and lets them be culled together.
    private const float StripWidth = 6;

    /// <summary>
    /// One object that looks like all the props together, with a mesh for each material. The props, which should be
    /// fresh trees that are in no scene, give only their meshes: colliders and other components belong on objects of
    /// their own.
    /// </summary>
    public static SceneObject Merge(IEnumerable<SceneObject> props)
    {
        var chunks =
            from prop in props
            from piece in prop.FindAllInChildren<MeshRenderer>()
            let center = piece.Bounds.Center
            orderby MathF.Floor(center.X / StripWidth), center.Z
            group piece by (piece.Material, piece.CastsShadow, piece.VisibleWithin) into chunk
            select new SceneObject("Chunk").With(new MeshRenderer
            {
                Mesh = Join([.. chunk]),
                Material = chunk.Key.Material,
                CastsShadow = chunk.Key.CastsShadow,
                VisibleWithin = chunk.Key.VisibleWithin,
                IsStatic = true,
            });
        return new SceneObject("Scenery").WithChildren([.. chunks]);
    }

    private static Mesh Join(MeshRenderer[] pieces)
    {
        var vertices = new List<Vertex>(pieces.Sum(piece => piece.Mesh.Vertices.Length));
        var indices = new List<int>(pieces.Sum(piece => piece.Mesh.Indices.Length));
        foreach (var piece in pieces)
        {
            var (mesh, pose) = (piece.Mesh, piece.Transform.ToWorld);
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
}
