namespace Tillvale.Engine.UI;

/// <summary>One finger from its coming down to its leaving, and the objects that hear of it.</summary>
internal struct Press
{
    // In pixels at the density below; a denser screen asks for as many more.
    private const float DragThreshold = 10;
    private const float ThresholdDpi = 96;

    private SceneObject? _pressed;
    private SceneObject? _dragged;
    private PointerEvent _pointer;
    private bool _hasTravelled;
    private bool _hasExited;

    public bool IsOverUI { get; set; }

    public readonly bool IsDrag => _dragged is not null;

    public static Press Begin(Touch touch, SceneObject? pressed, SceneObject? dragged)
    {
        var pointer = new PointerEvent(touch.FingerId, touch.Position);
        var press = new Press { _pressed = pressed, _dragged = dragged, _pointer = pointer };
        press.Send(pressed, PointerAction.Down);
        press.Send(dragged, PointerAction.PrepareDrag);
        return press;
    }

    /// <summary>Takes the finger's next frame, given the object that a press would reach where it is now.</summary>
    public void Follow(Touch touch, SceneObject? under)
    {
        if (touch.Position != _pointer.Position)
        {
            _pointer = _pointer with { Position = touch.Position };
            Move();
        }

        // A button that shrinks or drifts away from under a resting finger has not been left by it.
        var hasSlippedAway = !_hasTravelled && _pressed?.Find<UIRect>()?.Contains(touch.Position) == false;
        if (touch.Phase == TouchPhase.Canceled || (under != _pressed && !hasSlippedAway))
        {
            Exit();
        }

        if (!touch.IsPressed)
        {
            Send(_pressed, PointerAction.Up);
            Send(_hasExited ? null : _pressed, PointerAction.Click);
            Send(_hasTravelled ? _dragged : null, PointerAction.EndDrag);
            this = default;
        }
    }

    private void Move()
    {
        var threshold = DragThreshold * MathF.Max(Display.Dpi / ThresholdDpi, 1);
        if (!_hasTravelled && Vector2.Distance(_pointer.Position, _pointer.PressPosition) >= threshold)
        {
            _hasTravelled = true;
            if (_dragged is not null && _dragged != _pressed)
            {
                Exit();
                Send(_pressed, PointerAction.Up);
                _pressed = null;
            }

            Send(_dragged, PointerAction.BeginDrag);
        }

        // A control that takes both presses and drags has no tap to protect, so it follows from the first pixel.
        Send(_hasTravelled || _dragged == _pressed ? _dragged : null, PointerAction.Drag);
    }

    private void Exit()
    {
        Send(_hasExited ? null : _pressed, PointerAction.Exit);
        _hasExited = true;
    }

    private readonly void Send(SceneObject? target, PointerAction action) =>
        PointerRouter.Send(target, action, _pointer);
}
