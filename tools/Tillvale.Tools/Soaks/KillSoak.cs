/*
 * Gives each seed a KillTrial of its own with one pursuit, and kills it ten times in a row before
 * the trial is disposed of. The kills of a seed share that trial, so each later one starts from
 * what the earlier ones left.
 */
using System.CommandLine;

namespace Tillvale.Tools;

/// <summary>Kills a playing process many times, ten to a data folder, while it learns, farms and digs.</summary>
internal sealed class KillSoak : ISoak
{
    private const int KillsPerFolder = 10;

    private static readonly Pursuit[] Pursuits = [Pursuit.Learning, Pursuit.Digging, Pursuit.Farming, Pursuit.Digging];

    public Command Create()
    {
        var folders = new Option<int>("--folders") { Description = "How many players.", DefaultValueFactory = _ => 20 };
        var seed = new Option<int>("--seed") { Description = "The seed of the first player." };
        var command = new Command("kills", "Kill the game at random moments, and start it again.") { folders, seed };
        command.SetAction(parsed => Soak(parsed.GetValue(seed), parsed.GetValue(folders)));
        return command;
    }

    private static void Soak(int firstSeed, int folders)
    {
        foreach (var seed in Enumerable.Range(firstSeed, folders))
        {
            // Seeds 0 to 3 learn, dig, farm and dig, and then the round repeats, so the default 20
            // players make 10 diggers. A seed must not be negative, as its remainder would be no
            // index.
            var pursuit = Pursuits[seed % Pursuits.Length];
            using var trial = new KillTrial(pursuit, seed);
            for (var kill = 0; kill < KillsPerFolder; kill++)
            {
                trial.KillOnce();
            }

            Console.WriteLine($"Seed {seed}, {pursuit}: {KillsPerFolder} kills, {trial.KillsInAWrite} in a write.");
        }

        // Reached only when no kill threw, since nothing here catches an exception.
        Console.WriteLine($"{folders * KillsPerFolder} kills, and nothing saved was lost.");
    }
}
