namespace Tillvale.Engine.Maths;

/// <summary>A rectangle on the level ground: its middle, the way its length points, and half its length and width.</summary>
public readonly record struct Footprint(Vector2 Center, Vector2 Along, Vector2 Half)
{
    /// <summary>The ground taken by a box that turns with an object, seen from above.</summary>
    public static Footprint Of(Bounds local, in Matrix4x4 toWorld)
    {
        var center = Vector3.Transform(local.Center, toWorld);
        var (x, z) = (Vector3.TransformNormal(Vector3.UnitX, toWorld), Vector3.TransformNormal(Vector3.UnitZ, toWorld));
        var along = new Vector2(x.X, x.Z);
        var across = new Vector2(z.X, z.Z);
        return new Footprint(
            new Vector2(center.X, center.Z),
            along.Length() > 1e-6f ? Vector2.Normalize(along) : Vector2.UnitX,
            new Vector2(along.Length() * local.Extents.X, across.Length() * local.Extents.Z));
    }

    /// <summary>How far the two reach into each other, in metres; zero or below when they stand apart.</summary>
    public float Overlap(Footprint other)
    {
        var depth = float.PositiveInfinity;
        foreach (var axis in (ReadOnlySpan<Vector2>)[Along, Across(Along), other.Along, Across(other.Along)])
        {
            var gap = MathF.Abs(Vector2.Dot(other.Center - Center, axis));
            depth = MathF.Min(depth, Reach(axis) + other.Reach(axis) - gap);
        }

        return depth;
    }

    private static Vector2 Across(Vector2 along) => new(-along.Y, along.X);

    private float Reach(Vector2 axis) =>
        Half.X * MathF.Abs(Vector2.Dot(Along, axis)) + Half.Y * MathF.Abs(Vector2.Dot(Across(Along), axis));
}
