namespace Tillvale.Desktop;

/// <summary>Writes the log to a console and to log.txt, which becomes log.old.txt whenever it is full.</summary>
public sealed class LogFile(string folder, TextWriter console, int maxBytes = 512 * 1024)
{
    private readonly RollingFile _file = new(Path.Combine(folder, "log.txt"), maxBytes);

    public void Write(LogEntry entry)
    {
        var level = entry.Level == LogLevel.Info ? "" : $"{entry.Level}: ";
        var line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level}{entry.Message}{Environment.NewLine}";
        console.Write(line);

        try
        {
            _file.Append(line);
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            // The console has the line, and a full disk is no reason to stop playing.
        }
    }
}
