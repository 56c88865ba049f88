/*
 * Walks the player up to solids and animals on the farm and checks what the camera sees against
 * WallRules. The walking tests share one path: WallsWalk.Solids or the placed animals say what to
 * approach, WallsWalk goes there, and the check gathers faults to be judged afterwards. Each also
 * asserts that the walk got to its targets, since a walk that met nothing would have no faults.
 * The last test has no walk and measures penned animals against each other.
 */
namespace Tillvale.Tests;

public sealed class WallsWalkTests
{
    /// <summary>
    /// Each row is a name for the failure messages, the X and Z of a centre, and how far about it
    /// to gather solids.
    /// </summary>
    public static TheoryData<string, float, float, float> Places => new()
    {
        { "the market", FarmLayout.Market.Position.X, FarmLayout.Market.Position.Z + 2, 5 },
        { "the seed shop", FarmLayout.Shop.Position.X, FarmLayout.Shop.Position.Z + 2, 5 },
        { "the ore stand", FarmLayout.OreStand.Position.X, FarmLayout.OreStand.Position.Z + 2, 4 },
        { "the barn", FarmLayout.Barn.Position.X, FarmLayout.Barn.Position.Z, 7 },
        { "the rocks by the mine", FarmLayout.Mine.Position.X, FarmLayout.Mine.Position.Z, 14 },
        { "the first pen", FarmLayout.Pens[0].Position.X, FarmLayout.Pens[0].Position.Z, 6 },
    };

    /// <summary>The short form of the walls soak: every solid about a place, with the pens open and animals in them.</summary>
    [Theory]
    [MemberData(nameof(Places))]
    public void Walking_up_to_everything_about_a_place_breaks_no_rule(string place, float x, float z, float within)
    {
        using var game = GameRun.OnFarm();
        game.MakeFarmBusy(plants: 24, animals: 8);
        var (check, solids) = (WallRules.Check(), WallsWalk.Solids(new Vector3(x, 0, z), within));
        var walk = new WallsWalk(game, check);

        walk.Walk(solids);

        // With no solids found, nothing would be missed and no rule broken, so the walk has to
        // have reached something.
        Assert.True(walk.Reached > 0, $"Nothing was walked up to at {place}.");
        Assert.True(!walk.Missed.Any(), $"No frame came near {string.Join(", ", walk.Missed.Select(solid => solid.Bounds.Center))}.");
        Assert.True(check.Faults == 0, $"{place}: {check.Report()}");
    }

    /// <summary>
    /// The last value of a row must equal the text of a fault's Rule exactly, as the test looks for
    /// the absence of that text.
    /// </summary>
    public static TheoryData<string, float, float, string> Fixtures => new()
    {
        // A jump over the top rail of a pen for sale, and a walk into the sign before its gate.
        { "the side fence of a closed pen", 32.2f, -12.5f, "feet inside a closed pen" },
        { "the sign before a closed pen's gate", 24.1f, -12.2f, "near slice in the scenery" },

        // A crag of the rock face, the farmhouse and the windmill, whose broad sides met the eye.
        { "a crag by the mine", -38.8f, -13, "one colour view" },
        { "the farmhouse", FarmLayout.Farmhouse.Position.X, FarmLayout.Farmhouse.Position.Z, "one colour view" },
        { "the windmill", FarmLayout.Windmill.Position.X, FarmLayout.Windmill.Position.Z, "one colour view" },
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
        // Only the rule named in the row is judged here; a fault against another rule does not
        // fail the test.
        Assert.True(check.Worst.All(fault => fault.Rule != rule), $"{what}: {check.Report()}");
    }

    [Fact]
    public void Walking_into_a_cow_and_a_sheep_and_standing_by_them_keeps_the_eye_out_of_both()
    {
        using var game = GameRun.OnFarm();
        game.Farm.ActivatePen(game.FirstPen.Type, true);
        Animal[] animals = [game.Ripen(game.Place(Items.Cow, x: -1.5f)), game.Ripen(game.Place(Items.Sheep, x: 1.5f))];
        var check = WallRules.Check();
        var walk = new WallsWalk(game, check);

        walk.WalkIntoAnimals(animals.Select(animal => animal.Find<AnimalMover>()!));

        // Both animals need frames on record, or an eye that was never brought near one would
        // pass.
        Assert.True(walk.BesideAnimals.Count == 2 && walk.BesideAnimals.Values.All(frames => frames > 0), "The walk missed an animal.");
        Assert.True(check.Faults == 0, check.Report());
    }

    [Fact]
    public void Animals_that_share_a_pen_never_stand_inside_each_other()
    {
        using var game = GameRun.OnFarm();
        game.MakeFarmBusy(plants: 0, animals: 8);
        var rules = new WallRules(new CameraCheck());
        var worst = 0f;
        // AnimalsInside gives null when it has nothing to tell, which counts as 0. The farm is
        // filled before this is hooked up, so only the steps of the play below are measured.
        game.Stepped += () => worst = MathF.Max(worst, rules.AnimalsInside(Camera.Main!)?.Amount ?? 0);

        game.Play(30);

        // The exact comparison holds because worst starts at 0 and can only grow, so the smallest
        // overlap in a single step fails the test.
        Assert.True(worst == 0, $"Two animals stood {worst:0.00} m inside each other.");
    }
}
