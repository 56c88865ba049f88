/*
 * Runs one damage trial per consecutive seed and tallies how each ended. The seed picks both the
 * sample save and the kind of file to damage, so a broken trial can be repeated with --seed and
 * --files 1. Play sorts each trial into an Outcome, and a single Broke makes the command exit with
 * 1.
 */
using System.CommandLine;

namespace Tillvale.Tools;

/// <summary>Starts the game on many damaged saves, from every stage of play, and lists those that broke it.</summary>
internal sealed class DamageSoak : ISoak
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    public Command Create()
    {
        var files = new Option<int>("--files") { Description = "How many files.", DefaultValueFactory = _ => 1000 };
        var seed = new Option<int>("--seed") { Description = "The seed of the first file." };
        var command = new Command("damage", "Play on damaged preference, chunk and object files.") { files, seed };
        command.SetAction(parsed => Soak(parsed.GetValue(seed), parsed.GetValue(files)));
        return command;
    }

    private static int Soak(int firstSeed, int files)
    {
        var (veteran, lessons) = (SampleSave.Veteran(), SampleSave.Lessons());
        List<(SaveKind Kind, Outcome Outcome)> results = [];
        foreach (var seed in Enumerable.Range(firstSeed, files))
        {
            // The last digit picks the kind, the digits before it the lesson: seeds 25 and 26 both
            // damage the preferences of lesson 2, wrapped round the number of lessons, while 27
            // damages a chunk and 28 the objects of the veteran.
            var (save, kind) = (seed % 10) switch
            {
                < 5 => (veteran, SaveKind.Preferences),
                < 7 => (lessons[seed / 10 % lessons.Count], SaveKind.Preferences),
                < 8 => (veteran, SaveKind.Chunk),
                _ => (veteran, SaveKind.Objects),
            };
            results.Add((kind, Play(new DamageTrial(save, kind, seed))));
        }

        // Sorted first, so that the rows come out by kind, then in the order the outcomes are
        // declared.
        foreach (var ((kind, outcome), count) in results.Order().CountBy(result => result))
        {
            Console.WriteLine($"{count,6} {kind}: {outcome}");
        }

        return results.Exists(result => result.Outcome == Outcome.Broke) ? 1 : 0;
    }

    private static Outcome Play(DamageTrial trial)
    {
        using var watchdog = new CancellationTokenSource(Patience);
        // A hung trial never gives this thread back, so the timer's thread ends the whole process,
        // naming the trial but printing no tally. Disposal on return stops the timer for a trial
        // that finished.
        watchdog.Token.Register(() => Environment.FailFast($"The game hangs with {trial}"));
        try
        {
            return trial.Play() ? Outcome.SetAside : Outcome.Loaded;
        }
        catch (Exception exception)
        {
            Console.WriteLine($"{trial}{Environment.NewLine}{exception}");
            return Outcome.Broke;
        }
    }

    private enum Outcome
    {
        Loaded,
        SetAside,
        Broke,
    }
}
