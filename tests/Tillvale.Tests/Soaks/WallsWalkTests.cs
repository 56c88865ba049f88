namespace Tillvale.Tests;

public sealed class WallsWalkTests
{
    public static TheoryData<string, float, float, string> Fixtures => new()
    {
        // A jump over the top rail of a pen for sale, and a walk into the sign before its gate.
        { "the side fence of a closed pen", 32.2f, -12.5f, "feet inside a closed pen" },
        { "the sign before a closed pen's gate", 24.1f, -12.2f, "near slice in the scenery" },
    };

    [Theory]
    [MemberData(nameof(Fixtures))]
    public void Walking_into_one_solid_breaks_none_of_its_rules(string what, float x, float z, string rule)
    {
        using var game = GameRun.OnFarm();
        var (check, solids) = (WallRules.Check(), WallsWalk.Solids(new Vector3(x, 0, z), within: 1));
        var walk = new WallsWalk(game, check);

        walk.Walk(solids);

        Assert.True(walk.Reached > 0 && !walk.Missed.Any(), $"The walk missed {what}.");
        Assert.True(check.Worst.All(fault => fault.Rule != rule), $"{what}: {check.Report()}");
    }
}
