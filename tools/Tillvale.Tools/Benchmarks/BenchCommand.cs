using System.CommandLine;
using System.Diagnostics;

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
        var command = new Command("bench", "Measure the game against its speed targets.") { names, here };
        command.SetAction(parsed =>
        {
            var benchmarks = Discovery.All<IBenchmark>().Matching(each => each.Name, parsed.GetValue(names) ?? []);
            Func<IBenchmark, bool> meetsTargets = parsed.GetValue(here) ? MeasureHere : MeasureApart;
            if (!parsed.GetValue(here))
            {
                Row("", "", "measured", "at most", "met");
            }

            return benchmarks.Count(meetsTargets) == benchmarks.Count ? 0 : 1;
        });
        return command;
    }

    private static bool MeasureApart(IBenchmark benchmark)
    {
        var tools = typeof(BenchCommand).Assembly.Location;
        using var process = Process.Start("dotnet", [tools, "bench", benchmark.Name, "--here"]);
        process.WaitForExit();
        return process.ExitCode == 0;
    }

    private static bool MeasureHere(IBenchmark benchmark)
    {
        var results = benchmark.Measure().ToList();
        foreach (var result in results)
        {
            var (what, value, limit, unit) = result;
            Row(benchmark.Name, what, $"{value:0.##} {unit,-2}", $"{limit} {unit,-2}", result.IsMet ? "yes" : "NO");
        }

        return results.TrueForAll(result => result.IsMet);
    }

    private static void Row(string benchmark, string what, string measured, string limit, string met) =>
        Console.WriteLine($"{benchmark,-8} {what,-84} {measured,10} {limit,8}  {met}");
}
