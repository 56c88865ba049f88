/*
 * Checks when routines, delays and animated values go on, using a host component spawned in an
 * empty run. Starting one runs its first part inside the call; the rest follows as the run steps.
 */
namespace Tillvale.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly EmptyRun _run = new();
    private readonly CoroutinesHolder _host = new();

    public RoutineTests() => World.Spawn(new SceneObject().With(_host));

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_routine_runs_to_its_first_real_wait_inside_the_call()
    {
        List<long> frames = [];

        _host.StartRoutine(Steps());
        _run.Step(3);

        // A condition already met costs no wait, so the first two entries fall in the call. Zero
        // seconds still waits for the next frame, and the end of frame 1 still counts as frame 1.
        Assert.Equal([0, 0, 1, 1], frames);

        IEnumerable<Wait> Steps()
        {
            foreach (var wait in new[] { Wait.Until(() => true), Wait.Seconds(0), Wait.EndOfFrame, Wait.NextFrame })
            {
                frames.Add(Clock.Frame);
                yield return wait;
            }
        }
    }

    [Fact]
    public void A_pause_holds_up_game_time_but_not_real_time()
    {
        List<string> fired = [];
        Clock.Scale = 0;
        _host.InvokeAfterDelay(1, () => fired.Add("game"));
        _host.InvokeAfterRealDelay(1, () => fired.Add("real"));

        // Two real seconds pass here, but no game time.
        _run.Step(8, 0.25f);
        Assert.Equal(["real"], fired);

        Clock.Scale = 1;
        _run.Step(4, 0.25f);
        Assert.Equal(["real", "game"], fired);
    }

    [Fact]
    public void A_routine_ends_with_its_host_even_if_that_returns_within_the_frame()
    {
        var routine = _host.InvokeOnNextFrame(() => Assert.Fail("The routine went on."));

        // Off and on again with no frame in between still has to end the routine.
        _host.Owner.SetActive(false);
        _host.Owner.SetActive(true);
        _run.Step();

        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void An_animated_value_begins_at_once_and_ends_exactly()
    {
        List<float> values = [];

        _host.AnimateValue(0, 10, duration: 0.5f, values.Add);
        _run.Step(5, 0.2f);

        // The start value comes inside the call, then 4 and 8; the third frame would reach 12 but
        // gives exactly 10, and the later ones add nothing.
        Assert.Equal([0, 4, 8, 10], values);
    }
}
