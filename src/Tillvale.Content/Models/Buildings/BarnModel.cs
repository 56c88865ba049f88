/*
 * Draws a barn and a silo and pairs each drawing with the boxes that make it solid. DrawBarn puts
 * up walls and roof, then hands DrawFront and DrawCupola scopes moved to the front wall and the
 * ridge. The front of both buildings looks along negative z, unlike the animals, so a part with a
 * smaller z stands further out. Walls, roof and solid box share the constants at the top.
 */
using static Tillvale.Content.Models.Carpentry;

namespace Tillvale.Content.Models;

/// <summary>The red barn under its gambrel roof, and the silo beside it.</summary>
internal static class BarnModel
{
    private const float Width = 9.6f;
    private const float Depth = 10;
    private const float Eaves = 3.8f;
    private const float Ridge = 8.2f;

    /// <summary>
    /// Where the roof changes pitch: the distance from the middle, and the height. The distance
    /// must stay between 0 and half of Width, or Gable's two slopes no longer join up.
    /// </summary>
    private static readonly Vector2 Knee = new(3.2f, 6.8f);

    /// <summary>
    /// Drawn from the foot at (0, 0), where the pole of the cupola enters it.
    /// </summary>
    private static readonly (float X, float Y)[] Rooster =
    [
        (0, 0), (-0.3f, 0.2f), (-0.5f, 0.65f), (-0.1f, 0.42f), (0.12f, 0.42f),
        (0.24f, 0.78f), (0.52f, 0.6f), (0.36f, 0.52f), (0.3f, 0.18f),
    ];

    /// <summary>
    /// The box reaches 0.2 past the end walls and stops at the ridge, so the overhanging roof, the
    /// hoist beam and the cupola are outside it.
    /// </summary>
    public static Prop Barn { get; } = new(DrawBarn, Prop.Solid(Width + 0.3f, Ridge, Depth + 0.4f));

    // A cross and a square that hold the round wall, and the ladder up its front.
    public static Prop Silo { get; } = new(
        DrawSilo,
        Prop.Solid(4.1f, 9, 2),
        new Bounds(new Vector3(-1, 0, -2.15f), new Vector3(1, 9, 2.05f)),
        Prop.Solid(3.5f, 9, 3.5f));

    /// <summary>
    /// The height of the wall's top at a distance x from the middle, which BoardedWalls calls for.
    /// At 1.6, halfway to the knee, it is 7.5; at 4, halfway from the knee to the eaves, 5.3.
    /// </summary>
    private static float Gable(float x) => MathF.Abs(x) < Knee.X
        ? float.Lerp(Ridge, Knee.Y, MathF.Abs(x) / Knee.X)
        : float.Lerp(Knee.Y, Eaves, Blend.Fraction(Knee.X, Width / 2, MathF.Abs(x)));

    private static void DrawBarn(MeshBuilder mesh)
    {
        mesh.Block(Width + 0.16f, 0.35f, Depth + 0.06f, Palette.Stone);
        mesh.BoardedWalls(Width, Depth, Gable, Palette.Barn);
        mesh.AtCorners(Width / 2, 0, Depth / 2).Block(0.3f, Eaves, 0.3f, Palette.Cream);
        mesh.GableRoof(
            Ridge + 0.14f, Knee + new Vector2(0.25f, 0.06f), Depth + 1, Palette.Roof, Palette.Cream, tile: 0.85f);
        // The lower slopes start at 3.26, under the upper ones, which reach out to 3.45. Being
        // 0.02 shorter, their ends do not lie in the same plane as those above.
        mesh.Roof(
            Knee + new Vector2(0.06f, 0), new Vector2(Width / 2 + 0.4f, Eaves - 0.35f), Depth + 0.98f, Palette.Roof,
            Palette.Cream, tile: 0.85f);
        mesh.Mirrored().Turned(0, 90).At(0, 2.1f, -Width / 2).Row(3, Vector3.Right * 3)
            .Window(1.1f, 1.1f, Palette.Cream);
        DrawFront(mesh.At(0, 0, -Depth / 2));
        // Sunk by 0.2 because the roof falls away from the ridge: at the cupola's side, 0.6 out,
        // it is down to about 8.08, and a base at 8 leaves no gap.
        DrawCupola(mesh.At(0, Ridge - 0.2f, -1));
    }

    private static void DrawFront(MeshBuilder front)
    {
        front.At(0, Eaves, 0).Box(Width, 0.22f, 0.16f, Palette.Cream);
        front.Mirrored().At(1.1f, 1.65f, -0.08f).Panel(2, 3.1f, Palette.Barn.Shaded(0.84f))
            .Frame(2, 3.1f, 0.2f, Palette.Cream).Brace(1.9f, 3, 0.2f, Palette.Cream);
        front.At(0, 3.42f, -0.12f).Box(5.6f, 0.1f, 0.12f, Iron);
        front.Mirrored().At(3.5f, 2.1f, 0).Window(0.9f, 1.1f, Palette.Cream);

        var loft = front.At(0, 5.45f, -0.04f).Panel(1.7f, 1.8f, Palette.Brown).Frame(1.7f, 1.8f, 0.18f, Palette.Cream);
        loft.At(0, -0.65f, 0).Scaled(1, 0.7f, 0.5f).Blob(0.75f, Palette.Straw, roughness: 0.15f);
        front.Beam(new(0, 7.1f, 0), new(0, 7.1f, -1.3f), 0.2f, 0.2f, Palette.Wood).At(0, 7.1f, -1.1f)
            .Stem(-Vector3.Up, 0.035f, PaleWood);
    }

    private static void DrawCupola(MeshBuilder mesh)
    {
        mesh.Block(1.2f, 1.3f, 1.2f, Palette.Cream).Around(4).At(0, 0.85f, -0.61f).Row(3, Vector3.Up * 0.18f)
            .Panel(0.75f, 0.1f, Palette.Roof);
        mesh.At(0, 1.3f, 0).Cone(1.2f, 0.8f, Palette.Barn, sides: 4).Stem(Vector3.Up * 1.6f, 0.04f, Iron);
        mesh.At(0, 2.75f, 0).Turned(0, 20).Prism(Rooster, 0.06f, Palette.Gold);
    }

    private static void DrawSilo(MeshBuilder mesh)
    {
        mesh.Mottled(0.03f).Lathe([(2, 0), (2, 8)], Color.Hex(0xE9E2D2), sides: 12, capped: false);
        mesh.At(0, 4, 0).Row(4, Vector3.Up * 2)
            .Lathe([(2.04f, 0), (2.04f, 0.14f)], Palette.Roof, sides: 12, capped: false);
        // The cap begins at 7.9, below the wall's open top at 8, and is wider than the wall, so it
        // closes it.
        mesh.Mottled(0.05f).Lathe([(2.2f, 7.9f), (1.9f, 8.9f), (1.1f, 9.65f), (0, 9.95f)], Palette.Barn, sides: 12);
        var ladder = mesh.At(0, 0, -2.06f);
        ladder.Mirrored().At(0.25f, 0, 0).Block(0.06f, 7.8f, 0.06f, Iron);
        ladder.At(0, 4, 0).Row(15, Vector3.Up * 0.5f).Panel(0.5f, 0.06f, Iron);
    }
}
