namespace Tillvale.Engine.Graphics;

/// <summary>What the particles of an effect look like and how they move. Each one swells, then dwindles away.</summary>
public sealed record ParticleStyle
{
    /// <summary>Twinkling stars that loop.</summary>
    public static ParticleStyle Sparkles { get; } = new()
    {
        Mesh = Shapes.Star,
        Material = Material.Unlit with { Tint = Color.Hex(0xFFF9D0) },
        FacesCamera = true,
        Loops = true,
        Count = 3,
        Lifetime = 1.3f,
        Size = 0.24f,
        Area = new Vector3(0.7f, 0.4f, 0.7f),
        Velocity = new Vector3(0, 0.25f, 0),
        Spin = 60,
        VisibleWithin = 30,
    };

    /// <summary>One burst of sandy puffs.</summary>
    public static ParticleStyle Dust { get; } = new()
    {
        Material = new Material { Tint = Color.Hex(0xEBD6AA) with { A = 0.7f }, Glow = 0.7f },
        Count = 10,
        Lifetime = 0.9f,
        Size = 0.5f,
        Area = new Vector3(0.6f, 0.1f, 0.6f),
        Velocity = new Vector3(0, 0.8f, 0),
        Scatter = 0.7f,
        Spin = 90,
    };

    public Mesh Mesh { get; init; } = Shapes.Puff;

    public Material Material { get; init; } = Material.Matte;

    /// <summary>Whether the mesh is turned as the camera is, and spins in the plane of the screen.</summary>
    public bool FacesCamera { get; init; }

    /// <summary>Whether particles are born one after another until stopped, rather than all at once.</summary>
    public bool Loops { get; init; }

    /// <summary>How many are alive at a time.</summary>
    public int Count { get; init; } = 8;

    /// <summary>In seconds of game time.</summary>
    public float Lifetime { get; init; } = 1;

    /// <summary>The scale of the mesh at its largest, whatever the scale of the emitter.</summary>
    public float Size { get; init; } = 0.2f;

    /// <summary>The size of the box around the emitter in which particles are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>In the world's axes.</summary>
    public Vector3 Velocity { get; init; }

    /// <summary>The most that chance adds to the velocity along each axis.</summary>
    public float Scatter { get; init; }

    /// <summary>The pull downwards, in metres a second squared.</summary>
    public float Gravity { get; init; }

    /// <summary>The fastest turning, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>The metres from the camera beyond which the effect is not drawn.</summary>
    public float VisibleWithin { get; init; } = 80;

    /// <summary>The size of a box around its birthplace that no particle leaves.</summary>
    internal Vector3 Reach => Area + new Vector3(
        Size + 2 * Lifetime * (Velocity.Length() + Scatter) + MathF.Abs(Gravity) * Lifetime * Lifetime);
}
