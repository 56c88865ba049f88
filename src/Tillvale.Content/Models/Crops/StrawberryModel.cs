/*
 * Builds the strawberry's meshes once, during static initialisation. Bush draws the leafy dome and
 * flowers for the two grown stages, and Berry draws the fruit for the bearing plant and the
 * produce. Berry hangs down from the origin of its scope, so callers position it by its top.
 */
namespace Tillvale.Content.Models;

/// <summary>A low dome of trefoil leaves and white flowers, ringed with berries.</summary>
internal static class StrawberryModel
{
    private static readonly Color Red = Color.Hex(0xF0344F);

    public static CropModel Crop { get; } = new(
        Red,
        Sprout: MeshBuilder.Build(Sprout),
        Leafy: MeshBuilder.Build(mesh => Bush(mesh.Scaled(0.78f), flowers: 4)),
        Bearing: MeshBuilder.Build(Bearing),
        Produce: MeshBuilder.Build(Produce));

    private static void Sprout(MeshBuilder mesh) =>
        mesh.OnMound().Whorl(2, 68).Trefoil(0.14f, 0.12f, 0.1f, Palette.LightLeaf);

    private static void Bearing(MeshBuilder mesh)
    {
        Bush(mesh, flowers: 3);
        for (var i = 0; i < 5; i++)
        {
            // Odd berries sit 0.1 higher and 0.04 further in than even ones. With five of them,
            // the first and last are both low neighbours.
            Berry(mesh.Turned(0, 72 * i).At(0, 0.28f + i % 2 * 0.1f, 0.37f - i % 2 * 0.04f).Turned(-30, 0));
        }
    }

    private static void Produce(MeshBuilder mesh)
    {
        Berry(mesh);
        mesh.Whorl(5, 35).Leaf(0.075f, 0.04f, Palette.Leaf, segments: 2);
        mesh.Around(6).At(0, -0.065f, 0.086f).Ball(0.008f, Palette.Straw, sides: 4, bands: 2);
        // Half of the 60-degree spacing, so that these seeds fall between those of the ring above.
        mesh.Turned(0, 30).Around(6).At(0, -0.125f, 0.074f).Ball(0.008f, Palette.Straw, sides: 4, bands: 2);
    }

    private static void Bush(MeshBuilder mesh, int flowers)
    {
        var bush = mesh.Swaying(0.03f).At(0, 0.16f, 0).Scaled(0.33f, 0.36f, 0.33f);
        bush.Clump(leaves: 30, leafSize: 0.72f);
        // Whorl negates the rise, so -28 tips each copy about 28 degrees away from upright. The
        // 1.2 then carries the flowers past the dome's radius of 1, clear of its heart.
        bush.Whorl(flowers, -28, seed: 2).At(0, 1.2f, 0).Blossom(0.24f, Color.White);
    }

    private static void Berry(MeshBuilder mesh)
    {
        mesh.Mottled(0.06f).Lathe([(0, -0.22f), (0.075f, -0.14f), (0.1f, -0.05f), (0.055f, 0)], Red, sides: 6);
        mesh.At(0, 0.012f, 0).Calyx(0.1f, droop: 0.03f);
    }
}
