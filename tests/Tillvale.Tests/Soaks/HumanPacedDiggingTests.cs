/*
 * Sets a HumanPacedPlayer to dig for a single order in the quarry, then judges the run by its end
 * state. One call to Dig does the whole job, and the game must be back on the farm scene when it
 * returns. One test repeats this for each ore; the other spawns a slab near the start before the
 * player is made.
 */
namespace Tillvale.Tests;

/// <summary>A person-paced player in the quarry, who drives by where the landmarks appear and does what the coach says.</summary>
public sealed class HumanPacedDiggingTests(ITestOutputHelper output)
{
    /// <summary>
    /// Seeds follow the order of the deposits, 11 for the first and 12 for the second, so
    /// reordering the deposits gives an ore another seed.
    /// </summary>
    public static TheoryData<OreType, int> Ores =>
        [.. QuarryGround.Deposits.Select((deposit, i) => (deposit.Ore, i + 11))];

    [Theory]
    [MemberData(nameof(Ores))]
    public void A_person_paced_player_delivers_an_order_of_each_ore_by_what_the_screen_shows(OreType ore, int seed)
    {
        using var game = GameRun.InQuarry(
            new GameRunOptions { Seed = seed }, new OrderData { NeededOre = ore, NeededNumber = 10, MoneyReward = 1 });
        var player = new HumanPacedPlayer(game, seed) { Narrate = output.WriteLine };
        var start = game.WallClock.GetUtcNow();

        player.Dig();
        player.Tally.QuarryVisits.ForEach(output.WriteLine);

        Assert.Equal(FarmScene.Path, game.ScenePath);
        Assert.Equal(10, game.LogLines.Count(line => line.Message == $"New Soil Piece Received: {ore}"));
        Assert.InRange((game.WallClock.GetUtcNow() - start).TotalMinutes, 0.5, 6);
    }

    [Fact]
    public void A_person_paced_player_who_runs_into_a_slab_across_its_way_backs_out_and_goes_round()
    {
        using var game = GameRun.InQuarry(order: new OrderData { NeededOre = OreType.Gold, NeededNumber = 5, MoneyReward = 1 });
        World.Spawn(new SceneObject("Slab").At(QuarryGround.Start + new Vector3(-2, 1, 6))
            .With(new BoxCollider { Size = new Vector3(14, 2, 0.6f) }));
        var player = new HumanPacedPlayer(game, seed: 5) { Narrate = output.WriteLine };

        player.Dig();

        // Without a wedge on the tally the player may have missed the slab, and its return would
        // prove nothing about backing out.
        Assert.NotEmpty(player.Tally.Wedges);
        Assert.Equal(FarmScene.Path, game.ScenePath);
    }
}
