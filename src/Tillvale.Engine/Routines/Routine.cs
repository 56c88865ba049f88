namespace Tillvale.Engine;

/// <summary>
/// Work spread over frames. It ends with its last step, on an exception, or when its host leaves the scene.
/// </summary>
public sealed class Routine
{
    private static readonly RunLocal<List<Routine>> All = new(() => []);

    private readonly Component _host;
    private readonly int _hostDepartures;
    private readonly IEnumerator<Wait> _steps;
    private long _waitingSinceFrame;
    private bool _hasEnded;

    private Routine(Component host, IEnumerable<Wait> steps)
    {
        _host = host;
        _hostDepartures = host.Owner.Departures;
        _steps = steps.GetEnumerator();
    }

    /// <summary>Whether there is more to come.</summary>
    public bool IsRunning => !_hasEnded && _host.IsActiveInScene && _host.Owner.Departures == _hostDepartures;

    /// <summary>The steps of a routine that waits once and then calls back.</summary>
    public static IEnumerable<Wait> After(Wait wait, Action? callback)
    {
        yield return wait;
        callback?.Invoke();
    }

    /// <summary>The steps of a routine that calls back at once, and again after every interval of game time.</summary>
    public static IEnumerable<Wait> Every(float seconds, Action callback)
    {
        while (true)
        {
            callback();
            yield return Wait.Seconds(seconds);
        }
    }

    /// <summary>Ends the routine where it waits.</summary>
    public void Stop() => _hasEnded = true;

    internal static Routine Start(Component host, IEnumerable<Wait> steps)
    {
        var routine = new Routine(host, steps);
        routine.Resume(isWaiting: false);
        All.Value.Add(routine);
        return routine;
    }

    internal static void ResumeAll(bool atEndOfFrame)
    {
        var all = All.Value;
        for (int index = 0, count = all.Count; index < count; index++)
        {
            if (all[index].IsUp(atEndOfFrame))
            {
                all[index].Resume(isWaiting: true);
            }
        }

        all.RemoveAll(static routine => !routine.IsRunning);
    }

    private bool IsUp(bool atEndOfFrame) => IsRunning
        && _steps.Current.IsForEndOfFrame == atEndOfFrame
        && (atEndOfFrame || Clock.Frame > _waitingSinceFrame);

    private void Resume(bool isWaiting)
    {
        try
        {
            if (isWaiting && !_steps.Current.IsOver)
            {
                return;
            }

            _waitingSinceFrame = Clock.Frame;
            while (IsRunning && _steps.MoveNext())
            {
                if (!_steps.Current.IsNeedless)
                {
                    return;
                }
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        Stop();
    }
}
