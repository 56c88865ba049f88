/*
 * Builds short particle effects as scene objects that start when enabled and remove themselves
 * when done, so a caller can spawn one and forget it. Burst gives them that behaviour, and both
 * public makers nest a second burst in the first so that two styles play together. Soil is one
 * shared template, while Harvest builds a new object per call from the produce, count and material
 * it is given.
 */
namespace Tillvale.Content;

/// <summary>The little bursts that answer the farmer's work. Each plays at once, and then clears itself away.</summary>
internal static class FarmBursts
{
    private const float Gravity = 9;

    private static readonly ParticleStyle Crumbs = new()
    {
        Material = new Material { Tint = Palette.Soil.Shaded(1.3f) },
        Count = 14,
        Lifetime = 0.6f,
        Size = 0.12f,
        Area = new Vector3(0.25f, 0, 0.25f),
        Velocity = new Vector3(0, 2.4f, 0),
        Scatter = 1.3f,
        Gravity = Gravity,
        Spin = 360,
    };

    /// <summary>
    /// Reads Crumbs.Area, and static fields are initialised in the order they are written, so
    /// Crumbs has to stay above this one.
    /// </summary>
    private static readonly ParticleStyle Dust = ParticleStyle.Dust with
    {
        Material = ParticleStyle.Dust.Material with { Tint = Palette.Path.Shaded(0.9f) with { A = 0.45f } },
        Lifetime = 0.5f,
        Size = 0.24f,
        Area = Crumbs.Area,
        Velocity = new Vector3(0, 0.3f, 0),
    };

    /// <summary>
    /// Harvest takes its lifetime for the produce from here, so a change also alters how long the
    /// produce flies.
    /// </summary>
    private static readonly ParticleStyle Stars = ParticleStyle.Sparkles with
    {
        Loops = false,
        Count = 9,
        Lifetime = 0.6f,
        Area = new Vector3(0.3f),
        Velocity = new Vector3(0, 1, 0),
        Scatter = 1.8f,
    };

    public static Template<ParticleEmitter> Soil { get; } = new(() => Burst(Crumbs).WithChildren(Burst(Dust)));

    /// <summary>What has been harvested leaps up in a shower of stars.</summary>
    public static SceneObject Harvest(Mesh produce, int count, Material material) =>
        Burst(Stars).WithChildren(Burst(new ParticleStyle
        {
            Mesh = produce,
            Material = material,
            Count = count,
            Lifetime = Stars.Lifetime,
            Size = 1.3f,
            Velocity = new Vector3(0, 4.2f, 0),
            Scatter = count > 1 ? 1.6f : 0.3f,
            Gravity = Gravity,
            Spin = 120,
        }));

    private static SceneObject Burst(ParticleStyle style) => new SceneObject("Burst")
        .With(new ParticleEmitter { Style = style, PlaysWhenEnabled = true, DestroysWhenDone = true });
}
