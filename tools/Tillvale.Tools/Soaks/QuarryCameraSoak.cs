using System.CommandLine;

namespace Tillvale.Tools;

/// <summary>
/// Drives the loader through many loads with every camera in turn, and prints the worst frame: a near plane in a solid,
/// the loader hidden from an outside camera, or the driver's view filled by the loader's own parts.
/// </summary>
internal sealed class QuarryCameraSoak : ISoak
{
    public Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The drive's seed.", DefaultValueFactory = _ => 0 };
        var loads = new Option<int>("--loads") { Description = "How many loads.", DefaultValueFactory = _ => 24 };
        var command = new Command("cameras-quarry", "Drive the quarry with every camera, checking each frame.")
        {
            seed, loads,
        };
        command.SetAction(parsed => Drive(parsed.GetValue(seed), parsed.GetValue(loads)));
        return command;
    }

    // A drive in which the driver gets stuck goes on in a new game, with the next seed.
    private static int Drive(int seed, int loads)
    {
        var (faults, stuck, frames) = (new List<CameraFault>(), new List<string>(), 0);
        for (var done = 0; done < loads; seed++)
        {
            using var game = GameRun.InQuarry();
            var drive = new QuarryCameraDrive(game, seed);
            done += drive.Run(loads - done);
            (frames, stuck) = (frames + drive.Frames, [.. stuck, .. drive.Stuck]);
            faults.AddRange(drive.Faults);
        }

        foreach (var kind in faults.GroupBy(fault => (fault.Camera, fault.What)))
        {
            Console.WriteLine($"{kind.Count(),6} frames: {kind.MaxBy(fault => fault.Hits)}");
        }

        stuck.ForEach(place => Console.WriteLine($"Stuck, and gone on in a new game: {place}"));
        Console.WriteLine($"{frames:N0} frames over {loads} loads, of which {faults.Count} broke a rule.");
        Console.WriteLine(faults.MaxBy(fault => fault.Hits) is { } worst ? $"The worst: {worst}" : "None broke a rule.");
        return faults.Count == 0 ? 0 : 1;
    }
}
