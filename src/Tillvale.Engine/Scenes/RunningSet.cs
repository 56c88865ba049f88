namespace Tillvale.Engine;

/// <summary>
/// Components in the order they were added, safe to change while it is walked. A walk passes over those that are not
/// running, and leaves those added meanwhile to the next one.
/// </summary>
internal sealed class RunningSet<T>
    where T : Component
{
    private readonly List<T?> _slots = [];
    private readonly Dictionary<T, int> _slotOf = new(ReferenceEqualityComparer.Instance);
    private int _walks;

    /// <summary>The number of components, running or not.</summary>
    public int Count => _slotOf.Count;

    /// <summary>Puts a component last, unless it is in the set already.</summary>
    public void Add(T component)
    {
        // A set that is never walked would otherwise keep a gap for everything that ever left it.
        if (_slots.Count == _slots.Capacity)
        {
            CloseGaps();
        }

        if (_slotOf.TryAdd(component, _slots.Count))
        {
            _slots.Add(component);
        }
    }

    /// <summary>Takes a component out, even of a walk that is under way.</summary>
    public void Remove(T component)
    {
        if (_slotOf.Remove(component, out var slot))
        {
            _slots[slot] = null;
        }
    }

    public Enumerator GetEnumerator()
    {
        CloseGaps();
        _walks++;
        return new Enumerator(this);
    }

    private void CloseGaps()
    {
        if (_walks > 0 || _slots.Count == Count)
        {
            return;
        }

        var kept = 0;
        for (var slot = 0; slot < _slots.Count; slot++)
        {
            if (_slots[slot] is not { } component)
            {
                continue;
            }

            if (slot != kept)
            {
                _slots[kept] = component;
                _slotOf[component] = kept;
            }

            kept++;
        }

        _slots.RemoveRange(kept, _slots.Count - kept);
    }

    /// <summary>One walk over the set.</summary>
    public struct Enumerator(RunningSet<T> set) : IDisposable
    {
        private readonly int _end = set._slots.Count;
        private int _next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (_next < _end)
            {
                if (set._slots[_next++] is { IsRunning: true } component)
                {
                    Current = component;
                    return true;
                }
            }

            return false;
        }

        public readonly void Dispose() => set._walks--;
    }
}
