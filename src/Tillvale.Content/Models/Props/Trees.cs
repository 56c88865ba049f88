/*
 * Pairs drawing callbacks with bounds to make the valley's trees and bushes. The near trees pass a
 * solid box for the trunk and a second box from Crown for the leaves overhead; the bushes and
 * distant trees pass a drawing alone. Oak, Lime, Maple and Cherry share one drawing and differ by
 * colours and seed. Static initialisers run from top to bottom, so the colours and Trunk must stay
 * above the properties that read them.
 */
namespace Tillvale.Content.Models;

/// <summary>The valley's trees and bushes, with plainer ones for the distance.</summary>
internal static class Trees
{
    private static readonly Color Needles = Color.Hex(0x2E8B57);
    private static readonly Color OakShade = Color.Hex(0x3F9C3F);
    private static readonly Color OakLight = Color.Hex(0x8AD04C);
    private static readonly Color MapleLight = Color.Hex(0xFFC845);
    private static readonly Color BirchLeaves = Color.Hex(0x7FBF3F);
    private static readonly Color Amber = Color.Hex(0xF0A030);
    private static readonly Bounds Trunk = Prop.Solid(0.6f, 4, 0.6f);

    public static Prop Oak { get; } = Broadleaf(OakShade, OakLight, seed: 1);

    public static Prop Lime { get; } = Broadleaf(Color.Hex(0x62B03C), Color.Hex(0xBCE05A), seed: 2);

    public static Prop Maple { get; } = Broadleaf(Color.Hex(0xE0762B), MapleLight, seed: 3);

    public static Prop Cherry { get; } = Broadleaf(Color.Hex(0xEE8FB0), Color.Hex(0xFFD9E4), seed: 4);

    // Its lowest boughs spread at eye height, and stop the player where they begin.
    public static Prop Pine { get; } = new(DrawPine, Prop.Solid(2.8f, 4, 2.8f), Crown(reach: 2.3f, lowest: 1.6f));

    /// <summary>
    /// The side clumps set these limits: the one at 0.8 across and 3.6 up, with a radius of 0.95,
    /// reaches 1.75 out and down to 2.65.
    /// </summary>
    public static Prop Birch { get; } = new(DrawBirch, Trunk, Crown(reach: 1.85f, lowest: 2.6f));

    // Its crown hangs low and is widest at the bottom, at eye height.
    public static Prop Poplar { get; } = new(DrawPoplar, Prop.Solid(1.4f, 4, 1.4f), Crown(reach: 1.7f, lowest: 1.5f));

    public static Prop Bush { get; } = new(DrawBush);

    /// <summary>A plainer bush, for hedges.</summary>
    public static Prop Shrub { get; } = new(mesh => mesh.Fading(Palette.LightLeaf, 0.1f, 1.5f)
        .Repeated(2, (lump, i) => lump.At(0.8f * i, 0, 0).Turned(0, 30 * i).Scaled(1 - 0.25f * i).Roughened(0.06f, i))
        .Lathe([(0.7f, -0.1f), (0.75f, 0.4f), (0.45f, 0.82f), (0, 0.95f)], Palette.DarkLeaf, sides: 5, capped: false));

    public static Prop RoseBush { get; } = new(mesh => DrawFloweringBush(mesh, Color.Hex(0xFF7FA0)));

    public static Prop ElderBush { get; } = new(mesh => DrawFloweringBush(mesh, Palette.Cream));

    public static Prop DistantPine { get; } = new(mesh => mesh.Fading(Color.Hex(0x58B368), 1, 9).Lathe(
        [(2.1f, 0), (0.9f, 3.2f), (1.5f, 3.1f), (0, 7.5f)], Needles.Shaded(0.9f), sides: 5, capped: false));

    public static Prop DistantOak { get; } = Distant(OakShade, OakLight);

    public static Prop DistantMaple { get; } = Distant(Amber.Shaded(0.9f), MapleLight);

    private static Prop Broadleaf(Color shade, Color light, int seed) => new(
        mesh =>
        {
            mesh.Mottled(0.06f).Sweep(
                [(new(0, -0.4f, 0), 0.62f), (new(0, 0.45f, 0), 0.33f), (new(0.1f, 3.4f, 0), 0.22f)],
                Palette.Bark, capped: false);
            var crown = mesh.Swaying(0.012f).Mottled(0.04f).Fading(light, 2.8f, 6.2f);
            crown.At(0, 4.7f, 0).Scaled(1, 0.88f, 1).Blob(1.95f, shade, roughness: 0.09f, seed: seed);
            for (var i = 0; i < 3; i++)
            {
                // The boughs stand a third of a turn apart, 1.5 from the axis, and the seed shifts
                // their heading and height. With a ball of 1.45 around each, the crown spreads
                // about 2.95, which the reach of 3 below must cover.
                var bough = Rotations.Euler(0, 120 * i + 25 * Scatter.Of(i, seed))
                    .Rotate(new Vector3(0, 3.65f + 0.35f * Scatter.Of(i, seed + 9), 1.5f));
                // The limb starts 1.8 up the trunk, so that height is taken off the bough's
                // position to give the way from there. It ends inside the ball of leaves, which
                // hides its tip.
                mesh.At(0.1f, 1.8f, 0).Stem(bough - Vector3.Up * 1.8f, 0.17f, Palette.Bark);
                crown.At(bough).Turned(12, 50 * i).Scaled(1, 0.82f, 1).Roughened(0.1f, i).Ball(1.45f, shade, 7, 4);
            }
        },
        Trunk,
        Crown(reach: 3, lowest: 2.2f));

    /// <summary>
    /// The space of leaves and boughs overhead, from a little below the lowest of them: the player walks beneath,
    /// and a jump there ends before the eye is among the leaves.
    /// </summary>
    private static Bounds Crown(float reach, float lowest) =>
        new(new Vector3(-reach, lowest - StallParts.Headroom, -reach), new Vector3(reach, 10, reach));

    private static Prop Distant(Color shade, Color light) => new(mesh =>
    {
        mesh.At(0, -0.5f, 0).Stem(Vector3.Up * 2.5f, 0.4f, Palette.Bark);
        mesh.Fading(light, 1.5f, 5.5f).At(0, 3.1f, 0).Roughened(0.2f).Ball(2.4f, shade, sides: 5, bands: 4);
    });

    private static void DrawPine(MeshBuilder mesh)
    {
        mesh.Lathe([(0.42f, -0.4f), (0.24f, 2.2f)], Palette.Bark, sides: 5, capped: false);
        for (var tier = 0; tier < 4; tier++)
        {
            var radius = 2.15f - 0.42f * tier;
            // The tiers start at 1.7, 3.05, 4.4 and 5.75 and peak at 4.4, 5.6, 6.8 and 8, so each
            // tip is buried in the tier above it. The underside rises to 0.3 at the middle, and
            // the trunk ends at 2.2, just inside the lowest tier.
            mesh.Swaying(0.008f).At(0, 1.7f + 1.35f * tier, 0).Turned(0, 25 * tier).Roughened(0.1f, tier)
                .Fading(Color.Hex(0x63BE6C), 2.6f, -0.9f)
                .Lathe([(0, 0.3f), (radius, 0), (0, 2.7f - 0.15f * tier)], Needles.Shaded(0.85f), sides: 7);
        }
    }

    private static void DrawBirch(MeshBuilder mesh)
    {
        var bark = mesh.Painted(
            face => face.Center.Y % 0.9f < 0.1f && Scatter.At(face.Center) > -0.3f ? Palette.Roof : Palette.Cream);
        // The two thin rings are there to catch the dark marks: their middles, 0.96 and 1.85,
        // leave 0.06 and 0.05 after the remainder by 0.9, both under 0.1. The stretch between them
        // has its middle at 1.41, leaves 0.51 and stays cream. Moving these heights moves or loses
        // the marks.
        bark.Lathe(
            [(0.24f, -0.4f), (0.18f, 0.9f), (0.18f, 1.02f), (0.16f, 1.8f), (0.16f, 1.9f), (0.1f, 3.9f)],
            Palette.Cream, sides: 5, capped: false);
        var crown = mesh.Swaying(0.016f).Fading(Color.Hex(0xD5E868), 3, 6.5f);
        crown.At(0, 4.9f, 0).Scaled(1, 1.35f, 1).Blob(1.35f, BirchLeaves, seed: 5);
        crown.At(0.8f, 3.6f, 0.2f).Blob(0.95f, BirchLeaves, detail: 1, seed: 6);
        crown.At(-0.8f, 3.9f, -0.3f).Blob(0.9f, BirchLeaves, detail: 1, seed: 7);
    }

    private static void DrawPoplar(MeshBuilder mesh)
    {
        mesh.Lathe([(0.36f, -0.4f), (0.2f, 2)], Palette.Bark, sides: 5, capped: false);
        // The warp works on the unit blob before it is lifted, so Y runs from about -1 to 1 and
        // the width factor from 1.6 at the foot to 0.9 at the tip. The crown then spans 5.2 ± 3.7,
        // or 1.5 to 8.9, and 1.5 is the lowest height given to Crown.
        mesh.Swaying(0.014f).Fading(Palette.LightLeaf, 2, 10).At(0, 5.2f, 0)
            .Warped(point => point * new Vector3(1.25f - 0.35f * point.Y, 3.7f, 1.25f - 0.35f * point.Y))
            .Blob(1, Palette.DarkLeaf, roughness: 0.07f, seed: 8);
    }

    private static void DrawBush(MeshBuilder mesh)
    {
        var leaves = mesh.Swaying(0.02f).Fading(Palette.LightLeaf, 0.1f, 1.5f);
        leaves.At(0, 0.38f, 0).Scaled(1, 0.85f, 1).Roughened(0.04f).Ball(0.76f, Palette.DarkLeaf, sides: 7, bands: 5);
        leaves.At(0.7f, 0.22f, 0.1f).Blob(0.52f, Palette.DarkLeaf, detail: 1, seed: 1);
        leaves.At(-0.62f, 0.2f, -0.2f).Blob(0.48f, Palette.DarkLeaf, detail: 1, seed: 2);
    }

    private static void DrawFloweringBush(MeshBuilder mesh, Color petals)
    {
        DrawBush(mesh);
        // The offset and scale repeat those of the main ball in DrawBush, and 0.73 plus the 0.03
        // below makes its radius of 0.76, so the petals lie on the leaves; change them together.
        // The tilt runs from 15 to 89.4 degrees, which keeps the flowers off the underside.
        var flowers = mesh.Swaying(0.02f).At(0, 0.38f, 0).Scaled(1, 0.85f, 1)
            .Repeated(13, (flower, i) => flower.Turned(15 + 6.2f * i, Scatter.GoldenAngle * i).At(0, 0.73f, 0));
        flowers.At(0, 0.03f, 0).Disc(0.1f, petals, sides: 5);
    }
}
