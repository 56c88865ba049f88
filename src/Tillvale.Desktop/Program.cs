/*
 * Starts the game from the command line and sees it through to its exit code. Main declares the
 * options and hands their parsed values to Play, which opens the window and renderer, claims the
 * data folder, begins the run and then stays in the game loop until it ends. The order in Play
 * matters twice over: later steps use what earlier ones opened, and the using declarations are
 * disposed in reverse, so the run ends before the folder's claim, the renderer and the window go.
 */
using System.CommandLine;
using Tillvale.Content;
using Tillvale.Desktop.Rendering;
using static System.Environment;

namespace Tillvale.Desktop;

/// <summary>The game as a desktop program.</summary>
internal static class Program
{
    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet.
    /// </summary>
    private static string StandardDataFolder => Path.Combine(
        GetFolderPath(SpecialFolder.ApplicationData, SpecialFolderOption.DoNotVerify), "Tillvale");

    private static int Main(string[] arguments)
    {
        var size = CommandLine.SizeOption("The size of the window.");
        var folder = CommandLine.DataFolderOption("The folder for saves and the log.", StandardDataFolder);

        var developer = new Option<bool>("--developer")
        {
            Description = "Turn on the cheats, the console and the consent dialog for this run.",
        };

        var command = new RootCommand("Tillvale: grow crops, raise animals and dig for gold.")
        {
            folder, size, developer,
        };
        // What Play returns becomes the command's exit code: 0 after a normal quit, 1 after an
        // exception in the loop.
        command.SetAction(parsed =>
            Play(parsed.GetRequiredValue(folder).FullName, parsed.GetValue(size), parsed.GetValue(developer)));
        return CommandLine.Invoke(command, arguments, Console.Error);
    }

    // Whatever can refuse to start comes before anything that writes to the data folder.
    private static int Play(string dataFolder, PixelSize size, bool isDeveloper)
    {
        // The first drawing that is read takes a quarter of a second, whichever it is.
        var drawing = Task.Run(AppIcon.Draw);
        using var signals = new QuitSignals();
        using var window = new GameWindow(size);
        using var renderer = new FrameRenderer(window);
        // Held before the run begins and the log file is opened, as both use this folder.
        using var claim = new DataFolderLock(dataFolder);

        using var run = Run.Begin(new RunOptions
        {
            DataFolder = dataFolder,
            Resources = GameContent.Catalog,
            FolderMadeAgain = claim.ClaimAgain,
        });
        Log.Written.Add(new LogFile(dataFolder, Console.Out).Write);
        Log.Info($"Tillvale {typeof(Program).Assembly.GetName().Version?.ToString(3)}, drawing with {renderer.Device}");
        using var audio = AudioDevice.Open();
        window.UpdateDisplay();
        GameContent.Launch(isDeveloper);
        // Waits for the drawing if it is still going on; an exception from that task surfaces
        // here.
        using var icon = drawing.Result;
        window.SetIcon(icon);
        window.Show();

        // Only what the loop throws is logged and turned into exit code 1. An exception from the
        // steps above leaves Play instead.
        try
        {
            new GameLoop(run, window, renderer, signals).Play();
            Log.Info("Quitting");
            return 0;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return 1;
        }
        finally
        {
            // Runs after a quit and after a failure alike, while the window, the renderer and the
            // folder's claim are still open.
            run.Quit();
        }
    }
}
