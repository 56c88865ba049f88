namespace Tillvale.Gameplay;

/// <summary>
/// The finger that walks. The joystick sleeps unseen until that finger has travelled a little, so that a tap stays a
/// tap, and is then told of it as if it had been touched where the finger came down.
/// </summary>
internal sealed class JoystickFinger
{
    private readonly GameplayScreenUI _screen;
    private readonly OpacityGroup _opacity;
    private Vector2 _pressStart;
    private bool _isAwake;

    public JoystickFinger(GameplayScreenUI screen)
    {
        _screen = screen;
        _opacity = screen.Joystick.FindOrAdd<OpacityGroup>();
        SetAwake(false);
    }

    public int? Id { get; private set; }

    /// <summary>At most 1 long, with y forward.</summary>
    public Vector2 Tilt => _isAwake ? _screen.Joystick.Direction : Vector2.Zero;

    public void Follow(ReadOnlySpan<Touch> touches)
    {
        var isSeen = false;
        foreach (var touch in touches)
        {
            if (Id is null
                && touch.Phase == TouchPhase.Began
                && _screen.JoystickActivationRect.Contains(touch.Position))
            {
                (Id, _pressStart) = (touch.FingerId, touch.Position);
            }

            if (touch.FingerId == Id && touch.IsPressed)
            {
                isSeen = true;
                Drag(touch);
            }
        }

        if (!isSeen && Id is not null)
        {
            Send(PointerAction.Up, _pressStart);
            SetAwake(false);
            Id = null;
        }
    }

    private void Drag(Touch touch)
    {
        if (!_isAwake
            && Vector2.Distance(touch.Position, _pressStart) >= _screen.JoystickActivateDragThreshold
            && OpenView.Holds(touch))
        {
            SetAwake(true);
            Send(PointerAction.Down, _pressStart);
            Send(PointerAction.PrepareDrag, _pressStart);
            Send(PointerAction.BeginDrag, _pressStart);
        }

        Send(PointerAction.Drag, touch.Position);
    }

    private void Send(PointerAction action, Vector2 position)
    {
        if (_isAwake && Id is { } id)
        {
            PointerRouter.Send(_screen.Joystick, action, new PointerEvent(id, position));
        }
    }

    private void SetAwake(bool isAwake)
    {
        _isAwake = _opacity.BlocksPointer = _opacity.Interactable = isAwake;
        _opacity.Alpha = isAwake ? 1 : 0;
    }
}
