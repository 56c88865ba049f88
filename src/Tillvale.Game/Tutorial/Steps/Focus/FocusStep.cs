namespace Tillvale.Tutorials;

/// <summary>
/// A step that dims the screen around one control until it is clicked. The control is looked for every frame, so the
/// dimming, which blocks all input, is never there without something to press.
/// </summary>
/// <param name="invert">Whether the arrow comes from above the control rather than from below.</param>
public abstract class FocusStep(bool invert = true) : WaitStep
{
    private Component? _control;
    private TutorialUIElement? _highlight;

    /// <summary>The screen that is dimmed; none while it is not up, or a popup has the player's attention.</summary>
    protected virtual ScreenUI? Screen =>
        OpenView.IsCovered ? null : Global.UIController.GetLiveScreen<GameplayScreenUI>();

    protected override void Begin()
    {
        WhenOver(() => Focus(null));
        Run(Watch());
    }

    protected abstract Component? FindControl(ScreenUI screen);

    /// <summary>Whether there is no point in asking for the click any more.</summary>
    protected virtual bool IsNeedless(ScreenUI screen) => false;

    protected virtual void OnClicked() => Finish();

    private static bool IsUsable(Component? control) =>
        control is { IsActiveInScene: true } and not ButtonUI { Interactable: false };

    private IEnumerable<Wait> Watch()
    {
        while (true)
        {
            if (Screen is not { IsShown: true } screen)
            {
                Focus(null);
            }
            else if (IsNeedless(screen))
            {
                Finish();
            }
            else
            {
                Focus(FindControl(screen) is var control && IsUsable(control) ? control : null);
            }

            yield return Wait.NextFrame;
        }
    }

    private void Focus(Component? control)
    {
        if (control == _control)
        {
            return;
        }

        (_control as ButtonUI)?.Clicked -= OnClicked;
        _highlight?.Dispose();

        // Lifting the dimming may uncover a popup that opened beneath it. That popup comes first: the control waits,
        // and is looked for again once the screen is the player's.
        var screen = control is null ? null : Screen;
        _control = screen is null ? null : control;
        _highlight = screen is null ? null : new TutorialUIElement(screen, control!.Owner, invert);
        (_control as ButtonUI)?.Clicked += OnClicked;
    }
}
