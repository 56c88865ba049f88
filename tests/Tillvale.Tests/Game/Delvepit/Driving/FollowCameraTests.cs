/*
 * Tests touch dragging, the camera that orbits a target, and the one that trails a vehicle. Each
 * test runs in a Yard without a floor, adds the walls or ground it needs, and plays some seconds
 * so the camera settles before its position is compared. The orbiting camera starts 10 units
 * behind a target at the origin, which is where the expected positions come from.
 */
namespace Tillvale.Tests;

public sealed class FollowCameraTests : IDisposable
{
    private readonly Yard _yard = new(hasFloor: false);
    private readonly Transform _target = World.Spawn(new SceneObject()).Transform;

    public void Dispose() => _yard.Dispose();

    [Fact]
    public void Small_drags_add_up_and_a_second_finger_is_ignored()
    {
        var area = Yard.Place(new TouchInputHandler(), Vector3.Zero);
        List<float> drags = [];
        TouchInputHandler.OnTouchDrag.Add(delta => drags.Add(delta.X));
        void Send(PointerAction action, int finger, float x) =>
            PointerRouter.Send(area, action, new(finger, new(x, 0)));

        // The step from 100 to 101 is too small to be reported, but it is kept, so 102 reports 2.
        // The second finger's 100 units leave no trace, and 107 reports 5. Nothing is heard after
        // the first finger lifts.
        Send(PointerAction.Down, 0, 100);
        Send(PointerAction.Drag, 0, 101);
        Send(PointerAction.Drag, 0, 102);
        Send(PointerAction.Down, 1, 500);
        Send(PointerAction.Drag, 1, 600);
        Send(PointerAction.Up, 1, 600);
        Send(PointerAction.Drag, 0, 107);
        Send(PointerAction.Up, 0, 107);
        Send(PointerAction.Drag, 0, 200);

        Assert.Equal([2, 5], drags);
    }

    [Fact]
    public void A_drag_and_the_right_mouse_button_both_turn_the_camera_about_its_target()
    {
        var camera = Orbit();

        // The listener is called directly, which also demands that the camera has subscribed by
        // now. The drag and the look together make a quarter turn, from behind the target to its
        // -X side.
        TouchInputHandler.OnTouchDrag.Listeners!(new Vector2(400, 0));
        InputFeed.Look(new Vector2(500, 0));
        _yard.Play(2);

        Assert.Near(new(-10, 0, 0), camera.Transform.Position, 0.01f);
        Assert.Equal(1, camera.Transform.Forward.X, 0.01f);
    }

    [Theory]
    [InlineData(5, 3.8f)]
    [InlineData(1, CameraController.MinDistance)]
    public void A_wall_draws_the_camera_in_but_never_past_its_target(float wall, float distance)
    {
        // The wall is 1 thick and centered half a unit further out, so its near face lies at the
        // given distance. The camera stops 1.2 short of it: 5 gives 3.8, while 1 would pass the
        // target and is held at MinDistance.
        Yard.Block(new(0, 0, -wall - 0.5f), new(9, 9, 1));
        var camera = Orbit();

        _yard.Play(2);

        Assert.Equal(-distance, camera.Transform.Position.Z, 0.01f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void However_long_the_drag_the_view_never_turns_over(int way)
    {
        var camera = Orbit();

        _yard.Play(5, eachFrame: () =>
        {
            camera.HandleInput(new Vector2(0, way * 20));
            // Pushing on in one direction in each frame would carry the view past vertical, and
            // the forward Z would drop to zero or below.
            Assert.True(camera.Transform.Forward.Z > 0.05f);
        });
    }

    [Fact]
    public void Each_visit_has_one_camera()
    {
        var first = Orbit();
        // A second camera doesn't survive while the first one lives.
        Assert.False(Orbit().IsAlive());

        first.Owner.Destroy();

        // Arguments are evaluated from left to right, so the new camera exists before Instance is
        // read.
        Assert.Same(Orbit(), CameraController.Instance);
    }

    [Fact]
    public void The_trailing_camera_swings_to_the_front_in_reverse_and_holds_angles_it_is_given()
    {
        Yard.Ground((_, _) => 0);
        var vehicle = TestDrive.Begin().Vehicle;
        var camera = new CarCameraScript { Car = vehicle.Transform, IsControlledExternally = false };
        Yard.Place(camera, Vector3.One);
        void AssertOffset(Vector3 expected)
        {
            _yard.Play(4);
            Assert.Near(expected, camera.Transform.Position - vehicle.Transform.Position, 0.05f);
        }

        AssertOffset(new(0, 1.4f, -6.4f));
        vehicle.AccelerationInput = -1;
        AssertOffset(new(0, 1.4f, 6.4f));
        // The yaw of 90 puts the camera at the vehicle's side. The pitch of -500 is far out of
        // range, yet the height stays at 1.4.
        camera.EnableExternalControl(true, new Vector2(90, -500));
        AssertOffset(new(-3.2f, 1.4f, 0));
    }

    [Fact]
    public void A_trailing_camera_that_starts_looking_up_does_not_jump_when_it_is_first_steered()
    {
        var camera = new CarCameraScript { Car = _target };
        World.Spawn(new SceneObject().Turned(pitch: -10).With(camera));
        _yard.Play(0.1f);
        var before = camera.Transform.Position;

        // Taking control with no steering must carry on from the angles the camera already has,
        // hence the exact comparison.
        camera.EnableExternalControl(true, Vector2.Zero);
        _yard.Play(0.1f);

        Assert.Equal(before, camera.Transform.Position);
    }

    private CameraController Orbit() =>
        Yard.Place(new CameraController { Target = _target, CollisionMask = LayerMask.All }, new(0, 0, -10));
}
