/*
 * Draws a cottage and pairs it with the boxes that make it solid. Draw calls Wing twice, for the
 * main house and for a narrower porch pushed into its front, and then adds windows, doors and
 * chimney on top. Wing builds a complete gabled block, with Weatherboards for its cladding. Walls
 * are decorated in scopes whose negative z points outwards, which is why the sides and the back
 * are reached by turning the scope first.
 */
using static Tillvale.Content.Models.Carpentry;

namespace Tillvale.Content.Models;

/// <summary>A timber-framed cottage with a tiled roof, a gabled porch and flowers under its windows.</summary>
internal static class FarmhouseModel
{
    private const float Width = 9;
    private const float Depth = 6;
    private const float Eaves = 3.4f;
    private const float Ridge = 6.2f;

    // The height of a board of the walls' cladding.
    private const float Board = 0.42f;

    private static readonly Color Plaster = Color.Hex(0xFFF0D2);
    private static readonly Color Tiles = Color.Hex(0xDB6B3D);
    private static readonly Color Shutters = Color.Hex(0x3F9BB8);

    /// <summary>
    /// The top face of the chimney's cap. Draw hangs the whole chimney from this point, so moving
    /// it moves the chimney as well.
    /// </summary>
    public static Vector3 ChimneyTop { get; } = new(-2.8f, 7.4f, 0.7f);

    // The porch's little roof reaches out past its walls, over the step.
    public static Prop House { get; } = new(
        Draw,
        Prop.Solid(Width + 0.3f, Ridge, Depth + 0.5f),
        Prop.Solid(3.5f, Ridge, 1.3f, z: -Depth / 2 - 0.6f),
        StallParts.UnderAwning(3.3f, 2.5f, -4.95f, -4));

    private static void Draw(MeshBuilder mesh)
    {
        // A wing's ridge runs along its own z, so the main one is turned to lay it along x, and
        // Depth is passed as its width.
        Wing(mesh.Turned(0, 90), Depth, Width, Eaves, Ridge);
        // Reaches from z -4.1 to -0.1: the front stands 1.1 before the house wall at -3, and the
        // back is buried inside. Its ridge is lower than the main one, so it ends within the main
        // roof.
        Wing(mesh.At(0, 0, -2.1f), 3.3f, 4, Eaves + 0.5f, Ridge - 0.55f);
        ShutteredWindow(mesh.Mirrored().At(3.1f, 1.9f, -Depth / 2));
        ShutteredWindow(mesh.Mirrored().Turned(0, 90).At(0, 1.9f, -Width / 2));
        ShutteredWindow(mesh.Turned(0, 180).Row(2, Vector3.Right * 4.4f).At(0, 1.9f, -Depth / 2));
        mesh.Mirrored().Turned(0, 90).At(0, 4.5f, -Width / 2).Window(0.8f, 0.9f, DarkWood);
        // Door leaves the scope at the sill, 0.15 up, so the step goes back down by 0.15 to stand
        // on the ground.
        mesh.Turned(0, 180).At(0, 0.15f, -Depth / 2 - 0.08f).Door(1.1f, 2.15f, Shutters, DarkWood)
            .At(0, -0.15f, -0.3f).Block(1.6f, 0.16f, 0.6f, Palette.Stone);

        var porch = mesh.At(0, 0, -4.1f);
        porch.At(0, 0.15f, -0.08f).Door(1.2f, 2.15f, Shutters, DarkWood);
        porch.At(0, 0, -0.4f).Block(2, 0.16f, 0.8f, Palette.Stone, bevel: 0.04f);
        porch.At(0, 0, -0.35f).GableRoof(3.15f, new Vector2(1.1f, 2.5f), 0.8f, Tiles, DarkWood, tile: 0.4f);
        porch.At(0, 4.45f, 0).Window(0.7f, 0.7f, DarkWood);
        YardProps.DrawLantern(porch.At(1.15f, 2.2f, -0.16f).Scaled(0.8f));

        var chimney = mesh.At(ChimneyTop).Mottled(0.08f);
        // Courses 0.52 high and 0.5 apart overlap by 0.02, so no gap shows between them.
        chimney.At(0, -1.4f, 0).Row(5, Vector3.Up * 0.5f).Box(0.9f, 0.52f, 0.9f, Palette.Stone, bevel: 0.05f);
        chimney.At(0, -0.1f, 0).Box(1.1f, 0.2f, 1.1f, Palette.Roof);
    }

    private static void Wing(MeshBuilder mesh, float width, float depth, float eaves, float ridge)
    {
        var half = width / 2;
        // How far the roof comes down over its overhang of 0.5 at the gable's own slope. For the
        // main wing it is 2.8 / 3 × 0.5 = 0.47, which keeps the tiles parallel to the gable and
        // 0.15 above it.
        var drop = (ridge - eaves) / half * 0.5f;
        mesh.Prism([(-half, 0), (-half, eaves), (0, ridge), (half, eaves), (half, 0)], depth, Plaster);
        Weatherboards(mesh.Around(2).At(0, 0, -depth / 2), width, eaves);
        Weatherboards(mesh.Around(2).Turned(0, 90).At(0, 0, -half), depth, eaves);
        mesh.Block(width + 0.14f, 0.6f, depth + 0.14f, Palette.Stone, bevel: 0.05f);
        mesh.AtCorners(half, 0, depth / 2).Block(0.26f, eaves, 0.26f, DarkWood);
        mesh.At(0, eaves - 0.15f, 0).Box(width + 0.1f, 0.22f, depth + 0.1f, DarkWood);
        mesh.GableRoof(
            ridge + 0.15f, new Vector2(half + 0.5f, eaves + 0.15f - drop), depth + 0.9f, Tiles, Palette.Cream,
            tile: 0.7f);
    }

    // Every other board of the cladding is a shade darker, from the plinth up to the beam under the eaves: someone who
    // walks up to the house sees its boards, however close they come.
    private static void Weatherboards(MeshBuilder wall, float width, float eaves)
    {
        const float plinth = 0.6f;
        // The top is the lower edge of the beam that Wing draws, 0.15 + 0.11 below the eaves.
        // Eaves of 3.4 give a top of 3.14 and 2.54 / 0.42, rounded up to 7 boards, of which 1, 3
        // and 5 are darkened.
        var (top, boards) = (eaves - 0.26f, (int)MathF.Ceiling((eaves - 0.26f - plinth) / Board));
        for (var i = 1; i < boards; i += 2)
        {
            // The last board may be cut short: with the porch's eaves of 3.9, board 7 would run
            // from 3.54 to 3.96 but stops at 3.64.
            var (low, high) = (plinth + i * Board, MathF.Min(plinth + (i + 1) * Board, top));
            // Set 0.008 before the plaster, as two faces in one plane would flicker.
            wall.At(0, (low + high) / 2, -0.008f).Panel(width, high - low, Plaster.Shaded(0.93f));
        }
    }

    private static void ShutteredWindow(MeshBuilder mesh)
    {
        mesh.Window(1, 1.15f, Palette.Cream).Mirrored().At(0.8f, 0, 0).Box(0.42f, 1.25f, 0.1f, Shutters);
        var box = mesh.At(0, -0.78f, -0.16f).Box(1.3f, 0.24f, 0.3f, Palette.Wood);
        // Stretched to 0.64 either way, just within the box's half-width of 0.65.
        box.At(0, 0.16f, 0).Scaled(3.2f, 0.8f, 1).Blob(0.2f, Palette.Leaf, detail: 1);
        box.Repeated(5, (flower, i) => flower.At(0.24f * i - 0.48f, 0.26f + 0.04f * Scatter.Of(i), -0.1f))
            .Ball(0.1f, Color.Hex(0xF2506B), sides: 4, bands: 2);
    }
}
