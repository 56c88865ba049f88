namespace Tillvale.Engine.Graphics;

/// <summary>Shows a mesh at its object's pose. Renderers that share a mesh are drawn in one call.</summary>
public sealed class MeshRenderer : Shown<MeshRenderer>
{
    public required Mesh Mesh { get; set; }

    public Material Material { get; set; } = Material.Matte;

    /// <summary>Marks scenery, whose shadows are drawn once, and all over again when any of it changes.</summary>
    public bool IsStatic { get; set; }

    /// <summary>Whether it casts a shadow, which a transparent mesh never does.</summary>
    public bool CastsShadow { get; set; } = true;

    /// <summary>The metres from the camera beyond which it is not drawn; scenery goes face by face.</summary>
    public float VisibleWithin { get; init; } = float.PositiveInfinity;

    /// <summary>The box around the mesh in the world.</summary>
    public Bounds Bounds => Mesh.Bounds.Transformed(Transform.ToWorld);

    /// <summary>How far along a ray in the world it meets the mesh as drawn; none when the ray passes it by.</summary>
    public float? HitBy(Ray ray)
    {
        if (ray.Enters(Bounds) is null)
        {
            return null;
        }

        var toWorld = Transform.ToWorld;
        var vertices = Mesh.Vertices;
        var indices = Mesh.Indices;
        var nearest = default(float?);
        for (var index = 0; index + 2 < indices.Length; index += 3)
        {
            var crossing = ray.Crosses(
                Vector3.Transform(vertices[indices[index]].Position, toWorld),
                Vector3.Transform(vertices[indices[index + 1]].Position, toWorld),
                Vector3.Transform(vertices[indices[index + 2]].Position, toWorld));
            if (crossing < (nearest ?? float.PositiveInfinity))
            {
                nearest = crossing;
            }
        }

        return nearest;
    }
}
