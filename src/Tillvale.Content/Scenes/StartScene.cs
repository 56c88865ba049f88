using Tillvale.Startup;

namespace Tillvale.Content;

/// <summary>The scene that is loaded first and never unloaded.</summary>
public static class StartScene
{
    public const string Path = "Scenes/Start";

    // The entry point comes last: the services it starts reach for all the others.
    public static SceneObject Build() => new SceneObject("Start").WithChildren(
        InterfaceRoot.Build(),
        Holding(new CoroutinesHolder()),
        Audio(),
        Holding(new InGameTimeManager()),
        Holding(new UpdateSystem()),
        Holding(new GameController { GameplayScene = FarmScene.Path }),
        Holding(new EnterPoint()));

    private static SceneObject Audio()
    {
        var listener = new SoundListener();
        return Holding(new AudioManager { MainMusic = Sounds.Music, Listener = listener })
            .WithChildren(Holding(listener));
    }

    private static SceneObject Holding(Component service) => new SceneObject(service.GetType().Name).With(service);
}
