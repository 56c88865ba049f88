/*
 * Passes a click at 0 ms, its echo at 1 ms and a second click at 40 ms through one filter, and
 * expects just the echo's press and release to be dropped.
 */
using Tillvale.Desktop.Input;

namespace Tillvale.Tests;

public sealed class EchoFilterTests
{
    [Fact]
    public void The_echo_of_a_click_is_dropped_but_a_quick_second_click_is_not()
    {
        var filter = new EchoFilter();
        (bool IsDown, int At)[] reports = [(true, 0), (false, 0), (true, 1), (false, 1), (true, 40), (false, 41)];

        var accepted = reports.Where(report => filter.Accepts(report.IsDown, TimeSpan.FromMilliseconds(report.At)));

        Assert.Equal([(true, 0), (false, 0), (true, 40), (false, 41)], accepted.ToArray());
    }
}
