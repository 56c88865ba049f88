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
}
