using System.Text.Json;

namespace Tillvale.Harness;

/// <summary>What a game is busy with when it is killed.</summary>
public enum Pursuit
{
    Learning,
    Farming,
    Digging,
}

/// <summary>What a game had saved by the end of a frame.</summary>
/// <param name="Plays">The record's play counter, which every frame raises and saves.</param>
/// <param name="Written">When each file was last replaced.</param>
public sealed record SaveReport(int Plays, DateTimeOffset Time, bool IsBusy, Dictionary<string, DateTime> Written);

/// <summary>
/// The process that a <see cref="KillTrial"/> kills. It plays the game in a given folder as fast as it can, and
/// prints a <see cref="SaveReport"/> after every frame.
/// </summary>
internal sealed class Victim(GameRun game)
{
    private bool _isBusy;

    private static void Main(string[] arguments)
    {
        var game = GameRun.Prepare(new() { Folder = new TempFolder(arguments[0]), Seed = int.Parse(arguments[1]) });
        game.WallClock.Advance(DateTimeOffset.Parse(arguments[2]) - game.WallClock.GetUtcNow());
        new Victim(game).Play(Enum.Parse<Pursuit>(arguments[3]));
    }

    private void Play(Pursuit pursuit)
    {
        // The input closes when the trial's own process dies, and nobody would be left to end this one.
        Task.Run(() => Environment.Exit(Console.In.Read()));

        game.Launch();
        game.Stepped += Report;
        game.WaitUntilPlayable();
        if (pursuit == Pursuit.Digging)
        {
            game.EnterQuarry();
        }

        Action move = pursuit switch
        {
            Pursuit.Learning => () => new Pupil(game).PlayUntil(() => false, withinMinutes: 600),
            Pursuit.Farming => game.DoChores,
            _ => game.MoveSoil,
        };
        _isBusy = pursuit != Pursuit.Digging;
        while (true)
        {
            move();
        }
    }

    private void Report()
    {
        _isBusy |= DirtFilnessManagerScript.Instance is { CurFillness: > 0 };
        Global.SavesManager.AddPlay();
        var written = game.Folder.Files
            .Where(name => !name.StartsWith(Preferences.BackupFileName) && !name.EndsWith(".tmp"))
            .ToDictionary(name => name, name => File.GetLastWriteTimeUtc(game.Folder[name]));
        var report = new SaveReport(Global.SavesManager.Plays, game.WallClock.GetUtcNow(), _isBusy, written);
        Console.WriteLine(JsonSerializer.Serialize(report));
    }
}
