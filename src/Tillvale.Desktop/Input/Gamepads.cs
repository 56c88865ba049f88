/*
 * Follows SDL's gamepad events to choose the current gamepad, and passes buttons and the left
 * stick on to the engine. Plugging one in, using a button or tilting a stick makes that gamepad
 * current, and Play sends rumble to it.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Tillvale.Desktop.Input;

/// <summary>Every gamepad that is plugged in. The one used last steers, and is the one that rumbles.</summary>
internal sealed unsafe class Gamepads
{
    private const float DeadZone = 0.2f;

    private SDL_JoystickID _current;

    // Without the subsystem there are simply no gamepads.
    public Gamepads() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    public void Take(in SDL_Event report)
    {
        switch (report.Type)
        {
            case SDL_EVENT_GAMEPAD_ADDED:
                _current = report.gdevice.which;
                // SDL reports buttons and sticks only for a gamepad that has been opened.
                SDL_OpenGamepad(_current);
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(report.gdevice.which));
                // If the current gamepad was the one removed, this sets the stick to rest, so it
                // does not stay tilted; otherwise the current tilt stands.
                InputFeed.SetStick(Tilt(_current));
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP:
                _current = report.gbutton.which;
                Keys.Set(Keys.Of(report.gbutton.Button), report.gbutton.down);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION:
                // A stick whose tilt comes to zero does not take over from the gamepad in use.
                _current = Tilt(report.gaxis.which) == Vector2.Zero ? _current : report.gaxis.which;
                InputFeed.SetStick(Tilt(_current));
                break;
        }
    }

    public void Play(Rumble rumble) => SDL_RumbleGamepad(
        SDL_GetGamepadFromID(_current),
        (ushort)(rumble.Low * ushort.MaxValue),
        (ushort)(rumble.High * ushort.MaxValue),
        (uint)(rumble.Seconds * 1000));

    // SDL reads a gamepad that has gone as being at rest.
    private static Vector2 Tilt(SDL_JoystickID id)
    {
        var gamepad = SDL_GetGamepadFromID(id);
        // SDL's vertical axis grows downwards, so it is negated to make up positive.
        var tilt = new Vector3(
            SDL_GetGamepadAxis(gamepad, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX),
            -SDL_GetGamepadAxis(gamepad, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY),
            0) / short.MaxValue;
        // The dead zone is measured on the length of the tilt, not on each axis, so the direction
        // is kept.
        return tilt.Normalized().AsVector2() * Blend.Fraction(DeadZone, 1, tilt.Length());
    }
}
