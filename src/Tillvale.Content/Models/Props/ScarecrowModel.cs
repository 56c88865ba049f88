/*
 * Builds one static scarecrow from a post, a flattened body, four limbs and a head.
 * `DrawScarecrow` makes a leaning, swaying builder and hands placed copies of it to `Limb` and
 * `Head`, so the whole figure leans and sways as one. Both helpers draw around their own origin: a
 * limb grows along y from its joint, and a head is centred with its face towards -z.
 */
using static Tillvale.Content.Models.Carpentry;

namespace Tillvale.Content.Models;

/// <summary>A scarecrow in dungarees, with a carrot for a nose.</summary>
internal static class ScarecrowModel
{
    /// <summary>
    /// These colours must stay above `Scarecrow`: static initialisers run in textual order, and
    /// building the prop draws the mesh at once, so colours declared later would still be unset.
    /// </summary>
    private static readonly Color Shirt = Color.Hex(0xFFB52E);
    private static readonly Color Dungarees = Palette.Cornflower;

    // Its arms spread at chest height and its hat's brim at eye height: the player stops where they end.
    public static Prop Scarecrow { get; } = new(
        DrawScarecrow,
        Prop.Solid(0.3f, 2.2f, 0.3f),
        new Bounds(new Vector3(-1.25f, 1.25f, -0.3f), new Vector3(1.25f, 1.8f, 0.3f)),
        new Bounds(new Vector3(-0.65f, 1.8f, -0.6f), new Vector3(0.65f, 2.45f, 0.6f)));

    private static void DrawScarecrow(MeshBuilder mesh)
    {
        var figure = mesh.Turned(0, 0, 4).Swaying(0.012f).Post(0.1f, 1.7f, DarkWood);
        // Trousers and shirt share the edge at radius 0.27 and height 1.2, so no gap shows at the
        // waist.
        figure.Scaled(1, 1, 0.65f).Lathe([(0.3f, 0.95f), (0.27f, 1.2f)], Dungarees, sides: 7)
            .Lathe([(0.27f, 1.2f), (0.31f, 1.55f), (0.1f, 1.68f)], Shirt, sides: 7);
        figure.Mirrored().At(0.13f, 1.38f, -0.18f).Box(0.07f, 0.44f, 0.05f, Dungarees);
        // A limb points up, so -95 degrees lays the arm outwards, 5 below level; the legs' -172
        // points them almost straight down.
        Limb(figure.Mirrored().At(0.2f, 1.53f, 0).Turned(0, 0, -95), Shirt);
        Limb(figure.Mirrored().At(0.15f, 1.02f, 0).Turned(0, 0, -172).Scaled(1.1f, 0.85f, 1.1f), Dungarees);
        Head(figure.At(0, 1.88f, 0).Turned(0, 0, -9));
    }

    private static void Head(MeshBuilder head)
    {
        head.Ball(0.26f, Color.Hex(0xF0D9A8));
        head.Mirrored().At(0.09f, 0.03f, -0.232f).Turned(0, 170).Eye(0.04f);
        head.At(0, -0.03f, -0.2f).Turned(-90, 0).Cone(0.045f, 0.2f, CarrotModel.Crop.Color, sides: 5);
        head.Tube(
            [new(-0.11f, -0.08f, -0.225f), new(0, -0.135f, -0.205f), new(0.11f, -0.08f, -0.225f)], 0.014f,
            Palette.Brown, sides: 3);
        head.At(0, 0.14f, 0).Turned(10, 0)
            .Lathe([(0.48f, -0.02f), (0.23f, 0.05f), (0.15f, 0.3f), (0, 0.36f)], Palette.Wood);
    }

    /// <summary>
    /// The straw starts at 0.52, inside a sleeve 0.58 long, so its roots are hidden while five
    /// stalks splay out at 24 degrees.
    /// </summary>
    private static void Limb(MeshBuilder limb, Color cloth) => limb
        .Cone(0.11f, 0.58f, cloth, sides: 6, topRadius: 0.125f)
        .At(0, 0.52f, 0).Around(5).At(0, 0, 0.05f).Turned(24, 0).Cone(0.05f, 0.28f, Palette.Straw, sides: 3);
}
