namespace Tillvale.Tools;

/// <summary>A picture worth looking at.</summary>
/// <param name="Stage">Brings a game that has just begun to the moment of the picture.</param>
internal sealed record View(string Name, Action<GameRun>? Stage = null)
{
    /// <summary>Begins the game that is staged: unless it is set, on the farm and past the tutorials.</summary>
    public Func<GameRunOptions, GameRun> Begin { get; init; } = options => GameRun.OnFarm(options);

    /// <summary>The seconds played after the staging, in which screens open and cards come to rest.</summary>
    public float Settling { get; init; } = 0.8f;

    /// <summary>A camera to use in place of the game's own. The interface is then left out.</summary>
    public Lookout? Lookout { get; init; }

    /// <summary>A view of a game that has just reached the quarry.</summary>
    public static View InQuarry(string name, Action<GameRun>? stage = null) =>
        new(name, stage) { Begin = options => GameRun.InQuarry(options) };

    /// <summary>A close look at models, which the staging sets out on a lawn in the farm's stead.</summary>
    public static View OnLawn(string name, Lookout lookout, Action<GameRun> stage) =>
        new(name, ClearToLawn + stage) { Lookout = lookout };

    private static void ClearToLawn(GameRun game)
    {
        var lawn = new Prop(mesh => mesh.Disc(600, Palette.Grass)) { CastsShadow = false };
        World.UnloadScene(World.Scenes[1]);
        World.ActiveScene = World.AddScene("Lawn", lawn.Build("Lawn"));
    }
}
