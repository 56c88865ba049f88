using static Tillvale.Content.Models.Carpentry;

namespace Tillvale.Content.Models;

/// <summary>The things that make a farm look lived in.</summary>
public static class FarmProps
{
    private static readonly Color Denim = Color.Hex(0x4A86C8);

    public static Prop ForSaleSign { get; } = Signs.Board("For sale", 1.9f, Palette.Cream, Palette.Barn);

    public static Prop LicenceSign { get; } = Signs.Board("Licence needed", 3.4f, Palette.Cream, Palette.Barn);

    public static Prop Well { get; } = new(DrawWell, Prop.Solid(2, 3.2f, 1.9f));

    public static Prop Scarecrow { get; } = new(DrawScarecrow, Prop.Solid(0.3f, 2.2f, 0.3f));

    public static Prop HayCart { get; } = new(DrawHayCart, Prop.Solid(2, 1.5f, 2.7f));

    public static Prop Wheelbarrow { get; } = new(DrawWheelbarrow, Prop.Solid(0.8f, 0.7f, 1.3f));

    public static Prop WateringCan { get; } = new(mesh =>
    {
        var paint = Color.Hex(0x3FB0C8);
        mesh.Cone(0.19f, 0.34f, paint, topRadius: 0.16f);
        mesh.Sweep(
            [(new(0.12f, 0.08f, 0), 0.04f), (new(0.4f, 0.36f, 0), 0.025f), (new(0.45f, 0.41f, 0), 0.075f)], paint,
            sides: 5);
        mesh.At(-0.13f, 0.26f, 0).Turned(90, 0).Torus(0.16f, 0.022f, paint.Shaded(0.8f), sides: 8, bands: 3);
    });

    public static Prop Beehive { get; } = new(
        mesh =>
        {
            mesh.Mirrored().At(0.25f, 0, 0).Block(0.08f, 0.35f, 0.55f, DarkWood);
            mesh.At(0, 0.68f, 0).Row(3, Vector3.Up * 0.24f).Box(0.7f, 0.24f, 0.66f, Color.Hex(0xFFDD70), bevel: 0.025f);
            mesh.At(0, 0.42f, -0.34f).Panel(0.3f, 0.06f, Palette.Brown);
            mesh.At(0, 1.04f, 0).Prism([(-0.46f, 0), (0, 0.26f), (0.46f, 0)], 0.82f, Palette.Cream);
        },
        Prop.Solid(0.7f, 1.2f, 0.7f));

    public static Prop WashingLine { get; } =
        new(DrawWashingLine, Prop.Solid(0.2f, 2.3f, 0.2f, x: -2.4f), Prop.Solid(0.2f, 2.3f, 0.2f, x: 2.4f));

    /// <summary>The farm's name over its shut gates.</summary>
    public static Prop Gateway { get; } = new(mesh =>
    {
        mesh.Mirrored().At(2.3f, 0, 0).Block(0.7f, 1, 0.7f, Palette.Stone, bevel: 0.08f)
            .Block(0.36f, 4.3f, 0.36f, DarkWood, bevel: 0.04f);
        mesh.At(0, 4, 0).Box(5.8f, 0.3f, 0.3f, Palette.Wood, bevel: 0.04f).Turned(0, 90)
            .GableRoof(0.95f, new Vector2(0.75f, 0.3f), 6.2f, Palette.Barn, Palette.Cream, tile: 0.5f);
        mesh.At(0, 3.6f, -0.25f).NameBoard("TILLVALE", 3.6f, 0.8f, Palette.Cream, Palette.DarkLeaf, Palette.Wood);
        mesh.Mirrored().At(-2.05f, 0, 0).Scaled(1, 1.3f, 1).Append(Fences.Gate(2.1f, Palette.Cream).Mesh);
        YardProps.DrawLantern(mesh.Mirrored().At(2.75f, 3.85f, 0));
    });

    /// <summary>A string of pennants that sags between two points a length apart along x.</summary>
    public static Prop Bunting(float length) => new(mesh =>
    {
        Color[] dyes = [Color.Hex(0xE8503F), Palette.Gold, Color.Hex(0x2FA37A), Palette.Cream, Palette.Sky];
        var count = (int)(length / 0.5f);
        for (var i = 0; i < count; i++)
        {
            var (left, right) = (Hang(i), Hang(i + 1));
            mesh.At(left).Stem(right - left, 0.014f, Palette.Brown);
            mesh.At(left).Scaled(1, -1, 1).Swaying(0.2f).TwoSided()
                .Polygon(
                    [default, new((right.X - left.X) * 0.4f, 0.45f, 0), (right - left) * new Vector3(0.8f, -0.8f, 0)],
                    dyes[i % dyes.Length]);
        }

        Vector3 Hang(int i) => new(length * i / count - length / 2, -0.045f * length * float.SinPi((float)i / count), 0);
    });

    private static void DrawWell(MeshBuilder mesh)
    {
        for (var course = 0; course < 3; course++)
        {
            mesh.Mottled(0.1f).Turned(0, 20 * course).At(0, 0.3f * course, 0).Lathe(
                [(0.95f, 0), (1.02f, 0.15f), (0.95f, 0.3f), (0.7f, 0.3f), (0.7f, 0)],
                Color.Hex(0xB8B6B0), sides: 9, capped: false);
        }

        mesh.At(0, 0.6f, 0).Disc(0.75f, Palette.Water, sides: 9);
        mesh.Mirrored().At(0.83f, 0.8f, 0).Block(0.16f, 1.85f, 0.16f, Palette.Wood);
        mesh.Turned(0, 90).GableRoof(2.95f, new Vector2(1, 2.25f), 2.3f, Denim, Palette.Wood, tile: 0.42f);
        mesh.Tube(
            [new(-0.9f, 1.85f, 0), new(1.1f, 1.85f, 0), new(1.12f, 1.55f, 0), new(1.35f, 1.55f, 0)], 0.045f, DarkWood,
            sides: 5);
        mesh.At(0.25f, 1.85f, 0).Turned(0, 0, 90).Cylinder(0.12f, 0.5f, Palette.Straw, sides: 6);
        mesh.At(0, 1.1f, 0).Cone(0.16f, 0.3f, PaleWood, topRadius: 0.21f)
            .Stem(Vector3.Up * 0.75f, 0.022f, Palette.Straw);
    }

    private static void DrawScarecrow(MeshBuilder mesh)
    {
        var shirt = Color.Hex(0xFFB52E);
        var figure = mesh.Turned(0, 0, 4).Swaying(0.012f).Post(0.1f, 1.7f, DarkWood);
        figure.Scaled(1, 1, 0.65f).Lathe([(0.3f, 0.95f), (0.27f, 1.2f)], Denim, sides: 7)
            .Lathe([(0.27f, 1.2f), (0.31f, 1.55f), (0.1f, 1.68f)], shirt, sides: 7);
        figure.Mirrored().At(0.13f, 1.38f, -0.18f).Box(0.07f, 0.44f, 0.05f, Denim);
        Limb(figure.Mirrored().At(0.2f, 1.53f, 0).Turned(0, 0, -95), shirt);
        Limb(figure.Mirrored().At(0.15f, 1.02f, 0).Turned(0, 0, -172).Scaled(1.1f, 0.85f, 1.1f), Denim);

        var head = figure.At(0, 1.88f, 0).Turned(0, 0, -9).Ball(0.26f, Color.Hex(0xF0D9A8));
        head.Mirrored().At(0.09f, 0.03f, -0.232f).Turned(0, 170).Eye(0.04f);
        head.At(0, -0.03f, -0.2f).Turned(-90, 0).Cone(0.045f, 0.2f, Color.Hex(0xFF8A1F), sides: 5);
        head.Tube(
            [new(-0.11f, -0.08f, -0.225f), new(0, -0.135f, -0.205f), new(0.11f, -0.08f, -0.225f)], 0.014f,
            Palette.Brown, sides: 3);
        head.At(0, 0.14f, 0).Turned(10, 0)
            .Lathe([(0.48f, -0.02f), (0.23f, 0.05f), (0.15f, 0.3f), (0, 0.36f)], Palette.Wood);

        static void Limb(MeshBuilder limb, Color cloth) => limb.Cone(0.11f, 0.58f, cloth, sides: 6, topRadius: 0.125f)
            .At(0, 0.52f, 0).Around(5).At(0, 0, 0.05f).Turned(24, 0).Cone(0.05f, 0.28f, Palette.Straw, sides: 3);
    }

    private static void DrawHayCart(MeshBuilder mesh)
    {
        mesh.Mirrored().At(0.95f, 0.62f, 0.2f).Wheel(0.62f, Palette.Barn);
        var bed = mesh.At(0, 0.72f, 0.2f).Turned(-11, 0).Box(1.6f, 0.12f, 2.5f, DarkWood);
        bed.Mirrored().At(0.78f, 0.35f, 0).Row(2, Vector3.Up * 0.28f).Box(0.06f, 0.2f, 2.5f, Palette.Wood);
        bed.MirroredFrontToBack().At(0, 0.35f, 1.2f).Row(2, Vector3.Up * 0.28f).Box(1.5f, 0.2f, 0.06f, Palette.Wood);
        bed.Mirrored().Row(2, Vector3.Forward * 2.4f).At(0.8f, 0, 0).Block(0.1f, 0.72f, 0.1f, DarkWood);
        bed.Mirrored().Beam(new(0.55f, -0.08f, 0), new(0.45f, -0.08f, -3.1f), 0.09f, 0.09f, Palette.Wood);
        bed.At(0, 0.6f, 0).Mottled(0.07f).Roughened(0.05f).Plump(0.76f, 0.6f, 1.18f).Blob(1, Palette.Straw);
    }

    private static void DrawWheelbarrow(MeshBuilder mesh)
    {
        mesh.At(0, 0.24f, -0.6f).Wheel(0.24f, Iron);
        mesh.Mirrored().Beam(new(0.08f, 0.24f, -0.6f), new(0.33f, 0.6f, 1), 0.055f, 0.055f, Palette.Wood)
            .Beam(new(0.23f, 0.45f, 0.3f), new(0.25f, 0, 0.42f), 0.05f, 0.05f, DarkWood);
        var tray = mesh.At(0, 0.42f, -0.05f).Turned(-6, 0).Scaled(1, 1, 1.35f);
        tray.Lathe([(0.34f, 0), (0.56f, 0.32f), (0.51f, 0.32f), (0.47f, 0.25f)], Palette.Barn, sides: 4);
        tray.At(0, 0.26f, 0).Scaled(1, 0.55f, 1).Blob(0.36f, Palette.Soil);
    }

    private static void DrawWashingLine(MeshBuilder mesh)
    {
        mesh.Mirrored().At(2.4f, 0, 0).Post(0.12f, 2.3f, Palette.Wood);
        mesh.At(0, 2.1f, 0).Box(4.8f, 0.025f, 0.025f, Palette.Cream);
        (float X, float Width, float Drop, Color Dye)[] washing =
            [(-1.35f, 1.3f, 1.15f, Color.White), (0.05f, 0.9f, 0.75f, Anatomy.Pink), (1.35f, 1.1f, 1, Palette.Sky)];
        foreach (var (x, width, drop, dye) in washing)
        {
            mesh.At(x, 2.1f, 0).Scaled(1, -1, 1).Swaying(0.16f).TwoSided().Boards(width, _ => drop, dye, board: 0.25f);
        }
    }
}
