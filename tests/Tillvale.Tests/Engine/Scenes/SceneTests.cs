/*
 * Checks the life of scene objects: when their hooks are called, when searches find them and where
 * templates are placed. Witness components write each hook with their owner's name to the shared
 * list _calls. AssertCalls compares that list and empties it, so each check covers only what
 * happened since the one before. Spawning calls the first hooks at once; starting, frames and the
 * hooks of destruction wait for the run to step.
 */
namespace Tillvale.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly EmptyRun _run = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_tree_is_created_before_it_is_enabled_and_starts_with_the_next_frame()
    {
        World.Spawn(Witnessed("parent").WithChildren(Witnessed("child"), Witnessed("hidden").Inactive()));
        // The whole tree is created before any of it is enabled, so a component can count on its
        // relatives in OnEnabled. The inactive child is not even created yet.
        AssertCalls("parent created", "child created", "parent enabled", "child enabled");

        _run.Step();
        AssertCalls("parent start", "child start", "parent frame", "child frame");
    }

    [Fact]
    public void An_inactive_object_gets_no_hooks_and_is_enabled_again_on_its_return()
    {
        var parent = World.Spawn(new SceneObject().WithChildren(Witnessed("child")));
        _run.Step();
        // Drops the calls of the first frame, so that the later check shows only the switch off
        // and back on.
        _calls.Clear();

        parent.SetActive(false);
        _run.Step();
        // The child is hidden by its parent alone; a search passes it over unless told to include
        // inactive objects.
        Assert.Null(World.Find<Witness>());
        Assert.NotNull(World.Find<Witness>(includeInactive: true));

        parent.SetActive(true);
        _run.Step();
        // A return brings neither a second creation nor a second start, and no frame was counted
        // while it was away.
        AssertCalls("child disabled", "child enabled", "child frame");
    }

    [Fact]
    public void A_destroyed_object_is_absent_at_once_and_says_its_last_words_when_the_frame_ends()
    {
        var parent = World.Spawn(new SceneObject().At(1, 2, 3).WithChildren(Witnessed("child").As(out var child)));
        _run.Step();
        _calls.Clear();

        parent.Destroy();
        // Destroying the parent takes the child with it, before any hook has run.
        Assert.False(child.IsAlive());
        Assert.Null(World.Find<Witness>(includeInactive: true));
        // Its place in the world can still be read until the frame ends, for the sake of its last
        // hooks.
        Assert.Equal(new Vector3(1, 2, 3), child.Transform.Position);
        // With no names given, this asserts that nothing has been called yet.
        AssertCalls();

        _run.Step();
        AssertCalls("child disabled", "child destroyed");
        Assert.Equal(0, World.ComponentCount);
    }

    [Fact]
    public void An_exception_in_one_component_is_logged_and_the_frame_goes_on()
    {
        World.Spawn(new SceneObject().With(new Faulty()));
        World.Spawn(Witnessed("next"));

        _run.Step();

        // The faulty component was spawned first, so the witness's frame shows that the exception
        // did not stop those after it.
        Assert.Contains("next frame", _calls);
        Assert.Single(_run.Exceptions);
        // This exception was expected, so it is taken off the list before the run is disposed.
        _run.Exceptions.Clear();
    }

    [Fact]
    public void A_template_is_given_its_pose_in_the_world_under_any_parent()
    {
        // Moved, turned and scaled, so that a pose taken as local to this parent would end up
        // elsewhere in the world.
        var parent = World.Spawn(new SceneObject().At(5, 0, 1).Turned(yaw: 90).Scaled(2));
        var template = new Template(() => new SceneObject());

        var placed = template.Instantiate(new Vector3(1, 2, 3), Rotations.Euler(10, 20, 30), parent.Transform);

        Assert.Near(new Vector3(1, 2, 3), placed.Transform.Position, 1e-4f);
        Assert.Near(new Vector3(10, 20, 30), placed.Transform.Rotation.ToEuler(), 1e-3f);
    }

    /// <summary>
    /// The name passed in is what the witness later writes, since its owner prints as its name.
    /// </summary>
    private SceneObject Witnessed(string name) => new SceneObject(name).With(new Witness(_calls));

    private void AssertCalls(params string[] expected)
    {
        Assert.Equal(expected, _calls);
        _calls.Clear();
    }

    /// <summary>
    /// Writes to the list it is given, so witnesses on several objects share one order of calls.
    /// </summary>
    private sealed class Witness(List<string> calls) : Component
    {
        protected override void OnCreated() => calls.Add($"{Owner} created");

        protected override void OnEnabled() => calls.Add($"{Owner} enabled");

        protected override void OnStart() => calls.Add($"{Owner} start");

        protected override void OnFrame() => calls.Add($"{Owner} frame");

        protected override void OnDisabled() => calls.Add($"{Owner} disabled");

        protected override void OnDestroyed() => calls.Add($"{Owner} destroyed");
    }

    private sealed class Faulty : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException();
    }
}
