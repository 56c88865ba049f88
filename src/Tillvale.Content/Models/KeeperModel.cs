/*
 * Makes three stallholders from one body plan that differ in colours and in a delegate for hair
 * and headgear. The constructor prepares three props: a body with one arm fixed to it, a head and
 * a loose arm. Build assembles these into a scene object and gives the head and the loose arm to
 * an animator, which poses them through LookAbout and Wave. The head and arm are drawn around
 * their joints, so turning them pivots at the neck and shoulder.
 */
namespace Tillvale.Content.Models;

/// <summary>A round, friendly stallholder who faces −z, looks about and waves.</summary>
internal sealed class KeeperModel
{
    private static readonly Vector3 Neck = new(0, 1.36f, 0);
    private static readonly Vector3 Shoulder = new(0.3f, 1.24f, 0);

    private readonly Prop _body;
    private readonly Prop _head;
    private readonly Prop _arm;

    private KeeperModel(Color skin, Color shirt, Color apron, Action<MeshBuilder> hair)
    {
        _arm = Piece(mesh => DrawArm(mesh, skin, shirt));
        // The head's middle is 0.27 above the neck joint. DrawFace returns that same scope, so the
        // hair delegates measure from the middle of the head.
        _head = Piece(mesh => hair(DrawFace(mesh.At(0, 0.27f, 0), skin)));
        _body = Piece(mesh =>
        {
            DrawBody(mesh, shirt, apron);
            // This arm does not move. Its pose mirrors the lowered one in Wave, so the two sides
            // match while the keeper is at rest.
            DrawArm(mesh.At(Shoulder).Turned(35, 0, 16), skin, shirt);
        });
    }

    public static KeeperModel Seedsman { get; } =
        new(Palette.Skin, Palette.Straw, Color.Hex(0x3B7FC4), StrawHatAndMoustache);

    public static KeeperModel Grocer { get; } =
        new(Color.Hex(0xC98A5E), Color.Hex(0x58B7C9), Palette.Cream, BunchesAndKerchief);

    public static KeeperModel Miner { get; } =
        new(Color.Hex(0xE8AC80), Palette.Barn, Palette.Roof, BeardAndHelmet);

    /// <summary>
    /// The out variables are filled while the arguments of WithChildren are evaluated, before the
    /// animator that needs them is created; With therefore has to come after it.
    /// </summary>
    public SceneObject Build() => _body.Build("Keeper")
        .WithChildren(
            _head.Build("Head").At(Neck).As(out var head),
            _arm.Build("Arm").At(Shoulder with { X = -Shoulder.X }).As(out var arm))
        .With(new ModelAnimator { Joints = [new Joint(head, LookAbout), new Joint(arm, Wave)] });

    private static Prop Piece(Action<MeshBuilder> draw) => new(draw) { Material = Palette.Lit };

    /// <summary>
    /// Turns up to 12 degrees and tilts up to 4. The two rates differ, so the combined motion
    /// repeats only after about 63 units of time.
    /// </summary>
    private static JointPose LookAbout(float time) =>
        new(new Vector3(0, 12 * MathF.Sin(time * 0.6f), 4 * MathF.Sin(time * 1.1f)));

    private static JointPose Wave(float time)
    {
        // Stays 0 while the sine is below -0.2 and 1 while it is above 0.2, easing between, so the
        // arm rests and waves by turns in a cycle of about 7 units of time.
        var raised = Blend.SmoothStep(-0.2f, 0.2f, MathF.Sin(time * 0.9f));
        // At 0 the arm hangs at (35, 0, -16). At 1 it is up and swings between -112 and -144
        // degrees. The fast shake is multiplied by raised, so it dies away as the arm comes down.
        return new JointPose(new Vector3(35 * (1 - raised), 0, -16 - raised * (112 + 16 * MathF.Sin(time * 7))));
    }

    private static void DrawBody(MeshBuilder mesh, Color shirt, Color apron)
    {
        mesh.Mirrored().At(0.15f, 0, 0).Cylinder(0.12f, 0.6f, Palette.Roof, sides: 6)
            .At(0, 0.07f, -0.06f).Lump(0.13f, 0.09f, 0.2f, Palette.Brown, 6, 3);
        // Colours by the middle of each face: everything below 0.95 is apron, and from there to
        // 1.2 only the faces well to the front, which form the bib.
        mesh.Scaled(1, 1, 0.8f)
            .Painted(face => face.Center.Y < 0.95f || (face.Center is { Y: < 1.2f, Z: < -0.25f }) ? apron : shirt)
            .Lathe(
                [(0.33f, 0.5f), (0.4f, 0.72f), (0.39f, 0.95f), (0.34f, 1.2f), (0.24f, 1.35f), (0, 1.4f)], shirt,
                sides: 10);
        mesh.Mirrored().Beam(new(0.17f, 1.17f, -0.245f), new(0.15f, 1.37f, -0.13f), 0.07f, 0.03f, apron)
            .At(0.17f, 1.15f, -0.255f).Ball(0.035f, Palette.Gold, sides: 5, bands: 3);
    }

    /// <summary>
    /// Drawn hanging, with the shoulder at the origin. The hand's top reaches -0.37, inside the
    /// sleeve that ends at -0.4.
    /// </summary>
    private static void DrawArm(MeshBuilder mesh, Color skin, Color shirt) => mesh
        .Lathe([(0.095f, -0.4f), (0.11f, 0), (0, 0.09f)], shirt, sides: 6)
        .At(0, -0.48f, 0).Ball(0.11f, skin, sides: 6, bands: 4);

    private static MeshBuilder DrawFace(MeshBuilder mesh, Color skin)
    {
        mesh.Lump(0.31f, 0.28f, 0.28f, skin, sides: 10, bands: 6);
        // Features are placed with z positive and turned round together to the front. The unturned
        // scope is returned, so in the hair methods the front is at negative z.
        var face = mesh.Turned(0, 180);
        face.Mirrored().At(0.115f, 0.035f, 0.268f).Turned(0, 10).Eye(0.042f);
        face.Mirrored().At(0.19f, -0.06f, 0.235f).Turned(0, 30).Lump(0.05f, 0.035f, 0.02f, Color.Hex(0xF0857A), 6, 3);
        face.At(0, -0.03f, 0.285f).Ball(0.045f, skin.Shaded(0.93f), sides: 6, bands: 4);
        face.Mirrored().At(0, -0.15f, 0.262f)
            .Tube([default, new(0.04f, 0.005f, 0), new(0.08f, 0.04f, 0)], 0.014f, Palette.Brown, sides: 4);
        return mesh;
    }

    private static void StrawHatAndMoustache(MeshBuilder head)
    {
        head.Mirrored().At(0.08f, -0.085f, -0.265f).Turned(0, -15, -14).Lump(0.09f, 0.036f, 0.04f, Color.White, 6, 3);
        // Wider than the head but set back: it reaches only to z = -0.2, where the head reaches
        // -0.28, so the face stays bare.
        head.At(0, 0.02f, 0.06f).Lump(0.33f, 0.17f, 0.26f, Color.White);
        head.At(0, 0.17f, 0.03f).Turned(14, 0)
            .Banded(Palette.Barn, 0.05f, 0.11f)
            .Lathe(
                [(0.54f, -0.02f), (0.29f, 0.04f), (0.28f, 0.12f), (0.22f, 0.25f), (0, 0.28f)], Palette.Straw,
                sides: 10);
    }

    private static void BunchesAndKerchief(MeshBuilder head)
    {
        head.At(0, 0.09f, 0.06f).Lump(0.335f, 0.25f, 0.29f, Palette.Brown);
        head.Mirrored().At(0.33f, -0.14f, 0.1f).Ball(0.13f, Palette.Brown, sides: 6, bands: 4);
        head.At(0, 0.15f, 0.03f).Turned(22, 0)
            .Lathe([(0.35f, 0), (0.28f, 0.15f), (0, 0.24f)], Palette.Scarlet, sides: 10);
        head.At(0, 0.33f, -0.08f).Mirrored().Turned(0, 0, 35).Ear(0.2f, Palette.Scarlet);
    }

    private static void BeardAndHelmet(MeshBuilder head)
    {
        head.At(0, -0.17f, 0).Lump(0.3f, 0.17f, 0.24f, Color.Hex(0xB5602D));
        var helmet = head.At(0, 0.14f, 0.02f).Turned(10, 0);
        helmet.Lathe([(0.41f, 0), (0.32f, 0.04f), (0.26f, 0.2f), (0, 0.29f)], Palette.Loader, sides: 10);
        helmet.At(0, 0.14f, -0.24f).Turned(-90, 0).Cylinder(0.085f, 0.09f, Color.White);
    }
}
