/*
 * Plants each listed crop on its own, away from the beds, taps it at once and then measures it at
 * every step until it is ripe.
 */
namespace Tillvale.Tests;

public sealed class GrowthLookTests
{
    private static readonly Vector3 Spot = new(200, 0, 200);

    [Theory]
    [InlineData(Items.CarrotSeed)]
    [InlineData(Items.StrawberrySeed)]
    [InlineData(Items.TomatoSeed)]
    [InlineData(Items.PumpkinSeed)]
    [InlineData(Items.CornSeed)]
    [InlineData(Items.AppleSeed)]
    public void A_crop_can_be_seen_and_tapped_from_its_first_moment_and_never_shrinks(int seedId)
    {
        using var game = GameRun.Start();
        var seed = Items.Config(seedId);
        var plant = seed.PlantTemplate!.Instantiate(Spot, Quaternion.Identity);
        plant.Initialize(seed);

        var eye = Spot + new Vector3(0, 1.7f, -4);
        // Aims slightly above and beside the spot, so the tap needs a target wider than the
        // seedling's very middle.
        var tap = new Ray(eye, (Spot + new Vector3(0.15f, 0.15f, 0) - eye).Normalized());
        Assert.True(Probe.Ray(tap, 10, Layers.Hud, out var hit));
        Assert.Same(plant, hit.Collider.FindInParents<Plant>());

        game.FrameRate = 4;
        // Also the least height for the first measurement, as the loop compares that with this
        // value.
        var height = 0.2f;
        while (!plant.IsReady)
        {
            var before = height;
            height = plant.FindInChildren<MeshRenderer>()!.Bounds.Max.Y;
            Assert.True(height >= before, $"It went from {before} m to {height} m at {plant.Progress01:P0}.");
            game.Step();
        }
    }
}
