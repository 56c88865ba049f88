/*
 * Launches the game as a separate process on a virtual desktop, times it by the lines it prints,
 * and reads its memory and processor use from the operating system. Measure runs all launches
 * first, each followed by reference samples, and then takes its figures from the finished list.
 * Each launch prepares its own save, waits for two messages in turn, lets the game play, minimises
 * it and kills it.
 */
using System.Diagnostics;

namespace Tillvale.Tools;

/// <summary>
/// The real program in a real window, started on the save of a busy farm. Its times are against the reference work,
/// sampled between the launches; its memory and its share of a core while minimised stand by themselves.
/// </summary>
internal sealed class ProgramBenchmark : IBenchmark
{
    private const int Launches = 3;
    private const int SamplesBetween = 100;

    private static readonly TimeSpan Playing = TimeSpan.FromSeconds(12);
    private static readonly TimeSpan LastPicture = TimeSpan.FromSeconds(0.5);
    private static readonly TimeSpan Minimised = TimeSpan.FromSeconds(5);

    public IEnumerable<Measurement> Measure()
    {
        using var desktop = new VirtualDesktop();
        var reference = new ReferenceWork();
        // The launch is an argument, so it ends before its samples begin. ToList keeps the
        // results; without it each figure below would launch the game again.
        var launches = Enumerable.Range(0, Launches).Select(_ => reference.SampledBeside(SamplesBetween, Launch(desktop))).ToList();
        var loading = Meter.Median(launches.Select(launch => launch.Loading));
        var playable = Meter.Median(launches.Select(launch => launch.Playable));
        var core = Meter.Median(launches.Select(launch => launch.Core));
        // The reference is in milliseconds and the launches in seconds. At 1 ms, a limit of 1500
        // allows 1.5 s.
        var seconds = reference.Median / 1000;
        yield return new($"From launch until the loading screen has faded in, median of {Launches}", loading, 1500, "s")
        {
            Reference = seconds,
        };
        yield return new($"From launch until it has left the busy farm, median of {Launches}", playable, 3000, "s")
        {
            Reference = seconds,
        };
        yield return new("Resident memory on that farm, peak, in millions of bytes", launches.Max(launch => launch.Megabytes), 450, "MB");
        yield return new($"Share of a core while minimised, median of {Launches}", core, 5, "%");
    }

    private static (double Loading, double Playable, double Megabytes, double Core) Launch(VirtualDesktop desktop)
    {
        using var saved = GameRun.OnFarm();
        saved.Restart(after: DateTime.Now - saved.WallClock.GetLocalNow().DateTime);
        saved.MakeFarmBusy();
        saved.Run.Quit();

        var watch = Stopwatch.StartNew();
        using var game = desktop.Start("dotnet", typeof(GameWindow).Assembly.Location, "--data-dir", saved.Folder.Path);
        try
        {
            // Both waits read one stream and one running watch, so their order matters, and the
            // second time includes the first.
            var (loading, playable) = (SecondsUntil("OnGameInitialized"), SecondsUntil($"Entered {FarmScene.Path}"));
            // Keeps emptying the pipe, since a full one would block the game.
            game.StandardOutput.BaseStream.CopyToAsync(Stream.Null);
            Thread.Sleep(Playing);

            // The picture that is under way is still drawn to its end.
            desktop.Minimise("Tillvale");
            Thread.Sleep(LastPicture);
            var used = game.TotalProcessorTime;
            Thread.Sleep(Minimised);
            game.Refresh();
            // Processor time of 0.25 s over the 5 s gives 5.
            return (loading, playable, game.PeakWorkingSet64 / 1e6, 100 * (game.TotalProcessorTime - used) / Minimised);
        }
        finally
        {
            game.Kill();
            // The process must be gone before its save folder is disposed of.
            game.WaitForExit();
        }

        double SecondsUntil(string message)
        {
            while (game.StandardOutput.ReadLine() is { } line)
            {
                if (line.EndsWith(message))
                {
                    return watch.Elapsed.TotalSeconds;
                }
            }

            throw new PlatformException($"The game ended by itself. {game.StandardError.ReadToEnd()}");
        }
    }
}
