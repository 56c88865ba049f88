using System.CommandLine;

namespace Tillvale.Tools;

/// <summary>
/// Walks the whole farm at each of the common screen sizes, and prints the worst frame it saw: the eye deepest in
/// something solid, and the card that covered most of a control.
/// </summary>
internal sealed class CameraSoak : ISoak
{
    private static readonly Vector2[] Sizes = [new(1280, 720), new(1920, 1080), new(2560, 1440)];

    public Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Shifts the grid of places.", DefaultValueFactory = _ => 0 };
        var spacing = new Option<float>("--spacing")
        {
            Description = "Metres between the places walked from.",
            DefaultValueFactory = _ => 3,
        };
        var command = new Command("cameras", "Check that no view looks into a solid or lays a card over a control.")
        {
            seed,
            spacing,
        };
        command.SetAction(parsed => Walk(parsed.GetValue(seed), parsed.GetValue(spacing)));
        return command;
    }

    private static int Walk(int seed, float spacing)
    {
        var broken = 0;
        foreach (var size in Sizes)
        {
            using var game = GameRun.OnFarm(new GameRunOptions { Size = size, Seed = seed });
            game.MakeFarmBusy();
            var check = new CameraCheck();
            var places = FarmWalk.Grid(game.Player.Position, spacing, seed);
            Console.WriteLine($"{size.X}x{size.Y}: {places.Count} places");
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

        return broken == 0 ? 0 : 1;
    }
}
