using System.Text.Json.Nodes;

namespace Tillvale.Harness;

/// <summary>Reads back what a game has reported.</summary>
public static class Journal
{
    /// <summary>The events whose names begin so, each as "name key=value key=value".</summary>
    public static List<string> Reported(this GameRun game, string name = "") =>
    [
        .. File.ReadLines(game.Folder[LocalJournal.FileName]).Select(Describe).Where(line => line.StartsWith(name)),
    ];

    private static string Describe(string line)
    {
        var entry = JsonNode.Parse(line)!;
        var parameters = entry["parameters"]!.AsObject().Select(pair => $" {pair.Key}={pair.Value}");
        return entry["name"] + string.Concat(parameters);
    }
}
