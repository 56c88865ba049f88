/*
 * Builds the tomato's meshes once, during static initialisation. Vine draws both grown stages,
 * differing in scale and number of clumps, and Tomato draws the ripe produce and the unripe fruit.
 * The vine carries no fruit itself; Crop supplies that separately with Places.
 */
namespace Tillvale.Content.Models;

/// <summary>A bushy vine that climbs a stake.</summary>
internal static class TomatoModel
{
    private static readonly Color Red = Color.Hex(0xF2482B);

    /// <summary>
    /// Measured against the full-size vine with three clumps, so moving the clumps in Vine means
    /// moving these too. It has to stay above Crop, whose initialiser reads it.
    /// </summary>
    private static readonly (Vector3 Position, float Yaw)[] Places =
    [
        (new(0.25f, 0.56f, -0.19f), 0),
        (new(-0.25f, 0.62f, 0.17f), 70),
        (new(-0.18f, 0.92f, -0.22f), 140),
        (new(0.18f, 1.05f, 0.17f), 210),
    ];

    public static CropModel Crop { get; } = new(
        Red,
        Sprout: MeshBuilder.Build(mesh => mesh.OnMound().Seedling(0.18f, leaves: 4, 0.17f, 0.08f)),
        Leafy: MeshBuilder.Build(mesh => Vine(mesh.Scaled(0.8f), clumps: 2)),
        Bearing: MeshBuilder.Build(mesh => Vine(mesh, clumps: 3)),
        Produce: MeshBuilder.Build(mesh => Tomato(mesh, Red)))
    {
        Fruit = new(MeshBuilder.Build(mesh => Tomato(mesh, Color.Hex(0xB4D957))), Places),
    };

    private static void Vine(MeshBuilder mesh, int clumps)
    {
        mesh.At(0, -0.1f, 0).Block(0.055f, 0.68f + 0.3f * clumps, 0.055f, Palette.Wood);
        mesh.Tube([new(0.08f, -0.05f, 0), new(0.02f, 0.12f, -0.06f), new(-0.05f, 0.3f, 0)], 0.03f, Palette.DarkLeaf, 3);
        for (var i = 0; i < clumps; i++)
        {
            var clump = mesh.Swaying(0.012f).Turned(0, Scatter.GoldenAngle * i).At(0.03f, 0.44f + 0.32f * i, 0);
            clump.Scaled(0.26f - 0.035f * i).Clump(leaves: 14, leafSize: 0.95f, lowest: -0.5f);
            // Using the clump's index as the seed gives each whorl its own scatter and turns it 50
            // degrees further.
            clump.Whorl(3, 35, seed: i).At(0, 0, 0.15f).Leaf(0.3f - 0.03f * i, 0.16f, Palette.Leaf, 80, segments: 2);
        }
    }

    private static void Tomato(MeshBuilder mesh, Color color)
    {
        // The squashed ball is 0.11 from middle to top, so lowering it by 0.11 brings its top to
        // the origin.
        mesh.At(0, -0.11f, 0).Scaled(1, 0.85f, 1).Ball(0.13f, color, sides: 7, bands: 4);
        mesh.At(0, 0.004f, 0).Calyx(0.1f, droop: 0.028f);
        mesh.Stem(new(0.008f, 0.04f, 0), 0.014f, Palette.DarkLeaf);
    }
}
