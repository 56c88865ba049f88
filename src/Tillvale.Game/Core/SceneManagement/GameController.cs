using Tillvale.SceneManagement;

namespace Tillvale.Gameplay;

/// <summary>
/// Takes the player to the farm when start-up ends, and between the farm and the digging map afterwards.
/// </summary>
public sealed class GameController : StaticComponent<GameController>
{
    /// <summary>Raised each time the farm has been loaded.</summary>
    public event Action? LevelLaunched;

    /// <summary>The resource path of the farm.</summary>
    public required string GameplayScene { get; init; }

    public void LoadGameScene()
    {
        Global.AudioManager.SetAudioListenerTarget(null);
        Global.UIController.HideScreen<DelvepitGameplayScreen>();
        LoadScene(GameplayScene, new SceneLoadingOptions { SceneLoaded = OnFarmLoaded });
    }

    public void LounchDelvepitMap()
    {
        Global.AudioManager.SetAudioListenerTarget(null);
        Global.UIController.HideScreen<GameplayScreenUI>();
        LoadScene(Global.DelvepitParameters.MapScene, new SceneLoadingOptions { SceneLoaded = OnMapLoaded });
    }

    public void LoadScene(string scene, SceneLoadingOptions? options) => SceneLoader.LoadScene(scene, options);

    protected override void OnCreated()
    {
        base.OnCreated();
        EventBus.GameInitialized.Add(OnGameInitialized);
    }

    private static void OnMapLoaded() => ShowControls<DelvepitGameplayScreen>();

    // A popup that opened on the way must not end up beneath them, where it could not be closed.
    private static void ShowControls<T>()
        where T : ScreenUI => Global.UIController.ShowScreen<T>().Transform.MakeFirstSibling();

    private void OnGameInitialized()
    {
        Log.Info("OnGameInitialized");
        EventBus.GameInitialized.Remove(OnGameInitialized);
        Global.AudioManager.PlayMainMusic();
        LoadGameScene();
    }

    private void OnFarmLoaded()
    {
        Global.CoroutinesHolder.InvokeAfterEndOfFrame(
            () => Global.AudioManager.SetAudioListenerTarget(FarmingController.Instance?.Transform));
        ShowControls<GameplayScreenUI>();
        LevelLaunched?.Invoke();
    }
}
