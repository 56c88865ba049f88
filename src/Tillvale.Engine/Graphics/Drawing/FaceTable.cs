using System.Runtime.CompilerServices;

namespace Tillvale.Engine.Graphics;

/// <summary>Where a triangle lies and which way it looks, in its mesh's own space.</summary>
/// <param name="Tilt">About how far the wind can turn it, in radians.</param>
internal readonly record struct Facet(Vector3 Center, float Radius, Vector3 Normal, float Tilt);

/// <summary>The faces of a mesh, in patches that can be dismissed as a whole.</summary>
internal sealed class FaceTable
{
    /// <summary>The faces in each patch but the last.</summary>
    public const int PatchSize = 32;

    private static readonly ConditionalWeakTable<Mesh, FaceTable> Tables = [];

    private readonly int _version;

    private FaceTable(Mesh mesh)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        _version = mesh.Version;
        Faces = new Facet[indices.Length / 3];
        Patches = new Bounds[(Faces.Length + PatchSize - 1) / PatchSize];
        for (var i = 0; i < Faces.Length; i++)
        {
            var (a, b, c) = (vertices[indices[3 * i]], vertices[indices[3 * i + 1]], vertices[indices[3 * i + 2]]);
            var box = new Bounds(a.Position, a.Position).Including(b.Position).Including(c.Position);
            var radius = box.Extents.Length();
            var normal = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            var sway = MathF.Max(a.Sway, MathF.Max(b.Sway, c.Sway));
            var bend = sway - MathF.Min(a.Sway, MathF.Min(b.Sway, c.Sway));
            var center = (a.Position + b.Position + c.Position) / 3;
            Faces[i] = new Facet(center, radius, Vector3.Normalize(normal), bend / radius);

            var reach = Bounds.Around(box.Center, box.Size + new Vector3(2 * sway));
            ref var patch = ref Patches[i / PatchSize];
            patch = i % PatchSize == 0 ? reach : patch.Including(reach);
        }
    }

    public Facet[] Faces { get; }

    /// <summary>The box around each patch, wherever the wind takes it.</summary>
    public Bounds[] Patches { get; }

    /// <summary>The table of a mesh as it is now, worked out once.</summary>
    public static FaceTable Of(Mesh mesh)
    {
        if (!Tables.TryGetValue(mesh, out var table) || table._version != mesh.Version)
        {
            Tables.AddOrUpdate(mesh, table = new FaceTable(mesh));
        }

        return table;
    }
}
