using System.CommandLine;
using Tillvale.Desktop.Rendering;

namespace Tillvale.Tools;

/// <summary>
/// Walks up to every solid of the farm as a person does, with every pen open and animals in them, and into each of those
/// animals, then with the pens still closed, then drags the quarry's follow camera round the loader at every place where
/// something stands beside it (or, with --quarry, only that); prints the worst frame of each rule with a picture of it,
/// the solids and animals that no frame came near, and the things by the loader that too few frames had between the
/// lens and the machine.
/// </summary>
internal sealed class WallsSoak : ISoak
{
    public Command Create()
    {
        var seed = new Option<int>("--seed")
        {
            Description = "Seeds the animals' wandering and the order in which the solids are walked up to.",
            DefaultValueFactory = _ => 0,
        };
        var size = CommandLine.SizeOption("The screen size to walk at.");
        var folder = new Option<DirectoryInfo>("--out")
        {
            Description = "The folder for the pictures of the worst frames.",
            HelpName = "DIR",
            DefaultValueFactory = _ => new DirectoryInfo("artifacts/soaks/walls"),
        };
        var quarry = new Option<bool>("--quarry")
        {
            Description = "Only drag the follow camera round the loader in the quarry, leaving out the walks on the farm.",
        };
        var command = new Command("walls", "Walk into every solid, along it and onto it, and judge each frame.")
        {
            seed,
            size,
            folder,
            quarry,
        };
        command.SetAction(parsed =>
        {
            var (at, within, into) = (parsed.GetValue(seed), parsed.GetValue(size), parsed.GetRequiredValue(folder));
            var broken = (parsed.GetValue(quarry) ? 0 : Walk(at, within, isBusy: true, into) + Walk(at, within, isBusy: false, into))
                + Orbit(at, within, into);
            return broken == 0 ? 0 : 1;
        });
        return command;
    }

    private static int Walk(int seed, PixelSize size, bool isBusy, DirectoryInfo folder)
    {
        var name = isBusy ? "open" : "closed";
        using var game = GameRun.OnFarm(new GameRunOptions { Size = size.ToVector(), Seed = seed });
        if (isBusy)
        {
            game.MakeFarmBusy(plants: 64, animals: 16);
        }

        var check = WallRules.Check();
        var order = new Random(seed);
        var solids = WallsWalk.Solids(game.Player.Position).OrderBy(_ => order.Next()).ToList();
        var walk = new WallsWalk(game, check);
        Console.WriteLine($"The farm at {size}, pens {name}: {solids.Count} solids");
        walk.Walk(solids, done =>
        {
            if ((done + 1) % 25 == 0)
            {
                Console.WriteLine($"  {done + 1} solids, {check.Faults} frames broke a rule");
            }
        });

        // With the pens open, into their animals, and standing by as they walk into the farmer.
        var animals = isBusy ? game.Farm.Pens.SelectMany(pen => pen.Animals).Select(animal => animal.Find<AnimalMover>()!).ToList() : [];
        walk.WalkIntoAnimals(animals);
        var strayed = walk.BesideAnimals.Count(beside => beside.Value == 0);
        Console.WriteLine($"{walk.BesideAnimals.Count} of {animals.Count} animals walked into; {strayed} with no frame near them");

        Console.WriteLine(check.Report());
        var missed = walk.Missed.ToList();
        Console.WriteLine($"{walk.Reached} solids walked up to; {missed.Count} with no frame near them");
        missed.ForEach(solid => Console.WriteLine($"  missed the solid at {CameraCheck.Show(solid.Bounds.Center)}"));
        foreach (var fault in check.Worst)
        {
            Console.WriteLine($"  {Picture(game, fault, folder, size, $"{name}-{fault.Rule.Replace(' ', '-')}")}");
        }

        return check.Faults + missed.Count + strayed;
    }

    private static int Orbit(int seed, PixelSize size, DirectoryInfo folder)
    {
        using var game = GameRun.InQuarry(new GameRunOptions { Size = size.ToVector(), Seed = seed });
        using var window = new GameWindow(size, isOffscreen: true);
        using var renderer = new FrameRenderer(window);
        var check = new CameraCheck();
        Console.WriteLine($"The quarry at {size}: the follow camera round the loader at {OrbitStop.All.Count} places");
        var orbit = new LoaderOrbit(game, check)
        {
            Shoot = () =>
            {
                renderer.Draw();
                return renderer.Capture();
            },
        }.Circle(OrbitStop.All);

        Console.WriteLine(check.Report());
        Console.WriteLine(orbit.Report());
        var seldom = orbit.Seldom(LoaderOrbit.FewestNear).ToList();
        seldom.ForEach(landmark => Console.WriteLine($"  fewer than {LoaderOrbit.FewestNear} frames near {landmark}"));
        if (orbit.Picture is { } picture)
        {
            folder.Create();
            var path = Path.Combine(folder.FullName, "quarry-worst.png");
            File.WriteAllBytes(path, picture);
            Console.WriteLine($"  {path}");
        }

        foreach (var fault in check.Worst)
        {
            Console.WriteLine($"  {Picture(game, fault, folder, size, $"quarry-{fault.Rule.Replace(' ', '-')}")}");
        }

        return check.Faults + orbit.Faults + seldom.Count;
    }

    // The frame as the eye saw it, drawn from where it was.
    private static string Picture(GameRun game, CameraCheck.Fault fault, DirectoryInfo folder, PixelSize size, string name)
    {
        folder.Create();
        using var window = new GameWindow(size, isOffscreen: true);
        using var renderer = new FrameRenderer(window);
        game.Step(() =>
        {
            new Lookout(fault.Eye, fault.Eye + fault.Facing).Take();
            renderer.Draw(withInterface: false);
            renderer.Draw(withInterface: false);
        });
        var path = Path.Combine(folder.FullName, $"{name}.png");
        File.WriteAllBytes(path, renderer.Capture());
        return path;
    }
}
