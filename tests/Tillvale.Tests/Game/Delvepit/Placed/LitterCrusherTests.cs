/*
 * Sets a loader down with one wheel on a decorative lump, lets physics run for a second, and
 * checks that this lump breaks while others near the loader survive.
 */
namespace Tillvale.Tests;

public sealed class LitterCrusherTests
{
    private static Deposit Metal => QuarryGround.Deposits.Single(deposit => deposit.Ore == OreType.Metal);

    [Fact]
    public void A_lump_that_a_tyre_comes_down_on_flies_to_bits_and_one_beside_the_loader_stays()
    {
        using var game = GameRun.InQuarry();
        var lumps = World.FindAll<InCaveDecoreObjectScript>()
            .Where(lump => Vector3.Distance(lump.Transform.Position, Metal.Center) < Deposit.Radius - 1 && lump.IsActiveInScene)
            .ToArray();
        var (under, loader) = (lumps[0], World.Find<VehicleController>()!);
        // Subtracting the wheel's flat offset puts that wheel, not the body's centre, over the
        // lump. The body is placed unrotated, so the local offset holds in the world as well.
        var place = under.Transform.Position - loader.Wheels[0].Transform.LocalPosition with { Y = 0 };
        loader.Body.Teleport(place + Vector3.Up * 0.5f, Quaternion.Identity);
        var aside = lumps.Where(lump => Vector3.Distance(lump.Transform.Position.Flat(), place.Flat()) is > 5.5f and < 7)
            .ToArray();

        game.Play(1);

        Assert.False(under.Owner.IsActiveInScene, $"The lump at {under.Transform.Position} under the tyre is still there");
        // Assert.All passes on an empty list, so this makes sure there were lumps to spare.
        Assert.NotEmpty(aside);
        Assert.All(aside, lump => Assert.True(lump.Owner.IsActiveInScene, $"The lump at {lump.Transform.Position} went"));
    }
}
