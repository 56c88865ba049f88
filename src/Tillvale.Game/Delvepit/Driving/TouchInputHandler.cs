namespace Tillvale.Delvepit;

/// <summary>An area of the screen that reports the drags of one finger at a time.</summary>
public sealed class TouchInputHandler : Component, IPressListener, IDragListener
{
    /// <summary>In pixels. Smaller movements add up until they reach it.</summary>
    public const float MinMoveThreshold = 1.5f;

    private int? _activePointerId;
    private Vector2 _lastTouchPosition;

    public delegate void TouchEvent(Vector2 value);

    /// <summary>Carries the movement since the last report.</summary>
    public static RunEvent<TouchEvent> OnTouchDrag { get; } = new();

    /// <summary>Carries the place where the finger came down.</summary>
    public static RunEvent<TouchEvent> OnTouch { get; } = new();

    public static RunEvent<TouchEvent> OnTouchEnd { get; } = new();

    public bool IsDragging => _activePointerId is not null;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!IsDragging)
        {
            _activePointerId = pointer.PointerId;
            _lastTouchPosition = pointer.Position;
            OnTouch.Listeners?.Invoke(pointer.Position);
        }
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (pointer.PointerId == _activePointerId)
        {
            _activePointerId = null;
            OnTouchEnd.Listeners?.Invoke(Vector2.Zero);
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        var delta = pointer.Position - _lastTouchPosition;
        if (pointer.PointerId == _activePointerId && delta.LengthSquared() >= MinMoveThreshold * MinMoveThreshold)
        {
            _lastTouchPosition = pointer.Position;
            OnTouchDrag.Listeners?.Invoke(delta);
        }
    }
}
