/*
 * Models the sorting screen as two meshes built when the class is initialised: Body, which stands
 * still, and Blades, kept apart so that the drum can be turned by itself. Body is put together
 * from the hopper, sign, motor and conveyor, which share the dimensions and belt ends declared at
 * the top. Those belt ends and the colours are static fields, so they must stay above the meshes
 * that use them.
 */
namespace Tillvale.Content.Models;

/// <summary>
/// The sorting screen: a wide, low hopper that opens towards −z, under a sign, with a conveyor behind it.
/// </summary>
public static class SortingScreenModel
{
    public const float Width = 7;
    public const float Depth = 3.8f;
    /// <summary>
    /// The hopper's walls also bend at a fixed 1.15 and its floor lies at a fixed 0.9, so the rim
    /// has to stay above both.
    /// </summary>
    public const float RimHeight = 1.6f;

    private static readonly Color Paint = Color.Hex(0x3F9D8B);
    private static readonly Color Frame = Color.Hex(0x46525E);
    /// <summary>The lower end of the conveyor's belt.</summary>
    public static readonly Vector3 BeltFoot = new(2.2f, 0.7f, 2.4f);

    /// <summary>The upper end of the conveyor's belt.</summary>
    public static readonly Vector3 BeltHead = new(7.6f, 5.2f, 9.6f);

    /// <summary>Where the conveyor lets go of its load.</summary>
    public static Vector3 Chute => BeltHead + new Vector3(0.35f, 0, 0.45f);

    public static Mesh Body { get; } = MeshBuilder.Build(mesh =>
    {
        Hopper(mesh);
        Sign(mesh.At(0, 0, Depth / 2 + 0.35f));
        Motor(mesh.At(-Width / 2 - 0.75f, 0, 0.3f));
        Conveyor(mesh);
    });

    /// <summary>A toothed drum that turns about z.</summary>
    public static Mesh Blades { get; } = MeshBuilder.Build(mesh =>
    {
        // The drum is modelled upright and then laid along z. Its shaft is 0.6 shorter than the
        // hopper's width, which leaves 0.3 free at either end.
        var drum = mesh.Turned(90, 0);
        drum.At(0, 0.3f - Width / 2, 0).Cylinder(0.2f, Width - 0.6f, Frame);
        // Eight rings of four teeth lie 0.72 apart, the outermost at ±2.52, and each is turned 22
        // degrees further than the last, so the teeth wind along the drum. They start 0.1 from the
        // axis, inside the shaft's radius of 0.2.
        drum.Repeated(8, (disc, i) => disc.At(0, 0.72f * (i - 3.5f), 0).Turned(0, 22 * i)).Around(4).Turned(90, 0)
            .Prism([(-0.16f, 0.1f), (0.16f, 0.1f), (0.24f, 0.62f), (-0.06f, 0.46f)], 0.2f, Palette.Steel);
    });

    private static void Hopper(MeshBuilder mesh)
    {
        const float x = Width / 2, z = Depth / 2;
        mesh.At(0, -0.2f, 0).Block(Width + 0.3f, 0.4f, Depth + 0.1f, Palette.Stone, bevel: 0.08f);
        mesh.Loft([Ring(x - 0.8f, 0.2f, z - 0.7f), Ring(x, 1.15f, z), Ring(x, RimHeight, z)], Paint, capped: false);
        // The lining carries on from the outer shell's rim, slopes in to 0.9 and closes there: the
        // last ring has all four corners at the centre, which makes the floor.
        mesh.Loft(
            [Ring(x, RimHeight, z), Ring(x - 0.5f, 0.9f, z - 0.5f), Ring(0, 0.9f, 0)], Palette.Charcoal, capped: false);

        var sides = mesh.Mirrored();
        mesh.AtCorners(x - 0.1f, 0.2f, z - 0.1f).Block(0.34f, RimHeight - 0.2f, 0.34f, Frame, bevel: 0.04f);
        sides.At(x, RimHeight, 0).Turned(0, -90).Prism([(-z, 0), (z, 0), (z, 1.3f), (0.5f, 1.3f)], 0.2f, Paint);
        mesh.At(0, RimHeight, z).Block(Width + 0.2f, 1.3f, 0.2f, Paint);
        mesh.At(0, RimHeight + 1.3f, z).Box(Width + 0.4f, 0.2f, 0.34f, Palette.Loader, bevel: 0.04f);
        // The rail follows the sloping edge of the side wall, from the front at the rim to 1.3
        // higher at z = 0.5, so these ends must match the prism's outline.
        sides.Beam(new(x, RimHeight, -z), new(x, RimHeight + 1.3f, 0.5f), 0.32f, 0.18f, Palette.Loader)
            .Beam(new(x, RimHeight + 1.3f, 0.45f), new(x, RimHeight + 1.3f, z), 0.34f, 0.19f, Palette.Loader);

        var bumper = mesh.At(0, RimHeight - 0.2f, -z - 0.08f);
        bumper.Box(Width + 0.4f, 0.5f, 0.26f, Palette.Loader, bevel: 0.04f);
        bumper.Row(9, Vector3.Right * 0.78f)
            .Prism([(-0.32f, -0.2f), (0.04f, -0.2f), (0.32f, 0.2f), (-0.04f, 0.2f)], 0.3f, Palette.Charcoal);

        // A loft joins corners by their place in the list, so the rings must list them in the same
        // order.
        static Vector3[] Ring(float x, float y, float z) =>
            [new(x, y, z), new(x, y, -z), new(-x, y, -z), new(-x, y, z)];
    }

    private static void Sign(MeshBuilder mesh)
    {
        mesh.Mirrored().At(3, 0, 0.2f).Block(0.3f, 7, 0.3f, Frame);
        mesh.Mirrored().Beam(new(-3, 3, 0.2f), new(3, 5.2f, 0.2f), 0.12f, 0.14f, Frame);

        var board = mesh.At(0, 6.2f, 0);
        board.Box(8.6f, 2.1f, 0.25f, Palette.Barn, bevel: 0.1f);
        // Thicker than the red board by 0.07, the cream panel stands out on both faces and leaves
        // the red as a border. The words at -0.18 lie just in front of its face at -0.16.
        board.Box(8.1f, 1.6f, 0.32f, Palette.Cream);
        board.At(0, 0, -0.18f).Words("DUMP HERE", 0.9f, Palette.Barn);
        mesh.At(0, 3.3f, -0.2f)
            .Prism([(0, 0), (1, 1), (0.4f, 1), (0.4f, 1.9f), (-0.4f, 1.9f), (-0.4f, 1), (-1, 1)], 0.2f, Palette.Barn);
    }

    private static void Motor(MeshBuilder mesh)
    {
        mesh.At(0, -0.1f, 0).Block(1.2f, 1.6f, 2, Palette.Barn, bevel: 0.12f);
        mesh.At(0, 0.85f, -1).Row(4, Vector3.Up * 0.2f).Box(0.8f, 0.09f, 0.08f, Palette.Charcoal);
        mesh.At(0, 1.5f, 0.5f).Cylinder(0.2f, 0.8f, Frame, bevel: 0.05f).Cylinder(0.1f, 1.5f, Palette.Charcoal);
    }

    private static void Conveyor(MeshBuilder mesh)
    {
        var length = Vector3.Distance(BeltFoot, BeltHead);
        // From here on z runs along the belt and the origin is its midpoint, so the parts below
        // are placed from the middle; the belt is about 10.06 long, and the stones at -4 to 4 stay
        // on it.
        var belt = mesh.At((BeltFoot + BeltHead) / 2).Facing(BeltHead - BeltFoot);
        belt.Box(1.3f, 0.3f, length, Palette.Charcoal);
        belt.Mirrored().At(0.72f, 0, 0).Box(0.16f, 0.5f, length + 0.2f, Palette.Loader, bevel: 0.04f);
        belt.Repeated(9, (load, i) => load.At(0.25f * Scatter.Of(i), 0.28f, i - 4).Turned(40 * i, 70 * i))
            .Blob(0.28f, Palette.Stone, detail: 1, roughness: 0.2f);

        foreach (var along in (float[])[0.3f, 0.62f])
        {
            var top = Vector3.Lerp(BeltFoot, BeltHead, along);
            // The legs face along the belt's heading on the ground, not its slope, so they stand
            // upright. Their tops take the belt's height at that point: 2.05 at 0.3 of the way and
            // 3.49 at 0.62.
            mesh.At(top.Flat()).Facing((BeltHead - BeltFoot).Flat()).Mirrored()
                .Beam(new(1.2f, -0.2f, 0), new(0.65f, top.Y, 0), 0.2f, 0.2f, Paint)
                .Beam(new(1.1f, 0.3f, 0), new(-0.7f, top.Y - 0.4f, 0), 0.1f, 0.1f, Paint);
        }

        // The heap follows Chute, so moving the belt's head moves it too, but its peak is fixed at
        // 2.9 and has to stay below the chute, now at 5.2.
        mesh.At(Chute.Flat()).Mottled(0.07f).Roughened(0.12f)
            .Lathe([(3.3f, -0.2f), (2.1f, 1.1f), (0.9f, 2.3f), (0, 2.9f)], Palette.Stone, sides: 11, capped: false);
    }
}
