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
        Console.WriteLine($"{"",-20} {"objects",10} {"listeners",10} {"GL objects",10} {"heap KB",10} {"resident KB",12}");
        bool[] levels = [Report($"{trips} trips", hunt.Travel(trips)), Report($"{popups} popups", hunt.OpenPopups(popups))];
        return levels.Contains(false) ? 1 : 0;
    }

    private static bool Report(string rounds, (Census Before, Census After) counts)
    {
        var isLevel = LeakHunt.IsLevel(counts.Before, counts.After);
        Console.WriteLine(Row($"before {rounds}", counts.Before));
        Console.WriteLine($"{Row($"after {rounds}", counts.After)}  {(isLevel ? "level" : "GROWN")}");
        return isLevel;
    }

    private static string Row(string moment, Census held) =>
        $"{moment,-20} {held.Objects,10:N0} {held.Listeners,10:N0} {held.Graphics,10:N0} "
        + $"{held.Bytes / 1024,10:N0} {held.Resident / 1024,12:N0}";
}
