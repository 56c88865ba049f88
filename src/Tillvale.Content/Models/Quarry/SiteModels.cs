namespace Tillvale.Content.Models;

/// <summary>What the quarry's crew has put up. Each faces −z.</summary>
internal static class SiteModels
{
    private static readonly Color Orange = Color.Hex(0xF2762E);
    private static readonly Color Siding = Color.Hex(0x5E9BD1);
    private static readonly Color Lamplight = Color.Hex(0xFFF3B8);

    // Solid out to its eaves and up to its chimney, so that a camera backed up to the hut keeps out of its roof.
    public static Prop Hut { get; } = new(DrawHut, Prop.Solid(6, 4, 5), Prop.Drawn(HutRoof));

    public static Prop Floodlight { get; } = new(mesh =>
    {
        mesh.At(0, -0.3f, 0).Block(0.9f, 0.7f, 0.9f, Palette.Stone, bevel: 0.1f)
            .Cone(0.15f, 6.3f, Palette.Roof, 6, 0.09f);
        mesh.At(0, 5.9f, 0).Box(1.7f, 0.12f, 0.12f, Palette.Roof);
        mesh.Mirrored().At(0.55f, 6.1f, -0.15f).Turned(-22, 0)
            .Box(0.8f, 0.62f, 0.4f, Palette.Loader, bevel: 0.07f)
            .At(0, 0, -0.18f).Box(0.62f, 0.44f, 0.08f, Lamplight);
    }, Prop.Solid(0.9f, 3, 0.9f), Bounds.Around(new Vector3(0, 4.8f, 0), new Vector3(1.9f, 3.6f, 1)));

    /// <summary>Halfway up a traffic cone.</summary>
    public static Vector3 ConeMiddle => new(0, 0.46f, 0);

    public static Prop TrafficCone { get; } = new(mesh =>
    {
        mesh.At(0, -0.05f, 0).Block(0.62f, 0.13f, 0.62f, Orange.Shaded(0.85f), bevel: 0.03f);
        mesh.Banded(Color.White, 0.4f, 0.6f)
            .Lathe([(0.25f, 0.05f), (0.175f, 0.38f), (0.12f, 0.62f), (0.05f, 0.92f)], Orange);
    }, Prop.Solid(0.62f, 0.92f, 0.62f));

    /// <summary>The timbered mouth of an old shaft, with a laden cart on its rails.</summary>
    public static Prop Adit { get; } = new(DrawAdit, Prop.Solid(3.6f, 3, 5.4f));

    public static Prop Drum(Color paint) => new(mesh =>
    {
        mesh.At(0, -0.15f, 0).Cylinder(0.45f, 1.35f, paint, sides: 10, bevel: 0.04f);
        mesh.At(0, 0.58f, 0).Row(2, Vector3.Up * 0.44f).Cylinder(0.48f, 0.07f, paint.Shaded(0.78f), sides: 10);
        mesh.At(0.2f, 1.2f, 0).Cylinder(0.08f, 0.04f, Palette.Steel, sides: 6);
    }, Prop.Solid(0.9f, 2, 0.9f));

    /// <summary>A board in an ore's colour, large enough to be read from across the quarry.</summary>
    // Solid between its posts, so that a loader backed up to the sign is against it and no camera looks for the loader's
    // back through them, and as far as its board is drawn, so that a camera by the sign keeps out of the board's ends.
    public static Prop OreSign(OreType ore)
    {
        var (shade, ink) = ore is OreType.Coal or OreType.Metal ? (0.8f, Color.White) : (1.1f, Palette.Brown);
        var paint = OreLooks.Ground(ore).Shaded(shade);
        void Board(MeshBuilder mesh) => mesh.At(0, 3.6f, 0).Scaled(2.5f)
            .NameBoard(ore.ToString().ToUpperInvariant(), 1.9f, 0.66f, paint, ink, Palette.Wood);

        return new(
            mesh =>
            {
                SignPosts(mesh);
                Board(mesh);
            },
            Prop.Solid(3.6f, 3, 0.5f).Including(Prop.Drawn(SignPosts)),
            Prop.Drawn(Board));
    }

    private static void SignPosts(MeshBuilder mesh) =>
        mesh.Mirrored().At(1.6f, -0.3f, 0.28f).Block(0.28f, 5.1f, 0.28f, Palette.Bark, bevel: 0.04f);

    private static void DrawHut(MeshBuilder mesh)
    {
        HutShell(mesh);
        HutFront(mesh);
    }

    private static void HutShell(MeshBuilder mesh)
    {
        mesh.At(0, -0.2f, -0.4f).Block(6, 0.5f, 4.6f, Palette.Wood, bevel: 0.05f);
        mesh.Prism([(-2.7f, 0.3f), (2.7f, 0.3f), (2.7f, 3), (0, 4.2f), (-2.7f, 3)], 3.4f, Siding);
        mesh.At(0, 1.65f, 0).Row(6, Vector3.Up * 0.45f).Box(5.46f, 0.06f, 3.46f, Siding.Shaded(0.85f));

        mesh.AtCorners(2.66f, 0.3f, 1.66f).Block(0.22f, 2.7f, 0.22f, Palette.Cream);
        HutRoof(mesh);
    }

    private static void HutRoof(MeshBuilder mesh)
    {
        mesh.Mirrored().At(1.58f, 3.62f, -0.15f).Turned(0, 0, -24)
            .Box(3.6f, 0.2f, 4.4f, Palette.Barn, bevel: 0.04f);
        mesh.At(1.5f, 3.4f, 0.6f).Cylinder(0.18f, 1.4f, Palette.Roof)
            .At(0, 1.4f, 0).Cone(0.34f, 0.25f, Palette.Charcoal);
    }

    private static void HutFront(MeshBuilder mesh)
    {
        var door = mesh.At(-1.3f, 0.3f, -1.72f);
        door.Block(1.3f, 2.2f, 0.12f, Palette.Cream).Block(1.02f, 2.06f, 0.18f, Palette.Bark);
        door.At(0.34f, 1, -0.12f).Ball(0.07f, Palette.Gold, sides: 6, bands: 3);

        var window = mesh.At(1.1f, 1.85f, -1.72f);
        window.Box(1.9f, 1.25f, 0.12f, Palette.Cream);
        window.Row(2, Vector3.Right * 0.86f).Box(0.74f, 1, 0.16f, Lamplight);
        mesh.At(0, 3.1f, -1.76f).NameBoard("Quarry", 2.2f, 0.66f, Palette.Cream, Palette.Brown, Palette.Wood);
    }

    private static void DrawAdit(MeshBuilder mesh)
    {
        Shaft(mesh);
        Rails(mesh);
        Cart(mesh);
    }

    private static void Shaft(MeshBuilder mesh)
    {
        mesh.At(0, -0.3f, 1).Block(2.8f, 3, 2.4f, Palette.Charcoal.Shaded(0.6f));
        var frames = mesh.At(0, 0, 0.7f).Row(4, Vector3.Forward * 0.62f);
        frames.Mirrored().Beam(new(1.6f, -0.3f, 0), new(1.4f, 2.8f, 0), 0.56f, 0.42f, Palette.Wood);
        frames.At(0, 2.85f, 0).Box(4, 0.45f, 0.58f, Palette.Bark, bevel: 0.05f);
    }

    private static void Rails(MeshBuilder mesh)
    {
        mesh.At(0, -0.2f, -1.5f).Row(5, Vector3.Forward * 0.6f).Block(1.6f, 0.36f, 0.26f, Palette.Bark);
        mesh.Mirrored().At(0.5f, 0.2f, -1.4f).Box(0.1f, 0.12f, 3.1f, Palette.Steel);
    }

    private static void Cart(MeshBuilder mesh)
    {
        var cart = mesh.At(0, 0.5f, -1.6f);
        cart.Scaled(1, 1, 1.3f)
            .Lathe([(0.62f, 0), (0.85f, 0.7f), (0.93f, 0.7f), (0.93f, 0.82f)], Palette.Barn, sides: 4);
        cart.AtCorners(0.46f, 0, 0.42f).Turned(0, 0, -90).Cylinder(0.25f, 0.14f, Palette.Roof);
        cart.At(0, 0.8f, 0).Scaled(0.55f, 0.4f, 0.75f).Recoloured(_ => Palette.Charcoal).Append(OreLooks.Heap);
    }
}
