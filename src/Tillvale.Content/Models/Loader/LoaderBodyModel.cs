/*
 * Builds two fixed meshes for the loader during static initialisation: the body, and one wheel
 * centred on its own hub. Body runs the drawing methods in turn on the same builder, then adds the
 * cab and the unlit lamps from their own classes, so all of these share the loader's coordinates.
 * Hinge positions come from LoaderArmModel, so that the body's pins meet the moving arms and rams.
 * Hub and ExhaustTip have to stay above Body, because drawing the axles and the exhaust reads
 * them.
 */
using static Tillvale.Content.Models.LoaderPaint;

namespace Tillvale.Content.Models;

/// <summary>The loader's chassis, bonnet and wheels. The origin is on the ground, midway between the axles.</summary>
internal static class LoaderBodyModel
{
    /// <summary>
    /// Also the height of Hub, which rests the tyre on the ground. Wheel uses plain numbers that
    /// have to agree with it: the treads are centred at 0.675 and are 0.15 deep, so they end at
    /// 0.75.
    /// </summary>
    public const float WheelRadius = 0.75f;

    /// <summary>The hub of the front right wheel.</summary>
    public static readonly Vector3 Hub = new(1.2f, WheelRadius, 1.35f);

    /// <summary>
    /// Stacks takes x and z from here but has its own heights: the pipe starts at 2.1 and rises
    /// 0.95, which makes 3.05. Change both together.
    /// </summary>
    public static readonly Vector3 ExhaustTip = new(0.48f, 3.05f, -1.5f);

    public static Mesh Body { get; } = MeshBuilder.Build(mesh =>
    {
        Chassis(mesh);
        Nose(mesh);
        Steps(mesh);
        Bonnet(mesh);
        Counterweight(mesh);
        Stacks(mesh);
        Mudguards(mesh.Mirrored());
        LoaderCabModel.Draw(mesh);
        LoaderLampModel.DrawUnlit(mesh);
    });

    /// <summary>The same on both faces, so that one mesh serves either side.</summary>
    public static Mesh Wheel { get; } = MeshBuilder.Build(mesh =>
    {
        // Lays y along the axle, pointing outward, so heights in the profiles below are distances
        // from the wheel's middle plane; the tyre's 0.3 makes it 0.6 wide.
        var face = mesh.Mirrored().Turned(0, 0, -90);
        face.Lathe(
            [(0.7f, 0), (0.69f, 0.2f), (0.6f, 0.3f), (0.44f, 0.3f), (0.4f, 0.25f)], Rubber, sides: 20, capped: false);
        face.Lathe([(0.42f, 0.2f), (0.42f, 0.29f), (0.36f, 0.29f), (0.31f, 0.17f)], Yellow, sides: 20, capped: false);
        // Slightly wider and thicker than the inner end of the rim, at 0.31 and 0.17, so it closes
        // the hole which that open profile leaves.
        face.Cylinder(0.32f, 0.175f, DeepYellow, sides: 20);
        face.Cylinder(0.14f, 0.32f, Iron, sides: 10, bevel: 0.035f);
        face.Around(6).At(0, 0.17f, 0.225f).Cylinder(0.035f, 0.05f, Palette.Steel, sides: 6);
        face.Around(14).At(0, 0.16f, 0.675f).Turned(-7, 0, 24)
            .Box(0.14f, 0.33f, 0.15f, Rubber.Shaded(1.2f), bevel: 0.025f);
    });

    private static void Chassis(MeshBuilder mesh)
    {
        mesh.At(0, 0.85f, -0.2f).Box(1.05f, 0.55f, 4.3f, Iron, bevel: 0.1f);
        // With x at 0, one pin spans both sides, and the mirroring makes the rear axle from the
        // front one. The pin ends at x = 1, inside the tyre, whose inner face is at 0.9.
        var axles = mesh.MirroredFrontToBack().At(Hub with { X = 0 });
        axles.Pin(0.14f, 2, Rubber);
        axles.At(0, -0.05f, 0).Ball(0.3f, Rubber);
    }

    // The arms swing between the two towers on it.
    private static void Nose(MeshBuilder mesh)
    {
        mesh.Plate([(0.5f, 1), (1.95f, 1), (1.95f, 1.2f), (1.15f, 1.6f), (0.5f, 1.7f)], 0.62f, Yellow);
        // These reach out to x = 0.4, and the arm plates begin at 0.43, so only 0.03 is left
        // between them.
        mesh.Mirrored().At(0.34f, 0, 0)
            .Plate(
                [(0.55f, 1), (1.5f, 1), (1.08f, 2.08f), (0.92f, 2.22f), (0.7f, 2.2f), (0.55f, 1.9f)],
                0.12f,
                DeepYellow);
        // Reaches x = 0.68 on each side, past the outer faces of the arms at 0.61, so it shows as
        // the hinge they turn on.
        mesh.At(LoaderArmModel.Shoulder).Pin(0.1f, 1.36f, Iron);
        mesh.At(LoaderArmModel.LiftRamFoot with { X = 0 }).Pin(0.09f, 1.3f, Iron);
    }

    private static void Steps(MeshBuilder mesh)
    {
        var steps = mesh.Mirrored().At(1.02f, 0, 0);
        mesh.At(0, 1.1f, 0).Box(1.7f, 0.6f, 0.8f, Iron, bevel: 0.08f);
        steps.At(0, 0.9f, 0).Row(2, new(-0.1f, 0.38f, 0)).Box(0.4f, 0.06f, 0.56f, LightIron, bevel: 0.02f);
        steps.MirroredFrontToBack().Beam(new(0.1f, 0.68f, 0.3f), new(-0.14f, 1.45f, 0.3f), 0.06f, 0.08f, Rubber);
    }

    private static void Bonnet(MeshBuilder mesh)
    {
        var bonnet = mesh.At(0, 1.62f, -1.68f);
        bonnet.Box(1.56f, 1.05f, 1.6f, Yellow, bevel: 0.2f);
        bonnet.At(0, 0.52f, 0).Box(0.62f, 0.08f, 1.1f, DeepYellow, bevel: 0.035f);
        bonnet.At(0, 0.56f, 0).Row(5, new(0, 0, 0.18f)).Box(0.44f, 0.03f, 0.08f, Iron);
        bonnet.Mirrored().At(0.775f, 0.2f, 0).Row(5, new(0, 0, 0.2f)).Turned(15, 0).Box(0.04f, 0.24f, 0.09f, Iron);
        // Stands 0.02 out from the bonnet's rear face, and the bars below stand 0.03 further, so
        // no two faces lie in the same plane and flicker.
        bonnet.At(0, 0.06f, -0.79f).Box(1.04f, 0.54f, 0.06f, Rubber, bevel: 0.025f);
        bonnet.At(0, 0.06f, -0.83f).Row(4, new(0, 0.115f, 0)).Box(0.92f, 0.045f, 0.04f, LightIron);
    }

    private static void Counterweight(MeshBuilder mesh)
    {
        var counterweight = mesh.At(0, 1, -2.42f);
        counterweight.Box(2.3f, 0.56f, 0.42f, Iron, bevel: 0.1f);
        var warning = counterweight.Mirrored().At(0.72f, 0, -0.21f);
        warning.Box(0.64f, 0.3f, 0.02f, Yellow);
        // Twice as deep as the yellow panel, so the slanted stripes stand out from it by 0.01.
        warning.Row(3, new(0.2f, 0, 0))
            .Prism([(-0.11f, -0.15f), (-0.01f, -0.15f), (0.11f, 0.15f), (0.01f, 0.15f)], 0.04f, Rubber);
    }

    private static void Stacks(MeshBuilder mesh)
    {
        var stack = mesh.At(ExhaustTip.X, 2.1f, ExhaustTip.Z + 0.2f);
        stack.Cylinder(0.14f, 0.52f, Palette.Steel, sides: 10, bevel: 0.04f);
        stack.Tube(
            [new(0, 0.5f, 0), new(0, 0.78f, 0), new(0, 0.88f, -0.06f), new(0, 0.95f, -0.2f)], 0.075f, Iron, sides: 8);
        mesh.At(-0.48f, 2.1f, -1.3f)
            .Lathe([(0.06f, 0), (0.06f, 0.22f), (0.15f, 0.24f), (0.15f, 0.34f), (0.06f, 0.4f)], Iron, sides: 10);
    }

    /// <summary>
    /// Expects a scope already mirrored left to right and adds the front-to-back mirroring, so each
    /// piece here is drawn four times. The sloping ends start 0.04 inside the flat top, which
    /// closes the joints. Its underside is at about 1.7, which leaves 0.2 above the wheel's top at
    /// 1.5.
    /// </summary>
    private static void Mudguards(MeshBuilder side)
    {
        var guards = side.MirroredFrontToBack();
        guards.At(1.16f, 1.75f, 1.25f).Box(0.76f, 0.09f, 0.9f, Yellow, bevel: 0.035f);
        guards.Beam(new(1.16f, 1.75f, 0.84f), new(1.16f, 1.42f, 0.46f), 0.76f, 0.09f, Yellow, bevel: 0.035f);
        guards.Beam(new(1.16f, 1.75f, 1.66f), new(1.16f, 1.58f, 2.02f), 0.76f, 0.09f, Yellow, bevel: 0.035f);
        guards.At(0.9f, 1.42f, 0.42f).Box(1, 0.1f, 0.14f, Iron, bevel: 0.03f);
    }
}
