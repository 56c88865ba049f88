/*
 * Builds the farmyard's fixed props once, as static properties, and bunting afresh for each call
 * with a length. Each prop pairs drawing code with the solids that stop a walker; the watering
 * can, the gateway and the bunting pass none. Larger drawings have a method of their own, and
 * signs, gates and lanterns are borrowed from other model classes. Solids are written by hand
 * beside the drawing, so a change to a shape's size needs the matching change to its boxes.
 */
using static Tillvale.Content.Models.Carpentry;

namespace Tillvale.Content.Models;

/// <summary>The things that make a farm look lived in.</summary>
internal static class FarmProps
{
    public static Prop ForSaleSign { get; } = Signs.Board("For sale", 1.9f, Palette.Cream, Palette.Barn);

    public static Prop LicenceSign { get; } = Signs.Board("Licence needed", 3.4f, Palette.Cream, Palette.Barn);

    // The roof's eaves reach out past the wall and the posts, to where a jump brings the head.
    public static Prop Well { get; } = new(
        DrawWell, Prop.Solid(2, 3.2f, 1.9f), new Bounds(new Vector3(-1.4f, 2, -1.15f), new Vector3(1.4f, 3.2f, 1.15f)));

    public static Prop WateringCan { get; } = new(mesh =>
    {
        var paint = Color.Hex(0x3FB0C8);
        mesh.Cone(0.19f, 0.34f, paint, topRadius: 0.16f);
        // The spout starts at x = 0.12, inside the can's body, so its open end is hidden; the last
        // radius, 0.075, flares it out at the tip.
        mesh.Sweep(
            [(new(0.12f, 0.08f, 0), 0.04f), (new(0.4f, 0.36f, 0), 0.025f), (new(0.45f, 0.41f, 0), 0.075f)], paint,
            sides: 5);
        mesh.At(-0.13f, 0.26f, 0).Turned(90, 0).Torus(0.16f, 0.022f, paint.Shaded(0.8f), sides: 8, bands: 3);
    });

    public static Prop Beehive { get; } = new(
        mesh =>
        {
            mesh.Mirrored().At(0.25f, 0, 0).Block(0.08f, 0.35f, 0.55f, DarkWood);
            // Three boxes 0.24 high, centred on 0.68, fill 0.32 to 1.04 without a gap. The legs
            // reach 0.35, just into the lowest box, and the roof starts at 1.04.
            mesh.At(0, 0.68f, 0).Row(3, Vector3.Up * 0.24f).Box(0.7f, 0.24f, 0.66f, Color.Hex(0xFFDD70), bevel: 0.025f);
            mesh.At(0, 0.42f, -0.34f).Panel(0.3f, 0.06f, Palette.Brown);
            mesh.At(0, 1.04f, 0).Prism([(-0.46f, 0), (0, 0.26f), (0.46f, 0)], 0.82f, Palette.Cream);
        },
        Prop.Solid(0.7f, 1.2f, 0.7f));

    /// <summary>
    /// Each post has a box of its own, and a thin third box covers the washing. The longest piece
    /// hangs 1.15 from the line at 2.1, down to 0.95, so the box starts a little lower, at 0.85.
    /// </summary>
    public static Prop WashingLine { get; } =
        new(
            DrawWashingLine,
            Prop.Solid(0.2f, 2.3f, 0.2f, x: -2.4f),
            Prop.Solid(0.2f, 2.3f, 0.2f, x: 2.4f),
            new Bounds(new Vector3(-2.4f, 0.85f, -0.15f), new Vector3(2.4f, 2.3f, 0.15f)));

    /// <summary>The farm's name over its shut gates.</summary>
    public static Prop Gateway { get; } = new(mesh =>
    {
        mesh.Mirrored().At(2.3f, 0, 0).Block(0.7f, 1, 0.7f, Palette.Stone, bevel: 0.08f)
            .Block(0.36f, 4.3f, 0.36f, DarkWood, bevel: 0.04f);
        // The turn by 90 degrees lays the roof's length along x, over the beam.
        mesh.At(0, 4, 0).Box(5.8f, 0.3f, 0.3f, Palette.Wood, bevel: 0.04f).Turned(0, 90)
            .GableRoof(0.95f, new Vector2(0.75f, 0.3f), 6.2f, Palette.Barn, Palette.Cream, tile: 0.5f);
        mesh.At(0, 3.6f, -0.25f).NameBoard("TILLVALE", 3.6f, 0.8f, Palette.Cream, Palette.DarkLeaf, Palette.Wood);
        // A gate reaches along x from its hinge at its own origin, so the leaf placed at -2.05
        // spans 2.1 towards the middle, and the mirror supplies the other leaf.
        mesh.Mirrored().At(-2.05f, 0, 0).Scaled(1, 1.3f, 1).Append(Fences.Gate(2.1f, Palette.Cream).Mesh);
        YardProps.DrawLantern(mesh.Mirrored().At(2.75f, 3.85f, 0));
    });

    /// <summary>A string of pennants that sags between two points a length apart along x.</summary>
    public static Prop Bunting(float length) => new(mesh =>
    {
        Color[] dyes = [Palette.Scarlet, Palette.Gold, Palette.Jade, Palette.Cream, Palette.Sky];
        // Whole pennants of at least half a metre each: a length of 3 gives 6. Below 0.5 the count
        // is zero, the loop does not run and `Hang` is never asked to divide by it.
        var count = (int)(length / 0.5f);
        for (var i = 0; i < count; i++)
        {
            var (left, right) = (Hang(i), Hang(i + 1));
            mesh.At(left).Stem(right - left, 0.014f, Palette.Brown);
            // The negative scale turns y over, so the pennant's 0.45 points down. The last corner
            // negates its own y to undo that, which puts it back on the cord, four fifths of the
            // way to the next point.
            mesh.At(left).Scaled(1, -1, 1).Swaying(0.2f).TwoSided()
                .Polygon(
                    [default, new((right.X - left.X) * 0.4f, 0.45f, 0), (right - left) * new Vector3(0.8f, -0.8f, 0)],
                    dyes[i % dyes.Length]);
        }

        // Half a sine wave: no sag at either end and 0.045 of the length in the middle, so 3
        // metres of bunting dips by 0.135.
        Vector3 Hang(int i) =>
            new(length * i / count - length / 2, -0.045f * length * float.SinPi((float)i / count), 0);
    });

    private static void DrawWell(MeshBuilder mesh)
    {
        for (var course = 0; course < 3; course++)
        {
            // Nine sides span 40 degrees each, so a turn of 20 per course sets the corners of one
            // ring over the middle of the sides below, like staggered masonry.
            mesh.Mottled(0.1f).Turned(0, 20 * course).At(0, 0.3f * course, 0).Lathe(
                [(0.95f, 0), (1.02f, 0.15f), (0.95f, 0.3f), (0.7f, 0.3f), (0.7f, 0)],
                Color.Hex(0xB8B6B0), sides: 9, capped: false);
        }

        // Wider than the wall's inner radius of 0.7, so the water's edge is buried in the stone.
        mesh.At(0, 0.6f, 0).Disc(0.75f, Palette.Water, sides: 9);
        mesh.Mirrored().At(0.83f, 0.8f, 0).Block(0.16f, 1.85f, 0.16f, Palette.Wood);
        mesh.Turned(0, 90).GableRoof(2.95f, new Vector2(1, 2.25f), 2.3f, Palette.Cornflower, Palette.Wood, tile: 0.42f);
        mesh.Tube(
            [new(-0.9f, 1.85f, 0), new(1.1f, 1.85f, 0), new(1.12f, 1.55f, 0), new(1.35f, 1.55f, 0)], 0.045f, DarkWood,
            sides: 5);
        mesh.At(0.25f, 1.85f, 0).Turned(0, 0, 90).Cylinder(0.12f, 0.5f, Palette.Straw, sides: 6);
        // The rope rises 0.75 from the bucket's base at 1.1 and so ends at 1.85, the height of the
        // crank's axle.
        mesh.At(0, 1.1f, 0).Cone(0.16f, 0.3f, PaleWood, topRadius: 0.21f)
            .Stem(Vector3.Up * 0.75f, 0.022f, Palette.Straw);
    }

    private static void DrawWashingLine(MeshBuilder mesh)
    {
        mesh.Mirrored().At(2.4f, 0, 0).Post(0.12f, 2.3f, Palette.Wood);
        mesh.At(0, 2.1f, 0).Box(4.8f, 0.025f, 0.025f, Palette.Cream);
        (float X, float Width, float Drop, Color Dye)[] washing =
            [(-1.35f, 1.3f, 1.15f, Color.White), (0.05f, 0.9f, 0.75f, Anatomy.Pink), (1.35f, 1.1f, 1, Palette.Sky)];
        foreach (var (x, width, drop, dye) in washing)
        {
            // Boards grow upwards, so y is turned over to hang them from the line.
            mesh.At(x, 2.1f, 0).Scaled(1, -1, 1).Swaying(0.16f).TwoSided().Boards(width, _ => drop, dye, board: 0.25f);
        }
    }
}
