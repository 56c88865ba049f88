/*
 * Checks how a camera maps between world and screen, what it counts as in view and which camera is
 * the main one. The numbers rest on a screen of 1280 by 720 with its origin at the bottom left.
 */
namespace Tillvale.Tests;

public sealed class CameraTests : IDisposable
{
    private readonly EmptyRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Screen_points_and_world_points_agree_with_y_up_and_x_to_the_right()
    {
        var camera = Spawn(new SceneObject().At(3, 2, 1).Turned(pitch: 20, yaw: 70));
        var pose = camera.Transform;

        var ray = camera.RayThrough(new Vector2(1000, 600));

        Assert.True(Vector3.Dot(ray.Direction, pose.Right) > 0 && Vector3.Dot(ray.Direction, pose.Up) > 0);
        Assert.InRange(Vector2.Distance(new Vector2(1000, 600), camera.WorldToScreen(ray.At(9)).AsVector2()), 0, 0.01f);
        // Z is the depth along the camera's forward axis, so a point 4 behind it gives -4.
        Assert.Equal(-4, camera.WorldToScreen(pose.Position - pose.Forward * 4).Z, 0.001f);
        var throughTop = camera.RayThrough(new Vector2(640, 720)).Direction;
        // The middle of the top edge lies 30 degrees off the forward axis, which makes the
        // vertical field of view 60 degrees.
        Assert.Equal(Math.Cos(Math.PI / 6), Vector3.Dot(throughTop, pose.Forward), 0.001);
    }

    /// <summary>
    /// At a depth of 10 the view reaches about 10.3 to the side. A box 2 wide at x = 11 starts at
    /// 10 and is partly seen; at 13 it starts at 12 and is not.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10, true)]
    [InlineData(11, 0, 10, true)]
    [InlineData(13, 0, 10, false)]
    [InlineData(0, -8, 10, false)]
    [InlineData(0, 0, -3, false)]
    [InlineData(0, 0, 800, false)]
    public void A_box_is_seen_while_any_of_it_is_in_view(float x, float y, float z, bool isSeen) => Assert.Equal(
        isSeen, Spawn(new SceneObject()).Sees(Bounds.Around(new Vector3(x, y, z), new Vector3(2))));

    [Fact]
    public void The_main_camera_is_the_one_enabled_last()
    {
        var (first, second) = (Spawn(new SceneObject()), Spawn(new SceneObject()));
        Assert.Same(second, Camera.Main);

        second.Owner.Destroy();
        Assert.Same(first, Camera.Main);
    }

    private static Camera Spawn(SceneObject holder) => World.Spawn(holder).Add(new Camera());
}
