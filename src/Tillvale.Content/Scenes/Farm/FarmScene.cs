namespace Tillvale.Content;

/// <summary>The valley in which the game is played.</summary>
public static class FarmScene
{
    public const string Path = "Scenes/Farm";

    public static SceneObject Build() => new("Farm");
}
