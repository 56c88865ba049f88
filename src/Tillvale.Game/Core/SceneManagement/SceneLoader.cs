namespace Tillvale.SceneManagement;

/// <summary>Swaps the content scene, always behind the loading screen.</summary>
public static class SceneLoader
{
    private const int ContentSceneIndex = 1;

    public static void LoadScene(string scene, SceneLoadingOptions? options = null)
    {
        options?.LoadingScreenShown?.Invoke();
        Global.CoroutinesHolder.StartRoutine(Load(scene, options));
    }

    private static IEnumerable<Wait> Load(string scene, SceneLoadingOptions? options)
    {
        if (World.Scenes.Count > ContentSceneIndex)
        {
            World.UnloadScene(World.Scenes[ContentSceneIndex]);
        }

        // The old scene says its last words at the end of this frame.
        yield return Wait.NextFrame;

        World.ActiveScene = World.LoadScene(scene);
        options?.SceneLoaded?.Invoke();
    }
}
