/*
 * Covers what the farm keeps when it is left, closed or loaded from a damaged save. Each test sows
 * or places growers in the GameRun that the base class holds, ends the run by Quit, Restart or
 * unloading the scene, and then reads the new farm or the stored JSON. Objects taken before a
 * restart belong to the old farm, so growers are read again from Game.Farm afterwards, and
 * Everything gives both sides the same order.
 */
using System.Text.Json.Nodes;

namespace Tillvale.Tests;

public sealed class FarmRestoreTests() : GameTest(GameRun.OnFarm(Odds.NeverGolden))
{
    [Theory]
    [InlineData(20, 20)]
    [InlineData(-3600, 0)]
    public void A_farm_comes_back_as_it_was_plus_the_time_away_and_a_clock_set_back_takes_nothing(int away, int growth)
    {
        Game.Ripen(Game.Place(Items.Chicken));
        Game.Place(Items.Sheep, x: 1);
        Game.Sow(Items.PumpkinSeed, x: -1);
        var tomato = Game.Ripen(Game.Sow(Items.TomatoSeed, z: 1));
        // The run's odds give no gold, so a golden fruit after the relaunch has to come from the
        // save.
        Game.Ripen(tomato.StalkFruits[1]).ForceMakeGold();
        Game.Play(7);
        Game.Ripen(Game.Sow(Items.CornSeed, z: -1));
        var before = Everything();
        // The looks are taken as plain values before quitting, so nothing that happens to the old
        // growers later can change them.
        var looks = before.ConvertAll(Look);
        Game.Run.Quit();
        Game.WallClock.Advance(TimeSpan.FromSeconds(away));

        Game.Launch();
        // Launching alone is not enough: the farm is compared only once the manager reports that
        // it has put the saved growers back.
        Game.WaitUntil(() => FarmStuffManager.Instance is { IsRestored: true });

        var after = Everything();
        Assert.Equal(looks, after.ConvertAll(Look));
        Assert.All(before.Zip(after), pair =>
        {
            var (was, now) = pair;
            Assert.True(Vector3.Distance(was.Transform.Position, now.Transform.Position) < 0.2f);
            // A grower that was already ready may stand still, so its lower bound is 0. One still
            // growing must gain the time away: 20 seconds allow 19 to 24, and a clock set back an
            // hour allows -1 to 4, the spare seconds covering the relaunch.
            Assert.InRange(now.Elapsed - was.Elapsed, was.IsReady ? 0 : growth - 1, growth + 4);
        });

        static object Look(Growable grower) => (grower.Item!.ID, grower.IsReady, grower.Size, grower.MutationType);
    }

    [Fact]
    public void What_ripened_while_the_game_was_closed_is_shown_full_grown()
    {
        Game.Sow(Items.CarrotSeed);
        Game.Sow(Items.TomatoSeed, x: 1);
        Game.Place(Items.Chicken);

        Game.Restart(after: TimeSpan.FromHours(1));

        // Fruits are checked along with the stalks that bear them, since both are Plants with
        // their own stages.
        Assert.All(Game.Farm.Plants.SelectMany(plant => plant.StalkFruits.Append(plant)), plant =>
        {
            var last = plant.Stages[^1];
            Assert.True(plant.IsReady && last.Model!.IsActiveInScene);
            Assert.Equal(last.ScaleTo * plant.Size, last.Model.Transform.LocalScale);
        });
        Assert.Single(Game.Farm.Animals[0].SpawnedProducts);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_farm_is_written_every_five_seconds_and_when_it_is_left(bool isQuitting)
    {
        var plant = Game.Sow(Items.PumpkinSeed);
        Game.Play(11);
        // After 11 seconds the last write should be about a second old. The lower bound fails if
        // writes come more than about five seconds apart, the upper one if the farm is written at
        // every step.
        Assert.InRange(StoredGrowth(), plant.Elapsed - 5.2f, plant.Elapsed - 0.1f);

        if (isQuitting)
        {
            Game.Run.Quit();
        }
        else
        {
            World.UnloadScene(World.ActiveScene);
        }

        // Exact equality holds only if leaving writes once more, because the periodic write lags
        // behind the plant.
        Assert.Equal(plant.Elapsed, StoredGrowth());

        float StoredGrowth() => (float)Game.StoredProgress["farmStuffData"]!["Plants"]![0]!["ElapsedTime"]!;
    }

    [Fact]
    public void A_farm_that_is_left_before_it_has_been_restored_stays_saved()
    {
        Game.Sow(Items.PumpkinSeed);
        World.UnloadScene(World.ActiveScene);

        // The scene is loaded and unloaded with no step between, so the farm is left before its
        // restore can finish. Were the empty farm written at that point, the pumpkin would be
        // lost.
        World.UnloadScene(World.LoadScene(FarmScene.Path));
        World.LoadScene(FarmScene.Path);
        Game.Restart();

        Assert.Single(Game.Farm.Plants);
    }

    [Fact]
    public void Unknown_records_are_skipped_and_unknown_beds_or_values_out_of_range_do_no_harm()
    {
        Game.RestartEdited(progress =>
        {
            progress["openBeds"] = new JsonArray(9);
            progress["inventoryData"] = JsonNode.Parse("""
                {"SeedsData":[{"ID":999,"Count":1},{"ID":11,"Count":1,"MutationType":-4}]}
                """);
            progress["storeSystemData"]!["RefreshCount"] = -1;
            progress["storeSystemData"]!["LastRefreshTime"] = 1;
            // The records mix unknown IDs, an animal's ID among the plants and a seed's among the
            // animals, beds and pens that do not exist, stages below and above the range, and
            // timestamps at both ends of a 64-bit integer.
            progress["farmStuffData"] = JsonNode.Parse("""
                {"Plants":[
                  {"ID":999,"PlotType":1}, {"ID":21,"PlotType":1}, {"ID":1,"PlotType":9}, {"ID":1,"PlotType":2},
                  {"ID":2,"PlotType":0,"StageIndex":-5,"ElapsedTime":-3,"PlantedTimestamp":9223372036854775807},
                  {"ID":5,"PlotType":1,"StageIndex":99,"IsReady":true,"MutationType":77,"Fruits":[{},{},{},{},{}],
                   "PlantedTimestamp":-9223372036854775808}],
                 "Animals":[
                  {"ID":999,"PenType":1}, {"ID":1,"PenType":1}, {"ID":21,"PenType":9},
                  {"ID":21,"PenType":1,"StageIndex":99,"AnimalGrowType":7,"IsReady":true,"Products":[{"StageIndex":9}]},
                  {"ID":22,"PenType":3,"StageIndex":-1,"AnimalGrowType":1,"MutationType":-1}]}
                """);
        }, withBackup: false);
        Game.Play(6);
        Global.SellSystemManager.SellAll();

        // A bed or pen that names nothing counts as none, so what it held goes to the first open one.
        Assert.Equal(
            [Items.CarrotSeed, Items.StrawberrySeed, Items.CornSeed], Game.Farm.Plants.Select(plant => plant.Seed!.ID));
        Assert.Equal(
            [Items.Chicken, Items.Chicken, Items.Sheep], Game.Farm.Animals.Select(animal => animal.Config!.ID));
        Assert.Equal(2, Game.Farm.Animals[1].SpawnedProducts.Count());
        Assert.Equal(518, Game.Money);
    }

    /// <summary>
    /// Each parent comes directly before its own fruits or products, plants before animals. Zip
    /// pairs growers by position, so this order has to be the same before and after a restart.
    /// </summary>
    private List<Growable> Everything() =>
    [
        .. Game.Farm.Plants.SelectMany(plant => plant.StalkFruits.Prepend(plant)),
        .. Game.Farm.Animals.SelectMany(animal => animal.SpawnedProducts.Prepend<Growable>(animal)),
    ];
}
