/*
 * Builds a calf and a grown cow as meshes for body, head and leg, with the points where they join.
 * Both are drawn by the same Trunk and Head at different scales, so a change there alters both;
 * CowBody and CowHead then add what only the adult has. Patch lays brown markings over the
 * finished hide.
 */
namespace Tillvale.Content.Models;

/// <summary>A big-headed calf, and the pied cow with horns, bell and udder that it becomes.</summary>
public static class CowModel
{
    private static readonly Color Hide = Color.Hex(0xFFFAF2);
    private static readonly Color Patches = Color.Hex(0x8A5636);
    private static readonly Color Horn = Color.Hex(0xE8CF9C);

    /// <summary>
    /// Angles in degrees and a radius on a ball of radius 1. A patch starts out facing z, a
    /// negative pitch raises it and the yaw then takes it round, so (-68, 170) lands high up
    /// towards the rump. A size of 0.52 spreads about 27 degrees from its centre. Young and Grown
    /// read this array while they are being set, so it must stay above them.
    /// </summary>
    private static readonly (float Pitch, float Yaw, float Size)[] Markings =
        [(-12, 72, 0.42f), (0, 128, 0.36f), (-8, -110, 0.52f), (8, -55, 0.26f), (-68, 170, 0.45f)];

    /// <summary>
    /// The leg's length and the hips' height are the same number, 0.36 here and 0.54 for the cow,
    /// which puts the hooves on the ground. Change them together.
    /// </summary>
    public static AnimalModel Young { get; } = new(
        MeshBuilder.Build(mesh => Trunk(mesh.At(0, 0.49f, 0).Scaled(0.56f, 0.54f, 0.5f))),
        MeshBuilder.Build(mesh => Head(mesh.Scaled(0.72f))),
        Neck: new(0, 0.55f, 0.19f),
        MeshBuilder.Build(mesh => mesh.HoofedLeg(0.36f, 0.07f, Hide, Palette.Brown)),
        AnimalModel.FourHips(0.13f, 0.36f, 0.2f));

    public static AnimalModel Grown { get; } = new(
        MeshBuilder.Build(CowBody),
        MeshBuilder.Build(mesh => CowHead(mesh.Scaled(1.15f))),
        Neck: new(0, 0.9f, 0.48f),
        MeshBuilder.Build(mesh => mesh.HoofedLeg(0.54f, 0.125f, Hide, Palette.Brown)),
        AnimalModel.FourHips(0.24f, 0.54f, 0.42f));

    private static void CowBody(MeshBuilder mesh)
    {
        Trunk(mesh.At(0, 0.8f, 0));
        // Centred on the belly's underside, 0.8 - 0.41 = 0.39, so that half of it shows.
        var udder = mesh.At(0, 0.39f, -0.13f);
        udder.Scaled(1, 0.75f, 1).Ball(0.19f, Anatomy.Pink, sides: 6, bands: 4);
        udder.Around(4).At(0.06f, -0.08f, 0.06f).Turned(180, 0).Cone(0.035f, 0.13f, Anatomy.Pink, sides: 3);
    }

    private static void CowHead(MeshBuilder mesh)
    {
        Head(mesh);
        var horn = mesh.Mirrored().At(0.13f, 0.38f, 0.3f);
        horn.Sweep([(new(0, 0, 0), 0.055f), (new(0.08f, 0.08f, 0), 0.042f), (new(0.08f, 0.2f, 0.02f), 0)], Horn, 4);
        // Tilted to stand across the rising neck. The neck is about 0.226 thick in radius here, so
        // a collar of 0.255 stands clear of it.
        var collar = mesh.At(0, 0.07f, 0.16f).Turned(68, 0);
        collar.Cylinder(0.255f, 0.07f, Palette.Barn);
        var bell = mesh.At(0, -0.3f, 0.3f);
        bell.Lathe([(0.085f, 0), (0.055f, 0.12f), (0, 0.17f)], Palette.Gold, sides: 5);
    }

    private static void Trunk(MeshBuilder mesh)
    {
        mesh.Lump(0.44f, 0.41f, 0.72f, Hide, sides: 10, bands: 7);
        foreach (var (pitch, yaw, size) in Markings)
        {
            // This shape is about 1% larger than the trunk's and Patch lifts its middle by another
            // 2%, so the marking lies over the hide instead of flickering in it. If the trunk's
            // half-sizes change, these must follow.
            Patch(mesh.Plump(0.445f, 0.415f, 0.728f).Turned(pitch, yaw), size);
        }

        var tail = mesh.At(0, 0.22f, -0.64f);
        tail.Tube([new(0, 0, 0), new(0, -0.06f, -0.13f), new(0, -0.42f, -0.16f)], 0.032f, Hide, sides: 3);
        tail.At(0, -0.48f, -0.16f).Scaled(1, 1.8f, 1).Ball(0.065f, Patches, sides: 4, bands: 3);
    }

    /// <summary>
    /// Its reach along z also counts in Manner, which works out from it how far the neck must be
    /// lowered to graze.
    /// </summary>
    private static void Head(MeshBuilder mesh)
    {
        // The neck begins 0.2 behind the joint, inside the trunk, so that no gap opens when the
        // head turns.
        mesh.Sweep(
            [(new(0, -0.08f, -0.2f), 0.1f), (new(0, 0, -0.02f), 0.26f), (new(0, 0.15f, 0.3f), 0.2f)], Hide, sides: 8);
        var head = mesh.At(0, 0.19f, 0.37f).Turned(10, 0);
        head.Lump(0.24f, 0.24f, 0.22f, Hide);
        Patch(head.Plump(0.24f, 0.24f, 0.22f).Turned(-25, 45), 0.5f);
        head.Mirrored().At(0.125f, 0.09f, 0.203f).Turned(-12, 24).Eye(0.043f);
        head.Mirrored().At(0.2f, 0.12f, -0.04f).Turned(-10, 0, 8).Ear(0.25f, Patches);

        var muzzle = head.At(0, -0.11f, 0.2f).Lump(0.22f, 0.14f, 0.15f, Anatomy.Pink, bands: 4);
        var nostril = muzzle.Mirrored().At(0.08f, 0.04f, 0.135f).Turned(80, 15);
        nostril.Cone(0.03f, 0.008f, Anatomy.Pink.Shaded(0.6f), sides: 5);
    }

    // Drawn flat and then pressed onto a ball of radius 1, with its outermost ring tucked into the hide.
    private static void Patch(MeshBuilder mesh, float size) => mesh.Turned(90, 0)
        .Warped(point => Vector3.Normalize(point) * (point.Y > 1.5f ? 0.88f : 1.02f))
        .Roughened(size * 0.14f)
        .Lathe([(size * 2.3f, 2), (size, 1), (0, 1)], Patches, sides: 8, capped: false);
}
