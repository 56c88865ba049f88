namespace Tillvale;

/// <summary>The game's wall clock: the player's local time, shifted by an offset that only developers set.</summary>
public static class TimeManager
{
    private const string DaysKey = "TimeManager.DaysOffset";
    private const string HoursKey = "TimeManager.HoursOffset";
    private const string MinutesKey = "TimeManager.MinutesOffset";

    // A damaged preference must not push the date off the calendar.
    private const double LargestOffset = 1000d * 365 * TimeSpan.SecondsPerDay;

    private static readonly RunLocal<double> Offset = new();

    /// <summary>Seconds added to the local clock.</summary>
    public static double TimeOffset => Offset.Value;

    public static int DaysOffset
    {
        get => Preferences.GetInt(DaysKey);
        set => Store(DaysKey, value);
    }

    public static int HoursOffset
    {
        get => Preferences.GetInt(HoursKey);
        set => Store(HoursKey, value);
    }

    public static int MinutesOffset
    {
        get => Preferences.GetInt(MinutesKey);
        set => Store(MinutesKey, value);
    }

    public static DateTime DateTimeNow => Clock.LocalNow.AddSeconds(TimeOffset);

    /// <summary>Whole seconds since the start of year 1. Every stored moment is one of these.</summary>
    public static long CurrentTime => TimeUtils.ToSeconds(DateTimeNow);

    public static long CurrentMilliseconds => DateTimeNow.Ticks / TimeSpan.TicksPerMillisecond;

    /// <summary>The <see cref="CurrentTime"/> of the last midnight.</summary>
    public static long CurrentDate => TimeUtils.ToSeconds(DateTimeNow.Date);

    public static long RemainingTimeTillNextDay => TimeSpan.SecondsPerDay - CurrentTime % TimeSpan.SecondsPerDay;

    public static void Initialize()
    {
        var seconds = (double)DaysOffset * TimeSpan.SecondsPerDay
            + (double)HoursOffset * TimeSpan.SecondsPerHour
            + (double)MinutesOffset * TimeSpan.SecondsPerMinute;
        Offset.Value = Math.Clamp(seconds, -LargestOffset, LargestOffset);
    }

    public static void AddDays(int days) => DaysOffset += days;

    public static void AddHours(int hours) => HoursOffset += hours;

    public static void AddMinutes(int minutes) => MinutesOffset += minutes;

    /// <inheritdoc cref="TimeUtils.GetLocalizedStringFromRemainingTime"/>
    public static string GetLocalizedStringFromRemainingTime(long seconds) =>
        TimeUtils.GetLocalizedStringFromRemainingTime(seconds);

    /// <inheritdoc cref="TimeUtils.GetStringFromRemainingTime"/>
    public static string GetStringFromRemainingTime(long seconds) => TimeUtils.GetStringFromRemainingTime(seconds);

    private static void Store(string key, int value)
    {
        Preferences.SetInt(key, value);
        Initialize();
    }
}
