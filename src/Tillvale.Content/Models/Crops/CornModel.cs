/*
 * Builds the corn plant's meshes once, during static initialisation. Cane draws the stalk and
 * blades for the two grown stages, and Cob draws the ear both for the produce and for the unripe
 * fruit. The bearing mesh has no cobs of its own: they come separately through Fruit, with the
 * places where they grow.
 */
namespace Tillvale.Content.Models;

/// <summary>A tall cane with arching blades and a tassel.</summary>
internal static class CornModel
{
    private static readonly Color Yellow = Color.Hex(0xFFD93B);

    public static CropModel Crop { get; } = new(
        Yellow,
        Sprout: MeshBuilder.Build(mesh => mesh.OnMound().Whorl(3, 85).Leaf(0.36f, 0.08f, Palette.LightLeaf, droop: 70)),
        Leafy: MeshBuilder.Build(mesh => Cane(mesh.Scaled(0.8f), height: 1.05f, blades: 6)),
        Bearing: MeshBuilder.Build(Bearing),
        Produce: MeshBuilder.Build(mesh => Cob(mesh, Color.Hex(0xFFEA75), peel: 66)))
    {
        // The two cobs face opposite ways, at yaws of 90 and 270 degrees, and sit at different
        // heights on the full-size cane of 1.75.
        Fruit = new(
            MeshBuilder.Build(mesh => Cob(mesh, Palette.LightLeaf, peel: 25)),
            [(new(0.03f, 0.78f, 0), 90), (new(-0.03f, 1.12f, 0), 270)]),
    };

    private static void Bearing(MeshBuilder mesh)
    {
        Cane(mesh, height: 1.75f, blades: 11);
        var tassel = mesh.Swaying(0.015f).At(0, 1.73f, 0);
        tassel.Lathe([(0.015f, 0), (0.03f, 0.2f), (0, 0.4f)], Palette.Straw, sides: 3);
        tassel.At(0, 0.08f, 0).Whorl(5, 68).Leaf(0.32f, 0.08f, Palette.Straw, droop: 60, segments: 2);
    }

    // The blades keep to the front and back, so that the cobs show at the sides.
    private static void Cane(MeshBuilder mesh, float height, int blades)
    {
        var cane = mesh.Swaying(0.015f);
        cane.At(0, -0.05f, 0).Cone(0.06f, height + 0.05f, Palette.LightLeaf.Shaded(0.9f), sides: 5, topRadius: 0.022f);
        for (var i = 0; i < blades; i++)
        {
            // Runs from 0 at the lowest blade to 1 at the highest. It needs at least two blades,
            // since one would give 0 / 0, which is NaN.
            var up = i / (blades - 1f);
            var green = Color.Lerp(Palette.DarkLeaf, Palette.LightLeaf, 0.2f + 0.6f * up);
            var node = cane.At(0, float.Lerp(0.1f, height - 0.15f, up), 0).Swaying(0.08f);
            // Blades alternate by half a turn, and the sine makes each stray by up to 60 degrees:
            // blade 1 points to about 237 instead of 180.
            node.Turned(-72, 180 * i + 60 * MathF.Sin(i * 1.9f))
                .Leaf(0.95f - 0.25f * up, 0.21f, green, droop: 125, segments: 4);
        }
    }

    private static void Cob(MeshBuilder mesh, Color kernels, float peel)
    {
        var cob = mesh.Turned(32, 0).Scaled(1.1f);
        cob.Mottled(0.09f).Lathe(
            [(0.03f, 0.02f), (0.08f, 0.12f), (0.088f, 0.23f), (0.08f, 0.34f), (0.055f, 0.44f), (0, 0.49f)],
            kernels, sides: 7);
        var husk = cob.Around(3).At(0, 0, 0.03f).Turned(-62, 0, 180);
        // A larger peel means less droop: 25 gives 55 degrees for the unripe cob, 66 gives 14 for
        // the ripe one.
        husk.Leaf(0.3f, 0.19f, Palette.Leaf, droop: 80 - peel, fold: -0.5f);
    }
}
