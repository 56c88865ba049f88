using SDL;
using static SDL.SDL3;

namespace Tillvale.Desktop.Input;

/// <summary>The left button is a finger. The right one captures the cursor where it is, and looks around.</summary>
public sealed unsafe class Mouse(GameWindow window)
{
    private const int Finger = 0;

    // The part of the window, on each side, in which a captured cursor is about to run out of room.
    private const float Margin = 0.1f;

    private readonly EchoFilter _left = new();
    private bool _isLooking;
    private Vector2 _cursor;

    private Vector2 Pointer => window.ToScreen(_cursor.X, _cursor.Y);

    public void Move(in SDL_MouseMotionEvent report)
    {
        if (_isLooking)
        {
            InputFeed.Look(new Vector2(report.xrel, -report.yrel) * window.PixelsPerUnit);

            // Relative mode never runs out of room, but is blind to tablets and remote desktops, which report only
            // positions: so it is kept for when it is needed.
            if (window.ToScreen(report.x, report.y) / window.Size.ToVector()
                is not { X: > Margin and < 1 - Margin, Y: > Margin and < 1 - Margin })
            {
                SDL_SetWindowRelativeMouseMode(window.Handle, true);
            }

            return;
        }

        Place(report.x, report.y);
        if (_left.IsDown)
        {
            InputFeed.FingerMove(Finger, Pointer);
        }
    }

    public void Click(in SDL_MouseButtonEvent report)
    {
        if (!_isLooking)
        {
            Place(report.x, report.y);
        }

        var time = TimeSpan.FromTicks((long)(report.timestamp / TimeSpan.NanosecondsPerTick));
        if (report.Button == SDLButton.SDL_BUTTON_RIGHT)
        {
            SetLooking(report.down);
        }
        else if (report.Button == SDLButton.SDL_BUTTON_LEFT && _left.Accepts(report.down, time))
        {
            Action<int, Vector2> feed = report.down ? InputFeed.FingerDown : InputFeed.FingerUp;
            feed(Finger, Pointer);
        }
    }

    public void LetGo()
    {
        _left.Reset();
        SetLooking(false);
    }

    /// <summary>The cursor has left the window: it rests on nothing of the game's.</summary>
    public void Leave() => InputFeed.Unhover();

    private void Place(float x, float y)
    {
        _cursor = new Vector2(x, y);
        InputFeed.Hover(Pointer);
    }

    private void SetLooking(bool isLooking)
    {
        if (isLooking == _isLooking)
        {
            return;
        }

        _isLooking = isLooking;
        SDL_SetWindowMouseGrab(window.Handle, isLooking);
        if (isLooking)
        {
            // A hidden cursor rests on nothing, and must not keep a card up while the view turns.
            InputFeed.Unhover();
            SDL_HideCursor();
            return;
        }

        SDL_WarpMouseInWindow(window.Handle, _cursor.X, _cursor.Y);
        SDL_SetWindowRelativeMouseMode(window.Handle, false);
        SDL_ShowCursor();
        Place(_cursor.X, _cursor.Y);
    }
}
