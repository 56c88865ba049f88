namespace Tillvale.Harness;

/// <summary>
/// Someone who plays the game with nothing but fingers and keys. Points are pixels from the lower left.
/// </summary>
public sealed partial class Player(GameRun game)
{
    /// <summary>Puts a finger down, and plays the frame in which the game learns of it.</summary>
    public void FingerDown(Vector2 point, int finger = 0)
    {
        InputFeed.FingerDown(finger, point);
        game.Step();
    }

    public void FingerMove(Vector2 point, int finger = 0)
    {
        InputFeed.FingerMove(finger, point);
        game.Step();
    }

    public void FingerUp(Vector2 point, int finger = 0)
    {
        InputFeed.FingerUp(finger, point);
        game.Step();
    }

    public void Tap(Vector2 point) => Hold(point, seconds: 0);

    /// <summary>Taps with two fingers, the second a frame behind the first.</summary>
    public void TapInTurn(Vector2 first, Vector2 second)
    {
        FingerDown(first, finger: 0);
        FingerDown(second, finger: 1);
        FingerUp(first, finger: 0);
        FingerUp(second, finger: 1);
    }

    /// <summary>Taps with two fingers in the very same frames.</summary>
    public void TapTogether(Vector2 first, Vector2 second)
    {
        InputFeed.FingerDown(1, first);
        FingerDown(second);
        InputFeed.FingerUp(1, first);
        FingerUp(second);
    }

    public void Hold(Vector2 point, float seconds)
    {
        FingerDown(point);
        game.Play(seconds);
        FingerUp(point);
    }

    /// <summary>Slides a finger at an even pace, and rests it at the end before lifting it.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f, float rest = 0, int finger = 0)
    {
        FingerDown(from, finger);
        var frames = Math.Max((int)(seconds * game.FrameRate), 1);
        for (var frame = 1; frame <= frames; frame++)
        {
            FingerMove(Vector2.Lerp(from, to, (float)frame / frames), finger);
        }

        game.Play(rest);
        FingerUp(to, finger);
    }

    /// <summary>Holds a key for some seconds, and at least for a frame.</summary>
    public void Press(Key key, float seconds = 0)
    {
        InputFeed.KeyDown(key);
        game.Play(MathF.Max(seconds, float.Epsilon));
        InputFeed.KeyUp(key);
    }

    /// <summary>Turns the mouse wheel over a point; negative notches scroll a list down.</summary>
    public void TurnWheel(Vector2 point, float notches)
    {
        InputFeed.Hover(point);
        InputFeed.TurnWheel(notches);
        game.Step();
    }
}
