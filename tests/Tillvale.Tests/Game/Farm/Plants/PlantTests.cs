/*
 * Covers how a Plant grows, shows its stages and takes on a golden mutation. The first test drives
 * a bare Plant in an EmptyRun with two hand-made stages; the others sow seeds on a farm and fix
 * the odds to always or never golden, so that the result does not hang on chance. Ripen brings a
 * grower to readiness without the wait, while ForceNextMutation asks for gold that the plant takes
 * when it ripens and mutations are allowed.
 */
namespace Tillvale.Tests;

public sealed class PlantTests
{
    /// <summary>
    /// The stages end at 50 and 90 percent. A stalk at 0.7 is midway between 0.5 and 0.9 and stands
    /// at half scale, so it grows evenly. A crop removed whole at 0.375 is three quarters through
    /// its first stage but has reached only 0.15, so most of its swelling comes late.
    /// </summary>
    [Theory]
    [InlineData(HarvestMode.RemoveWhole, 0.375f, 0, 0.15f)]
    [InlineData(HarvestMode.RemoveWhole, 0.5f, 0, 1)]
    [InlineData(HarvestMode.KeepAndYield, 0.5001f, 1, 0.05f)]
    [InlineData(HarvestMode.KeepAndYield, 0.95f, 1, 1)]
    [InlineData(HarvestMode.Stalk, 0.7f, 1, 0.5f)]
    public void Only_the_current_stage_shows_and_a_crop_swells_at_its_end(
        HarvestMode mode, float progress, int stage, float scale)
    {
        using var run = new EmptyRun();
        SceneObject[] models = [new(), new()];
        var plant = World.Spawn(new SceneObject().WithChildren(models)).Add(new Plant
        {
            HarvestMode = mode,
            Stages = [new(50, models[0], Vector3.Zero, Vector3.One), new(90, models[1], Vector3.Zero, Vector3.One)],
        });
        // With CanChangeSize off, no varying size multiplies the scale that is measured below.
        plant.Initialize(new() { ID = 1, AssetName = "Cress", GrowTime = 0.25f, CanChangeSize = false });

        // One step carries the whole progress: 0.5 of a GrowTime of 0.25 is a delta of 0.125.
        run.Step(delta: progress * 0.25f);

        // Assert.Single fails if both models are active or neither is, and otherwise returns the
        // active one.
        Assert.Same(models[stage], Assert.Single(models, model => model.IsActive));
        Assert.Equal(scale, models[stage].Transform.LocalScale.Y, tolerance: 0.001f);
    }

    [Fact]
    public void A_golden_crop_shows_it_yields_it_and_grows_back_plain()
    {
        using var game = GameRun.OnFarm(Odds.AlwaysGolden);
        var plant = game.Ripen(game.Sow(Items.StrawberrySeed));
        // Kept before the harvest, because the inventory files the yield under this size and the
        // plant may have another once it grows back.
        var size = plant.Size;
        AssertShows(MutationType.Golden);

        plant.TryToHarvest();
        game.Play(0.5f);

        Assert.True(game.Player.Sees("mutated to Golden"));
        Assert.Equal(5, game.Inventory.GetCount(Items.Strawberry, size, MutationType.Golden));
        AssertShows(MutationType.Base);

        void AssertShows(MutationType mutation) => Assert.All(
            plant.MutationMeshes, entry => Assert.Equal(entry.MutationType == mutation, entry.Mesh.IsActive));
    }

    [Fact]
    public void A_forced_mutation_waits_until_mutations_are_allowed()
    {
        using var game = GameRun.OnFarm(Odds.NeverGolden);
        var plant = game.Sow(Items.StrawberrySeed);
        TutorialsManager.Instance.SetMutationAllowed(false);

        plant.ForceNextMutation();
        game.Step();
        // Forcing still ripens the plant at the next step, but with mutations off it ripens plain
        // and the request stays pending.
        Assert.Equal((true, MutationType.Base), (plant.IsReady, plant.MutationType));

        TutorialsManager.Instance.SetMutationAllowed(true);
        Assert.Equal(MutationType.Golden, game.Ripen(plant).MutationType);
    }

    [Fact]
    public void A_fruit_forced_before_its_stalk_is_grown_takes_its_time_and_then_ripens_golden()
    {
        using var game = GameRun.OnFarm(Odds.NeverGolden);
        var stalk = game.Sow(Items.TomatoSeed);
        var fruit = stalk.StalkFruits[0];

        fruit.ForceNextMutation();
        game.Ripen(stalk);
        game.Step();
        // The forced fruit must not be ready just because its stalk is: it still has its own
        // growth ahead.
        Assert.False(stalk.StalkHasReadyFruit());

        Assert.Equal(MutationType.Golden, game.Ripen(fruit).MutationType);
        Assert.True(stalk.TryHarvestOneStalkFruitNear(null));
        Assert.Equal(1, game.CountOf(Items.Tomato));
    }

    [Fact]
    public void A_stalk_that_turns_golden_bears_golden_fruit()
    {
        using var game = GameRun.OnFarm(Odds.NeverGolden);
        var stalk = game.Sow(Items.TomatoSeed);
        stalk.ForceNextMutation();
        game.Ripen(stalk);
        game.Play(0.5f);
        Assert.True(game.Player.Sees("mutated to Golden"));

        // This fruit was not forced and the odds give no gold, so its mutation can only come from
        // the stalk.
        var fruit = game.Ripen(stalk.StalkFruits[0]);
        Assert.True(stalk.TryHarvestOneStalkFruitNear(null));

        Assert.Equal(1, game.Inventory.GetCount(Items.Tomato, fruit.Size, MutationType.Golden));
    }

    [Fact]
    public void What_ripens_while_the_game_is_closed_takes_its_chance_and_what_still_grows_waits_for_it()
    {
        using var game = GameRun.OnFarm(Odds.AlwaysGolden);
        game.Sow(Items.TomatoSeed);
        game.Sow(Items.PumpkinSeed, x: 1);

        // In 200 seconds a tomato stalk and then its fruits can ripen, but a pumpkin cannot, which
        // gives both cases from one restart.
        game.Restart(after: TimeSpan.FromSeconds(200));

        // The plants sown above belong to the closed run, so the restored ones are fetched from
        // the bed.
        var (stalk, pumpkin) = (game.FirstBed.Plants[0], game.FirstBed.Plants[1]);
        Assert.Equal(MutationType.Golden, stalk.MutationType);
        Assert.All(stalk.StalkFruits, fruit => Assert.Equal((true, MutationType.Golden), (fruit.IsReady, fruit.MutationType)));
        Assert.Equal((false, MutationType.Base), (pumpkin.IsReady, pumpkin.MutationType));
        Assert.Equal(MutationType.Golden, game.Ripen(pumpkin).MutationType);
    }
}
