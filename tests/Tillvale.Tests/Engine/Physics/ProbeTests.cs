/*
 * Checks the scene queries: rays, spheres, boxes and spheres carried along a line, against blocks,
 * a trigger, a character and uneven ground. The yard has no floor, so the only things to hit are
 * those a test places. Queries are made straight after placing or changing objects, with no frame
 * in between.
 */
namespace Tillvale.Tests;

public sealed class ProbeTests : IDisposable
{
    private static readonly Ray Ahead = new(Vector3.Zero, Vector3.Forward);

    private readonly Yard _yard = new(hasFloor: false);

    public void Dispose() => _yard.Dispose();

    [Fact]
    public void A_ray_meets_the_first_surface_on_its_layers_but_not_the_character_or_what_it_starts_in()
    {
        // This block surrounds the ray's start, and the character stands in its way; neither may
        // be reported.
        Yard.Block(Vector3.Zero, Vector3.One);
        Yard.Place(new CharacterBody(), new(0, 0, 2));
        var trigger = Yard.Place(new SphereCollider { IsTrigger = true }, new(0, 0.3f, 4));
        var wall = Yard.Block(new(0, 0, 8), new(4, 4, 2), yaw: 60);
        wall.Owner.Layer = new Layer(3);

        Assert.True(Probe.Ray(Ahead, 10, LayerMask.All, out var first));
        Assert.Same(trigger, first.Collider);
        // The ray passes 0.3 below the centre of a sphere of radius 0.5, so it enters 0.4 before
        // the centre: 4 - 0.4 = 3.6.
        Assert.Equal(3.6f, first.Distance, 0.001f);
        Assert.True(Probe.Ray(Ahead, float.PositiveInfinity, new Layer(3), out var masked));
        // The wall's face lies 1 m before its centre, but at 60 degrees to the ray that makes 2 m
        // along it: 8 - 2 = 6.
        Assert.Equal(6, masked.Distance, 0.001f);
        Assert.Equal(1, Vector3.Dot(masked.Normal, -wall.Transform.Forward), 0.001f);
        // The reach ends 0.1 short of the trigger.
        Assert.False(Probe.Ray(Ahead, 3.5f, LayerMask.All, out _));
    }

    [Fact]
    public void A_probe_sees_every_change_made_earlier_in_the_frame()
    {
        var box = new BoxCollider();
        var parent = World.Spawn(new SceneObject().WithChildren(new SceneObject().At(0, 0, 2).With(box)));
        // Null means that nothing was hit.
        float? Distance() => Probe.Ray(Ahead, 100, LayerMask.All, out var hit) ? MathF.Round(hit.Distance, 2) : null;

        Assert.Equal(1.5f, Distance());
        parent.At(50, 0, 0);
        Assert.Null(Distance());
        // Scaling the parent also doubles the child's offset: its centre is at 20 + 4 = 24 and its
        // face 1 m nearer.
        parent.At(0, 0, 20).Scaled(2);
        Assert.Equal(23, Distance());
        // Three metres scaled by two put the face 3 m before the centre at 24.
        box.Size = new Vector3(3);
        Assert.Equal(21, Distance());
        parent.At(0, 0, 30).SetActive(false);
        Assert.Null(Distance());
        parent.SetActive(true);
        // The box returns at the place set before it was switched off: 30 + 4 - 3 = 31.
        Assert.Equal(31, Distance());
        parent.Destroy();
        Assert.Null(Distance());
    }

    [Fact]
    public void A_full_buffer_keeps_the_nearest_and_nothing_is_allocated()
    {
        // Out of order, so that the first three found are not simply the nearest three.
        int[] places = [7, 2, 9, 1, 5, 3, 8];
        var blocks = places.ToDictionary(x => x, x => Yard.Block(new(x, 0, 0), new(0.5f)));
        var buffer = new Collider[3];
        int Search() => Probe.Sphere(Vector3.Zero, 20, LayerMask.All, buffer)
            + Probe.Box(Vector3.Zero, new(20), Quaternion.Identity, LayerMask.All, buffer)
            + (Probe.Ray(new Ray(Vector3.Zero, Vector3.Right), 20, LayerMask.All, out _) ? 1 : 0);

        // Each search stops counting at the buffer's three places, and the ray adds one: 3 + 3 +
        // 1.
        Assert.Equal(7, Search());
        // The box search wrote last, so this is its result, nearest first.
        Assert.Equal<Collider>([blocks[1], blocks[2], blocks[3]], buffer);

        Assert.AllocatesNothing(() => Search());
    }

    [Fact]
    public void A_turned_box_is_tested_by_its_shape_and_not_by_its_bounds()
    {
        var plank = Yard.Block(Vector3.Zero, new(0.2f, 1, 6), yaw: 45);
        var buffer = new Collider[1];

        // The plank runs towards +x +z. Its bounds reach about 2.19 each way, so they hold this
        // point, while the plank itself is far from it.
        Assert.False(Probe.AnyInSphere(new(2, 0, -2), 0.5f, LayerMask.All));
        Assert.Equal(0, Probe.Box(new(2, 0, -2), new(0.5f), Quaternion.Identity, LayerMask.All, buffer));
        Assert.Equal(1, Probe.Box(new(2, 0, 2), new(0.5f), Quaternion.Identity, LayerMask.All, buffer));
        // A point inside is its own closest point.
        Assert.Equal(new Vector3(1, 0.2f, 1), plank.ClosestPoint(new(1, 0.2f, 1)));
        // Seen square from the side, the nearest point is half the plank's thickness from its
        // middle.
        Assert.Equal(0.1f, plank.ClosestPoint(new(2, 0, -2)).Length(), 0.001f);
    }

    /// <summary>
    /// A sphere carried past a post of a metre: both ends of each path keep clear of it, and the way between meets it
    /// only where it passes nearer than the sphere's radius, along a face, round a corner or straight up beside it.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 0.65f, 1, 0, 0.65f, true)]
    [InlineData(-1, 0, 0.75f, 1, 0, 0.75f, false)]
    [InlineData(0.2f, 0, 0.95f, 0.95f, 0, 0.2f, true)]
    [InlineData(0.3f, 0, 1.05f, 1.05f, 0, 0.3f, false)]
    [InlineData(0.65f, -1, 0, 0.65f, 1, 0, true)]
    [InlineData(0, 1, 0, 0, 3, 0, false)]
    public void A_sphere_carried_along_a_line_meets_what_it_passes_nearer_than_its_radius(
        float fromX, float fromY, float fromZ, float toX, float toY, float toZ, bool meets)
    {
        Yard.Block(Vector3.Zero, Vector3.One);
        var (from, to) = (new Vector3(fromX, fromY, fromZ), new Vector3(toX, toY, toZ));

        // With both ends clear, a hit can only come from the way between. The path cutting the
        // corner passes it at 0.15 / 1.414 = 0.11, inside the radius of 0.2; the wider one at
        // 0.25.
        Assert.False(Probe.AnyInSphere(from, 0.2f, LayerMask.All) || Probe.AnyInSphere(to, 0.2f, LayerMask.All));
        Assert.Equal(meets, Probe.AnyAlong(from, to, 0.2f, LayerMask.All));
        Assert.Equal(meets, Probe.AnyAlong(to, from, 0.2f, LayerMask.All));
    }

    [Fact]
    public void Ground_of_any_shape_stops_rays_and_overlaps_what_is_buried_in_it()
    {
        Yard.Ground((x, _) => x / 2);
        var buffer = new Collider[1];

        Assert.True(Probe.Ray(new Ray(new(4, 90, 0), -Vector3.Up), float.PositiveInfinity, LayerMask.All, out var hit));
        Assert.Equal(2, hit.Point.Y, 0.005f);
        // Ground that climbs one in two has a normal that leans back by half its height.
        Assert.Equal(-0.5f, hit.Normal.X / hit.Normal.Y, 0.005f);
        // A ray that starts below the surface does not find it.
        Assert.False(Probe.Ray(new Ray(new(4, 1, 0), -Vector3.Up), 9, LayerMask.All, out _));
        Assert.False(Probe.Ray(new Ray(new(4, 3, 0), Vector3.Up), float.PositiveInfinity, LayerMask.All, out _));
        // The ground is solid all the way down, not just a skin.
        Assert.True(Probe.AnyInSphere(new(0, -9, 0), 0.1f, LayerMask.All));
        // The slope passes 1 / √1.25 = 0.894 from this centre, between the two radii.
        Assert.True(Probe.AnyInSphere(new(0, 1, 0), 0.95f, LayerMask.All));
        Assert.False(Probe.AnyInSphere(new(0, 1, 0), 0.85f, LayerMask.All));
        // The sizes are half extents: the box reaches down to 0.4, under the ground's 0.5 at x =
        // 1. Raised by 0.2 it clears it.
        Assert.Equal(1, Probe.Box(new(0, 0.9f, 0), new(1, 0.5f, 1), Quaternion.Identity, LayerMask.All, buffer));
        Assert.Equal(0, Probe.Box(new(0, 1.1f, 0), new(1, 0.5f, 1), Quaternion.Identity, LayerMask.All, buffer));
    }
}
