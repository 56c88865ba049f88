namespace Tillvale.Tests;

public sealed class FarmCameraTests
{
    private static readonly Place[] Stalls = [FarmLayout.Market, FarmLayout.Shop, FarmLayout.OreStand];

    // Where the scarecrow stands, and how far up the eye must look beneath its arm for the walk to be the one meant.
    private static readonly Vector3 Scarecrow = new(4.95f, 0, -2.7f);
    private const float SteepestLook = 60;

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

        // The arm is the scarecrow's solid that reaches furthest to either side.
        var arm = WallsWalk.Solids(Scarecrow, within: 1).MaxBy(solid => solid.Size.X)!;
        Assert.True(check.Near(arm).MostUp >= SteepestLook, $"The eye looked at most {check.Near(arm).MostUp:0} degrees up near the arm.");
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

        // The roof is the shelters' solid that begins overhead.
        var roofs = WallsWalk.Solids(Vector3.Zero).Where(solid => solid.Size is { X: > 5, Z: > 3.5f } && solid.Bounds.Min.Y > 1);
        Assert.True(roofs.Any(roof => check.Near(roof).Frames > 0), "No frame came near a shelter's roof.");
        Assert.True(check.Faults == 0, check.Report());
    }
}
