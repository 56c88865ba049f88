namespace Tillvale.Engine.Graphics;

/// <summary>How a surface takes the light.</summary>
public enum Finish
{
    Matte,

    /// <summary>With a highlight and a hint of the sky, like paint or glass.</summary>
    Glossy,

    /// <summary>Polished gold with a travelling glint; of the mesh's colours only their brightness is left.</summary>
    Golden,

    /// <summary>Rippling, and mirroring the sky.</summary>
    Water,
}

/// <summary>The look of a mesh, on top of its own colours. Derive one with <c>with</c>.</summary>
public sealed record Material
{
    public static Material Matte { get; } = new();

    public static Material Glossy { get; } = new() { Finish = Finish.Glossy };

    public static Material Golden { get; } = new() { Finish = Finish.Golden };

    public static Material Water { get; } = new() { Finish = Finish.Water };

    public static Material Glass { get; } = Glossy with { Tint = Color.White with { A = 0.35f } };

    public static Material Unlit { get; } = new() { Glow = 1 };

    public Finish Finish { get; init; }

    /// <summary>Multiplies the mesh's colours; an alpha below 1 lets the world show through.</summary>
    public Color Tint { get; init; } = Color.White;

    /// <summary>From 0, lit by the scene, to 1, shown in its full colour whatever the light.</summary>
    public float Glow { get; init; }

    internal bool IsTransparent => Tint.A < 1;

    /// <summary>The shading that the finish needs; a matte one makes do with the one offered.</summary>
    internal Shading ShadingOr(Shading matte) => Finish switch
    {
        Finish.Glossy => matte == Shading.Coarse ? Shading.CoarseGlossy : Shading.Glossy,
        Finish.Golden => Shading.Golden,
        Finish.Water => Shading.Water,
        _ => matte,
    };
}
