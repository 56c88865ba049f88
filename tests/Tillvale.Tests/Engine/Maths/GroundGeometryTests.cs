namespace Tillvale.Tests;

public sealed class GroundGeometryTests
{
    // A face standing 2 m ahead along +z, one metre each way.
    private static readonly (Vector3 A, Vector3 B, Vector3 C) Wall = (new(-1, -1, 2), new(1, -1, 2), new(0, 1, 2));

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

    // A cow of 2 by 0.8 m at the origin, its length along x.
    private static readonly Footprint Cow = new(Vector2.Zero, Vector2.UnitX, new Vector2(1, 0.4f));

    public static TheoryData<string, Footprint, float> Neighbours => new()
    {
        { "a chick under its belly", new(new(0.6f, 0), Vector2.UnitX, new(0.15f, 0.15f)), 0.55f },
        { "a chick beside it, clear of its flank", new(new(0, 0.6f), Vector2.UnitX, new(0.15f, 0.15f)), -0.05f },
        { "a chick off its corner", new(new(1.2f, 0.5f), Vector2.UnitX, new(0.15f, 0.15f)), -0.05f },
        { "a calf across its head", new(new(1.3f, 0), Vector2.UnitY, new(0.6f, 0.25f)), -0.05f },
        { "a calf turned by 45 degrees, nosing its side", new(new(0, 0.8f), Vector2.Normalize(Vector2.One), new(0.6f, 0.25f)), 0.201f },
    };

    [Theory]
    [MemberData(nameof(Neighbours))]
    public void Footprints_overlap_by_the_least_depth_along_any_of_their_sides(string how, Footprint other, float depth)
    {
        Assert.True(MathF.Abs(Cow.Overlap(other) - depth) < 0.01f, $"{how}: {Cow.Overlap(other)}");
        Assert.True(MathF.Abs(other.Overlap(Cow) - depth) < 0.01f, $"{how}, seen from the other: {other.Overlap(Cow)}");
    }
}
