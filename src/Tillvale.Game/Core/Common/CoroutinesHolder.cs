namespace Tillvale;

/// <summary>Hosts the routines of code that has no scene object. They outlive every change of scene.</summary>
public sealed class CoroutinesHolder : StaticComponent<CoroutinesHolder>
{
    /// <summary>Calls back after seconds of game time, unless the host has left the scene by then.</summary>
    public static Routine InvokeAfterDelay(Component host, float delay, Action? callback) =>
        host.StartRoutine(Routine.After(Wait.Seconds(delay), callback));

    public Routine InvokeAfterDelay(float delay, Action? callback) => InvokeAfterDelay(this, delay, callback);

    public Routine InvokeAfterRealDelay(float delay, Action? callback) =>
        StartRoutine(Routine.After(Wait.RealSeconds(delay), callback));

    public Routine InvokeAfterEndOfFrame(Action? callback) => StartRoutine(Routine.After(Wait.EndOfFrame, callback));

    public Routine InvokeOnNextFrame(Action? callback) => StartRoutine(Routine.After(Wait.NextFrame, callback));

    /// <summary>
    /// Calls back now and every frame with a value on its way, and last with exactly <paramref name="to"/>.
    /// </summary>
    public Routine AnimateValue(float from, float to, float duration, Action<float> callback)
    {
        return StartRoutine(Animate());

        IEnumerable<Wait> Animate()
        {
            for (var elapsed = 0f; elapsed < duration; elapsed += Clock.Delta)
            {
                callback(float.Lerp(from, to, elapsed / duration));
                yield return Wait.NextFrame;
            }

            callback(to);
        }
    }

    public Routine WaitForTween(Tween tween, Action? onFinish) =>
        StartRoutine(Routine.After(Wait.Until(() => tween.IsComplete), onFinish));
}
