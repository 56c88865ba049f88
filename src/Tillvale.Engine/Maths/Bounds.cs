namespace Tillvale.Engine.Maths;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    /// <summary>Half the size.</summary>
    public Vector3 Extents => Size / 2;

    /// <summary>The box of a full size around a centre.</summary>
    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    /// <summary>Whether the point lies inside or on the box.</summary>
    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    /// <summary>How far the point lies outside the box.</summary>
    public float DistanceTo(Vector3 point) => Vector3.Distance(point, Vector3.Clamp(point, Min, Max));

    /// <summary>How far inside the box the point lies, to the nearest of its faces; 0 or less outside it.</summary>
    public float DepthOf(Vector3 point)
    {
        var room = Vector3.Min(point - Min, Max - point);
        return MathF.Min(room.X, MathF.Min(room.Y, room.Z));
    }

    /// <summary>
    /// How far inside the drum that fills the box about its x axis, as a tyre fills its own, the point lies; 0 or less
    /// outside it.
    /// </summary>
    public float DepthInDrum(Vector3 point)
    {
        var (center, half) = (Center, Extents);
        var across = new Vector2(point.Y - center.Y, point.Z - center.Z).Length();
        return MathF.Min(MathF.Min(half.Y, half.Z) - across, half.X - MathF.Abs(point.X - center.X));
    }

    /// <summary>The smallest box that holds this one and the point.</summary>
    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    /// <summary>The smallest box that holds this one and the other.</summary>
    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The smallest box along the axes that holds this one after it has been moved by the matrix.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var center = Vector3.Transform(Center, matrix);
        var half = Extents;
        var reach = Vector3.Abs(matrix.X.AsVector3()) * half.X
            + Vector3.Abs(matrix.Y.AsVector3()) * half.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * half.Z;
        return new Bounds(center - reach, center + reach);
    }
}
