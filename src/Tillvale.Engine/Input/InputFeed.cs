namespace Tillvale.Engine.Input;

/// <summary>Where a host reports input between frames. Positions are pixels from the lower left corner.</summary>
public static class InputFeed
{
    private static readonly RunLocal<FingerQueue> Queue = new(() => new FingerQueue());
    private static readonly RunLocal<Readings> Gathered = new();
    private static readonly RunLocal<Readings> Shown = new();

    internal static FingerQueue Fingers => Queue.Value;

    internal static ref readonly Readings Current => ref Shown.Value;

    /// <summary>Puts a finger down. Its id is its own until it leaves.</summary>
    public static void FingerDown(int id, Vector2 position) => Fingers.Add(new Touch(id, TouchPhase.Began, position));

    /// <summary>Moves a finger; one that is not down is ignored.</summary>
    public static void FingerMove(int id, Vector2 position) => Fingers.Add(new Touch(id, TouchPhase.Moved, position));

    /// <summary>Lifts a finger.</summary>
    public static void FingerUp(int id, Vector2 position) => Fingers.Add(new Touch(id, TouchPhase.Ended, position));

    /// <summary>Takes a finger away without its counting as lifted.</summary>
    public static void FingerCancel(int id, Vector2 position) =>
        Fingers.Add(new Touch(id, TouchPhase.Canceled, position));

    /// <summary>Says where the mouse is, pressed or not.</summary>
    public static void Hover(Vector2 position) => (Gathered.Value.Pointer, Gathered.Value.Hover) = (position, position);

    /// <summary>Says that the mouse has left the window, or is looking around with its cursor hidden.</summary>
    public static void Unhover() => Gathered.Value.Hover = null;

    /// <summary>Adds travel of the mouse with its right button held.</summary>
    public static void Look(Vector2 pixels) => Gathered.Value.Look += pixels;

    /// <summary>Adds notches of the wheel, positive away from the player.</summary>
    public static void TurnWheel(float notches) => Gathered.Value.Wheel += notches;

    /// <summary>Says where the gamepad's left stick is, each axis from −1 to 1 with up positive.</summary>
    public static void SetStick(Vector2 tilt) => Gathered.Value.Stick = tilt;

    /// <summary>Holds a key down; its repeats are ignored.</summary>
    public static void KeyDown(Key key)
    {
        ref var next = ref Gathered.Value;
        if (!next.Held.Contains(key))
        {
            (next.Held, next.Pressed) = (next.Held.With(key), next.Pressed.With(key));
        }
    }

    /// <summary>Lets go of a key.</summary>
    public static void KeyUp(Key key) => Gathered.Value.Held = Gathered.Value.Held.Without(key);

    internal static void ReleaseAll()
    {
        Fingers.CancelAll();
        Gathered.Value = new Readings { Pointer = Gathered.Value.Pointer };
    }

    internal static void BeginFrame()
    {
        Fingers.BeginFrame();

        ref var next = ref Gathered.Value;
        if (Fingers.Touches is [var first, ..])
        {
            next.Pointer = first.Position;
        }

        Shown.Value = next;
        next = next with { Pressed = default, Look = default, Wheel = 0 };
    }

    internal record struct Readings(
        KeySet Held, KeySet Pressed, Vector2 Stick, Vector2 Pointer, Vector2? Hover, Vector2 Look, float Wheel);

    internal readonly record struct KeySet(ulong Bits)
    {
        public bool Contains(Key key) => (Bits & Bit(key)) != 0;

        public KeySet With(Key key) => new(Bits | Bit(key));

        public KeySet Without(Key key) => new(Bits & ~Bit(key));

        private static ulong Bit(Key key) => 1ul << (int)key;
    }
}
