namespace Tillvale.Tutorials;

/// <summary>Waits until a screen is up, which it may be already.</summary>
public sealed class WaitForScreenShownTutorialStep<T> : WaitStep
    where T : ScreenUI
{
    protected override void Begin()
    {
        Listen(EventBus.ScreenShown, screen => FinishIf(screen is T));
        FinishIf(TutorialQuery.GetShownScreen<T>() is not null);
    }
}
