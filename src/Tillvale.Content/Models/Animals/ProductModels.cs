/*
 * Holds three finished meshes, for an egg, a fleece and a milk churn, drawn when the class is
 * initialised and standing on the origin.
 */
namespace Tillvale.Content.Models;

/// <summary>What the animals give.</summary>
public static class ProductModels
{
    /// <summary>An egg in a nest of straw.</summary>
    public static Mesh Egg { get; } = MeshBuilder.Build(mesh =>
    {
        // The profile climbs to a rim at 0.11 and then turns back down to 0.05, which leaves a
        // hollow. The egg starts at 0.04, so it sits in the nest and not on it.
        mesh.Roughened(0.012f).Mottled(0.1f)
            .Lathe([(0.17f, 0), (0.24f, 0.06f), (0.19f, 0.11f), (0.08f, 0.05f)], Palette.Straw.Shaded(0.92f), sides: 9);
        mesh.Whorl(9, 8).At(0, 0.07f, 0.19f).Turned(75, 60).Cone(0.014f, 0.19f, Palette.Straw, sides: 3);
        mesh.At(0, 0.04f, 0).Turned(8, 0, 8).Lathe(
            [(0.06f, 0), (0.108f, 0.06f), (0.115f, 0.13f), (0.092f, 0.21f), (0.05f, 0.268f), (0, 0.285f)],
            Palette.Cream, sides: 9);
    });

    /// <summary>A fleece, as it comes off a sheep.</summary>
    public static Mesh Wool { get; } = MeshBuilder.Build(mesh =>
        mesh.Around(4).At(0, 0, 0.13f).Blob(0.16f, Palette.Cream, detail: 1));

    /// <summary>A steel churn with a blue band.</summary>
    public static Mesh Milk { get; } = MeshBuilder.Build(mesh =>
    {
        // The rings at 0.14 and 0.28 do not change the radius. They cut the wall so that the band
        // from 0.15 to 0.27 has a strip of faces to itself.
        mesh.Banded(Palette.Sky, 0.15f, 0.27f).Lathe(
            [
                (0.19f, 0), (0.19f, 0.04f), (0.175f, 0.05f), (0.175f, 0.14f), (0.175f, 0.28f), (0.175f, 0.37f),
                (0.1f, 0.47f), (0.1f, 0.52f), (0.135f, 0.56f),
            ],
            Palette.Steel, sides: 10);
        mesh.At(0, 0.56f, 0).Lathe([(0.115f, 0), (0.08f, 0.035f), (0, 0.045f)], Color.White, sides: 10, capped: false);
        // Both ends of a handle meet the churn: radius 0.1 at the neck, and 0.17 just inside the
        // wall's 0.175.
        mesh.Mirrored().Tube(
            [new(0.1f, 0.48f, 0), new(0.22f, 0.49f, 0), new(0.25f, 0.4f, 0), new(0.17f, 0.33f, 0)],
            0.018f, Palette.Roof, sides: 4);
    });
}
