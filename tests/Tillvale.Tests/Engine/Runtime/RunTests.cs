/*
 * Checks the order of work within a frame, how events treat their listeners, and that a new run
 * starts afresh. Components, routines, tweens and the draw callback write to the shared list
 * _calls, whose order is then compared.
 */
namespace Tillvale.Tests;

public sealed class RunTests : IDisposable
{
    /// <summary>
    /// Being static, it outlives each run, so a new run has to drop the listeners of the last.
    /// </summary>
    private static readonly RunEvent<Action> Rang = new();

    private readonly EmptyRun _run = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_parts_of_a_frame_come_in_their_order()
    {
        var witness = World.Spawn(new SceneObject()).Add(new Witness(_calls));
        witness.StartRoutine(NoteAfter(Wait.EndOfFrame, "end of frame"));
        witness.StartRoutine(NoteAfter(Wait.NextFrame, "routine"));
        // As long as one physics step, so it is over within the single frame played and notes
        // itself once.
        Tween.Over(witness, Clock.PhysicsStep, _ => _calls.Add("tween"));
        // Destroyed before its first frame, this witness never starts and only adds "destroyed" at
        // the very end.
        World.Spawn(new SceneObject()).Add(new Witness(_calls)).Owner.Destroy();

        // Two and a half steps of time hold two whole physics steps.
        _run.Run.Step(2.5f * Clock.PhysicsStep, draw: () => _calls.Add("drawing"));

        Assert.Equal(
            "start, physics, physics, frame, routine, tween, late, drawing, end of frame, destroyed",
            string.Join(", ", _calls));

        IEnumerable<Wait> NoteAfter(Wait wait, string call)
        {
            yield return wait;
            _calls.Add(call);
        }
    }

    [Fact]
    public void An_event_calls_the_listeners_it_had_when_it_was_raised()
    {
        Action removed = () => _calls.Add("removed");
        Rang.Add(() =>
        {
            Rang.Remove(removed);
            Rang.Add(() => _calls.Add("added"));
        });
        Rang.Add(removed);

        // The first raise still calls the listener removed during it and not the one added; the
        // second does the reverse.
        Rang.Raise();
        Rang.Raise();

        Assert.Equal(["removed", "added"], _calls);
    }

    [Fact]
    public void A_new_run_inherits_no_listener_scene_or_pause()
    {
        Rang.Add(() => _calls.Add("heard"));
        World.Spawn(new SceneObject()).Add(new Witness(_calls));
        Clock.Scale = 0;

        // Begun while the first run is still open, with its listener, scene and pause in place.
        using var next = new EmptyRun();
        Rang.Raise();
        // A witness carried over would note its start here.
        next.Step();

        Assert.Empty(_calls);
        Assert.Equal(1, Clock.Scale);
    }

    private sealed class Witness(List<string> calls) : Component
    {
        protected override void OnStart() => calls.Add("start");

        protected override void OnPhysicsStep() => calls.Add("physics");

        protected override void OnFrame() => calls.Add("frame");

        protected override void OnLateFrame() => calls.Add("late");

        protected override void OnDestroyed() => calls.Add("destroyed");
    }
}
