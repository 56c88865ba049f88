namespace Tillvale.Content;

/// <summary>A strip of ground that winds from its first point to its last, rounding off those in between.</summary>
internal sealed class Way
{
    /// <summary>Distances beyond this are not told apart.</summary>
    public const float Far = 3;

    private readonly float _halfWidth;
    private readonly Vector3[] _line;
    private readonly Bounds _surroundings;

    public Way(float halfWidth, params (float X, float Z)[] points)
        : this(halfWidth, Array.ConvertAll(points, point => new Vector3(point.X, 0, point.Z)))
    {
    }

    public Way(float halfWidth, Vector3[] points)
    {
        var reach = new Vector3(halfWidth + Far);
        _halfWidth = halfWidth;
        _line = Rounded(points);
        _surroundings = new Bounds(points.Aggregate(Vector3.Min) - reach, points.Aggregate(Vector3.Max) + reach);
    }

    /// <summary>How far a point on the ground lies from the edge; below zero on the way itself.</summary>
    public float DistanceTo(Vector3 point)
    {
        if (!_surroundings.Contains(point))
        {
            return Far;
        }

        var nearest = float.MaxValue;
        for (var i = 1; i < _line.Length; i++)
        {
            var (offset, step) = (point - _line[i - 1], _line[i] - _line[i - 1]);
            var along = Blend.Saturate(Vector3.Dot(offset, step) / step.LengthSquared());
            nearest = MathF.Min(nearest, (offset - step * along).LengthSquared());
        }

        return MathF.Min(MathF.Sqrt(nearest) - _halfWidth, Far);
    }

    private static Vector3[] Rounded(Vector3[] points) =>
    [
        points[0],
        .. points.Zip(points.Skip(1)).SelectMany(leg =>
            (Vector3[])[Vector3.Lerp(leg.First, leg.Second, 0.25f), Vector3.Lerp(leg.First, leg.Second, 0.75f)]),
        points[^1],
    ];
}
