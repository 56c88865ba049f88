namespace Tillvale.Gameplay;

/// <summary>The finger that turns the view: the first on the open right half of the screen, until it lifts.</summary>
internal sealed class LookFinger
{
    private int? _id;
    private Vector2 _lastPosition;

    /// <summary>Returns the pixels that the finger has travelled since the last frame.</summary>
    public Vector2 Follow(ReadOnlySpan<Touch> touches, int? joystickFinger)
    {
        foreach (var touch in touches)
        {
            if (_id is null && touch.FingerId != joystickFinger && MayLook(touch))
            {
                (_id, _lastPosition) = (touch.FingerId, touch.Position);
            }

            if (touch.FingerId == _id)
            {
                var travel = touch.Position - _lastPosition;
                (_id, _lastPosition) = (touch.IsPressed ? _id : null, touch.Position);
                return travel;
            }
        }

        _id = null;
        return Vector2.Zero;
    }

    private static bool MayLook(Touch touch) =>
        touch.IsPressed && touch.Position.X >= Display.Size.X / 2 && OpenView.Holds(touch);
}
