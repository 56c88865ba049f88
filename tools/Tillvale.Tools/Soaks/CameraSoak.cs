using System.CommandLine;

namespace Tillvale.Tools;

/// <summary>
/// Walks the whole farm at each of the common screen sizes, then drives the loader through many loads with every
/// camera in turn, and prints the worst frame of each: the eye deepest in something solid, the card that covered most
/// of a control, the loader hidden from an outside camera, or the driver's view filled by the loader's own parts.
/// </summary>
internal sealed class CameraSoak : ISoak
{
    private static readonly Vector2[] Sizes = [new(1280, 720), new(1920, 1080), new(2560, 1440)];

    public Command Create()
    {
        var seed = new Option<int>("--seed")
        {
            Description = "Shifts the grid of places, and seeds the drive.",
            DefaultValueFactory = _ => 0,
        };
        var spacing = new Option<float>("--spacing")
        {
            Description = "Metres between the places walked from.",
            DefaultValueFactory = _ => 3,
        };
        var loads = new Option<int>("--loads")
        {
            Description = "How many loads to drive; none leaves the quarry out.",
            DefaultValueFactory = _ => 24,
        };
        var sizes = new Option<string[]>("--size")
        {
            Description = "The screen sizes to walk the farm at, as 1280x720; \"none\" leaves the farm out.",
            DefaultValueFactory = _ => [.. Sizes.Select(size => $"{size.X}x{size.Y}")],
            AllowMultipleArgumentsPerToken = true,
        };
        var command = new Command("cameras", "Check that no view looks into a solid or lays a card over a control.")
        {
            seed,
            spacing,
            loads,
            sizes,
        };
        command.SetAction(parsed =>
        {
            var walked = parsed.GetValue(sizes)!.Where(size => size != "none").Select(size => size.Split('x') is [var w, var h]
                ? new Vector2(int.Parse(w), int.Parse(h))
                : throw new ArgumentException($"A size is written as 1280x720, not as {size}."));
            var broken = Walk(parsed.GetValue(seed), parsed.GetValue(spacing), [.. walked]);
            broken += parsed.GetValue(loads) is > 0 and var count ? Drive(parsed.GetValue(seed), count) : 0;
            return broken == 0 ? 0 : 1;
        });
        return command;
    }

    private static int Walk(int seed, float spacing, Vector2[] sizes)
    {
        var broken = 0;
        foreach (var size in sizes)
        {
            using var game = GameRun.OnFarm(new GameRunOptions { Size = size, Seed = seed });
            game.MakeFarmBusy();
            var check = new CameraCheck();
            var places = FarmWalk.Grid(game.Player.Position, spacing, seed);
            Console.WriteLine($"The farm at {size.X}x{size.Y}: {places.Count} places");
            new FarmWalk(game, check).Walk(places, done =>
            {
                if ((done + 1) % 50 == 0)
                {
                    Console.WriteLine($"  {done + 1} places, {check.Faults} frames broke a rule");
                }
            });
            Console.WriteLine(check.Report());
            broken += check.Faults;
        }

        return broken;
    }

    // A drive in which the driver gets stuck goes on in a new game, with the next seed; being stuck is a fault too.
    private static int Drive(int seed, int loads)
    {
        Console.WriteLine($"The quarry: {loads} loads");
        var (faults, stuck, check) = (new List<CameraFault>(), new List<string>(), new CameraCheck());
        for (var done = 0; done < loads; seed++)
        {
            using var game = GameRun.InQuarry();
            var drive = new QuarryCameraDrive(game, seed, check);
            done += drive.Run(loads - done);
            stuck.AddRange(drive.Stuck);
            faults.AddRange(drive.Faults);
        }

        Console.WriteLine(check.Report());
        foreach (var kind in faults.GroupBy(fault => (fault.Camera, fault.What)))
        {
            Console.WriteLine($"{kind.Count(),6} frames: {kind.MaxBy(fault => fault.Hits)}");
        }

        stuck.ForEach(place => Console.WriteLine($"Stuck, and gone on in a new game: {place}"));
        Console.WriteLine(faults.MaxBy(fault => fault.Hits) is { } worst
            ? $"{faults.Count} frames lost the loader or saw mostly its own parts; the worst: {worst}"
            : "No outside camera lost the loader, and the driver's view was never filled by it.");
        return check.Faults + faults.Count + stuck.Count;
    }
}
