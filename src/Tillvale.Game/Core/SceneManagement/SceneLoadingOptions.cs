namespace Tillvale.SceneManagement;

/// <summary>The moments of a change of scene that its caller may want to hear of.</summary>
public sealed record SceneLoadingOptions
{
    public Action? LoadingScreenShown { get; init; }

    /// <summary>The new scene is created and active, and its objects have yet to start.</summary>
    public Action? SceneLoaded { get; init; }

    public Action? LoadingScreenHidden { get; init; }
}
