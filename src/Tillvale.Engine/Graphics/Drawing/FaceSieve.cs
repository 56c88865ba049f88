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

    private readonly List<int>[] _byShading = Array.ConvertAll(Enum.GetValues<Shading>(), _ => new List<int>(1 << 16));

    /// <summary>Adds to a set what a camera sees of an evenly scaled renderer.</summary>
    public void Sift(MeshRenderer renderer, in Matrix4x4 viewProjection, Vector3 eye, LampSet lamps, BatchSet set)
    {
        var (material, pose) = (renderer.Material, renderer.Transform.ToWorld);
        Matrix4x4.Invert(pose, out var toLocal);
        var (view, localEye) = (new Frustum(pose * viewProjection), Vector3.Transform(eye, toLocal));
        var table = FaceTable.Of(renderer.Mesh);
        for (var patch = 0; patch < table.Patches.Length; patch++)
        {
            if (view.Meets(table.Patches[patch]))
            {
                SiftPatch(renderer, table, patch, localEye, lamps.Reaches(table.Patches[patch].Transformed(pose)));
            }
        }

        for (var shading = 0; shading < _byShading.Length; shading++)
        {
            if (_byShading[shading] is [_, ..] indices)
            {
                set.AddFaces(renderer.Mesh, CollectionsMarshal.AsSpan(indices), pose, material, (Shading)shading);
                indices.Clear();
            }
        }
    }

    private void SiftPatch(MeshRenderer renderer, FaceTable table, int patch, Vector3 eye, bool isLamplit)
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
                var chosen = _byShading[(int)renderer.Material.ShadingOr(matte)];
                chosen.Add(indices[3 * i]);
                chosen.Add(indices[3 * i + 1]);
                chosen.Add(indices[3 * i + 2]);
            }
        }
    }
}
