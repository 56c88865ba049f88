namespace Tillvale.Content.Models;

/// <summary>Stone of every size, from a pebble to a mountain.</summary>
internal static class Rocks
{
    internal static readonly Color Warm = Color.Hex(0xC9BBA6);

    public static Prop Pebbles { get; } = new(mesh => mesh
        .Repeated(3, (stone, i) => stone.Turned(0, 130 * i).At(0, 0, 0.24f).Scaled(1 - 0.25f * i).Roughened(0.025f, i))
        .Lathe([(0.18f, 0), (0.11f, 0.11f), (0, 0.13f)], Warm.Shaded(1.15f), sides: 5, capped: false));

    /// <summary>Flat stones trodden into a path.</summary>
    public static Prop Flagstones { get; } = new(mesh => mesh
        .At(0, 0.04f, 0)
        .Repeated(2, (stone, i) => stone.At(0.36f * i, 0, 0).Turned(0, 70 * i).Scaled(1 - 0.4f * i).Scaled(1.25f, 1, 1))
        .Disc(0.17f, Color.Hex(0xEFDBB0), sides: 5))
    {
        CastsShadow = false,
        VisibleWithin = Meadow.Nearby,
    };

    public static Prop Stone { get; } = new(mesh => mesh.Roughened(0.05f).Scaled(1.2f, 1, 0.9f)
        .Lathe([(0.3f, -0.05f), (0.33f, 0.14f), (0.2f, 0.3f), (0, 0.33f)], Palette.Stone, sides: 6, capped: false));

    public static Prop Boulder { get; } = new(
        mesh =>
        {
            var stone = mesh.Mottled(0.05f);
            stone.Roughened(0.13f).Lathe([(0.85f, -0.3f), (1, 0.4f), (0.7f, 1), (0, 1.15f)], Palette.Stone, sides: 6);
            stone.At(0.95f, 0.1f, -0.45f).Blob(0.48f, Warm, detail: 1, roughness: 0.2f);
        },
        Prop.Solid(1.5f, 1.05f, 1.5f));

    // The bands of stone in each layer of a crag, and how far each edge of a band stands out, as a share of the layer's.
    private const int Bands = 3;

    private static float BandWidth(int edge) => edge switch { 0 => 0.94f, Bands => 1, _ => 0.97f + 0.02f * (edge % 2) };

    /// <summary>A pillar of layered rock under a cap of turf or sand; a row of them makes a cliff.</summary>
    public static Prop Crag(float radius, float height, Color cap, int seed)
    {
        var crag = new Prop(mesh =>
        {
            var pillar = mesh.Mottled(0.04f).Warped(point => point
                + point.Flat() * 0.16f * Scatter.At(point.Flat().Normalized(), seed, grain: 0.13f)
                + Vector3.Up * 0.07f * point.X);
            var layers = (int)MathF.Ceiling(height / 2.2f);
            var top = radius;
            for (var layer = 0; layer < layers; layer++)
            {
                var (from, to) = (height * layer / layers - 0.6f, height * (layer + 1) / layers);
                top = radius * (1 - 0.06f * layer + 0.04f * Scatter.Of(layer, seed));
                var stone = Color.Lerp(Warm, Color.Hex(0xE8C99A), (layer + seed) % 3 / 2f);
                var rough = pillar.Roughened(0.14f, seed);

                // Each layer shows bands of lighter and darker stone, no taller than a glance from close by takes in:
                // whoever walks up to the rock still sees its grain and its ledges, not one flat wall.
                for (var band = 0; band < Bands; band++)
                {
                    var (low, high) = (float.Lerp(from, to - 0.45f, band / (float)Bands), float.Lerp(from, to - 0.45f, (band + 1f) / Bands));
                    rough.Lathe(
                        [(top * BandWidth(band), low), (top * BandWidth(band + 1), high)],
                        stone.Shaded(band % 2 == 0 ? 1.05f : 0.94f), sides: 7, capped: false);
                }

                rough.Lathe([(top, to - 0.45f), (top * 0.88f, to)], stone, sides: 7);
            }

            pillar.At(0, height, 0).Lathe([(top * 0.97f, -0.3f), (top * 0.95f, 0.15f), (0, 0.6f)], cap, sides: 7);
        });
        return crag with { Solids = Footprint(crag.Mesh, height) };
    }

    /// <summary>
    /// Three boxes, a cross and a square, that together hold every corner of a rough pillar, which stands further out
    /// at its corners than any one box inside it would reach: the player stops against the rock, not inside it.
    /// </summary>
    private static Bounds[] Footprint(Mesh mesh, float height)
    {
        var corners = mesh.Vertices.ToArray()
            .Select(vertex => (X: MathF.Abs(vertex.Position.X), Z: MathF.Abs(vertex.Position.Z))).ToArray();
        var half = corners.Max(corner => MathF.Max(corner.X, corner.Z)) / 2;
        var across = corners.Where(corner => corner.Z <= half).Max(corner => corner.X);
        var along = corners.Where(corner => corner.X <= half).Max(corner => corner.Z);
        var square = corners.Where(corner => corner.X > half && corner.Z > half)
            .Select(corner => MathF.Max(corner.X, corner.Z)).DefaultIfEmpty(half).Max();
        return
        [
            Prop.Solid(2 * across, height, 2 * half), Prop.Solid(2 * half, height, 2 * along),
            Prop.Solid(2 * square, height, 2 * square),
        ];
    }

    /// <summary>A snow-capped peak one metre high, to be scaled up.</summary>
    public static Prop Mountain(int seed) => new(mesh => mesh
        .Painted(face => face.Center.Y + 0.06f * Scatter.At(face.Center) > 0.62f
            ? Color.White.Shaded(1 + 0.15f * face.Normal.X)
            : Color.Lerp(Color.Hex(0x3F8F9A), face.Color, face.Center.Y * 1.6f).Shaded(1 + 0.25f * face.Normal.X))
        .Roughened(0.06f, seed)
        .Patch(
            2.8f, 1.7f, 0.285f, (x, z) => MathF.Max(Peak(x, z), 0.8f * Peak(1.3f * (x - 0.6f), z)),
            Color.Hex(0x4A76C0)))
    {
        CastsShadow = false,
    };

    private static float Peak(float x, float z) => 1 - 0.9f * float.Hypot(x, 1.2f * z);
}
