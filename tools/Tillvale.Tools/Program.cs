using System.CommandLine;

namespace Tillvale.Tools;

/// <summary>The developers' tools, which run the game without a display.</summary>
internal static class Program
{
    private static int Main(string[] arguments) => CommandLine.Invoke(
        new RootCommand("Tillvale's tools.")
        {
            ScreenshotsCommand.Create(), BenchCommand.Create(), SoakCommand.Create(),
        },
        arguments,
        Console.Error);
}
