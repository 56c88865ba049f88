/*
 * Builds the pumpkin's meshes once, during static initialisation. Pumpkin draws the gourd and its
 * stalk for the leafy, bearing and produce meshes, passing its profile through Ribbed to give it
 * ribs; Leaves lays the bed around it. Orange and Stalk have to stay above Crop, because building
 * its meshes reads them.
 */
namespace Tillvale.Content.Models;

/// <summary>A great ribbed gourd on a bed of broad leaves.</summary>
internal static class PumpkinModel
{
    private const int Ribs = 8;

    private static readonly Color Orange = Color.Hex(0xF97F1B);
    private static readonly Color Stalk = Color.Hex(0x5F8A35);

    /// <summary>
    /// The gourd is modelled standing on the ground with its shoulder at 0.55, so the produce is
    /// lowered by that much to hang from the origin.
    /// </summary>
    public static CropModel Crop { get; } = new(
        Color.Hex(0xD4601C),
        Sprout: MeshBuilder.Build(mesh => mesh.OnMound().Seedling(0.08f, leaves: 2, 0.22f, 0.2f)),
        Leafy: MeshBuilder.Build(Leafy),
        Bearing: MeshBuilder.Build(Bearing),
        Produce: MeshBuilder.Build(mesh => Pumpkin(mesh.At(0, -0.55f, 0), Orange)));

    private static void Leafy(MeshBuilder mesh)
    {
        Pumpkin(mesh.Scaled(0.6f), Color.Hex(0xB4CF4E));
        Leaves(mesh.Scaled(0.8f), rise: 32);
        mesh.At(-0.15f, 0.32f, -0.15f).Turned(35, 225).Blossom(0.1f, Palette.Gold);
    }

    private static void Bearing(MeshBuilder mesh)
    {
        Pumpkin(mesh, Orange);
        Leaves(mesh, rise: 28);
        var top = mesh.At(0, 0.56f, 0).Swaying(0.15f);
        top.Turned(-35, 250).Leaf(0.3f, 0.22f, Palette.Leaf, droop: 60);
        var tendril = top.Turned(0, 45).Scaled(0.1f);
        tendril.Tube(
            [new(0, 0, 0), new(1.4f, 0.6f, 0), new(2.5f, 0.5f, 0.3f), new(3, 1.3f, 0.2f), new(2.3f, 1.6f, 0)],
            0.14f, Palette.LightLeaf, sides: 3, endRadius: 0.07f);
    }

    private static void Leaves(MeshBuilder mesh, float rise) => mesh.Swaying(0.1f).Whorl(6, rise).At(0, -0.08f, 0.3f)
        .Leaf(0.42f, 0.42f, Palette.Leaf.Shaded(0.88f), droop: 55, fold: 0.2f);

    private static void Pumpkin(MeshBuilder mesh, Color color)
    {
        // Ribs sets both the number of sides here and the sine in Ribbed, so each rib keeps two
        // sides, 16 in all, if the count changes.
        mesh.Fading(color.Shaded(0.8f), 0.25f, -0.1f).Warped(Ribbed).Lathe(
            [(0.24f, -0.02f), (0.41f, 0.14f), (0.43f, 0.33f), (0.33f, 0.5f), (0.17f, 0.55f), (0, 0.49f)],
            color, 2 * Ribs, capped: false);
        mesh.Sweep(
            [(new(0, 0.48f, 0), 0.075f), (new(0.01f, 0.62f, 0), 0.04f), (new(0.07f, 0.71f, 0.02f), 0.045f)],
            Stalk, sides: 5);
    }

    /// <summary>
    /// Swells and pinches a point by up to 7% of its distance from the axis, in a wave that repeats
    /// every 45 degrees. The upright shift changes sign at a height of 0.25, so ribs bulge upward
    /// above it and downward below. A point on the axis stays put, as Atan2(0, 0) is 0 and so is
    /// the groove; the profile therefore still closes at its top.
    /// </summary>
    private static Vector3 Ribbed(Vector3 point)
    {
        var groove = 0.07f * MathF.Sin(Ribs * MathF.Atan2(point.X, point.Z));
        return point + point.Flat() * groove + Vector3.Up * point.Flat().Length() * groove * (point.Y - 0.25f) * 3;
    }
}
