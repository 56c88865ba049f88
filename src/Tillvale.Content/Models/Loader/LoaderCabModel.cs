using static Tillvale.Content.Models.LoaderPaint;

namespace Tillvale.Content.Models;

/// <summary>The loader's cab and what is in it, in the body's space.</summary>
internal static class LoaderCabModel
{
    // High in a tall cab, so that the arms at carrying height leave the ground ahead in view.
    public static readonly Vector3 Eye = new(0, 3.02f, -0.1f);
    public static readonly Vector3 SteeringHub = new(0, 2.2f, 0.22f);

    /// <summary>The middle one of the three levers at the driver's right hand.</summary>
    public static readonly Vector3 Console = new(0.52f, 2.04f, -0.1f);

    private const float Sill = 1.8f;
    private const float Eaves = 3.25f;

    // The corners of the windows on the right, seen from the side: the cab narrows towards its roof.
    private static readonly Vector3 FrontFoot = new(0.78f, Sill, 0.52f);
    private static readonly Vector3 FrontHead = new(0.68f, Eaves, 0.4f);
    private static readonly Vector3 RearFoot = new(0.78f, Sill, -0.88f);
    private static readonly Vector3 RearHead = new(0.68f, Eaves, -0.78f);

    private static readonly Color Pane = Color.Hex(0x9FDCF5);

    // The roof opens to the sky from over the driver's head to the windscreen, so that looking up shows the raised
    // bucket and not the underside of the roof.
    private const float RoofFront = 0.51f;
    private const float RoofBack = -0.89f;
    private static readonly (float Width, float Front, float Back) Skylight = (1.04f, 0.36f, -0.62f);

    public static Mesh Glass { get; } = MeshBuilder.Build(mesh =>
    {
        mesh.Loft([Ring(FrontFoot, RearFoot), Ring(FrontHead, RearHead)], Pane, capped: false);
        var depth = Skylight.Front - Skylight.Back;
        mesh.At(0, Eaves + 0.06f, Skylight.Back + depth / 2).Box(Skylight.Width + 0.04f, 0.02f, depth + 0.04f, Pane);
    });

    public static Mesh SteeringWheel { get; } = MeshBuilder.Build(mesh =>
    {
        mesh.Torus(0.19f, 0.03f, Rubber);
        mesh.Around(3).At(0, 0, -0.1f).Box(0.04f, 0.025f, 0.18f, LightIron);
        mesh.Cylinder(0.055f, 0.035f, Yellow);
    });

    public static Mesh Lever { get; } = MeshBuilder.Build(mesh =>
    {
        mesh.Cylinder(0.014f, 0.28f, Palette.Steel, sides: 5);
        mesh.At(0, 0.3f, 0).Ball(0.045f, Palette.Barn, sides: 6, bands: 4);
    });

    public static void Draw(MeshBuilder mesh)
    {
        mesh.At(0, 1.32f, -0.18f).Block(1.7f, Sill - 1.3f, 1.54f, Yellow, bevel: 0.08f);
        mesh.At(0, Sill + 0.02f, -0.18f).Box(1.5f, 0.02f, 1.34f, Iron);
        var side = mesh.Mirrored();
        side.At(0.85f, 1.58f, -0.05f).Box(0.02f, 0.12f, 0.86f, Palette.Cream);
        side.At(0.86f, 1.71f, -0.25f).Box(0.04f, 0.035f, 0.18f, Rubber);
        side.Beam(FrontFoot, FrontHead, 0.09f, 0.09f, Rubber, bevel: 0.02f);
        side.Beam(RearFoot, RearHead, 0.12f, 0.12f, Rubber, bevel: 0.02f);
        side.Beam(FrontFoot with { Z = -0.45f }, FrontHead with { Z = -0.42f }, 0.05f, 0.05f, Rubber);
        side.Tube([new(0.7f, 2.8f, 0.42f), new(1.02f, 2.8f, 0.5f), new(1.02f, 2.6f, 0.5f)], 0.018f, Rubber, sides: 4);
        side.At(1.03f, 2.58f, 0.5f).Box(0.17f, 0.28f, 0.05f, Rubber, bevel: 0.02f);
        side.At(1.03f, 2.58f, 0.475f).Box(0.12f, 0.22f, 0.015f, Palette.Horizon);

        var roof = mesh.At(0, Eaves - 0.02f, 0);
        var (depth, beam) = (Skylight.Front - Skylight.Back, (1.56f - Skylight.Width) / 2);
        Rail(roof, Skylight.Front, RoofFront);
        Rail(roof, RoofBack, Skylight.Back);
        roof.Mirrored().At((Skylight.Width + beam) / 2, 0, Skylight.Back + depth / 2)
            .Block(beam, 0.18f, depth, Yellow, bevel: 0.05f);
        Furnish(mesh);
    }

    private static void Rail(MeshBuilder roof, float back, float front) =>
        roof.At(0, 0, (back + front) / 2).Block(1.56f, 0.18f, front - back, Yellow, bevel: 0.05f);

    private static void Furnish(MeshBuilder mesh)
    {
        var seat = mesh.At(0, Sill, -0.35f);
        seat.Block(0.36f, 0.16f, 0.36f, Rubber);
        seat.At(0, 0.14f, 0).Block(0.58f, 0.16f, 0.54f, Palette.Barn, bevel: 0.06f);
        var back = seat.At(0, 0.24f, -0.24f).Turned(-7, 0);
        back.Block(0.56f, 0.56f, 0.14f, Palette.Barn, bevel: 0.06f);
        back.At(0, 0.58f, 0).Block(0.3f, 0.17f, 0.11f, Palette.Barn, bevel: 0.045f);

        mesh.Mirrored().At(Console with { Y = Sill }).Block(0.34f, Console.Y - Sill, 0.34f, LightIron, bevel: 0.04f);
        mesh.Beam(new(0, Sill, 0.42f), SteeringHub, 0.09f, 0.09f, Iron);
        var dashboard = mesh.At(0, 1.96f, 0.4f).Turned(-35, 0);
        dashboard.Box(0.56f, 0.16f, 0.2f, Iron, bevel: 0.03f);
        dashboard.Mirrored().At(0.16f, 0.08f, 0).Cylinder(0.06f, 0.012f, Palette.Cream);
    }

    private static Vector3[] Ring(Vector3 front, Vector3 rear) =>
        [front, rear, rear with { X = -rear.X }, front with { X = -front.X }];
}
