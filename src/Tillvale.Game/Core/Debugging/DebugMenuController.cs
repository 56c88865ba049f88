/*
 * Times a press held in the top fifth of the screen and activates the panel once it lasts 0.75 s;
 * closing is left to the panel.
 */
namespace Tillvale;

/// <summary>Opens the debug panel at a long press along the top of the screen.</summary>
public sealed class DebugMenuController : Component
{
    private const float TimeToShowDebugMenu = 0.75f;
    private const float ViewportOffsetToShowDebugMenu = 0.8f;

    private float _timer;
    private bool _isPressed;

    public required DebugMenu DebugMenu { get; init; }

    public bool IsMousePositionOnButton() =>
        Controls.PointerPosition.Y / Display.Size.Y >= ViewportOffsetToShowDebugMenu;

    protected override void OnCreated()
    {
        DebugMenu.Init();
        DebugMenu.Hide();
    }

    protected override void OnFrame()
    {
        if (DebugMenu.Owner.IsActive)
        {
            return;
        }

        // The press must begin inside the strip: one that slides in from below is not counted, and
        // leaving the strip ends it until the next press.
        _isPressed = (_isPressed || Controls.WasPointerPressed) && IsMousePositionOnButton();
        _timer = _isPressed ? _timer + Clock.RealDelta : 0;
        if (_timer >= TimeToShowDebugMenu)
        {
            DebugMenu.Owner.SetActive(true);
        }

        // Cleared on opening too, since the early return above would miss the release, and a full
        // timer would reopen the panel as soon as it closed.
        if (DebugMenu.Owner.IsActive || Controls.WasPointerReleased)
        {
            (_isPressed, _timer) = (false, 0);
        }
    }
}
