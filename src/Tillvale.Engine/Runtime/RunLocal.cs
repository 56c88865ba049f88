namespace Tillvale.Engine;

/// <summary>Static state that is forgotten when a run begins or ends.</summary>
public abstract class RunLocal
{
    private static readonly Stack<RunLocal> InUse = [];

    internal static void ResetAll()
    {
        while (InUse.TryPop(out var local))
        {
            local.Reset();
        }
    }

    private protected void Remember() => InUse.Push(this);

    private protected abstract void Reset();
}

/// <summary>A static value that belongs to the current run, for use on the main thread.</summary>
/// <param name="create">Makes the first value on first use; a disposable one is disposed with the run.</param>
public sealed class RunLocal<T>(Func<T>? create = null) : RunLocal
{
    private T _value = default!;
    private bool _isSet;

    /// <summary>The value, which can be assigned and changed in place.</summary>
    public ref T Value
    {
        get
        {
            if (!_isSet)
            {
                _value = create is null ? default! : create();
                _isSet = true;
                Remember();
            }

            return ref _value;
        }
    }

    private protected override void Reset()
    {
        (_value as IDisposable)?.Dispose();
        _value = default!;
        _isSet = false;
    }
}
