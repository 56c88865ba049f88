/*
 * Builds three cloud shapes once and hands them out lazily with a place and a scale; a count of
 * zero yields nothing. Index i sets the distance by i % 3 but the shape by i / 2 % 3, so one
 * distance mixes shapes: clouds 0 and 3 both stand at 130, with shapes 0 and 1.
 */
namespace Tillvale.Content.Models;

/// <summary>Fair-weather clouds: heaps of puffs with flat undersides.</summary>
internal static class Clouds
{
    private static readonly Prop[] Kinds =
        [Cloud(puffs: 3, seed: 1), Cloud(puffs: 4, seed: 2), Cloud(puffs: 3, seed: 6)];

    /// <summary>A sky full of them, in a wide ring around the origin.</summary>
    public static IEnumerable<(Prop Cloud, Place Place, float Scale)> Sky(int count) =>
        from i in Enumerable.Range(0, count)
        let heading = new Place(0, 0, 360f * (i + 0.35f * Scatter.Of(i, 1)) / count)
        let distance = 130 + 55 * (i % 3)
        let height = 66 + 14 * Scatter.Of(i, 2) + 4 * (i % 3)
        let place = heading.Offset(0, distance, 25 * Scatter.Of(i, 3), height)
        select (Kinds[i / 2 % Kinds.Length], place, 8.5f + 2 * Scatter.Of(i, 4));

    private static Prop Cloud(int puffs, int seed) => new(mesh =>
    {
        // The floor at -0.25 is set before the puffs are placed, so it cuts them at one common
        // level.
        var heap = mesh.Fading(Color.Hex(0xDCEAF8), 0.35f, -0.25f)
            .Warped(point => point with { Y = MathF.Max(point.Y, -0.25f) });
        for (var i = 0; i < puffs; i++)
        {
            // Centres the row on zero: three puffs get -1, 0 and 1, four get -1.5 to 1.5. Before
            // scatter, the radius falls from 1.05 in the middle to 0.69 one step out.
            var along = i - (puffs - 1) / 2f;
            var radius = 1.05f - 0.36f * MathF.Abs(along) + 0.16f * Scatter.Of(i, seed);
            heap.At(along * 0.9f, radius * 0.3f - 0.15f, 0.3f * Scatter.Of(i, seed + 5)).Scaled(1.1f, 0.85f, 1)
                .Blob(radius, Color.White, roughness: 0.03f, seed: i);
        }
    })
    {
        Material = new Material { Glow = 0.75f },
        CastsShadow = false,
    };
}
