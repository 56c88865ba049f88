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
}
