namespace Tillvale.Content;

/// <summary>
/// Where things are on the farm; north is z. The shop, the market and the excavator keep about 20 m from every bed and
/// pen, so that no ripe crop holds the card when the player gets there.
/// </summary>
public static class FarmLayout
{
    /// <summary>From the middle of the farm to its fence, along either axis.</summary>
    public const float Reach = 40;

    /// <summary>Where a new player's feet are, facing the first bed.</summary>
    public static Place Start { get; } = new(0, -12);

    /// <summary>The beds' centres, first to third.</summary>
    public static IReadOnlyList<Place> Beds { get; } = [new(0, 0), new(-12.5f, 0.5f), new(12.5f, 0.5f)];

    public static Vector2 BedSize { get; } = new(8.4f, 7);

    /// <summary>The pens' centres, first to fourth. Each has its gate in the middle of its front.</summary>
    public static IReadOnlyList<Place> Pens { get; } =
        [new(28.5f, 3.5f, 85), new(28.5f, -9.5f, 97), new(23.5f, -22.5f, 128), new(11, -27.5f, 172)];

    public static Vector2 PenSize { get; } = new(10, 8);

    /// <summary>The open ground before the market stall's counter, facing it.</summary>
    public static Place Market { get; } = new(-6.8f, 21.4f, -18);

    /// <summary>The open ground before the seed shop's counter, facing it.</summary>
    public static Place Shop { get; } = new(6.8f, 21.4f, 18);

    /// <summary>Where the loader is parked, and the way it points.</summary>
    public static Place Excavator { get; } = new(-27.5f, -23.5f, 32);

    /// <summary>The open ground before the ore stand, facing it.</summary>
    public static Place OreStand { get; } = new(-29, -14.1f, -58);

    public static Place Mine { get; } = new(-34.5f, -18.3f, -97);

    public static Place Farmhouse { get; } = new(-23, 19, -42);

    public static Place Barn { get; } = new(23.5f, 21.5f, 36);

    public static Place Windmill { get; } = new(-0.5f, 34.5f, -8);

    public static Place Pond { get; } = new(-12, -25, 215);

    public static Place Entrance { get; } = new(0, -Reach, 180);

    /// <summary>The boundary, a square with well-rounded corners, at a heading from the middle.</summary>
    public static Vector3 Boundary(float heading)
    {
        var direction = Place.Direction(heading);
        return direction * Reach / (Reach + BeyondBoundary(direction));
    }

    /// <summary>About how many metres outside the boundary a point lies; below zero inside.</summary>
    public static float BeyondBoundary(Vector3 point) =>
        MathF.Cbrt(MathF.Abs(point.X * point.X * point.X) + MathF.Abs(point.Z * point.Z * point.Z)) - Reach;
}
