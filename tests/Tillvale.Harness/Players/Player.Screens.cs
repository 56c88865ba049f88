/*
 * Moves between screens, popups and scenes by tapping, then waits on the game's state so the next
 * tap finds its target ready.
 */
namespace Tillvale.Harness;

public sealed partial class Player
{
    /// <summary>Waits for a screen to finish appearing.</summary>
    public T Await<T>()
        where T : ScreenUI
    {
        game.WaitUntil(() => Global.UIController.GetLiveScreen<T>() is { IsShown: true }, Patience, typeof(T).Name);
        return Global.UIController.GetLiveScreen<T>()!;
    }

    /// <summary>Closes a popup by its button, and waits until it has gone.</summary>
    public void Close<T>()
        where T : PopupUI
    {
        var popup = Await<T>();
        Click(popup.CloseButtons[0]);
        // Watches this one instance, so another popup of the same type would not prolong the wait.
        game.WaitUntil(() => !popup.IsAlive(), Patience, $"{typeof(T).Name} to close");
    }

    public SettingsPopupUI OpenSettings()
    {
        Click(World.Find<SettingsPopUpButtonUI>()!.SettingsButton);
        return Await<SettingsPopupUI>();
    }

    public void AwaitQuarry() => AwaitScene(QuarryScene.Path);

    public void AwaitFarm() => AwaitScene(FarmScene.Path);

    /// <summary>
    /// A matching path is not enough, the game must be playable too; the wait's default limit
    /// applies, not Patience.
    /// </summary>
    private void AwaitScene(string path) => game.WaitUntil(() => game.ScenePath == path && game.IsPlayable);
}
