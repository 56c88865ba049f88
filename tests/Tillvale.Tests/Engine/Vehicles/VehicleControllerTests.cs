/*
 * Checks driving, stopping, climbing and rescue on ground that the tests lay themselves, since the
 * yard is made without a floor. Drive sets throttle and steering and plays the yard at 20 frames a
 * second; the inputs stay set afterwards, so a later Play carries on with them. The Rescues count
 * of SelfRighting tells whether the vehicle got free by its own driving or had to be set back.
 */
namespace Tillvale.Tests;

public sealed class VehicleControllerTests : IDisposable
{
    private readonly Yard _yard = new(hasFloor: false);
    private readonly Loader _loader = TestDrive.Begin();

    private VehicleController Vehicle => _loader.Vehicle;

    private Vector3 Position => Vehicle.Transform.Position;

    private int Rescues => Vehicle.Find<SelfRighting>()!.Rescues;

    public void Dispose() => _yard.Dispose();

    [Fact]
    public void It_drives_ahead_turns_right_and_reverses()
    {
        Yard.Ground((_, _) => 0);

        Drive(1, 0, seconds: 2);
        Assert.Equal(Vehicle.Tuning.TopSpeed, Vehicle.Speed, 0.1f);
        Assert.Equal(0, Position.Y, 0.02f);
        Assert.True(Vehicle.IsMovingForward);

        Drive(1, 1, seconds: 1.5f);
        Assert.InRange(Vehicle.Transform.Rotation.ToEuler().Y, 60, 120);

        Drive(-1, 0, seconds: 3);
        Assert.Equal(-Vehicle.Tuning.ReverseSpeed, Vehicle.Speed, 0.1f);
        Assert.False(Vehicle.IsMovingForward);
    }

    [Fact]
    public void The_handbrake_stops_it_soonest_then_the_brake_then_letting_go_and_the_clutch_lets_it_roll()
    {
        Yard.Ground((_, _) => 0);
        // Returns the distance covered along Z in the two seconds after the act, from a fresh
        // run-up at the origin. Drive leaves the throttle at 1, so the handbrake, the brake and
        // the clutch are tried against full throttle.
        float Overrun(Action act)
        {
            (Vehicle.BrakeInput, Vehicle.HandbrakeInput, Vehicle.ClutchInput) = (0, 0, 0);
            Vehicle.Body.Teleport(Vector3.Zero, Quaternion.Identity);
            Drive(1, 0, seconds: 2);
            var start = Position.Z;
            act();
            _yard.Play(2);
            return Position.Z - start;
        }

        float[] overruns =
        [
            Overrun(() => Vehicle.HandbrakeInput = 1),
            Overrun(() => Vehicle.BrakeInput = 1),
            Overrun(() => Vehicle.AccelerationInput = 0),
            Overrun(() => Vehicle.ClutchInput = 1),
        ];

        // The acts are listed from the shortest expected overrun to the longest, so a list equal
        // to its own sorted copy proves the ranking.
        Assert.Equal(overruns.Order(), overruns);
        Assert.InRange(overruns[2], 1, 3);
        Assert.InRange(overruns[3], 9, 11);
    }

    [Fact]
    public void It_climbs_the_side_of_a_trench_and_holds_still_there_even_with_the_engine_off()
    {
        // A side slope of 0.15 with a climb of 0.4 beyond z = 3. On the line x = 0, a height of 3
        // is reached at z = 10.5, as 0.4 * 7.5 = 3.
        Yard.Ground((x, z) => 0.15f * x + 0.4f * MathF.Max(z - 3, 0));
        Drive(1, 0, seconds: 3);
        Assert.True(Position.Y > 3, $"Climbed to {Position}");

        Vehicle.IsEngineOn = false;
        _yard.Play(3);
        var parked = Position;
        _yard.Play(10);

        Assert.Near(parked, Position, 0.05f);
    }

    /// <summary>
    /// The rows are upside down in the air, upright below the ground, and beyond the map: its
    /// bounds are 90 wide around the origin, so the edge is at 45 and 48 lies outside.
    /// </summary>
    [Theory]
    [InlineData(10, 3, 180)]
    [InlineData(10, -6, 0)]
    [InlineData(48, 0, 0)]
    public void Overturned_buried_or_off_the_map_it_ends_on_its_wheels(float x, float y, float roll)
    {
        Yard.Ground((_, _) => 0);
        _yard.Play(0.1f);

        Vehicle.Body.Teleport(new Vector3(x, y, 0), Rotations.Euler(0, 0, roll));
        _yard.Play(6);

        Assert.Equal(1, Vehicle.Transform.Up.Y, 0.01f);
        Assert.Equal(0, Position.Y, 0.05f);
        Assert.True(Position.X < 45);
    }

    [Fact]
    public void A_wall_only_stops_it_but_boxed_in_it_is_set_back_along_its_track()
    {
        Yard.Ground((_, _) => 0);
        Yard.Block(new(0, 1, 20), new(10, 4, 1));

        Drive(1, 0, seconds: 10);
        // The wall is 1 deep around z = 20, which puts its near face at 19.5, where the bucket has
        // to stop.
        Assert.Equal(19.5f, _loader.Bucket.Transform.Position.Z, 0.4f);
        Assert.Equal(0, Rescues);

        var stoppedAt = Position;
        Yard.Block(Position + new Vector3(0, 1, -3.2f), new(10, 4, 1));
        Drive(-1, 0, seconds: 3.5f);
        Assert.Equal(1, Rescues);
        // The second wall's far face is 3.7 behind the stopping place, so a move of more than 4
        // shows that the vehicle was set back beyond it.
        Assert.True(Position.Z < stoppedAt.Z - 4);
    }

    [Fact]
    public void Ten_minutes_of_wild_driving_over_rough_ground_need_no_rescue()
    {
        // Bumps fill the middle, and beyond 25 from the origin a rim rises by 3 for each unit
        // outward, which keeps the drive inside.
        Yard.Ground((x, z) => MathF.Max(
            MathF.Sin(x * 0.4f) * MathF.Sin(z * 0.33f) + 0.15f * MathF.Sin(x + z), 3 * (float.Hypot(x, z) - 25)));
        Yard.Block(new(8, 0, 8), new(4, 5, 3), yaw: 20);
        Yard.Block(new(-9, 0, 4), new(1, 4, 1));
        // The fixed seed repeats the same drive on each run, so a failure can be reproduced.
        var random = new Random(1);

        for (var minute = 0; minute < 10; minute++)
        {
            var covered = Bounds.Around(Position, Vector3.Zero);
            for (var spell = 0; spell < 30; spell++)
            {
                // One spell in three is in reverse on average, and the steering is -1, 0 or 1, as
                // the upper bound of Next is exclusive. Thirty spells of two seconds make the
                // minute.
                Drive(random.Next(3) == 0 ? -1 : 1, random.Next(-1, 2), seconds: 2);
                covered = covered.Including(Position);
                Assert.True(Vehicle.Transform.Up.Y > 0.6f, $"Overturned at {Position}");
            }

            Assert.True(covered.Size.Length() > 10, $"Stuck at {Position}");
        }

        Assert.Equal(0, Rescues);
    }

    [Fact]
    public void A_frame_of_driving_allocates_nothing()
    {
        Yard.Ground((_, _) => 0);
        // The first five seconds let one-time allocations happen before the measured stretch.
        Drive(1, 1, seconds: 5);

        Assert.AllocatesNothing(() => _yard.Play(2));
    }

    private void Drive(float throttle, float steering, float seconds)
    {
        (Vehicle.AccelerationInput, Vehicle.SteeringInput) = (throttle, steering);
        _yard.Play(seconds, frameRate: 20);
    }
}
