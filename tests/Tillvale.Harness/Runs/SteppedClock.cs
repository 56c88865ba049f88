namespace Tillvale.Harness;

/// <summary>A wall clock that moves only when it is told to, in either direction.</summary>
public sealed class SteppedClock : TimeProvider
{
    private DateTimeOffset _now = new(2030, 5, 1, 9, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => _now;

    public void Advance(TimeSpan by) => _now += by;
}
