using static Tillvale.Content.Models.Carpentry;

namespace Tillvale.Content.Models;

/// <summary>The seed shop: a cabin with shelves of packets. The front edge of its counter is at the origin.</summary>
public static class ShopModel
{
    private static readonly Color Terracotta = Color.Hex(0xD9743F);

    private static readonly CropModel[] Crops =
        [CarrotModel.Crop, StrawberryModel.Crop, CornModel.Crop, TomatoModel.Crop, PumpkinModel.Crop, AppleModel.Crop];

    public static Prop Shop { get; } = new(DrawShop, Prop.Solid(5.2f, 6, 3.6f, z: 1.8f));

    public static Prop Planter { get; } = new(mesh =>
    {
        Pot(mesh.Scaled(2.2f));
        mesh.At(0, 0.4f, 0).Scaled(1.3f).Append(Meadow.Flowers[2].Mesh).Turned(0, 60).Append(Meadow.Flowers[6].Mesh);
    });

    private static void DrawShop(MeshBuilder mesh)
    {
        Cabin(mesh);
        Front(mesh);
        Shelves(mesh);
        WaresOnCounter(mesh);
    }

    private static void Cabin(MeshBuilder mesh)
    {
        var paint = Color.Hex(0xFBE7B5);
        var cabin = mesh.At(0, 0, 1.9f);
        cabin.TwoSided().At(0, 0, 1.6f).Boards(5, Gable, paint);
        cabin.TwoSided().Mirrored().Turned(0, 90).At(0, 0, -2.5f).Boards(3.2f, _ => Gable(2.5f), paint);
        cabin.At(0, 2.9f, -1.6f).TwoSided().Boards(5, x => Gable(x) - 2.9f, paint);
        cabin.AtCorners(2.5f, 0, 1.6f).Block(0.26f, 3.7f, 0.26f, Palette.Wood);
        cabin.Mirrored().Turned(0, 90).At(0, 2, -2.58f).Window(1.1f, 1, Palette.Jade);
        cabin.Block(5, 0.12f, 3.2f, Palette.Wood)
            .GableRoof(5.55f, new Vector2(3, 3.45f), 3.6f, Palette.Jade, Palette.Jade.Shaded(0.85f));

        static float Gable(float x) => 5.4f - 0.7f * MathF.Abs(x);
    }

    private static void Front(MeshBuilder mesh)
    {
        StallParts.Counter(mesh, Palette.Jade);
        StallParts.Awning(mesh.At(0, 3.4f, 0.25f), 5.4f, 1.3f, 0.62f, Palette.Jade);
        mesh.At(0, 4.02f, 0.05f)
            .NameBoard("SEEDS", 2.9f, 0.86f, Palette.Cream, Palette.Jade.Shaded(0.75f), Palette.Wood);
    }

    private static void Shelves(MeshBuilder mesh)
    {
        for (var shelf = 0; shelf < 2; shelf++)
        {
            var board = mesh.At(0, 1.4f + 0.72f * shelf, 3.1f).Box(4.8f, 0.07f, 0.6f, Palette.Wood);
            for (var i = 0; i < 8; i++)
            {
                Packet(
                    board.At(0.56f * i - 1.96f, 0.03f, -0.15f).Scaled(1.35f),
                    Crops[(i + 3 * shelf) % Crops.Length].Color);
            }
        }
    }

    private static void WaresOnCounter(MeshBuilder mesh)
    {
        for (var i = 0; i < 3; i++)
        {
            Packet(mesh.At(1.25f + 0.42f * i, 1.02f, 0.3f).Turned(0, 8 * i), Crops[i].Color);
            Pot(mesh.At(0.4f * i - 0.3f, 1.02f, 0.25f)).Append(Crops[i].Sprout);
        }
    }

    // Gives the scope of the soil in it.
    private static MeshBuilder Pot(MeshBuilder mesh) => mesh
        .Lathe([(0.1f, 0), (0.14f, 0.16f), (0.16f, 0.16f), (0.16f, 0.22f)], Terracotta, sides: 7)
        .At(0, 0.225f, 0).Disc(0.13f, Palette.Soil, sides: 7).Scaled(0.55f);

    private static void Packet(MeshBuilder mesh, Color color)
    {
        var face = mesh.Turned(10, 0).Block(0.28f, 0.38f, 0.04f, color).At(0, 0.17f, -0.024f)
            .Panel(0.2f, 0.22f, Palette.Cream);
        face.At(0, -0.02f, -0.004f).Turned(-90, 0).Disc(0.065f, color, sides: 6);
        face.At(0.015f, 0.06f, -0.008f).Turned(0, 0, -30).Panel(0.035f, 0.07f, Palette.Leaf);
    }
}
