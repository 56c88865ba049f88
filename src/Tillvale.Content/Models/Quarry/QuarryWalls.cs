/*
 * Builds the quarry's sides in two layers: separate crags in front, and behind them one backing of
 * stepped rings that runs on into the hilly meadow. Crags, Backing and MeadowHeight must be given
 * the same radius, since they all measure the terraces outwards from it.
 */
namespace Tillvale.Content.Models;

/// <summary>The terraces of banded rock that ring the quarry, and the meadow above them.</summary>
internal static class QuarryWalls
{
    public const int Terraces = 3;
    public const float TerraceHeight = 3;
    public const float TerraceDepth = 3.6f;
    public const float RimHeight = Terraces * TerraceHeight;

    private const int CragsPerTerrace = 46;

    private static readonly Color Ledge = Color.Hex(0xE3C08A);

    /// <summary>
    /// Two for each terrace, the lower and the upper half of its crags, so raising Terraces needs
    /// two more colours here or the index runs past the end.
    /// </summary>
    private static readonly Color[] Strata =
    [
        Color.Hex(0xB0714A), Color.Hex(0xC98C58), Color.Hex(0xBB7C4F), Color.Hex(0xD9A56C), Color.Hex(0xC4865A),
        Color.Hex(0xE0B582),
    ];

    /// <summary>The crags of a terrace, each a mesh of its own so that those out of sight can be left undrawn.</summary>
    public static IReadOnlyList<Prop> Crags(float radius, int terrace) =>
        [.. Enumerable.Range(0, CragsPerTerrace).Select(index => new Prop(mesh => Crag(mesh, radius, terrace, index)))];

    /// <summary>What fills the gaps between the crags, and rolls away from the rim to the hills.</summary>
    public static Prop Backing(float radius) => new(mesh =>
    {
        for (var terrace = 0; terrace < Terraces; terrace++)
        {
            // Walls and ledges join without gaps: a ledge ends at foot + TerraceDepth, which is
            // the next wall's foot, and at the height where that wall begins, such as 2.5 for the
            // second.
            var (foot, top) = (radius + terrace * TerraceDepth + 2.4f, (terrace + 1) * TerraceHeight - 0.5f);
            Ring(mesh, [(foot, top - TerraceHeight), (foot, top)], Strata[2 * terrace].Shaded(0.8f));
            Ring(mesh, [(foot, top), (foot + TerraceDepth, top)], TopOf(terrace));
        }

        var rim = radius + Terraces * TerraceDepth + 2.4f;
        var meadow = mesh
            .Painted(face => Color.Lerp(face.Color, Palette.DarkGrass, 0.5f + 0.5f * Scatter.At(face.Center)))
            .Warped(point => point with { Y = MeadowHeight(point, radius) });
        // The rings lie 0, 5.5, 14 and so on up to 128 beyond the rim, wider apart with distance.
        Ring(meadow, [.. Enumerable.Range(0, 9).Select(ring => (rim + ring * (4f + 1.5f * ring), 0f))], Palette.Grass);
    });

    /// <summary>The height of the meadow at a point beyond the rim.</summary>
    public static float MeadowHeight(Vector3 point, float radius)
    {
        var beyond = point.Flat().Length() - radius - Terraces * TerraceDepth;
        // The hills lie between -1 and 19. Up to 10 beyond the terraces they count for nothing, so
        // the meadow meets the last ledge at 8.5; from 95 on they count in full.
        var hills = 9 + 5 * MathF.Sin(point.X / 23 + 1) + 5 * MathF.Sin(point.Z / 19 + point.X / 41);
        return RimHeight - 0.5f + hills * Blend.SmoothStep(10, 95, beyond);
    }

    private static Color TopOf(int terrace) => terrace == Terraces - 1 ? Palette.Grass : Ledge;

    private static void Ring(MeshBuilder mesh, (float Radius, float Height)[] profile, Color color) =>
        mesh.InsideOut().Lathe(profile, color, sides: CragsPerTerrace, capped: false);

    private static void Crag(MeshBuilder mesh, float radius, int terrace, int index)
    {
        var seed = terrace * CragsPerTerrace + index;
        var width = 3.1f + 0.35f * terrace + 0.4f * Scatter.Of(seed, 1);
        var foot = terrace * TerraceHeight - 0.9f;
        var height = TerraceHeight + 1.1f + 0.65f * Scatter.Of(seed, 2);
        var top = TopOf(terrace);
        // Every second terrace is turned by half a crag, about 3.9 degrees, so that its crags
        // stand before the joints of the one below.
        var crag = mesh.Turned(0, 360f * (index + terrace / 2f) / CragsPerTerrace)
            .At(0, foot, radius + terrace * TerraceDepth + width * 0.9f + 0.55f * Scatter.Of(seed, 3))
            .Painted(face => face.Center.Y > height - 0.4f
                ? top
                : Strata[2 * terrace + (face.Center.Y > height * 0.5f ? 1 : 0)].Shaded(1 + 0.05f * Scatter.Of(seed, 4)))
            .Turned(0, 180 * Scatter.Of(seed, 5))
            .Warped(point => point + 0.3f * new Vector3(Scatter.At(point, seed), 0, Scatter.At(point, seed + 1)));
        // The points at 0.55 of the height and 0.4 below the top divide the faces into the two
        // strata and the cap that the paint above tells apart by height. The warp moves points
        // sideways and leaves those heights alone.
        crag.Lathe(
            [(width * 1.04f, 0), (width, height * 0.55f), (width * 0.95f, height - 0.4f), (width * 0.84f, height)],
            top,
            sides: 6);
    }
}
