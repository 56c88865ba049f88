/*
 * Checks where a ray enters a box and where it crosses a triangle. Both queries give the distance
 * along the ray, or null for a miss. Directions are of unit length, so the distances are in
 * metres.
 */
namespace Tillvale.Tests;

public sealed class RayTests
{
    private static readonly Bounds UnitBox = new(Vector3.Zero, Vector3.One);

    // A face standing 2 m ahead along +z, one metre each way.
    private static readonly (Vector3 A, Vector3 B, Vector3 C) Wall = (new(-1, -1, 2), new(1, -1, 2), new(0, 1, 2));

    /// <summary>
    /// NaN stands for a miss. A ray that starts inside the box enters at 0, and the diagonal one
    /// reaches the edge at the origin after the root of 2.
    /// </summary>
    [Theory]
    [InlineData(-2, 0.5f, 0.5f, 1, 0, 0, 2f)]
    [InlineData(0.5f, 0.5f, 0.5f, 1, 0, 0, 0f)]
    [InlineData(-2, 1.5f, 0.5f, 1, 0, 0, float.NaN)]
    [InlineData(2, 0.5f, 0.5f, 1, 0, 0, float.NaN)]
    [InlineData(0.5f, 3, 0.5f, 0, -1, 0, 2f)]
    [InlineData(-1, -1, 0.5f, 0.7071f, 0.7071f, 0, 1.4142f)]
    public void A_ray_enters_a_box_where_it_first_meets_it_and_misses_one_beside_or_behind(
        float x, float y, float z, float dx, float dy, float dz, float expected)
    {
        var entry = new Ray(new Vector3(x, y, z), new Vector3(dx, dy, dz)).Enters(UnitBox);

        Assert.Equal(float.IsNaN(expected), entry is null);
        // On a miss both sides are NaN, which this assertion takes as equal.
        Assert.Equal(expected, entry ?? float.NaN, 1e-3f);
    }

    [Theory]
    [InlineData(0.2f, 0.2f, 3f)]
    [InlineData(0.6f, 0.6f, float.NaN)]
    [InlineData(-0.1f, 0.5f, float.NaN)]
    public void A_ray_crosses_a_triangle_from_either_face_only_within_its_edges(float x, float y, float expected)
    {
        // The long side of this triangle is x + y = 1: 0.2 + 0.2 lies within it, 0.6 + 0.6 beyond.
        var (a, b, c) = (Vector3.Zero, Vector3.UnitX, Vector3.UnitY);
        var fromFront = new Ray(new Vector3(x, y, -3), Vector3.UnitZ).Crosses(a, b, c);
        var fromBack = new Ray(new Vector3(x, y, 3), -Vector3.UnitZ).Crosses(a, b, c);
        // The line meets the triangle only behind the ray's start, which must not count.
        var away = new Ray(new Vector3(x, y, 3), Vector3.UnitZ).Crosses(a, b, c);

        Assert.Equal(expected, fromFront ?? float.NaN, 1e-4f);
        Assert.Equal(expected, fromBack ?? float.NaN, 1e-4f);
        Assert.Null(away);
    }

    /// <summary>
    /// The aslant ray has moved 0.98 left and down at z = 2, just inside the corner, after 2 ×
    /// 1.2166 = 2.4333. The one past the edge arrives at (1.2, 1), outside the face.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3, float?> Rays => new()
    {
        { "straight through its middle", Vector3.Zero, Vector3.UnitZ, 2 },
        { "from behind, through its back", new(0, 0, 4), -Vector3.UnitZ, 2 },
        { "aslant, to a corner", Vector3.Zero, Vector3.Normalize(new Vector3(-0.49f, -0.49f, 1)), 2.4333f },
        { "past its edge", Vector3.Zero, Vector3.Normalize(new Vector3(0.6f, 0.5f, 1)), null },
        { "away from it", Vector3.Zero, -Vector3.UnitZ, null },
        { "along its plane", new(0, 0, 2), Vector3.UnitX, null },
    };

    [Theory]
    [MemberData(nameof(Rays))]
    public void A_ray_meets_a_face_from_either_side_and_only_within_it(
        string how, Vector3 origin, Vector3 direction, float? distance)
    {
        var met = new Ray(origin, direction).Crosses(Wall.A, Wall.B, Wall.C);

        Assert.True(distance is null ? met is null : met is { } d && MathF.Abs(d - distance.Value) < 1e-3f, $"{how}: {met}");
    }
}
