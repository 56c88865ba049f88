namespace Tillvale;

/// <summary>Moments as numbers, and durations as text.</summary>
public static class TimeUtils
{
    public const string ShortDayString = "d";
    public const string ShortHourString = "h";
    public const string ShortMinuteString = "m";
    public const string ShortSecondString = "s";

    public const string LocalizedShortDay = $"<size=75%>{ShortDayString}</size>";
    public const string LocalizedShortHour = $"<size=75%>{ShortHourString}</size>";
    public const string LocalizedShortMinute = $"<size=75%>{ShortMinuteString}</size>";
    public const string LocalizedShortSecond = $"<size=75%>{ShortSecondString}</size>";

    /// <summary><see cref="TimeManager.CurrentTime"/> without the developers' offset.</summary>
    public static long CurrentTime => ToSeconds(Clock.LocalNow);

    /// <summary>The two largest units of a duration, such as "1h 2m".</summary>
    public static string GetLocalizedStringFromRemainingTime(long seconds) => TimeSpan.FromSeconds(seconds) switch
    {
        { Days: >= 1 } span => Pair(span.Days, LocalizedShortDay, span.Hours, LocalizedShortHour),
        { Hours: >= 1 } span => Pair(span.Hours, LocalizedShortHour, span.Minutes, LocalizedShortMinute),
        { Minutes: >= 1 } span => Pair(span.Minutes, LocalizedShortMinute, span.Seconds, LocalizedShortSecond),
        var span => $"{span.Seconds}{LocalizedShortSecond}",
    };

    /// <summary>A duration as a clock shows it: "00:59", or "01:02:05" from an hour on.</summary>
    public static string GetStringFromRemainingTime(long seconds) => seconds >= TimeSpan.SecondsPerHour
        ? $"{seconds / TimeSpan.SecondsPerHour:00}:{MinutesAndSeconds(seconds % TimeSpan.SecondsPerHour)}"
        : MinutesAndSeconds(seconds);

    /// <summary>The whole seconds that a countdown shows: the nearest, halves to the even one, and never below 0.</summary>
    public static long CountdownSeconds(double seconds) => (long)Math.Max(0, Math.Round(seconds, MidpointRounding.ToEven));

    /// <summary>A countdown whose minutes never roll over into hours: "120:00".</summary>
    public static string MinutesAndSeconds(long seconds) => $"{seconds / 60:00}:{seconds % 60:00}";

    internal static long ToSeconds(DateTime moment) => moment.Ticks / TimeSpan.TicksPerSecond;

    private static string Pair(int major, string majorUnit, int minor, string minorUnit) =>
        minor >= 1 ? $"{major}{majorUnit} {minor}{minorUnit}" : $"{major}{majorUnit}";
}

/// <summary>Marks an authored value that is a length of time.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TimeFormatAttribute : Attribute;
