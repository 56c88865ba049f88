/*
 * Lets rigid bodies fall, rest and fly in a yard and checks their positions. Drop places a
 * collider and then adds the body to the same object. Each test makes its own yard and disposes of
 * it at its end, which lets the tumble be run twice within one test.
 */
namespace Tillvale.Tests;

public sealed class RigidBodyTests
{
    [Fact]
    public void Bodies_pile_up_on_the_floor_and_report_where_they_landed()
    {
        using var yard = new Yard();
        var crate = Drop(new BoxCollider(), new(3, 1, 0));
        var ball = Drop(new SphereCollider { Radius = 0.25f }, new(3, 3, 0));
        var landings = ball.Owner.Add(new Witness()).Landings;

        yard.Play(1.2f);

        Assert.Equal(0.5f, crate.Transform.Position.Y, 0.03f);
        // The crate's top is at 1, and the ball rests a radius of 0.25 above it.
        Assert.Equal(1.25f, ball.Transform.Position.Y, 0.05f);
        // The ball's first landing is on the crate, and the normal points up out of the crate
        // towards the ball.
        Assert.Same(crate.Owner, landings[0].Other.Owner);
        Assert.Near(new(3, 1, 0), landings[0].Contact.Point, 0.1f);
        Assert.Equal(1, landings[0].Contact.Normal.Y, 0.02f);
    }

    [Fact]
    public void A_body_at_rest_falls_into_a_hole_dug_beneath_it()
    {
        using var yard = new Yard(hasFloor: false);
        var level = 0f;
        // The ground reads its height through this lambda, so assigning to level reshapes it.
        var ground = Yard.Ground((_, _) => level);
        var crate = Drop(new BoxCollider(), new(0, 1, 0));
        yard.Play(5);
        Assert.Equal(0.5f, crate.Transform.Position.Y, 0.03f);

        level = -1;
        // The assignment tells nobody; this call names the area that changed, so that the resting
        // crate can fall.
        ground.NotifyChanged(Bounds.Around(Vector3.Zero, new Vector3(2)));
        yard.Play(2);

        Assert.Equal(-0.5f, crate.Transform.Position.Y, 0.03f);
    }

    [Fact]
    public void A_thrown_body_glides_evenly_between_physics_steps()
    {
        using var yard = new Yard(hasFloor: false);
        var ball = Drop(new SphereCollider(), Vector3.Zero);
        ball.AddImpulse(new(12, 0, 0));
        yard.Play(0.1f);
        var last = ball.Transform.Position.X;

        yard.Play(0.25f, frameRate: 120, () =>
        {
            // A speed of 12 gives 0.1 m in each frame of 1/120 s. A body shown only where physics
            // steps left it would stand still in some frames and leap in others.
            Assert.Equal(0.1f, ball.Transform.Position.X - last, 0.005f);
            last = ball.Transform.Position.X;
        });
    }

    [Fact]
    public void A_tumble_ends_the_same_way_in_every_run()
    {
        static Vector3[] Tumble()
        {
            using var yard = new Yard(hasFloor: false);
            Yard.Ground((x, z) => MathF.Sin(x) * MathF.Cos(z));
            // Each crate starts 1.1 above the last, so that none touch before they fall.
            var crates = Enumerable.Range(0, 6)
                .Select(i => Drop(new BoxCollider(), new(i * 0.3f, 2 + i * 1.1f, 0)))
                .ToList();
            yard.Play(3);
            return [.. crates.Select(crate => crate.Transform.Position)];
        }

        // Compared without tolerance: the smallest difference between the runs fails.
        Assert.Equal(Tumble(), Tumble());
    }

    private static RigidBody Drop(Collider shape, Vector3 position) =>
        Yard.Place(shape, position).Owner.Add(new RigidBody());

    private sealed class Witness : Component, ICollisionListener
    {
        public List<(Collider Other, ContactPoint Contact)> Landings { get; } = [];

        public void OnCollisionEnter(Collision collision) => Landings.Add((collision.Other, collision.Contacts[0]));
    }
}
