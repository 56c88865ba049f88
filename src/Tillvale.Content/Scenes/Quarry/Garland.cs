/*
 * Hangs two strings of bulbs on the hut's gable, in the hut's own space, so the caller has to move
 * and turn the result to where the hut stands. Between works out the points of a sagging line,
 * joins them into one cable mesh and has BulbAt hang a bulb at each inner point.
 */
namespace Tillvale.Content;

/// <summary>A string of coloured bulbs.</summary>
internal static class Garland
{
    private const float Spacing = 0.55f;
    /// <summary>
    /// The dip at mid-span: 4 * 0.2 * 0.5 * 0.5 = 0.2, falling to nothing at both ends.
    /// </summary>
    private const float Sag = 0.2f;

    private static readonly Color[] Colors = [Ink.Red, Ink.Gold, Ink.Green, Ink.Blue];
    /// <summary>
    /// Made from Colors in the same order, so one index fits both arrays.
    /// </summary>
    private static readonly Material[] Materials = [.. Colors.Select(color => Material.Unlit with { Tint = color })];
    /// <summary>
    /// The ball's centre is one radius below the origin, so its top touches the cable.
    /// </summary>
    private static readonly Mesh Bulb = MeshBuilder.Build(mesh => mesh.At(0, -0.16f, 0).Ball(0.16f, Color.White, 6, 4));

    /// <summary>Two strings that run from the ridge of the quarry's hut down to its eaves.</summary>
    public static SceneObject OnGable()
    {
        var ridge = new Vector3(0, 4.25f, -2.42f);
        var eave = new Vector3(3.2f, 2.85f, ridge.Z);
        return new SceneObject("Garlands")
            .WithChildren(Between(ridge, eave), Between(ridge, eave with { X = -eave.X }));
    }

    private static SceneObject Between(Vector3 from, Vector3 to)
    {
        // Rounding down keeps the bulbs at least Spacing apart: 3.49 from ridge to eave gives 6
        // spans and 5 bulbs. The ends must be at least one Spacing apart, as the next step divides
        // by this number.
        var spans = (int)(Vector3.Distance(from, to) / Spacing);
        var points = Enumerable.Range(0, spans + 1)
            .Select(i => (float)i / spans)
            .Select(along => Vector3.Lerp(from, to, along) - Vector3.Up * (4 * Sag * along * (1 - along)))
            .ToArray();
        var cable = MeshBuilder.Build(mesh =>
        {
            foreach (var (start, end) in points.Zip(points[1..]))
            {
                mesh.Beam(start, end, 0.06f, 0.06f, Palette.Charcoal);
            }
        });

        return ModelParts.Part("Garland", cable, castsShadow: false).WithChildren(points[1..^1].Select(BulbAt));
    }

    private static SceneObject BulbAt(Vector3 point) => new SceneObject("Bulb").At(point)
        .With(new MeshRenderer { Mesh = Bulb, CastsShadow = false }, out var glass)
        .With(new GarlandScript { MeshRenderer = glass, LightColors = Colors, LightMaterials = Materials });
}
