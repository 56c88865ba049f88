using static Tillvale.Content.Models.Carpentry;

namespace Tillvale.Content.Models;

/// <summary>A white tower mill with a gallery, a red cap and four canvas sails.</summary>
internal static class WindmillModel
{
    private const float Height = 10.4f;

    public static Vector3 Hub { get; } = new(0, Height + 0.7f, -3);

    // The porch's roof juts out from the tower's foot, over the door.
    public static Prop Tower { get; } = new(
        DrawTower,
        Prop.Solid(5.9f, Height, 4),
        Prop.Solid(4, Height, 5.9f),
        StallParts.UnderAwning(2.5f, 2.42f, -3.4f, -2.9f));

    /// <summary>They turn about z, around the origin.</summary>
    public static Prop Sails { get; } = new(DrawSails);

    // The height of a ring of the tower's boarding.
    private const float Board = 0.45f;

    // The distance from the axis to the middle of one of the eight walls.
    private static float WallAt(float height) => 0.924f * float.Lerp(3, 1.8f, height / Height);

    private static void DrawTower(MeshBuilder mesh)
    {
        Walls(mesh);
        Cap(mesh);
        Gallery(mesh);
        Porch(mesh);
        Windows(mesh);
    }

    private static void Walls(MeshBuilder mesh)
    {
        // Boarded in rings, every other one a shade darker, so that a walk up to the tower meets its boards.
        var rings = (int)MathF.Ceiling(Height / Board);
        for (var ring = 0; ring < rings; ring++)
        {
            var (low, high) = (Height * ring / rings, Height * (ring + 1) / rings);
            mesh.Lathe(
                [(float.Lerp(3, 1.8f, low / Height), low), (float.Lerp(3, 1.8f, high / Height), high)],
                Palette.Cream.Shaded(ring % 2 == 0 ? 1 : 0.93f), capped: ring == rings - 1);
        }

        mesh.Mottled(0.09f)
            .Lathe([(3.15f, 0), (3.1f, 0.5f), (3.03f, 1.05f), (2.85f, 1.15f)], Palette.Stone, capped: false);
    }

    private static void Cap(MeshBuilder mesh)
    {
        mesh.At(0, Height, 0).Mottled(0.06f).Lathe(
            [(2.3f, -0.15f), (2.2f, 0.6f), (1.75f, 1.5f), (0.9f, 2.25f), (0.1f, 2.6f), (0, 3.3f)],
            Palette.Barn, sides: 12);
        mesh.Beam(Hub, Hub with { Z = 0 }, 0.4f, 0.4f, DarkWood);
    }

    private static void Gallery(MeshBuilder mesh)
    {
        var gallery = mesh.At(0, 4.1f, 0).Cylinder(3.5f, 0.18f, Palette.Wood);
        gallery.At(0, 0.95f, 0).Torus(3.4f, 0.08f, Palette.Wood, sides: 8, bands: 3);
        gallery.Around(8).Row(3, Vector3.Right * 0.87f).At(0, 0.15f, 3.13f).Stem(Vector3.Up * 0.8f, 0.07f, DarkWood);
        gallery.Turned(0, 22.5f).Around(8).Beam(new(0, -1, 2.6f), new(0, 0, 3.3f), 0.13f, 0.13f, DarkWood);
    }

    private static void Porch(MeshBuilder mesh)
    {
        var porch = mesh.At(0, 0, -2.6f).Block(1.8f, 2.5f, 0.8f, Palette.Cream);
        porch.At(0, 0, -0.4f).Door(1.2f, 2.1f, Palette.Wood, DarkWood);
        porch.At(0, 2.5f, 0).Prism([(-0.9f, 0), (0, 0.55f), (0.9f, 0)], 0.8f, Palette.Cream)
            .GableRoof(0.62f, new Vector2(1.15f, -0.08f), 1.2f, Palette.Barn, DarkWood, tile: 0.45f);
    }

    private static void Windows(MeshBuilder mesh)
    {
        mesh.Around(4).At(0, 6.3f, -WallAt(6.3f)).Turned(6, 0).Window(0.7f, 1, DarkWood);
        mesh.Turned(0, 45).Around(4).At(0, 8.6f, -WallAt(8.6f)).Turned(6, 0).Window(0.55f, 0.7f, DarkWood);
    }

    private static void DrawSails(MeshBuilder mesh)
    {
        mesh.Turned(-90, 0).Lathe([(0.5f, -0.2f), (0.5f, 0.2f), (0, 0.5f)], Palette.Barn);
        var arm = mesh.Repeated(4, (copy, i) => copy.Turned(0, 0, 90 * i)).Block(0.2f, 5.7f, 0.2f, DarkWood);
        var sail = arm.At(0.8f, 3.45f, 0.06f);
        sail.TwoSided().Panel(1.45f, 4.2f, Color.White);
        sail.Row(6, Vector3.Up * 0.84f).Box(1.55f, 0.08f, 0.08f, Palette.Wood);
        sail.At(0.74f, 0, 0).Box(0.09f, 4.3f, 0.1f, Palette.Wood);
    }
}
