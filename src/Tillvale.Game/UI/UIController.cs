namespace Tillvale.UI;

/// <summary>
/// Opens, finds and closes screens by type. The objects below it are the only record of what is open.
/// </summary>
public sealed class UIController : StaticComponent<UIController>
{
    public required UIRect ScreensRoot { get; init; }

    /// <summary>The parent of the cards that follow things in the world. It lies beneath every screen.</summary>
    public required UIRect HUDLayer { get; init; }

    public required Canvas Canvas { get; init; }

    /// <summary>The resource path of a screen's template.</summary>
    public static string PathOf<T>()
        where T : ScreenUI => Constants.ScreensPath + typeof(T).Name;

    public T ShowScreen<T>(Action? shownCallback = null)
        where T : ScreenUI => ShowScreen<T>(null, shownCallback);

    /// <summary>Opens a screen. One that is already up answers at once, and keeps the parameters it has.</summary>
    public T ShowScreen<T>(ScreenParameters? parameters, Action? shownCallback = null)
        where T : ScreenUI
    {
        if (GetLiveScreen<T>() is { } live)
        {
            shownCallback?.Invoke();
            return live;
        }

        var screen = Resources.Load<Template<T>>(PathOf<T>()).Instantiate(ScreensRoot.Transform);
        screen.Shown += shownCallback;
        screen.SetParameters(parameters);
        screen.Shown += () => EventBus.ScreenShown.Raise(screen);
        screen.Hiding += () => EventBus.ScreenHide.Raise(screen);
        screen.Hidden += () => EventBus.ScreenHidden.Raise(screen);
        screen.Show();
        EventBus.ScreenShow.Raise(screen);
        ReorderScreens();
        return screen;
    }

    /// <summary>The oldest screen of a type, even one that is inactive or on its way out.</summary>
    public T? GetScreen<T>()
        where T : ScreenUI => FindInChildren<T>(includeInactive: true);

    /// <summary>The screen of a type that is not on its way out.</summary>
    public T? GetLiveScreen<T>()
        where T : ScreenUI => FindInChildren<T>(includeInactive: true, static screen => !screen.IsHiding);

    /// <summary>
    /// The screen drawn above every other that passes a test, or none. Screens that are on their way out count only when
    /// asked for.
    /// </summary>
    public ScreenUI? Topmost(Func<ScreenUI, bool> where, bool includeHiding = false)
    {
        var (top, topOrder) = ((ScreenUI?)null, int.MinValue);
        foreach (var child in ScreensRoot.Transform.Children)
        {
            if (child.Owner.IsActive && child.Find<ScreenUI>() is { } screen && screen.IsAlive() && (includeHiding || !screen.IsHiding)
                && where(screen) && (child.Find<Canvas>()?.Order ?? 0) is var order && order >= topOrder)
            {
                (top, topOrder) = (screen, order);
            }
        }

        return top;
    }

    /// <summary>Closes a screen. The callback runs when it is gone, which is at once if it was never there.</summary>
    public void HideScreen<T>(Action? hiddenCallback = null)
        where T : ScreenUI
    {
        if (GetScreen<T>() is { } screen)
        {
            screen.Hide(hiddenCallback);
        }
        else
        {
            hiddenCallback?.Invoke();
        }
    }

    /// <summary>
    /// Escape closes the window in front that can be closed, a screen or a panel alike, through its own close button.
    /// </summary>
    protected override void OnFrame()
    {
        if (Controls.WasPressed(Key.Escape))
        {
            Stacking.Frontmost<IClosable>(static window => window.CanClose)?.Close();
        }
    }

    private void ReorderScreens()
    {
        foreach (var screen in FindAllInChildren<ScreenUI>().Where(screen => screen.BringToFront))
        {
            screen.Transform.MakeLastSibling();
        }
    }
}
