using static Tillvale.Content.Models.LoaderPaint;

namespace Tillvale.Content.Models;

/// <summary>
/// The loader's lifting arms, bucket and rams. Each part has its hinge at the origin and reaches along z.
/// </summary>
internal static class LoaderArmModel
{
    public const float ArmLength = 2.9f;
    public const float BucketWidth = 3.2f;

    /// <summary>Where the arms are hinged to the body.</summary>
    public static readonly Vector3 Shoulder = new(0, 2, 0.85f);

    /// <summary>Where the right lifting ram stands on the body.</summary>
    public static readonly Vector3 LiftRamFoot = new(0.52f, 1.1f, 0.7f);

    /// <summary>Where it pushes the arm.</summary>
    public static readonly Vector3 LiftRamPin = new(0.52f, -0.08f, 1.45f);

    /// <summary>Where the tipping ram stands on the arms.</summary>
    public static readonly Vector3 TipRamFoot = new(0, 0.62f, 1.35f);

    /// <summary>Where it pushes the bucket.</summary>
    public static readonly Vector3 TipRamPin = new(0, 0.62f, -0.06f);

    /// <summary>The middle of the bucket's cutting edge.</summary>
    public static readonly Vector3 Edge = new(0, -0.33f, 1.25f);

    /// <summary>The middle of the bucket's floor.</summary>
    public static readonly Vector3 Floor = new(0, -0.26f, 0.68f);

    private static readonly (float Z, float Y)[] ArmOutline =
        [(0, -0.17f), (1.45f, -0.1f), (2.9f, -0.13f), (2.9f, 0.13f), (1.55f, 0.42f), (1.1f, 0.42f), (0, 0.17f)];

    private static readonly (float Z, float Y)[] ShellOutline =
    [
        (1.2f, -0.33f), (0.36f, -0.33f), (0.16f, -0.2f), (0.08f, 0.08f), (0.14f, 0.46f), (0.36f, 0.72f),
        (0.41f, 0.67f), (0.21f, 0.43f), (0.15f, 0.08f), (0.22f, -0.16f), (0.38f, -0.26f), (1.2f, -0.26f),
    ];

    private static readonly (float Z, float Y)[] CheekOutline =
    [
        (1.22f, -0.35f), (0.34f, -0.35f), (0.13f, -0.22f), (0.05f, 0.08f),
        (0.11f, 0.48f), (0.36f, 0.76f), (0.62f, 0.66f), (1.22f, -0.12f),
    ];

    private static readonly (float Z, float Y)[] ToothOutline =
        [(1.08f, -0.07f), (1.56f, -0.045f), (1.26f, 0.09f), (1.08f, 0.075f)];

    private static readonly (float Z, float Y)[] RibOutline =
        [(0.2f, -0.25f), (-0.13f, -0.08f), (-0.15f, 0.68f), (0.32f, 0.72f), (0.15f, 0.45f), (0.1f, 0.08f)];

    public static Mesh Arms { get; } = MeshBuilder.Build(mesh =>
    {
        var arm = mesh.Mirrored().At(0.52f, 0, 0);
        arm.Plate(ArmOutline, 0.18f, Yellow);
        arm.Pin(0.22f, 0.22f, Yellow);
        arm.At(0, 0, ArmLength).Pin(0.14f, 0.22f, Yellow);
        arm.At(0, 0, ArmLength).Pin(0.08f, 0.46f, Palette.Steel);
        mesh.Mirrored().At(LiftRamPin).Pin(0.09f, 0.28f, Iron);
        mesh.At(0, 0.18f, 1.5f).Pin(0.15f, 0.9f, DeepYellow);
        mesh.Mirrored().At(0.16f, 0, 0)
            .Plate([(1.35f, 0.15f), (1.66f, 0.2f), (1.44f, 0.72f), (1.25f, 0.7f)], 0.07f, Yellow);
        mesh.At(TipRamFoot).Pin(0.06f, 0.46f, Iron);
    });

    public static Mesh Bucket { get; } = MeshBuilder.Build(mesh =>
    {
        mesh.Plate(ShellOutline, BucketWidth - 0.1f, LightIron);
        var cheek = mesh.Mirrored().At(BucketWidth / 2 - 0.05f, 0, 0);
        cheek.Plate(CheekOutline, 0.1f, Yellow);
        cheek.Beam(new(0, -0.14f, 1.21f), new(0, 0.65f, 0.6f), 0.14f, 0.1f, Iron, bevel: 0.02f);
        mesh.At(0, 0.72f, 0.38f).Box(BucketWidth - 0.1f, 0.13f, 0.2f, Yellow, bevel: 0.04f);
        mesh.At(0, -0.295f, 1.14f).Box(BucketWidth - 0.16f, 0.11f, 0.24f, Iron, bevel: 0.02f);
        mesh.At(0, -0.295f, 0).Row(8, new(0.41f, 0, 0)).Plate(ToothOutline, 0.17f, Palette.Steel);

        // Ribs down the back, the inner pairs of which carry the pins.
        ReadOnlySpan<float> ribs = [0.12f, 0.68f, 1.15f];
        foreach (var x in ribs)
        {
            mesh.Mirrored().At(x, 0, 0).Plate(RibOutline, 0.07f, Iron);
        }

        mesh.At(TipRamPin).Pin(0.07f, 0.4f, Palette.Steel);
    });

    public static Mesh Barrel { get; } = MeshBuilder.Build(mesh =>
    {
        mesh.Pin(0.11f, 0.17f, Rubber);
        mesh.Turned(90, 0).Cylinder(0.095f, 0.74f, Rubber, sides: 10);
        mesh.Turned(90, 0).At(0, 0.68f, 0).Cylinder(0.115f, 0.1f, DeepYellow, sides: 10, bevel: 0.02f);
    });

    public static Mesh Rod { get; } =
        MeshBuilder.Build(mesh => mesh.Turned(90, 0).Cylinder(0.052f, 1, Color.Hex(0xE8EFF3)));
}
