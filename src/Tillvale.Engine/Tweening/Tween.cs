namespace Tillvale.Engine;

/// <summary>
/// An animation that plays from the moment it is made, linear and on game time unless told otherwise.
/// </summary>
public class Tween
{
    private static readonly RunLocal<List<Tween>> Playing = new(() => []);

    private readonly SceneMember _target;
    private readonly Action<float>? _apply;
    private Action? _begin;
    private Action? _completed;
    private Ease _ease;
    private float _delay;
    private float _elapsed;
    private bool _isOnRealTime;
    private bool _goesBackAndForth;
    private bool _isStopped;

    private protected Tween(SceneMember target, float duration, Action<float>? apply = null, Action? begin = null)
    {
        (_target, Duration, _apply, _begin) = (target, duration, apply, begin);
        Playing.Value.Add(this);
    }

    /// <summary>Whether the tween has played to its end.</summary>
    public bool IsComplete { get; private set; }

    /// <summary>False once it has completed, been stopped, or lost its target.</summary>
    public bool IsPlaying => !IsComplete && !_isStopped && _target.IsAlive();

    internal float TotalTime => _delay + Duration;

    private protected float Duration { get; set; }

    /// <summary>Calls back every frame with the eased progress from 0 to 1, for as long as the target lives.</summary>
    /// <param name="begin">Called once, just before the first progress: the moment to read a starting value.</param>
    public static Tween Over(SceneMember target, float duration, Action<float> apply, Action? begin = null) =>
        new(target, duration, apply, begin);

    /// <summary>Stops every tween of a target.</summary>
    public static void StopAll(SceneMember target)
    {
        foreach (var tween in Playing.Value)
        {
            tween._isStopped |= tween._target == target;
        }
    }

    /// <summary>Gives the movement a shape.</summary>
    public Tween Eased(Ease ease) => With(ref _ease, ease);

    /// <summary>Waits this many seconds before it begins.</summary>
    public Tween Delayed(float seconds) => With(ref _delay, seconds);

    /// <summary>Plays on while the game is paused.</summary>
    public Tween OnRealTime() => With(ref _isOnRealTime, true);

    /// <summary>Plays forwards and backwards in turn, and never completes.</summary>
    public Tween BackAndForth() => With(ref _goesBackAndForth, true);

    /// <summary>Sets the one call made on completion.</summary>
    public Tween OnComplete(Action? callback) => With(ref _completed, callback);

    /// <summary>Stops the tween where it is, without completing it.</summary>
    public void Stop() => _isStopped = true;

    internal static void AdvanceAll()
    {
        var playing = Playing.Value;
        for (int index = 0, count = playing.Count; index < count; index++)
        {
            playing[index].Advance();
        }

        playing.RemoveAll(static tween => !tween.IsPlaying);
    }

    /// <summary>Takes the tween off the clock, for a sequence to play.</summary>
    internal void Adopt() => Playing.Value.Remove(this);

    internal void Seek(float time)
    {
        time -= _delay;
        if (!IsPlaying || time < 0)
        {
            return;
        }

        _begin?.Invoke();
        _begin = null;

        var isOver = time >= Duration && !_goesBackAndForth;
        Show(isOver ? Duration : Duration - MathF.Abs(time % (2 * Duration) - Duration), isOver);
        if (isOver)
        {
            IsComplete = true;
            _completed?.Invoke();
        }
    }

    private protected virtual void Show(float time, bool isOver) =>
        _apply?.Invoke(_ease.At(isOver ? 1 : time / Duration));

    private void Advance()
    {
        try
        {
            Seek(_elapsed += _isOnRealTime ? Clock.RealDelta : Clock.Delta);
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private Tween With<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
