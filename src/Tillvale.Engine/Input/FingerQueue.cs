using System.Runtime.InteropServices;

namespace Tillvale.Engine.Input;

/// <summary>
/// Spreads what fingers did over frames, one phase to a frame, so that no press is lost at any frame rate.
/// </summary>
internal sealed class FingerQueue
{
    private readonly Queue<Touch> _reports = [];
    private readonly List<Touch> _touches = [];

    public ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(_touches);

    public void Add(Touch report) => _reports.Enqueue(report);

    public void CancelAll()
    {
        _reports.Clear();
        foreach (var touch in _touches)
        {
            Add(touch with { Phase = TouchPhase.Canceled });
        }
    }

    public void BeginFrame()
    {
        _touches.RemoveAll(static touch => !touch.IsPressed);
        foreach (ref var touch in CollectionsMarshal.AsSpan(_touches))
        {
            touch = touch with { Phase = TouchPhase.Stationary };
        }

        while (_reports.TryPeek(out var report) && TryApply(report))
        {
            _reports.Dequeue();
        }
    }

    /// <summary>False when the finger has already done something else in this frame.</summary>
    private bool TryApply(Touch report)
    {
        foreach (ref var touch in CollectionsMarshal.AsSpan(_touches))
        {
            if (touch.FingerId != report.FingerId)
            {
                continue;
            }

            switch (touch.Phase, report.Phase)
            {
                case (TouchPhase.Stationary, TouchPhase.Began):
                    // The lift never reached us: end the old press, and begin the new one next frame.
                    touch = touch with { Phase = TouchPhase.Canceled };
                    return false;
                case (TouchPhase.Stationary, _) or (TouchPhase.Moved, TouchPhase.Moved):
                    touch = report;
                    return true;
                default:
                    return false;
            }
        }

        if (report.Phase == TouchPhase.Began)
        {
            _touches.Add(report);
        }

        return true;
    }
}
