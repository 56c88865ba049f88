using System.Runtime.CompilerServices;

namespace Tillvale.Harness;

/// <summary>
/// The whole game without a window: the real content on a stepped clock and seeded dice, in a data folder of its own.
/// An exception that the game logs fails the frame it was logged in.
/// </summary>
public sealed class GameRun : IDisposable
{
    private readonly GameRunOptions _options;
    private readonly List<Exception> _exceptions = [];
    private int _launches;

    private GameRun(GameRunOptions options)
    {
        _options = options;
        Folder = options.Folder ?? new TempFolder();
        FrameRate = options.FrameRate;
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public TempFolder Folder { get; }

    public Player Player => field ??= new Player(this);

    public SteppedClock WallClock { get; } = new();

    /// <summary>The run under way; a restart replaces it.</summary>
    public Run Run { get; private set; } = null!;

    /// <summary>Every line logged, over all restarts.</summary>
    public List<LogEntry> LogLines { get; } = [];

    public float FrameRate { get; set; }

    /// <summary>Whether a frame has begun and not ended, which is how one that failed is left.</summary>
    public bool IsInFrame { get; private set; }

    /// <summary>The path of the content scene; empty between two of them.</summary>
    public string ScenePath => World.Scenes.Count > 1 ? World.Scenes[1].Path : "";

    /// <summary>Whether a content scene is up and nothing covers it.</summary>
    public bool IsPlayable => ScenePath != "" && Global.UIController.GetScreen<LoadingScreenUI>() is null;

    /// <summary>A new game, played until the farm is up.</summary>
    public static GameRun Start(GameRunOptions? options = null)
    {
        var game = Prepare(options);
        game.Launch();
        game.WaitUntilPlayable();
        return game;
    }

    /// <summary>An empty data folder, for a test to fill before it calls <see cref="Launch"/>.</summary>
    public static GameRun Prepare(GameRunOptions? options = null) => new(options ?? new GameRunOptions());

    /// <summary>Starts the game on the folder as it is, and plays no frame. A run under way is killed.</summary>
    public void Launch()
    {
        Run = Run.Begin(new RunOptions
        {
            DataFolder = Folder.Path,
            Resources = GameContent.Catalog,
            WallClock = WallClock,
            Random = new Random(_options.Seed + _launches++),
        });
        Log.Written.Add(Record);
        Display.Resize(_options.Size);
        _options.BeforeLaunch?.Invoke();
        GameContent.Launch(_options.IsDeveloper, _options.Ads);
        ThrowWhatWasLogged();
    }

    /// <summary>Closes the game, lets time pass, and plays until the farm is up again.</summary>
    /// <param name="isKilled">The game gets no warning, as when the process is killed.</param>
    public void Restart(TimeSpan after = default, bool isKilled = false)
    {
        if (!isKilled)
        {
            Run.Quit();
        }

        WallClock.Advance(after);
        Launch();
        WaitUntilPlayable();
    }

    /// <summary>Plays one frame.</summary>
    public void Step(Action? draw = null)
    {
        IsInFrame = true;
        WallClock.Advance(TimeSpan.FromSeconds(1d / FrameRate));
        Run.Step(1 / FrameRate, draw);
        ThrowWhatWasLogged();
        Stepped?.Invoke();
        IsInFrame = false;
    }

    /// <summary>Plays for some seconds of real time.</summary>
    public void Play(float seconds)
    {
        for (var frames = (int)MathF.Ceiling(seconds * FrameRate); frames > 0; frames--)
        {
            Step();
        }
    }

    /// <summary>Plays until a condition holds, and fails if that takes longer than the given seconds.</summary>
    public void WaitUntil(
        Func<bool> condition, float within = 30, [CallerArgumentExpression(nameof(condition))] string expected = "")
    {
        for (var frames = (int)(within * FrameRate); !condition(); frames--)
        {
            if (frames <= 0)
            {
                throw new TimeoutException($"After {within} s of play, still not: {expected}");
            }

            Step();
        }
    }

    /// <summary>Plays until a content scene is up and its objects have started.</summary>
    public void WaitUntilPlayable()
    {
        WaitUntil(() => IsPlayable);
        Step();
    }

    public void Dispose()
    {
        Run?.Dispose();

        // A killed game's last dig may still be on its way to the folder.
        VoxelTerrain.FinishStoring();
        Folder.Dispose();
    }

    private void Record(LogEntry entry)
    {
        LogLines.Add(entry);
        if (entry.Exception is { } exception)
        {
            _exceptions.Add(exception);
        }
    }

    private void ThrowWhatWasLogged()
    {
        if (_exceptions.Count > 0)
        {
            var logged = new AggregateException("The game logged an exception.", _exceptions);
            _exceptions.Clear();
            throw logged;
        }
    }
}
