/*
 * Checks the overlap of two flat footprints, each given by its centre, the direction of its length
 * and its half sizes. A negative depth is a gap.
 */
namespace Tillvale.Tests;

public sealed class GroundGeometryTests
{
    // A cow of 2 by 0.8 m at the origin, its length along x.
    private static readonly Footprint Cow = new(Vector2.Zero, Vector2.UnitX, new Vector2(1, 0.4f));

    /// <summary>
    /// For the turned calf, the cow reaches 0.4 sideways and the calf (0.6 + 0.25) × 0.7071 =
    /// 0.601; less the 0.8 between their centres, that leaves 0.201.
    /// </summary>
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
        // The depth must not depend on which footprint is asked.
        Assert.True(MathF.Abs(other.Overlap(Cow) - depth) < 0.01f, $"{how}, seen from the other: {other.Overlap(Cow)}");
    }
}
