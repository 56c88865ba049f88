using System.CommandLine;

namespace Tillvale.Tools;

/// <summary>Runs benchmarks and prints one table. It fails when a target is missed.</summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        var names = new Argument<string[]>("benchmarks") { Description = "How their names begin; all if none." };
        var command = new Command("bench", "Measure the game against its speed targets.") { names };
        command.SetAction(parsed => Measure(parsed.GetValue(names) ?? []));
        return command;
    }

    private static int Measure(string[] names)
    {
        var benchmarks = Discovery.All<IBenchmark>().Matching(benchmark => benchmark.GetType().Name, names);
        var missed = 0;
        Row("name", "measured", "target", "met");
        foreach (var result in benchmarks.SelectMany(benchmark => benchmark.Measure()))
        {
            var (name, value, limit, unit) = result;
            Row(name, $"{value:0.###} {unit}", $"≤ {limit:0.###} {unit}", result.IsMet ? "yes" : "NO");
            missed += result.IsMet ? 0 : 1;
        }

        return missed == 0 ? 0 : 1;
    }

    private static void Row(string name, string measured, string target, string met) =>
        Console.WriteLine($"{name,-60} {measured,16} {target,16}  {met}");
}
