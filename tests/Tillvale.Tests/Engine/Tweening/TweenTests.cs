/*
 * Plays tweens on a Transform in an otherwise empty run and checks the values and flags they end
 * with. Time moves only when a test steps the engine, so the state in the middle of a sequence can
 * be checked exactly.
 */
namespace Tillvale.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly EmptyRun _run = new();
    /// <summary>
    /// Field initialisers run in order, so the run has begun before this object is spawned into its
    /// world.
    /// </summary>
    private readonly Transform _target = World.Spawn(new SceneObject()).Transform;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Each_step_of_a_sequence_sets_off_from_where_the_last_one_ended()
    {
        var completions = 0;
        var other = World.Spawn(new SceneObject()).Transform;
        new Sequence(_target)
            .Then(_target.ScaleTo(new Vector3(4, 0, 0), 1))
            .Pause(1)
            .Then(_target.ScaleTo(new Vector3(4, 8, 0), 1))
            .Meanwhile(other.ScaleTo(3, 1))
            .OnComplete(() => completions++);

        // Ten steps of 0.25 make 2.5 seconds: one for the first scaling, one for the pause and
        // half of the last. Y is then 4 of 8, and the other target is halfway from 1 to 3.
        _run.Step(10, 0.25f);
        Assert.Equal((new Vector3(4, 4, 0), 2, 0), (_target.LocalScale, other.LocalScale.X, completions));

        _run.Step(10, 0.25f);
        Assert.Equal((new Vector3(4, 8, 0), 3, 1), (_target.LocalScale, other.LocalScale.X, completions));
    }

    [Fact]
    public void Only_a_tween_on_real_time_plays_through_a_pause()
    {
        Clock.Scale = 0;
        var paused = _target.TurnTo(Rotations.Euler(0, 90), 0.1f);
        var playing = _target.ScaleTo(2, 0.1f).OnRealTime();

        _run.Step(10);

        Assert.Equal((false, true), (paused.IsComplete, playing.IsComplete));
    }

    [Fact]
    public void A_tween_whose_target_is_destroyed_never_completes()
    {
        var tween = _target.ScaleTo(0, 0.1f);

        _target.Owner.Destroy();
        _run.Step(10);

        Assert.Equal((false, false), (tween.IsPlaying, tween.IsComplete));
    }
}
