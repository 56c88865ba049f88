namespace Tillvale.Engine;

/// <summary>How much a line of the log matters.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>One line of the log, with the exception behind it if there was one.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null);

/// <summary>The run's log. The host decides where its lines go.</summary>
public static class Log
{
    /// <summary>Raised for every line.</summary>
    public static RunEvent<Action<LogEntry>> Written { get; } = new();

    /// <summary>Records something that went as it should.</summary>
    public static void Info(string message) => Written.Raise(new LogEntry(LogLevel.Info, message));

    /// <summary>Records a problem that the game has worked around.</summary>
    public static void Warning(string message) => Written.Raise(new LogEntry(LogLevel.Warning, message));

    /// <summary>Records a failure.</summary>
    public static void Error(string message) => Written.Raise(new LogEntry(LogLevel.Error, message));

    /// <summary>Records an exception that was caught so that the frame could go on.</summary>
    public static void Exception(Exception exception) =>
        Written.Raise(new LogEntry(LogLevel.Error, exception.ToString(), exception));
}
