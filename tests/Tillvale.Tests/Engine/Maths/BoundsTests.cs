/*
 * Checks how deep a point lies in a box and in the round drum that fills it, with its axle along
 * x. Depth is the distance to the nearest surface, positive inside and negative outside.
 */
namespace Tillvale.Tests;

public sealed class BoundsTests
{
    // A tyre's box: 0.6 m wide along x, 1.5 m high and long, its hub 0.75 m over the origin.
    private static readonly Bounds Tyre = Bounds.Around(new Vector3(0, 0.75f, 0), new Vector3(0.6f, 1.5f, 1.5f));

    /// <summary>
    /// The corner point is 0.7 below and 0.7 ahead of the hub, so 0.99 from it: 0.24 outside the
    /// 0.75 radius, though still 0.05 inside the box.
    /// </summary>
    public static TheoryData<string, Vector3, float, float> Points => new()
    {
        { "the hub", new(0, 0.75f, 0), 0.3f, 0.3f },
        { "under the tread, near its middle", new(0, 0.1f, 0), 0.1f, 0.1f },
        { "near a side wall", new(0.25f, 0.75f, 0), 0.05f, 0.05f },
        { "in a corner of the box, outside the round", new(0, 0.05f, 0.7f), 0.05f, -0.24f },
        { "beside the tyre", new(0.5f, 0.75f, 0), -0.2f, -0.2f },
        { "over it", new(0, 1.75f, 0), -0.25f, -0.25f },
    };

    [Theory]
    [MemberData(nameof(Points))]
    public void A_point_lies_as_deep_in_the_box_and_in_its_drum_as_its_nearest_face_or_tread(
        string point, Vector3 at, float inBox, float inDrum)
    {
        Assert.True(MathF.Abs(Tyre.DepthOf(at) - inBox) < 1e-3f, $"{point}: {Tyre.DepthOf(at)} in the box");
        Assert.True(MathF.Abs(Tyre.DepthInDrum(at) - inDrum) < 2e-3f, $"{point}: {Tyre.DepthInDrum(at)} in the drum");
    }
}
