/*
 * Harvests a ripe sheep and expects a wool burst and the harvest sound at once, then, after
 * Play(1), exactly the emitters noted before the harvest, so the burst has removed itself.
 */
namespace Tillvale.Tests;

public sealed class HarvestFlourishTests
{
    [Fact]
    public void Shearing_is_seen_and_heard_and_leaves_nothing_behind()
    {
        using var game = GameRun.OnFarm();
        var sheep = game.Ripen(game.Place(Items.Sheep));
        var lasting = World.FindAll<ParticleEmitter>();

        game.Player.Harvest(sheep);

        Assert.Contains(World.FindAll<ParticleEmitter>(), burst => burst.Style.Mesh == ProductModels.Wool);
        Assert.Contains(World.FindAll<SoundSource>(), source => source.Clip == Sounds.Harvest.Clip);
        game.Play(1);
        Assert.Equal(lasting, World.FindAll<ParticleEmitter>());
    }
}
