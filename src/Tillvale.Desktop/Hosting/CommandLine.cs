/*
 * Builds command-line options and turns the outcome of a command into an exit code. The option
 * parsers report bad text as parse errors instead of throwing, so Invoke meets it before the
 * command's action runs. It gives 2 for a bad command line, 1 for a platform or resource failure,
 * and otherwise the command's own result.
 */
using System.CommandLine;

namespace Tillvale.Desktop;

/// <summary>What the game's command line shares with those of its tools.</summary>
public static class CommandLine
{
    private const int Failed = 1;
    private const int Misused = 2;

    /// <summary>A <c>--size WxH</c> option.</summary>
    public static Option<PixelSize> SizeOption(string description) => new("--size")
    {
        Description = description,
        HelpName = "WxH",
        Arity = ArgumentArity.ExactlyOne,
        DefaultValueFactory = _ => PixelSize.Standard,
        CustomParser = result =>
        {
            var size = PixelSize.Parse(result.Tokens[0].Value);
            if (size is null)
            {
                result.AddError(
                    $"'{result.Tokens[0].Value}' is not a size from {PixelSize.Smallest} to {PixelSize.Largest}.");
            }

            // After an error this is the default size, which no action sees when the command runs
            // through Invoke.
            return size.GetValueOrDefault();
        },
    };

    /// <summary>A <c>--data-dir DIR</c> option, which refuses an empty or malformed path in words.</summary>
    public static Option<DirectoryInfo> DataFolderOption(string description, string standard) => new("--data-dir")
    {
        Description = description,
        HelpName = "DIR",
        Arity = ArgumentArity.ExactlyOne,
        DefaultValueFactory = _ => new DirectoryInfo(standard),
        CustomParser = result =>
        {
            var text = result.Tokens[0].Value;
            try
            {
                // Blank text is thrown to the catch below, so it gets the same message as a path
                // that DirectoryInfo rejects.
                return string.IsNullOrWhiteSpace(text) ? throw new ArgumentException() : new DirectoryInfo(text);
            }
            catch (Exception exception) when (exception is ArgumentException or PathTooLongException)
            {
                result.AddError($"'{text}' is not a folder's path.");
                return null;
            }
        },
    };

    /// <summary>Runs the command. What the user can put right gets one line and a failing exit code.</summary>
    public static int Invoke(Command command, string[] arguments, TextWriter errors)
    {
        // With no replacer, an argument that begins with @ stays plain text, and is not read as a
        // file of further arguments.
        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var error, ..])
        {
            errors.WriteLine($"Tillvale: {error.Message} See --help.");
            return Misused;
        }

        try
        {
            // The library's own handler would catch exceptions first, and the catch below would
            // never see them.
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception exception) when (exception is PlatformException or ResourceException)
        {
            errors.WriteLine($"Tillvale: {exception.Message.ReplaceLineEndings(" ")}");
            return Failed;
        }
    }
}
