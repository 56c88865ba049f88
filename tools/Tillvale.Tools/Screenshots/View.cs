namespace Tillvale.Tools;

/// <summary>A group of views. Every class that implements this is found by the screenshots command.</summary>
internal interface IViewSet
{
    IEnumerable<View> Views { get; }
}

/// <summary>A picture worth looking at.</summary>
/// <param name="Stage">Brings a game that has just reached the farm to the moment of the picture.</param>
internal sealed record View(string Name, Action<GameRun> Stage)
{
    /// <summary>Begins the game that is staged, with the options given.</summary>
    public Func<GameRunOptions, GameRun> Begin { get; init; } = GameRun.Start;

    /// <summary>A camera to use in place of the game's own. The interface is then left out.</summary>
    public Lookout? Lookout { get; init; }

    /// <summary>A view of something alone on a lawn, or in thin air.</summary>
    public static View Of(string name, Func<SceneObject> subject, Lookout lookout, bool onLawn = true) =>
        new(name, game =>
        {
            World.UnloadScene(World.Scenes[1]);
            World.ActiveScene = World.AddScene("Studio", onLawn ? Lawn() : new SceneObject("Studio"));
            World.Spawn(subject());
            game.Play(1);
        })
        { Lookout = lookout };

    private static SceneObject Lawn() => new SceneObject("Lawn").With(new MeshRenderer
    {
        Mesh = MeshBuilder.Build(mesh => mesh.Disc(600, Palette.Grass)),
        CastsShadow = false,
    });
}

/// <summary>Where a camera stands, and the point it looks at.</summary>
internal sealed record Lookout(Vector3 From, Vector3 At, float FieldOfView = 60)
{
    /// <summary>Puts the camera up; being the latest, it becomes the main one.</summary>
    public void Take() =>
        World.Spawn(new SceneObject("Lookout").At(From).With(new Camera { FieldOfView = FieldOfView }))
            .Transform.LookAt(At);
}
