/*
 * Builds the meshes of the digging arm and the legs, each around its own hinge, so that a joint
 * turns a part by turning its object. LoaderModel hangs them in a chain from post to scoop, using
 * the two lengths here as the place of the next hinge.
 */
using static Tillvale.Content.Models.LoaderPaint;

namespace Tillvale.Content.Models;

/// <summary>
/// The small digging arm and the legs at the loader's back. Each part reaches along z from its hinge.
/// </summary>
internal static class LoaderRearArmModel
{
    /// <summary>
    /// Both lengths repeat the far z of their outlines below, 1.6 and 1.15; change them together or
    /// the next part comes off its pin.
    /// </summary>
    public const float BoomLength = 1.6f;
    public const float DipperLength = 1.15f;

    public static Mesh Post { get; } = MeshBuilder.Build(mesh =>
    {
        mesh.At(0, -0.32f, 0).Cylinder(0.19f, 0.72f, LightIron, sides: 10, bevel: 0.04f);
        mesh.Mirrored().At(0.17f, 0, 0).Plate([(0, -0.25f), (0.36f, -0.2f), (0.36f, 0.05f), (0, 0.3f)], 0.07f, Iron);
    });

    public static Mesh Boom { get; } = MeshBuilder.Build(mesh =>
    {
        mesh.Plate(
            [(0, -0.11f), (0.85f, -0.06f), (1.6f, -0.1f), (1.6f, 0.1f), (0.85f, 0.26f), (0, 0.11f)], 0.24f, Yellow);
        // At 0.46 long it reaches through both cheeks of the post, which stand 0.17 to either
        // side.
        mesh.Pin(0.08f, 0.46f, Palette.Steel);
        mesh.At(0, 0, BoomLength).Pin(0.14f, 0.3f, DeepYellow);
        mesh.At(0, 0, BoomLength).Pin(0.06f, 0.38f, Iron);
    });

    public static Mesh Dipper { get; } = MeshBuilder.Build(mesh =>
    {
        // The outline runs on behind the hinge to −0.32, which gives the ram's pin at z −0.27
        // something to push on.
        mesh.Plate(
            [(-0.32f, 0.1f), (0, -0.09f), (1.15f, -0.07f), (1.15f, 0.07f), (0.1f, 0.2f), (-0.3f, 0.22f)],
            0.18f,
            Yellow);
        mesh.At(0, 0, DipperLength).Pin(0.09f, 0.28f, Iron);
    });

    public static Mesh Scoop { get; } = MeshBuilder.Build(mesh =>
    {
        // Five points go out along the back and five return just inside it, which leaves a thin
        // bent shell, open below.
        mesh.Plate(
            [
                (0, -0.1f), (0.05f, 0.2f), (0.3f, 0.3f), (0.55f, 0.16f), (0.66f, -0.14f),
                (0.61f, -0.14f), (0.5f, 0.13f), (0.3f, 0.24f), (0.1f, 0.16f), (0.06f, -0.1f),
            ],
            0.5f,
            LightIron);
        mesh.Mirrored().At(0.26f, 0, 0)
            .Plate([(-0.02f, -0.11f), (0.04f, 0.22f), (0.3f, 0.32f), (0.57f, 0.17f), (0.67f, -0.14f)], 0.05f, Iron);
        mesh.Row(3, new(0.19f, 0, 0)).Plate([(0.59f, -0.1f), (0.69f, -0.3f), (0.68f, -0.08f)], 0.09f, Palette.Steel);
    });

    public static Mesh Leg { get; } = MeshBuilder.Build(mesh =>
    {
        mesh.Pin(0.12f, 0.26f, LightIron);
        mesh.At(0, 0, 0.4f).Box(0.2f, 0.18f, 0.8f, Yellow, bevel: 0.04f);
        mesh.At(0, 0, 0.9f).Box(0.13f, 0.11f, 0.4f, Palette.Steel);
        mesh.At(0, 0, 1.1f).Turned(-50, 0).Box(0.36f, 0.08f, 0.4f, Rubber, bevel: 0.03f);
    });
}
