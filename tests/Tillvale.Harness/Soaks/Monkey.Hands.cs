namespace Tillvale.Harness;

// Fingers, keys and the mouse. What is put down stays down through other moves, until it is lifted.
public sealed partial class Monkey
{
    private const int Fingers = 4;

    // The keys that do something are listed again, to come up more often.
    private static readonly Key[] Keys =
    [
        .. Enum.GetValues<Key>(),
        .. Enumerable.Repeat<Key[]>([Key.W, Key.A, Key.S, Key.D, Key.Up, Key.Down, Key.Left, Key.Right, Key.Space], 6)
            .SelectMany(keys => keys),
    ];

    private readonly Dictionary<int, Vector2> _fingers = [];
    private readonly HashSet<Key> _heldKeys = [];

    // Now and then a little outside the window, where a drag may end.
    private Vector2 Anywhere() => PointIn(Display.Size * 1.1f) - Display.Size * 0.05f;

    private Vector2 OnControl() =>
        World.FindAll<IPressListener>().Cast<Component>().Where(Player.CanReach).ToList() is [_, ..] controls
            ? Pick(controls).Rect.ScreenArea.Center
            : Anywhere();

    private Vector2 InTheWorld()
    {
        var seen = World.FindAll<Growable>().Select(grower => grower.Transform.Position + Vector3.Up * 0.2f)
            .Where(point => Camera.Main?.WorldToScreen(point).Z is > 0 and < 8)
            .Select(point => Camera.Main!.WorldToScreen(point).AsVector2())
            .Where(new Area(Vector2.Zero, Display.Size).Contains)
            .ToList();
        return seen.Count > 0 && OneIn(2) ? Pick(seen) : Display.Size / 4 + PointIn(Display.Size / 2);
    }

    private void TapControl() => Player.Tap(OnControl());

    private void TapTheWorld() => Player.Tap(InTheWorld());

    private void TapAnywhere() => Player.Tap(Anywhere());

    private void MashControl()
    {
        var point = OnControl();
        for (var taps = _dice.Next(2, 8); taps > 0; taps--)
        {
            Player.Tap(point);
        }
    }

    /// <summary>Two clicks in the same frame, on one control or on two that exclude each other.</summary>
    private void TapTwoControls()
    {
        var point = OnControl();
        Player.FingerDown(point);
        JoinTap();
        Player.FingerUp(point);
        _game.Step();
    }

    /// <summary>Taps a control with a spare finger, which lifts together with one that has just come down.</summary>
    private void JoinTap()
    {
        var point = OnControl();
        InputFeed.FingerDown(Fingers, point);
        InputFeed.FingerUp(Fingers, point);
    }

    private void PutFingerDown()
    {
        var finger = _dice.Next(Fingers);
        InputFeed.FingerDown(finger, _fingers[finger] = OneIn(3) ? Anywhere() : OnControl());
    }

    private void SlideFinger()
    {
        foreach (var finger in _fingers.Keys.Where(_ => OneIn(2)).ToList())
        {
            InputFeed.FingerMove(finger, _fingers[finger] = Vector2.Lerp(_fingers[finger], Anywhere(), 0.2f));
        }
    }

    private void LiftFinger()
    {
        var finger = _dice.Next(Fingers);
        Action<int, Vector2> lift = OneIn(5) ? InputFeed.FingerCancel : InputFeed.FingerUp;
        lift(finger, _fingers.Remove(finger, out var point) ? point : Anywhere());
    }

    private void Swipe() => Player.Drag(OneIn(2) ? Anywhere() : OnControl(), Anywhere(), seconds: 0.15f);

    private void PressTheTop() => Player.Hold(Anywhere() with { Y = Display.Size.Y * 0.9f }, seconds: 0.8f);

    private void UseMouse()
    {
        InputFeed.Look(Anywhere() - Anywhere());
        Player.TurnWheel(OnControl(), _dice.Next(-9, 10));
    }

    private void ToggleKey()
    {
        var key = Pick(Keys);
        Action<Key> move = _heldKeys.Contains(key) ? InputFeed.KeyUp : InputFeed.KeyDown;
        _heldKeys.SymmetricExceptWith([key]);
        move(key);
    }

    private void LetGo()
    {
        for (var finger = 0; finger < Fingers; finger++)
        {
            InputFeed.FingerUp(finger, _fingers.GetValueOrDefault(finger));
        }

        Array.ForEach(Enum.GetValues<Key>(), InputFeed.KeyUp);
        _fingers.Clear();
        _heldKeys.Clear();
        PlayFrames(2);
    }
}
