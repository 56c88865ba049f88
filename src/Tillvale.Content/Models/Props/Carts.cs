/*
 * Two static props are each built once from a draw method and one solid box that stands on the
 * ground. A draw method places parts by chaining transforms on the builder, and keeps a tilted
 * builder (`bed`, `tray`) so that the parts drawn from it follow the tilt.
 */
using static Tillvale.Content.Models.Carpentry;

namespace Tillvale.Content.Models;

/// <summary>What the farm has on wheels.</summary>
internal static class Carts
{
    public static Prop HayCart { get; } = new(DrawHayCart, Prop.Solid(2, 1.5f, 2.7f));

    public static Prop Wheelbarrow { get; } = new(DrawWheelbarrow, Prop.Solid(0.8f, 0.7f, 1.3f));

    private static void DrawHayCart(MeshBuilder mesh)
    {
        mesh.Mirrored().At(0.95f, 0.62f, 0.2f).Wheel(0.62f, Palette.Barn);
        var bed = mesh.At(0, 0.72f, 0.2f).Turned(-11, 0).Box(1.6f, 0.12f, 2.5f, DarkWood);
        bed.Mirrored().At(0.78f, 0.35f, 0).Row(2, Vector3.Up * 0.28f).Box(0.06f, 0.2f, 2.5f, Palette.Wood);
        bed.MirroredFrontToBack().At(0, 0.35f, 1.2f).Row(2, Vector3.Up * 0.28f).Box(1.5f, 0.2f, 0.06f, Palette.Wood);
        bed.Mirrored().Row(2, Vector3.Forward * 2.4f).At(0.8f, 0, 0).Block(0.1f, 0.72f, 0.1f, DarkWood);
        // The bed's tilt brings the shafts down to the ground: their far ends sit at 0.72 - 0.08
        // cos 11° - 3.1 sin 11°, about 0.05, roughly half the beam's thickness.
        bed.Mirrored().Beam(new(0.55f, -0.08f, 0), new(0.45f, -0.08f, -3.1f), 0.09f, 0.09f, Palette.Wood);
        bed.At(0, 0.6f, 0).Mottled(0.07f).Roughened(0.05f).Plump(0.76f, 0.6f, 1.18f).Blob(1, Palette.Straw);
    }

    private static void DrawWheelbarrow(MeshBuilder mesh)
    {
        mesh.At(0, 0.24f, -0.6f).Wheel(0.24f, Iron);
        // Each handle starts at the height of the wheel's hub. By z = 0.3 it has climbed to about
        // (0.22, 0.44), where the leg joins it and runs down to y = 0.
        mesh.Mirrored().Beam(new(0.08f, 0.24f, -0.6f), new(0.33f, 0.6f, 1), 0.055f, 0.055f, Palette.Wood)
            .Beam(new(0.23f, 0.45f, 0.3f), new(0.25f, 0, 0.42f), 0.05f, 0.05f, DarkWood);
        var tray = mesh.At(0, 0.42f, -0.05f).Turned(-6, 0).Scaled(1, 1, 1.35f);
        tray.Lathe([(0.34f, 0), (0.56f, 0.32f), (0.51f, 0.32f), (0.47f, 0.25f)], Palette.Barn, sides: 4);
        tray.At(0, 0.26f, 0).Scaled(1, 0.55f, 1).Blob(0.36f, Palette.Soil);
    }
}
