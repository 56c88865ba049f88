/*
 * Walks a character body about a yard of blocks and checks where its feet end up. Walk is the
 * shared driver: each frame it works out the vertical speed in _rise, moves the body once and then
 * runs the test's own check. Most tests run at both 15 and 120 frames a second, since the outcome
 * must not depend on the length of a step.
 */
namespace Tillvale.Tests;

public sealed class CharacterBodyTests : IDisposable
{
    private readonly Yard _yard = new();
    private readonly CharacterBody _body =
        Yard.Place(new CharacterBody { Radius = 0.4f, Height = 1.8f, Center = new(0, 0.9f, 0) }, Vector3.Zero);

    /// <summary>
    /// Vertical speed in metres a second. It lasts from one Walk to the next, so a test starts a
    /// jump by setting it beforehand.
    /// </summary>
    private float _rise;

    public static TheoryData<int> FrameRates => [15, 120];

    private Vector3 Feet => _body.Transform.Position;

    public void Dispose() => _yard.Dispose();

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void A_thin_wall_stops_a_sprint_and_lets_it_slide_along(int frameRate)
    {
        // At 15 frames a second the sprint covers 2 m a frame, a hundred times the wall's
        // thickness. The near face is at 2.99, so a radius of 0.4 stops the feet at 2.59.
        Yard.Block(new(0, 1, 3), new(100, 2, 0.02f));

        Walk(new(5, 0, 30), 2, frameRate);

        Assert.Near(new(10, 0, 2.59f), Feet, 0.01f);
        Assert.Near(new(5, 0, 0), _body.Velocity, 0.01f);
    }

    [Theory]
    [InlineData(15, 0.28f, true)]
    [InlineData(120, 0.28f, true)]
    [InlineData(15, 0.34f, false)]
    [InlineData(120, 0.34f, false)]
    public void Only_a_low_ledge_is_stepped_onto(int frameRate, float height, bool isClimbed)
    {
        // The ledge begins at z = 2. A walk of 4 m ends on top of it, or short of it if the step
        // is too high.
        Yard.Block(new(0, height / 2, 7), new(10, height, 10));

        Walk(new(0, 0, 4), 1, frameRate);

        Assert.Equal(isClimbed ? height : 0, Feet.Y, 0.005f);
        Assert.Equal(isClimbed, Feet.Z > 3.9f);
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void A_gentle_slope_holds_the_feet_and_a_steep_one_is_a_wall(int frameRate)
    {
        // A negative pitch makes the block climb towards +z; the steep one climbs the other way,
        // behind the start.
        Yard.Block(new(0, 0, 2), new(4, 0.1f, 30), pitch: -25);
        Yard.Block(new(0, 0, -3), new(4, 0.1f, 10), pitch: 60);

        Walk(new(0, 0, 4), 2, frameRate);
        var halted = Feet;
        // Standing still for a second would show any creeping down the slope.
        Walk(Vector3.Zero, 1, frameRate);
        Assert.InRange(halted.Y, 2.7f, 3);
        Assert.Near(halted, Feet, 0.005f);

        // Sixteen metres back is more than the way up, so the body also runs into the steep block.
        // It must keep touching the ground all the way down and gain no height at the end.
        Walk(new(0, 0, -4), 4, frameRate, () => Assert.True(_body.IsGrounded));
        Assert.Equal(0, Feet.Y, 0.01f);
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void A_jump_leaves_the_ground_and_is_cut_short_by_a_roof(int frameRate)
    {
        Yard.Block(new(0, 2.5f, 0), new(4, 0.2f, 4));
        var (highest, hitAbove) = (0f, false);

        _rise = 8;
        Walk(Vector3.Zero, 1, frameRate, () =>
        {
            highest = MathF.Max(highest, Feet.Y);
            hitAbove |= _body.HitAbove;
        });

        // The roof's underside is at 2.4, which leaves 0.6 above a body of 1.8. Unhindered, a jump
        // at 8 under a pull of 20 would rise about 1.6.
        Assert.Equal(0.6f, highest, 0.01f);
        Assert.True(hitAbove && _body.IsGrounded);
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void No_heap_of_clutter_swallows_or_traps_the_character(int frameRate)
    {
        // A fixed seed for each frame rate repeats the same heap and the same walks.
        var random = new Random(frameRate);
        float Any(float most) => (random.NextSingle() * 2 - 1) * most;
        var clutter = Enumerable.Range(0, 40)
            .Select(_ => Yard.Block(new(Any(7), 0.2f, Any(7)), new(1.2f + Any(1), 0.8f, 0.2f), Any(90), Any(90)))
            .ToList();
        _body.Transform.Position = new Vector3(0, 3, 0);

        for (var leg = 0; leg < 60; leg++)
        {
            var start = Feet;
            // A leg is done once the body is a metre from where it began; twenty tries without
            // that count as being trapped.
            for (var attempt = 0; Vector3.Distance(start, Feet) < 1; attempt++)
            {
                Assert.True(attempt < 20, $"Trapped at {Feet}");
                // Every second try starts with a jump, if the body stands on something.
                _rise = _body.IsGrounded && attempt % 2 == 1 ? 6 : _rise;
                Walk((new Vector3(Any(9), 0, Any(9)) - Feet).Flat().Normalized() * 5, 0.6f, frameRate);
                // The point one radius above the feet must stay almost that radius from each
                // block. Inside a block the closest point is the point itself, so the distance
                // would be 0.
                var knee = Feet + Vector3.Up * 0.4f;
                Assert.All(clutter, block => Assert.True(Vector3.Distance(block.ClosestPoint(knee), knee) > 0.39f));
            }
        }
    }

    [Fact]
    public void A_character_that_a_gate_has_closed_on_can_walk_out()
    {
        // The inner faces are 0.6 apart and the body is 0.8 wide, so it starts out overlapping
        // both.
        Yard.Block(new(0.4f, 1, 0), new(0.2f, 2, 2));
        Yard.Block(new(-0.4f, 1, 0), new(0.2f, 2, 2));

        Walk(new(0, 0, 3), 1, 60);

        Assert.True(Feet.Z > 2);
    }

    [Fact]
    public void A_trigger_hears_the_character_come_stay_and_go()
    {
        var slab = Yard.Place(new BoxCollider { Size = new(2, 0.05f, 2), IsTrigger = true }, new(0, 0.025f, 3));
        var heard = slab.Owner.Add(new Doorbell()).Heard;

        Walk(new(0, 0, 3), 2, 60);

        // Distinct keeps the order of first hearing; the count then rules out a second enter or
        // exit.
        Assert.Equal(["enter", "stay", "exit"], heard.Distinct());
        Assert.Equal(2, heard.Count(call => call != "stay"));
    }

    private void Walk(Vector3 velocity, float seconds, int frameRate, Action? check = null) =>
        _yard.Play(seconds, frameRate, () =>
        {
            // The contacts are those of the last move. While rising only a blow from above counts,
            // or the ground just left would end a jump at once.
            var isStopped = _rise > 0 ? _body.HitAbove : _body.IsGrounded;
            // The pull is added even when standing, so each move presses the body down onto its
            // ground.
            _rise = (isStopped ? 0 : _rise) - 20 * Clock.Delta;
            // Move takes a distance, not a speed.
            _body.Move((velocity + Vector3.Up * _rise) * Clock.Delta);
            check?.Invoke();
        });

    private sealed class Doorbell : Component, ITriggerListener
    {
        public List<string> Heard { get; } = [];

        public void OnTriggerEnter(Collider other) => Heard.Add("enter");

        public void OnTriggerStay(Collider other) => Heard.Add("stay");

        public void OnTriggerExit(Collider other) => Heard.Add("exit");
    }
}
