/*
 * Makes both the trips and the popups in one LeakHunt before judging either pair of counts by
 * LeakHunt.IsLevel.
 */
namespace Tillvale.Tests;

public sealed class LeakTests
{
    [Fact]
    public void Trips_to_the_quarry_and_popups_leave_nothing_behind()
    {
        using var hunt = new LeakHunt();

        Assert.All(
            [hunt.Travel(trips: 2), hunt.OpenPopups(count: 20)],
            counts => Assert.True(LeakHunt.IsLevel(counts.Before, counts.After), $"{counts}"));
    }
}
