namespace Tillvale.Gameplay;

/// <summary>Tells taps from the fingers that rest or travel.</summary>
/// <param name="maxDuration">In real seconds.</param>
/// <param name="maxDelta">In pixels, between where the finger came down and where it lifted.</param>
internal sealed class TapRecognizer(float maxDuration, float maxDelta)
{
    private readonly Dictionary<int, TouchStart> _touchStarts = new(4);

    /// <summary>Takes a finger's frame, and says whether it ends a tap that lifted over the open view.</summary>
    public bool IsTap(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
        {
            _touchStarts[touch.FingerId] = new TouchStart(touch.Position, Clock.RealTime, Clock.Frame);
        }

        return !touch.IsPressed
            && _touchStarts.Remove(touch.FingerId, out var start)
            && touch.Phase == TouchPhase.Ended
            && IsBrief(start)
            && Vector2.Distance(touch.Position, start.Position) <= maxDelta
            && !PointerRouter.IsOverUI(touch);
    }

    /// <summary>Keeps a finger's press from becoming a tap.</summary>
    public void Disregard(Touch touch) => _touchStarts.Remove(touch.FingerId);

    // No press is shorter than a frame, so a slow frame must not turn a click into a hold.
    private bool IsBrief(TouchStart start) =>
        Clock.RealTime - start.Time <= maxDuration || Clock.Frame - start.Frame <= 1;

    private readonly record struct TouchStart(Vector2 Position, double Time, long Frame);
}
