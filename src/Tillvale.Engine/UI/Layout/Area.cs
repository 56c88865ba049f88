namespace Tillvale.Engine.UI;

/// <summary>An upright rectangle, given by its lower left and upper right corners.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>Whether the two share more than an edge.</summary>
    public bool Overlaps(Area other) => Intersect(other).Size is { X: > 0, Y: > 0 };

    /// <summary>The part that both cover; it contains no point when they lie apart.</summary>
    public Area Intersect(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
}
