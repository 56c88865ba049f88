using static Tillvale.Content.Models.Carpentry;

namespace Tillvale.Content.Models;

/// <summary>What stands in and around a pen.</summary>
internal static class PenModels
{
    public const float GateWidth = 2.8f;

    private static readonly Color Whitewash = Color.Hex(0xFFEBC4);
    private static readonly Color Hay = Color.Hex(0xFFE08A);

    public static Prop Gate { get; } = Fences.Gate(GateWidth, Palette.Cream);

    // Up to its knob, so that the eye stops short of the post rather than in it.
    public static Prop GatePost { get; } = new(
        mesh => mesh.Block(0.28f, 1.3f, 0.28f, DarkWood, bevel: 0.04f).At(0, 1.42f, 0)
            .Ball(0.15f, Palette.Cream, sides: 6, bands: 4),
        Prop.Solid(0.3f, 1.6f, 0.3f));

    public static Prop Overgrowth { get; } = BedModels.Overgrowth(FarmLayout.PenSize, height: 0.05f);

    public static Prop WaterTrough { get; } = Trough(top => top.Turned(90, 0).Panel(1.7f, 0.5f, Palette.Water));

    public static Prop FeedTrough { get; } =
        Trough(top => top.Mottled(0.07f).Plump(0.8f, 0.2f, 0.25f).Blob(1, Palette.Straw));

    /// <summary>Loose stalks on the ground.</summary>
    public static Prop Litter { get; } = new(mesh => mesh
        .Repeated(40, (stalk, i) =>
            stalk.Turned(0, Scatter.GoldenAngle * i).At(0, 0.04f, 0.34f * MathF.Sqrt(i)).Turned(90, 77 * i))
        .Repeated(2, (straw, i) => straw.At(0.05f * i, 0, -0.004f * i).Turned(0, 0, 35 * i))
        .Panel(0.04f, 0.34f, Hay))
    {
        CastsShadow = false,
        VisibleWithin = Meadow.Nearby,
    };

    /// <summary>
    /// An open-fronted shed with straw on its floor. Its eaves and the beam over its mouth reach out at head height,
    /// and stop the player there rather than let the eye into them: the solid holds the roof's shingles and the boards
    /// along its edges, which overhang the eaves at the sides and the ends.
    /// </summary>
    public static Prop Shelter(Color paint) => new(
        mesh =>
        {
            var walls = mesh.TwoSided();
            walls.At(0, 0, 1.3f).Boards(4, x => 3 - 0.5f * MathF.Abs(x), Whitewash);
            walls.Mirrored().Turned(0, 90).At(0, 0, -2).Boards(2.6f, _ => 2, Whitewash);
            walls.At(0, 2.05f, -1.3f).Boards(3.8f, x => 0.95f - 0.5f * MathF.Abs(x), paint);
            mesh.AtCorners(2, 0, 1.3f).Block(0.22f, 1.98f, 0.22f, Palette.Wood);
            mesh.At(0, 2, -1.32f).Box(3.9f, 0.18f, 0.16f, Palette.Wood);
            mesh.Mirrored().Beam(new(2, 1.35f, -1.3f), new(1.4f, 1.98f, -1.3f), 0.12f, 0.12f, Palette.Wood);
            mesh.GableRoof(3.1f, new Vector2(2.45f, 1.88f), 3.3f, paint, Palette.Cream);
            mesh.Scaled(1.6f, 1, 1).Roughened(0.06f).Mottled(0.06f)
                .Lathe([(1.3f, -0.05f), (0.8f, 0.2f), (0, 0.32f)], Hay, sides: 9, capped: false);
            mesh.At(-0.6f, 1.35f, 1.3f).Window(0.8f, 0.6f, paint);
            mesh.At(1.1f, 0.05f, 0.7f).Turned(0, 8).Append(YardProps.Bale.Mesh);
        },
        Prop.Solid(4.2f, 5, 2.6f),
        new Bounds(new Vector3(-2.6f, 1.5f, -1.8f), new Vector3(2.6f, 5, 1.8f)));

    private static Prop Trough(Action<MeshBuilder> fill) => new(
        mesh =>
        {
            mesh.MirroredFrontToBack().At(0, 0.33f, 0.22f).Turned(18, 0).Box(1.9f, 0.42f, 0.07f, PaleWood);
            mesh.Mirrored().At(0.85f, 0, 0).Turned(0, 90)
                .Prism(
                    [(-0.34f, 0), (-0.24f, 0.2f), (-0.36f, 0.56f), (0.36f, 0.56f), (0.24f, 0.2f), (0.34f, 0)], 0.09f,
                    Palette.Wood);
            fill(mesh.At(0, 0.49f, 0));
        },
        Prop.Solid(1.9f, 0.55f, 0.6f));
}
