/*
 * Makes the props of a garden bed: the timber edging, the tilled soil with its clods, and the
 * overgrown ground. All of them take their measures from the bed size and SoilHeight, so they fit
 * together when placed at the same spot. Variation comes from Scatter, fed with an index or a
 * position.
 */
using static Tillvale.Content.Models.Carpentry;

namespace Tillvale.Content.Models;

/// <summary>A timber-edged bed, tilled or run wild.</summary>
internal static class BedModels
{
    /// <summary>How high the soil lies, halfway up its ridges.</summary>
    public const float SoilHeight = 0.14f;

    // Both keep below the arrows of a guide, which run 0.2 m above the ground.
    private const float Timber = 0.19f;
    /// <summary>
    /// Measured from SoilHeight, so the crests lie at 0.16 m.
    /// </summary>
    private const float Crest = 0.02f;

    private const int Ridges = 9;

    // A ridge is three rows of facets: its two flanks and its crest.
    private const int Rows = 3 * Ridges;
    private const int Columns = 16;

    /// <summary>
    /// Must stay above the props, whose initialisers read it in textual order.
    /// </summary>
    private static readonly Vector2 Size = FarmLayout.BedSize;

    /// <summary>
    /// The extra 0.4 m is 0.2 on each side, just enough to take in the corner posts, which stand
    /// out by 0.19.
    /// </summary>
    public static Prop Edging { get; } = new(DrawEdging, Prop.Solid(Size.X + 0.4f, SoilHeight, Size.Y + 0.4f));

    public static Prop Tilled { get; } = new(DrawFurrows) { CastsShadow = false };

    /// <summary>The crumbs of earth and the pebbles that lie on the ridges.</summary>
    public static Prop Clods { get; } = new(DrawClods) { CastsShadow = false, VisibleWithin = 7 };

    public static Prop Fallow { get; } = Overgrowth(Size, SoilHeight);

    /// <summary>A rectangle of rough ground full of weeds, with stones and a wild flower or two.</summary>
    public static Prop Overgrowth(Vector2 size, float height) => new(mesh =>
    {
        var ground = mesh.At(0, height, 0);
        ground.Painted(face => Color.Lerp(Color.Hex(0x9A9A48), Palette.DarkGrass, MathF.Abs(Scatter.At(face.Center))))
            .Patch(size.X, size.Y, 1.4f, (_, _) => 0, Palette.Soil);
        Overgrow(ground, size);
    })
    {
        CastsShadow = false,
    };

    private static void Overgrow(MeshBuilder mesh, Vector2 size)
    {
        Prop[] growth =
            [Meadow.Weeds, Meadow.TallGrass, Meadow.TallGrass, Meadow.TallGrass, Meadow.Flowers[1], Meadow.TallGrass];
        // Seven columns by six rows. A scatter of ±1 moves a plant by at most 0.4 of a cell, which
        // keeps its middle inside the rectangle: 3.4 / 7.4 is 0.46 of the width.
        for (var i = 0; i < 42; i++)
        {
            var x = (i % 7 - 3 + 0.4f * Scatter.Of(i, 1)) / 7.4f * size.X;
            var z = (i / 7 - 2.5f + 0.4f * Scatter.Of(i, 2)) / 6.4f * size.Y;
            // The first match wins: 4, 17 and 30 become stones, so 30 is no shrub although 30 % 11
            // is 8. The rest step unevenly through the list, as 1, 2, 3 pick entries 1, 3, 5.
            var (prop, scale) = i % 13 == 4 ? (Rocks.Stone, 1.3f)
                : i % 11 == 8 ? (Trees.Shrub, 0.65f)
                : (growth[i * 5 / 3 % growth.Length], 1.3f);
            mesh.At(x, 0, z).Turned(0, 97 * i).Scaled(scale * (1 + 0.2f * Scatter.Of(i, 3))).Append(prop.Mesh);
        }
    }

    private static void DrawEdging(MeshBuilder mesh)
    {
        var timber = mesh.Mottled(0.05f);
        timber.MirroredFrontToBack().At(0, 0, Size.Y / 2).Row(3, Vector3.Right * Size.X / 3)
            .Block(Size.X / 3, Timber, 0.26f, Palette.Wood, bevel: 0.04f);
        timber.Mirrored().At(Size.X / 2, 0, 0).Row(3, Vector3.Forward * Size.Y / 3)
            .Block(0.26f, Timber, Size.Y / 3, Palette.Wood, bevel: 0.04f);
        // The posts are wider than the rails and hide the corners where these meet.
        timber.AtCorners(Size.X / 2, 0, Size.Y / 2)
            .Block(0.38f, 0.42f, 0.38f, PaleWood, bevel: 0.06f);
    }

    /// <summary>
    /// The patch is laid in unit cells and then scaled to the bed. Every third line of points drops
    /// to −0.11 and the others stay at 0.02, so a flank's middle is at −0.045 and a crest's at
    /// 0.02; the sign picks the dark or the light shade.
    /// </summary>
    private static void DrawFurrows(MeshBuilder mesh) => mesh.At(0, SoilHeight, 0).Mottled(0.035f)
        .Painted(face => Palette.Soil.Shaded(face.Center.Y > 0 ? 1.18f : 0.87f))
        .Scaled(Size.X / Columns, 1, Size.Y / Rows)
        .Warped(point => point + new Vector3(0.12f, 0.014f, 0.18f) * Scatter.At(point.Flat()))
        .Patch(Columns, Rows, 1, (_, z) => (z + Rows / 2f) % 3 == 0 ? -0.11f : Crest, Palette.Soil);

    private static void DrawClods(MeshBuilder mesh)
    {
        for (var i = 0; i < 12 * Ridges; i++)
        {
            var ridge = (i % Ridges + 0.5f + 0.2f * Scatter.Of(i, 1)) / Ridges - 0.5f;
            // Eight shares no factor with the nine ridges, so the pebbles spread over all of them.
            var color = i % 8 == 0 ? Rocks.Warm : Palette.Soil.Shaded(1.12f + 0.2f * Scatter.Of(i, 2));
            // The profile starts below its origin, which sinks each clod a little into the crest.
            mesh.At(0.47f * Size.X * Scatter.Of(i, 3), SoilHeight + Crest, ridge * Size.Y)
                .Turned(0, Scatter.GoldenAngle * i).Scaled(0.05f + 0.02f * Scatter.Of(i, 4))
                .Lathe([(1.15f, -0.7f), (0.85f, 0.35f), (0, 0.55f)], color, sides: 5, capped: false);
        }
    }
}
