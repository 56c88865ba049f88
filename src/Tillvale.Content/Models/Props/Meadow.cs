/*
 * Builds small plants as static props with no solids, so a walker passes through them. Most go
 * through `Low`, which turns shadows off, or `Tiny`, which also limits the drawing distance.
 * `Blades` draws the grass that several of them share, and `Clump` sets a flower head, passed in
 * as a callback, on three stems. A builder from `Repeated`, `Around` or `Whorl` stands for several
 * copies at once, so one drawing call on it draws them all.
 */
namespace Tillvale.Content.Models;

/// <summary>What grows wild and low.</summary>
internal static class Meadow
{
    /// <summary>The metres within which the smallest things on the ground are drawn.</summary>
    internal const float Nearby = 28;

    public static Prop Tuft { get; } = Tiny(mesh => Blades(mesh, 5, 0.25f, Palette.Grass, Color.Hex(0xB4E566)));

    public static Prop DarkTuft { get; } = Tiny(mesh => Blades(mesh, 4, 0.22f, Palette.DarkGrass, Palette.Grass));

    public static Prop TallGrass { get; } = Low(mesh => Blades(mesh, 7, 0.5f, Palette.Leaf, Color.Hex(0xC2E06A)));

    /// <summary>A sprinkling of tiny blossoms that lie in the grass.</summary>
    public static Prop Clover { get; } = Tiny(mesh => mesh
        .Repeated(5, (dot, i) =>
            dot.Turned(0, Scatter.GoldenAngle * i).At(0, 0.05f, 0.28f * MathF.Sqrt(i)).Turned(18, 0))
        .Disc(0.05f, Color.Hex(0xFFFBE0), sides: 5));

    public static Prop Weeds { get; } = Low(mesh =>
    {
        Blades(mesh, 9, 0.7f, Color.Hex(0x6E9A3A), Color.Hex(0xE6D476));
        mesh.Whorl(4, rise: 35).Leaf(0.5f, 0.22f, Palette.DarkLeaf, droop: 50, segments: 2);
    });

    /// <summary>Small clumps of flowers, one for each colour.</summary>
    public static IReadOnlyList<Prop> Flowers { get; } =
    [
        Daisies(Color.White), Daisies(Color.Hex(0xFFD83D)), Tulips(Color.Hex(0xF2504B)), Lupins(Color.Hex(0x9B7BEA)),
        Daisies(Color.Hex(0xFF9CC0)), Lupins(Color.Hex(0x5E9CF5)), Tulips(Color.Hex(0xFF9F38)),
    ];

    public static Prop Sunflower { get; } = new(mesh =>
    {
        // Leaves and head are drawn from this swaying builder, so they move with the stem. The
        // four leaves sit at 0.45, 0.7, 0.95 and 1.2.
        var plant = mesh.Swaying(0.035f).Stem(new(0, 1.7f, 0), 0.04f, Palette.Leaf);
        plant.Repeated(4, (leaf, i) => leaf.At(0, 0.45f + 0.25f * i, 0).Turned(-25, Scatter.GoldenAngle * i))
            .Leaf(0.45f, 0.28f, Palette.Leaf, droop: 70, segments: 2);
        // The head is modelled lying flat with its face up; the turn by -70 degrees tips that face
        // towards -z, leaving it 20 degrees above level.
        var head = plant.At(0, 1.7f, -0.05f).Turned(-70, 0);
        head.Around(11).TwoSided().Polygon(
            [new(0, 0, 0), new(-0.07f, 0.02f, 0.22f), new(0, 0, 0.36f), new(0.07f, 0.02f, 0.22f)], Palette.Gold);
        head.Cone(0.16f, 0.07f, Palette.Soil, sides: 7, topRadius: 0.1f);
    });

    public static Prop Toadstools { get; } = Tiny(mesh =>
    {
        // The second toadstool is the first moved aside, scaled to 0.65 and leaning 14 degrees the
        // other way instead of 6.
        var each = mesh.Repeated(2, (copy, i) =>
            copy.At(0.2f * i, 0, 0.08f * i).Turned(0, 0, 6 - 20 * i).Scaled(1 - 0.35f * i));
        each.Stem(Vector3.Up * 0.2f, 0.06f, Palette.Cream);
        each.Lathe([(0.16f, 0.16f), (0.11f, 0.26f), (0, 0.29f)], Color.Hex(0xE8483C), sides: 6, capped: false);
        each.Around(3).At(0, 0.28f, 0.06f).Turned(18, 0).Disc(0.028f, Color.White, sides: 4);
    });

    public static Prop Reeds { get; } = Low(mesh =>
    {
        Blades(mesh, 7, 1.05f, Palette.DarkLeaf, Palette.LightLeaf);
        var rush = mesh.Swaying(0.07f).Whorl(3, rise: -8).Stem(Vector3.Up * 1.35f, 0.016f, Palette.Leaf);
        // The brown head covers 1 to 1.26 of a stalk 1.35 long, so a thin tip shows above it.
        rush.At(0, 1, 0).Cylinder(0.05f, 0.26f, Palette.Soil, sides: 4);
    });

    // Their shadows would be finer than the shadow map.
    private static Prop Low(Action<MeshBuilder> draw) => new(draw) { CastsShadow = false };

    /// <summary>
    /// Starts from `Low`, so the copy keeps its shadow turned off.
    /// </summary>
    private static Prop Tiny(Action<MeshBuilder> draw) => Low(draw) with { VisibleWithin = Nearby };

    private static void Blades(MeshBuilder mesh, int count, float height, Color root, Color tip)
    {
        for (var i = 0; i < count; i++)
        {
            // The blade count doubles as the scatter's seed, so tufts with different counts differ
            // in more than number.
            var (length, half) = (height * (0.8f + 0.3f * Scatter.Of(i, count)), 0.04f + height * 0.03f);
            // Later blades lean further: with five, the share of the length runs 0.15, 0.23, 0.31,
            // 0.39, 0.47.
            var lean = length * (0.15f + 0.4f * i / count);
            // Turning before the step of 0.05 sets the blades in a ring, each leaning outwards.
            // The colour goes from `root` at the ground to `tip` at four fifths of the nominal
            // height.
            mesh.Swaying(0.12f).Fading(tip, 0, height * 0.8f).Turned(0, Scatter.GoldenAngle * i).At(0, 0, 0.05f)
                .TwoSided().Polygon([new(-half, 0, 0), new(0, length, lean), new(half, 0, 0)], root);
        }
    }

    /// <summary>
    /// `head` is called once, with a builder whose origin is the top of all three stems, scaled 1,
    /// 0.86 and 0.72. Heads are therefore drawn around their own origin, and `height` is the
    /// unscaled stem. The stem runs 0.03 past that point so that it ends inside the flower.
    /// </summary>
    private static Prop Clump(Action<MeshBuilder> head, float height) => Low(mesh =>
    {
        Blades(mesh, 2, 0.26f, Palette.DarkLeaf, Palette.Leaf);
        var stems = mesh.Swaying(0.12f).Repeated(3, (stem, i) =>
            stem.Turned(0, 125 * i).At(0, 0, 0.09f).Turned(17, 0).Scaled(1 - 0.14f * i));
        stems.Lathe([(0.018f, 0), (0, height + 0.03f)], Palette.Leaf, sides: 3, capped: false);
        head(stems.At(0, height, 0));
    });

    private static Prop Daisies(Color color) => Clump(
        head =>
        {
            var face = head.Turned(14, 0).At(0, 0.02f, 0);
            // The petals start behind the centre and so overlap there; the disc lies at 0.018,
            // just above their 0.015, and covers the join.
            face.Around(6).Polygon([new(0, 0, -0.03f), new(-0.042f, 0.015f, 0.11f), new(0.042f, 0.015f, 0.11f)], color);
            face.At(0, 0.018f, 0).Disc(0.042f, Color.Hex(0xF5A623), sides: 5);
        },
        height: 0.26f);

    private static Prop Tulips(Color color) =>
        Clump(head => head.Lathe([(0, -0.04f), (0.075f, 0.02f), (0.05f, 0.13f)], color, sides: 4), height: 0.34f);

    /// <summary>
    /// The fade whitens the spire towards its top, measured from the head's origin: at its tip,
    /// 0.32, it is not quite halfway to white.
    /// </summary>
    private static Prop Lupins(Color color) => Clump(
        head => head.Fading(Color.White, 0, 0.7f)
            .Lathe([(0, -0.04f), (0.052f, 0.02f), (0, 0.32f)], color, sides: 4),
        height: 0.3f);
}
