namespace Tillvale;

/// <summary>Calls back once, when an interval of game time has passed.</summary>
public sealed class Timer(float interval) : IUpdatable
{
    private float _timer;
    private bool _isTicking;

    public Action? OnEnd { get; set; }

    /// <summary>A timer that is already running.</summary>
    public static Timer Create(float duration, Action? onTimerEnd)
    {
        var timer = new Timer(duration) { OnEnd = onTimerEnd };
        timer.Start();
        return timer;
    }

    /// <summary>Counts from the beginning, whether or not the timer was running.</summary>
    public void Start()
    {
        _timer = 0;
        if (!_isTicking)
        {
            _isTicking = true;
            UpdateSystem.AddToUpdate(this, UpdateLayer.Frame);
        }
    }

    public void Stop()
    {
        if (_isTicking)
        {
            _isTicking = false;
            UpdateSystem.RemoveFromUpdate(this, UpdateLayer.Frame);
        }
    }

    public void UpdateObject(UpdateLayer layer, float deltaTime)
    {
        _timer += deltaTime;
        if (_isTicking && _timer >= interval)
        {
            Stop();
            OnEnd?.Invoke();
        }
    }
}
