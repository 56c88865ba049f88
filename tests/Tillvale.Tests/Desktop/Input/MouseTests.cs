/*
 * Hands made-up SDL button and motion events to a Mouse on an offscreen window and reads back what
 * the engine makes of them. Left, Right and Move each send one event, step one frame and return
 * that frame's touches and look as text, so an array of such calls is a sequence of frames. An
 * empty string means that nothing was touched or turned. The Ear on the control separately records
 * the presses that reach it.
 */
using SDL;
using Tillvale.Desktop;
using Tillvale.Desktop.Input;
using static SDL.SDL3;
using static Tillvale.Content.Kit;

namespace Tillvale.Tests;

/// <summary>
/// Clicks and drags on a window of 1000 by 1000 whose middle fifth is a control. Window positions run down from the
/// top, as the system reports them; the engine's run up from the bottom.
/// </summary>
public sealed unsafe class MouseTests : IDisposable
{
    private readonly EmptyRun _run;
    private readonly GameWindow _window;
    private readonly Mouse _mouse;
    private readonly Ear _control = new();
    private ulong _time;

    public MouseTests()
    {
        // Skipping throws out of the constructor, so no window is made and Dispose has no
        // half-built test to clean up.
        Assert.SkipUnless(OperatingSystem.IsLinux(), "A window without a display needs Mesa.");
        _run = new EmptyRun();
        _window = new GameWindow(new PixelSize(1000, 1000), isOffscreen: true);
        _window.UpdateDisplay();
        _mouse = new Mouse(_window);
        // The reference size equals the window's, so one interface unit is one pixel. The control
        // covers 400 to 600 on both axes: (500, 500) hits it and (100, 150) misses.
        World.Spawn(Box().With(new UIRoot { ReferenceSize = new(1000) }))
            .WithChildren(Box().Sized(200, 200).Solid().With(_control));
        _run.Step();
    }

    public void Dispose()
    {
        _window.Dispose();
        _run.Dispose();
    }

    [Theory]
    [InlineData(500, 500, "down up click")]
    [InlineData(100, 150, "")]
    public void A_left_click_is_one_touch_that_presses_what_is_under_it(float x, float y, string heard)
    {
        string[] frames = [Left(true, x, y), Move(x + 20, y + 30, 20, 30), Left(false, x + 20, y + 30), Frame()];

        // The y axis is turned over: a press at (500, 500) that moves down by 30 goes from 500 to
        // 470. The release at (520, 530) in window positions is still on the control, so it counts
        // as a click.
        string[] touches = [$"Began {x},{1000 - y}", $"Moved {x + 20},{970 - y}", $"Ended {x + 20},{970 - y}", ""];
        Assert.Equal(touches, frames);
        Assert.Equal(heard, _control.Heard);
    }

    [Theory]
    [InlineData(500, 500, 100, 100)]
    [InlineData(100, 100, 500, 500)]
    public void Holding_the_right_button_looks_around_and_never_touches(float fromX, float fromY, float toX, float toY)
    {
        Assert.Equal("", Right(true, fromX, fromY));
        Assert.False(SDL_CursorVisible());

        // The way is covered in two equal moves to show that each frame reports its own share and
        // not the sum. From (500, 500) to (100, 100) each half is (-200, -200), read as a look of
        // -200,200 because up is positive.
        var (across, down) = ((toX - fromX) / 2, (toY - fromY) / 2);
        string[] frames = [Move(fromX + across, fromY + down, across, down), Move(toX, toY, across, down), Frame()];
        Assert.Equal([$"look {across},{-down}", $"look {across},{-down}", ""], frames);

        Assert.Equal("", Right(false, toX, toY));
        Assert.True(SDL_CursorVisible());
        // Both the engine's pointer and the system's cursor are back where the button went down,
        // however far the mouse travelled in between.
        Assert.Equal(new Vector2(fromX, 1000 - fromY), Controls.PointerPosition);
        Assert.Equal((fromX, fromY), Cursor);
        Assert.Equal("", _control.Heard);
    }

    [Fact]
    public void A_captured_cursor_that_nears_the_edge_is_kept_from_running_out_and_set_free_on_release()
    {
        Right(true, 500, 500);
        // At 700 there is still room before the edge at 1000, so relative mode stays off; at 950
        // it must be on, or the cursor would stop at the edge and the look with it.
        Move(700, 500, 200, 0);
        Assert.False(SDL_GetWindowRelativeMouseMode(Window));

        Move(950, 500, 250, 0);
        Assert.True(SDL_GetWindowRelativeMouseMode(Window));

        Right(false, 950, 500);
        Assert.False(SDL_GetWindowRelativeMouseMode(Window));
        Assert.Equal((500, 500), Cursor);
    }

    [Fact]
    public void A_left_click_while_looking_presses_where_the_cursor_is_held()
    {
        Right(true, 500, 500);
        Move(100, 100, -400, -400);

        // The events say (100, 100), but the touch belongs at the held (500, 500), on the control.
        // The motion during the press turns the view and leaves the touch stationary, so the press
        // still ends as a click.
        string[] frames = [Left(true, 100, 100), Move(120, 100, 20, 0), Left(false, 120, 100), Right(false, 120, 100)];

        Assert.Equal(["Began 500,500", "Stationary 500,500 look 20,0", "Ended 500,500", ""], frames);
        Assert.Equal("down up click", _control.Heard);
    }

    [Fact]
    public void Losing_the_window_ends_the_touch_and_the_look_and_forgets_the_buttons()
    {
        Left(true, 100, 100);
        Right(true, 100, 100);
        Move(150, 100, 50, 0);

        _mouse.LetGo();
        _run.Run.SetFocused(false);
        // Checked before another frame is stepped: letting go shows the cursor and puts it back by
        // itself.
        Assert.True(SDL_CursorVisible());
        Assert.Equal((100, 100), Cursor);

        // The touch is cancelled where it was held. With the right button forgotten, the motion no
        // longer turns the view but moves the pointer, and the late release does nothing.
        string[] frames = [Frame(), Move(300, 300, 150, 200), Right(false, 300, 300)];
        Assert.Equal(["Canceled 100,900", "", ""], frames);
        Assert.Equal(new Vector2(300, 700), Controls.PointerPosition);

        // The left button came up outside the window, unseen.
        Assert.Equal("Began 300,700", Left(true, 300, 300));
    }

    private string Left(bool isDown, float x, float y) => Click(SDLButton.SDL_BUTTON_LEFT, isDown, x, y);

    private string Right(bool isDown, float x, float y) => Click(SDLButton.SDL_BUTTON_RIGHT, isDown, x, y);

    private string Click(SDLButton button, bool isDown, float x, float y)
    {
        _mouse.Click(new SDL_MouseButtonEvent
        {
            type = isDown ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP,
            timestamp = Tick(),
            button = (byte)button,
            down = isDown,
            clicks = 1,
            x = x,
            y = y,
        });
        return Frame();
    }

    private string Move(float x, float y, float xrel, float yrel)
    {
        _mouse.Move(new SDL_MouseMotionEvent
        {
            type = SDL_EventType.SDL_EVENT_MOUSE_MOTION,
            timestamp = Tick(),
            x = x,
            y = y,
            xrel = xrel,
            yrel = yrel,
        });
        return Frame();
    }

    /// <summary>Where the system has the cursor, in the window's own positions.</summary>
    private static (float X, float Y) Cursor
    {
        get
        {
            float x, y;
            SDL_GetMouseState(&x, &y);
            return (x, y);
        }
    }

    private static SDL_Window* Window
    {
        get
        {
            int count;
            // SDL allocates this array and leaves it to the caller to free. The first entry is
            // read before that; the window it points to is not freed with it. At least one window
            // must be open.
            var windows = SDL_GetWindows(&count);
            var window = windows[0];
            SDL_free(windows);
            return window;
        }
    }

    /// <summary>
    /// SDL timestamps are in nanoseconds, so each event comes 100 ms after the one before.
    /// </summary>
    private ulong Tick() => _time += 100_000_000;

    /// <summary>Steps a frame, and tells what the fingers did in it and how far the view was turned.</summary>
    private string Frame()
    {
        _run.Step();
        var touches = Controls.Touches.ToArray().Select(touch => $"{touch.Phase} {touch.Position.X},{touch.Position.Y}");
        // The look is left out when both axes are zero, but a turn on one axis is still written in
        // full, as in "look 20,0".
        var look = Controls.LookDelta is { X: var x, Y: var y } and not { X: 0, Y: 0 } ? [$"look {x},{y}"] : Array.Empty<string>();
        return string.Join(' ', touches.Concat(look));
    }
}
