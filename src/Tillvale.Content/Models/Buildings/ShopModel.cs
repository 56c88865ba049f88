/*
 * Builds the seed shop as a prop for the building and another for its small wares, which are drawn
 * only from nearby. Packets is what joins them: Shelves draws a coloured packet at each spot it
 * yields, and DrawWares later puts a picture on the same spot. The order of Crops decides which
 * packet goes where and which seedlings stand on the counter.
 */
using static Tillvale.Content.Models.Carpentry;

namespace Tillvale.Content.Models;

/// <summary>The seed shop: a cabin with shelves of packets. The front edge of its counter is at the origin.</summary>
internal static class ShopModel
{
    private const int PacketsOnShelf = 7;

    private static readonly Color Terracotta = Color.Hex(0xD9743F);

    private static readonly CropModel[] Crops =
        [CarrotModel.Crop, StrawberryModel.Crop, CornModel.Crop, TomatoModel.Crop, PumpkinModel.Crop, AppleModel.Crop];

    public static Prop Shop { get; } = new(
        DrawShop, StallParts.Booth(5.2f, 6, back: 3.6f), StallParts.UnderAwning(5.4f, 2.48f, 0.25f - 1.3f, 0.25f));

    /// <summary>The seedlings on the shop's counter, and the pictures on its packets.</summary>
    public static Prop Wares { get; } = StallParts.Wares(DrawWares);

    /// <summary>
    /// The pot's own scope is dropped here, so the flowers are placed from the ground and not from
    /// the soil. Meadow.Flowers needs at least seven entries.
    /// </summary>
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
    }

    private static void Cabin(MeshBuilder mesh)
    {
        var paint = Color.Hex(0xFBE7B5);
        var cabin = mesh.At(0, 0, 1.9f);
        cabin.TwoSided().At(0, 0, 1.6f).Boards(5, Gable, paint);
        cabin.TwoSided().Mirrored().Turned(0, 90).At(0, 0, -2.5f).Boards(3.2f, _ => Gable(2.5f), paint);
        // Only the gable is boarded at the front. Starting at 2.9 and taking 2.9 off the height
        // leaves the shop open below, with boards 2.5 high in the middle and 0.75 at the ends.
        cabin.At(0, 2.9f, -1.6f).TwoSided().Boards(5, x => Gable(x) - 2.9f, paint);
        cabin.At(0, 3.3f, 1.6f).Turned(-90, 0).Boards(5, _ => 3.2f, PaleWood);
        cabin.AtCorners(2.5f, 0, 1.6f).Block(0.26f, 3.7f, 0.26f, Palette.Wood);
        cabin.Mirrored().Turned(0, 90).At(0, 2, -2.58f).Window(1.1f, 1, Palette.Jade);
        // The roof falls (5.55 − 3.45) / 3 = 0.7 per metre, the slope of Gable, so it stays 0.15
        // above the wall tops. Change both together.
        cabin.Block(5, 0.12f, 3.2f, Palette.Wood)
            .GableRoof(5.55f, new Vector2(3, 3.45f), 3.6f, Palette.Jade, Palette.Jade.Shaded(0.85f));

        static float Gable(float x) => 5.4f - 0.7f * MathF.Abs(x);
    }

    private static void Front(MeshBuilder mesh)
    {
        StallParts.Counter(mesh, Palette.Jade);
        mesh.At(0, 0.48f, 0.08f).Row(3, Vector3.Right * 1.6f).Frame(1.3f, 0.58f, 0.07f, Palette.Cream);
        // The lowest scallop is at 3.4 − 0.62 − 0.3 = 2.48, which the bounds of Shop repeat.
        StallParts.Awning(mesh.At(0, 3.4f, 0.25f), 5.4f, 1.3f, 0.62f, Palette.Jade);
        mesh.At(0, 4.02f, 0.05f)
            .NameBoard("SEEDS", 2.9f, 0.86f, Palette.Cream, Palette.Jade.Shaded(0.75f), Palette.Wood);
    }

    private static void Shelves(MeshBuilder mesh)
    {
        mesh.At(0, 1.76f, 3.1f).Row(2, Vector3.Up * 0.72f).Box(4.8f, 0.07f, 0.6f, Palette.Wood);
        foreach (var (spot, crop) in Packets(mesh))
        {
            spot.Box(0.28f, 0.38f, 0.04f, crop.Color).At(0, 0.165f, -0.024f).Panel(0.28f, 0.05f, Palette.Cream);
        }
    }

    private static void DrawWares(MeshBuilder mesh)
    {
        foreach (var (spot, crop) in Packets(mesh))
        {
            // Just in front of the packet's face, which is 0.02 from its middle, so that the
            // picture is not buried in it.
            var label = spot.At(0, -0.025f, -0.024f);
            label.Turned(-90, 0).Disc(0.122f, Palette.Cream, sides: 14);
            crop.DrawPicture(label, size: 0.2f);
        }

        for (var i = 0; i < 3; i++)
        {
            Pot(mesh.At(0.4f * i - 0.3f, 1.02f, 0.25f)).Append(Crops[i].Sprout);
        }
    }

    // The middle of each packet: two shelves of them, and a few on the counter.
    private static IEnumerable<(MeshBuilder Spot, CropModel Crop)> Packets(MeshBuilder mesh)
    {
        for (var i = 0; i < 2 * PacketsOnShelf; i++)
        {
            // With seven to a shelf, i = 9 is shelf 1, place 2. The −1.86 below is half of six
            // steps of 0.62 and centres the row, so it depends on PacketsOnShelf.
            var (shelf, place) = Math.DivRem(i, PacketsOnShelf);
            var spot = mesh.At(0.62f * place - 1.86f, 1.71f + 0.72f * shelf, 2.95f).Turned(10, 0).Scaled(1.5f);
            // The upper shelf is shifted by three crops, so no packet stands above its own kind.
            yield return (spot, Crops[(place + 3 * shelf) % Crops.Length]);
        }

        for (var i = 0; i < 3; i++)
        {
            // A packet is 0.38 high and placed by its middle, so 1.21 sets its foot on the
            // counter's top.
            yield return (mesh.At(1.25f + 0.42f * i, 1.21f, 0.3f).Turned(10, 8 * i), Crops[i]);
        }
    }

    // Gives the scope of the soil in it.
    private static MeshBuilder Pot(MeshBuilder mesh) => mesh
        .Lathe([(0.1f, 0), (0.14f, 0.16f), (0.16f, 0.16f), (0.16f, 0.22f)], Terracotta, sides: 7)
        .At(0, 0.225f, 0).Disc(0.13f, Palette.Soil, sides: 7).Scaled(0.55f);
}
