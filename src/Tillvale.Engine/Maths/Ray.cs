namespace Tillvale.Engine.Maths;

/// <summary>A half-line; its direction has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    private const float Parallel = 1e-8f;

    /// <summary>The point at a distance along the ray.</summary>
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>How far along the ray it enters a box, 0 when it starts inside; none when it misses.</summary>
    public float? Enters(Bounds box)
    {
        var (near, far) = (0f, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            var (origin, direction) = (Origin[axis], Direction[axis]);
            if (MathF.Abs(direction) < Parallel)
            {
                if (origin < box.Min[axis] || origin > box.Max[axis])
                {
                    return null;
                }

                continue;
            }

            var (first, second) = ((box.Min[axis] - origin) / direction, (box.Max[axis] - origin) / direction);
            (near, far) = (MathF.Max(near, MathF.Min(first, second)), MathF.Min(far, MathF.Max(first, second)));
            if (near > far)
            {
                return null;
            }
        }

        return near;
    }

    /// <summary>How far along the ray it crosses a triangle, from either face; none when it misses.</summary>
    public float? Crosses(Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac) = (b - a, c - a);
        var across = Vector3.Cross(Direction, ac);
        var determinant = Vector3.Dot(ab, across);
        if (MathF.Abs(determinant) < Parallel)
        {
            return null;
        }

        var toOrigin = Origin - a;
        var u = Vector3.Dot(toOrigin, across) / determinant;
        var up = Vector3.Cross(toOrigin, ab);
        var v = Vector3.Dot(Direction, up) / determinant;
        var distance = Vector3.Dot(ac, up) / determinant;
        return u >= 0 && v >= 0 && u + v <= 1 && distance >= 0 ? distance : null;
    }
}
