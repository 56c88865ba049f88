namespace Tillvale.Content.Models;

/// <summary>A leafy vine that winds up a stake.</summary>
public static class TomatoModel
{
    private static readonly Color Red = Color.Hex(0xF2482B);

    private static readonly (Vector3 Position, float Yaw)[] Places =
    [
        (new(0.24f, 0.52f, -0.15f), 0),
        (new(-0.22f, 0.68f, 0.18f), 70),
        (new(-0.16f, 0.9f, -0.22f), 140),
        (new(0.18f, 1.06f, 0.19f), 210),
    ];

    public static CropModel Crop { get; } = new(
        Red,
        Sprout: MeshBuilder.Build(mesh => mesh.OnMound().Seedling(0.18f, leaves: 4, 0.17f, 0.08f)),
        Leafy: MeshBuilder.Build(mesh => Vine(mesh.Scaled(0.75f), sprigs: 6)),
        Bearing: MeshBuilder.Build(Bearing),
        Produce: MeshBuilder.Build(mesh => Tomato(mesh, Red)))
    {
        Fruit = new(MeshBuilder.Build(mesh => Tomato(mesh, Color.Hex(0xB4D957))), Places),
    };

    private static void Bearing(MeshBuilder mesh)
    {
        Vine(mesh, sprigs: 9);
        foreach (var (position, _) in Places)
        {
            mesh.At(0, position.Y + 0.07f, 0).Stem(position with { Y = -0.07f }, 0.016f, Palette.Leaf);
        }
    }

    private static void Vine(MeshBuilder mesh, int sprigs)
    {
        var height = 0.2f + 0.125f * sprigs;
        mesh.At(0, -0.1f, 0).Block(0.05f, height + 0.3f, 0.05f, Palette.Wood);
        var turns = Enumerable.Range(0, 7).Select(i => Rotations.Euler(0, 100 * i).Rotate(new(0, height * i / 6 - 0.04f, 0.055f)));
        mesh.Tube([.. turns], 0.034f, Palette.DarkLeaf, sides: 3, endRadius: 0.02f);
        for (var i = 0; i < sprigs; i++)
        {
            var up = i / (sprigs - 1f);
            mesh.At(0, float.Lerp(0.16f, height - 0.08f, up), 0).Swaying(0.12f)
                .Turned(-24 - 18 * up, Foliage.LeafTurn * i).Scaled(1.15f - 0.35f * up)
                .Trefoil(0.14f, 0.3f, 0.19f, Color.Lerp(Palette.DarkLeaf, Palette.Leaf, up));
        }
    }

    private static void Tomato(MeshBuilder mesh, Color color)
    {
        mesh.At(0, -0.11f, 0).Scaled(1, 0.85f, 1).Ball(0.13f, color, sides: 8, bands: 5);
        mesh.At(0, 0.004f, 0).Calyx(0.1f, droop: 0.028f);
        mesh.Stem(new(0.008f, 0.04f, 0), 0.014f, Palette.DarkLeaf);
    }
}
