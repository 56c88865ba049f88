namespace Tillvale.Tutorials;

/// <summary>Waits for the next time that a screen closes, even if it has yet to be opened.</summary>
public sealed class WaitForScreenHiddenTutorialStep<T> : WaitStep
    where T : ScreenUI
{
    protected override void Begin() => Listen(EventBus.ScreenHidden, screen => FinishIf(screen is T));
}
