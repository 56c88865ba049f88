namespace Tillvale.Content.Models;

/// <summary>How each ore looks in the ground, as a lump and as loose soil.</summary>
internal static class OreLooks
{
    /// <summary>One for each ore, in the order of <see cref="OreType"/>, to be worn by a white mesh.</summary>
    public static IReadOnlyList<Material> Materials { get; } =
    [
        .. Enum.GetValues<OreType>().Select(ore => ore switch
        {
            OreType.Gold => Material.Golden,
            OreType.Metal => Material.Glossy with { Tint = Color.Hex(0xB4C8DA) },
            OreType.Coal => Material.Glossy with { Tint = Color.Hex(0x33313A) },
            _ => Material.Matte with { Tint = Ground(ore).Shaded(0.92f) },
        }),
    ];

    /// <summary>A few stones that lie together, about a metre across.</summary>
    public static Mesh Lumps { get; } = MeshBuilder.Build(mesh =>
    {
        mesh.Turned(20, 0, 15).Scaled(1, 0.85f, 1.15f).Blob(0.38f, Color.White, detail: 1, roughness: 0.22f);
        mesh.At(0.42f, -0.1f, 0.15f).Blob(0.22f, Color.White, detail: 1, roughness: 0.22f, seed: 1);
    });

    /// <summary>
    /// The bucket's load: a mound strewn with stones that stands on the origin and reaches 1 each way.
    /// </summary>
    public static Mesh Heap { get; } = MeshBuilder.Build(mesh =>
    {
        var soil = mesh.Mottled(0.1f).Recoloured(color => color.Shaded(0.92f));
        soil.Roughened(0.05f).Lathe([(1, 0), (1.05f, 0.35f), (0.75f, 0.72f), (0.35f, 0.95f), (0, 1)], Color.White, 10);
        for (var i = 0; i < 14; i++)
        {
            var reach = 0.2f + 0.05f * i;
            var heading = Scatter.GoldenAngle * i;
            soil.Turned(0, heading).At(0, 1 - 0.55f * reach * reach, reach).Turned(0, -heading).Scaled(0.5f, 1, 1)
                .Blob(0.2f, Color.White, detail: 1, roughness: 0.2f, seed: i);
        }
    });

    public static Color Ground(OreType ore) => ore switch
    {
        OreType.Dirt => Palette.Soil,
        OreType.Coal => Color.Hex(0x55515A),
        OreType.Metal => Color.Hex(0x7F97AF),
        OreType.Gold => Color.Hex(0xF2B326),
        _ => Color.Hex(0xEBCD93),
    };
}
