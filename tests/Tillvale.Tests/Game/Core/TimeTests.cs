/*
 * Pins down how durations and amounts become text, how the clock's offset behaves, and when a
 * timer fires. The two formatting theories call static methods directly, while the other two tests
 * each start a game of their own.
 */
namespace Tillvale.Tests;

public sealed class TimeTests
{
    /// <summary>
    /// Units stop after the two largest, so 3725 loses its 5 seconds, while the clock keeps
    /// counting hours past a day.
    /// </summary>
    [Theory]
    [InlineData(0, "0s", "00:00")]
    [InlineData(59, "59s", "00:59")]
    [InlineData(3725, "1h 2m", "01:02:05")]
    [InlineData(86400, "1d", "24:00:00")]
    [InlineData(360000, "4d 4h", "100:00:00")]
    public void Durations_are_written_in_units_or_as_a_clock(long seconds, string units, string clock)
    {
        var tagged = TimeManager.GetLocalizedStringFromRemainingTime(seconds);

        Assert.Equal(units, tagged.Replace("<size=75%>", "").Replace("</size>", ""));
        Assert.Equal(clock, TimeManager.GetStringFromRemainingTime(seconds));
    }

    /// <summary>
    /// Digits are cut and not rounded: 12399 gives 12.3, and 999999 stays at 999K instead of
    /// becoming 1M.
    /// </summary>
    [Theory]
    [InlineData(-1500, "-1500")]
    [InlineData(999, "999")]
    [InlineData(1150, "1.15<size=85%>K</size>")]
    [InlineData(12399, "12.3<size=85%>K</size>")]
    [InlineData(999999, "999<size=85%>K</size>")]
    [InlineData(1000000, "1<size=85%>M</size>")]
    [InlineData(int.MaxValue, "2.14<size=85%>B</size>")]
    public void Amounts_are_cut_to_three_digits(int amount, string expected) =>
        Assert.Equal(expected, IntegerFormatter.FormatToShort(amount));

    [Fact]
    public void The_clocks_offset_applies_at_once_and_survives_a_restart()
    {
        using var game = GameRun.Start();

        (TimeManager.DaysOffset, TimeManager.HoursOffset, TimeManager.MinutesOffset) = (1, 2, 3);
        // One day, two hours and three minutes are 86400 + 7200 + 180 = 93780 seconds.
        Assert.Equal(93780, TimeManager.CurrentTime - TimeUtils.CurrentTime);

        game.Restart();
        Assert.Equal(93780, TimeManager.CurrentTime - TimeUtils.CurrentTime);
    }

    [Fact]
    public void A_timer_fires_once_when_its_game_time_is_up()
    {
        using var game = GameRun.Start();
        var fired = 0;
        Timer.Create(3, () => fired++);

        game.Play(2.9f);
        Assert.Equal(0, fired);

        // This brings the total to 6.9 seconds, enough for a repeating timer to have fired twice.
        game.Play(4);
        Assert.Equal(1, fired);
    }
}
