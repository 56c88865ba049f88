/*
 * Builds a small and a full-sized bird, each as meshes for body, head and leg with the points
 * where head and legs join on. Bodies are drawn up from the ground, heads around the neck and legs
 * down from the hip, because AnimalRig places and turns them there. Face and Leg serve both birds,
 * so a change to either shows in both. Having just two hips is what makes Manner move them as
 * birds.
 */
namespace Tillvale.Content.Models;

/// <summary>A round yellow chick, and the plump white hen it becomes.</summary>
public static class ChickenModel
{
    /// <summary>
    /// Static members are set from the top down, and Young and Grown draw with these colours while
    /// they are being set, so the colours must stay above them.
    /// </summary>
    private static readonly Color Down = Color.Hex(0xFFDF4F);
    private static readonly Color Feathers = Color.Hex(0xFFFAF0);
    private static readonly Color Buff = Color.Hex(0xEBCB9C);
    private static readonly Color Comb = Color.Hex(0xE8392F);
    private static readonly Color Horn = Color.Hex(0xFFA126);

    /// <summary>
    /// The leg is shrunk to 0.55, so the hips sit at 0.55 × 0.22 = 0.121 to keep the feet on the
    /// ground.
    /// </summary>
    public static AnimalModel Young { get; } = new(
        MeshBuilder.Build(ChickBody),
        MeshBuilder.Build(ChickHead),
        Neck: new(0, 0.2f, 0.04f),
        MeshBuilder.Build(mesh => Leg(mesh.Scaled(0.55f))),
        Hips: [new(0.055f, 0.121f, 0), new(-0.055f, 0.121f, 0)]);

    public static AnimalModel Grown { get; } = new(
        MeshBuilder.Build(HenBody),
        MeshBuilder.Build(HenHead),
        Neck: new(0, 0.4f, 0.13f),
        MeshBuilder.Build(Leg),
        Hips: [new(0.09f, 0.22f, 0), new(-0.09f, 0.22f, 0)]);

    private static void ChickBody(MeshBuilder mesh)
    {
        var body = mesh.At(0, 0.19f, -0.01f);
        body.Scaled(1, 0.9f, 1.1f).Blob(0.135f, Down, roughness: 0.03f);
        var wing = body.Mirrored().At(0.125f, 0.01f, -0.01f).Turned(-20, -15, 25);
        wing.Lump(0.022f, 0.05f, 0.07f, Down.Shaded(0.94f), sides: 6, bands: 3);
        body.At(0, 0.02f, -0.1f).Turned(-55, 0).Cone(0.06f, 0.11f, Down, sides: 5);
    }

    private static void ChickHead(MeshBuilder mesh)
    {
        var head = mesh.At(0, 0.14f, 0.04f);
        head.Ball(0.11f, Down, sides: 9, bands: 6);
        Face(head.Scaled(0.85f));
        head.At(0, 0.09f, 0).Whorl(3, 75).Leaf(0.08f, 0.035f, Down, droop: 60, segments: 2);
    }

    private static void HenBody(MeshBuilder mesh)
    {
        mesh.Sweep(
            [
                (new(0, 0.41f, 0.27f), 0.07f), (new(0, 0.39f, 0.19f), 0.18f), (new(0, 0.37f, 0.03f), 0.23f),
                (new(0, 0.4f, -0.14f), 0.19f), (new(0, 0.5f, -0.26f), 0.1f), (new(0, 0.58f, -0.3f), 0.03f),
            ],
            Feathers, sides: 9);

        // The plumes roll to -30, 0 and 30 degrees, and i % 2 tips the middle one 10 degrees
        // further.
        var tail = mesh.At(0, 0.48f, -0.23f).Repeated(3, (plume, i) => plume.Turned(-22 - i % 2 * 10, 0, 30 * i - 30));
        tail.At(0, 0.12f, 0).Lump(0.05f, 0.13f, 0.045f, Buff, sides: 6, bands: 3);
        var wing = mesh.Mirrored().At(0.205f, 0.41f, -0.01f).Turned(12, 0, 12).Scaled(0.4f, 1, 1).Turned(-90, 0);
        wing.Lathe([(0, -0.15f), (0.1f, -0.1f), (0.125f, 0), (0.08f, 0.12f), (0, 0.22f)], Buff, sides: 6);
    }

    private static void HenHead(MeshBuilder mesh)
    {
        mesh.Sweep([(new(0, -0.02f, 0), 0.145f), (new(0, 0.24f, 0.07f), 0.1f)], Feathers, sides: 8);
        var head = mesh.At(0, 0.26f, 0.075f);
        head.Ball(0.125f, Feathers, sides: 8, bands: 5);
        Face(head);

        // Turning before moving out sets the lobes along the skull's curve, at 32, 2 and -28
        // degrees. Their centres lie just outside the ball's radius of 0.125, so their lower ends
        // sink into it.
        var comb = head.Repeated(3, (lobe, i) => lobe.Turned(32 - 30 * i, 0).At(0, 0.14f - 0.006f * i, 0));
        comb.Scaled(0.5f, 1.3f, 1).Ball(0.047f, Comb, sides: 5, bands: 3);
        var wattle = head.Mirrored().At(0.018f, -0.085f, 0.108f);
        wattle.Scaled(0.7f, 1.6f, 1).Ball(0.028f, Comb, sides: 4, bands: 3);
    }

    /// <summary>
    /// Made for a head of radius 0.125: eyes 0.121 out show only their fronts. The chick's 0.85
    /// brings them to 0.103, just inside its radius of 0.11.
    /// </summary>
    private static void Face(MeshBuilder head)
    {
        head.At(0, -0.015f, 0.1f).Turned(96, 0).Scaled(1.2f, 1, 1).Cone(0.045f, 0.1f, Horn, sides: 4);
        head.Mirrored().Turned(-12, 42).At(0, 0, 0.121f).Eye(0.025f);
    }

    private static void Leg(MeshBuilder mesh)
    {
        mesh.At(0, 0.04f, 0).Stem(new(0, -0.25f, 0), 0.028f, Horn);
        var toes = mesh.At(0, -0.205f, -0.015f).Repeated(3, (toe, i) => toe.Turned(92, 38 * i - 38));
        toes.Cone(0.024f, 0.13f, Horn, sides: 3);
    }
}
