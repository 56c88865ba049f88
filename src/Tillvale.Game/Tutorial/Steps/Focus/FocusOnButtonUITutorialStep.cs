namespace Tillvale.Tutorials;

/// <summary>Asks for a click on any button of a screen. Without that screen or button it is passed over.</summary>
public sealed class FocusOnButtonUITutorialStep<T>(Func<T, ButtonUI?> buttonGetter, bool invert) : FocusStep(invert)
    where T : ScreenUI
{
    protected override T? Screen => Global.UIController.GetLiveScreen<T>();

    protected override void Begin()
    {
        FinishIf(Screen is null || FindControl(Screen) is null);
        base.Begin();
    }

    protected override ButtonUI? FindControl(ScreenUI screen) => buttonGetter((T)screen);
}
