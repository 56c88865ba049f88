namespace Tillvale.Content.Models;

/// <summary>A piece of scenery that stands on the origin with its front towards −z.</summary>
public sealed record Prop(Mesh Mesh)
{
    public Prop(Action<MeshBuilder> draw, params Bounds[] solids)
        : this(MeshBuilder.Build(draw)) => Solids = solids;

    /// <summary>The boxes that nobody can walk through.</summary>
    public IReadOnlyList<Bounds> Solids { get; init; } = [];

    public Material Material { get; init; } = Material.Matte;

    public bool CastsShadow { get; init; } = true;

    /// <summary>The metres beyond which it is too small to be missed.</summary>
    public float VisibleWithin { get; init; } = float.PositiveInfinity;

    /// <summary>A solid box that stands on the ground.</summary>
    public static Bounds Solid(float width, float height, float depth, float x = 0, float z = 0) =>
        Bounds.Around(new Vector3(x, height / 2, z), new Vector3(width, height, depth));

    /// <summary>The box that a part of a prop fills as it is drawn, for a solid that holds all of it.</summary>
    public static Bounds Drawn(Action<MeshBuilder> part) => MeshBuilder.Build(part).Bounds;

    /// <summary>A collider that fills a box.</summary>
    public static BoxCollider Collider(Bounds solid) => new() { Center = solid.Center, Size = solid.Size };

    /// <summary>The prop as an object of its own, for one that moves or comes and goes.</summary>
    public SceneObject Build(string name, bool isStatic = false) => new SceneObject(name)
        .With(new MeshRenderer
        {
            Mesh = Mesh,
            Material = Material,
            CastsShadow = CastsShadow,
            VisibleWithin = VisibleWithin,
            IsStatic = isStatic,
        })
        .With([.. Solids.Select(Collider)]);
}
