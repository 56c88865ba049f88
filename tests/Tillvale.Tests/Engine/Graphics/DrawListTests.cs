/*
 * Collects small scenes into a DrawList, with no window or drawing, and inspects the batches,
 * instances and shadow casters it gathers. The list remembers earlier collections: shadow changes
 * are told against the previous Collect, and faces sifted from scenery are kept while nothing that
 * decides them changes. So the number and order of Collect calls in a test matter. Most scenes are
 * built from the Cube and Emit helpers and seen by one camera.
 */
namespace Tillvale.Tests;

public sealed class DrawListTests : IDisposable
{
    private readonly EmptyRun _run = new();
    private readonly DrawList _list = new();
    /// <summary>
    /// Initialisers run from top to bottom, so _run has to stay above this one: the camera is
    /// spawned into the world of that run.
    /// </summary>
    private readonly Camera _camera = World.Spawn(new SceneObject().At(0, 1, -10)).Add(new Camera());

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Copies_of_a_mesh_share_a_batch_and_those_out_of_view_are_left_out()
    {
        // Five objects, two of them expected in the cube batch: the one at 0 has another mesh, the
        // one at 60 is out of view and the one at 1 is inactive. Tint differs between the two
        // copies without splitting the batch.
        Cube(-2).Material = new Material { Tint = Color.Black };
        Cube(0).Mesh = Shapes.Puff;
        Cube(2);
        Cube(60);
        Cube(1).Owner.SetActive(false);

        _list.Collect(_camera);

        var cubes = Assert.Single(_list.Opaque.Batches.ToArray(), batch => batch.Mesh == Shapes.Cube);
        // A batch names its share of the common instance list by start and count. X.W holds the
        // copy's x position.
        var copies = _list.Opaque.Instances.Slice(cubes.Start, cubes.Count).ToArray();
        Assert.Equal([(-2, Color.Black), (2, Color.White)], copies.Select(copy => ((int)copy.X.W, copy.Tint)));
    }

    [Fact]
    public void Shadows_are_drawn_again_only_around_what_has_moved()
    {
        // The static barn is counted as scenery and the other three as casters to be redrawn. The
        // hen stands right beside the neighbour, and the crop far from both.
        var (barn, crop, neighbour, hen) = (Cube(0), Cube(-8), Cube(8), Cube(8.5f));
        (barn.IsStatic, crop.Mesh) = (true, Shapes.Puff);
        _list.Collect(_camera);
        Assert.Equal((1, 3), (_list.Casters.Scenery.Instances.Length, _list.Casters.Redrawn.Instances.Length));

        _list.Collect(_camera);
        Assert.True(_list.Casters is { HasSceneryChanged: false, Stale: [], Redrawn.Instances: [] });

        hen.Transform.Position += Vector3.Forward * 0.01f;
        _list.Collect(_camera);
        // The hen's small step redraws two cubes, itself and the neighbour whose shadow shares the
        // spot, but not the crop at -8.
        Assert.True(_list.Casters.Redrawn.Batches is [{ Count: 2 } batch] && batch.Mesh == neighbour.Mesh);

        crop.Owner.Destroy();
        _list.Collect(_camera);
        // Where the crop stood is stale and has to be cleared, though no moving caster is near
        // enough to be drawn there again.
        Assert.True(_list.Casters is { HasSceneryChanged: false, Stale: [_, ..], Redrawn.Instances: [] });

        barn.Owner.SetActive(false);
        _list.Collect(_camera);
        // A change in the scenery has the remaining casters, hen and neighbour, drawn again
        // although neither moved.
        Assert.True(_list.Casters is { HasSceneryChanged: true, Redrawn.Instances.Length: 2 });
    }

    [Fact]
    public void A_looping_effect_dies_down_when_stopped_and_a_burst_clears_itself_away()
    {
        var loop = Emit(new ParticleEmitter { Style = ParticleStyle.Sparkles, PlaysWhenEnabled = true });
        var burst = Emit(new ParticleEmitter { Style = ParticleStyle.Dust, DestroysWhenDone = true });
        // The loop starts by itself and gets 200 steps to reach its full count. The burst waits
        // for Play, so after 10 more steps both are at their full number: sparkles among the
        // solid, dust among the see-through.
        _run.Step(200);
        burst.Play();
        _run.Step(10);
        Assert.Equal((loop.Style.Count, burst.Style.Count), Particles());

        loop.Stop();
        // Stopping ends the supply but removes nothing at once; the particles alive run out their
        // time.
        Assert.Equal(loop.Style.Count, Particles().Solid);

        _run.Step(100);
        Assert.Equal((0, 0), Particles());
        // With no particles left, the stopped loop still exists, while the burst has destroyed its
        // owner.
        Assert.Equal((true, false), (loop.IsAlive(), burst.IsAlive()));
    }

    [Fact]
    public void A_gizmo_shows_only_while_gizmos_are_on_and_for_its_time()
    {
        var ray = new Ray(Vector3.Zero, Vector3.Up);
        // Asked for while gizmos are off, this ray is dropped and not kept for later, so one ray
        // is counted below and not two.
        Gizmos.Ray(ray, 1, Color.White, seconds: 1);
        Gizmos.IsOn = true;
        Gizmos.Ray(ray, 1, Color.White, seconds: 1);

        _run.Step(40);
        Assert.Equal(1, Particles().SeeThrough);
        _run.Step(20);
        _list.Collect(_camera);
        Assert.Equal(0, Particles().SeeThrough);
    }

    [Fact]
    public void Collecting_a_scene_again_allocates_nothing()
    {
        // The scene mixes many kinds of content, from outline to glass, static scenery and
        // particles. The 100 steps and the first Collect let the lists grow to size before
        // allocations are counted.
        Cube(0).Owner.With(new Outline(), new PointLight(), new Ribbon());
        Cube(1).Owner.Add(new Foreground());
        Cube(2).Material = Material.Glass;
        Cube(3).IsStatic = true;
        Emit(new ParticleEmitter { Style = ParticleStyle.Sparkles, PlaysWhenEnabled = true });
        _run.Step(100);
        _list.Collect(_camera);

        Assert.AllocatesNothing(() => _list.Collect(_camera));
    }

    [Fact]
    public void Merged_scenery_keeps_its_place_and_faces_outwards_even_when_mirrored()
    {
        var props = Array.ConvertAll(
            [2f, 5, -30], x => new SceneObject().At(x, 0, 3).With(new MeshRenderer { Mesh = Shapes.Cube }));
        props[1].Transform.LocalScale = new Vector3(-2, 1, 1);

        var mesh = Assert.Single(Scenery.Merge(props).FindAllInChildren<MeshRenderer>()).Mesh;

        // The cube at -30 reaches to -30.5, and the one at 5, stretched to a width of 2, reaches
        // to 6.
        Assert.Equal((-30.5f, 6), (mesh.Bounds.Min.X, mesh.Bounds.Max.X));
        // Mirroring reverses the order of a triangle's corners. Unless the merge turns it back,
        // the normal worked out from the corners points against the stored one and the product is
        // -1.
        Assert.All(mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3), corners =>
        {
            var (a, b, c) = (corners[0].Position, corners[1].Position, corners[2].Position);
            Assert.Equal(1, Vector3.Dot(Vector3.Cross(b - a, c - a).Normalized(), corners[0].Normal), 0.001f);
        });
    }

    [Fact]
    public void Scenery_is_drawn_without_the_faces_that_look_away_or_lie_too_far_and_more_coarsely_with_distance()
    {
        var props = Array.ConvertAll([-5f, 20, 70, 200], z =>
            new SceneObject().At(z, 1, 0).With(new MeshRenderer { Mesh = Shapes.Cube, VisibleWithin = 100 }));
        // The turn lays the row along the view: x becomes z, which puts the cubes 5, 30, 80 and
        // 210 from the camera. The last is beyond its limit of 100, and the other three get one
        // shading level each.
        World.Spawn(Scenery.Merge(props).Turned(yaw: -90));

        _list.Collect(_camera);

        // Of each cube, only the two triangles of its front.
        var drawn = _list.Opaque.Batches.ToArray().OrderBy(batch => batch.Shading)
            .Select(batch => (batch.Shading, _list.Opaque.Indices[batch.Faces!.Value].Length));
        Assert.Equal([(Shading.Coarse, 6), (Shading.Distant, 6), (Shading.Near, 6)], drawn);
    }

    // The faces picked out of scenery are kept from one picture to the next while neither the view nor the lamps change.
    [Theory]
    [InlineData("camera")]
    [InlineData("lamp")]
    public void Scenery_is_sifted_again_when_what_decides_its_faces_changes(string change)
    {
        var props = Array.ConvertAll([-5f, 20], z =>
            new SceneObject().At(z, 1, 0).With(new MeshRenderer { Mesh = Shapes.Cube, VisibleWithin = 100 }));
        World.Spawn(Scenery.Merge(props).Turned(yaw: -90));
        _list.Collect(_camera);
        var before = Sifted(_list);

        Action act = change switch
        {
            "camera" => () => _camera.Transform.Position = new Vector3(0, 1, 10),
            _ => () => World.Spawn(new SceneObject().At(0, 1, -5)).Add(new PointLight()),
        };
        act();
        _list.Collect(_camera);

        // A new list has no kept faces, so matching it proves that the old list sifted again. The
        // inequality proves that the change really affected the result.
        var fresh = new DrawList();
        fresh.Collect(_camera);
        Assert.NotEqual(before, Sifted(_list));
        Assert.Equal(Sifted(fresh), Sifted(_list));

        // Written out as text, the shading and indices are compared by content. Every opaque batch
        // here comes from scenery; one without Faces would throw.
        static string Sifted(DrawList list) => string.Join(", ", list.Opaque.Batches.ToArray()
            .Select(batch => $"{batch.Shading} {string.Join(" ", list.Opaque.Indices[batch.Faces!.Value].ToArray())}"));
    }

    private static MeshRenderer Cube(float x) =>
        World.Spawn(new SceneObject().At(x, 0.5f, 0)).Add(new MeshRenderer { Mesh = Shapes.Cube });

    private static ParticleEmitter Emit(ParticleEmitter emitter) => World.Spawn(new SceneObject()).Add(emitter);

    /// <summary>
    /// Collects afresh and counts all instances, so the scene must hold nothing else that is drawn.
    /// </summary>
    private (int Solid, int SeeThrough) Particles()
    {
        _list.Collect(_camera);
        return (_list.Opaque.Instances.Length, _list.Transparent.Instances.Length);
    }
}
