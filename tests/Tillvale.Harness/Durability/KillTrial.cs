using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tillvale.Harness;

/// <summary>
/// One player's data folder, on which a real process is started and killed again and again. After each kill the game
/// must start with everything that the process had reported as saved.
/// </summary>
public sealed class KillTrial : IDisposable
{
    private const int MostFrames = 400;

    private readonly Pursuit _pursuit;
    private readonly Random _random;
    private readonly GameRun _game;

    public KillTrial(Pursuit pursuit, int seed)
    {
        (_pursuit, _random) = (pursuit, new Random(seed));
        _game = pursuit == Pursuit.Learning ? GameRun.Prepare() : GameRun.OnFarm();
        if (pursuit == Pursuit.Farming)
        {
            _game.MakeFarmBusy();
        }

        _game.Run?.Quit();
    }

    /// <summary>How many kills fell in the middle of writing a file, as its draft shows.</summary>
    public int KillsInAWrite { get; private set; }

    /// <summary>Kills the game at some moment, and throws unless the next start finds all that was saved.</summary>
    public void KillOnce()
    {
        var began = DateTime.UtcNow;
        var saved = PlayAndKill();
        KillsInAWrite += _game.Folder.Files.Any(name => name.EndsWith(".tmp") && WrittenAt(name) > began) ? 1 : 0;
        foreach (var (name, time) in saved.Written)
        {
            Verify.That(WrittenAt(name) >= time, $"{name} is gone, or older than its last save.");
        }

        _game.WallClock.Advance(saved.Time - _game.WallClock.GetUtcNow());
        StartAgain(saved.Plays);
    }

    public void Dispose() => _game.Dispose();

    private static int CountOf(JsonNode progress, string growers) =>
        progress["farmStuffData"]![growers]!.AsArray().Count;

    private DateTime WrittenAt(string name) => File.GetLastWriteTimeUtc(_game.Folder[name]);

    private SaveReport PlayAndKill()
    {
        string[] arguments =
        [
            typeof(Victim).Assembly.Location,
            _game.Folder.Path,
            $"{_random.Next()}",
            $"{_game.WallClock.GetUtcNow():O}",
            $"{_pursuit}",
        ];
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;

        // One kill in ten comes while the game is still loading.
        var isEarly = _random.Next(10) == 0;
        var framesLeft = 1 + _random.Next(isEarly ? 10 : MostFrames);
        SaveReport? last = null;
        while (process.StandardOutput.ReadLine() is { } line && line.EndsWith("}}"))
        {
            last = JsonSerializer.Deserialize<SaveReport>(line)!;
            if ((isEarly || last.IsBusy) && --framesLeft == 0)
            {
                AwaitMoment();
                process.Kill();
            }
        }

        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Verify.That(framesLeft <= 0 && errors == "", $"The game ended by itself: {errors}");
        return last!;
    }

    /// <summary>Waits for any moment of a frame or two; or, as chance seldom hits one, for a write to begin.</summary>
    private void AwaitMoment()
    {
        var isAimed = _random.Next(2) == 0;
        var drafts = _pursuit == Pursuit.Digging ? "*.chunk.tmp" : "*.tmp";
        var longest = TimeSpan.FromMilliseconds(isAimed ? 1000 : _random.NextDouble() * 5);
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < longest;)
        {
            if (isAimed && Directory.GetFiles(_game.Folder.Path, drafts, SearchOption.AllDirectories) is not [])
            {
                return;
            }
        }
    }

    private void StartAgain(int savedPlays)
    {
        var stored = _game.StoredProgress;
        _game.Launch();
        _game.WaitUntilPlayable();
        var plays = Global.SavesManager.Plays;
        Verify.That(plays - savedPlays is 0 or 1, $"Save {savedPlays} was complete, but the game loaded {plays}.");
        Verify.That(_game.Farm.Plants.Count == CountOf(stored, "Plants"), "The plants are not those saved.");
        Verify.That(_game.Farm.Animals.Count == CountOf(stored, "Animals"), "The animals are not those saved.");

        if (_pursuit == Pursuit.Digging)
        {
            _game.EnterQuarry();
        }

        var complaint = _game.LogLines.Find(line => line.Level != LogLevel.Info);
        Verify.That(complaint == default, $"The next start complained: {complaint}");
        _game.Run.Dispose();
    }
}
