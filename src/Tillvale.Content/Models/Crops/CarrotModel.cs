/*
 * Builds the carrot's meshes once, during static initialisation, and hands them out through Crop.
 * Root and Plume draw at the origin of whatever scope they get, so each stage places, tilts and
 * sizes the plant through the scope it passes. Orange has to stay above Crop, whose initialiser
 * reads it, because static initialisers run in textual order.
 */
namespace Tillvale.Content.Models;

/// <summary>A fat orange root, half out of the ground, under a feathery plume.</summary>
internal static class CarrotModel
{
    private static readonly Color Orange = Color.Hex(0xFF8A1F);

    public static CropModel Crop { get; } = new(
        Orange,
        Sprout: MeshBuilder.Build(mesh => Plume(mesh.OnMound().Scaled(0.45f), 3, 62, Palette.LightLeaf)),
        Leafy: MeshBuilder.Build(Leafy),
        Bearing: MeshBuilder.Build(Bearing),
        Produce: MeshBuilder.Build(Produce));

    private static void Leafy(MeshBuilder mesh)
    {
        Root(mesh.At(0, 0.1f, 0).Scaled(0.6f));
        Plume(mesh.At(0, 0.09f, 0).Swaying(0.07f).Scaled(0.95f), 5, 62, Palette.Leaf);
    }

    private static void Bearing(MeshBuilder mesh)
    {
        // Root and both plumes share this tilted scope, so the plant leans as one. The root's tip
        // lies 0.52 below the crown; a lift of 0.37 leaves about 0.15 of it buried.
        var crown = mesh.Turned(7, 0, 5).At(0, 0.37f, 0);
        Root(crown);
        Plume(crown.Swaying(0.07f), 4, 60, Palette.Leaf);
        Plume(crown.Swaying(0.07f).Turned(0, 45).Scaled(0.95f), 2, 82, Palette.Leaf);
    }

    private static void Produce(MeshBuilder mesh)
    {
        Root(mesh);
        mesh.Repeated(3, (leaf, i) => leaf.Turned(0, 0, 32 * i - 32).Turned(-90, 0)).Leaf(0.3f, 0.12f, Palette.Leaf, 0);
    }

    private static void Root(MeshBuilder mesh)
    {
        mesh.Lathe([(0, -0.52f), (0.085f, -0.27f), (0.125f, -0.11f), (0.1f, -0.03f), (0.03f, 0.01f)], Orange, sides: 7);
        for (var i = 0; i < 5; i++)
        {
            // Steps of three sevenths of a turn put the five wrinkles on sides 0, 3, 6, 2 and 5 of
            // the seven-sided root, and z shrinks with depth to follow its taper.
            var wrinkle = mesh.Turned(0, 360f / 7 * 3 * i).At(0, -0.13f - 0.03f * i, 0.11f - 0.0068f * i);
            wrinkle.Turned(103, 0).Scaled(1, 1, 0.2f).Disc(0.048f, Orange.Shaded(0.76f), sides: 4);
        }
    }

    private static void Plume(MeshBuilder mesh, int fronds, float rise, Color color)
    {
        var frond = mesh.Fading(Palette.LightLeaf, 0.2f, 0.6f).Whorl(fronds, rise);
        frond.Stem(new(0, 0, 0.32f), 0.018f, color);
        frond.At(0, 0, 0.14f).Mirrored().Turned(0, 48, 15).Leaf(0.2f, 0.115f, color, segments: 2);
        frond.At(0, 0, 0.26f).Mirrored().Turned(12, 40, 15).Leaf(0.19f, 0.11f, color, segments: 2);
        frond.At(0, 0, 0.3f).Turned(10, 0).Leaf(0.24f, 0.13f, color, segments: 2);
    }
}
