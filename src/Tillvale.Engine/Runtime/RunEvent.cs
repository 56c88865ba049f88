namespace Tillvale.Engine;

/// <summary>A static event whose listeners belong to the current run.</summary>
public sealed class RunEvent<TListener>
    where TListener : Delegate
{
    private readonly RunLocal<TListener?> _listeners = new();

    /// <summary>Everyone who listens now, in the order in which they were added.</summary>
    public TListener? Listeners => _listeners.Value;

    /// <summary>Adds a listener; one added twice is called twice.</summary>
    public void Add(TListener listener) => _listeners.Value = (TListener)Delegate.Combine(Listeners, listener);

    /// <summary>Removes one entry with the same object and method.</summary>
    public void Remove(TListener listener) => _listeners.Value = (TListener?)Delegate.Remove(Listeners, listener);
}

/// <summary>
/// Raising an event calls the listeners it has at that moment, even one that an earlier listener removes.
/// </summary>
public static class RunEventRaising
{
    public static void Raise(this RunEvent<Action> source) => source.Listeners?.Invoke();

    public static void Raise<T>(this RunEvent<Action<T>> source, T value) => source.Listeners?.Invoke(value);

    public static void Raise<T1, T2>(this RunEvent<Action<T1, T2>> source, T1 first, T2 second) =>
        source.Listeners?.Invoke(first, second);

    public static void Raise<T1, T2, T3>(this RunEvent<Action<T1, T2, T3>> source, T1 first, T2 second, T3 third) =>
        source.Listeners?.Invoke(first, second, third);

    public static void Raise<T1, T2, T3, T4>(
        this RunEvent<Action<T1, T2, T3, T4>> source, T1 first, T2 second, T3 third, T4 fourth) =>
        source.Listeners?.Invoke(first, second, third, fourth);
}
