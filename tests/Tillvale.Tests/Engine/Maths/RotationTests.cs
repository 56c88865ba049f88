/*
 * Fixes the signs of pitch and yaw in both directions: pitch 90 looks straight down, yaw 90 faces
 * +x, and looking up by 45 degrees reads back as 315.
 */
namespace Tillvale.Tests;

public sealed class RotationTests
{
    [Theory]
    [InlineData(0, 90, 1, 0, 0)]
    [InlineData(90, 0, 0, -1, 0)]
    [InlineData(315, 180, 0, 0.7071f, -0.7071f)]
    public void Pitch_looks_down_yaw_turns_right_and_both_read_back(float pitch, float yaw, float x, float y, float z)
    {
        var forward = new Vector3(x, y, z);

        Assert.Near(forward, Rotations.Euler(pitch, yaw).Rotate(Vector3.Forward), 1e-3f);
        Assert.Near(new Vector3(pitch, yaw, 0), Rotations.Facing(forward).ToEuler(), 0.01f);
    }
}
