using System.Text;

namespace Tillvale.Harness;

/// <summary>The engine with one empty scene and no game, for trying a piece of it alone.</summary>
public sealed class EmptyRun : IDisposable
{
    /// <param name="resources">A catalogue in place of the game's.</param>
    public EmptyRun(ResourceCatalog? resources = null)
    {
        Run = Run.Begin(new RunOptions
        {
            DataFolder = Folder.Path,
            Resources = resources ?? GameContent.Catalog,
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

    /// <summary>A run in which every authored file holds one text.</summary>
    public static EmptyRun Reading(string json) => new(new(_ => new MemoryStream(Encoding.UTF8.GetBytes(json))));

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
