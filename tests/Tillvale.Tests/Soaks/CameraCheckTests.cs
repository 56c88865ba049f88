/*
 * Tests which triangles count as cutting into the space between the eye and its near plane. That
 * space narrows towards the eye, and the cases lie just inside or outside it.
 */
namespace Tillvale.Tests;

public sealed class CameraCheckTests
{
    // An eye at the origin looking along +z, its near plane 0.1 m ahead and 0.24 by 0.14 m.
    private static readonly CameraCheck.Slice Eye = new(Vector3.Zero, Quaternion.Identity, new Vector3(0.12f, 0.07f, 0.05f));

    /// <summary>
    /// The wall along the view tells the narrowing space from a box: it ends at z = 0.04, where the
    /// half-width is 0.12 * 0.4 = 0.048, so at x = 0.06 it stays outside.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3, Vector3, bool> Faces => new()
    {
        { "across the near plane", new(-1, -1, 0.1f), new(1, -1, 0.1f), new(0, 1, 0.1f), true },
        { "a splinter between the eye and the plane", new(0, 0, 0.05f), new(0.01f, 0, 0.05f), new(0, 0.01f, 0.05f), true },
        { "a wall along the view, close beside the eye", new(0.06f, -1, -1), new(0.06f, 1, -1), new(0.06f, 0, 0.04f), false },
        { "a wall just behind the eye", new(-1, -1, -0.02f), new(1, -1, -0.02f), new(0, 1, -0.02f), false },
        { "a wall beyond the near plane", new(-1, -1, 0.12f), new(1, -1, 0.12f), new(0, 1, 0.12f), false },
    };

    [Theory]
    [MemberData(nameof(Faces))]
    public void Only_what_crosses_the_space_that_the_near_plane_leaves_out_is_cut(
        string face, Vector3 a, Vector3 b, Vector3 c, bool isCut) =>
        Assert.True(Eye.Meets(new CameraCheck.Triangle(a, b, c, face)) == isCut, face);
}
