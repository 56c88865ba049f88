/*
 * Measures a census before and after each of two rounds, trips and then popups, within one
 * LeakHunt. Report prints both censuses as table rows and lets LeakHunt.IsLevel decide whether
 * anything grew. One grown round makes the command exit with 1.
 */
using System.CommandLine;

namespace Tillvale.Tools;

/// <summary>Makes many trips to the quarry and opens many popups, and prints what is held before and after.</summary>
internal sealed class LeakSoak : ISoak
{
    public Command Create()
    {
        var trips = new Option<int>("--trips") { Description = "How many trips.", DefaultValueFactory = _ => 50 };
        var popups = new Option<int>("--popups") { Description = "How many popups.", DefaultValueFactory = _ => 1000 };
        var command = new Command("leaks", "Check that nothing piles up in a long game.") { trips, popups };
        command.SetAction(parsed => Hunt(parsed.GetValue(trips), parsed.GetValue(popups)));
        return command;
    }

    private static int Hunt(int trips, int popups)
    {
        using var hunt = new LeakHunt();
        Console.WriteLine(Row("", "objects", "destroyed", "listeners", "GL objects", "heap KB", "resident KB"));
        // Both rounds are reported before the results are joined, so growth in the trips doesn't
        // hide the figures of the popups.
        var areTripsLevel = Report($"{trips} trips", hunt.Travel(trips));
        var arePopupsLevel = Report($"{popups} popups", hunt.OpenPopups(popups));
        return areTripsLevel && arePopupsLevel ? 0 : 1;
    }

    private static bool Report(string rounds, (Census Before, Census After) counts)
    {
        var isLevel = LeakHunt.IsLevel(counts.Before, counts.After);
        Console.WriteLine(Row($"before {rounds}", counts.Before));
        Console.WriteLine($"{Row($"after {rounds}", counts.After)}  {(isLevel ? "level" : "GROWN")}");
        return isLevel;
    }

    /// <summary>
    /// The shift divides by 1024, dropping the remainder: 2,097,152 bytes print as 2,048 KB.
    /// </summary>
    private static string Row(string moment, Census held) =>
        Row(moment, held.Objects, held.Destroyed, held.Listeners, held.Graphics, held.Bytes >> 10, held.Resident >> 10);

    /// <summary>
    /// The number format has no effect on strings, so the headings go through here too and line up
    /// with the figures, 13 characters to a column.
    /// </summary>
    private static string Row(string title, params object[] cells) =>
        $"{title,-20}{string.Concat(cells.Select(cell => $"{cell,13:N0}"))}";
}
