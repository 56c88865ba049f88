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

    private static int Drive(int seed, int loads)
    {
        using var game = GameRun.InQuarry();
        var drive = new QuarryCameraDrive(game, seed);
        drive.Run(loads);

        foreach (var kind in drive.Faults.GroupBy(fault => (fault.Camera, fault.What)))
        {
            Console.WriteLine($"{kind.Count(),6} frames: {kind.MaxBy(fault => fault.Hits)}");
        }

        drive.Stuck.ForEach(stuck => Console.WriteLine($"Begun again in the middle: {stuck}"));
        Console.WriteLine($"{drive.Frames:N0} frames over {loads} loads, of which {drive.Faults.Count} broke a rule.");
        Console.WriteLine(drive.Worst is { } worst ? $"The worst: {worst}" : "None broke a rule.");
        return drive.Faults.Count == 0 ? 0 : 1;
    }
}
