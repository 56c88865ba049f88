/*
 * Plays consecutive seeds through Monkey.Play, all adding to one MonkeyTally, so the moves and
 * places printed at the end are sums over the games. A broken game is counted and printed, and the
 * next seed still gets its turn. Any broken game makes the exit code 1.
 */
using System.CommandLine;

namespace Tillvale.Tools;

/// <summary>Lets the monkey loose on one game after another, and prints where it has been and what it broke.</summary>
internal sealed class MonkeySoak : ISoak
{
    public Command Create()
    {
        var first = new Option<int>("--seed") { Description = "The first game's seed.", DefaultValueFactory = _ => 0 };
        var games = new Option<int>("--games") { Description = "How many games.", DefaultValueFactory = _ => 100 };
        var frames = new Option<int>("--frames") { Description = "Frames a game.", DefaultValueFactory = _ => 10_000 };
        var command = new Command("monkey", "Play at random, with restarts and clock jumps.") { first, games, frames };
        command.SetAction(parsed =>
            Play(Enumerable.Range(parsed.GetValue(first), parsed.GetValue(games)), parsed.GetValue(frames)));
        return command;
    }

    private static int Play(IEnumerable<int> seeds, int frames)
    {
        var (tally, broken) = (new MonkeyTally(), 0);
        foreach (var seed in seeds)
        {
            try
            {
                // Seed and frame count are what set one game apart, so a broken one is played
                // again with its seed and --games 1.
                Monkey.Play(seed, frames, tally);
            }
            catch (InvalidOperationException failure)
            {
                // Only this type of exception counts as a broken game; any other ends the soak
                // before the tally is printed.
                broken++;
                Console.WriteLine($"{failure.Message}\n{failure.InnerException}\n");
            }
        }

        tally.Moves.ToList().ForEach(move => Console.WriteLine($"{move.Key,-32} {move.Value,10:N0} times"));
        tally.Places.ToList().ForEach(place => Console.WriteLine($"{place.Key,-32} {place.Value,10:N0} frames"));
        Console.WriteLine($"{tally.Frames:N0} frames in {seeds.Count()} games, of which {broken} broke.");
        return broken == 0 ? 0 : 1;
    }
}
