namespace Tillvale.SceneManagement;

/// <summary>Swaps the content scene, always behind the loading screen.</summary>
public static class SceneLoader
{
    private const int ContentSceneIndex = 1;
    private const float LongestWaitForAds = 5;

    private static readonly RunLocal<bool> IsLoading = new();
    private static readonly RunLocal<bool> HasGivenUpOnAds = new();

    private static bool IsWaitingForAds => !Global.AdsManager.IsInitialized && !HasGivenUpOnAds.Value;

    /// <summary>Begins a change of scene, unless one is already under way.</summary>
    public static void LoadScene(string scene, SceneLoadingOptions? options = null)
    {
        if (IsLoading.Value)
        {
            return;
        }

        IsLoading.Value = true;
        Global.UIController.ShowScreen<LoadingScreenUI>(() =>
        {
            options?.LoadingScreenShown?.Invoke();
            Global.CoroutinesHolder.StartRoutine(Load(scene, options));
        });
    }

    private static IEnumerable<Wait> Load(string scene, SceneLoadingOptions? options)
    {
        var deadline = Clock.RealTime + LongestWaitForAds;
        yield return Wait.Until(() => !IsWaitingForAds || Clock.RealTime >= deadline);
        if (IsWaitingForAds)
        {
            HasGivenUpOnAds.Value = true;
            Log.Warning($"The ad service has not reported in {LongestWaitForAds} s; going on without it.");
        }

        if (World.Scenes.Count > ContentSceneIndex)
        {
            World.UnloadScene(World.Scenes[ContentSceneIndex]);
        }

        // The old scene says its last words at the end of this frame.
        yield return Wait.NextFrame;

        World.ActiveScene = World.LoadScene(scene);
        Log.Info($"Loaded {scene}");
        IsLoading.Value = false;
        options?.SceneLoaded?.Invoke();

        // The screen of the load before this one may still be fading out.
        Global.UIController.GetLiveScreen<LoadingScreenUI>()?.Hide(() =>
        {
            Log.Info($"Entered {scene}");
            options?.LoadingScreenHidden?.Invoke();
        });
    }
}
