/*
 * Defines the bench command, which acts in one of three ways. Called plainly, it prints the
 * heading and starts itself again with --here for each chosen benchmark; that child measures,
 * prints its rows under the heading and answers through its exit code. With --bare it serves
 * reference pictures and measures nothing. An exit code of 0 means that every chosen benchmark met
 * its targets, in the child as in the parent.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Tillvale.Tools;

/// <summary>
/// Runs benchmarks and prints one table. It fails when a target is missed. Each runs in a process of its own, or what
/// it does for the first time would find its code compiled and its meshes built by those before.
/// </summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        var names = new Argument<string[]>("benchmarks") { Description = "How their names begin; all if none." };
        var here = new Option<bool>("--here") { Description = "Measure in this process, and print only the rows." };
        var bare = new Option<bool>("--bare") { Description = "Draw the bare scene when asked on the input.", Hidden = true };
        var command = new Command("bench", "Measure the game against its speed targets.") { names, here, bare };
        command.SetAction(parsed =>
        {
            // This comes before the benchmarks are looked up, so that --bare wins over any names
            // or --here given with it.
            if (parsed.GetValue(bare))
            {
                ReferencePictures.Serve();
                return 0;
            }

            var benchmarks = Discovery.All<IBenchmark>().Matching(each => each.Name, parsed.GetValue(names) ?? []);
            Func<IBenchmark, bool> meetsTargets = parsed.GetValue(here) ? MeasureHere : MeasureApart;
            if (!parsed.GetValue(here))
            {
                Row("", "", "measured", "reference", "ratio", "at most", "met");
            }

            // Count goes through all the benchmarks, where a test that stops at the first miss
            // would leave the later ones unmeasured.
            return benchmarks.Count(meetsTargets) == benchmarks.Count ? 0 : 1;
        });
        return command;
    }

    private static bool MeasureApart(IBenchmark benchmark)
    {
        var tools = typeof(BenchCommand).Assembly.Location;
        // The child inherits this console, so its rows appear in place, and waiting for it keeps
        // two benchmarks from running at once and slowing each other.
        using var process = Process.Start("dotnet", [tools, "bench", benchmark.Name, "--here"]);
        process.WaitForExit();
        return process.ExitCode == 0;
    }

    private static bool MeasureHere(IBenchmark benchmark)
    {
        // Measure may be a lazy iterator that does its work as it is read. The list runs it once
        // and to its end, before any printing and before the second pass over the results below.
        var results = benchmark.Measure().ToList();
        foreach (var result in results)
        {
            var (what, value, limit, unit) = result;
            // The limit is a multiple of the reference where there is one, and an amount in the
            // result's own unit where there is none: a limit of 4 prints as 4× or as 4 ms.
            var (reference, ratio, most) = result.Reference is { } against
                ? ($"{Figure(against)} {unit,-2}", $"{Figure(result.Ratio!.Value)}×", $"{Figure(limit)}×")
                : ("", "", $"{limit} {unit,-2}");
            Row(benchmark.Name, what, $"{Figure(value)} {unit,-2}", reference, ratio, most, result.IsMet ? "yes" : "NO");
            if (result.Detail is { } detail)
            {
                Console.WriteLine($"{"",-8}   {detail}");
            }
        }

        return results.TrueForAll(result => result.IsMet);
    }

    // Counts whole, two decimals for ratios near one, and as many as a small figure needs.
    private static string Figure(double value) => value.ToString(
        Math.Abs(value) switch
        {
            _ when double.IsInteger(value) => "0",
            >= 100 => "0",
            >= 10 => "0.0",
            >= 0.1 => "0.00",
            _ => "0.####",
        },
        CultureInfo.InvariantCulture);

    /// <summary>
    /// The heading and the rows both go through here, which keeps their columns in line. A text
    /// longer than its width is not cut, but pushes the rest of its row to the right.
    /// </summary>
    private static void Row(
        string benchmark, string what, string measured, string reference, string ratio, string limit, string met) =>
        Console.WriteLine($"{benchmark,-8} {what,-86} {measured,9} {reference,9} {ratio,6} {limit,7}  {met}");
}
