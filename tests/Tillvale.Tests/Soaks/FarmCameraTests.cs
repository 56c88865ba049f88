namespace Tillvale.Tests;

public sealed class FarmCameraTests
{
    private static readonly Place[] Stalls = [FarmLayout.Market, FarmLayout.Shop, FarmLayout.OreStand];

    /// <summary>The short form of the cameras soak: a coarse grid, and the ground before every stall.</summary>
    [Fact]
    public void A_walk_over_the_farm_never_looks_into_a_solid_nor_lays_a_card_over_a_control()
    {
        using var game = GameRun.OnFarm();
        game.MakeFarmBusy(plants: 24, animals: 8);
        var check = new CameraCheck();
        var places = FarmWalk.Grid(game.Player.Position, spacing: 10, seed: 0)
            .Concat(Stalls.Select(stall => stall.Offset(0, 1.2f).Position));

        new FarmWalk(game, check).Walk([.. places]);

        Assert.True(check.Faults == 0, check.Report());
    }

    /// <summary>
    /// Walking under the scarecrow's arm while looking as far up as the eye turns: the top of the near plane is the
    /// first of the view to meet it, and must not leave the body.
    /// </summary>
    [Fact]
    public void Looking_up_while_walking_under_the_scarecrow_never_cuts_into_it()
    {
        using var game = GameRun.OnFarm();
        var check = new CameraCheck();

        // The second place of a walk looks up as it walks at 135 degrees, towards the scarecrow.
        new FarmWalk(game, check).Walk([new Vector3(3, 0, 0), new Vector3(3, 0, 0)]);

        Assert.True(check.Faults == 0, check.Report());
    }

    /// <summary>
    /// Jumping beside a pen's shelter, towards a corner of its roof: the shingles and the boards along the roof's edges
    /// overhang its eaves, and the head must stop short of them.
    /// </summary>
    [Fact]
    public void Jumping_beside_a_pen_shelter_never_cuts_into_its_roof()
    {
        using var game = GameRun.OnFarm();
        var check = new CameraCheck();

        new FarmWalk(game, check).Walk([new Vector3(32, 0, 11), new Vector3(29, 0, -19)]);

        Assert.True(check.Faults == 0, check.Report());
    }
}
