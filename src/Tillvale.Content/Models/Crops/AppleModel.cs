/*
 * Models the apple tree through its stages, from sprout and sapling to the bearing tree, along
 * with its fruit. OnBough gives the tree its boughs and the fruit its places, so apples keep to
 * the foliage as long as both use the same Boughs. Apple draws both colours of fruit around one
 * hanging point.
 */
namespace Tillvale.Content.Models;

/// <summary>A round-headed orchard tree.</summary>
internal static class AppleModel
{
    /// <summary>
    /// Has to stay even, since low and high boughs alternate round the trunk and Tree draws one
    /// limb for every two.
    /// </summary>
    private const int Boughs = 6;

    private static readonly Color Red = Color.Hex(0xE02F35);

    public static CropModel Crop { get; } = new(
        Color.Hex(0x6DBB3C),
        Sprout: MeshBuilder.Build(mesh => mesh.OnMound().Seedling(0.2f, leaves: 3, 0.19f, 0.12f, Palette.Bark)),
        Leafy: MeshBuilder.Build(Sapling),
        Bearing: MeshBuilder.Build(Tree),
        Produce: MeshBuilder.Build(mesh => Apple(mesh, Red)))
    {
        // A bough's foliage reaches 0.55 + 0.56 = 1.11 from the trunk, so at 1.09 the apples hang
        // at its surface. The turn of 60° matches OnBough only with six boughs.
        Fruit = new(
            MeshBuilder.Build(mesh => Apple(mesh, Color.Hex(0xC5E05A))),
            [.. Enumerable.Range(0, Boughs).Select(i => (OnBough(i, 1.09f, low: 1.85f, high: 2.3f), 60f * i))]),
    };

    // The boughs stand around the trunk, low and high by turns.
    private static Vector3 OnBough(int index, float reach, float low, float high) =>
        Rotations.Euler(0, 360f * index / Boughs).Rotate(new(0, index % 2 == 0 ? low : high, reach));

    private static void Sapling(MeshBuilder mesh)
    {
        mesh.Tube([new(0, -0.05f, 0), new(0.03f, 0.5f, 0), new(0, 1.1f, 0)], 0.07f, Palette.Bark, 5, endRadius: 0.035f);
        // The stem ends at (0.31, 0.9, 0.05), inside the smaller blob of leaves below.
        mesh.At(0.03f, 0.55f, 0).Stem(new(0.28f, 0.35f, 0.05f), 0.03f, Palette.Bark);
        var crown = mesh.Swaying(0.02f).Fading(Palette.LightLeaf, 0.9f, 1.7f);
        crown.At(-0.04f, 1.2f, 0).Blob(0.4f, Palette.Leaf);
        crown.At(0.3f, 0.98f, 0.05f).Blob(0.24f, Palette.Leaf, seed: 1);
        crown.At(0.02f, 0.45f, 0).Turned(-40, 260).Leaf(0.24f, 0.13f, Palette.Leaf);
    }

    private static void Tree(MeshBuilder mesh)
    {
        mesh.Mottled(0.06f).Sweep(
            [(new(0, -0.08f, 0), 0.28f), (new(0, 0.2f, 0), 0.17f), (new(0.05f, 0.8f, 0), 0.13f), (new(0, 2, 0), 0.11f)],
            Palette.Bark);
        // Three limbs, 120° apart, rise to 1.7 at 0.55 from the axis, just under the middles of
        // the low boughs.
        mesh.Around(Boughs / 2).At(0, 0.9f, 0).Stem(new(0, 0.8f, 0.55f), 0.09f, Palette.Bark);

        // The two fades work in opposite directions: lighter from 2.1 upwards, darker from 2.2
        // downwards.
        var crown = mesh.Swaying(0.006f)
            .Fading(Palette.LightLeaf, 2.1f, 3.4f).Fading(Palette.DarkLeaf, 2.2f, 1.3f).Mottled(0.04f);
        crown.At(0, 2.42f, 0).Scaled(1, 0.8f, 1).Blob(0.88f, Palette.Leaf, roughness: 0.06f);
        for (var i = 0; i < Boughs; i++)
        {
            var bough = crown.At(OnBough(i, 0.55f, low: 1.9f, high: 2.15f));
            bough.Scaled(1, 0.85f, 1).Blob(0.56f, Palette.Leaf, roughness: 0.06f, seed: i);
        }
    }

    private static void Apple(MeshBuilder mesh, Color color)
    {
        // The fruit hangs below the origin, from −0.29 up to −0.04. The last point dips to −0.06
        // on the axis and makes the hollow that the stem grows from.
        mesh.Lathe([(0.055f, -0.29f), (0.125f, -0.21f), (0.145f, -0.11f), (0.09f, -0.04f), (0, -0.06f)], color, 7);
        mesh.At(0, -0.06f, 0).Stem(new(0, 0.1f, -0.03f), 0.014f, Palette.Bark);
        mesh.Turned(-30, 70).Leaf(0.14f, 0.08f, Palette.LightLeaf, segments: 2);
    }
}
