using static Tillvale.Content.Models.Carpentry;

namespace Tillvale.Content.Models;

/// <summary>What the shop, the market and the ore stand have in common.</summary>
internal static class StallParts
{
    // Enough for the eye, a little below the top of the head, to stop short of what the head meets.
    public const float Headroom = 0.2f;

    // A customer stops this many metres short of the counter's front edge and of the stall's sides: close enough to read
    // the wares, and too far to lean over the counter or round its end into the keeper's face.
    private const float Customer = 0.6f;
    private const float Aside = 0.7f;

    /// <summary>
    /// The solid of a stall, from a step in front of its counter to its back and a step beyond either end, whose front edge
    /// is at the origin.
    /// </summary>
    public static Bounds Booth(float width, float height, float back) =>
        new(new Vector3(-width / 2 - Aside, 0, -Customer), new Vector3(width / 2 + Aside, height, back));

    /// <summary>Small goods, which are drawn only for those who have come near.</summary>
    public static Prop Wares(Action<MeshBuilder> draw) =>
        new(draw) { Material = Palette.Lit, CastsShadow = false, VisibleWithin = 18 };

    /// <summary>
    /// The space that an awning spans, from a little below its lowest scallop up: the player walks beneath it, and a
    /// jump there stops before the eye reaches the canvas.
    /// </summary>
    public static Bounds UnderAwning(float width, float lowest, float front, float back) =>
        new(new Vector3(-width / 2, lowest - Headroom, front), new Vector3(width / 2, lowest + 1.5f, back));

    /// <summary>Striped canvas that curves down from a line along x towards −z, and ends in scallops.</summary>
    public static void Awning(MeshBuilder mesh, float width, float reach, float drop, Color color)
    {
        var stripes = (int)(width / 0.5f) | 1;
        var half = width / stripes / 2;
        for (var i = 0; i < stripes; i++)
        {
            var stripe = mesh.At(half * (2 * i + 1) - width / 2, 0, 0).TwoSided();
            var dye = i % 2 == 0 ? color : Palette.Cream;
            var (top, hem) = (Vector3.Zero, new Vector3(0, -drop, -reach));
            var (bend, side) = (hem * new Vector3(0, 0.42f, 0.6f), Vector3.Right * half);
            stripe.Polygon([top - side, top + side, bend + side, bend - side], dye);
            stripe.Polygon([bend - side, bend + side, hem + side, hem - side], dye);
            stripe.At(hem).Scaled(half, -0.3f, 1).Polygon(
                [new(-1, 0, 0), new(1, 0, 0), new(1, 0.5f, 0), new(0.5f, 1, 0), new(-0.5f, 1, 0), new(-1, 0.5f, 0)],
                dye);
        }
    }

    /// <summary>A boarded counter with its front edge at the origin.</summary>
    public static void Counter(MeshBuilder mesh, Color color)
    {
        mesh.At(0, 0, 0.1f).Boards(5, _ => 0.95f, color, board: 0.3f);
        mesh.At(0, 0, 0.42f).Block(4.98f, 0.94f, 0.6f, color).At(0, 0.98f, 0)
            .Box(5.2f, 0.1f, 0.88f, PaleWood, bevel: 0.025f);
    }
}
