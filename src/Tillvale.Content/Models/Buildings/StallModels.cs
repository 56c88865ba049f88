/*
 * Draws the seed shop and the market stall, each as one prop that holds both the building and its
 * goods. DrawShop and DrawMarket lay out the large parts in fixed coordinates and leave the
 * details to the helpers below them. Awning and Counter serve both, and the heights of trays,
 * pots, packets and scales rest on the counter's top at 1.03. Tray and Pot return a scope in which
 * the caller goes on to place the contents.
 */
using static Tillvale.Content.Models.Carpentry;

namespace Tillvale.Content.Models;

/// <summary>The seed shop and the market stall. The front edge of each one's counter is at the origin.</summary>
public static class StallModels
{
    private static readonly Color ShopGreen = Color.Hex(0x2FA37A);
    private static readonly Color MarketRed = Color.Hex(0xE8503F);
    private static readonly Color Terracotta = Color.Hex(0xD9743F);

    /// <summary>
    /// The order matters: the shelves run through the list in turn, and the counter shows the first
    /// three as packets and seedlings.
    /// </summary>
    private static readonly CropModel[] Crops =
        [CarrotModel.Crop, StrawberryModel.Crop, CornModel.Crop, TomatoModel.Crop, PumpkinModel.Crop, AppleModel.Crop];

    public static Prop Pumpkin { get; } = new(mesh => mesh.At(0, 0.55f, 0).Append(PumpkinModel.Crop.Produce));

    public static Prop Shop { get; } = new(DrawShop, Prop.Solid(5.2f, 6, 3.6f, z: 1.8f));

    public static Prop Market { get; } = new(DrawMarket, Prop.Solid(5.2f, 6, 3, z: 1.3f));

    public static Prop Planter { get; } = new(mesh =>
    {
        Pot(mesh.Scaled(2.2f));
        mesh.At(0, 0.4f, 0).Scaled(1.3f).Append(Meadow.Flowers[2].Mesh).Turned(0, 60).Append(Meadow.Flowers[6].Mesh);
    });

    /// <summary>Striped canvas that curves down from a line along x towards −z, and ends in scallops.</summary>
    internal static void Awning(MeshBuilder mesh, float width, float reach, float drop, Color color)
    {
        // Setting the lowest bit makes the count odd, so that both outer stripes take the main
        // colour: a width of 5.4 gives 10, then 11. A width under 0.5 still gives one stripe,
        // which keeps the division below from meeting zero.
        var stripes = (int)(width / 0.5f) | 1;
        var half = width / stripes / 2;
        for (var i = 0; i < stripes; i++)
        {
            // The middle of stripe i. For a width of 5.4 the first is at −2.455 and the last at
            // 2.455, so the outer edges fall at ±2.7.
            var stripe = mesh.At(half * (2 * i + 1) - width / 2, 0, 0).TwoSided();
            var dye = i % 2 == 0 ? color : Palette.Cream;
            var (top, hem) = (Vector3.Zero, new Vector3(0, -drop, -reach));
            // The bend has 42% of the drop at 60% of the reach, so it lies above the straight line
            // from top to hem. That makes the canvas shallow at first and steeper towards the hem.
            var (bend, side) = (hem * new Vector3(0, 0.42f, 0.6f), Vector3.Right * half);
            stripe.Polygon([top - side, top + side, bend + side, bend - side], dye);
            stripe.Polygon([bend - side, bend + side, hem + side, hem - side], dye);
            // The outline is two units wide and one high. Scaling fits it to the stripe and turns
            // it downwards, so scallops hang 0.3 below the drop, and whatever passes beneath has
            // to reckon with that.
            stripe.At(hem).Scaled(half, -0.3f, 1).Polygon(
                [new(-1, 0, 0), new(1, 0, 0), new(1, 0.5f, 0), new(0.5f, 1, 0), new(-0.5f, 1, 0), new(-1, 0.5f, 0)],
                dye);
        }
    }

    private static void DrawShop(MeshBuilder mesh)
    {
        var paint = Color.Hex(0xFBE7B5);
        var cabin = mesh.At(0, 0, 1.9f);
        cabin.TwoSided().At(0, 0, 1.6f).Boards(5, Gable, paint);
        // The side walls have one height, that of the gable at x 2.5: 5.4 − 1.75 = 3.65.
        cabin.TwoSided().Mirrored().Turned(0, 90).At(0, 0, -2.5f).Boards(3.2f, _ => Gable(2.5f), paint);
        // The front is boarded from 2.9 up, and the same 2.9 is taken off each board's height so
        // that the tops still follow the gable.
        cabin.At(0, 2.9f, -1.6f).TwoSided().Boards(5, x => Gable(x) - 2.9f, paint);
        // Two mirrorings make four corner posts out of one.
        cabin.Mirrored().MirroredFrontToBack().At(2.5f, 0, 1.6f).Block(0.26f, 3.7f, 0.26f, Palette.Wood);
        cabin.Mirrored().Turned(0, 90).At(0, 2, -2.58f).Window(1.1f, 1, ShopGreen);
        // From 5.55 at the ridge to 3.45 at x 3 is a fall of 0.7 per metre, the same as in Gable,
        // which keeps the roof 0.15 above the boards.
        cabin.Block(5, 0.12f, 3.2f, Palette.Wood)
            .GableRoof(5.55f, new Vector2(3, 3.45f), 3.6f, ShopGreen, ShopGreen.Shaded(0.85f));
        Counter(mesh, ShopGreen);
        Awning(mesh.At(0, 3.4f, 0.25f), 5.4f, 1.3f, 0.62f, ShopGreen);
        mesh.At(0, 4.02f, 0.05f).NameBoard("SEEDS", 2.9f, 0.86f, Palette.Cream, ShopGreen.Shaded(0.75f), Palette.Wood);

        for (var shelf = 0; shelf < 2; shelf++)
        {
            var board = mesh.At(0, 1.4f + 0.72f * shelf, 3.1f).Box(4.8f, 0.07f, 0.6f, Palette.Wood);
            // Eight packets 0.56 apart span 3.92, and −1.96 centres them on the shelf. The crops
            // wrap round: the last one on the upper shelf is (7 + 3) % 6 = 4, the pumpkin.
            for (var i = 0; i < 8; i++)
            {
                Packet(
                    board.At(0.56f * i - 1.96f, 0.03f, -0.15f).Scaled(1.35f),
                    Crops[(i + 3 * shelf) % Crops.Length].Color);
            }
        }

        for (var i = 0; i < 3; i++)
        {
            Packet(mesh.At(1.25f + 0.42f * i, 1.02f, 0.3f).Turned(0, 8 * i), Crops[i].Color);
            Pot(mesh.At(0.4f * i - 0.3f, 1.02f, 0.25f)).Append(Crops[i].Sprout);
        }

        static float Gable(float x) => 5.4f - 0.7f * MathF.Abs(x);
    }

    private static void DrawMarket(MeshBuilder mesh)
    {
        var frame = mesh.At(0, 0, 1.4f);
        frame.Mirrored().MirroredFrontToBack().At(2.5f, 0, 1.25f).Block(0.18f, 3.15f, 0.18f, Palette.Wood);
        frame.Mirrored().At(2.5f, 3.05f, 0).Box(0.14f, 0.14f, 2.9f, Palette.Wood)
            .Block(0.12f, 0.7f, 0.12f, Palette.Wood);
        frame.At(0, 0, 1.25f).TwoSided().Boards(5, _ => 1.5f, PaleWood);
        // Mirrored about the ridge, so one slope falls to the front and another to the back. The
        // lowest point is 3.8 − 1 − 0.3 = 2.5.
        Awning(frame.At(0, 3.8f, 0).MirroredFrontToBack(), 5.6f, 2.1f, 1, MarketRed);
        mesh.At(0, 4.05f, 0.3f).NameBoard("MARKET", 3.6f, 0.86f, Palette.Cream, MarketRed.Shaded(0.88f), Palette.Wood);
        mesh.Mirrored().At(1.2f, 3.3f, 0.42f).Block(0.12f, 0.8f, 0.12f, DarkWood);
        Counter(mesh, Palette.Wood);

        Color[] fruit = [TomatoModel.Crop.Color, Color.Hex(0x9BD445), CornModel.Crop.Color, Color.Hex(0x9059C8)];
        // The index pairs each tray's place with its colour in fruit, so the two lists need the
        // same length and order.
        foreach (var (i, x) in ((float[])[-1.98f, 0.3f, 1.14f, 1.98f]).Index())
        {
            // One row inside the other gives three by two balls. The outermost reach 0.34 by 0.235
            // from the middle, inside a tray of 0.37 by 0.27, and their undersides at 0.01 sink a
            // little into its floor.
            Tray(mesh.At(x, 1.14f, 0.32f).Turned(-20, 0)).Row(3, Vector3.Right * 0.22f).Row(2, Vector3.Forward * 0.23f)
                .At(0, 0.13f, 0).Mottled(0.05f).Ball(0.12f, fruit[i], sides: 6, bands: 4);
        }

        Scales(mesh.At(-0.45f, 1.03f, 0.4f));
        // The turn lays the carrots along the tray, and their scale multiplies with the tray's own
        // 1.3.
        Tray(mesh.At(-1.5f, 0.36f, -0.3f).Turned(-42, 0).Scaled(1.3f)).Row(3, Vector3.Right * 0.21f)
            .At(0, 0.13f, 0.14f).Turned(90, 0).Scaled(0.65f).Append(CarrotModel.Crop.Produce);
        Tray(mesh.At(1.5f, 0.36f, -0.3f).Turned(-42, 0).Scaled(1.3f)).Row(2, Vector3.Right * 0.34f)
            .At(0, 0.16f, 0).Mottled(0.08f).Ball(0.175f, Palette.LightLeaf, sides: 7, bands: 4);
        frame.At(0.2f, 0, 0.6f).Append(YardProps.Crate.Mesh).At(0, 0.9f, 0).Turned(0, 20).Scaled(0.8f)
            .Append(YardProps.Crate.Mesh);
        // The pumpkin inherits the barrel's scale, so its 0.7 comes out as 0.84 and its height of
        // 0.95 as 1.14.
        frame.At(1.7f, 0, 0.6f).Scaled(1.2f).Append(YardProps.Barrel.Mesh).At(0, 0.95f, 0).Scaled(0.7f)
            .Append(Pumpkin.Mesh);
    }

    private static void Scales(MeshBuilder mesh)
    {
        mesh.Block(0.28f, 0.24f, 0.22f, ShopGreen, bevel: 0.03f);
        mesh.At(0, 0.24f, 0).Lathe([(0.04f, 0), (0.19f, 0.09f), (0, 0.06f)], Palette.Gold);
        var dial = mesh.At(0, 0.12f, -0.115f);
        dial.Turned(-90, 0).Disc(0.085f, Palette.Cream);
        // Turned first and then shifted, the needle pivots at the centre of the dial.
        dial.Turned(0, 0, -35).At(0, 0.03f, -0.005f).Panel(0.016f, 0.08f, Palette.Barn);
    }

    private static void Counter(MeshBuilder mesh, Color color)
    {
        mesh.At(0, 0, 0.1f).Boards(5, _ => 0.95f, color, board: 0.3f);
        // The top is 0.1 thick around 0.98, so goods stand at 1.03. It reaches from z −0.02 to
        // 0.86, which puts its front edge almost at the origin.
        mesh.At(0, 0, 0.42f).Block(4.98f, 0.94f, 0.6f, color).At(0, 0.98f, 0)
            .Box(5.2f, 0.1f, 0.88f, PaleWood, bevel: 0.025f);
    }

    private static MeshBuilder Tray(MeshBuilder mesh)
    {
        // The turn lays the frame flat with local −z upwards, so the shift raises it into a rim.
        mesh.Turned(90, 0).At(0, 0, -0.06f).Scaled(1, 1, 2.6f).Frame(0.74f, 0.54f, 0.05f, PaleWood);
        return mesh.Block(0.74f, 0.03f, 0.54f, DarkWood);
    }

    // Gives the scope of the soil in it.
    private static MeshBuilder Pot(MeshBuilder mesh) => mesh
        .Lathe([(0.1f, 0), (0.14f, 0.16f), (0.16f, 0.16f), (0.16f, 0.22f)], Terracotta, sides: 7)
        .At(0, 0.225f, 0).Disc(0.13f, Palette.Soil, sides: 7).Scaled(0.55f);

    private static void Packet(MeshBuilder mesh, Color color)
    {
        // Each layer of the packet lies a few millimetres in front of the one before, since faces
        // in the same plane would flicker.
        var face = mesh.Turned(10, 0).Block(0.28f, 0.38f, 0.04f, color).At(0, 0.17f, -0.024f)
            .Panel(0.2f, 0.22f, Palette.Cream);
        face.At(0, -0.02f, -0.004f).Turned(-90, 0).Disc(0.065f, color, sides: 6);
        face.At(0.015f, 0.06f, -0.008f).Turned(0, 0, -30).Panel(0.035f, 0.07f, Palette.Leaf);
    }
}
