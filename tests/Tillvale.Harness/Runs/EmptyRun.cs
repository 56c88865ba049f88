namespace Tillvale.Harness;

/// <summary>The engine with one empty scene and no game, for trying a piece of it alone.</summary>
public sealed class EmptyRun : IDisposable
{
    public EmptyRun()
    {
        Run = Run.Begin(new RunOptions
        {
            DataFolder = Folder.Path,
            Resources = GameContent.Catalog,
            WallClock = new SteppedClock(),
            Random = new Random(1),
        });
        Log.Written.Add(entry => Exceptions.AddRange(entry.Exception is { } exception ? [exception] : []));
        World.AddScene("Empty", new SceneObject("Empty"));
    }

    public TempFolder Folder { get; } = new();

    public Run Run { get; }

    /// <summary>What has been logged. Any that a test leaves here fail it when the run is disposed.</summary>
    public List<Exception> Exceptions { get; } = [];

    public void Step(int frames = 1, float delta = Clock.PhysicsStep)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Run.Step(delta);
        }
    }

    public void Dispose()
    {
        Run.Dispose();
        Folder.Dispose();
        if (Exceptions.Count > 0)
        {
            throw new AggregateException("The engine logged an exception.", Exceptions);
        }
    }
}
