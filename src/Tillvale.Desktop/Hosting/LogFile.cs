namespace Tillvale.Desktop;

/// <summary>Writes the log to a console and to log.txt, which becomes log.old.txt whenever it is full.</summary>
public sealed class LogFile(string folder, TextWriter console, int maxBytes = 512 * 1024)
{
    private readonly RollingFile _file = new(Path.Combine(folder, "log.txt"), maxBytes);

    public void Write(LogEntry entry)
    {
        var level = entry.Level == LogLevel.Info ? "" : $"{entry.Level}: ";
        var line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level}{entry.Message}{Environment.NewLine}";
        Attempt(console.Write, line);
        Attempt(_file.Append, line);
    }

    private static void Attempt(Action<string> write, string line)
    {
        try
        {
            write(line);
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            // Neither a full disk nor a closed terminal is a reason to stop playing, or to quit without saving.
        }
    }
}
