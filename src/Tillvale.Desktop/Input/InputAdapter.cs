using SDL;
using static SDL.SDL_EventType;

namespace Tillvale.Desktop.Input;

/// <summary>Passes what SDL reports of fingers, mouse, keys and gamepads on to the engine.</summary>
internal sealed class InputAdapter(GameWindow window)
{
    private readonly Mouse _mouse = new(window);
    private readonly Gamepads _gamepads = new();

    // A finger's number is its place here, plus one to leave room for the mouse.
    private readonly (SDL_TouchID Screen, SDL_FingerID Finger)?[] _fingers = new (SDL_TouchID, SDL_FingerID)?[10];

    public void Take(in SDL_Event report)
    {
        switch (report.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                _mouse.Move(report.motion);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                _mouse.Click(report.button);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                _mouse.Leave();
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                InputFeed.TurnWheel(report.wheel.y);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                Keys.Set(Keys.Of(report.key.scancode), report.key.down);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                Touch(report.tfinger);
                break;
            default:
                _gamepads.Take(report);
                break;
        }
    }

    /// <summary>Forgets what is held, and frees the cursor.</summary>
    public void LetGo()
    {
        _mouse.LetGo();
        Array.Clear(_fingers);
    }

    public void PassOnRumble()
    {
        if (Haptics.TryTake(out var rumble))
        {
            _gamepads.Play(rumble);
        }
    }

    private void Touch(in SDL_TouchFingerEvent report)
    {
        (SDL_TouchID, SDL_FingerID)? finger = (report.touchID, report.fingerID);
        var place = Array.IndexOf(_fingers, report.type == SDL_EVENT_FINGER_DOWN ? null : finger);

        // A trackpad's fingers already move the mouse, and are no places on the screen.
        if (place < 0 || SDL3.SDL_GetTouchDeviceType(report.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
        {
            return;
        }

        Action<int, Vector2> feed = report.type switch
        {
            SDL_EVENT_FINGER_DOWN => InputFeed.FingerDown,
            SDL_EVENT_FINGER_MOTION => InputFeed.FingerMove,
            SDL_EVENT_FINGER_UP => InputFeed.FingerUp,
            _ => InputFeed.FingerCancel,
        };
        feed(place + 1, new Vector2(report.x, 1 - report.y) * window.Size.ToVector());
        _fingers[place] = report.type is SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION ? finger : null;
    }
}
