/*
 * Builds the market stall as two props: the stall itself, with its frame, canopy, trays and stock,
 * and the produce, which StallParts.Wares shows only to those nearby. Both place their trays
 * through OnCounter and InFront, so the goods land in the trays that the stall draws. The entries
 * of CounterTrays are matched by index to the goods in DrawProduce. The bounds given with the
 * stall repeat the measures of its awning, so the two change together.
 */
using static Tillvale.Content.Models.Carpentry;

namespace Tillvale.Content.Models;

/// <summary>The market stall and its produce. The front edge of its counter is at the origin.</summary>
internal static class MarketModel
{
    // From the counter to the middle of the canopy.
    private const float Middle = 1.4f;

    private static readonly (float X, Color Color)[] CounterTrays =
        [(-1.98f, Palette.Scarlet), (0.3f, StrawberryModel.Crop.Color), (1.14f, Palette.Gold), (1.98f, Palette.Barn)];

    public static Prop Pumpkin { get; } = new(mesh => mesh.At(0, 0.55f, 0).Append(PumpkinModel.Crop.Produce));

    // The awning reaches out beyond the booth at both ends, and a jump beneath it ends against its scallops.
    public static Prop Stall { get; } = new(
        DrawStall, StallParts.Booth(5.2f, 6, back: 2.8f), StallParts.UnderAwning(5.6f, 2.5f, Middle - 2.1f, Middle + 2.1f));

    /// <summary>What fills the stall's trays.</summary>
    public static Prop Produce { get; } = StallParts.Wares(DrawProduce);

    private static void DrawStall(MeshBuilder mesh)
    {
        Booth(mesh);
        Trays(mesh);
        Scales(mesh.At(-0.45f, 1.03f, 0.4f));
        Stock(mesh);
    }

    private static void Booth(MeshBuilder mesh)
    {
        var frame = mesh.At(0, 0, Middle);
        frame.AtCorners(2.5f, 0, 1.25f).Block(0.18f, 3.15f, 0.18f, Palette.Wood);
        frame.Mirrored().At(2.5f, 3.05f, 0).Box(0.14f, 0.14f, 2.9f, Palette.Wood)
            .Block(0.12f, 0.7f, 0.12f, Palette.Wood);
        frame.At(0, 0, 1.25f).TwoSided().Boards(5, _ => 1.5f, PaleWood);
        // Both slopes hang from a ridge at 3.8. The drop of 1 and the 0.3 of the scallops bring
        // the lowest point to 2.5, the figure handed to UnderAwning.
        StallParts.Awning(frame.At(0, 3.8f, 0).MirroredFrontToBack(), 5.6f, 2.1f, 1, Palette.Scarlet);
        mesh.At(0, 4.05f, 0.3f)
            .NameBoard("MARKET", 3.6f, 0.86f, Palette.Cream, Palette.Scarlet.Shaded(0.88f), Palette.Wood);
        // The canvas is about 3.47 high at this z, so these posts pass through it and end behind
        // the name board.
        mesh.Mirrored().At(1.2f, 3.3f, 0.42f).Block(0.12f, 0.8f, 0.12f, DarkWood);
        StallParts.Counter(mesh, Palette.Wood);
    }

    private static void Trays(MeshBuilder mesh)
    {
        for (var i = 0; i < CounterTrays.Length; i++)
        {
            // From afar a mound stands in for the produce that is heaped over it.
            Tray(OnCounter(mesh, i)).At(0, 0.05f, 0).Scaled(0.36f, 0.16f, 0.26f)
                .Blob(1, CounterTrays[i].Color, detail: 1);
        }

        // These two get no mound, so their goods are seen only while Produce is drawn.
        Tray(InFront(mesh, -1));
        Tray(InFront(mesh, 1));
    }

    private static void DrawProduce(MeshBuilder mesh)
    {
        Heap(OnCounter(mesh, 0), TomatoModel.Crop.Produce, scale: 0.9f);
        Heap(OnCounter(mesh, 1), StrawberryModel.Crop.Produce, scale: 1.1f);
        OnCounter(mesh, 2).Row(3, Vector3.Right * 0.22f).At(0, 0.12f, -0.24f).Turned(35, 0)
            .Append(CornModel.Crop.Produce);
        Heap(OnCounter(mesh, 3), AppleModel.Crop.Produce, scale: 0.82f);
        InFront(mesh, -1).Row(4, Vector3.Right * 0.165f).At(0, 0.13f, 0.14f).Turned(90, 0).Scaled(0.65f)
            .Append(CarrotModel.Crop.Produce);
        InFront(mesh, 1).Row(2, Vector3.Right * 0.34f).At(0, 0.27f, 0.03f).Turned(14, 0).Scaled(0.42f)
            .Append(PumpkinModel.Crop.Produce);
    }

    /// <summary>
    /// The counter's top is at 1.03. A tray 0.54 deep, tilted by 20°, dips 0.27 × sin 20° ≈ 0.09 at
    /// its front edge, which the lift to 1.14 keeps clear of the wood.
    /// </summary>
    private static MeshBuilder OnCounter(MeshBuilder mesh, int tray) =>
        mesh.At(CounterTrays[tray].X, 1.14f, 0.32f).Turned(-20, 0);

    /// <summary>
    /// Side is −1 or 1. The tray's floor reaches forward to about z −0.56, just inside the booth's
    /// solid, which begins at −0.6.
    /// </summary>
    private static MeshBuilder InFront(MeshBuilder mesh, int side) =>
        mesh.At(1.5f * side, 0.36f, -0.3f).Turned(-42, 0).Scaled(1.3f);

    /// <summary>
    /// Six fruits in two rows of three, the back row 0.04 higher: i = 4 gives column 0 and row 1,
    /// so (0, 0.21, 0.115). The fruit's centre is moved to the spot last, so that it turns and
    /// scales about its own middle.
    /// </summary>
    private static void Heap(MeshBuilder tray, Mesh fruit, float scale) => tray
        .Repeated(6, (spot, i) => spot.At(0.23f * (i % 3 - 1), 0.17f + 0.04f * (i / 3), 0.23f * (i / 3 - 0.5f))
            .Turned(-12, 0, 22 * Scatter.Of(i)).Turned(0, Scatter.GoldenAngle * i))
        .Scaled(scale).At(-fruit.Bounds.Center).Append(fruit);

    private static void Stock(MeshBuilder mesh)
    {
        var floor = mesh.At(0, 0, Middle);
        floor.At(0.2f, 0, 0.6f).Append(YardProps.Crate.Mesh).At(0, 0.9f, 0).Turned(0, 20).Scaled(0.8f)
            .Append(YardProps.Crate.Mesh);
        // The later steps lie within the scale of 1.2, so the pumpkin stands at 0.95 × 1.2 = 1.14
        // and is drawn at 0.84 of its size.
        floor.At(1.7f, 0, 0.6f).Scaled(1.2f).Append(YardProps.Barrel.Mesh).At(0, 0.95f, 0).Scaled(0.7f)
            .Append(Pumpkin.Mesh);
    }

    private static void Scales(MeshBuilder mesh)
    {
        mesh.Block(0.28f, 0.24f, 0.22f, Palette.Jade, bevel: 0.03f);
        mesh.At(0, 0.24f, 0).Lathe([(0.04f, 0), (0.19f, 0.09f), (0, 0.06f)], Palette.Gold);
        var dial = mesh.At(0, 0.12f, -0.115f);
        dial.Turned(-90, 0).Disc(0.085f, Palette.Cream);
        // Turning before the shift makes the needle swing about the dial's centre, not its own
        // middle.
        dial.Turned(0, 0, -35).At(0, 0.03f, -0.005f).Panel(0.016f, 0.08f, Palette.Barn);
    }

    private static MeshBuilder Tray(MeshBuilder mesh)
    {
        // After this turn local −z points up, so the shift lifts the rim, and the scale along z
        // makes it taller.
        mesh.Turned(90, 0).At(0, 0, -0.06f).Scaled(1, 1, 2.6f).Frame(0.74f, 0.54f, 0.05f, PaleWood);
        return mesh.Block(0.74f, 0.07f, 0.54f, DarkWood);
    }
}
