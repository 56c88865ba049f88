namespace Tillvale.Gameplay;

/// <summary>The part of the screen where a finger belongs to the world rather than to the interface.</summary>
internal static class OpenView
{
    /// <summary>Whether a popup, the loading screen or a pause stands between the player and the world.</summary>
    public static bool IsCovered =>
        Clock.Scale == 0
        || PointerRouter.ObjectAt(Display.Size / 2)?.FindInParents<ScreenUI>() is not (null or GameplayScreenUI);

    /// <summary>Whether a finger is free to walk or look: over no control, and dragging no list or slider.</summary>
    public static bool Holds(Touch touch) => !PointerRouter.IsOverUI(touch) && !PointerRouter.IsDragging(touch);
}
