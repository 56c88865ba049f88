/*
 * Plays a single seeded HumanGame to its end or to a limit, then prints its report and judges it.
 * The options choose the player's habits: whether crops are hoarded and how slowly things are
 * read. Finishing is not enough for success, since the player's tally must also be free of wasted
 * effort.
 */
using System.CommandLine;

namespace Tillvale.Tools;

/// <summary>
/// Plays one whole game at a person's pace, by what the screen shows, and prints how far it got and what went for
/// nothing on the way.
/// </summary>
internal sealed class HumanSoak : ISoak
{
    private const float LongestGameInMinutes = 180;

    public Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The game's seed.", DefaultValueFactory = _ => 1 };
        var hoarder = new Option<bool>("--hoarder")
        {
            Description = "Keep the crops until a step insists on a sale, in place of selling all at every visit.",
        };
        var reader = new Option<Reader>("--reader")
        {
            Description = "How long each card, list and popup is read: quick, or slow for some seconds, as a newcomer does.",
            DefaultValueFactory = _ => Reader.Quick,
        };
        var narrate = new Option<bool>("--narrate") { Description = "Print every press, and why." };
        var command = new Command("human", "Play the whole game from a fresh start, as a person would.")
        {
            seed, hoarder, reader, narrate,
        };
        command.SetAction(parsed => Play(
            parsed.GetValue(seed), parsed.GetValue(hoarder), parsed.GetValue(reader), parsed.GetValue(narrate)));
        return command;
    }

    private static int Play(int seed, bool hoards, Reader reader, bool narrates)
    {
        using var game = new HumanGame(seed, hoards, reader);
        if (narrates)
        {
            // Has to be set before PlayUntil, which plays the whole game in one call.
            game.Player.Narrate = Console.WriteLine;
        }

        // Gives null unless the game got stuck before it was complete; what comes back then
        // carries the message printed last. The report is printed either way, as it shows how far
        // a stopped game came.
        var stuck = game.PlayUntil(() => game.IsComplete, LongestGameInMinutes);
        Console.WriteLine($"Seed {seed}, a {(hoards ? "hoarder" : "seller")} and a {reader.ToString().ToLowerInvariant()} reader:"
            + $" {(game.IsComplete ? "the whole game" : "stopped short")}");
        game.Report().ToList().ForEach(Console.WriteLine);
        if (stuck is not null)
        {
            Console.WriteLine(stuck.Message);
        }

        var tally = game.Player.Tally;
        // Exit code 0 needs a complete game and all four lists empty. One press on a control that
        // had changed is enough for a 1, even when the whole game was played.
        return game.IsComplete && tally.EnergyForNothing.Count == 0 && tally.BoostsForNothing.Count == 0
            && tally.PressesOnChangedControl.Count == 0 && tally.CardsOfAnother.Count == 0 ? 0 : 1;
    }
}
