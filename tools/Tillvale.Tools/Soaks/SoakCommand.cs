using System.CommandLine;

namespace Tillvale.Tools;

/// <summary>The long versions of the tests that try to break the game, each a subcommand.</summary>
internal static class SoakCommand
{
    public static Command Create()
    {
        var command = new Command("soak", "Try at length to break the game.");
        foreach (var soak in Discovery.All<ISoak>())
        {
            command.Add(soak.Create());
        }

        return command;
    }
}

/// <summary>A way of trying to break the game. Every class that implements it is found by the soak command.</summary>
internal interface ISoak
{
    /// <summary>Its subcommand, which prints its figures and fails when something broke.</summary>
    Command Create();
}
