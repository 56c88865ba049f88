/*
 * Draws barrels, crates, bales and other yard clutter, and pairs most of the drawings with a solid
 * box. The boxes are typed in by hand beside the drawings, so a change of size has to be made in
 * both places. The drawings stand on the ground at y = 0, except DrawLantern, which hangs down
 * from its origin so that a caller such as DrawLampPost can move the builder to the hook and pass
 * it in.
 */
using static Tillvale.Content.Models.Carpentry;

namespace Tillvale.Content.Models;

/// <summary>The small things that stand about wherever people work.</summary>
internal static class YardProps
{
    public static Prop Barrel { get; } = new(DrawBarrel, Prop.Solid(0.75f, 1, 0.75f));

    public static Prop Crate { get; } = new(DrawCrate, Prop.Solid(0.9f, 0.9f, 0.9f));

    public static Prop Sack { get; } = new(DrawSack);

    public static Prop Bale { get; } = new(DrawBale, Prop.Solid(1.3f, 0.6f, 0.75f));

    public static Prop RoundBale { get; } = new(DrawRoundBale, Prop.Solid(1.4f, 1.45f, 1.2f));

    /// <summary>
    /// The wall is straight from 0 to 0.5, and the extra point at 0.4 is there to give the blue
    /// band faces of its own.
    /// </summary>
    public static Prop Churn { get; } = new(mesh => mesh
        .Banded(Palette.Sky, 0.4f, 0.5f)
        .Lathe([(0.22f, 0), (0.22f, 0.4f), (0.22f, 0.5f), (0.13f, 0.64f), (0.17f, 0.76f), (0, 0.8f)], Palette.Steel));

    // The lantern hangs out from the post at the height of a jump.
    public static Prop LampPost { get; } = new(
        DrawLampPost,
        Prop.Solid(0.25f, 3.2f, 0.25f),
        new Bounds(new Vector3(-0.15f, 2.1f, -0.2f), new Vector3(0.9f, 3.1f, 0.2f)));

    public static Prop Bench { get; } = new(DrawBench, Prop.Solid(1.8f, 0.5f, 0.6f));

    public static Prop Logs { get; } = new(DrawLogs, Prop.Solid(1.7f, 1, 1.3f));

    /// <summary>A lantern that hangs from the origin.</summary>
    internal static void DrawLantern(MeshBuilder mesh)
    {
        mesh.At(0, -0.22f, 0).Cone(0.27f, 0.22f, Iron, sides: 4);
        var glass = mesh.At(0, -0.56f, 0);
        glass.Cone(0.13f, 0.34f, Color.Hex(0xFFE98C), sides: 4, topRadius: 0.19f);
        // The glass is square, with corners 0.13 from the axis at the foot and 0.19 at the top.
        // Stepping 0.093 along both x and z comes to 0.13, and the slant of 0.042 brings it to
        // 0.19, so the bars follow the corners.
        glass.Around(4).At(0.093f, 0, 0.093f).Stem(new(0.042f, 0.34f, 0.042f), 0.02f, Iron);
        glass.Box(0.23f, 0.05f, 0.23f, Iron);
    }

    private static void DrawBarrel(MeshBuilder mesh)
    {
        mesh.Mottled(0.08f).Lathe(
            [(0.33f, 0), (0.42f, 0.33f), (0.42f, 0.67f), (0.33f, 1), (0.29f, 1), (0.29f, 0.95f)],
            Palette.Wood, sides: 9);
        // The hoops stand about 0.013 proud of the staves: at a height of 0.19 the barrel's radius
        // is 0.382 and the hoop's 0.395. They need the barrel's nine sides, or their flats would
        // cut into it.
        mesh.Lathe([(0.395f, 0.19f), (0.42f, 0.28f)], Iron, sides: 9, capped: false);
        mesh.Lathe([(0.42f, 0.72f), (0.395f, 0.81f)], Iron, sides: 9, capped: false);
    }

    private static void DrawCrate(MeshBuilder mesh)
    {
        mesh.Around(4).At(0, 0, -0.41f).Boards(0.82f, _ => 0.85f, PaleWood, board: 0.22f)
            .Beam(new(-0.36f, 0.1f, 0), new(0.36f, 0.8f, 0), 0.05f, 0.11f, Palette.Wood);
        mesh.Around(4).At(0.395f, 0, 0.395f).Block(0.12f, 0.88f, 0.12f, Palette.Wood);
        // The row is centred on 0.45, which puts the rails at 0.06 and 0.84; at 0.12 thick, they
        // end flush with the ground and at 0.9, the height of the solid.
        mesh.At(0, 0.45f, 0).Row(2, Vector3.Up * 0.78f).Box(0.89f, 0.12f, 0.89f, Palette.Wood);
        mesh.At(0, 0.905f, -0.34f).Turned(90, 0).Boards(0.68f, _ => 0.68f, PaleWood, board: 0.2f);
    }

    private static void DrawSack(MeshBuilder mesh) => mesh.Roughened(0.02f)
        .Banded(DarkWood, 0.62f, 0.68f).Lathe(
            [(0.26f, 0), (0.35f, 0.18f), (0.3f, 0.48f), (0.1f, 0.62f), (0.09f, 0.68f), (0.17f, 0.8f)],
            Color.Hex(0xE6CFA0), sides: 7);

    private static void DrawBale(MeshBuilder mesh)
    {
        mesh.Mottled(0.05f).Block(1.3f, 0.6f, 0.75f, Palette.Straw, bevel: 0.08f);
        // The cord's outline is the bale's cross-section, 0.015 larger at the sides and top and
        // with its corners cut to follow the bevel, so that it shows above the straw.
        mesh.Mirrored().At(0.32f, 0.3f, 0).Turned(0, 90).Prism(
            [(-0.39f, -0.3f), (-0.39f, 0.23f), (-0.3f, 0.315f), (0.3f, 0.315f), (0.39f, 0.23f), (0.39f, -0.3f)],
            0.05f, Palette.Wood);
    }

    /// <summary>
    /// Half a bale is turned on its axis, laid along z and mirrored. The profile starts at the
    /// middle, where the halves meet, so it needs no cap there.
    /// </summary>
    private static void DrawRoundBale(MeshBuilder mesh) =>
        mesh.At(0, 0.72f, 0).MirroredFrontToBack().Turned(90, 0).Mottled(0.06f).Lathe(
            [(0.78f, 0), (0.78f, 0.5f), (0.66f, 0.62f), (0.52f, 0.56f), (0.38f, 0.64f), (0.22f, 0.57f), (0, 0.65f)],
            Palette.Straw, sides: 10, capped: false);

    private static void DrawLampPost(MeshBuilder mesh)
    {
        mesh.Cone(0.3f, 0.35f, Palette.Stone, sides: 4, topRadius: 0.22f).Post(0.16f, 3.2f, DarkWood);
        mesh.Beam(new(-0.15f, 2.9f, 0), new(0.78f, 2.9f, 0), 0.1f, 0.11f, DarkWood);
        mesh.Beam(new(0, 2.45f, 0), new(0.42f, 2.88f, 0), 0.07f, 0.07f, Palette.Wood);
        DrawLantern(mesh.At(0.66f, 2.87f, 0));
    }

    private static void DrawBench(MeshBuilder mesh)
    {
        mesh.At(0, 0.46f, 0).Row(2, Vector3.Forward * 0.26f).Box(1.8f, 0.07f, 0.23f, PaleWood);
        mesh.At(0, 0.82f, 0.3f).Turned(12, 0).Row(2, Vector3.Up * 0.21f).Box(1.8f, 0.17f, 0.05f, PaleWood);
        mesh.Mirrored().At(0.7f, 0, 0).Block(0.1f, 0.43f, 0.46f, DarkWood)
            .Beam(new(0, 0, 0.2f), new(0, 1, 0.39f), 0.09f, 0.08f, DarkWood);
    }

    private static void DrawLogs(MeshBuilder mesh)
    {
        for (var row = 0; row < 3; row++)
        {
            // Rows of 4, 3 and 2 are each centred, so a log rests over the gap between two below.
            // The paint test sees the cylinder before it is laid down, when its cut ends still
            // face up and down.
            mesh.At(0, 0.2f + 0.34f * row, 0.05f * row - 0.65f).Row(4 - row, Vector3.Right * 0.41f).Turned(90, 0)
                .Painted(face => MathF.Abs(face.Normal.Y) > 0.9f ? Color.Hex(0xEFCB8E) : Palette.Bark)
                .Cylinder(0.22f, 1.25f, Palette.Bark, sides: 6);
        }
    }
}
