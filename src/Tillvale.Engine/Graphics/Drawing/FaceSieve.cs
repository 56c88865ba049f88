using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tillvale.Engine.Graphics;

/// <summary>
/// Picks out the faces of scenery that can be seen, and the cheapest shading that will do for each. Software GL works
/// through corners on one thread, and takes far longer to reject a face than this does.
/// </summary>
internal sealed class FaceSieve
{
    // A face's radius over its distance, below which a shadow's edge could not be told from a shade across it.
    private const float SmallestDetailed = 0.008f;

    // In metres: beyond these, shadows are not softened, and faces of any size are shaded coarsely.
    private const float FurthestSoftened = 11;
    private const float FurthestDetailed = 60;

    private readonly ConditionalWeakTable<MeshRenderer, Sifting> _lastSifted = [];

    /// <summary>Adds to a set what a camera sees of an evenly scaled renderer.</summary>
    public void Sift(MeshRenderer renderer, in Matrix4x4 viewProjection, Vector3 eye, LampSet lamps, BatchSet set)
    {
        var (material, pose) = (renderer.Material, renderer.Transform.ToWorld);
        Matrix4x4.Invert(pose, out var toLocal);
        var (view, localEye) = (new Frustum(pose * viewProjection), Vector3.Transform(eye, toLocal));
        var table = FaceTable.Of(renderer.Mesh);

        // While the player stands and looks, the same faces are picked out frame after frame.
        var sifting = _lastSifted.GetOrCreateValue(renderer);
        var seen = new Seen(renderer.Mesh, renderer.Mesh.Version, material, viewProjection, pose, new(lamps));
        if (!seen.IsSameAs(sifting.Seen))
        {
            sifting.Seen = seen;
            Array.ForEach(sifting.ByShading, indices => indices.Clear());
            for (var patch = 0; patch < table.Patches.Length; patch++)
            {
                if (view.Meets(table.Patches[patch]))
                {
                    var isLamplit = lamps.Reaches(table.Patches[patch].Transformed(pose));
                    SiftPatch(renderer, table, patch, localEye, isLamplit, sifting.ByShading);
                }
            }
        }

        for (var shading = 0; shading < sifting.ByShading.Length; shading++)
        {
            if (sifting.ByShading[shading] is [_, ..] indices)
            {
                set.AddFaces(renderer.Mesh, CollectionsMarshal.AsSpan(indices), pose, material, (Shading)shading);
            }
        }
    }

    private static void SiftPatch(
        MeshRenderer renderer, FaceTable table, int patch, Vector3 eye, bool isLamplit, List<int>[] byShading)
    {
        var metresPerUnit = renderer.Transform.ToWorld.X.Length();
        var indices = renderer.Mesh.Indices;
        var end = Math.Min((patch + 1) * FaceTable.PatchSize, table.Faces.Length);
        for (var i = patch * FaceTable.PatchSize; i < end; i++)
        {
            ref readonly var face = ref table.Faces[i];
            var toEye = eye - face.Center;
            var distance = toEye.Length();
            var metres = (distance - face.Radius) * metresPerUnit;
            if (Vector3.Dot(face.Normal, toEye) > -face.Tilt * distance && metres < renderer.VisibleWithin)
            {
                var matte = isLamplit ? Shading.Lamplit
                    : face.Radius < SmallestDetailed * distance || metres > FurthestDetailed ? Shading.Coarse
                    : metres > FurthestSoftened ? Shading.Distant
                    : Shading.Near;
                var chosen = byShading[(int)renderer.Material.ShadingOr(matte)];
                chosen.Add(indices[3 * i]);
                chosen.Add(indices[3 * i + 1]);
                chosen.Add(indices[3 * i + 2]);
            }
        }
    }

    /// <summary>Everything that decides which faces are picked out, and how each is shaded.</summary>
    private readonly record struct Seen(
        Mesh Mesh, int Version, Material Material, Matrix4x4 ViewProjection, Matrix4x4 Pose, Lamps Lamps)
    {
        // Field by field, as the equality that records make for themselves sets up comparers on first use.
        public bool IsSameAs(Seen? last) => last is { } other
            && ReferenceEquals(Mesh, other.Mesh) && Version == other.Version && ReferenceEquals(Material, other.Material)
            && ViewProjection == other.ViewProjection && Pose == other.Pose
            && Lamps.First == other.Lamps.First && Lamps.Second == other.Lamps.Second
            && Lamps.Third == other.Lamps.Third && Lamps.Fourth == other.Lamps.Fourth;
    }

    /// <summary>The places and reaches of the lamps that shine in the picture.</summary>
    private readonly record struct Lamps(Vector4 First, Vector4 Second, Vector4 Third, Vector4 Fourth)
    {
        public Lamps(LampSet lamps)
            : this(Of(lamps, 0), Of(lamps, 1), Of(lamps, 2), Of(lamps, 3))
        {
        }

        private static Vector4 Of(LampSet lamps, int i) => i < lamps.Nearest.Length
            ? new Vector4(lamps.Nearest[i].Transform.Position, lamps.Nearest[i].Range)
            : default;
    }

    /// <summary>The faces last picked out of a renderer, by shading.</summary>
    private sealed class Sifting
    {
        public Seen? Seen { get; set; }

        public List<int>[] ByShading { get; } = Array.ConvertAll(Enum.GetValues<Shading>(), _ => new List<int>());
    }
}
