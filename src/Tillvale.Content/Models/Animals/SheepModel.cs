/*
 * Builds a lamb and a grown sheep as meshes for body, head and leg, with the points where they
 * join. Each has a body of its own, a smooth one for the lamb and one covered in curls for the
 * adult, while Head serves both and takes the colour of the skin. Legs are as long as their hips
 * are high, 0.3 and 0.38, so that the hooves reach the ground.
 */
namespace Tillvale.Content.Models;

/// <summary>A close-cropped lamb, and the cloud of wool it becomes.</summary>
public static class SheepModel
{
    private static readonly Color Wool = Color.Hex(0xFFF8EA);
    private static readonly Color Dark = Color.Hex(0x5E4F4D);
    private static readonly Color Pale = Color.Hex(0xF2D2B6);

    public static AnimalModel Young { get; } = new(
        MeshBuilder.Build(LambBody),
        MeshBuilder.Build(mesh => Head(mesh.Scaled(0.82f), Pale)),
        Neck: new(0, 0.46f, 0.17f),
        MeshBuilder.Build(mesh => mesh.HoofedLeg(0.3f, 0.045f, Pale, Dark)),
        AnimalModel.FourHips(0.1f, 0.3f, 0.15f));

    public static AnimalModel Grown { get; } = new(
        MeshBuilder.Build(Fleece),
        MeshBuilder.Build(mesh => Head(mesh.Scaled(1.15f), Dark)),
        Neck: new(0, 0.68f, 0.36f),
        MeshBuilder.Build(mesh => mesh.HoofedLeg(0.38f, 0.062f, Dark, Palette.Charcoal)),
        AnimalModel.FourHips(0.18f, 0.38f, 0.25f));

    private static void LambBody(MeshBuilder mesh)
    {
        // The blob has no roughness of its own because that would be stretched along with the
        // ball. Roughened comes before Plump and so works on the finished size, by 0.012 in each
        // direction.
        mesh.At(0, 0.4f, 0).Roughened(0.012f).Plump(0.19f, 0.18f, 0.28f).Blob(1, Wool, detail: 3, roughness: 0);
        mesh.At(0, 0.48f, -0.3f).Blob(0.065f, Wool, detail: 1);
    }

    private static void Fleece(MeshBuilder mesh)
    {
        var body = mesh.Fading(Color.Hex(0xEBDCC3), 0.6f, 0.2f).At(0, 0.63f, 0);
        // A coarse core is enough, as the curls drawn next cover it and it only fills the gaps
        // between them.
        body.Lump(0.33f, 0.29f, 0.45f, Wool, sides: 6, bands: 4);
        Curl(body.Scaled(0.27f, 0.23f, 0.36f).OverDome(15, lowest: -0.65f).Scaled(0.72f, 0.9f, 0.72f));
        Curl(body.At(0, 0.08f, -0.54f).Turned(-80, 0).Scaled(0.09f, 0.13f, 0.09f));
    }

    /// <summary>
    /// A cap open underneath, so its lower side has to face the body.
    /// </summary>
    private static void Curl(MeshBuilder mesh) =>
        mesh.Lathe([(1, -0.4f), (0.98f, 0.2f), (0.58f, 0.64f), (0, 0.76f)], Wool, sides: 6, capped: false);

    private static void Head(MeshBuilder mesh, Color skin)
    {
        // This wool encloses the origin, about which the head turns, and so hides the joint.
        mesh.At(0, 0.05f, 0.07f).Blob(0.16f, Wool, detail: 1);
        var head = mesh.At(0, 0.13f, 0.2f).Turned(18, 0);
        head.Turned(90, 0)
            .Lathe([(0.08f, -0.12f), (0.14f, -0.04f), (0.135f, 0.06f), (0.09f, 0.18f), (0.045f, 0.21f)], skin);
        var nose = head.At(0, 0.025f, 0.205f);
        nose.Scaled(1.3f, 0.8f, 0.6f).Ball(0.03f, Anatomy.Pink, sides: 4, bands: 2);
        var topknot = head.At(0, 0.115f, -0.045f);
        topknot.Around(3).At(0, 0, 0.055f).Blob(0.078f, Wool, detail: 1);
        head.Mirrored().At(0.11f, 0.05f, -0.04f).Turned(-15, 0, -18).Ear(0.18f, skin);

        var eye = head.Mirrored().At(0.078f, 0.07f, 0.09f).Turned(-28, 35);
        eye.Scaled(1, 1.1f, 1).Turned(90, 0).Lathe([(0.046f, -0.012f), (0.036f, 0.022f)], Color.White, sides: 7);
        // The pupil sits on the white's front face, 0.022 out. The small step along x goes towards
        // the nose on both sides, since the scope is mirrored.
        eye.At(-0.004f, 0, 0.022f).Eye(0.024f);
    }
}
