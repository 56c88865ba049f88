namespace Tillvale.Engine.Input;

/// <summary>What the player is doing in this frame.</summary>
public static class Controls
{
    /// <summary>The fingers in the order they came down. The left mouse button is one of them.</summary>
    public static ReadOnlySpan<Touch> Touches => InputFeed.Fingers.Touches;

    /// <summary>Where the mouse or the first finger was last seen.</summary>
    public static Vector2 PointerPosition => InputFeed.Current.Pointer;

    /// <summary>Where the mouse's cursor rests over the window, pressed or not; none without a mouse.</summary>
    public static Vector2? HoverPosition => InputFeed.Current.Hover;

    /// <summary>Whether the first finger came down in this frame.</summary>
    public static bool WasPointerPressed => Touches is [{ Phase: TouchPhase.Began }, ..];

    /// <summary>Whether the first finger left in this frame.</summary>
    public static bool WasPointerReleased => Touches is [{ IsPressed: false }, ..];

    /// <summary>The pixels the mouse travelled with its right button held. It looks around, and never taps.</summary>
    public static Vector2 LookDelta => InputFeed.Current.Look;

    /// <summary>The notches the wheel was turned, positive away from the player.</summary>
    public static float WheelDelta => InputFeed.Current.Wheel;

    /// <summary>From −1 (left) to 1 (right), by keys or gamepad.</summary>
    public static float Horizontal => Sum(Axis(Key.A, Key.D), Axis(Key.Left, Key.Right), Stick.X);

    /// <summary>From −1 (back) to 1 (forward), by keys or gamepad.</summary>
    public static float Vertical => Sum(Axis(Key.S, Key.W), Axis(Key.Down, Key.Up), Stick.Y);

    /// <summary>The gamepad's left stick.</summary>
    public static Vector2 Stick => InputFeed.Current.Stick;

    /// <summary>Whether the jump key or button is held.</summary>
    public static bool Jump => IsHeld(Key.Space) || IsHeld(Key.PadSouth);

    /// <summary>Whether a key is down. However short a press, it is held for one frame.</summary>
    public static bool IsHeld(Key key) => InputFeed.Current.Held.Contains(key) || WasPressed(key);

    /// <summary>Whether a key went down since the last frame.</summary>
    public static bool WasPressed(Key key) => InputFeed.Current.Pressed.Contains(key);

    /// <summary>−1, 0 or 1 from a pair of keys.</summary>
    public static int Axis(Key negative, Key positive) => (IsHeld(positive) ? 1 : 0) - (IsHeld(negative) ? 1 : 0);

    private static float Sum(int letters, int arrows, float stick) => Math.Clamp(letters + arrows + stick, -1, 1);
}
